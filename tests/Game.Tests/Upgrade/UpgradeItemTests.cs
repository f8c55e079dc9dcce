/*
 * Checks a single upgrade card and the panel's test for whether some upgrade can be paid for.
 * Tests set the day, levels and coins in GameSettingPrefs, build a card with Card, call Refresh
 * and compare what it shows. Purchases go through the coin or video button and are checked against
 * the coins, the saved levels and the storeDecoration line in the info log.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Rules;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Upgrade;

/// <summary>One upgrade card over the shipped upgrade table: what it offers, what a purchase costs and stores.</summary>
[Collection("Game")]
public sealed class UpgradeItemTests : RulesTest
{
    /// <summary>
    /// Builds the pop-up scene in the given advert mode, then makes the card from its kind's
    /// template under the UI root and runs it for 0.2 seconds.
    /// </summary>
    ShopUpgradeItem Card(UpgradeType type, RewardedMode adverts = RewardedMode.Always)
    {
        PopupScene.Build(adverts);
        var item = LoadTool.Instantiate<ShopUpgradeItem>(ShopUpgradeItem.TemplateOf(type), GameUIRoot.Instance!.Transform, LoadTool.TransStayOption.Non)!;
        Host.Seconds(0.2f);
        return item;
    }

    static void Levels(int interior, int wall, int floor)
    {
        GameSettingPrefs.SetDecorationLevel(UpgradeType.Interior, interior);
        GameSettingPrefs.SetDecorationLevel(UpgradeType.Wall, wall);
        GameSettingPrefs.SetDecorationLevel(UpgradeType.Floor, floor);
    }

    /// <summary>
    /// Single fails on no match and on two, so a purchase reported twice is caught too.
    /// </summary>
    string StoreDecoration() => Assert.Single(Lines(LogLevel.Info), l => l.Contains("storeDecoration", StringComparison.Ordinal));

    /// <summary>
    /// The level is the one before the purchase, and the price belongs to it: a wall at 9 costs
    /// 1350 and goes to 10.
    /// </summary>
    [Theory]
    [InlineData(UpgradeType.Interior, 1, 220)]
    [InlineData(UpgradeType.Wall, 1, 150)]
    [InlineData(UpgradeType.Floor, 3, 540)]
    [InlineData(UpgradeType.Wall, 9, 1350)]
    public void A_coin_purchase_spends_the_price_of_the_level_before_it_and_raises_only_that_kind_by_one(UpgradeType type, int level, int price)
    {
        GameSettingPrefs.ShowDay = 30;
        // All kinds start at 4 and only the tested one is then changed, so a purchase that touched
        // another kind would show.
        Levels(4, 4, 4);
        GameSettingPrefs.SetDecorationLevel(type, level);
        GameSettingPrefs.CoinCount = 5000;
        var item = Card(type);
        item.Refresh();
        Assert.True(PopupScene.Shown(item.m_coinUnit!.Transform));
        Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), item.m_coinCount!.Content);

        PopupScene.Tap(Host, item.m_coinButton);
        Host.Frame();

        Assert.Equal(5000 - price, GameSettingPrefs.CoinCount);
        foreach (var kind in UpgradePrices.Kinds)
            Assert.Equal(kind == type ? level + 1 : 4, GameSettingPrefs.GetDecorationLevel(kind));
        var sent = StoreDecoration();
        // The log carries the level reached, not the one paid from: a floor bought at 3 reports
        // level 4 and 540 spent.
        Assert.Contains($"\"type\":\"{UpgradePrices.AnalyticsType(type)}\",\"unlock_type\":\"coins\",\"upgrade_level\":{level + 1},\"credit_spent\":{price}", sent, StringComparison.Ordinal);
    }

    public enum Offer { Coins, Video, Locked, Full }

    /// <summary>
    /// At level 1 the next interior upgrade costs 220 and is open on day 2 but not on day 1; level
    /// 2 is still locked on day 3. A lock outweighs any number of coins, and level 10 has nothing
    /// left to buy.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 220, RewardedMode.Always, Offer.Coins, false)] // exactly the price
    [InlineData(1, 2, 219, RewardedMode.Always, Offer.Video, false)]
    [InlineData(1, 2, 219, RewardedMode.Never, Offer.Video, true)] // no video ready: masked
    [InlineData(1, 1, 5000, RewardedMode.Always, Offer.Locked, true)]
    [InlineData(2, 3, 5000, RewardedMode.Always, Offer.Locked, true)]
    [InlineData(10, 30, 5000, RewardedMode.Always, Offer.Full, true)]
    public void A_card_offers_coins_a_video_a_lock_or_nothing_by_level_day_coins_and_advert(int level, int day, int coins, RewardedMode adverts, Offer offer, bool masked)
    {
        GameSettingPrefs.ShowDay = day;
        Levels(level, 1, 1);
        GameSettingPrefs.CoinCount = coins;
        var item = Card(UpgradeType.Interior, adverts);
        item.Refresh();

        Assert.Equal(offer == Offer.Coins, item.m_coinUnit!.ActiveSelf);
        Assert.Equal(offer == Offer.Video, item.m_rvUnit!.ActiveSelf);
        Assert.Equal(offer == Offer.Locked, item.m_lockUnit!.ActiveSelf);
        // The mask lies over the card whenever its button cannot be used: no video ready, locked
        // or full.
        Assert.Equal(masked, item.m_unClickMask!.SceneObject.ActiveSelf);
        if (offer == Offer.Locked)
        {
            // The unlock day for the next upgrade is read from the row of the current level; both
            // the card and the tip must name it.
            var unlockDay = SingletonTool<DecorateGLDData>.GetInstance().GetDate(level)!.UnlockDay;
            Assert.Contains(unlockDay.ToString(System.Globalization.CultureInfo.InvariantCulture), item.m_lockLevel!.Content, StringComparison.Ordinal);
            PopupScene.Tap(Host, item.m_unClickMask);
            Host.Frame();
            Assert.Contains(TextTip.Showing.Keys, k => k.Contains(unlockDay.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal));
        }
        Assert.Equal(level, GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior));
    }

    [Fact]
    public void Coins_spent_elsewhere_after_the_card_showed_its_price_buy_nothing_and_never_go_below_zero()
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.CoinCount = 220;
        var item = Card(UpgradeType.Interior);
        item.Refresh();
        Assert.True(item.m_coinUnit!.ActiveSelf);
        // The card is not refreshed after the coins drop, so it still shows the coin button for a
        // price of 220.
        GameSettingPrefs.CoinCount = 100;

        // The handler has to check the balance itself; it refuses, and the card turns to the video
        // offer.
        item.OnCoinButtonClick();

        Assert.Equal(100, GameSettingPrefs.CoinCount);
        Assert.Equal(1, GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior));
        Assert.True(item.m_rvUnit!.ActiveSelf);
        Assert.DoesNotContain(Lines(LogLevel.Info), l => l.Contains("storeDecoration", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(RewardedMode.Always, true)]
    [InlineData(RewardedMode.Fail, false)]
    public void A_watched_video_buys_the_next_level_for_nothing_and_an_unfinished_one_buys_nothing(RewardedMode adverts, bool pays)
    {
        GameSettingPrefs.ShowDay = 2;
        GameSettingPrefs.CoinCount = 10;
        // Levels is not called here, so the floor starts at 1; its price is above 10 coins, which
        // leaves the video.
        var item = Card(UpgradeType.Floor, adverts);
        item.Refresh();
        Assert.True(item.m_rvUnit!.ActiveSelf);

        item.OnRVButtonClick();
        // Gives the advert time to finish or fail before the result is checked.
        Host.Seconds(1f);

        Assert.Equal(10, GameSettingPrefs.CoinCount);
        Assert.Equal(pays ? 2 : 1, GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor));
        if (pays) Assert.Contains("\"type\":\"floor\",\"unlock_type\":\"RV\",\"upgrade_level\":2,\"credit_spent\":0", StoreDecoration(), StringComparison.Ordinal);
        else Assert.DoesNotContain(Lines(LogLevel.Info), l => l.Contains("storeDecoration", StringComparison.Ordinal));
    }

    /// <summary>
    /// The wall at level 1 costs 150, less than the interior's 220, so 150 coins are enough and 149
    /// are not. In the last two cases the only price left is the floor's at level 9, 1620.
    /// </summary>
    [Theory]
    [InlineData(150, 2, 1, 1, 1, true)] // the wall is the cheapest
    [InlineData(149, 2, 1, 1, 1, false)]
    [InlineData(5000, 1, 1, 1, 1, false)] // nothing open before day 2
    [InlineData(5000, 30, 10, 10, 10, false)] // everything bought
    [InlineData(1620, 18, 10, 10, 9, true)] // only the floor left, and just affordable
    [InlineData(1619, 18, 10, 10, 9, false)]
    public void Some_upgrade_is_affordable_only_when_a_kind_is_open_on_the_day_and_the_coins_cover_its_price(int coins, int day, int interior, int wall, int floor, bool affordable)
    {
        GameSettingPrefs.ShowDay = day;
        Levels(interior, wall, floor);
        GameSettingPrefs.CoinCount = coins;
        // No card or scene is built: the answer comes from the saved day, levels and coins alone.
        Assert.Equal(affordable, UpgradePanelControl.HaveEnoughCoinToUpgrade());
    }
}
