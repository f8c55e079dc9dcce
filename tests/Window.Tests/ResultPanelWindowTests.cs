namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class ResultPanelWindowTests
{
    [Fact]
    public void The_result_panel_shows_the_photograph_of_the_painted_case_its_stars_and_its_coins()
    {
        var display = GameProcess.Display();
        if (display == null) return; // no display outside CI: nothing to look at
        var dir = GameProcess.TempDir("result");
        var shot = Path.Combine(dir, "result.png");

        var result = GameProcess.Run(display, ["--scene", "result-demo", "--frames", "260", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(Count(png, 100, 440, 150, 480, Painted) > 4000, "the photograph does not show the painted case");
        Assert.True(Count(png, 60, 480, 500, 600, Star) > 1500, "the stars have not rung in");
        Assert.True(Count(png, 170, 370, 590, 660, Coin) > 300, "the order's coins are not shown");
        Assert.DoesNotContain("Exception", result.Stderr);
    }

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
