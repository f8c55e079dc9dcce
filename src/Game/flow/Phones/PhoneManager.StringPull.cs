using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

// The string-pull case: its own mesh per phone model, the level's mask and decal pictures, and a paint
// layer that starts in the level's background colour.
public sealed partial class PhoneManager
{
    public const string StringPullTemplate = "phone_stringPull";
    public const string RopeTemplate = "StringPull";
    public const string StringPullMeshPath = "StringPullMesh/phone_00";
    public const string LevelMaskPath = "StringPullImage/levelmask";
    public const string LevelPicturePath = "StringPullImage/level";
    public const int StringPullLevels = 20;

    /// <summary>The string-pull level of a stored index (counted from 1): past the last level it starts again at 1.</summary>
    public static int StringPullLevel(int index)
    {
        // A stored index below 1 is not expected; it plays the first level rather than naming a picture that does not exist.
        if (index < 1) return 1;
        return index <= StringPullLevels ? index : (index - 1) % StringPullLevels + 1;
    }

    SceneObject BuildStringPull(PaintPhoneData data, int phoneIndex)
    {
        var model = LoadTool.InstantiateOrCreate(StringPullTemplate, PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        model.Transform.LocalScale = new System.Numerics.Vector3(CaseScale);
        var mesh = Resources.Load<Mesh>(StringPullMeshPath + (phoneIndex + 1)) ?? data.Mesh;
        if (mesh != null)
        {
            model.GetOrAddComponent<MeshFilter>().SharedMesh = mesh;
            model.GetOrAddComponent<MeshCollider>().SharedMesh = mesh;
        }
        SetScreen(model, data);
        if (!RopePointControl.Instance.Exists())
            LoadTool.InstantiateOrCreate<RopePointControl>(RopeTemplate, null, LoadTool.TransStayOption.Non).SceneObject.SetActive(false);
        var level = StringPullLevel(GameSettingPrefs.StringPullIndex);
        var material = model.GetComponent<MeshRenderer>()?.Material;
        if (Resources.Load<Texture>(LevelMaskPath + level) is { } mask) material?.SetTexture(MLStringDefine._hunhe, mask);
        if (Resources.Load<Texture>(LevelPicturePath + level) is { } picture) material?.SetTexture("_decals", picture);
        var paint = model.AddComponent<PaintableTexture>();
        paint.SlotName = MLStringDefine._paint;
        paint.MipMaps = false;
        paint.Color = RopePointControl.Instance.Exists() ? RopePointControl.Instance.LevelColor(level) : Color.White;
        model.GetOrAddComponent<PaintMaterialCloner>();
        model.GetOrAddComponent<Paintable>().Activate();
        Finish(model, data);
        return model;
    }
}
