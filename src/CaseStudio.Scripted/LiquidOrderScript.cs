using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// What the injection and liquid-glitter players share: the start of the order through the real case
/// selection and maker pick, holding the finger on the case, tilting it with the arrow keys, taking
/// the Next buttons of the steps in between, and the marks ("NAME-order: MARK at frame N") a window
/// run photographs.
/// </summary>
public abstract class LiquidOrderScript : PointerScript
{
    IEnumerator<object?>? _script;
    protected int FrameCount;

    public bool Done { get; private set; }

    /// <summary>The name in the marks: "injection" or "liquid-glitter".</summary>
    protected abstract string Technique { get; }

    protected abstract PrepareType Maker { get; }

    protected abstract IEnumerable<object?> Work();

    protected override void OnCreate()
    {
        Drive();
        _script = Script();
    }

    protected override void OnUpdate()
    {
        FrameCount++;
        if (_script == null || _script.MoveNext()) return;
        _script = null;
        Done = true;
        Frame = Frame with { Button0 = false, Keys = null };
        Mark("done");
    }

    protected void Mark(string moment) => Marks.Say($"{Technique}-order", moment, FrameCount);

    protected static GameSceneManager? Manager => GameSceneManager.Instance;

    IEnumerator<object?> Script()
    {
        while (Manager == null || PhoneManager.Instance == null) yield return null;
        Pick();
        foreach (var x in Work()) yield return x;
        foreach (var x in ToResult()) yield return x;
    }

    void Pick()
    {
        if (MissionManager.Instance is not { } mission) return;
        mission.PrepareType = Maker;
        mission.PaintSelect = false;
    }

    /// <summary>Taps the order's start and, through the case selection when it comes, waits for <paramref name="ready"/>.</summary>
    protected IEnumerable<object?> StartUntil(Func<bool> ready)
    {
        for (var guard = 0; guard < 60 * 90 && !ready(); guard++)
        {
            if (UIPanel.Instance.Exists() && UIPanel.Instance.m_StartButton is { Interactable: true } start && start.SceneObject.ActiveInHierarchy)
            {
                Pick();
                foreach (var x in CloseCalendar()) yield return x;
                foreach (var x in Tap(Centre(start.SceneObject))) yield return x;
                continue;
            }
            if (Manager is { } m && m.StepVipSelect.SceneObject.ActiveInHierarchy && m.StepVipSelect._nextButtonView?.IsShown == true)
            {
                Mark("StepVipSelect");
                foreach (var x in ChooseCase(m.StepVipSelect)) yield return x;
                continue;
            }
            yield return null;
        }
    }

    /// <summary>The finger held on a point of the case (its local units) for some frames, then lifted.</summary>
    protected IEnumerable<object?> Hold(Vector2 local, int frames, Action? each = null)
    {
        for (var i = 0; i < frames; i++)
        {
            Point(CaseScreen(local), true);
            each?.Invoke();
            yield return null;
        }
        Point(Frame.Pointer, false);
        yield return null;
    }

    /// <summary>Leans the case with the arrow keys, left then right, and back upright.</summary>
    protected IEnumerable<object?> Tilt(Action<string>? atLean = null)
    {
        foreach (var (key, frames, mark) in new[] { (Key.Left, 35, "tilted"), (Key.Right, 70, "tilted-right"), (Key.Left, 35, "") })
        {
            for (var i = 0; i < frames; i++)
            {
                Frame = Frame with { Button0 = false, Keys = new[] { key } };
                yield return null;
            }
            Frame = Frame with { Keys = null };
            foreach (var x in Wait(25)) yield return x;
            if (mark != "") atLean?.Invoke(mark);
        }
    }

    /// <summary>Takes whichever Next shows in a step between the technique's own ones (glitter, decoration).</summary>
    protected IEnumerable<object?> NextOf(Component step)
    {
        foreach (var x in Wait(20)) yield return x;
        var next = step.GetComponentsInChildren<NextButtonView>().FirstOrDefault(v => v.IsShown);
        if (next == null) yield break;
        foreach (var x in Tap(Centre(next.SceneObject))) yield return x;
    }

    IEnumerable<object?> ToResult()
    {
        var hung = false;
        for (var guard = 0; guard < 90 && !ResultShown(); guard++)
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

    static readonly string[] MoveOn = [KeychainTile, "Next", "NextBtn", "Confirm", "Continue", "ContinueBtn", "Close"];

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

    protected static bool ResultShown() => Runtime.FindObjectOfType<ResultPanel>() is { } p && p.SceneObject.ActiveInHierarchy;

    /// <summary>A point of the case's back, in its local units, on screen.</summary>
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
