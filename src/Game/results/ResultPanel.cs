/*
 * The director creates the panel through Creat; OnStart wires the buttons and texts, and a
 * photograph routine then fills in the coins. The player leaves by one of two paying routes: the
 * thanks button pays the number on display, while a watched video pays the larger claim. Both go
 * through Fly, which schedules the credit and plays the coins, and then call Reset to start the
 * leaving sequence. HadShow marks a claimed reward and keeps the thanks route and the ready-state
 * events from acting after it. The other parts of the class hold the photograph, the day's
 * progress and the leaving steps.
 */
using System.Collections;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Results;

/// <summary>
/// Closes a finished phone-case order: the photograph, the stars, the day's progress, the order's coins
/// with a larger claim for a rewarded video, the coin flight, then the reveals, the chest, the advert and
/// the hand-back to the director for the next order.
/// </summary>
public sealed partial class ResultPanel : Component
{
    public const string TemplatePath = "UIPrefabs/ResultPanel";
    public const string MultiplierTemplatePath = "UIPrefabs/ResultPanel_CoinsMultiplier";
    public const string Placement = "ClaimButton";
    public const string CoinBarImage = "CoinBar/Image";
    /// <summary>
    /// Seconds before the option without a video appears, which gives the claim button the screen
    /// to itself first.
    /// </summary>
    public const float NoThanksDelay = 3.5f;

    public SceneObject? m_CoinBar;
    public Image? m_BottomCoinIcon;
    public Text? m_BottomCoinText;
    public Text? m_BottomCoinVipText;
    public Image[] WhiteStars = [];
    public Image[] YellowStars = [];
    public Image? m_FlashImage;
    public Image? ShowImage;
    public SceneObject? m_ShotScreen;
    public SceneObject? BottomUnLockBar;
    public Image? BottomPercentBar;
    public Camera? m_ShotCamera;
    public Text? BottomPercent;
    public Button? m_NoThanksBtn;
    public Button? m_ClaimBtn;
    public Button? m_NoClaimBtn;
    /// <summary>
    /// Claim taps are ignored until this is true; ShowNoThanksButton sets it in its first step,
    /// when OnStart starts that routine.
    /// </summary>
    public bool canClick;
    public Image? HappyImage;
    public Image? m_BigBg;
    public Image? m_PhoneBg;
    public SceneObject? VipTitle;
    public Text? m_ClaimText;
    public Text? m_lockClaimText;
    public Image? m_iconBg;
    public Sprite? m_multiItemBg;
    public Sprite? m_normalBg;
    public Transform? IconBar;
    public SceneObject? mParticle;
    public Text? m_TitleText;
    public SceneObject? m_shield;
    public Image? m_photoBg;
    public SceneObject? m_CoinGo;
    public SceneObject? m_CoinVipGo;
    public Text? m_claimTextValue;
    public Text? m_NoClaimValue;
    public Transform? m_Stars;
    public Text? m_taptocontinue;
    public Button? m_ShareBtn;
    /// <summary>
    /// Result of ShowTypeMisc.InitShowType in OnStart. The bottom unlock bar shows only when this
    /// is true and the next day has goods.
    /// </summary>
    public bool showUnlock;
    /// <summary>
    /// True once a video reward has been accepted. It blocks a second reward, the thanks payment
    /// and the late appearance of the thanks button.
    /// </summary>
    public bool HadShow;
    public LockPanel? vipLockPanel;
    public SceneObject? m_ShareRewardContent;
    public Button? m_ShareRewardBtn;
    public Button? m_ShareRewardClaimBtn;
    public Button? m_ShareRewardNoClaimBtn;
    /// <summary>
    /// Coins paid for a rewarded share, separate from what the order itself earns.
    /// </summary>
    public int coinReward = 200;
    public bool CanShareMultipleRewards = true;
    public SceneObject? ShareMultipleiconPos;
    public SceneObject? ShareMultipleIcon;
    public Text? m_ShareClaimCoin_01;
    public Text? m_ShareClaimCoin_02;
    public Text? m_ShareNoClaimCoin_01;
    public Text? m_ShareNoClaimCoin_02;

