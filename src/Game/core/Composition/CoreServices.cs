namespace CaseStudio.Game.Core;

/// <summary>
/// The answers the framework needs from rooms above it (customers, revenge, adverts, analytics) and
/// from the device (haptics, the network). Each owner sets its own when it starts; until then the
/// framework gets an inactive answer, and tests set fakes.
/// </summary>
public static class CoreServices
{
    public static ICustomerInfo Customers { get; set; } = InactiveServices.Instance;

    public static IRevengeInfo Revenge { get; set; } = InactiveServices.Instance;

    public static IRewardedAds RewardedAds { get; set; } = InactiveServices.Instance;

    public static IAnalyticsSink Analytics { get; set; } = InactiveServices.Instance;

    public static IHaptics Haptics { get; set; } = DeviceHaptics.Instance;

    public static INetworkInfo Network { get; set; } = DeviceNetwork.Instance;

    /// <summary>The player's vibration switch, linked to the settings where the rooms are composed; on until then.</summary>
    public static Func<bool> HapticsOn { get; set; } = () => true;

    /// <summary>Back to the answers of a fresh run, before any owner has set its own.</summary>
    public static void ResetStatics()
    {
        Customers = InactiveServices.Instance;
        Revenge = InactiveServices.Instance;
        RewardedAds = InactiveServices.Instance;
        Analytics = InactiveServices.Instance;
        Haptics = DeviceHaptics.Instance;
        Network = DeviceNetwork.Instance;
    }
}
