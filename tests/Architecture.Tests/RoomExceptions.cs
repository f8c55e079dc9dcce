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
        ("AirPod_FeatureSelectPopUp", "Flow"),
        ("AirPod_Manager", "Crafting"),
        ("AirPod_Manager", "SideModes"),
        ("AirPod_StepDry", "Results"),
        ("AirPod_StepDry", "SideModes"),
        ("AirPod_StepGlue", "Results"),
        ("AirPod_StepGlue", "SideModes"),
        ("AirPod_StepPaint", "Painting"),
        ("AirPod_UIPanel", "Flow"),
        ("AirPod_UIPanel", "Results"),
        ("AirPodPanelTemplates", "Flow"),
        ("AirPodStepTemplates", "Flow"),
        ("Util", "Data"),
        ("CrossbodyStep", "Flow"),
        ("CrossbodyStep", "SideModes"),
        ("GlitterFollow", "Painting"),
        ("KeyChainTool", "SideModes"),
        ("StepDecoration", "Painting"),
        ("StepDecoration", "Results"),
        ("StepDecoration", "SideModes"),
        ("StepDry", "Flow"),
        ("StepDry", "Painting"),
        ("StepDry", "Results"),
        ("StepDry", "SideModes"),
        ("StepGlitter", "Painting"),
        ("StepGlitter", "Results"),
        ("StepGlue", "Painting"),
        ("StepGlue", "Results"),
        ("StepGlue", "SideModes"),
        ("StickerTemplates", "Results"),
        ("StickerTemplates", "SideModes"),
        ("TestParticle", "Painting"),
        ("BrushManager", "AirPod"),
        ("BrushManager", "Crafting"),
        ("BrushManager", "Flow"),
        ("BrushManager", "Results"),
        ("BrushManager", "SideModes"),
        ("PaintBridge", "Crafting"),
        ("PickerTemplates", "Results"),
        ("PickerTemplates", "SideModes"),
        ("StepPaint", "Results"),
        ("StepPaint", "SideModes"),
        ("LockPanelTools", "Painting"),
        ("ResultPanel", "Flow"),
        ("ResultPanel", "SideModes"),
        ("SkinOfferTemplates", "SideModes"),
        ("DebugPopUp", "Flow"),
        ("CrossbodyTemplates", "Crafting"),
        ("GroupChestControl", "Crafting"),
        ("KeychainControl", "Crafting"),
        ("KeychainModel", "Crafting"),
        ("KeychainPopUp", "Crafting"),
        ("PhoneBorderHelper", "Flow"),
        ("PhoneScreenShot", "Flow"),
        ("RecordMakedInfo", "AirPod"),
        ("RecordMakedInfo", "Crafting"),
        ("RecordMakedInfo", "Flow"),
        ("RevengeManger", "Flow"),
        ("GameMoveTool", "Painting"),
        ("OrderBubble", "SideModes"),
        ("StepHud", "Flow"),
        ("StepKey", "SideModes"),
    ];

    static readonly HashSet<(string, string)> Set = All.ToHashSet();

    public static bool Allows(string type, string room) => Set.Contains((type, room));
}
