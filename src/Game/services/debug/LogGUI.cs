using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Services;

/// <summary>
/// The developer's on-screen log console, started by the loading screen when debug logging is on.
/// Backspace (or a shake) shows and hides a window with every kept log line in its level's colour,
/// a Clear button and a Collapse switch that hides directly repeated messages. Warnings are not kept.
/// It lives for the whole run and is never made in a normal build.
/// </summary>
public sealed class LogGUI : Component
{
    public sealed record Log(string message, string stackTrace, LogType type);

    public enum LogType { Error, Assert, Warning, Log, Exception }

    public const string windowTitle = "Console";
    public const int windowId = 123456;
    public const int margin = 20;
    public static readonly (string Text, string Tooltip) clearLabel = ("Clear", "Clear the contents of the console.");
    public static readonly (string Text, string Tooltip) collapseLabel = ("Collapse", "Hide repeated messages.");
    public static readonly IReadOnlyDictionary<LogType, Color> logTypeColors = new Dictionary<LogType, Color>
    {
        [LogType.Assert] = Color.White, [LogType.Error] = Color.Red, [LogType.Exception] = Color.Red,
        [LogType.Log] = Color.White, [LogType.Warning] = Color.Yellow,
    };

    public Key toggleKey = Key.Backspace;
    public bool shakeToOpen = true;
    public float shakeAcceleration = 3f;
    public bool restrictLogCount = true;
    public int maxLogs = 1000;
    public readonly List<Log> logs = new();
    public bool visible;
    public bool collapse;

    /// <summary>The lines are rebuilt at most this often while new messages keep coming.</summary>
    public const float RefreshSeconds = 0.25f;

    public static LogGUI? Instance { get; private set; }

    public SceneObject? Window;
    public RectTransform? Lines;
    public ScrollView? Scroll;
    public Button? ClearButton;
    public Toggle? CollapseToggle;

    // A fresh run starts without a console and with nothing listening to the log.
    internal static void ResetStatics()
    {
        if (Instance != null) Engine.Log.Written -= Instance.OnLog;
        Instance = null;
    }

    readonly object _gate = new();
    bool _dirty;
    float _lastRefresh = float.NegativeInfinity;

    /// <summary>Starts the console once per run when debug logging is on; none otherwise.</summary>
    public static LogGUI? Open()
    {
        if (!CommonDebugData.DebugLogEnabled) return null;
        if (Instance.Exists()) return Instance;
        var canvas = UiKit.Canvas(nameof(LogGUI), sortingOrder: 900);
        canvas.SceneObject.KeepAcrossLoads();
        return canvas.SceneObject.AddComponent<LogGUI>();
    }

    /// <summary>The kept entries, oldest first.</summary>
    public IReadOnlyList<Log> Logs
    {
        get { lock (_gate) return logs.ToList(); }
    }

