/*
 * Builds tweens that move, scale or rotate a transform, and delayed calls tied to an object. Most
 * shortcuts pass a getter, a setter and an end value to Tweens.To, then SetTarget ties the result
 * to its object, so the tween stops once that object is gone and KillTweens can find it. PathTo
 * instead animates progress from 0 to 1 and works out the position itself.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Tween shortcuts on transforms; each tween is tied to the transform it moves.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, end, duration).SetTarget(t);

    /// <summary>
    /// The setter rereads the position and replaces one axis, so separate X, Y and Z tweens can run
    /// on the same transform without undoing each other.
    /// </summary>
    public static Tween MoveXTo(this Transform t, float x, float duration) =>
        Tweens.To(() => t.Position.X, v => t.Position = t.Position with { X = v }, x, duration).SetTarget(t);

    public static Tween MoveYTo(this Transform t, float y, float duration) =>
        Tweens.To(() => t.Position.Y, v => t.Position = t.Position with { Y = v }, y, duration).SetTarget(t);

    public static Tween MoveZTo(this Transform t, float z, float duration) =>
        Tweens.To(() => t.Position.Z, v => t.Position = t.Position with { Z = v }, z, duration).SetTarget(t);

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, end, duration).SetTarget(t);

    public static Tween LocalMoveXTo(this Transform t, float x, float duration) =>
        Tweens.To(() => t.LocalPosition.X, v => t.LocalPosition = t.LocalPosition with { X = v }, x, duration).SetTarget(t);

    public static Tween LocalMoveYTo(this Transform t, float y, float duration) =>
        Tweens.To(() => t.LocalPosition.Y, v => t.LocalPosition = t.LocalPosition with { Y = v }, y, duration).SetTarget(t);

    public static Tween LocalMoveZTo(this Transform t, float z, float duration) =>
        Tweens.To(() => t.LocalPosition.Z, v => t.LocalPosition = t.LocalPosition with { Z = v }, z, duration).SetTarget(t);

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, end, duration).SetTarget(t);

    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    /// <summary>Rotates to world Euler angles along the shortest way.</summary>
    public static Tween RotateTo(this Transform t, Vector3 euler, float duration) =>
        Tweens.To(() => t.Rotation, q => t.Rotation = q, Rotations.Euler(euler), duration).SetTarget(t);

    /// <summary>Rotates local Euler angles value by value, so 0 → 360 turns a full circle.</summary>
    public static Tween LocalRotateTo(this Transform t, Vector3 euler, float duration)
        => Tweens.To(() => ShortestFrom(t.LocalEulerAngles, euler), v => t.LocalEulerAngles = v, euler, duration).SetTarget(t);

    /// <summary>Moves through the points in turn at a constant speed along the path.</summary>
    public static Tween PathTo(this Transform t, IReadOnlyList<Vector3> points, float duration)
    {
        // Both lambdas below share these lists and the length; they stay empty until the tween
        // starts.
        var path = new List<Vector3>();
        var length = 0f;
        var lengths = new List<float>();
        var tween = Tweens.Value(0, 1, duration, p =>
        {
            // A single entry is the starting position alone, when no points were given, so the
            // transform stays there.
            if (path.Count < 2) { if (path.Count == 1) t.Position = path[0]; return; }
            var d = p * length;
            for (var i = 1; i < path.Count; i++)
            {
                // Skips segments that end before distance d, but the last one takes whatever is
                // left, such as an ease that overshoots. With lengths 0, 3 and 7, p = 0.5 gives d
                // = 3.5, which lies in the second segment at k = 0.125.
                if (d > lengths[i] && i < path.Count - 1) continue;
                var seg = lengths[i] - lengths[i - 1];
                // Repeated points make a segment of no length; going straight to its end avoids
                // dividing by zero.
                var k = seg <= 0 ? 1 : (d - lengths[i - 1]) / seg;
                t.Position = Vector3.Lerp(path[i - 1], path[i], Math.Clamp(k, 0, 1));
                return;
            }
        });
        // Runs after the delay and before the first update, so the path begins where the transform
        // is by then. The caller's points are read here too, so changes made to that list before
        // the start take effect.
        tween.OnStart(() =>
        {
            path.Add(t.Position);
            path.AddRange(points);
            lengths.Add(0);
            // Each entry of lengths is the distance travelled from the start to the path point of
            // the same index, which is what keeps the speed even across long and short segments.
            for (var i = 1; i < path.Count; i++) { length += Vector3.Distance(path[i - 1], path[i]); lengths.Add(length); }
        });
        return tween.SetTarget(t);
    }

    /// <summary>Grows and shrinks the scale between its value and <paramref name="end"/> forever.</summary>
    public static Tween ScalePingPong(this Transform t, Vector3 end, float halfPeriod) =>
        t.ScaleTo(end, halfPeriod).SetLoops(-1, LoopType.Yoyo);

    /// <summary>A delayed call tied to this object: it is cancelled when the object is destroyed or its tweens are killed.</summary>
    public static Tween DelayedCall(this SceneObject o, float delay, Action action, bool ignoreTimeScale = false) =>
        Tweens.DelayedCall(delay, action, ignoreTimeScale).SetTarget(o);

    /// <summary>
    /// The target is the component itself, so the call is dropped once that component no longer
    /// exists.
    /// </summary>
    public static Tween DelayedCall(this Component c, float delay, Action action, bool ignoreTimeScale = false) =>
        Tweens.DelayedCall(delay, action, ignoreTimeScale).SetTarget(c);

    public static int KillTweens(this SceneObject o, bool complete = false) => Tweens.Kill(o, complete);

    public static int KillTweens(this Component c, bool complete = false) => Tweens.Kill(c, complete);

    /// <summary>
    /// Shifts each axis separately by whole turns, which leaves the pose the same but changes the
    /// way the values travel.
    /// </summary>
    static Vector3 ShortestFrom(Vector3 from, Vector3 to) =>
        new(Near(from.X, to.X), Near(from.Y, to.Y), Near(from.Z, to.Z));

    /// <summary>
    /// Brings from within 180 degrees of to. For 350 to 10 the gap is 340, so from becomes -10 and
    /// the turn is 20 degrees forward instead of 340 back. A gap of exactly 180 is left as it is.
    /// </summary>
    static float Near(float from, float to)
    {
        while (from - to > 180f) from -= 360f;
        while (to - from > 180f) from += 360f;
        return from;
    }
}
