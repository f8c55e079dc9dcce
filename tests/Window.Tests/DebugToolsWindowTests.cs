/*
 * Photographs two debug scenes in the real game process and checks their layout by colour. Shoot
 * runs a scene, rejects a run that failed or never showed its tool, and returns the picture; the
 * tests then measure what share of small regions, given as fractions of the frame, matches a
 * colour. Moving a control in the pop-up or console means moving its region here too.
 */
using System.Globalization;

namespace CaseStudio.Window.Tests;

/// <summary>The cheat pop-up and the log console over the play scene in the real window, photographed.</summary>
[Trait("Category", "Window")]
public class DebugToolsWindowTests
{
    /// <summary>
    /// Must be late enough for the tool to be on screen, since the picture is taken from this run
    /// and Shoot requires the log to say it was shown.
    /// </summary>
    const int Frames = 200;

    static bool IsDanger((byte R, byte G, byte B) c) => c.R > 200 && c.G < 110 && c.B < 115;
    static bool IsAccent((byte R, byte G, byte B) c) => c.R < 130 && c.G > 180 && c.B is > 150 and < 210;
    static bool IsDark((byte R, byte G, byte B) c) => c.R < 70 && c.G < 70 && c.B < 80;
    /// <summary>
    /// Narrower than IsDanger in green and blue, as it has to pick out red lettering and not a
    /// button's face.
    /// </summary>
    static bool IsRedText((byte R, byte G, byte B) c) => c.R > 190 && c.G < 90 && c.B < 90;
    static bool IsGreenText((byte R, byte G, byte B) c) => c.G > 180 && c.R < 90 && c.B < 90;

    static Png Shoot(string scene)
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir(scene);
        var shot = Path.Combine(dir, scene + ".png");
        var result = GameProcess.Run(display, ["--scene", scene, "--frames", Frames.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
        // Only the last 2000 characters of the log go into the failure message; Math.Max keeps the
        // start at 0 when the log is shorter.
        Assert.True(result.ExitCode == 0, result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]);
        // An exception that was logged but did not end the process still fails the run here.
        Assert.DoesNotContain("Exception", result.Stderr);
        Assert.Contains("debug-tools: shown at frame", result.Stderr);
        return Png.Read(shot);
    }

    static double Share(Png png, double x0, double y0, double x1, double y1, Func<(byte, byte, byte), bool> test) =>
        ScreenCheck.Share(png, x0, y0, x1, y1, test);

    [SkippableFact]
    public void The_cheat_pop_up_shows_its_rows_pickers_switches_and_feature_list()
    {
        var png = Shoot("debug-popup");

        // A button's flat face should fill more than half of its region, while the thin letters of
        // a label cover only a few per cent, hence the 0.03 used for the frame-rate texts.
        Assert.True(Share(png, 0.4, 0.075, 0.46, 0.11, ScreenCheck.IsCoral) > 0.5, "the first Set button is not up");
        Assert.True(Share(png, 0.8, 0.43, 0.94, 0.45, IsDanger) > 0.5, "no red wipe button");
        Assert.True(Share(png, 0.06, 0.43, 0.2, 0.45, IsAccent) > 0.5, "no 'every wish' switch");
        Assert.True(Share(png, 0.15, 0.58, 0.85, 0.6, ScreenCheck.IsPanel) > 0.5, "the feature rows are not listed");
        Assert.True(Share(png, 0.35, 0.915, 0.65, 0.955, ScreenCheck.IsCoral) > 0.5, "no Close button");
        // The two frame-rate labels, side by side in the top left corner.
        Assert.True(Share(png, 0.01, 0.025, 0.14, 0.045, IsGreenText) > 0.03, "no frame-rate overlay");
        Assert.True(Share(png, 0.17, 0.01, 0.35, 0.03, IsGreenText) > 0.03, "no second frame-rate label beside it");
    }

    [SkippableFact]
    public void The_console_lists_its_lines_with_errors_in_red_over_a_dark_window_with_Clear_and_Collapse()
    {
        var png = Shoot("debug-console");

        Assert.True(Share(png, 0.1, 0.4, 0.9, 0.85, IsDark) > 0.7, "the console's window does not cover the screen");
        // Letters fill little of this wide strip, so one per cent of red is enough to show the
        // error line.
        Assert.True(Share(png, 0.04, 0.095, 0.85, 0.12, IsRedText) > 0.01, "the error line is not red");
        Assert.True(Share(png, 0.06, 0.94, 0.3, 0.97, ScreenCheck.IsCoral) > 0.5, "no Clear button");
        // The region is tiny, about 11 by 19 pixels on a 540 × 960 frame, so it is sensitive to
        // any shift of the switch.
        Assert.True(Share(png, 0.375, 0.945, 0.395, 0.965, IsAccent) > 0.5, "the Collapse switch is not shown on");
    }
}
