using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day two's acrylic order played in the real window by the scripted player: a first run learns at
/// which frames the colour row, the half-shaped coat, the finished coat and the result come, then
/// one run per moment photographs it there.
/// </summary>
[Trait("Category", "Window")]
public partial class AcrylicOrderWindowTests
{
    // The case's back on the 540 × 960 frame (rows from the top), and the colour row's panel below it.
    const int X0 = 175, X1 = 365, Y0 = 160, Y1 = 580;
    const int RowY0 = 800, RowY1 = 940;

    [GeneratedRegex(@"acrylic-order: (\w+) at frame (\d+)")]
    private static partial Regex Mark();

    static Dictionary<string, int> Timeline(string display)
    {
        var dir = GameProcess.TempDir("acrylic-order");
        var result = GameProcess.Run(display, ["--scene", "acrylic-order", "--frames", "1600", "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Mark().Matches(result.Stderr).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    static Png Shoot(string display, int frame)
    {
        var dir = GameProcess.TempDir("acrylic-shot");
        var shot = Path.Combine(dir, $"frame{frame}.png");
        var result = GameProcess.Run(display, ["--scene", "acrylic-order", "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    static int Count(Png png, int x0, int x1, int y0, int y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                byte r = png.Rgba[o], g = png.Rgba[o + 1], b = png.Rgba[o + 2];
                if (Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 90) n++;
            }
        return n;
    }

    [SkippableFact]
    public void The_scripted_player_picks_an_acrylic_colour_shapes_the_coat_with_the_pen_and_reaches_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var at = Timeline(display);
        Assert.Equal(["row", "blob", "half", "shaped", "result", "photo"], at.OrderBy(m => m.Value).Select(m => m.Key).Where(k => k != "done"));

        var frames = new Dictionary<string, int>
        {
            ["row"] = at["row"],
            ["half"] = at["half"],
            ["finished"] = at["shaped"] + 50,
            ["photo"] = at["photo"],
        };
        var shots = frames.AsParallel().WithDegreeOfParallelism(2).ToDictionary(f => f.Key, f => Shoot(display, f.Value));

        Assert.True(Count(shots["row"], 20, 520, RowY0, RowY1) > 6000, "the colour row shows no swatches");
        var half = Count(shots["half"], X0, X1, Y0, Y1);
        var finished = Count(shots["finished"], X0, X1, Y0, Y1);
        Assert.True(half > 8000, $"too little acrylic on the half-shaped case ({half} pixels)");
        Assert.True(finished > half + 8000, $"the finished coat ({finished} pixels) does not cover more than the half-shaped one ({half})");
        Assert.True(Count(shots["photo"], 0, 540, 0, 960) > 20_000, "the result shows no coloured case");
    }
}
