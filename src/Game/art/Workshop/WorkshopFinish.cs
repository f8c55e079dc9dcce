/*
 * Draws a wall and a floor texture per level, pixel by pixel, and wraps each in an unlit material.
 * Register gives Resources the factories; when one runs, WallTexture or FloorTexture takes the
 * level's row from its table, and the row's pattern decides the colour of each pixel. The pattern
 * helpers find their cell by integer division and remainder, and count on coordinates from zero
 * up. Both tables need a row for every level up to Levels.
 */
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Workshop;

/// <summary>
/// The workshop's wall and floor finishes, one material per upgrade level, drawn in code: level 1 is
/// the plain pink wall with its lilac band and the sand floor; each later level brings its own colours
/// and pattern. The wall texture carries the lower band itself, so one material dresses the whole wall.
/// </summary>
public static class WorkshopFinish
{
    /// <summary>Levels with a finish of their own; the last row of the upgrade table leads to this one.</summary>
    public const int Levels = 10;

    /// <summary>
    /// Serves as the resource key and as the name of the material and texture; level 1 gives
    /// "wall_001".
    /// </summary>
    public static string WallPath(int level) => string.Format(CultureInfo.InvariantCulture, "wall_{0:D3}", level);

    public static string FloorPath(int level) => string.Format(CultureInfo.InvariantCulture, "floor_{0:D3}", level);

    // Wall: main colour, band colour, pattern colour.
    static readonly IReadOnlyList<(uint Main, uint Band, uint Mark, WallPattern Pattern)> Walls =
    [
        (0xF3DDE8, 0xDFC7EE, 0xF3DDE8, WallPattern.Plain),
        (0xD8F3EA, 0xA9DCCB, 0xFFFFFF, WallPattern.Stripes),
        (0xFFE3CF, 0xF6B99A, 0xFFFFFF, WallPattern.Dots),
        (0xDDE9FF, 0xAFC4F2, 0xFFFFFF, WallPattern.Diamonds),
        (0xFFF3C4, 0xF2CF6B, 0xFFFFFF, WallPattern.Waves),
        (0xEADCFF, 0xC3A8F2, 0xFFF6FF, WallPattern.Stripes),
        (0xFFD9E4, 0xF29BB5, 0xFFFFFF, WallPattern.Dots),
        (0xD4F1F8, 0x8FD0E3, 0xFFFFFF, WallPattern.Waves),
        (0xE6F5D0, 0xB2D98A, 0xFFFFFF, WallPattern.Diamonds),
        (0xFDE6F7, 0xBFA4F0, 0xFFD86B, WallPattern.Stars),
    ];

    /// <summary>
    /// Row 0 is level 1. A is the ground; B is the second plank or check colour and the joints of
    /// Tiles, and a darker B makes the seams of Planks and Herringbone.
    /// </summary>
    static readonly IReadOnlyList<(uint A, uint B, FloorPattern Pattern)> Floors =
    [
        (0xE8D2BE, 0xE8D2BE, FloorPattern.Plain),
        (0xD9A878, 0xC48E5E, FloorPattern.Planks),
        (0xFFFFFF, 0xF2C6D6, FloorPattern.Checks),
        (0xCFE6E0, 0xA6D1C6, FloorPattern.Tiles),
        (0xE3B98F, 0xBF8A5F, FloorPattern.Herringbone),
        (0xF1E4FA, 0xD2B8EC, FloorPattern.Checks),
        (0xB98561, 0x9C6A48, FloorPattern.Planks),
        (0xFFF1D6, 0xF2C58E, FloorPattern.Tiles),
        (0xD7E4F7, 0xA9BFE6, FloorPattern.Herringbone),
        (0xFFE0EA, 0xFFFFFF, FloorPattern.Checks),
    ];

    /// <summary>
    /// Plain has no arm in Marked and falls to the default, as would a new member added without
    /// one.
    /// </summary>
    enum WallPattern { Plain, Stripes, Dots, Diamonds, Waves, Stars }

    enum FloorPattern { Plain, Planks, Checks, Tiles, Herringbone }

    public static void Register()
    {
        // The first wall stands for all the finishes, since they are registered together.
        if (Resources.IsRegistered(WallPath(1))) return;
        for (var level = 1; level <= Levels; level++)
        {
            // Copied for the lambdas, which run later: the shared loop variable ends at 11, beyond
            // both tables.
            var l = level;
            Resources.Register(WallPath(l), () => Unlit(WallPath(l), WallTexture(l)));
            Resources.Register(FloorPath(l), () => Unlit(FloorPath(l), FloorTexture(l)));
        }
    }

    static Material Unlit(string name, Texture texture) => new(Shader.Unlit) { Name = name, Color = Color.White, MainTexture = texture };

    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    // The wall is 12 m by 5 m; the band is its lowest 1.2 m, with a thin white rail on top.
    const int WallW = 480, WallH = 200, BandH = 48;

