namespace CaseStudio.Game;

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
        GameStepType.VipSelect => "UI/StepUI/icon_phone",
        GameStepType.removeOld => "icon_clean",
        GameStepType.Glue => "UI/StepUI/icon_glue",
        GameStepType.Paint => stencilPaint ? "UI/StepUI/icon_stencil" : "UI/StepUI/icon_spray",
        GameStepType.Acrylic => "UI/StepUI/icon_acrylic",
        GameStepType.Dry => "UI/StepUI/icon_dry",
        GameStepType.Marble => "UI/StepUI/icon_marble",
        GameStepType.Injection => "UI/StepUI/icon_injection",
        GameStepType.Glitter => "UI/StepUI/icon_glitter",
        GameStepType.Decoration => "UI/StepUI/icon_decoration",
        GameStepType.LiquidGlitterBg => "UI/StepUI/icon_liquidglitter_bg",
        GameStepType.LiquidGlitter => "UI/StepUI/icon_liquidglitter",
        GameStepType.LiquidGlitterWater => "UI/StepUI/icon_liquidglitter_water",
        GameStepType.Clean => "UI/StepUI/icon_clear",
        GameStepType.Sponge => "UI/StepUI/icon_sponge",
        GameStepType.palette => "UI/icon_palette",
        GameStepType.placeString => "UI/icon_putOnPull",
        GameStepType.pullString => "UI/icon_pullString",
        _ => null,
    };
}
