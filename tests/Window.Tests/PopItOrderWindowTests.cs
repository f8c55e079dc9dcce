using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A pop-it order played in the real window by the scripted player, in one run that photographs each
/// moment as it is marked: the case list, the sprayed pop-it, the sponge mid-wipe, half the bubbles
/// popped, and the result with the case's photograph.
/// </summary>
[Trait("Category", "Window")]
public partial class PopItOrderWindowTests
{
    // The middle of the case on the 540 × 960 frame (rows from the top).
    const int X0 = 150, X1 = 390, Y0 = 260, Y1 = 560;

    [GeneratedRegex(@"popit-order: ([\w-]+) at frame (\d+)")]
    private static partial Regex Mark();

    /// <summary>One run of the order to its result, photographing each moment its player marks, in that frame.</summary>
    static (Dictionary<string, int> Marks, string Log, Dictionary<string, Png> Shots) Play(string display)
    {
        var dir = GameProcess.TempDir("popit-order");
        var pictures = Path.Combine(dir, "shots");
        Directory.CreateDirectory(pictures);
        var result = GameProcess.Run(display, ["--scene", "popit-order", "--frames", "3300", "--step-shots", pictures, "--data-dir", dir], 480);
        Assert.True(result.ExitCode == 0, result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]);
        Assert.DoesNotContain("Exception", result.Stderr);
        var marks = new Dictionary<string, int>();
        foreach (Match m in Mark().Matches(result.Stderr)) marks[m.Groups[1].Value] = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
        var shots = Directory.GetFiles(pictures, "*-mark-*.png").ToDictionary(f =>
        {
            var name = Path.GetFileNameWithoutExtension(f);
            return name[(name.IndexOf("-mark-", StringComparison.Ordinal) + 6)..];
        }, Png.Read);
        return (marks, result.Stderr, shots);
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

    static int Changed(Png a, Png b, int x0 = X0, int x1 = X1, int y0 = Y0, int y1 = Y1)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * a.Width + x) * 4;
                if (Math.Abs(a.Rgba[o] - b.Rgba[o]) + Math.Abs(a.Rgba[o + 1] - b.Rgba[o + 1]) + Math.Abs(a.Rgba[o + 2] - b.Rgba[o + 2]) > 60) n++;
            }
        return n;
    }

    [SkippableFact]
    public void The_scripted_player_sprays_sponges_and_pops_a_pop_it_case_to_its_result_in_the_window()
    {
        var display = GameProcess.Display();

        var (marks, log, shots) = Play(display);
        Assert.Equal(["StepVipSelect", "StepPopItPaint", "sprayed", "StepPopItDry", "StepPopItPlay", "half-popped", "popped", "result"],
            marks.Where(m => m.Key is not ("sponge-mid" or "sponged" or "done")).OrderBy(m => m.Value).Select(m => m.Key));
        Assert.Contains("popit-order: done", log);
        shots["bare"] = shots["StepPopItPaint"];
        shots["sponge"] = shots["sponge-mid"];
        shots["play"] = shots["StepPopItPlay"];
        Assert.True(Count(shots["sprayed"], Coloured) > Count(shots["bare"], Coloured) + 8000, $"too little paint on the pop-it ({Count(shots["sprayed"], Coloured)} pixels)");
        // The sponge follows the finger over the upper half of the case, mid-stroke.
        Assert.True(Changed(shots["sprayed"], shots["sponge"], 0, 540, 80, 700) > 2000, "the sponge and its wiping do not show");
        Assert.True(Changed(shots["play"], shots["half-popped"]) > 600, "the popped bubbles look like the standing ones");
        Assert.True(Changed(shots["half-popped"], shots["result"]) > 4000, "the result does not show");
    }
}
