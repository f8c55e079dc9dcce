using System.Globalization;
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App;

/// <summary>
/// Pictures of each step of an order as it comes up, for looking at a played run afterwards: asked as
/// each frame is drawn, it names a file a short while after a new step has appeared, and at once for
/// each moment a liquid order's scripted player marks ("NN-mark-MOMENT.png").
/// </summary>
public sealed class StepShots
{
    readonly string folder;
    readonly Queue<string> _marks = new();

    public StepShots(string folder)
    {
        this.folder = folder;
        CaseStudio.Scripted.LiquidOrderScript.Marked += _marks.Enqueue;
        CaseStudio.Scripted.Moments.Marked += m => _marks.Enqueue(m.Replace(' ', '-'));
    }

    /// <summary>Frames after a step appears before its picture: its panel has come in by then.</summary>
    public const int Settle = 12;

    Component? _step;
    string? _name;
    int _due = -1;
    int _taken;

    public string? Request()
    {
        if (_marks.TryDequeue(out var mark))
        {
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
        if (_name == null || Time.FrameCount != _due) return null;
        _taken++;
        return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"{_taken:00}-{_name}.png"));
    }

    static string NameOf(Component step) => step is PlaceholderStep p ? p.StepName : step.GetType().Name;

    /// <summary>The step being worked: a step component that is on (the phone case's or the earbud case's).</summary>
    static Component? ActiveStep()
    {
        foreach (var c in Runtime.FindObjectsOfType<Component>())
        {
            if (!c.Enabled || !c.SceneObject.ActiveInHierarchy) continue;
            if (c is PlaceholderStep) return c;
            var name = c.GetType().Name;
            if (name.StartsWith("AirPod_", StringComparison.Ordinal)) name = name["AirPod_".Length..];
            if (name.StartsWith("Step", StringComparison.Ordinal) && name.Length > 4 && name is not ("StepManager" or "StepIndex")) return c;
        }
        return null;
    }
}
