/*
 * Runs the core-demo scene for 120 frames in the real game process, then reads the screenshot for
 * a light pop-up card and for the list rows still visible beside it. The rows are counted from
 * brightness jumps down one column.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class CoreDemoWindowTests
{
    [SkippableFact]
    public void The_core_demo_shows_an_opened_pop_up_over_a_list_of_rows()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("core-demo");
        var shot = Path.Combine(dir, "core.png");

        var result = GameProcess.Run(display, ["--scene", "core-demo", "--frames", "120", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 8 && png.DominantShare() < 0.9, "the frame is (nearly) one flat colour");
        // Column 270 is the middle of the 540-pixel width.
        var (r, g, b) = png.Pixel(270, 360);
        Assert.True(r > 235 && g > 230 && b > 220, $"the pop-up card is not open at the centre: ({r}, {g}, {b})");
        Assert.True(CountRowEdges(png) >= 6, "the list behind the pop-up shows too few rows");
        Assert.DoesNotContain("[error]", result.Stderr);
    }

    /// <summary>Rows at the list's left edge, outside the card: changes of brightness down a column.</summary>
    static int CountRowEdges(Png png)
    {
        // Each pixel is compared with the one just above it, so a slow gradient adds nothing and
        // only a jump of more than 25 counts.
        var edges = 0;
        var previous = Brightness(png.Pixel(40, 130));
        for (var y = 131; y < 770; y++)
        {
            var now = Brightness(png.Pixel(40, y));
            if (Math.Abs(now - previous) > 25) edges++;
            previous = now;
        }
        // A row gives two jumps, one on entering and one on leaving it, so 13 edges make 6 rows.
        return edges / 2;
    }

    static int Brightness((int R, int G, int B) p) => (p.R + p.G + p.B) / 3;
}
