/*
 * Tests how a popup opens and closes around two canvas groups: one that scales and fades, and one
 * that fades without being part of the scaling checks. ShowUis and HideUI start tweens on unscaled
 * time, while the finishing callback waits on game time. The tests step time to just before and
 * just after each expected moment and count callbacks in _overs.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class PopupAnimTests : CoreTest
{
    readonly PopupAnim _popup;
    readonly CanvasGroup _animated;
    readonly CanvasGroup _still;
    int _overs;

    public PopupAnimTests()
    {
        var canvas = UiScene.Canvas();
        var root = UiScene.Box("Popup", canvas.Transform, new Vector2(1080, 1920), image: false);
        // Both groups are in place before PopupAnim is added, since the test hands it no
        // references to them.
        _animated = UiScene.Box("UIRoot", root.Transform, new Vector2(800, 600)).AddComponent<CanvasGroup>();
        _still = UiScene.Box("UnAnimRoot", root.Transform, new Vector2(1080, 1920)).AddComponent<CanvasGroup>();
        _popup = root.AddComponent<PopupAnim>();
    }

    [Fact]
    public void Opening_scales_and_fades_in_and_finishes_after_the_longer_duration_with_input_back_on()
    {
        _popup.ShowUis(() => _overs++);
        // Read before any frame passes: the start state is applied at once, and both groups refuse
        // input until the opening is finished.
        Assert.Equal((0f, 0f, false, false), (_animated.Transform.LocalScale.X, _animated.Alpha, _animated.BlocksRaycasts, _still.BlocksRaycasts));

        Host.Seconds(0.3f);
        Assert.Equal(1f, _animated.Alpha);
        // The fade is complete at 0.3 seconds but the scaling is not, so the callback must still
        // be waiting.
        Assert.Equal(0, _overs);
        Host.Seconds(0.06f);
        Assert.Equal(1, _overs);
        Assert.Equal((1f, true, true), (_animated.Transform.LocalScale.X, _animated.BlocksRaycasts, _still.BlocksRaycasts));
    }

    [Fact]
    public void Closing_scales_out_over_the_fade_time_but_calls_back_after_the_scale_time()
    {
        _popup.HideUI(() => _overs++);
        Host.Seconds(0.21f);
        // By 0.21 seconds both effects have reached zero, yet the callback comes later, somewhere
        // before 0.36.
        Assert.Equal((0f, 0f, 0f), (_animated.Transform.LocalScale.X, _animated.Alpha, _still.Alpha));
        Assert.Equal(0, _overs);
        Host.Seconds(0.15f);
        Assert.Equal(1, _overs);
    }

    [Fact]
    public void While_the_game_is_paused_the_tweens_play_but_the_finish_waits_for_game_time()
    {
        Time.TimeScale = 0;
        _popup.ShowUis(() => _overs++);
        Host.Seconds(1f);
        Assert.Equal((1f, 1f), (_animated.Transform.LocalScale.X, _still.Alpha));
        Assert.Equal(0, _overs);
        // The popup looks fully open by now, but input returns with the finish and not with the
        // last tween.
        Assert.False(_animated.BlocksRaycasts);

        Time.TimeScale = 1;
        // None of the wait elapsed during the pause, so its whole length has to pass after game
        // time resumes.
        Host.Seconds(0.36f);
        Assert.Equal(1, _overs);
    }

    [Fact]
    public void With_both_effects_off_nothing_moves_and_the_callback_still_comes_after_the_longer_duration()
    {
        _popup.useAlphaEffect = false;
        _popup.useScaleEffect = false;
        _popup.ShowUis(() => _overs++);
        // Switching the effects off does not shorten the wait: the callback is still due after
        // 0.33 seconds and by 0.36.
        Host.Seconds(0.33f);
        Assert.Equal((0, 1f, 1f), (_overs, _animated.Alpha, _animated.Transform.LocalScale.X));
        Host.Seconds(0.03f);
        Assert.Equal(1, _overs);
    }
}
