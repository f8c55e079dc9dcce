/*
 * Runs the game as its own process for a fixed number of frames, then judges it by its exit code,
 * the files in its data folder and the pixels of its screenshot. One test needs a single run; the
 * other runs twice on one folder, so the second run finds what the first left.
 */
namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class StartupWindowTests
{
    [SkippableFact]
    public void The_game_opens_a_window_and_screenshots_a_drawn_frame()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("startup");
        var shot = Path.Combine(dir, "shot.png");

        var result = GameProcess.Run(display, ["--frames", "120", "--screenshot", shot, "--data-dir", dir]);

        // Checked first, so a failed run reports the game's own error output rather than a missing
        // picture.
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(shot), "no screenshot was written");
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 4 && png.DominantShare() < 0.9, "the frame is (nearly) one flat colour");
        Assert.True(File.Exists(Path.Combine(dir, "log.txt")), "the game writes its log in the data folder");
    }

    /// <summary>
    /// The first start leaves in the data folder the list of the code it compiled as it ran, for the
    /// next to compile ahead; the next start, which uses it, draws the same first frame.
    /// </summary>
    [SkippableFact]
    public void A_second_start_compiles_ahead_from_the_list_the_first_left_and_draws_the_same_first_frame()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("startup-profile");
        var profile = Path.Combine(dir, "startup.jitprofile");
        // Both starts share the data folder; only the picture's name differs.
        Png Start(string name)
        {
            var shot = Path.Combine(dir, name);
            var result = GameProcess.Run(display, ["--frames", "1", "--screenshot", shot, "--data-dir", dir]);
            Assert.True(result.ExitCode == 0, result.Stderr);
            return Png.Read(shot);
        }

        var first = Start("first.png");
        // Must come before the second start, which could otherwise write the list itself and hide
        // that the first left none.
        Assert.True(File.Exists(profile) && new FileInfo(profile).Length > 0, "the first start left no list of compiled code");
        var second = Start("second.png");

        // The loop takes its bounds from the first picture but also reads the second, so the sizes
        // must match.
        Assert.Equal((first.Width, first.Height), (second.Width, second.Height));
        var differing = 0;
        for (var y = 0; y < first.Height; y++)
            for (var x = 0; x < first.Width; x++)
                if (first.Pixel(x, y) != second.Pixel(x, y)) differing++;
        Assert.True(differing == 0, $"the two first frames differ in {differing} pixels");
    }
}
