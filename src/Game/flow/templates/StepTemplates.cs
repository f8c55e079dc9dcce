using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art;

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
        ("RemoveOldPaintStep", "RemoveOldPaintStep"),
        ("Step/StepCleanDirty", "StepCleanDirty"),
        ("Step/StepCleanCharing", "StepCleanCharing"),
        ("StepPalette", "StepPalette"),
        ("StepPlaceString", "StepPlaceString"),
        ("StepPullString", "StepPullString"),
    ];

    public static void Register()
    {
        PaintTemplates.Register();
        CraftTemplates.Register();
        PopItTemplates.Register();
        PopItPaintTemplate.Register();
        foreach (var (path, name) in Placeholders)
            Resources.Register(path, () => BuildPlaceholder(name));
    }

    /// <summary>Where the stand-in's Next button sits on the reference canvas, from the top left.</summary>
    public static readonly Vector2 NextButtonPoint = new(540, 1640);

    static SceneObject BuildPlaceholder(string stepName)
    {
        var canvas = UiKit.Canvas(stepName, sortingOrder: 10);
        var root = canvas.SceneObject;
        root.SetActive(false);
        var step = root.AddComponent<PlaceholderStep>();
        step.StepName = stepName;
        step.BeginsFirstStepOnEnd = stepName == "RemoveOldPaintStep";
        AddPanel(canvas.Transform, step);
        return root;
    }

    /// <summary>A card naming the step, and the Next button that completes it.</summary>
    public static void AddPanel(Transform canvas, PlaceholderStep step)
    {
        var bottom = new Vector2(0.5f, 0f);
        var card = UiKit.Card(canvas, "Panel", bottom, new Vector2(0, 430), new Vector2(760, 190));
        UiKit.Text(UiKit.Fill(card, "Name"), step.StepName, Palette.BodySize, Palette.Text);
        var next = UiKit.LabelButton(UiKit.Rect(canvas, "Next", bottom, new Vector2(0, 1920 - NextButtonPoint.Y), new Vector2(420, 140)), "Next", Palette.Primary);
        step.NextButton = next;
    }
}
