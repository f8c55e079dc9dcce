using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// An injection order and a liquid-glitter order played in the real window by their scripted players,
/// each moment photographed in the frame its player marks it (their pouring runs on seconds, so the
/// frames differ from run to run): a half-filled area, the tilted liquid, the glitter piling up, the
/// tilted glitter and both results.
/// </summary>
[Trait("Category", "Window")]
public class LiquidOrderWindowTests
{
    // The case on the 540 × 960 frame, wherever the order has it (at work, and shown for the tilt).
    const int X0 = 150, X1 = 390, Y0 = 50, Y1 = 600;

    static int Count(Png png, Func<byte, byte, byte, bool> match, int x0 = X0, int x1 = X1, int y0 = Y0, int y1 = Y1) =>
        ScreenCheck.Count(png, x0, x1, y0, y1, match);

    // The first area's liquid: the first colour's deep pink.
    static bool Pink(byte r, byte g, byte b) => r > 200 && g < 140 && b > 90 && b < 190;

    // The first glitter: gold flakes.
    static bool Gold(byte r, byte g, byte b) => r > 190 && g > 140 && g < 225 && b < 110;

    /// <summary>How unevenly <paramref name="match"/> fills the case's left and right halves (0 even, 1 all on one side).</summary>
    static float Lean(Png png, Func<byte, byte, byte, bool> match, int y0, int y1)
    {
        float left = Count(png, match, X0, 270, y0, y1), right = Count(png, match, 270, X1, y0, y1);
        return Math.Abs(left - right) / Math.Max(1, left + right);
    }

    [SkippableFact]
    public void The_injection_player_fills_the_areas_tilts_the_liquid_and_reaches_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "injection-order", "injection-order", 4600, 300);
        var shots = run.Shots;
        Assert.Equal(["StepGlue", "StepInjection", "half-filled", "filled", "tilt", "tilted", "tilted-right", "result", "photo"],
            run.Moments.Where(k => k != "StepVipSelect"));
        // The tilt is the injection step's second phase: only its first start shows the syringe.
        Assert.Equal(["StepGlue", "StepInjection", "StepGlitter"], StepTools.AssertShown(run).Where(s => s != "StepVipSelect"));
        shots["start"] = shots["StepInjection"];
        shots["half"] = shots["half-filled"];

        var start = Count(shots["start"], Pink, y1: 580);
        var half = Count(shots["half"], Pink, y1: 580);
        Assert.True(half > start + 2500, $"the half-filled area shows too little liquid ({half} pink pixels, {start} at the start)");
        var tilted = Count(shots["tilted"], Vivid);
        Assert.True(tilted > 9000, $"the filled case shows too little liquid ({tilted} pixels)");
        Assert.True(Count(shots["photo"], Vivid, 0, 540, 0, 960) > 20_000, "the result shows no coloured case");
    }

    [SkippableFact]
    public void The_liquid_glitter_player_pours_glitter_and_water_tilts_the_case_and_reaches_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "liquid-glitter-order", "liquid-glitter-order", 4600, 300);
        var shots = run.Shots;
        Assert.Equal(["StepSelectLiquidGlitterBg", "background", "StepLiquidGlitter", "piling", "poured", "StepWaterGlitter", "watered", "tilt", "tilted", "tilted-right", "result", "photo"],
            run.Moments.Where(k => k != "StepVipSelect"));
        Assert.Equal(["StepSelectLiquidGlitterBg", "StepLiquidGlitter", "StepWaterGlitter"], StepTools.AssertShown(run).Where(s => s != "StepVipSelect"));
        shots["start"] = shots["StepLiquidGlitter"];

        // The bottom of the shell: empty when the pouring starts, a heap of flakes while it goes on.
        var start = Count(shots["start"], Gold, 190, 350, 430, 580);
        var piling = Count(shots["piling"], Gold, 190, 350, 430, 580);
        Assert.True(piling > start + 1500, $"no glitter piles up in the shell ({piling} gold pixels, {start} at the start)");
        var upright = Count(shots["tilt"], Gold);
        var tilted = Count(shots["tilted"], Gold);
        Assert.True(tilted > 1500, $"the tilted case shows too little glitter ({tilted} gold pixels)");
        Assert.True(Lean(shots["tilted"], Gold, Y0, Y1) > Lean(shots["tilt"], Gold, Y0, Y1) + 0.05f, $"the glitter did not drift with the tilt ({upright} upright, {tilted} tilted)");
        Assert.True(Count(shots["photo"], Vivid, 0, 540, 0, 960) > 20_000, "the result shows no coloured case");
        Assert.True(Count(shots["photo"], Gold, 60, 480, 100, 520) > 1500, "the result's photograph shows no glitter in the case");
    }
}
