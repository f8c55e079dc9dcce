using CaseStudio.Engine;
using CaseStudio.Game;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// Day three's second order, the first VIP order of the tables, played by the scripted players: it
/// comes first as the rude customer's spray order (her panel, the poison glue offer, her exit), then
/// again with the VIP, whose panel with its crown starts her order by the start video.
/// </summary>
public sealed class VipOrderDemo : IDemoScene
{
    public string Name => "vip-order";

    public void Build()
    {
        DemoOrder.Prepare(3, 2);
        // The VIP's start video pays at once; nothing else shows an advert.
        QLPStandIn.Settings = StandInSettings.Defaults with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0, Interstitial = InterstitialMode.Never };
        QLPCore.Setup();
        PhoneScene.Build();
        VipOrderSequence.Start();
    }
}
