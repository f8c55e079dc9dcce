namespace CaseStudio.Engine;

/// <summary>A rectangle in screen pixels (origin bottom left).</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public bool Contains(System.Numerics.Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;
}

/// <summary>The window's size in pixels and its safe area (the whole window on a desktop).</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    static ScreenRect? _safeArea;

    /// <summary>The part of the window no notch or rounded corner covers; the whole window unless one was reported.</summary>
    public static ScreenRect SafeArea => _safeArea ?? new(0, 0, Width, Height);

    /// <summary>Reports a safe area smaller than the window (a host that knows one, or a test); null for the whole window.</summary>
    public static void SetSafeArea(ScreenRect? area) => _safeArea = area;

    /// <summary>Raised when the host reports a new window size.</summary>
    public static event Action? Resized;

    public static void SetSize(int width, int height)
    {
        if (width == Width && height == Height) return;
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Resized?.Invoke();
    }

    internal static void Reset()
    {
        Width = 540;
        Height = 960;
        _safeArea = null;
    }
}
