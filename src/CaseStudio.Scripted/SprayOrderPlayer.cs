using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one spray order, through the same input path a finger uses: it taps the
/// order's start, rubs glue over the case, sprays it in two colours, blows it dry, sprinkles
/// glitter, sticks a sticker and a 3D decoration on and draws a pen stroke, pressing every Next
/// twice. It reports each step it starts, with the frame, so that a window run can be photographed.
/// </summary>
public class SprayOrderPlayer : OrderPlayer
{
    /// <summary>The steps the player started, in order, with the frame each began on.</summary>
    public readonly List<(string Step, int Frame)> Started = new();

    /// <summary>The frames at which the player finished the work of a step (just before its Next).</summary>
    public readonly List<(string Step, int Frame)> Worked = new();

    /// <summary>Press Next twice in a row, as a hurried player does.</summary>
    public bool DoubleClick = true;

    /// <summary>The step at whose start the player hands the input back and stops; none plays the whole order.</summary>
    public string? StopAt;

    /// <summary>Play on past the hands-on work to the result's photograph; otherwise the player stops there.</summary>
    public bool ToTheResult;

    public static SprayOrderPlayer Start() => Begin<SprayOrderPlayer>();

    protected override string LogName => "spray-order";

    /// <summary>The button of the maker this player takes, once the maker selection shows it.</summary>
    protected virtual Button? MakerButton() => MakerButton<FeatureItemButtonSpray>();

    static GameSceneManager? Manager => GameSceneManager.Instance;

