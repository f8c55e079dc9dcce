/*
 * Plays the first order with a player that claims its result, and compares the coins saved before
 * and after with the table's pay.
 */
using CaseStudio.Engine;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>The doubled pay of a result comes through a rewarded advert the player watches to its end.</summary>
[Collection("Game")]
public sealed class ClaimRunTests
{
    [Fact]
    public void A_player_who_claims_the_first_result_watches_the_advert_out_and_is_paid_double()
    {
        var table = DayTable.Shipped();
        using var game = new PlayedGame();
        game.Player.Claims = true;
        var before = SavedState.Read(game.DbPath);
        var watched = new List<string>();
        // Keeps just the advert lines, so other log output cannot upset the exact one-entry list
        // checked below.
        void Listen(LogLevel level, string line) { if (line.Contains("rewarded advert at", StringComparison.Ordinal)) watched.Add(line); }
        Log.Written += Listen;
        OrderPlay play;
        // The log event is static, so the handler must come off even when play throws, or it would
        // go on listening in later tests.
        try { play = game.PlayToNextOrder(); }
        finally { Log.Written -= Listen; }

        var after = SavedState.Read(game.DbPath);
        Assert.Equal(["rewarded advert at 'ClaimButton' watched"], watched);
        Assert.Null(QLPStandIn.Card);
        Assert.Equal(2 * table.Row(1, 1).PayFor(play.Stars), after.Coins - before.Coins);
        Assert.Equal((1, 2), (after.Day, after.Order));
    }
}
