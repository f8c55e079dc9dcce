/*
 * Measures a log console filled to its limit, first opened and closed repeatedly, then left open
 * while frames run. Run fills it once and every later figure reuses that same console, so the
 * order of the steps matters. Opens has to find it closed and leaves it closed, and a single
 * Toggle then opens it for the frame timings.
 */
using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Services;
using ZB.Core;

namespace CaseStudio.Bench;

/// <summary>
/// The log console full (1000 kept entries): the cost of opening it, which lays one label per entry,
/// with collapse off and on, and of a frame while it is open, idle and listing one new line.
/// </summary>
public sealed class ConsoleRefreshBench : IBenchCase
{
    const int Rounds = 20;

    public string Name => "console-refresh";

    public void Run(BenchOutput output)
    {
        var host = new HeadlessHost();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { m_IsDebugLogEnabled = true })));
        var stderr = Log.ToStderr;
        // The switch is static, so the finally block puts the old value back for whatever runs
        // next in this process.
        Log.ToStderr = false;
        try
        {
            var console = LogGUI.Open()!;
            host.Frame();
            for (var i = 0; i < console.maxLogs; i++)
                Log.Info(i % 3 == 0 ? $"order {i / 3} booked" : $"line {i}: {new string('x', i % 120)}");

            output.Figure(Name, "open", Stats.Median(Opens(console)), "ms");
            console.SetCollapse(true);
            output.Figure(Name, "open-collapsed", Stats.Median(Opens(console)), "ms");

            console.Toggle();
            var idle = new List<double>();
            for (var i = 0; i < Rounds; i++)
            {
                var clock = Stopwatch.StartNew();
                host.Frame();
                idle.Add(clock.Elapsed.TotalMilliseconds);
            }
            output.Figure(Name, "frame-open-idle", Stats.Median(idle), "ms");
            var frames = new List<double>();
            for (var i = 0; i < Rounds; i++)
            {
                Log.Info("one more line " + i);
                var clock = Stopwatch.StartNew();
                host.Frame();
                frames.Add(clock.Elapsed.TotalMilliseconds);
                // Outside the clock, lets a refresh interval pass so that consecutive samples do
                // not share one.
                host.Seconds(LogGUI.RefreshSeconds);
            }
            output.Figure(Name, "frame-with-new-line", Stats.Median(frames), "ms");
        }
        finally
        {
            Log.ToStderr = stderr;
        }
    }

    static List<double> Opens(LogGUI console)
    {
        var times = new List<double>();
        for (var i = 0; i < Rounds; i++)
        {
            var clock = Stopwatch.StartNew();
            console.Toggle();
            times.Add(clock.Elapsed.TotalMilliseconds);
            // Closes it again untimed, so the next round's timed Toggle is once more an opening.
            console.Toggle();
        }
        return times;
    }
}
