using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Bench;

/// <summary>
/// What keeping one undo state of a 512 × 512 canvas costs after a stroke: storing the state plus
/// copying the tiles the next stroke touches, measured as the same stroke with and without an open
/// state.
/// </summary>
public sealed class UndoSnapshotBench : IBenchCase
{
    public string Name => "undo-snapshot";

    public void Run(BenchOutput output)
    {
        var recorded = new PaintSurface(PaintBenchShapes.Size, PaintBenchShapes.Size, Color.Clear) { StateLimit = 200 };
        var plain = new PaintSurface(PaintBenchShapes.Size, PaintBenchShapes.Size, Color.Clear) { StateLimit = 200 };
        var rng = new Random(11);
        var strokes = Enumerable.Range(0, 400).Select(_ => PaintBenchShapes.Stroke(rng, 24, 16)).ToList();
        var samples = new List<double>();
        for (var i = 0; i < strokes.Count; i++)
        {
            var withUndo = Time(() =>
            {
                recorded.StoreState();
                foreach (var d in strokes[i]) recorded.Stamp(d);
            });
            var without = Time(() => { foreach (var d in strokes[i]) plain.Stamp(d); });
            if (i >= 100) samples.Add(Math.Max(0, withUndo - without));
        }
        output.Figure(Name, "median", Stats.Median(samples), "ms");
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
    }

    static double Time(Action a)
    {
        var sw = Stopwatch.StartNew();
        a();
        return sw.Elapsed.TotalMilliseconds;
    }
}
