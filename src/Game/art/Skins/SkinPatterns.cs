/*
 * Computes the table patterns as pure functions of skin number and position, with no stored state
 * or random source, so the same input gives the same colour at any resolution. Table picks the
 * pattern; TableTexture samples it over a whole texture, while SkinArt calls it pixel by pixel for
 * its drawn table. Both write through Put.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Skins;

/// <summary>
/// The twelve table tops as colour at a point of the top (0..1 each way): woods, pastels, marble,
/// gingham and terrazzo, then the rare and legendary ones. The same picture dresses the desk, the
/// shop's tile and the photograph's background, so a skin looks the same everywhere.
/// </summary>
public static class SkinPatterns
{
    /// <summary>
    /// Sets how many table materials SkinArt registers. A further skin also needs a case in Table
    /// and a higher limit in SkinArt.Picture, which has its own 12.
    /// </summary>
    public const int Count = 12;

    static readonly Color Wood = Hex(0xB97A4E), WoodDark = Hex(0x8A5533);

    /// <summary>
    /// Expects u and v from 0 to 1, as several patterns cut to whole numbers and test for even or
    /// odd. Unknown numbers give the wood of skin 1.
    /// </summary>
    public static Color Table(int index, float u, float v)
    {
        switch (index)
        {
            case 2: return Grain(Hex(0xE9CFA5), Hex(0xD2B080), u, v, 9f);
            case 3: return Speckle(Hex(0xFFC9D6), Hex(0xFFE3EA), u, v);
            case 4: return Checker(Hex(0xBFEFDD), Hex(0xFFFFFF), u, v, 6);
            case 5: return Marble(Hex(0xF7F5F2), Hex(0xB8B4BF), u, v);
            case 6: return Gingham(Hex(0x7FB2F0), u, v, 8);
            case 7: return Terrazzo(u, v);
            case 8: return Stripes(Hex(0xFF8FAB), Hex(0xFFF3F6), u, v, 8);
            case 9: return Dots(Hex(0xD9C8F7), Hex(0xFFD84D), u, v, 6);
            case 10: return Waves(Hex(0x4FB6E8), Hex(0xBDEBFF), u, v);
            case 11: return Marble(Hex(0x24202B), Hex(0xE8B93C), u, v);
            case 12: return Galaxy(u, v);
            default: return Grain(Wood, WoodDark, u, v, 7f);
        }
    }

    /// <summary>The table top as a texture, bottom row first.</summary>
    public static Texture TableTexture(int index, int size, string name)
    {
        var tex = new Texture(size, size) { Name = name, Filter = FilterMode.Bilinear };
        var px = tex.Pixels;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                Put(px, (y * size + x) * 4, Table(index, (x + 0.5f) / size, (y + 0.5f) / size));
        tex.Apply();
        return tex;
    }

    public static void Put(byte[] px, int i, Color c)
    {
        px[i] = ToByte(c.R);
        px[i + 1] = ToByte(c.G);
        px[i + 2] = ToByte(c.B);
        px[i + 3] = ToByte(c.A);
    }

    /// <summary>
    /// Clamps before the cast, which would otherwise wrap: 1.2 gives 306 and must end as 255, not
    /// 50.
    /// </summary>
    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);

    static Color Grain(Color light, Color dark, float u, float v, float rings)
    {
        var w = MathF.Sin((v * rings + MathF.Sin(u * 5f) * 0.35f + MathF.Sin(u * 17f) * 0.05f) * MathF.PI * 2f);
        // The sine moves the blend between 0 and 0.5, so the grain never gets darker than halfway.
        return Color.Lerp(light, dark, 0.25f + 0.25f * w);
    }

    static Color Speckle(Color a, Color b, float u, float v) => Hash(MathF.Floor(u * 64), MathF.Floor(v * 64)) > 0.9f ? b : a;

    /// <summary>
    /// Adds column and row: with n = 6, (0.5, 0.1) gives 3 + 0, odd, so b.
    /// </summary>
    static Color Checker(Color a, Color b, float u, float v, int n) => ((int)(u * n) + (int)(v * n)) % 2 == 0 ? a : b;

    static Color Gingham(Color blue, float u, float v, int n)
    {
        var x = (int)(u * n * 2) % 2 == 0;
        var y = (int)(v * n * 2) % 2 == 0;
        var white = new Color(1, 1, 1);
        // Even bands crossing give full blue, a single one a paler blue, none white.
        return x && y ? blue : x || y ? Color.Lerp(white, blue, 0.45f) : white;
    }

    /// <summary>
    /// Adding u and v makes the stripes diagonal.
    /// </summary>
    static Color Stripes(Color a, Color b, float u, float v, int n) => (int)((u + v) * n) % 2 == 0 ? a : b;

    static Color Dots(Color ground, Color dot, float u, float v, int n)
    {
        var cell = new Vector2(u * n, v * n);
        var row = (int)cell.Y;
        // Shifts odd rows by half a cell to stagger the dots.
        if (row % 2 == 1) cell.X += 0.5f;
        var d = Vector2.Distance(new Vector2(cell.X - MathF.Floor(cell.X), cell.Y - MathF.Floor(cell.Y)), new Vector2(0.5f));
        return d < 0.22f ? dot : ground;
    }

    static Color Marble(Color ground, Color vein, float u, float v)
    {
        var t = MathF.Sin((u * 3f + v * 2f + 0.6f * MathF.Sin(v * 9f + MathF.Sin(u * 7f))) * MathF.PI * 2f);
        // The high power keeps veins thin: t = 0 gives 1, but t = 0.2 only about 0.11.
        var k = MathF.Pow(1f - MathF.Abs(t), 10f);
        return Color.Lerp(ground, vein, k * 0.9f);
    }

    static Color Terrazzo(float u, float v)
    {
        var ground = Hex(0xF4EEE6);
        var cell = new Vector2(u * 10, v * 10);
        var cx = MathF.Floor(cell.X);
        var cy = MathF.Floor(cell.Y);
        var h = Hash(cx, cy);
        if (h < 0.45f) return ground;
        // The centre lies 0.3 to 0.7 into its cell and the radius stays within 0.28, so no chip
        // crosses a cell border; only the point's own cell is checked.
        var centre = new Vector2(cx + 0.3f + 0.4f * Hash(cy, cx), cy + 0.3f + 0.4f * h);
        if (Vector2.Distance(cell, centre) > 0.18f + 0.1f * h) return ground;
        return ((int)(h * 40) % 4) switch { 0 => Hex(0xFF7A6B), 1 => Hex(0x5ED3B3), 2 => Hex(0xFFC93C), _ => Hex(0x9B8CF2) };
    }

    static Color Waves(Color deep, Color light, float u, float v)
    {
        var w = MathF.Sin((v * 6f + MathF.Sin(u * MathF.PI * 4f) * 0.25f) * MathF.PI * 2f);
        return w > 0.55f ? new Color(1, 1, 1) : Color.Lerp(deep, light, 0.5f + 0.5f * w);
    }

    static Color Galaxy(float u, float v)
    {
        var sky = Color.Lerp(Hex(0x1E1446), Hex(0x6B3FB8), 0.5f + 0.5f * MathF.Sin(u * 4f + v * 3f));
        var h = Hash(MathF.Floor(u * 48), MathF.Floor(v * 48));
        return h > 0.965f ? new Color(1f, 0.97f, 0.85f) : sky;
    }

    static float Hash(float x, float y)
    {
        // Subtracting the floor keeps the result within 0 to 1 for negative values too: -0.25
        // gives 0.75.
        var h = MathF.Sin(x * 127.1f + y * 311.7f) * 43758.5453f;
        return h - MathF.Floor(h);
    }

    static Color Hex(uint rgb) => Color.FromRgba32((rgb << 8) | 0xFF);
}
