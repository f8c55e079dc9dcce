using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>The side modes' sound effects, through the play scene's sound manager; silent without one.</summary>
public static class SideSound
{
    public static void Play(string name) =>
        GameSceneManager.Instance?.SoundManager?.PlaySFX(name, false);
}
