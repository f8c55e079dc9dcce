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
    /// A connection to the display the windowing library will use (on Linux: the X server), or null
    /// when it does not answer. A busy server turns connections away for a moment, so a refusal is
    /// asked again a few times first. Hold it open until the window is made: closing it just before
    /// the windowing library opens its own makes that library's open fail now and then.
    /// </summary>
    public static IDisposable? Hold()
    {
        if (!OperatingSystem.IsLinux()) return new Held(0);
        try
        {
            for (var attempt = 0; ; attempt++)
            {
                var display = XOpenDisplay(0);
                if (display != 0) return new Held(display);
                if (attempt == 4) return null;
                Thread.Sleep(100 << attempt);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null; // without the X library the windowing library cannot start either
        }
    }

    sealed class Held(nint display) : IDisposable
    {
        nint _display = display;

        public void Dispose()
        {
            if (_display != 0) _ = XCloseDisplay(_display);
            _display = 0;
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
