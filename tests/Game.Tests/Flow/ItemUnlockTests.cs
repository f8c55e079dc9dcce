/*
 * Checks how ItemManager.Build sorts goods into owned, newly offered, locked and VIP lists, using
 * a small table and a hand-made ItemProgress in place of saved settings. Each test renews the
 * engine, builds a manager and compares the keys of its lists. Ids joins those keys in map order,
 * so the expected strings fix the sorting as well as the contents.
 */
using CaseStudio.Engine;
using GoodsMap = System.Collections.Generic.OrderedDictionary<string, CaseStudio.Game.Data.GoodContent>;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class ItemUnlockTests
{
    /// <summary>
    /// The zero defaults describe an ordinary good: neither a VIP reward nor a daily bonus.
    /// </summary>
    static GoodContent Good(string id, GoodsType type, int day, int order, int vip = 0, int vipOrder = 0, int bonusOrder = 0) =>
        new() { Id = id, GoodsType = type, UnLockDay = day, NormalOrder = order, VipItem = vip, VipOrder = vipOrder, DailyBonusOrder = bonusOrder };

    /// <summary>
    /// Add throws on a repeated key, so ids must be unique within one map. Insertion order is the
    /// table order that decides ties later.
    /// </summary>
    static void Put(GoodsMap map, params GoodContent[] goods)
    {
        foreach (var g in goods) map.Add(g.Id, g);
    }

    /// <summary>Sprays over days 0–3, a VIP can for one and two VIP orders, stickers, a pen, phones, a maker and daily-bonus goods.</summary>
    static GoodGldData Table()
    {
        var d = new GoodGldData();
        Put(d.SprayCan,
            Good("red", GoodsType.SprayCan, 0, 3),
            Good("blue", GoodsType.SprayCan, 1, 1),
            Good("green", GoodsType.SprayCan, 2, 2),
            Good("gold", GoodsType.SprayCan, 1, 1, vip: 1, vipOrder: 1),
            Good("silver", GoodsType.SprayCan, 1, 0, vip: 1, vipOrder: 2),
            Good("pink", GoodsType.SprayCan, 3, 0));
        Put(d.TwoSticker, Good("star", GoodsType.TwoSticker, 1, 1), Good("moon", GoodsType.TwoSticker, 2, 2));
        Put(d.ThreeSticker, Good("charm", GoodsType.ThreeSticker, 4, 1));
        Put(d.MarkPen, Good("pen", GoodsType.MarkPen, 1, 1));
        Put(d.Phone, Good("phone2", GoodsType.Phone, 2, 1));
        Put(d.Feature, Good("Acrylic", GoodsType.Feature, 2, 1));
        // Day 99 keeps the bonus goods out of reach by day, so only the bonus count can bring them
        // in.
        Put(d.DailyBonusReward,
            Good("bonusCan", GoodsType.SprayCan, 99, 1, bonusOrder: 1),
            Good("bonusPhone", GoodsType.Phone, 99, 1, bonusOrder: 1),
            Good("bonusStar", GoodsType.TwoSticker, 99, 1, bonusOrder: 2));
        return d;
    }

    static ItemManager Build(ItemProgress progress)
    {
        var items = new SceneObject("Items").AddComponent<ItemManager>();
        items.Build(Table(), progress);
        return items;
    }

    static string Ids(GoodsMap map) => string.Join(" ", map.Keys);

    [Fact]
    public void Day_one_owns_the_early_goods_offers_the_next_days_and_locks_the_rest_with_vip_rewards_last()
    {
        _ = GameHarness.Fresh();
        var items = Build(new ItemProgress { DayIndex = 1 });
        Assert.Same(items, ItemManager.Instance);
        // Blue comes before red because the owned list follows NormalOrder (1, then 3), not the
        // day or the table order.
        Assert.Equal("blue red", Ids(items.HadUnLockSprayCan));
        Assert.Equal("green", Ids(items.UnLockSprayCan));
        // Green is due on day 2, so it is both offered as new and still locked. Ordinary goods
        // come first by NormalOrder (pink 0, green 2), then the VIP cans by the same order (silver
        // 0, gold 1).
        Assert.Equal("pink green silver gold", Ids(items.LockSprayCan));
        Assert.Equal("star", Ids(items.HadUnLockTwoStciker));
        Assert.Equal("charm", Ids(items.LockThreeSticker));
        Assert.Equal("green moon phone2 Acrylic", Ids(items.TotalNewUnLock));
        // Gold leads here, although its NormalOrder is higher than silver's: its VipOrder is 1 and
        // silver's is 2.
        Assert.Equal("gold silver", Ids(items.TotalVipDic));
    }

    /// <summary>
    /// An earned can moves from the locked to the owned list and is sorted there by NormalOrder.
    /// Gold ties with blue at 1 and follows it as in the table; silver, with 0, goes to the front.
    /// </summary>
    [Theory]
    [InlineData(0, "blue red", "pink green silver gold")]
    [InlineData(1, "blue gold red", "pink green silver")]
    [InlineData(2, "silver blue gold red", "pink green")]
    public void A_vip_reward_is_owned_once_enough_vip_orders_are_done(int vipTimes, string owned, string locked)
    {
        _ = GameHarness.Fresh();
        var items = Build(new ItemProgress { DayIndex = 1, VipTimes = vipTimes });
        Assert.Equal(owned, Ids(items.HadUnLockSprayCan));
        Assert.Equal(locked, Ids(items.LockSprayCan));
    }

    [Fact]
    public void Daily_bonus_goods_join_the_owned_lists_only_when_in_use_and_never_as_phones_or_locked()
    {
        _ = GameHarness.Fresh();
        // Five bonuses are counted, but DailyBonusData is left false, so the count has no effect.
        var off = Build(new ItemProgress { DayIndex = 1, DailyBonusTimes = 5 });
        Assert.DoesNotContain("bonusCan", off.HadUnLockSprayCan.Keys);

        // One bonus reaches DailyBonusOrder 1, so the can joins, after blue with the same
        // NormalOrder. The bonus star has order 2 and stays out.
        var on = Build(new ItemProgress { DayIndex = 1, DailyBonusTimes = 1, DailyBonusData = true });
        Assert.Equal("blue bonusCan red", Ids(on.HadUnLockSprayCan));
        Assert.Equal("star", Ids(on.HadUnLockTwoStciker));
        Assert.DoesNotContain("bonusCan", on.LockSprayCan.Keys);

        // The second call repeats the first on purpose: a good already in the list must neither
        // throw nor appear twice.
        on.InsertSignToDic(2);
        on.InsertSignToDic(2);
        Assert.Equal("star bonusStar", Ids(on.HadUnLockTwoStciker));
    }

    /// <summary>
    /// Neither expected phone is in Table, whose one ordinary phone is phone2, so the names come
    /// from the manager. On day 1 phone2 would be next, yet the selection's own phone stands alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Bunny")]
    [InlineData(2, 1, "amongus")]
    [InlineData(2, 2, "")]
    [InlineData(3, 1, "")]
    public void Phone_selection_offers_its_own_phones_on_the_first_order_of_days_one_and_two(int day, int small, string phones)
    {
        _ = GameHarness.Fresh();
        var items = Build(new ItemProgress { DayIndex = day, SmallIndex = small, SelectPhone = true });
        Assert.Equal(phones, Ids(items.UnLockPhone));
    }

    [Fact]
    public void Marker_pens_never_enter_a_list_and_nothing_new_means_an_empty_union()
    {
        _ = GameHarness.Fresh();
        // The last ordinary good unlocks on day 4, so on day 10 nothing is due next and the union
        // must be empty, not null.
        var items = Build(new ItemProgress { DayIndex = 10 });
        Assert.Empty(items.TotalNewUnLock);
        var all = new[] { items.HadUnLockSprayCan, items.HadUnLockTwoStciker, items.HadUnLockThreeSticker, items.HadUnLockArcylic, items.HadUnLockGlitter,
            items.LockSprayCan, items.LockTwoStciker, items.LockThreeSticker, items.LockArcylic, items.LockGlitter, items.TotalVipDic };
        Assert.DoesNotContain(all, m => m.ContainsKey("pen"));
        // GetHadUnLock leaves out the VIP cans and does not sort by NormalOrder, which would put
        // pink first and red last.
        Assert.Equal("red blue green pink", Ids(ItemManager.GetHadUnLock(Table().SprayCan, 10)));
    }
}
