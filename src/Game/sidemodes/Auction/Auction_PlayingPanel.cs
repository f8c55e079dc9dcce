/*
 * Runs the player's side of the auction, from the first offer to the payout. Each turn raised by
 * the manager reaches RefreshText, which stores the bidder in ActionInfo and chooses the buttons.
 * Accepting an offer, or watching the best-offer video, sells the case through the manager and
 * opens the price view. Claiming there, doubled or plain, ends in FlyCoin, which schedules the
 * credit and then has the manager complete the auction. The flags _answered and _paid let each of
 * those two stages happen once.
 */
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The offer panel over the auction stage: the current offer (its number of four and its price) with
/// Next and Accept, the best-offer video at the fourth offer, then the sale with the doubled price by
/// video or the plain price, and the coins flying into the balance.
/// </summary>
public sealed class Auction_PlayingPanel : Component
{
    public const string TemplatePath = "Auction_PlayingPanel";
    public const string BestPlacement = "auctionBestOffer";
    public const string ClaimPlacement = "auctionCoinsMultiplier";
    public const string AcceptPlacement = "autcionOfferAccept";

    /// <summary>Seconds before Next can be pressed again, and before the plain price is offered after the sale.</summary>
    public const float NextLock = 3f, ThanksDelay = 3f;

    public SceneObject? auctionPanel;
    public SceneObject? getPanel;
    public SceneObject? pricePanel;
    public SceneObject? bestOfferButton;
    public Text? m_OfferText, m_PriceText;
    public Text? m_DoublePriceText, m_DoublePriceTextNoRV;
    public Button? m_NextBtn;
    public Button? m_AcceptBtn;
    public Button? m_BestBtn, m_BestBtnNoRv;
    public SceneObject? m_Sold;
    public Button? m_ClaimRvBtn, m_ClaimNoRvBtn;
    public Button? m_SelectBtn;
    public Button? m_ThanksBtn;
    public Transform? m_originPos, m_TargetPos;
    public Image? maskExcessive;
    public ActionInfo? ActionInfo;

    AuctionManager? _manager;
    /// <summary>
    /// _readiness records whether the panel is subscribed to RewardedReadyChanged, _answered that
    /// an offer was taken, and _paid that the coins are on their way.
    /// </summary>
    bool _readiness, _answered, _paid;
    /// <summary>
    /// Keeps each button with its handler so Unhook can remove exactly what Hook added.
    /// </summary>
    readonly List<(Button Button, Action Handler)> _hooks = new();

    /// <summary>The panel under the play UI root, its turns hooked to the scene's auction.</summary>
    public static Auction_PlayingPanel? Create()
    {
        var panel = LoadTool.Instantiate<Auction_PlayingPanel>(TemplatePath, AuctionLinks.Current?.UiRoot, LoadTool.TransStayOption.Non);
        if (panel == null) return null;
        // The coins fly to the balance the player already sees on the play HUD.
        panel.m_TargetPos ??= AuctionLinks.Current?.CoinIcon;
        panel.InitEvent(AuctionManager.Instance);
        return panel;
    }

    void InitEvent(AuctionManager? manager)
    {
        _manager = manager;
        getPanel?.SetActive(false);
        if (maskExcessive != null) maskExcessive.Color = new Color(1, 1, 1, 1);
        if (manager != null) manager.ActionStartAction += RefreshText;
        Hook(m_NextBtn, OnNextEvent);
        Hook(m_AcceptBtn, OnAcceptEvent);
        // Select shares Accept's handler because it takes Accept's place when the last offer is
        // also the best.
        Hook(m_SelectBtn, OnAcceptEvent);
        Hook(m_BestBtn, OnBestEvent);
        Hook(m_ClaimRvBtn, OnClaimRvEvent);
        Hook(m_ThanksBtn, OnThanksEvent);
        m_BestBtnNoRv?.OnClick.AddListener(ShowUnavailable);
        m_ClaimNoRvBtn?.OnClick.AddListener(ShowUnavailable);
        var mask = maskExcessive;
        // Fades the mask from opaque to clear over two seconds; the check covers a mask destroyed
        // before the fade ends.
        Tweens.Value(1f, 0f, 2f, v =>
        {
            if (mask.Exists()) mask.Color = new Color(1, 1, 1, v);
        }).SetTarget(this);
    }

