/*
 * Loads the phone configuration, sorts its phones and resolves each one's meshes, filters and
 * paths into a PaintPhoneData. InitAllPhone fills both lists in the same order, so one index fits
 * PaintPhoneDatas and PhoneList. The first belongs to the instance, the second is static and is
 * replaced by each call.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Turns the phone configuration into the list of phone models the steps use, in display order.</summary>
public sealed class LocalPhoneData
{
    public List<PaintPhoneData> PaintPhoneDatas = new();
    public static List<PhoneConfig> PhoneList = new();

    internal static void ResetStatics() => PhoneList = new();

    public void InitAllPhone()
    {
        var path = GameSettingPrefs.Stencil_improvement ? PhoneAssetConfig.StencilNewResourcePath : PhoneAssetConfig.DefaultPath;
        var config = PhoneAssetConfig.Load(path);
        PaintPhoneDatas = new List<PaintPhoneData>();
        if (config == null)
        {
            Log.Error("no phone configuration at " + path);
            // Both lists end up empty rather than stale when the configuration cannot be loaded.
            PhoneList = new List<PhoneConfig>();
            return;
        }
        config.RegisterCaseMeshes();
        var list = config.PhoneConfigs;
        // Comes down to ShowSelectPopUp together with either IsSelectPhone or Combo_2_4_8; without
        // the pop-up, OldIndex decides.
        var byAbTest = (GameSettingPrefs.ShowSelectPopUp && GameSettingPrefs.IsSelectPhone) || (GameSettingPrefs.Combo_2_4_8 && GameSettingPrefs.ShowSelectPopUp);
        // List.Sort is not stable, so phones sharing an index may come out in either order.
        list.Sort((a, b) => byAbTest ? a.ABTestIndex.CompareTo(b.ABTestIndex) : a.OldIndex.CompareTo(b.OldIndex));
        PhoneList = list;
        foreach (var phone in list)
        {
            PaintPhoneDatas.Add(new PaintPhoneData(
                Resources.Load<Mesh>(config.MeshsPath + "/" + phone.PhoneMesh),
                Resources.Load<Mesh>(config.MeshsPath + "/" + phone.PhoneMeshPush),
                Resources.Load<Mesh>(config.MeshsPath + "/" + phone.PhoneScreen),
                phone.PhoneIconPath,
                Resources.Load<Mesh>(config.AcrylicPath + "/" + phone.ActylicStartMesh),
                Filter(config.AcrylicPath + "/" + phone.AcrylicMeshfillterStart),
                Filter(config.AcrylicPath + "/" + phone.AcrylicMeshfillterMiddle),
                Filter(config.AcrylicPath + "/" + phone.AcrylicMeshfillterEnd),
                phone.BumpPath));
        }
    }

    /// <summary>
    /// Gives null when the object is missing or has no MeshFilter, so users of PaintPhoneData must
    /// allow for that.
    /// </summary>
    static MeshFilter? Filter(string path) => Resources.Load<SceneObject>(path)?.GetComponent<MeshFilter>();
}
