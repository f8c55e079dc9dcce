using System.Runtime.InteropServices;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Counts left-button presses straight from the X server. The windowing library keeps only the
/// button's state at each poll, so a press and release that both come between two polls (a touchpad
/// tap, a quick click on a slow frame) leave no trace there; the server's raw button events still
/// tell of them. Where X or its input extension is missing this counts nothing and the game reads
/// the button state alone.
/// </summary>
internal sealed partial class QuickClicks : IDisposable
{
    const string X11 = "libX11.so.6";
    const string Xi = "libXi.so.6";
    const int GenericEvent = 35;
    const int RawButtonPress = 15;
    const int XIAllMasterDevices = 1;
    const int LeftButton = 1;

    nint _display;
    readonly int _opcode;
    readonly nint _event = Marshal.AllocHGlobal(192); // an XEvent is 24 longs

    QuickClicks(nint display, int opcode)
    {
        _display = display;
        _opcode = opcode;
    }

    /// <summary>A listener on the display the game uses, or null when X or its input extension is not there.</summary>
    public static QuickClicks? Open()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 0;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                _ = XCloseDisplay(display);
                return null;
            }
            Select(display, XDefaultRootWindow(display));
            return new QuickClicks(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    static unsafe void Select(nint display, nint root)
    {
        var bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        var mask = new EventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = bits };
        _ = XISelectEvents(display, root, &mask, 1);
        _ = XFlush(display);
    }

    /// <summary>How many left-button presses the server has seen since the last call.</summary>
    public unsafe int TakePresses()
    {
        if (_display == 0) return 0;
        var presses = 0;
        while (XPending(_display) > 0)
        {
            _ = XNextEvent(_display, _event);
            var cookie = (Cookie*)_event;
            if (cookie->Type != GenericEvent || cookie->Extension != _opcode || !XGetEventData(_display, _event)) continue;
            var raw = (RawEvent*)cookie->Data;
            if (cookie->EvType == RawButtonPress && raw->Detail == LeftButton) presses++;
            XFreeEventData(_display, _event);
        }
        return presses;
    }

    public void Dispose()
    {
        if (_display != 0) _ = XCloseDisplay(_display);
        _display = 0;
        Marshal.FreeHGlobal(_event);
    }

    [StructLayout(LayoutKind.Sequential)]
    unsafe struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint CookieId;
        public nint Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport(X11)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(nint display);
    [LibraryImport(X11)] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(X11)] private static partial int XFlush(nint display);
    [LibraryImport(X11)] private static partial int XPending(nint display);
    [LibraryImport(X11)] private static partial int XNextEvent(nint display, nint ev);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, nint cookie);

    [LibraryImport(X11)] private static partial void XFreeEventData(nint display, nint cookie);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(nint display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static unsafe partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);
}
