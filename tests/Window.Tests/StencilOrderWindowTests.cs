using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day four's stencil order (the three-layer stripes) played in the real window by the scripted
/// player, each moment photographed as it comes: a sheet on the case, the case with two layers, the
/// last sheet half peeled and the result's photograph.
/// </summary>
[Trait("Category", "Window")]
public class StencilOrderWindowTests
{
    // The light paper of the sheet (a little of the wooden desk shows through it), the sky-blue and purple stripes (rows from the top of the 540 × 960 frame).
    static bool Paper(byte r, byte g, byte b) => r > 236 && g > 226 && b > 212 && b < 252;
    static bool Sky(byte r, byte g, byte b) => b > 200 && r < 120 && g > 120;
    static bool Purple(byte r, byte g, byte b) => r > 130 && b > 200 && g < 110;

    /// <summary>The strip left of the case, which only a sheet lying flat covers.</summary>
    static int PaperLeft(Png p) => Count(p, 20, 110, 200, 600, Paper);
    static int PaperAll(Png p) => Count(p, 20, 520, 150, 650, Paper);

    [SkippableFact]
    public void The_scripted_player_sprays_three_stencil_layers_peels_the_last_sheet_by_dragging_and_the_photograph_shows_the_stripes()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "stencil-order", "stencil-order", 3000);
        var at = run.At;
        foreach (var mark in new[] { "sheet", "two-layers", "peel", "result", "photo" }) Assert.True(at.ContainsKey(mark), $"no {mark} mark: {string.Join(", ", at.Keys)}");
        Assert.True(at["sheet"] < at["two-layers"] && at["two-layers"] < at["peel"] && at["peel"] < at["result"]);
        Assert.Equal(["StepGlue", "StepPaint", "StepGlitter", "StepDecoration"], StepTools.AssertShown(run));
        var shots = run.Shots;

        var sheet = shots["sheet"];
        Assert.True(PaperLeft(sheet) > 25_000 && PaperAll(sheet) > 150_000, $"no paper sheet lies on the case ({PaperLeft(sheet)} left, {PaperAll(sheet)} in all)");
        var two = shots["two-layers"];
        Assert.True(PaperAll(two) < 10_000, $"a sheet still covers the case after two layers ({PaperAll(two)} paper pixels)");
        var (sky, purple) = (Count(two, 175, 365, 260, 540, Sky), Count(two, 175, 365, 260, 540, Purple));
        Assert.True(sky > 6000 && purple > 6000, $"the first two layers' stripes are not both on the case ({sky} sky, {purple} purple)");
        var peel = shots["peel"];
        Assert.True(PaperLeft(peel) < 2000 && PaperAll(peel) > 60_000, $"the last sheet is not seen lifting off ({PaperLeft(peel)} left, {PaperAll(peel)} in all)");
        var photo = shots["photo"];
        var (photoSky, photoPurple) = (Count(photo, 90, 450, 140, 500, Sky), Count(photo, 90, 450, 140, 500, Purple));
        Assert.True(photoSky > 2500 && photoPurple > 2500, $"the result's photograph shows no stripes ({photoSky} sky, {photoPurple} purple)");
    }
}
