using System.Globalization;
using System.Text.RegularExpressions;

namespace CaseStudio.Window.Tests;

/// <summary>
/// The weekly calendar on day 3 in the real window: a first run learns at which frames the calendar
/// stands open, day 1 is claimed and the coin jar is up; then one run per moment photographs it.
/// </summary>
[Trait("Category", "Window")]
public partial class DailyRewardsWindowTests
{
    // Fractions of the frame: the tile of day 1, the claim button, the jar and the jar's title ribbon.
    static readonly (double X0, double Y0, double X1, double Y1) DayOne = (0.19, 0.29, 0.37, 0.39);
    static readonly (double X0, double Y0, double X1, double Y1) ClaimButton = (0.31, 0.765, 0.69, 0.815);
    static readonly (double X0, double Y0, double X1, double Y1) Jar = (0.39, 0.36, 0.61, 0.52);
    static readonly (double X0, double Y0, double X1, double Y1) JarTitle = (0.2, 0.165, 0.8, 0.22);

    [GeneratedRegex(@"daily-rewards: (\w+) at frame (\d+)")]
    private static partial Regex Mark();

    static bool IsCoin((byte R, byte G, byte B) c) => c.R > 225 && c.G is > 160 and < 220 && c.B < 110;
    static bool IsTick((byte R, byte G, byte B) c) => c.R is > 40 and < 120 && c.G is > 165 and < 220 && c.B is > 105 and < 165;
    static bool IsClaim((byte R, byte G, byte B) c) => c.R is > 60 and < 130 && c.G > 185 && c.B is > 150 and < 205;

    static double Share(Png png, (double X0, double Y0, double X1, double Y1) r, Func<(byte, byte, byte), bool> test) =>
        ScreenCheck.Share(png, r.X0, r.Y0, r.X1, r.Y1, test);

    static Dictionary<string, int> Timeline(string display)
    {
        var dir = GameProcess.TempDir("daily-rewards");
        var result = GameProcess.Run(display, ["--scene", "daily-rewards", "--frames", "900", "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, result.Stderr);
        Assert.DoesNotContain("Exception", result.Stderr);
        return Mark().Matches(result.Stderr).ToDictionary(m => m.Groups[1].Value, m => int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    static Png Shoot(string display, string moment, int frame)
    {
        var dir = GameProcess.TempDir("daily-rewards-shot");
        var shot = Path.Combine(dir, $"daily-rewards-{moment}.png");
        var result = GameProcess.Run(display, ["--scene", "daily-rewards", "--frames", frame.ToString(CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", dir], 180);
        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode} at frame {frame}: {result.Stderr[Math.Max(0, result.Stderr.Length - 2000)..]}");
        Assert.DoesNotContain("Exception", result.Stderr);
        return Png.Read(shot);
    }

    [SkippableFact]
    public void The_weekly_calendar_is_photographed_before_and_after_the_first_claim_and_the_coin_jar_after_it()
    {
        var display = GameProcess.Display();
        var at = Timeline(display);
        Assert.Equal(["calendar", "claimed", "jar"], at.Keys.Where(k => k is "calendar" or "claimed" or "jar").OrderBy(k => at[k]));

        var shots = new[] { "calendar", "claimed", "jar" }.AsParallel().WithDegreeOfParallelism(2).ToDictionary(m => m, m => Shoot(display, m, at[m]));

        var before = shots["calendar"];
        Assert.True(Share(before, DayOne, IsCoin) > 0.12, $"day 1 shows no coins ({Share(before, DayOne, IsCoin):P0})");
        Assert.True(Share(before, DayOne, IsTick) < 0.02, "day 1 is ticked before it was claimed");
        Assert.True(Share(before, ClaimButton, IsClaim) > 0.5, "the claim button is not up");

        var after = shots["claimed"];
        Assert.True(Share(after, DayOne, IsTick) > 0.12, $"day 1 carries no tick after the claim ({Share(after, DayOne, IsTick):P0})");
        Assert.True(Share(after, ClaimButton, IsClaim) < 0.05, "the claim button is still offered after today's claim");

        var jar = shots["jar"];
        Assert.True(Share(jar, Jar, IsCoin) > 0.15, $"the jar holds no coins ({Share(jar, Jar, IsCoin):P0})");
        Assert.True(Share(jar, JarTitle, ScreenCheck.IsCoral) > 0.4, "the jar has no day-complete title");
    }
}
