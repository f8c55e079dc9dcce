namespace CaseStudio.Game;

/// <summary>
/// The returning-client cleaning game, as far as the saved textures ask it. Until the crafting steps
/// land there is no cleaning, so no case is being cleaned and no folder is current.
/// </summary>
public sealed class MiniGameCleanDirty : ComponentSingleton<MiniGameCleanDirty>
{
    /// <summary>The folder under the data folder holding the textures of the case being cleaned.</summary>
    public string FirstPath = "";
}
