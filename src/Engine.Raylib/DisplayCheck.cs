using System.Runtime.InteropServices;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Tells, before the windowing library is asked, whether a window can be had: when its display
/// will not open, that library only warns and then crashes the process inside its own start-up.
/// </summary>
public static partial class DisplayCheck
{
    const string X11 = "libX11.so.6";

    /// <summary>True on Linux when neither an X11 nor a Wayland display is named.</summary>
    public static bool Missing() =>
        OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>
    /// True when the display the windowing library will use answers (on Linux: the X server). A busy
    /// server turns connections away for a moment, so a refusal is asked again a few times first.
    /// </summary>
    public static bool Reachable()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            for (var attempt = 0; ; attempt++)
            {
                var display = XOpenDisplay(0);
                if (display != 0)
                {
                    _ = XCloseDisplay(display);
                    return true;
                }
                if (attempt == 4) return false;
                Thread.Sleep(100 << attempt);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // without the X library the windowing library cannot start either
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
