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

    /// <summary>
    /// The seed of the game's own random draws (customers, wish colours, key rolls). How many wishes an
    /// order has, and of which kinds, comes from the system's random source instead, and each wish but
    /// a pen mark takes its colour or sticker from the seeded draws: so the draws after the wishes, the
    /// keys and where the chests open among them, may differ from one run to the next, and the checks
    /// read them as they come.
    /// </summary>
    const int Seed = 36;

    /// <summary>The first customer from day two on orders an earbud case with her phone case; the next three do not.</summary>
    static readonly (int Day, int Order) FirstEarbudOrder = (2, 1);

    [Fact]
    public void A_fresh_install_plays_every_order_of_days_one_and_two_as_the_table_pays_and_a_relaunch_after_each_day_finds_it_as_left()
    {
        var table = DayTable.Shipped();
        using var game = new PlayedGame(seed: Seed);
        var before = SavedState.Read(game.DbPath);
        foreach (var day in Days)
        {
            for (var small = 1; small <= table.Customers[day]; small++)
            {
                Assert.Equal((day, small), (before.Day, before.Order));
                var play = game.PlayToNextOrder();
                var after = SavedState.Read(game.DbPath);
                output.WriteLine($"day {day} order {small}: {play}; {after}");
                CheckOrder(table.Row(day, small), table.After(day, small), play, before, after);
                var earbud = play.Steps.Any(s => s.StartsWith("AirPod_", StringComparison.Ordinal));
                Assert.True(earbud == ((day, small) == FirstEarbudOrder), $"day {day} order {small}: the earbud case was {(earbud ? "" : "not ")}made");
                before = after;
            }
            game.Relaunch();
            var relaunched = SavedState.Read(game.DbPath);
            Assert.Equal("ok", relaunched.Integrity);
            Assert.Equal(before, relaunched);
        }
        Assert.Equal((Days[^1] + 1, 1), (before.Day, before.Order));
    }

    internal static void CheckOrder(DayTable.Order row, (int Day, int Order) next, OrderPlay play, SavedState before, SavedState after) =>
        CheckOrder(row.PayFor(play.Stars), next, play, before, after);

    /// <summary>An order paid <paramref name="pay"/> (a chest's coins apart), moved on to <paramref name="next"/> and filed one photograph.</summary>
    internal static void CheckOrder(int pay, (int Day, int Order) next, OrderPlay play, SavedState before, SavedState after)
    {
        var where = $"day {before.Day} order {before.Order} ({play})";
        Assert.True(play.Stars is >= 1 and <= 4, $"{where}: no result with stars was shown");
        Assert.Equal("ok", after.Integrity);
        Assert.True(play.ChestCoins >= 0, $"{where}: the chest took coins");
        Assert.Equal(pay, after.Coins - before.Coins - play.ChestCoins);
        Assert.Equal(next, (after.Day, after.Order));
        // Each case of the order rolls for a key: a phone case and its earbud case may earn one each.
        var keys = play.Steps.Any(s => s.StartsWith("AirPod_", StringComparison.Ordinal)) ? 2 : 1;
        // Every key-gain effect stores a key: more effects than cases means a key was given twice.
        Assert.True(play.KeyEffects <= keys, $"{where}: {play.KeyEffects} key-gain effects for {keys} cases");
        if (play.ChestOpened) CheckChest(before, after, play, where, keys);
        else
        {
            Assert.InRange(after.Keys, before.Keys, before.Keys + keys);
            Assert.Equal(0, play.ChestCoins);
        }

        Assert.Equal(before.AlbumEntries + 1, after.AlbumEntries);
        Assert.StartsWith(before.Photos, after.Photos, StringComparison.Ordinal);
        var photo = after.NewestPhoto!;
        Assert.Equal($"{before.Day}_{after.AlbumEntries}", photo);
        var file = TextureAssetUtils.GetTexturePath(photo);
        Assert.True(File.Exists(file), $"{where}: no photograph at {file}");
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(file)[..4]);
    }

    /// <summary>
    /// The chests open once three keys are held (a key won on an order with no result, an auction's,
    /// waits for the next result): every key is spent on a chest. The chest's keychain comes out only
    /// on its own count of openings; every other opening pays as the table says.
    /// </summary>
    static void CheckChest(SavedState before, SavedState after, OrderPlay play, string where, int keys)
    {
        // Keys held when the chests opened, read as they opened: a key can also come from a visit
        // before the order that this order's result shows.
        Assert.True(play.KeysAtChest == KeychainControl.MaxKeys, $"{where}: chests opened with {play.KeysAtChest} keys held ({before.Keys} before the order, {keys} to earn in it)");
        Assert.Equal(0, after.Keys);
        var held = before.Keychains.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var owned = after.Keychains.Split(' ', StringSplitOptions.RemoveEmptyEntries).Except(held).ToList();
        Assert.True(owned.Count <= 1, $"{where}: one visit gave the keychains {string.Join(" ", owned)}");
        var keychain = owned.Count == 1 ? owned[0] : DayTable.NextChest(held);
        var (min, max) = DayTable.ChestCoins(keychain);
        var paying = KeychainControl.MaxKeys - owned.Count;
        Assert.InRange(play.ChestCoins, paying * min, paying * max);
    }
}
