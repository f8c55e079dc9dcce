namespace CaseStudio.Engine;

public enum LoadMode { Single, Additive }

/// <summary>An asynchronous scene load: progress reaches 0.9, then waits for activation when held back.</summary>
public sealed class SceneLoad
{
    internal readonly string SceneName;
    internal readonly LoadMode Mode;
    internal int FramesLoading;

    internal SceneLoad(string sceneName, LoadMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }

    /// <summary>While false the load stops at 0.9 and the scene is not switched in.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public event Action<SceneLoad>? Completed;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
