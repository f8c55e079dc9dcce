namespace CaseStudio.Game.Data;

/// <summary>The back key's stack of handlers as the rooms below the flow use it; the flow sets it at start-up, and until then nothing listens.</summary>
public static class BackKeys
{
    public static Action<Action> AddEvent { get; set; } = _ => { };
    public static Action<Action> RemoveEvent { get; set; } = _ => { };

    /// <summary>Holds the back key off while true.</summary>
    public static Action<bool> SetPause { get; set; } = _ => { };
}
