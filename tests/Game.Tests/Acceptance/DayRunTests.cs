using CaseStudio.Engine;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// Whole days played by pointer from a fresh install: every order of day one, then of day two, with
/// the pop-ups a player meets on the way. Each order must pay, advance and file its photograph as the
/// progression table says; each day must survive a relaunch on the same data folder unchanged.
/// </summary>
[Collection("Game")]
public sealed class DayRunTests(ITestOutputHelper output)
{
    static readonly int[] Days = [1, 2];

    [Fact]
    public void A_fresh_install_plays_every_order_of_days_one_and_two_as_the_table_pays_and_a_relaunch_after_each_day_finds_it_as_left()
    {
        var table = DayTable.Shipped();
        using var game = new PlayedGame();
        var before = SavedState.Read(game.DbPath);
        foreach (var day in Days)
        {
            for (var small = 1; small <= table.Customers[day]; small++)
            {
                Assert.Equal((day, small), (before.Day, before.Order));
                var play = game.PlayToNextOrder();
                var after = SavedState.Read(game.DbPath);
                output.WriteLine($"day {day} order {small}: {play}; {after}");
                CheckOrder(table.Row(day, small), table.After(day, small), play, before, after, game.DataFolder);
                before = after;
            }
            game.Relaunch();
            var relaunched = SavedState.Read(game.DbPath);
            Assert.Equal("ok", relaunched.Integrity);
            Assert.Equal(before, relaunched);
        }
        Assert.Equal((Days[^1] + 1, 1), (before.Day, before.Order));
    }

    static void CheckOrder(DayTable.Order row, (int Day, int Order) next, OrderPlay play, SavedState before, SavedState after, string dataFolder)
    {
        var where = $"day {before.Day} order {before.Order} ({play})";
        Assert.True(play.Stars is >= 1 and <= 4, $"{where}: no result with stars was shown");
        Assert.Equal("ok", after.Integrity);
        Assert.True(play.ChestCoins >= 0, $"{where}: the chest took coins");
        Assert.Equal(row.PayFor(play.Stars), after.Coins - before.Coins - play.ChestCoins);
        Assert.Equal(next, (after.Day, after.Order));
        if (play.ChestOpened) Assert.True(after.Keys < before.Keys + 1, $"{where}: the chest spent no key");
        else Assert.InRange(after.Keys, before.Keys, before.Keys + 1);

        Assert.Equal(before.AlbumEntries + 1, after.AlbumEntries);
        Assert.StartsWith(before.Photos, after.Photos, StringComparison.Ordinal);
        var photo = after.NewestPhoto!;
        Assert.Equal($"{before.Day}_{after.AlbumEntries}", photo);
        var file = TextureAssetUtils.GetTexturePath(photo);
        Assert.True(File.Exists(file), $"{where}: no photograph at {file}");
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(file)[..4]);
    }
}
