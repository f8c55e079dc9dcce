using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for a matching set whose earbud case is a pop-it: the phone case is played as
/// the decoration player plays it, then the pop-it maker is taken for the earbud case, which is
/// sprayed, wiped dry with the sponge and popped bubble by bubble. It marks the moments a window run
/// photographs ("earbud-popit-order: MOMENT at frame N"): the sprayed pop-it, the sponge mid-wipe,
/// half the bubbles popped and the result.
/// </summary>
public sealed class EarbudPopItPlayer : EarbudDecorationPlayer
{
    public new const string SceneName = "earbud-popit-order";

    public static new EarbudPopItPlayer Start() => Begin<EarbudPopItPlayer>();

    protected override string LogName => SceneName;

    protected override EarbudMaker Maker => EarbudMaker.PopIt;

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    protected override IEnumerable<object?> EarbudWork()
    {
        foreach (var x in Until(() => Active<AirPod_StepPopItPaint>() != null && BrushManager.Instance?.SprayCanView != null, 900)) yield return x;
        var paint = Active<AirPod_StepPopItPaint>();
        if (paint == null) yield break;
        foreach (var x in Wait(30)) yield return x;
        foreach (var x in Stroke(ZigZag(true, 7, 0.42f, 0.32f), 80)) yield return x;
        Mark("sprayed");
        foreach (var x in Until(() => paint.NextButtonView?.IsShown == true, 120)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        if (paint.NextButton is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;

        foreach (var x in Until(() => Active<AirPod_StepPopItDry>() is { active: true }, 900)) yield return x;
        var dry = Active<AirPod_StepPopItDry>();
        for (var pass = 0; pass < 12 && dry is { end: false }; pass++)
        {
            var frame = 0;
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 7, 0.42f, 0.32f), 50))
            {
                if (pass == 0 && ++frame == 25) Mark("sponge-mid");
                yield return x;
            }
        }

        foreach (var x in Until(() => Active<AirPod_StepPopItPlay>() != null, 1200)) yield return x;
        var play = Active<AirPod_StepPopItPlay>();
        if (play == null) yield break;
        foreach (var x in Wait(20)) yield return x;
        var bubbles = PopIt.popItPlay.Where(p => p.GetComponent<SkinnedMeshRenderer>() != null).ToList();
        for (var i = 0; i < bubbles.Count; i++)
        {
            if (i == bubbles.Count / 2) Mark("half-popped");
            foreach (var x in Tap(BubbleScreen(bubbles[i]))) yield return x;
            foreach (var x in Wait(4)) yield return x;
        }
        Mark("popped");
        foreach (var x in Until(() => play.NextButtonView?.IsShown == true && !play.end, 600)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        if (play.NextButton is { } done) foreach (var x in Tap(Centre(done.SceneObject))) yield return x;
    }

    static Vector2 BubbleScreen(SceneObject bubble)
    {
        var cam = GameSceneManager.Instance?.MainCamera ?? Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(bubble.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A point of the earbud pop-it's front, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var popIt = PopIt.PopItPhone;
        var cam = GameSceneManager.Instance?.MainCamera ?? Camera.Main;
        if (popIt == null || cam == null) return base.CaseScreen(local);
        var s = cam.WorldToScreenPoint(popIt.Transform.TransformPoint(new Vector3(local.X, local.Y, -0.1f)));
        return new Vector2(s.X, s.Y);
    }
}
