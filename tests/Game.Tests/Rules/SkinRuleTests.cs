/*
 * Checks the rules of skin ownership: prices, gains, coin thresholds, video payouts, random offers
 * and how the table shows its selected skin. Tests change the save through Own or GainSkin, then
 * ask SkinManager, RvOfferTool or FloatRvControl for the result. Ownership lives in SkinSaveData,
 * while the lock flags sit on the items of SkinGLDData, so the two must be brought together before
 * a rule is read. The table test also needs frames, since its renderer changes only then.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class SkinRuleTests : RulesTest
{
    static SkinManager Skins => SkinManager.Instance!;

    /// <summary>
    /// Saves each gain first and refreshes the lock flags of that kind once at the end. Without the
    /// refresh, the items would still carry the locks from before the gains. Index 1 may be passed
    /// although a new player already owns it.
    /// </summary>
    static void Own(SkinType type, params int[] indices)
    {
        foreach (var i in indices) SkinSaveData.GetInstance().GainNewSkin(type, i);
        Skins.UpdateItemData(type);
    }

    [Fact]
    public void A_new_player_owns_and_wears_skin_one_of_each_kind()
    {
        Skins.Retain();
        foreach (var kind in Enum.GetValues<SkinType>())
        {
            var items = SkinGLDData.GetInstance().GetSkinItemData(kind)!;
            Assert.All(items, i => Assert.Equal(i.Index != 1, i.IsLocked));
            Assert.Equal(1, SkinSaveData.GetInstance().GetSkinSelection(kind));
            Assert.Equal(SkinGLDData.GetInstance().GetRollPriceData(kind)!.InitPrice, Skins.GetCostCoin(kind));
            Assert.False(Skins.IsAllUnlock(kind));
        }
    }

    /// <summary>
    /// Price depends on how many skins are owned, not on which or in what order: gaining 12 and
    /// then 2 gives 300 + 2 × 100 = 500, the same as 5 and 7.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 300)]
    [InlineData(new[] { 5 }, 400)]
    [InlineData(new[] { 5, 7 }, 500)]
    [InlineData(new[] { 12, 2 }, 500)]
    public void The_next_roll_costs_more_for_every_skin_owned_beyond_the_first(int[] gained, int price)
    {
        // Glue: 300 first, 100 each roll.
        Own(SkinType.Glue, gained);
        Assert.Equal(price, Skins.GetCostCoin(SkinType.Glue));
    }

    [Fact]
    public void Gaining_a_skin_owns_and_selects_it_and_announces_the_gain_only()
    {
        var gained = new List<(SkinType, int)>();
        var selected = new List<(SkinType, int)>();
        Skins.OnGetSkin += (t, i) => gained.Add((t, i));
        Skins.OnSelectSkin += (t, i) => selected.Add((t, i));
        // The list counts from zero, so position 6 holds skin number 7.
        var item = SkinGLDData.GetInstance().GetSkinItemData(SkinType.Dryer)![6];
        Skins.TempGainSkin = item;
        Skins.GainSkin();
        // A second gain of the same item raises the event again but adds no duplicate to the
        // unlocked list, which stays at 1 and 7.
        Skins.GainSkin();

        Assert.False(item.IsLocked);
        Assert.Equal([1, 7], SkinSaveData.GetInstance().GetUnlockSkin(SkinType.Dryer));
        Assert.Equal(7, SkinSaveData.GetInstance().GetSkinSelection(SkinType.Dryer));
        Assert.Equal([(SkinType.Dryer, 7), (SkinType.Dryer, 7)], gained);
        // The selection did move to 7, but listeners to OnSelectSkin are not told; code that
        // reacts to a gain must listen to OnGetSkin.
        Assert.Empty(selected);
        Assert.Contains("7", Preferences.GetString(SkinSaveData.SKINSAVEKEY));
    }

    /// <summary>
    /// One affordable kind is enough. For a new player the limit is glue's first price, 300; once
    /// glue is complete it no longer counts and the limit rises to 400.
    /// </summary>
    [Theory]
    [InlineData(299, false, false)]
    [InlineData(300, false, true)]
    [InlineData(399, true, false)]
    [InlineData(400, true, true)]
    public void Enough_coins_for_a_roll_of_a_kind_not_yet_complete(int coins, bool allGlueOwned, bool enough)
    {
        if (allGlueOwned) Own(SkinType.Glue, Enumerable.Range(1, 12).ToArray());
        GameSettingPrefs.CoinCount = coins;
        Assert.Equal(enough, Skins.HaveEnoughCoinToGainSkin());
    }

    /// <summary>
    /// Days outside the table take its nearest end: day 0 pays the 50 of day 1, and day 40 pays the
    /// top 150.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 50)]
    [InlineData(9, 130)]
    [InlineData(40, 150)]
    public void The_skin_video_pays_the_coins_of_the_day_within_the_table(int day, int coins)
    {
        GameSettingPrefs.ShowDay = day;
        Assert.Equal(coins, Skins.GetRvGainCoin());
    }

    /// <summary>
    /// Glue has no locked skin left, Dryer has one and Table has eleven. A kind is drawn first, so
    /// Dryer should come up about 200 times in 400; drawing evenly among the twelve locked items
    /// would give only about 33. The band of 150 to 250 tells the two apart and leaves room for
    /// chance.
    /// </summary>
    [Fact]
    public void Offers_pick_each_kind_with_a_locked_skin_alike_and_only_locked_skins()
    {
        Own(SkinType.Glue, Enumerable.Range(1, 12).ToArray());
        Own(SkinType.Dryer, Enumerable.Range(1, 11).ToArray());
        var kinds = new Dictionary<SkinType, int>();
        for (var i = 0; i < 400; i++)
        {
            var item = RvOfferTool.RandomSkinItem()!;
            Assert.True(item.IsLocked);
            kinds[item.Type] = kinds.GetValueOrDefault(item.Type) + 1;
        }
        Assert.Equal([SkinType.Table, SkinType.Dryer], kinds.Keys.Order());
        Assert.InRange(kinds[SkinType.Dryer], 150, 250);

        // A float cannot start for a complete kind. For Dryer the only possible pick is skin 12,
        // which makes the random choice certain here.
        Assert.False(FloatRvControl.GetInstance().InitFloat(SkinType.Glue));
        Assert.True(FloatRvControl.GetInstance().InitFloat(SkinType.Dryer));
        Assert.Equal(12, FloatRvControl.GetInstance().SkinItemData!.Index);
        Own(SkinType.Table, Enumerable.Range(1, 12).ToArray());
        Own(SkinType.Dryer, 12);
        Assert.Null(RvOfferTool.RandomSkinItem());
    }

    [Theory]
    [InlineData(SkinType.Glue, 3, "UI/SKin/Glue_003")]
    [InlineData(SkinType.Table, 12, "UI/SKin/Table_012")]
    public void Skin_pictures_are_named_by_kind_and_number(SkinType type, int index, string path) =>
        Assert.Equal(path, RvOfferTool.SpritePath(type, index));

    [Fact]
    public void The_table_takes_its_skin_once_in_the_frame_after_selections()
    {
        // Skin 1 must be registered too, because the control applies the default selection in its
        // first frame.
        Resources.Register("_Table/Table_001", () => new Material(Shader.Lit) { Color = Color.White });
        Resources.Register("_Table/Table_012", () => new Material(Shader.Lit) { Color = Color.Red });
        var table = new SceneObject("Table");
        var renderer = table.AddComponent<MeshRenderer>();
        var control = table.AddComponent<TableSkinControl>();
        control.m_tableRenderer = renderer;
        Host.Frame();
        Assert.Equal(Color.White, renderer.SharedMaterial!.Color);

        Skins.SelectSkin(SkinType.Glue, 4);
        Host.Frame();
        var afterGlue = renderer.SharedMaterial;
        Skins.SelectSkin(SkinType.Table, 5);
        Skins.SelectSkin(SkinType.Table, 12);
        // Two selections in one frame have not touched the renderer yet. The next frame applies
        // just the last one, 12, so skin 5 needs no material here.
        Assert.Same(afterGlue, renderer.SharedMaterial);
        Host.Frame();
        Assert.Equal(Color.Red, renderer.SharedMaterial!.Color);
        // The renderer holds its own material and not the loaded resource, so changing the table's
        // look does not alter the shared asset.
        Assert.NotSame(Resources.Load<Material>("_Table/Table_012"), renderer.SharedMaterial);
    }
}
