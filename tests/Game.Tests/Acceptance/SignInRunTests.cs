/*
 * Drives the weekly calendar under a controlled clock: claim, wait later the same evening, then
 * claim again the next morning. Each claim is made by a new scripted player and checked against
 * the sign-in records and the coin count, which grows by 100 and then 150.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>The scripted player comes back on two days in a row and claims the weekly calendar by pointer.</summary>
[Collection("Game")]
public sealed class SignInRunTests
{
    [Fact]
    public void The_scripted_player_claims_the_weekly_reward_on_two_consecutive_days()
    {
        using var game = new GameHost(day: 3, calendarShown: false);
        using var data = new OwnDataFolder();
        var now = new DateTime(2024, 5, 14, 21, 0, 0);
        // The lambda captures the variable, not its value, so each later assignment to now moves
        // the game's clock.
        Clock.Override = () => now;
        try
        {
            game.Boot(MLStringDefine.PhoneScene);
            var coins = GameSettingPrefs.CoinCount;
            Play(game);
            Assert.Single(Records);
            Assert.Equal(coins + 100, GameSettingPrefs.CoinCount);

            // Still the same evening: the badge stays off and no second claim is offered.
            now = now.AddHours(2).AddMinutes(30);
            // 21:00 plus two and a half hours is 23:30, still the 14th.
            game.Seconds(1f);
            Assert.False(Runtime.FindObjectOfType<SevenSignButton>()!.m_UpdateTip!.ActiveSelf);

            now = new DateTime(2024, 5, 15, 8, 0, 0);
            game.Seconds(1f);
            Play(game);
            Assert.Equal(2, Records.Count);
            Assert.Equal(coins + 100 + 150, GameSettingPrefs.CoinCount);
            Assert.Equal([14, 15], Records.Select(r => r.DateTime.Day));
        }
        finally
        {
            // The override is static and would otherwise reach later tests.
            Clock.Override = null;
        }
    }

    static List<SignInFo> Records => GameDBManager.Instance!.normalData!.SevenDaySignInFos;

    static void Play(GameHost game)
    {
        var player = SignInPlayer.Start();
        Assert.True(game.Until(() => player.Done, 60f), "the player did not finish");
        Assert.Null(player.Stuck);
        // Removed so that the second claim starts with no finished player in the scene.
        EngineObject.Destroy(player.SceneObject);
        game.Host.Frame();
    }
}
