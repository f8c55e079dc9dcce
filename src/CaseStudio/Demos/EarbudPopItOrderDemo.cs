using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Scripted;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day four's first order, a matching set, played by its scripted player: the phone
/// case sprayed and decorated, then the earbud case made with the pop-it maker, whose video is ready
/// at once. Adverts are off.
/// </summary>
public sealed class EarbudPopItOrderDemo : IDemoScene
{
    public string Name => EarbudPopItPlayer.SceneName;

    public void Build()
    {
        DemoOrder.Prepare(4, everyWish: true);
        // This customer does want the earbud case.
        GameSettingPrefs.AirPodCustomersCout = AirPodRules.NoneYet;
        QLPStandIn.Settings = StandInSettings.Defaults with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0, Interstitial = InterstitialMode.Never };
        QLPCore.Setup();
        PhoneScene.Build();
        EarbudPopItPlayer.Start();
    }
}
