using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The VIP customer's own start and skip panel. The VIP mode is not in the game yet, so no panel is
/// made and a VIP customer starts with the order panel's tap like any other customer.
/// </summary>
public sealed class VipPanel : Component
{
    /// <summary>Runs when the player turns the VIP away.</summary>
    public Action? OnSkip;

    /// <summary>The panel under the scene manager's canvas; none while the VIP mode is off.</summary>
    public static VipPanel? Creat() => null;

    /// <summary>Shows the VIP's extra coin reward of the day.</summary>
    public void InitUi() { }

    /// <summary>Puts the crown over the customer and takes taps.</summary>
    public void Init() { }
}
