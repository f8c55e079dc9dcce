using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player for one acrylic order, through the input path a finger uses: it taps the
/// order's start and the acrylic maker, picks the first acrylic colour, rubs the pen over the case
/// until the coat is shaped, sprinkles glitter and stops when the result is up. It reports the
/// frames of each moment a window run photographs ("acrylic-order: row at frame N").
/// </summary>
public sealed class AcrylicOrderPlayer : OrderPlayer
{
    /// <summary>Keep rubbing at every frame without lifting, for a frame bench of the shaping.</summary>
    public bool EndlessRub;

    public static AcrylicOrderPlayer Start() => Begin<AcrylicOrderPlayer>();

    protected override string LogName => "acrylic-order";

    static GameSceneManager? Manager => GameSceneManager.Instance;

    protected override IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        for (var guard = 0; guard < 60 * 60 && !(StepAcrylic.Instance is { } s && s.SceneObject.ActiveInHierarchy); guard++)
        {
            if (StartButton() is { } start)
            {
                foreach (var x in CloseCalendar()) yield return x;
                foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
                continue;
            }
            if (MakerButton<FeatureItemButtonAcrylic>() is { } maker)
            {
                foreach (var x in Tap(Centre(maker.SceneObject))) yield return x;
                continue;
            }
            yield return null;
        }
        foreach (var x in Shape()) yield return x;
        foreach (var x in Until(() => StepGlitter() != null, 900)) yield return x;
        if (StepGlitter() is { } glitter)
        {
            foreach (var x in Until(() => BrushManager.Instance?.GlitterBox?.ActiveSelf == true, 120)) yield return x;
            foreach (var x in Stroke(ZigZag(true, 7, 0.3f, 0.68f), 90)) yield return x;
            foreach (var x in Wait(20)) yield return x;
            if (glitter.m_Next is { } next) foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
        }
        var hung = false;
        for (var guard = 0; guard < 60 && !ResultShown(); guard++)
        {
            foreach (var x in Wait(20)) yield return x;
            if (ResultShown() || MoveOnButton(hung) is not { } button) continue;
            hung |= button.SceneObject.Name == KeychainTile;
            foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
        }
        Mark("result");
        foreach (var x in Wait(90)) yield return x;
        Mark("photo");
    }

    IEnumerable<object?> Shape()
    {
        var step = StepAcrylic.Instance!;
        foreach (var x in Wait(40)) yield return x;
        Mark("row");
        var icon = BrushManager.Instance?.AcrylicList?.FirstOrDefault(i => i.Transform.FindChild("shape")?.SceneObject.GetComponent<Button>() is { Interactable: true });
        if (icon == null) yield break;
        foreach (var x in Tap(Centre(icon.Transform.FindChild("shape")!.SceneObject))) yield return x;
        foreach (var x in Until(() => Manager?.CanChange == true && InputManager.inst is { IS_READY_TO_MOVE: true }, 600)) yield return x;
        Mark("blob");
        var morpher = PhoneManager.Instance?.TargetOp?.GetComponent<ShapesMorpher>();
        var pen = Manager?.PenMoveRoot?.GetComponent<PenMove>();
        var half = false;
        for (var pass = 0; pass < 80 && pen is { Com: false }; pass++)
        {
            var path = ZigZag(pass % 2 == 0, 9, 0.3f, 0.66f);
            if (EndlessRub) pass = 0;
            foreach (var x in Stroke(path, 60))
            {
                yield return x;
                if (half || morpher == null || morpher.CalculatePercantage() < 0.5f) continue;
                half = true;
                Mark("half");
            }
        }
        // Its picture waits for the coat to settle into its final shape.
        Mark("shaped", photoAfter: 50);
        foreach (var x in Until(() => !step.SceneObject.ActiveInHierarchy, 900)) yield return x;
    }

    /// <summary>What moves the order on after the hands-on work: a keychain to hang, then Next or Continue.</summary>
    static readonly string[] MoveOn = [KeychainTile, "Next", "NextBtn", "Continue", "ContinueBtn", "Close"];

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

    static StepGlitter? StepGlitter() =>
        Runtime.FindObjectsOfType<StepGlitter>().FirstOrDefault(g => g.SceneObject.ActiveInHierarchy);

    static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    /// <summary>A point of the acrylic case's back, in its local units, on screen.</summary>
    protected override Vector2 CaseScreen(Vector2 local)
    {
        var phone = PhoneManager.Instance?.Phone_AcrylicModle;
        var cam = Manager?.MainCamera ?? Camera.Main;
        if (phone == null || cam == null) return Vector2.Zero;
        var depth = phone.GetComponent<MeshFilter>()?.SharedMesh?.Bounds.Min.Z ?? -0.06f;
        var s = cam.WorldToScreenPoint(phone.Transform.TransformPoint(new Vector3(local.X, local.Y, depth)));
        return new Vector2(s.X, s.Y);
    }
}
