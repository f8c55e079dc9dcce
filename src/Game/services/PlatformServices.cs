using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// Puts the run-long service objects into the first scene: the facade and the remote-configuration
/// controller with the shipped switches (the consent helper makes its own object on first use). A second call finds them there.
/// </summary>
public static class PlatformServices
{
    public const string ObjectName = "QLPManager";

    public static QLPManager Create()
    {
        if (QLPManager.Instance is { } existing) return existing;
        var o = new SceneObject(ObjectName);
        o.AddComponent<PivraRemoteConfigController>().remoteConfigFile = PivraRemoteConfig.Shipped();
        return o.AddComponent<QLPManager>();
    }

    /// <summary>
    /// The no-ads switch of the command line: no interstitial, no banner strip, and rewarded adverts
    /// that pay at once without a card.
    /// </summary>
    public static void SwitchOffAdverts()
    {
        GameSettingPrefs.NoAds = true;
        QLPStandIn.NoAds = true;
    }

    /// <summary>Points the framework's calls into this subsystem (analytics, advert readiness, debug switches) at it.</summary>
    public static void Link()
    {
        CoreServices.Analytics = PublisherAnalytics.Instance;
        CoreServices.RewardedAds = PublisherRewardedAds.Instance;
    }

    /// <summary>Forgets every service's run state (instances, subscribers, settings), as a fresh process would.</summary>
    public static void Reset()
    {
        GameSettingPrefs.NoAds = false;
        QLPStandIn.Reset();
        VardleRateUs.Reset();
        WebPage.Reset();
        PivraRemoteConfigController.ResetStatics();
        QLPManager.ResetStatics();
        SimpleAndroidNotifications.ResetStatics();
        BackgroundController.ResetStatics();
    }
}
