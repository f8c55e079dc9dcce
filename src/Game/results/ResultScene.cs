namespace CaseStudio.Game.Results;

/// <summary>The play scene as the result panel reaches it, set where the rooms are composed.</summary>
public static class ResultScene
{
    public static IResultScene? Current { get; set; }
}
