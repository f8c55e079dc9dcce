using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;
using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Customer after customer in the real window, on one data folder: both orders of day 1 (the second
/// with its glue rubbed on), then day 2's first customer through the maker selection. Each run ends on
/// the next customer waiting, so its picture shows the booking took and the play scene came back.
/// </summary>
[Trait("Category", "Window")]
public class TwoOrdersWindowTests(ITestOutputHelper output)
{
    const string Start = "0.5,0.757";
    const string Customer = "0.5,0.5";
    const string StepNext = "0.824,0.77";
    const string StandInNext = "0.5,0.854";
    const string NoThanks = "0.5,0.924";
    const string RevealNext = "0.5,0.67";
    const string SprayMaker = "0.2,0.284";
    const string NoKeychain = "0.111,0.771";
    const string KeychainNext = "0.815,0.656";
    const string CalendarClose = "0.889,0.167";

    [SkippableFact]
    public void Two_orders_of_day_one_and_a_day_two_order_with_the_maker_selection_each_bring_the_next_customer()
    {
        var display = GameProcess.Display();
        var dir = GameProcess.TempDir("two-orders");
        var pictures = Path.Combine(AppContext.BaseDirectory, "two-orders");
        Directory.CreateDirectory(pictures);

        var first = Run(display, dir, pictures, "1-day-one-second-customer", 1500, FirstOrder());
        Assert.Equal((1, 2, 2), Progress(dir));
        var coins = Int(dir, "GoldCount");
        Assert.True(coins > 0, "the first order paid nothing");
        AssertCustomerWaits(first);

        var second = Run(display, dir, pictures, "2-day-two-first-customer", 3300, SecondOrder());
        Assert.Equal((2, 1, 3), Progress(dir));
        Assert.True(Int(dir, "GoldCount") > coins, "the second order paid nothing");
        AssertCustomerWaits(second);

        AssertAlbumShowsBoth(display, dir, pictures);
        AsIfHerMatchingSetWereMade(dir);

        var selection = Run(display, dir, pictures, "3-maker-selection", 440, [.. Tap(Start, 20), .. Tap(Customer, 240)]);
        Assert.True(Share(selection, 0.25, 0.13, 0.75, 0.17, IsCoral) > 0.5, "no maker selection title");
        Assert.True(Share(selection, 0.1, 0.2, 0.9, 0.3, IsPanel) > 0.1, "no maker selection card");
        Assert.True(selection.DistinctColours() >= 40, "the makers' tiles are missing");
        Assert.Equal((2, 1, 3), Progress(dir));

        WithoutKeys(dir);
        // Day 2's first order brings the weekly calendar back over the next customer; a player closes it.
        var third = Run(display, dir, pictures, "4-day-two-second-customer", 3000, [.. DayTwoSprayOrder(), .. Tap(CalendarClose, 2800)]);
        Assert.Equal((2, 2, 4), Progress(dir));
        AssertCustomerWaits(third);
        Directory.Delete(dir, true);
    }

    // Each action is tapped again and again over a stretch of frames: a key earned on the way or a
    // praise can hold a screen back a little, and a tap where that screen is not yet up does nothing.

    /// <summary>Day 1's first order: two steps whose Next shows at once, then the plain coins.</summary>
    static List<string> FirstOrder() =>
        [.. Tap(Start, 20), .. Tap(Customer, 240), .. Taps(StepNext, 360, 700, 40), .. Taps(NoThanks, 900, 1200, 60)];

    /// <summary>Day 1's last order: glue and paint rubbed on, the paint dried, the plain coins and the day's reveals.</summary>
    static List<string> SecondOrder() =>
    [
        .. Tap(Start, 20), .. Tap(Customer, 240), .. Rub(340, 12), .. Rub(640, 12), .. Taps(StepNext, 800, 880, 40),
        .. Rub(900, 24), .. Taps(StepNext, 1160, 1400, 40), .. Taps(NoThanks, 1500, 1800, 60), .. Taps(RevealNext, 2000, 2700, 90),
    ];

    /// <summary>Day 2's first order: the maker selection, spray (glue and paint rubbed on, the paint dried), no keychain, the plain coins.</summary>
    static List<string> DayTwoSprayOrder() =>
    [
        .. Tap(Start, 20), .. Tap(Customer, 240), .. Tap(SprayMaker, 440), .. Rub(560, 12), .. Rub(860, 12), .. Taps(StepNext, 1020, 1100, 40),
        .. Rub(1120, 24), .. Taps(StepNext, 1380, 1620, 40), .. Taps(NoKeychain, 1700, 1760, 30), .. Taps(KeychainNext, 1800, 1860, 30),
        .. Taps(NoThanks, 2000, 2300, 60),
    ];

    static IEnumerable<string> Taps(string point, int from, int to, int every)
    {
        for (var frame = from; frame <= to; frame += every)
            foreach (var a in Tap(point, frame)) yield return a;
    }

    static string[] Tap(string point, int frame) => ["--tap", $"{point}@{frame.ToString(CultureInfo.InvariantCulture)}"];

    /// <summary>Strokes across the case, row by row from the top and round again, each over eight frames.</summary>
    static IEnumerable<string> Rub(int frame, int strokes)
    {
        for (var row = 0; row < strokes; row++)
        {
            var y = (0.18 + row % 12 * 0.038).ToString("0.###", CultureInfo.InvariantCulture);
            var (from, to) = row % 2 == 0 ? ("0.32", "0.68") : ("0.68", "0.32");
            yield return "--drag";
            yield return $"{from},{y}:{to},{y}@{(frame + row * 10).ToString(CultureInfo.InvariantCulture)}+8";
        }
    }

    Png Run(string display, string dir, string pictures, string name, int frames, IEnumerable<string> script)
    {
        var shot = Path.Combine(pictures, name + ".png");
        // Seeded, so the same customers come and the same orders earn a key on every run.
        var args = new List<string> { "--frames", frames.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir, "--no-ads", "--seed", "7" };
        args.AddRange(script);
        var result = GameProcess.Run(display, args, timeoutSeconds: 240);
        Assert.True(result.ExitCode == 0, result.Stderr);
        output.WriteLine(shot);
        return Png.Read(shot);
    }

    /// <summary>
    /// The album opened from the order panel's album button over a copy of the data folder:
    /// both orders' photographs, filed by the booking, side by side under day 1.
    /// </summary>
    void AssertAlbumShowsBoth(string display, string dir, string pictures)
    {
        var copy = GameProcess.TempDir("two-orders-album");
        foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(dir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, true);
        }
        Assert.True(File.Exists(Path.Combine(copy, "VARDLE", "1_1.png")), "the first order's photograph was not filed");
        Assert.True(File.Exists(Path.Combine(copy, "VARDLE", "1_2.png")), "the second order's photograph was not filed");
        var album = Run(display, copy, pictures, "1b-album", 200, ["--scene", "album-demo"]);
        foreach (var (x0, x1) in new[] { (0.2, 0.46), (0.51, 0.78) })
            Assert.True(1 - Share(album, x0, 0.25, x1, 0.39, IsPanel) > 0.35, "a photograph is missing from the album");
        Directory.Delete(copy, true);
    }

    static void AssertCustomerWaits(Png shop)
    {
        Assert.True(Share(shop, 0.1, 0.04, 0.65, 0.15, IsPanel) > 0.4, "no day card: the next customer is not in");
        Assert.True(Share(shop, 0.56, 0.3, 0.61, 0.4, IsPanel) > 0.5, "no order bubble beside the next customer");
        Assert.True(shop.DistinctColours() >= 40, "the shop looks flat");
    }

    /// <summary>
    /// Spends the keys earned so far: keys are rolled at random, and a third one would open the chest
    /// pop-up after the result, so the scripted taps could not know what the screen shows.
    /// </summary>
    static void WithoutKeys(string dir)
    {
        var path = Path.Combine(dir, "prefs.json");
        var prefs = JsonNode.Parse(File.ReadAllText(path))!;
        if (prefs["string"]?["KeychainSaveKey"]?.GetValue<string>() is not { } saved) return;
        var keys = JsonNode.Parse(saved)!;
        keys["CurKeyCount"] = 0;
        prefs["string"]!["KeychainSaveKey"] = keys.ToJsonString();
        File.WriteAllText(path, prefs.ToJsonString());
    }

    /// <summary>
    /// Counts day 2's first customer as one whose matching set was just made: she would otherwise want
    /// the earbud case too (that order has its own window run), and this run is about the maker selection.
    /// </summary>
    static void AsIfHerMatchingSetWereMade(string dir)
    {
        var path = Path.Combine(dir, "prefs.json");
        var prefs = JsonNode.Parse(File.ReadAllText(path))!;
        prefs["int"]!["AirPodCustomersCout"] = 0;
        File.WriteAllText(path, prefs.ToJsonString());
    }

    /// <summary>Day, order of the day and level as stored.</summary>
    static (int, int, int) Progress(string dir) => (Int(dir, "LevelIndex", 1), Int(dir, "SmallIndex", 1), Int(dir, "LevelId", 1));

    static int Int(string dir, string key, int fallback = 0)
    {
        using var prefs = JsonDocument.Parse(File.ReadAllText(Path.Combine(dir, "prefs.json")));
        return prefs.RootElement.GetProperty("int").TryGetProperty(key, out var v) ? v.GetInt32() : fallback;
    }
}
