using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>
/// The order HUD: walks the customer in, shows her order bubble, takes the single tap that starts the
/// order, decides how it starts, builds the case and the step chain, plays the case's intro and hands
/// over to the first step. Its object goes when the order starts; the start sequence runs on from
/// delayed calls that touch only the other managers.
/// </summary>
public sealed partial class UIPanel : Component
{
    public static UIPanel? Instance;

    public Button? m_StartButton;
    public Button? SettingButton;
    public Button? SkinButton;
    public SceneObject? SkinButtonTip;
    public Text? StartText;
    public Text? DayText;
    public Text? VipClientText;
    public float AlphaAniTime = 0.35f;
    public Ease alphaHideType = Ease.OutQuad;
    public Ease scaleHideType = Ease.OutBack;
    public Transform? Grid;
    public SceneObject? Desk;
    public SceneObject? Phone;
    public SceneObject? SceneCharactor;
    public CanvasGroup? QiPaoVanvasGroup;
    public Text? m_SpeekText;
    public Button? skip;
    public List<SceneObject> m_PhoneIcon = new();

    /// <summary>The order has been started; the start runs once.</summary>
    public bool m_isStartCall;

    public Action? OnStartCallBack;

    protected override void OnStart()
    {
        Instance = this;
        m_StartButton?.OnClick.AddListener(OnStartClick);
        WireButtons();
        Subscribe();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        if (Instance == this) Instance = null;
    }

    public Button? StartButton => m_StartButton;

    /// <summary>What a customer who wants a matching set says.</summary>
    public const string MatchingSetAsk = "Can you make me a matching set?";

    /// <summary>Prepares the panel for the customer who has just come in.</summary>
    public void Initialized()
    {
        skip?.SceneObject.SetActive(false);
        m_StartButton?.SceneObject.SetActive(true);
        if (StartText != null)
        {
            StartText.SceneObject.SetActive(true);
            StartText.Content = LocalizationMgr.GetLocalization("txt_tap_to_start");
        }
        Grid?.SceneObject.SetActive(true);
        SpeechTextSettings.Apply(m_SpeekText, LanguageSettings.Language);
        if (m_StartButton != null) m_StartButton.Interactable = false;
        // After a run's first order the day-1 customers walk in too, so that their tap can start the order.
        if (GameSettingPrefs.DayIndex < 2 && !GameSettingPrefs.HaveCheckFirstPlay) return;
        var customer = CustomerManager.Instance?.PlayerAnim;
        customer?.Play("irl_come");
        Tweens.DelayedCall(ClipTimes.Length(customer, "irl_come"), () => { if (this.Exists()) InitBubbleEvent(); });
        InitUi();
    }

    /// <summary>Starts the order; a second tap, a second start action or a later automatic start does nothing.</summary>
    public void OnStartClick()
    {
        if (!BeginStart()) return;
        if (GameSceneManager.IsTwoCaseOrder) CustomerManager.Instance?.PlayerModle?.SetActive(false);
        else
        {
            SceneCharactor?.SetActive(false);
            Desk?.SetActive(true);
            Phone?.SetActive(true);
        }
        if (GameSettingPrefs.DayIndex <= 1) DoAction();
        else SplashWhite.Creat().ShowSplashWhite(DoAction, false);
        if (!RevengeManger.LevelRevengeEnable() && (!GameSettingPrefs.Pre_Cleaning || GameSettingPrefs.DayIndex <= 1))
        {
            if (CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer) EventManager.SendVipLevelStarted(GameSettingPrefs.VipTotalTimes + 1);
            else EventManager.SendMissionStarted();
        }
        Destroy(SceneObject);
    }

    /// <summary>Starts a special order with the maker it offers: once, without the splash and the maker selection.</summary>
    public void StartOrder()
    {
        if (!BeginStart()) return;
        SceneCharactor?.SetActive(false);
        Desk?.SetActive(true);
        Phone?.SetActive(true);
        BrushManager.Instance?.InitGradientColor();
        OnSelectCallBack();
        Destroy(SceneObject);
    }

