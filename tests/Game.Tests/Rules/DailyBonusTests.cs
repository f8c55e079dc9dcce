/*
 * Checks the daily bonus calendar: when a day can be claimed, which reward it gives, how the
 * countdown reads and when the calendar opens or ends. The claim records in the game database
 * drive it: their number picks the next reward, and the latest date decides whether today is still
 * open. Tests set the clock through Now and add records directly, then Open creates the pop-up and
 * has SignData work out its state. Coins arrive after a flight, so Claim runs frames before
 * anything is read. The main screen button has its own tests, as it can open the pop-up by itself.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class DailyBonusTests : RulesTest
{
    readonly SignData _data;

    public DailyBonusTests()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        // This setting has to be off for these tests: while it is on, the button hides itself in
        // favour of the seven-day calendar.
        GameSettingPrefs.v330_retest_daily_reward = false;
        _data = new SceneObject("SignButton").AddComponent<SignData>();
    }

    /// <summary>
    /// The settings and their callbacks are static and outlive the test, so they are put back here;
    /// otherwise a later test would call handlers of objects already gone.
    /// </summary>
    public override void Dispose()
    {
        GameSettingPrefs.v330_retest_daily_reward = true;
        GameSettingPrefs.SignState = GameSettingPrefs.SignTipState = GameSettingPrefs.SignAllDay = null;
        GameSettingPrefs.ShowSignTimer = false;
        base.Dispose();
    }

    static List<SignInFo> Records => GameDBManager.Instance!.normalData!.SignInFos;

    static int Reward(int day) => DailyBonusGldData.GetInstance().SignRewards[day].RewardNum;

    ThirtyDayPopUp Open()
    {
        var popup = ThirtyDayPopUp.Creat()!;
        // The pop-up is initialised before InitData works out the sign-in state, so that it is
        // there to show the result.
        popup.Init(true);
        _data.InitData();
        Host.Frames(2);
        return popup;
    }

    void Claim(ThirtyDayPopUp popup)
    {
        PopupScene.Tap(Host, popup.ui!.Button_claim);
        Host.Seconds(2.5f);
    }

    [Fact]
    public void Claims_at_two_minutes_either_side_of_midnight_count_two_days()
    {
        // Claims are told apart by calendar date, not by 24 hours passed. Frames do not move this
        // clock, so the countdown still reads exactly one minute after the 2.5 seconds in Claim.
        Now = new DateTime(2024, 5, 14, 23, 59, 0);
        var popup = Open();
        Assert.True(PopupScene.Shown(popup.ui!.Button_claim));
        Claim(popup);
        Assert.Single(Records);
        Assert.Equal(Reward(1), GameSettingPrefs.CoinCount);
        Assert.True(GameSettingPrefs.ShowSignTimer);
        Assert.False(PopupScene.Shown(popup.ui.Button_claim));
        Assert.Equal("00:01:00", popup.ui.Text_time!.Content);

        Now = new DateTime(2024, 5, 15, 0, 1, 0);
        Host.Frames(2);
        Assert.False(GameSettingPrefs.ShowSignTimer);
        Claim(popup);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Reward(1) + Reward(2), GameSettingPrefs.CoinCount);
        // The tiles count from zero: after two claims, tile 1 is the second day, now claimed, and
        // tile 2 is the next to take.
        Assert.Equal(DailyTileLook.Claimed.Background, popup.items[1].GetComponent<Item_Daily>()!.Image_itembg!.Sprite!.Name);
        Assert.Equal(DailyTileLook.Next.Background, popup.items[2].GetComponent<Item_Daily>()!.Image_itembg!.Sprite!.Name);
    }

    [Fact]
    public void A_skipped_day_is_not_lost_and_the_next_claim_takes_the_next_day()
    {
        // One record from five days ago means the next claim is day 2, not day 6, because claims
        // are counted and days passed are not.
        GameDBManager.Instance!.normalData!.AddSignData(new SignInFo(Now.AddDays(-5), true));
        var popup = Open();
        Assert.True(PopupScene.Shown(popup.ui!.Button_claim));
        Claim(popup);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Reward(2), GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void A_claim_made_today_waits_for_midnight_and_counts_down_to_it()
    {
        Now = new DateTime(2024, 5, 14, 18, 30, 5);
        GameDBManager.Instance!.normalData!.AddSignData(new SignInFo(Now.AddHours(-2), true));
        var popup = Open();
        Assert.False(PopupScene.Shown(popup.ui!.Button_claim));
        // From 18:30:05 to midnight is 5 hours, 29 minutes and 55 seconds.
        Assert.Equal("05:29:55", popup.ui.Text_time!.Content);
        Assert.True(PopupScene.Shown(popup.ui.Button_Rv));
        Assert.False(PopupScene.Shown(popup.ui.Button_noneed));
        Host.Seconds(3.6f);
        Assert.True(PopupScene.Shown(popup.ui.Button_noneed));
    }

    [Fact]
    public void A_watched_video_claims_the_next_day_at_once()
    {
        // The record is dated an hour ago, so the plain claim is used up, and the video route has
        // to take day 2 without waiting.
        GameDBManager.Instance!.normalData!.AddSignData(new SignInFo(Now.AddHours(-1), true));
        var popup = Open();
        PopupScene.Tap(Host, popup.ui!.Button_Rv);
        Host.Seconds(2.5f);
        Assert.Equal(2, Records.Count);
        Assert.Equal(Reward(2), GameSettingPrefs.CoinCount);
        Assert.Equal(1, popup.PlayRvTimes);
        Assert.True(popup.Exists());
    }

    [Fact]
    public void Closing_during_the_coin_flight_still_pays_the_day()
    {
        var popup = Open();
        PopupScene.Tap(Host, popup.ui!.Button_claim);
        Host.Frame();
        // Back comes one frame after the tap, before the coins land. The record and the reward
        // must both survive the closing.
        BackButtonControl.Instance!.Press();
        Host.Seconds(2f);
        Assert.False(popup.Exists());
        Assert.Single(Records);
        Assert.Equal(Reward(1), GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void The_twenty_fifth_claim_ends_the_calendar_for_good()
    {
        // The records run from 30 to 7 days ago, 24 in all, so today is free and the claim in this
        // test is the twenty-fifth.
        for (var i = 0; i < 24; i++) GameDBManager.Instance!.normalData!.AddSignData(new SignInFo(Now.AddDays(i - 30), true));
        var allDone = new List<bool>();
        GameSettingPrefs.SignAllDay += allDone.Add;
        var popup = Open();
        Claim(popup);
        Host.Seconds(1.5f);
        Assert.Equal(25, Records.Count);
        Assert.Equal(Reward(25), GameSettingPrefs.CoinCount);
        Assert.False(popup.Exists());
        Assert.Equal([true], allDone);

        // Working out the state again on a later day must announce the finished calendar once more
        // rather than offer a twenty-sixth day.
        Now = Now.AddDays(3);
        _data.InitData();
        Assert.Contains("全部签到完成", Lines(LogLevel.Error));
        Assert.Equal([true, true], allDone);
    }

    [Fact]
    public void A_day_without_a_reward_claims_nothing_and_leaves_the_calendar_as_it_was()
    {
        // The reward is taken out before the pop-up opens. A claim that finds none must stop
        // before it writes a record or starts the countdown.
        DailyBonusGldData.GetInstance().SignRewards.Remove(1);
        var popup = Open();
        Claim(popup);
        Assert.Empty(Records);
        Assert.Equal(0, GameSettingPrefs.CoinCount);
        Assert.False(GameSettingPrefs.ShowSignTimer);
    }

    SignButton MainScreenButton()
    {
        var button = new SceneObject("SignButton", ui: true);
        button.AddComponent<CaseStudio.Engine.UI.Image>();
        button.AddComponent<CaseStudio.Engine.UI.Button>();
        var sign = button.AddComponent<SignButton>();
        Host.Frames(2);
        return sign;
    }

    [Fact]
    public void The_pop_up_opens_by_itself_once_per_run_and_again_after_the_first_day_ends()
    {
        GameSettingPrefs.ShowDay = 3;
        var first = MainScreenButton();
        Assert.Single(Runtime.FindObjectsOfType<ThirtyDayPopUp>());
        Runtime.FindObjectOfType<ThirtyDayPopUp>()!.DestroyThis();
        // The first button and its pop-up are removed and a frame is run, so the next count sees
        // only what the second button opens.
        EngineObject.Destroy(first.SceneObject);
        Host.Frame();

        MainScreenButton();
        Assert.Empty(Runtime.FindObjectsOfType<ThirtyDayPopUp>());

        // This flag lets the pop-up open once more in the same run and is cleared when it is used.
        GameSettingPrefs.JustCompeleteFirstDay = true;
        MainScreenButton();
        Assert.Single(Runtime.FindObjectsOfType<ThirtyDayPopUp>());
        Assert.False(GameSettingPrefs.JustCompeleteFirstDay);
    }

    [Fact]
    public void The_button_stays_hidden_while_the_seven_day_calendar_is_the_one_shown()
    {
        GameSettingPrefs.ShowDay = 3;
        // Day 3 opened the pop-up in the test above, so this setting is what keeps the button
        // hidden here.
        GameSettingPrefs.v330_retest_daily_reward = true;
        var button = MainScreenButton();
        Assert.False(button.SceneObject.ActiveSelf);
        Assert.Empty(Runtime.FindObjectsOfType<ThirtyDayPopUp>());
    }
}
