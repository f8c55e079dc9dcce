/*
 * Compares the tables, texts, font and database that ship with the game with one another and with
 * the numbers held in code. Tables come from singletons that choose their content by the settings
 * in force when they load, so a test sets its switches before the first GetInstance and clears the
 * tables before asking for another variant. Several tests gather problems in a list and assert at
 * the end, so that one run names them together. Loops and indexers that would meet a missing entry
 * throw, which fails the test as well.
 */
using System.Globalization;
using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Tests.Data;

/// <summary>
/// Reads every shipped design table through the game's own readers and checks the rules that span
/// tables: ids, fixed section sizes, reserved ids, phone names, unlock days and texts.
/// </summary>
[Collection("Game")]
public sealed class ShippedDataCheckTests : IDisposable
{
    readonly DataTestEnvironment _env = new();
    /// <summary>
    /// Taken when the test object is built, before a test can change the culture, and put back in
    /// Dispose.
    /// </summary>
    readonly CultureInfo _culture = CultureInfo.CurrentUICulture;

    public void Dispose()
    {
        CultureInfo.CurrentUICulture = _culture;
        _env.Dispose();
    }

    [Fact]
    public void Every_shipped_table_loads_through_its_reader()
    {
        // LoadAll collects reader errors instead of stopping at the first, so the message lists
        // them together.
        var errors = GameTables.LoadAll();

        Assert.True(errors.Count == 0, string.Join("\n", errors.Select(e => e.Message)));
        // A cell read leniently that is not of its column's type is a fault in a shipped table too.
        Assert.True(TableWarnings.All.Count == 0, string.Join("\n", TableWarnings.All.Select(e => e.Message)));
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, false, true, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, false)]
    public void Each_goods_table_the_switches_can_choose_keeps_ids_unique_and_sections_whole(bool fourth, bool last, bool dailyBonus, bool threeDays)
    {
        // The switches, and the remote feature where needed, must be set before GetInstance,
        // because they decide which goods table is read.
        GameSettingPrefs.v330_string_pull_fourth = fourth;
        GameSettingPrefs.v330_string_pull_last = last;
        GameSettingPrefs.v330_retest_daily_reward = dailyBonus;
        if (threeDays) EnableRemote("day3_reward");

        var goods = GameGoodsGLD.GetInstance();
        // The same table is opened a second time in raw form, because the section checks need row
        // positions and ids as they stand in the sheet.
        var table = new GameGLDBase();
        table.InitGLD(GameGLDDefine.GetGLDResourcePath(GameGoodsGLD.ChosenTable()), "");

        var sections = new[] { "2DStickers", "3DStickers", "MarkPen", "SprayCan", "Glitter", "Acrylic", "Phone", "Feature" };
        var starts = sections.Select(s => table.GetStartIndexByName(s)).ToArray();
        // Comparing the starts with their sorted copy proves that the sections stand in the order
        // listed above, which the row counts below depend on.
        Assert.Equal(starts.Order(), starts);
        // Counts the rows between two headings for MarkPen, SprayCan, Glitter and Acrylic. With
        // headings at rows 40 and 56, for example, 56 - 40 - 1 gives 15 rows.
        Assert.Equal(new[] { 15, 25, 15, 25 }, new[] { 2, 3, 4, 5 }.Select(i => starts[i + 1] - starts[i] - 1));

        var ids = new List<string>();
        for (var s = 0; s < sections.Length; s++)
        {
            // A section ends at the next heading, and the last one at the end of the table. The
            // heading row itself is skipped, since its first cell is not an id.
            var end = s + 1 < sections.Length ? starts[s + 1] : table.RowCount;
            for (var r = starts[s] + 1; r < end; r++) ids.Add(table.cell(r, 0));
        }
        Assert.Empty(ids.GroupBy(i => i).Where(g => g.Count() > 1).Select(g => g.Key));
        // This id may appear only among the daily bonus rewards, and there only with the three-day
        // switch on, as checked at the end.
        Assert.DoesNotContain("Unicorn", ids);
        // Spray can ids 26 to 28 must stay free in the goods sections, and the colour indices 15
        // to 17 below are kept out of the unlockable spray cans in the same way.
        Assert.DoesNotContain(ids, id => id is "SprayCan_26" or "SprayCan_27" or "SprayCan_28");

        // Entries with a negative unlock day are left out of the colour checks that follow. The
        // others may go down to -10 but must stay below the length of the colour list.
        var data = goods.goodGldData;
        Assert.All(new[] { data.SprayCan, data.MarkPen, data.Arcylic }.SelectMany(m => m.Values).Where(g => g.UnLockDay >= 0),
            g => Assert.InRange(g.ColorIndex, -10, MLStringDefine.AllColorList.Count - 1));
        Assert.All(data.SprayCan.Values.Where(g => g.UnLockDay >= 0), g => Assert.DoesNotContain(g.ColorIndex, new[] { 15, 16, 17 }));
        // Glitter has a colour list of its own and allows no negative index.
        Assert.All(data.Glitter.Values, g => Assert.InRange(g.ColorIndex, 0, MLStringDefine.ColorForGlitters.Count - 1));
        Assert.All(goods.Feature.Values.SelectMany(f => f), f => Assert.Contains(f.Id, new[] { "Acrylic", "popit", "Stencil", "Marble", "Injection", "StringPull" }));
        // The string pull maker exists in either of its two variants and must be absent without
        // them.
        Assert.Equal(fourth || last, data.Feature.ContainsKey("StringPull"));

        // The VIP numbers of five sections form one series. Sorted, they must be 1, 2, 3 and so
        // on: 1, 2, 4 fails for the gap and 1, 2, 2 for the duplicate.
        var vipOrders = new[] { data.TwoSticker, data.ThreeSticker, data.SprayCan, data.Arcylic, data.Glitter }.SelectMany(m => m.Values).Where(g => g.VipItem == 1).Select(g => g.VipOrder).Order().ToList();
        Assert.Equal(Enumerable.Range(1, vipOrders.Count), vipOrders);
        if (dailyBonus)
        {
            Assert.InRange(data.DailyBonusReward.Count, 10, 100);
            Assert.Equal(threeDays, data.DailyBonusReward.ContainsKey("Unicorn"));
        }
    }

    [Fact]
    public void The_makers_features_and_phone_models_arrive_on_their_unlock_days()
    {
        var goods = GameGoodsGLD.GetInstance();
        var features = goods.Feature.ToDictionary(f => f.Key, f => f.Value.Select(g => g.Id).ToList());
        // The unlock days are held twice, in the settings code and in the goods table, so changing
        // one side alone fails here.
        Assert.Equal(GameSettingPrefs.AcrylicUnlockDay, FeatureDay(goods, "Acrylic"));
        Assert.Equal(GameSettingPrefs.PopItUnLockDay, FeatureDay(goods, "popit"));
        Assert.Equal(GameSettingPrefs.StencilUnlockDay, FeatureDay(goods, "Stencil"));
        Assert.Equal(GameSettingPrefs.MarbleUnlockDay, FeatureDay(goods, "Marble"));
        Assert.Equal(GameSettingPrefs.InjectUnlockDay, FeatureDay(goods, "Injection"));
        Assert.NotEmpty(features);

        var days = VardleGLDData.GetInstance().VardleGLDs;
        // The first order for a maker must fall exactly on its unlock day: earlier would ask for
        // something locked, later would leave a new maker without an order.
        Assert.Equal(FirstOrderDay(days, PrepareType.Acrylic), GameSettingPrefs.AcrylicUnlockDay);
        Assert.Equal(FirstOrderDay(days, PrepareType.Marble), GameSettingPrefs.MarbleUnlockDay);
        Assert.Equal(FirstOrderDay(days, PrepareType.Injection), GameSettingPrefs.InjectUnlockDay);
        Assert.DoesNotContain(days.SelectMany(d => d.DailyPhoneRequirs), o => o.PrepareType == PrepareType.LiquidGlitter);

        // An order may name a phone only from its unlock day on. A phone unlocked on day 4 passes
        // for an order on day 4 and fails for one on day 3.
        foreach (var day in days)
            foreach (var order in day.DailyPhoneRequirs)
                Assert.True(goods.goodGldData.Phone.TryGetValue(order.PhoneType, out var phone) && phone.UnLockDay <= day.DayNumber,
                    $"day {day.DayNumber} asks for the phone {order.PhoneType} before it is available");
    }

    /// <summary>
    /// An id missing from the table throws here, so a removed feature fails the test instead of
    /// comparing as day 0.
    /// </summary>
    static int FeatureDay(GameGoodsGLD goods, string id) => goods.goodGldData.Feature[id].UnLockDay;

    /// <summary>
    /// Takes the first match in list order, so it relies on the days being sorted, which the test
    /// of the twenty-five days checks. It throws when no day has such an order.
    /// </summary>
    static int FirstOrderDay(List<VardleGLD> days, PrepareType maker) =>
        days.First(d => d.DailyPhoneRequirs.Any(o => o.PrepareType == maker)).DayNumber;

    [Fact]
    public void Twenty_five_days_of_orders_name_phone_models_that_exist_and_pay_more_for_more_stars()
    {
        var table = VardleGLDData.GetInstance();
        // Model names are matched without regard to case, so a table may write them differently
        // from the phone configuration.
        var models = PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)!.PhoneConfigs.Select(p => p.ModelName).ToHashSet(StringComparer.OrdinalIgnoreCase);

        // The sequence is compared in order, so a missing, repeated or misplaced day fails.
        Assert.Equal(Enumerable.Range(1, GameSettingPrefs.MAXDAY), table.VardleGLDs.Select(d => d.DayNumber));
        // The count column has to agree with the orders actually read for the day; other checks
        // use it as the upper limit for order numbers.
        Assert.All(table.VardleGLDs, d => Assert.True(d.DailyPhoneCount >= 1 && d.DailyPhoneRequirs.Count == d.DailyPhoneCount, $"day {d.DayNumber}"));
        var orders = table.VardleGLDs.SelectMany(d => d.DailyPhoneRequirs).ToList();
        Assert.All(orders, o => Assert.Contains(o.PhoneType, models));
        // Rewards must rise strictly from above zero: 10, 20, 30 passes and 10, 10, 30 does not.
        Assert.All(orders, o => Assert.True(0 < o.OneStarReward && o.OneStarReward < o.TwoStarReward && o.TwoStarReward < o.ThreeStarReward));
        // The smallest coin amount may equal the largest, which gives a fixed payout, but may not
        // exceed it.
        Assert.All(orders.Where(o => o.CustomerType == CustomerType.VIP), o => Assert.True(o.VIPEmojiFace > 0 && o.VIPEachEmojiCoinMin > 0 && o.VIPEachEmojiCoinMin <= o.VIPEachEmojiCoinMax));
        Assert.Contains(orders, o => o.CustomerType == CustomerType.Boss);
        Assert.True(table.HowTimeShow.Count > 0);
    }

    [Fact]
    public void The_first_vip_comes_on_day_three_or_later_where_the_table_has_a_vip_order()
    {
        // Fills VipGldData, which has no GetInstance of its own here, so this call has to come
        // before the first use.
        GameGldInit.InitGLD(GameGLDDefine.GLD_VipCustom, "", "");
        var vip = GameGldInit.VipGldData!.VipCustomData;
        var days = VardleGLDData.GetInstance().VardleGLDs;
        var firstTableVip = days.First(d => d.DailyPhoneRequirs.Any(o => o.CustomerType == CustomerType.VIP));

        Assert.InRange(vip.FirstAppearDay, 3, GameSettingPrefs.MAXDAY);
        Assert.True(firstTableVip.DayNumber >= 3);
        // Day and case count from 1 while the lists count from 0. Day 3, case 2 is therefore
        // days[2] and its order at index 1.
        Assert.Equal(CustomerType.VIP, days[vip.FirstAppearDay - 1].DailyPhoneRequirs[vip.FirstAppearCase - 1].CustomerType);
        Assert.Equal(Enumerable.Range(1, GameSettingPrefs.MAXDAY), vip.CoinReward.Keys.Order());
        Assert.True(vip.Magnification >= 1 && vip.VipInterval >= 1);
        Assert.Equal(3, vip.VipSpeek.Count);
    }

    [Fact]
    public void Returning_clients_come_back_on_ordinary_orders_that_exist()
    {
        var days = VardleGLDData.GetInstance().VardleGLDs;

        foreach (var client in ReturningClientsGld.GetInstance().ClientDatas)
        {
            // Single throws for a day that is missing or listed twice, so a client can never be
            // checked against the wrong day.
            var day = days.Single(d => d.DayNumber == client.Day);
            // The range is checked before the number is used as an index; it counts from 1, hence
            // the minus one on the next line.
            Assert.InRange(client.SmallIndex, 1, day.DailyPhoneCount);
            Assert.Equal(CustomerType.Normal, day.DailyPhoneRequirs[client.SmallIndex - 1].CustomerType);
            Assert.InRange(client.DirtyType, 1, 3);
        }
    }

    [Fact]
    public void The_side_tables_hold_whole_sets()
    {
        var skins = SkinGLDData.GetInstance();
        // Goes through the enum and not the table, so a new skin type without its twelve items and
        // its price row fails.
        Assert.All(Enum.GetValues<SkinType>(), t => Assert.Equal(12, skins.GetSkinItemData(t)!.Count));
        Assert.All(Enum.GetValues<SkinType>(), t => Assert.NotNull(skins.GetRollPriceData(t)));

        var keychains = KeychainGLDData.GetInstance();
        Assert.Equal(11, keychains.ChestOpenDic.Count);
        // Each chest entry must name a keychain that exists and is marked as coming from a chest;
        // an unknown id throws in the lookup.
        Assert.All(keychains.ChestOpenDic, c => Assert.Equal(KeychainState.OpeningChest, keychains.KeychainDates[c.ID].State));
        // Only rewards of the keychain kind are followed into the keychain table; the others are
        // left out of the lookup.
        Assert.All(keychains.ShortTimedDic.Where(s => s.Reward == ShortTimedReward.KeyChain), s => Assert.Equal(KeychainState.ShortTimed, keychains.KeychainDates[s.ID].State));
        Assert.InRange(keychains.GainKeyRatio, 1f, 100f);

        var levels = DecorateGLDData.GetInstance();
        var unlockDays = Enumerable.Range(1, 9).Select(l => levels.GetDate(l)!.UnlockDay).ToList();
        // Levels may share an unlock day, but a higher level may not unlock before a lower one.
        Assert.Equal(unlockDays.Order(), unlockDays);

        Assert.Equal(Enumerable.Range(1, 25), DailyBonusGldData.GetInstance().SignRewards.Keys.Order());
        Assert.All(DailyBonusGldData.GetInstance().SignRewards.Values, r => Assert.True(r.RewardNum > 0 && r.IconName.Length > 0));
        // Selects the first variant of the reward tables: cycle 5 with 10 bonus times has two
        // three-day rewards, while cycle 4 with 9, set further down, has three.
        GameSettingPrefs.Cycle = 5;
        GameSettingPrefs.DailyBonusTimes = 10;
        Assert.Equal(Enumerable.Range(1, 7), SevenDayRewardData.GetInstance().SevenReward.Keys.Order());
        Assert.Equal([1, 2], ThreeDayRewardData.GetInstance().ThreeReward.Keys.Order());
        // The singletons keep what they read under the first settings. Without clearing them, the
        // checks below would see the old variant again.
        DataSingletons.ClearTables();
        GameSettingPrefs.Cycle = 4;
        GameSettingPrefs.DailyBonusTimes = 9;
        Assert.Equal(Enumerable.Range(1, 7), SevenDayRewardData.GetInstance().SevenReward.Keys.Order());
        Assert.Equal([1, 2, 3], ThreeDayRewardData.GetInstance().ThreeReward.Keys.Order());
    }

    [Fact]
    public void At_least_nine_phone_models_each_have_their_own_case_and_camera_cut_out()
    {
        var phones = PhoneAssetConfig.Load(PhoneAssetConfig.DefaultPath)!.PhoneConfigs;

        Assert.True(phones.Count >= 9);
        // The old indices must be exactly 0 to n - 1, each used once, though the phones may be
        // listed in another order.
        Assert.Equal(Enumerable.Range(0, phones.Count), phones.Select(p => p.OldIndex).Order());
        Assert.Equal(phones.Count, phones.Select(p => p.ABTestIndex).Distinct().Count());
        Assert.Equal(phones.Count, phones.Select(p => p.ModelName.ToLowerInvariant()).Distinct().Count());
        // Two phones may share a width or a depth, but not the four case measures together; the
        // next line applies the same rule to the camera cut-out.
        Assert.Equal(phones.Count, phones.Select(p => (p.CaseWidth, p.CaseHeight, p.CaseDepth, p.CornerRadius)).Distinct().Count());
        Assert.Equal(phones.Count, phones.Select(p => (p.CameraX, p.CameraY, p.CameraWidth, p.CameraHeight, p.CameraRadius)).Distinct().Count());
        Assert.All(phones, p => Assert.NotNull(PhoneCaseMesh.Build(p.ToCaseShape())));
        Assert.All(new[] { 0, 2, 6, 8 }, i => Assert.Contains(phones, p => p.OldIndex == i));

        var local = new LocalPhoneData();
        local.InitAllPhone();
        // Goes through the game's own start-up of paint phones, so a configured phone that is
        // dropped on the way shows as a lower count.
        Assert.Equal(phones.Count, local.PaintPhoneDatas.Count);
        Assert.All(local.PaintPhoneDatas, p => Assert.NotNull(p.Mesh));
    }

    [Fact]
    public void Every_shipped_language_has_a_text_for_every_key_the_game_and_its_tables_use()
    {
        GameGldInit.InitGLD(GameGLDDefine.GLD_VipCustom, "", "");
        // Keys come from the code's list and from two tables, so a text named only in a table is
        // covered too. Duplicates are removed to report a missing key once per language.
        var keys = LocalizationKeys.Used
            .Concat(GameGldInit.VipGldData!.VipCustomData.VipSpeek)
            .Concat(ReturningClientsGld.GetInstance().ClientDatas.Select(c => c.TextContent))
            .Distinct().ToList();
        var problems = new List<string>();
        // Errors logged while the files are loaded and parsed become problems as well. The event
        // is static, so the finally block takes the handler off.
        Log.Written += Note;
        try
        {
            foreach (var language in LocalizationKeys.Shipped)
            {
                var file = Resources.Load<TextAsset>(language.ToString());
                // Without the file there are no keys to compare, so the language is noted once and
                // the loop goes on to the next.
                if (file == null) { problems.Add($"{language}: no file"); continue; }
                var texts = LocalizationMgr.ParseFile(file.Text, language.ToString()).Select(p => p.Key).ToHashSet();
                var missing = keys.Where(k => !texts.Contains(k)).ToList();
                if (missing.Count > 0) problems.Add($"{language} lacks: {string.Join(", ", missing)}");
            }
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems));

        void Note(LogLevel level, string message)
        {
            if (level == LogLevel.Error) problems.Add(message);
        }
    }

    [Fact]
    public void The_shipped_font_has_a_glyph_for_every_character_of_every_shipped_text()
    {
        // Reads the font file from the shipped assets, so the glyphs checked are those the game
        // delivers.
        var face = Engine.UI.FontFace.FromFile(Path.Combine(DataTestEnvironment.ShippedAssets, Engine.UI.Fonts.DefaultFile));
        // A set, because the same character can be missing in many texts; each is named once per
        // language, in a stable order.
        var missing = new SortedSet<string>();
        foreach (var language in LocalizationKeys.Shipped)
        {
            var file = Resources.Load<TextAsset>(language.ToString())!;
            // Goes by runes and not by chars, so a character stored as a surrogate pair is looked
            // up as one code point.
            foreach (var (_, value) in LocalizationMgr.ParseFile(file.Text, language.ToString()))
                foreach (var rune in value.EnumerateRunes())
                    if (!face.HasGlyph(rune.Value)) missing.Add($"{language}: U+{rune.Value:X4} '{rune}'");
        }

        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Theory]
    [InlineData("en-US", "Day 4")]
    [InlineData("fr-FR", "Jour 4")]
    [InlineData("de-DE", "Tag 4")]
    [InlineData("es-ES", "Día 4")]
    [InlineData("pt-BR", "Dia 4")]
    [InlineData("it-IT", "Giorno 4")]
    [InlineData("ru-RU", "День 4")]
    [InlineData("tr-TR", "4. Gün")]
    [InlineData("id-ID", "Hari 4")]
    public void The_day_caption_reads_in_each_shipped_language(string culture, string caption)
    {
        // Has to be set before the lookup, since the language is taken from the current UI
        // culture.
        CultureInfo.CurrentUICulture = new CultureInfo(culture);

        // The text itself places the number: Turkish puts the 4 in front and the other languages
        // behind, so code must not join the word and the day by hand.
        Assert.Equal(caption, string.Format(CultureInfo.InvariantCulture, LocalizationMgr.GetLocalization("txt_day_2"), 4));
        // An unknown key comes back unchanged, so a missing text shows its key on screen.
        Assert.Equal("txt_not_a_key", LocalizationMgr.GetLocalization("txt_not_a_key"));
    }

    [Fact]
    public void The_shipped_database_has_its_version_the_save_row_and_the_sync_table()
    {
        var path = Path.Combine(DataTestEnvironment.ShippedAssets, "DB", "game.db");
        SqliteConnection.ClearAllPools();
        // Opened read-only, so the check cannot alter the database that ships or create one where
        // it is missing.
        using var con = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        con.Open();

        Assert.Equal(1L, Scalar(con, "SELECT count(*) FROM db_version"));
        Assert.True((long)Scalar(con, "SELECT db_version_version FROM db_version")! >= 1);
        // The save row must already be there and hold an empty object, which is what a fresh start
        // is expected to load.
        Assert.Equal("{}", Scalar(con, "SELECT state_data FROM state WHERE state_id = 'GameSaveData1.0.1'"));
        Assert.Equal(0L, Scalar(con, "SELECT state_sync FROM state WHERE state_id = 'GameSaveData1.0.1'"));
        Assert.Equal(0L, Scalar(con, "SELECT count(*) FROM sync_info"));
        // SQLite keeps write-ahead logging as a property of the file, and that mode needs extra
        // files beside the database. In delete mode the shipped file stands on its own.
        Assert.Equal("delete", Scalar(con, "PRAGMA journal_mode"));
    }

    /// <summary>
    /// SQLite integers arrive as long, which is why the expected numbers above are written as 1L
    /// and 0L.
    /// </summary>
    static object? Scalar(SqliteConnection con, string sql)
    {
        using var cmd = con.CreateCommand();
        cmd.CommandText = sql;
        return cmd.ExecuteScalar();
    }

    /// <summary>
    /// Adds a remote configuration with this one feature on. It must run before the goods are first
    /// read, because the table is chosen then.
    /// </summary>
    static void EnableRemote(string feature)
    {
        var controller = new SceneObject("remote").AddComponent<PivraRemoteConfigController>();
        controller.remoteConfigFile = new PivraRemoteConfig { configurableFeatures = [new(feature, true)] };
    }
}
