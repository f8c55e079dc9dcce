using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Stencils;

/// <summary>
/// The cut-out shapes of the stencil designs, as point tests in the sheet's square (0 to 1 across,
/// up from the bottom). Each design is a list of layers; each layer is the shape cut out of its sheet.
/// The shapes keep to a box that fits the back of the narrowest case below its camera.
/// </summary>
public static class StencilShapes
{
    /// <summary>The box the shapes keep to, in the sheet's square.</summary>
    public const float Left = 0.27f, Right = 0.73f, Bottom = 0.1f, Top = 0.84f;

    static readonly Vector2 Mid = new((Left + Right) / 2, (Bottom + Top) / 2);

    /// <summary>The designs' names, in the order of the configuration.</summary>
    public static readonly IReadOnlyList<string> Names = ["stars", "hearts", "stripes", "flower", "waves", "dots", "checks"];

    /// <summary>The layers of design <paramref name="design"/>: each a test of whether a sheet point is cut out.</summary>
    public static Func<Vector2, bool>[] Layers(int design) => design switch
    {
        0 => [p => Star(p, Mid + new Vector2(0, 0.04f), 0.2f, 0.085f), p => SmallStars(p)],
        1 => [p => Heart(p, Mid + new Vector2(0, 0.02f), 0.19f), p => Heart(p, new Vector2(0.36f, 0.2f), 0.06f) || Heart(p, new Vector2(0.64f, 0.2f), 0.06f) || Heart(p, new Vector2(0.5f, 0.74f), 0.055f)],
        2 => [p => Stripe(p, 0), p => Stripe(p, 1), p => Stripe(p, 2)],
        3 => [p => Petals(p, Mid, 0.2f), p => Disc(p, Mid, 0.07f)],
        4 => [p => Wave(p, 0), p => Wave(p, 1)],
        5 => [Dots],
        6 => [p => Check(p, 0), p => Check(p, 1)],
        _ => [],
    };

    public static int Count => Names.Count;

