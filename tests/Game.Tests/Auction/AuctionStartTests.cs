/*
 * Drives the auction's start pop-up through its two exits, skipping and starting. Each test boots
 * its own AuctionShop, clicks buttons by invoking OnClick, then reads the game's flags, the scene
 * and the recorded events; the using declaration disposes the shop at the end.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Auction;

/// <summary>The auction's start pop-up in place of the customer's normal start.</summary>
[Collection("Game")]
public sealed class AuctionStartTests
{
    [Fact]
    public void The_skip_shows_after_three_seconds_and_turns_the_auction_off_for_a_normal_order()
    {
        using var run = new AuctionShop();
        var popUp = run.BootToPopUp();

        // The two waits add up to 3.2 seconds, so the checks fall on either side of the
        // three-second mark.
        run.Game.Seconds(2.8f);
        Assert.False(popUp.m_SkipBtn!.SceneObject.ActiveInHierarchy);
        run.Game.Seconds(0.4f);
        Assert.True(popUp.m_SkipBtn.SceneObject.ActiveInHierarchy);
        popUp.m_SkipBtn.OnClick.Invoke();

        Assert.False(GameSettingPrefs.AuctionTurnOn || GameSettingPrefs.Auction_CustomerAfter);
        Assert.Null(AuctionShop.PopUp());
        Assert.True(run.Game.Until(() => UIPanel.Instance!.m_StartButton!.SceneObject.ActiveInHierarchy, 10f), "the normal start never came back");
        Assert.False(CustomerManager.Instance!.VipStartGame);
        // The pop-up is no longer found, but its old button is still held here; clicking it must
        // not begin a VIP game.
        popUp.m_StartBrn!.OnClick.Invoke();
        Assert.False(CustomerManager.Instance.VipStartGame, "a skipped auction still started");
    }

    [Fact]
    public void Starting_plays_the_order_once_as_a_vip_order_and_reports_its_vip_level()
    {
        using var run = new AuctionShop();
        var popUp = run.BootToPopUp();
        var vips = GameSettingPrefs.VipTotalTimes;

        popUp.m_StartBrn!.OnClick.Invoke();
        // The repeated click must not send a second vipLevelStarted.
        popUp.m_StartBrn.OnClick.Invoke();

        Assert.True(CustomerManager.Instance!.VipStartGame);
        Assert.False(popUp.SceneObject.ActiveSelf);
        Assert.Equal([vips + 1], run.Shop.EventsNamed("vipLevelStarted").Select(e => (int)e["vipLevelID"]));
    }
}
