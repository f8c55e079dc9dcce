/*
 * Sets up the injection maker's button through CommonSetUp, which keeps the action for taps and
 * successful videos, while injectionAction holds the same action for OnInjectionClick.
 */
namespace CaseStudio.Game.Flow;

/// <summary>The injection maker's button.</summary>
public sealed class FeatureItemButtonInjection : FeatureItemButton
{
    public Action? injectionAction;

    public int injectUnlockday => GameSettingPrefs.InjectUnlockDay;
    public bool injectlUnclock => GameSettingPrefs.InjectUnlock;

    public override void InitMaker(Maker maker, Action? action)
    {
        injectionAction = action;
        CommonSetUp(injectUnlockday, injectlUnclock, action, "txt_day_2", Localized("txt_injection"), "UI/icon_injection", "TryInjection", OnInjectClick, fillMask: false);
    }

    public override void Unlock() => PlayUnlockAnimation(MakerLook.ForButton(Maker.Injection));

    /// <summary>
    /// Runs the choice kept by CommonSetUp when the video succeeded; a failed one leaves the maker
    /// unchosen.
    /// </summary>
    public void OnInjectClick(bool success) => OnVideo(success);

    /// <summary>Chooses injection whatever happened before, for a template's own binding.</summary>
    public void OnInjectionClick() => injectionAction?.Invoke();
}
