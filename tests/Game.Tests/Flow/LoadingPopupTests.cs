/*
 * Runs the loading popup on simulated time and checks its bar, its wait for the remote
 * configuration and the start of the log console. Screen builds a configuration that is not ready,
 * then the popup with its bar. A test sets Initialized to let the popup go on to the transition
 * scene.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class LoadingPopupTests
{
    static (LoadingPopup Popup, Image Bar, PivraRemoteConfigController Remote) Screen(GameHost game)
    {
        var remote = new SceneObject("Remote").AddComponent<PivraRemoteConfigController>();
        remote.Initialized = false;
        var canvas = UiKit.Canvas("Loading");
        var bar = UiKit.Image(UiKit.Fill(canvas.Transform, "Bar"), Color.White);
        var popup = canvas.AddComponent<LoadingPopup>();
        popup.m_progressFg = bar;
        game.Host.Frame();
        return (popup, bar, remote);
    }

    [Fact]
    public void The_bar_waits_half_a_second_fills_in_three_and_the_next_scene_comes_after_the_remote_configuration()
    {
        using var game = new GameHost();
        var (_, bar, remote) = Screen(game);

        game.Seconds(0.4f);
        Assert.Equal(0f, bar.FillAmount, 3);
        // Two seconds have now passed, half of one spent waiting, so 1.5 of the 3 seconds of
        // filling give about 0.5; the range allows for frame steps.
        game.Seconds(1.6f);
        Assert.InRange(bar.FillAmount, 0.4f, 0.6f);
        game.Seconds(2.0f);
        Assert.Equal(1f, bar.FillAmount, 3);
        Assert.True(LoadingPopup.m_playedLoading);

        // The bar has been full for over a second by the end of this, so only the configuration
        // can be holding the scene back.
        game.Seconds(1f);
        Assert.DoesNotContain(MLStringDefine.TransitionScene, game.Visited);
        remote.Initialized = true;
        Assert.True(game.Until(() => game.Visited.Contains(MLStringDefine.TransitionScene), 2f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_loading_screen_starts_the_log_console_as_it_hands_over_only_with_debug_logging(bool debugLog)
    {
        using var game = new GameHost();
        // Registered before the popup exists, so the setting is in place whenever the loading
        // screen reads it.
        Resources.Register(DebugSettings.RESOURCE_PATH, () => CommonDebugData.Build((true, new CommonDebugData.Settings { m_IsDebugLogEnabled = debugLog })));
        var (_, _, remote) = Screen(game);
        remote.Initialized = true;

        Assert.True(game.Until(() => game.Visited.Contains(MLStringDefine.TransitionScene), 6f));
        game.Host.Frame();

        Assert.Equal(debugLog, LogGUI.Instance.Exists());
    }
}
