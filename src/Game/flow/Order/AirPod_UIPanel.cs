/*
 * Runs the earbud order from the customer's request to the first work step. Initialized wires the
 * buttons for the mode the settings choose, a rewarded video or a free start, and pops the bubble
 * in; a tap then goes through StageServices to GameStart or OnSkipClick. GameStart needs no
 * earlier Initialized: it hides the panel, sets the desk and opens the maker selection. From
 * OnSelectCallBack on the methods are static and read their state from the managers, because the
 * panel is destroyed half a second after the start and the player may choose later than that.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Starts an earbud-case order: the customer's bubble asking for one and the start tap (after her phone
/// case), or straight away for the second half of a matching set. Then the maker selection, the case,
/// its arrival and the first earbud step. Its object goes soon after the start; what follows runs from
/// calls that touch only the other managers.
/// </summary>
public sealed class AirPod_UIPanel : Component
{
    public const string TemplatePath = "AirPod_UIPanel";
    public const string StartPlacement = "startAirpodsInter";
    public const string SkipPlacement = "skipAirpods";
    public const string RvPlacement = "startAirpodsRV";
    public const string PopItConfigPath = "AirPod_PopIt/AirPod_PopItConfig";
    public static readonly Vector3 DeskPosition = new(0, -1.02f, -4.48f), DeskScale = new(2.2f, 2f, 2.21f);
    public static readonly Vector3 SprayCasePosition = new(0, 0, 0.3f);
    public static readonly Vector3 PopItStartPosition = new(0, 0, 0.17f);
    /// <summary>
    /// The pop-it case settles from the start position to this one, 0.07 along z.
    /// </summary>
    public static readonly Vector3 PopItWorkPosition = new(0, 0, 0.1f);
    const float SkipDelay = 3f, DestroyDelay = 0.5f;

    public Text? m_SpeekText;
    public CanvasGroup? QiPaoVanvasGroup;
    public Ease alphaHideType = Ease.OutQuad;
    public Ease scaleHideType = Ease.OutBack;
    /// <summary>
    /// Seconds for both the fade and the growth; BubblePop waits 0.2 s first, so at 0.35 the start
    /// tap opens after about 0.55 s.
    /// </summary>
    public float AlphaAniTime = 0.35f;
    public Button? StartButton;
    public Text? StartText;
    public Text? skipText;
    public Button? skip;
    public Button? m_RVBtn;
    public Button? m_UnRVBtn;

    // Kept so the panel leaves the very service it joined.
    IAdverts? _rvAdverts;

    /// <summary>How many earbud orders the panels of this scene have started.</summary>
    public static int Started { get; private set; }

    /// <summary>
    /// The count is static and outlives each panel, so it has to be zeroed from outside.
    /// </summary>
    internal static void ResetStatics() => Started = 0;

    /// <summary>
    /// Null when the object carries no such component. Nothing starts until the caller runs
    /// Initialized or GameStart.
    /// </summary>
    public static AirPod_UIPanel? Create() =>
        LoadTool.InstantiateOrCreate(TemplatePath, GameUIRoot.Instance?.Transform, LoadTool.TransStayOption.Non).GetComponent<AirPod_UIPanel>();

    protected override void OnDestroyed()
    {
        // Without this the advert service would go on calling a destroyed panel.
        if (_rvAdverts != null) _rvAdverts.RewardedReadyChanged -= OnRvStateChange;
        StartButton?.OnClick.RemoveAllListeners();
        skip?.OnClick.RemoveAllListeners();
        m_RVBtn?.OnClick.RemoveAllListeners();
        m_UnRVBtn?.OnClick.RemoveAllListeners();
    }

    /// <summary>The customer asks for an earbud case; the start tap is taken once her bubble is in.</summary>
    public void Initialized()
    {
        // The skip, video and start-text parts begin hidden; InitState then shows those the chosen
        // mode uses.
        skip?.SceneObject.SetActive(false);
        if (StartButton != null)
        {
            // Visible but dead to taps until PopUpBubble turns it on.
            StartButton.Enabled = false;
            StartButton.SceneObject.SetActive(true);
        }
        m_RVBtn?.SceneObject.SetActive(false);
        m_UnRVBtn?.SceneObject.SetActive(false);
        StartText?.SceneObject.SetActive(false);
        InitButtonsEvent();
        if (StartText != null) StartText.Content = LocalizationMgr.GetLocalization("txt_tap_to_start");
        // Follows InitButtonsEvent, so the readiness listener is already in place when the first
        // state is read.
        InitState(true);
        SpeechTextSettings.Apply(m_SpeekText, LanguageSettings.Language);
        SetSpeakTxt();
        PopUpBubble();
        if (m_SpeekText != null) m_SpeekText.Content = LocalizationMgr.GetLocalization("txt_airpod_ask");
    }

    void InitButtonsEvent()
    {
        // The video mode wins when a free mode is set as well. It gives StartButton no listener:
        // there the order starts only through the video button.
        if (GameSettingPrefs.AirPod_RV)
        {
            m_RVBtn?.OnClick.AddListener(OnRvClick);
            m_UnRVBtn?.OnClick.AddListener(() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
            skip?.OnClick.AddListener(Interstitials_GameSkip);
            _rvAdverts = StageServices.Adverts;
            if (_rvAdverts != null) _rvAdverts.RewardedReadyChanged += OnRvStateChange;
            SkipCaption(35, new Vector2(5, 50));
        }
        else if (GameSettingPrefs.AirPod_Free_Skip || GameSettingPrefs.AirPod_Free_NoSkip)
        {
            StartButton?.OnClick.AddListener(Interstitials_GameStart);
            // Wired for both free modes, but InitState brings the button up only with
            // AirPod_Free_Skip.
            skip?.OnClick.AddListener(Interstitials_GameSkip);
            SkipCaption(50, new Vector2(5, 33));
        }
    }

    void SkipCaption(int size, Vector2 position)
    {
        if (skipText == null) return;
        skipText.FontSize = size;
        if (skipText.SceneObject.RectTransform is { } rt) rt.AnchoredPosition = position;
    }

    void InitState(bool firstCall)
    {
        // Free modes show the start text at once. The video mode shows one of its two buttons
        // instead, and its skip comes after 3 seconds.
        if (!GameSettingPrefs.AirPod_RV)
        {
            StartText?.SceneObject.SetActive(true);
            if (GameSettingPrefs.AirPod_Free_Skip) this.DelayedCall(SkipDelay, ShowSkipBtn);
            return;
        }
        if (!firstCall) return;
        // The event tells only of later changes, so the present readiness is asked for here.
        OnRvStateChange(StageServices.RewardedIsReady());
        this.DelayedCall(SkipDelay, ShowSkipBtn);
        EventManager.SendRvEvent("rvImpression", RvPlacement, false);
    }

    void SetSpeakTxt()
    {
        // A bubble without a TipQP child keeps its background and icon; the text is still switched
        // on.
        var tip = QiPaoVanvasGroup?.Transform.FindChild("TipQP");
        if (tip?.SceneObject.GetComponent<Image>() is { } background) background.Sprite = Resources.Load<Sprite>("WW1/Bubble/popup_bg_speek");
        tip?.FindChild("Icon")?.SceneObject.SetActive(false);
        m_SpeekText?.SceneObject.SetActive(true);
    }

    void PopUpBubble()
    {
        var bubble = QiPaoVanvasGroup;
        if (!bubble.Exists())
        {
            // With no bubble there is no animation end to wait for, so the tap is opened here.
            if (StartButton != null) StartButton.Enabled = true;
            return;
        }
        BubblePop.Show(bubble, AlphaAniTime, alphaHideType, scaleHideType, () =>
        {
            // The button may have been destroyed while the bubble was growing.
            if (StartButton.Exists()) StartButton.Enabled = true;
        });
    }

    void ShowSkipBtn() => skip?.SceneObject.SetActive(true);

    void Interstitials_GameStart()
    {
        // Hidden before the interstitial is asked for; the order itself starts from the callback.
        QiPaoVanvasGroup?.SceneObject.SetActive(false);
        StageServices.ShowInterstitials(StartPlacement, GameStart);
    }

    void Interstitials_GameSkip() => StageServices.ShowInterstitials(SkipPlacement, OnSkipClick);

    void OnRvClick()
    {
        EventManager.SendRvEvent("rvClicked", RvPlacement, false);
        StageServices.ShowRewarded(RvPlacement, OnRvAction);
    }

    void OnRvAction(bool pSuccess)
    {
        // An unsuccessful video leaves the panel as it is, so the customer can still be helped or
        // refused. The panel may also have gone while the video ran.
        if (!pSuccess || !this.Exists()) return;
        EventManager.SendRvEvent("rvWatched", RvPlacement, false);
        GameStart();
    }

    void OnRvStateChange(bool pShow)
    {
        // The two buttons are opposites: a ready video shows the first, otherwise the second,
        // whose tap only explains.
        m_RVBtn?.SceneObject.SetActive(pShow);
        m_UnRVBtn?.SceneObject.SetActive(!pShow);
    }

    /// <summary>She is refused: her phone case is booked, she is counted, and she leaves unhappy.</summary>
    void OnSkipClick()
    {
        OrderStage.Current?.AirPod_Calculate();
        AirPod_Manager.SetAirPodCustomersCout();
        // Everything tappable goes before the animations, so no second tap can start or refuse the
        // order while she leaves.
        foreach (var o in new[] { skip?.SceneObject, StartText?.SceneObject, StartButton?.SceneObject, m_RVBtn?.SceneObject, m_UnRVBtn?.SceneObject, QiPaoVanvasGroup?.SceneObject })
            o?.SetActive(false);
        var customer = CustomerManager.Instance?.PlayerAnim;
        customer?.Play("angry");
        // The steps are timed by clip length: with clips of 1 s and 2 s, the scene load begins
        // about 3 s after the refusal.
        Tweens.DelayedCall(ClipTimes.Length(customer, "angry"), () =>
        {
            customer?.Play("irl_go");
            Tweens.DelayedCall(ClipTimes.Length(customer, "irl_go"), () => Scenes.LoadAsync(MLStringDefine.ClearMemory, LoadMode.Additive));
        });
    }

    /// <summary>Starts the earbud order: the work view, then the maker selection.</summary>
    public void GameStart()
    {
        Started++;
        GameSettingPrefs.StringPullPlay = false;
        // Hidden at once, although the object itself lives on for DestroyDelay.
        SceneObject.SetActive(false);
        EventManager.AirPod_OptionalMissionStarted();
        var manager = OrderStage.Current;
        manager?.ShadowCamera?.SetActive(true);
        // Stays off during the maker selection; DoGame turns it on again for the arrival clip.
        if (PhoneAnimator() is { } animator) animator.Enabled = false;
        manager?.SceneCharactor?.SetActive(false);
        if (manager?.Desk is { } desk)
        {
            desk.Transform.LocalPosition = DeskPosition;
            desk.Transform.LocalScale = DeskScale;
            desk.Transform.LocalRotation = Quaternion.Identity;
            desk.SetActive(true);
        }
        Clear();
        if (AirPod_Manager.Instance.Exists()) AirPod_Manager.Instance.AirPodStepStart = true;
        var select = AirPod_FeatureSelectPopUp.Creat();
        if (select != null)
        {
            select.Init();
            // A static handler, so the pop-up can still call it after this panel is destroyed.
            select.OnFeatureItemClick += OnSelectCallBack;
        }
        else OnSelectCallBack();
        // Captured because the delayed call checks it again: the object may be gone before the
        // half second is over.
        var self = SceneObject;
        Tweens.DelayedCall(DestroyDelay, () => { if (self.Exists()) Destroy(self); });
    }

    static void Clear()
    {
        UiLightManager.Instance?.DestoryLight();
        FloatRvUi.Instance?.ClearFloatRV();
        OrderStage.Current?.RemoveAllBubble();
    }

    /// <summary>
    /// Null if any link is missing; both callers allow for that.
    /// </summary>
    static Animator? PhoneAnimator() => PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();

    /// <summary>The maker is chosen: the order, the earbud chain and the case, then its arrival.</summary>
    static void OnSelectCallBack()
    {
        var manager = OrderStage.Current;
        StepSounds.StopSFX();
        MissionManager.Instance?.InitMission();
        manager?.AirPod_InitNextBtnClick();
        manager?.KeyBarObject?.SetActive(false);
        var phones = PhoneManager.Instance;
        phones?.AirPods_Initialized(0, false);
        // The selection event passes no maker, so it is read from FlowInputs.
        var maker = FlowInputs.Maker;
        if (maker == PrepareType.Spray)
        {
            if (GameSettingPrefs.StencilPaint) phones?.AirPod_SetStencil();
            // DoGame looks for the spray case's AirPod_Cases on this object.
            phones?.Phone_Glue?.SetActive(true);
        }
        else if (maker == PrepareType.PopIt) CreatePopIt();
        // Comes last, since it picks up the glue case or pop-it phone prepared above.
        DoGame(maker);
    }

    /// <summary>The earbud pop-it designs rotate in list order across orders, starting with the first.</summary>
    static void CreatePopIt()
    {
        var config = Resources.Load<PopItPhoneConfig>(PopItConfigPath);
        // Only the design is given up here; the caller still goes on to DoGame.
        if (config == null || config.PopItConfigs.Count == 0)
        {
            Log.Error("no earbud pop-it designs at " + PopItConfigPath);
            return;
        }
        // No manager counts as -1, which gives the first design. With three designs, -1 gives 0, 0
        // gives 1, and 2 wraps to 0.
        var index = NextDesign(AirPod_Manager.Instance?.AirPodCurrentPodIt ?? -1, config.PopItConfigs.Count);
        // Stored so that the next pop-it order moves on from this design.
        if (AirPod_Manager.Instance is { } earbud) earbud.AirPodCurrentPodIt = index;
        StepPopItBase.GetInstance().AirPod_CreatPhone(config.PopItConfigs[index]);
    }

    /// <summary>The design after <paramref name="current"/>, back to the first past the end.</summary>
    public static int NextDesign(int current, int count) => current + 1 < count && current + 1 >= 0 ? current + 1 : 0;

    /// <summary>The case is brought to the desk ("stage1"), then flies in, then the first step starts.</summary>
    static void DoGame(PrepareType maker)
    {
        var animator = PhoneAnimator();
        var manager = OrderStage.Current;
        // Must be on before Play below, as GameStart switched it off.
        if (animator != null) animator.Enabled = true;
        if (manager?.CanvasGroup is { } stepUi) stepUi.Alpha = 1f;
        var clip = MLStringDefine.AnimNameStage01;
        // One length times both the camera move and the wait, so the case's own arrival follows
        // the clip.
        var length = ClipTimes.Length(animator, clip);
        WorkshopRoom.MoveToWork(manager?.MainCamera, length);
        animator?.Play(clip);
        Tweens.DelayedCall(length, () =>
        {
            var cases = maker == PrepareType.Spray ? PhoneManager.Instance?.Phone_Glue?.GetComponent<AirPod_Cases>() : null;
            // Each path through this callback ends in DoBegin, directly or as the end of an
            // animation; a new path must do the same or the work never starts.
            if (maker == PrepareType.PopIt && StepPopItBase.GetInstance().PopItPhone is { } popIt && popIt.Exists())
            {
                // The pop-it design's copy flies in, the case settles at its working place, then work starts.
                popIt.Transform.LocalPosition = PopItStartPosition;
                void Settle() => popIt.Transform.LocalMoveTo(PopItWorkPosition, 0.1f).OnComplete(DoBegin);
                // Without an arrival animation the case settles straight away.
                if (popIt.GetComponent<AirPod_Cases>() is { } arrival) arrival.StepPopIt_PlayAni(Settle);
                else Settle();
                return;
            }
            // Reached by makers with no fly-in, and by a spray or pop-it order whose case is
            // missing.
            if (cases == null)
            {
                DoBegin();
                return;
            }
            cases.Transform.LocalPosition = SprayCasePosition;
            cases.StepSpray_PlayAni(DoBegin);
        });
    }

    /// <summary>
    /// Hands the order over to the stage; this class does nothing more for it.
    /// </summary>
    static void DoBegin() => OrderStage.Current?.AirPod_BeginFirstStep();
}
