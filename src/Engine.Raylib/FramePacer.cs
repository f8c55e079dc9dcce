using System.Diagnostics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Keeps frames to the game's frame rate and tells how long the last frame took. The window host
/// swaps its frames itself, so the pacing its drawing library does at the end of a frame never runs.
/// </summary>
internal sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _lastStart = double.NaN;

    /// <summary>
    /// Waits until a frame at <paramref name="framesPerSecond"/> (0 or less: no limit) may begin and
    /// returns the seconds since the last frame began (0 for the first).
    /// </summary>
    public float Pace(int framesPerSecond)
    {
        var now = _clock.Elapsed.TotalSeconds;
        if (double.IsNaN(_lastStart))
        {
            _lastStart = now;
            return 0f;
        }
        if (framesPerSecond > 0)
        {
            var wait = 1.0 / framesPerSecond - (now - _lastStart);
            if (wait > 0)
            {
                Raylib.WaitTime(wait);
                now = _clock.Elapsed.TotalSeconds;
            }
        }
        var dt = now - _lastStart;
        _lastStart = now;
        return (float)dt;
    }
}
