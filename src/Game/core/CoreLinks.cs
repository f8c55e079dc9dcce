using System.Net.NetworkInformation;
using CaseStudio.Engine;

namespace CaseStudio.Game.Core;

/// <summary>
/// Seams through which the framework reaches a few owners (customers, revenge, adverts, analytics,
/// haptics, the network): each owner sets its member, and tests replace them to watch the calls.
/// </summary>
public static class CoreLinks
{
    public static class CustomerManager
    {
        public static Func<bool> IsVipCustomer = () => CaseStudio.Game.Flow.CustomerManager.Instance?.IsVipCustomer ?? false;
    }

    public static class RevengeManger
    {
        public static Func<bool> LevelRevengeEnable = () => false;
    }

    public static class QLPRewardedAds
    {
        public static Func<bool> IsReady = () => false;
    }

    public static class QLPAnalytics
    {
        /// <summary>The publisher's analytics call: targets, name, parameters, timed, internal.</summary>
        public static Action<long, string, Dictionary<string, object>, bool, bool> LogEvent = (_, _, _, _, _) => { };
    }

    public static class Haptics
    {
        /// <summary>Plays one haptic through the device layer (which has nothing to vibrate on a desktop).</summary>
        public static Action<HapticTypes> Play = PlayOnDevice;

        static void PlayOnDevice(HapticTypes type)
        {
            var kind = type switch
            {
                HapticTypes.Success => HapticType.Success,
                HapticTypes.Failure or HapticTypes.Warning => HapticType.Failure,
                HapticTypes.HeavyImpact or HapticTypes.RigidImpact => HapticType.HeavyImpact,
                HapticTypes.MediumImpact => HapticType.MediumImpact,
                HapticTypes.None => (HapticType?)null,
                _ => HapticType.LightImpact,
            };
            if (kind is { } k) CaseStudio.Engine.Haptics.Play(k);
        }
    }

    public static class Device
    {
        /// <summary>Any network reachability (carrier data or local network).</summary>
        public static Func<bool> InternetReachable = NetworkInterface.GetIsNetworkAvailable;
    }
}
