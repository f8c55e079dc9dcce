/*
 * Defines the string-art shapes as point tests and derives everything else from them. Inside
 * answers whether a point lies in a level's shape; Pins finds the outline by probing Inside along
 * rays from the middle, so a changed shape moves its pins too. ShapeAt converts texture
 * coordinates to shape coordinates, which lets StringPullPictures build its mask from the same
 * test. Shape coordinates become case units through Centre and Unit.
 */
using System.Numerics;

namespace CaseStudio.Game.Art.StringPull;

/// <summary>
/// The twenty string-art pictures: a shape on the case's back, in coordinates where the shape spans
/// −1 to 1, and the pins the string is laid round, on its outline.
/// </summary>
public static class StringPullShapes
{
    /// <summary>
    /// The order has to follow the switch in Inside: level 1 is the first name.
    /// </summary>
    public static IReadOnlyList<string> Names =>
    [
        "heart", "star", "moon", "flower", "circle", "diamond", "triangle", "plus", "ring", "hexagon",
        "clover", "drop", "letter C", "letter L", "letter T", "letter H", "letter X", "arrow", "bolt", "letter V",
    ];

    /// <summary>
    /// Also the modulus in Inside, so it has to agree with both the names and the switch.
    /// </summary>
    public static int Count => 20;

    /// <summary>Where a shape's centre and unit sit on the case's back, in the case's own units.</summary>
    public static readonly Vector2 Centre = new(0, -0.12f);
    public const float Unit = 0.25f;

    /// <summary>Whether <paramref name="q"/> is inside the shape of <paramref name="level"/> (1 to 20).</summary>
    public static bool Inside(int level, Vector2 q)
    {
        float x = q.X, y = q.Y, r = q.Length(), a = MathF.Atan2(y, x);
        // Wraps levels outside 1 to 20: 21 gives 0, and 0 gives 19. The second step is needed
        // because % keeps the sign in C#.
        var shape = ((level - 1) % Count + Count) % Count;
        // Index 19 falls to the default arm. In arm 3 the absolute cosine repeats every 72
        // degrees, giving five petals and no seam where Atan2 jumps. In arm 9 the inner points lie
        // on the middles of the edges, so the star becomes a plain hexagon.
        return shape switch
        {
            0 => Heart(x, y),
            1 => InPolygon(StarPoints(5, 1f, 0.45f), q),
            2 => r <= 0.95f && Vector2.Distance(q, new Vector2(0.42f, 0.18f)) > 0.72f,
            3 => r <= 0.58f + 0.38f * MathF.Abs(MathF.Cos(2.5f * (a - MathF.PI / 2))),
            4 => r <= 0.92f,
            5 => MathF.Abs(x) / 0.8f + MathF.Abs(y) <= 1f,
            6 => InPolygon([new(0, 0.95f), new(-0.95f, -0.75f), new(0.95f, -0.75f)], q),
            7 => (MathF.Abs(x) <= 0.3f && MathF.Abs(y) <= 0.9f) || (MathF.Abs(y) <= 0.3f && MathF.Abs(x) <= 0.9f),
            8 => r is >= 0.5f and <= 0.95f,
            9 => InPolygon(StarPoints(6, 0.92f, 0.92f * MathF.Cos(MathF.PI / 6)), q),
            10 => Vector2.Distance(q, new(0, 0.45f)) <= 0.45f || Vector2.Distance(q, new(0, -0.45f)) <= 0.45f ||
                  Vector2.Distance(q, new(0.45f, 0)) <= 0.45f || Vector2.Distance(q, new(-0.45f, 0)) <= 0.45f,
            11 => Vector2.Distance(q, new(0, -0.35f)) <= 0.58f || InPolygon([new(0, 1f), new(-0.5f, -0.05f), new(0.5f, -0.05f)], q),
            12 => r is >= 0.5f and <= 0.95f && !(x > 0.2f && MathF.Abs(y) < 0.45f),
            13 => (x is >= -0.7f and <= -0.25f && MathF.Abs(y) <= 0.95f) || (y is >= -0.95f and <= -0.5f && x is >= -0.7f and <= 0.7f),
            14 => (y is >= 0.5f and <= 0.95f && MathF.Abs(x) <= 0.8f) || (MathF.Abs(x) <= 0.22f && MathF.Abs(y) <= 0.95f),
            15 => (MathF.Abs(MathF.Abs(x) - 0.55f) <= 0.22f && MathF.Abs(y) <= 0.95f) || (MathF.Abs(y) <= 0.2f && MathF.Abs(x) <= 0.6f),
            16 => (MathF.Abs(x - y) <= 0.36f || MathF.Abs(x + y) <= 0.36f) && MathF.Abs(x) <= 0.8f && MathF.Abs(y) <= 0.8f,
            17 => InPolygon([new(0, 0.95f), new(-0.8f, 0.1f), new(-0.3f, 0.1f), new(-0.3f, -0.95f), new(0.3f, -0.95f), new(0.3f, 0.1f), new(0.8f, 0.1f)], q),
            18 => InPolygon([new(0.2f, 0.95f), new(-0.6f, -0.05f), new(-0.05f, -0.05f), new(-0.3f, -0.95f), new(0.6f, 0.15f), new(0.05f, 0.15f), new(0.45f, 0.95f)], q),
            _ => InPolygon([new(-0.8f, 0.95f), new(-0.4f, 0.95f), new(0, -0.3f), new(0.4f, 0.95f), new(0.8f, 0.95f), new(0.2f, -0.95f), new(-0.2f, -0.95f)], q),
        };
    }

