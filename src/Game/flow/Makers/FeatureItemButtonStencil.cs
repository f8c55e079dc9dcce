/*
 * Sets up the stencil button through the shared CommonSetUp, choosing icon and animation by the
 * earbud look. The unlock state comes from the same preference in both looks.
 */
namespace CaseStudio.Game.Flow;

/// <summary>The stencil maker's button; a stencil order runs as a spray order with stencil painting on.</summary>
public sealed class FeatureItemButtonStencil : FeatureItemButton
{
    public Action? stencilAction;

    public int stencilUnlockDay => GameSettingPrefs.StencilUnlockDay;
    public bool stencilUnlock => GameSettingPrefs.StencilUnlock;

    public override void InitMaker(Maker maker, Action? action)
    {
        stencilAction = action;
        var icon = AirPodLook ? "AirPod_FeatureSelect/icon_stencil" : "WW3/UI/icon_stencil";
        CommonSetUp(stencilUnlockDay, stencilUnlock, action, "txt_day_2", Localized("txt_bigstencil"), icon, "TryStencil", OnStencilClick, fillMask: false);
    }

    public override void Unlock()
    {
        var look = MakerLook.ForButton(Maker.Stencil);
        // The copy replaces only the animation path, so the raised position (0, 30, 0) and the
        // background also apply to earbuds.
        PlayUnlockAnimation(AirPodLook ? look with { Animation = "AirPod_FeatureSelect/AirPod_Stencil" } : look);
    }

    public void OnStencilClick(bool success) => OnVideo(success);
}
