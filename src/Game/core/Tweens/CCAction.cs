/*
 * Starts move, scale and rotation tweens on a scene object's transform, each with a duration and
 * an easing. The shortcuts take effect when called, and except for ScaleTo they do not hand the
 * tween back, so Stop is the way to end them from here; it also ends the object's other tweens,
 * and ScalePingPongTo runs until then. The MoveGameobject overloads instead return routines that
 * start their tweens only once the caller runs them.
 */
using System.Collections;
using System.Numerics;
using CaseStudio.Engine;

/// <summary>One-line tween shortcuts on scene objects (game time), and small timed routines the caller starts.</summary>
public static partial class CCAction
{
    public static void Move(SceneObject obj, List<Vector3> paths, float duration, Ease easetype) =>
        obj.Transform.PathTo(paths, duration).SetEase(easetype);

    public static void Move(SceneObject obj, Vector3 endPos, float duration, Ease easetype) =>
        obj.Transform.MoveTo(endPos, duration).SetEase(easetype);

    public static void MoveX(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.MoveXTo(endPos, duration).SetEase(easetype);
    public static void MoveY(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.MoveYTo(endPos, duration).SetEase(easetype);
    public static void MoveZ(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.MoveZTo(endPos, duration).SetEase(easetype);

    public static void MoveLocal(SceneObject obj, Vector3 endPos, float duration, Ease easetype) =>
        obj.Transform.LocalMoveTo(endPos, duration).SetEase(easetype);

    public static void MoveLocalX(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.LocalMoveXTo(endPos, duration).SetEase(easetype);
    public static void MoveLocalY(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.LocalMoveYTo(endPos, duration).SetEase(easetype);
    public static void MoveLocalZ(SceneObject obj, float endPos, float duration, Ease easetype) => obj.Transform.LocalMoveZTo(endPos, duration).SetEase(easetype);

    /// <summary>Returns the tween so that the caller can add to it.</summary>
    public static Tween ScaleTo(SceneObject obj, Vector3 endScale, float duration, Ease easetype) =>
        obj.Transform.ScaleTo(endScale, duration).SetEase(easetype);

    /// <summary>To <paramref name="endScale"/> and back, without end.</summary>
    public static void ScalePingPongTo(SceneObject obj, Vector3 endScale, float duration, Ease easetype) =>
        obj.Transform.ScaleTo(endScale, duration).SetEase(easetype).SetLoops(-1, LoopType.Yoyo);

    public static void RotateTo(SceneObject obj, Vector3 endAngle, float duration, Ease easetype) =>
        obj.Transform.RotateTo(endAngle, duration).SetEase(easetype);

    /// <summary>
    /// The other two angles are read at the moment of the call and become part of the target. With
    /// the object at (10, 20, 30), x = 90 turns it towards (90, 20, 30).
    /// </summary>
    public static void RotateToX(SceneObject obj, float x, float duration, Ease easetype) =>
        RotateTo(obj, obj.Transform.EulerAngles with { X = x }, duration, easetype);

    public static void RotateToY(SceneObject obj, float y, float duration, Ease easetype) =>
        RotateTo(obj, obj.Transform.EulerAngles with { Y = y }, duration, easetype);

    public static void RotateToZ(SceneObject obj, float z, float duration, Ease easetype) =>
        RotateTo(obj, obj.Transform.EulerAngles with { Z = z }, duration, easetype);

    /// <summary>Cancels every tween running on the object or its components.</summary>
    public static void Stop(SceneObject obj) => Tweens.Kill(obj);

    /// <summary>Moves and turns the object over <paramref name="time"/>, then calls back once, even if the tweens were cancelled.</summary>
    public static IEnumerator MoveGameobject(SceneObject obj, Vector3 pos, Vector3 eulerAngles, float time, Ease easeType, Action? onComplete)
    {
        // An iterator body does not run until the routine is first advanced, so both tweens start
        // then, from the pose the object has at that moment. They run side by side with the same
        // length and easing.
        Move(obj, pos, time, easeType);
        RotateTo(obj, eulerAngles, time, easeType);
        // Waits for the time itself and does not watch the tweens, which is why cancelling them
        // does not hold back the callback. Stopping this routine during the wait does: onComplete
        // is then not reached.
        yield return Wait.Seconds(time);
        onComplete?.Invoke();
    }

    /// <summary>The same towards the pose <paramref name="followTrans"/> has when this is called.</summary>
    public static IEnumerator MoveGameobject(SceneObject obj, Transform followTrans, float time, Ease easeType, Action? onComplete) =>
        MoveGameobject(obj, followTrans.Position, followTrans.EulerAngles, time, easeType, onComplete);

    /// <summary>
    /// Unlike the longer overloads, this one takes pos relative to the parent, leaves the rotation
    /// alone, moves at constant speed and has no callback.
    /// </summary>
    public static IEnumerator MoveGameobject(SceneObject obj, Vector3 pos, float time)
    {
        MoveLocal(obj, pos, time, Ease.Linear);
        yield return Wait.Seconds(time);
    }
}
