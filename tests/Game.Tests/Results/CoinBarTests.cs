/*
 * Checks the coin balance display and the burst of flying coins. The bar tests set
 * GameSettingPrefs.CoinCount and read the bar's text, either at once or after simulated time. The
 * burst tests start FlyCoinMethod as a routine and follow its timers and coins until they are
 * gone.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Results;

[Collection("Game")]
public sealed class CoinBarTests
{
    static CoinAssetBar Bar(bool animated)
    {
        var o = new SceneObject("CoinBar", ui: true);
        var bar = o.AddComponent<CoinAssetBar>();
        bar.m_content = SceneObject.Create("Text", o.Transform, ui: true).AddComponent<Text>();
        bar.m_changeAnim = animated;
        return bar;
    }

    [Fact]
    public void A_bar_without_animation_shows_a_new_balance_in_the_same_frame()
    {
        using var stage = new ResultStage();
        GameSettingPrefs.CoinCount = 50;
        var bar = Bar(animated: false);
        stage.Host.Frame();
        Assert.Equal("50", bar.m_content!.Content);

        // No frame runs between this change and the check, so the bar has to update from the
        // change itself and not from a later frame.
        GameSettingPrefs.CoinCount = 20;

        Assert.Equal("20", bar.m_content.Content);
    }

    [Theory]
    [InlineData(100, 400)]
    [InlineData(400, 100)]
    public void An_animated_bar_counts_linearly_to_the_balance_in_one_second(int from, int to)
    {
        using var stage = new ResultStage();
        GameSettingPrefs.CoinCount = from;
        var bar = Bar(animated: true);
        stage.Host.Frame();

        GameSettingPrefs.CoinCount = to;
        stage.Host.Frame();
        stage.Seconds(0.5f);
        // Halfway from 100 to 400 a linear count stands near 250, and the check allows 200 to 300.
        // The same band serves the count down, and the further 0.55 s takes the total just past
        // one second.
        var half = int.Parse(bar.m_content!.Content);
        stage.Seconds(0.55f);

        Assert.InRange(half, Math.Min(from, to) + 100, Math.Max(from, to) - 100);
        Assert.Equal(to.ToString(), bar.m_content.Content);
    }

    [Fact]
    public void A_second_credit_restarts_the_count_from_the_value_shown()
    {
        using var stage = new ResultStage();
        var bar = Bar(animated: true);
        stage.Host.Frame();
        GameSettingPrefs.CoinCount = 100;
        stage.Seconds(0.5f);
        var shown = bar.m_curCount;

        GameSettingPrefs.CoinCount = 300;
        stage.Host.Frame();
        // One frame of counting has already run, hence the tolerance of 5 around the value shown
        // before.
        Assert.Equal(shown, bar.m_curCount, 5f);
        // The new count takes a full second of its own: unfinished after 0.9 s, done after 1.05 s.
        stage.Seconds(0.9f);
        Assert.NotEqual("300", bar.m_content!.Content);
        stage.Seconds(0.15f);
        Assert.Equal("300", bar.m_content.Content);
    }

    [Fact]
    public void A_burst_knows_when_its_first_coin_lands_at_once_and_uses_each_slot_once()
    {
        using var stage = new ResultStage();
        var target = SceneObject.Create("Target", GameUIRoot.Instance!.Transform, ui: true).Transform;
        target.Position = new Vector3(500, 900, 0);
        var burst = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, GameUIRoot.Instance.Transform, LoadTool.TransStayOption.Local)!;
        var ended = 0;
        burst.FlyEnd = () => ended++;

        burst.StartRoutine(burst.FlyCoinMethod(target.Position));

        // Read before any frame runs, so the routine must set this time in its first stretch,
        // along with the first timer. Later frames add the other timers, until eight are set and
        // no slot index is left.
        Assert.InRange(burst.FirstFlytoTime, FlyCoin.MinDelay + FlyCoin.FlyTime, FlyCoin.MaxDelay + FlyCoin.FlyTime);
        Assert.Single(burst.timers);
        stage.Host.Frames(8);
        Assert.Empty(burst.indexs);
        Assert.Equal(8, burst.timers.Count);
        var last = burst.timers.Max() + FlyCoin.FlyTime;

        stage.Seconds(last + 0.1f);

        Assert.Equal(1, ended);
        Assert.False(burst.Exists());
    }

    [Fact]
    public void A_coin_lands_on_its_target()
    {
        using var stage = new ResultStage();
        var target = new Vector3(300, 700, 0);
        var burst = LoadTool.Instantiate<FlyCoin>(MLStringDefine.FlyCoins, GameUIRoot.Instance!.Transform, LoadTool.TransStayOption.Local)!;
        var coin = burst.coins[0];
        var landedAt = Vector3.Zero;
        burst.StartRoutine(burst.FlyCoinMethod(target));

        stage.Until(() =>
        {
            // The coin is destroyed on landing, so its place is sampled while it exists. The last
            // sample may be a frame short of the target, which the 40-unit margin allows for. A
            // coin never seen would leave zero, about 760 units away, and fail.
            if (coin.Exists()) landedAt = coin.Position;
            return !coin.Exists();
        }, 3f);

        Assert.True(Vector3.Distance(target, landedAt) < 40f, $"the last place seen was {landedAt}");
    }
}
