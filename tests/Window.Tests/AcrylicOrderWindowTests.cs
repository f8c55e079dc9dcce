using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day two's acrylic order played in the real window by the scripted player, each moment photographed
/// as it comes: the colour row, the half-shaped coat, the finished coat and the result.
/// </summary>
[Trait("Category", "Window")]
public class AcrylicOrderWindowTests
{
    // The case's back on the 540 × 960 frame (rows from the top), and the colour row's panel below it.
    const int X0 = 175, X1 = 365, Y0 = 160, Y1 = 580;
    const int RowY0 = 800, RowY1 = 940;

    [SkippableFact]
    public void The_scripted_player_picks_an_acrylic_colour_shapes_the_coat_with_the_pen_and_reaches_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "acrylic-order", "acrylic-order", 1600, 180);
        Assert.Equal(["row", "blob", "half", "shaped", "result", "photo"], run.Moments);
        Assert.Equal(["StepAcrylic", "StepGlitter"], StepTools.AssertShown(run));
        var shots = run.Shots;
        shots["finished"] = shots["shaped"];

        Assert.True(Count(shots["row"], 20, 520, RowY0, RowY1, Vivid) > 6000, "the colour row shows no swatches");
        var half = Count(shots["half"], X0, X1, Y0, Y1, Vivid);
        var finished = Count(shots["finished"], X0, X1, Y0, Y1, Vivid);
        Assert.True(half > 8000, $"too little acrylic on the half-shaped case ({half} pixels)");
        Assert.True(finished > half + 8000, $"the finished coat ({finished} pixels) does not cover more than the half-shaped one ({half})");
        Assert.True(Count(shots["photo"], 0, 540, 0, 960, Vivid) > 20_000, "the result shows no coloured case");
    }
}