    /// <summary>The start's first steps, shared by every way an order starts; false once it has started.</summary>
    bool BeginStart()
    {
        if (m_isStartCall) return false;
        m_isStartCall = true;
        var manager = GameSceneManager.Instance;
        manager?.ShadowCamera?.SetActive(true);
        OnStartCallBack?.Invoke();
        manager?.LockBar?.SetActive(false);
        manager?.SafeAreaMask?.SetActive(true);
        return true;
    }

    /// <summary>The day caption and the row of the day's orders: done, this one, and those still to come.</summary>
    void InitUi()
    {
        if (DayText != null)
        {
            DayText.SceneObject.SetActive(true);
            DayText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), GameSettingPrefs.ShowDay);
        }
        VipClientText?.SceneObject.SetActive(false);
        var vip = CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer;
        if (!RevengeManger.LevelRevengeEnable() && GameSettingPrefs.Generalimprovements && vip)
        {
            DayText?.SceneObject.SetActive(false);
            VipClientText?.SceneObject.SetActive(true);
        }
        if (Grid == null) return;
        foreach (var child in Grid.Children.ToArray()) Destroy(child.SceneObject);
        m_PhoneIcon.Clear();
        if (!VardleGLDData.GetInstance().CustomerInfos.TryGetValue(GameSettingPrefs.GLDDayIndex, out var infos)) return;
        var current = GameSettingPrefs.SmallIndex;
        for (var i = 0; i < infos.Count; i++)
        {
            var icon = LoadTool.InstantiateOrCreate(MLStringDefine.PhoneIcon, Grid, LoadTool.TransStayOption.Non);
            m_PhoneIcon.Add(icon);
            var image = icon.GetComponent<Image>();
            if (image != null) image.Sprite = Resources.Load<Sprite>(OrderIconRules.IconFor(i + 1, current, infos[i].CustomerType));
        }
        InitBar();
    }

    /// <summary>How much of the day's orders are done.</summary>
    void InitBar()
    {
        var manager = GameSceneManager.Instance;
        if (manager == null || MissionManager.Instance == null) return;
        var fraction = (GameSettingPrefs.SmallIndex - 1) / (float)Math.Max(1, MissionManager.Instance.DailyMission.DailyPhoneCount);
        if (manager.PercentBar != null) manager.PercentBar.FillAmount = fraction;
        if (manager.PercentText != null)
        {
            manager.PercentText.SceneObject.SetActive(true);
            manager.PercentText.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:0%}", fraction);
        }
    }

    /// <summary>Pops the order bubble in; the start button takes taps once it is fully in.</summary>
    void InitBubbleEvent()
    {
        var bubble = QiPaoVanvasGroup;
        if (!bubble.Exists())
        {
            if (m_StartButton != null) m_StartButton.Interactable = true;
            return;
        }
        SetBubbleContent(bubble);
        bubble.SceneObject.SetActive(true);
        bubble.Alpha = 0f;
        bubble.Transform.LocalScale = Vector3.Zero;
        bubble.SceneObject.DelayedCall(0.2f, () =>
        {
            bubble.FadeTo(1f, AlphaAniTime).SetEase(alphaHideType).SetUpdate(true);
            bubble.Transform.ScaleTo(1f, AlphaAniTime).SetEase(scaleHideType).SetUpdate(true).OnComplete(() =>
            {
                if (m_StartButton != null) m_StartButton.Interactable = true;
                Log.Info("order bubble shown");
            });
        });
    }

    /// <summary>The order in the bubble: a VIP speaks, everyone else shows the phone she wants.</summary>
    void SetBubbleContent(CanvasGroup bubble)
    {
        var background = bubble.Transform.FindChild("TipQP")?.SceneObject.GetComponent<Image>();
        var icon = bubble.Transform.FindChild("TipQP/Icon")?.SceneObject.GetComponent<Image>();
        var vip = CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer;
        var speeches = CustomerManager.VipCustomData.VipSpeek;
        var set = GameSceneManager.IsTwoCaseOrder;
        if ((set || (vip && speeches.Count > 0)) && m_SpeekText != null)
        {
            if (background != null) background.Sprite = Resources.Load<Sprite>("WW1/Bubble/popup_bg_speek");
            icon?.SceneObject.SetActive(false);
            m_SpeekText.SceneObject.SetActive(true);
            m_SpeekText.Content = set ? MatchingSetAsk : LocalizationMgr.GetLocalization(speeches[Rand.Range(0, speeches.Count)]);
            return;
        }
        m_SpeekText?.SceneObject.SetActive(false);
        if (background != null) background.Sprite = Resources.Load<Sprite>("WW1/Bubble/popup_bg");
        if (icon == null) return;
        icon.SceneObject.SetActive(true);
        var phone = MissionManager.Instance?.PaintPhoneData.Sprite;
        if (!string.IsNullOrEmpty(phone)) icon.Sprite = Resources.Load<Sprite>(phone);
    }

    /// <summary>The start decision: revenge straight on, the maker selection from day 2, or the order's own maker.</summary>
    void DoAction()
    {
        if (RevengeManger.LevelRevengeEnable()) { OnSelectCallBack(); return; }
        if (GameSceneManager.IsTwoCaseOrder) { CaseSelect.Creat(PopUpSelect); return; }
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        var paintSelect = MissionManager.Instance?.PaintSelect ?? true;
        if ((GameSettingPrefs.DayIndex >= 2 && paintSelect) || vipStarted) { PopUpSelect(); return; }
        OnSelectCallBack();
    }

    /// <summary>Opens the maker selection; the chosen maker builds the order.</summary>
    public void PopUpSelect()
    {
        var root = PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();
        if (root != null) root.Enabled = false;
        var manager = GameSceneManager.Instance;
        manager?.FillGameobject?.SetActive(false);
        manager?.LockBar?.SetActive(false);
        var popUp = FeatureSelectPopUp.Creat();
        if (popUp == null)
        {
            OnSelectCallBack();
            return;
        }
        popUp.Init();
        popUp.OnFeatureItemClick += OnSelectCallBack;
    }

    /// <summary>Builds the requirement and the step chain for the chosen maker, then plays the case's intro.</summary>
    public void OnSelectCallBack()
    {
        var phones = PhoneManager.Instance;
        var maker = FlowInputs.Maker;
        var builtForGlitter = false;
        if (GameSettingPrefs.GlitterMaker && maker == PrepareType.LiquidGlitter)
        {
            var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
            int[] glitterPhones = [0, 2, 6, 8];
            phones?.Initialized(vipStarted ? 0 : glitterPhones[Rand.Range(0, glitterPhones.Length)], false);
            builtForGlitter = !vipStarted;
        }
        MissionManager.Instance?.InitMission();
        GameSceneManager.Instance?.InitNextBtnClick();
        if (!builtForGlitter) phones?.Initialized(0, false);
        if (GameSettingPrefs.StencilPaint && maker == PrepareType.Spray) phones?.SetStencil();
        phones?.ShowPhone();
        DoGame();
    }

    /// <summary>The case's intro clip; the first step starts when it has played.</summary>
    static void DoGame()
    {
        var animator = PhoneManager.Instance?.PhoneRoot?.SceneObject.GetComponent<Animator>();
        var clip = FlowInputs.Maker == PrepareType.PopIt && GameSettingPrefs.ImprovePopit ? "stage2_1_improvepopit" : MLStringDefine.AnimNameStage01;
        if (animator != null) animator.Enabled = true;
        Tweens.DelayedCall(ClipTimes.Length(animator, clip), DoBegin);
        WorkshopRoom.MoveToWork(GameSceneManager.Instance?.MainCamera, ClipTimes.Length(animator, clip));
        if (GameSceneManager.Instance?.CanvasGroup is { } stepUi) stepUi.Alpha = 1f;
        animator?.Play(clip);
    }

    /// <summary>The first step: the phone selection where the order begins with it, else the maker's first step.</summary>
    static void DoBegin()
    {
        var manager = GameSceneManager.Instance;
        if (!manager.Exists()) return;
        var vipStarted = CustomerManager.Instance.Exists() && CustomerManager.Instance.VipStartGame;
        if (LightRules.StartsWithPhoneSelection(FlowInputs.Maker, vipStarted, nextReturn: false))
        {
            manager.StepVipSelect.SceneObject.SetActive(true);
            manager.StepVipSelect.Begin();
        }
        else manager.BeginFirstStep();
        ShortTimeHUD.Create(true);
    }
}
