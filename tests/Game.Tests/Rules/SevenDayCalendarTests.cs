/*
 * Checks the seven-day sign-in calendar: what each day pays, when the next claim opens, and how a
 * finished week starts over. Past claims are written straight into the save data by Claimed, Open
 * then shows the pop-up and refreshes the sign data, and Claim taps the button and waits for the
 * payout. Time has two sources: Now moves the calendar, while Host.Seconds only runs animations
 * and timers. Results are read from the stored records, the preferences, the analytics events and
 * the goods caught in _revealed.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class SevenDayCalendarTests : RulesTest
{
    readonly SevenDaySignData _data;

    public SevenDayCalendarTests()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        ResultTemplates.Register();
        // Field initialisers run before the constructor body, so _analytics and _revealed already
        // exist here although they are declared further down.
        CoreServices.Analytics = _analytics;
        _data = new SceneObject("SevenSignButton").AddComponent<SevenDaySignData>();
        var reveal = SignGoodsReveal.Show;
        // The reveal hook is wrapped, not replaced: each good is noted first and then passed on to
        // the earlier handler, if there is one, so the real panel still opens.
        SignGoodsReveal.Show = good =>
        {
            _revealed.Add(good);
            reveal?.Invoke(good);
        };
    }

    static List<SignInFo> Records => GameDBManager.Instance!.normalData!.SevenDaySignInFos;

    /// <summary>
    /// Writes the records only. No coins are paid and Cycle is not raised, so a test must set those
    /// itself where they matter.
    /// </summary>
    static void Claimed(params DateTime[] when)
    {
        foreach (var t in when) GameDBManager.Instance!.normalData!.AddSevenDaySignData(new SignInFo(t, true));
    }

    /// <summary>
    /// The goods are addressed by their position in the table, so the table's order decides what
    /// each week gives.
    /// </summary>
    static List<string> Goods => SingletonTool<GameGoodsGLD>.GetInstance().goodGldData.DailyBonusReward.Keys.ToList();

    // The shipped week's coin rows.
    static int Coins(int day) => new[] { 100, 150, 200, 300, 250, 300, 600 }[day - 1];

    readonly List<GoodContent?> _revealed = new();
    readonly FakeAnalytics _analytics = new();

    SevenDayPopUp Open()
    {
        var popup = SevenDayPopUp.Creat()!;
        popup.Init();
        // The refresh comes after the pop-up is set up, and two frames follow before a test looks
        // at the buttons.
        _data.InitData();
        Host.Frames(2);
        return popup;
    }

    void Claim(SevenDayPopUp popup)
    {
        PopupScene.Tap(Host, popup.ui!.Button_claim);
        // Leaves 2.5 simulated seconds for the payout to finish before coins or panels are read.
        // The pinned clock does not move meanwhile.
        Host.Seconds(2.5f);
    }

    /// <summary>
    /// Skips panels that are already destroyed but still found by the search.
    /// </summary>
    static LockPanel? Reveal() => Runtime.FindObjectsOfType<LockPanel>().FirstOrDefault(p => !p.IsDestroyed);

    // A week claimed in the given cycle after n days: coins from the table, or the good at 2 × cycle (+1 on day 7) in weeks 1 to 5.
    [Theory]
    [InlineData(0, 0, 1, -1)]
    [InlineData(0, 3, 4, 0)]
    [InlineData(0, 6, 7, 1)]
    [InlineData(2, 4, 5, -1)]
    [InlineData(4, 6, 7, 9)]
    [InlineData(5, 3, 4, -1)]
    [InlineData(5, 6, 7, -1)]
    public void A_claim_pays_the_day_of_the_week_and_goods_on_days_four_and_seven_in_the_first_five_weeks(int cycle, int claimed, int day, int good)
    {
        GameSettingPrefs.Cycle = cycle;
        // Two goods are given per week, one more once day four is claimed, and the count stops at
        // 10 after five weeks. Cycle 4 with six days claimed gives 2 × 4 + 1 = 9, the index of the
        // good expected next.
        GameSettingPrefs.DailyBonusTimes = Math.Min(10, 2 * cycle + (claimed >= 4 ? 1 : 0));
        var timesBefore = GameSettingPrefs.DailyBonusTimes;
        // The claims fall on consecutive days ending yesterday: with three claimed they are dated
        // 3, 2 and 1 days ago, which leaves today open.
        for (var i = 0; i < claimed; i++) Claimed(Now.AddDays(i - claimed));
        var popup = Open();
        Assert.True(PopupScene.Shown(popup.ui!.Button_claim));
        Assert.Equal(7, popup.Items.Count);

        Claim(popup);

        Assert.Equal(day, Records.Count);
        // Only the claim of day seven raises the cycle.
        Assert.Equal(cycle + (day == 7 ? 1 : 0), GameSettingPrefs.Cycle);
        var claim = Assert.Single(_analytics.Sent, e => e.Name == "dailyRewardClaimed");
        Assert.Equal(good < 0 ? Coins(day) : 0, Convert.ToInt32(claim.Params["coins"], System.Globalization.CultureInfo.InvariantCulture));
        if (good < 0)
        {
            Assert.Equal(Coins(day), GameSettingPrefs.CoinCount);
            Assert.Equal(timesBefore, GameSettingPrefs.DailyBonusTimes);
            Assert.Null(Reveal());
        }
        else
        {
            Assert.Equal(0, GameSettingPrefs.CoinCount);
            Assert.Equal(timesBefore + 1, GameSettingPrefs.DailyBonusTimes);
            // A good closes the calendar to make room for the reveal panel, whereas coins open no
            // panel.
            Assert.False(popup.Exists());
            Assert.True(Reveal()!.IsShowVip);
            Assert.Equal([Goods[good]], _revealed.Select(g => g!.Id));
            Assert.True(Reveal()!.go.Exists());
        }
    }

    [Fact]
    public void One_claim_a_day_and_the_next_opens_after_local_midnight_with_a_countdown_to_it()
    {
        Now = new DateTime(2024, 5, 14, 23, 59, 0);
        var popup = Open();
        Claim(popup);
        Assert.Single(Records);
        Assert.False(PopupScene.Shown(popup.ui!.Button_claim));
        // Now stays at 23:59:00 during the claim, so exactly one minute is left until midnight.
        Assert.Equal("Next reward in 00:01:00", popup.ui.Text_time!.Content);
        Assert.Equal(SevenTileLook.Claimed.Signed, popup.Items[0].GetComponent<Item_7day>()!.Image_signed!.SceneObject.ActiveSelf);
        Assert.True(popup.Items[1].GetComponent<Item_7day>()!.Image_kuang!.SceneObject.ActiveSelf);

        Now = Now.AddSeconds(30);
        _data.InitData();
        Host.Frames(2);
        Assert.False(PopupScene.Shown(popup.ui.Button_claim));

        // InitData is not called this time: the open pop-up has to notice the new date by itself
        // within two frames.
        Now = new DateTime(2024, 5, 15, 0, 1, 0);
        Host.Frames(2);
        Assert.True(PopupScene.Shown(popup.ui.Button_claim));
        Claim(popup);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Coins(1) + Coins(2), GameSettingPrefs.CoinCount);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-30)]
    public void A_clock_set_back_to_an_earlier_day_does_not_pay_a_day_twice(int days)
    {
        var popup = Open();
        Claim(popup);
        popup.DestroyThis();

        // The stored claim now lies in the future. The button must stay hidden all the same, or
        // the player could collect again by turning the clock back.
        Now = Now.AddDays(days);
        var reopened = Open();
        Host.Seconds(1f);
        Assert.False(PopupScene.Shown(reopened.ui!.Button_claim));
        Assert.True(GameSettingPrefs.ShowSignTimer);
        Assert.Single(Records);
        Assert.Equal(Coins(1), GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void A_finished_week_hides_the_button_for_the_day_and_starts_again_from_day_one_the_next()
    {
        GameSettingPrefs.Cycle = 5;
        // The seventh claim falls one minute before Now, so the week was finished today. The
        // records must survive until the date changes.
        for (var i = 0; i < 7; i++) Claimed(Now.AddDays(i - 6).AddMinutes(-1));
        var allDone = new List<bool>();
        GameSettingPrefs.SignAllDay += allDone.Add;
        _data.InitData();
        Assert.Equal([true], allDone);
        Assert.Equal(7, Records.Count);

        Now = Now.AddDays(1);
        var popup = Open();
        // The event reported true on the day the week was finished and reports false once when the
        // next day clears the records.
        Assert.Equal([true, false], allDone);
        Assert.Empty(Records);
        Assert.True(PopupScene.Shown(popup.ui!.Button_claim));
        Claim(popup);
        Assert.Equal(Coins(1), GameSettingPrefs.CoinCount);
        Assert.Equal(5, GameSettingPrefs.Cycle);
    }

    [Fact]
    public void A_watched_video_claims_the_next_day_on_the_same_date_and_the_pop_up_stays()
    {
        // One hour before Now is still the same date, so today's ordinary claim is used up and the
        // video button is offered for day two.
        Claimed(Now.AddHours(-1));
        var popup = Open();
        Assert.True(PopupScene.Shown(popup.ui!.Button_Rv));
        PopupScene.Tap(Host, popup.ui.Button_Rv);
        Host.Seconds(3f);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Coins(2), GameSettingPrefs.CoinCount);
        Assert.True(popup.Exists());
    }

    [Fact]
    public void The_seventh_flight_closes_the_pop_up_and_a_later_video_that_day_counts_no_second_week()
    {
        // From cycle 5 on, day seven pays coins and not a good, so this test covers the coin route
        // to closing the pop-up.
        GameSettingPrefs.Cycle = 5;
        for (var i = 0; i < 6; i++) Claimed(Now.AddDays(i - 6));
        var popup = Open();
        Claim(popup);
        Assert.Equal(6, GameSettingPrefs.Cycle);
        // Called directly, since a tap needs a visible button. Seven records are already stored,
        // so neither they nor the cycle may grow.
        popup.OnClaimClick(true);
        Host.Seconds(1.5f);
        Assert.Equal(6, GameSettingPrefs.Cycle);
        Assert.Equal(7, Records.Count);
        Assert.False(popup.Exists());
    }
}
