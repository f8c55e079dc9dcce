/*
 * Checks the result panel by counting coloured pixels in fixed regions of one screenshot per test.
 * One test opens the panel directly through the result-demo scene; the other reaches it by playing
 * a first order from the tap script that FirstOrderTaps builds. Both then look for the stars and
 * the coins in the same regions, using the shared Count and the colour tests at the end of the
 * class.
 */
using System.Globalization;

namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class ResultPanelWindowTests
{
    [SkippableFact]
    public void The_result_panel_shows_the_photograph_of_the_painted_case_its_stars_and_its_coins()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("result");
        var shot = Path.Combine(dir, "result.png");

        var result = GameProcess.Run(display, ["--scene", "result-demo", "--frames", "260", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        // The regions below are in pixels of this frame size, so they would miss their targets on
        // any other.
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(Count(png, 100, 440, 150, 480, Painted) > 4000, "the photograph does not show the painted case");
        Assert.True(Count(png, 60, 480, 500, 600, Star) > 1500, "the stars have not rung in");
        Assert.True(Count(png, 170, 370, 590, 660, Coin) > 300, "the order's coins are not shown");
        Assert.DoesNotContain("Exception", result.Stderr);
    }

    [SkippableFact]
    public void A_first_order_played_by_taps_ends_at_the_result_panel_with_the_photograph_of_its_sprayed_case()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("played-result");
        var shot = Path.Combine(dir, "played-result.png");
        var args = new List<string> { "--frames", "1300", "--screenshot", shot, "--data-dir", dir, "--no-ads" };
        // Each tap is passed as x,y@frame, with x and y as fractions of the frame.
        foreach (var (point, frame) in FirstOrderTaps()) args.AddRange(["--tap", $"{point}@{frame}"]);

        var result = GameProcess.Run(display, args);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        var bare = Count(png, 200, 340, 190, 470, (r, g, b) => r > 245 && g > 245 && b > 245);
        // The region is 140 × 280, or 39,200 pixels, so fewer than 7,840 may be near-white. The
        // table's brown gets the same limit, because a picture that missed the case would pass the
        // first check alone.
        Assert.True(bare < 140 * 280 / 5, "the photograph shows a bare case, not the sprayed one");
        var table = Count(png, 200, 340, 190, 470, (r, g, b) => r is > 130 and < 210 && g is > 80 and < 150 && b is > 40 and < 110);
        Assert.True(table < 140 * 280 / 5, "the photograph shows the table, not the case");
        Assert.True(Count(png, 60, 480, 500, 600, Star) > 1500, "the stars have not rung in");
        Assert.True(Count(png, 170, 370, 590, 660, Coin) > 300, "the order's coins are not shown");
        Assert.DoesNotContain("Exception", result.Stderr);
        // Reached only when every check has passed; after a failure the screenshot stays for
        // inspection.
        Directory.Delete(dir, true);
    }

    /// <summary>Start, the bubble, taps over the case for the paint, Next, taps again for the drying, Next.</summary>
    static IEnumerable<(string, int)> FirstOrderTaps()
    {
        const string next = "0.824,0.771";
        // Yields 96 taps, from 0.31,0.16 to 0.69,0.61. The frame runs on across rows, so a sweep
        // from 360 ends at 550, ahead of Next at 600, and one from 680 ends at 870, ahead of 910.
        // The invariant culture keeps a decimal comma from being confused with the comma between x
        // and y.
        IEnumerable<(string, int)> Sweep(int frame)
        {
            for (var row = 0; row < 12; row++)
                for (var col = 0; col < 8; col++, frame += 2)
                    yield return (string.Create(CultureInfo.InvariantCulture, $"{0.31 + 0.38 * col / 7:0.###},{0.16 + 0.45 * row / 11:0.###}"), frame);
        }
        return [("0.5,0.757", 20), ("0.5,0.5", 240), .. Sweep(360), (next, 600), .. Sweep(680), (next, 910), (next, 940), (next, 970)];
    }

    /// <summary>
    /// The upper bounds are exclusive. The region must lie inside the picture: Pixel does not check
    /// x, so a column past the right edge would read from the next row.
    /// </summary>
    static int Count(Png png, int x0, int x1, int y0, int y1, Func<byte, byte, byte, bool> match)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (match(r, g, b)) n++;
            }
        return n;
    }

    /// <summary>Strong paint colours: far from grey.</summary>
    static bool Painted(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 110;

    /// <summary>The stars' yellow.</summary>
    static bool Star(byte r, byte g, byte b) => r > 235 && g is > 190 and < 235 && b < 120;

    /// <summary>The coin's gold.</summary>
    static bool Coin(byte r, byte g, byte b) => r > 230 && g is > 170 and < 215 && b < 100;
}
