using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A day-7 string-pull order played in the real window by its pointer script: a first run learns at
/// which frame each step starts and ends, then the palette, the half-laid string, the pulled string
/// art and the result photograph are taken at those frames.
/// </summary>
[Trait("Category", "Window")]
public partial class StringPullOrderWindowTests
{
    // The flat case's middle on the 540 × 960 frame (rows from the top).
    const int X0 = 60, X1 = 480, Y0 = 60, Y1 = 640;

    [GeneratedRegex(@"string-pull: (Step\w+) (at|worked at) frame (\d+)")]
    private static partial Regex Mark();

    static (Dictionary<string, int> Start, Dictionary<string, int> Worked, string Log) Timeline(string display)
    {
        var dir = GameProcess.TempDir("string-pull");
        var result = GameProcess.Run(display, ["--scene", "string-pull-order", "--frames", "1600", "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        var start = new Dictionary<string, int>();
        var worked = new Dictionary<string, int>();
        foreach (Match m in Mark().Matches(result.Stderr))
            (m.Groups[2].Value == "at" ? start : worked)[m.Groups[1].Value] = int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture);
        return (start, worked, result.Stderr);
    }

    static Png Shoot(string display, int frame)
    {
        var dir = GameProcess.TempDir("string-pull-shot");
        var shot = Path.Combine(dir, $"frame{frame}.png");
        var result = GameProcess.Run(display, ["--scene", "string-pull-order", "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    static int Count(Png png, Func<byte, byte, byte, bool> match, int y0 = Y0, int y1 = Y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = X0; x < X1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (match(png.Rgba[o], png.Rgba[o + 1], png.Rgba[o + 2])) n++;
            }
        return n;
    }

    static bool Coloured(byte r, byte g, byte b) => Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90;

    [SkippableFact]
    public void The_pointer_script_picks_a_palette_lays_the_string_and_pulls_it_into_string_art_in_the_window()
    {
        var display = GameProcess.Display();
        var (start, worked, log) = Timeline(display);
        Assert.Equal(["StepPalette", "StepPlaceString", "StepPullString"], start.Where(s => s.Key != "StepVipSelect").OrderBy(s => s.Value).Select(s => s.Key));
        Assert.Contains("string-pull: done", log);

        var frames = new Dictionary<string, int>
        {
            ["palette"] = start["StepPalette"] + 60,
            ["half laid"] = (start["StepPlaceString"] + worked["StepPlaceString"]) / 2,
            ["pulled"] = worked["StepPullString"] - 10,
            ["result"] = worked["StepPullString"] + 420,
        };
        var shots = frames.AsParallel().WithDegreeOfParallelism(frames.Count).ToDictionary(f => f.Key, f => Shoot(display, f.Value));

        // The palette rows along the bottom, five swatches each.
        Assert.True(Count(shots["palette"], Coloured, 850, 960) > 8000, "the palette's colours do not show");
        var laid = Count(shots["half laid"], Coloured);
        var pulled = Count(shots["pulled"], Coloured);
        Assert.True(laid > 6000, $"the string being laid does not show ({laid} pixels)");
        Assert.True(pulled > laid + 4000, $"pulling left too little paint on the case ({laid} → {pulled} pixels)");
        Assert.True(Count(shots["result"], Coloured, 120, 520) > 3000, "the result photograph does not show the string art");
    }
}
