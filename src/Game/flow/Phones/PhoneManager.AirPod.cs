using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The earbud case of an earbud order, held as the glue case so the earbud steps find it where the phone steps look.
public sealed partial class PhoneManager
{
    /// <summary>The picture of the earbud case the drying step turns into the wet look; it goes once used.</summary>
    public Image? AriPod_ImagePhone;

    /// <summary>Makes the earbud case for a spray earbud order as <see cref="Phone_Glue"/>: the first-order case on the game's very first order.</summary>
    public void AirPods_Initialized(int pIndex, bool pShow)
    {
        Canvas?.SetActive(false);
        HariDryCamera?.SetActive(false);
        if (FlowInputs.Maker != PrepareType.Spray) return;
        var first = GameSettingPrefs.DayIndex == 1 && GameSettingPrefs.SmallIndex == 1 && GameSettingPrefs.FasterPx;
        Phone_Glue = LoadTool.InstantiateOrCreate(first ? AirPodCaseTemplates.CaseFirst : AirPodCaseTemplates.Case, PhoneRoot_Phone, LoadTool.TransStayOption.Non);
        // As large in the work view as a phone case.
        Phone_Glue.Transform.LocalScale = new System.Numerics.Vector3(CaseScale);
        Phone_Glue.SetActive(pShow);
        m_AllPhoneInstance.Add(Phone_Glue);
        EnsureEarbudImage();
    }

    void EnsureEarbudImage()
    {
        if (AriPod_ImagePhone.Exists()) return;
        var parent = GameUIRoot.Instance?.Transform;
        if (parent == null) return;
        var o = SceneObject.Create("AriPod_ImagePhone", parent, ui: true);
        AriPod_ImagePhone = o.AddComponent<Image>();
        AriPod_ImagePhone.RaycastTarget = false;
        o.SetActive(false);
    }
}
