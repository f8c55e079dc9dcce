using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene's order panel on day 2 with coins to spend: the scripted player flies into the shop
/// upgrade, buys the interior and the wall, turns the view, flies back and opens the album from the
/// panel's album button, with the two photographs of the album demo. Adverts are off.
/// </summary>
public sealed class UpgradeDemo : IDemoScene
{
    public string Name => "shop-upgrade";

    public void Build()
    {
        AlbumDemo.RecordTwoOrdersIfNone();
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.CoinCount = 3000;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        UpgradePlayer.Start();
    }
}
