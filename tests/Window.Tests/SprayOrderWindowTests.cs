using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A day-4 spray order played in the real window by the scripted player: a first run learns at
/// which frame each step starts and finishes its work, then one run per step photographs it there.
/// </summary>
[Trait("Category", "Window")]
public partial class SprayOrderWindowTests
{
    // The case's back on the 540 × 960 frame (rows from the top).
    const int X0 = 175, X1 = 365, Y0 = 135, Y1 = 575;

    [GeneratedRegex(@"spray-order: (Step\w+) (at|worked at) frame (\d+)")]
    private static partial Regex Mark();

    static (Dictionary<string, int> Start, Dictionary<string, int> Worked, string Log) Timeline(string display)
    {
        var dir = GameProcess.TempDir("spray-order");
        var result = GameProcess.Run(display, ["--scene", "spray-order", "--frames", "1800", "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        var start = new Dictionary<string, int>();
        var worked = new Dictionary<string, int>();
        foreach (Match m in Mark().Matches(result.Stderr))
            (m.Groups[2].Value == "at" ? start : worked)[m.Groups[1].Value] = int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture);
        return (start, worked, result.Stderr);
    }

    static Png Shoot(string display, int frame)
    {
        var dir = GameProcess.TempDir("spray-shot");
        var shot = Path.Combine(dir, $"frame{frame}.png");
        var result = GameProcess.Run(display, ["--scene", "spray-order", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    static int Count(Png png, Func<byte, byte, byte, bool> match)
    {
        var n = 0;
        for (var y = Y0; y < Y1; y++)
            for (var x = X0; x < X1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (match(png.Rgba[o], png.Rgba[o + 1], png.Rgba[o + 2])) n++;
            }
        return n;
    }

    static bool Coloured(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90;

    static bool Glue(byte r, byte g, byte b) => b > 215 && b - r > 25 && g > 170;

    static int Changed(Png a, Png b)
    {
        var n = 0;
        for (var y = Y0; y < Y1; y++)
            for (var x = X0; x < X1; x++)
            {
                var o = (y * a.Width + x) * 4;
                if (Math.Abs(a.Rgba[o] - b.Rgba[o]) + Math.Abs(a.Rgba[o + 1] - b.Rgba[o + 1]) + Math.Abs(a.Rgba[o + 2] - b.Rgba[o + 2]) > 90) n++;
            }
        return n;
    }

    [SkippableFact]
    public void The_scripted_player_glues_sprays_dries_sprinkles_and_decorates_a_case_in_the_window()
    {
        var display = GameProcess.Display();

        var (start, worked, log) = Timeline(display);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration"], start.OrderBy(s => s.Value).Select(s => s.Key));
        Assert.Contains("spray-order: done", log);

        var frames = new Dictionary<string, int>
        {
            ["glue"] = (start["StepGlue"] + worked["StepGlue"]) / 2,
            ["painted"] = worked["StepPaint"],
            ["dried"] = worked["StepDry"] + 40,
            ["glittered"] = worked["StepGlitter"],
            ["decorated"] = worked["StepDecoration"],
        };
        var shots = frames.AsParallel().WithDegreeOfParallelism(frames.Count).ToDictionary(f => f.Key, f => Shoot(display, f.Value));

        var before = Shoot(display, start["StepGlue"] + 5);
        Assert.True(Count(shots["glue"], Glue) > Count(before, Glue) + 4000, "the glue does not show where it was rubbed");
        Assert.True(Count(shots["painted"], Coloured) > 20_000, $"too little paint on the case ({Count(shots["painted"], Coloured)} pixels)");
        Assert.True(Count(shots["dried"], Coloured) > 20_000, $"the paint did not survive drying ({Count(shots["dried"], Coloured)} pixels)");
        Assert.True(Changed(shots["dried"], shots["glittered"]) > 800, "no glitter or sequins landed on the case");
        Assert.True(Changed(shots["glittered"], shots["decorated"]) > 4000, "the sticker, the 3D piece and the pen strokes do not show");
    }
}
