namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class UiDemoWindowTests
{
    [SkippableFact]
    public void The_ui_demo_draws_every_widget_with_legible_text()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("ui-demo");
        var shot = Path.Combine(dir, "ui.png");

        var result = GameProcess.Run(display, ["--scene", "ui-demo", "--frames", "60", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 200, "the screen should hold many shades");

        // Regions in window pixels (top left origin) at 540 × 960, half the reference canvas.
        var ink = (0x4A, 0x3B, 0x5C);
        Assert.True(Count(png, 15, 20, 300, 80, ink, 40) > 400, "the title's dark text is missing");
        Assert.True(Count(png, 40, 150, 180, 195, (0xFF, 0x7A, 0x6B), 30) > 2000, "the coral button is missing");
        Assert.True(Count(png, 200, 150, 340, 195, (0x5E, 0xD3, 0xB3), 30) > 2000, "the mint button is missing");
        Assert.True(Grey(png, 360, 150, 500, 195) > 2000, "the locked button is not greyed");
        Assert.True(Count(png, 95, 155, 180, 192, (255, 255, 255), 40) > 60, "the button label is missing");
        Assert.True(Count(png, 320, 330, 540, 375, (0xFF, 0xD8, 0x4D), 40) > 300, "the stars are missing");
        Assert.True(Count(png, 380, 465, 505, 520, (255, 0, 255), 60) > 200, "the placeholder's magenta edge is missing");
        Assert.True(Count(png, 30, 610, 510, 930, ink, 40) > 500, "the tile captions are missing");
        Assert.DoesNotContain("render pass", result.Stderr);
    }

    /// <summary>
    /// The demo's progress bar fills to 90 % and back, so on frame 300 it is shrinking through 55 %:
    /// where its fill was a moment before, the bar shows its empty track again, not a fill left
    /// behind by a screen that kept part of an older frame.
    /// </summary>
    [SkippableFact]
    public void A_shrinking_bar_leaves_no_fill_behind()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("ui-demo-bar");
        var shot = Path.Combine(dir, "bar.png");

        var result = GameProcess.Run(display, ["--scene", "ui-demo", "--frames", "300", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        var fill = (0x4C, 0xC3, 0x8A);
        // The bar's fill area spans about x 91..292 at y 340..356; 55 % of it ends near x 202, 90 % near x 272.
        Assert.True(Count(png, 95, 342, 165, 355, fill, 25) > 600, "the bar's fill is missing");
        Assert.True(Count(png, 182, 342, 196, 355, fill, 25) > 60, "the bar's fill stops short of 55 %: the screen shows an older frame");
        Assert.True(Count(png, 220, 342, 265, 355, fill, 25) < 20, "fill is left where the shrinking bar was");
    }

    static int Count(Png png, int x0, int y0, int x1, int y1, (int R, int G, int B) c, int tolerance)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (Math.Abs(r - c.R) <= tolerance && Math.Abs(g - c.G) <= tolerance && Math.Abs(b - c.B) <= tolerance) n++;
            }
        return n;
    }

    static int Grey(Png png, int x0, int y0, int x1, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                if (Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) < 8 && r is > 100 and < 220) n++;
            }
        return n;
    }
}
