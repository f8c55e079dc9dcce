using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App;

/// <summary>
/// Pictures of each step of an order as it comes up, for looking at a played run afterwards: asked as
/// each frame is drawn, it names a file a short while after a new step has appeared, and at once for
/// each moment a scripted player marks, or as many frames later as the mark asks ("NN-mark-WHO@MOMENT.png").
/// </summary>
public sealed class StepShots
{
    readonly string folder;
    readonly List<(string Moment, int Due)> _marks = [];

    public StepShots(string folder)
    {
        this.folder = folder;
        CaseStudio.Scripted.Marks.Marked += (who, moment, after) => _marks.Add(($"{who}@{moment}", Time.FrameCount + after));
    }

    /// <summary>Frames after a step appears before its picture: its panel has come in by then.</summary>
    public const int Settle = 12;

    Component? _step;
    string? _name;
    int _due = -1;
    int _taken;

    public string? Request()
    {
        // One picture a frame: marks that fall due together are taken in the frames that follow.
        var due = _marks.FindIndex(m => m.Due <= Time.FrameCount);
        if (due >= 0)
        {
            var mark = _marks[due].Moment;
            _marks.RemoveAt(due);
            _taken++;
            return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{_taken:00}-mark-{mark}.png"));
        }
        var step = ActiveStep();
        if (step != _step)
        {
            _step = step;
            _name = step == null ? null : NameOf(step);
            _due = step == null ? -1 : Time.FrameCount + Settle;
        }
        // A step's picture that fell on a mark's frame is taken in the next free one, not lost.
        if (_name == null || _due < 0 || Time.FrameCount < _due) return null;
        _due = -1;
        _taken++;
        return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{_taken:00}-{_name}.png"));
    }

    static string NameOf(Component step) => step is PlaceholderStep p ? p.StepName : step.GetType().Name;

    /// <summary>
    /// The step being worked: a step component that is on (the phone case's or the earbud case's).
    /// The marble step stays on once begun, so it counts only while no other step is and the order
    /// has not ended.
    /// </summary>
    static Component? ActiveStep()
    {
        Component? marble = null;
        foreach (var c in Runtime.FindObjectsOfType<Component>())
        {
            if (!c.Enabled || !c.SceneObject.ActiveInHierarchy) continue;
            if (c is PlaceholderStep) return c;
            if (c is MarblePaintingController { uiRoot.ActiveInHierarchy: true }) marble = c;
            // The wish markers on tools and icons share the prefix but are no step.
            if (c is StepType) continue;
            var name = c.GetType().Name;
            if (name.StartsWith("AirPod_", StringComparison.Ordinal)) name = name["AirPod_".Length..];
            if (name.StartsWith("Step", StringComparison.Ordinal) && name.Length > 4 && name is not ("StepManager" or "StepIndex")) return c;
        }
        return GameSceneManager.Instance is { EndedTimes: 0 } ? marble : null;
    }
}
