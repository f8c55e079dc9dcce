using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art;

/// <summary>
/// The stencil designs' cut-out shapes, as tests of a point of the case's face: x runs −1 to 1 across
/// the width, y runs −aspect to aspect up the height (aspect = height / width), so one design fits a
/// tall phone back and a wide earbud lid alike. Each design is one to three layers.
/// </summary>
public static class StencilDrawings
{
    public delegate bool Shape(float x, float y, float aspect);

    /// <summary>The designs in the order the stencil counter hands them out: name and layer shapes.</summary>
    public static readonly IReadOnlyList<(string Name, Shape[] Layers)> Designs =
    [
        ("stars", [BigStar, SmallStars]),
        ("hearts", [BigHeart, SmallHearts, Dots(0.09f, 0.5f, 0.25f)]),
        ("stripes", [Stripes(0.42f, 0.5f, 1f), Stripes(0.42f, 0.18f, -1f)]),
        ("flowers", [Petals, FlowerHearts]),
        ("waves", [Waves(0f), Waves(0.5f), Waves(0.25f)]),
        ("dots", [Dots(0.2f, 0.6f, 0f)]),
        ("checks", [Checks, CheckCentres]),
    ];

    public static bool BigStar(float x, float y, float aspect) => InStar(x, y, 0, 0, 0.62f, 0.26f);

    public static bool SmallStars(float x, float y, float aspect)
    {
        var h = aspect * 0.62f;
        return InStar(x, y, -0.55f, h, 0.22f, 0.09f) || InStar(x, y, 0.55f, h, 0.22f, 0.09f)
            || InStar(x, y, -0.55f, -h, 0.22f, 0.09f) || InStar(x, y, 0.55f, -h, 0.22f, 0.09f);
    }

    public static bool BigHeart(float x, float y, float aspect) => InHeart(x, y, 0, 0, 0.6f);

    public static bool SmallHearts(float x, float y, float aspect)
    {
        var h = aspect * 0.62f;
        return InHeart(x, y, -0.45f, h, 0.25f) || InHeart(x, y, 0.45f, -h, 0.25f) || InHeart(x, y, 0.45f, h, 0.25f) || InHeart(x, y, -0.45f, -h, 0.25f);
    }

