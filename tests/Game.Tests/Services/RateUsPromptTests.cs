/*
 * Checks the rating prompt: when it opens, what each answer stores and what reaches the analytics
 * log. Prompt sets the services up and returns the open card, and Events reads the log file back
 * as pairs of event and response. Answers are kept in Preferences, and VardleRateUs.Reset plays
 * the part of a restart, after which the stored values must decide.
 */
using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class RateUsPromptTests
{
    /// <summary>
    /// A missing log file counts as no events. Each line must be a JSON object with a response
    /// parameter, or GetProperty throws, so an unexpected kind of event also fails the test.
    /// </summary>
    static List<(string Event, string Response)> Events(ServicesHost h) =>
        !File.Exists(h.DataFile("analytics.log")) ? [] :
        File.ReadAllLines(h.DataFile("analytics.log")).Select(l => JsonDocument.Parse(l).RootElement)
            .Select(e => (e.GetProperty("event").GetString()!, e.GetProperty("params").GetProperty("response").GetString()!)).ToList();

    static OverlayCard Prompt(ServicesHost h)
    {
        h.SetUp();
        QLPRateUs.Popup();
        Assert.True(VardleRateUs.IsPromptOpen);
        return Assert.IsType<OverlayCard>(QLPStandIn.Card);
    }

    [Theory]
    [InlineData("Rate now", "rate")]
    [InlineData("Never", "never")]
    public void Rating_or_never_is_not_asked_again_also_after_a_restart(string answer, string response)
    {
        using var h = new ServicesHost();
        Prompt(h).Press(answer);
        Assert.False(VardleRateUs.IsPromptOpen);
        Assert.Null(QLPStandIn.Card);
        // Both answers set the same flag, so rating silences later prompts just as "Never" does.
        Assert.Equal(1, Preferences.GetInt(VardleRateUs.PLAYER_PREFS_NEVER));

        VardleRateUs.Reset();
        QLPRateUs.Popup();
        Assert.False(VardleRateUs.IsPromptOpen);
        // The suppressed second popup is still logged, with "NA" as its response.
        Assert.Equal([("rateUsPopup", response), ("rateUsPopup", "NA")], Events(h));
    }

    [Fact]
    public void The_back_key_answers_later_and_the_later_time_is_stored_in_invariant_text()
    {
        using var h = new ServicesHost();
        Clock.Override = () => new DateTime(2026, 7, 4, 9, 15, 0);
        Prompt(h);
        h.Host.PressKey(Key.Escape);
        Assert.False(VardleRateUs.IsPromptOpen);
        Assert.Equal([("rateUsPopup", "later")], Events(h));
        // Without a configured cool-down the time is one minute in the past, as the prompt has always done.
        var stored = Preferences.GetString(VardleRateUs.PLAYER_PREFS_LATER);
        Assert.Equal(new DateTime(2026, 7, 4, 9, 14, 0), DateTime.Parse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind));
        VardleRateUs.Reset();
        Assert.Equal(new DateTime(2026, 7, 4, 9, 14, 0), VardleRateUs.NextShowTime);
        // The stored 9:14 is already past at 9:15, so the prompt may open again at once.
        QLPRateUs.Popup();
        Assert.True(VardleRateUs.IsPromptOpen);
    }

    [Fact]
    public void A_damaged_later_time_reads_as_none()
    {
        using var h = new ServicesHost();
        Preferences.SetString(VardleRateUs.PLAYER_PREFS_LATER, "31/31/31 25:61");
        Assert.Null(VardleRateUs.NextShowTime);
    }

    [Fact]
    public void No_prompt_over_an_advert_and_none_offline()
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { Rewarded = RewardedMode.Always });
        h.SetUp();
        // Always mode lets the advert open without waiting for a load, and its card then blocks
        // the prompt.
        QLPRewardedAds.Show("VipStart", null);
        QLPRateUs.Popup();
        Assert.False(VardleRateUs.IsPromptOpen);
        Assert.Equal("rewarded", QLPStandIn.Card!.Kind);

        QLPStandIn.Settings = QLPStandIn.Settings with { Offline = true };
        // The advert has to go first, so that being offline is the only thing left to stop the
        // prompt.
        QLPStandIn.Card.Press("Skip");
        QLPRateUs.Popup();
        Assert.False(VardleRateUs.IsPromptOpen);
        // Two popups were refused, but only one event is expected.
        Assert.Equal([("rateUsPopup", "NA")], Events(h));
    }

    [Fact]
    public void The_rate_button_offline_shows_the_offline_notice_and_online_only_logs()
    {
        using var h = new ServicesHost(StandInSettings.Defaults with { Offline = true });
        h.SetUp();
        QLPRateUs.Button();
        Assert.Equal("notconnected", QLPStandIn.Card!.Kind);
        // The back press is reported as handled and closes the notice.
        Assert.True(VardleRateUs.HandleAndroidBackPressed());
        Assert.Null(QLPStandIn.Card);

        QLPStandIn.Settings = QLPStandIn.Settings with { Offline = false };
        QLPRateUs.Button();
        Assert.Null(QLPStandIn.Card);
        Assert.Equal([("rateUsButton", "NA"), ("rateUsButton", "rate")], Events(h));
    }
}
