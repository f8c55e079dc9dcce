using System.Collections;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

// The end of the work on the case: the finish look, the finishing clips, the keychain offer, the
// celebration and the hand-over. Every wait is the length of a phone-root clip, as an untied delayed call.
public sealed partial class GameSceneManager
{
    public const string EmailOrderEnd = "emailOrderEnd";
    public const string PhoneOrderEnd = "phoneOrderEnd";

    /// <summary>A case is being celebrated and handed over; a second caller in the meantime changes nothing.</summary>
    bool _celebrating;

    /// <summary>How often a finished case has been celebrated in this scene.</summary>
    internal int OverGameTimes { get; private set; }

    static readonly Vector3 CaseCameraPosition = new(0, 3.675f, -1.5f);

    static Animator? PhoneRootAnimator => PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();

    /// <summary>The completion of every chain's last step.</summary>
    public void OnEnd()
    {
        EndedTimes++;
        if (GameSettingPrefs.StencilPaint && stepPaint.Exists() && stepPaint.SceneObject.ActiveSelf) StepPaint.EndPaint();
        ShadowCamera?.SetActive(false);
        Plan?.SetActive(false);
        if (CanvasGroup != null) CanvasGroup.Alpha = 0f;
        if (GameSettingPrefs.DayIndex <= 1) DoOverGame();
        else
        {
            switch (FlowInputs.Maker)
            {
                case PrepareType.Spray: OnGlueResult(); break;
                case PrepareType.Marble: OnMarbleResult(); break;
                case PrepareType.Acrylic: OnResultClick(); break;
                case PrepareType.Injection: OnInjectClick(); break;
                case PrepareType.LiquidGlitter: OnLiquidGlitterResult(); break;
                case PrepareType.PopIt: OnPopItResult(); break;
                case PrepareType.StringPull: DoOverGame(); break;
            }
        }
        ShortTimeHUD.Destroy();
    }

    /// <summary>The finished case under the finish light, turnable by drag, with the step UI gone.</summary>
    void FinishLook()
    {
        PaintType = PaintType.Compelete;
        FinishLights();
        SetCollider(false, false);
        DragArea(true);
        StepUiAway();
    }

    void FinishLights()
    {
        SceneLight01?.SetActive(false);
        SceneLight02?.SetActive(true);
    }

    void StepUiAway()
    {
        if (CanvasGroup == null) return;
        CanvasGroup.Alpha = 0f;
        CanvasGroup.BlocksRaycasts = false;
    }

    /// <summary>Whether the drag area takes the finger, so that the case can be turned.</summary>
    void DragArea(bool raycast)
    {
        var image = DragUi?.GetComponent<Image>();
        if (image != null) image.RaycastTarget = raycast;
    }

    static void ShowScreen(SceneObject? model) => model?.Transform.FindChild(MLStringDefine.PhoneScreen)?.SceneObject.SetActive(true);

    /// <summary>Plays a clip of the phone root and runs <paramref name="then"/> when it has played.</summary>
    void PlayPhoneRoot(string clip, Action then)
    {
        var animator = PhoneRootAnimator;
        if (animator != null)
        {
            animator.Enabled = true;
            animator.Play(clip);
        }
        After(Util.animClipLength(animator, clip), then);
    }

    /// <summary>An untied wait: it runs on even when the object that asked goes, but not once this scene has gone.</summary>
    void After(float seconds, Action then) => Tweens.DelayedCall(seconds, () =>
    {
        if (this.Exists()) then();
    });

    void OnGlueResult()
    {
        FinishLook();
        ShowKeychainPopup();
    }

    void OnMarbleResult()
    {
        FinishLook();
        ShowScreen(PhoneManager.Instance?.Phone_Marble);
        ShowKeychainPopup();
    }

    void OnResultClick()
    {
        FinishLook();
        ShowScreen(PhoneManager.Instance?.Phone_AcrylicModle);
        ShowKeychainPopup();
    }

