namespace CaseStudio.Game.Flow;

/// <summary>The spray maker's button; the earbud selection reuses it with its own icon and animation.</summary>
public sealed class FeatureItemButtonSpray : FeatureItemButton
{
    public const float ParticleDelay = 0.75f;

    public Action? sprayAction;
    public string rvLocation = "TrySpray";
    public string txtName = "txt_spray_mode";
    public string iconPath = "WW3/UI/icon_spray";
    public string unLockTxt = "txt_day_2";

    public int sprayUnlockDay => GameSettingPrefs.SprayUnlockDay;
    public bool sprayUnlock => GameSettingPrefs.SprayUnlock;

    public override void InitMaker(Maker maker, Action? action)
    {
        sprayAction = action;
        var icon = AirPodLook ? "AirPod_FeatureSelect/icon_spray" : iconPath;
        CommonSetUp(sprayUnlockDay, sprayUnlock, action, unLockTxt, Localized(txtName), icon, rvLocation, OnSprayClick, fillMask: false);
    }

    public override void Unlock()
    {
        var look = MakerLook.ForButton(Maker.Spray);
        if (AirPodLook) look = look with { Animation = "AirPod_FeatureSelect/AirPod_FeatureSelect" };
        var animation = PlayUnlockAnimation(look);
        if (animation == null) return;
        // The spray's particles start a moment after its animation, so the can is seen before the mist.
        var particles = animation.GetComponentsInChildren<ParticleSystem>(true);
        SceneObject.DelayedCall(ParticleDelay, () =>
        {
            foreach (var p in particles)
                if (p.Exists()) p.SceneObject.SetActive(true);
        });
    }

    public void OnSprayClick(bool success) => OnVideo(success);
}
