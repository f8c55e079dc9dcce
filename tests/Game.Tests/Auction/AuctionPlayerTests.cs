/*
 * Lets AuctionOrderPlayer play a whole auction order by itself and checks the trail it leaves.
 * Progress is followed through the static Marks.Marked event, while the player records the steps
 * it started, the offer it accepted and whether the scene was rebuilt. The results are checked
 * only after it reports Done.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Auction;

/// <summary>The scripted player through an auction order by pointer, from the pop-up to the next customer.</summary>
[Collection("Game")]
public sealed class AuctionPlayerTests
{
    [Fact]
    public void The_scripted_player_plays_the_order_as_a_vip_order_sells_the_case_at_the_third_offer_and_meets_the_next_customer()
    {
        using var run = new AuctionShop();
        run.Shop.Boot();
        var stored = GameSettingPrefs.StoredCoins;
        // The moments must come in exactly this order, each once; marks from other sources or with
        // other names are filtered out.
        string[] auction = ["pop-up", "stage", "offer", "sold", "hand-over"];
        var moments = new List<string>();
        void Note(string who, string moment, int after)
        {
            if (who == "auction-order" && auction.Contains(moment)) moments.Add(moment);
        }
        // Listening starts before the player does, so that its first mark is not missed.
        Marks.Marked += Note;
        try
        {
            var player = AuctionOrderPlayer.Start();
            Assert.True(run.Game.Until(() => player.Done, 240f), $"the player stopped after {string.Join(" ", moments)}; steps {string.Join(" ", player.Started.Select(s => s.Step))}");

            Assert.Equal(auction, moments);
            Assert.True(player.Rebuilt, "the play scene was not rebuilt after the sale");
            Assert.Equal("StepVipSelect", player.Started[0].Step);
            Assert.Contains("StepPaint", player.Started.Select(s => s.Step));
            Assert.True(player.AcceptedOffer > 0);
            // Holds only for the plain price; a doubled claim would add twice the accepted offer.
            Assert.Equal(stored + player.AcceptedOffer, GameSettingPrefs.StoredCoins);
            Assert.True(Assert.Single(GameDBManager.Instance!.normalData!.PhotoAlubmDatas).m_Auction);
            Assert.False(GameSettingPrefs.Auction);
            var done = Assert.Single(run.Shop.EventsNamed("auctionComplete"));
            Assert.Equal((3, player.AcceptedOffer), ((int)done["offerNumber"], (int)done["coinsValue"]));
            Assert.Single(run.Shop.EventsNamed("vipLevelStarted"));
        }
        finally
        {
            // Marks is static and would otherwise keep calling this test's listener.
            Marks.Marked -= Note;
        }
    }
}
