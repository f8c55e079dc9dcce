using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>The play scene on a injection order, played through by its scripted player to the result. Adverts are off.</summary>
public sealed class InjectionOrderDemo : IDemoScene
{
    public string Name => "injection-order";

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
        PhoneScene.Build();
        InjectionOrderPlayer.Start();
    }
}
