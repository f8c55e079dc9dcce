/*
 * Runs ItemManager on the goods table it loads for itself, with progress taken from the saved
 * settings. The first test checks a new player's spray cans, the second raises the saved VIP and
 * bonus counts and initializes again to see goods move from locked to owned. Owned and Locked each
 * join five lists, so a good is found whatever its kind.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class ItemManagerTableTests
{
    [Fact]
    public void A_new_player_owns_the_first_day_spray_cans_of_the_shipped_goods_table()
    {
        using var game = new GameHost();
        var items = new SceneObject("ItemManager").AddComponent<ItemManager>();

        items.Initialized();

        Assert.NotEmpty(items.GoodGldData.SprayCan);
        Assert.NotEmpty(items.HadUnLockSprayCan);
        Assert.All(items.HadUnLockSprayCan.Values, g => Assert.True(g.UnLockDay <= GameSettingPrefs.DayIndex));
    }

    static IEnumerable<GoodContent> Owned(ItemManager i) =>
        new[] { i.HadUnLockSprayCan, i.HadUnLockTwoStciker, i.HadUnLockThreeSticker, i.HadUnLockArcylic, i.HadUnLockGlitter }.SelectMany(m => m.Values);

    static IEnumerable<GoodContent> Locked(ItemManager i) =>
        new[] { i.LockSprayCan, i.LockTwoStciker, i.LockThreeSticker, i.LockArcylic, i.LockGlitter }.SelectMany(m => m.Values);

    [Fact]
    public void The_lists_of_the_play_scene_follow_the_saved_vip_and_daily_bonus_counts()
    {
        using var game = new GameHost();
        var items = new SceneObject("ItemManager").AddComponent<ItemManager>();
        items.Initialized();
        // Copied to a list because Initialized runs again below; the later checks therefore
        // compare ids and not objects.
        var rewards = items.TotalVipDic.Values.ToList();
        Assert.NotEmpty(rewards);
        Assert.All(rewards, r => Assert.Contains(r, Locked(items)));

        // A reward is owned once VipTimes reaches its VipOrder, so the highest order covers them
        // all.
        GameSettingPrefs.VipTimes = rewards.Max(r => r.VipOrder);
        GameSettingPrefs.DailyBonusTimes = 1000;
        items.Initialized();

        Assert.All(rewards, r => Assert.Contains(Owned(items), g => g.Id == r.Id));
        Assert.DoesNotContain(Locked(items), g => g.VipItem == 1);
        // Only the five kinds that Owned gathers are kept; a bonus of another kind would not be
        // found there.
        var bonus = items.GoodGldData.DailyBonusReward.Values.Where(g => g.GoodsType is GoodsType.SprayCan or GoodsType.TwoSticker or GoodsType.ThreeSticker or GoodsType.Glitter or GoodsType.Acrylic).ToList();
        Assert.NotEmpty(bonus);
        Assert.All(bonus, b => Assert.Contains(Owned(items), g => g.Id == b.Id));
    }
}
