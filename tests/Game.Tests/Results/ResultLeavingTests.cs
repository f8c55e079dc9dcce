/*
 * Follows the player out of the result panel, from taking the reward through the reveal panels to
 * the hand-back to the director. Reveals come only after the last order of a day: features first,
 * then goods; a VIP order shows its VIP item before those. The stage counts hand-backs from the
 * log, and tests wait on that count because the steps run over many frames. Two table tests at the
 * end check the plain rules in ResultRules.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class ResultLeavingTests
{
    /// <summary>
    /// Waits out the delay before the no-thanks button, since Press fails on a button that is not
    /// on screen, then waits until the panel has shrunk to nothing. It works straight after Open as
    /// well as later.
    /// </summary>
    static void TakeThePlainReward(ResultStage stage, ResultPanel panel)
    {
        stage.Seconds(3.6f);
        ResultStage.Press(panel.m_NoThanksBtn);
        stage.Until(() => panel.Transform.LocalScale.X == 0f);
    }

    [Fact]
    public void The_last_order_of_the_day_reveals_the_next_days_features_then_its_goods_then_hands_back()
    {
        using var stage = new ResultStage(day: 1, small: 2);
        var panel = stage.Open();
        stage.Seconds(3f);
        // Day 1 has two orders, so the second fills the bar; the first one stops at 0.5.
        Assert.Equal(1f, panel.BottomPercentBar!.FillAmount, 3);
        Assert.Equal("100%", panel.BottomPercent!.Content);
        Assert.True(stage.Manager.CanShowUnLock);
        Assert.True(panel.BottomUnLockBar!.ActiveSelf);

        TakeThePlainReward(stage, panel);
        Assert.True(stage.Until(() => stage.Reveals().Count == 1));
        var features = stage.Reveals()[0];
        Assert.Equal(LocalizationMgr.GetLocalization("txt_new_feature_unlocked"), features.m_TitleText!.Content);
        Assert.Equal("UnLockFeatureicon_Acrylic", features.go!.Name);
        ResultStage.Press(features.ContinueBtn);

        // Copied, because the reveals empty TotalNewUnLock and the names are needed again at the
        // end.
        var goods = new HashSet<string>(stage.Items.TotalNewUnLock.Keys);
        Assert.NotEmpty(goods);
        var taps = 0;
        while (stage.HandBacks == 0 && taps < 10)
        {
            stage.Seconds(0.5f);
            // Throws if two reveals are on screen together, so the loop also proves that they come
            // one at a time.
            var reveal = stage.Reveals().SingleOrDefault();
            // Between two panels there may be none for a moment; another half second is then
            // allowed to pass.
            if (reveal == null) continue;
            ResultStage.Press(reveal.ContinueBtn);
            taps++;
        }

        Assert.Equal(1, stage.HandBacks);
        Assert.Empty(stage.Items.TotalNewUnLock);
        Assert.Empty(Runtime.FindObjectsOfType<LockPanel>(true));
        var unlocked = stage.EventsNamed("itemUnlock").Select(e => (string)e["itemName"]).ToList();
        Assert.NotEmpty(unlocked);
        Assert.All(unlocked, id => Assert.Contains(id, goods));
    }

    [Fact]
    public void An_earlier_order_of_the_day_skips_the_reveal_even_with_goods_pending()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        // Goods must be waiting, or a missing reveal would prove nothing about the order's place
        // in the day.
        Assert.NotEmpty(stage.Items.TotalNewUnLock);
        var panel = stage.Open();
        stage.Seconds(3f);
        Assert.Equal(0.5f, panel.BottomPercentBar!.FillAmount, 3);
        Assert.False(stage.Manager.CanShowUnLock);

        TakeThePlainReward(stage, panel);
        stage.Until(() => stage.HandBacks > 0);

        Assert.Equal(1, stage.HandBacks);
        Assert.Empty(Runtime.FindObjectsOfType<LockPanel>(true));
        Assert.NotEmpty(stage.Items.TotalNewUnLock);
    }

    [Fact]
    public void Tap_to_continue_leaves_without_paying()
    {
        using var stage = new ResultStage(day: 1, small: 1);
        var panel = stage.OpenAndSettle();
        // The prompt is switched on by hand, because Press demands a visible button.
        panel.m_taptocontinue!.SceneObject.SetActive(true);

        ResultStage.Press(panel.m_taptocontinue.GetComponent<CaseStudio.Engine.UI.Button>());
        stage.Until(() => stage.HandBacks > 0);

        Assert.Equal(0, GameSettingPrefs.CoinCount);
        Assert.Empty(stage.EventsNamed("coinsGained"));
    }

    [Fact]
    public void A_vip_order_reveals_its_vip_item_first_and_the_tap_hides_that_panel()
    {
        using var stage = new ResultStage(day: 3, small: 2);
        stage.Customers.VipStartGame = true;
        // Taken before the panel opens, so the first item can be compared with the one reported
        // later.
        var vipGoods = stage.Items.TotalVipDic.Values.ToList();
        Assert.NotEmpty(vipGoods);
        var panel = stage.Open();
        stage.Seconds(3f);
        TakeThePlainReward(stage, panel);

        Assert.True(stage.Until(() => panel.vipLockPanel.Exists() && panel.vipLockPanel.IsShowVip));
        Assert.Equal(LocalizationMgr.GetLocalization("txt_vip_item_unlocked"), panel.vipLockPanel!.m_TitleText!.Content);
        Assert.Equal(vipGoods[0].Id, Assert.Single(stage.EventsNamed("itemUnlock"))["itemName"]);
        ResultStage.Press(panel.vipLockPanel.ContinueBtn);
        // One frame: the hand-back that follows books the order and reloads the scene soon after.
        stage.Host.Frame();

        // The tap only switches this panel off; it still exists, unlike a destroyed one.
        Assert.True(panel.vipLockPanel.Exists());
        Assert.False(panel.vipLockPanel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Day and number must match together: (3, 2) shares its day with a milestone and (5, 1) its
    /// number, yet neither counts.
    /// </summary>
    [Theory]
    [InlineData(3, 1, true)]
    [InlineData(4, 2, true)]
    [InlineData(7, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(5, 1, false)]
    public void The_rating_milestone_of_the_next_order_replaces_the_advert(int day, int small, bool milestone) =>
        Assert.Equal(milestone, ResultRules.IsRateUsMilestone(day, small));

    /// <summary>
    /// Order 2 of 2 ends day 2 and leads to day 3, order 1; order 1 of 4 stays on day 3 and leads
    /// to order 2.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 3, 1)]
    [InlineData(3, 1, 4, 3, 2)]
    public void The_next_order_follows_the_days_count(int day, int small, int count, int nextDay, int nextSmall) =>
        Assert.Equal((nextDay, nextSmall), ResultRules.NextOrder(day, small, count));
}
