using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on a day-7 string-pull order, played through by the scripted player: palette,
/// laying the string and pulling it. Adverts are off so that the run is the hands-on work alone.
/// </summary>
public sealed class StringPullOrderDemo : IDemoScene
{
    public string Name => "string-pull-order";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 7;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        // The string-pull maker is offered in the maker choice.
        GameSettingPrefs.v330_string_pull_last = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        StringPullOrderPlayer.Start();
    }
}
