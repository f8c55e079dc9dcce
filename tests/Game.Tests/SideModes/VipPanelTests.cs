/*
 * Exercises the VIP customer's start panel: starting by video, skipping, the extra coins and the
 * choice between two customers. Open builds the scene with a logging customer and analytics and
 * returns a panel whose start is not yet released; a test that wants the start button to work
 * calls Init itself. Results are read from the customer's call log, the saved preferences and the
 * skip records, so counters are noted before the panel opens and compared afterwards.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Rules;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.SideModes;

[Collection("Game")]
public sealed class VipPanelTests : RulesTest
{
    readonly FakeAnalytics _analytics = new();
    CounterCustomerLog _customer = null!;

    public override void Dispose()
    {
        CoreServices.Analytics = InactiveServices.Instance;
        base.Dispose();
    }

    /// <summary>
    /// The customer and analytics are put in place before the panel is created, so it finds them
    /// from the start. Init is left to the caller, because one test needs the state before it.
    /// </summary>
    VipPanel Open(RewardedMode adverts)
    {
        Host.Step = 1f / 30f;
        var manager = PopupScene.Build(adverts);
        _customer = new CounterCustomerLog(manager._Canvas);
        CounterCustomer.Current = _customer;
        CoreServices.Analytics = _analytics;
        var panel = VipPanel.Creat();
        Assert.NotNull(panel);
        panel.InitUi();
        Host.Frames(2);
        return panel;
    }

    /// <summary>
    /// A lazy query over the log, so each reading covers the events sent up to that moment.
    /// </summary>
    IEnumerable<string> RvEvents => _analytics.Sent.Where(e => e.Params.Values.Contains(VipPanel.Placement)).Select(e => e.Name);

    [Theory]
    [InlineData(RewardedMode.Always, true)]
    [InlineData(RewardedMode.Fail, false)]
    public void The_vip_order_starts_only_on_a_completed_start_video(RewardedMode adverts, bool started)
    {
        var panel = Open(adverts);
        panel.Init();
        PopupScene.Tap(Host, panel.m_StartBtn);
        Host.Frames(3);

        Assert.Equal(started, _customer.VipStartGame);
        Assert.Equal(started ? ["start vip"] : [], _customer.Calls);
        // The panel goes only when the order starts. After a failed video it stays, with no call
        // logged and no rvWatched event.
        Assert.Equal(!started, panel.Exists());
        if (!started) Assert.True(PopupScene.Shown(panel.m_UnStartBtn), "a failed video leaves the no-video look until readiness changes");
        Assert.Equal(started ? 1 : 0, RvEvents.Count(e => e == "rvWatched"));
    }

    [Fact]
    public void Before_the_order_bubble_the_start_is_refused_and_the_skip_waits_three_and_a_half_seconds()
    {
        var panel = Open(RewardedMode.Always);
        // Init has not been called, so even with a video ready this tap must do nothing.
        PopupScene.Tap(Host, panel.m_StartBtn);
        Host.Frames(3);
        Assert.Empty(_customer.Calls);
        Assert.False(PopupScene.Shown(panel.m_SkipBtn));
        // Five frames of 1/30 second, about 0.17 seconds, come before this wait, so 3.6 more ends
        // just past the three and a half seconds.
        Host.Seconds(3.6f);
        Assert.True(PopupScene.Shown(panel.m_SkipBtn));
    }

    [Fact]
    public void A_skip_records_the_order_raises_both_counters_turns_the_auction_on_and_brings_the_next_customer()
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (4, 3);
        // Taken before the panel opens, so the checks ask for a rise of one whatever the starting
        // values were.
        var (toVip, met) = (GameSettingPrefs.CaseTotalToVip, GameSettingPrefs.VipTotalTimes);
        var panel = Open(RewardedMode.Always);
        Host.Seconds(3.6f);
        PopupScene.Tap(Host, panel.m_SkipBtn);
        Host.Frames(2);

        var record = Assert.Single(GameDBManager.Instance!.normalData!.VipSkipInfos);
        // The 3 is the SmallIndex set at the top, so the record belongs to the order that was
        // skipped.
        Assert.Equal((GameSettingPrefs.DayIndex, 3, true), (record.Day, record.SmallIndex, record.Skip));
        Assert.Equal((toVip + 1, met + 1), (GameSettingPrefs.CaseTotalToVip, GameSettingPrefs.VipTotalTimes));
        Assert.True(GameSettingPrefs.AuctionTurnOn);
        Assert.False(_customer.VipStartGame);
        Assert.Equal(["rebuild", "angry"], _customer.Calls);

        // The clips "angry" and "irl_go" last 1 second each, so 3.2 seconds covers both. "next
        // after vip" is what the log writes when NextCustomer is told the VIP was skipped.
        Host.Seconds(3.2f);
        Assert.Equal(["rebuild", "angry", "irl_go", "next after vip"], _customer.Calls);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void The_panel_shows_the_extra_coins_of_the_design_day()
    {
        // The tables and the day have to be in place before ExtraCoins is read. The check above
        // zero keeps the test from passing on an empty amount.
        new SceneObject("Tables").AddComponent<GameGldInit>();
        GameSettingPrefs.ShowDay = 3;
        var coins = VipPanel.ExtraCoins;
        Assert.True(coins > 0, "the shipped table pays a day-3 VIP extra coins");
        var panel = Open(RewardedMode.Always);
        DataLinks.CustomerIsVip = () => true;
        // The customer became a VIP only after Open had filled the panel, so it is filled again to
        // show the coins.
        panel.InitUi();
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.m_CoinText!.Content);
    }

    [Fact]
    public void With_the_customer_choice_a_tap_on_the_vip_starts_her_by_video_and_the_skip_is_away()
    {
        GameSettingPrefs.V310_customer_select = true;
        var panel = Open(RewardedMode.Always);
        panel.Init();
        Assert.Equal(["close bubbles"], _customer.Calls);
        Assert.True(panel.secondButton!.ActiveSelf && panel.startArrow!.ActiveSelf);
        Assert.Equal(VipPanel.SelectStartPosition, panel.vipStartButton!.AnchoredPosition);
        // Right after Init the tap has not been handed out, so an early touch on the customer
        // cannot start her. It is there after the 0.6 seconds below.
        Assert.Null(_customer.SpecialTap);

        Host.Seconds(0.6f);
        // Together with the 0.6 seconds this passes the usual skip delay, so a timer that brought
        // the button back would be caught.
        Host.Seconds(3.6f);
        Assert.False(PopupScene.Shown(panel.m_SkipBtn), "the skip came back in the choice's layout");
        _customer.SpecialTap!();
        Host.Frames(3);

        Assert.Equal(["close bubbles", "start vip"], _customer.Calls);
        Assert.False(panel.Exists());
    }

    [Fact]
    public void Taking_the_other_customer_counts_the_vip_as_skipped_and_the_order_starts_with_her()
    {
        GameSettingPrefs.V310_customer_select = true;
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (4, 3);
        var (toVip, met) = (GameSettingPrefs.CaseTotalToVip, GameSettingPrefs.VipTotalTimes);
        var panel = Open(RewardedMode.Always);
        Host.Seconds(0.6f);

        _customer.SecondTap!();
        // Her tap is withdrawn at once, while "angry" is still playing, so the VIP cannot also be
        // started during that second.
        Assert.Null(_customer.SpecialTap);
        Assert.False(PopupScene.Shown(panel.m_StartBtn));
        Host.Seconds(1.1f);

        // The order is rebuilt after the second customer takes over, whereas a plain skip rebuilds
        // before "angry".
        Assert.Equal(["close bubbles", "angry", "use second", "rebuild", "vip skipped"], _customer.Calls);
        var record = Assert.Single(GameDBManager.Instance!.normalData!.VipSkipInfos);
        Assert.Equal((3, true), (record.SmallIndex, record.Skip));
        Assert.Equal((toVip + 1, met + 1), (GameSettingPrefs.CaseTotalToVip, GameSettingPrefs.VipTotalTimes));
        Assert.False(panel.Exists());
    }
}
