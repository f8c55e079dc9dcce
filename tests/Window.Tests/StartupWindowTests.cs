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

        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.True(File.Exists(shot), "no screenshot was written");
        var png = Png.Read(shot);
        Assert.Equal((540, 960), (png.Width, png.Height));
        Assert.True(png.DistinctColours() >= 4 && png.DominantShare() < 0.9, "the frame is (nearly) one flat colour");
        Assert.True(File.Exists(Path.Combine(dir, "log.txt")), "the game writes its log in the data folder");
    }
}