    protected override IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        if (MissionManager.Instance is { } mission) mission.PrepareType = PrepareType.Spray;
        var done = new HashSet<Component>();
        for (var guard = 0; guard < 60 * 120; guard++)
        {
            if (OwnStart() is { } own)
            {
                foreach (var x in CloseCalendar()) yield return x;
                foreach (var x in Tap(Centre(own.SceneObject))) yield return x;
                continue;
            }
            if (StartButton() is { } start)
            {
                foreach (var x in CloseCalendar()) yield return x;
                if (MissionManager.Instance is { } m) m.PrepareType = PrepareType.Spray;
                foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
                continue;
            }
            // A matching set starts at the stands: continue with the phone case.
            if (CaseSelect.Instance is { continuePanel.ActiveInHierarchy: true, continueButton: { Interactable: true } next } && next.SceneObject.ActiveInHierarchy)
            {
                foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
                continue;
            }
            // From day 2 the technique is picked first: the spray maker's button.
            if (MakerButton() is { } maker)
            {
                foreach (var x in Tap(Centre(maker.SceneObject))) yield return x;
                continue;
            }
            if (Manager?.EndedTimes > 0)
            {
                if (ToTheResult) foreach (var x in ToPhotograph()) yield return x;
                yield break;
            }
            var step = ActiveStep();
            if (step == null || done.Contains(step)) { yield return null; continue; }
            done.Add(step);
            Started.Add((step.GetType().Name, FrameCount));
            if (step.GetType().Name == StopAt)
            {
                Release();
                yield break;
            }
            // Pictured once the step's panel and tool have come in.
            Mark(step.GetType().Name, photoAfter: 5);
            var work = step switch
            {
                StepGlue g => Glue(g),
                StepPaint p => Paint(p),
                StepDry d => Dry(d),
                StepGlitter g => Glitter(g),
                StepDecoration d => Decorate(d),
                PlaceholderStep p => StandIn(p),
                // A VIP's order begins with the choice of her case.
                StepVipSelect v => ChooseCase(v),
                _ => Wait(30),
            };
            foreach (var x in work) yield return x;
        }
    }

    Component? ActiveStep()
    {
        var m = Manager;
        if (m == null) return null;
        foreach (var c in m.GetComponentsInChildren<Component>())
            if (c is StepGlue or StepPaint or StepDry or StepGlitter or StepDecoration or PlaceholderStep or StepVipSelect && c.SceneObject.ActiveInHierarchy) return c;
        return null;
    }

    /// <summary>The start of a customer's own panel, when she brings one; none for a plain customer.</summary>
    protected virtual Button? OwnStart() => null;

    /// <summary>What the player answers at the glue step's start, before the glue comes.</summary>
    protected virtual IEnumerable<object?> BeforeGlue() { yield break; }

    IEnumerable<object?> Glue(StepGlue glue)
    {
        foreach (var x in BeforeGlue()) yield return x;
        foreach (var x in Until(() => glue.begin, 120)) yield return x;
        var half = false;
        for (var pass = 0; pass < 12 && !glue.end; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 9, 0.3f, 0.68f), 50))
            {
                yield return x;
                if (half || glue.m_GluePercent < 0.5f) continue;
                half = true;
                Mark("glue-half");
            }
        Worked.Add((nameof(StepGlue), FrameCount));
        Mark($"{nameof(StepGlue)} worked");
        foreach (var x in Until(() => !glue.SceneObject.ActiveInHierarchy, 600)) yield return x;
    }

    protected virtual IEnumerable<object?> Paint(StepPaint paint)
    {
        foreach (var x in Until(() => BrushManager.Instance?.SprayCanView?.IsVisible == true, 120)) yield return x;
        LogColour();
        foreach (var x in Stroke(ZigZag(true, 7, 0.3f, 0.68f), 70)) yield return x;
        var icons = BrushManager.Instance?.BrushIconList?.Where(i => i.Exists() && i.Transform.FindChild("BrushIcon")?.SceneObject.GetComponent<Button>() is { Interactable: true }).ToList();
        if (icons is { Count: > 1 })
        {
            foreach (var x in Tap(Centre(icons[1].Transform.FindChild("BrushIcon")!.SceneObject))) yield return x;
            foreach (var x in Wait(20)) yield return x;
            LogColour();
            foreach (var x in Stroke([new(-0.3f, -0.35f), new(0.3f, -0.1f), new(-0.3f, 0.15f), new(0.3f, 0.4f)], 50)) yield return x;
        }
        Worked.Add((nameof(StepPaint), FrameCount));
        Mark($"{nameof(StepPaint)} worked");
        foreach (var x in Until(() => paint._nextButtonView?.IsShown == true, 60)) yield return x;
        foreach (var x in PressNext(paint.m_NextBtn?.SceneObject)) yield return x;
        foreach (var x in Until(() => !paint.SceneObject.ActiveInHierarchy, 600)) yield return x;
    }

    /// <summary>How many times the glitter is shaken over the whole case.</summary>
    protected virtual int GlitterPasses => 1;

    /// <summary>Before the pen stroke: the pen colour stays the first swatch unless a player picks another.</summary>
    protected virtual IEnumerable<object?> PickPen() { yield break; }

    /// <summary>The colour about to be sprayed ("spray-order: sprays #RRGGBB at frame N"), for a picture to be held against.</summary>
    void LogColour()
    {
        if (BrushManager.Instance?.ActiveToolColor() is not { } c) return;
        static int B(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        Log.Info($"{LogName}: sprays #{B(c.R):X2}{B(c.G):X2}{B(c.B):X2} at frame {FrameCount}");
    }

    IEnumerable<object?> Dry(StepDry dry)
    {
        foreach (var x in Until(() => dry.PaintChannelCounter != null && dry.HairDry.Exists(), 180)) yield return x;
        foreach (var x in Wait(50)) yield return x;
        for (var pass = 0; pass < 8 && !dry.hadShow; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 5, 0.3f, 0.68f), 60)) yield return x;
        Worked.Add((nameof(StepDry), FrameCount));
        // Pictured once the dryer has gone.
        Mark($"{nameof(StepDry)} worked", photoAfter: 40);
        foreach (var x in Until(() => !dry.SceneObject.ActiveInHierarchy, 900)) yield return x;
    }

    IEnumerable<object?> Glitter(StepGlitter glitter)
    {
        foreach (var x in Until(() => BrushManager.Instance?.GlitterBox?.ActiveSelf == true, 120)) yield return x;
        for (var pass = 0; pass < GlitterPasses; pass++)
            foreach (var x in Stroke(ZigZag(pass % 2 == 0, 7, 0.3f, 0.68f), 120)) yield return x;
        Worked.Add((nameof(StepGlitter), FrameCount));
        Mark($"{nameof(StepGlitter)} worked");
        foreach (var x in Wait(30)) yield return x;
        foreach (var x in PressNext(glitter.m_Next?.SceneObject)) yield return x;
        foreach (var x in Until(() => !glitter.SceneObject.ActiveInHierarchy, 600)) yield return x;
    }

    protected virtual IEnumerable<object?> Decorate(StepDecoration deco)
    {
        foreach (var x in Until(() => deco.m_Cancle?.SceneObject.ActiveSelf == true, 120)) yield return x;
        foreach (var x in DragEntry(deco.content_2D, new Vector2(-0.12f, 0.25f))) yield return x;
        foreach (var x in Tap(Centre(deco._3DButton!.SceneObject))) yield return x;
        foreach (var x in Wait(10)) yield return x;
        foreach (var x in DragEntry(deco.content_3D, new Vector2(0.15f, -0.3f))) yield return x;
        if (deco.MarkPen is { } pen && pen.SceneObject.ActiveInHierarchy)
        {
            foreach (var x in Tap(Centre(pen.SceneObject))) yield return x;
            foreach (var x in Wait(10)) yield return x;
            foreach (var x in PickPen()) yield return x;
            Vector2[] stroke = [new(-0.25f, -0.05f), new(-0.1f, 0.05f), new(0.05f, -0.05f), new(0.2f, 0.05f), new(0.3f, -0.05f)];
            Log.Info($"{LogName}: pen stroke {string.Join(' ', stroke.Select(p => CaseScreen(p)).Select(p => FormattableString.Invariant($"{p.X:0},{p.Y:0}")))} at frame {FrameCount}");
            foreach (var x in Stroke(stroke, 60)) yield return x;
        }
        Worked.Add((nameof(StepDecoration), FrameCount));
        Mark($"{nameof(StepDecoration)} worked");
        foreach (var x in Wait(20)) yield return x;
        foreach (var x in PressNext(deco.m_NextBtn?.SceneObject)) yield return x;
        foreach (var x in Until(() => !deco.SceneObject.ActiveInHierarchy, 600)) yield return x;
    }

    IEnumerable<object?> StandIn(PlaceholderStep step)
    {
        foreach (var x in Wait(20)) yield return x;
        step.Next();
        yield return null;
    }

    IEnumerable<object?> PressNext(SceneObject? next)
    {
        if (next == null) yield break;
        var at = Centre(next);
        foreach (var x in Tap(at)) yield return x;
        if (!DoubleClick) yield break;
        foreach (var x in Tap(at)) yield return x;
    }

    /// <summary>A point of the case's back, given in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var phone = PhoneManager.Instance?.Phone_Glue;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (phone == null || cam == null) return Vector2.Zero;
        var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
        var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
        return new Vector2(s.X, s.Y);
    }
}