    void Hook(Button? button, Action handler)
    {
        if (button == null) return;
        button.OnClick.AddListener(handler);
        _hooks.Add((button, handler));
    }

    static void ShowUnavailable() => TextTip.Show(LocalizationMgr.GetLocalization("txt_rvunavible_tip"));

    protected override void OnDisabled() => Unhook();

    protected override void OnDestroyed() => Unhook();

    /// <summary>
    /// Reached from both disabling and destroying. The first call clears the manager, the list and
    /// the flag, so a second one finds nothing to remove. Enabling the panel again does not restore
    /// the hooks.
    /// </summary>
    void Unhook()
    {
        if (_manager != null) _manager.ActionStartAction -= RefreshText;
        _manager = null;
        foreach (var (button, handler) in _hooks) button.OnClick.RemoveListener(handler);
        _hooks.Clear();
        if (_readiness) StageServices.RewardedReadyChanged -= OnRvStateChange;
        _readiness = false;
    }

    /// <summary>Shows the offer in front of the player and the choices it leaves.</summary>
    public void RefreshText(ActionInfo info)
    {
        ActionInfo = info;
        // IDs start at 0, so the bidder with ID 2 is shown as 3/4. The 4 is written out here and
        // must match AuctionOffers.Bidders.
        if (m_OfferText != null) m_OfferText.Content = LocalizationMgr.GetLocalization("txt_auction_offer") + (info.actionID + 1).ToString(CultureInfo.InvariantCulture) + "/4";
        if (m_PriceText != null) m_PriceText.Content = info.offserPrice.ToString(CultureInfo.InvariantCulture);
        ShowButton(info.actionID == AuctionOffers.Bidders - 1, info.bestPrice);
    }

    void ShowButton(bool end, bool isBest)
    {
        if (!end)
        {
            m_NextBtn?.SceneObject.SetActive(true);
            m_AcceptBtn?.SceneObject.SetActive(true);
            bestOfferButton?.SetActive(false);
            return;
        }
        // Video availability matters from the last offer on. The flag keeps a repeated refresh
        // from subscribing twice.
        if (!_readiness)
        {
            StageServices.RewardedReadyChanged += OnRvStateChange;
            _readiness = true;
        }
        m_NextBtn?.SceneObject.SetActive(false);
        // The highest offer is already on show, so a best-offer video could gain nothing; Select
        // replaces Accept and the video button stays as it was.
        if (isBest)
        {
            m_AcceptBtn?.SceneObject.SetActive(false);
            m_SelectBtn?.SceneObject.SetActive(true);
            return;
        }
        // Accept is left untouched here, so the player may still take this last offer instead of
        // watching the video.
        bestOfferButton?.SetActive(true);
        var ready = StageServices.RewardedIsReady();
        m_BestBtn?.SceneObject.SetActive(ready);
        m_BestBtnNoRv?.SceneObject.SetActive(!ready);
    }

    /// <summary>
    /// Swaps both pairs of buttons, for the best offer and for the claim, whichever of the two
    /// views is open.
    /// </summary>
    void OnRvStateChange(bool ready)
    {
        if (!this.Exists()) return;
        m_BestBtn?.SceneObject.SetActive(ready);
        m_ClaimRvBtn?.SceneObject.SetActive(ready);
        m_BestBtnNoRv?.SceneObject.SetActive(!ready);
        m_ClaimNoRvBtn?.SceneObject.SetActive(!ready);
    }

    void OnNextEvent()
    {
        // A press during the lock fails this pattern. The button is disabled before the turn moves
        // on and comes back after NextLock, three seconds later.
        if (m_NextBtn is not { Interactable: true } next) return;
        next.Interactable = false;
        _manager?.NextActionPlayer();
        this.DelayedCall(NextLock, () => { if (next.Exists()) next.Interactable = true; });
    }

