using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The pre-cleaning mopping step; the pre-cleaning game is off in this build, so it starts nothing.</summary>
public sealed class StepPre_CleaningDirty : Component
{
    /// <summary>Starts the mopping.</summary>
    public void Init() { }
}
