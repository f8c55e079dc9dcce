/*
 * Checks the readers that turn whole table files into game data: goods, daily progression, reward
 * calendars, keychains, skins, upgrade levels and returning clients. Each test writes its table
 * through _env.WriteTable and then asks the reader for its instance, in that order, because the
 * reader loads the file on first use. A test that loads a second text under the same name calls
 * _env.Restart in between. Goods, Skins and WriteDailyBonusGoods build valid tables, so a test
 * only spells out the rows it cares about. The calendars also draw on the goods table and on
 * GameSettingPrefs, which must be set before they load.
 */
using System.Text;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// The readers and GameSettingPrefs are static, so these tests must not run beside others that use
/// them; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection("Game")]
public sealed class TableReaderTests : IDisposable
{
    readonly DataTestEnvironment _env = new(ownAssets: true);

    public void Dispose() => _env.Dispose();

    /// <summary>A goods table with the fixed section sizes, where the caller adds rows to the 2D section.</summary>
    static string Goods(params string[] stickers)
    {
        var b = new StringBuilder();
        b.AppendLine("2DStickers");
        foreach (var s in stickers) b.AppendLine(s);
        b.AppendLine("3DStickers");
        b.AppendLine("Charm_1,Sticker_3D,2,0,0,0,1,0,0,0");
        // The reader expects exactly these row counts in the fixed sections, so changing one here
        // makes tables built by Goods fail to load.
        Fixed(b, "MarkPen", "Pen", "BrushPen", 15);
        Fixed(b, "SprayCan", "Can", "SprayCan", 25);
        Fixed(b, "Glitter", "Glit", "Glitter", 15);
        Fixed(b, "Acrylic", "Acr", "Acrylic", 25);
        b.AppendLine("Phone");
        b.AppendLine("Nova,Phone,3,0,0,0,0,0,0,0");
        b.AppendLine("Feature");
        b.AppendLine("Stencil,Feature,4");
        b.AppendLine("Marble,Feature,5");
        b.Append("Injection,Feature,5");
        return b.ToString();
    }

    static void Fixed(StringBuilder b, string title, string prefix, string kind, int count)
    {
        b.AppendLine(title);
        // For the 12th can this gives "Can_12,SprayCan,1,2,0,0,12,0,0,0"; the fourth cell wraps
        // round after 9.
        for (var i = 1; i <= count; i++) b.AppendLine($"{prefix}_{i},{kind},1,{i % 10},0,0,{i},0,0,0");
    }

    [Fact]
    public void The_goods_table_files_goods_by_section_keeps_table_order_and_sorts_daily_bonus_goods()
    {
        // A 1 in the ninth cell sends a good to the daily bonus list whatever its section or kind,
        // and the tenth cell orders that list. The gifts are written as c, a, b with orders 3, 1,
        // 2, so the expected a, b, c can only come from sorting.
        _env.WriteTable(GameGoodsGLD.DailyBonusTable, Goods(
            "Star,Sticker_2D,1,0,0,0,1,0,0,0",
            "Moon,Sticker_2D,2,0,1,1,2,3,0,0",
            "Gift_c,Sticker_2D,9,0,0,0,3,0,1,3",
            "Gift_a,SprayCan,9,0,0,0,4,0,1,1",
            "Gift_b,Sticker_2D,9,0,0,0,5,0,1,2"));

        var goods = GameGoodsGLD.GetInstance();

        Assert.Equal(["Star", "Moon"], goods.goodGldData.TwoSticker.Keys);
        Assert.True(goods.goodGldData.TwoSticker["Moon"].IsVip);
        Assert.Equal(["Gift_a", "Gift_b", "Gift_c"], goods.goodGldData.DailyBonusReward.Keys);
        // The table has 25 cans named Can_1 to Can_25. The count of 28 and the key SprayCan_28
        // therefore show entries that the reader adds itself.
        Assert.Equal(28, goods.goodGldData.SprayCan.Count);
        Assert.Equal(17, goods.goodGldData.SprayCan["SprayCan_28"].ColorIndex);
        Assert.Equal(["Marble", "Injection"], goods.GetFeatureUnlockInfo(5)!.Select(g => g.Id));
        Assert.Null(goods.GetFeatureUnlockInfo(6));
        Assert.Equal("Nova", Assert.Single(goods.goodGldData.Phone.Keys));
    }

