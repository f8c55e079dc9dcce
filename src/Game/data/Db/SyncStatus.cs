namespace CaseStudio.Game.Data;

/// <summary>Where a state row stands with a server; stored in the "_sync" columns.</summary>
public enum SyncStatus
{
    Updated = 0,
    Outdated = 1,
    InProgress = 2,
    NoChange = 3,
}
