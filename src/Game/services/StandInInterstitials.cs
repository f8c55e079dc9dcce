namespace CaseStudio.Game.Services;

/// <summary>The desktop stand-in's interstitial cards behind the advert gate.</summary>
public sealed class StandInInterstitials : IInterstitialPlugin
{
    public bool IsReady() => QLPInterstitials.IsReady();

    public bool Show(string location, Action? callback) => QLPInterstitials.Show(location, callback);
}
