using System.Net.NetworkInformation;
using System.Reflection;
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// What the framework reads of subsystems that are wired in later, one nested class per owner with the
/// owner's member names. Until an owner sets its members they answer as the feature does while inactive,
/// or read the stored value under the owner's preference key.
/// </summary>
public static class CoreLinks
{
    public static class GameSettingPrefs
    {
        public static Func<int> Level = () => Preferences.GetInt("LevelId", 1);
        public static Func<int> CoinCount = () => Preferences.GetInt("GoldCount", 0);
        public static Func<int> VipTotalTimes = () => Preferences.GetInt("VipTotalTimes", 0);
        public static Func<int> VipTimes = () => Preferences.GetInt("VipTimes", 0);
        public static Func<int> AirPod_LevelID = () => Preferences.GetInt("AirPod_LevelID", 1);

        /// <summary>The vibration switch; stored inverted, so 0 (and no value) means on.</summary>
        public static Func<bool> IsShock = () => Preferences.GetInt("Shock", 0) == 0;
    }

    public static class CustomerManager
    {
        /// <summary>A VIP customer's order is running.</summary>
        public static Func<bool> VipStartGame = () => false;
        public static Func<bool> IsVipCustomer = () => false;
    }

    public static class RevengeManger
    {
        public static Func<bool> LevelRevengeEnable = () => false;
    }

    /// <summary>The unlock groups as goods ids in map order.</summary>
    public static class ItemManager
    {
        public static Func<IEnumerable<string>> UnLockTwoStciker = () => [];
        public static Func<IEnumerable<string>> UnLockArcylic = () => [];
        public static Func<IEnumerable<string>> UnLockGlitter = () => [];
        public static Func<IEnumerable<string>> UnLockPhone = () => [];
        public static Func<IEnumerable<string>> UnLockSprayCan = () => [];
        public static Func<IEnumerable<string>> UnLockThreeSticker = () => [];
        public static Func<IEnumerable<string>> TotalVipDic = () => [];

        /// <summary>The goods id of a goods record: its public "Id" member.</summary>
        public static Func<object, string> GoodsId = ReadId;

        static string ReadId(object item)
        {
            var type = item.GetType();
            var value = type.GetField("Id", BindingFlags.Instance | BindingFlags.Public)?.GetValue(item)
                ?? type.GetProperty("Id", BindingFlags.Instance | BindingFlags.Public)?.GetValue(item);
            return value?.ToString() ?? "";
        }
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

    public static class CommonDebugData
    {
        public static Func<bool> SkipInterstitialEnabled = () => false;
    }

    public static class Haptics
    {
        /// <summary>Plays one haptic; a desktop has nothing to vibrate.</summary>
        public static Action<HapticTypes> Play = _ => { };
    }

    public static class Device
    {
        /// <summary>Any network reachability (carrier data or local network).</summary>
        public static Func<bool> InternetReachable = NetworkInterface.GetIsNetworkAvailable;
    }
}
