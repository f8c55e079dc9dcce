using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Bench;

/// <summary>
/// What a technique's frame bench does around its own set-up: it needs a display, measures the spray
/// step first (in a process of its own) to stand beside, and after the run prints the timed frames
/// with the bare loop's ratio.
/// </summary>
internal static class TechniqueFrames
{
    public const string Spray = "spray-step-frame";

    /// <summary>False (with a note) without a display; otherwise the spray step is measured if it is not yet.</summary>
    public static bool Ready(BenchOutput output, string name)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note($"{name}: no DISPLAY (run under xvfb-run)"); return false; }
        if (output.Printed(Spray, "median") == null) new SprayStepFrameBench().Run(output);
        return true;
    }

    /// <summary>
    /// Runs the window, measures its bare loop and closes it; then prints the first
    /// <paramref name="measured"/> timed frames' median, ratio, p95, max and collections, the case's
    /// own figures (<paramref name="more"/>) and the ratio to the spray step.
    /// </summary>
    public static void Report(BenchOutput output, string name, RaylibHost host, FrameTimer timer, int measured, string timed, Action? more = null)
    {
        host.Run();
        var bare = BareScene.Measure(host, name);
        host.Close();
        var samples = timer.FrameMs.Take(measured).ToList();
        // Weighing a choice gives half the frames to its absence.
        if (samples.Count < (DrawChoice.Compared == null ? measured / 2 : measured / 4)) { output.Note($"{name}: {timed} was timed for {samples.Count} frames only"); return; }
        var median = Stats.Median(samples);
        if (!BenchFrame.Shows(output, name)) return;
        output.Figure(name, "median", median, "ms");
        bare.Print(output, name, median);
        output.Figure(name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(name, "max", samples.Max(), "ms");
        output.Figure(name, "gc0", timer.Collections, "count");
        output.Figure(name, "cpu.median", Stats.Median(timer.CpuMs.Take(measured).ToList()), "ms");
        if (DrawChoice.Compared is { } choice && timer.Samples.Off.Count > 0)
        {
            output.Figure(name, $"without-{choice}.median", Stats.Median(timer.Samples.Off), "ms");
            output.Figure(name, $"without-{choice}.p95", Stats.Percentile(timer.Samples.Off, 0.95), "ms");
            output.Figure(name, $"without-{choice}.cpu.median", Stats.Median(timer.CpuMsOff), "ms");
        }
        more?.Invoke();
        if (output.Printed(Spray, "median") is { } spray and > 0) output.Figure(name, "ratio-to-spray", median / spray, "x");
    }
}
