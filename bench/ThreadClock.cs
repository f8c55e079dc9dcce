using System.Runtime.InteropServices;

namespace CaseStudio.Bench;

/// <summary>
/// Processor time the calling thread has spent, in milliseconds: the drawing thread's own work in a
/// frame (the game's logic and the renderer's per-draw work), which a machine shared with other
/// processes stretches far less than the frame's wall time.
/// </summary>
internal static partial class ThreadClock
{
    const int ThreadCpuTime = 3; // CLOCK_THREAD_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>The thread's processor time so far, or NaN where the clock cannot be read.</summary>
    public static double Ms()
    {
        if (!OperatingSystem.IsLinux()) return double.NaN;
        return ClockGetTime(ThreadCpuTime, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
    }
}
