using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A string-pull order played in the real window by the scripted player: a first run learns at which
/// frames the palette list, the half-laid string, the pulled string art and the result come, then one
/// run per moment photographs it there.
/// </summary>
[Trait("Category", "Window")]
public partial class StringPullOrderWindowTests
{
    // The case's back on the 540 × 960 frame while it lies under the camera (rows from the top).
    const int X0 = 170, X1 = 370, Y0 = 280, Y1 = 500;

    [GeneratedRegex(@"stringpull-order: ([\w-]+) at frame (\d+)")]
    private static partial Regex Mark();

    static Dictionary<string, int> Timeline(string display)
    {
        var dir = GameProcess.TempDir("stringpull-order");
        var result = GameProcess.Run(display, ["--scene", "stringpull-order", "--frames", "3600", "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Mark().Matches(result.Stderr).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    static Png Shoot(string display, int frame)
    {
        var dir = GameProcess.TempDir("stringpull-shot");
        var shot = Path.Combine(dir, $"frame{frame}.png");
        var result = GameProcess.Run(display, ["--scene", "stringpull-order", "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    /// <summary>Strongly coloured pixels (the string, its paint, the swatches) in a box.</summary>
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
    public void The_scripted_player_picks_a_palette_lays_the_string_and_pulls_it_into_string_art_to_the_result_in_the_window()
    {
        var display = GameProcess.Display();
        var at = Timeline(display);
        Assert.Equal(["palette", "colours", "half-laid", "laid", "pulling", "art", "pulled", "result", "photo"], at.OrderBy(m => m.Value).Select(m => m.Key).Where(k => k != "done"));

        // The player rests at each moment: a picture a little after its mark finds it on a loaded machine too.
        const int into = 200;
        var frames = new Dictionary<string, int>
        {
            ["palette"] = at["palette"] + into,
            ["half"] = at["half-laid"] + into,
            ["art"] = at["art"] + into,
            ["photo"] = at["photo"],
        };
        var shots = frames.AsParallel().WithDegreeOfParallelism(2).ToDictionary(f => f.Key, f => Shoot(display, f.Value));

        Assert.True(Count(shots["palette"], 20, 520, 620, 940) > 6000, "the palette list shows no coloured rows");
        var blank = Count(shots["palette"], X0, X1, Y0, Y1);
        var half = Count(shots["half"], X0, X1, Y0, Y1);
        var art = Count(shots["art"], X0, X1, Y0, Y1);
        Assert.True(half > blank + 300, $"the half-laid string ({half} coloured pixels) does not show over the case ({blank})");
        Assert.True(art > blank + 1500, $"the pulled string art ({art} coloured pixels) hardly colours the case ({blank})");
        Assert.True(Count(shots["photo"], 100, 440, 200, 480) > 2000, "the result's photograph shows no string art");
    }
}
