/*
 * Checks tween shortcuts by letting time pass through Host and reading the object's transform, the
 * callback count and whether tweens still run.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class TweenShortcutTests : CoreTest
{
    [Fact]
    public void MoveGameobject_calls_back_once_after_its_time_even_when_the_tweens_are_cancelled()
    {
        var mover = new SceneObject("mover");
        var calls = 0;
        // The added component only serves to run the routine. The tweens stop at 0.2 seconds, yet
        // the callback still comes after 0.5: none at 0.4, one at 0.6.
        mover.AddComponent<TransformRotate>().StartRoutine(CCAction.MoveGameobject(mover, new Vector3(5, 0, 0), Vector3.Zero, 0.5f, Ease.Linear, () => calls++));
        Host.Seconds(0.2f);
        CCAction.Stop(mover);
        Host.Seconds(0.2f);
        Assert.Equal(0, calls);
        Host.Seconds(0.2f);
        Assert.Equal(1, calls);
        Host.Seconds(1f);
        Assert.Equal(1, calls);
        // Stopped after 0.2 of 0.5 seconds, a linear move to 5 has covered about 2.
        Assert.InRange(mover.Transform.Position.X, 1f, 3f);
    }

    [Fact]
    public void A_scale_ping_pong_goes_back_and_forth_without_end()
    {
        var o = new SceneObject("pulse");
        CCAction.ScalePingPongTo(o, new Vector3(2), 0.5f, Ease.Linear);
        Host.Seconds(0.5f);
        Assert.Equal(2f, o.Transform.LocalScale.X, 1);
        Host.Seconds(0.5f);
        Assert.Equal(1f, o.Transform.LocalScale.X, 1);
        // One full trip there and back is over, so a tween still running means it repeats.
        Assert.True(Tweens.IsTweening(o));
    }
}
