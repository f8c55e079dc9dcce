/*
 * Computes textures pixel by pixel on the CPU, each method filling a new texture and calling Apply
 * before returning it. The grain and wood use fixed seeds or a given one, so a run repeats the
 * same picture. GrainNormals relies on Smooth, and both wrap at the borders so that the repeated
 * texture shows no seam.
 */
using CaseStudio.Engine;

namespace CaseStudio.App.Demos;

/// <summary>Small procedural textures for the paint demo's room and case.</summary>
internal static class DemoArt
{
    /// <summary>A fine moulded grain as a tangent-space normal map.</summary>
    public static Texture GrainNormals(int size, int seed)
    {
        var rng = new Random(seed);
        var h = new float[size * size];
        for (var i = 0; i < h.Length; i++) h[i] = rng.NextSingle();
        // Raw noise differs sharply between neighbours; three blurs turn it into soft bumps before
        // slopes are taken.
        for (var pass = 0; pass < 3; pass++) h = Smooth(h, size);
        var t = new Texture(size, size) { Wrap = WrapMode.Repeat };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                // Slope from the two neighbours, wrapped at the edge: with size 256, x = 0 reads
                // columns 1 and 255. Adding size keeps the index from going negative.
                var dx = h[y * size + (x + 1) % size] - h[y * size + (x + size - 1) % size];
                var dy = h[(y + 1) % size * size + x] - h[(y + size - 1) % size * size + x];
                var n = System.Numerics.Vector3.Normalize(new System.Numerics.Vector3(-dx * 6f, -dy * 6f, 1f));
                // Moves each component from -1..1 to 0..1 for storage; a flat spot becomes (0.5,
                // 0.5, 1).
                t.SetPixel(x, y, new Color(n.X * 0.5f + 0.5f, n.Y * 0.5f + 0.5f, n.Z * 0.5f + 0.5f));
            }
        t.Apply();
        return t;
    }

    /// <summary>Warm planks with a running grain, brighter towards the upper left where the key light comes from.</summary>
    public static Texture Wood(int w, int h)
    {
        const int planks = 12;
        var rng = new Random(3);
        var t = new Texture(w, h) { Wrap = WrapMode.Repeat };
        var light = Color.FromBytes(0xC9, 0x9A, 0x6E);
        var dark = Color.FromBytes(0xA0, 0x70, 0x4A);
        var phase = new float[planks];
        for (var i = 0; i < phase.Length; i++) phase[i] = rng.NextSingle() * 6f;
        for (var y = 0; y < h; y++)
        {
            // Integer division gives 0 to 11, always a valid index into phase.
            var plank = y * planks / h;
            for (var x = 0; x < w; x++)
            {
                var u = x / (float)w;
                var grain = 0.5f + 0.5f * MathF.Sin(u * 60f + phase[plank] + MathF.Sin(u * 9f + y * 0.04f) * 2f);
                // The blend runs from 0 to 0.66: up to 0.5 from the grain plus 0, 0.08 or 0.16 by
                // plank.
                var c = Color.Lerp(light, dark, grain * 0.5f + (plank % 3) * 0.08f);
                // Needs h of at least 12, or h / planks is 0 and the remainder throws.
                if (y % (h / planks) == 0) c = dark * 0.8f;
                // Texture u runs against the view's x on this box face: u = 1 is the view's left.
                var lit = 0.72f + 0.38f * (0.55f * u + 0.45f * y / h);
                t.SetPixel(x, y, new Color(Math.Min(1, c.R * lit), Math.Min(1, c.G * lit), Math.Min(1, c.B * lit)));
            }
        }
        t.Apply();
        return t;
    }

    public static Texture VerticalGradient(Color top, Color bottom)
    {
        var t = new Texture(4, 64);
        // Dividing by 63, the last row's index, makes row 0 exactly bottom and row 63 exactly top.
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 4; x++) t.SetPixel(x, y, Color.Lerp(bottom, top, y / 63f));
        t.Apply();
        return t;
    }

    /// <summary>White with an alpha that falls off softly from the centre.</summary>
    public static Texture SoftBlob(int size)
    {
        var t = new Texture(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2 - 1, dy = (y + 0.5f) / size * 2 - 1;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                var a = Math.Clamp(1f - d, 0f, 1f);
                // Smoothstep eases both ends of the fade: a = 0.5 stays 0.5, while 0.25 drops to
                // about 0.16. Corners lie beyond distance 1 and are clamped to clear.
                t.SetPixel(x, y, new Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Averages each 3 by 3 block into a new array, so no sum reads an already blurred value.
    /// </summary>
    static float[] Smooth(float[] h, int size)
    {
        var o = new float[h.Length];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var s = 0f;
                for (var j = -1; j <= 1; j++)
                    for (var i = -1; i <= 1; i++) s += h[(y + j + size) % size * size + (x + i + size) % size];
                o[y * size + x] = s / 9f;
            }
        return o;
    }
}
