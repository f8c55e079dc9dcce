namespace CaseStudio.Game.Flow;

/// <summary>The step lights' rules apart from the HUD.</summary>
public static class LightRules
{
    public static StepLightState StateOf(int index, int curStep) =>
        index < curStep - 1 ? StepLightState.Done : index == curStep - 1 ? StepLightState.Current : StepLightState.Pending;

    /// <summary>
    /// Whether the order begins with the phone-selection step. The light and the step follow the same
    /// test, so the row never holds a light for a step that does not run.
    /// </summary>
    public static bool StartsWithPhoneSelection(PrepareType maker, bool vipStarted, bool nextReturn)
    {
        if (nextReturn) return false;
        return vipStarted || maker is PrepareType.PopIt or PrepareType.StringPull
            || ((GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8) && GameSettingPrefs.ShowSelectPopUp);
    }

    /// <summary>The icon sprite path of a step kind; none for the keychain.</summary>
    public static string? IconFor(GameStepType kind, bool stencilPaint) => kind switch
    {
        GameStepType.VipSelect => MLStringDefine.StepPhoneSelect,
        GameStepType.removeOld => "icon_clean",
        GameStepType.Glue => MLStringDefine.StepGlueUI,
        GameStepType.Paint => stencilPaint ? MLStringDefine.StepStencilUI : MLStringDefine.StepSprayUI,
        GameStepType.Acrylic => MLStringDefine.StepAcrylicUI,
        GameStepType.Dry => MLStringDefine.StepHairUI,
        GameStepType.Marble => MLStringDefine.StepMarbleUI,
        GameStepType.Injection => MLStringDefine.StepInjectionUI,
        GameStepType.Glitter => MLStringDefine.StepGlitterUI,
        GameStepType.Decoration => MLStringDefine.StepDecUI,
        GameStepType.LiquidGlitterBg => MLStringDefine.StepLiquidGlitterBgUI,
        GameStepType.LiquidGlitter => MLStringDefine.StepLiquidGlitterUI,
        GameStepType.LiquidGlitterWater => MLStringDefine.StepLiquidGlitterWaterUI,
        GameStepType.Clean => MLStringDefine.StepClearUI,
        GameStepType.Sponge => MLStringDefine.StepSponge,
        GameStepType.palette => "UI/icon_palette",
        GameStepType.placeString => "UI/icon_putOnPull",
        GameStepType.pullString => "UI/icon_pullString",
        _ => null,
    };
}
