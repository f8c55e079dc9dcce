using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The step that is on, whatever its kind, named by its class: the hands-on steps and the stand-ins alike.</summary>
public sealed record StepView(string StepName, Component Step)
{
    static readonly Type[] Kinds = [typeof(PlaceholderStep), typeof(StepGlue), typeof(StepPaint), typeof(StepDry), typeof(StepGlitter), typeof(StepDecoration)];

    /// <summary>The one step under <paramref name="root"/> (or the whole scene) that is on.</summary>
    public static StepView? Active(SceneObject? root = null)
    {
        var on = new List<Component>();
        foreach (var kind in Kinds)
        {
            var found = root != null
                ? root.GetComponentsInChildren<Component>().Where(c => c.GetType() == kind)
                : Runtime.FindObjectsOfType<Component>().Where(c => c.GetType() == kind);
            on.AddRange(found.Where(c => c.SceneObject.ActiveInHierarchy));
        }
        return on.Count == 1 ? Of(on[0]) : on.Count == 0 ? null : throw new InvalidOperationException($"{on.Count} steps are on");
    }

    public SceneObject SceneObject => Step.SceneObject;

    public static StepView Of(Component step) => new(step is PlaceholderStep p ? p.StepName : step.GetType().Name, step);

    /// <summary>How often a stand-in was completed; the hands-on steps count through the step number instead.</summary>
    public int? Completions => (Step as PlaceholderStep)?.Completions;

    /// <summary>Presses the step's Next button (its finishing operation).</summary>
    public void Next()
    {
        switch (Step)
        {
            case PlaceholderStep p: p.Next(); break;
            case StepGlue g: g.OnEnd(); break;
            case StepPaint p: p.DoABTest(); break;
            case StepDry d: d.PlayIntertital(); break;
            case StepGlitter g: g.OnNextButtonClick(); break;
            case StepDecoration d: d.PlayIntertital(); break;
        }
    }
}
