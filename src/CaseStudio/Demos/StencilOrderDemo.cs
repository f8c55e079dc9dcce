using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on a day-5 stencil order with the three-layer hearts design, played through by the
/// scripted player: glue, the stencil layers and the drag peel, glitter, decoration, the result.
/// </summary>
public sealed class StencilOrderDemo : IDemoScene
{
    public string Name => "stencil-order";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 5;
        GameSettingPrefs.SmallIndex = 1;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a customer who wants no earbud case
        GameSettingPrefs.StencilTimes = 1; // the hearts: three layers
        Rand.Seed(20261230);
        Time.TargetFrameRate = 0;
        PhoneScene.Build();
        SprayOrderPlayer.Start().Stencil = true;
    }
}
