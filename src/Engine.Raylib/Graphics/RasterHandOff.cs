using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Hands the 3D scene to the rasteriser before the rest of the frame is drawn. A software renderer
/// bins draws as they are made and shades them once flushed, on its own threads: handed off early,
/// the scene is shaded while this thread draws the particles and the UI, instead of after the
/// frame's last draw while this thread waits. A flush costs a little of its own, so it is made only
/// where what follows the scene kept this thread busy for a while in the last frame (measured: the
/// spray step's 0.55 ms of UI and the crowd's 0.6 ms of particles gain; the cleaning step's 0.08 ms
/// and the workshop's 0.2 ms lose, and the stencil step's 0.38 ms is even).
/// </summary>
internal static partial class RasterHandOff
{
    /// <summary>The least time the drawing after the scene must have taken last frame for a flush to pay.</summary>
    internal const double MinTailMs = 0.45;

    /// <summary>Whether the scene is handed off early (on by default; the frame benches switch it to compare).</summary>
    internal static bool Enabled { get; set; } = true;

    static long _sceneDrawn;
    static double _lastTailMs;

    /// <summary>The 3D scene is drawn: flushes it when the rest of the last frame took long enough.</summary>
    public static void SceneDrawn()
    {
        _sceneDrawn = Stopwatch.GetTimestamp();
        if (!Enabled || _lastTailMs < MinTailMs) return;
        Rlgl.DrawRenderBatchActive();
        HandOff();
    }

    /// <summary>Starts the rasteriser on everything drawn so far, without waiting for it.</summary>
    public static void HandOff()
    {
        if (!_canFlush) return;
        try { Flush(); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The GL library goes by another name here: the frame is shaded whole at the swap.
            _canFlush = false;
        }
    }

    static bool _canFlush = true;

    /// <summary>Everything of the frame is drawn: notes how long the drawing after the scene took.</summary>
    public static void FrameDrawn()
    {
        if (_sceneDrawn == 0) return;
        Rlgl.DrawRenderBatchActive(); // the flat batch is submitted here, not as it is filled
        _lastTailMs = Stopwatch.GetElapsedTime(_sceneDrawn).TotalMilliseconds;
        _sceneDrawn = 0;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void Flush();
}