    /// <summary>The entries the window lists: with collapse on, one that repeats the message before it is skipped.</summary>
    public IReadOnlyList<Log> Shown
    {
        get
        {
            lock (_gate)
            {
                var shown = new List<Log>();
                for (var i = 0; i < logs.Count; i++)
                    if (!collapse || i == 0 || logs[i].message != logs[i - 1].message) shown.Add(logs[i]);
                return shown;
            }
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        Build();
        Engine.Log.Written += OnLog;
    }

    protected override void OnDestroyed()
    {
        Engine.Log.Written -= OnLog;
        if (Instance == this) Instance = null;
    }

    protected override void OnUpdate()
    {
        // Backspace inside a text box edits the text; it does not toggle the console.
        if (Input.GetKeyDown(toggleKey) && !Runtime.FindObjectsOfType<InputField>().Exists(f => f.IsFocused)) Toggle();
        if (shakeToOpen && DeviceTilt.Acceleration.LengthSquared() > shakeAcceleration) Toggle();
        if (_dirty && visible && Time.UnscaledTime - _lastRefresh >= RefreshSeconds) Refresh();
    }

    public void Toggle()
    {
        visible = !visible;
        Window?.SetActive(visible);
        if (visible) Refresh();
    }

    public void Clear()
    {
        lock (_gate)
        {
            logs.Clear();
            _dirty = true;
        }
        if (visible) Refresh();
    }

    public void SetCollapse(bool on)
    {
        collapse = on;
        CollapseToggle?.SetIsOnWithoutNotify(on);
        _dirty = true;
        if (visible) Refresh();
    }

    /// <summary>The engine's levels as the console's types: a warning is the one kind not kept.</summary>
    public static LogType TypeOf(LogLevel level) => level switch
    {
        LogLevel.Info => LogType.Log,
        LogLevel.Warning => LogType.Warning,
        _ => LogType.Error,
    };

    void OnLog(LogLevel level, string message) => Add(message, "", TypeOf(level));

    public void Add(string message, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Assert or LogType.Log or LogType.Exception)) return;
        lock (_gate)
        {
            logs.Add(new Log(message, stackTrace, type));
            if (restrictLogCount && logs.Count > maxLogs) logs.RemoveRange(0, logs.Count - maxLogs);
            _dirty = true;
        }
    }

    /// <summary>The entry labels, kept and reused: opening a full console lays a thousand of them.</summary>
    readonly List<(Text Label, string Shown, float Height)> _labels = new();

    /// <summary>Each entry's measured height, by the entry itself (two equal lines are still two entries).</summary>
    readonly Dictionary<Log, float> _heights = new(ReferenceEqualityComparer.Instance);

    /// <summary>Lays one label per shown entry down the scroll list, newest at the bottom.</summary>
    void Refresh()
    {
        _lastRefresh = Time.UnscaledTime;
        _dirty = false;
        if (Lines == null) return;
        var shown = Shown;
        var y = 0f;
        for (var i = 0; i < shown.Count; i++)
        {
            var entry = shown[i];
            if (i == _labels.Count) _labels.Add((NewLabel(Lines), "", 0f));
            var (text, was, height) = _labels[i];
            var content = entry.message + "\n" + entry.stackTrace;
            text.Color = logTypeColors[entry.type];
            if (!text.SceneObject.ActiveSelf) text.SceneObject.SetActive(true);
            if (content != was)
            {
                text.Content = content;
                // Entries move up a label as old ones drop out; each is measured only once.
                if (!_heights.TryGetValue(entry, out height))
                    _heights[entry] = height = MathF.Max(Palette.MinBodySize * 1.3f, text.PreferredHeight);
                text.RectTransform!.SizeDelta = new Vector2(0, height);
                _labels[i] = (text, content, height);
            }
            text.RectTransform!.AnchoredPosition = new Vector2(0, -y);
            y += height;
        }
        if (_heights.Count > 2 * maxLogs)
        {
            var kept = shown.ToHashSet(ReferenceEqualityComparer.Instance);
            foreach (var gone in _heights.Keys.Where(k => !kept.Contains(k)).ToList()) _heights.Remove(gone);
        }
        for (var i = shown.Count; i < _labels.Count; i++)
            if (_labels[i].Label.SceneObject.ActiveSelf) _labels[i].Label.SceneObject.SetActive(false);
        Lines.SizeDelta = new Vector2(Lines.SizeDelta.X, y);
        if (Scroll != null) Scroll.VerticalNormalizedPosition = 0f;
    }

    static Text NewLabel(RectTransform lines)
    {
        var rt = SceneObject.Create("Entry", lines, ui: true).RectTransform!;
        rt.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        rt.Pivot = new Vector2(0.5f, 1);
        rt.SizeDelta = new Vector2(0, 10);
        var text = rt.SceneObject.AddComponent<Text>();
        text.FontSize = Palette.MinBodySize;
        text.Alignment = TextAnchor.UpperLeft;
        text.RaycastTarget = false;
        text.SupportRichText = false;
        return text;
    }

    void Build()
    {
        var window = UiKit.Fill(Transform, "Window");
        window.SizeDelta = new Vector2(-2 * margin, -2 * margin);
        UiKit.Image(window, new Color(0.1f, 0.07f, 0.14f, 0.94f), ArtPaths.Panel, raycast: true, sliced: true);
        Window = window.SceneObject;

        var title = UiKit.Rect(window, "TitleBar", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(0, 80));
        title.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        title.SizeDelta = new Vector2(0, 80);
        UiKit.Image(title, new Color(1f, 1f, 1f, 0.08f), raycast: true);
        UiKit.Text(UiKit.Fill(title, "Title"), windowTitle, Palette.BodySize, Palette.TextOnPrimary);
        title.SceneObject.AddComponent<ConsoleDrag>().Window = window;

        var view = UiKit.Fill(window, "Scroll");
        view.OffsetMin = new Vector2(24, 130);
        view.OffsetMax = new Vector2(-24, -90);
        view.SceneObject.AddComponent<RectMask>();
        UiKit.Image(view, new Color(0f, 0f, 0f, 0.25f), raycast: true);
        var lines = UiKit.Rect(view, "Lines", new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        lines.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
        lines.Pivot = new Vector2(0.5f, 1);
        lines.SizeDelta = new Vector2(-16, 0);
        Lines = lines;
        Scroll = view.SceneObject.AddComponent<ScrollView>();
        Scroll.Content = lines;
        Scroll.Viewport = view;
        Scroll.Horizontal = false;

        var clear = UiKit.Rect(window, "Clear", new Vector2(0f, 0f), new Vector2(180, 65), new Vector2(300, 90));
        ClearButton = UiKit.Button(clear, Palette.Primary, ArtPaths.Button);
        UiKit.Text(UiKit.Fill(clear, "Label"), clearLabel.Text, Palette.BodySize, Palette.TextOnPrimary);
        ClearButton.OnClick.AddListener(Clear);

        var box = UiKit.Rect(window, "Collapse", new Vector2(0f, 0f), new Vector2(400, 65), new Vector2(70, 70));
        UiKit.Image(box, Palette.PanelInset, ArtPaths.Button, raycast: true, sliced: true);
        var check = UiKit.Image(UiKit.Rect(box, "Check", Vector2.Zero, new Vector2(42, 42)), Palette.Accent, ArtPaths.Button, sliced: true);
        CollapseToggle = box.SceneObject.AddComponent<Toggle>();
        CollapseToggle.Graphic = check;
        CollapseToggle.SetIsOnWithoutNotify(collapse);
        CollapseToggle.OnValueChanged.AddListener(SetCollapse);
        UiKit.Text(UiKit.Rect(window, "CollapseLabel", new Vector2(0f, 0f), new Vector2(570, 65), new Vector2(240, 90)), collapseLabel.Text, Palette.BodySize, Palette.TextOnPrimary, TextAnchor.MiddleLeft);

        window.SceneObject.SetActive(false);
    }
}
