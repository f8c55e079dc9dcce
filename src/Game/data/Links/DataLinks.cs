namespace CaseStudio.Game.Data;

/// <summary>
/// What the data room reaches in the rooms above: the scene's sounds, the remote configuration,
/// the current customer and the cleaning game's save folder. The flow sets them at start-up; until
/// then each answers as if the thing were absent.
/// </summary>
public static class DataLinks
{
    /// <summary>The sound layers of the scene, or null when the scene has no sounds.</summary>
    public static Func<ISoundLayers?> Sound { get; set; } = () => null;

    /// <summary>The remote configuration; without it every remote switch is off and every number its default.</summary>
    public static IRemoteSwitches? Remote { get; set; }

    /// <summary>Whether the customer being served is a VIP.</summary>
    public static Func<bool> CustomerIsVip { get; set; } = () => false;

    /// <summary>The folder under the data folder where the cleaning game keeps its pictures; empty without one.</summary>
    public static Func<string> DirtyFolder { get; set; } = () => "";

    /// <summary>Puts the notice board on screen, where the game has one to draw on.</summary>
    public static Action ShowNotices { get; set; } = () => { };
}
