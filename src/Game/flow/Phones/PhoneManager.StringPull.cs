using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Game.Flow;

// The string-pull case: its own mesh per phone model, the level's mask and decal pictures, and a paint
// layer that starts in the level's background colour.
public sealed partial class PhoneManager
{
    public const string StringPullTemplate = "phone_stringPull";
    public const string RopeTemplate = StringPullTemplates.RopePath;
    public const string StringPullMeshPath = "StringPullMesh/phone_00";
    public const string LevelMaskPath = StringPullTemplates.LevelMaskPath;
    public const string LevelPicturePath = StringPullTemplates.LevelPicturePath;
    public const int StringPullLevels = 20;

    /// <summary>The string-pull level of a stored index (counted from 1): past the last level it starts again at 1.</summary>
    public static int StringPullLevel(int index)
    {
        // A stored index below 1 is not expected; it plays the first level rather than naming a picture that does not exist.
        return RopePointControl.LevelOf(index);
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
        var mask = Resources.Load<Texture>(LevelMaskPath + level);
        if (mask != null) material?.SetTexture(MLStringDefine._hunhe, mask);
        if (Resources.Load<Texture>(LevelPicturePath + level) is { } picture) material?.SetTexture("_decals", picture);
        ForgetOtherLevels(level);
        var paint = model.AddComponent<PaintableTexture>();
        paint.SlotName = MLStringDefine._paint;
        paint.MipMaps = false;
        // The string's paint shows only inside the level's shape: that is the picture it pulls into.
        paint.LocalMask = mask;
        paint.Color = RopePointControl.Instance.Exists() ? RopePointControl.Instance.LevelColor(level) : Color.White;
        model.GetOrAddComponent<PaintMaterialCloner>();
        model.GetOrAddComponent<Paintable>().Activate();
        Finish(model, data);
        return model;
    }

    /// <summary>
    /// Only the level in hand keeps its pictures loaded: a case holds its own, and a long session would
    /// otherwise keep the pictures of every level it passed through (over a megabyte each).
    /// </summary>
    static void ForgetOtherLevels(int level)
    {
        for (var other = 1; other <= StringPullLevels; other++)
        {
            if (other == level) continue;
            Resources.Unload(LevelMaskPath + other);
            Resources.Unload(LevelPicturePath + other);
        }
    }
}
