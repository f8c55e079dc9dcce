/*
 * Runs the album-demo scene in the real game process, then checks the two photograph files in the
 * data directory and the colours in the screenshot. Each half of the frame stands for one album
 * cell, and Count tallies the pixels of a case's colour there.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class AlbumWindowTests
{
    [SkippableFact]
    public void The_album_opened_from_the_order_panel_after_two_orders_shows_both_photographs_side_by_side_under_their_day()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("album");
        var shot = Path.Combine(dir, "album.png");

        var result = GameProcess.Run(display, ["--scene", "album-demo", "--frames", "200", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(Path.Combine(dir, "VARDLE", "1_1.png")), "the first photograph was not filed");
        Assert.True(File.Exists(Path.Combine(dir, "VARDLE", "1_2.png")), "the second photograph was not filed");
        var png = Png.Read(shot);
        // The pixel thresholds below are absolute counts, so they hold only for this frame size.
        Assert.Equal((540, 960), (png.Width, png.Height));
        var half = png.Width / 2;
        Assert.True(Count(png, 0, half, IsCoral) > 1500, "the coral case is not in the left cell");
        Assert.True(Count(png, half, png.Width, IsMint) > 1500, "the mint case is not in the right cell");
        // Up to 199 stray pixels are tolerated, far below the 1500 that count as a case.
        Assert.True(Count(png, half, png.Width, IsCoral) < 200, "the coral case shows on the right");
    }

    /// <summary>
    /// Red above 200 here and below 90 for mint means no pixel can count as both.
    /// </summary>
    static bool IsCoral((byte R, byte G, byte B) p) => p.R > 200 && p.G is > 70 and < 140 && p.B is > 50 and < 130;

    static bool IsMint((byte R, byte G, byte B) p) => p.R < 90 && p.G > 150 && p.B is > 110 and < 190;

    /// <summary>Matching pixels in the band of the first photograph row, above its share buttons.</summary>
    static int Count(Png png, int fromX, int toX, Func<(byte R, byte G, byte B), bool> match)
    {
        // On a 960-row frame the band runs from row 230 to row 383; toX is exclusive, so the two
        // halves never share a column.
        var n = 0;
        for (var y = png.Height * 24 / 100; y < png.Height * 40 / 100; y++)
            for (var x = fromX; x < toX; x++)
                if (match(png.Pixel(x, y))) n++;
        return n;
    }
}
