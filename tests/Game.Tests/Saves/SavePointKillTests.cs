using System.Diagnostics;
using System.Globalization;
using CaseStudio.Game.Tests.Acceptance;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>
/// The game killed hard just before, and just after, the first write of each save point of its first
/// order (the tick, the photograph, the album entry, the booking, the quit). After every kill the files
/// are sound and the order's coins are on disk exactly when its booking is; the next start plays on.
/// </summary>
[Collection("Game")]
public sealed class SavePointKillTests(ITestOutputHelper output) : IDisposable
{
    readonly List<string> _folders = new();

    public void Dispose()
    {
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        foreach (var folder in _folders)
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    [Fact]
    public void A_kill_at_any_save_point_keeps_the_coins_with_their_booking_and_pays_nothing_twice()
    {
        var first = SavePoints.FirstWrites();
        var last = first.Values.Max();
        var kills = first.Values.SelectMany(n => new[] { n, n + 1 }).Where(n => n <= last).Distinct().Order().ToList();
        var clean = CleanRun();
        var booked = 0;
        string? halfBooked = null;
        foreach (var killAt in kills)
        {
            var folder = NewFolder();
            RunAndKill(folder, killAt);
            var after = SavedState.ReadFromDisk(folder);
            Assert.Equal("ok", after.Integrity);
            if ((after.Day, after.Order) == (1, 2))
            {
                booked++;
                Assert.Equal((clean.Coins, 1), (after.Coins, after.AlbumEntries));
            }
            else
            {
                Assert.Equal((0, 1, 1), (after.Coins, after.Day, after.Order));
                // The album entry went to disk before the coins and the next order did.
                if (after.AlbumEntries == 1) halfBooked = folder;
            }
            output.WriteLine($"killed before write {killAt}: {after}");
        }
        output.WriteLine($"{kills.Count} kills, {booked} after the booking; a clean order pays {clean.Coins}");

        // The order whose album entry was stored but not its coins and next order is played again:
        // it pays once and files no second entry.
        Assert.NotNull(halfBooked);
        using var game = new PlayedGame(halfBooked);
        game.PlayToNextOrder();
        var replayed = SavedState.Read(game.DbPath);
        Assert.Equal((clean.Coins, 1, 2, 1), (replayed.Coins, replayed.Day, replayed.Order, replayed.AlbumEntries));
    }

    static SavedState CleanRun()
    {
        using var game = new PlayedGame();
        SavePoints.PlayOrder(game);
        return SavedState.Read(game.DbPath);
    }

    string NewFolder()
    {
        var folder = Path.Combine(Path.GetTempPath(), "casestudio-savekill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        _folders.Add(folder);
        return folder;
    }

    static void RunAndKill(string folder, int killAt)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(SavePointKillTests).Assembly.Location, SavePointKillChild.Mode, folder, killAt.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(a);
        using var child = new Process { StartInfo = info };
        using var reached = new ManualResetEventSlim();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line && (line.StartsWith(SavePointKillChild.AtLine, StringComparison.Ordinal) || line == SavePointKillChild.DoneLine)) reached.Set();
        };
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        var got = reached.Wait(TimeSpan.FromSeconds(60));
        var exited = child.HasExited;
        if (!exited) child.Kill(entireProcessTree: true);
        child.WaitForExit();
        Assert.True(got, $"the child never reached write {killAt}");
        Assert.False(exited, $"the child ended (exit {child.ExitCode}) before write {killAt}");
    }
}
