/*
 * Runs a single long scenario from the phone scene to the booked reward. The revenge player
 * finishes the first visit, the VIP player starts the second and taps its faces, and the earbud
 * player does the matching set in between. Progress comes from game.Until, which repeats a
 * condition until it holds or its limit runs out, and two of those conditions also tap whatever
 * pop-up is in the way. The stages depend on each other, so they cannot be reordered.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Earbud;
using CaseStudio.Game.Tests.Flow;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.SideModes;

/// <summary>
/// The first VIP order of the shipped tables (day 3, order 2) played by the scripted players: first it
/// comes as the rude customer's order, then again with the VIP.
/// </summary>
[Collection("Game")]
public sealed class VipRevengeOrderTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// The analytics service is static and would otherwise go on logging into this test's list.
    /// </summary>
    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Fact]
    public void The_revenge_order_then_the_vip_order_play_through_their_panels_to_the_face_reward()
    {
        using var game = new GameHost(3, 2);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        // Changes only the video settings and keeps the others. Zero waits make a video available
        // and finished without delay, and the change is made before Setup runs.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0 };
        QLPCore.Setup();
        CoreServices.Analytics = _analytics;

        var revenge = RevengeOrderPlayer.Start();
        // On a timeout the message lists the steps that had started, so the last one shows where
        // the order stopped.
        Assert.True(game.Until(() => revenge.Done, 180), $"the revenge order stopped after {string.Join(" ", revenge.Started.Select(s => s.Step))}");
        Assert.Contains("StepGlue", revenge.Started.Select(s => s.Step));
        Assert.Single(_analytics.Sent, e => e.Name == "revengeLevelStart");
        Assert.Single(_analytics.Sent, e => e.Name == "revengeLevelComplete");
        Assert.False(RevengeManger.LevelRevengeEnable(), "the same order comes again, now with the VIP");
        Assert.Equal(1, new RevengeSaveMode().RevengeLevelFinishedTimes);

        // Taken between the two orders, so the later comparison counts only what came in after the
        // revenge order.
        var coins = GameSettingPrefs.CoinCount;
        var vip = VipOrderPlayer.Start();
        Assert.True(game.Until(() => vip.Started, 60), "the VIP order never started from her panel");
        Assert.True(CustomerManager.Instance!.VipStartGame);
        // The matching set between her panel and her faces is played by the tests' earbud player.
        var play = new EarbudPlayer(game);
        play.Continue();
        game.TakeTheOrdersMaker();
        // The condition acts as well as tests: on each try it pushes the active step on and
        // answers open pop-ups, so every action in it must bear repeating. It ends when twoCase
        // becomes true.
        Assert.True(game.Until(() =>
        {
            game.ActiveStep()?.Next();
            // The keychain offer (no keychain), and the reward pop-up that may follow it.
            var keychain = Runtime.FindObjectOfType<KeychainPopUp>();
            // Takes the available button when it is showing, and otherwise taps the first item's
            // icon.
            if (keychain.Exists() && keychain._aviable is { } next && next.SceneObject.ActiveInHierarchy) next.OnClick.Invoke();
            else if (keychain.Exists() && keychain.m_KeychainItems.Count > 0 && keychain.m_KeychainItems[0].Image_Icon is { } none && none.SceneObject.ActiveInHierarchy) play.TapUi(none.SceneObject);
            // Matched by its own name and its parent's, so another Continue button on screen is
            // not tapped by mistake.
            if (Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().FirstOrDefault(b => b.SceneObject.Name == "Continue" && b.SceneObject.Transform.Parent?.SceneObject.Name == "RvPopup" && b.SceneObject.ActiveInHierarchy) is { } more)
                play.TapUi(more.SceneObject);
            // Her strap: the first one, confirmed.
            var buttons = Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().Where(b => b.SceneObject.ActiveInHierarchy).ToList();
            // Confirm is tried before the strap. The other way round, a strap still on screen
            // would be tapped again on each try and never confirmed.
            if (buttons.FirstOrDefault(b => b.SceneObject.Name == "Confirm" && b.IsInteractable()) is { } confirm) play.TapUi(confirm.SceneObject);
            else if (buttons.FirstOrDefault(b => b.SceneObject.Name == "Image_Icon" && b.SceneObject.Transform.Parent?.SceneObject.Name == "0") is { } strap) play.TapUi(strap.SceneObject);
            return CaseSelect.twoCase;
        }, 60f), $"the phone case never reached its stand: {string.Join(",", Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Transform.Parent?.SceneObject.Name + "/" + b.SceneObject.Name))} step={game.ActiveStep()?.GetType().Name} stands={CaseSelect.Instance?.continuePanel?.ActiveInHierarchy}");
        // From here the calls follow the order of the work: choose the maker, glue, then paint and
        // dry, since the result panel is awaited only after them.
        play.Continue();
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());
        play.PaintAndDry();
        Assert.True(game.Until(() => Runtime.FindObjectOfType<ResultPanel>().Exists(), 20), "the matching set never reached its result");
        play.LeaveResult();
        // Continue buttons are left alone while the VIP player is tapping, so the two do not tap
        // at the same time. A timeout lists the active buttons to show what was blocking.
        Assert.True(game.Until(() =>
        {
            // The VIP item she brought is unlocked first.
            if (Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().FirstOrDefault(b => b.SceneObject.ActiveInHierarchy && b.SceneObject.Name is "Continue" or "ContinueBtn" && b.IsInteractable()) is { } more && !vip.Tapping)
                play.TapUi(more.SceneObject);
            return vip.Done;
        }, 60), $"the face reward never came, or its faces were never tapped: {string.Join(",", Runtime.FindObjectsOfType<CaseStudio.Engine.UI.Button>().Where(b => b.SceneObject.ActiveInHierarchy).Select(b => b.SceneObject.Transform.Parent?.SceneObject.Name + "/" + b.SceneObject.Name))}");
        Assert.True(vip.FacesTapped > 0, "the face reward showed faces to tap");
        // Booking may come some time after the last face is tapped, so it is waited for instead of
        // checked at once.
        Assert.True(game.Until(() => GameSettingPrefs.VipTimes == 1, 30), "the VIP order was never booked");
        Assert.True(GameSettingPrefs.CoinCount > coins);
        // Asked again at the end to show that the VIP order did not send a second revenge
        // completion.
        Assert.Single(_analytics.Sent, e => e.Name == "revengeLevelComplete");
        // The name is tested first, so the location is looked up only on rvWatched events. A value
        // that is not a string becomes null and does not match.
        Assert.Contains(_analytics.Sent, e => e.Name == "rvWatched" && e.Params["location"] as string == VipPanel.Placement);
    }
}
