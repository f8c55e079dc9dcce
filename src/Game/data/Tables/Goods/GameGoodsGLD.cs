/*
 * Turns one goods table, chosen by the game's switches, into lookups by kind, by level and by day.
 * Init loads the table and reads it section by section; each row becomes a GoodContent that File
 * puts in its section's map or in the daily bonus map, and CheckUnlockTip may also list it under a
 * level. Features are grouped by unlock day as well. The two Get...Info methods only look up what
 * Init built, so Init has to run first.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// The goods table: every decoration good, phone case and maker with the day it becomes available,
/// filed in a map per kind, plus the unlock tips and makers per level.
/// </summary>
public sealed class GameGoodsGLD : SingletonTool<GameGoodsGLD>
{
    public const string StringPullDay4Table = "3.3.0_StringPull_Day4_GP";
    public const string StringPullLastTable = "3.3.0_StringPull_Last_GP";
    public const string DailyBonusTable = "3.3.0_Daily Bonus_GP";
    public const string CrossbodyStrapTable = "3.0.0_GP_CrossbodyStrap";

    public GoodGldData goodGldData = new();
    public Dictionary<int, (GoodsType Type, List<GoodContent> Goods)> m_UnlockTipsDic = new();
    public Dictionary<int, List<GoodContent>> Feature = new();

    /// <summary>The goods table the current switches choose.</summary>
    public static string ChosenTable()
    {
        // The first switch that is on wins, so with both string-pull switches on the day 4 table
        // is read.
        if (GameSettingPrefs.v330_string_pull_fourth) return StringPullDay4Table;
        if (GameSettingPrefs.v330_string_pull_last) return StringPullLastTable;
        if (GameSettingPrefs.v330_retest_daily_reward) return DailyBonusTable;
        return CrossbodyStrapTable;
    }

    /// <summary>
    /// Replaces the maps before reading, so a second call starts empty and references to the old
    /// maps go stale. A GldError part way through leaves the sections read so far in place.
    /// </summary>
    public override void Init()
    {
        var path = GameGLDDefine.GetGLDResourcePath(ChosenTable());
        Log.Info(path);
        var table = new GameGLDBase();
        table.InitGLD(path, "");
        m_UnlockTipsDic = new();
        Feature = new();
        goodGldData = new GoodGldData();

        // The order of these reads matters: the first good read for a level fixes the kind of that
        // level's tip, and daily bonus goods with equal order keep their reading order.
        ReadBetween(table, "2DStickers", "3DStickers", goodGldData.TwoSticker);
        ReadBetween(table, "3DStickers", "MarkPen", goodGldData.ThreeSticker);
        ReadFixed(table, "MarkPen", 15, goodGldData.MarkPen);
        ReadFixed(table, "SprayCan", 25, goodGldData.SprayCan);
        if (GameSettingPrefs.V290_REVENGE) AddRevengeCans(table);
        ReadFixed(table, "Glitter", 15, goodGldData.Glitter);
        ReadFixed(table, "Acrylic", 25, goodGldData.Arcylic);
        if (GameSettingPrefs.Daily_3_days)
            AddUnique(goodGldData.DailyBonusReward, new GoodContent { Id = "Unicorn", GoodsType = GoodsType.Phone, DailyBonus = 1, DailyBonusOrder = 1 }, table, -1);
        ReadPhones(table);
        ReadFeatures(table);

        // The map keeps insertion order, so it is rebuilt in DailyBonusOrder. OrderBy is stable:
        // orders 2, 1, 1 become 1, 1, 2 with the two 1s as they were read.
        var ordered = goodGldData.DailyBonusReward.OrderBy(p => p.Value.DailyBonusOrder).ToList();
        goodGldData.DailyBonusReward = new OrderedDictionary<string, GoodContent>(StringComparer.Ordinal);
        foreach (var (id, good) in ordered) goodGldData.DailyBonusReward.Add(id, good);
    }

    /// <summary>
    /// Matches the exact, case-sensitive word of the table's second column; "BrushPen" gives
    /// MarkPen, and an unknown or null word gives None without a warning.
    /// </summary>
    public static GoodsType GetItemType(string? word) => word switch
    {
        "SprayCan" => GoodsType.SprayCan,
        "Sticker_2D" => GoodsType.TwoSticker,
        "Sticker_3D" => GoodsType.ThreeSticker,
        "BrushPen" => GoodsType.MarkPen,
        "Glitter" => GoodsType.Glitter,
        "Acrylic" => GoodsType.Acrylic,
        "Phone" => GoodsType.Phone,
        "Feature" => GoodsType.Feature,
        _ => GoodsType.None,
    };

    public bool GetUnlockInfoByLevel(int level, out (GoodsType Type, List<GoodContent> Goods) tip) =>
        m_UnlockTipsDic.TryGetValue(level, out tip);

    public List<GoodContent>? GetFeatureUnlockInfo(int level) => Feature.TryGetValue(level, out var list) ? list : null;

    /// <summary>
    /// Level 0, also the result of an empty cell, means no tip. A tip holds one kind only: if a 2D
    /// sticker is read first for level 5, later 2D stickers join it and a 3D sticker for level 5 is
    /// left out.
    /// </summary>
    public void CheckUnlockTip(GameGLDBase table, int row, GoodContent good)
    {
        var level = table.Int(row, 7);
        if (level == 0) return;
        if (m_UnlockTipsDic.TryGetValue(level, out var tip))
        {
            if (tip.Type == good.GoodsType) tip.Goods.Add(good);
            return;
        }
        m_UnlockTipsDic[level] = (good.GoodsType, new List<GoodContent> { good });
    }

    void ReadBetween(GameGLDBase table, string title, string nextTitle, OrderedDictionary<string, GoodContent> map)
    {
        var start = table.RequireSection(title);
        var end = table.RequireSection(nextTitle);
        // Looking up the next title made it the current section, so this sets it back for error
        // messages.
        table.BeginSection(title);
        for (var r = start + 1; r < end; r++) ReadGood(table, r, map);
    }

    /// <summary>
    /// Reads exactly count rows below the title: a title in row 40 with count 15 covers rows 41 to
    /// 55. A table that ends sooner raises a GldError, and further rows of the section are not
    /// read.
    /// </summary>
    void ReadFixed(GameGLDBase table, string title, int count, OrderedDictionary<string, GoodContent> map)
    {
        var start = table.RequireSection(title);
        for (var r = start + 1; r <= start + count; r++) ReadGood(table, r, map);
    }

    void ReadGood(GameGLDBase table, int r, OrderedDictionary<string, GoodContent> map)
    {
        var good = new GoodContent
        {
            Id = table.cell(r, 0),
            GoodsType = GetItemType(table.cell(r, 1)),
            UnLockDay = table.Int(r, 2),
            ColorIndex = table.Int(r, 3),
            VipItem = table.Int(r, 4),
            VipOrder = table.Int(r, 5),
            NormalOrder = table.Int(r, 6),
        };
        good.IsVip = good.VipItem == 1;
        ReadDailyBonus(table, r, good);
        // A negative order marks a good that is VIP only under this switch: -3 becomes VipItem 1
        // with order 3.
        if (GameSettingPrefs.IsOriginSelectPhone && good.VipOrder < 0)
        {
            good.VipItem = 1;
            good.VipOrder = Math.Abs(good.VipOrder);
        }
        File(good, map, table, r);
        CheckUnlockTip(table, r, good);
    }

    void ReadPhones(GameGLDBase table)
    {
        var start = table.RequireSection("Phone");
        var end = table.RequireSection("Feature");
        table.BeginSection("Phone");
        for (var r = start + 1; r < end; r++)
        {
            var good = new GoodContent
            {
                Id = table.cell(r, 0),
                GoodsType = GetItemType(table.cell(r, 1)),
                UnLockDay = table.Int(r, 2),
                ColorIndex = table.Int(r, 3),
            };
            // Has to come before File, which picks the map by DailyBonus.
            ReadDailyBonus(table, r, good);
            File(good, goodGldData.Phone, table, r);
            CheckUnlockTip(table, r, good);
        }
    }

    void ReadFeatures(GameGLDBase table)
    {
        var start = table.RequireSection("Feature");
        // The last section runs to the end of the table, so a trailing line with fewer than three
        // cells raises a GldError.
        for (var r = start + 1; r < table.RowCount; r++)
        {
            var good = new GoodContent
            {
                Id = table.cell(r, 0),
                GoodsType = GetItemType(table.cell(r, 1)),
                UnLockDay = table.Int(r, 2),
            };
            AddUnique(goodGldData.Feature, good, table, r);
            if (!Feature.TryGetValue(good.UnLockDay, out var list)) Feature[good.UnLockDay] = list = new List<GoodContent>();
            list.Add(good);
        }
    }

    static void ReadDailyBonus(GameGLDBase table, int r, GoodContent good)
    {
        if (GameSettingPrefs.IsNotDailyBonusData) return;
        good.DailyBonus = table.Int(r, 8);
        good.DailyBonusOrder = table.Int(r, 9);
    }

    void File(GoodContent good, OrderedDictionary<string, GoodContent> sectionMap, GameGLDBase table, int r)
    {
        // A good lands in one map only, so a daily bonus good is absent from its own section's
        // map, and ids are checked for duplicates only within the map chosen.
        var map = GameSettingPrefs.v330_retest_daily_reward && good.DailyBonus == 1 ? goodGldData.DailyBonusReward : sectionMap;
        AddUnique(map, good, table, r);
    }

    static void AddUnique(OrderedDictionary<string, GoodContent> map, GoodContent good, GameGLDBase table, int r)
    {
        if (!map.TryAdd(good.Id, good)) throw table.Error(r, 0, $"the id '{good.Id}' is given twice");
    }

    /// <summary>
    /// Adds SprayCan_26 to SprayCan_28 with colours 15 to 17, following the 25 cans read from the
    /// table. They have no row, so -1 keeps a line number out of a duplicate-id error.
    /// </summary>
    void AddRevengeCans(GameGLDBase table)
    {
        for (var i = 0; i < 3; i++)
        {
            var id = string.Format(System.Globalization.CultureInfo.InvariantCulture, "SprayCan_{0}", 26 + i);
            AddUnique(goodGldData.SprayCan, new GoodContent
            {
                Id = id,
                NormalOrder = 26 + i,
                ColorIndex = 15 + i,
                UnLockDay = -1,
                GoodsType = GoodsType.SprayCan,
                VipItem = -1,
            }, table, -1);
        }
    }
}
