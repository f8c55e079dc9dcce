using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The VIP's face reward over the play scene, as it comes when her result hands back: the VIP of day
/// three at the counter, her faces popping up one per frame. The whole VIP order before it is the
/// headless players' run; this scene photographs the reward alone.
/// </summary>
public sealed class FaceRewardDemo : IDemoScene
{
    public string Name => "vip-faces";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 3;
        GameSettingPrefs.SmallIndex = 2;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        new RevengeSaveMode().LevelRevengeFinished = true;
        // The day's calendar has had its turn: the counter stays bare for the faces.
        SevenSignButton.PopUpOnce = ThreeSignButton.PopUpOnce = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        new SceneObject(nameof(FaceRewardOpener)).AddComponent<FaceRewardOpener>();
    }
}
