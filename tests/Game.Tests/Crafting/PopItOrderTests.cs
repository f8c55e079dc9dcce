/*
 * Checks the steps passed, the sponge's progress, the pops and the analytics of whole pop-it
 * orders. Steps come and go while the player runs, so the tests sample them in
 * ScriptedPlayer.EachFrame and keep the highest values for the assertions after the run. The
 * earbud test first has to play the phone order to its result and leave it, since the earbud
 * request follows from there. Dispose puts the inactive analytics service back because
 * CoreServices is static.
 */
using Quillat.QLPlugins;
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
        // popedCount starts again at 0 after a cycle, so each finished cycle adds 1000: 5 pops in
        // the second cycle give 1005. While the play step is absent the value is 0 and the maximum
        // keeps what was seen before.
        player.EachFrame = () => popped = Math.Max(popped, Runtime.FindObjectOfType<StepPopItPlay>() is { } play ? play.popedCount + play.Cycles * 1000 : 0);

        var wiped = 0f;
        var dried = false;
        // Added to the pop counter above, not put in its place, so the early return here leaves
        // that counter running.
        player.EachFrame += () =>
        {
            if (Runtime.FindObjectOfType<StepPopItDry>() is not { } dry) return;
            wiped = Math.Max(wiped, dry.Progress);
            // Once true, dried stays true, even though the step is gone by the time it is
            // asserted.
            dried |= dry.endOnce;
        };
        player.PlayUntil(PlayerScreen.ResultShown, 240f);

        // Steps may name a step more than once; Distinct keeps the first of each, in order of
        // appearance.
        Assert.Equal("StepVipSelect StepPopItPaint StepPopItDry StepPopItPlay", string.Join(" ", player.Steps.Distinct()));
        Assert.True(wiped >= PopItRules.PhoneSpongeDone && dried, $"the sponge wiped {wiped:P0} and dried: {dried}");
        Assert.True(popped > 0, "no bubble was popped");
        // Shortens each event to a letter and its state, so the start of state 12 reads "s12" and
        // its completion "c12".
        var states = _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted").Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]).ToList();
        Assert.Contains("s12", states);
        Assert.Contains("c12", states);
        Assert.DoesNotContain("s0", states);
    }

    [Fact]
    public void An_earbud_pop_it_after_her_phone_case_is_sprayed_sponged_and_popped_to_its_booking()
    {
        using var game = new GameHost(day: 8);
        GameSettingPrefs.V320_phone_first = false; // she asks for the earbud case after her phone case
        GameSettingPrefs.NoAds = true;
        var earbud = new Earbud.EarbudPlayer(game);
        game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = PrepareType.PopIt;
        MissionManager.Instance.PaintSelect = false;
        CoreServices.Analytics = _analytics;
        var player = new ScriptedPlayer(game.Host);
        player.PlayUntil(PlayerScreen.ResultShown, 240f);
        earbud.LeaveResult();
        var manager = GameSceneManager.Instance!;
        // The panel can exist before its button works, so the wait is for an enabled button; a
        // missing panel or button simply keeps it waiting.
        Assert.True(game.Until(() => Runtime.FindObjectOfType<AirPod_UIPanel>()?.StartButton?.Enabled == true, 15f), "she never asked for an earbud case");
        earbud.TapUi(Runtime.FindObjectOfType<AirPod_UIPanel>()!.StartButton!.SceneObject);
        // The earbud pop-it is tried through a video, which is ready at once here and pays when closed.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0 };
        QLPCore.Setup();
        earbud.ChooseEarbudMaker(EarbudMaker.PopIt);
        // Drops the step names of the phone order, which would otherwise come before the earbud
        // steps in the comparison below.
        player.Steps.Clear();
        var popped = 0;
        var wiped = 0f;
        var dried = false;
        player.EachFrame = () =>
        {
            // The pops are sampled before the early return. Placed after it, they would be counted
            // only while a drying step exists.
            popped = Math.Max(popped, Runtime.FindObjectOfType<AirPod_StepPopItPlay>() is { } play ? play.popedCount + play.Cycles * 1000 : 0);
            if (Runtime.FindObjectOfType<AirPod_StepPopItDry>() is not { } dry) return;
            wiped = Math.Max(wiped, dry.Progress);
            dried |= dry.endOnce;
        };

        // The earbud order ends with a booking and not with a result screen, so the booking count
        // is the stop condition.
        player.PlayUntil(() => manager.AirPodBookings == 1, 240f);

        Assert.Equal("AirPod_StepPopItPaint AirPod_StepPopItDry AirPod_StepPopItPlay", string.Join(" ", player.Steps.Distinct()));
        Assert.True(wiped >= PopItRules.EarbudSpongeDone && dried, $"the sponge wiped {wiped:P0} and dried: {dried}");
        Assert.True(popped > 0, "no bubble was popped");
        Assert.Contains(_analytics.Sent, e => e.Name == "stateStarted" && e.Params["stateID"].ToString() == "12");
    }
}
