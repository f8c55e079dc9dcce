namespace CaseStudio.Window.Tests;

/// <summary>The colour tests and the region count the window tests share when they read a screenshot.</summary>
public static class ScreenCheck
{
    /// <summary>The coral of the game's buttons and titles.</summary>
    public static bool IsCoral((byte R, byte G, byte B) c) => c.R > 220 && c.G is > 90 and < 150 && c.B is > 80 and < 140;

    /// <summary>The near-white of the game's cards and panels.</summary>
    public static bool IsPanel((byte R, byte G, byte B) c) => c.R > 235 && c.G > 235 && c.B > 225;

    /// <summary>The share of pixels in a region (fractions of the frame) that pass a colour test.</summary>
    public static double Share(Png png, double x0, double y0, double x1, double y1, Func<(byte, byte, byte), bool> test)
    {
        int hit = 0, all = 0;
        for (var y = (int)(y0 * png.Height); y < (int)(y1 * png.Height); y++)
            for (var x = (int)(x0 * png.Width); x < (int)(x1 * png.Width); x++)
            {
                all++;
                if (test(png.Pixel(x, y))) hit++;
            }
        return all == 0 ? 0 : hit / (double)all;
    }

    /// <summary>How many pixels of a region (in pixels, rows from the top) pass a colour test.</summary>
    public static int Count(Png png, int x0, int x1, int y0, int y1, Func<byte, byte, byte, bool> match)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (match(png.Rgba[o], png.Rgba[o + 1], png.Rgba[o + 2])) n++;
            }
        return n;
    }

    /// <summary>How many pixels of a region (in pixels, rows from the top) pass a colour test on the pixel's colour.</summary>
    public static int Count(Png png, int x0, int x1, int y0, int y1, Func<(byte R, byte G, byte B), bool> test)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
                if (test(png.Pixel(x, y))) n++;
        return n;
    }

    /// <summary>
    /// How many pixels of a region (in pixels, rows from the top) differ clearly between two pictures
    /// of the same size: their channels' differences add up to more than <paramref name="threshold"/>.
    /// </summary>
    public static int Changed(Png a, Png b, int x0, int x1, int y0, int y1, int threshold = 60)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * a.Width + x) * 4;
                if (Math.Abs(a.Rgba[o] - b.Rgba[o]) + Math.Abs(a.Rgba[o + 1] - b.Rgba[o + 1]) + Math.Abs(a.Rgba[o + 2] - b.Rgba[o + 2]) > threshold) n++;
            }
        return n;
    }

    /// <summary>Saturated colour: paint, not the white case, grey tools or the wooden desk's soft tones.</summary>
    public static bool Vivid(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90;

    /// <summary>Strong colour: paint, not even the photograph's wooden backdrop, which passes for vivid.</summary>
    public static bool Strong(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 140;
}
