using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Options the window host runs with.</summary>
public sealed record WindowOptions(int Width, int Height, int Frames = 0, string? ScreenshotPath = null, string Title = "CaseStudio")
{
    /// <summary>Scripted taps: on the given frame the pointer presses at a point (fractions of the window from its top left), and lifts on the next.</summary>
    public IReadOnlyList<(int Frame, Vector2 Point)> Taps { get; init; } = [];

    /// <summary>Scripted drags: pressed at the first point on a frame, moved to the second over a number of frames, released.</summary>
    public IReadOnlyList<(int Frame, int Frames, Vector2 From, Vector2 To)> Drags { get; init; } = [];

    /// <summary>Asked as each frame is drawn: a file to write that frame's picture to as PNG, or null for none.</summary>
    public Func<string?>? PictureRequest { get; init; }
}

/// <summary>
/// The desktop window: reads mouse (as touch 0) and keys, runs the engine frame, draws the render
/// passes and writes a screenshot of the last frame on request. Every Raylib call happens here, on
/// the thread that opened the window.
/// </summary>
public sealed class RaylibHost
{
    readonly WindowOptions _options;
    readonly IReadOnlyList<IRenderPass> _passes;
    readonly List<Key> _keys = new();
    readonly List<char> _chars = new();
    readonly Stopwatch _sinceLaunch;
    bool _focused = true;
    bool _captureThisFrame;
    QuickClicks? _clicks;
    bool _leftFed;
    readonly FramePacer _pacer = new();
    bool _presentPending;

    /// <summary>
    /// Whether a drawn frame is handed to the rasteriser and shown only after the next frame's game
    /// logic has run (on by default; the frame benches switch it to compare).
    /// </summary>
    internal static bool Pipelined { get; set; } = true;

    public RaylibHost(WindowOptions options, Stopwatch? sinceLaunch = null)
    {
        _options = options;
        _sinceLaunch = sinceLaunch ?? Stopwatch.StartNew();
        _passes = RenderPasses.All();
    }

    public static bool AudioReady { get; private set; }

    /// <summary>
    /// Opens the window (call before building scenes so GPU resources can be made); false when no
    /// window could be made, and then no other Raylib call may follow.
    /// </summary>
    public bool Open()
    {
        using (var display = DisplayCheck.Hold())
        {
            if (display == null) return false;
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
            Raylib.InitWindow(_options.Width, _options.Height, _options.Title);
        }
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the game's back key, not a quit key
        _clicks = QuickClicks.Open();
        Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        try
        {
            Raylib.InitAudioDevice();
            AudioReady = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            AudioReady = false;
        }
        if (!AudioReady) Log.Info("no audio device: the game runs silent");
        else AudioSystem.Backend = new RaylibAudioBackend();
        Runtime.AddSystem(FrameStage.Draw, "window", Draw);
        return true;
    }

    /// <summary>Runs frames until the window closes, the game quits, or the frame limit is reached.</summary>
    public void Run()
    {
        var frame = 0;
        while (!Raylib.WindowShouldClose() && !Application.QuitRequested)
        {
            frame++;
            _captureThisFrame = _options.ScreenshotPath != null && _options.Frames > 0 && frame == _options.Frames;
            var dt = _pacer.Pace(Time.TargetFrameRate);
            Raylib.PollInputEvents();
            PollInput(frame);
            // A run with a frame limit is a capture: a fixed step makes its frames the same on a slow machine.
            Runtime.Frame(_options.Frames > 0 ? 1f / 60f : dt);
            if (frame == 1) Log.Info($"first frame drawn after {_sinceLaunch.Elapsed.TotalMilliseconds:F0} ms");
            if (_options.Frames > 0 && frame >= _options.Frames) break;
        }
        PresentPending();
        Runtime.Quit();
    }

