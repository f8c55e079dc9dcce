using System.Collections;
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

// Rebuilding the returning case from its record: model, screen and bump, then the painted textures
// read back from the data folder or the acrylic colour, then the dirt.
public sealed partial class MiniGameCleanDirty
{
    /// <summary>The size the case models are shown at under the case root.</summary>
    public const float CaseScale = 0.62f;

    /// <summary>How far the acrylic case's mud sits out from the case: over the coat, not under it.</summary>
    public const float AcrylicMudLift = 0.017f;

    public const string AcrylicMudName = "phone_dirty(Clone)(Clone)";

    /// <summary>Saved pictures still being read back.</summary>
    public int PendingTextures { get; private set; }

    void Rebuild()
    {
        var row = ClientData!;
        var record = CurData!;
        CleanMode = row.CleanMode;
        localPhoneData = new LocalPhoneData();
        localPhoneData.InitAllPhone();
        var phone = PhoneModel(record.PhoneIndex, out var index);
        CharingPhoneIndex = index < LocalPhoneData.PhoneList.Count ? LocalPhoneData.PhoneList[index].ChargingIndex : 1;
        if (Resources.Load<SceneObject>(cleanChargingPath) == null) CharingPhoneIndex = 1;
        DirtyPhone = LoadTool.InstantiateOrCreate(Charging ? cleanChargingPath : dirtyPhone, PlayScene.Current?.CaseRootPhone, LoadTool.TransStayOption.Non);
        DirtyPhone.Transform.LocalScale = new Vector3(CaseScale);
        if (!Charging && phone is { } p)
        {
            if (p.Mesh != null)
            {
                DirtyPhone.GetOrAddComponent<MeshFilter>().SharedMesh = p.Mesh;
                DirtyPhone.GetOrAddComponent<MeshCollider>().SharedMesh = p.Mesh;
            }
            var screen = DirtyPhone.Transform.FindChild(MLStringDefine.Phone_Screen);
            if (screen != null && p.ScreenMesh != null) screen.SceneObject.GetOrAddComponent<MeshFilter>().SharedMesh = p.ScreenMesh;
            Util.SetBump(DirtyPhone, p.BumpTexture);
        }
        mat = Resources.Load<Material>(string.Format(CultureInfo.InvariantCulture, "phone_dirty_0{0}", row.DirtyType))
            ?? Resources.Load<Material>("phone_dirty_01");
        switch (record.OriginType)
        {
            case PrepareType.Spray:
                FirstPath = TextureAssetUtils.PHONE_CLEAR_SPRAY;
                SetSprayMat(record);
                SetDirtyMaterial();
                MatIndex = 1;
                TargetClean = DirtyPhone;
                break;
            case PrepareType.Acrylic:
                InitAcrylic(phone);
                SetDirtyForAcrylic();
                MatIndex = 0;
                break;
            case PrepareType.Marble:
                FirstPath = TextureAssetUtils.PHONE_CLEAR_MARBLE;
                SetStencilMat(record);
                SetDirtyMaterial();
                MatIndex = 1;
                TargetClean = DirtyPhone;
                break;
            case PrepareType.Stencil:
                FirstPath = TextureAssetUtils.PHONE_CLEAR_STENCIL;
                if (GameSettingPrefs.Stencil_improvement) SetPre_CleanStencilMat(record);
                else SetStencilMat(record);
                SetDirtyMaterial();
                MatIndex = 1;
                TargetClean = DirtyPhone;
                Log.Error("-------" + record.OriginType);
                break;
        }
        DirtyPhone.SetActive(false);
    }

    /// <summary>The phone model of the record; a model no longer in the list falls back to the first, with a warning.</summary>
    PaintPhoneData? PhoneModel(int phoneIndex, out int index)
    {
        var phones = localPhoneData!.PaintPhoneDatas;
        index = phoneIndex;
        if (phones.Count == 0) return null;
        if (index >= 0 && index < phones.Count) return phones[index];
        Log.Warning($"the returning case's phone model {phoneIndex} is not in the phone list; it comes back on the first model");
        index = 0;
        return phones[0];
    }

    Material? CaseMaterial => DirtyPhone?.GetComponent<MeshRenderer>()?.GetMaterial(0);

    public void SetSprayMat(CleanData pData)
    {
        if (pData.OriginType != PrepareType.Spray) return;
        var material = CaseMaterial;
        LoadInto(material, pData.TextureData?.BlendPath, MLStringDefine._yunran);
        LoadInto(material, pData.TextureData?.BloomingPath, MLStringDefine._paint);
        LoadInto(material, pData.TextureData?.ErasePath, MLStringDefine._hunhe);
    }

    public void SetStencilMat(CleanData pData) => LoadInto(CaseMaterial, pData.TextureData?.BloomingPath, MLStringDefine._paint);

