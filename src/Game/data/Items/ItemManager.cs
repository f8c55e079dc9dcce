/*
 * Sorts the goods of the table into owned, newly available, locked and VIP lists by comparing each
 * good's unlock day and reward orders with the player's counters. Initialized reads the counters
 * from the settings and hands them with the table to Build, which replaces the lists. Build also
 * keeps the table and the counters, and InsertSignToDic uses them later to add daily-bonus goods
 * to the owned lists, so Build has to run first. The lists are maps of their own but share their
 * GoodContent objects with the table.
 */
using CaseStudio.Engine;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Data;

/// <summary>
/// Which goods the player owns, which become available when the day ends, which are still locked,
/// and which are VIP rewards. Every list keeps the order of the goods table, and consumers rely on it.
/// </summary>
public sealed class ItemManager : Component
{
    public static ItemManager? Instance;

    internal static void ResetStatics() => Instance = null;

    public GoodGldData GoodGldData = new();
    public GoodsMap UnLockTwoStciker = new(), UnLockThreeSticker = new(), UnLockSprayCan = new(), UnLockArcylic = new(), UnLockGlitter = new();
    public GoodsMap TotalNewUnLock = new();
    public GoodsMap UnLockPhone = new();
    public GoodsMap UnLockFeature = new();
    public GoodsMap TotalVipDic = new();
    public GoodsMap HadUnLockTwoStciker = new(), HadUnLockThreeSticker = new(), HadUnLockSprayCan = new(), HadUnLockArcylic = new(), HadUnLockGlitter = new();
    public GoodsMap LockTwoStciker = new(), LockThreeSticker = new(), LockSprayCan = new(), LockArcylic = new(), LockGlitter = new();
    GoodsMap m_DicVip = new();
    ItemProgress _progress = new();

    /// <summary>The built-in phone goods of the phone-selection variants: one each on the first order of days 1 and 2.</summary>
    static readonly GoodContent[] SelectPhones =
    [
        new() { Id = "Bunny", GoodsType = GoodsType.Phone, UnLockDay = 1, UnlockSmallIndex = 1 },
        new() { Id = "amongus", GoodsType = GoodsType.Phone, UnLockDay = 2, UnlockSmallIndex = 1 },
    ];

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroyed()
    {
        // A newer manager may already have taken over Instance in OnCreate; the check keeps the
        // old one from clearing it.
        if (Instance == this) Instance = null;
    }

    /// <summary>Builds every list once per play scene, from the goods table and the progress counters.</summary>
    public void Initialized() => Build(GameGoodsGLD.GetInstance().goodGldData, CurrentProgress());

    /// <summary>The counters and switches as the settings hold them now.</summary>
    public static ItemProgress CurrentProgress() => new()
    {
        DayIndex = GameSettingPrefs.DayIndex,
        SmallIndex = GameSettingPrefs.SmallIndex,
        VipTimes = GameSettingPrefs.VipTimes,
        DailyBonusTimes = GameSettingPrefs.DailyBonusTimes,
        SelectPhone = GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Combo_2_4_8,
        DailyBonusData = !GameSettingPrefs.IsNotDailyBonusData,
    };

