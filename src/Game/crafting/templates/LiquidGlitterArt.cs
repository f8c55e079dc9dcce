/*
 * Draws textures pixel by pixel, with no image files. Background computes a blend factor from each
 * pixel's position and mixes two colours by it, with Dots, Rings, Hearts and Stars giving 0 or 1
 * for their patterns. FlakeTexture takes a polygon from Outline and uses Inside to decide which
 * pixels belong to the flake and which form its rim. Both call Apply once, after the last
 * SetPixel.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The liquid glitter's pictures drawn in code: the printed backgrounds and the shiny flakes.</summary>
public static class LiquidGlitterArt
{
    public enum Flake { Star, Heart, Circle, Hexagon }

    public const int BackgroundSize = 256;
    public const int FlakeSize = 64;

    static readonly IReadOnlyList<Color[]> Pairs =
    [
        [Color.FromBytes(0xFF, 0xD1, 0xE6), Color.FromBytes(0xFF, 0x8F, 0xC0)],
        [Color.FromBytes(0xC9, 0xE9, 0xFF), Color.FromBytes(0x7E, 0xB8, 0xFF)],
        [Color.FromBytes(0xE4, 0xD6, 0xFF), Color.FromBytes(0xA7, 0x8B, 0xFA)],
        [Color.FromBytes(0xFF, 0xF1, 0xB8), Color.FromBytes(0xFF, 0xB3, 0x47)],
        [Color.FromBytes(0xD4, 0xF7, 0xE3), Color.FromBytes(0x5E, 0xD3, 0xB3)],
        [Color.FromBytes(0xFF, 0xE0, 0xD1), Color.FromBytes(0xFF, 0x7A, 0x6B)],
        [Color.FromBytes(0x2B, 0x1F, 0x4D), Color.FromBytes(0x7A, 0x4F, 0xD0)],
        [Color.FromBytes(0xF7, 0xF7, 0xFA), Color.FromBytes(0xC9, 0xC2, 0xCF)],
    ];

    /// <summary>Background <paramref name="index"/>: eight patterns over eight colour pairs.</summary>
    public static Texture Background(int index)
    {
        var pair = Pairs[index % Pairs.Count];
        // Index must not be negative. Indices 0 and 8 share a colour pair but get patterns 0 and
        // 4, so 0 to 15 give sixteen different pictures and 16 repeats 0.
        var pattern = (index / 2 + index) % 8;
        var t = new Texture(BackgroundSize, BackgroundSize) { Name = "glitter_bg_" + index, Wrap = WrapMode.Repeat };
        for (var y = 0; y < BackgroundSize; y++)
            for (var x = 0; x < BackgroundSize; x++)
            {
                var u = x / (float)BackgroundSize;
                var v = y / (float)BackgroundSize;
                // The checks and stripes use an even count (8 and 10) across the texture, so their
                // parity carries on over the edge when it repeats.
                var k = pattern switch
                {
                    0 => v,
                    1 => ((int)(u * 8) + (int)(v * 8)) % 2,
                    2 => Dots(u, v, 6, 0.28f),
                    3 => ((int)((u + v) * 10)) % 2,
                    4 => Rings(u, v),
                    5 => Hearts(u, v),
                    6 => Stars(u, v),
                    _ => 0.5f + 0.5f * MathF.Sin(u * 12) * MathF.Cos(v * 12),
                };
                t.SetPixel(x, y, Color.Lerp(pair[0], pair[1], Math.Clamp(k, 0f, 1f)));
            }
        t.Apply();
        return t;
    }

    static float Dots(float u, float v, int n, float r)
    {
        // The offset from the centre of one of n by n cells, so r is in cell widths: 0.28 of a
        // 42.7 pixel cell is about 12 pixels.
        var c = new Vector2(u * n % 1 - 0.5f, v * n % 1 - 0.5f);
        return c.Length() < r ? 1 : 0;
    }

    static float Rings(float u, float v) => (int)(Vector2.Distance(new Vector2(u, v), new Vector2(0.5f)) * 14) % 2;

    static float Hearts(float u, float v)
    {
        var p = new Vector2(u * 5 % 1 - 0.5f, v * 5 % 1 - 0.45f) * 2.6f;
        // The heart curve (x² + y² - 1)³ - x²y³, negative inside: the origin gives -1 and is
        // filled.
        var a = p.X * p.X + p.Y * p.Y - 1;
        return a * a * a - p.X * p.X * p.Y * p.Y * p.Y < 0 ? 1 : 0;
    }

    static float Stars(float u, float v) => Inside(LiquidShapes.Star(0.4f, 0.18f), new Vector2(u * 5 % 1 - 0.5f, v * 5 % 1 - 0.5f)) ? 1 : 0;

    /// <summary>A flake: its shape in white with a bright edge and a glint, on clear; the glitter's colour tints it.</summary>
    public static Texture FlakeTexture(Flake shape)
    {
        var outline = Outline(shape);
        var t = new Texture(FlakeSize, FlakeSize) { Name = "flake_" + shape };
        for (var y = 0; y < FlakeSize; y++)
            for (var x = 0; x < FlakeSize; x++)
            {
                var p = new Vector2((x + 0.5f) / FlakeSize - 0.5f, (y + 0.5f) / FlakeSize - 0.5f);
                if (!Inside(outline, p)) { t.SetPixel(x, y, Color.Clear); continue; }
                // A pixel is rim if it leaves the outline when pushed out by 1.25, which is the
                // outer fifth: beyond about 0.36 for the 0.45 circle.
                var edge = Inside(outline, p * 1.25f) ? 0f : 1f;
                // Full at (-0.12, 0.14) and gone at a distance of 1/6.
                var glint = MathF.Max(0, 1 - Vector2.Distance(p, new Vector2(-0.12f, 0.14f)) * 6);
                var shade = 0.78f + 0.22f * (p.Y + 0.5f);
                var c = new Color(shade, shade, shade, 1f);
                // The larger of the two wins, so rim and glint never add up past white.
                c = Color.Lerp(c, Color.White, MathF.Max(edge * 0.6f, glint));
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    public static Vector2[] Outline(Flake shape) => shape switch
    {
        Flake.Star => LiquidShapes.Star(0.48f, 0.22f),
        Flake.Heart => LiquidShapes.Heart(0.9f),
        Flake.Circle => LiquidShapes.Circle(0.45f),
        _ => LiquidShapes.Hexagon(0.47f),
    };

    /// <summary>Whether <paramref name="p"/> lies inside the closed outline (even-odd rule).</summary>
    public static bool Inside(Vector2[] outline, Vector2 p)
    {
        var inside = false;
        // j trails i and starts at the last point, which closes the outline; an empty one gives
        // false.
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            // Counts edges crossed to the right of p. The first test passes only if the ends lie
            // on different sides of p.Y, so the division is never by zero.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
