/*
 * Plays the chest pop-up by tapping chests, the video button and the Back key, then checks keys,
 * coins and the keychain won. The constructor builds the scene and grants three keys, which Open
 * needs before it may create the pop-up. A tap spends a key at once, while the coins are paid
 * after a flight, so coin totals are read only after some seconds of frames. The key count lives
 * both in the pop-up and in the save data, and the tests compare the two.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class ChestPopupTests : RulesTest
{
    public ChestPopupTests()
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        Keys.CurKeyCount = 3;
    }

    static ChestData FirstChest => KeychainGLDData.GetInstance().ChestOpenDic[0];

    OpenChestPopup Open()
    {
        Assert.True(KeychainControl.GetInstance().CanOpenPopup());
        var popup = OpenChestPopup.Create()!;
        Host.Frames(2);
        return popup;
    }

    void TapChest(OpenChestPopup popup, int i)
    {
        PopupScene.Tap(Host, popup.m_chestItems[i].m_clickRoot);
        Host.Frame();
    }

    [Fact]
    public void Each_key_opens_one_chest_and_the_set_opening_gives_the_chest_keychain()
    {
        var popup = Open();
        Assert.Equal(3, popup.m_keyCount);
        TapChest(popup, 0);
        Assert.True(popup.bigRewardEnable);
        Assert.Contains(FirstChest.ID, Keys.CurKeychainData);
        Assert.Equal(2, Keys.CurKeyCount);

        // Four chests are tapped with three keys, so the fourth stays shut. The first opening won
        // the keychain and paid no coins, which leaves two coin prizes. The chest's maximum is
        // exclusive, hence twice the maximum less one as the upper limit.
        TapChest(popup, 1);
        TapChest(popup, 2);
        TapChest(popup, 3);
        Assert.Equal(0, popup.m_keyCount);
        Assert.Equal(0, Keys.CurKeyCount);
        Assert.False(popup.m_chestItems[3].IsOpened);
        Host.Seconds(2f);
        Assert.InRange(GameSettingPrefs.CoinCount, 2 * FirstChest.MinCoinCount, 2 * (FirstChest.MaxCoinCount - 1));
        Assert.True(PopupScene.Shown(popup.m_rvButton));
        Assert.False(PopupScene.Shown(popup.m_noThanksButton));
        // The decline is still hidden after 2 seconds and is shown by 3.6 seconds, later than the
        // video button.
        Host.Seconds(1.6f);
        Assert.True(PopupScene.Shown(popup.m_noThanksButton));
    }

    [Fact]
    public void A_watched_video_gives_three_more_keys_and_the_last_chest_closes_the_pop_up()
    {
        var popup = Open();
        for (var i = 0; i < 3; i++) TapChest(popup, i);
        PopupScene.Tap(Host, popup.m_rvButton);
        Host.Frames(3);
        Assert.Equal(3, popup.m_keyCount);
        Assert.False(PopupScene.Shown(popup.m_rvButton));
        // Four seconds is longer than the decline's usual delay, so this shows that the new keys
        // called it off.
        Host.Seconds(4f);
        Assert.False(PopupScene.Shown(popup.m_noThanksButton));

        for (var i = 3; i < 6; i++) TapChest(popup, i);
        // The pop-up is marked as closing at the last chest but lives on while the coins fly, and
        // goes within the next 2.5 seconds.
        Assert.True(popup.closing);
        Assert.True(popup.Exists());
        Host.Seconds(2.5f);
        Assert.False(popup.Exists());
        Assert.Equal(0, PendingCoins.WaitingCount);
        Assert.True(GameSettingPrefs.CoinCount >= 5 * FirstChest.MinCoinCount);
    }

    [Fact]
    public void Keys_not_yet_spent_stay_saved_while_the_pop_up_is_open()
    {
        var popup = Open();
        TapChest(popup, 0);
        Assert.Equal(2, Keys.CurKeyCount);
        Assert.Contains("\"CurKeyCount\":2", Preferences.GetString(KeychainSaveData.SAVEKEY));
        // With two keys left the Back key must not close the pop-up.
        BackButtonControl.Instance!.Press();
        Host.Frame();
        Assert.True(popup.Exists());
    }

    [Fact]
    public void Leaving_by_the_back_key_during_the_last_coin_flight_still_pays_it()
    {
        // A winning opening number of zero matches no opening, so all three chests pay coins and
        // the total can be bounded by three prizes.
        FirstChest.DefaultCount = 0;
        var popup = Open();
        for (var i = 0; i < 3; i++) TapChest(popup, i);
        // Back comes while coins are still in flight. The pop-up is gone a frame later, so the
        // payment must not depend on it being alive.
        BackButtonControl.Instance!.Press();
        Host.Frame();
        Assert.False(popup.Exists());
        Host.Seconds(2f);
        Assert.InRange(GameSettingPrefs.CoinCount, 3 * FirstChest.MinCoinCount, 3 * (FirstChest.MaxCoinCount - 1));
    }
}
