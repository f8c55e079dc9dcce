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
        GameSettingPrefs.ShowDay = 4;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        MissionManager.QShow = true;
        Rand.Seed(20261231);
        var remote = new PivraRemoteConfig();
        remote.configurableFeatures.Add(new PivraConfigurableFeature(RemoteConfigString.Easy_navigate, true));
        var config = new SceneObject("RemoteConfig");
        config.AddComponent<PivraRemoteConfigController>().remoteConfigFile = remote;
        config.KeepAcrossLoads();
        PhoneScene.Build();
        EarbudDecorationPlayer.Start();
    }
}
