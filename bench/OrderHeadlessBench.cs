using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// The scripted player on the headless host over the orders of a day from a fresh install: frames
/// per second of the whole run, and the processor time one order costs (the first order warms up).
/// </summary>
public sealed class OrderHeadlessBench : IBenchCase
{
    const int Orders = 6;

    public string Name => "order-headless";

    public void Run(BenchOutput output)
    {
        using var run = new PlayedOrders();
        var process = Process.GetCurrentProcess();
        var perOrder = new List<double>();
        var frames = 0;
        var wall = Stopwatch.StartNew();
        var day = GameSettingPrefs.ShowDay;
        for (var i = 0; i < Orders && GameSettingPrefs.ShowDay == day; i++)
        {
            process.Refresh();
            var cpu = process.TotalProcessorTime;
            var frame = Time.FrameCount;
            run.PlayOrder();
            process.Refresh();
            frames += Time.FrameCount - frame;
            if (i > 0) perOrder.Add((process.TotalProcessorTime - cpu).TotalMilliseconds);
        }
        var seconds = wall.Elapsed.TotalSeconds;
        output.Note($"order-headless: {run.Orders} orders, {frames} frames in {seconds:0.00} s; steps {string.Join(" ", run.Player.Steps)}");
        output.Figure(Name, "fps", frames / seconds, "frames/s");
        output.Figure(Name, "order-cpu-ms", Stats.Median(perOrder), "ms");
    }
}
