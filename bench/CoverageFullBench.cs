/*
 * Times 200 counts over one canvas-sized buffer of random bytes and reports their median.
 */
using System.Diagnostics;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Bench;

/// <summary>Recounting every channel of a 512 × 512 canvas from scratch.</summary>
public sealed class CoverageFullBench : IBenchCase
{
    public string Name => "coverage-full";

    public void Run(BenchOutput output)
    {
        var px = new byte[PaintBenchShapes.Size * PaintBenchShapes.Size * 4];
        // The fixed seed gives the same bytes in each run, so figures can be compared.
        new Random(5).NextBytes(px);
        var counts = new int[4];
        // Untimed passes first, so JIT compilation weighs less on the samples.
        for (var i = 0; i < 50; i++) ChannelTally.Count(px, 127, counts);
        var samples = new List<double>();
        for (var i = 0; i < 200; i++)
        {
            var sw = Stopwatch.StartNew();
            ChannelTally.Count(px, 127, counts);
            samples.Add(sw.Elapsed.TotalMilliseconds);
        }
        output.Figure(Name, "median", Stats.Median(samples), "ms");
    }
}
