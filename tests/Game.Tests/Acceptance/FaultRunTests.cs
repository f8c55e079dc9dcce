/*
 * Starts the game as a child process on one shared folder, kills it at a chosen phase and reads
 * what is left on disk, twenty times over. Each kill's state is compared with the last one a child
 * reported as saved, which acts as a floor: day and order may not go back, and coins may change
 * only when the order has moved on. The test then launches the game in its own process on the same
 * folder and plays to an order's end.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The game is killed hard twenty times across played orders (during a step, at the order's end,
/// during the reload); after every kill the files must be sound, no booked coins lost and no reward
/// paid twice, and the next launch must carry on from there.
/// </summary>
[Collection("Game")]
public sealed class FaultRunTests(ITestOutputHelper output) : IDisposable
{
    const int Kills = 20;
    static readonly string[] Phases = [FaultRunChild.StepLine, FaultRunChild.EndLine, FaultRunChild.ReloadLine];

    readonly string _folder = Path.Combine(Path.GetTempPath(), "casestudio-fault-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Pooled connections can keep the database file open, which would make the delete fail on
        // Windows.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_game_killed_at_random_moments_of_its_orders_keeps_its_coins_pays_nothing_twice_and_plays_on()
    {
        Directory.CreateDirectory(_folder);
        // The fixed seed repeats the drawn occurrences and delays; the exact instant of a kill
        // still depends on process timing.
        var random = new Random(4321);
        var known = (Coins: 0, Day: 1, Order: 1);
        var orders = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            var phase = Phases[kill % Phases.Length];
            // Upper bounds are exclusive, so the kill follows the first or second sighting of the
            // phase by 0 to 39 ms.
            var (saved, ends) = RunAndKill(phase, occurrence: random.Next(1, 3), delayMs: random.Next(0, 40));
            orders += ends;
            // A child killed before its first relaunch reports nothing, so the older floor stays
            // in force.
            if (saved.Count > 0) known = FaultRunChild.Parse(saved[^1]);

            var after = SavedState.ReadFromDisk(_folder);
            Assert.True(after.Integrity is "ok" or "no database", $"kill {kill} ({phase}): integrity {after.Integrity}");
            var order = (after.Day, after.Order);
            // Tuples compare day first, then order: (2, 1) counts as later than (1, 5).
            Assert.True(order.CompareTo((known.Day, known.Order)) >= 0, $"kill {kill} ({phase}): the order went back from {known} to {after}");
            // Coins move only with the order they pay for: same order, same coins.
            if (order == (known.Day, known.Order)) Assert.Equal(known.Coins, after.Coins);
            else Assert.True(after.Coins >= known.Coins, $"kill {kill} ({phase}): coins lost, {known} then {after}");
        }
        output.WriteLine($"{Kills} kills over {orders} finished orders; last saved {known}");
        Assert.True(orders > 0, "no order was finished between the kills");

        using var game = new PlayedGame(_folder);
        Assert.Equal("ok", SavedState.Read(game.DbPath).Integrity);
        game.PlayToOrderEnd();
        Assert.NotEmpty(game.Player.Steps);
    }

    (List<string> Saved, int Ends) RunAndKill(string phase, int occurrence, int delayMs)
    {
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "exec", typeof(FaultRunTests).Assembly.Location, FaultRunChild.Mode, _folder }) info.ArgumentList.Add(a);
        var gate = new object();
        var saved = new List<string>();
        var ends = 0;
        var seen = 0;
        using var reached = new ManualResetEventSlim();
        using var child = new Process { StartInfo = info };
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line) return;
            // Output events arrive on other threads than the one that waits and returns the lists.
            lock (gate)
            {
                if (line.StartsWith(FaultRunChild.SavedLine, StringComparison.Ordinal)) saved.Add(line);
                if (line == FaultRunChild.EndLine) ends++;
                if (line == phase && ++seen == occurrence) reached.Set();
            }
        };
        // Reading and dropping stderr keeps a full pipe from blocking the child.
        child.ErrorDataReceived += (_, _) => { };
        child.Start();
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        var got = reached.Wait(TimeSpan.FromSeconds(30));
        if (got) Thread.Sleep(delayMs);
        // Taken before the kill, because afterwards a child that ended by itself would look the
        // same as a killed one.
        var exited = child.HasExited;
        if (!exited) child.Kill(entireProcessTree: true);
        // Without a timeout this also waits for the redirected output to drain, so saved lines
        // written just before the kill are counted.
        child.WaitForExit();
        Assert.False(exited, $"the child ended by itself (exit {child.ExitCode}) before '{phase}'");
        Assert.True(got, $"the child never reached '{phase}'");
        lock (gate) return (saved.ToList(), ends);
    }
}
