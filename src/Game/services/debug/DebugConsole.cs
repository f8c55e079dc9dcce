using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Services;

/// <summary>
/// The developer's in-game log console, started by the loading screen when debug logging is on: a
/// small "LOG" button in the top corner opens and closes a panel with the newest log lines. It lives
/// for the whole run and is never made in a normal build.
/// </summary>
public sealed class DebugConsole : Component
{
    /// <summary>Lines kept; older ones are dropped.</summary>
    public const int Capacity = 200;

    /// <summary>Lines on the panel: the newest ones, the last at the bottom.</summary>
    public const int ShownLines = 20;

    /// <summary>A longer line (a stack trace) is cut so one message cannot fill the panel.</summary>
    public const int MaxLineLength = 90;

    public const string ToggleLabel = "LOG";

    public static DebugConsole? Instance { get; private set; }

    public Button? ToggleButton;
    public SceneObject? Panel;
    public Text? LinesText;

    // A fresh run starts without a console and with nothing listening to the log.
    internal static void ResetStatics()
    {
        if (Instance != null) Log.Written -= Instance.Add;
        Instance = null;
    }

    readonly Queue<string> _lines = new();
    readonly object _gate = new();
    bool _dirty;

    /// <summary>Starts the console once per run when debug logging is on; none otherwise.</summary>
    public static DebugConsole? Open()
    {
        if (!CommonDebugData.DebugLogEnabled) return null;
        if (Instance.Exists()) return Instance;
        var canvas = UiKit.Canvas(nameof(DebugConsole), sortingOrder: 900);
        canvas.SceneObject.KeepAcrossLoads();
        return canvas.SceneObject.AddComponent<DebugConsole>();
    }

    public bool Shown => Panel.Exists() && Panel.ActiveSelf;

    /// <summary>The kept lines, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToList(); }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Build();
        Log.Written += Add;
    }

    protected override void OnDestroyed()
    {
        Log.Written -= Add;
        if (Instance == this) Instance = null;
    }

    protected override void OnUpdate()
    {
        if (_dirty && Shown) Refresh();
    }

    public void Toggle()
    {
        if (!Panel.Exists()) return;
        Panel.SetActive(!Panel.ActiveSelf);
        if (Panel.ActiveSelf) Refresh();
    }

    void Add(LogLevel level, string message)
    {
        var tag = level switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };
        var line = $"[{tag}] {message.ReplaceLineEndings(" ")}";
        if (line.Length > MaxLineLength) line = line[..(MaxLineLength - 1)] + "…";
        lock (_gate)
        {
            _lines.Enqueue(line);
            while (_lines.Count > Capacity) _lines.Dequeue();
            _dirty = true;
        }
    }

    void Refresh()
    {
        if (LinesText == null) return;
        lock (_gate)
        {
            LinesText.Content = string.Join("\n", _lines.Skip(Math.Max(0, _lines.Count - ShownLines)));
            _dirty = false;
        }
    }

    void Build()
    {
        var root = Transform;
        var toggle = UiKit.Rect(root, "Toggle", new Vector2(0f, 1f), new Vector2(100f, -70f), new Vector2(160f, 90f));
        ToggleButton = UiKit.Button(toggle, Palette.VipDeep, ArtPaths.Pill);
        UiKit.Text(UiKit.Fill(toggle, "Label"), ToggleLabel, Palette.CaptionSize, Palette.TextOnPrimary);
        ToggleButton.OnClick.AddListener(Toggle);

        var panel = UiKit.Rect(root, "Panel", new Vector2(0.5f, 1f), new Vector2(0f, -570f), new Vector2(1040f, 800f));
        UiKit.Image(panel, new Color(0.1f, 0.07f, 0.14f, 0.85f), ArtPaths.Panel, sliced: true);
        var lines = UiKit.Rect(panel, "Lines", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1000f, 760f));
        LinesText = UiKit.Text(lines, "", Palette.MinBodySize, Palette.TextOnPrimary, TextAnchor.LowerLeft);
        Panel = panel.SceneObject;
        Panel.SetActive(false);
    }
}
