namespace CaseStudio.Game.SideModes;

/// <summary>The revenge order's end panel; not in the game yet, so none is made.</summary>
public sealed class RevengeEndPanel : Component
{
    public static RevengeEndPanel? Create() => null;
}
