/*
 * Paints a splash screen from plain shapes and text, with no image files. The component is in the
 * draw list only while enabled, and Draw works out the whole layout again from the canvas size on
 * each call, so a resized window needs no extra handling.
 */
using CaseStudio.Engine;

namespace CaseStudio.App;

/// <summary>The first screen: the game's name over a soft backdrop while the workshop is prepared.</summary>
public sealed class StartupScreen : Component, IDrawable2D
{
    static readonly Color Top = Color.FromBytes(0xE9, 0xDD, 0xF7);
    static readonly Color Bottom = Color.FromBytes(0xFF, 0xDC, 0xC8);
    static readonly Color Card = Color.FromBytes(0xFF, 0xFB, 0xF6);
    static readonly Color Ink = Color.FromBytes(0x4A, 0x3B, 0x5C);
    static readonly Color Coral = Color.FromBytes(0xFF, 0x7A, 0x6B);

    public int Order => 0;

    public string Message = "Opening the workshop...";

    protected override void OnEnabled() => DrawList.Add(this);
    protected override void OnDisabled() => DrawList.Remove(this);

    public void Draw(ICanvas2D c)
    {
        // Sizes are written for a canvas 1080 wide and scaled by u: at 540 wide u is 0.5, so the
        // card is 430 wide and starts at x = 55.
        float w = c.Width, h = c.Height, u = w / 1080f;
        c.FillGradient(0, 0, w, h, Top, Bottom);
        var cardW = 860 * u;
        var cardH = 520 * u;
        var x = (w - cardW) / 2;
        var y = h * 0.32f;
        // The shadow goes first and 8 units lower, so the card covers all but its bottom edge.
        c.FillRoundedRect(x, y + 8 * u, cardW, cardH, 32 * u, Color.Black.WithAlpha(0.12f));
        c.FillRoundedRect(x, y, cardW, cardH, 32 * u, Card);
        // A little phone case as the logo.
        var pw = 150 * u;
        var ph = 260 * u;
        var px = (w - pw) / 2;
        var py = y + 60 * u;
        c.FillRoundedRect(px, py, pw, ph, 34 * u, Coral);
        c.FillRoundedRect(px + 18 * u, py + 18 * u, 56 * u, 70 * u, 16 * u, Ink.WithAlpha(0.85f));
        Centered(c, "CaseStudio", py + ph + 40 * u, 72 * u, Ink);
        // Swings between 0.1 and 1, about once every 2.1 seconds, so the message never fades out
        // fully.
        var pulse = 0.55f + 0.45f * MathF.Sin(Time.UnscaledTime * 3f);
        Centered(c, Message, y + cardH + 60 * u, 44 * u, Ink.WithAlpha(pulse));
    }

    static void Centered(ICanvas2D c, string text, float y, float size, Color color)
    {
        // Measures at the size it draws with; otherwise the text would sit off centre.
        var m = c.MeasureText(text, size);
        c.DrawText(text, (c.Width - m.X) / 2, y, size, color);
    }
}
