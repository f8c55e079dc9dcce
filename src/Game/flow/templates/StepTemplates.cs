using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The step templates, stored inactive so that making one does not start its step. Steps whose
/// work is not built yet are stand-ins that can only be completed.
/// </summary>
public static class StepTemplates
{
    /// <summary>Resource path → the step's class name.</summary>
    public static readonly IReadOnlyList<(string Path, string StepName)> Placeholders =
    [
    ];

    public static void Register()
    {
        PaintTemplates.Register();
        CraftTemplates.Register();
        PopItTemplates.Register();
        PopItPaintTemplate.Register();
        StringPullTemplates.Register();
        foreach (var (path, name) in Placeholders)
            Resources.Register(path, () => BuildPlaceholder(name));
    }

    /// <summary>Where the stand-in's Next button sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 NextButtonPoint = PlaceholderPanel.NextButtonPoint;

    static SceneObject BuildPlaceholder(string stepName)
    {
        var step = PlaceholderPanel.Build(stepName);
        step.BeginsFirstStepOnEnd = stepName == "RemoveOldPaintStep";
        return step.SceneObject;
    }

    /// <summary>A card naming the step, and the Next button that completes it.</summary>
    public static void AddPanel(Transform canvas, PlaceholderStep step) => PlaceholderPanel.Add(canvas, step);
}
