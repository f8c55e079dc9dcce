using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day four's first order, a matching set, played by its scripted player with easy
/// navigation on and every wish the day allows: a tap on the phone case's sticker wish brings the
/// wanted sticker into the list, then the earbud case is decorated. Adverts are off.
/// </summary>
public sealed class EarbudDecorationOrderDemo : IDemoScene
{
    public string Name => EarbudDecorationPlayer.SceneName;

    public void Build()
    {
        DemoOrder.Prepare(4, everyWish: true);
        // This customer does want the earbud case.
        GameSettingPrefs.AirPodCustomersCout = AirPodRules.NoneYet;
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature(RemoteConfigString.Easy_navigate, true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
        PhoneScene.Build();
        EarbudDecorationPlayer.Start();
    }
}