    [Fact]
    public void The_first_good_of_an_unlock_tip_level_fixes_the_kind_it_announces()
    {
        // All three goods carry tip level 5 in their eighth cell. The sticker section is read
        // before the cans, so the tip takes the sticker kind and leaves Can_1 out.
        _env.WriteTable(GameGoodsGLD.DailyBonusTable, Goods("Star,Sticker_2D,5,0,0,0,1,5,0,0", "Heart,Sticker_2D,5,0,0,0,2,5,0,0")
            .Replace("Can_1,SprayCan,1,1,0,0,1,0,0,0", "Can_1,SprayCan,5,1,0,0,1,5,0,0", StringComparison.Ordinal));

        var goods = GameGoodsGLD.GetInstance();

        Assert.True(goods.GetUnlockInfoByLevel(5, out var tip));
        Assert.Equal(GoodsType.TwoSticker, tip.Type);
        Assert.Equal(["Star", "Heart"], tip.Goods.Select(g => g.Id));
        Assert.False(goods.GetUnlockInfoByLevel(6, out _));
    }

    /// <summary>
    /// The third row turns on all three switches and still gets the day-four table, so that switch
    /// outranks the other two. With none set, the choice falls to the crossbody strap table.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, GameGoodsGLD.DailyBonusTable)]
    [InlineData(false, false, false, GameGoodsGLD.CrossbodyStrapTable)]
    [InlineData(true, true, true, GameGoodsGLD.StringPullDay4Table)]
    [InlineData(false, true, false, GameGoodsGLD.StringPullLastTable)]
    public void The_switches_choose_the_goods_table(bool fourth, bool last, bool dailyBonus, string table)
    {
        GameSettingPrefs.v330_string_pull_fourth = fourth;
        GameSettingPrefs.v330_string_pull_last = last;
        GameSettingPrefs.v330_retest_daily_reward = dailyBonus;

        Assert.Equal(table, GameGoodsGLD.ChosenTable());
    }

    [Fact]
    public void A_good_id_given_twice_and_a_short_fixed_section_are_table_errors()
    {
        _env.WriteTable(GameGoodsGLD.DailyBonusTable, Goods("Star,Sticker_2D,1,0,0,0,1,0,0,0", "Star,Sticker_2D,2,0,0,0,2,0,0,0"));
        var twice = Assert.Throws<GldError>(() => GameGoodsGLD.GetInstance());
        // The section title is row 0 and the first Star row 1, so the error points at the id cell
        // of the repeat and not at the first use.
        Assert.Equal((2, 0), (twice.Row, twice.Column));

        // MarkPen has one row here instead of fifteen. The error is identified by its section,
        // because the fault is a missing row and not a bad cell.
        _env.WriteTable(GameGoodsGLD.DailyBonusTable, "2DStickers\n3DStickers\nMarkPen\nPen_1,BrushPen,1,0,0,0,1,0,0,0");
        _env.Restart();
        var shortSection = Assert.Throws<GldError>(() => GameGoodsGLD.GetInstance());
        Assert.Equal("MarkPen", shortSection.Section);
    }

    /// <summary>
    /// A day covers as many rows as its count says, and only the first of them carries the day
    /// number and count. Day 1 spans three rows, day 2 has a count of 0 and no orders, and the row
    /// of empty cells before day 3 is passed over. The notes line on top shows that the reader
    /// looks for the "Day Number" row rather than assuming row 0.
    /// </summary>
    const string Days =
        "Notes,,,,,,,,,,,\n"
        + "Day Number,Count,Phone,Wishes,Maker,1 star,2 stars,3 stars,New step,Customer,Faces,Coins per face\n"
        + "1,3,Nova,1,Spray,10,20,30,Glitter,normal,,\n"
        + ",,,-1,Stencil,11,21,31,Chain,Boss,,\n"
        + ",,Pixie,2,Marble,12,22,32,,VIP,2;5,10;20\n"
        + "2,0,,,,,,,,,,\n"
        + ",,,,,,,,,,,\n"
        + "3,1,,3,Injection,5,6,7,Decoration,VIP,3,10\n";

