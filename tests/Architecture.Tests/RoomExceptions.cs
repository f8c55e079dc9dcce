namespace CaseStudio.ArchitectureTests;

/// <summary>
/// Uses against the rooms' direction that the game's own rules force, each as (type, room it uses) with the reason in a
/// comment beside it. None is left: every lower room reaches a higher one through the stage or an
/// interface the flow sets. The list only shrinks: a test fails for an entry no longer needed.
/// </summary>
public static class RoomExceptions
{
    public static readonly (string Type, string Room)[] All = [];

    static readonly HashSet<(string, string)> Set = All.ToHashSet();

    public static bool Allows(string type, string room) => Set.Contains((type, room));
}
