/*
 * Checks the skin offer panel, the rotation that picks its skins, and the new-skin pop-up dressed
 * by rarity. Panel tests set switches before Build and give out skins and coins after it, then
 * call Open, because the cards and prices are read from that state. Taps then go through the
 * SkinScene helpers, and Host time is run on before checking anything the panel changes with a
 * delay. The callback given to Open counts into _resumed, which shows whether the flow was let go
 * once, or not yet.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Skins;

[Collection("Game")]
public sealed class PopSkinOfferTests : SkinScene
{
    /// <summary>
    /// Counts calls of the panel's callback; xUnit makes a new instance for each test case, so it
    /// starts at zero.
    /// </summary>
    int _resumed;

    PopSkinPanelControl Open()
    {
        var panel = PopSkinPanelControl.Create(() => _resumed++)!;
        Host.Frames(2);
        return panel;
    }

    /// <summary>
    /// Single also checks that the kind has exactly one card: it throws when the card is gone or
    /// doubled.
    /// </summary>
    static PopSkinItem Card(PopSkinPanelControl panel, SkinType kind) => panel.m_PopSkin.Single(c => (SkinType)c.skinType == kind);

    static string Price(PopSkinItem card) => card.m_Coin!.Transform.FindChild("Text")!.GetComponent<Text>()!.Content;

    /// <summary>
    /// A number r in gainedAfter means the skin offered just before request r (counted from 0) was
    /// gained. Items 1, 2, 3 with gains at 1 and 2 give 1, 2, 3, 3: skins 1 and 2 drop out, and 3
    /// is left to come round to itself. Items 4, 5 with no gains give 4, 5, 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2 }, new int[0], 4)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 2 }, 4)]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1 }, 3)]
    [InlineData(new[] { 4, 5 }, new int[0], 3)]
    public void The_rotation_offers_in_list_order_and_starts_over_without_the_skin_gained_last(int[] items, int[] gainedAfter, int requests)
    {
        var locked = items.Select(i => new SkinItemData { Index = i }).ToList();
        var rotation = new PopSkinRe_Random<SkinItemData>(locked);
        var offered = new List<int>();
        for (var r = 0; r < requests; r++)
        {
            // The first request has no earlier offer to gain, so the rotation is updated only from
            // the second one on.
            if (r > 0)
            {
                var gained = gainedAfter.Contains(r) ? rotation.mCurrent : null;
                // The skins still locked are those of both pools together, less the gained one,
                // put back in index order. When nothing was gained the filter drops nothing, and
                // Remove(null) below finds nothing to take out.
                var still = rotation.mPool.Concat(rotation.mLockPool).Where(s => s != gained).OrderBy(s => s.Index).ToList();
                locked.Remove(gained!);
                rotation.RemoveUsedData(still);
            }
            offered.Add(rotation.RandomData().Index);
        }
        // The expected order is worked out separately from plain indices, so the rotation is not
        // checked against its own pools.
        var expected = new List<int>();
        var left = items.ToList();
        for (var r = 0; r < requests; r++)
        {
            // The gained index leaves the list but stays as expected[^1], so the search still goes
            // on from it. The list must not run empty, since left[0] is read on each request.
            if (r > 0 && gainedAfter.Contains(r)) left.Remove(expected[^1]);
            // The next one after the last offer, round again at the end.
            var after = r == 0 ? left[0] : left.FirstOrDefault(i => i > expected[^1], left[0]);
            expected.Add(after);
        }
        Assert.Equal(expected, offered);
    }

    [Fact]
    public void A_new_player_sees_dryer_glue_and_table_offering_skin_two_for_a_hundred_coins()
    {
        Build();
        GameSettingPrefs.CoinCount = 100;
        var panel = Open();

        Assert.Equal([SkinType.Dryer, SkinType.Glue, SkinType.Table], panel.m_PopSkin.Select(c => (SkinType)c.skinType));
        // Cards stand 240 apart and centred on zero: three at -240, 0 and 240, two at -120 and
        // 120, one at 0.
        Assert.Equal([new Vector2(-240, 110), new Vector2(0, 110), new Vector2(240, 110)], panel.m_PopSkin.Select(c => c.SceneObject.RectTransform!.AnchoredPosition));
        Assert.All(panel.m_PopSkin, c =>
        {
            Assert.False(c.isRv);
            Assert.Equal("100", Price(c));
            Assert.Equal(2, panel.skintype[(SkinType)c.skinType]!.Index);
        });
        Assert.Equal(RvOfferTool.SpritePath(SkinType.Glue, 2), Card(panel, SkinType.Glue).m_SkinContent!.Sprite!.Name);
    }

    [Fact]
    public void Claiming_for_coins_costs_one_hundred_then_two_hundred_and_the_others_turn_to_a_video_once_short()
    {
        // The coins run 350 - 100 = 250, then 250 - 200 = 50. That no longer covers the 100 asked
        // for the dryer or the table, so both cards turn to a video.
        Build();
        GameSettingPrefs.CoinCount = 350;
        var panel = Open();

        Tap(Card(panel, SkinType.Glue).m_GainBtn);
        Assert.Equal(250, GameSettingPrefs.CoinCount);
        // List positions count from 0 and skin indices from 1, so position 1 is skin 2, the one
        // just claimed.
        Assert.False(SkinGLDData.GetInstance().GetSkinItemData(SkinType.Glue)![1].IsLocked);
        // The card moves on to the kind's next skin only after a delay, so the second claim has to
        // wait for it.
        Host.Seconds(2.2f);
        Assert.Equal(3, panel.skintype[SkinType.Glue]!.Index);
        Assert.Equal("200", Price(Card(panel, SkinType.Glue)));

        Tap(Card(panel, SkinType.Glue).m_GainBtn);
        Assert.Equal(50, GameSettingPrefs.CoinCount);
        // The saved value matches the price just paid, while OfferPrice is what the next claim
        // costs: 100, 200, then 400.
        Assert.Equal(200, PopSkinSaveData.GetInstance().PopSkinSaveStruct.Choices_GlueCoin);
        Assert.Equal(400, PopSkinPanelControl.OfferPrice(SkinType.Glue));
        Assert.True(Card(panel, SkinType.Dryer).isRv);
        Assert.True(Shown(Card(panel, SkinType.Table).m_RV));
        Assert.False(Shown(Card(panel, SkinType.Table).m_Coin));

        // A watched video gives the table's skin and takes no coins.
        Tap(Card(panel, SkinType.Table).m_GainBtn);
        Host.Frames(3);
        Assert.Equal(50, GameSettingPrefs.CoinCount);
        Assert.False(SkinGLDData.GetInstance().GetSkinItemData(SkinType.Table)![1].IsLocked);
        // A video claim leaves the table's saved coin value at zero, unlike glue's after its two
        // paid claims.
        Assert.Equal(0, PopSkinSaveData.GetInstance().PopSkinSaveStruct.Choices_TableCoin);
        Assert.Equal(0, _resumed);
    }

    [Fact]
    public void A_reshuffle_for_coins_advances_every_kind_and_needs_its_price()
    {
        Switches["skin_new_choices_coin"] = true;
        Build();
        // Only glue skins 6 and 9 stay locked, so the panel opens on 6 and one reshuffle must jump
        // to 9, while the dryer just steps from 2 to 3.
        Own(SkinType.Glue, AllBut(6, 9));
        GameSettingPrefs.CoinCount = 600;
        var panel = Open();
        // The reshuffle buttons are checked and tapped only after this wait, as they do not have
        // to be there when the panel opens.
        Host.Seconds(2.2f);
        Assert.True(Shown(panel.m_CoinChoice!.SceneObject));
        Assert.False(Shown(panel.m_RvChoice!.SceneObject));

        Tap(panel.m_CoinChoice);
        Host.Seconds(1.5f);
        // The reshuffle costs 500 of the 600 coins, which leaves too few for the second tap below.
        Assert.Equal(100, GameSettingPrefs.CoinCount);
        Assert.Equal(9, panel.skintype[SkinType.Glue]!.Index);
        Assert.Equal(3, panel.skintype[SkinType.Dryer]!.Index);
        Assert.Equal(3, panel.m_PopSkin.Count);

        Tap(panel.m_CoinChoice); // 100 coins do not pay for another
        Assert.Equal(100, GameSettingPrefs.CoinCount);
        Assert.Contains(LocalizationMgr.GetLocalization("txt_coinnotenough"), TextTip.Showing.Keys);
        // Waits as long as the paid reshuffle did, so a skin that changed without payment would
        // show by now.
        Host.Seconds(1.5f);
        Assert.Equal(9, panel.skintype[SkinType.Glue]!.Index);
    }

    [Fact]
    public void Both_switches_on_show_only_the_video_reshuffle_which_comes_round_to_the_first_offer_again()
    {
        Switches["skin_new_choices_coin"] = true;
        Switches["skin_new_choices_RV"] = true;
        Build();
        Own(SkinType.Table, AllBut(4, 10));
        var panel = Open();
        Host.Seconds(2.2f);
        // With both switches on the video takes the place of the coin reshuffle, although the coin
        // switch alone would show it.
        Assert.False(Shown(panel.m_CoinChoice!.SceneObject));
        Assert.True(Shown(panel.m_RvChoice!.SceneObject));

        // With 4 and 10 the only locked tables, the second reshuffle has nothing after 10 and
        // wraps round to 4.
        var seen = new List<int> { panel.skintype[SkinType.Table]!.Index };
        for (var i = 0; i < 2; i++)
        {
            Tap(panel.m_RvChoice);
            Host.Seconds(1.5f);
            seen.Add(panel.skintype[SkinType.Table]!.Index);
        }
        Assert.Equal([4, 10, 4], seen);
    }

    [Fact]
    public void Claiming_a_kinds_last_skin_removes_its_card_and_the_very_last_closes_the_panel_and_resumes_the_flow_once()
    {
        Build();
        // AllBut without arguments gives 1 to 12, so the dryer has nothing to offer and gets no
        // card; glue and table have one locked skin each.
        Own(SkinType.Dryer, AllBut());
        Own(SkinType.Glue, AllBut(12));
        Own(SkinType.Table, AllBut(7));
        GameSettingPrefs.CoinCount = 1000;
        var panel = Open();
        Assert.Equal([new Vector2(-120, 110), new Vector2(120, 110)], panel.m_PopSkin.Select(c => c.SceneObject.RectTransform!.AnchoredPosition));

        Tap(Card(panel, SkinType.Glue).m_GainBtn);
        Assert.Equal([new Vector2(0, 110)], panel.m_PopSkin.Select(c => c.SceneObject.RectTransform!.AnchoredPosition));
        // One card is still left, so the flow must not go on yet.
        Assert.Equal(0, _resumed);
        Tap(Card(panel, SkinType.Table).m_GainBtn);
        Host.Seconds(2.5f);
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Equal(1, _resumed);
        // Each kind has its own price, so two first claims cost 100 each and 1000 becomes 800.
        Assert.Equal(800, GameSettingPrefs.CoinCount);
    }

    [Fact]
    public void The_close_button_resumes_the_flow_once()
    {
        Build();
        var panel = Open();
        Tap(panel.m_CloseBtn);
        // Closing again by hand must not call back a second time; the callback is cleared, as the
        // last check shows.
        panel.Close();
        Assert.Equal(1, _resumed);
        Assert.Null(PopSkinPanelControl.CallBackEvent);
    }

    [Theory]
    [InlineData(Rarity.Common, "UI/Skin/bg_Common", "UI/Skin/ribbon_Common", "UI/Result/light_04", "common_skin", "txt_common_skin")]
    [InlineData(Rarity.Rare, "UI/Skin/bg_Rare", "UI/Skin/ribbon_Rare", "UI/Result/light_00", "rare_skin", "txt_rare_skin")]
    [InlineData(Rarity.Legendary, "UI/Skin/bg_Legendary", "UI/Skin/ribbon_Legendary", "UI/Result/light_05", "legendary_skin", "txt_legendary_skin")]
    public void The_new_skin_pop_up_is_dressed_by_the_skins_rarity(Rarity rarity, string bg, string ribbon, string circle, string sound, string title)
    {
        Build();
        // Takes the first glue skin of that rarity; First throws if the table has none, so each
        // rarity needs at least one glue skin.
        var skin = SkinGLDData.GetInstance().GetSkinItemData(SkinType.Glue)!.First(s => s.Rarity == rarity);
        var popup = GainNewSkinPopup.Create(skin)!;
        Host.Frames(2);

        Assert.Equal((bg, ribbon, circle), (popup.m_bgImage!.Sprite!.Name, popup.m_ribbonImage!.Sprite!.Name, popup.m_circleBg!.Sprite!.Name));
        Assert.Equal(LocalizationMgr.GetLocalization(title), popup.m_titleText!.Content);
        Assert.Contains(sound, Sounds);
        // Compares all three effects at once, so a leftover effect of another rarity fails as well
        // as a missing one.
        Assert.Equal([rarity == Rarity.Common, rarity == Rarity.Rare, rarity == Rarity.Legendary],
            new[] { popup.m_commonEffect, popup.m_rareEffect, popup.m_legendaryEffect }.Select(e => e!.ActiveSelf));
        Assert.Equal(RvOfferTool.SpritePath(SkinType.Glue, skin.Index), popup.m_ShowRoot!.GetComponentInChildren<Image>()!.Sprite!.Name);
    }
}
