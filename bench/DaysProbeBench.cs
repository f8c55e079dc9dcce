using System.Diagnostics;
using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Players;

namespace CaseStudio.Bench;

/// <summary>
/// Days one to six played by the scripted player from a fresh folder, once per seed of the game's
/// random draws, each seed in a process of its own so that no static state carries over. Players
/// differ by seed: each takes tiles at random from its seed, and every other one claims the doubled
/// result through the advert. Counts the runs that stalled, the exceptions and the engine warnings
/// and errors (less the game's plain debug lines), and prints each as it comes.
/// </summary>
public sealed class DaysProbeBench : IBenchCase
{
    const int LastDay = 6;
    const int Seeds = 10;
    const string SeedVariable = "CASESTUDIO_PROBE_SEED";
    const string ResultLine = "probe-result ";

    /// <summary>Warnings the local remote configuration gives for every value it does not hold.</summary>
    const string KnownRemoteWarning = "Can't find";

    /// <summary>Plain debug lines the game writes at error level on every order; they say nothing went wrong.</summary>
    static readonly HashSet<string> DebugLines =
    [
        "Creat ResultPanel", "AddListener DoClickThanks", "DoClickThanks", "ResultPanel", "ClickTanks", "OnNoThanksClick", "ShowAd",
        "OpenChestPopup.Create", "<color=#00ff00>OnEndGlue</color>", "<color=#00ff00>StepDryNextCallBack</color>",
        "<color=#00ff00>ResultCallBack</color>", "----Create-AirPod-----",
    ];

    public string Name => "days-probe";

    public void Run(BenchOutput output)
    {
        if (Environment.GetEnvironmentVariable(SeedVariable) is { } one)
        {
            PlaySeed(int.Parse(one, CultureInfo.InvariantCulture));
            return;
        }
        var children = Enumerable.Range(1, Seeds).Select(seed => Task.Run(() => RunChild(seed))).ToArray();
        Task.WaitAll(children);
        int orders = 0, stalls = 0, errors = 0, warnings = 0;
        foreach (var (lines, code) in children.Select(c => c.Result))
        {
            var result = lines.LastOrDefault(l => l.StartsWith(ResultLine, StringComparison.Ordinal));
            if (code != 0 || result == null)
            {
                errors++;
                continue;
            }
            var f = result[ResultLine.Length..].Split(' ').Select(x => int.Parse(x, CultureInfo.InvariantCulture)).ToArray();
            orders += f[0];
            stalls += f[1];
            errors += f[2];
            warnings += f[3];
        }
        output.Figure(Name, "orders", orders, "orders");
        output.Figure(Name, "stalls", stalls, "runs");
        output.Figure(Name, "errors", errors, "lines");
        output.Figure(Name, "warnings", warnings, "lines");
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
        int errors = 0, warnings = 0, stalls = 0;
        var where = "";
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Info || message.Contains(KnownRemoteWarning, StringComparison.Ordinal) || DebugLines.Contains(message)) return;
            if (level == LogLevel.Error) errors++;
            else warnings++;
            Console.Error.WriteLine($"seed {seed} {where} {level}: {Shorten(message)}");
        };
        Rand.Seed(seed);
        using var run = new PlayedOrders();
        run.Player.Picks = new Random(seed);
        run.Player.Claims = seed % 2 == 1;
        try
        {
            while (GameSettingPrefs.ShowDay <= LastDay)
            {
                where = $"day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}";
                run.Player.Steps.Clear();
                run.PlayOrder();
            }
        }
        catch (PlayerStuckException e)
        {
            stalls++;
            Console.Error.WriteLine($"seed {seed} {where} stall after steps [{string.Join(" ", run.Player.Steps)}]: {e.Message}");
        }
        catch (Exception e)
        {
            errors++;
            Console.Error.WriteLine($"seed {seed} {where} exception: {e}");
        }
        Console.Error.WriteLine($"seed {seed}: {run.Orders} orders, up to {where}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ResultLine}{run.Orders} {stalls} {errors} {warnings}"));
    }

    static string Shorten(string message) => message.Length > 600 ? message[..600] + " ..." : message;
}
