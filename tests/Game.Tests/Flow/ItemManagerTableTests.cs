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
}
