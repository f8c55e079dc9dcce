/*
 * Gives the shared set-up in FeatureItemButton the acrylic maker's unlock day, texts, icon and
 * video placement. Init must run before InitMaker, because the set-up reaches the template through
 * UI.
 */
namespace CaseStudio.Game.Flow;

/// <summary>The acrylic maker's button.</summary>
public sealed class FeatureItemButtonAcrylic : FeatureItemButton
{
    public Action? acrylicAction;

    public int acrylicUnlockDay => GameSettingPrefs.AcrylicUnlockDay;
    public bool acrylicUnlock => GameSettingPrefs.AcrylicUnlock;

    public override void InitMaker(Maker maker, Action? action)
    {
        acrylicAction = action;
        CommonSetUp(acrylicUnlockDay, acrylicUnlock, action, "txt_day_2", Localized("txt_acrylic_mode"), "WW3/UI/icon_acrylic", "TryAcrylic", OnAcrylicClick, fillMask: false);
    }

    /// <summary>
    /// CommonSetUp calls this for an unlocked maker, after setting the icon, which the look's
    /// background then replaces.
    /// </summary>
    public override void Unlock() => PlayUnlockAnimation(MakerLook.ForButton(Maker.Acrylic));

    public void OnAcrylicClick(bool success) => OnVideo(success);
}
