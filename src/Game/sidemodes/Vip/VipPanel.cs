/*
 * Runs the VIP customer's panel until her order starts or she is sent away. OnStart wires the
 * buttons and the delayed skip, but starts are refused until Init sets canClick. A finished video
 * leads from OnRvClick through OnRvAction to StartVipGame, which hands the order to Customer and
 * destroys the panel. A skip hides the panel at once, plays two clips on the customer and only
 * then calls the next one in. With V310_customer_select on, OnStart also sets up the choice
 * between the VIP and a second customer.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The VIP customer's panel: her extra coins and the next VIP item, a crown held over her head, a
/// start by rewarded video and, after a while, a skip that sends her away angry.
/// </summary>
public sealed partial class VipPanel : Component
{
    public const string TemplatePath = "UIPrefabs/VipPanel";
    public const string Placement = "VipStart";

    public Vector2 m_CrownPos;
    public RectTransform? m_Crown;
    public Text? m_CoinText;
    public Button? m_SkipBtn;
    public Button? m_StartBtn;
    public Button? m_UnStartBtn;
    public Transform? VipUse;
    public SceneObject? m_Add;
    public SceneObject? m_VipIcon;
    public Button? m_FirstBtn;
    /// <summary>
    /// Stays false until Init, and both OnRvClick and StartVipGame check it, so a tap made before
    /// the order bubble is in does nothing.
    /// </summary>
    public bool canClick;
    public Action? OnSkip;
    public int m_ExtraCoin;

    public bool isFreeRv => false;

    Tween? _showSkip;
    /// <summary>
    /// _skipped is set once and not cleared: it blocks a second skip, the late skip button,
    /// readiness changes and crown updates while the hidden panel waits for its timers.
    /// </summary>
    bool _subscribed, _skipped;

    static ICounterCustomer? Customer => CounterCustomer.Current;

    public static VipPanel? Creat() =>
        LoadTool.Instantiate<VipPanel>(TemplatePath, Customer?.Canvas, LoadTool.TransStayOption.Local);

    /// <summary>The VIP's extra coins of the design day.</summary>
    public static int ExtraCoins => (GameGldInit.VipGldData?.VipCustomData ?? new VipCustomData()).CoinReward.GetValueOrDefault(GameSettingPrefs.GLDDayIndex);

    /// <summary>The VIP item this order lets the player use; none once every VIP good has come.</summary>
    public static GoodContent? NextVipItem =>
        ItemManager.Instance?.TotalVipDic.Values.Skip(GameSettingPrefs.VipTimes).FirstOrDefault();

    /// <summary>
    /// Does nothing for a customer who is not a VIP, which leaves m_ExtraCoin as it was.
    /// </summary>
    public void InitUi()
    {
        if (!DataLinks.CustomerIsVip()) return;
        m_ExtraCoin = ExtraCoins;
        if (m_CoinText != null) m_CoinText.Content = m_ExtraCoin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The order bubble is in: the crown shows and the start is accepted.</summary>
    public void Init()
    {
        m_Crown?.SceneObject.SetActive(true);
        FreshCrownPosition();
        canClick = true;
    }

    protected override void OnStart()
    {
        m_SkipBtn?.SceneObject.SetActive(false);
        // The skip button appears only after WaitTime. The call is kept so that a started order or
        // a destroyed panel can cancel it.
        _showSkip = SceneObject.DelayedCall(GameSettingPrefs.WaitTime, () =>
        {
            if (m_SkipBtn.Exists() && !_skipped) m_SkipBtn.SceneObject.SetActive(true);
        });
        m_Crown?.SceneObject.SetActive(false);
        m_StartBtn?.OnClick.AddListener(OnRvClick);
        m_SkipBtn?.OnClick.AddListener(OnSkipClick);
        m_FirstBtn?.OnClick.AddListener(StartVipGame);
        m_UnStartBtn?.OnClick.AddListener(() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip")));
        CreatVipUnLockIcon();
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        // With no VIP item left, the plus sign and the icon are both hidden and only the coins
        // remain on show.
        var item = NextVipItem != null;
        m_Add?.SetActive(item);
        m_VipIcon?.SetActive(item);
        InitState(true);
        if (!GameSettingPrefs.V310_customer_select) return;
        if (Customer != null)
        {
            // The flow calls this back once it has swapped the second customer in, so it is set
            // before SetButton makes her tappable.
            Customer.UseSecondCallBack = UseSecondCustomer;
            Customer.CloseBubbles();
        }
        SetButton();
    }

    /// <summary>
    /// Repeated in each late update so that the crown keeps up with a customer who moves.
    /// </summary>
    protected override void OnLateUpdate() => FreshCrownPosition();

    protected override void OnDestroyed()
    {
        if (_subscribed) StageServices.RewardedReadyChanged -= OnRvStateChange;
        _subscribed = false;
        _showSkip?.Kill();
        OnSkip = null;
    }

    void CreatVipUnLockIcon()
    {
        var item = NextVipItem;
        if (item == null || VipUse == null) return;
        SignGoodsIcon.Build(VipUse, item, 110f, false);
    }

    /// <summary>
    /// Begins from the not-ready look. The first call then asks for the present readiness and
    /// reports the impression; after a failed video neither is repeated, and the start button
    /// returns with the next readiness change.
    /// </summary>
    void InitState(bool firstCall)
    {
        m_FirstBtn?.SceneObject.SetActive(false);
        m_UnStartBtn?.SceneObject.SetActive(true);
        m_StartBtn?.SceneObject.SetActive(false);
        if (!firstCall) return;
        if (StageServices.RewardedIsReady()) OnRvStateChange(true);
        EventManager.SendRvEvent(MLStringDefine.RVImpression, Placement, true);
    }

    void OnRvStateChange(bool pShow)
    {
        // A skipped panel is only scaled to zero and still subscribed, so the event must not
        // switch its buttons any more.
        if (_skipped) return;
        m_StartBtn?.SceneObject.SetActive(pShow);
        m_UnStartBtn?.SceneObject.SetActive(!pShow);
    }

    void OnRvClick()
    {
        if (!canClick) return;
        EventManager.SendRvEvent(MLStringDefine.RvClicked, Placement, true);
        StageServices.ShowRewarded(Placement, OnRvAction);
    }

    void OnRvAction(bool pSuccess)
    {
        // The video's answer may come after the panel has been destroyed.
        if (!this.Exists()) return;
        if (pSuccess)
        {
            StartVipGame();
            return;
        }
        if (Customer != null) Customer.VipStartGame = false;
        InitState(false);
    }

    void StartVipGame()
    {
        // Checked here as well because m_FirstBtn calls this directly, without passing through
        // OnRvClick.
        if (!canClick) return;
        EventManager.SendRvEvent(MLStringDefine.RVWatched, Placement, true);
        _showSkip?.Kill();
        // Raised before StartVipOrder, so the flag is already up when the order begins.
        if (Customer != null) Customer.VipStartGame = true;
        Customer?.StartVipOrder();
        Destroy(SceneObject);
    }

    void OnSkipClick()
    {
        if (_skipped) return;
        _skipped = true;
        OnSkip?.Invoke();
        // Scaled to zero instead of destroyed, because the delayed calls below run on this
        // SceneObject and still have to bring the next customer in.
        Transform.LocalScale = Vector3.Zero;
        m_SkipBtn?.SceneObject.SetActive(false);
        var module = GameDBManager.Instance?.normalData;
        // The skip has to be recorded before RebuildOrder, which reads it.
        module?.AddSkipData(new VipSkipInfo(GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, true));
        Customer?.RebuildOrder();
        var angry = Customer?.Play("angry") ?? 0f;
        // The waits add up: an "angry" of 1.5 s and an "irl_go" of 2 s bring the next customer
        // after 1.5 + 2 + 1 = 4.5 s. Missing clips count as 0, leaving 1 s.
        SceneObject.DelayedCall(angry, () =>
        {
            var go = Customer?.Play("irl_go") ?? 0f;
            SceneObject.DelayedCall(go + 1f, OnNextPlayerComeIn);
        });
        if (m_Crown.Exists())
        {
            var crown = m_Crown;
            crown.ScaleTo(Vector3.Zero, 0.2f).OnComplete(() => { if (crown.Exists()) crown.SceneObject.SetActive(false); });
        }
        GameSettingPrefs.CaseTotalToVip++;
        GameSettingPrefs.VipTotalTimes++;
        if (GameSettingPrefs.AuctionGame) AuctionManager.SaveState(true);
    }

    void OnNextPlayerComeIn()
    {
        Destroy(SceneObject);
        // True tells the flow that a VIP was turned away, so she is not asked for again. Customer
        // is static and can still be reached after the Destroy.
        Customer?.NextCustomer(true);
    }

    /// <summary>The crown follows the customer's crown point, seen through the scene camera.</summary>
    void FreshCrownPosition()
    {
        // An inactive crown is left alone, which covers the time before Init; after a skip the
        // crown shrinks where it stands.
        if (!m_Crown.Exists() || !m_Crown.SceneObject.ActiveSelf || _skipped) return;
        if (Customer?.PlaceCrown(m_Crown) == true) m_CrownPos = new Vector2(m_Crown.Position.X, m_Crown.Position.Y);
    }
}
