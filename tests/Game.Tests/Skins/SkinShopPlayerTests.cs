/*
 * Lets the scripted SkinShopPlayer go through the skin shop in a booted game, then compares coins,
 * saved skins and the desk's texture with the skin it kept. The day, preferences and coins are set
 * before the player starts, and the game then runs until the player reports Done or 30 seconds
 * pass.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;
using CaseStudio.Scripted;

namespace CaseStudio.Game.Tests.Skins;

/// <summary>The scripted player in the skin shop, by pointer alone, from the order panel's skin button to the desk.</summary>
[Collection("Game")]
public sealed class SkinShopPlayerTests
{
    [Fact]
    public void A_player_opens_the_shop_from_the_order_panel_rolls_a_table_for_coins_and_sees_it_on_the_desk_when_the_order_starts()
    {
        using var game = new GameHost(day: 2);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        GameSettingPrefs.AirPodCustomersCout = 0; // a phone order of one case, on the desk
        game.Boot(MLStringDefine.PhoneScene);
        GameSettingPrefs.CoinCount = 3000;
        // Read before the player starts, because keeping a rolled skin raises the price of the
        // next roll.
        var price = SkinManager.Instance!.GetCostCoin(SkinType.Table);
        var top = Runtime.FindObjectOfType<TableSkinControl>(true)!.m_tableRenderer!;

        var player = SkinShopPlayer.Start();
        Assert.True(game.Until(() => player.Done, 30f), "the player did not get through the shop");

        var kept = player.Kept!;
        Assert.Equal(SkinType.Table, kept.Type);
        Assert.NotEqual(1, kept.Index);
        Assert.Equal(3000 - price, GameSettingPrefs.CoinCount);
        Assert.Equal([1, kept.Index], SkinSaveData.GetInstance().GetUnlockSkin(SkinType.Table));
        Assert.Equal(kept.Index, SkinSaveData.GetInstance().GetSkinSelection(SkinType.Table));
        // The index is padded to three digits, so skin 7 would need the texture Table_007.
        Assert.Equal($"Table_{kept.Index:D3}", top.Material!.MainTexture!.Name);
        Assert.Null(Runtime.FindObjectOfType<SkinPanelControl>());
        Assert.Null(SkinManager.Instance.TempGainSkin);
    }
}
