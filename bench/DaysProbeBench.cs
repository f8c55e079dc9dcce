using System.Diagnostics;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Players;

namespace CaseStudio.Bench;

/// <summary>
/// Days one to twenty-five played by the scripted player from a fresh folder, once per seed of the
/// game's random draws, each seed in a process of its own so that no static state carries over.
/// Players differ by seed: each takes tiles at random and claims the doubled result through the advert
/// on a coin toss per order. A stall is reported with the steps it came after and the run goes on past
/// it as <see cref="PlayedOrders.PlayOrderThroughStalls"/> says; an order that stalls more than a few
/// times cuts its day short, and the seed goes on from the next day on a fresh install.
/// Counts stalls, exceptions, the warnings and errors the game does not write on purpose, and the
/// orders per maker, and prints each fault as it comes.
/// </summary>
public sealed class DaysProbeBench : IBenchCase
{
    const int LastDay = 25;
    const int Seeds = 20;
    const string SeedVariable = "CASESTUDIO_PROBE_SEED";
    const string JobsVariable = "CASESTUDIO_PROBE_JOBS";
    const string ResultLine = "probe-result ";
    const string StallLine = "probe-stall ";

    /// <summary>Seeds played at once; the machine is shared, so a few at a time unless told.</summary>
    const int DefaultJobs = 4;

    /// <summary>Stalls at one order after which a seed gives up.</summary>
    const int MaxStallsPerOrder = 6;

    static readonly PrepareType[] Makers = Enum.GetValues<PrepareType>();

    public string Name => "days-probe";

    public void Run(BenchOutput output)
    {
        if (Environment.GetEnvironmentVariable(SeedVariable) is { } one)
        {
            PlaySeed(int.Parse(one, CultureInfo.InvariantCulture));
            return;
        }
        var jobs = int.TryParse(Environment.GetEnvironmentVariable(JobsVariable), CultureInfo.InvariantCulture, out var j) && j > 0 ? j : DefaultJobs;
        var clock = Stopwatch.StartNew();
        var results = new (List<string> Lines, int Code)[Seeds];
        Parallel.For(0, Seeds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i => results[i] = RunChild(i + 1));
        int orders = 0, stalls = 0, errors = 0, warnings = 0, exceptions = 0, finished = 0, failedRuns = 0, skipped = 0, lowestDay = int.MaxValue;
        var perMaker = new int[Makers.Length];
        for (var i = 0; i < Seeds; i++)
        {
            var (lines, code) = results[i];
            foreach (var stall in lines.Where(l => l.StartsWith(StallLine, StringComparison.Ordinal)))
                output.Note("days-probe stall: " + stall[StallLine.Length..]);
            var result = lines.LastOrDefault(l => l.StartsWith(ResultLine, StringComparison.Ordinal));
            if (code != 0 || result == null)
            {
                failedRuns++;
                output.Note($"days-probe: seed {i + 1} ended with code {code} and no result");
                continue;
            }
            var f = result[ResultLine.Length..].Split(' ').Select(x => int.Parse(x, CultureInfo.InvariantCulture)).ToArray();
            orders += f[0];
            stalls += f[1];
            errors += f[2];
            warnings += f[3];
            exceptions += f[4];
            lowestDay = Math.Min(lowestDay, f[5]);
            if (f[5] > LastDay) finished++;
            skipped += f[6];
            for (var m = 0; m < Makers.Length; m++) perMaker[m] += f[7 + m];
        }
        output.Note($"days-probe: {Seeds} seeds, {jobs} at a time, in {clock.Elapsed.TotalMinutes:0.0} min");
        output.Figure(Name, "seeds-through-day-" + LastDay, finished, "seeds");
        output.Figure(Name, "lowest-day-reached", lowestDay == int.MaxValue ? 0 : lowestDay, "day");
        output.Figure(Name, "orders", orders, "orders");
        output.Figure(Name, "stalls", stalls, "stalls");
        output.Figure(Name, "days-cut-short", skipped, "days");
        output.Figure(Name, "exceptions", exceptions, "exceptions");
        output.Figure(Name, "errors", errors, "lines");
        output.Figure(Name, "warnings", warnings, "lines");
        output.Figure(Name, "failed-runs", failedRuns, "runs");
        for (var m = 0; m < Makers.Length; m++) output.Figure(Name, "orders-" + Makers[m], perMaker[m], "orders");
    }

    static (List<string> Lines, int Code) RunChild(int seed)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Run through the host as a dll or as the program itself, as this process was.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") info.ArgumentList.Add(typeof(DaysProbeBench).Assembly.Location);
        info.ArgumentList.Add("days-probe");
        info.Environment[SeedVariable] = seed.ToString(CultureInfo.InvariantCulture);
        using var child = Process.Start(info)!;
        child.ErrorDataReceived += (_, e) => { if (e.Data != null) Console.Error.WriteLine(e.Data); };
        child.BeginErrorReadLine();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line) lines.Add(line);
        child.WaitForExit();
        return (lines, child.ExitCode);
    }

    static void PlaySeed(int seed)
    {
        int errors = 0, warnings = 0, stalls = 0, exceptions = 0, skipped = 0;
        var where = "";
        var orderLines = 0;
        Log.Written += (level, message) =>
        {
            if (GameLogLines.Expected(level, message)) return;
            orderLines++;
            if (GameLogLines.IsException(level, message)) exceptions++;
            else if (level == LogLevel.Error) errors++;
            else warnings++;
            Console.Error.WriteLine($"seed {seed} {where} {level}: {GameLogLines.Shorten(message)}");
        };
        Rand.Seed(seed);
        using var run = new PlayedOrders();
        run.Player.Picks = new Random(seed);
        var claims = new Random(seed * 7919);
        var unstick = new Random(seed * 104729);
        while (GameSettingPrefs.ShowDay <= LastDay)
        {
            where = $"day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}";
            run.Player.Claims = claims.Next(2) == 0;
            orderLines = 0;
            try
            {
                var through = run.PlayOrderThroughStalls(unstick, stall =>
                {
                    stalls++;
                    Console.WriteLine($"{StallLine}seed {seed} {stall}");
                    Console.Error.WriteLine($"stall: seed {seed} {stall}");
                }, MaxStallsPerOrder);
                // Which order wrote the lines above: its makers and steps.
                if (orderLines > 0)
                    Console.Error.WriteLine($"seed {seed} {where}: {orderLines} lines in an order of [{string.Join(" ", run.Makers)}] with steps [{string.Join(" ", run.Player.Steps)}]");
                if (!through)
                {
                    // The player cannot finish this order: go on from the next day, as a player further on.
                    skipped++;
                    run.StartOver(GameSettingPrefs.ShowDay + 1);
                }
            }
            catch (Exception e)
            {
                exceptions++;
                Console.Error.WriteLine($"seed {seed} {where} exception: {e}");
                break;
            }
        }
        Console.Error.WriteLine($"seed {seed}: {run.Orders} orders, up to {where}");
        var makers = string.Join(" ", Makers.Select(m => run.MakerOrders[m].ToString(CultureInfo.InvariantCulture)));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultLine}{run.Orders} {stalls} {errors} {warnings} {exceptions} {GameSettingPrefs.ShowDay} {skipped} {makers}"));
    }
}
