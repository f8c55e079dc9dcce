/*
 * Plays the rude customer's start panel and the poison offers on a pop-up scene running at 30
 * frames a second. Scene swaps in a customer that logs the panel's requests, interstitials that
 * stay open until closed and an analytics log, and it must run before a panel or pop-up is
 * created. The tests then tap, let time pass and compare the logs, where the order of the calls
 * matters as much as their presence.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Rules;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.SideModes;

[Collection("Game")]
public sealed class RevengePanelTests : RulesTest
{
    readonly FakeAnalytics _analytics = new();
    CounterCustomerLog _customer = null!;

    public override void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        base.Dispose();
    }

    HeldInterstitials _interstitials = null!;

    void Scene(RewardedMode adverts = RewardedMode.Always)
    {
        Host.Step = 1f / 30f;
        var manager = PopupScene.Build(adverts);
        // Wraps the adverts installed by Build, so it must come after it. Rewarded videos still
        // follow the chosen mode, while interstitials wait for Close.
        StageServices.Adverts = _interstitials = new HeldInterstitials(StageServices.Adverts);
        _customer = new CounterCustomerLog(manager._Canvas);
        CounterCustomer.Current = _customer;
        CoreServices.Analytics = _analytics;
    }

    [Fact]
    public void The_free_start_waits_for_the_bubble_sends_revenge_level_start_once_and_the_skip_never_shows()
    {
        Scene();
        var panel = RevengePanel.Create()!;
        Host.Frames(2);
        Assert.False(PopupScene.Shown(panel.m_RVStartBtn));
        PopupScene.Tap(Host, panel.m_FreeStartBtn);
        Host.Frames(2);
        Assert.Empty(_customer.Calls);

        // Long enough for a delayed skip button to appear, so its absence is a real result.
        Host.Seconds(3.6f);
        Assert.False(PopupScene.Shown(panel.m_SkipBtn));
        // The same tap that did nothing above starts the order once Init has run.
        panel.Init();
        PopupScene.Tap(Host, panel.m_FreeStartBtn);
        Host.Frames(2);

        Assert.Equal(["start revenge"], _customer.Calls);
        Assert.False(panel.Exists());
        // Being the only such event, it also shows that the refused first tap sent nothing.
        var start = Assert.Single(_analytics.Sent, e => e.Name == "revengeLevelStart");
        Assert.Equal(["Free", "Spray"], start.Params.Values.Select(v => v.ToString()));
    }

    public static TheoryData<bool, RewardedMode, bool?> Offers => new()
    {
        // glue or soap, adverts, what the step hears (null: the video failed, then the player refused)
        { true, RewardedMode.Always, true },
        { false, RewardedMode.Always, true },
        { true, RewardedMode.Fail, null },
        { true, RewardedMode.Never, false },
        { false, RewardedMode.Never, false },
    };

    /// <summary>
    /// For glue with a failing video, the tap gives no answer, the refusal is tapped after 3.1
    /// seconds, the interstitial skipPoisonGlue opens, and closing it gives the single answer
    /// false.
    /// </summary>
    [Theory]
    [MemberData(nameof(Offers))]
    public void The_poison_offer_is_taken_only_on_a_completed_video_and_its_refusal_goes_through_an_interstitial(bool glue, RewardedMode adverts, bool? heard)
    {
        Scene(adverts);
        var answers = new List<bool>();
        var popup = glue ? RevengeGlueRvPopup.Create_Glue() : RevengeGlueRvPopup.Create_Soap();
        popup.EndAction += answers.Add;
        Host.Frames(2);
        Assert.False(PopupScene.Shown(popup.m_NoThanksButton));

        // With no video ready there is no available button to tap, so the case goes straight to
        // the refusal.
        if (adverts != RewardedMode.Never)
        {
            PopupScene.Tap(Host, popup.m_RVButton!._rvAvailable);
            Host.Frames(3);
        }
        // A null also enters here, because null differs from true. Null and false then take the
        // same way and both end in [false].
        if (heard != true)
        {
            Assert.Empty(answers);
            Host.Seconds(3.1f);
            PopupScene.Tap(Host, popup.m_NoThanksButton);
            Host.Frames(2);
            // The interstitial is still open, so the answer must wait until it closes.
            Assert.Empty(answers);
            Assert.Equal([glue ? "skipPoisonGlue" : "skipPosionWater"], _interstitials.Shown);
            _interstitials.Close();
            Host.Frames(2);
        }
        Assert.Equal([heard ?? false], answers);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void With_the_customer_choice_a_tap_on_the_rude_customer_starts_her_order()
    {
        // Set before the panel is created, so that it is built in the choice's layout.
        GameSettingPrefs.V310_customer_select = true;
        Scene();
        var panel = RevengePanel.Create()!;
        Host.Frames(2);
        panel.Init();
        Assert.Equal(["close bubbles"], _customer.Calls);
        Assert.True(panel.secondButton!.ActiveSelf);
        Assert.False(panel.skipButton!.ActiveSelf);
        Assert.Equal(RevengePanel.SelectStartPosition, ((RectTransform)panel.m_FreeStartBtn!.Transform.Parent!).AnchoredPosition);
        // SpecialTap stays null until the panel hands its taps to the customer, so the wait has to
        // come before the call.
        Host.Seconds(0.6f);

        _customer.SpecialTap!();
        Host.Frames(2);

        Assert.Equal(["close bubbles", "start revenge"], _customer.Calls);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void Taking_the_other_customer_finishes_the_revenge_so_the_next_rude_customer_is_the_next_in_turn()
    {
        GameSettingPrefs.V310_customer_select = true;
        Scene();
        var revenge = new SceneObject("Revenge").AddComponent<RevengeManger>();
        // Read beforehand so the check is a rise of one, not a fixed total. The result is read
        // through a new RevengeSaveMode, which shows it is kept outside any one instance.
        var before = new RevengeSaveMode().RevengeLevelFinishedTimes;
        var panel = RevengePanel.Create()!;
        Host.Frames(2);
        Host.Seconds(0.6f);

        PopupScene.Tap(Host, panel.secondButton!.GetComponent<Engine.UI.Button>());
        Assert.False(PopupScene.Shown(panel.m_FreeStartBtn));
        // The logged customer's clips last 1 second, so 1.1 seconds outlasts "angry" and lets "use
        // second" follow it.
        Host.Seconds(1.1f);

        Assert.Equal(["close bubbles", "angry", "use second"], _customer.Calls);
        var saved = new RevengeSaveMode();
        Assert.True(saved.LevelRevengeFinished);
        Assert.Equal(before + 1, saved.RevengeLevelFinishedTimes);
        Assert.True(revenge.useSecond);
        Assert.False(panel.Exists());
    }
}