    [Fact]
    public void The_progression_table_reads_days_of_orders_with_their_rewards_customers_and_faces()
    {
        _env.WriteTable(GameGLDDefine.MainProgression, Days);

        var days = VardleGLDData.GetInstance();

        Assert.Equal([1, 2, 3], days.VardleGLDs.Select(d => d.DayNumber));
        var first = days.VardleGLDs[0].DailyPhoneRequirs;
        Assert.Equal([PrepareType.Spray, PrepareType.Marble], new[] { first[0].PrepareType, first[2].PrepareType });
        // The Stencil maker is not a prepare type of its own here: the reader settles on Spray or
        // Acrylic, so the test accepts both.
        Assert.Contains(first[1].PrepareType, new[] { PrepareType.Spray, PrepareType.Acrylic });
        // The second order leaves its phone cell empty and takes over the phone of the order
        // before it.
        Assert.Equal(["Nova", "Nova", "Pixie"], first.Select(o => o.PhoneType));
        Assert.Equal([CustomerType.Normal, CustomerType.Boss, CustomerType.VIP], days.CustomerInfos[1].Select(c => c.CustomerType));
        Assert.Equal([1, 2, 3], days.CustomerInfos[1].Select(c => c.SmallIndex));
        Assert.Equal((12, 22, 32), (first[2].OneStarReward, first[2].TwoStarReward, first[2].ThreeStarReward));
        // "2;5" is a range from which the reader picks the face count, so only its bounds can be
        // checked.
        Assert.InRange(first[2].VIPEmojiFace, 2, 5);
        var face = Assert.Single(days.FacePairs);
        Assert.Equal((10, 20), (face.Second.First, face.Second.Second));
        Assert.Empty(days.VardleGLDs[1].DailyPhoneRequirs);
        // Day 3 also has a VIP, but its cells "3" and "10" are single numbers and not pairs. They
        // read as 0 and add no entry to FacePairs, which is why that list holds one item.
        Assert.Equal((0, 0, 0), (days.VardleGLDs[2].DailyPhoneRequirs[0].VIPEmojiFace, days.VardleGLDs[2].DailyPhoneRequirs[0].VIPEachEmojiCoinMin, days.VardleGLDs[2].DailyPhoneRequirs[0].VIPEachEmojiCoinMax));
        // Steps are keyed by day number, and day 1 keeps Glitter from its first order; the Chain
        // of its second order does not appear.
        Assert.Equal(new Dictionary<int, GameStepType> { [1] = GameStepType.Glitter, [3] = GameStepType.Decoration }, days.HowTimeShow);
    }

    /// <summary>
    /// The column names the faulty cell: 2 for the missing phone, which a first order has no
    /// earlier one to copy from, and 0 for the repeated day. A count of 3 with one row left has no
    /// cell to blame, so the column is -1.
    /// </summary>
    [Theory]
    [InlineData("Day Number\n1,1,,1,Spray,1,2,3,,normal,,\n", 2)]
    [InlineData("Day Number\n1,1,Nova,1,Spray,1,2,3,,normal,,\n1,1,Nova,1,Spray,1,2,3,,normal,,\n", 0)]
    [InlineData("Day Number\n1,3,Nova,1,Spray,1,2,3,,normal,,\n", -1)]
    public void A_first_order_without_a_phone_a_repeated_day_and_a_count_past_the_end_are_table_errors(string text, int column)
    {
        _env.WriteTable(GameGLDDefine.MainProgression, text);

        var e = Assert.Throws<GldError>(() => VardleGLDData.GetInstance());

        Assert.Equal(column, e.Column);
    }

    const string Calendar = "Day\n1,coin;50\n2,coin;60\n3,coin;70\n4,coin;80\n5,coin;90\n6,coin;100\n7,coin;200";

    /// <summary>
    /// In cycle 2 with 4 goods claimed, days 4 and 7 give the next two goods, Gift_4 and Gift_5, in
    /// place of 80 and 200 coins. The last row has nothing claimed and all 12 goods left, yet stays
    /// with coins, so the cycle alone can rule goods out.
    /// </summary>
    [Theory]
    [InlineData(2, 4, "1:50 2:60 3:70 4:Gift_4 5:90 6:100 7:Gift_5")]
    [InlineData(3, 11, "1:50 2:60 3:70 4:80 5:90 6:100 7:200")]
    [InlineData(5, 10, "1:50 2:60 3:70 4:80 5:90 6:100 7:200")]
    [InlineData(5, 0, "1:50 2:60 3:70 4:80 5:90 6:100 7:200")]
    public void The_seven_day_calendar_takes_coins_from_its_table_and_goods_by_cycle(int cycle, int claimed, string calendar)
    {
        WriteDailyBonusGoods(12);
        _env.WriteTable(GameGLDDefine.GLD_SevenRewardData, Calendar);
        GameSettingPrefs.Cycle = cycle;
        GameSettingPrefs.DailyBonusTimes = claimed;

        var seven = SevenDayRewardData.GetInstance().SevenReward;

        // Sorted by day because a dictionary promises no order; a good prints its id and a coin
        // reward its amount.
        Assert.Equal(calendar, string.Join(" ", seven.OrderBy(p => p.Key).Select(p => $"{p.Key}:{(p.Value.SignRewardType == SignRewardType.Item ? p.Value.Id : p.Value.RewardNum)}")));
    }