    static bool Heart(float x, float y)
    {
        // The scaling shrinks the curve and the shift lowers it: along x = 0 the heart runs from y
        // = -1 up to about 0.74.
        x *= 1.15f;
        y = y * 1.15f + 0.15f;
        var k = x * x + y * y - 1;
        return k * k * k - x * x * y * y * y <= 0;
    }

    static Vector2[] StarPoints(int tips, float outer, float inner)
    {
        var pts = new Vector2[tips * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = MathF.PI / 2 + i * MathF.PI / tips;
            var r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return pts;
    }

    /// <summary>
    /// Even-odd test: counts the edges crossed by a ray going right from q, so concave outlines
    /// work and the winding does not matter. The height check also rules out level edges, which
    /// keeps the division away from zero.
    /// </summary>
    static bool InPolygon(ReadOnlySpan<Vector2> p, Vector2 q)
    {
        var inside = false;
        for (int i = 0, j = p.Length - 1; i < p.Length; j = i++)
            if ((p[i].Y > q.Y) != (p[j].Y > q.Y) && q.X < (p[j].X - p[i].X) * (q.Y - p[i].Y) / (p[j].Y - p[i].Y) + p[i].X)
                inside = !inside;
        return inside;
    }

    /// <summary>The pins round the shape's outline, in the case's own units, starting at the top and going clockwise on the back.</summary>
    public static List<Vector2> Pins(int level, int count = 24)
    {
        var pins = new List<Vector2>();
        for (var i = 0; i < count; i++)
        {
            // Subtracting makes the pins run clockwise; 24 pins are 15 degrees apart.
            var a = MathF.PI / 2 - i * 2 * MathF.PI / count;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var edge = -1f;
            // Walking inwards stops at the outermost edge, so the ring's hole gets no pins. The
            // edge is found to within one step of 0.01.
            for (var r = 1.4f; r >= 0; r -= 0.01f)
                if (Inside(level, dir * r)) { edge = r; break; }
            // A ray can miss the shape, so there may be fewer pins than count: the letter C loses
            // the three in its opening and gets 21.
            if (edge < 0) continue;
            // Sets the pin 0.07 outside the edge. For the circle that is about 0.99 of a unit, or
            // 0.25 case units from Centre.
            pins.Add(Centre + dir * (edge + 0.07f) * Unit);
        }
        return pins;
    }

    /// <summary>The shape coordinates of a texture point on the case's back.</summary>
    public static Vector2 ShapeAt(float u, float v, float caseWidth, float caseHeight, float margin)
    {
        // Removes the margin, then maps the rest to the case with its middle at 0. The texture's
        // middle gives local (0, 0) and so (0, 0.48) in shape coordinates. The margin has to stay
        // below 0.5, where the divisor reaches zero.
        var local = new Vector2(((u - margin) / (1 - 2 * margin) - 0.5f) * caseWidth, ((v - margin) / (1 - 2 * margin) - 0.5f) * caseHeight);
        return (local - Centre) / Unit;
    }
}
