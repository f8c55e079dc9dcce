using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.App.Demos;

/// <summary>
/// Runs the paint demo: sprays one wavy stroke by itself in its first frames (through the same
/// screen painter a finger uses, so a window run with no input still shows paint), then hands the
/// painter to the pointer; Z undoes a stroke; the painted share shows at the top.
/// </summary>
public sealed class PaintDemoDriver : Component, IDrawable2D
{
    const int StrokeStart = 3;
    const int StrokeFrames = 36;

    static readonly Color Ink = Color.FromBytes(0x4A, 0x3B, 0x5C);
    static readonly Color Card = Color.FromBytes(0xFF, 0xFB, 0xF6);

    public HitScreen? Painter;
    public PaintableTexture? Paint;
    public ChannelCounter? Counter;
    public Camera? Camera;
    public Transform? Case;

    int _frame;
    bool _scripted = true;

    public int Order => 10;

    protected override void OnEnabled() => DrawList.Add(this);
    protected override void OnDisabled() => DrawList.Remove(this);

    protected override void OnStart()
    {
        if (Painter != null) Painter.UseInput = false;
    }

    protected override void OnUpdate()
    {
        _frame++;
        if (_scripted) Script();
        if (Input.GetKeyDown(Key.Z)) Paint?.Undo();
    }

    void Script()
    {
        if (Painter == null || Camera == null || Case == null) return;
        if (Input.GetMouseButton(0) || _frame > StrokeStart + StrokeFrames)
        {
            Painter.Step(Input.MousePosition, false);
            Painter.UseInput = true;
            _scripted = false;
            return;
        }
        if (_frame < StrokeStart) return;
        var t = (_frame - StrokeStart) / (float)StrokeFrames;
        // A wave from the lower left of the back to its upper right, in the case's own frame.
        var local = new Vector3(-0.22f + 0.44f * t + 0.08f * MathF.Sin(t * 9f), -0.5f + 1.0f * t, -PhoneCaseShape.Standard.Depth / 2);
        var s = Camera.WorldToScreenPoint(Case.TransformPoint(local));
        Painter.Step(new Vector2(s.X, s.Y), true);
    }

    public void Draw(ICanvas2D c)
    {
        var u = c.Width / 1080f;
        var share = Counter is { Total: > 0 } k ? 100f * k.CountA / k.Total : 0f;
        var text = $"Painted {share:0.0}%";
        var size = 56 * u;
        var m = c.MeasureText(text, size);
        var w = m.X + 80 * u;
        var x = (c.Width - w) / 2;
        c.FillRoundedRect(x, 40 * u, w, size + 50 * u, 32 * u, Card.WithAlpha(0.92f));
        c.DrawText(text, x + 40 * u, 65 * u, size, Ink);
        var hint = "Drag to spray  ·  Z to undo";
        var hm = c.MeasureText(hint, 36 * u);
        c.DrawText(hint, (c.Width - hm.X) / 2, c.Height - 90 * u, 36 * u, Ink.WithAlpha(0.8f));
    }
}
