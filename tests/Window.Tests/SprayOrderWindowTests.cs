using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A day-4 spray order played in the real window by the scripted player, each step photographed as
/// it starts, while it is worked and when its work is done, and the result's photograph.
/// </summary>
[Trait("Category", "Window")]
public class SprayOrderWindowTests
{
    // The case's back on the 540 × 960 frame (rows from the top).
    const int X0 = 175, X1 = 365, Y0 = 135, Y1 = 575;

    static int Count(Png png, Func<byte, byte, byte, bool> match) => ScreenCheck.Count(png, X0, X1, Y0, Y1, match);

    static bool Glue(byte r, byte g, byte b) => b > 215 && b - r > 25 && g > 170;

    static int Changed(Png a, Png b) => ScreenCheck.Changed(a, b, X0, X1, Y0, Y1, threshold: 90);

    [SkippableFact]
    public void The_scripted_player_glues_sprays_dries_sprinkles_and_decorates_a_case_in_the_window()
    {
        var display = GameProcess.Display();

        var run = MarkedRun.Play(display, "spray-order", "spray-order", 2700, 240);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration"], run.Moments.Where(m => m.StartsWith("Step", StringComparison.Ordinal) && !m.EndsWith(" worked", StringComparison.Ordinal)));
        Assert.Contains("spray-order: done", run.Log);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration"], StepTools.AssertShown(run));
        var shots = new Dictionary<string, Png>
        {
            ["glue"] = run.Shots["glue-half"],
            ["painted"] = run.Shots["StepPaint worked"],
            ["dried"] = run.Shots["StepDry worked"],
            ["glittered"] = run.Shots["StepGlitter worked"],
            ["decorated"] = run.Shots["StepDecoration worked"],
        };
        var before = run.Shots["StepGlue"];
        Assert.True(Count(shots["glue"], Glue) > Count(before, Glue) + 4000, "the glue does not show where it was rubbed");
        Assert.True(Count(shots["painted"], Vivid) > 20_000, $"too little paint on the case ({Count(shots["painted"], Vivid)} pixels)");
        Assert.True(Count(shots["dried"], Vivid) > 20_000, $"the paint did not survive drying ({Count(shots["dried"], Vivid)} pixels)");
        Assert.True(Changed(shots["dried"], shots["glittered"]) > 800, "no glitter or sequins landed on the case");
        Assert.True(Changed(shots["glittered"], shots["decorated"]) > 4000, "the sticker, the 3D piece and the pen strokes do not show");
        // The photograph shows the sprayed case: its paint and the glitter over it.
        var photo = run.Shots["photo"];
        var paint = ScreenCheck.Count(photo, 200, 340, 230, 440, Strong);
        Assert.True(paint > 12_000, $"the result's photograph shows no sprayed case ({paint} coloured pixels)");
    }
}
