using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A pop-it order played in the real window by the scripted player, in one run that photographs each
/// moment as it is marked: the case list, the sprayed pop-it, the sponge mid-wipe, half the bubbles
/// popped, and the result with the case's photograph; each step's start shows its tool.
/// </summary>
[Trait("Category", "Window")]
public class PopItOrderWindowTests
{
    // The middle of the case on the 540 × 960 frame (rows from the top).
    const int X0 = 150, X1 = 390, Y0 = 260, Y1 = 560;

    static int Count(Png png, Func<byte, byte, byte, bool> match) => ScreenCheck.Count(png, X0, X1, Y0, Y1, match);

    static int Changed(Png a, Png b, int x0 = X0, int x1 = X1, int y0 = Y0, int y1 = Y1) => ScreenCheck.Changed(a, b, x0, x1, y0, y1);

    [SkippableFact]
    public void The_scripted_player_sprays_sponges_and_pops_a_pop_it_case_to_its_result_in_the_window()
    {
        var display = GameProcess.Display();

        var run = MarkedRun.Play(display, "popit-order", "popit-order", 3300, 480);
        var shots = run.Shots;
        Assert.Equal(["StepVipSelect", "StepPopItPaint", "sprayed", "StepPopItDry", "StepPopItPlay", "half-popped", "popped", "result", "photo"],
            run.Moments.Where(m => m is not ("sponge-mid" or "sponged")));
        Assert.Contains("popit-order: done", run.Log);
        Assert.Equal(["StepVipSelect", "StepPopItPaint", "StepPopItDry", "StepPopItPlay"], StepTools.AssertShown(run));
        shots["bare"] = shots["StepPopItPaint"];
        shots["sponge"] = shots["sponge-mid"];
        shots["play"] = shots["StepPopItPlay"];
        Assert.True(Count(shots["sprayed"], Vivid) > Count(shots["bare"], Vivid) + 8000, $"too little paint on the pop-it ({Count(shots["sprayed"], Vivid)} pixels)");
        // The sponge follows the finger over the upper half of the case, mid-stroke.
        Assert.True(Changed(shots["sprayed"], shots["sponge"], 0, 540, 80, 700) > 2000, "the sponge and its wiping do not show");
        Assert.True(Changed(shots["play"], shots["half-popped"]) > 600, "the popped bubbles look like the standing ones");
        Assert.True(Changed(shots["half-popped"], shots["result"]) > 4000, "the result does not show");
        // The photograph shows the sprayed pop-it, its paint round the bubbles.
        var paint = ScreenCheck.Count(shots["photo"], 200, 340, 230, 440, Strong);
        Assert.True(paint > 6000, $"the result's photograph shows no sprayed pop-it ({paint} coloured pixels)");
    }
}
