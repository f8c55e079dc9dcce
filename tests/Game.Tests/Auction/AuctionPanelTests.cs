/*
 * Plays real auctions through AuctionShop and checks the bidders, the offer panel and the events
 * that are logged. Each test brings an order to its first offer, presses the panel's buttons by
 * invoking their click events, and lets game time run so that walks, waits and payments can
 * finish. The manager's ActionInfos hold the four bidders in speaking order, and the panel's
 * ActionInfo is the one now in front of the player. Coins exist as a shown count and a stored
 * count, which change at different moments of a sale.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Auction;

/// <summary>The bidders and the offer panel of a real auction: offers, turns, the two videos, the sale and its booking.</summary>
[Collection("Game")]
public sealed class AuctionPanelTests
{
    /// <summary>
    /// Fails on a second event as well as on none, so each use also proves that the auction
    /// completed once.
    /// </summary>
    static Dictionary<string, object> Completed(AuctionShop run) => Assert.Single(run.Shop.EventsNamed("auctionComplete"));

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(23)]
    public void Four_different_bidders_offer_distinct_prices_between_the_day_coin_and_three_times_it(int seed)
    {
        using var run = new AuctionShop(seed: seed);
        run.PlayToAuction();
        var c = MissionManager.Instance!.GetActionDayCoin();
        var bidders = AuctionShop.Manager.ActionInfos;

        Assert.Equal([0, 1, 2, 3], bidders.Select(b => b.actionID));
        Assert.Equal(4, bidders.Select(b => b.offserPrice).Distinct().Count());
        Assert.All(bidders, b => Assert.InRange(b.offserPrice, c, 3 * c));
        // Exactly one bidder carries the best-price flag, and it is the one with the highest
        // offer.
        Assert.Equal(bidders.MaxBy(b => b.offserPrice), Assert.Single(bidders, b => b.bestPrice));
        Assert.Equal(4, bidders.Select(b => b.player!.Name).Distinct().Count());
        // The four idle states are dealt like cards: each of 1 to 4 goes to one bidder.
        Assert.Equal([1, 2, 3, 4], bidders.Select(b => b.aniState).Order());
        Assert.Equal(4, bidders.Select(b => b.actionText).Distinct().Count());
        // The others idle in the state dealt to them while the first one speaks.
        run.Game.Seconds(0.6f);
        // States count from 1 and the clip list from 0, so a bidder in state 3 must be playing
        // IdleClips[2].
        Assert.All(bidders.Skip(1), b => Assert.True(b.Animator!.GetCurrentAnimatorStateInfo(0).IsName(AuctionManager.IdleClips[b.aniState - 1])));
        Assert.All(bidders, b => Assert.Equal(b.aniState, b.Animator!.GetInteger("actionState")));
        Assert.All(bidders, b => Assert.False(BidderFigure.HeldPhone(b.player!)!.ActiveSelf, "a bidder holds a phone of its own"));
        Assert.Equal(bidders[0].girl ? "action_girl_say" : "action_boy_say", Current(bidders[0]));
    }

    /// <summary>
    /// Finds the clip's name by testing each state of layer 0 against the one now playing; null
    /// when none matches.
    /// </summary>
    static string? Current(ActionInfo bidder) =>
        bidder.Animator!.Controller!.Layers[0].States.Select(s => s.Name).FirstOrDefault(n => bidder.Animator.GetCurrentAnimatorStateInfo(0).IsName(n));

    [Fact]
    public void Next_brings_each_bidder_in_turn_and_cannot_be_pressed_again_for_three_seconds()
    {
        using var run = new AuctionShop();
        var panel = run.PlayToAuction();
        var bidders = AuctionShop.Manager.ActionInfos.ToList();
        Assert.Equal("Offer 1/4", panel.m_OfferText!.Content);

        panel.m_NextBtn!.OnClick.Invoke();
        // This press and the one at 2.9 seconds fall inside the wait, so three presses move on by
        // one bidder only.
        panel.m_NextBtn.OnClick.Invoke();
        run.Game.Seconds(2.9f);
        panel.m_NextBtn.OnClick.Invoke();

        Assert.Equal(1, AuctionShop.Manager.CurrentActionID);
        Assert.Equal("Offer 2/4", panel.m_OfferText.Content);
        Assert.Equal(bidders[1].offserPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.m_PriceText!.Content);
        Assert.False(bidders[0].player!.ActiveSelf, "the first bidder has not left the stage");
        // The first offer logs its event without a press, so one accepted press gives the numbers
        // 1 and 2.
        Assert.Equal([1, 2], run.Shop.EventsNamed("auctionNextOffer").Select(e => (int)e["offerNumber"]));
        // Brings the time since the accepted press to 3.1 seconds, just past the wait.
        run.Game.Seconds(0.2f);
        panel.m_NextBtn.OnClick.Invoke();
        Assert.Equal(2, AuctionShop.Manager.CurrentActionID);
    }

    [Fact]
    public void Accepting_at_the_first_offer_walks_the_other_three_off_and_offers_no_best_offer_video()
    {
        // With videos ready, the absence of the best-offer buttons must come from the early sale
        // and not from a lack of videos.
        using var run = new AuctionShop(videos: true);
        var panel = run.PlayToAuction();
        var bidders = AuctionShop.Manager.ActionInfos.ToList();

        panel.m_AcceptBtn!.OnClick.Invoke();
        run.Game.Seconds(1.2f);

        Assert.Same(bidders[0], AuctionShop.Manager.BestPriceAuction);
        Assert.All(bidders.Skip(1), b => Assert.False(b.player!.ActiveSelf));
        Assert.True(bidders[0].player!.ActiveSelf);
        // The buyer must stand at the origin, not merely remain visible.
        Assert.Equal(System.Numerics.Vector3.Zero, bidders[0].player!.Transform.Position);
        Assert.False(panel.m_BestBtn!.SceneObject.ActiveInHierarchy || panel.m_BestBtnNoRv!.SceneObject.ActiveInHierarchy);
        Assert.True(panel.m_Sold!.ActiveInHierarchy);
        Assert.False(AuctionShop.Manager.isBestRv);
    }

    [Fact]
    public void The_best_offer_video_calls_the_best_bidder_back_and_the_sale_counts_as_by_video()
    {
        using var run = new AuctionShop(seed: 3, videos: true);
        var panel = run.PlayToAuction();
        var bidders = AuctionShop.Manager.ActionInfos.ToList();
        // The video is expected only when the fourth offer is not the best. If this seed made it
        // so, the first and fourth bidders trade price and flag: 20, 30, 40, 50 becomes 50, 30,
        // 40, 20, which keeps the prices distinct and one bidder flagged.
        if (bidders[3].bestPrice) (bidders[0].offserPrice, bidders[3].offserPrice, bidders[0].bestPrice, bidders[3].bestPrice) = (bidders[3].offserPrice, bidders[0].offserPrice, true, false);
        var best = bidders.Single(b => b.bestPrice);
        run.UntilOffer(panel, 4);
        run.Game.Seconds(1.2f);

        Assert.True(panel.m_BestBtn!.SceneObject.ActiveInHierarchy, "no best-offer video at a fourth offer that is not the best");
        Assert.True(panel.m_AcceptBtn!.SceneObject.ActiveInHierarchy);
        Assert.False(panel.m_NextBtn!.SceneObject.ActiveInHierarchy);
        // The best bidder spoke earlier and has walked off, so the video has someone to call back.
        Assert.False(best.player!.ActiveSelf, "the best bidder is still on the stage");
        panel.m_BestBtn.OnClick.Invoke();
        Assert.True(run.Game.Until(() => AuctionShop.Manager.Sold, 5f));
        run.Game.Seconds(1.2f);

        Assert.Same(best, AuctionShop.Manager.BestPriceAuction);
        Assert.True(best.player!.ActiveSelf, "the best bidder did not come back");
        Assert.False(bidders[3].player!.ActiveSelf, "the fourth bidder did not leave");
        Assert.Equal(best.offserPrice.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.m_PriceText!.Content);
        run.TakeThePrice(panel);
        Assert.True(run.Game.Until(() => run.Shop.EventsNamed("auctionComplete").Any(), 10f));
        var done = Completed(run);
        // The event counts offers from 1 while actionID counts from 0, and it names the best
        // bidder's offer, not the fourth one on which the button was pressed.
        Assert.Equal((best.actionID + 1, 1, best.offserPrice), ((int)done["offerNumber"], (int)done["isBestRV"], (int)done["coinsValue"]));
        Assert.Contains(run.Shop.EventsNamed("rvWatched"), e => e["location"] as string == Auction_PlayingPanel.BestPlacement);
    }

    [Fact]
    public void In_the_debug_order_the_fourth_offer_is_the_best_so_only_select_is_offered_and_the_sale_is_not_by_video()
    {
        // Debug mode is what brings up the pop-up's test-order button pressed below.
        using var run = new AuctionShop(videos: true, godMode: true);
        var popUp = run.BootToPopUp();
        Assert.True(popUp.m_TestOrder!.SceneObject.ActiveSelf);
        popUp.m_TestOrder.OnClick.Invoke();
        var panel = run.PlayToAuction(popUp);
        var offers = AuctionShop.Manager.ActionInfos.Select(b => b.offserPrice).ToList();

        // Rising prices put the best offer last, which is why no better bidder is left to call
        // back.
        Assert.Equal(offers.Order(), offers);
        run.UntilOffer(panel, 4);
        Assert.True(panel.m_SelectBtn!.SceneObject.ActiveInHierarchy);
        Assert.False(panel.m_AcceptBtn!.SceneObject.ActiveInHierarchy || panel.bestOfferButton!.ActiveInHierarchy);
        panel.m_SelectBtn.OnClick.Invoke();
        run.TakeThePrice(panel);

        Assert.True(run.Game.Until(() => run.Shop.EventsNamed("auctionComplete").Any(), 10f));
        // The best price was sold, yet isBestRV stays 0, because the player reached it by pressing
        // Next and Select.
        Assert.Equal((4, 0, offers[3]), ((int)Completed(run)["offerNumber"], (int)Completed(run)["isBestRV"], (int)Completed(run)["coinsValue"]));
    }

    [Fact]
    public void The_claim_video_pays_exactly_twice_the_offer_once_and_the_coins_are_stored_only_with_the_auction_s_end()
    {
        using var run = new AuctionShop(videos: true);
        var panel = run.PlayToAuction();
        var director = GameSceneManager.Instance!;
        var offer = panel.ActionInfo!.offserPrice;
        // The shown count rises when the price lands, the stored one only when the auction ends,
        // so both are noted before the sale.
        var (shown, stored) = (GameSettingPrefs.CoinCount, GameSettingPrefs.StoredCoins);
        panel.m_AcceptBtn!.OnClick.Invoke();
        Assert.True(run.Game.Until(() => panel.getPanel!.ActiveInHierarchy, 5f));
        var doubled = (2 * offer).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal((doubled, doubled), (panel.m_DoublePriceText!.Content, panel.m_DoublePriceTextNoRV!.Content));

        panel.m_ClaimRvBtn!.OnClick.Invoke();
        // The second claim, the later press on the plain price and the direct call to
        // ActionComlete are all tries at a second payment; the price must still be paid once.
        panel.m_ClaimRvBtn.OnClick.Invoke();
        Assert.True(run.Game.Until(() => GameSettingPrefs.CoinCount > shown, 5f), "the doubled price never landed");
        panel.m_ThanksBtn!.OnClick.Invoke();
        AuctionShop.Manager.ActionComlete();

        Assert.Equal(shown + 2 * offer, GameSettingPrefs.CoinCount);
        // Until the rebuild the stored count is untouched, so an order broken off here has not yet
        // banked its coins.
        Assert.Equal(stored, GameSettingPrefs.StoredCoins);
        run.UntilRebuilt(director);
        Assert.Equal(stored + 2 * offer, GameSettingPrefs.StoredCoins);
        Assert.Equal(shown + 2 * offer, GameSettingPrefs.CoinCount);
        // The event reports what was paid, so an offer of 30 claimed by video is logged as 60.
        Assert.Equal(2 * offer, (int)Completed(run)["coinsValue"]);
        Assert.Single(run.Shop.EventsNamed("coinsGained"));
    }

    [Fact]
    public void An_auction_played_again_after_a_kill_before_its_booking_files_no_second_photograph_but_pays()
    {
        using var run = new AuctionShop();
        var panel = run.PlayToAuction();
        var director = GameSceneManager.Instance!;
        // Marks this very order as already booked, as if the game had been killed after filing the
        // photograph. It must be set before the sale, whose end would otherwise add an album
        // entry.
        GameDBManager.Instance!.normalData!.BookedOrder = $"{GameSettingPrefs.DayIndex}/{GameSettingPrefs.SmallIndex}/auction";
        var (albums, stored) = (run.Shop.AlbumCount, GameSettingPrefs.StoredCoins);
        var offer = panel.ActionInfo!.offserPrice;

        panel.m_AcceptBtn!.OnClick.Invoke();
        run.TakeThePrice(panel);
        run.UntilRebuilt(director);

        Assert.Equal(albums, run.Shop.AlbumCount);
        Assert.Equal(stored + offer, GameSettingPrefs.StoredCoins);
    }

    [Fact]
    public void The_case_turns_on_the_turntable_at_two_radians_a_second_only_while_no_finger_is_down()
    {
        using var run = new AuctionShop();
        run.PlayToAuction();
        var manager = AuctionShop.Manager;
        var turning = manager.phoneCase!;
        Assert.Same(manager.m_Scene!.m_PhoneCaseParent, turning.Transform.Parent);
        Assert.Equal(1, Runtime.FindObjectsOfType<Auction_Scene>().Count(s => !s.IsDestroyed));

        // Setting up the scene a second time must not leave two of them; the count is checked
        // again at the end.
        manager.InitAuctionScene();
        var before = turning.Transform.LocalRotation;
        run.Game.Seconds(0.5f);
        // Angle between two rotations from their dot product. Abs is needed because q and -q are
        // the same rotation, and Clamp because rounding just above 1 would make Acos return NaN.
        // Half a second at 2 radians a second is 1 radian: the dot is cos 0.5, about 0.878, and
        // twice its arc cosine is 1.
        var turned = 2f * MathF.Acos(Math.Clamp(Math.Abs(System.Numerics.Quaternion.Dot(before, turning.Transform.LocalRotation)), 0f, 1f));
        Assert.InRange(turned, 0.95f, 1.05f);

        Input.Override = _ => new InputFrame { Pointer = new System.Numerics.Vector2(10, 10), Button0 = true };
        try
        {
            // Gives the press a moment to take effect before the reference rotation is read.
            run.Game.Seconds(0.1f);
            var held = turning.Transform.LocalRotation;
            run.Game.Seconds(0.4f);
            Assert.Equal(held, turning.Transform.LocalRotation);
        }
        finally
        {
            // The override is static, so a finger left down would carry over into later tests.
            Input.Override = null;
        }
        Assert.Equal(1, Runtime.FindObjectsOfType<Auction_Scene>().Count(s => !s.IsDestroyed));
    }
}