    public void Close()
    {
        _clicks?.Dispose();
        _clicks = null;
        AudioSystem.Backend = null; // releases the sounds before the device goes
        if (AudioReady) Raylib.CloseAudioDevice();
        AudioReady = false;
        GpuResidency.ReleaseAll();
        Raylib.CloseWindow();
    }

    void PollInput(int frame)
    {
        if (Raylib.IsWindowResized()) Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            Runtime.Focus(focused);
        }

        _keys.Clear();
        foreach (var (rk, ek) in KeyMap.Pairs)
            if (Raylib.IsKeyDown(rk)) _keys.Add(ek);
        _chars.Clear();
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) _chars.Add((char)c);

        var presses = _clicks?.TakePresses() ?? 0;
        var mouse = Raylib.GetMousePosition();
        var button0 = Raylib.IsMouseButtonDown(MouseButton.Left);
        // A press that came and went since the last poll is played as a tap: pressed this frame,
        // released the next, so a quick click or a touchpad tap is never lost to a slow frame.
        if (!button0 && !_leftFed && presses > 0 && Raylib.IsCursorOnScreen()) button0 = true;
        foreach (var (at, point) in _options.Taps)
        {
            if (frame != at && frame != at + 1) continue;
            mouse = new Vector2(point.X * Screen.Width, point.Y * Screen.Height);
            button0 = frame == at;
        }
        foreach (var (at, frames, from, to) in _options.Drags)
        {
            if (frame < at || frame > at + frames) continue;
            var p = Vector2.Lerp(from, to, (frame - at) / (float)frames);
            mouse = new Vector2(p.X * Screen.Width, p.Y * Screen.Height);
            button0 = frame < at + frames;
        }
        _leftFed = button0;
        Input.Feed(new InputFrame
        {
            // Engine screen points have their origin at the bottom left.
            Pointer = new Vector2(mouse.X, Screen.Height - mouse.Y),
            Button0 = button0,
            Button1 = Raylib.IsMouseButtonDown(MouseButton.Right),
            Button2 = Raylib.IsMouseButtonDown(MouseButton.Middle),
            Wheel = Raylib.GetMouseWheelMove(),
            Keys = _keys,
            Chars = _chars,
        });
    }

    // A software renderer shades a frame on its own threads once it is flushed, and the swap waits for
    // them. Flushed at the end of drawing and swapped only when the next frame begins to draw, the
    // frame is shaded while this thread runs the next frame's game logic. Input is read before that
    // logic as before, so what the player sees answers their input no later than it did.
    void Draw()
    {
        PresentPending();
        GpuSurfaces.UploadChanged();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(40, 36, 48, 255));
        foreach (var pass in _passes)
        {
            try { pass.Render(); }
            catch (Exception e) { Log.Exception(e, $"render pass {pass.GetType().Name}"); }
        }
        RasterHandOff.FrameDrawn();
        if (_captureThisFrame) WriteScreenshot(_options.ScreenshotPath!);
        if (_options.PictureRequest?.Invoke() is { } picture) WriteScreenshot(picture);
        Rlgl.DrawRenderBatchActive();
        if (Pipelined)
        {
            _presentPending = true;
            RasterHandOff.HandOff();
        }
        else Raylib.SwapScreenBuffer();
        GpuResidency.Sweep();
    }

    void PresentPending()
    {
        if (!_presentPending) return;
        _presentPending = false;
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Draws the frame again as it stands and writes its picture: the benches call it from the draw
    /// stage to photograph one moment under different drawing choices.
    /// </summary>
    internal void DrawPicture(string path)
    {
        PresentPending();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(40, 36, 48, 255));
        foreach (var pass in _passes) pass.Render();
        WriteScreenshot(path);
        Raylib.EndDrawing();
    }

    static void WriteScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        var dir = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        Rlgl.DrawRenderBatchActive(); // draw calls are batched until the frame ends; flush before reading pixels
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) Log.Error($"screenshot not written to {full}");
            else Log.Info($"screenshot written to {full}");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
