/*
 * Plays one order through PlayedGame and compares the live values in GameSettingPrefs with what
 * PrefsOnDisk reads from the preference file. Both tests stop on the result once the coin count is
 * above zero and remember that amount. One then goes on to the next order, the other relaunches
 * first and plays the order again.
 */
using CaseStudio.Game.Tests.Acceptance;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>An order's coins reach the disk in the same write as its booking, never before it.</summary>
[Collection("Game")]
public sealed class OrderCreditTests
{
    [Fact]
    public void Coins_landed_on_the_result_stay_off_disk_until_the_booking_stores_them_with_the_next_order()
    {
        using var game = new PlayedGame();
        game.PlayToOrderEnd();
        game.Player.PlayUntil(() => GameSettingPrefs.CoinCount > 0);
        var landed = GameSettingPrefs.CoinCount;
        game.Host.Seconds(2f); // two save ticks

        // Memory already holds the landed coins, but the file must still give 0 coins, day 1,
        // order 1. PrefsOnDisk.Read also returns these values when no file exists yet.
        Assert.Equal(new PrefsOnDisk(0, 1, 1), PrefsOnDisk.Read(game.DataFolder));
        var commits = GameDBManager.Instance!.DurableCommits;

        game.PlayToNextOrder();
        Assert.Equal(new PrefsOnDisk(landed, 1, 2), PrefsOnDisk.Read(game.DataFolder));
        Assert.Equal(landed, GameSettingPrefs.CoinCount);
        // The booking's own commit is the only one it makes.
        Assert.Equal(commits + 1, GameDBManager.Instance!.DurableCommits);
    }

    [Fact]
    public void A_quit_on_the_result_keeps_neither_the_coins_nor_the_booking_and_the_replay_pays_once()
    {
        using var game = new PlayedGame();
        game.PlayToOrderEnd();
        game.Player.PlayUntil(() => GameSettingPrefs.CoinCount > 0);
        var landed = GameSettingPrefs.CoinCount;

        game.Relaunch();
        Assert.Equal((0, 1, 1), (GameSettingPrefs.CoinCount, GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
        game.PlayToNextOrder();
        Assert.Equal(new PrefsOnDisk(landed, 1, 2), PrefsOnDisk.Read(game.DataFolder));
        // A second name in this space-separated list would mean the replay had filed the order's
        // photo again.
        Assert.Single(SavedState.Read(game.DbPath).Photos.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
