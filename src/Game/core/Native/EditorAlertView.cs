/*
 * Builds a modal alert entirely from code. Init supplies the texts, button list and callback, and
 * has to run before the first update, since OnUpdate lays out and builds the dialog just once.
 * Layout turns the screen size into the view, message and button rectangles and a font size;
 * BuildView turns those into canvas objects through Box and Label. Each button's listener calls
 * Press, which reports the index and destroys the dialog's object.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace ZB.Native;

/// <summary>
/// The desktop binding's own dialog, a modal over everything: a title box, a message box and a row of
/// buttons, laid out once for the screen it first appears on. Rectangles are in screen pixels from the
/// top-left corner.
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
        // The list is kept by reference, so changing it after the first update would no longer
        // match the built buttons.
        _buttons = buttons;
        _clickAction = clickAction;
    }

    protected override void OnUpdate()
    {
        if (_isInitialized) return;
        Layout(Screen.Width, Screen.Height);
        BuildView(Screen.Height);
        _isInitialized = true;
    }

    /// <summary>A pressed button runs the click action with its index, then the dialog goes.</summary>
    public void Press(int index)
    {
        // The rectangle list stays empty until Layout has run, so a press before the first update
        // is ignored, as is an index out of range.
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
            // Half the screen height at 4:3 in landscape: 1920x1080 gives a 720x540 view. Portrait
            // starts from the width instead, so 1080x1920 gives 864x648.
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
        // The width left after two margins and n - 1 gaps is shared equally. A 720 wide view with
        // two buttons gives (720 - 28.8 - 86.4) / 2 = 302.4. With no buttons the float division
        // yields infinity rather than throwing, and the loop below never uses it.
        var bw = (viewW - gap * (n - 1) - 2 * margin) / n;
        var bh = viewH * 0.16f;
        var top = _viewRect.YMax - bh - viewW * 0.02f;
        for (var i = 0; i < n; i++) _buttonRects.Add(new ScreenRect(_viewRect.X + margin + i * (gap + bw), top, bw, bh));
        // Half the button height, cut to a whole number, but at least 16: a 540 high view has 86.4
        // high buttons and so size 43.
        _fontSize = Math.Max(16, (int)(n > 0 ? bh * 0.5f : 0));
    }

    /// <summary>The dialog's widgets on a canvas of its own, one unit a pixel, above every other canvas.</summary>
    void BuildView(float screenHeight)
    {
        var canvasObject = new SceneObject("AlertCanvas", true);
        canvasObject.Transform.SetParent(Transform, false);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.ScaleWithScreen = false;
        canvas.SortingOrder = 1000;
        var root = canvasObject.Transform;

        // A shade over the whole screen takes the touches, so nothing under the dialog is pressed.
        Box(root, "Shade", new ScreenRect(0, 0, Screen.Width, screenHeight), screenHeight, null, Palette.Shadow);
        var view = Box(root, "View", _viewRect, screenHeight, ArtPaths.Panel, Palette.Panel);
        Label(view, _title, new Rect(0, 0, _viewRect.Width, _viewRect.Height), TextAnchor.UpperCenter, _fontSize, Palette.Text);
        // The message box is fully transparent and only positions its text; being a child of the
        // root, it can use screen coordinates as the view does.
        var message = Box(root, "Message", _messageRect, screenHeight, null, Palette.Panel.WithAlpha(0));
        Label(message, _message, new Rect(0, 0, _messageRect.Width, _messageRect.Height), TextAnchor.MiddleCenter, _fontSize, Palette.TextMuted);
        for (var i = 0; i < Math.Min(_buttons.Count, _buttonRects.Count); i++)
        {
            var r = _buttonRects[i];
            var button = Box(root, _buttons[i], r, screenHeight, ArtPaths.Button, Palette.Primary);
            // A for loop has one variable shared by all its lambdas, so without this copy every
            // button would report the final value of i.
            var index = i;
            button.SceneObject.AddComponent<Button>().OnClick.AddListener(() => Press(index));
            Label(button, _buttons[i], new Rect(0, 0, r.Width, r.Height), TextAnchor.MiddleCenter, _fontSize, Palette.TextOnPrimary);
        }
    }

    static RectTransform Box(Transform parent, string name, ScreenRect topLeftRect, float screenHeight, string? sprite, Color colour)
    {
        var o = SceneObject.Create(name, parent, true);
        var rt = o.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = new Vector2(topLeftRect.Width, topLeftRect.Height);
        // Layout measures Y down from the top, while these anchors and pivot measure up from the
        // bottom left, so Y is flipped. On a 1080 high screen, a box at Y 709.2 with height 86.4
        // lands at 284.4.
        rt.AnchoredPosition = new Vector2(topLeftRect.X, screenHeight - topLeftRect.Y - topLeftRect.Height);
        var image = o.AddComponent<Image>();
        image.Color = colour;
        // A sprite that fails to load leaves a plain box in the given colour.
        if (sprite != null && CaseStudio.Engine.Resources.Load<Sprite>(sprite) is { } s)
        {
            image.Sprite = s;
            image.Type = ImageType.Sliced;
        }
        return rt;
    }

    static void Label(RectTransform parent, string text, Rect area, TextAnchor alignment, int size, Color colour)
    {
        var o = SceneObject.Create("Text", parent, true);
        var rt = o.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.Pivot = Vector2.Zero;
        rt.SizeDelta = area.Size;
        rt.AnchoredPosition = area.Min;
        var label = o.AddComponent<Text>();
        label.Content = text;
        label.FontSize = size;
        label.Alignment = alignment;
        label.Color = colour;
        // Text must not catch the pointer, so that a tap reaches the button image beneath it.
        label.RaycastTarget = false;
    }
}