    /// <summary>
    /// Raised only under Coins_multiplier: true when the video was rewarded, false when it was not.
    /// </summary>
    public event Action<bool>? RvSucceedEvent;
    public event Action<int>? ResultCoinShowEvent;

    /// <summary>
    /// Whether the ready-state handler is attached, so that DropReadiness can be called twice, or
    /// on a panel that never started.
    /// </summary>
    bool _subscribed;

    /// <summary>Makes the panel under the play scene's canvas; the director then starts a photograph routine.</summary>
    public static ResultPanel? Creat()
    {
        Log.Info("Creat ResultPanel");
        var path = GameSettingPrefs.Coins_multiplier ? MultiplierTemplatePath : TemplatePath;
        return LoadTool.Instantiate<ResultPanel>(path, OrderStage.Current?._Canvas, LoadTool.TransStayOption.Local);
    }

    /// <summary>The share-reward layout stands in for the plain claim buttons.</summary>
    public static bool ShareLayout => GameSettingPrefs.ShareReward || GameSettingPrefs.ShareMultipleRewards;

    static bool Vip => ResultScene.Current?.VipStartGame == true;

    /// <summary>
    /// The two layouts share the click, pairing and reward code; these properties pick the buttons
    /// of the layout in use.
    /// </summary>
    Button? ClaimButton => ShareLayout ? m_ShareRewardClaimBtn : m_ClaimBtn;
    Button? UnavailableButton => ShareLayout ? m_ShareRewardNoClaimBtn : m_NoClaimBtn;

