using CaseStudio.Engine;

namespace ZB.Native;

/// <summary>
/// The desktop binding's own dialog: a title box, a message box and a row of buttons, laid out once for the
/// screen it first appears on. Rectangles are in screen pixels from the top-left corner.
/// </summary>
public class EditorAlertView : Component
{
    string _title = "";
    string _message = "";
    List<string> _buttons = new();
    Action<int>? _clickAction;
    bool _isInitialized;
    ScreenRect _viewRect;
    ScreenRect _messageRect;
    readonly List<ScreenRect> _buttonRects = new();
    int _fontSize;

    public string Title => _title;
    public string Message => _message;
    public IReadOnlyList<string> Buttons => _buttons;
    public bool IsInitialized => _isInitialized;
    public ScreenRect ViewRect => _viewRect;
    public ScreenRect MessageRect => _messageRect;
    public IReadOnlyList<ScreenRect> ButtonRects => _buttonRects;
    public int FontSize => _fontSize;

    public void Init(string title, string message, List<string> buttons, Action<int>? clickAction)
    {
        _title = title;
        _message = message;
        _buttons = buttons;
        _clickAction = clickAction;
    }

    protected override void OnUpdate()
    {
        if (_isInitialized) return;
        Layout(Screen.Width, Screen.Height);
        _isInitialized = true;
    }

    /// <summary>A pressed button runs the click action with its index, then the dialog goes.</summary>
    public void Press(int index)
    {
        if (index < 0 || index >= Math.Min(_buttons.Count, _buttonRects.Count)) return;
        _clickAction?.Invoke(index);
        Destroy(SceneObject);
    }

    internal void Layout(float w, float h)
    {
        float viewW, viewH;
        if (w >= h)
        {
            viewH = h * 0.5f;
            viewW = viewH * 4f / 3f;
        }
        else
        {
            viewW = w * 0.8f;
            viewH = viewW * 3f * 0.25f;
        }
        _viewRect = new ScreenRect((w - viewW) * 0.5f, (h - viewH) * 0.5f, viewW, viewH);
        var msgW = viewW * 0.9f;
        var msgH = viewH * 0.6f;
        _messageRect = new ScreenRect((w - msgW) * 0.5f, (h - msgH) * 0.5f, msgW, msgH);

        _buttonRects.Clear();
        var n = _buttons.Count;
        var margin = viewW * 0.06f;
        var gap = viewW * 0.04f;
        var bw = (viewW - gap * (n - 1) - 2 * margin) / n;
        var bh = viewH * 0.16f;
        var top = _viewRect.YMax - bh - viewW * 0.02f;
        for (var i = 0; i < n; i++) _buttonRects.Add(new ScreenRect(_viewRect.X + margin + i * (gap + bw), top, bw, bh));
        _fontSize = Math.Max(16, (int)(n > 0 ? bh * 0.5f : 0));
    }
}
