using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The counters and switches the flow reads, under the settings store's own names, held here until
/// the settings store is in the build; every member then forwards to it.
/// </summary>
internal static class FlowSettings
{
    public static int ShowDay { get => Preferences.GetInt("LevelIndex", 1); set => Preferences.SetInt("LevelIndex", value); }
    public static int DayIndex => ShowDay;
    public static int SmallIndex { get => Preferences.GetInt("SmallIndex", 1); set => Preferences.SetInt("SmallIndex", value); }
    public static int VipTotalTimes => Preferences.GetInt("VipTotalTimes", 0);
    public static int Level { get => Preferences.GetInt("LevelId", 1); set => Preferences.SetInt("LevelId", value); }

    public static bool StencilPaint;
    public static bool StringPullPlay;
    public static bool GlobalMask;
    public static bool DebugForStencil;
    public static bool HaveCheckFirstPlay;
    public static bool V310_injection_optimize;
    public static bool V310_remove_paint;

    public static bool FasterPx => true;
    public static bool GlitterMostMakers => true;
    public static bool GlitterDay2 => true;
    public static bool IsSelectPhone => false;
    public static bool Combo_2_4_8 => false;
    public static bool ShowSelectPopUp => DayIndex > 2;
    public static bool Pre_Cleaning => false;

    public static IReadOnlyList<Color> AllColorList = [];
    public static IReadOnlyList<Color> ColorForGlitters = [];

    /// <summary>Day number → the step kind introduced that day, from the main progression table.</summary>
    public static IReadOnlyDictionary<int, GameStepType> HowTimeShow = new Dictionary<int, GameStepType>();

    /// <summary>Clears the run-time switches, as a fresh process starts them.</summary>
    public static void ResetRunFlags()
    {
        StencilPaint = StringPullPlay = GlobalMask = DebugForStencil = HaveCheckFirstPlay = false;
        V310_injection_optimize = V310_remove_paint = false;
    }
}
