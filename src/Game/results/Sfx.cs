namespace CaseStudio.Game.Results;

/// <summary>Sound effects through the play scene's sound manager; silent while there is no play scene.</summary>
internal static class Sfx
{
    public static void Play(string name, bool loop = false) => GameSceneManager.Instance?.SoundManager?.PlaySFX(name, loop);
}
