using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>Pop-it orders of both cases played by the scripted player, by pointer alone, from the start tap to their end.</summary>
[Collection("Game")]
public sealed class PopItOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Fact]
    public void A_phone_pop_it_order_is_chosen_sprayed_sponged_and_popped_to_its_end()
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        CoreServices.Analytics = _analytics;
        MissionManager.Instance!.PrepareType = PrepareType.PopIt;
        MissionManager.Instance.PaintSelect = false; // the order's own maker, no maker selection
        var player = new ScriptedPlayer(game.Host);
        var popped = 0;
        player.EachFrame = () => popped = Math.Max(popped, Runtime.FindObjectOfType<StepPopItPlay>() is { } play ? play.popedCount + play.Cycles * 1000 : 0);

        var wiped = 0f;
        var dried = false;
        player.EachFrame += () =>
        {
            if (Runtime.FindObjectOfType<StepPopItDry>() is not { } dry) return;
            wiped = Math.Max(wiped, dry.Progress);
            dried |= dry.endOnce;
        };
        player.PlayUntil(PlayerScreen.ResultShown, 240f);

        Assert.Equal("StepVipSelect StepPopItPaint StepPopItDry StepPopItPlay", string.Join(" ", player.Steps.Distinct()));
        Assert.True(wiped >= PopItRules.PhoneSpongeDone && dried, $"the sponge wiped {wiped:P0} and dried: {dried}");
        Assert.True(popped > 0, "no bubble was popped");
        var states = _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();
        Assert.Contains("s12", states);
        Assert.Contains("c12", states);
        Assert.DoesNotContain("s0", states);
    }
}
