using CaseStudio.Engine;
using CaseStudio.Game;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The play scene on day four's first order, a matching set, played by a scripted player: the phone
/// case sprayed and decorated, then the earbud case made with the player's maker, whose video is ready
/// at once. Adverts are off.
/// </summary>
public abstract class EarbudMakerOrderDemo : IDemoScene
{
    public abstract string Name { get; }

    /// <summary>Starts the scripted player of the earbud case's maker.</summary>
    protected abstract void StartPlayer();

    public void Build()
    {
        DemoOrder.Prepare(4, everyWish: true);
        // This customer does want the earbud case.
        GameSettingPrefs.AirPodCustomersCout = AirPodRules.NoneYet;
        QLPStandIn.Settings = StandInSettings.Defaults with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0, Interstitial = InterstitialMode.Never };
        QLPCore.Setup();
        PhoneScene.Build();
        StartPlayer();
    }
}
