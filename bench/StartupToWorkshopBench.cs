using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CaseStudio.Bench;

/// <summary>
/// Start of the built executable to the moment the customer's order bubble is shown, for a player
/// on day 2 who taps Start as soon as it is there.
/// </summary>
public sealed partial class StartupToWorkshopBench : IBenchCase
{
    public string Name => "startup-to-workshop";

    public void Run(BenchOutput output)
    {
        var exe = GameExecutable.Find();
        if (exe == null) { output.Note("startup-to-workshop: built CaseStudio executable not found; build src/CaseStudio first"); return; }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("startup-to-workshop: no DISPLAY (run under xvfb-run)"); return; }
        var samples = new List<double>();
        for (var run = 0; run < 4; run++)
        {
            var data = Directory.CreateTempSubdirectory("cs-bench-to-workshop").FullName;
            File.WriteAllText(Path.Combine(data, "prefs.json"), """{"version":1,"int":{"LevelIndex":2,"SmallIndex":1},"float":{},"string":{}}""");
            var sw = Stopwatch.StartNew();
            // No frame limit: a limited run steps a fixed 1/60 s per frame, which the start screen's
            // 30 frames a second would stretch to twice the real time. A stuck run is cut after a minute.
            var psi = new ProcessStartInfo(exe, ["--tap", "0.5,0.757@3", "--data-dir", data]) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var p = Process.Start(psi)!;
            using var watchdog = new Timer(_ => { try { p.Kill(); } catch (InvalidOperationException) { } }, null, TimeSpan.FromMinutes(1), Timeout.InfiniteTimeSpan);
            double? shown = null;
            p.OutputDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            string? line;
            while ((line = p.StandardError.ReadLine()) != null)
            {
                if (shown != null || !BubbleShown().IsMatch(line)) continue;
                shown = sw.Elapsed.TotalSeconds;
                try { p.Kill(); } catch (InvalidOperationException) { }
            }
            p.WaitForExit();
            Directory.Delete(data, true);
            if (run > 0 && shown != null) samples.Add(shown.Value); // the first run warms the disk cache
        }
        if (samples.Count == 0) { output.Note("startup-to-workshop: the bubble was never shown"); return; }
        output.Figure(Name, "median", Stats.Median(samples), "s");
    }

    [GeneratedRegex("order bubble shown")]
    private static partial Regex BubbleShown();
}
