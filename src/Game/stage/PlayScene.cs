namespace CaseStudio.Game.Stage;

/// <summary>The play scene's standing pieces, set where the rooms are composed.</summary>
public static class PlayScene
{
    public static IPlayScene? Current { get; set; }
}
