using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// A day-5 stencil order (the three-layer hearts) played in the real window by the scripted player:
/// a first run learns the frames of the papers and the peel, then one run per moment photographs it.
/// </summary>
[Trait("Category", "Window")]
public partial class StencilOrderWindowTests
{
    // The case's back on the 540 × 960 frame (rows from the top).
    const int X0 = 175, X1 = 365, Y0 = 150, Y1 = 560;

    [GeneratedRegex(@"stencil-order: (sheet|layer 2|peel|ended) at frame (\d+)")]
    private static partial Regex Mark();

    static Png Shoot(string display, int frame, string name)
    {
        var dir = GameProcess.TempDir("stencil-shot");
        var shot = Path.Combine(dir, $"{name}.png");
        var result = GameProcess.Run(display, ["--scene", "stencil-order", "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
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

    static bool Red(byte r, byte g, byte b) => r > 200 && g < 90 && b < 100;

    static bool Cyan(byte r, byte g, byte b) => b > 200 && g > 170 && r < 140;

    static bool Paper(byte r, byte g, byte b) => r > 235 && g > 230 && b > 225;

    [SkippableFact]
    public void A_stencil_order_shows_its_paper_the_layers_through_the_cut_outs_and_the_peel_in_the_window()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("stencil-order");
        var run = GameProcess.Run(display, ["--scene", "stencil-order", "--frames", "1800", "--data-dir", dir], 180);
        Assert.True(run.ExitCode == 0, run.Stderr);
        var at = Mark().Matches(run.Stderr).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
        Assert.True(at.ContainsKey("sheet") && at.ContainsKey("layer 2") && at.ContainsKey("peel") && at.ContainsKey("ended"), run.Stderr);

        // The first paper lies on the case: light paper over most of the back, the heart cut out, little red yet.
        var sheet = Shoot(display, at["sheet"] + 10, "sheet");
        Assert.True(Count(sheet, Paper) > 30000, "no paper on the case");
        // After two layers the third paper is on: the red and pink hearts show through its dots only faintly, none of it cyan yet.
        var two = Shoot(display, at["layer 2"] + 10, "two-layers");
        Assert.True(Count(two, Red) > 100, "the first layer's red does not show through the dots");
        Assert.True(Count(two, Paper) > 20000, "the third paper is not on");
        // Mid-peel the paper has swung off part of the case: the full red heart and the cyan dots are seen.
        var peel = Shoot(display, at["peel"] + 20, "peel");
        Assert.True(Count(peel, Red) > Count(two, Red) * 3, "the peel does not uncover the red heart");
        Assert.True(Count(peel, Cyan) > 500, "the third layer's dots are not there");
        // The finished case in the workshop, with the pattern on it.
        var done = Shoot(display, at["ended"] + 60, "finished");
        Assert.True(Count(done, Red) > 2000 && Count(done, Cyan) > 500, "the stencil pattern is not on the finished case");
    }
}