    protected override void OnStart()
    {
        // Saving starts as soon as the panel opens and runs beside the rest of the setup, without
        // holding it up.
        if (ResultScene.Current is { } scene) StartRoutine(scene.SaveData());
        m_ShareBtn?.SceneObject.SetActive(false);
        StartRoutine(ShowNoThanksButton());
        if (m_taptocontinue != null)
        {
            m_taptocontinue.SceneObject.SetActive(false);
            m_taptocontinue.GetComponent<Button>()?.OnClick.AddListener(Reset);
        }
        m_shield?.SetActive(false);
        OrderStage.Current?.DragUi?.SceneObject.SetActive(false);
        BottomUnLockBar?.SetActive(false);
        m_BigBg?.SceneObject.SetActive(false);
        InitBar();
        m_NoThanksBtn?.SceneObject.SetActive(false);
        InitStatus();
        ChangeUi();
        // Without an icon bar there is nothing to show, and showUnlock stays false. It has to be
        // set before the flash ends, since ShowBar reads it then.
        showUnlock = IconBar != null && ShowTypeMisc.InitShowType(IconBar, m_iconBg, m_multiItemBg, m_normalBg);
        // The service raises this event for as long as it lives, so the handler has to be taken
        // off when the reward is claimed or the panel is destroyed.
        StageServices.RewardedReadyChanged += OnRvStateChange;
        _subscribed = true;
        Log.Error("AddListener DoClickThanks");
        m_NoThanksBtn?.OnClick.AddListener(DoClickThanks);
        // The captions are found by the child name "Text"; a template that renames the child keeps
        // its own caption, as the null checks below skip it.
        m_ClaimText = m_ClaimBtn?.Transform.FindChild("Text")?.SceneObject.GetComponent<Text>();
        m_lockClaimText = m_NoClaimBtn?.Transform.FindChild("Text")?.SceneObject.GetComponent<Text>();
        var claimLabel = Texts.Get(Vip ? "txt_claim_rv_4" : "txt_claim_rv_2");
        if (m_ClaimText != null) m_ClaimText.Content = claimLabel;
        if (m_lockClaimText != null) m_lockClaimText.Content = claimLabel;
        // The same amount goes on both buttons of the pair, so a change in video readiness swaps
        // the button without changing the promised number.
        var claim = Number(ClaimAmount());
        if (m_claimTextValue != null) m_claimTextValue.Content = claim;
        if (m_NoClaimValue != null) m_NoClaimValue.Content = claim;
        SwitchOffSway();
        m_ClaimBtn?.OnClick.AddListener(OnClaimClick);
        m_NoClaimBtn?.OnClick.AddListener(ShowUnavailableTip);
        m_ShotScreen?.SetActive(false);
        m_ShotCamera = OrderStage.Current?.m_ShotCamera;
        m_ShotCamera?.SceneObject.SetActive(true);
        EventManager.SendRvEvent(MLStringDefine.RVImpression, Placement, false);
        // When the pool or the selected table skin gives no sprite, the template's own background
        // is kept.
        if (m_photoBg != null) m_photoBg.Sprite = PhotoBgSkinPool.Instance?.LoadBgSprite(SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table)) ?? m_photoBg.Sprite;
        // Runs last because it hides plain buttons that the steps above have already set up.
        if (ShareLayout) ShowShareReward();
    }

    protected override void OnDestroyed()
    {
        PhotoBgSkinPool.Instance?.UnloadAllSprite();
        // Does nothing if the reward already dropped the subscription.
        DropReadiness();
    }

    IEnumerator ShowNoThanksButton()
    {
        canClick = true;
        yield return Wait.Seconds(NoThanksDelay);
        // The reward may have been claimed during the delay, and offering the other way out then
        // would be wrong.
        if (!HadShow) m_NoThanksBtn?.SceneObject.SetActive(true);
    }

    void ShowShareReward()
    {
        if (m_ShareBtn != null)
        {
            // Sharing has its own button in this layout. The scale goes to zero as well because
            // FlashIn later switches the plain share button on again, and it must stay invisible.
            m_ShareBtn.Transform.LocalScale = System.Numerics.Vector3.Zero;
            m_ShareBtn.SceneObject.SetActive(false);
        }
        m_ClaimBtn?.SceneObject.SetActive(false);
        m_NoClaimBtn?.SceneObject.SetActive(false);
        m_ShareRewardContent?.SetActive(true);
        m_ShareRewardClaimBtn?.OnClick.AddListener(OnClaimClick);
        m_ShareRewardNoClaimBtn?.OnClick.AddListener(ShowUnavailableTip);
        m_ShareRewardBtn?.OnClick.AddListener(() => StartRoutine(SharePhoto()));
        ShareMultipleIcon?.SetActive(true);
        var label = Texts.Get(Vip ? "txt_claim_rv_4" : "txt_claim_rv_2");
        var claim = Number(ClaimAmount());
        if (m_ShareClaimCoin_01 != null) m_ShareClaimCoin_01.Content = label;
        if (m_ShareNoClaimCoin_01 != null) m_ShareNoClaimCoin_01.Content = label;
        if (m_ShareClaimCoin_02 != null) m_ShareClaimCoin_02.Content = claim;
        if (m_ShareNoClaimCoin_02 != null) m_ShareNoClaimCoin_02.Content = claim;
        // Applied again after the content is switched on, so that only one button of the share
        // pair is left showing.
        InitStatus();
    }

    /// <summary>Exactly one button of the claim pair shows: the claim while a video is ready, else the unavailable one.</summary>
    void InitStatus() => ShowPair(StageServices.RewardedIsReady());

    void OnRvStateChange(bool ready)
    {
        // After the reward the buttons are settled, and a new video becoming ready must not bring
        // the claim back.
        if (HadShow) return;
        ShowPair(ready);
    }

    void ShowPair(bool ready)
    {
        ClaimButton?.SceneObject.SetActive(ready);
        UnavailableButton?.SceneObject.SetActive(!ready);
    }

    static void ShowUnavailableTip() => TextTip.Show(Texts.Get("txt_rvunavible_tip"));

    void OnClaimClick()
    {
        // Readiness is asked for again at the tap, since it can change after the button was shown.
        if (!canClick || !StageServices.RewardedIsReady()) return;
        EventManager.SendRvEvent(MLStringDefine.RvClicked, Placement, false);
        StageServices.ShowRewarded(Placement, OnRvReward);
    }

    public void OnRvReward(bool rewarded)
    {
        // The video's callback can arrive after the panel has been destroyed.
        if (!this.Exists()) return;
        // A video that was not completed pays nothing. The panel is restored to full size, the
        // claim pair is refreshed for another try, and the thanks button appears without waiting
        // out its delay.
        if (!rewarded)
        {
            Transform.LocalScale = System.Numerics.Vector3.One;
            InitStatus();
            m_NoThanksBtn?.SceneObject.SetActive(true);
            if (GameSettingPrefs.Coins_multiplier) RvSucceedEvent?.Invoke(false);
            return;
        }
        // A repeated success callback stops here, so one panel pays one video reward.
        if (HadShow) return;
        EventManager.SendRvEvent(MLStringDefine.RVWatched, Placement, false);
        // Set before any button changes or routine starts, so that whatever those set off already
        // sees the claim as taken.
        HadShow = true;
        DropReadiness();
        m_ClaimBtn?.Transform.Parent?.SceneObject.SetActive(false);
        m_ClaimBtn?.SceneObject.SetActive(false);
        m_NoClaimBtn?.SceneObject.SetActive(true);
        m_NoThanksBtn?.SceneObject.SetActive(false);
        // The share layout's claim pair sits under its own parent and is hidden in the same way;
        // the plain pair is switched off altogether.
        if (ShareLayout)
        {
            m_ShareRewardClaimBtn?.Transform.Parent?.SceneObject.SetActive(false);
            m_ShareRewardClaimBtn?.SceneObject.SetActive(false);
            m_ShareRewardNoClaimBtn?.SceneObject.SetActive(true);
            m_ClaimBtn?.Transform.Parent?.SceneObject.SetActive(false);
            m_ClaimBtn?.SceneObject.SetActive(false);
            m_NoClaimBtn?.SceneObject.SetActive(false);
        }
        if (GameSettingPrefs.Coins_multiplier) RvSucceedEvent?.Invoke(true);
        StartRoutine(RvSuccess());
    }

    IEnumerator RvSuccess()
    {
        // The shield goes up before the coins move and stays up until the panel leaves.
        m_shield?.SetActive(true);
        // The amount on display is only the starting point of the count-up; the payment below does
        // not depend on it.
        var current = Util.ConvertStringToInt32(GetCoinText()?.Content);
        if (GameSettingPrefs.Coins_multiplier)
        {
            // Under the multiplier layout the amount comes from ResultPanelCoins_multiplier rather
            // than from ClaimAmount.
            var multiplied = ResultPanelCoins_multiplier.GetMultiplierCoin;
            Log.Info("ResultPanelCoins_multiplier.GetMultiplierCoin" + multiplied);
            yield return Wait.Seconds(0.5f);
            yield return FlyCoin(multiplied);
        }
        else
        {
            // The claim replaces the order's own coins and is not added to them: if 100 is on
            // display and the claim is 200, the player is paid 200.
            var claim = ClaimAmount();
            // The wait below lasts as long as this tween, so the text has reached the full claim
            // when the coins take off. The cast drops fractions on the way.
            Tweens.Value(current, claim, 0.5f, v => SetCoinText((int)v)).SetTarget(this);
            yield return Wait.Seconds(0.5f);
            yield return FlyCoin(claim);
        }
        OnNoThanksClick();
    }

    void OnNoThanksClick()
    {
        Log.Error("OnNoThanksClick");
        Reset();
    }

    bool _thanked;

    void DoClickThanks()
    {
        // One payment per panel: a second tap while the coins fly must not pay again.
        if (_thanked || HadShow) return;
        _thanked = true;
        Log.Error("DoClickThanks");
        Log.Error(SceneObject.Name);
        StartRoutine(ClickTanks());
    }

    IEnumerator ClickTanks()
    {
        m_shield?.SetActive(true);
        // The amount is read back from the text that SetCoinText wrote, so whatever stands there
        // is what gets paid. Reset has to wait for the flight, since it scales the panel to
        // nothing.
        yield return FlyCoin(Util.ConvertStringToInt32(GetCoinText()?.Content));
        Log.Error("ClickTanks");
        Reset();
    }

    /// <summary>Flies the coins from under the photograph to the coin bar and credits them when the first one lands.</summary>
    public IEnumerator FlyCoin(int pNum) => Fly(pNum, m_BottomCoinIcon?.SceneObject);

    IEnumerator Fly(int pNum, SceneObject? from)
    {
        // The flight's end point is found by path under the coin bar; renaming those objects leads
        // to the branch below, which credits the coins without any animation.
        var target = m_CoinBar?.Transform.FindChild(CoinBarImage);
        var burst = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, target, LoadTool.TransStayOption.Local);
        if (burst == null || target == null)
        {
            // Without the burst the coins are still the player's.
            OrderCredit.Schedule(pNum, 0f);
            yield break;
        }
        // Without a starting object the burst begins where it was instantiated, at the target.
        if (from.Exists()) burst.Transform.Position = from.Transform.Position;
        // Started but not awaited yet, because the credit has to be scheduled while the coins are
        // in the air.
        var flight = StartRoutine(burst.FlyCoinMethod(target.Position));
        // Counted when the first coin lands; stored with the order's booking, never before it.
        OrderCredit.Schedule(pNum, burst.FirstFlytoTime);
        yield return flight;
        // A pause after the landing, before the caller goes on; for the claim and thanks routes
        // the next step is leaving the panel.
        yield return Wait.Seconds(GameSettingPrefs.Coins_multiplier ? 1.2f : 0.5f);
    }

    /// <summary>
    /// Writes both the normal and the VIP text, so GetCoinText reads the right number whichever one
    /// is showing.
    /// </summary>
    public void SetCoinText(int coin)
    {
        var text = Number(coin);
        if (m_BottomCoinText != null) m_BottomCoinText.Content = text;
        if (m_BottomCoinVipText != null) m_BottomCoinVipText.Content = text;
    }

    public Text? GetCoinText() => Vip ? m_BottomCoinVipText : m_BottomCoinText;

    public SceneObject? GetCoinTextGo() => GetCoinText()?.SceneObject;

    /// <summary>The order's coins: the VIP table's amount for the day, else the reward of the order's stars.</summary>
    public static int OrderCoins()
    {
        // A VIP order ignores the stars. A missing table, or a day with no entry in it, gives 0
        // coins.
        if (Vip) return VipData()?.CoinReward.GetValueOrDefault(GameSettingPrefs.GLDDayIndex) ?? 0;
        var scene = ResultScene.Current;
        if (scene?.StarNum is not { } stars) return 0;
        // The row for this day and order holds one reward for each star level, and ResultRules
        // chooses among them by the star count.
        var row = scene.GetDailyPhoneRequire(GameSettingPrefs.GLDDayIndex, GameSettingPrefs.SmallIndex);
        return ResultRules.OrderCoins(stars, row.OneStarReward, row.TwoStarReward, row.ThreeStarReward);
    }

    /// <summary>
    /// Used for the button texts and for the payment alike, so the two agree. Without VIP data the
    /// magnification passed on is 1.
    /// </summary>
    public static int ClaimAmount() => ResultRules.ClaimCoins(OrderCoins(), Vip, VipData()?.Magnification ?? 1);

    static VipCustomData? VipData()
    {
        // The VIP table is loaded on first use and reused afterwards. If it is still absent, null
        // is returned and the callers fall back to their own defaults.
        if (GameGldInit.VipGldData == null) GameGldInit.InitGLD(GameGLDDefine.GLD_VipCustom, "", "");
        return GameGldInit.VipGldData?.VipCustomData;
    }

    void SwitchOffSway()
    {
        var bone = Runtime.FindWithTag("bone");
        // Only the component is disabled and the object stays active; a scene without a tagged
        // object or without the chain is left alone.
        if (bone?.GetComponent<SpringBoneChain>() is { } sway) sway.Enabled = false;
    }

    void DropReadiness()
    {
        if (!_subscribed) return;
        // Cleared together with the removal, so the reward and the later destruction can both call
        // this.
        _subscribed = false;
        StageServices.RewardedReadyChanged -= OnRvStateChange;
    }

    /// <summary>
    /// Plain digits without group separators, such as "1200", so the coin text can be turned back
    /// into the same number when it is paid.
    /// </summary>
    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
