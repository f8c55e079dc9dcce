using CaseStudio.Engine;
using CaseStudio.Game.Tests.Acceptance;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// One played order with a file fault at each of its save points, of each kind. Whatever fails, the
/// database stays sound, coins and progress never go back, coins are never stored without their
/// order's booking, the player is told whenever a save failed, and once the disk takes writes again
/// everything is saved and the next start plays on.
/// </summary>
[Collection("Game")]
public sealed class FaultInjectionTests(ITestOutputHelper output)
{
    public static TheoryData<SavePoint, FileFault> Runs()
    {
        var runs = new TheoryData<SavePoint, FileFault>();
        foreach (var point in Enum.GetValues<SavePoint>())
            foreach (var fault in Enum.GetValues<FileFault>())
                runs.Add(point, fault);
        return runs;
    }

    [Fact]
    public void Every_save_point_writes_in_one_played_order()
    {
        var first = SavePoints.FirstWrites();
        output.WriteLine(string.Join(", ", first.OrderBy(p => p.Value).Select(p => $"{p.Key} at write {p.Value}")));
        Assert.Equal(Enum.GetValues<SavePoint>().Order(), first.Keys.Order());
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_failed_write_at_a_save_point_loses_nothing_once_the_disk_takes_writes_again(SavePoint point, FileFault fault)
    {
        var nth = SavePoints.FirstWrites()[point];
        var store = new FaultyFileStore(DiskFileStore.Instance);
        var told = new List<string>();
        void Told(string notice) => told.Add(notice);
        try
        {
            using var game = new PlayedGame(files: store);
            // Listened to after the launch: a launch resets the game's statics, listeners included.
            DataNotices.Added += Told;
            store.FailAt(nth, fault);
            var landed = 0;
            if (point == SavePoint.Quit)
            {
                SavePoints.PlayOrder(game);
                landed = GameSettingPrefs.CoinCount;
                game.Host.Quit();
            }
            else
            {
                SavePoints.PlayOrder(game);
                landed = GameSettingPrefs.CoinCount;
                Assert.True(store.Failures > 0, $"no write failed at {point}");
                // Told once, with the reason, however many saves failed.
                Assert.Single(told, SaveProblems.MessageFor(FaultOf(fault)));
                store.Heal();
                game.Host.Seconds(2f); // the ticks write what was held back
                Assert.False(SaveProblems.Failing);
            }

            game.Files = DiskFileStore.Instance;
            game.Relaunch();
            var after = SavedState.Read(game.DbPath);
            Assert.Equal("ok", after.Integrity);
            var booked = (after.Day, after.Order) == (1, 2);
            // Both or neither: the coins are on disk exactly when their order's booking is (the booking
            // is on disk before the quit, so even a save refused at the quit loses nothing).
            Assert.Equal(booked ? (landed, 1, 2) : (0, 1, 1), (after.Coins, after.Day, after.Order));
            Assert.True(booked, $"the order's booking was lost after a {fault} at {point}: {after}");
            Assert.Equal(1, after.AlbumEntries);
            game.Player.PlayUntil(() => game.Player.Steps.Count > 0);
        }
        finally
        {
            DataNotices.Added -= Told;
        }
    }

    static Exception FaultOf(FileFault fault) => fault switch
    {
        FileFault.DiskFull => new IOException("full", FaultyFileStore.DiskFullCode),
        FileFault.ReadOnly => new UnauthorizedAccessException(),
        _ => new IOException("failed"),
    };
}