    void OnInjectClick()
    {
        SetCollider(false, false);
        DragArea(true);
        StepUiAway();
        ShowScreen(PhoneManager.Instance?.Phone_Glue);
        PlayPhoneRoot(MLStringDefine.AnimNameStage02, () =>
        {
            StepInjection.SetLiftUi();
            StepInjection.SetGravitySensor();
        });
    }

    void OnLiquidGlitterResult()
    {
        FinishLook();
        ShowScreen(PhoneManager.Instance?.Phone_Glue);
        PlayPhoneRoot(MLStringDefine.AnimNameStage02, () =>
        {
            _StepWaterGlitter.ShowLift();
            var glue = PhoneManager.Instance?.Phone_Glue;
            if (FlowInputs.Maker == PrepareType.LiquidGlitter && GameSettingPrefs.GlitterMaker && glue.Exists()) glue.GetOrAddComponent<LiquidGravitySensor>();
        });
    }

    void OnPopItResult()
    {
        PaintType = PaintType.Compelete;
        FinishLights();
        StepUiAway();
        PlayPhoneRoot(MLStringDefine.AnimNameStage02_1, () =>
        {
            SwitchOn(_StepPopItPlay);
            _StepPopItPlay.Init(GameSettingPrefs.useCrossbody ? StrapAfterPlay : DoOverGame);
        });
    }

    void StrapAfterPlay()
    {
        CrossbodyStep.Create();
        DragArea(true);
    }

    void ShowKeychainPopup() => PlayPhoneRoot(MLStringDefine.AnimNameStage02, () =>
        KeyChainTool.CreateKeyChainPopup(GameSettingPrefs.useCrossbody ? () => CrossbodyStep.Create() : DoOverGame));

    /// <summary>The celebration and the hand-over of the finished case.</summary>
    public void DoOverGame()
    {
        if (_celebrating) return;
        _celebrating = true;
        OverGameTimes++;
        if (GameSettingPrefs.IsShock) StartRoutine(Haptic());
        DestroyMove();
        ParticleSystem?.SetActive(true);
        SoundManager?.PlaySFX(MLStringDefine.Success, false);
        KeyChainTool.ClearKeychainPopup();
        var animator = PhoneRootAnimator;
        if (animator != null) animator.Enabled = true;
        float wait;
        if (FlowInputs.Maker == PrepareType.PopIt)
        {
            animator?.Play(MLStringDefine.AnimNameStage02_2);
            var first = Util.animClipLength(animator, MLStringDefine.AnimNameStage02_2);
            After(first, () => PhoneRootAnimator?.Play(MLStringDefine.AnimNameStage03));
            wait = first + Util.animClipLength(animator, MLStringDefine.AnimNameStage03);
        }
        else
        {
            animator?.Play(MLStringDefine.AnimNameStage03);
            wait = Util.animClipLength(animator, MLStringDefine.AnimNameStage03);
        }
        After(wait, HandOverCase);
    }

