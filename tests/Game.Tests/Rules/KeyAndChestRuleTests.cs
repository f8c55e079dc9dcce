/*
 * Checks how keys are earned, how chests pay out, and which keychains the player may use.
 * KeychainControl is the centre: it decides whether an order hides a key and at which step, adds
 * the key, picks the target chest and opens it. Its odds and prizes come from KeychainGLDData,
 * which the tests adjust, and its results go into the shared save data. OnTriggerOpenChest has to
 * run before OpenChest, since it sets the chest that the opening works on.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class KeyAndChestRuleTests : RulesTest
{
    static readonly List<GameStepType> Steps = [GameStepType.Glue, GameStepType.Paint, GameStepType.Dry];

    static void Ratio(float percent) => KeychainGLDData.GetInstance().GainKeyRatio = percent;

    /// <summary>
    /// A chance above 100 acts as 100, and holding three keys turns the chance off altogether.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(100f, 0, 200)]
    [InlineData(250f, 0, 200)]
    [InlineData(100f, 2, 200)]
    [InlineData(100f, 3, 0)]
    public void A_key_is_earned_by_the_drop_chance_while_fewer_than_three_keys_are_held(float ratio, int keysHeld, int expectedEarned)
    {
        Ratio(ratio);
        Keys.CurKeyCount = keysHeld;
        var control = KeychainControl.GetInstance();
        var earned = 0;
        for (var i = 0; i < 200; i++)
        {
            // This only decides about a key and does not add one, so the number held stays the
            // same through all 200 rounds.
            control.RandomCanGainKey(Steps);
            if (!control.CanGainKey) continue;
            earned++;
            Assert.Contains(control.GainKeyStep, Steps);
        }
        Assert.Equal(expectedEarned, earned);
    }

    [Fact]
    public void A_partial_drop_chance_earns_some_orders_and_picks_every_step()
    {
        Ratio(30f);
        var control = KeychainControl.GetInstance();
        var picked = new HashSet<GameStepType>();
        var earned = 0;
        for (var i = 0; i < 600; i++)
        {
            control.RandomCanGainKey(Steps);
            if (!control.CanGainKey) continue;
            earned++;
            picked.Add(control.GainKeyStep);
        }
        // At 30 percent, 600 orders give about 180 keys. The limits lie 60 either side, more than
        // five standard deviations, so a chance failure is very unlikely.
        Assert.InRange(earned, 120, 240);
        Assert.Equal(Steps.Count, picked.Count);
    }

    [Fact]
    public void An_empty_pool_earns_nothing_and_a_pop_it_order_keeps_the_last_decision()
    {
        Ratio(100f);
        var control = KeychainControl.GetInstance();
        control.RandomCanGainKey([]);
        Assert.False(control.CanGainKey);

        // With Chain and Dry in the pool, the key is expected at Dry.
        control.RandomCanGainKeyForOrder(PrepareType.Spray, [GameStepType.Chain, GameStepType.Dry]);
        Assert.True(control.CanGainKey);
        Assert.Equal(GameStepType.Dry, control.GainKeyStep);

        // With the chance at zero a fresh draw would clear the decision. It stands after the PopIt
        // order, so that order made no draw; the Acrylic order does draw and clears it.
        Ratio(0f);
        control.RandomCanGainKeyForOrder(PrepareType.PopIt, Steps);
        Assert.True(control.CanGainKey);
        Assert.Equal(GameStepType.Dry, control.GainKeyStep);

        control.RandomCanGainKeyForOrder(PrepareType.Acrylic, Steps);
        Assert.False(control.CanGainKey);
    }

    [Fact]
    public void Keys_stop_at_three_and_every_change_is_announced_and_saved()
    {
        var control = KeychainControl.GetInstance();
        var announced = 0;
        control.OnGainKey += () => announced++;
        // The fourth key does not raise the count past three, yet it is still announced.
        for (var i = 0; i < 4; i++) control.GainKey();
        Assert.Equal(3, Keys.CurKeyCount);
        Assert.Equal(4, announced);
        Assert.True(control.CanOpenPopup());
        Assert.Contains("\"CurKeyCount\":3", Preferences.GetString(KeychainSaveData.SAVEKEY));

        control.CleanKey();
        Assert.Equal(0, Keys.CurKeyCount);
        Assert.False(control.CanOpenPopup());
    }

    /// <summary>
    /// The first number is the opening that wins. With 3, two openings pay coins and the third
    /// gives the keychain; with 0, no opening matches.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, true)]
    [InlineData(3, 2, false)]
    [InlineData(0, 3, false)]
    public void The_chest_gives_its_keychain_on_its_set_opening_only(int defaultCount, int opened, bool gotKeychain)
    {
        var chest = KeychainGLDData.GetInstance().ChestOpenDic[0];
        chest.DefaultCount = defaultCount;
        var control = KeychainControl.GetInstance();
        control.OnTriggerOpenChest();
        Assert.Same(chest, control.TargetChest);
        var won = false;
        for (var i = 0; i < opened; i++)
        {
            // The flag is overwritten each time round, so after the loop it tells whether the last
            // opening won.
            won = control.OpenChest(out var coins);
            if (won) Assert.Equal(0, coins);
            else Assert.InRange(coins, chest.MinCoinCount, chest.MaxCoinCount - 1);
        }
        Assert.Equal(gotKeychain, won);
        Assert.Equal(gotKeychain, Keys.CurKeychainData.Contains(chest.ID));
    }

    [Fact]
    public void Chests_are_visited_in_table_order_and_the_last_one_stays_the_target()
    {
        var chests = KeychainGLDData.GetInstance().ChestOpenDic;
        var control = KeychainControl.GetInstance();
        // Owning the keychains of the first two chests makes the third the target, since chests
        // already won are passed over.
        Keys.CurKeychainData.AddRange(chests.Take(2).Select(c => c.ID));
        control.OnTriggerOpenChest();
        Assert.Same(chests[2], control.TargetChest);
        // The bounds are one and two thirds of the minimum and maximum added together: 10 and 80
        // would give 30 and 60.
        Assert.Equal((chests[2].MinCoinCount + chests[2].MaxCoinCount) / 3, control.Middle1);
        Assert.Equal(2 * (chests[2].MinCoinCount + chests[2].MaxCoinCount) / 3, control.Middle2);

        Keys.CurKeychainData.Clear();
        Keys.CurKeychainData.AddRange(chests.Select(c => c.ID));
        control.OnTriggerOpenChest();
        Assert.Same(chests[^1], control.TargetChest);
        // Goes two openings past the winning number: a keychain already owned is not won again,
        // and no second copy of its ID is saved.
        for (var i = 0; i < chests[^1].DefaultCount + 2; i++) Assert.False(control.OpenChest(out _));
        Assert.False(control.AllUnlock());
        Assert.Equal(chests.Count, Keys.CurKeychainData.Count);
    }

    [Fact]
    public void Free_and_won_keychains_are_usable_and_others_are_not()
    {
        var control = KeychainControl.GetInstance();
        var all = KeychainGLDData.GetInstance().KeychainDates.Values.ToList();
        var chestOne = all.First(k => k.State == KeychainState.OpeningChest);
        control.GainKeychain(chestOne.ID);
        // CanUse is worked out from the saved IDs, so it is refreshed here before it is read.
        control.UpdateData();
        Assert.All(all, k => Assert.Equal(k.State == KeychainState.Free || k.ID == chestOne.ID, k.CanUse));

        control.GainAllKeychain();
        Assert.All(all, k => Assert.True(k.CanUse));
        Assert.Equal(all.Count, Keys.CurKeychainData.Distinct().Count());
    }

    /// <summary>
    /// The three numbers passed below are the lower limits of the small, medium and large piles,
    /// each included: 39 is still small and 40 is medium. A prize under the lowest limit, such as
    /// 5, gets the large pile.
    /// </summary>
    [Theory]
    [InlineData(10, CoinTiers.Small)]
    [InlineData(39, CoinTiers.Small)]
    [InlineData(40, CoinTiers.Medium)]
    [InlineData(80, CoinTiers.Large)]
    [InlineData(5, CoinTiers.Large)]
    public void Coin_prizes_show_a_small_medium_or_large_pile(int coins, string sprite) =>
        Assert.Equal(sprite, CoinTiers.SpritePath(coins, 10, 40, 80));
}
