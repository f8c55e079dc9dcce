/*
 * Boots a day-4 order, leaves all the playing to EarbudDecorationPlayer, and waits up to 240 game
 * seconds for it to report Done. The checks then read what that player recorded, the analytics
 * events sent, and the scene's result panel. The switches and the analytics fake are static
 * services put in place after the boot and before the player starts. Dispose resets the analytics
 * sink and QShow, which would otherwise carry over into later tests.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Scripted;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>The scripted player's day-4 matching set, headless: a bubble tap on the phone case's sticker wish, then the earbud case decorated to the result.</summary>
[Collection("Game")]
public sealed class EarbudDecorationOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        MissionManager.QShow = false;
    }

    /// <summary>
    /// Forces the one feature on and passes everything else to the wrapped switches. Without any,
    /// other features read as off, GetInt returns the caller's default, and SetFeatureState does
    /// nothing.
    /// </summary>
    sealed class EasyNavigation(IRemoteSwitches? shipped) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => featureId == "ease_of_navigation" || (shipped?.IsFeatureEnabled(featureId) ?? false);
        public int GetInt(string key, int defaultVal) => shipped?.GetInt(key, defaultVal) ?? defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => shipped?.SetFeatureState(featureId, enabled);
    }

    [Fact]
    public void The_player_taps_the_sticker_wish_into_view_then_puts_a_sticker_a_decoration_and_pen_strokes_on_the_earbud_case_and_reaches_the_result()
    {
        using var game = new GameHost(day: 4);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        MissionManager.QShow = true; // every wish the day allows, so the phone case wants a sticker
        game.Boot(MLStringDefine.PhoneScene);
        DataLinks.Remote = new EasyNavigation(DataLinks.Remote);
        CoreServices.Analytics = _analytics;

        var player = EarbudDecorationPlayer.Start();
        Assert.True(game.Until(() => player.Done, 240), "the matching set never reached its result");

        Assert.NotNull(player.WantedSticker);
        Assert.True(player.WantedInView, $"the wanted sticker sat outside the list at {player.WantedSticker}");
        // Comparing the whole list demands exactly one navigation tap, of type Sticker; a second
        // tap or another type fails.
        Assert.Equal(["Sticker"], _analytics.Sent.Where(e => e.Name == "easy_navigate_button").Select(e => (string)e.Params["type"]));
        var (stickers, decorations, pen) = player.Decorated;
        Assert.True(stickers >= 1 && decorations >= 1 && pen, $"the earbud case has {stickers} stickers, {decorations} decorations, pen {pen}");
        Assert.True(GameSceneManager.Instance!.AirPodOverTimes > 0);
        Assert.True(Runtime.FindObjectOfType<ResultPanel>()?.SceneObject.ActiveInHierarchy);
    }
}
