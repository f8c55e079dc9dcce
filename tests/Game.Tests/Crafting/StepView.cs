using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The step that is on, whatever its kind, named by its class: the hands-on steps and the stand-ins alike.</summary>
public sealed record StepView(string StepName, Component Step)
{
    /// <summary>The one step under <paramref name="root"/> (or the whole scene) that is on.</summary>
    public static StepView? Active(SceneObject? root = null)
    {
        var steps = root != null ? root.GetComponentsInChildren<Component>() : Runtime.FindObjectsOfType<Component>();
        // The marble controller runs the marble work through its panels, not as one step object.
        var on = steps.Where(c => c is IOrderStep and not MarblePaintingController && c.SceneObject.ActiveInHierarchy).ToList();
        return on.Count == 1 ? Of(on[0]) : on.Count == 0 ? null : throw new InvalidOperationException($"{on.Count} steps are on");
    }

    public SceneObject SceneObject => Step.SceneObject;

    public static StepView Of(Component step) => new(step is PlaceholderStep p ? p.StepName : step.GetType().Name, step);

    /// <summary>How often a stand-in was completed; the hands-on steps count through the step number instead.</summary>
    public int? Completions => (Step as PlaceholderStep)?.Completions;

    /// <summary>
    /// Presses the step's Next button, as a finger on it would, whether or not it is shown yet. A step
    /// wires its button when it starts, the frame after it comes on: with a host, that frame is run first.
    /// </summary>
    public void Next(HeadlessHost? host = null)
    {
        // The string steps have no Next: they finish when the rope reports all of the string laid or pulled.
        if (Step is StepPlaceString or StepPullString)
        {
            host?.Frame();
            if (Step is StepPlaceString place) place.UpdateFill(1f);
            else ((StepPullString)Step).UpdateFill(1f);
            return;
        }
        var button = Step.SceneObject.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.SceneObject.Name is "Next" or "NextBtn")
            ?? throw new InvalidOperationException($"{StepName} has no Next button");
        if (button.OnClick.ListenerCount == 0) host?.Frame();
        button.OnClick.Invoke();
    }
}
