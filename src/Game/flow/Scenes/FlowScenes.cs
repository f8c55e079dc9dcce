namespace CaseStudio.Game;

/// <summary>The scene names of the start-up chain and the play scene.</summary>
public static class FlowScenes
{
    public const string InitScene = "loading";
    public const string TransitionScene = "Init";
    public const string PhoneScene = "Phone";
    public const string SceneName = "Phone";
    public const string ClearMemory = "ClearMemory";
}
