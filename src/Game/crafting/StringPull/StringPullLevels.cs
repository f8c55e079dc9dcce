/*
 * Computes the string-pull level data from formulas instead of stored point lists. Outline turns a
 * level number into a shape name and samples Point at even steps of t from 0 towards 1; Point
 * hands the work to Polar, Path, Heart or Moon. Data builds the level table and uses Outline,
 * through StartPosition, to place the string's start. Palettes stands apart and supplies the
 * colours for the palette choice. Nothing here keeps changing state, so equal arguments give equal
 * values.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull levels: each has a shape the pins outline on the case (heart, star, moon, flower,
/// letters ...), a background colour, a string spacing and the place the string starts from.
/// </summary>
public static class StringPullLevels
{
    /// <summary>
    /// Shapes and Backgrounds each hold this many entries, with level n at index n - 1. Adding a
    /// level means extending both lists along with this number.
    /// </summary>
    public const int Count = 20;

    /// <summary>
    /// Each name must match an arm of the switch in Point. A name without one gets the default
    /// outline, which is how "letterV" is drawn.
    /// </summary>
    public static readonly IReadOnlyList<string> Shapes =
    [
        "heart", "star", "moon", "flower", "circle", "diamond", "letterA", "clover", "hexagon", "letterS",
        "cloud", "triangle", "letterL", "wave", "sparkle", "letterO", "drop", "letterZ", "bow", "letterV",
    ];

    /// <summary>
    /// Unlike Shapes, this list is not wrapped when short; Data copies it as it is, so its length
    /// is the number of backgrounds handed out.
    /// </summary>
    static readonly IReadOnlyList<Color> Backgrounds =
    [
        new(1f, 0.86f, 0.9f), new(0.86f, 0.92f, 1f), new(0.2f, 0.22f, 0.38f), new(0.88f, 1f, 0.9f), new(1f, 0.96f, 0.82f),
        new(0.93f, 0.88f, 1f), new(1f, 0.9f, 0.82f), new(0.84f, 0.96f, 0.88f), new(0.95f, 0.95f, 0.97f), new(0.85f, 0.97f, 1f),
        new(0.8f, 0.9f, 1f), new(1f, 0.93f, 0.86f), new(0.96f, 0.88f, 0.93f), new(0.82f, 0.94f, 0.98f), new(0.24f, 0.2f, 0.36f),
        new(1f, 0.98f, 0.88f), new(0.86f, 0.93f, 1f), new(0.93f, 1f, 0.9f), new(1f, 0.88f, 0.92f), new(0.9f, 0.9f, 1f),
    ];

    /// <summary>Pin outline of a level (1-based), in a square from −1 to 1, x right and y up.</summary>
    public static IReadOnlyList<Vector2> Outline(int level, int count = 24)
    {
        // Level 0 is treated as 1 and level 25 as 20. The remainder would matter only if Shapes
        // were shorter than Count.
        var shape = Shapes[(Math.Clamp(level, 1, Count) - 1) % Shapes.Count];
        var points = new List<Vector2>(count);
        // t stops short of 1, at 23/24 for 24 points, because the outline is closed and t = 1
        // would repeat the first point.
        for (var i = 0; i < count; i++) points.Add(Point(shape, i / (float)count));
        return points;
    }

    /// <summary>
    /// Runs anticlockwise from the right: t = 0.25 is a quarter turn, giving (0, 1) times the
    /// radius for that angle.
    /// </summary>
    static Vector2 Polar(float t, Func<float, float> radius)
    {
        var a = t * MathF.Tau;
        return new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius(a);
    }

    /// <summary>
    /// Angle-based shapes vary a radius: "flower" swings between 0.45 and 0.95 with five peaks, and
    /// "clover" between 0.55 and 0.95 with four. Shapes with straight sides list their corners in
    /// drawing order, and Path closes them.
    /// </summary>
    static Vector2 Point(string shape, float t) => shape switch
    {
        "heart" => Heart(t),
        "star" => Polar(t, a => Star(a, 5, 0.45f)),
        "sparkle" => Polar(t, a => Star(a, 4, 0.3f)),
        "moon" => Moon(t),
        "flower" => Polar(t, a => 0.7f + 0.25f * MathF.Cos(5 * a)),
        "clover" => Polar(t, a => 0.55f + 0.4f * MathF.Abs(MathF.Cos(2 * a))),
        "circle" or "letterO" => Polar(t, _ => shape == "circle" ? 0.9f : 0.75f) * (shape == "letterO" ? new Vector2(0.8f, 1.1f) : Vector2.One),
        "diamond" => Path(t, (0, 1), (0.7f, 0), (0, -1), (-0.7f, 0)),
        "hexagon" => Path(t, (0.9f, 0), (0.45f, 0.8f), (-0.45f, 0.8f), (-0.9f, 0), (-0.45f, -0.8f), (0.45f, -0.8f)),
        "triangle" => Path(t, (0, 0.9f), (0.85f, -0.7f), (-0.85f, -0.7f)),
        "cloud" => Polar(t, a => 0.65f + 0.12f * MathF.Abs(MathF.Sin(3 * a))) * new Vector2(1.2f, 0.75f),
        "drop" => Polar(t, a => 0.55f + 0.35f * MathF.Pow(MathF.Max(0, MathF.Sin(a)), 3)),
        "bow" => Polar(t, a => 0.35f + 0.6f * MathF.Abs(MathF.Cos(a))),
        "wave" => Path(t, (-0.9f, -0.2f), (-0.5f, 0.5f), (0, -0.2f), (0.5f, 0.5f), (0.9f, -0.2f), (0.5f, -0.6f), (0, -0.9f), (-0.5f, -0.6f)),
        "letterA" => Path(t, (-0.7f, -0.9f), (0, 0.9f), (0.7f, -0.9f), (0.35f, 0), (-0.35f, 0)),
        "letterS" => Path(t, (0.6f, 0.8f), (-0.6f, 0.8f), (-0.6f, 0), (0.6f, 0), (0.6f, -0.8f), (-0.6f, -0.8f)),
        "letterL" => Path(t, (-0.5f, 0.9f), (-0.5f, -0.9f), (0.6f, -0.9f)),
        "letterZ" => Path(t, (-0.6f, 0.8f), (0.6f, 0.8f), (-0.6f, -0.8f), (0.6f, -0.8f)),
        _ => Path(t, (-0.7f, 0.9f), (0, -0.9f), (0.7f, 0.9f)),
    };

    /// <summary>
    /// Radius is 0.95 at a tip and inner halfway between two tips, changing linearly with the
    /// angle. With four tips a sector is 90°: at 90° the shifted angle 180° falls on a sector edge,
    /// so f is 1 and the radius 0.95; at 45° it falls mid-sector, so f is 0 and the radius is
    /// inner.
    /// </summary>
    static float Star(float a, int tips, float inner)
    {
        var sector = MathF.Tau / tips;
        var f = MathF.Abs(((a + MathF.PI / 2) % sector + sector) % sector / sector * 2 - 1);
        return Mathf.Lerp(inner, 0.95f, f);
    }

    static Vector2 Heart(float t)
    {
        var a = t * MathF.Tau;
        var x = 16 * MathF.Pow(MathF.Sin(a), 3);
        var y = 13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a);
        // The shift by 2 roughly centres the heart vertically and 17 scales it into the unit
        // square. At t = 0, y is 5, giving the notch at 7/17, about 0.41; at t = 0.5, y is -17,
        // giving the point at -15/17, about -0.88.
        return new Vector2(x, y + 2) / 17f;
    }

    static Vector2 Moon(float t)
    {
        // The outer arc, then back along a smaller inner arc.
        if (t < 0.5f)
        {
            // Sweeps from 54° to 306° through the left side as t goes from 0 to 0.5.
            var a = MathF.PI * (0.3f + 1.4f * t * 2);
            return new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.9f;
        }
        // Sweeps back from 306° to 54° on a circle of radius 0.63 centred at x = 0.165. The arcs
        // end about 0.22 apart in height, so each horn is closed by a short straight step.
        var b = MathF.PI * (1.7f - 1.4f * (t - 0.5f) * 2);
        return new Vector2(0.35f + MathF.Cos(b) * 0.7f, MathF.Sin(b) * 0.7f) * 0.9f + new Vector2(-0.15f, 0);
    }

    /// <summary>A closed path through the corners, at even spacing along its length.</summary>
    static Vector2 Path(float t, params (float X, float Y)[] corners)
    {
        var pts = corners.Select(c => new Vector2(c.X, c.Y)).ToArray();
        // Entry i is the side from corner i to the next; the remainder joins the last corner to
        // the first.
        var lengths = pts.Select((p, i) => Vector2.Distance(p, pts[(i + 1) % pts.Length])).ToArray();
        // Distance to walk along the sides. For "letterL" the sides are 1.8, 1.1 and about 2.11,
        // so t = 0.5 means about 2.5: the first side uses up 1.8 and the remaining 0.7 lands on
        // the second, near (0.2, -0.9).
        var at = t * lengths.Sum();
        for (var i = 0; i < pts.Length; i++)
        {
            // A zero-length side, from two equal corners, would divide 0 by 0, so it yields its
            // own corner.
            if (at <= lengths[i]) return Vector2.Lerp(pts[i], pts[(i + 1) % pts.Length], lengths[i] <= 0 ? 0 : at / lengths[i]);
            at -= lengths[i];
        }
        // Reached when rounding, or a t above 1, leaves distance over after the last side; the
        // path is closed, so that is the first corner.
        return pts[0];
    }

    /// <summary>The level table: where the string starts and how far apart its points lie, per phone, and each level's background.</summary>
    public static PullLevelData Data(int phones = 6)
    {
        // Index 0 is level 1. Lengths cycle every five levels: 5.2, 5.55, 5.9, 6.25, 6.6, then 5.2
        // again at level 6. This one table is repeated for each phone, so phones do not differ.
        var phone = new PhonePullLevelData
        {
            level = Enumerable.Range(1, Count).Select(StartPosition).ToArray(),
            lengths = Enumerable.Range(1, Count).Select(l => 5.2f + (l - 1) % 5 * 0.35f).ToArray(),
        };
        return new PullLevelData
        {
            PhonePullLevelDatas = Enumerable.Range(0, phones).Select(_ => phone).ToArray(),
            levelBgColor = Backgrounds.ToArray(),
        };
    }

    /// <summary>The string starts at the top of the level's outline.</summary>
    static Vector3 StartPosition(int level)
    {
        // The sort is stable, so among equally high points the earliest on the outline wins.
        var top = Outline(level).OrderByDescending(p => p.Y).First();
        // Outline y becomes board z, and 0.8 keeps the start inside the board's edge. Level 6, the
        // diamond, has its top at (0, 1) and starts at x = 0, z = 0.8 of the half length.
        return new Vector3(top.X * StringPullTemplates.BoardHalfWidth * 0.8f, 0, top.Y * StringPullTemplates.BoardHalfLength * 0.8f);
    }

    /// <summary>Two palettes or more of five colours each.</summary>
    public static StringPullColor Palettes() => new()
    {
        ColorDatas =
        [
            Palette5(new(0.98f, 0.36f, 0.45f), new(1f, 0.6f, 0.3f), new(1f, 0.85f, 0.3f), new(0.45f, 0.82f, 0.55f), new(0.35f, 0.6f, 0.95f)),
            Palette5(new(0.55f, 0.35f, 0.85f), new(0.85f, 0.4f, 0.8f), new(0.3f, 0.75f, 0.85f), new(0.95f, 0.95f, 0.98f), new(0.2f, 0.3f, 0.6f)),
            Palette5(new(0.95f, 0.55f, 0.65f), new(0.99f, 0.78f, 0.7f), new(0.75f, 0.9f, 0.7f), new(0.6f, 0.85f, 0.9f), new(0.8f, 0.7f, 0.95f)),
        ],
    };

    /// <summary>
    /// The number of colours is not checked here; StepPalette reads five and shows white for
    /// missing ones.
    /// </summary>
    static StringPullColorData Palette5(params Color[] colors) => new() { colors = colors };
}
