using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// The game's counters and switches in the preference store. Every stored value is read and written
/// on each access, never cached, so a write anywhere is seen by the next read everywhere.
/// </summary>
public static partial class GameSettingPrefs
{
    public const int MAXDAY = 25;
    public const string CoinCountKey = "GoldCount";
    public const int TotalNormalCustomer = 3;
    public const float WaitTime = 3.5f;
    public const int Totalinject = 7;

    // Shared run-time state of one process, not saved.
    public static Action? OnGoldCountChange;
    public static float ChangeTime = 1.0f;
    public static DateTime Today;
    public static DateTime Tommorow;
    public static DateTime LastSignTime;
    public static bool ShowSignTimer;
    public static Action<bool>? SignState;
    public static Action<bool>? SignTipState;
    public static Action<bool>? SignAllDay;
    public static bool JustCompeleteFirstDay;
    public static bool HaveCheckFirstPlay;
    public static int TotalStencil = 7;
    public static bool StencilPaint;
    public static bool StringPullPlay;
    public static bool isOrderMaker;
    public static bool DebugForStencil;
    public static int DebugStencilIndex;
    public static bool DebugForInject;
    public static int DebugInjectIndex;
    public static bool GlobalMask;
    public static bool NoAds;

    /// <summary>Puts the run-time fields and versioned flags back to their values at launch (a fresh run in tests).</summary>
    internal static void ResetRunState()
    {
        OnGoldCountChange = null;
        ChangeTime = 1.0f;
        Today = Tommorow = LastSignTime = default;
        ShowSignTimer = false;
        SignState = SignTipState = SignAllDay = null;
        JustCompeleteFirstDay = HaveCheckFirstPlay = false;
        TotalStencil = 7;
        StencilPaint = StringPullPlay = isOrderMaker = false;
        DebugForStencil = DebugForInject = false;
        DebugStencilIndex = DebugInjectIndex = 0;
        GlobalMask = NoAds = false;
        IsOriginSelectPhone = false;
        ResetVersionedFlags();
    }

