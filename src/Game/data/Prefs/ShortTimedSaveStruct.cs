namespace CaseStudio.Game.Data;

/// <summary>Progress of the short timed event.</summary>
public sealed class ShortTimedSaveStruct
{
    public int CompleteTimes;
    public bool IsReady;
    public int MissionID;
}