    /// <summary>
    /// Forty pixels make a metre in both directions: 480 / 12 and 200 / 5.
    /// </summary>
    static Texture WallTexture(int level)
    {
        var (main, band, mark, pattern) = Walls[level - 1];
        var (m, b, k) = (Hex(main), Hex(band), Hex(mark));
        var rail = Color.White;
        var t = new Texture(WallW, WallH) { Name = WallPath(level) };
        for (var y = 0; y < WallH; y++)
            for (var x = 0; x < WallW; x++)
            {
                // Texture rows run from the bottom of the wall up.
                var fromBottom = y;
                Color c;
                // Rows 0 to 44 are band, 45 to 48 the rail, and the pattern starts at row 49.
                if (fromBottom < BandH - 3) c = b;
                else if (fromBottom < BandH + 1) c = rail;
                else c = Marked(pattern, x, fromBottom) ? k : m;
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Tells whether a pixel takes the mark colour. The cell widths 24, 32 and 30 and the wave
    /// length 40 all divide 480, so the pattern meets itself at the wall's left and right edges.
    /// </summary>
    static bool Marked(WallPattern pattern, int x, int y) => pattern switch
    {
        WallPattern.Stripes => x % 24 < 8,
        WallPattern.Dots => Dot(x, y, 24, 4.5f, (y / 24) % 2 == 1 ? 12 : 0),
        WallPattern.Diamonds => Math.Abs(x % 32 - 16) + Math.Abs(y % 32 - 16) is 13 or 14,
        WallPattern.Waves => Math.Abs(y % 20 - 10 - 4 * MathF.Sin(x * MathF.Tau / 40f)) < 1.6f,
        WallPattern.Stars => Star(x, y),
        _ => false,
    };

    /// <summary>
    /// Measures from the middle of the pixel's cell. Odd rows pass a shift of 12, half a cell,
    /// which staggers the dots. With radius 4.5, an offset of (4, 2) is inside, 20 against 20.25,
    /// and (4, 3) is not.
    /// </summary>
    static bool Dot(int x, int y, int cell, float radius, int shift)
    {
        var dx = (x + shift) % cell - cell / 2f;
        var dy = y % cell - cell / 2f;
        return dx * dx + dy * dy <= radius * radius;
    }

    /// <summary>
    /// Two crossed bars, 3 pixels wide and 13 long, with a small diamond filling the middle; odd
    /// rows shift by half a cell.
    /// </summary>
    static bool Star(int x, int y)
    {
        var shift = (y / 30) % 2 == 1 ? 15 : 0;
        var dx = Math.Abs((x + shift) % 30 - 15);
        var dy = Math.Abs(y % 30 - 15);
        return (dx <= 1 && dy <= 6) || (dy <= 1 && dx <= 6) || dx + dy <= 4;
    }

    // The floor is 12 m square.
    const int FloorSize = 256;

    static Texture FloorTexture(int level)
    {
        var (a, b, pattern) = Floors[level - 1];
        var (ca, cb) = (Hex(a), Hex(b));
        // WithAlpha keeps the seam opaque whatever the darkening does to alpha.
        var seam = (cb * 0.85f).WithAlpha(1f);
        var t = new Texture(FloorSize, FloorSize) { Name = FloorPath(level) };
        for (var y = 0; y < FloorSize; y++)
            for (var x = 0; x < FloorSize; x++)
                t.SetPixel(x, y, pattern switch
                {
                    FloorPattern.Planks => Plank(x, y, ca, cb, seam),
                    FloorPattern.Checks => ((x / 32) + (y / 32)) % 2 == 0 ? ca : cb,
                    FloorPattern.Tiles => x % 32 < 2 || y % 32 < 2 ? cb : ca,
                    FloorPattern.Herringbone => Herringbone(x, y, ca, cb, seam),
                    _ => ca,
                });
        t.Apply();
        return t;
    }

    /// <summary>
    /// Boards are 16 pixels wide and 96 apart along x, seam included. The offset staggers the end
    /// joints: row 1 shifts by 53, so its first joint is at x = 43, and row 2 by 106 % 96 = 10.
    /// </summary>
    static Color Plank(int x, int y, Color a, Color b, Color seam)
    {
        var row = y / 16;
        if (y % 16 == 0) return seam;
        var offset = row * 53 % 96;
        if ((x + offset) % 96 == 0) return seam;
        return ((x + offset) / 96 + row) % 2 == 0 ? a : b;
    }

    static Color Herringbone(int x, int y, Color a, Color b, Color seam)
    {
        var u = (x + y) % 64;
        // Adding 256, a multiple of 64, keeps the remainder from going negative without moving the
        // pattern: x = 0, y = 10 gives 246 % 64 = 54.
        var v = (x - y + 256) % 64;
        // Blocks of 32 pixels alternate like a chessboard; one kind has its seams along x + y, the
        // other along x − y, so the diagonals change direction from block to block.
        var left = (x / 32 + y / 32) % 2 == 0;
        var along = left ? u : v;
        if (along % 16 == 0) return seam;
        return left ? a : b;
    }
}
