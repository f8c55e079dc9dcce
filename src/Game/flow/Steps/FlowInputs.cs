/*
 * Each call reads the live settings and scene singletons afresh into an init-only record, so the
 * rule classes can work from plain values. StepList supplies the inputs of StepListRules and Chain
 * those of StepChainRules; both take the maker from the same property, so they agree on it.
 */
namespace CaseStudio.Game.Flow;

/// <summary>Gathers what the step rules depend on from the settings and the order of the scene.</summary>
public static class FlowInputs
{
    /// <summary>
    /// Falls back to Spray when there is no MissionManager, so the rules still get a maker.
    /// </summary>
    public static PrepareType Maker => MissionManager.Instance?.PrepareType ?? PrepareType.Spray;

    public static StepListInput StepList() => new()
    {
        Maker = Maker,
        DayIndex = GameSettingPrefs.DayIndex,
        SmallIndex = GameSettingPrefs.SmallIndex,
        NextReturn = MiniGameCleanDirty.Instance?.nextReturn ?? false,
        V310_remove_paint = GameSettingPrefs.V310_remove_paint,
        FasterPx = GameSettingPrefs.FasterPx,
        StencilPaint = GameSettingPrefs.StencilPaint,
        GlitterMostMakers = GameSettingPrefs.GlitterMostMakers,
        GlitterDay2 = GameSettingPrefs.GlitterDay2,
        V310_injection_optimize = GameSettingPrefs.V310_injection_optimize,
        HowTimeShow = VardleGLDData.GetInstance().HowTimeShow,
    };

    /// <summary>
    /// Carries no HowTimeShow, since the chain rules use fixed day limits instead of that table.
    /// </summary>
    public static StepChainInput Chain() => new()
    {
        Maker = Maker,
        StencilPaint = GameSettingPrefs.StencilPaint,
        DayIndex = GameSettingPrefs.DayIndex,
        SmallIndex = GameSettingPrefs.SmallIndex,
        GlitterMostMakers = GameSettingPrefs.GlitterMostMakers,
        GlitterDay2 = GameSettingPrefs.GlitterDay2,
        V310_injection_optimize = GameSettingPrefs.V310_injection_optimize,
        FasterPx = GameSettingPrefs.FasterPx,
        V310_remove_paint = GameSettingPrefs.V310_remove_paint,
    };
}
