using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The one gate every interstitial advert of the game passes. The caller's callback carries the rest
/// of its flow, so it runs exactly once: at once when no advert is shown, after the advert otherwise.
/// </summary>
public static class QLPInterstitalManager
{
    /// <summary>The plug-in's interstitials, set where the rooms are composed; without one no advert is ever ready.</summary>
    public static IInterstitialPlugin? Plugin { get; set; }

    public static void ShowInterstitials(string location, Action? callback)
    {
        if (GameSettingPrefs.NoAds || !GameSettingPrefs.ShowIntertitial || Plugin is not { } plugin || !plugin.IsReady())
        {
            callback?.Invoke();
            return;
        }
        Log.Info("<color=#00ff00>QLPInterstitials.Show => Location:" + location + "</color>");
        var once = Once(callback);
        var shown = plugin.Show(location, once);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=#00ff00>QLPInterstitials.End => Location:{0} Result:{1}</color>", location, shown));
        // A plug-in that showed nothing may never call back; the game must still go on, once.
        if (!shown) once();
    }

    static Action Once(Action? callback)
    {
        var done = false;
        return () =>
        {
            if (done) return;
            done = true;
            callback?.Invoke();
        };
    }
}
