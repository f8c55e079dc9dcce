/*
 * Checks the skin shop panel: rolling for coins, the offer that follows, wearing owned skins, the
 * back key and the coin video. Tests build the scene, set owned skins and coins, open the shop,
 * then tap and run Host frames. A roll takes the price, flashes locked tiles and puts the chosen
 * skin in TempGainSkin and a GainNewSkinPopup, where it stays locked until it is claimed or kept
 * by the back key. AwaitOffer bridges the flashing, and WatchFlashes records it frame by frame.
 */
using CaseStudio.Engine;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Skins;

[Collection("Game")]
public sealed class SkinShopTests : SkinScene
{
    /// <summary>Tiles newly lit by the roll's flash, in order; a tile lit twice in a row would merge into one.</summary>
    static void WatchFlashes(SkinPanelControl shop, List<int> lit, bool[] was)
    {
        for (var i = 0; i < shop.m_itemContents.Count; i++)
        {
            var on = shop.m_itemContents[i].m_intentionBg!.ActiveSelf;
            // Only the change from dark to lit counts, so a tile lit for several frames is added
            // once. This needs a call on each frame, with the same array passed back in.
            if (on && !was[i]) lit.Add(i);
            was[i] = on;
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_coin_roll_takes_the_price_once_flashes_four_to_nine_locked_tiles_and_offers_a_locked_skin(int seed)
    {
        Build();
        // Seeding comes after Build and just before the roll, so random draws made while building
        // do not shift the case.
        Rand.Seed(seed);
        Own(SkinType.Glue, 4, 9);
        var price = Skins.GetCostCoin(SkinType.Glue);
        // Enough coins for two rolls, so the second tap could pay as well; a balance of exactly
        // one price afterwards proves that it did not.
        GameSettingPrefs.CoinCount = 2 * price;
        var shop = OpenShop();
        var lit = new List<int>();
        // One entry for each of the 12 tiles; WatchFlashes indexes it by tile, so it must not be
        // shorter than the tile list.
        var was = new bool[12];

        Tap(shop.m_CoinButton);
        Tap(shop.m_CoinButton); // the shield takes a second tap while the roll runs
        // Stops when the pop-up is there, or after 200 frames, about 3.3 seconds at the 1/60 step
        // set by Build.
        for (var f = 0; f < 200 && Offered() == null; f++)
        {
            WatchFlashes(shop, lit, was);
            Host.Frame();
        }

        var offer = Offered()!;
        Assert.Equal(price, GameSettingPrefs.CoinCount);
        var flashes = Sounds.Count(s => s == "select_skin");
        Assert.InRange(flashes, SkinPanelControl.MinFlashSteps, SkinPanelControl.MaxFlashSteps);
        // Each flash plays one sound, so sounds and recorded tiles must agree in number.
        Assert.Equal(flashes, lit.Count);
        Assert.All(lit, i => Assert.True(shop.m_itemContents[i].m_data!.IsLocked));
        // Pairs each tile with the one after it. This catches a repeat with a dark frame between;
        // one without a dark frame merges in the list and fails the count above.
        Assert.All(lit.Zip(lit.Skip(1)), p => Assert.NotEqual(p.First, p.Second));
        Assert.Same(shop.m_itemContents[lit[^1]].m_data, offer.m_GainData);
        // The offer is only a proposal: the skin is still locked, and TempGainSkin holds the same
        // object until the player decides.
        Assert.True(offer.m_GainData!.IsLocked);
        Assert.Same(offer.m_GainData, Skins.TempGainSkin);
        Assert.True(Shown(offer.m_rvButtonRoot));
    }

    [Fact]
    public void Rolls_end_with_every_skin_of_the_kind_owned_a_declined_skin_left_out_and_the_last_one_offered_at_once()
    {
        Build();
        // Leaves only dryers 5 and 8 locked, so declining one fixes what the second roll must
        // offer.
        Own(SkinType.Dryer, AllBut(5, 8));
        GameSettingPrefs.CoinCount = 10000;
        var shop = OpenShop();
        Tap(shop.m_skinTables[2]);
        Assert.Equal(SkinType.Dryer, shop.m_curSelectType);
        var price = Skins.GetCostCoin(SkinType.Dryer);

        Tap(shop.m_CoinButton);
        var first = AwaitOffer();
        var declined = first.m_GainData!;
        Tap(first.m_reRollButton); // the video is watched at once here
        // Passing the first pop-up keeps the wait from ending on it before it has gone.
        var second = AwaitOffer(first);
        Assert.NotSame(declined, second.m_GainData);
        // With the declined skin left out there is nothing else to roll, so the re-roll is hidden
        // and the claim button moves to the centre.
        Assert.False(Shown(second.m_rvButtonRoot));
        Assert.Equal(0f, second.m_claimButton!.SceneObject.RectTransform!.AnchoredPosition.X);
        // Only the first roll was paid for; the re-roll cost a video and no coins.
        Assert.Equal(10000 - price, GameSettingPrefs.CoinCount);

        Tap(second.m_claimButton);
        Assert.False(second.m_GainData!.IsLocked);
        Assert.True(declined.IsLocked);
        Assert.Equal(second.m_GainData.Index, SkinSaveData.GetInstance().GetSkinSelection(SkinType.Dryer));
        Assert.Null(Skins.TempGainSkin);
        // The price goes up by 120 once for the claimed skin; the declined one adds nothing.
        Assert.Equal(price + 120, Skins.GetCostCoin(SkinType.Dryer));
        Assert.Equal(Skins.GetCostCoin(SkinType.Dryer).ToString(System.Globalization.CultureInfo.InvariantCulture), Text(shop.m_CostCoinText));
        Assert.Contains("get_skin", Sounds);

        // One skin left: it is offered without flashing and without a re-roll.
        var flashes = Sounds.Count(s => s == "select_skin");
        Tap(shop.m_CoinButton);
        // Checked straight after the tap, with no wait for flashes; AwaitOffer then gives the
        // pop-up the frame it needs to answer the back key.
        Assert.NotNull(Offered());
        var last = AwaitOffer();
        Assert.Same(declined, last.m_GainData);
        Assert.False(Shown(last.m_rvButtonRoot));
        Assert.Equal(flashes, Sounds.Count(s => s == "select_skin"));
        PressBack(); // the back key keeps it
        Assert.True(Skins.IsAllUnlock(SkinType.Dryer));
        Assert.False(Shown(shop.m_CoinButton!.Transform.Parent!.SceneObject));
        Assert.True(Shown(shop.m_Rvbutton!.SceneObject));
    }

    [Fact]
    public void The_back_key_waits_while_the_roll_flashes_keeps_the_offer_then_closes_the_shop()
    {
        Build();
        GameSettingPrefs.CoinCount = 1000;
        var shop = OpenShop();
        Tap(shop.m_CoinButton);
        // Stops in the middle of the roll, while the back key must not close the shop.
        Host.Seconds(0.3f);
        PressBack();
        Assert.True(shop.Exists());
        var skin = AwaitOffer().m_GainData!;

        // With the offer open the back key keeps the skin and closes only the pop-up; the next
        // press closes the shop.
        PressBack();
        Assert.Null(Offered());
        Assert.False(skin.IsLocked);
        PressBack();
        Host.Seconds(0.5f);
        Assert.False(shop.Exists());
        Assert.Null(Skins.TempGainSkin);
        Assert.Equal(1000 - 300, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void Coins_short_of_the_price_roll_nothing_grey_the_button_and_the_mask_says_why()
    {
        Build();
        var price = Skins.GetCostCoin(SkinType.Glue);
        // One coin short is the tightest case in which the roll must be refused.
        GameSettingPrefs.CoinCount = price - 1;
        var shop = OpenShop();

        Assert.False(shop.m_CoinButton!.Interactable);
        Assert.True(Shown(shop.m_coinGrayMask));
        Assert.Equal(CaseStudio.Game.Art.Palette.Danger, shop.m_CostCoinText!.Color);
        Tap(shop.m_coinGrayMask!.GetComponent<CommonSoundButton>());
        Assert.Contains(LocalizationMgr.GetLocalization("txt_coinnotenough"), TextTip.Showing.Keys);
        shop.m_CoinButton.OnClick.Invoke(); // even a click that gets through takes nothing
        // Long enough for a roll to have run to its offer, so finding none shows that it never
        // began.
        Host.Seconds(3f);
        Assert.Equal(price - 1, GameSettingPrefs.CoinCount);
        Assert.Null(Offered());
        Assert.False(Shown(shop.m_shield));
    }

    [Fact]
    public void A_locked_tile_cannot_be_worn_an_owned_one_is_worn_once_and_tabs_show_their_own_kind()
    {
        Build();
        Own(SkinType.Table, 3);
        var shop = OpenShop();
        var selected = new List<(SkinType, int)>();
        // Listening starts after the shop has opened, so the list holds only selections made from
        // here on.
        Skins.OnSelectSkin += (t, i) => selected.Add((t, i));
        Tap(shop.m_skinTables[1]);
        Assert.Equal(LocalizationMgr.GetLocalization("txt_table_skins"), Text(shop.m_typeTitle));
        Assert.Equal(Skins.GetCostCoin(SkinType.Table).ToString(System.Globalization.CultureInfo.InvariantCulture), Text(shop.m_CostCoinText));
        Assert.Equal("UI/SKin/Table_007", shop.m_itemContents[6].m_contentIcon!.Sprite!.Name);

        // The fake counts vibrations, which need IsShock on; the real device goes back in the
        // finally block.
        var haptics = new Fakes.FakeHaptics();
        var device = CoreServices.Haptics;
        CoreServices.Haptics = haptics;
        GameSettingPrefs.IsShock = true;
        try
        {
            shop.m_itemContents[4].OnSelectButton(); // a locked tile, even past its cover
            Tap(shop.m_itemContents[2].m_SelectButton);
            Tap(shop.m_itemContents[2].m_SelectButton);
        }
        finally
        {
            CoreServices.Haptics = device;
        }
        // Three attempts give one vibration and one selection: the locked tile is refused and the
        // second tap on the worn tile does nothing.
        Assert.Equal([HapticTypes.LightImpact], haptics.Played);
        Assert.Equal([(SkinType.Table, 3)], selected);
        Assert.Equal(3, SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table));
        Assert.True(shop.m_itemContents[2].m_isSelect);
        Assert.False(shop.m_itemContents[0].m_isSelect);
        Assert.Equal(1, SkinSaveData.GetInstance().GetSkinSelection(SkinType.Glue));
    }

    [Fact]
    public void The_video_gives_the_days_coins_even_when_the_shop_closes_before_they_land()
    {
        Build();
        GameSettingPrefs.ShowDay = 4;
        GameSettingPrefs.CoinCount = 10;
        var shop = OpenShop();
        Assert.Equal("80", Text(shop.m_GainCoinText));

        Tap(shop.m_Rvbutton);
        // Ends the wait as soon as coins are credited or a FlyCoin is in the air, so the shop
        // closes before the animation is over.
        Host.Until(() => GameSettingPrefs.CoinCount > 10 || Runtime.FindObjectOfType<FlyCoin>() != null, 3f);
        PressBack();
        Host.Seconds(3f);
        // Exactly 10 + 80: closing early must neither lose the reward nor pay it twice.
        Assert.Equal(90, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void Without_a_video_ready_the_video_and_re_roll_are_greyed_and_a_tap_says_so()
    {
        Build(RewardedMode.Never);
        GameSettingPrefs.CoinCount = 1000;
        var shop = OpenShop();
        Assert.False(shop.m_Rvbutton!.Interactable);
        Assert.True(Shown(shop.m_rvGrayMask));

        Tap(shop.m_CoinButton);
        var offer = AwaitOffer();
        Assert.True(Shown(offer.m_rvMask));
        Tap(offer.m_maskBtn);
        Assert.Contains(LocalizationMgr.GetLocalization("txt_rvunavible_tip"), TextTip.Showing.Keys);
        // Tapping the mask only shows the tip; the same offer stays open.
        Assert.Same(offer, Offered());
    }
}
