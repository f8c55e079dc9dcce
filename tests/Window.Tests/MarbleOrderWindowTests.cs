namespace CaseStudio.Window.Tests;

/// <summary>
/// Day five's marble order played in the real window by the scripted player, each moment photographed
/// in the frame the player marks it, in one run: the poured rings, the stirring, the dipped case and
/// the result.
/// </summary>
[Trait("Category", "Window")]
public class MarbleOrderWindowTests
{
    // The water on the 540 × 960 frame (rows from the top), and the case over it once it is dipped.
    const int WaterX0 = 50, WaterX1 = 490, WaterY0 = 160, WaterY1 = 595;
    const int CaseX0 = 165, CaseX1 = 375, CaseY0 = 150, CaseY1 = 595;

    /// <summary>Strongly coloured pixels in a box, by hue in twelve sectors.</summary>
    static int[] Hues(Png png, int x0, int x1, int y0, int y1)
    {
        var sectors = new int[12];
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                float r = png.Rgba[o], g = png.Rgba[o + 1], b = png.Rgba[o + 2];
                float max = Math.Max(r, Math.Max(g, b)), min = Math.Min(r, Math.Min(g, b));
                if (max - min < 90) continue;
                var h = max == r ? (g - b) / (max - min) : max == g ? 2 + (b - r) / (max - min) : 4 + (r - g) / (max - min);
                sectors[(int)((h * 60 + 360) % 360 / 30)]++;
            }
        return sectors;
    }

    static int Strong(int[] hues, int least) => hues.Count(n => n > least);

    /// <summary>Pixels whose colour differs from the one mirrored across the box's middle column: rings are symmetric, swirls are not.</summary>
    static int Asymmetry(Png png, int x0, int x1, int y0, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < (x0 + x1) / 2; x++)
            {
                int a = (y * png.Width + x) * 4, b = (y * png.Width + (x1 - 1 - (x - x0))) * 4;
                var d = Math.Abs(png.Rgba[a] - png.Rgba[b]) + Math.Abs(png.Rgba[a + 1] - png.Rgba[b + 1]) + Math.Abs(png.Rgba[a + 2] - png.Rgba[b + 2]);
                if (d > 90) n++;
            }
        return n;
    }

    [SkippableFact]
    public void The_scripted_player_pours_rings_swirls_them_and_the_dipped_case_and_its_photograph_show_the_pattern()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "marble-order", "marble-order", 3200);
        Assert.Equal(["poured", "stirring", "stirred", "applied", "dipped", "result", "photo", "booked"], run.Moments);
        Assert.Equal(["MarblePaintingController", "StepGlitter", "StepDecoration"], StepTools.AssertShown(run));
        var shots = run.Shots;

        var rings = Hues(shots["poured"], WaterX0, WaterX1, WaterY0, WaterY1);
        Assert.True(Strong(rings, 4000) >= 3, $"the poured water shows too few ring colours: {string.Join(" ", rings)}");
        var ringAsymmetry = Asymmetry(shots["poured"], WaterX0, WaterX1, WaterY0, WaterY1);
        var swirlAsymmetry = Asymmetry(shots["stirring"], WaterX0, WaterX1, WaterY0, WaterY1);
        Assert.True(swirlAsymmetry > ringAsymmetry + 8000, $"the stirred water ({swirlAsymmetry}) is no less symmetric than the rings ({ringAsymmetry})");

        var dipped = Hues(shots["dipped"], CaseX0, CaseX1, CaseY0, CaseY1);
        Assert.True(dipped.Sum() > 20_000 && Strong(dipped, 2000) >= 2, $"the dipped case shows no marble pattern: {string.Join(" ", dipped)}");
        // The photograph on the result shows the case with the same paints.
        var photo = Hues(shots["photo"], 0, 540, 0, 960);
        var caseColours = Enumerable.Range(0, 12).Where(i => dipped[i] > 2000).ToList();
        Assert.All(caseColours, i => Assert.True(photo[i] > 1000, $"hue sector {i} of the dipped case is missing from the result: {string.Join(" ", photo)}"));
    }
}
