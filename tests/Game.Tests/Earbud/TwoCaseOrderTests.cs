/*
 * Runs a whole day-two matching-set order as a player would: phone case, earbud case, photograph,
 * result panel and the next customer. Each stage is waited for before the next input is sent, and
 * the objects and counters left behind are checked on the way. The booking is then triggered a
 * second time to show that the order still counts once.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class TwoCaseOrderTests
{
    [Fact]
    public void A_day_two_matching_set_runs_phone_case_then_earbud_case_then_both_are_photographed_and_booked_once()
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        play.StartOrder(PrepareType.Spray);
        Assert.Equal(UIPanel.MatchingSetAsk, UIPanel.Instance?.m_SpeekText?.Content);
        play.Continue();
        play.FinishPhoneCase();
        // Held on to so that the later check can tell whether this same object survives the whole
        // earbud case.
        var select = CaseSelect.Instance!;
        Assert.Equal(PrepareType.Spray, select.phoneType);
        Assert.True(select.phone.Exists() && select.phone.ActiveInHierarchy, "the finished phone case is not on its stand");

        play.Continue();
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        var manager = GameSceneManager.Instance!;
        var steps = new List<int>();
        // Attached after the maker is chosen, so the list holds only the step changes from here to
        // the end of the earbud case.
        manager.OnStepChange += steps.Add;
        var glue = play.WaitForStep<AirPod_StepGlue>();
        Assert.True(AirPod_Manager.Instance!.AirPodStepStart);
        play.GlueAll(glue);
        var paint = play.WaitForStep<AirPod_StepPaint>();
        play.Scrub();
        Assert.True(game.Until(() => paint.m_Next!.IsShown, 2f));
        play.TapUi(paint.m_NextBtn!.SceneObject);
        var dry = play.WaitForStep<AirPod_StepDry>();
        // The blow waits until the dry step has its channel counter.
        Assert.True(game.Until(() => dry.p3dChannelCounter.Exists(), 3f));
        play.Blow(4.5f);
        Assert.True(game.Until(() => manager.AirPodOverTimes == 1, 8f), "the earbud case never reached its end");
        Assert.Equal([2, 3], steps);

        Assert.True(game.Until(() => manager.cacheTexture2D != null, 8f), "no photograph of both cases");
        Assert.Same(select, CaseSelect.Instance);
        // The mission still carries the phone case's maker after the earbud case is done.
        Assert.Equal(PrepareType.Spray, MissionManager.Instance!.PrepareType);
        Assert.True(select.air.Exists() && select.air.Transform.IsChildOf(select.airParent!), "the earbud case is not on its stand");
        Assert.True(select.phone.Exists() && select.phone.Transform.IsChildOf(select.phoneParent!), "the phone case is not on its stand");

        var result = Runtime.FindObjectOfType<ResultPanel>()!;
        Assert.True(game.Until(() => result.m_NoThanksBtn!.SceneObject.ActiveInHierarchy, 6f));
        play.TapUi(result.m_NoThanksBtn!.SceneObject);
        // Read before the wait for booking, so the check below measures the gain from this order.
        var level = GameSettingPrefs.Level;
        Assert.True(game.Until(() => manager.HadShowUnLock, 15f), "the visit was never booked");
        // Called again after the visit is booked: Level must still be only one higher.
        manager.TwoCaseCalculate();
        Assert.Equal(level + 1, GameSettingPrefs.Level);
        Assert.Equal(0, GameSettingPrefs.AirPodCustomersCout);
        Assert.Equal(2, GameSettingPrefs.AirPod_LevelID);
        Assert.Equal(2, GameSettingPrefs.AirPod_CompleteNormalNum);
        Assert.Equal(2, GameSettingPrefs.SmallIndex);
        // The first visit to the scene was this order's own, so a count of 2 means the next
        // customer's scene was entered.
        Assert.True(game.Until(() => game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 10f), "the next customer never comes");
    }
}