    public static bool Petals(float x, float y, float aspect)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            if (Disc(x, y, MathF.Cos(a) * 0.38f, MathF.Sin(a) * 0.38f, 0.24f)) return !Disc(x, y, 0, 0, 0.2f);
        }
        return false;
    }

    public static bool FlowerHearts(float x, float y, float aspect) => Disc(x, y, 0, 0, 0.2f) || Petals(x, y + aspect * 0.62f, aspect) && Disc(x, y + aspect * 0.62f, 0, 0, 0.5f);

    public static Shape Dots(float radius, float spacing, float offset) => (x, y, aspect) =>
    {
        var gx = (x + 1 + offset) / spacing;
        var gy = (y + aspect + offset) / spacing;
        var cx = (MathF.Floor(gx) + 0.5f - gx) * spacing;
        var cy = (MathF.Floor(gy) + 0.5f - gy) * spacing;
        return cx * cx + cy * cy < radius * radius;
    };

    public static Shape Stripes(float period, float width, float slope) => (x, y, aspect) =>
    {
        var t = (y + slope * x) / period;
        return t - MathF.Floor(t) < width;
    };

    public static Shape Waves(float phase) => (x, y, aspect) =>
    {
        var t = (y + 0.12f * MathF.Sin(x * 5f)) / 0.6f + phase;
        return t - MathF.Floor(t) < 0.3f;
    };

    public static bool Checks(float x, float y, float aspect)
    {
        var cx = (int)MathF.Floor((x + 1) / 0.4f);
        var cy = (int)MathF.Floor((y + aspect) / 0.4f);
        return ((cx + cy) & 1) == 0;
    }

    public static bool CheckCentres(float x, float y, float aspect)
    {
        var fx = (x + 1) / 0.4f;
        var fy = (y + aspect) / 0.4f;
        var cx = (int)MathF.Floor(fx);
        var cy = (int)MathF.Floor(fy);
        if (((cx + cy) & 1) == 0) return false;
        return MathF.Abs(fx - cx - 0.5f) < 0.25f && MathF.Abs(fy - cy - 0.5f) < 0.25f;
    }

    static bool Disc(float x, float y, float cx, float cy, float r) => (x - cx) * (x - cx) + (y - cy) * (y - cy) < r * r;

    static bool InHeart(float x, float y, float cx, float cy, float size)
    {
        var u = (x - cx) / size * 1.2f;
        var v = (y - cy) / size * 1.2f + 0.25f;
        var a = u * u + v * v - 1;
        return a * a * a - u * u * v * v * v < 0;
    }

    static bool InStar(float x, float y, float cx, float cy, float outer, float inner)
    {
        var dx = x - cx;
        var dy = y - cy;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        if (r > outer) return false;
        const float Sector = MathF.PI / 5;
        var a = MathF.Atan2(dx, dy) + 2 * MathF.PI;
        // t is 0 on a point of the star and 1 halfway between two points.
        var t = MathF.Abs(a % (2 * Sector) - Sector) / Sector;
        return r < outer - (outer - inner) * (1 - t);
    }

    /// <summary>Which texels of a square texture of the given size lie in the cut-out.</summary>
    public static bool[] Grid(Shape shape, float aspect, int size)
    {
        var open = new bool[size * size];
        for (var j = 0; j < size; j++)
            for (var i = 0; i < size; i++)
            {
                var (x, y) = Point(i, j, size, aspect);
                open[j * size + i] = shape(x, y, aspect);
            }
        return open;
    }

    /// <summary>The layer's mask at texture size: alpha 255 where paint may pass.</summary>
    public static Texture Mask(bool[] open, int size)
    {
        var t = new Texture(size, size) { Name = "StencilMask" };
        var px = new byte[size * size * 4];
        for (var k = 0; k < open.Length; k++)
            if (open[k]) px[k * 4] = px[k * 4 + 1] = px[k * 4 + 2] = px[k * 4 + 3] = 255;
        t.SetPixels(px);
        t.Apply();
        return t;
    }

    /// <summary>
    /// The paper of the layer at texture size: a light, slightly see-through sheet in the case's outline
    /// (a rounded rectangle of the given corner, in texture units) with the shape cut out and a darker rim round each cut.
    /// </summary>
    public static Texture Sheet(bool[] open, float aspect, int size, float corner, Color paper, Color rim)
    {
        var t = new Texture(size, size) { Name = "StencilSheet" };
        var px = new byte[size * size * 4];
        const int R = 3;
        for (var j = 0; j < size; j++)
            for (var i = 0; i < size; i++)
            {
                var k = j * size + i;
                if (open[k]) continue;
                var u = (i + 0.5f) / size;
                var v = (j + 0.5f) / size;
                if (!InRoundedSquare(u, v, corner, aspect, 0)) continue;
                var edge = open[j * size + Math.Min(size - 1, i + R)] || open[j * size + Math.Max(0, i - R)]
                    || open[Math.Min(size - 1, j + R) * size + i] || open[Math.Max(0, j - R) * size + i];
                var c = edge || !InRoundedSquare(u, v, corner, aspect, 0.012f) ? rim : paper;
                px[k * 4] = (byte)(c.R * 255);
                px[k * 4 + 1] = (byte)(c.G * 255);
                px[k * 4 + 2] = (byte)(c.B * 255);
                px[k * 4 + 3] = (byte)(c.A * 255);
            }
        t.SetPixels(px);
        t.Apply();
        return t;
    }

    static (float X, float Y) Point(int i, int j, int size, float aspect) =>
        (((i + 0.5f) / size) * 2 - 1, (((j + 0.5f) / size) * 2 - 1) * aspect);

    static bool InRoundedSquare(float u, float v, float corner, float aspect, float inset)
    {
        // The corner radius is in the case's width units, kept round on a stretched face.
        var half = 0.5f - inset;
        var cu = corner;
        var cv = corner / aspect;
        var dx = MathF.Max(0, MathF.Abs(u - 0.5f) - (half - cu)) / cu;
        var dy = MathF.Max(0, MathF.Abs(v - 0.5f) - (half - cv)) / cv;
        return MathF.Abs(u - 0.5f) < half && MathF.Abs(v - 0.5f) < half * 1f && dx * dx + dy * dy <= 1;
    }

    /// <summary>A point on the paper in its own 0..1 square, for markers placed on it.</summary>
    public static Vector2 PullCorner => new(0.86f, 0.1f);
}
