using System.Numerics;

namespace CaseStudio.Game.Art.StringPull;

/// <summary>
/// The textures of a string-pull level on the case's back: the mask that keeps the string's paint
/// inside the shape, and the picture of the pins the string goes round.
/// </summary>
public static class StringPullPictures
{
    static readonly Color PinHead = Color.FromBytes(0xF4, 0xF1, 0xEA);
    static readonly Color PinRim = Color.FromBytes(0x3E, 0x38, 0x52);
    static readonly Color Guide = Color.FromBytes(0x3E, 0x38, 0x52, 0x60);

    /// <summary>Opaque inside the level's shape, clear outside.</summary>
    public static Texture Mask(int level, int size, float caseWidth, float caseHeight, float margin)
    {
        var t = new Texture(size, size) { Name = $"levelmask{level}" };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var q = StringPullShapes.ShapeAt((x + 0.5f) / size, (y + 0.5f) / size, caseWidth, caseHeight, margin);
                t.SetPixel(x, y, StringPullShapes.Inside(level, q) ? Color.White : new Color(1, 1, 1, 0));
            }
        t.Apply();
        return t;
    }

    /// <summary>Pins round the shape and a faint dotted guide of its outline between them.</summary>
    public static Texture Picture(int level, int size, float caseWidth, float caseHeight, float margin)
    {
        var t = new Texture(size, size) { Name = $"level{level}" };
        t.Fill(new Color(1, 1, 1, 0));
        Vector2 Uv(Vector2 local) => new(
            (margin + (local.X / caseWidth + 0.5f) * (1 - 2 * margin)) * size,
            (margin + (local.Y / caseHeight + 0.5f) * (1 - 2 * margin)) * size);
        var pins = StringPullShapes.Pins(level);
        // A texel is longer than wide on the case: discs are drawn in case units, not in texels.
        var sx = size * (1 - 2 * margin) / caseWidth;
        var sy = size * (1 - 2 * margin) / caseHeight;
        for (var i = 0; i < pins.Count; i++)
        {
            var a = pins[i];
            var b = pins[(i + 1) % pins.Count];
            for (var k = 1; k < 6; k++) Disc(t, Uv(Vector2.Lerp(a, b, k / 6f)), 0.0035f, sx, sy, Guide);
        }
        foreach (var p in pins)
        {
            Disc(t, Uv(p + new Vector2(0.004f, -0.004f)), 0.016f, sx, sy, new Color(0, 0, 0, 0.25f));
            Disc(t, Uv(p), 0.015f, sx, sy, PinRim);
            Disc(t, Uv(p), 0.011f, sx, sy, PinHead);
        }
        t.Apply();
        return t;
    }

    static void Disc(Texture t, Vector2 centre, float radius, float sx, float sy, Color color)
    {
        int x0 = (int)(centre.X - radius * sx) - 1, x1 = (int)(centre.X + radius * sx) + 1;
        int y0 = (int)(centre.Y - radius * sy) - 1, y1 = (int)(centre.Y + radius * sy) + 1;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var dx = (x + 0.5f - centre.X) / sx;
                var dy = (y + 0.5f - centre.Y) / sy;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var cover = Math.Clamp((radius - d) * sx + 0.5f, 0, 1) * color.A;
                if (cover <= 0 || x < 0 || y < 0 || x >= t.Width || y >= t.Height) continue;
                var under = t.GetPixel(x, y);
                var a = cover + under.A * (1 - cover);
                var rgb = a <= 0 ? color : Color.LerpUnclamped(under, color, cover / a);
                t.SetPixel(x, y, rgb with { A = a });
            }
    }
}
