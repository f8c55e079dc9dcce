using System.Numerics;
using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// A full-window card the stand-in draws over the game while the game gets no input: a simulated
/// advert, the privacy screen or a prompt. It reads the devices itself: a click is a press and a
/// release on the same button; Escape is the back key.
/// </summary>
public sealed class OverlayCard : IDrawable2D
{
    readonly List<CardButton> _buttons = new();
    int _pressed = -1;
    bool _pointerWasDown = true;
    bool _backWasDown = true;

    public OverlayCard(string kind, string title, Func<string> body)
    {
        Kind = kind;
        Title = title;
        Body = body;
    }

    public string Kind { get; }
    public string Title { get; }
    public Func<string> Body { get; }
    public bool ShowsPicture { get; init; }
    public bool PausesMusic { get; init; }

    /// <summary>What the back key does; nothing when unset.</summary>
    public Action? OnBack { get; init; }

    /// <summary>Runs every frame while the card is open, before input (timers, countdowns).</summary>
    public Action? OnFrame { get; init; }

    public IReadOnlyList<CardButton> Buttons => _buttons;
    public float OpenedAt { get; internal set; }
    public float Age => QLPStandIn.Now - OpenedAt;
    public bool IsOpen => QLPStandIn.Card == this;
    public int Order => 100_000;

    public OverlayCard With(CardButton button)
    {
        _buttons.Add(button);
        return this;
    }

    /// <summary>Presses the first working button with this label, as a click would.</summary>
    public bool Press(string label)
    {
        var b = _buttons.Find(x => x.Label() == label && x.Enabled());
        if (b == null) return false;
        b.Click();
        return true;
    }

    public void Back() => OnBack?.Invoke();

    /// <summary>Takes what the devices hold now as the starting state, so a key or button held at opening does not count.</summary>
    internal void Arm()
    {
        var raw = Input.Raw;
        _backWasDown = raw.Keys?.Contains(Key.Escape) == true;
        _pointerWasDown = raw.Button0;
    }

    internal void Update()
    {
        OnFrame?.Invoke();
        if (!IsOpen) return;
        var raw = Input.Raw;
        var backDown = raw.Keys?.Contains(Key.Escape) == true;
        var back = backDown && !_backWasDown;
        _backWasDown = backDown;
        if (back) { Back(); return; }
        PointerUpdate(raw.Button0, raw.Pointer);
    }

    void PointerUpdate(bool down, Vector2 pointer)
    {
        var wasDown = _pointerWasDown;
        _pointerWasDown = down;
        if (down && !wasDown) _pressed = HitButton(pointer);
        if (down || !wasDown) return;
        var pressed = _pressed;
        _pressed = -1;
        if (pressed >= 0 && HitButton(pointer) == pressed && _buttons[pressed].Enabled()) _buttons[pressed].Click();
    }

    int HitButton(Vector2 pointer)
    {
        for (var i = 0; i < _buttons.Count; i++)
            if (ButtonRect(i).Contains(pointer)) return i;
        return -1;
    }

    static float Unit(float w, float h) => MathF.Min(w / 1080f, h / 1920f);

    /// <summary>Where button <paramref name="index"/> is, in screen pixels (origin bottom left).</summary>
    public ScreenRect ButtonRect(int index)
    {
        var (x, top, w, h) = ButtonBox(index, Screen.Width, Screen.Height);
        return new ScreenRect(x, Screen.Height - top - h, w, h);
    }

    (float X, float Top, float W, float H) PanelBox(float sw, float sh)
    {
        var u = Unit(sw, sh);
        float w = 900 * u, h = (ShowsPicture ? 880 : 480) * u + _buttons.Count * 160 * u;
        return ((sw - w) / 2, (sh - h) / 2, w, h);
    }

    (float X, float Top, float W, float H) ButtonBox(int index, float sw, float sh)
    {
        var u = Unit(sw, sh);
        var (px, ptop, pw, ph) = PanelBox(sw, sh);
        float bw = pw - 160 * u, bh = 130 * u;
        var top = ptop + ph - 60 * u - (_buttons.Count - index) * 160 * u + 30 * u;
        return (px + (pw - bw) / 2, top, bw, bh);
    }

    public void Draw(ICanvas2D c)
    {
        float sw = c.Width, sh = c.Height, u = Unit(sw, sh);
        c.FillRect(0, 0, sw, sh, CardLook.Backdrop);
        var (x, top, w, h) = PanelBox(sw, sh);
        c.FillRoundedRect(x, top + 8 * u, w, h, CardLook.PanelRadius * u, CardLook.Shadow);
        c.FillRoundedRect(x, top, w, h, CardLook.PanelRadius * u, CardLook.Panel);
        var y = top + 60 * u;
        Centered(c, Title, y, CardLook.Title * u, CardLook.Text);
        y += 120 * u;
        if (ShowsPicture)
        {
            DrawPicture(c, x + 80 * u, y, w - 160 * u, 420 * u, u);
            y += 480 * u;
        }
        foreach (var line in Body().Split('\n'))
        {
            Centered(c, line, y, CardLook.Body * u, CardLook.Text);
            y += 64 * u;
        }
        for (var i = 0; i < _buttons.Count; i++) DrawButton(c, i, u);
    }

    void DrawButton(ICanvas2D c, int i, float u)
    {
        var b = _buttons[i];
        var (bx, btop, bw, bh) = ButtonBox(i, c.Width, c.Height);
        var fill = !b.Enabled() ? CardLook.Disabled : b.Primary ? CardLook.Primary : CardLook.Secondary;
        c.FillRoundedRect(bx, btop, bw, bh, CardLook.ButtonRadius * u, fill);
        var label = b.Label();
        var size = CardLook.ButtonText * u;
        var m = c.MeasureText(label, size);
        c.DrawText(label, bx + (bw - m.X) / 2, btop + (bh - m.Y) / 2, size, CardLook.TextOnPrimary);
    }

    /// <summary>The "sponsored" picture: a bright made-up product, so the card reads as an advert.</summary>
    static void DrawPicture(ICanvas2D c, float x, float y, float w, float h, float u)
    {
        c.FillGradient(x, y, w, h, CardLook.PictureTop, CardLook.PictureBottom);
        var cx = x + w / 2;
        c.FillCircle(new Vector2(cx - 150 * u, y + h * 0.45f), 90 * u, CardLook.Accent);
        c.FillRoundedRect(cx - 20 * u, y + 70 * u, 170 * u, 280 * u, 36 * u, CardLook.Primary);
        c.FillRoundedRect(cx + 10 * u, y + 100 * u, 60 * u, 70 * u, 16 * u, CardLook.Text);
        c.DrawText("Sponsored", x + 24 * u, y + 20 * u, CardLook.Caption * u, CardLook.Text);
    }

    static void Centered(ICanvas2D c, string text, float y, float size, Color color)
    {
        var m = c.MeasureText(text, size);
        c.DrawText(text, (c.Width - m.X) / 2, y, size, color);
    }
}