    /// <summary>Builds every list from the goods table and the progress counters.</summary>
    public void Build(GoodGldData data, ItemProgress progress)
    {
        GoodGldData = data;
        _progress = progress;
        var day = progress.DayIndex;

        UnLockTwoStciker = GetNewUnLock(data.TwoSticker, day);
        UnLockThreeSticker = GetNewUnLock(data.ThreeSticker, day);
        UnLockSprayCan = GetNewUnLock(data.SprayCan, day);
        UnLockArcylic = GetNewUnLock(data.Arcylic, day);
        UnLockGlitter = GetNewUnLock(data.Glitter, day);
        UnLockFeature = GetNewUnLock(data.Feature, day);
        UnLockPhone = progress.SelectPhone ? SelectPhoneUnlock(progress) : GetNewUnLock(data.Phone, day);

        TotalNewUnLock = new GoodsMap();
        // The order of this array is the order of the combined list: spray cans first, features
        // last. When two maps hold the same id, TryAdd keeps the good of the earlier map.
        foreach (var map in new[] { UnLockSprayCan, UnLockTwoStciker, UnLockThreeSticker, UnLockArcylic, UnLockGlitter, UnLockPhone, UnLockFeature })
            foreach (var (id, good) in map) TotalNewUnLock.TryAdd(id, good);

        var vip = new GoodsMap();
        foreach (var map in FiveMaps(data))
            foreach (var (id, good) in map)
                if (good.VipItem == 1) vip.TryAdd(id, good);
        TotalVipDic = SortedBy(vip, g => g.VipOrder);
        // Sorting is stable, so VIP goods with an equal NormalOrder stay in VipOrder here.
        m_DicVip = SortedBy(TotalVipDic, g => g.NormalOrder);

        HadUnLockTwoStciker = GetHadUnLock(data.TwoSticker, day);
        HadUnLockThreeSticker = GetHadUnLock(data.ThreeSticker, day);
        HadUnLockSprayCan = GetHadUnLock(data.SprayCan, day);
        HadUnLockArcylic = GetHadUnLock(data.Arcylic, day);
        HadUnLockGlitter = GetHadUnLock(data.Glitter, day);

        // Rewards go by counters, not by day: with VipTimes 3, a VIP good of VipOrder 3 is owned,
        // while one of VipOrder 4 goes to the locked lists further down.
        var earned = new GoodsMap();
        foreach (var (id, good) in m_DicVip)
            if (progress.VipTimes >= good.VipOrder) earned.TryAdd(id, good);
        if (progress.DailyBonusData)
            foreach (var (id, good) in data.DailyBonusReward)
                if (progress.DailyBonusTimes >= good.DailyBonusOrder) earned.TryAdd(id, good);
        // The owned lists must already be filled by day, because OwnedListOf returns the map its
        // field holds at this moment. Goods of a type without an owned list are skipped.
        foreach (var good in earned.Values) OwnedListOf(good.GoodsType)?.TryAdd(good.Id, good);
        SortOwned();

        // Locked means any later day, so a good that opens tomorrow stands both here and in the
        // newly available list.
        LockTwoStciker = GetNorLock(data.TwoSticker, day);
        LockThreeSticker = GetNorLock(data.ThreeSticker, day);
        LockSprayCan = GetNorLock(data.SprayCan, day);
        LockArcylic = GetNorLock(data.Arcylic, day);
        LockGlitter = GetNorLock(data.Glitter, day);
        foreach (var good in m_DicVip.Values)
            if (progress.VipTimes < good.VipOrder) LockedListOf(good.GoodsType)?.TryAdd(good.Id, good);
        // Sorting comes last because the unearned VIP goods were just appended, in NormalOrder
        // across all types.
        LockTwoStciker = GetLockSorDic(LockTwoStciker);
        LockThreeSticker = GetLockSorDic(LockThreeSticker);
        LockSprayCan = GetLockSorDic(LockSprayCan);
        LockArcylic = GetLockSorDic(LockArcylic);
        LockGlitter = GetLockSorDic(LockGlitter);
    }

    /// <summary>Adds the daily-bonus goods earned so far to the owned lists, after a claim raised the count.</summary>
    public void InsertSignToDic()
    {
        // The switch is read again first, since the overload decides by the stored progress
        // whether daily-bonus goods count.
        _progress = _progress with { DailyBonusData = !GameSettingPrefs.IsNotDailyBonusData };
        InsertSignToDic(GameSettingPrefs.DailyBonusTimes);
    }

    /// <summary>
    /// Takes the total number of claims, not an increase: 3 adds each bonus good with
    /// DailyBonusOrder 3 or less. Repeating a call adds nothing twice, as TryAdd skips ids already
    /// owned.
    /// </summary>
    public void InsertSignToDic(int dailyBonusTimes)
    {
        _progress = _progress with { DailyBonusTimes = dailyBonusTimes };
        if (_progress.DailyBonusData)
            foreach (var good in GoodGldData.DailyBonusReward.Values)
                if (dailyBonusTimes >= good.DailyBonusOrder) OwnedListOf(good.GoodsType)?.TryAdd(good.Id, good);
        SortOwned();
    }

    public static GoodsMap GetNewUnLock(GoodsMap map) => GetNewUnLock(map, GameSettingPrefs.DayIndex);

    public static GoodsMap GetHadUnLock(GoodsMap map) => GetHadUnLock(map, GameSettingPrefs.DayIndex);

    public static GoodsMap GetNorLock(GoodsMap map) => GetNorLock(map, GameSettingPrefs.DayIndex);

