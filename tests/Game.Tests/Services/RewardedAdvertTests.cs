/*
 * Checks the rewarded advert from loading to payout: true is reported when the card is closed by
 * its button after the countdown, and false for leaving early, using the back key or being
 * refused. Showing brings a test to the point where an advert is open and hands over the host and
 * the list that collects results. Results are delivered on later frames, so tests run a few before
 * reading the list.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class RewardedAdvertTests
{
    /// <summary>
    /// Short times keep the steps apart: the first load takes 1 second, the countdown 3 and a
    /// reload 2.
    /// </summary>
    static StandInSettings Settings => StandInSettings.Defaults with { RewardedCountdownSeconds = 3, RewardedFirstLoadSeconds = 1, RewardedReloadSeconds = 2 };

    /// <summary>
    /// The caller owns the returned host and must dispose it.
    /// </summary>
    static (ServicesHost Host, List<bool> Results) Showing()
    {
        var h = new ServicesHost(Settings);
        h.SetUp();
        h.Seconds(1.1f);
        Assert.True(QLPRewardedAds.IsReady());
        var results = new List<bool>();
        Assert.True(QLPRewardedAds.Show("ClaimButton", results.Add));
        Assert.Equal("rewarded", QLPStandIn.Card!.Kind);
        return (h, results);
    }

    [Fact]
    public void A_watched_advert_pays_once_when_closed_after_the_countdown()
    {
        var (h, results) = Showing();
        using var _ = h;
        h.Seconds(3.1f);
        // The end of the countdown alone pays nothing; the result comes with the closing of the
        // card.
        Assert.Empty(results);
        Assert.True(QLPStandIn.Card!.Press("Close"));
        h.Frames(3);
        Assert.Equal([true], results);
        Assert.Null(QLPStandIn.Card);
    }

    public enum Ending { SkipButton, BackKey, BackThroughPlugin }

    [Theory]
    [InlineData(Ending.SkipButton)]
    [InlineData(Ending.BackKey)]
    [InlineData(Ending.BackThroughPlugin)]
    public void Leaving_before_the_countdown_ends_pays_nothing(Ending ending)
    {
        var (h, results) = Showing();
        using var _ = h;
        h.Seconds(1.5f);
        switch (ending)
        {
            case Ending.SkipButton: Assert.True(QLPStandIn.Card!.Press("Skip")); break;
            case Ending.BackKey: h.Host.PressKey(Key.Escape); break;
            case Ending.BackThroughPlugin: Assert.True(QLPCore.OnBackPressed()); break;
        }
        h.Frames(3);
        Assert.Equal([false], results);
        // With the card gone the plugin no longer claims the back press, so it is free for the
        // game.
        Assert.False(QLPCore.OnBackPressed());
    }

    [Fact]
    public void The_back_key_after_the_countdown_still_pays_nothing_and_the_game_never_sees_it()
    {
        var (h, results) = Showing();
        using var _ = h;
        h.Seconds(3.5f);
        // Key down and key up are sent apart, so that the game's input can be checked while the
        // key is held.
        h.Host.KeyDown(Key.Escape);
        h.Frames(1);
        Assert.False(Input.BackPressed);
        h.Host.KeyUp(Key.Escape);
        h.Frames(2);
        Assert.Equal([false], results);
    }

    [Fact]
    public void A_tap_on_the_close_button_closes_the_card_and_pays_and_the_game_never_sees_the_tap()
    {
        var (h, results) = Showing();
        using var _ = h;
        h.Seconds(3.2f);
        // Button 0 is the close button by now, and the tap is aimed at its centre.
        var r = QLPStandIn.Card!.ButtonRect(0);
        h.Host.PointerDown(new System.Numerics.Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        h.Frames(1);
        Assert.False(Input.GetMouseButtonDown(0) || Input.GetMouseButton(0));
        h.Host.PointerUp();
        h.Frames(2);
        Assert.Equal([true], results);
        // Input must be released after the tap, or the game would stay deaf once the card is gone.
        Assert.False(Input.Blocked);
    }

    public enum Refusal { NotSetUp, StillLoading, ModeNever, ModeFail, CardOpen }

    [Theory]
    [InlineData(Refusal.NotSetUp)]
    [InlineData(Refusal.StillLoading)]
    [InlineData(Refusal.ModeNever)]
    [InlineData(Refusal.ModeFail)]
    [InlineData(Refusal.CardOpen)]
    public void A_refused_advert_answers_false_and_reports_false_once_on_a_later_frame(Refusal refusal)
    {
        using var h = new ServicesHost(refusal switch
        {
            Refusal.ModeNever => Settings with { Rewarded = RewardedMode.Never },
            Refusal.ModeFail => Settings with { Rewarded = RewardedMode.Fail },
            _ => Settings,
        });
        if (refusal != Refusal.NotSetUp) h.SetUp();
        if (refusal is not (Refusal.NotSetUp or Refusal.StillLoading)) h.Seconds(1.1f);
        // The first advert takes up the card and has no callback, so results can only come from
        // the second request.
        if (refusal == Refusal.CardOpen) Assert.True(QLPRewardedAds.Show("first", null));
        var results = new List<bool>();

        Assert.False(QLPRewardedAds.Show("DailyBonus_3D", results.Add));
        // The refusal must not call back from inside Show; it arrives within the next five frames.
        Assert.Empty(results);
        h.Frames(5);
        Assert.Equal([false], results);
    }

    [Fact]
    public void Readiness_events_come_only_on_change_through_load_show_and_reload()
    {
        using var h = new ServicesHost(Settings);
        var events = new List<bool>();
        QLPRewardedAds.ReadyEvent += events.Add;
        h.SetUp();
        h.Seconds(1.5f);
        Assert.Equal([true], events);
        QLPRewardedAds.Show("VipStart", null);
        h.Seconds(1f);
        QLPStandIn.Card!.Press("Skip");
        // One second after the skip the 2 second reload is still running, so false is the last
        // event. Another 1.5 seconds make 2.5, and true follows.
        h.Seconds(1f);
        Assert.Equal([true, false], events);
        h.Seconds(1.5f);
        Assert.Equal([true, false, true], events);
    }

    [Fact]
    public void A_zero_countdown_pays_at_once_without_a_card()
    {
        // Always mode removes the wait for the first load, so Show can follow SetUp directly.
        using var h = new ServicesHost(Settings with { RewardedCountdownSeconds = 0, Rewarded = RewardedMode.Always });
        h.SetUp();
        var results = new List<bool>();
        Assert.True(QLPRewardedAds.Show("GlueRv", results.Add));
        Assert.Null(QLPStandIn.Card);
        h.Frames(2);
        Assert.Equal([true], results);
    }
}