    /// <summary>The layer drawn as alpha in a square texture: opaque where the shape is cut out, with a soft edge.</summary>
    public static Texture Mask(Func<Vector2, bool> inside, int size, bool mirror)
    {
        var tex = new Texture(size, size) { Name = "StencilMask" };
        var cover = Coverage(inside, size);
        var px = tex.Pixels;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var a = cover[y * size + (mirror ? size - 1 - x : x)];
                var i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = a;
            }
        tex.Apply();
        return tex;
    }

    /// <summary>The sheet's look: light paper with the shape cut out, a faint shadow along the cut and a darker border.</summary>
    public static Texture Sheet(Func<Vector2, bool> inside, int size, Color paper)
    {
        var tex = new Texture(size, size) { Name = "StencilSheet" };
        var cover = Coverage(inside, size);
        var px = tex.Pixels;
        var edge = size / 96;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var open = cover[y * size + x] / 255f;
                var near = Near(cover, size, x, y, edge);
                var border = x < edge || y < edge || x >= size - edge || y >= size - edge;
                var shade = border ? 0.86f : near ? 0.9f : 1f;
                var i = (y * size + x) * 4;
                px[i] = (byte)(paper.R * shade * 255);
                px[i + 1] = (byte)(paper.G * shade * 255);
                px[i + 2] = (byte)(paper.B * shade * 255);
                px[i + 3] = (byte)(paper.A * (1 - open) * 255);
            }
        tex.Apply();
        return tex;
    }

    /// <summary>How much of each texel is cut out, 0 to 255, from four samples a texel.</summary>
    static byte[] Coverage(Func<Vector2, bool> inside, int size)
    {
        var cover = new byte[size * size];
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
            {
                var n = 0;
                for (var s = 0; s < 4; s++)
                    if (inside(new Vector2((x + 0.25f + 0.5f * (s & 1)) / size, (y + 0.25f + 0.5f * (s >> 1)) / size))) n++;
                cover[y * size + x] = (byte)(n * 255 / 4);
            }
        });
        return cover;
    }

    // A solid texel with a cut-out one within reach: the cut's edge.
    static bool Near(byte[] cover, int size, int x, int y, int reach)
    {
        if (cover[y * size + x] > 0) return false;
        for (var dy = -reach; dy <= reach; dy += reach)
            for (var dx = -reach; dx <= reach; dx += reach)
            {
                int xx = x + dx, yy = y + dy;
                if (xx >= 0 && yy >= 0 && xx < size && yy < size && cover[yy * size + xx] > 128) return true;
            }
        return false;
    }

    /// <summary>The share of the sheet's square that a layer cuts out.</summary>
    public static float OpenShare(Func<Vector2, bool> inside, int samples = 200)
    {
        var n = 0;
        for (var y = 0; y < samples; y++)
            for (var x = 0; x < samples; x++)
                if (inside(new Vector2((x + 0.5f) / samples, (y + 0.5f) / samples))) n++;
        return n / (float)(samples * samples);
    }

    static bool Star(Vector2 p, Vector2 c, float outer, float inner, int points = 5)
    {
        var d = p - c;
        var r = d.Length();
        if (r > outer) return false;
        if (r < inner) return true;
        var sector = MathF.PI / points;
        var angle = MathF.Atan2(d.X, d.Y);
        // The angle from the nearest tip (a tip points straight up): 0 at a tip, one sector at an inner corner.
        var m = ((angle % (2 * sector)) + 2 * sector) % (2 * sector);
        var a = MathF.Min(m, 2 * sector - m);
        // The edge from the inner corner (angle sector) to the tip (angle 0), in polar form.
        var tip = new Vector2(0, outer);
        var corner = new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * inner;
        var q = new Vector2(MathF.Sin(a), MathF.Cos(a)) * r;
        var edge = corner - tip;
        // Inside lies on the centre's side of that edge.
        // Inside lies on the centre's side of that edge.
        return (q.X - tip.X) * edge.Y - (q.Y - tip.Y) * edge.X >= 0;
    }

    static bool SmallStars(Vector2 p) =>
        Star(p, new Vector2(0.35f, 0.2f), 0.06f, 0.026f) || Star(p, new Vector2(0.65f, 0.2f), 0.06f, 0.026f) ||
        Star(p, new Vector2(0.34f, 0.74f), 0.05f, 0.022f) || Star(p, new Vector2(0.66f, 0.74f), 0.05f, 0.022f);

    static bool Heart(Vector2 p, Vector2 c, float size)
    {
        var d = (p - c) / size * 1.2f;
        d.Y += 0.25f;
        var a = d.X * d.X + d.Y * d.Y - 1;
        return a * a * a - d.X * d.X * d.Y * d.Y * d.Y <= 0;
    }

    static bool Disc(Vector2 p, Vector2 c, float r) => Vector2.DistanceSquared(p, c) <= r * r;

    static bool Petals(Vector2 p, Vector2 c, float r)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            if (Disc(p, c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.55f, r * 0.42f)) return true;
        }
        return false;
    }

    static bool InBox(Vector2 p, float inset = 0) => p.X >= Left + inset && p.X <= Right - inset && p.Y >= Bottom + inset && p.Y <= Top - inset;

    // Slanted bands, every third one to a layer.
    static bool Stripe(Vector2 p, int layer)
    {
        if (!InBox(p, 0.02f)) return false;
        var t = (p.X + p.Y * 0.6f) / 0.07f;
        var band = (int)MathF.Floor(t);
        return ((band % 3) + 3) % 3 == layer && t - band < 0.8f;
    }

    static bool Wave(Vector2 p, int layer)
    {
        if (!InBox(p, 0.02f)) return false;
        var t = (p.Y + 0.035f * MathF.Sin(p.X * 28f)) / 0.09f;
        var band = (int)MathF.Floor(t);
        return ((band % 2) + 2) % 2 == layer && t - band < 0.62f;
    }

    static bool Dots(Vector2 p)
    {
        if (!InBox(p, 0.01f)) return false;
        const float step = 0.09f;
        var row = MathF.Floor((p.Y - Bottom) / step);
        var shift = row % 2 == 0 ? 0 : step / 2;
        var c = new Vector2(Left + shift + step * (MathF.Floor((p.X - Left - shift) / step) + 0.5f), Bottom + step * (row + 0.5f));
        return Disc(p, c, step * 0.32f);
    }

    static bool Check(Vector2 p, int layer)
    {
        if (!InBox(p, 0.02f)) return false;
        const float step = 0.092f;
        int i = (int)MathF.Floor((p.X - Left) / step), j = (int)MathF.Floor((p.Y - Bottom) / step);
        var fx = (p.X - Left) / step - i;
        var fy = (p.Y - Bottom) / step - j;
        return ((i + j) & 1) == layer && fx > 0.08f && fx < 0.92f && fy > 0.08f && fy < 0.92f;
    }
}
