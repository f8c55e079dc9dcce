using CaseStudio.Engine;
using CaseStudio.Game.Art;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The desktop advert cards over a small stand-in workshop: the interstitial card first, then from
/// frame 100 the rewarded card with its countdown, and the banner strip below both.
/// </summary>
public sealed class AdvertDemo : IDemoScene
{
    public const int RewardedFromFrame = 100;

    public string Name => "advert-demo";

    public void Build()
    {
        DrawList.Add(new Workshop());
        QLPStandIn.Settings = StandInSettings.Defaults with
        {
            Interstitial = InterstitialMode.Paced,
            InterstitialSeconds = 3600,
            CloseDelaySeconds = 0,
            Rewarded = RewardedMode.Always,
            RewardedCountdownSeconds = 30,
        };
        QLPCore.Setup();
        QLPBanners.Show();
        QLPInterstitials.Show("advert-demo", null);
        Runtime.AddSystem(FrameStage.Animation, Name, SwitchToRewarded);
    }

    void SwitchToRewarded()
    {
        if (Time.FrameCount < RewardedFromFrame) return;
        Runtime.RemoveSystem(FrameStage.Animation, Name);
        QLPStandIn.Card?.Press("Close");
        QLPRewardedAds.Show("advert-demo", null);
    }

    /// <summary>A plain backdrop with a desk and a case, so the card is seen over a scene.</summary>
    sealed class Workshop : IDrawable2D
    {
        public int Order => 0;

        public void Draw(ICanvas2D c)
        {
            float w = c.Width, h = c.Height, u = w / 1080f;
            c.FillGradient(0, 0, w, h * 0.6f, Palette.BackgroundTop, Palette.BackgroundBottom);
            c.FillRect(0, h * 0.6f, w, h * 0.4f, Palette.Wood);
            c.FillRoundedRect(w / 2 - 160 * u, h * 0.45f, 320 * u, 560 * u, 60 * u, Palette.Accent);
        }
    }
}
