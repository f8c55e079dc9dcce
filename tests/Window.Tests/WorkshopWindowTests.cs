/*
 * Runs the game as a separate process with scripted taps and checks the frame it saves as a
 * screenshot. Each test makes a temporary data directory, starts the game for a fixed number of
 * frames, requires exit code 0 and only then reads the PNG. The checks measure what share of a
 * box, given in fractions of the window, has an expected colour, so moving or recolouring the
 * interface means changing those numbers too.
 */
using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

[Trait("Category", "Window")]
public class WorkshopWindowTests
{
    /// <summary>The start button and the stand-in's Next button (fractions of the window from its top left).</summary>
    const string StartTap = "0.5,0.757";
    const string NextTap = "0.5,0.854";

    [SkippableFact]
    public void The_game_starts_on_the_loading_screen_with_its_start_button()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("loading");
        var shot = Path.Combine(dir, "loading.png");

        var result = GameProcess.Run(display, ["--frames", "60", "--screenshot", shot, "--data-dir", dir]);

        Assert.True(result.ExitCode == 0, result.Stderr);
        var png = Png.Read(shot);
        Assert.True(Share(png, 0.25, 0.72, 0.75, 0.8, IsCoral) > 0.5, "no start button at the bottom");
        Assert.True(Share(png, 0.15, 0.27, 0.85, 0.55, IsPanel) > 0.4, "no title card");
        // The two bar checks work as a pair: the left end must be mint while the right half is
        // still mostly not, so the screenshot at frame 60 has to catch the bar partway.
        Assert.True(Share(png, 0.215, 0.647, 0.26, 0.655, IsMint) > 0.5, "the loading bar is not filling");
        Assert.True(Share(png, 0.5, 0.647, 0.78, 0.655, IsMint) < 0.1, "the loading bar is full at once");
    }

    [SkippableFact]
    public void A_tap_on_start_brings_the_customer_with_her_bubble_and_a_tap_starts_her_order()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("workshop");
        // A player on day 2, so the customer walks in and waits for the tap.
        File.WriteAllText(Path.Combine(dir, "prefs.json"), """{"version":1,"int":{"LevelIndex":2,"SmallIndex":1},"float":{},"string":{}}""");
        var waiting = Path.Combine(dir, "waiting.png");
        var working = Path.Combine(dir, "working.png");

        // The first run stops at frame 240, where the second run taps the customer, so its picture
        // shows the shop just about when that tap lands. Both use the same data directory, so the
        // second starts from the preferences as the first left them.
        var first = GameProcess.Run(display, ["--frames", "240", "--tap", $"{StartTap}@20", "--screenshot", waiting, "--data-dir", dir]);
        // From day 2 the start tap opens the maker choice: spray is the first tile.
        var second = GameProcess.Run(display, ["--frames", "520", "--tap", $"{StartTap}@20", "--tap", "0.5,0.5@240", "--tap", "0.2,0.35@400", "--screenshot", working, "--data-dir", dir]);

        Assert.True(first.ExitCode == 0, first.Stderr);
        Assert.True(second.ExitCode == 0, second.Stderr);
        var shop = Png.Read(waiting);
        Assert.True(Share(shop, 0.56, 0.3, 0.61, 0.4, IsPanel) > 0.5, "no order bubble beside the customer");
        Assert.True(Share(shop, 0.1, 0.04, 0.65, 0.15, IsPanel) > 0.4, "no day card");
        Assert.True(shop.DistinctColours() >= 40, "the shop looks flat: no customer, counter and wall");
        Assert.True(Share(shop, 0.895, 0.095, 0.94, 0.128, IsPanel) > 0.3, "no settings button under the coin bar");
        var work = Png.Read(working);
        Assert.True(ChangedShare(shop, work) > 0.05, "the tap did not move the order on from the shop view");
        // This box overlaps the lower left of the day card found in the first picture.
        Assert.True(Share(work, 0.1, 0.12, 0.2, 0.16, IsPanel) < 0.2, "the day card is still shown after the start");
    }

    /// <summary>The share of pixels that differ clearly between two frames of the same size.</summary>
    static double ChangedShare(Png a, Png b)
    {
        // Alpha is ignored, and the three channel differences are summed: 20 + 20 + 20 gives 60
        // and does not count, 61 does. A smaller second frame would run past its array's end.
        var changed = 0;
        for (var i = 0; i < a.Rgba.Length; i += 4)
            if (Math.Abs(a.Rgba[i] - b.Rgba[i]) + Math.Abs(a.Rgba[i + 1] - b.Rgba[i + 1]) + Math.Abs(a.Rgba[i + 2] - b.Rgba[i + 2]) > 60) changed++;
        return changed / (a.Rgba.Length / 4.0);
    }

    static bool IsMint((byte R, byte G, byte B) c) => c.R is > 70 and < 120 && c.G > 190 && c.B is > 155 and < 200;
}
