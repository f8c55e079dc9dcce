/*
 * Checks the paint-demo scene by running the game and counting colours in its screenshots. Shoot
 * starts a separate run for each picture and Census reduces a picture to its spray and case
 * pixels, so one test can compare a run of 2 frames with a run of 60. The other test takes no
 * picture and judges its run by the exit code and the error output.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class PaintDemoWindowTests
{
    // The demo sprays coral; lit, it stays red-dominant with little blue.
    static bool IsSpray(byte r, byte g, byte b) => r > 190 && r - g > 80 && r - b > 70 && g > 50;

    static bool IsCaseWhite(byte r, byte g, byte b) => r > 205 && g > 205 && b > 205;

    /// <summary>
    /// On a 540 × 960 frame the loops cover x 90 to 449 and y 192 to 767, which is 207,360 pixels;
    /// a pixel that matches neither colour is left out of both counts.
    /// </summary>
    static (int Spray, int White) Census(Png png)
    {
        int spray = 0, white = 0;
        // The middle of the frame, where the case stands.
        for (var y = png.Height / 5; y < png.Height * 4 / 5; y++)
            for (var x = png.Width / 6; x < png.Width * 5 / 6; x++)
            {
                var o = (y * png.Width + x) * 4;
                byte r = png.Rgba[o], g = png.Rgba[o + 1], b = png.Rgba[o + 2];
                if (IsSpray(r, g, b)) spray++;
                else if (IsCaseWhite(r, g, b)) white++;
            }
        return (spray, white);
    }

    static Png Shoot(string display, int frames)
    {
        var dir = GameProcess.TempDir("paint");
        var shot = Path.Combine(dir, "shot.png");
        var result = GameProcess.Run(display, ["--scene", "paint-demo", "--frames", frames.ToString(), "--screenshot", shot, "--data-dir", dir]);
        // Checked before the file, so a failed run reports its own error output instead of a
        // missing screenshot.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(shot), "no screenshot was written");
        Assert.DoesNotContain("did not compile", result.Stderr);
        return Png.Read(shot);
    }

    [SkippableFact]
    public void The_demo_case_carries_the_sprayed_stroke_that_was_not_there_before_it()
    {
        var display = GameProcess.Display();

        var before = Census(Shoot(display, 2));
        var after = Shoot(display, 60);
        var census = Census(after);

        Assert.Equal((540, 960), (after.Width, after.Height));
        // Up to 199 stray pixels may pass for spray before the stroke; afterwards more than 4,000
        // are needed.
        Assert.True(before.Spray < 200, $"paint showed before the stroke began ({before.Spray} pixels)");
        Assert.True(census.White > 20_000, $"the case is not in the middle of the frame ({census.White} case pixels)");
        Assert.True(census.Spray > 4_000, $"the stroke is not on the case ({census.Spray} paint pixels)");
    }

    [Fact]
    public void The_demo_runs_headless_through_its_scripted_stroke_with_no_display_at_all()
    {
        var dir = GameProcess.TempDir("paint-headless");
        var result = GameProcess.Run(null, ["--scene", "paint-demo", "--headless", "--frames", "60", "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("[error]", result.Stderr);
    }
}
