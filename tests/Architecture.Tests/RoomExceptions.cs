namespace CaseStudio.ArchitectureTests;

/// <summary>
/// Uses against the rooms' direction that remain while the code moves to the stage and its interfaces,
/// each as (type, room it still uses). The list only shrinks: a test fails for an entry no longer needed.
/// </summary>
public static class RoomExceptions
{
    /// <summary>Not yet reworked: these types still reach up or across for what the stage or an interface will give them.</summary>
    public static readonly (string Type, string Room)[] All =
    [
        ("AirPod_StepPaint", "Painting"),
        ("AirPodStepTemplates", "Flow"),
        ("StepDecoration", "Painting"),
        ("StepDry", "Flow"),
        ("StepDry", "Painting"),
        ("StepGlue", "Painting"),
        ("StepGlue", "SideModes"),
        ("StepPaint", "SideModes"),
        ("ResultPanel", "Flow"),
        ("ResultPanel", "SideModes"),
    ];

    static readonly HashSet<(string, string)> Set = All.ToHashSet();

    public static bool Allows(string type, string room) => Set.Contains((type, room));
}
