/*
 * Paints the start screen straight onto the 2D canvas and does its own hit test for the start
 * button. Draw and OnUpdate both derive the button from one rectangle on a 1080 by 1920 reference
 * canvas, so the painted and the active area stay together at any screen size. A release inside it
 * is passed on to StartPanel.OnStartClick.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>The start screen drawn flat: backdrop, title, the consent line and the start button.</summary>
public sealed class StartScreenLook : Component, IDrawable2D
{
    static readonly Color Top = Color.FromBytes(0xE9, 0xDD, 0xF7);
    static readonly Color Bottom = Color.FromBytes(0xFF, 0xDC, 0xC8);
    static readonly Color Card = Color.FromBytes(0xFF, 0xFB, 0xF6);
    static readonly Color Ink = Color.FromBytes(0x4A, 0x3B, 0x5C);
    static readonly Color Coral = Color.FromBytes(0xFF, 0x7A, 0x6B);

    public StartPanel? Panel;

    public int Order => 0;

    /// <summary>The start button on the reference canvas (x, y from the top left, width, height).</summary>
    public static readonly Vector4 Button = new(290, 1380, 500, 150);

    protected override void OnEnabled() => DrawList.Add(this);
    protected override void OnDisabled() => DrawList.Remove(this);

    protected override void OnUpdate()
    {
        // Only the release counts, so a press begun elsewhere and let go over the button also
        // starts the game.
        if (!Input.GetMouseButtonUp(0) || Panel == null) return;
        var p = Input.MousePosition;
        var x = p.X / Screen.Width * 1080f;
        // Mouse y grows upwards while the reference canvas counts from the top, hence the flip. On
        // a screen 1920 high, a release at y 480 becomes 1440, inside the button's 1380 to 1530.
        var y = (1f - p.Y / Screen.Height) * 1920f;
        if (x >= Button.X && x <= Button.X + Button.Z && y >= Button.Y && y <= Button.Y + Button.W) Panel.OnStartClick();
    }

    public void Draw(ICanvas2D c)
    {
        // Sizes follow the width: on a canvas 540 wide, u is 0.5 and the 860 card is 430 wide.
        float w = c.Width, h = c.Height, u = w / 1080f;
        c.FillGradient(0, 0, w, h, Top, Bottom);
        var cardX = 110 * u;
        var cardY = h * 0.25f;
        c.FillRoundedRect(cardX, cardY + 8 * u, 860 * u, 560 * u, 32 * u, Color.Black.WithAlpha(0.12f));
        c.FillRoundedRect(cardX, cardY, 860 * u, 560 * u, 32 * u, Card);
        var pw = 150 * u;
        c.FillRoundedRect((w - pw) / 2, cardY + 60 * u, pw, 260 * u, 34 * u, Coral);
        Centered(c, "CaseStudio", cardY + 360 * u, 72 * u, Ink);
        Centered(c, "We use your data only to run the game.", cardY + 460 * u, 34 * u, Ink.WithAlpha(0.7f));
        var bx = Button.X * u;
        // The button's top and height scale with the canvas height, not with u, to match the
        // separate x and y scaling in OnUpdate.
        var by = Button.Y / 1920f * h;
        c.FillRoundedRect(bx, by + 8 * u, Button.Z * u, Button.W / 1920f * h, 24 * u, Color.Black.WithAlpha(0.15f));
        c.FillRoundedRect(bx, by, Button.Z * u, Button.W / 1920f * h, 24 * u, Coral);
        var m = c.MeasureText("Start", 48 * u);
        c.DrawText("Start", (w - m.X) / 2, by + (Button.W / 1920f * h - m.Y) / 2, 48 * u, Color.White);
    }

    static void Centered(ICanvas2D c, string text, float y, float size, Color color)
    {
        var m = c.MeasureText(text, size);
        c.DrawText(text, (c.Width - m.X) / 2, y, size, color);
    }
}
