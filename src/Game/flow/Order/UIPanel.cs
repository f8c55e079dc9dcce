using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The order HUD: walks the customer in, shows her order bubble, takes the single tap that starts the
/// order, decides how it starts, builds the case and the step chain, plays the case's intro and hands
/// over to the first step. It also serves the returning client and the pre-cleaning game. Its object
/// goes when the order starts; the start sequence runs on from delayed calls that touch only the
/// other managers.
/// </summary>
public sealed partial class UIPanel : Component
{
    public static UIPanel? Instance;

    internal static void ResetStatics()
    {
        Instance = null;
        s_lastSkipId = 0;
    }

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
    public EmojiText? m_SpeekText;
    public Button? skip;
    public List<SceneObject> m_PhoneIcon = new();

    /// <summary>The panels of a VIP customer and of a revenge order, when made.</summary>
    public VipPanel? VipPopUp;
    public RevengePanel? revengePanel;

    /// <summary>The order has been started; the start runs once.</summary>
    public bool m_isStartCall;

    public Action? OnStartCallBack;

    protected override void OnStart()
    {
        Instance = this;
        // Chosen at the tap: the start-up decides on a returning client after this panel has started.
        m_StartButton?.OnClick.AddListener(() => StartTapAction()());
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

    static bool NextReturn => MiniGameCleanDirty.Instance?.nextReturn ?? false;

    static bool IsVip => CustomerManager.Instance.Exists() && CustomerManager.Instance.IsVipCustomer;

    Action StartTapAction() => OrderStartRules.TapFor(NextReturn, GameSettingPrefs.Pre_Cleaning) switch
    {
        StartTap.Clean => OnCleanClick,
        StartTap.PreCleaning => OnPre_Cleaning,
        _ => OnStartClick,
    };

    /// <summary>Prepares the panel for the customer who has just come in.</summary>
    public void Initialized()
    {
        DestroySidePanels();
        if (IsVip && GameSettingPrefs.Auction) AuctionManager.SaveState(false);
        if (GameSettingPrefs.Auction && OpenAuction()) return;
        skip?.SceneObject.SetActive(false);
        m_StartButton?.SceneObject.SetActive(true);
        ShowStartText("txt_tap_to_start");
        Grid?.SceneObject.SetActive(true);
        var returning = NextReturn;
        if (!returning) CreateSidePanel();
        SpeechTextSettings.Apply(m_SpeekText, LanguageSettings.Language);
        if (m_StartButton != null) m_StartButton.Interactable = false;
        if (returning)
        {
            InitReturningClient();
            return;
        }
        // After a run's first order the day-1 customers walk in too, so that their tap can start the order.
        if (GameSettingPrefs.DayIndex >= 2 || GameSettingPrefs.HaveCheckFirstPlay)
        {
            var customer = CustomerManager.Instance?.PlayerAnim;
            customer?.Play("irl_come");
            Tweens.DelayedCall(ClipTimes.Length(customer, "irl_come"), () => { if (this.Exists()) InitBubbleEvent(); });
        }
        InitUi();
        InitBar();
    }

    void ShowStartText(string key)
    {
        if (StartText == null) return;
        StartText.SceneObject.SetActive(true);
        StartText.Content = LocalizationMgr.GetLocalization(key);
    }

    void DestroySidePanels()
    {
        if (VipPopUp.Exists()) Destroy(VipPopUp.SceneObject);
        if (revengePanel.Exists()) Destroy(revengePanel.SceneObject);
        VipPopUp = null;
        revengePanel = null;
    }

    /// <summary>A revenge order or a VIP customer brings her own panel, which offers its own start.</summary>
    void CreateSidePanel()
    {
        var ownStart = false;
        if (RevengeManger.LevelRevengeEnable())
        {
            revengePanel = RevengePanel.Create();
            if (revengePanel.Exists())
            {
                revengePanel.OnSkip += HideBubble;
                ownStart = true;
            }
        }
        else if (IsVip)
        {
            VipPopUp = VipPanel.Creat();
            if (VipPopUp.Exists())
            {
                VipPopUp.InitUi();
                VipPopUp.OnSkip += HideBubble;
                ownStart = true;
            }
        }
        // Without a panel of her own the customer starts with the panel's tap like any other.
        if (!ownStart) return;
        m_StartButton?.SceneObject.SetActive(false);
        StartText?.SceneObject.SetActive(false);
        Grid?.SceneObject.SetActive(false);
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
        if (!RevengeManger.LevelRevengeEnable() && GameSettingPrefs.Generalimprovements && IsVip)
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
}
