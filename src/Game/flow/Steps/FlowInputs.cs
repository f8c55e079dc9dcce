namespace CaseStudio.Game;

/// <summary>Gathers what the step rules depend on from the settings and the order of the scene.</summary>
public static class FlowInputs
{
    public static PrepareType Maker => MissionManager.Instance?.PrepareType ?? PrepareType.Spray;

    public static StepListInput StepList() => new()
    {
        Maker = Maker,
        DayIndex = FlowSettings.DayIndex,
        SmallIndex = FlowSettings.SmallIndex,
        NextReturn = false,
        V310_remove_paint = FlowSettings.V310_remove_paint,
        FasterPx = FlowSettings.FasterPx,
        StencilPaint = FlowSettings.StencilPaint,
        GlitterMostMakers = FlowSettings.GlitterMostMakers,
        GlitterDay2 = FlowSettings.GlitterDay2,
        V310_injection_optimize = FlowSettings.V310_injection_optimize,
        HowTimeShow = FlowSettings.HowTimeShow,
    };

    public static StepChainInput Chain() => new()
    {
        Maker = Maker,
        StencilPaint = FlowSettings.StencilPaint,
        DayIndex = FlowSettings.DayIndex,
        SmallIndex = FlowSettings.SmallIndex,
        GlitterMostMakers = FlowSettings.GlitterMostMakers,
        GlitterDay2 = FlowSettings.GlitterDay2,
        V310_injection_optimize = FlowSettings.V310_injection_optimize,
        FasterPx = FlowSettings.FasterPx,
        V310_remove_paint = FlowSettings.V310_remove_paint,
    };
}
