using System.Numerics;

namespace CaseStudio.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Num0, Num1, Num2, Num3, Num4, Num5, Num6, Num7, Num8, Num9, F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, LeftControl, Delete,
}

/// <summary>
/// Pointer and keyboard state for the current frame. Screen points are in window pixels with the
/// origin at the bottom left and Y up, as the game's screen maths expects. The mouse is touch 0.
/// </summary>
public static class Input
{
    const int Buttons = 3;
    static readonly bool[] Held = new bool[Buttons];
    static readonly bool[] Down = new bool[Buttons];
    static readonly bool[] Up = new bool[Buttons];
    static readonly bool[] Ended = new bool[Buttons];
    static readonly HashSet<Key> KeysHeld = new();
    static readonly HashSet<Key> KeysDown = new();
    static readonly HashSet<Key> KeysUp = new();
    static readonly List<char> Chars = new();
    static Vector2 _previous;
    static bool _hadPointer;

    public static Vector2 MousePosition { get; private set; }
    public static Vector2 MouseDelta { get; private set; }
    public static float MouseWheel { get; private set; }
    public static bool MultiTouchEnabled { get; set; } = true;

    /// <summary>
    /// While set, the game reads no buttons, keys or text: a platform overlay (an advert) has the
    /// input. <see cref="Raw"/> still reports what the devices gave.
    /// </summary>
    public static bool Blocked { get; set; }

    /// <summary>What the host read from the devices this frame, blocked or not.</summary>
    public static InputFrame Raw { get; private set; }

    /// <summary>
    /// While set, replaces what the devices gave each frame (a scripted player plays through the same
    /// input path a finger uses, in a window as well as headless).
    /// </summary>
    public static Func<InputFrame, InputFrame>? Override { get; set; }

    /// <summary>Typed characters this frame, for text fields.</summary>
    public static IReadOnlyList<char> TypedChars => Chars;

    public static bool GetMouseButton(int button) => button is >= 0 and < Buttons && Held[button];
    public static bool GetMouseButtonDown(int button) => button is >= 0 and < Buttons && Down[button];
    public static bool GetMouseButtonUp(int button) => button is >= 0 and < Buttons && Up[button];

    public static bool GetKey(Key key) => KeysHeld.Contains(key);
    public static bool GetKeyDown(Key key) => KeysDown.Contains(key);
    public static bool GetKeyUp(Key key) => KeysUp.Contains(key);

    /// <summary>The back key of a phone; Escape on the desktop.</summary>
    public static bool BackPressed => GetKeyDown(Key.Escape);

    /// <summary>Mouse axis in the game's units (pixels scaled down, as a phone's axis reads).</summary>
    public static float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * 0.1f,
        "Mouse Y" => MouseDelta.Y * 0.1f,
        "Mouse ScrollWheel" => MouseWheel * 0.1f,
        _ => 0f,
    };

    public static int TouchCount => Held[0] || Up[0] ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        var phase = Down[0] ? TouchPhase.Began : Up[0] ? TouchPhase.Ended : MouseDelta.LengthSquared() > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, MousePosition, MouseDelta, phase);
    }

    /// <summary>
    /// The presses now held count as ended: each reads as up, with no release, until it is let go,
    /// so a drag begun on one screen does not run on into the next.
    /// </summary>
    public static void EndHeldPresses()
    {
        for (var b = 0; b < Buttons; b++)
        {
            if (!Held[b]) continue;
            Ended[b] = true;
            Held[b] = Down[b] = false;
        }
    }

    internal static void Reset()
    {
        Array.Clear(Held); Array.Clear(Down); Array.Clear(Up); Array.Clear(Ended);
        KeysHeld.Clear(); KeysDown.Clear(); KeysUp.Clear(); Chars.Clear();
        MousePosition = MouseDelta = _previous = Vector2.Zero;
        MouseWheel = 0;
        _hadPointer = false;
        MultiTouchEnabled = true;
        Blocked = false;
        Override = null;
        Raw = default;
    }

    /// <summary>Called by the host once per frame with the raw state it read.</summary>
    public static void Feed(in InputFrame device)
    {
        var frame = Override?.Invoke(device) ?? device;
        Raw = frame;
        if (Blocked) FeedGame(new InputFrame { Pointer = frame.Pointer });
        else FeedGame(frame);
    }

    static void FeedGame(in InputFrame frame)
    {
        MousePosition = frame.Pointer;
        MouseDelta = _hadPointer ? frame.Pointer - _previous : Vector2.Zero;
        _previous = frame.Pointer;
        _hadPointer = true;
        MouseWheel = frame.Wheel;
        for (var b = 0; b < Buttons; b++)
        {
            var now = frame.IsHeld(b);
            if (Ended[b])
            {
                if (!now) Ended[b] = false;
                now = false;
            }
            Down[b] = now && !Held[b];
            Up[b] = !now && Held[b];
            Held[b] = now;
        }
        KeysDown.Clear(); KeysUp.Clear();
        foreach (var k in KeysHeld) if (frame.Keys == null || !frame.Keys.Contains(k)) KeysUp.Add(k);
        if (frame.Keys != null) foreach (var k in frame.Keys) if (!KeysHeld.Contains(k)) KeysDown.Add(k);
        KeysHeld.Clear();
        if (frame.Keys != null) foreach (var k in frame.Keys) KeysHeld.Add(k);
        Chars.Clear();
        if (frame.Chars != null) Chars.AddRange(frame.Chars);
    }
}

/// <summary>What a host read from its devices this frame.</summary>
public struct InputFrame
{
    public Vector2 Pointer;
    public bool Button0, Button1, Button2;
    public float Wheel;
    public IReadOnlyCollection<Key>? Keys;
    public IReadOnlyList<char>? Chars;

    public readonly bool IsHeld(int button) => button switch { 0 => Button0, 1 => Button1, 2 => Button2, _ => false };
}
