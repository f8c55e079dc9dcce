/*
 * Pins how the static game settings map to stored preferences: key, default, inversion, and the
 * values worked out from day, order and remote switches. Tests either write a preference directly
 * and read the property, or set the property and read what follows from it. Several getters and
 * setters have side effects, such as repairing a stored value, clearing a flag or turning on
 * another switch, so the order of reads and writes in the tests matters.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Data;

[Collection("Game")]
public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// A new environment for each test case gives it preferences with no keys set, which the checks
    /// of defaults rely on.
    /// </summary>
    readonly DataTestEnvironment _env = new();

    public void Dispose()
    {
        _env.Dispose();
    }

    // The setting, its key, what a fresh install reads, a value stored under the key, and what is read then.
    public static TheoryData<string, string, int, int, int, Func<int>> StoredValues => new()
    {
        { "IsShock", "Shock", 1, 1, 0, () => GameSettingPrefs.IsShock ? 1 : 0 },
        { "IsBGM", "BGM", 1, 1, 0, () => GameSettingPrefs.IsBGM ? 1 : 0 },
        { "IsSFX", "SFX", 1, 1, 0, () => GameSettingPrefs.IsSFX ? 1 : 0 },
        { "Level", "LevelId", 1, 7, 7, () => GameSettingPrefs.Level },
        { "ShowDay", "LevelIndex", 1, 7, 7, () => GameSettingPrefs.ShowDay },
        { "SmallIndex", "SmallIndex", 1, 7, 7, () => GameSettingPrefs.SmallIndex },
        { "VipTimes", "VipTimes", 0, 7, 7, () => GameSettingPrefs.VipTimes },
        { "VipTotalTimes", "VipTotalTimes", 0, 7, 7, () => GameSettingPrefs.VipTotalTimes },
        { "CaseTotalToVip", "TotalCaseIgnor", 1, 7, 7, () => GameSettingPrefs.CaseTotalToVip },
        { "NormalCustomerNum", "NormalCustomerNum", 0, 7, 7, () => GameSettingPrefs.NormalCustomerNum },
        { "FirstMarbleFreeUsed", "FirstMarbled", 0, 1, 1, () => GameSettingPrefs.FirstMarbleFreeUsed ? 1 : 0 },
        { "HadUpdateTxt", "HadUpdateTxt", 0, 1, 1, () => GameSettingPrefs.HadUpdateTxt ? 1 : 0 },
        { "CoinCount", "GoldCount", 0, 7, 7, () => GameSettingPrefs.CoinCount },
        { "Interior level", "Interior_key", 1, 7, 7, () => GameSettingPrefs.GetDecorationLevel(UpgradeType.Interior) },
        { "Wall level", "Wall_key", 1, 7, 7, () => GameSettingPrefs.GetDecorationLevel(UpgradeType.Wall) },
        { "Floor level", "Floor_key", 1, 7, 7, () => GameSettingPrefs.GetDecorationLevel(UpgradeType.Floor) },
        { "StencilTimes", "StencilTimes", 0, 7, 7, () => GameSettingPrefs.StencilTimes },
        { "InjectTimes", "InjectTimes", 0, 7, 7, () => GameSettingPrefs.InjectTimes },
        { "StringPullIndex", "StringPullIndex", 1, 7, 7, () => GameSettingPrefs.StringPullIndex },
        { "OrderNumber", "OrderNumber", 1, 7, 7, () => GameSettingPrefs.OrderNumber },
        { "DailyBonusTimes", "DailyBonusTimes", 0, 7, 7, () => GameSettingPrefs.DailyBonusTimes },
        { "Cycle", "Cycle", 0, 7, 7, () => GameSettingPrefs.Cycle },
        { "CleanTimes", "CleanTimes", 0, 7, 7, () => GameSettingPrefs.CleanTimes },
        { "SelectPhonePrefs", "SelectPhonePrefs", 0, 7, 7, () => GameSettingPrefs.SelectPhonePrefs },
        { "SelectPhoneRequireIndex", "SelectPhoneRequireIndex", 3, 7, 7, () => GameSettingPrefs.SelectPhoneRequireIndex },
        { "Pre_Clean_Phone", "preCleanPhoneIndex", -1, 7, 7, () => GameSettingPrefs.Pre_Clean_Phone },
        { "AirPodCustomersCout", "AirPodCustomersCout", -1, 7, 7, () => GameSettingPrefs.AirPodCustomersCout },
        { "AirPodCurrentPopIt", "AirPodCurrentPopIt", -1, 7, 7, () => GameSettingPrefs.AirPodCurrentPopIt },
        { "AirPod_CompleteVIPNum", "AirPod_CompleteVIPNum", 1, 7, 7, () => GameSettingPrefs.AirPod_CompleteVIPNum },
        { "AirPod_CompleteNormalNum", "AirPod_CompleteNormalNum", 1, 7, 7, () => GameSettingPrefs.AirPod_CompleteNormalNum },
        { "AirPod_LevelID", "AirPod_LevelID", 1, 7, 7, () => GameSettingPrefs.AirPod_LevelID },
        { "AuctionTurnOn", "AuctionTurnOn", 0, 1, 1, () => GameSettingPrefs.AuctionTurnOn ? 1 : 0 },
        { "Auction_CustomerAfter", "Auction_CustomerAfter", 0, 1, 1, () => GameSettingPrefs.Auction_CustomerAfter ? 1 : 0 },
    };

    [Theory]
    [MemberData(nameof(StoredValues))]
    public void Each_setting_reads_its_default_on_a_fresh_install_and_its_own_key_afterwards(string name, string key, int fresh, int stored, int then, Func<int> read)
    {
        // If the key were already there, the next check would read a stored value and say nothing
        // about the default.
        Assert.False(Preferences.HasKey(key), name);
        Assert.Equal(fresh, read());

        // Writes by key, past the property's own setter, so a getter that reads another key is
        // caught. CoinCount, for example, reads 0 at first and 7 once GoldCount is stored, while
        // IsBGM goes from 1 to 0 because its value is inverted.
        Preferences.SetInt(key, stored);

        Assert.Equal(then, read());
    }

    [Fact]
    public void Sound_and_vibration_switches_are_stored_inverted()
    {
        GameSettingPrefs.IsBGM = false;
        GameSettingPrefs.IsShock = true;

        // Switching music off stores 1 and switching vibration on stores 0, so a key that is
        // absent and reads as 0 means on.
        Assert.Equal((1, 0), (Preferences.GetInt("BGM"), Preferences.GetInt("Shock")));
    }

    [Fact]
    public void Storing_the_order_index_clears_the_revenge_flag_even_when_the_index_is_unchanged()
    {
        var revenge = new RevengeSaveMode { LevelRevengeFinished = true };

        // Looks like it does nothing, but the setter runs and clears the flag. The revenge object
        // is never handed to the settings, so the flag has to be reachable without it.
        GameSettingPrefs.SmallIndex = GameSettingPrefs.SmallIndex;

        Assert.False(revenge.LevelRevengeFinished);
    }

    [Fact]
    public void Storing_the_coin_balance_notifies_even_when_it_is_unchanged()
    {
        var calls = 0;
        GameSettingPrefs.OnGoldCountChange = () => calls++;

        // A fresh balance is already 0, so neither assignment changes it. A shortcut in the setter
        // for equal values would leave the count at 0 instead of 2.
        GameSettingPrefs.CoinCount = 0;
        GameSettingPrefs.CoinCount = 0;

        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(25, 25)]
    [InlineData(40, 25)]
    public void Days_past_the_last_table_day_read_the_last_table_day(int day, int tableDay)
    {
        // Only the table lookup is capped: day 40 stays 40 for DayIndex and becomes 25 for
        // GLDDayIndex.
        GameSettingPrefs.ShowDay = day;

        Assert.Equal((day, tableDay), (GameSettingPrefs.DayIndex, GameSettingPrefs.GLDDayIndex));
    }

    [Fact]
    public void A_stored_phone_requirement_past_eight_starts_over_at_three()
    {
        // Eight is the highest value kept, so 9 is the first to start over.
        Preferences.SetInt("SelectPhoneRequireIndex", 9);

        Assert.Equal(3, GameSettingPrefs.SelectPhoneRequireIndex);
        // The getter also writes the 3 back, so reading this setting can change the preferences.
        Assert.Equal(3, Preferences.GetInt("SelectPhoneRequireIndex"));
    }

    [Fact]
    public void Stencil_designs_come_in_order_for_seven_orders_then_at_random()
    {
        // The index counts from 0, so 6 is the seventh and last design that comes in order.
        GameSettingPrefs.StencilTimes = 6;
        Assert.Equal(6, GameSettingPrefs.StencilIndex);

        GameSettingPrefs.StencilTimes = 7;
        // StencilTimes stays at 7 during the 200 reads, so differing results can only come from
        // the random choice. One value repeated 200 times would be extremely unlikely.
        var draws = Enumerable.Range(0, 200).Select(_ => GameSettingPrefs.StencilIndex).ToHashSet();
        Assert.True(draws.Count > 1);
        Assert.All(draws, d => Assert.InRange(d, 0, 6));
    }

    [Theory]
    [InlineData(1, 1, false, false, false)]
    [InlineData(2, 1, false, true, false)]
    [InlineData(2, 2, true, false, false)]
    [InlineData(3, 1, true, false, true)]
    public void Daily_bonus_and_selection_pop_ups_follow_the_day_and_order(int day, int order, bool daily, bool once, bool select)
    {
        // Day 1 shows nothing. On day 2 the first order sets the one-time flag and the second
        // order the daily one; on day 3 the first order sets both the daily bonus and phone
        // selection.
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = order;

        Assert.Equal((daily, once, select), (GameSettingPrefs.PopUpDailyBonus, GameSettingPrefs.PopUpDailyBonusOnce, GameSettingPrefs.ShowSelectPopUp));
    }

    [Fact]
    public void Without_remote_configuration_every_remote_switch_is_off()
    {
        // Day 10 lies past the maker unlock days, so a switch that reads false here is not false
        // merely because the day is too early.
        GameSettingPrefs.ShowDay = 10;

        Assert.False(GameSettingPrefs.IsSelectPhone || GameSettingPrefs.Daily_3_days || GameSettingPrefs.GlitterMaker
            || GameSettingPrefs.Easy_navigate || GameSettingPrefs.Combo_2_4_8 || GameSettingPrefs.Skin_new_choices_coin
            || GameSettingPrefs.Skin_new_choices_RV || GameSettingPrefs.LiquidGlitterUnlock || GameSettingPrefs.HaveNewSelectRequire);
        // The interval is a number and not a switch, so it has a fallback value of its own.
        Assert.Equal(2, GameSettingPrefs.v330_special_order_interval);
    }

    [Fact]
    public void Reading_the_three_day_reward_switch_turns_phone_selection_on_for_the_run()
    {
        var controller = new SceneObject("remote").AddComponent<PivraRemoteConfigController>();
        controller.remoteConfigFile = new PivraRemoteConfig
        {
            configurableFeatures = [new("day3_reward", true), new("select_phone_case", false)],
        };

        // The configuration turns phone selection off, and it reads so until Daily_3_days is read
        // on the next line. That getter turns it on as a side effect, so swapping these assertions
        // would fail the test.
        Assert.False(GameSettingPrefs.IsSelectPhone);
        Assert.True(GameSettingPrefs.Daily_3_days);
        Assert.True(GameSettingPrefs.IsSelectPhone);
        Assert.True(GameSettingPrefs.IsOriginSelectPhone);
    }

    [Theory]
    [InlineData(false, "1 2 3 4 5 6 6 7")]
    [InlineData(true, "1 2 3 5 6 7 7 4")]
    public void Maker_unlock_days_move_with_the_string_pull_variant(bool fourth, string days)
    {
        GameSettingPrefs.v330_string_pull_fourth = fourth;

        // The numbers follow this order. With the variant on, string pull moves from day 7 to day
        // 4, and stencil, marble, injection and liquid glitter each move one day later; spray,
        // acrylic and pop-it stay where they are.
        var actual = new[]
        {
            GameSettingPrefs.SprayUnlockDay, GameSettingPrefs.AcrylicUnlockDay, GameSettingPrefs.PopItUnLockDay, GameSettingPrefs.StencilUnlockDay,
            GameSettingPrefs.MarbleUnlockDay, GameSettingPrefs.InjectUnlockDay, GameSettingPrefs.LiquidGlitterUnlockDay, GameSettingPrefs.StringPullDay,
        };
        Assert.Equal(days, string.Join(" ", actual));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Pop_it_unlocks_on_day_three(int day, bool unlocked)
    {
        GameSettingPrefs.ShowDay = day;

        // The unlock day itself counts: the maker is closed on day 2 and open from the start of
        // day 3.
        Assert.Equal(unlocked, GameSettingPrefs.PopItUnLock);
    }
}
