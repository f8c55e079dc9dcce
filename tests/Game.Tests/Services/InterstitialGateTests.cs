using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Services;

[Collection("Game")]
public class InterstitialGateTests
{
    public enum Gate { NoAds, DebugSkip, NotReady, Shown, ShowRefused }

    // The cards are off by default on the desktop; these tests turn them on as a tester's settings file would.
    static readonly StandInSettings Paced = StandInSettings.Defaults with { Interstitial = InterstitialMode.Paced };

    [Theory]
    [InlineData(Gate.NoAds, true, false)]
    [InlineData(Gate.DebugSkip, true, false)]
    [InlineData(Gate.NotReady, true, false)]
    [InlineData(Gate.Shown, false, true)]
    [InlineData(Gate.ShowRefused, true, false)]
    public void The_callback_runs_exactly_once_whatever_the_gate_decides(Gate gate, bool atOnce, bool card)
    {
        using var h = new ServicesHost(Paced);
        ServicesHost.Debug(true, s => s.m_IsSkipInterstitialEnabled = gate == Gate.DebugSkip);
        // NotReady is made by leaving SetUp out. The fake for ShowRefused goes in after SetUp, so
        // it is the plugin in place when the show is requested.
        if (gate != Gate.NotReady) h.SetUp();
        if (gate == Gate.NoAds) GameSettingPrefs.NoAds = true;
        if (gate == Gate.ShowRefused) QLPInterstitalManager.Plugin = new FakeInterstitials { RefuseShow = true };
        var calls = 0;

        QLPInterstitalManager.ShowInterstitials("FinalScreenToMainScene", () => calls++);

        // With a card open the continuation waits for it to close, so Shown expects 0 calls here
        // and the other gates 1.
        Assert.Equal(atOnce ? 1 : 0, calls);
        Assert.Equal(card, QLPStandIn.Card?.Kind == "interstitial");
        h.Seconds(1);
        QLPStandIn.Card?.Press("Close");
        // The extra seconds give a late second call time to turn up before the count is checked
        // again.
        h.Seconds(6);
        Assert.Equal(1, calls);
        Assert.Null(QLPStandIn.Card);
    }

    [Fact]
    public void With_no_ads_the_plugin_is_never_asked_and_a_missing_callback_is_fine()
    {
        using var h = new ServicesHost(Paced);
        h.SetUp();
        var plugin = new FakeInterstitials();
        QLPInterstitalManager.Plugin = plugin;
        GameSettingPrefs.NoAds = true;
        QLPInterstitalManager.ShowInterstitials("skinPopupClosed", null);
        Assert.Equal(0, plugin.ReadyQueries);
        GameSettingPrefs.NoAds = false;
        // The same fake now leads to a card, so the preference alone held back the first request.
        QLPInterstitalManager.ShowInterstitials("skinPopupClosed", null);
        Assert.NotNull(QLPStandIn.Card);
    }

    [Fact]
    public void A_shown_card_closes_itself_pauses_the_music_and_paces_the_next_one()
    {
        using var h = new ServicesHost(Paced with { InterstitialSeconds = 3, CloseDelaySeconds = 2, InterstitialIntervalSeconds = 10 });
        h.SetUp();
        var music = new List<bool>();
        QLPCore.PauseGameMusicEvent += music.Add;
        var calls = 0;
        QLPInterstitalManager.ShowInterstitials("OnGlueNextInterstitials", () => calls++);
        h.Seconds(1);
        Assert.False(QLPStandIn.Card!.Press("Close"));
        Assert.True(QLPCore.OnBackPressed());
        Assert.NotNull(QLPStandIn.Card);
        // The card has been open for 3.5 seconds by now, past its 3 second life, so it closes
        // without a press. At 1 second the 2 second close delay still refused both ways out.
        h.Seconds(2.5f);
        Assert.Null(QLPStandIn.Card);
        Assert.Equal(1, calls);
        Assert.Equal([true, false], music);

        // This request falls inside the 10 second interval, so its callback runs at once without a
        // card. Ten seconds later a card opens again and the count stays at 2 while it is up.
        QLPInterstitalManager.ShowInterstitials("Decoration", () => calls++);
        Assert.Equal(2, calls);
        h.Seconds(10);
        QLPInterstitalManager.ShowInterstitials("Decoration", () => calls++);
        Assert.Equal(2, calls);
        Assert.NotNull(QLPStandIn.Card);
    }

    [Fact]
    public void With_the_default_settings_no_card_shows_and_every_continuation_still_runs_once()
    {
        using var h = new ServicesHost();
        h.SetUp();
        var calls = 0;
        foreach (var place in new[] { "OnGlueNextInterstitials", "OnPaintNextInterstitals", "FinalScreenToMainScene" })
            QLPInterstitalManager.ShowInterstitials(place, () => calls++);
        h.Seconds(1);
        Assert.Null(QLPStandIn.Card);
        Assert.Equal(3, calls);
    }
}
