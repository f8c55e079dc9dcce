using Xunit.Abstractions;
using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// The first order of a fresh install played in the real window by taps alone, with a screenshot
/// where each screen of the order starts or is finished. Each screenshot is a run of the same tap script cut at
/// that frame, so every picture shows the game exactly as the player reaches it.
/// </summary>
[Trait("Category", "Window")]
public class PlayedDayWindowTests(ITestOutputHelper output)
{
    const string StartTap = "0.5,0.757";
    const string BubbleTap = "0.5,0.5";
    const string NextTap = "0.824,0.771";

    /// <summary>The tap script of the first order: start, the bubble, a sweep of taps over the case and Next, twice.</summary>
    static readonly (string Point, int Frame)[] Taps =
        [(StartTap, 20), (BubbleTap, 240), .. Sweep(360), (NextTap, 600), .. Sweep(680)];

    /// <summary>Where each screen has started or been finished.</summary>
    static readonly (string Name, int Frame)[] Shots =
        [("start", 15), ("StepPaint", 330), ("painted", 590), ("StepDry", 660), ("dried", 900)];

    /// <summary>Taps over the case row by row, one every other frame: each press sprays or dries where it lands.</summary>
    static IEnumerable<(string, int)> Sweep(int frame)
    {
        for (var row = 0; row < 12; row++)
            for (var col = 0; col < 8; col++, frame += 2)
                yield return (string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{0.31 + 0.38 * col / 7:0.###},{0.16 + 0.45 * row / 11:0.###}"), frame);
    }

    [SkippableFact]
    public void The_first_order_of_day_one_is_played_in_the_window_by_taps_with_a_picture_at_each_step()
    {
        var display = GameProcess.Display();
        var pictures = Path.Combine(AppContext.BaseDirectory, "played-day");
        Directory.CreateDirectory(pictures);
        var shots = new List<Png>();
        foreach (var (name, frame) in Shots)
        {
            var dir = GameProcess.TempDir("played-day");
            var shot = Path.Combine(pictures, $"{shots.Count + 1}-{name}.png");
            var args = new List<string> { "--frames", frame.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir, "--no-ads" };
            foreach (var (point, at) in Taps.Where(t => t.Frame < frame)) args.AddRange(["--tap", $"{point}@{at}"]);
            var result = GameProcess.Run(display, args);
            Assert.True(result.ExitCode == 0, result.Stderr);
            output.WriteLine(shot);
            shots.Add(Png.Read(shot));
            Directory.Delete(dir, true);
        }

        Assert.All(shots, s => Assert.True(s.DistinctColours() >= 20, "a blank frame"));
        for (var i = 1; i < shots.Count; i++)
            Assert.True(Difference(shots[i - 1], shots[i]) > 0.002, $"'{Shots[i].Name}' looks like '{Shots[i - 1].Name}': the taps did not move the order on");
        Assert.True(Share(shots[1], 0.35, 0.3, 0.41, 0.45, IsWhite) > 0.8, "the case is not bare when the paint step starts");
        Assert.True(Share(shots[2], 0.35, 0.3, 0.41, 0.45, IsWhite) < 0.2, "the sweep of taps left the case bare");
        Assert.True(Share(shots[2], 0.7, 0.745, 0.95, 0.795, IsCoral) > 0.5, "no Next once the case is sprayed");
        Assert.True(Share(shots[4], 0.7, 0.745, 0.95, 0.795, IsCoral) > 0.5, "no Next once the case is dried");
    }

    const string NoThanks = "0.5,0.924";
    const string RevealNext = "0.5,0.67";

    /// <summary>The first order to its end: its steps, Next once dried, then the plain coins, tapped on until the next customer is in.</summary>
    static readonly (string Point, int Frame)[] FirstOrder = [.. Taps, .. Every(NextTap, 880, 960, 40), .. Every(NoThanks, 1000, 1420, 60)];

    /// <summary>Day 1's last order: glue and paint rubbed on, the paint dried, the plain coins and the day's reveals.</summary>
    static readonly (string Point, int Frame)[] SecondOrder =
    [
        (StartTap, 20), (BubbleTap, 240), .. Every(NextTap, 800, 880, 40), .. Every(NextTap, 1160, 1400, 40),
        .. Every(NoThanks, 1500, 1800, 60), .. Every(RevealNext, 2000, 2700, 90),
    ];

    /// <summary>Strokes over the case in the second order: the glue, the paint, the drying.</summary>
    static readonly string[] SecondOrderRubs = [.. Rub(340, 12), .. Rub(640, 12), .. Rub(900, 24)];

    static IEnumerable<(string, int)> Every(string point, int from, int to, int every)
    {
        for (var frame = from; frame <= to; frame += every) yield return (point, frame);
    }

    /// <summary>Strokes across the case, row by row from the top and round again, each over eight frames.</summary>
    static IEnumerable<string> Rub(int frame, int strokes)
    {
        for (var row = 0; row < strokes; row++)
        {
            var y = (0.18 + row % 12 * 0.038).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
            var (from, to) = row % 2 == 0 ? ("0.32", "0.68") : ("0.68", "0.32");
            yield return "--drag";
            yield return $"{from},{y}:{to},{y}@{(frame + row * 10).ToString(System.Globalization.CultureInfo.InvariantCulture)}+8";
        }
    }

    [SkippableFact]
    public void Both_orders_of_day_one_are_played_in_the_window_with_a_picture_as_each_step_comes_up()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("played-orders");
        var pictures = Path.Combine(AppContext.BaseDirectory, "played-day-steps");
        if (Directory.Exists(pictures)) Directory.Delete(pictures, true);

        // Each run ends once the next customer is in, so the order is booked before the next run starts.
        var first = PlayOrder(display, dir, Path.Combine(pictures, "order-1"), 1900, FirstOrder, []);
        Assert.Equal(["StepPaint", "StepDry"], first.Select(p => p.Step));
        Assert.Equal((1, 2), Progress(dir));
        var second = PlayOrder(display, dir, Path.Combine(pictures, "order-2"), 3300, SecondOrder, SecondOrderRubs);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry"], second.Select(p => p.Step));
        Assert.Equal((2, 1), Progress(dir));
        Directory.Delete(dir, true);

        var all = first.Concat(second).ToList();
        Assert.All(all, p => Assert.True(p.Picture.DistinctColours() >= 20, $"{p.Step}: a blank frame"));
        for (var i = 1; i < all.Count; i++)
            Assert.True(Difference(all[i - 1].Picture, all[i].Picture) > 0.002, $"'{all[i].Step}' looks like '{all[i - 1].Step}': the order did not move on");
        // Each order's case comes in bare; the second order's paint starts on the glued case.
        Assert.True(Share(first[0].Picture, 0.35, 0.3, 0.41, 0.45, IsWhite) > 0.8, "the first case is not bare when its paint step starts");
        Assert.True(Share(second[0].Picture, 0.35, 0.3, 0.41, 0.45, IsWhite) > 0.5, "the second case is not bare when its glue step starts");
    }

    /// <summary>One order in the window, to the next customer, on a data folder kept across orders; its step pictures in order.</summary>
    List<(string Step, Png Picture)> PlayOrder(string display, string dir, string pictures, int frames, (string Point, int Frame)[] taps, string[] drags)
    {
        // Seeded, so the same customers come and the same orders earn a key on every run.
        var args = new List<string> { "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data-dir", dir, "--no-ads", "--seed", "7", "--step-shots", pictures };
        foreach (var (point, at) in taps) args.AddRange(["--tap", $"{point}@{at}"]);
        args.AddRange(drags);
        var result = GameProcess.Run(display, args, timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        var files = Directory.Exists(pictures) ? Directory.GetFiles(pictures, "*.png").Order(StringComparer.Ordinal).ToList() : [];
        foreach (var f in files) output.WriteLine(f);
        return files.Select(f => (Path.GetFileNameWithoutExtension(f)[3..], Png.Read(f))).ToList();
    }

    /// <summary>Day and order of the day as stored.</summary>
    static (int, int) Progress(string dir)
    {
        using var prefs = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "prefs.json")));
        var ints = prefs.RootElement.GetProperty("int");
        int Int(string key) => ints.TryGetProperty(key, out var v) ? v.GetInt32() : 1;
        return (Int("LevelIndex"), Int("SmallIndex"));
    }

    static bool IsWhite((byte R, byte G, byte B) c) => c.R > 245 && c.G > 245 && c.B > 245;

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
}
