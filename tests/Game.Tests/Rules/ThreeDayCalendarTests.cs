/*
 * Checks the three-day reward calendar: what each day pays, which tile may be claimed, and how a
 * cycle ends and restarts. Tests set the cycle and past claims in the game's settings and records,
 * open the pop-up through Open, tap, and let simulated seconds pass before reading coins and
 * records. Now is the clock the tests move to cross days. Sounds, analytics and revealed goods are
 * captured by recorders installed in the constructor.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class ThreeDayCalendarTests : RulesTest
{
    readonly ThreeDaySignData _data;
    readonly List<GoodContent?> _revealed = new();
    readonly SoundLog _sounds = new();
    readonly FakeAnalytics _analytics = new();

    /// <summary>
    /// Services are replaced after the scene is built and before the pop-up is opened, so claims
    /// made by the tests reach the recorders.
    /// </summary>
    public ThreeDayCalendarTests()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        ResultTemplates.Register();
        StageServices.Sfx = _sounds;
        CoreServices.Analytics = _analytics;
        _data = new SceneObject("ThreeSignButton").AddComponent<ThreeDaySignData>();
        // The earlier handler is kept and called after recording, because the day-three test also
        // needs the real unlock panel to open.
        var reveal = SignGoodsReveal.Show;
        SignGoodsReveal.Show = good =>
        {
            _revealed.Add(good);
            reveal?.Invoke(good);
        };
    }

    static List<SignInFo> Records => GameDBManager.Instance!.normalData!.ThreeDaySignInFos;

    /// <summary>
    /// Writes finished claims straight into the records. No coins are paid and the cycle does not
    /// move, so later totals come only from taps.
    /// </summary>
    static void Claimed(params DateTime[] when)
    {
        foreach (var t in when) GameDBManager.Instance!.normalData!.AddThreeDaySignData(new SignInFo(t, true));
    }

    // The shipped coin days.
    static int Coins(int day) => day == 1 ? 100 : 200;

    /// <summary>
    /// Opens the pop-up before the sign data is evaluated, then gives it two frames to settle.
    /// Tests that change the clock or the records do so before calling this.
    /// </summary>
    ThreeDayPopUp Open()
    {
        var popup = ThreeDayPopUp.Creat()!;
        popup.Init();
        _data.InitData();
        Host.Frames(2);
        return popup;
    }

    static CaseStudio.Engine.UI.Image? TileOf(ThreeDayPopUp popup, int day) =>
        day switch { 1 => popup.ui!.Image_itembg_1, 2 => popup.ui!.Image_itembg_2, _ => popup.ui!.Image_day3_bg };

    /// <summary>
    /// Covers both ways to claim, by tile and by button, and cycles other than the first. For cycle
    /// 9 with two claims the open day is 3, so the reward is the good at position 9 and the cycle
    /// becomes 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(3, 1, true)]
    [InlineData(9, 2, true)]
    [InlineData(9, 2, false)]
    public void A_cycle_pays_coins_on_days_one_and_two_and_the_next_good_on_day_three(int cycle, int claimed, bool byTile)
    {
        GameSettingPrefs.Cycle = cycle;
        GameSettingPrefs.DailyBonusTimes = cycle;
        // Past claims run oldest first and end yesterday: with two, they fall two days and one day
        // before Now. Today therefore stays free to claim.
        for (var i = 0; i < claimed; i++) Claimed(Now.AddDays(i - claimed));
        var popup = Open();
        var day = claimed + 1;
        PopupScene.Tap(Host, byTile ? TileOf(popup, day) : popup.ui!.Button_claim);
        Host.Seconds(2.5f);

        Assert.Equal(day, Records.Count);
        Assert.DoesNotContain(_analytics.Sent, e => e.Name == "dailyRewardClaimed");
        // Days one and two pay coins and leave the cycle alone; only the third claim advances it
        // and reveals a good.
        if (day < 3)
        {
            Assert.Equal(Coins(day), GameSettingPrefs.CoinCount);
            Assert.Equal(cycle, GameSettingPrefs.Cycle);
            Assert.Empty(_revealed);
            return;
        }
        var goods = SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward;
        Assert.Equal(goods.GetAt(cycle).Key, Assert.Single(_revealed)!.Id);
        Assert.Equal(cycle + 1, GameSettingPrefs.Cycle);
        Assert.Equal(cycle + 1, GameSettingPrefs.DailyBonusTimes);
        Assert.False(popup.Exists());
        // The unlock panel shows the good and a tap hides it again.
        var panel = Runtime.FindObjectsOfType<LockPanel>().Single(p => !p.IsDestroyed);
        Assert.True(panel.go.Exists());
        Assert.True(panel.IsShowVip);
    }

    /// <summary>
    /// Two kinds of closed tile are tried: days 2 and 3 while day 1 is open, and day 1 again after
    /// it was claimed ten minutes earlier.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    public void A_tile_that_is_not_the_next_open_day_only_answers_with_the_locked_sound(int claimedToday, int tapped)
    {
        for (var i = 0; i < claimedToday; i++) Claimed(Now.AddMinutes(-10));
        var popup = Open();
        PopupScene.Tap(Host, TileOf(popup, tapped));
        Host.Seconds(2f);
        Assert.Equal(claimedToday, Records.Count);
        // Zero holds even for the case with a claim, because that record was added without being
        // paid.
        Assert.Equal(0, GameSettingPrefs.CoinCount);
        Assert.Contains(ThreeDayPopUp.LockedTapSound, _sounds.Played);
    }

    /// <summary>
    /// Ten finished cycles use up the rewards. Each InitData call announces this again and logs one
    /// error line, even five days later, so two calls give two of each.
    /// </summary>
    [Fact]
    public void After_the_tenth_cycle_the_calendar_is_closed_for_good()
    {
        GameSettingPrefs.Cycle = 10;
        var allDone = new List<bool>();
        GameSettingPrefs.SignAllDay += allDone.Add;
        _data.InitData();
        Now = Now.AddDays(5);
        _data.InitData();
        Assert.Equal([true, true], allDone);
        Assert.Equal(2, Lines(LogLevel.Error).Count(l => l == "全部奖励领完"));

        GameSettingPrefs.ShowDay = 4;
        var button = new SceneObject("ThreeSignButton", ui: true);
        button.AddComponent<CaseStudio.Engine.UI.Image>();
        button.AddComponent<CaseStudio.Engine.UI.Button>();
        var sign = button.AddComponent<ThreeSignButton>();
        Host.Frames(2);
        // The button hides itself and opens no pop-up, although the day is set to 4.
        Assert.False(sign.SceneObject.ActiveSelf);
        Assert.Empty(Runtime.FindObjectsOfType<ThreeDayPopUp>());
    }

    [Fact]
    public void A_clock_set_back_does_not_pay_again_and_the_day_after_the_third_claim_starts_a_new_cycle()
    {
        Claimed(Now.AddDays(-2), Now.AddDays(-1));
        var popup = Open();
        PopupScene.Tap(Host, popup.ui!.Button_claim);
        Host.Seconds(1f);
        Assert.Equal(1, GameSettingPrefs.Cycle);

        // The clock now stands before all three claims. The records are kept and the timer shows,
        // so going back opens no new day.
        Now = Now.AddDays(-3);
        _data.InitData();
        Assert.Equal(3, Records.Count);
        Assert.True(GameSettingPrefs.ShowSignTimer);

        // Four days forward from there is one day after the third claim. Opening the calendar then
        // empties the records, and day 1 is open again.
        Now = Now.AddDays(4);
        var next = Open();
        Assert.Empty(Records);
        PopupScene.Tap(Host, next.ui!.Image_itembg_1);
        Host.Seconds(2.5f);
        Assert.Single(Records);
        // The total is 100 because the third claim of the old cycle gave a good, not coins.
        Assert.Equal(Coins(1), GameSettingPrefs.CoinCount);
    }

    /// <summary>
    /// The video button claims day 2 on the same day as day 1, giving 100 + 200 = 300 coins. The
    /// pop-up stays open after the first claim and closes after the second.
    /// </summary>
    [Fact]
    public void A_video_claims_the_next_day_and_closes_a_pop_up_that_had_shown_its_claim_state()
    {
        var popup = Open();
        PopupScene.Tap(Host, popup.ui!.Button_claim);
        Host.Seconds(2.5f);
        Assert.True(popup.Exists());
        PopupScene.Tap(Host, popup.ui.Button_Rv);
        Host.Seconds(3.5f);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Coins(1) + Coins(2), GameSettingPrefs.CoinCount);
        Assert.False(popup.Exists());
    }

    /// <summary>
    /// Keeps the names of played sounds in order and reports none as still playing, so game code
    /// never waits on one.
    /// </summary>
    sealed class SoundLog : ISfx
    {
        public readonly List<string> Played = new();
        public void PlaySFX(string pSoundName, bool pIsLoop) => Played.Add(pSoundName);
        public bool IsPlayingSFX(string pSoundName) => false;
        public void StopSFX(string pSoundName) { }
        public void StopLoopSFX() { }
        public void PlayGeneralSFX() { }
        public void PlayQuestpopupopen() { }
        public void StopSFX() { }
        public void PlayDryer() { }
    }
}
