using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

// The end of an earbud case: its part of a two-case order, or the customer's reaction, the booking of
// the whole visit and the reload after an earbud case that followed her phone case.
public sealed partial class GameSceneManager
{
    /// <summary>This order is a matching set of a phone case and an earbud case.</summary>
    public static bool IsTwoCaseOrder => GameSettingPrefs.v320_CaseTogether && AirPodTwoCase.IsAirPodLevelTwoCase();

    /// <summary>How often the visit has been booked by an earbud case's end in this scene (it books at most once).</summary>
    internal int AirPodBookings { get; private set; }

    /// <summary>A case of a two-case order is finished: the first goes on its stand, the second ends the order.</summary>
    void TwoCaseEnd(bool isPhone)
    {
        if (CaseSelect.twoCase) AllCaseEnd(isPhone);
        else FirstCaseEnd(isPhone);
    }

    /// <summary>Keeps the phone case's maker for the visit's booking, while the order's maker still names it.</summary>
    public void RecordPhoneCaseForAirPod() => AirPod_Manager.Instance?.RecordPhoneCaseMaker(FlowInputs.Maker);

    /// <summary>The end of an earbud case that followed a phone case: she takes it and reacts.</summary>
    public void AirPod_ResetScene()
    {
        Log.Error(string.Format(CultureInfo.InvariantCulture, "<color=#00ff00>{0}</color>", "ResultCallBack"));
        Girl?.SetDiyAirPodCase();
        DelayCallCalcu();
        SceneLight01?.SetActive(true);
        SceneLight02?.SetActive(false);
        Recod.HandShowGlue = Recod.HandShowSpray = Recod.HandShowSticker = Recod.HandShowAcrylic = false;
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        PlaceCaseCamera(new System.Numerics.Vector3(45, 180, 0));
        SceneCharactor?.SetActive(true);
        Desk?.SetActive(false);
        if (_faceRewardPopUp == null)
        {
            AirPod_DoFaceAfter();
            return;
        }
        if (WithStrap)
        {
            Customer?.Play("Crossbodystandby");
            Strap?.Play("Crossbodystandby");
        }
        else Customer?.Play("airpods_standby");
        After(_faceRewardPopUp.timer + 1.3f, AirPod_DoFaceAfter);
    }

    void AirPod_DoFaceAfter()
    {
        DestroyFaceReward();
        if (WithStrap) React("CrossbodyWave_Air", true, () => React("Crossbodystandby_go", true, AirPod_DoReset));
        else React("airpods", false, AirPod_DoReset, 1f);
    }

    void AirPod_DoReset()
    {
        EventManager.AirPod_OptionalMissionCompleted();
        AirPod_Calculate();
        AirPod_Manager.Instance?.AirPodEnd();
        Commit();
        ReloadThroughClearMemory();
    }

    /// <summary>
    /// Books an earbud case that followed its phone case: the whole visit, once, as the phone case's
    /// order, whose maker was kept when the earbud case started.
    /// </summary>
    public void AirPod_Calculate()
    {
        if (HadShowUnLock) return;
        AirPodBookings++;
        var airPod = AirPod_Manager.Instance;
        var phoneMaker = airPod.Exists() ? airPod.TemptPhoneCasePrepareType : FlowInputs.Maker;
        Book(phoneMaker == PrepareType.Marble, airPod?.phoneStencil == true, airPod?.phoneStringPull == true, MissionManager.Instance?.phoneIsInjection == true);
        Commit();
    }
}
