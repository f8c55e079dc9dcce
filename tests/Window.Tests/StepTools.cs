using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// What each step shows of its tool a short while after it starts, read from the picture of that
/// moment on the 540 × 960 frame (rows from the top): the tool's colours counted in the tool's area.
/// A step of the top bar's chain also lights its icon there.
/// </summary>
public static class StepTools
{
    /// <summary>A tool's colours in a box, at least so many pixels of them.</summary>
    public sealed record Tool(string What, int X0, int X1, int Y0, int Y1, Func<byte, byte, byte, bool> Colour, int Least);

    // The top bar's lit icon: the mint of the step being worked.
    static bool Mint(byte r, byte g, byte b) => r < 130 && g > 180 && b > 150 && g - r > 70;
    static readonly Tool Icon = new("its lit icon in the top bar", 20, 360, 12, 68, Mint, 400);

    // Swatches, backgrounds, palettes or stickers in the row under the case.
    static Tool Row(string what, int least = 6000) => new(what, 10, 530, 800, 945, Vivid, least);

    static bool Shaker(byte r, byte g, byte b) => r > 140 && g < 80 && b < 80 && r - g > 90;
    static bool Syringe(byte r, byte g, byte b) => r > 220 && g is > 100 and < 190 && b is > 150 and < 215;
    static bool Sponge(byte r, byte g, byte b) => r > 220 && g > 190 && b < 130;
    static bool Water(byte r, byte g, byte b) => b > 235 && g is > 200 and < 240 && r is > 140 and < 210;
    static bool PulledString(byte r, byte g, byte b) => r > 200 && g < 120 && b < 120;

    /// <summary>The tools by step, the earbud case's steps under their own names.</summary>
    public static readonly IReadOnlyDictionary<string, Tool[]> ByStep = new Dictionary<string, Tool[]>
    {
        ["StepVipSelect"] = [Icon, new("the chosen case's lit card", 15, 140, 800, 940, Mint, 500)],
        // The glue bottle comes with the first touch; its pictures are the run's own marks.
        ["StepGlue"] = [Icon],
        ["AirPod_StepGlue"] = [Icon],
        ["StepPaint"] = [Icon, Row("the colour row")],
        ["AirPod_StepPaint"] = [Icon, Row("the colour row")],
        ["StepPopItPaint"] = [Icon, Row("the colour row")],
        ["StepAcrylic"] = [Icon, Row("the acrylic colour row")],
        // The dryer, like the glue bottle, comes with the first touch.
        ["StepDry"] = [Icon],
        ["AirPod_StepDry"] = [Icon],
        ["StepGlitter"] = [Icon, new("the glitter shaker", 370, 540, 500, 720, Shaker, 1500), Row("the glitter row", 4000)],
        ["StepDecoration"] = [Icon, new("the sticker list", 60, 540, 830, 930, Vivid, 3000)],
        ["AirPod_StepDecoration"] = [Icon, new("the sticker list", 60, 540, 830, 930, Vivid, 3000)],
        ["StepInjection"] = [Icon, new("the syringe", 150, 390, 150, 600, Syringe, 400), Row("the liquid row", 4000)],
        ["StepSelectLiquidGlitterBg"] = [Icon, Row("the background row", 4000)],
        ["StepLiquidGlitter"] = [Icon, new("the glitter panel", 10, 530, 800, 945, (r, g, b) => r > 240 && g > 235 && b > 225, 40_000)],
        ["StepWaterGlitter"] = [Icon, new("the water bottle", 150, 390, 150, 350, Water, 1500)],
        ["StepPopItDry"] = [Icon, new("the sponge", 0, 540, 100, 700, Sponge, 1000)],
        ["AirPod_StepPopItPaint"] = [Icon, Row("the colour row")],
        ["AirPod_StepPopItDry"] = [Icon, new("the sponge", 0, 540, 100, 700, Sponge, 1000)],
        ["AirPod_StepPopItPlay"] = [new("the popping's progress bar", 115, 425, 74, 98, Mint, 3000)],
        ["StepPopItPlay"] = [new("the popping's progress bar", 115, 425, 74, 98, Mint, 3000)],
        ["StepPalette"] = [Icon, new("the palette list", 20, 520, 830, 945, Vivid, 6000)],
        ["StepPlaceString"] = [Icon, new("the string's ends at the anchor", 255, 285, 190, 345, Vivid, 200)],
        ["StepPullString"] = [Icon, new("the pulled string", 150, 390, 150, 600, PulledString, 1000)],
        ["MarblePaintingController"] = [Icon, Row("the marble colour row")],
    };

    /// <summary>The middle column of the top bar's lit icon.</summary>
    static double IconColumn(Png shot)
    {
        long sum = 0, n = 0;
        for (var y = Icon.Y0; y < Icon.Y1; y++)
            for (var x = Icon.X0; x < Icon.X1; x++)
                if (shot.Pixel(x, y) is var (r, g, b) && Mint(r, g, b)) { sum += x; n++; }
        return n == 0 ? double.NaN : sum / (double)n;
    }

    /// <summary>
    /// Each step's first start in the run shows its tools, and the top bar lights each next step's
    /// icon right of the one before (the earbud case's bar starts again); a later start of the same
    /// step (a second phase of it) is left alone. Returns the steps seen, in order.
    /// </summary>
    public static List<string> AssertShown(MarkedRun run)
    {
        var seen = new List<string>();
        var (lastColumn, lastStep) = (double.NegativeInfinity, "");
        foreach (var (step, shot) in run.Starts)
        {
            if (seen.Contains(step)) continue;
            seen.Add(step);
            Assert.True(ByStep.TryGetValue(step, out var tools), $"no tools known for the step {step}");
            foreach (var t in tools!)
            {
                var n = Count(shot, t.X0, t.X1, t.Y0, t.Y1, t.Colour);
                Assert.True(n >= t.Least, $"{step} starts without {t.What}: {n} pixels of it, {t.Least} wanted ({run.Pictures})");
            }
            if (!tools.Contains(Icon)) continue;
            if (step.StartsWith("AirPod_", StringComparison.Ordinal) != lastStep.StartsWith("AirPod_", StringComparison.Ordinal)) lastColumn = double.NegativeInfinity;
            var column = IconColumn(shot);
            Assert.True(column > lastColumn + 20, $"{step} lights the icon at column {column:0}, not right of {lastStep}'s at {lastColumn:0}");
            (lastColumn, lastStep) = (column, step);
        }
        return seen;
    }
}
