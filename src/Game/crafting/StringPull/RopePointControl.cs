using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The string-pull rope controller. Until the string-pull steps are in the game it only carries the
/// level colours the case's paint starts from, and is found through <see cref="Instance"/>.
/// </summary>
public sealed class RopePointControl : Component
{
    /// <summary>None until the "StringPull" template has been made in the scene.</summary>
    public static RopePointControl? Instance;

    public PullLevelData? pullLevelData;

    // The controller belongs to the play scene; a fresh run starts without one.
    internal static void ResetStatics() => Instance = null;

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>The background colour of a 1-based string-pull level; white where the data has none.</summary>
    public Color LevelColor(int level)
    {
        var colors = pullLevelData?.levelBgColor;
        return colors != null && level >= 1 && level <= colors.Length ? colors[level - 1] : Color.White;
    }
}
