/*
 * OnStart takes the current scale as the resting size and schedules Begin, which clears animLock.
 * OnUpdate starts a cycle whenever the lock is clear, and the end of the shrinking tween clears it
 * again.
 */
using System.Numerics;
using CaseStudio.Engine;

/// <summary>A breathing pulse: after a delay, up to <see cref="scaleRange"/> times and back, once per <see cref="turnTime"/>.</summary>
public class UIScaleIdle : Component
{
    public float scaleRange = 1.1f;
    public float turnTime = 1f;
    public float delayTime;
    Vector3 currentScale;
    Vector3 maxScale;
    bool animLock = true;

    protected override void OnStart()
    {
        currentScale = Transform.LocalScale;
        maxScale = currentScale * scaleRange;
        SceneObject.DelayedCall(delayTime, Begin);
    }

    protected override void OnUpdate()
    {
        if (animLock) return;
        animLock = true;
        // With turnTime 1 and scaleRange 1.1, a scale of 1 grows to 1.1 in 0.5 s, then shrinks for
        // 0.5 s.
        var half = turnTime / 2f;
        Transform.ScaleTo(maxScale, half).SetEase(Ease.InOutQuad);
        SceneObject.DelayedCall(half, () =>
            Transform.ScaleTo(currentScale, half).SetEase(Ease.InOutQuad).OnComplete(() => animLock = false));
    }

    void Begin() => animLock = false;
}
