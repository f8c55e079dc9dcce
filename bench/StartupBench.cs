using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CaseStudio.Bench;

/// <summary>
/// Start of the built executable (not through dotnet run) to its first drawn frame, as a child
/// process under the current display. Each start finds the list of run-time compiled methods the
/// last one left in the data folder, as a player's does; with `--compare jit-profile` the starts
/// take turns with and without it (a first start ever has none).
/// </summary>
public sealed partial class StartupBench : IBenchCase
{
    public string Name => "startup";

    const string JitProfile = "startup.jitprofile";

    public void Run(BenchOutput output)
    {
        var exe = GameExecutable.Find();
        if (exe == null) { output.Note("startup: built CaseStudio executable not found; build src/CaseStudio first"); return; }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("startup: no DISPLAY (run under xvfb-run)"); return; }
        var data = Directory.CreateTempSubdirectory("cs-bench-startup").FullName;
        var samples = new List<double>();
        var without = new List<double>();
        var comparing = DrawChoice.Compared == "jit-profile";
        for (var run = 0; run < (comparing ? 13 : 6); run++)
        {
            var keeps = !comparing || run % 2 == 1;
            if (!keeps) File.Delete(Path.Combine(data, JitProfile));
            var sw = Stopwatch.StartNew();
            var psi = new ProcessStartInfo(exe, ["--frames", "3", "--data-dir", data]) { RedirectStandardError = true, RedirectStandardOutput = true };
            using var p = Process.Start(psi)!;
            double? firstFrame = null;
            p.OutputDataReceived += (_, _) => { };
            p.BeginOutputReadLine();
            string? line;
            while ((line = p.StandardError.ReadLine()) != null)
            {
                if (firstFrame == null && FirstFrame().IsMatch(line)) firstFrame = sw.Elapsed.TotalMilliseconds;
            }
            p.WaitForExit();
            if (run > 0 && firstFrame != null) (keeps ? samples : without).Add(firstFrame.Value); // the first run warms the disk cache
        }
        Directory.Delete(data, true);
        if (samples.Count == 0) { output.Note("startup: the executable never reported a first frame"); return; }
        output.Figure(Name, "first-frame", Stats.Median(samples), "ms");
        if (without.Count > 0) output.Figure(Name, "without-jit-profile.first-frame", Stats.Median(without), "ms");
    }

    [GeneratedRegex("first frame drawn")]
    private static partial Regex FirstFrame();
}
