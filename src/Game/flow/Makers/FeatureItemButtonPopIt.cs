/*
 * Sets up the pop-it button through the shared CommonSetUp, which receives the unlock state,
 * texts, icon and video callback. In the earbud look the icon, the unlock state and the unlock
 * animation are all swapped.
 */
namespace CaseStudio.Game.Flow;

/// <summary>The pop-it maker's button; in the earbud selection it counts as available by the earbud manager's flag.</summary>
public sealed class FeatureItemButtonPopIt : FeatureItemButton
{
    public Action? popItAction;
    public string popRvLocation = "TryPopIt";
    public string txtPopName = "txt_popit";
    public string popIconPath = "UI/icon_pop_it";
    public string popUnLockTxt = "txt_day_2";

    public int popItUnlockDay => GameSettingPrefs.PopItUnLockDay;
    public bool popItUnlock => GameSettingPrefs.PopItUnLock;

    public override void InitMaker(Maker maker, Action? action)
    {
        popItAction = action;
        var unlocked = popItUnlock;
        var icon = popIconPath;
        if (AirPodLook)
        {
            icon = "AirPod_FeatureSelect/icon_pop_it";
            // The earbud flag replaces the preference completely; without an earbud manager it is
            // false, so the button is set up as locked.
            var flag = AirPod_Manager.Instance?.FeatureItemButtonPopIt ?? false;
            Log.Info("FeatureItemButtonPopIt " + flag);
            unlocked = flag;
        }
        CommonSetUp(popItUnlockDay, unlocked, action, popUnLockTxt, Localized(txtPopName), icon, popRvLocation, OnPopItClick, fillMask: true);
    }

    public override void Unlock()
    {
        var look = MakerLook.ForButton(Maker.PopIt);
        // Only the animation differs for earbuds; position and background stay those of the normal
        // look.
        PlayUnlockAnimation(AirPodLook ? look with { Animation = "AirPod_FeatureSelect/AirPods_PopItGif" } : look);
    }

    public void OnPopItClick(bool success) => OnVideo(success);
}
