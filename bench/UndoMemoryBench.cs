/*
 * Stores a state before each of 200 strokes on one surface, then reports the undo bytes and the
 * state index; the fixed seed repeats the same strokes from run to run.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Bench;

/// <summary>Memory held by 200 undo states of a 512 × 512 canvas, one stroke of spray per state.</summary>
public sealed class UndoMemoryBench : IBenchCase
{
    public string Name => "undo-memory";

    public void Run(BenchOutput output)
    {
        // The limit equals the number of states the loop stores.
        var s = new PaintSurface(PaintBenchShapes.Size, PaintBenchShapes.Size, Color.Clear) { StateLimit = 200 };
        var rng = new Random(13);
        for (var i = 0; i < 200; i++)
        {
            s.StoreState();
            foreach (var d in PaintBenchShapes.Stroke(rng, 24, 16)) s.Stamp(d);
        }
        output.Figure(Name, "states200", s.UndoBytes / (1024.0 * 1024.0), "MiB");
        output.Figure(Name, "states", s.StateIndex, "count");
    }
}
