using CaseStudio.Engine;
using CaseStudio.Game;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The order after a VIP's with the auction due, played by the scripted player: the auction's pop-up,
/// a spray order played as a VIP order, the bidders on the stage with the case on its turntable,
/// three offers, the sale and the hand-over.
/// </summary>
public sealed class AuctionOrderDemo : IDemoScene
{
    public string Name => "auction-order";

    public void Build()
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.SmallIndex = 2;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.AuctionTurnOn = GameSettingPrefs.Auction_CustomerAfter = true;
        // The day's calendar has been seen in this run: it does not come up in the middle of the order.
        SevenSignButton.PopUpOnce = ThreeSignButton.PopUpOnce = true;
        Rand.Seed(20261231);
        // The stage moves in seconds: a capped rate keeps a run's frames close to its seconds.
        Time.TargetFrameRate = 60;
        // Videos are ready (the claim shows its coral look); the player takes the plain price.
        QLPStandIn.Settings = StandInSettings.Defaults with { Rewarded = RewardedMode.Always, RewardedCountdownSeconds = 0, RewardedFirstLoadSeconds = 0, RewardedReloadSeconds = 0, Interstitial = InterstitialMode.Never };
        QLPCore.Setup();
        PhoneScene.Build();
        AuctionOrderPlayer.Start();
    }
}
