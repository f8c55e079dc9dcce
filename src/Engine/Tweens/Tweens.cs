using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Creation and control of tweens and delayed calls.</summary>
public static class Tweens
{
    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Runtime.Tweens.Add(new ValueTween<float>(getter, setter, end, duration, Mathf.LerpUnclamped, static (a, b) => a + b, static (a, b) => a - b));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Runtime.Tweens.Add(new ValueTween<Vector2>(getter, setter, end, duration, Vector2.Lerp, static (a, b) => a + b, static (a, b) => a - b));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Runtime.Tweens.Add(new ValueTween<Vector3>(getter, setter, end, duration, Vector3.Lerp, static (a, b) => a + b, static (a, b) => a - b));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Runtime.Tweens.Add(new ValueTween<Color>(getter, setter, end, duration, Color.LerpUnclamped));

    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Runtime.Tweens.Add(new ValueTween<Quaternion>(getter, setter, end, duration, Quaternion.Slerp));

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> each frame.</summary>
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        var v = from;
        var t = To(() => v, x => { v = x; onValue(x); }, to, duration);
        t.From(from);
        return t;
    }

    /// <summary>An untied delayed call: it runs even if the object that made it is destroyed.</summary>
    public static DelayedCall DelayedCall(float delay, Action action, bool ignoreTimeScale = false)
    {
        var call = Runtime.Tweens.Add(new DelayedCall(delay, action));
        call.SetUpdate(ignoreTimeScale);
        return call;
    }

    public static Sequence Sequence() => Runtime.Tweens.Add(new Sequence());

    /// <summary>Kills every tween and delayed call whose target is <paramref name="target"/> or one of its components.</summary>
    public static int Kill(object target, bool complete = false) => Runtime.Tweens.KillTarget(target, complete);

    public static int KillById(object id, bool complete = false) => Runtime.Tweens.KillId(id, complete);

    public static bool IsTweening(object targetOrId) => Runtime.Tweens.IsTweening(targetOrId);

    public static int ActiveCount => Runtime.Tweens.Count;
}
