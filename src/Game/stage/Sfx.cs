namespace CaseStudio.Game.Stage;

/// <summary>Sound effects through the play scene's sounds; silent while there is no play scene.</summary>
internal static class Sfx
{
    public static void Play(string name, bool loop = false) => StageServices.PlaySFX(name, loop);
}
