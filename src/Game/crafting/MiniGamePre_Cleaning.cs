using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>The pre-cleaning game; its switch is off in this build, so it prepares nothing.</summary>
public sealed class MiniGamePre_Cleaning : ComponentSingleton<MiniGamePre_Cleaning>
{
    public SceneObject? Pre_CleanPhone;
    public Action? MiniGamePre_CleaningEnd;

    public void InitModePhone() { }

    /// <summary>Stores the pre-cleaning phone of a completed game; none is played in this build.</summary>
    public void OnSave() { }
}