    static int Get(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);
    static void Set(string key, int value) => Preferences.SetInt(key, value);
    static bool GetFlag(string key) => Preferences.GetInt(key, 0) == 1;
    static void SetFlag(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    // Sound and vibration are stored inverted: 0 is on, so a fresh install has them on.
    public static bool IsShock { get => Get(MLStringDefine.Shock, 0) == 0; set => Set(MLStringDefine.Shock, value ? 0 : 1); }
    public static bool IsBGM { get => Get(MLStringDefine.BGM, 0) == 0; set => Set(MLStringDefine.BGM, value ? 0 : 1); }
    public static bool IsSFX { get => Get(MLStringDefine.SFX, 0) == 0; set => Set(MLStringDefine.SFX, value ? 0 : 1); }

    public static int Level { get => Get(MLStringDefine.LevelId, 1); set => Set(MLStringDefine.LevelId, value); }
    public static int ShowDay { get => Get(MLStringDefine.LevelIndex, 1); set => Set(MLStringDefine.LevelIndex, value); }

    /// <summary>The order within the day, from 1. Storing it always clears the revenge-finished flag first.</summary>
    public static int SmallIndex
    {
        get => Get(MLStringDefine.SmallIndex, 1);
        set
        {
            new RevengeSaveMode().LevelRevengeFinished = false;
            Set(MLStringDefine.SmallIndex, value);
        }
    }

    public static int VipTimes { get => Get(MLStringDefine.VipTimes, 0); set => Set(MLStringDefine.VipTimes, value); }
    public static int VipTotalTimes { get => Get(MLStringDefine.VipTotalTimes, 0); set => Set(MLStringDefine.VipTotalTimes, value); }
    public static int CaseTotalToVip { get => Get(MLStringDefine.TotalCaseIgnor, 1); set => Set(MLStringDefine.TotalCaseIgnor, value); }
    public static int NormalCustomerNum { get => Get(MLStringDefine.NormalCustomerNum, 0); set => Set(MLStringDefine.NormalCustomerNum, value); }

    public static bool FirstMarbleFreeUsed => GetFlag(MLStringDefine.FirstMarbled);

    public static bool HadUpdateTxt => GetFlag(MLStringDefine.HadUpdateTxt);

    /// <summary>
    /// The coin balance the player sees: the stored coins and the landed coins of the order being
    /// finished (<see cref="OrderCredit"/>). Never negative; every store notifies the subscribers,
    /// even of an unchanged balance.
    /// </summary>
    public static int CoinCount
    {
        get => StoredCoins + OrderCredit.Held;
        set
        {
            var stored = Math.Max(0, value) - OrderCredit.Held;
            if (stored < 0) OrderCredit.Spend(-stored);
            StoreCoins(stored);
            OnGoldCountChange?.Invoke();
        }
    }

    /// <summary>The coins on disk, without an order's credit that is not booked yet.</summary>
    public static int StoredCoins => Get(CoinCountKey, 0);

    internal static void StoreCoins(int coins) => Set(CoinCountKey, Math.Clamp(coins, 0, SavedProgressCheck.MaxCoins));

    public static int GetDecorationLevel(UpgradeType type) => Get(string.Format(CultureInfo.InvariantCulture, "{0}_key", type), 1);
    public static void SetDecorationLevel(UpgradeType type, int level) => Set(string.Format(CultureInfo.InvariantCulture, "{0}_key", type), level);

    public static int StencilTimes { get => Get("StencilTimes", 0); set => Set("StencilTimes", value); }
    public static int InjectTimes { get => Get("InjectTimes", 0); set => Set("InjectTimes", value); }
    public static int StringPullIndex { get => Get("StringPullIndex", 1); set => Set("StringPullIndex", value); }
    public static int OrderNumber { get => Get("OrderNumber", 1); set => Set("OrderNumber", value); }
    public static int DailyBonusTimes { get => Get("DailyBonusTimes", 0); set => Set("DailyBonusTimes", value); }
    public static int Cycle { get => Get("Cycle", 0); set => Set("Cycle", value); }
    public static int CleanTimes { get => Get("CleanTimes", 0); set => Set("CleanTimes", value); }
    public static int SelectPhonePrefs { get => Get("SelectPhonePrefs", 0); set => Set("SelectPhonePrefs", value); }

    /// <summary>The next phone-selection requirement (3 to 8); a stored value past 8 starts over at 3.</summary>
    public static int SelectPhoneRequireIndex
    {
        get
        {
            var value = Get("SelectPhoneRequireIndex", 3);
            if (value > 8)
            {
                Set("SelectPhoneRequireIndex", 3);
                value = 3;
            }
            Log.Error("需求--------" + value.ToString(CultureInfo.InvariantCulture));
            return value;
        }
        set => Set("SelectPhoneRequireIndex", value);
    }

    public static int Pre_Clean_Phone { get => Get(MLStringDefine.Pre_Clean_PhoneIndex, -1); set => Set(MLStringDefine.Pre_Clean_PhoneIndex, value); }
    public static int AirPodCustomersCout { get => Get(MLStringDefine.AirPodCustomersCout, -1); set => Set(MLStringDefine.AirPodCustomersCout, value); }
    public static int AirPodCurrentPopIt { get => Get(MLStringDefine.AirPodCurrentPopIt, -1); set => Set(MLStringDefine.AirPodCurrentPopIt, value); }
    public static int AirPod_CompleteVIPNum { get => Get(MLStringDefine.AirPod_CompleteVIPNum, 1); set => Set(MLStringDefine.AirPod_CompleteVIPNum, value); }
    public static int AirPod_CompleteNormalNum { get => Get(MLStringDefine.AirPod_CompleteNormalNum, 1); set => Set(MLStringDefine.AirPod_CompleteNormalNum, value); }
    public static int AirPod_LevelID { get => Get(MLStringDefine.AirPod_LevelID, 1); set => Set(MLStringDefine.AirPod_LevelID, value); }
    public static bool AuctionTurnOn { get => GetFlag("AuctionTurnOn"); set => SetFlag("AuctionTurnOn", value); }
    public static bool Auction_CustomerAfter { get => GetFlag("Auction_CustomerAfter"); set => SetFlag("Auction_CustomerAfter", value); }

    public static int DayIndex => ShowDay;
    public static int GLDDayIndex => Math.Min(ShowDay, MAXDAY);

    /// <summary>The stencil design: in order for the first seven stencil orders, then at random.</summary>
    public static int StencilIndex
    {
        get
        {
            var times = StencilTimes;
            return times < TotalStencil ? times : Rand.Range(0, TotalStencil);
        }
    }

    public static int InjectIndex
    {
        get
        {
            var times = InjectTimes;
            return times < Totalinject ? times : Rand.Range(0, Totalinject);
        }
    }

    public static bool PopUpDailyBonus => (DayIndex == 2 && SmallIndex == 2) || DayIndex > 2;
    public static bool PopUpDailyBonusOnce => DayIndex == 2 && SmallIndex == 1;
    public static bool ShowSelectPopUp => DayIndex > 2;
    public static bool Auction => AuctionTurnOn && Auction_CustomerAfter;
}
