using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A string-pull order played in the real window by the scripted player, each moment photographed as
/// it comes: the palette list, the half-laid string, the pulled string art and the result.
/// </summary>
[Trait("Category", "Window")]
public class StringPullOrderWindowTests
{
    // The case's back on the 540 × 960 frame while it lies under the camera (rows from the top).
    const int X0 = 170, X1 = 370, Y0 = 280, Y1 = 500;

    [SkippableFact]
    public void The_scripted_player_picks_a_palette_lays_the_string_and_pulls_it_into_string_art_to_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "stringpull-order", "stringpull-order", 2600);
        Assert.Equal(["palette", "colours", "half-laid", "laid", "pulling", "art", "pulled", "result", "photo"], run.Moments);
        Assert.Equal(["StepVipSelect", "StepPalette", "StepPlaceString", "StepPullString"], StepTools.AssertShown(run));
        var shots = run.Shots;
        shots["half"] = shots["half-laid"];

        Assert.True(Count(shots["palette"], 20, 520, 620, 940, Vivid) > 6000, "the palette list shows no coloured rows");
        var blank = Count(shots["palette"], X0, X1, Y0, Y1, Vivid);
        var half = Count(shots["half"], X0, X1, Y0, Y1, Vivid);
        var art = Count(shots["art"], X0, X1, Y0, Y1, Vivid);
        Assert.True(half > blank + 300, $"the half-laid string ({half} coloured pixels) does not show over the case ({blank})");
        Assert.True(art > blank + 1500, $"the pulled string art ({art} coloured pixels) hardly colours the case ({blank})");
        Assert.True(Count(shots["photo"], 100, 440, 200, 480, Vivid) > 2000, "the result's photograph shows no string art");
    }
}
