using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene's order panel with coins to spend: the scripted player opens the skin shop, looks at
/// each tab, rolls and keeps a table skin, closes the shop over the new desk top and opens the pop-up
/// skin offer. Adverts are off.
/// </summary>
public sealed class SkinShopDemo : IDemoScene
{
    public string Name => "skin-shop";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.CoinCount = 3000;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        SkinShopPlayer.Start(showOffer: true);
    }
}
