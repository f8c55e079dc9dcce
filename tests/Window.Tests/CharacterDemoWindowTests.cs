/*
 * Runs the character-demo scene for 90 frames in the real game process and checks its screenshot
 * for variety of colour and for a golden burst, and its log for errors. The customers themselves
 * are covered only by the general colour check.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class CharacterDemoWindowTests
{
    [SkippableFact]
    public void The_character_demo_shows_the_customers_and_a_particle_burst()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("characters");
        var shot = Path.Combine(dir, "characters.png");

        var result = GameProcess.Run(display, ["--scene", "character-demo", "--frames", "90", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 8 && png.DominantShare() < 0.95, "the frame is (nearly) one flat colour");
        // A third of 960 rows is 320, so warm pixels lower in the frame do not count.
        Assert.True(CountWarm(png, png.Height / 3) > 50, "no golden burst in the upper third");
        Assert.DoesNotContain("[error]", result.Stderr);
    }

    /// <summary>Pixels in the top rows with the burst's star colours: strong red, fair green, little blue.</summary>
    static int CountWarm(Png png, int rows)
    {
        var n = 0;
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < png.Width; x++)
            {
                var (r, g, b) = png.Pixel(x, y);
                // The gap between red and blue rejects pale warm tones: (230, 200, 160) passes the
                // first three tests but differs by only 70.
                if (r > 200 && g > 110 && b < 170 && r - b > 80) n++;
            }
        return n;
    }
}
