using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one marble order, through the input path a finger uses: it starts the
/// order, takes the marble maker and the case, picks paint after paint and taps the water, presses
/// Stir, swirls the needle through the rings, presses Dip, and then works the steps after the marble
/// up to the result. It reports the frames of the moments a window run photographs
/// ("marble-order: poured at frame N").
/// </summary>
public sealed class MarbleOrderPlayer : OrderPlayer
{
    bool _applied;

    /// <summary>Keep stirring without end, for a frame bench of the stirring.</summary>
    public bool EndlessStir;

    public static MarbleOrderPlayer Start() => Begin<MarbleOrderPlayer>();

    protected override string LogName => "marble-order";

    protected override void OnCreate()
    {
        MarblePaintingController.RequestTextureApply += OnApplied;
        base.OnCreate();
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.RequestTextureApply -= OnApplied;
        base.OnDestroyed();
    }

    void OnApplied(Texture _) => _applied = true;

    static GameSceneManager? Manager => GameSceneManager.Instance;

    static MarblePaintingController? Marble => Manager?.MarblePaintingController;

    protected override IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        for (var guard = 0; guard < 60 * 60 && Marble?.GetComponent<PouringController>() is not { CanPour: true }; guard++)
        {
            if (StartButton() is { } start)
            {
                foreach (var x in CloseCalendar()) yield return x;
                foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
                continue;
            }
            if (MakerButton<FeatureItemButtonMarble>() is { } maker)
            {
                foreach (var x in Tap(Centre(maker.SceneObject))) yield return x;
                continue;
            }
            if (Manager?.StepVipSelect is { } select && select.SceneObject.ActiveInHierarchy)
            {
                foreach (var x in ChooseCase(select)) yield return x;
                continue;
            }
            yield return null;
        }
        foreach (var x in Pour()) yield return x;
        foreach (var x in Stir()) yield return x;
        foreach (var x in Dip()) yield return x;
        foreach (var x in After()) yield return x;
        Mark("result");
        foreach (var x in Seconds(1.5f)) yield return x;
        Mark("photo");
        if (EndlessStir) yield break;
        // "No thanks" takes the coins as they are, and the order is booked.
        var director = Manager;
        for (var guard = 0; guard < 40 && director is { HadShowUnLock: false } && director.Exists(); guard++)
        {
            if (Runtime.FindObjectsOfType<Button>().FirstOrDefault(b => b.SceneObject.Name == "NoThanksBtn" && b.SceneObject.ActiveInHierarchy && b.IsInteractable()) is { } thanks)
                foreach (var x in Tap(Centre(thanks.SceneObject))) yield return x;
            foreach (var x in Seconds(0.3f)) yield return x;
        }
        Mark("booked");
    }

    /// <summary>Paint after paint: each new paint drips once by itself, and a tap on the water drips one more.</summary>
    IEnumerable<object?> Pour()
    {
        foreach (var x in Seconds(0.8f)) yield return x;
        var buttons = Marble!.GetComponentsInChildren<ChangeColorButtonView>().ToList();
        var rings = Marble.GetComponent<CircleFluidsController>()!;
        for (var k = 1; k < buttons.Count && k <= 4; k++)
        {
            foreach (var x in Tap(Centre(buttons[k].SceneObject))) yield return x;
            foreach (var x in Seconds(1.9f)) yield return x;
            foreach (var x in Tap(Water(new Vector2(0.1f * k - 0.2f, 0.15f)))) yield return x;
            foreach (var x in Seconds(1.05f)) yield return x;
        }
        Mark("poured");
        var finish = Marble.GetComponentInChildren<PouringFinishedDelayedButton>()!;
        foreach (var x in Until(() => finish.Usable, 600)) yield return x;
        foreach (var x in Seconds(0.6f)) yield return x;
        Log.Info($"marble-order: {rings.DropletsDropped} droplets");
        foreach (var x in Tap(Centre(finish.SceneObject))) yield return x;
    }

    /// <summary>Holds the needle in the water and drags it in loops across the rings.</summary>
    IEnumerable<object?> Stir()
    {
        var stir = Marble!.GetComponent<StiringController>()!;
        foreach (var x in Until(() => stir.tool?.ActiveSelf == true, 600)) yield return x;
        foreach (var x in Seconds(0.4f)) yield return x;
        var centre = Water(Vector2.Zero);
        var radius = Screen.Height * 0.22f;
        Point(centre, true);
        yield return null;
        var t = 0f;
        var marked = false;
        while (t < 5f || EndlessStir)
        {
            t += Time.DeltaTime;
            var a = t * 2.4f;
            var p = centre + new Vector2(MathF.Sin(a) * radius, MathF.Sin(a * 2f) * radius * 0.6f);
            Point(p, true);
            yield return null;
            if (marked || t < 3f) continue;
            marked = true;
            Mark("stirring");
        }
        Point(Frame.Pointer, false);
        yield return null;
        Mark("stirred");
        foreach (var x in Seconds(0.5f)) yield return x;
        var dip = Marble.GetComponentsInChildren<StartMarblePaintingStepButtonView>().First(b => b.stepToStart == MarblePaintingSubState.Dipping);
        foreach (var x in Tap(Centre(dip.SceneObject))) yield return x;
    }

    IEnumerable<object?> Dip()
    {
        foreach (var x in Until(() => _applied, 60 * 60)) yield return x;
        Mark("applied");
        foreach (var x in Seconds(1.25f)) yield return x;
        Mark("dipped");
    }

    /// <summary>The steps after the marble: glitter and stickers where the order has them, then whatever moves it on.</summary>
    IEnumerable<object?> After()
    {
        var hung = false;
        for (var guard = 0; guard < 120 && !ResultShown(); guard++)
        {
            foreach (var x in Seconds(0.3f)) yield return x;
            if (Active<StepGlitter>() is { } glitter && BrushManager.Instance?.GlitterBox?.ActiveSelf == true)
            {
                foreach (var x in Stroke(ZigZag(true, 7, 0.3f, 0.68f), 90)) yield return x;
                foreach (var x in Seconds(0.4f)) yield return x;
                if (glitter.m_Next is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
                foreach (var x in Until(() => !glitter.SceneObject.ActiveInHierarchy, 600)) yield return x;
                continue;
            }
            if (Active<StepDecoration>() is { } deco && deco.m_Cancle?.SceneObject.ActiveSelf == true)
            {
                foreach (var x in DragEntry(deco.content_2D, new Vector2(-0.12f, 0.25f))) yield return x;
                foreach (var x in Seconds(0.4f)) yield return x;
                if (deco.m_NextBtn is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
                foreach (var x in Until(() => !deco.SceneObject.ActiveInHierarchy, 600)) yield return x;
                continue;
            }
            if (ResultShown() || MoveOnButton(hung) is not { } button) continue;
            hung |= button.SceneObject.Name == KeychainTile;
            // The keychain's Continue leads to the strap, which is picked from tiles of its own.
            if (button.SceneObject.Name == "Continue") hung = false;
            Log.Info($"marble-order presses {button.SceneObject.Name} on frame {FrameCount}");
            foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
        }
    }

    /// <summary>Waits for game time to pass, the finger lifted; a bench's uncapped frames and a test's fixed steps alike.</summary>
    IEnumerable<object?> Seconds(float seconds)
    {
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            Frame = Frame with { Button0 = false };
            yield return null;
        }
    }

    static T? Active<T>() where T : Component =>
        Runtime.FindObjectsOfType<T>().FirstOrDefault(g => g.SceneObject.ActiveInHierarchy);

    static readonly string[] MoveOn = [KeychainTile, "Next", "NextBtn", "Continue", "ContinueBtn", "Confirm", "Close"];

    const string KeychainTile = "Image_Icon";

    static Button? MoveOnButton(bool hung)
    {
        var buttons = Runtime.FindObjectsOfType<Button>()
            .Where(b => b.SceneObject.ActiveInHierarchy && b.IsInteractable() && b.SceneObject.Transform.Parent?.SceneObject.Name != "CommonSelectIcon")
            .ToList();
        foreach (var name in MoveOn.Skip(hung ? 1 : 0))
            if (buttons.FirstOrDefault(b => b.SceneObject.Name == name) is { } found) return found;
        return null;
    }

    static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    /// <summary>A point of the water, each axis −0.5..0.5 of its side, on screen.</summary>
    public static Vector2 Water(Vector2 surface)
    {
        var tank = Marble?.liquid;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (tank == null || cam == null) return Vector2.Zero;
        var local = new Vector3(surface.X * MarbleProps.WaterSize, surface.Y * MarbleProps.WaterSize, MarbleProps.WaterDepth);
        var s = cam.WorldToScreenPoint(tank.Transform.TransformPoint(local));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A point of the marble case's back, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var phone = PhoneManager.Instance?.Phone_Marble;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (phone == null || cam == null) return Vector2.Zero;
        var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
        var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
        return new Vector2(s.X, s.Y);
    }
}
