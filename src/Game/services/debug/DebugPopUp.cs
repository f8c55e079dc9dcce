namespace CaseStudio.Game;

/// <summary>The in-game debug pop-up; until it is in the game only the switches other screens read are here, all off.</summary>
public sealed class DebugPopUp : Component
{
    /// <summary>Removes the rewarded-video offers of the maker buttons.</summary>
    public static bool RemoveSomeRv;

    static DebugPopUp() => CoreStatics.OnReset(() => RemoveSomeRv = false);
}
