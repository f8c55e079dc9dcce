/*
 * Checks two pieces of GameSceneManager that finish later than the call that starts them: the
 * praise tip, with its glow and delayed callback, and the rebuilding of the lock bar. Both are
 * followed by advancing game time and looking at the scene between steps.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class DirectorTipTests
{
    static GameSceneManager Workshop(GameHost game)
    {
        game.Boot(MLStringDefine.PhoneScene);
        return GameSceneManager.Instance!;
    }

    [Fact]
    public void A_praise_tip_shows_the_glow_and_runs_the_step_callback_two_seconds_later()
    {
        using var game = new GameHost(day: 2);
        var manager = Workshop(game);
        var ran = 0;

        manager.CreateEffectTip(() => ran++, false);
        Assert.True(manager.m_phoneEffect!.ActiveSelf);
        // 1.9 seconds is just short of the two-second delay, and 0.2 more passes it.
        game.Seconds(1.9f);
        Assert.Equal(0, ran);
        game.Seconds(0.2f);
        Assert.Equal(1, ran);
        Assert.False(manager.m_phoneEffect.ActiveSelf);
    }

    [Fact]
    public void A_second_tip_soon_after_the_first_keeps_the_first_callback_and_the_glow_until_its_own_end()
    {
        using var game = new GameHost(day: 2);
        var manager = Workshop(game);
        var ran = new List<string>();

        manager.CreateEffectTip(() => ran.Add("first"), false);
        game.Seconds(1f);
        manager.CreateEffectTip(() => ran.Add("second"), true);
        // The second tip began at 1.0, so at 2.1 seconds only the first is over. The second ends
        // at 3.0, and the glow must last until then.
        game.Seconds(1.1f);
        Assert.Equal(["first"], ran);
        Assert.True(manager.m_phoneEffect!.ActiveSelf);
        game.Seconds(1f);
        Assert.Equal(["first", "second"], ran);
        Assert.False(manager.m_phoneEffect.ActiveSelf);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(30)]
    public void Rebuilding_the_lock_bar_replaces_its_icons_and_shows_it_only_with_something_to_preview(int day)
    {
        using var game = new GameHost(day: day);
        var manager = Workshop(game);
        SceneObject.Create("OldIcon", manager.IconBar, ui: true);
        manager.LockBar!.SetActive(true);

        manager.UpdateLockBar();
        manager.UpdateLockBar();
        // The bar is hidden during the rebuild and comes back a moment later, only if icons were
        // made: on day 2 but not on day 30.
        Assert.False(manager.LockBar.ActiveSelf);
        game.Seconds(0.1f);
        var icons = manager.IconBar!.Children.Select(c => c.SceneObject.Name).ToList();
        Assert.DoesNotContain("OldIcon", icons);
        Assert.Equal(icons.Count > 0, manager.LockBar.ActiveSelf);
        Assert.Equal(day == 2, manager.LockBar.ActiveSelf);
    }
}
