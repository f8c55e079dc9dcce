using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Draws anti-aliased shapes into a texture on the CPU for procedural sprites: rounded rectangles
/// with borders and soft shadows, circles, rings, vertical gradients, polygons and thick lines.
/// Coordinates are texels with the origin at the bottom left. Each shape is composited over what
/// is there.
/// </summary>
public sealed class SpritePainter
{
    readonly float[] _px;

    public SpritePainter(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        _px = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>A rounded box; <paramref name="softness"/> widens the edge into a blur (for shadows).</summary>
    public void RoundedRect(Rect r, float radius, Color color, float softness = 0f) =>
        RoundedRect(r, radius, _ => color, softness);

    /// <summary>A rounded box filled top to bottom from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public void RoundedRectGradient(Rect r, float radius, Color top, Color bottom) =>
        RoundedRect(r, radius, p => Color.Lerp(bottom, top, r.Height <= 0 ? 0 : (p.Y - r.Y) / r.Height));

    /// <summary>The edge band of a rounded box, <paramref name="width"/> wide inside it.</summary>
    public void RoundedRectBorder(Rect r, float radius, float width, Color color)
    {
        var half = new Vector2(r.Width, r.Height) * 0.5f;
        var c = r.Center;
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        Shade(Bounds(r, 1), p =>
        {
            var d = BoxDistance(p - c, half, radius);
            return MathF.Min(Coverage(d), Coverage(-(d + width)));
        }, _ => color);
    }

    public void Circle(Vector2 centre, float radius, Color color, float softness = 0f) =>
        Shade(Bounds(new Rect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), softness + 1),
            p => Coverage(Vector2.Distance(p, centre) - radius, softness), _ => color);

    public void Ring(Vector2 centre, float radius, float width, Color color) =>
        Shade(Bounds(new Rect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), 1),
            p => Coverage(MathF.Abs(Vector2.Distance(p, centre) - radius + width * 0.5f) - width * 0.5f), _ => color);

    /// <summary>Part of a ring, from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> counter-clockwise (0 is to the right).</summary>
    public void Arc(Vector2 centre, float radius, float width, float fromDegrees, float toDegrees, Color color)
    {
        var span = ((toDegrees - fromDegrees) % 360f + 360f) % 360f;
        Shade(Bounds(new Rect(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), 1), p =>
        {
            var d = p - centre;
            var a = ((MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - fromDegrees) % 360f + 360f) % 360f;
            if (a > span) return 0f;
            return Coverage(MathF.Abs(d.Length() - radius + width * 0.5f) - width * 0.5f);
        }, _ => color);
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color color)
    {
        var min = Vector2.Min(a, b) - new Vector2(width);
        var max = Vector2.Max(a, b) + new Vector2(width);
        Shade(Bounds(Rect.FromMinMax(min, max), 1), p => Coverage(SegmentDistance(p, a, b) - width * 0.5f), _ => color);
    }

    /// <summary>A filled polygon (any winding; even-odd fill).</summary>
    public void Polygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        var pts = points.ToArray();
        var min = pts[0];
        var max = pts[0];
        foreach (var p in pts) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
        Shade(Bounds(Rect.FromMinMax(min, max), 1), p =>
        {
            var d = float.MaxValue;
            for (var i = 0; i < pts.Length; i++) d = MathF.Min(d, SegmentDistance(p, pts[i], pts[(i + 1) % pts.Length]));
            return Coverage(Inside(pts, p) ? -d : d);
        }, _ => color);
    }

    /// <summary>The picture as a texture (bottom row first) and a sprite over all of it.</summary>
    public Sprite ToSprite(string name, Vector4 border = default)
    {
        var tex = new Texture(Width, Height) { Name = name, Filter = FilterMode.Bilinear };
        var dst = tex.Pixels;
        for (var i = 0; i < _px.Length; i += 4)
        {
            var a = _px[i + 3];
            // Stored premultiplied while painting; textures hold straight colour.
            var k = a > 1e-5f ? 1f / a : 0f;
            dst[i] = ToByte(a > 1e-5f ? _px[i] * k : 1f);
            dst[i + 1] = ToByte(a > 1e-5f ? _px[i + 1] * k : 1f);
            dst[i + 2] = ToByte(a > 1e-5f ? _px[i + 2] * k : 1f);
            dst[i + 3] = ToByte(a);
        }
        tex.Apply();
        var sprite = Sprite.Create(tex, border);
        sprite.Name = name;
        return sprite;
    }

    void RoundedRect(Rect r, float radius, Func<Vector2, Color> colour, float softness = 0f)
    {
        var half = new Vector2(r.Width, r.Height) * 0.5f;
        var c = r.Center;
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        Shade(Bounds(r, softness + 1), p => Coverage(BoxDistance(p - c, half, radius), softness), colour);
    }

    void Shade((int X0, int Y0, int X1, int Y1) b, Func<Vector2, float> coverage, Func<Vector2, Color> colour)
    {
        for (var y = b.Y0; y < b.Y1; y++)
            for (var x = b.X0; x < b.X1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var cov = coverage(p);
                if (cov <= 0f) continue;
                var c = colour(p);
                var a = c.A * Math.Clamp(cov, 0f, 1f);
                var o = (y * Width + x) * 4;
                var inv = 1f - a;
                _px[o] = c.R * a + _px[o] * inv;
                _px[o + 1] = c.G * a + _px[o + 1] * inv;
                _px[o + 2] = c.B * a + _px[o + 2] * inv;
                _px[o + 3] = a + _px[o + 3] * inv;
            }
    }

    (int, int, int, int) Bounds(Rect r, float pad) =>
        (Math.Max(0, (int)MathF.Floor(r.X - pad)), Math.Max(0, (int)MathF.Floor(r.Y - pad)),
         Math.Min(Width, (int)MathF.Ceiling(r.XMax + pad)), Math.Min(Height, (int)MathF.Ceiling(r.YMax + pad)));

    /// <summary>Signed distance to a rounded box centred at the origin (negative inside).</summary>
    static float BoxDistance(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var t = ab.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    static bool Inside(Vector2[] pts, Vector2 p)
    {
        var inside = false;
        for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X)
                inside = !inside;
        return inside;
    }

    /// <summary>Pixel coverage from a signed distance: a one-texel ramp, or a wider one for soft edges.</summary>
    static float Coverage(float distance, float softness = 0f)
    {
        var w = MathF.Max(1f, softness);
        return Math.Clamp(0.5f - distance / w, 0f, 1f);
    }

    static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