    IEnumerator Haptic()
    {
        Haptics.Play(HapticType.Failure);
        yield return Wait.Seconds(0.3f);
        Haptics.Play(HapticType.Failure);
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>The keychain stops following the finger.</summary>
    void DestroyMove()
    {
        if (KeyChain.Exists() && KeyChain.GetComponent<ChainMove>() is { } move) Destroy(move);
    }

    /// <summary>A two-case order here is one whose case selection is in the scene.</summary>
    static bool TwoCaseOrder => CaseSelect.Instance.Exists() && GameSettingPrefs.v320_CaseTogether && AirPodTwoCase.IsAirPodLevelTwoCase();

    void HandOverCase()
    {
        ParticleSystem?.SetActive(false);
        var handOver = OrderEndRules.HandOverFor(GameSettingPrefs.isOrderMaker, RevengeManger.LevelRevengeEnable(), GameSettingPrefs.Auction, TwoCaseOrder);
        switch (handOver)
        {
            case HandOver.SpecialOrder:
                var root = GameUIRoot.Instance.Exists() ? GameUIRoot.Instance.Transform : null;
                LoadTool.Instantiate(OrderTimeControl.GetOrderIsEmail() ? EmailOrderEnd : PhoneOrderEnd, root, LoadTool.TransStayOption.Local);
                break;
            case HandOver.Revenge:
                RevengeManger.Instance?.SendEndEvent();
                ResetScene();
                break;
            case HandOver.Auction:
                if (AuctionManager.Instance is { } auction) auction.InitAuctionScene();
                else
                {
                    // Without the scene's auction the case is still the customer's, and the order goes on.
                    Log.Error("the play scene has no auction; the order ends with its result");
                    OpenResult();
                }
                break;
            case HandOver.TwoCase:
                if (CaseSelect.twoCase) AllCaseEnd(true);
                else FirstCaseEnd(true);
                break;
            default:
                OpenResult();
                break;
        }
    }

    void OpenResult()
    {
        var panel = ResultPanel.Creat();
        if (panel == null)
        {
            // Without its panel the order must still be booked, or the workshop would stop here.
            Log.Error("the result panel could not be made; the order goes on to its booking");
            ResetScene();
            return;
        }
        StartRoutine(GameSettingPrefs.Stencil_improvement && GameSettingPrefs.StencilPaint ? panel.Pre_Cleaning_ShotScreen() : panel.ShotScreen());
    }

    /// <summary>Takes the finished case out of the case references: the last one set is the finished case.</summary>
    SceneObject TakeFinishedCase()
    {
        SceneObject? taken = null;
        var phones = PhoneManager.Instance;
        var popIt = StepPopItBase.GetInstance();
        if (phones != null && phones.Phone_Glue.Exists()) { taken = phones.Phone_Glue; phones.Phone_Glue = null; }
        if (phones != null && phones.Phone_AcrylicModle.Exists()) { taken = phones.Phone_AcrylicModle; phones.Phone_AcrylicModle = null; }
        if (popIt.PopItPhone.Exists()) { taken = popIt.PopItPhone; popIt.PopItPhone = null; }
        if (phones != null && phones.Phone_Marble.Exists()) { taken = phones.Phone_Marble; phones.Phone_Marble = null; }
        return taken ?? new SceneObject("FinishedCase");
    }

    void PlaceCaseCamera(Vector3 euler)
    {
        if (!MainCamera.Exists()) return;
        var t = MainCamera.Transform;
        t.LocalPosition = CaseCameraPosition;
        t.LocalEulerAngles = euler;
        t.LocalScale = new Vector3(2.5f);
    }

    /// <summary>The first case of a two-case order is done: the other one comes next.</summary>
    void FirstCaseEnd(bool isPhone)
    {
        FillAmount?.SetFillValue(0f);
        SceneLight01?.SetActive(true);
        SceneLight02?.SetActive(false);
        DragArea(false);
        Recod.HandShowGlue = Recod.HandShowSpray = Recod.HandShowSticker = Recod.HandShowAcrylic = false;
        PlaceCaseCamera(new Vector3(45, -180, 0));
        GameSettingPrefs.StencilPaint = false;
        var finished = TakeFinishedCase();
        var animator = PhoneRootAnimator;
        if (animator != null) animator.Enabled = false;
        if (!isPhone && AirPod_Manager.Instance is { } airPod) airPod.AirPodStepStart = false;
        _celebrating = false;
        CaseSelect.Instance?.Show(isPhone, finished);
    }

    /// <summary>Both cases are done: together on the desk, photographed for the result.</summary>
    void AllCaseEnd(bool isPhone)
    {
        DragArea(false);
        PlaceCaseCamera(new Vector3(45, -180, 0));
        var animator = PhoneRootAnimator;
        if (animator != null) animator.Enabled = false;
        CaseSelect.Instance?.AllCaseEnd(isPhone, TakeFinishedCase());
        After(2f, () =>
        {
            var root = PhoneRootAnimator;
            if (root != null) root.Enabled = true;
            CaseSelect.Instance?.TakePicture();
            SceneCharactor?.SetActive(false);
            Desk?.SetActive(true);
            var panel = ResultPanel.Creat();
            if (panel != null) StartRoutine(panel.TowCaseShotScreen());
        });
    }
}
