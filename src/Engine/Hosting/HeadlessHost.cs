using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Runs the engine without a window: a fixed step per frame, simulated real time, and scripted
/// pointer and key input. Tests and the benchmark drive the game through it.
/// </summary>
public sealed class HeadlessHost
{
    readonly HashSet<Key> _keys = new();
    readonly List<char> _chars = new();
    Vector2 _pointer;
    bool _button0, _button1;
    float _wheel;
    double _simulated;

    public HeadlessHost(float step = 1f / 60f, int width = 540, int height = 960, bool reset = true)
    {
        if (reset) Runtime.Reset();
        Step = step;
        Application.IsHeadless = true;
        Screen.SetSize(width, height);
        Runtime.RealClock = () => _simulated;
    }

    public float Step { get; set; }

    /// <summary>Runs one frame with the current scripted input.</summary>
    public void Frame()
    {
        _simulated += Step;
        Input.Feed(new InputFrame
        {
            Pointer = _pointer,
            Button0 = _button0,
            Button1 = _button1,
            Wheel = _wheel,
            Keys = _keys.ToArray(),
            Chars = _chars.ToArray(),
        });
        _wheel = 0;
        _chars.Clear();
        Runtime.Frame(Step);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Frame();
    }

    /// <summary>Runs frames until the game asks to quit, stopping after <paramref name="limit"/> frames when one is given.</summary>
    public void Run(int? limit = null)
    {
        for (var i = 0; (limit == null || i < limit) && !Application.QuitRequested; i++) Frame();
    }

    /// <summary>Runs frames for at least <paramref name="seconds"/> of scaled-free simulated time.</summary>
    public void Seconds(float seconds)
    {
        var n = (int)MathF.Ceiling(seconds / Step - 1e-4f);
        Frames(Math.Max(1, n));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within the limit.</summary>
    public bool Until(Func<bool> condition, float maxSeconds = 30f)
    {
        var limit = (int)MathF.Ceiling(maxSeconds / Step);
        for (var i = 0; i < limit; i++)
        {
            if (condition()) return true;
            Frame();
        }
        return condition();
    }

    public void MoveTo(Vector2 screenPoint) => _pointer = screenPoint;

    public void PointerDown(Vector2 screenPoint) { _pointer = screenPoint; _button0 = true; }

    public void PointerUp() => _button0 = false;

    public void SecondButton(bool held) => _button1 = held;

    public void Wheel(float amount) => _wheel = amount;

    /// <summary>Presses and releases at a screen point over two frames.</summary>
    public void Tap(Vector2 screenPoint)
    {
        PointerDown(screenPoint);
        Frame();
        PointerUp();
        Frame();
    }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="frames"/> even steps to <paramref name="to"/>, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Frame();
        for (var i = 1; i <= frames; i++)
        {
            _pointer = Vector2.Lerp(from, to, i / (float)frames);
            Frame();
        }
        PointerUp();
        Frame();
    }

    public void KeyDown(Key key) => _keys.Add(key);
    public void KeyUp(Key key) => _keys.Remove(key);

    /// <summary>Presses and releases a key over two frames.</summary>
    public void PressKey(Key key)
    {
        KeyDown(key);
        Frame();
        KeyUp(key);
        Frame();
    }

    public void Type(string text) => _chars.AddRange(text);

    /// <summary>Ends the run as a window close would: quit callbacks, then saves.</summary>
    public void Quit() => Runtime.Quit();
}
