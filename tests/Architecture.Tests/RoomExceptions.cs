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
        ("AirPod_StepDry", "Results"),
        ("AirPod_StepDry", "SideModes"),
        ("AirPod_StepGlue", "Results"),
        ("AirPod_StepGlue", "SideModes"),
        ("AirPod_StepPaint", "Painting"),
        ("AirPodStepTemplates", "Flow"),
        ("StepDecoration", "Painting"),
        ("StepDecoration", "Results"),
        ("StepDecoration", "SideModes"),
        ("StepDry", "Flow"),
        ("StepDry", "Painting"),
        ("StepDry", "Results"),
        ("StepDry", "SideModes"),
        ("StepGlitter", "Results"),
        ("StepGlue", "Painting"),
        ("StepGlue", "Results"),
        ("StepGlue", "SideModes"),
        ("StepPaint", "Results"),
        ("StepPaint", "SideModes"),
        ("ResultPanel", "Crafting"),
        ("ResultPanel", "Flow"),
        ("ResultPanel", "SideModes"),
    ];

    static readonly HashSet<(string, string)> Set = All.ToHashSet();

    public static bool Allows(string type, string room) => Set.Contains((type, room));
}
