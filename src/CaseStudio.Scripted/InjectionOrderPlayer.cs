using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one injection order, by pointer and tilt keys alone: it glues the case, fills
/// every liquid area by holding the syringe (pressing Next once when an area is half done), takes the
/// steps after it, tilts the finished case left and right and goes on to the result.
/// </summary>
public sealed class InjectionOrderPlayer : LiquidOrderScript
{
    protected override string Technique => "injection";

    protected override PrepareType Maker => PrepareType.Injection;

    /// <summary>Hold and tilt without end, for a frame bench of the tilting case.</summary>
    public bool EndlessTilt;

    /// <summary>Whether the case is being tilted: the frames a bench times.</summary>
    public static bool Tilting => Manager is { } m && m.StepInjection.SceneObject.ActiveInHierarchy && m.StepInjection.end;

    public static InjectionOrderPlayer Start()
    {
        var player = new SceneObject("InjectionOrderPlayer").AddComponent<InjectionOrderPlayer>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

    protected override IEnumerable<object?> Work()
    {
        foreach (var x in StartUntil(() => Manager!.StepGlue.SceneObject.ActiveInHierarchy)) yield return x;
        var glue = Manager!.StepGlue;
        Mark("StepGlue");
        foreach (var x in Until(() => glue.begin, 120)) yield return x;
        for (var pass = 0; pass < 12 && !glue.end; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 9, 0.3f, 0.68f), 50)) yield return x;
        var inject = Manager.StepInjection;
        foreach (var x in Until(() => inject.SceneObject.ActiveInHierarchy && inject.begin, 900)) yield return x;
        Mark("StepInjection");
        foreach (var x in Wait(20)) yield return x;
        var half = false;
        for (var area = 0; area < 12 && !inject.end && !inject.Complete; area++)
        {
            var at = inject.curStep;
            // The first area is filled to its brim; later ones are taken on with Next once past their Min.
            var frames = at == 0 ? 200 : 90;
            foreach (var x in Hold(AreaPoint(inject), frames, () =>
            {
                if (half || inject.value < 0.5f * inject.Max) return;
                half = true;
                Mark("half-filled");
            })) yield return x;
            if (inject.curStep == at && inject._nextButtonView?.IsShown == true && inject.nextButton is { } next)
                foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
            foreach (var x in Until(() => inject.curStep > at || inject.end, 300)) yield return x;
            foreach (var x in Wait(10)) yield return x;
        }
        Mark("filled");
        for (var guard = 0; guard < 30 && !(inject.SceneObject.ActiveInHierarchy && inject.TiltPhone?.ActiveSelf == true); guard++)
        {
            var step = Manager.GetComponentsInChildren<IOrderStep>().OfType<Component>().FirstOrDefault(c => c.SceneObject.ActiveInHierarchy && c is not StepInjection);
            if (step != null) foreach (var x in NextOf(step)) yield return x;
            else foreach (var x in Wait(20)) yield return x;
        }
        Mark("tilt");
        do
            foreach (var x in Tilt(Mark)) yield return x;
        while (EndlessTilt);
        foreach (var x in Until(() => inject._nextButtonView?.IsShown == true, 300)) yield return x;
        if (inject.nextButton is { } close) foreach (var x in Tap(Centre(close.SceneObject))) yield return x;
    }

    /// <summary>The middle of the area being filled, on the case's back.</summary>
    static Vector2 AreaPoint(StepInjection inject)
    {
        var area = inject.curGameObject;
        var phone = PhoneManager.Instance?.Phone_Glue;
        if (area == null || phone == null) return Vector2.Zero;
        var local = phone.Transform.InverseTransformPoint(area.Transform.Position);
        return new Vector2(local.X, local.Y);
    }
}
