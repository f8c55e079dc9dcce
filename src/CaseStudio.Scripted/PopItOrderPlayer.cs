using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one phone pop-it order, through the same input path a finger uses: it takes
/// the first pop-it case, sprays the pop-it, wipes it with the sponge until it dries, pops bubble after
/// bubble, a few frames apart, and presses Next. It reports each step's start and the moments worth a
/// picture, with their frames, so that a window run can be photographed.
/// </summary>
public sealed class PopItOrderPlayer : OrderPlayer
{
    /// <summary>Frames between two pops.</summary>
    public int PopEvery = 6;

    /// <summary>Pops before Next, going round the bubbles again after each cycle; none pops each bubble once.</summary>
    public int? Pops;

    /// <summary>Whether the popping step is on: the frames a bench times.</summary>
    public static bool Popping => Manager is { } m && m._StepPopItPlay.SceneObject.ActiveInHierarchy;

    public static PopItOrderPlayer Start() => Begin<PopItOrderPlayer>();

    protected override string LogName => "popit-order";

    static GameSceneManager? Manager => GameSceneManager.Instance;

    static StepPopItBase PopIt => StepPopItBase.GetInstance();

    protected override IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        Pick();
        while (StartButton() == null) yield return null;
        Pick();
        foreach (var x in CloseCalendar()) yield return x;
        foreach (var x in Tap(Centre(UIPanel.Instance!.m_StartButton!.SceneObject))) yield return x;
        var select = Manager!.StepVipSelect;
        foreach (var x in Until(() => select.SceneObject.ActiveInHierarchy && select._nextButtonView?.IsShown == true, 600)) yield return x;
        Mark("StepVipSelect");
        foreach (var x in Wait(20)) yield return x;
        foreach (var x in Tap(Centre(select.m_NextBtn!.SceneObject))) yield return x;

        var paint = Manager._StepPopItPaint;
        foreach (var x in Until(() => paint.SceneObject.ActiveInHierarchy && BrushManager.Instance?.SprayCanView != null, 600)) yield return x;
        Mark("StepPopItPaint");
        foreach (var x in Wait(20)) yield return x;
        foreach (var x in Stroke(ZigZag(true, 9, 0.32f, 0.72f), 90)) yield return x;
        Mark("sprayed");
        foreach (var x in Until(() => paint.NextButtonView?.IsShown == true, 120)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        foreach (var x in Tap(Centre(paint.NextButton!.SceneObject))) yield return x;

        var dry = Manager._StepPopItDry;
        foreach (var x in Until(() => dry.SceneObject.ActiveInHierarchy && dry.active, 900)) yield return x;
        Mark("StepPopItDry");
        for (var pass = 0; pass < 10 && !dry.end; pass++)
        {
            var frame = 0;
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 9, 0.34f, 0.74f), 50))
            {
                // Halfway through the first stroke the sponge is under the finger, mid-wipe.
                if (pass == 0 && ++frame == 25) Mark("sponge-mid");
                yield return x;
            }
        }
        Mark("sponged");

        var play = Manager._StepPopItPlay;
        foreach (var x in Until(() => play.SceneObject.ActiveInHierarchy, 1200)) yield return x;
        Mark("StepPopItPlay");
        foreach (var x in Wait(20)) yield return x;
        var bubbles = PopIt.popItPlay.Where(p => p.GetComponent<SkinnedMeshRenderer>() != null).ToList();
        var pops = Pops ?? bubbles.Count;
        for (var i = 0; i < pops; i++)
        {
            if (i == bubbles.Count / 2) Mark("half-popped");
            foreach (var x in Tap(BubbleScreen(bubbles[i % bubbles.Count]))) yield return x;
            foreach (var x in Wait(Math.Max(0, PopEvery - 2))) yield return x;
        }
        Mark("popped");
        foreach (var x in Until(() => play.NextButtonView?.IsShown == true && !play.end, 600)) yield return x;
        foreach (var x in Wait(10)) yield return x;
        foreach (var x in Tap(Centre(play.NextButton!.SceneObject))) yield return x;
        foreach (var x in ToPhotograph()) yield return x;
    }

    static void Pick()
    {
        if (MissionManager.Instance is not { } mission) return;
        mission.PrepareType = PrepareType.PopIt;
        mission.PaintSelect = false;
    }

    static Vector2 BubbleScreen(SceneObject bubble)
    {
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(bubble.Transform.Position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A point of the pop-it's back, given in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var popIt = PopIt.PopItPhone;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (popIt == null || cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(popIt.Transform.TransformPoint(new Vector3(local.X, local.Y, -0.1f)));
        return new Vector2(s.X, s.Y);
    }
}