    public void SetPre_CleanStencilMat(CleanData pData)
    {
        CaseMaterial?.SetFloat("_Pre_CleanToggle", pData.OriginType == PrepareType.Stencil ? 1 : 0);
        LoadInto(CaseMaterial, pData.TextureData?.BloomingPath, MLStringDefine._paint);
    }

    /// <summary>The case gets a second material slot: the mud over it.</summary>
    public void SetDirtyMaterial()
    {
        if (Charging || mat == null) return;
        var renderer = DirtyPhone?.GetComponent<MeshRenderer>();
        if (renderer == null) return;
        renderer.Materials = [renderer.GetMaterial(0), new Material(mat)];
    }

    /// <summary>The clear acrylic coat of the finished shape, in the colour (or gradient picture) the player gave it.</summary>
    public void InitAcrylic(PaintPhoneData? phone)
    {
        var textures = Resources.Load<ColorAsset>(MLStringDefine.GradientColor)?.AcrylicTextures ?? [];
        acrylic = LoadTool.InstantiateOrCreate(AcrylicClear, DirtyPhone?.Transform, LoadTool.TransStayOption.Non);
        var shape = phone?.EndMeshFilter?.SharedMesh;
        if (shape != null) acrylic.GetOrAddComponent<MeshFilter>().SharedMesh = shape;
        var material = acrylic.GetComponent<MeshRenderer>()?.GetMaterial(0);
        var record = CurData?.AcrylicData;
        if (material == null || record == null) return;
        if (record.GradientColor)
        {
            if (record.TextureIndex >= 0 && record.TextureIndex < textures.Length) material.SetTexture("_MainTex", textures[record.TextureIndex]);
            else Log.Warning($"the returning acrylic case's picture {record.TextureIndex} is not in the list; it comes back plain");
            return;
        }
        record.r = Math.Clamp(record.r, 0f, 1f);
        record.g = Math.Clamp(record.g, 0f, 1f);
        record.b = Math.Clamp(record.b, 0f, 1f);
        record.a = Math.Clamp(record.a, 0f, 1f);
        material.SetColor("_Color", new Color(record.r, record.g, record.b, record.a));
    }

    /// <summary>
    /// The mud of an acrylic case lies on a copy of the case, its only material the mud; the copy is
    /// lifted out along its normals so that the mud covers the coat rather than hiding under it.
    /// </summary>
    public void SetDirtyForAcrylic()
    {
        if (Charging || !DirtyPhone.Exists()) return;
        var copy = Instantiate(DirtyPhone, DirtyPhone.Transform);
        // The name the copy in the customer's hand is found by.
        copy.Name = AcrylicMudName;
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
        copy.Transform.LocalScale = Vector3.One;
        foreach (var child in copy.Transform.Children.ToList()) DestroyImmediate(child.SceneObject);
        var renderer = copy.GetComponent<MeshRenderer>();
        if (renderer != null && mat != null) renderer.Materials = [new Material(mat)];
        if (copy.GetComponent<MeshFilter>() is { SharedMesh: { } mesh } filter)
        {
            var lifted = Lifted(mesh, AcrylicMudLift / CaseScale);
            filter.SharedMesh = lifted;
            if (copy.GetComponent<MeshCollider>() is { } collider) collider.SharedMesh = lifted;
        }
        if (GameSettingPrefs.Stencil_improvement && DirtyPhone.GetComponent<MeshFilter>()?.SharedMesh?.Name == "phone_8_1")
            renderer?.GetMaterial(0)?.SetFloat("_VetexOffset", 0.017f);
        TargetClean = copy;
    }

    static Mesh Lifted(Mesh mesh, float by)
    {
        var copy = mesh.Copy();
        var v = copy.Vertices;
        var n = copy.Normals;
        for (var i = 0; i < v.Length && i < n.Length; i++) v[i] += n[i] * by;
        copy.Vertices = v;
        copy.RecalculateBounds();
        copy.Name = mesh.Name + "_mud";
        return copy;
    }

    /// <summary>Reads a saved picture into a material texture over the next frames; a name that is not plain, a missing or an unreadable file leaves it as it is.</summary>
    void LoadInto(Material? material, string? name, string property)
    {
        if (material == null) return;
        if (!ReturningClientRules.SafeName(name))
        {
            Log.Warning($"the returning case's saved picture '{name}' is not a plain file name; that layer comes back plain");
            return;
        }
        PendingTextures++;
        StartRoutine(Load(material, name!, property));
    }

    IEnumerator Load(Material material, string name, string property)
    {
        var loaded = false;
        yield return TextureAssetUtils.LoadDirtyTextrue(name, texture =>
        {
            loaded = true;
            material.SetTexture(property, texture);
        });
        PendingTextures--;
        if (!loaded) Log.Warning($"the returning case's picture {FirstPath}/{name}.png could not be read; that layer comes back plain");
    }
}
