/*
 * Takes an order to its first offer with AuctionShop, accepts it, takes the plain price and checks
 * the result once the play scene has been rebuilt. Coins and offer are read before the sale, so
 * the expected sum does not depend on what the sale changes.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Auction;

/// <summary>An auction order played through its panels: started as a VIP order, sold, paid and booked.</summary>
[Collection("Game")]
public sealed class AuctionFlowTests
{
    [Fact]
    public void Accepting_the_first_offer_sells_to_that_bidder_pays_once_and_books_the_auction()
    {
        using var run = new AuctionShop();
        var panel = run.PlayToAuction();
        // Kept from before the sale, so that UntilRebuilt can tell the new scene's manager from
        // this one.
        var director = GameSceneManager.Instance!;
        Assert.True(CustomerManager.Instance!.VipStartGame, "the auction order is played as a VIP order");
        var coins = GameSettingPrefs.CoinCount;
        var offer = panel.ActionInfo!.offserPrice;

        panel.m_AcceptBtn!.OnClick.Invoke();
        run.TakeThePrice(panel);
        run.UntilRebuilt(director);

        Assert.Equal(coins + offer, GameSettingPrefs.CoinCount);
        Assert.False(GameSettingPrefs.AuctionTurnOn || GameSettingPrefs.Auction_CustomerAfter, "the auction's end turns the mode off");
        var entry = Assert.Single(GameDBManager.Instance!.normalData!.PhotoAlubmDatas);
        Assert.True(entry.m_Auction);
    }
}
