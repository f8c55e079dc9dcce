/*
 * Boots the play scene on a chosen day and order and checks which sign-in buttons show, whether
 * the weekly pop-up opens by itself, and what one claim changes. OwnDataFolder redirects the saves
 * before Boot, so the calendar starts with no claims. The clock and the remote switches are static
 * and are replaced ahead of Boot too.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

/// <summary>The calendar a returning player meets on the order panel under the shipped switches.</summary>
[Collection("Game")]
public sealed class SignInFlowTests
{
    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(2, 2, true)]
    [InlineData(5, 1, true)]
    public void From_the_first_day_that_offers_one_the_weekly_calendar_opens_by_itself_and_pays_a_claim(int day, int small, bool offered)
    {
        using var game = new GameHost(day, small, calendarShown: false);
        using var data = new OwnDataFolder();
        // A fixed time keeps the calendar's day independent of when the test runs. It is static,
        // so the finally block clears it even when an assertion fails.
        Clock.Override = () => new DateTime(2024, 5, 14, 10, 0, 0);
        try
        {
            game.Boot(MLStringDefine.PhoneScene);
            game.Seconds(1f);
            // The search includes inactive objects, because the button has to be found when it is
            // hidden as well.
            var button = Runtime.FindObjectOfType<SevenSignButton>(true)!;
            Assert.Equal(offered, button.SceneObject.ActiveInHierarchy);
            Assert.False(Runtime.FindObjectOfType<SignButton>(true)!.SceneObject.ActiveInHierarchy);
            var popup = Runtime.FindObjectOfType<SevenDayPopUp>();
            Assert.Equal(offered, popup != null);
            // With no calendar on offer there is nothing to claim, so the row for day 2, order 1
            // ends here.
            if (!offered) return;

            Assert.True(button.m_UpdateTip!.ActiveSelf);
            var coins = GameSettingPrefs.CoinCount;
            Rules.PopupScene.Tap(game.Host, popup!.ui!.Button_claim);
            // Gives the payout time to finish before the coins, the saved record and the tip are
            // read.
            game.Seconds(2.5f);
            Assert.Equal(coins + 100, GameSettingPrefs.CoinCount);
            Assert.Single(GameDBManager.Instance!.normalData!.SevenDaySignInFos);
            Assert.False(button.m_UpdateTip.ActiveSelf);
        }
        finally
        {
            Clock.Override = null;
        }
    }

    [Fact]
    public void With_the_three_day_reward_switched_on_its_button_shows_beside_the_weekly_one()
    {
        using var game = new GameHost(day: 4, calendarShown: false);
        using var data = new OwnDataFolder();
        DataLinks.Remote = new ThreeDayOn(DataLinks.Remote);
        game.Boot(MLStringDefine.PhoneScene);
        game.Seconds(1f);
        Assert.True(Runtime.FindObjectOfType<ThreeSignButton>(true)!.SceneObject.ActiveInHierarchy);
        Assert.True(Runtime.FindObjectOfType<SevenSignButton>(true)!.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Forces the three-day reward on and passes everything else to the wrapped switches. Without
    /// any to wrap, other features are off and numbers fall back to the caller's default.
    /// </summary>
    sealed class ThreeDayOn(IRemoteSwitches? shipped) : IRemoteSwitches
    {
        public bool IsFeatureEnabled(string featureId) => featureId == "day3_reward" || (shipped?.IsFeatureEnabled(featureId) ?? false);
        public int GetInt(string key, int defaultVal) => shipped?.GetInt(key, defaultVal) ?? defaultVal;
        public void SetFeatureState(string featureId, bool enabled) => shipped?.SetFeatureState(featureId, enabled);
    }
}
