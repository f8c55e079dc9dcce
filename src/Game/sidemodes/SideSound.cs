namespace CaseStudio.Game.SideModes;

/// <summary>The side modes' sound effects, through the play scene's sounds; silent without one.</summary>
public static class SideSound
{
    public static void Play(string name) => StageServices.PlaySFX(name);
}
