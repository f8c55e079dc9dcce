using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Scripted;

/// <summary>
/// A scripted player of one order: from its creation it holds the pointer and runs its script a step
/// each frame; when the script ends it lifts the finger and is done. It logs its moments with the frame
/// ("spray-order: done at frame N"), so that a window run can photograph them.
/// </summary>
public abstract class OrderPlayer : PointerScript
{
    IEnumerator<object?>? _script;

    /// <summary>Frames since the player began.</summary>
    protected int FrameCount { get; private set; }

    public bool Done { get; private set; }

    /// <summary>What the player's log lines start with.</summary>
    protected abstract string LogName { get; }

    /// <summary>The order's play, a frame per step.</summary>
    protected abstract IEnumerator<object?> Script();

    /// <summary>A player of the given kind that stays across scene loads.</summary>
    protected static T Begin<T>() where T : OrderPlayer, new()
    {
        var player = new SceneObject(typeof(T).Name).AddComponent<T>();
        player.SceneObject.KeepAcrossLoads();
        return player;
    }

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
        Frame = Frame with { Button0 = false };
        Mark("done");
        Finished();
    }

    /// <summary>Called once the script has ended and the finger is lifted.</summary>
    protected virtual void Finished() { }

    protected void Mark(string moment, int photoAfter = 0) => Marks.Say(LogName, moment, FrameCount, photoAfter);

    /// <summary>
    /// After the hands-on work: the order's prompts (a keychain, a strap, Next or Continue) tapped
    /// through until the result shows the case's photograph, marked "result" as it comes and "photo"
    /// once it has settled.
    /// </summary>
    protected IEnumerable<object?> ToPhotograph()
    {
        var tried = new HashSet<Button>();
        for (var guard = 0; guard < 60 * 60 && !PhotographShown(); guard++)
        {
            if (guard % 20 == 0 && MoveOnButtons.Find(tried) is { } button)
            {
                tried.Add(button);
                foreach (var x in Tap(Centre(button.SceneObject))) yield return x;
                continue;
            }
            yield return null;
        }
        Mark("result");
        foreach (var x in Wait(90)) yield return x;
        Mark("photo");
    }

    static bool PhotographShown() =>
        Runtime.FindObjectOfType<ResultPanel>() is { } panel && panel.SceneObject.ActiveInHierarchy
        && panel.ShowImage is { } photo && photo.SceneObject.ActiveInHierarchy && photo.Sprite != null;

    /// <summary>The order panel's start button while it can be tapped.</summary>
    protected static Button? StartButton() =>
        UIPanel.Instance.Exists() && UIPanel.Instance.m_StartButton is { Interactable: true } start && start.SceneObject.ActiveInHierarchy ? start : null;

    /// <summary>The button of the maker <typeparamref name="T"/> in the technique pick, while it can be tapped.</summary>
    protected static Button? MakerButton<T>() where T : Component
    {
        foreach (var b in Runtime.FindObjectsOfType<T>())
            if (b.SceneObject.ActiveInHierarchy && b.GetComponent<FeatureItem>()?.Button_bg is { Interactable: true } bg && bg.SceneObject.ActiveInHierarchy)
                return bg;
        return null;
    }

    /// <summary>From the pull marker slowly to the right, as a finger peels a sheet.</summary>
    protected IEnumerable<object?> DragPeel(StencilPainting run)
    {
        var from = run.pullIt is { } pull ? new Vector2(pull.Transform.Position.X, pull.Transform.Position.Y) : new Vector2(Screen.Width * 0.25f, Screen.Height * 0.4f);
        Point(from, true);
        yield return null;
        var half = false;
        for (var i = 1; i <= 80 && !run.Peeled; i++)
        {
            Point(from + new Vector2(i * 4f, i * 1.5f), true);
            yield return null;
            if (half || run.PeelAmount < 0.42f) continue;
            half = true;
            Mark("peel");
        }
        Point(Frame.Pointer, false);
        yield return null;
    }
}
