using Xunit.Abstractions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// The first order of a fresh install played in the real window by taps alone, with a screenshot
/// where each screen of the order starts. Each screenshot is a run of the same tap script cut at
/// that frame, so every picture shows the game exactly as the player reaches it.
/// </summary>
[Trait("Category", "Window")]
public class PlayedDayWindowTests(ITestOutputHelper output)
{
    const string StartTap = "0.5,0.757";
    const string BubbleTap = "0.5,0.5";
    const string NextTap = "0.5,0.854";

    /// <summary>The tap script of the first order: the start screen, the customer's bubble, then Next on each step.</summary>
    static readonly (string Point, int Frame)[] Taps = [(StartTap, 20), (BubbleTap, 240), (NextTap, 360), (NextTap, 480)];

    /// <summary>Where each screen has started: the start screen, the first step, the second step, the order's end.</summary>
    static readonly (string Name, int Frame)[] Shots = [("start", 15), ("StepPaint", 330), ("StepDry", 450), ("end", 570)];

    [Fact]
    public void The_first_order_of_day_one_is_played_in_the_window_by_taps_with_a_picture_at_each_step()
    {
        var display = GameProcess.Display();
        if (display == null) return; // no display outside CI: nothing to look at
        var pictures = Path.Combine(AppContext.BaseDirectory, "played-day");
        Directory.CreateDirectory(pictures);
        var shots = new List<Png>();
        foreach (var (name, frame) in Shots)
        {
            var dir = GameProcess.TempDir("played-day");
            var shot = Path.Combine(pictures, $"{shots.Count + 1}-{name}.png");
            var args = new List<string> { "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir };
            foreach (var (point, at) in Taps.Where(t => t.Frame < frame)) args.AddRange(["--tap", $"{point}@{at}"]);
            var result = GameProcess.Run(display, args);
            Assert.True(result.ExitCode == 0, result.Stderr);
            output.WriteLine(shot);
            shots.Add(Png.Read(shot));
            Directory.Delete(dir, true);
        }

        Assert.All(shots, s => Assert.True(s.DistinctColours() >= 20, "a blank frame"));
        for (var i = 1; i < shots.Count; i++)
            Assert.True(Difference(shots[i - 1], shots[i]) > 0.002, $"'{Shots[i].Name}' looks like '{Shots[i - 1].Name}': the tap did not move the order on");
        Assert.True(Share(shots[1], 0.33, 0.83, 0.67, 0.87, IsCoral) > 0.5, "no Next button on the first step");
        Assert.True(Share(shots[2], 0.33, 0.83, 0.67, 0.87, IsCoral) > 0.5, "no Next button on the second step");
        Assert.True(Share(shots[3], 0.33, 0.83, 0.67, 0.87, IsCoral) < 0.2, "a Next button is still shown after the order's last step");
    }

    static bool IsCoral((byte R, byte G, byte B) c) => c.R > 220 && c.G is > 90 and < 150 && c.B is > 80 and < 140;

    /// <summary>The share of pixels that differ clearly between two frames of one size.</summary>
    static double Difference(Png a, Png b)
    {
        if (a.Width != b.Width || a.Height != b.Height) return 1;
        int changed = 0;
        for (var y = 0; y < a.Height; y += 2)
            for (var x = 0; x < a.Width; x += 2)
            {
                var (p, q) = (a.Pixel(x, y), b.Pixel(x, y));
                if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 60) changed++;
            }
        return changed / (a.Width / 2.0 * (a.Height / 2.0));
    }

    /// <summary>The share of pixels in a region (fractions of the frame) that pass a colour test.</summary>
    static double Share(Png png, double x0, double y0, double x1, double y1, Func<(byte, byte, byte), bool> test)
    {
        int hit = 0, all = 0;
        for (var y = (int)(y0 * png.Height); y < (int)(y1 * png.Height); y++)
            for (var x = (int)(x0 * png.Width); x < (int)(x1 * png.Width); x++)
            {
                all++;
                if (test(png.Pixel(x, y))) hit++;
            }
        return all == 0 ? 0 : hit / (double)all;
    }
}