    void OnAcceptEvent()
    {
        if (_answered || ActionInfo is not { } offer) return;
        // Set before the interstitial starts, so another press while it shows cannot begin a
        // second sale.
        _answered = true;
        StageServices.ShowInterstitials(AcceptPlacement, () =>
        {
            if (!this.Exists()) return;
            _manager?.AcceptActionPrices(offer);
            SelectPrices();
            getPanel?.SetActive(true);
        });
    }

    void OnBestEvent()
    {
        if (_answered) return;
        StageServices.ShowRewarded(BestPlacement, ok =>
        {
            // _answered is checked again because an offer may have been accepted since the video
            // was requested. It is set only on success, so an unfinished video leaves every choice
            // open.
            if (!ok || _answered || !this.Exists()) return;
            _answered = true;
            EventManager.SendRvEvent(MLStringDefine.RVWatched, BestPlacement, true);
            // RefreshText puts the best bidder into ActionInfo, which SelectPrices reads next for
            // the doubled price and FlyCoin later for the payout.
            if (_manager?.GetBestActionPrice() is { } best) RefreshText(best);
            SelectPrices();
            getPanel?.SetActive(true);
        });
    }

    void SelectPrices()
    {
        auctionPanel?.SetActive(false);
        m_SelectBtn?.SceneObject.SetActive(false);
        var ready = StageServices.RewardedIsReady();
        m_ClaimRvBtn?.SceneObject.SetActive(ready);
        m_ClaimNoRvBtn?.SceneObject.SetActive(!ready);
        m_ThanksBtn?.SceneObject.SetActive(false);
        var thanks = m_ThanksBtn;
        // The plain claim appears after three seconds, unless the coins were already paid out by
        // then.
        this.DelayedCall(ThanksDelay, () => { if (thanks.Exists() && !_paid) thanks.SceneObject.SetActive(true); });
        m_Sold?.SetActive(true);
        // Display only: an offer of 350 shows 700, while offserPrice stays 350 until the claim
        // video succeeds.
        var doubled = (2 * (ActionInfo?.offserPrice ?? 0)).ToString(CultureInfo.InvariantCulture);
        if (m_DoublePriceText != null) m_DoublePriceText.Content = doubled;
        if (m_DoublePriceTextNoRV != null) m_DoublePriceTextNoRV.Content = doubled;
    }

    void OnClaimRvEvent()
    {
        if (_paid) return;
        StageServices.ShowRewarded(ClaimPlacement, ok =>
        {
            // Rejects a video result that comes after the plain price was paid; without this the
            // price would be doubled after the payout.
            if (!ok || _paid || !this.Exists() || ActionInfo is not { } sold) return;
            EventManager.SendRvEvent(MLStringDefine.RVWatched, ClaimPlacement, true);
            // Changes the bidder object itself, which the manager also holds as the buyer, so the
            // completion event reports the doubled price.
            sold.offserPrice *= 2;
            FlyCoin(sold.offserPrice);
        });
    }

    void OnThanksEvent()
    {
        if (ActionInfo is { } sold) FlyCoin(sold.offserPrice);
    }

    /// <summary>The coins fly to the balance and count there when the first lands; then the buyer takes the case.</summary>
    void FlyCoin(int coins)
    {
        // Both claim paths meet here, and this check is what keeps a repeated press from paying
        // twice.
        if (_paid) return;
        _paid = true;
        getPanel?.SetActive(false);
        pricePanel?.SetActive(false);
        // The returned delay times both the credit and the completion, so the hand-over waits for
        // the coins to land.
        var landing = CoinFlight.Start(m_originPos, m_TargetPos);
        // Held as the order's credit: stored with the auction's booking, never before it.
        OrderCredit.Schedule(coins, landing);
        // Unhook clears _manager, so the scene's instance is the fallback. The local keeps the
        // reference for the delayed call even if the panel is unhooked meanwhile.
        var manager = _manager ?? AuctionManager.Instance;
        // Completion files the photograph and hands over the case, then leads to EndSave, which
        // banks the credit; the credit must therefore be scheduled first.
        Tweens.DelayedCall(landing, () => manager?.ActionComlete());
    }
}
