namespace CaseStudio.Game.Stage;

/// <summary>
/// The services the rooms below the services room call. The game's composition (in the flow room)
/// sets them when the assembly loads and again after every engine reset; tests may put fakes in.
/// </summary>
public static class StageServices
{
    public static IAdverts? Adverts { get; set; }

    /// <summary>The scene's sound effects; silent when none is set.</summary>
    public static ISfx? Sfx { get; set; }
}
