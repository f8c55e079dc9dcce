namespace CaseStudio.Game.Flow;

/// <summary>
/// The liquid-glitter maker's button. While that maker is switched off the same button stands last
/// as the coming-soon button: no video, no choice, a tip on every tap.
/// </summary>
public sealed class FeatureItemButtonLiquidGlitter : FeatureItemButton
{
    public Action? liquidGlitterAction;

    public int liquidUnlockDay => GameSettingPrefs.LiquidGlitterUnlockDay;
    public bool liquidGlitterUnlock => GameSettingPrefs.LiquidGlitterUnlock;

    public override void InitMaker(Maker maker, Action? action)
    {
        if (maker == Maker.ComingSoon) ComingSoon();
        else if (maker == Maker.LiquidGlitter)
        {
            liquidGlitterAction = action;
            CommonSetUp(liquidUnlockDay, liquidGlitterUnlock, action, "txt_day_2", Localized("txt_liquid_glitter"), "icon_glitter", "TryLiquidGlitter", OnLiquidClick, fillMask: true);
        }
    }

    public override void Unlock()
    {
        if (GameSettingPrefs.GlitterMaker) PlayUnlockAnimation(MakerLook.ForButton(Maker.LiquidGlitter));
        else ComingSoon();
    }

    void ComingSoon()
    {
        var ui = UI;
        if (ui == null) return;
        UnlockDay = liquidUnlockDay;
        if (ui.Text_day != null) ui.Text_day.Content = DayText("txt_day_2", UnlockDay);
        var name = Localized("txt_liquid_glitter");
        if (ui.Text_FeatureName != null) ui.Text_FeatureName.Content = name;
        if (ui.Text_FeatureNamevip != null) ui.Text_FeatureNamevip.Content = name;
        Show(ui.Image_fill, false);
        SetSprite(ui.Button_bg, "UI/icon_glitter_bg");
        if (GetComponent<CommonRvButton>() is { } rv) Destroy(rv);
        Show(ui.Tran_Coming, true);
        ui.Button_bg?.OnClick.AddListener(() => TextTip.Show(Localized("txt_coming_soon")));
    }

    public void OnLiquidClick(bool success) => OnVideo(success);

    /// <summary>Chooses liquid glitter whatever happened before, for a template's own binding.</summary>
    public void OnLiquidGlitterClick() => liquidGlitterAction?.Invoke();
}