    /// <summary>
    /// The table only covers days 1 and 2, and day 3 is filled from the goods. With 10 claimed
    /// there is no day 3, although Gift_10 exists, so the limit lies in the reader and not in the
    /// supply.
    /// </summary>
    [Theory]
    [InlineData(4, "Gift_4")]
    [InlineData(10, null)]
    public void The_three_day_calendar_gives_the_next_unclaimed_good_on_day_three(int claimed, string? good)
    {
        WriteDailyBonusGoods(12);
        _env.WriteTable(GameGLDDefine.GLD_ThreeRewardData, "Day\n1,coin;30\n2,coin;40");
        GameSettingPrefs.DailyBonusTimes = claimed;

        var three = ThreeDayRewardData.GetInstance().ThreeReward;

        Assert.Equal((30, 40), (three[1].RewardNum, three[2].RewardNum));
        Assert.Equal(good, three.GetValueOrDefault(3)?.Id);
    }

    [Fact]
    public void A_calendar_asking_for_more_daily_bonus_goods_than_there_are_is_a_table_error()
    {
        // Only Gift_0 to Gift_2 exist, while 5 claimed goods call for the one at position 5. The
        // reader reports that as a table error instead of leaving day 3 out.
        WriteDailyBonusGoods(3);
        _env.WriteTable(GameGLDDefine.GLD_ThreeRewardData, "Day\n1,coin;30\n2,coin;40");
        GameSettingPrefs.DailyBonusTimes = 5;

        Assert.Throws<GldError>(() => ThreeDayRewardData.GetInstance());
    }

    void WriteDailyBonusGoods(int count)
    {
        // The number in the id is also the sort order, so Gift_4 sits at position 4 counted from
        // zero and a test can read the claimed count straight from the id.
        var gifts = Enumerable.Range(0, count).Select(i => $"Gift_{i},Sticker_2D,99,0,0,0,{i},0,1,{i}").ToArray();
        _env.WriteTable(GameGoodsGLD.DailyBonusTable, Goods(gifts));
    }

    [Fact]
    public void The_keychain_table_leaves_out_a_chest_with_a_bad_coin_range_and_lists_timed_keychains_first()
    {
        var columns = string.Join(",", Enumerable.Range(1, 11).Select(i => $"K{i}"));
        // The third range lacks its second number, which makes K3 the chest to be left out.
        var ranges = string.Join(",", Enumerable.Range(1, 11).Select(i => i == 3 ? "100" : "10;20"));
        var timed = string.Join(",", Enumerable.Range(1, 14).Select(i => $"T{i}"));
        // Even positions get 0 coins. The reader takes a timed reward with coins as Coin and one
        // with 0 as KeyChain, hence the alternating pair expected below.
        var coins = string.Join(",", Enumerable.Range(1, 14).Select(i => i % 2 == 0 ? "0" : "50"));
        _env.WriteTable(GameGLDDefine.GLD_Keychain,
            $"Chest opening order,{columns}\n,{string.Join(",", Enumerable.Repeat("3", 11))}\n,{string.Join(",", Enumerable.Repeat("5", 11))}\n,{ranges}\n"
            + "ID,State\nBear,0\nCat,2\nDog,5\n\n"
            + "Key drop chance in each level,30%\n"
            + $"Short timed opening order,{timed}\n,{coins}\n,{string.Join(",", Enumerable.Repeat("60", 14))}");

        var keychains = KeychainGLDData.GetInstance();

        Assert.Equal(10, keychains.ChestOpenDic.Count);
        // The chests close up after K3 is dropped, so position 2, counted from zero, holds K4.
        Assert.Equal("K4", keychains.ChestOpenDic[2].ID);
        // Cat comes first because of its state 2, while the others keep their table order. Dog's
        // state 5 matches no known state and reads as Free.
        Assert.Equal(["Cat", "Bear", "Dog"], keychains.KeychainDates.Keys);
        Assert.Equal(KeychainState.Free, keychains.KeychainDates["Dog"].State);
        Assert.Equal(30f, keychains.GainKeyRatio);
        Assert.Equal([ShortTimedReward.Coin, ShortTimedReward.KeyChain], keychains.ShortTimedDic.Take(2).Select(s => s.Reward));
        Assert.Equal("UI/Keychain/icon_Cat_select", keychains.KeychainDates["Cat"].GetSelectIconPath());
    }

