using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day four's stencil order (the three-layer stripes) played in the real window by the scripted
/// player: a first run learns at which frames a sheet lies on the case, the case shows two layers,
/// the last sheet is half peeled and the result's photograph is up, then one run per moment photographs it there.
/// </summary>
[Trait("Category", "Window")]
public partial class StencilOrderWindowTests
{
    [GeneratedRegex(@"stencil-order: ([\w-]+) at frame (\d+)")]
    private static partial Regex Mark();

    static Dictionary<string, int> Timeline(string display)
    {
        var dir = GameProcess.TempDir("stencil-order");
        var result = GameProcess.Run(display, ["--scene", "stencil-order", "--frames", "3000", "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        var marks = new Dictionary<string, int>();
        foreach (Match m in Mark().Matches(result.Stderr)) marks.TryAdd(m.Groups[1].Value, int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
        return marks;
    }

    static Png Shoot(string display, string name, int frame)
    {
        var dir = GameProcess.TempDir("stencil-shot");
        var shot = Path.Combine(dir, $"stencil-{name}.png");
        var result = GameProcess.Run(display, ["--scene", "stencil-order", "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 240);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    static int Count(Png png, int x0, int x1, int y0, int y1, Func<byte, byte, byte, bool> match)
    {
        var n = 0;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var o = (y * png.Width + x) * 4;
                if (match(png.Rgba[o], png.Rgba[o + 1], png.Rgba[o + 2])) n++;
            }
        return n;
    }

    // The light paper of the sheet (a little of the wooden desk shows through it), the sky-blue and purple stripes (rows from the top of the 540 × 960 frame).
    static bool Paper(byte r, byte g, byte b) => r > 236 && g > 226 && b > 212 && b < 252;
    static bool Sky(byte r, byte g, byte b) => b > 200 && r < 120 && g > 120;
    static bool Purple(byte r, byte g, byte b) => r > 130 && b > 200 && g < 110;

    /// <summary>The strip left of the case, which only a sheet lying flat covers.</summary>
    static int PaperLeft(Png p) => Count(p, 20, 110, 200, 600, Paper);
    static int PaperAll(Png p) => Count(p, 20, 520, 150, 650, Paper);

    [SkippableFact]
    public void The_scripted_player_sprays_three_stencil_layers_peels_the_last_sheet_by_dragging_and_the_photograph_shows_the_stripes()
    {
        var display = GameProcess.Display();
        var at = Timeline(display);
        foreach (var mark in new[] { "sheet", "two-layers", "peel", "result", "photo" }) Assert.True(at.ContainsKey(mark), $"no {mark} mark: {string.Join(", ", at.Keys)}");
        Assert.True(at["sheet"] < at["two-layers"] && at["two-layers"] < at["peel"] && at["peel"] < at["result"]);

        var frames = new Dictionary<string, int> { ["sheet"] = at["sheet"] + 5, ["two-layers"] = at["two-layers"], ["peel"] = at["peel"], ["photo"] = at["photo"] };
        var shots = frames.AsParallel().WithDegreeOfParallelism(2).ToDictionary(f => f.Key, f => Shoot(display, f.Key, f.Value));

        var sheet = shots["sheet"];
        Assert.True(PaperLeft(sheet) > 25_000 && PaperAll(sheet) > 150_000, $"no paper sheet lies on the case ({PaperLeft(sheet)} left, {PaperAll(sheet)} in all)");
        var two = shots["two-layers"];
        Assert.True(PaperAll(two) < 10_000, $"a sheet still covers the case after two layers ({PaperAll(two)} paper pixels)");
        var (sky, purple) = (Count(two, 175, 365, 260, 540, Sky), Count(two, 175, 365, 260, 540, Purple));
        Assert.True(sky > 6000 && purple > 6000, $"the first two layers' stripes are not both on the case ({sky} sky, {purple} purple)");
        var peel = shots["peel"];
        Assert.True(PaperLeft(peel) < 2000 && PaperAll(peel) > 60_000, $"the last sheet is not seen lifting off ({PaperLeft(peel)} left, {PaperAll(peel)} in all)");
        var photo = shots["photo"];
        var (photoSky, photoPurple) = (Count(photo, 90, 450, 140, 500, Sky), Count(photo, 90, 450, 140, 500, Purple));
        Assert.True(photoSky > 2500 && photoPurple > 2500, $"the result's photograph shows no stripes ({photoSky} sky, {photoPurple} purple)");
    }
}
