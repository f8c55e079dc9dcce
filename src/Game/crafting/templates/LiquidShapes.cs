using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Outlines (counter-clockwise, around their centre) of the liquid areas and glitter flakes, and the
/// thin slab a flat outline becomes. Every outline is star-shaped about its centre, so a fan fills it.
/// </summary>
public static class LiquidShapes
{
    public static Vector2[] Circle(float r, int n = 28) =>
        Enumerable.Range(0, n).Select(i => Polar(r, i * 2 * MathF.PI / n)).ToArray();

    public static Vector2[] Hexagon(float r) => Circle(r, 6);

    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, MathF.PI / 2 + i * MathF.PI / points)).ToArray();

    public static Vector2[] Heart(float size, int n = 40) =>
        Enumerable.Range(0, n).Select(i =>
        {
            var t = i * 2 * MathF.PI / n;
            var x = 16 * MathF.Pow(MathF.Sin(t), 3);
            var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            return new Vector2(x, y + 2.5f) * (size / 32f);
        }).Reverse().ToArray();

    public static Vector2[] RoundedRect(float w, float h, float r, int steps = 5)
    {
        var pts = new List<Vector2>();
        var corners = new[] { new Vector2(w / 2 - r, -h / 2 + r), new Vector2(w / 2 - r, h / 2 - r), new Vector2(-w / 2 + r, h / 2 - r), new Vector2(-w / 2 + r, -h / 2 + r) };
        for (var c = 0; c < 4; c++)
            for (var s = 0; s <= steps; s++)
                pts.Add(corners[c] + Polar(r, (c - 1) * MathF.PI / 2 + s * MathF.PI / 2 / steps));
        return pts.ToArray();
    }

    static Vector2 Polar(float r, float a) => new(r * MathF.Cos(a), r * MathF.Sin(a));

    /// <summary>
    /// A slab of <paramref name="outline"/> (in the case's back plane, x right and y up) rising
    /// <paramref name="thickness"/> off the back, with uv (0..1 across, 0..1 from the bottom up); each
    /// position passes through <paramref name="place"/>, which puts it in the slab's own space.
    /// </summary>
    public static Mesh Slab(string name, Vector2[] outline, float thickness, Func<Vector3, Vector3> place)
    {
        var lo = new Vector2(outline.Min(p => p.X), outline.Min(p => p.Y));
        var hi = new Vector2(outline.Max(p => p.X), outline.Max(p => p.Y));
        var size = Vector2.Max(hi - lo, new Vector2(1e-4f));
        Vector2 Uv(Vector2 p) => (p - lo) / size;
        var b = new MeshBuilder();
        var up = place(new Vector3(0, 0, -1)) - place(Vector3.Zero);
        var topCentre = b.Vertex(place(new Vector3(0, 0, -thickness)), up, Uv(Vector2.Zero));
        var botCentre = b.Vertex(place(Vector3.Zero), -up, Uv(Vector2.Zero));
        var top = outline.Select(p => b.Vertex(place(new Vector3(p, -thickness)), up, Uv(p))).ToArray();
        var bottom = outline.Select(p => b.Vertex(place(new Vector3(p, 0)), -up, Uv(p))).ToArray();
        for (var i = 0; i < outline.Length; i++)
        {
            var j = (i + 1) % outline.Length;
            b.Triangle(topCentre, top[i], top[j], up);
            b.Triangle(botCentre, bottom[j], bottom[i], -up);
            var mid = (outline[i] + outline[j]) / 2;
            var side = place(new Vector3(mid, 0)) - place(Vector3.Zero);
            var si = b.Vertex(place(new Vector3(outline[i], -thickness)), side, Uv(outline[i]));
            var sj = b.Vertex(place(new Vector3(outline[j], -thickness)), side, Uv(outline[j]));
            var bi = b.Vertex(place(new Vector3(outline[i], 0)), side, Uv(outline[i]));
            var bj = b.Vertex(place(new Vector3(outline[j], 0)), side, Uv(outline[j]));
            b.Quad(si, sj, bj, bi, side);
        }
        return b.Build(name);
    }
}
