using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

// The ends of the earbud case and of a two-case order: the customer's reaction, the booking of the
// whole visit and the reload for the next customer.
public sealed partial class GameSceneManager
{
    public const float TwoCasePhotoDelay = 2f;
    static readonly Vector3 CameraResetPosition = new(0, 3.675f, -1.5f);

    /// <summary>How often the visit's booking has run in this scene (it books at most once).</summary>
    internal int VisitBookings { get; private set; }

    /// <summary>This order is a matching set of a phone case and an earbud case.</summary>
    public static bool IsTwoCaseOrder => GameSettingPrefs.v320_CaseTogether && AirPod_Manager.IsAirPodLevelTwoCase();

    /// <summary>A case of a two-case order is finished: the first goes on its stand, the second ends the order.</summary>
    public void TwoCaseEnd(bool isPhone)
    {
        if (CaseSelect.Instance?.twoCase == true) AllCaseEnd(isPhone);
        else FirstCaseEnd(isPhone);
    }

    /// <summary>Keeps the phone case's maker for the earbud case's booking, while the order's maker still names it.</summary>
    public void RecordPhoneCaseForAirPod()
    {
        if (AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.RecordPhoneCaseMaker(FlowInputs.Maker);
    }

    /// <summary>The earbud case the customer asks for after her phone case: its order panel, in this scene.</summary>
    public void AirPod_StartCase()
    {
        RecordPhoneCaseForAirPod();
        GameSettingPrefs.StencilPaint = false;
        AirPod_UIPanel.Create()?.Initialized();
        if (AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.isLoad = true;
        Log.Error("----Create-AirPod-----");
        AirPodWidgets.SetFill(0f);
        FillGameobject?.SetActive(false);
    }

    void FirstCaseEnd(bool isPhone)
    {
        AirPodWidgets.SetFill(0f);
        SceneLight01?.SetActive(true);
        SceneLight02?.SetActive(false);
        if (DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = false;
        Recod.ResetAll();
        PlaceCameraForCases();
        GameSettingPrefs.StencilPaint = false;
        var finished = TakeFinishedCase();
        PhoneRootAnimatorEnabled(false);
        if (!isPhone && AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.AirPodStepStart = false;
        CaseSelect.Instance?.Show(isPhone, finished);
    }

    void AllCaseEnd(bool isPhone)
    {
        if (DragUi?.GetComponent<Image>() is { } drag) drag.RaycastTarget = false;
        PlaceCameraForCases();
        PhoneRootAnimatorEnabled(false);
        CaseSelect.Instance?.AllCaseEnd(isPhone, TakeFinishedCase());
        Tweens.DelayedCall(TwoCasePhotoDelay, () =>
        {
            if (!this.Exists()) return;
            PhoneRootAnimatorEnabled(true);
            CaseSelect.Instance?.TakePicture();
            SceneCharactor?.SetActive(false);
            Desk?.SetActive(true);
            var result = ResultPanel.Creat();
            if (result != null) StartRoutine(result.TowCaseShotScreen());
        });
    }

    void PlaceCameraForCases()
    {
        if (!MainCamera.Exists()) return;
        var t = MainCamera.Transform;
        Tweens.Kill(t);
        t.LocalPosition = CameraResetPosition;
        t.LocalEulerAngles = new Vector3(45, -180, 0);
        t.LocalScale = new Vector3(2.5f);
    }

    void PhoneRootAnimatorEnabled(bool on)
    {
        if (PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>() is { } animator) animator.Enabled = on;
    }

    /// <summary>Takes the finished case off the phone manager: the last present of glue, acrylic, pop-it and marble.</summary>
    SceneObject TakeFinishedCase()
    {
        SceneObject? taken = null;
        var phones = PhoneManager.Instance;
        if (phones != null)
        {
            if (phones.Phone_Glue.Exists()) taken = phones.Phone_Glue;
            phones.Phone_Glue = null;
            if (phones.Phone_AcrylicModle.Exists()) taken = phones.Phone_AcrylicModle;
            phones.Phone_AcrylicModle = null;
        }
        var popIt = StepPopItBase.GetInstance();
        if (popIt.PopItPhone.Exists()) taken = popIt.PopItPhone;
        popIt.PopItPhone = null;
        if (phones != null)
        {
            if (phones.Phone_Marble.Exists()) taken = phones.Phone_Marble;
            phones.Phone_Marble = null;
        }
        if (taken == null) return new SceneObject("FinishedCase");
        phones?.RemovePhone(taken);
        return taken;
    }

    /// <summary>The hand-back after the photograph of both cases: the customer takes them and reacts.</summary>
    public void TwoCaseResetScene()
    {
        var girl = CustomerManager.Instance?.phoneGirlAnim;
        girl?.SetDiyPhone();
        girl?.SetDiyAirPodCase();
        ResetSceneView();
        var phones = PhoneManager.Instance;
        if (phones != null)
        {
            phones.Phone_Glue = phones.Phone_AcrylicModle = phones.Phone_Marble = null;
            PhoneRootAnimatorEnabled(false);
        }
        StepPopItBase.GetInstance().PopItPhone = null;
        PlaceCameraForCustomer();
        TwoCaseDoFaceAfter();
    }

    /// <summary>The end of an earbud case that followed a phone case: she takes it and reacts.</summary>
    public void AirPod_ResetScene()
    {
        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "<color=#00ff00>{0}</color>", "ResultCallBack"));
        CustomerManager.Instance?.phoneGirlAnim?.SetDiyAirPodCase();
        ResetSceneView();
        PlaceCameraForCustomer();
        AirPod_DoFaceAfter();
    }

    void ResetSceneView()
    {
        SceneLight01?.SetActive(true);
        SceneLight02?.SetActive(false);
        Recod.ResetAll();
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
    }

    void PlaceCameraForCustomer()
    {
        PlaceCameraForCases();
        if (MainCamera.Exists()) MainCamera.Transform.LocalEulerAngles = new Vector3(45, 180, 0);
        SceneCharactor?.SetActive(true);
        Desk?.SetActive(false);
    }

    void AirPod_DoFaceAfter() => AirPodsReaction(AirPod_DoReset);

    void TwoCaseDoFaceAfter() => AirPodsReaction(TwoCaseDoReset);

    /// <summary>She shows off the earbud case ("airpods"), or waves with it when a strap hangs on her case.</summary>
    void AirPodsReaction(Action then)
    {
        var girl = CustomerManager.Instance?.phoneGirlAnim;
        var customer = CustomerManager.Instance?.PlayerAnim;
        if (CrossbodyStrap.Exists())
        {
            Play(customer, girl?.StrapAnimator, "CrossbodyWave_Air");
            After(customer, "CrossbodyWave_Air", 0f, () =>
            {
                Play(customer, girl?.StrapAnimator, "Crossbodystandby_go");
                After(customer, "Crossbodystandby_go", 0f, then);
            });
            return;
        }
        Play(customer, null, "airpods");
        After(customer, "airpods", 1f, then);
    }

    static void Play(Animator? customer, Animator? strap, string clip)
    {
        customer?.Play(clip);
        strap?.Play(clip);
    }

    void After(Animator? customer, string clip, float extra, Action then) =>
        Tweens.DelayedCall(ClipTimes.Length(customer, clip) + extra, () => { if (this.Exists()) then(); });

    void AirPod_DoReset()
    {
        EventManager.AirPod_OptionalMissionCompleted();
        AirPod_Calculate();
        AirPod_Manager.Instance?.AirPodEnd();
        Scenes.LoadAsync(MLStringDefine.ClearMemory, LoadMode.Additive);
    }

    void TwoCaseDoReset()
    {
        if (!GameSettingPrefs.Skin_new_choices_coin && !GameSettingPrefs.Skin_new_choices_RV)
        {
            TwoCaseCalculate();
            Scenes.LoadAsync(MLStringDefine.ClearMemory, LoadMode.Additive);
            return;
        }
        Log.Error("----PopSkinPanel----");
        // The pop-up skin offer is not in the game yet, so the visit goes on as if it had been closed.
        TwoCaseCalculate();
        ReloadAfterClear();
    }

    void ReloadAfterClear()
    {
        Action reload = () => Scenes.LoadAsync(MLStringDefine.ClearMemory, LoadMode.Additive);
        if (GameGcClear.Instacen.Exists()) GameGcClear.Instacen.ClearGc(reload);
        else reload();
    }

    /// <summary>Books an earbud case that followed its phone case: the whole visit, once, as the phone case's order.</summary>
    public void AirPod_Calculate()
    {
        if (HadShowUnLock) return;
        var earbud = AirPod_Manager.Instance;
        BookVisit(new PhoneCaseFacts(
            earbud.Exists() ? earbud.TemptPhoneCasePrepareType : FlowInputs.Maker,
            earbud.Exists() && earbud.phoneStencil,
            earbud.Exists() && earbud.phoneStringPull,
            MissionManager.Instance?.phoneIsInjection ?? false));
    }

    /// <summary>Books a two-case order: both cases, once, as the phone case's order.</summary>
    public void TwoCaseCalculate()
    {
        if (HadShowUnLock) return;
        AirPod_Manager.Instance?.AirPodEnd();
        var earbud = AirPod_Manager.Instance;
        var select = CaseSelect.Instance;
        BookVisit(new PhoneCaseFacts(
            select.Exists() ? select.phoneType : FlowInputs.Maker,
            earbud.Exists() && earbud.phoneStencil,
            earbud.Exists() && earbud.phoneStringPull,
            MissionManager.Instance?.phoneIsInjection ?? false));
    }

    void BookVisit(PhoneCaseFacts phone)
    {
        VisitBookings++;
        VisitBooking.Book(cacheTexture2D, cacheCleanData, phone);
        HadShowUnLock = true;
    }
}