    static string Skins(string glueRarity = "Common")
    {
        var b = new StringBuilder("RollPriceData\nType,Init,Per roll\nGlue,100,50\nTable,200,60\nDryer,300,70\n\nDay To Watch RV\n1,20\n2,30\n10+,90\n\n");
        foreach (var (title, name) in new[] { ("TableSkin", "Table"), ("GlueSkin", "Glue"), ("DryerSkin", "Dryer") })
        {
            b.AppendLine(title);
            // Rows 11 and 12 are Legendary, except that glue row 12 takes glueRarity. A test can
            // so spoil a single cell and leave the rest of the table valid.
            for (var i = 1; i <= 12; i++) b.AppendLine($"{name}_{i:D3},{(title == "GlueSkin" && i == 12 ? glueRarity : i > 10 ? "Legendary" : "Common")}");
        }
        return b.ToString();
    }

    /// <summary>
    /// Days before the first row, here -3 and 0, take its 20 coins. The "10+" row serves day 10 and
    /// later, so day 50 gets 90.
    /// </summary>
    [Theory]
    [InlineData(-3, 20)]
    [InlineData(0, 20)]
    [InlineData(2, 30)]
    [InlineData(10, 90)]
    [InlineData(50, 90)]
    public void Video_coins_of_days_outside_the_table_take_its_first_or_last_day(int day, int coins)
    {
        _env.WriteTable(GameGLDDefine.GLD_SkinData, Skins());

        Assert.Equal(coins, SkinGLDData.GetInstance().GetRvCoins(day));
    }

    [Fact]
    public void Skin_sections_read_twelve_rows_each_and_refuse_an_unknown_rarity()
    {
        _env.WriteTable(GameGLDDefine.GLD_SkinData, Skins());
        var skins = SkinGLDData.GetInstance();
        Assert.Equal(Enumerable.Range(1, 12), skins.GetSkinItemData(SkinType.Glue)!.Select(s => s.Index));
        Assert.Equal(Rarity.Legendary, skins.GetSkinItemData(SkinType.Dryer)![11].Rarity);
        Assert.Equal(200, skins.GetRollPriceData(SkinType.Table)!.InitPrice);

        // The first skin table has already been loaded and kept, so both the readers and the
        // engine's cached text must go before the second one can be seen.
        DataSingletons.ClearTables();
        _env.WriteTable(GameGLDDefine.GLD_SkinData, Skins(glueRarity: "Epic"));
        _env.Restart();
        // The refused table is reported and offers no skins, rather than failing every screen that reads it.
        var damaged = SkinGLDData.GetInstance();
        // Unlike the goods reader, this one returns an instance after a refused table and keeps
        // the error in LoadError, so callers get null data instead of an exception.
        var e = Assert.IsType<GldError>(damaged.LoadError);
        Assert.Equal(("GlueSkin", 1), (e.Section, e.Column));
        Assert.Null(damaged.GetSkinItemData(SkinType.Glue));
        Assert.Contains(e.PlainText, DataNotices.Pending);
    }

    [Fact]
    public void Upgrade_levels_run_from_the_title_row_to_the_plus_row_and_returning_clients_take_unknown_modes_as_the_case()
    {
        // The title row is itself level 0, so its cells must hold numbers too. The plus row closes
        // the list without becoming a level, which is why level 3 is null.
        _env.WriteTable(GameGLDDefine.GLD_Decoration, "Level,0,0,0,0\n1,100,110,120,2\n2,200,210,220,5\n+,,,,");
        _env.WriteTable(GameGLDDefine.GLD_ReturningClients, "Which Day,Order,Mode,Dirt,Text\n4,2,ChargingPort,1,txt_a\n6,1,Camera,2,txt_b\n7,3,2,3,txt_c");

        var levels = DecorateGLDData.GetInstance();
        var clients = ReturningClientsGld.GetInstance().ClientDatas;

        Assert.Equal([0, 1, 2], levels.m_UnlockInfos.Keys.Order());
        Assert.Equal(210, levels.GetDate(2)!.FloorCoinCount);
        Assert.Null(levels.GetDate(3));
        // A mode may be a name or a number. "Camera" is not a known name and falls back to
        // PhoneCase, while "2" is read as the numeric value of CameraArea.
        Assert.Equal([CleanMode.ChargingPort, CleanMode.PhoneCase, CleanMode.CameraArea], clients.Select(c => c.CleanMode));
        Assert.Equal("txt_b", clients[1].TextContent);
    }
}
