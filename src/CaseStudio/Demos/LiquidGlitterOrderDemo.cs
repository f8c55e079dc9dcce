using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The play scene on a liquid glitter order, played through by its scripted player to the result. Adverts are off.</summary>
public sealed class LiquidGlitterOrderDemo : IDemoScene
{
    public string Name => "liquid-glitter-order";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 8;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        Rand.Seed(20261230);
        // The pouring and filling run on seconds: a steady frame rate keeps the marks' frames the same from run to run.
        Time.TargetFrameRate = 60;
        // The liquid glitter is on the workshop's road only with its remote switch, which also brings the case selection and the tilt.
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature("Level_unlock_order", true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
        PhoneScene.Build();
        LiquidGlitterOrderPlayer.Start();
    }
}