    /// <summary>
    /// On day 3 this picks the goods with UnLockDay 4. VIP goods are left out of all three day
    /// filters because VipTimes decides about them.
    /// </summary>
    public static GoodsMap GetNewUnLock(GoodsMap map, int dayIndex) => Filter(map, g => g.UnLockDay == dayIndex + 1 && g.VipItem != 1);

    public static GoodsMap GetHadUnLock(GoodsMap map, int dayIndex) => Filter(map, g => dayIndex >= g.UnLockDay && g.VipItem != 1);

    public static GoodsMap GetNorLock(GoodsMap map, int dayIndex) => Filter(map, g => dayIndex < g.UnLockDay && g.VipItem != 1);

    /// <summary>The goods that are not VIP rewards first, then the VIP rewards, each by display order.</summary>
    public static GoodsMap GetLockSorDic(GoodsMap map)
    {
        // Filter and SortedBy build new maps, so the VIP goods are appended to a copy and the map
        // passed in stays unchanged.
        var sorted = SortedBy(Filter(map, g => g.VipItem != 1), g => g.NormalOrder);
        foreach (var (id, good) in SortedBy(Filter(map, g => g.VipItem == 1), g => g.NormalOrder)) sorted.TryAdd(id, good);
        return sorted;
    }

    /// <summary>
    /// Compares the current day with UnLockDay directly, unlike GetNewUnLock, which looks one day
    /// ahead. Day 2 with SmallIndex 1 gives only "amongus"; any other SmallIndex gives an empty
    /// map.
    /// </summary>
    GoodsMap SelectPhoneUnlock(ItemProgress p)
    {
        var map = new GoodsMap();
        foreach (var phone in SelectPhones)
            if (p.DayIndex == phone.UnLockDay && p.SmallIndex == 1) map.TryAdd(phone.Id, phone);
        return map;
    }

    /// <summary>
    /// Puts new maps into the fields, so a caller that kept an owned list from before must read the
    /// field again to see later changes.
    /// </summary>
    void SortOwned()
    {
        HadUnLockTwoStciker = SortedBy(HadUnLockTwoStciker, g => g.NormalOrder);
        HadUnLockThreeSticker = SortedBy(HadUnLockThreeSticker, g => g.NormalOrder);
        HadUnLockSprayCan = SortedBy(HadUnLockSprayCan, g => g.NormalOrder);
        HadUnLockArcylic = SortedBy(HadUnLockArcylic, g => g.NormalOrder);
        HadUnLockGlitter = SortedBy(HadUnLockGlitter, g => g.NormalOrder);
    }

    /// <summary>
    /// Returns the live map, so adding to the result changes the owned list itself. Phone goods,
    /// for one, have no such list and give null, which callers pass over with "?.".
    /// </summary>
    GoodsMap? OwnedListOf(GoodsType type) => type switch
    {
        GoodsType.SprayCan => HadUnLockSprayCan,
        GoodsType.TwoSticker => HadUnLockTwoStciker,
        GoodsType.ThreeSticker => HadUnLockThreeSticker,
        GoodsType.Glitter => HadUnLockGlitter,
        GoodsType.Acrylic => HadUnLockArcylic,
        _ => null,
    };

    GoodsMap? LockedListOf(GoodsType type) => type switch
    {
        GoodsType.SprayCan => LockSprayCan,
        GoodsType.TwoSticker => LockTwoStciker,
        GoodsType.ThreeSticker => LockThreeSticker,
        GoodsType.Glitter => LockGlitter,
        GoodsType.Acrylic => LockArcylic,
        _ => null,
    };

    static GoodsMap[] FiveMaps(GoodGldData d) => [d.TwoSticker, d.ThreeSticker, d.SprayCan, d.Arcylic, d.Glitter];

    /// <summary>
    /// Keeps the order of the source map and returns a separate one, which lets Build add rewards
    /// to the result without touching the goods table.
    /// </summary>
    static GoodsMap Filter(GoodsMap map, Func<GoodContent, bool> keep)
    {
        var result = new GoodsMap();
        foreach (var (id, good) in map)
            if (keep(good)) result.Add(id, good);
        return result;
    }

    /// <summary>
    /// OrderBy is stable: goods with equal keys keep the order they had in the given map.
    /// </summary>
    static GoodsMap SortedBy(GoodsMap map, Func<GoodContent, int> key)
    {
        var result = new GoodsMap();
        foreach (var (id, good) in map.OrderBy(e => key(e.Value))) result.Add(id, good);
        return result;
    }
}
