/*
 * Passes each sound call on to the stage's current sound effects. The service is looked up anew on
 * every call, so callers need no null check and a replaced service is picked up at once.
 */
namespace CaseStudio.Game.Stage;

/// <summary>The step sounds, through the scene's sound effects; silent when the scene has none.</summary>
public static class StepSounds
{
    static ISfx? Sfx => StageServices.Sfx;

    public static void PlaySFX(string name, bool loop = false) => Sfx?.PlaySFX(name, loop);

    public static void StopSFX(string name) => Sfx?.StopSFX(name);

    public static void StopSFX() => Sfx?.StopSFX();

    public static void StopLoopSFX() => Sfx?.StopLoopSFX();

    /// <summary>
    /// Without sound effects nothing counts as playing.
    /// </summary>
    public static bool IsPlayingSFX(string name) => Sfx?.IsPlayingSFX(name) ?? false;

    public static void PlayGeneralSFX() => Sfx?.PlayGeneralSFX();

    public static void PlayQuestpopupopen() => Sfx?.PlayQuestpopupopen();

    public static void PlayDryer() => Sfx?.PlayDryer();
}
