/*
 * Checks the end-of-day coin jar: the amount it shows, and the ways out of it through a video or
 * the decline. Open builds the scene with a chosen advert outcome, puts counters in place of the
 * hand-back hooks, sets the day and then creates the jar, which reads that day. Each way out is
 * judged by the coins paid and by how often the hand-back ran.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class CoinJarTests : RulesTest
{
    int _handBacks;

    public CoinJarTests() => Host.Step = 1f / 30f;

    JarRewardPopUp Open(RewardedMode adverts, int day = 3)
    {
        PopupScene.Build(adverts);
        ResultTemplates.Register();
        // The hooks are static, so they are replaced before the jar exists. Counting the resets
        // shows whether the jar handed back, and how many times.
        JarHandBack.ResetScene = () => _handBacks++;
        JarHandBack.RateUsDue = () => false;
        GameSettingPrefs.ShowDay = day;
        var jar = JarRewardPopUp.Creat()!;
        jar.Init();
        Host.Frames(2);
        return jar;
    }

    static Dictionary<int, int> Jar => SingletonTool<VardleGLDData>.GetInstance().CoinJar;

    /// <summary>
    /// Day 30 lies past the table of orders: it reads jar 26, which must equal the sum of day 25's
    /// three-star rewards, while the title still says day 30.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(25, 25)]
    [InlineData(30, 26)]
    public void The_jar_holds_what_the_days_orders_pay_at_three_stars(int day, int key)
    {
        var jar = Open(RewardedMode.Always, day);
        Assert.Equal(Jar[key], jar.curCoinNum);
        Assert.Equal(Jar[key].ToString(System.Globalization.CultureInfo.InvariantCulture), jar.ui!.Text_curcoin!.Content);
        var orders = SingletonTool<VardleGLDData>.GetInstance().VardleGLDs.Single(d => d.DayNumber == Math.Min(day, 25)).DailyPhoneRequirs;
        Assert.Equal(orders.Sum(o => o.ThreeStarReward), jar.curCoinNum);
        Assert.Equal($"Day {day} complete!", jar.ui.Text_title!.Content);
    }

    [Fact]
    public void An_unfinished_video_pays_nothing_and_a_finished_one_pays_the_jar_once_and_hands_back()
    {
        var jar = Open(RewardedMode.Fail);
        var button = jar.GetComponent<CommonRvButton>()!;
        PopupScene.Tap(Host, button._rvAvailable);
        Host.Seconds(2f);
        Assert.Equal(0, GameSettingPrefs.CoinCount);
        Assert.Equal(0, _handBacks);

        // Only the advert outcome changes, and the same jar stays open, so a failed video must
        // leave the button usable for another try.
        QLPStandIn.Settings = QLPStandIn.Settings with { Rewarded = RewardedMode.Always };
        PopupScene.Tap(Host, button._rvAvailable);
        Host.Seconds(3f);
        Assert.Equal(Jar[3], GameSettingPrefs.CoinCount);
        Assert.Equal(1, _handBacks);
        // A second reward call on the same jar must add neither coins nor another hand-back.
        jar.ShowCoinReward(true);
        Host.Seconds(3f);
        Assert.Equal(Jar[3], GameSettingPrefs.CoinCount);
        Assert.Equal(1, _handBacks);
    }

    [Fact]
    public void The_decline_shows_after_three_and_a_half_seconds_and_hands_back_without_coins()
    {
        var jar = Open(RewardedMode.Always);
        // The two waits straddle the delay: hidden at 3.3 seconds, shown and tappable at 3.7.
        Host.Seconds(3.3f);
        Assert.False(PopupScene.Shown(jar.ui!.Text_nonneed));
        Host.Seconds(0.4f);
        PopupScene.Tap(Host, jar.ui.Text_nonneed);
        Host.Frames(2);
        Assert.Equal(1, _handBacks);
        Assert.Equal(0, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void A_day_the_table_lacks_reads_an_empty_jar()
    {
        Assert.Equal(0, SingletonTool<VardleGLDData>.GetInstance().JarCoins(99));
    }
}
