/*
 * Runs the advert-demo scene in the real game process for a set number of frames, then judges the
 * advert by the log on stderr and by sampled pixels of the screenshot.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class AdvertCardWindowTests
{
    /// <summary>
    /// The frame count decides which advert is on screen when the picture is taken: the
    /// interstitial at 60, the rewarded one at 160.
    /// </summary>
    [SkippableTheory]
    [InlineData(60, "interstitial shown at 'advert-demo'")]
    [InlineData(160, "rewarded advert shown at 'advert-demo'")]
    public void The_advert_card_covers_the_scene_with_a_panel_over_a_dimmed_backdrop(int frames, string logged)
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("advert");
        var shot = Path.Combine(dir, "card.png");

        var result = GameProcess.Run(display, ["--scene", "advert-demo", "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir]);

        // Checked before the picture is read, so a failed run reports its stderr and not a missing
        // file.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.Contains(logged, result.Stderr);
        var png = Png.Read(shot);
        Assert.True(png.DistinctColours() >= 6, "the card shows hardly anything");
        // At 540 × 960 this is pixel (64, 480), near the panel's left edge.
        var (r, g, b) = png.Pixel(png.Width * 12 / 100, png.Height / 2);
        Assert.True(r > 230 && g > 225 && b > 220, $"the card's panel is not in the middle of the window ({r},{g},{b})");
        var corner = png.Pixel(8, 8);
        // The wall there is a light lilac (about 233, 221, 247); dimmed it falls under half of that.
        Assert.True(corner.R < 117 && corner.G < 110 && corner.B < 123, $"the scene behind the card is not dimmed ({corner})");
        var banner = png.Pixel(png.Width / 2, png.Height - 6);
        Assert.True(banner.R < 50 && banner.B < 70, $"no banner strip along the bottom ({banner})");
    }
}
