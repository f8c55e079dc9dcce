using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The step templates, stored inactive so that making one does not start its step. Steps whose
/// work is not built yet are stand-ins that can only be completed.
/// </summary>
public static class StepTemplates
{
    /// <summary>Resource path → the step's class name.</summary>
    public static readonly IReadOnlyList<(string Path, string StepName)> Placeholders =
    [
        ("Step/StepVipSelect", "StepVipSelect"),
        ("RemoveOldPaintStep", "RemoveOldPaintStep"),
        ("Step/StepAcrylic", "StepAcrylic"),
        ("Step/StepInjection", "StepInjection"),
        ("Step/StepSelectGlitterBG", "StepSelectLiquidGlitterBg"),
        ("Step/StepLiquidGlitter", "StepLiquidGlitter"),
        ("Step/StepWaterGlitter", "StepWaterGlitter"),
        ("Step/StepPopItPaint", "StepPopItPaint"),
        ("Step/StepPopItDry", "StepPopItDry"),
        ("Step/StepPopItPlay", "StepPopItPlay"),
        ("Step/StepCleanDirty", "StepCleanDirty"),
        ("Step/StepCleanCharing", "StepCleanCharing"),
        ("StepPalette", "StepPalette"),
        ("StepPlaceString", "StepPlaceString"),
        ("StepPullString", "StepPullString"),
    ];

    public static void Register()
    {
        CraftTemplates.Register();
        foreach (var (path, name) in Placeholders)
            Resources.Register(path, () => BuildPlaceholder(name));
    }

    static SceneObject BuildPlaceholder(string stepName)
    {
        var root = new SceneObject(stepName);
        root.SetActive(false);
        var step = root.AddComponent<PlaceholderStep>();
        step.StepName = stepName;
        step.BeginsFirstStepOnEnd = stepName == "RemoveOldPaintStep";
        return root;
    }
}
