using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>The step sounds, through the play scene's sound manager; silent when the scene has none.</summary>
public static class StepSounds
{
    static SoundManager? _cached;

    internal static void ResetStatics() => _cached = null;

    static SoundManager? Manager
    {
        get
        {
            if (!_cached.Exists()) _cached = Runtime.FindObjectOfType<SoundManager>();
            return _cached;
        }
    }

    public static void PlaySFX(string name, bool loop = false) => Manager?.PlaySFX(name, loop);

    public static void StopSFX(string name) => Manager?.StopSFX(name);

    public static void StopSFX() => Manager?.StopSFX();

    public static void StopLoopSFX() => Manager?.StopLoopSFX();

    public static bool IsPlayingSFX(string name) => Manager?.IsPlayingSFX(name) ?? false;

    public static void PlayGeneralSFX() => Manager?.PlayGeneralSFX();

    public static void PlayQuestpopupopen() => Manager?.PlayQuestpopupopen();

    public static void PlayDryer() => Manager?.PlayDryer();
}
