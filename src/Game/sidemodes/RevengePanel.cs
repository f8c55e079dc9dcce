using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The revenge customer's own start and skip panel. It is not in the game yet, so no panel is made
/// and a revenge order starts with the order panel's tap.
/// </summary>
public sealed class RevengePanel : Component
{
    /// <summary>Runs when the player turns the revenge customer away.</summary>
    public Action? OnSkip;

    /// <summary>The panel under the order panel; none while the revenge panel is not built.</summary>
    public static RevengePanel? Create() => null;

    /// <summary>Makes the panel take taps.</summary>
    public void Init() { }
}
