using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The play scene on a liquid glitter order, played through by its scripted player to the result. Adverts are off.</summary>
public sealed class LiquidGlitterOrderDemo : IDemoScene
{
    public string Name => "liquid-glitter-order";

    public void Build()
    {
        DemoOrder.Prepare(8, 1, 60);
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
