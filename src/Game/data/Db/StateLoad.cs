namespace CaseStudio.Game.Data;

/// <summary>How reading a state row went, so a missing row is not mistaken for a damaged one.</summary>
public enum StateLoadOutcome
{
    Loaded,
    NoRow,
    Unreadable,
    DatabaseError,
}

/// <summary>The result of reading one state row.</summary>
public readonly record struct StateLoad<T>(StateLoadOutcome Outcome, T? Record, string? StoredText) where T : class;
