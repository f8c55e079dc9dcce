using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The pop-up that offers keychains and decorations to try for a video; not in the game yet, so none is ever open.</summary>
public sealed class RewardPopUp : Component
{
    public static void Clear() { }
}
