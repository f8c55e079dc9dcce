/*
 * Covers the panel on which a customer asks for an earbud case. The first test creates the panel
 * by hand and checks when it accepts a tap and what that tap starts. The second reaches it by
 * playing a phone case to its result, then completes the earbud case and checks that the whole
 * visit is booked once.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudOrderPanelTests
{
    [Fact]
    public void The_ask_takes_no_tap_until_her_bubble_is_in_then_starts_the_earbud_order_with_its_maker_selection()
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        game.Boot(MLStringDefine.PhoneScene);
        Assert.True(game.Until(() => AirPod_Manager.Instance.Exists(), 5f));
        // Started is a static count that other tests may have raised, so the checks compare
        // against its value from before the panel.
        var started = AirPod_UIPanel.Started;
        var panel = AirPod_UIPanel.Create()!;
        panel.Initialized();
        Assert.Equal(LocalizationMgr.GetLocalization("txt_airpod_ask"), panel.m_SpeekText!.Content);
        Assert.False(panel.skip!.SceneObject.ActiveSelf);

        // This tap comes while the button is not yet enabled; two frames give a wrongly accepted
        // tap time to show in the count.
        play.TapUi(panel.StartButton!.SceneObject);
        game.Host.Frames(2);
        Assert.Equal(started, AirPod_UIPanel.Started);

        Assert.True(game.Until(() => panel.StartButton!.Enabled, 2f));
        play.TapUi(panel.StartButton!.SceneObject);
        Assert.True(game.Until(() => AirPod_UIPanel.Started == started + 1, 1f));
        Assert.True(AirPod_Manager.Instance!.AirPodStepStart);
        Assert.NotNull(Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>());
        game.Seconds(0.6f);
        Assert.False(panel.Exists());
        // The panel is already gone, and the extra three seconds would catch a refuse button that
        // turns up late.
        game.Seconds(3f);
        Assert.False(panel.skip.Exists() && panel.skip.SceneObject.ActiveInHierarchy, "the refuse button showed though the order is free and cannot be refused");
    }

    [Fact]
    public void An_earbud_case_after_her_phone_case_is_played_in_the_same_scene_and_books_the_visit_once()
    {
        using var game = new GameHost(day: 2);
        GameSettingPrefs.V320_phone_first = false; // no matching sets: she asks for the earbud case after her phone case
        var play = new EarbudPlayer(game);
        play.StartOrder(PrepareType.Spray);
        play.PlayPhoneCaseToResult();
        var manager = GameSceneManager.Instance!;
        play.LeaveResult();

        Assert.True(game.Until(() => Runtime.FindObjectOfType<AirPod_UIPanel>()?.StartButton?.Enabled == true, 15f), "she never asked for an earbud case");
        Assert.False(manager.HadShowUnLock, "the phone case was booked before her earbud case");
        play.TapUi(Runtime.FindObjectOfType<AirPod_UIPanel>()!.StartButton!.SceneObject);
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());
        play.PaintAndDry();

        Assert.True(game.Until(() => manager.AirPodBookings == 1, 15f), "the visit was never booked");
        Assert.Equal(0, GameSettingPrefs.AirPodCustomersCout);
        Assert.Equal(2, GameSettingPrefs.AirPod_LevelID);
        Assert.Equal(2, GameSettingPrefs.SmallIndex);
        // The first visit is StartOrder's boot and the second is the next customer. The booking
        // count is read again afterwards, from the manager of the first visit, to catch a second
        // booking made on the way out.
        Assert.True(game.Until(() => game.Visited.Count(s => s == MLStringDefine.PhoneScene) == 2, 10f), "the next customer never comes");
        Assert.Equal(1, manager.AirPodBookings);
    }
}
