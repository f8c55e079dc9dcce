using System.Diagnostics;
using System.Text.RegularExpressions;

namespace CaseStudio.Bench;

/// <summary>
/// Start of the built executable (not through dotnet run) to its first drawn frame, as a child
/// process under the current display.
/// </summary>
public sealed partial class StartupBench : IBenchCase
{
    public string Name => "startup";

    public void Run(BenchOutput output)
    {
        var exe = GameExecutable.Find();
        if (exe == null) { output.Note("startup: built CaseStudio executable not found; build src/CaseStudio first"); return; }
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("startup: no DISPLAY (run under xvfb-run)"); return; }
        var data = Directory.CreateTempSubdirectory("cs-bench-startup").FullName;
        var samples = new List<double>();
        for (var run = 0; run < 6; run++)
        {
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
            if (run > 0 && firstFrame != null) samples.Add(firstFrame.Value); // the first run warms the disk cache
        }
        Directory.Delete(data, true);
        if (samples.Count == 0) { output.Note("startup: the executable never reported a first frame"); return; }
        output.Figure(Name, "first-frame", Stats.Median(samples), "ms");
    }

    [GeneratedRegex("first frame drawn")]
    private static partial Regex FirstFrame();
}
