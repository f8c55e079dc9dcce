using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Bench;

/// <summary>One soft round dab on a 512 × 512 canvas with a live channel count and undo recording, by radius.</summary>
public sealed class StampBench : IBenchCase
{
    public string Name => "stamp";

    public void Run(BenchOutput output)
    {
        foreach (var radius in new[] { 8, 16, 32 })
        {
            var surface = new PaintSurface(PaintBenchShapes.Size, PaintBenchShapes.Size, Color.Clear) { StateLimit = 200 };
            surface.AddTally(127);
            var rng = new Random(radius);
            // Strokes of forty dabs, each stroke a new undo state, as a spray drag lays them.
            var dabs = Enumerable.Range(0, 100).SelectMany(_ => PaintBenchShapes.Stroke(rng, 40, radius)).ToArray();
            Run(surface, dabs, 20_000); // warm up
            var samples = new List<double>();
            for (var round = 0; round < 15; round++)
            {
                surface.Reset();
                var sw = Stopwatch.StartNew();
                Run(surface, dabs, dabs.Length);
                samples.Add(sw.Elapsed.TotalMilliseconds * 1000.0 / dabs.Length);
            }
            output.Figure(Name, $"r{radius}", Stats.Median(samples), "us");
        }
    }

    static void Run(PaintSurface s, StampShape[] dabs, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (i % 40 == 0) s.StoreState(); // a new stroke every forty dabs
            s.Stamp(dabs[i % dabs.Length]);
        }
    }
}
