namespace CaseStudio.Game.Services;

/// <summary>The advert plug-in's interstitials, as the game's one advert gate asks them.</summary>
public interface IInterstitialPlugin
{
    bool IsReady();

    /// <summary>Shows one; false when none could show (the plug-in may then never call back).</summary>
    bool Show(string location, Action? callback);
}
