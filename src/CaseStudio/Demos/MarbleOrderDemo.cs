using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day five, when marble opens, with the marble maker taken for the order and
/// played through by the scripted player: pouring, stirring, the dip and the result. Adverts are off.
/// </summary>
public class MarbleOrderDemo : IDemoScene
{
    public virtual string Name => "marble-order";

    protected virtual bool EndlessStir => false;

    public void Build()
    {
        GameSettingPrefs.ShowDay = 5;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        MissionManager.QShow = true;
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        MarbleOrderPlayer.Start().EndlessStir = EndlessStir;
    }
}

/// <summary>The marble order with the needle kept stirring, for the frame bench.</summary>
public sealed class MarbleStirDemo : MarbleOrderDemo
{
    public override string Name => "marble-stir";

    protected override bool EndlessStir => true;
}
