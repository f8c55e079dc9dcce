namespace CaseStudio.Game.Flow;

/// <summary>
/// Which step object plays each step kind of a phone case. The chain rules say which kind follows
/// which; this table says who plays it. A new step is a class, a template and a row here.
/// </summary>
public static class StepTable
{
    public static readonly StepRow[] Phone =
    [
        new(GameStepType.VipSelect, null, m => m.StepVipSelect),
        new(GameStepType.removeOld, null, m => m.StepRemoveOldPaint),
        new(GameStepType.Glue, null, m => m.StepGlue),
        new(GameStepType.Paint, null, m => m.StepPaint),
        new(GameStepType.Paint, PrepareType.PopIt, m => m._StepPopItPaint),
        new(GameStepType.Dry, null, m => m.StepDry),
        new(GameStepType.Acrylic, null, m => m.StepAcrylic),
        new(GameStepType.Marble, null, m => m.MarblePaintingController),
        new(GameStepType.Glitter, null, m => m.StepGlitter),
        new(GameStepType.Decoration, null, m => m.StepDecoration),
        new(GameStepType.Injection, null, m => m.StepInjection),
        new(GameStepType.LiquidGlitterBg, null, m => m._SelectLiquidGlitterBg),
        new(GameStepType.LiquidGlitter, null, m => m.StepLiquidGlitter),
        new(GameStepType.LiquidGlitterWater, null, m => m._StepWaterGlitter),
        new(GameStepType.Sponge, null, m => m._StepPopItDry),
        new(GameStepType.palette, null, m => m.StepPalette),
        new(GameStepType.placeString, null, m => m.StepPlaceString),
        new(GameStepType.pullString, null, m => m.StepPullString),
    ];

    /// <summary>The earbud case's steps, keyed by their earbud kinds.</summary>
    public static readonly (AirPodStep Kind, Func<GameSceneManager, IOrderStep?> Step)[] AirPod =
    [
        (AirPodStep.Glue, m => m.AirPod_StepGlue),
        (AirPodStep.Paint, m => m.AirPod_StepPaint),
        (AirPodStep.Dry, m => m.AirPod_StepDry),
        (AirPodStep.Decoration, m => m.Airpod_StepDecoration),
        (AirPodStep.PopItPaint, m => m.Airpod_StepPopItPaint),
        (AirPodStep.PopItDry, m => m.Airpod_StepPopItDry),
    ];

    /// <summary>The row that plays <paramref name="kind"/> for <paramref name="maker"/>, if any.</summary>
    public static StepRow? Row(GameStepType kind, PrepareType maker)
    {
        StepRow? any = null;
        foreach (var row in Phone)
        {
            if (row.Kind != kind) continue;
            if (row.Maker == maker) return row;
            if (row.Maker == null) any ??= row;
        }
        return any;
    }

    public static IOrderStep? Step(GameSceneManager manager, GameStepType kind, PrepareType maker) => Row(kind, maker)?.Step(manager);

    public static IOrderStep? Step(GameSceneManager manager, AirPodStep kind)
    {
        foreach (var row in AirPod)
            if (row.Kind == kind) return row.Step(manager);
        return null;
    }
}
