/*
 * Plays the daily-rewards scene through MarkedRun and judges the pictures taken at its marks. Each
 * check takes a rectangle given as fractions of the frame and measures what share of its pixels
 * passes a colour test. The same rectangles are read before and after the claim, so the change in
 * their colours shows that the claim took effect.
 */
namespace CaseStudio.Window.Tests;

/// <summary>
/// The weekly calendar on day 3 in the real window, each moment photographed as it comes: the calendar
/// standing open, day 1 claimed and the coin jar up.
/// </summary>
[Trait("Category", "Window")]
public class DailyRewardsWindowTests
{
    // Fractions of the frame: the tile of day 1, the claim button, the jar and the jar's title ribbon.
    static readonly (double X0, double Y0, double X1, double Y1) DayOne = (0.19, 0.29, 0.37, 0.39);
    /// <summary>
    /// On a 540 × 960 frame this is roughly columns 167 to 373 and rows 734 to 782.
    /// </summary>
    static readonly (double X0, double Y0, double X1, double Y1) ClaimButton = (0.31, 0.765, 0.69, 0.815);
    static readonly (double X0, double Y0, double X1, double Y1) Jar = (0.39, 0.36, 0.61, 0.52);
    static readonly (double X0, double Y0, double X1, double Y1) JarTitle = (0.2, 0.165, 0.8, 0.22);

    /// <summary>
    /// The bounds are exclusive, and the low blue limit keeps white and cream pixels from passing
    /// as gold.
    /// </summary>
    static bool IsCoin((byte R, byte G, byte B) c) => c.R > 225 && c.G is > 160 and < 220 && c.B < 110;
    static bool IsTick((byte R, byte G, byte B) c) => c.R is > 40 and < 120 && c.G is > 165 and < 220 && c.B is > 105 and < 165;
    static bool IsClaim((byte R, byte G, byte B) c) => c.R is > 60 and < 130 && c.G > 185 && c.B is > 150 and < 205;

    /// <summary>
    /// Unpacks a named rectangle for ScreenCheck.Share, so the tests can pass a region as one
    /// value.
    /// </summary>
    static double Share(Png png, (double X0, double Y0, double X1, double Y1) r, Func<(byte, byte, byte), bool> test) =>
        ScreenCheck.Share(png, r.X0, r.Y0, r.X1, r.Y1, test);

    [SkippableFact]
    public void The_weekly_calendar_is_photographed_before_and_after_the_first_claim_and_the_coin_jar_after_it()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, "daily-rewards", "daily-rewards", 900, 180);
        // Other marks are filtered out, but these three must each occur once and in this order.
        Assert.Equal(["calendar", "claimed", "jar"], run.Moments.Where(k => k is "calendar" or "claimed" or "jar"));
        var shots = run.Shots;

        var before = shots["calendar"];
        Assert.True(Share(before, DayOne, IsCoin) > 0.12, $"day 1 shows no coins ({Share(before, DayOne, IsCoin):P0})");
        // Together with the check after the claim, this shows that the tick comes from claiming
        // and was not there from the start.
        Assert.True(Share(before, DayOne, IsTick) < 0.02, "day 1 is ticked before it was claimed");
        Assert.True(Share(before, ClaimButton, IsClaim) > 0.5, "the claim button is not up");

        var after = shots["claimed"];
        Assert.True(Share(after, DayOne, IsTick) > 0.12, $"day 1 carries no tick after the claim ({Share(after, DayOne, IsTick):P0})");
        // A small share is tolerated for stray pixels of a similar colour, against more than half
        // while the button was up.
        Assert.True(Share(after, ClaimButton, IsClaim) < 0.05, "the claim button is still offered after today's claim");

        var jar = shots["jar"];
        Assert.True(Share(jar, Jar, IsCoin) > 0.15, $"the jar holds no coins ({Share(jar, Jar, IsCoin):P0})");
        Assert.True(Share(jar, JarTitle, ScreenCheck.IsCoral) > 0.4, "the jar has no day-complete title");
    }
}
