/*
 * Checks how the marble maker recharges: once the first marble is used, three normal orders must
 * be booked before it is offered again, now through a video. One test feeds plain values to
 * MarbleRecharge.AfterNormalOrder; the others boot a shop and read the button that MarbleButton
 * takes from a new pop-up. The state lies in the preferences FirstMarbled, NormalCustomerNum and
 * HadUpdateTxt, which have to be set before the pop-up is made.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow2;

[Collection("Game")]
public sealed class MarbleRechargeTests
{
    /// <summary>
    /// Before the unlock day nothing changes: a count of 2 on day 4 stays 2. From day 5 a used
    /// marble counts orders, and the count may pass 3. A marble order resets it only from 3 on:
    /// with 2 it still counts up to 3, with 3 or 7 it goes to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 5, false, false, 0)]
    [InlineData(false, 0, 5, true, true, 0)]
    [InlineData(false, 2, 4, true, false, 2)]
    [InlineData(true, 0, 5, false, true, 1)]
    [InlineData(true, 2, 5, false, true, 3)]
    [InlineData(true, 3, 5, false, true, 4)]
    [InlineData(true, 2, 5, true, true, 3)]
    [InlineData(true, 3, 5, true, true, 0)]
    [InlineData(true, 7, 9, true, true, 0)]
    public void Normal_orders_count_towards_the_next_marble_which_starts_the_count_again(bool used, int count, int day, bool marble, bool usedAfter, int countAfter)
    {
        // HadUpdateTxt starts as true so that a row can show it being cleared. The first marble
        // clears it although the count stays 0.
        var after = MarbleRecharge.AfterNormalOrder(new MarbleState(used, count, true), day, marbleUnlockDay: 5, marble);

        Assert.Equal((usedAfter, countAfter), (after.FirstMarbled, after.NormalCustomerNum));
        // Each counted order lets the bar animate its new step once.
        Assert.Equal(day >= 5 && (used || marble) ? false : true, after.HadUpdateTxt);
    }

    /// <summary>
    /// Opens a new pop-up on each call. Single fails if the marble button is missing or there
    /// twice.
    /// </summary>
    static FeatureItemButtonMarble MarbleButton(Workshop shop)
    {
        var popUp = FeatureSelectPopUp.Creat()!;
        popUp.Init();
        shop.Host.Frames(2);
        return popUp.Content!.Children.Select(c => c.SceneObject.GetComponent<FeatureItemButtonMarble>()).Single(b => b != null)!;
    }

    static bool VideoOffered(FeatureItemButton b) => b.GetComponent<CommonRvButton>() is { Enabled: true, IsDestroyed: false };

    [Fact]
    public void Three_booked_normal_orders_recharge_the_used_marble_which_is_then_offered_through_a_video()
    {
        using var shop = new Workshop(day: 5, small: 2);
        // Without a used first marble the orders would not count and NormalCustomerNum would stay
        // 0.
        Preferences.SetInt(MLStringDefine.FirstMarbled, 1);
        for (var order = 1; order <= 3; order++)
        {
            shop.Boot();
            GameSceneManager.Instance!.Calculate();
            Assert.Equal(order, GameSettingPrefs.NormalCustomerNum);
            Assert.False(GameSettingPrefs.HadUpdateTxt);
            // Booking moves the day and order on, so both are put back and each round books the
            // same order.
            GameSettingPrefs.ShowDay = 5;
            GameSettingPrefs.SmallIndex = 2;
        }
        shop.Boot();
        var marble = MarbleButton(shop);
        // The charge is complete, but the video waits for the bar. Frames already run in
        // MarbleButton may have started the bar, hence a range instead of exactly a third.
        Assert.False(VideoOffered(marble));
        // The last third of the bar runs down over a second.
        Assert.InRange(marble.UI!.Image_fill!.FillAmount, 0.2f, 1f / 3f + 0.001f);

        shop.Host.Seconds(1.2f);

        Assert.True(GameSettingPrefs.HadUpdateTxt);
        Assert.False(marble.UI.Image_fill.SceneObject.ActiveSelf);
        Assert.False(marble.UI.Tran_Mask!.SceneObject.ActiveSelf);
        // The plain button is off, which leaves the video as the way to the recharged marble.
        Assert.False(marble.UI.Button_bg!.Enabled);
        Assert.True(VideoOffered(marble));
        Assert.Equal("TryMarble", marble.GetComponent<CommonRvButton>()!.m_Location);
    }

    /// <summary>
    /// The fill is what is still missing: after one order 1 - 1/3 = 0.667, with the text at 33%.
    /// The row already shown before must have its final value without waiting.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1f, "0%", false)]
    [InlineData(1, false, 0.667f, "33%", false)]
    [InlineData(2, true, 0.333f, "67%", false)]
    [InlineData(3, false, 0f, "100%", true)]
    public void The_charge_bar_steps_from_full_to_charged_over_three_orders(int count, bool shownBefore, float fill, string text, bool charged)
    {
        using var shop = new Workshop(day: 6, small: 1);
        Preferences.SetInt(MLStringDefine.FirstMarbled, 1);
        GameSettingPrefs.NormalCustomerNum = count;
        Preferences.SetInt(MLStringDefine.HadUpdateTxt, shownBefore ? 1 : 0);
        shop.Boot();
        var marble = MarbleButton(shop);
        if (!shownBefore) shop.Host.Seconds(1.2f);

        Assert.Equal(fill, marble.UI!.Image_fill!.FillAmount, 2);
        // A charged button's text is not checked, so the "100%" of the last row is never compared.
        if (!charged) Assert.Equal(text, marble.UI.Text_day!.Content);
        Assert.Equal(charged, VideoOffered(marble));
        Assert.Equal(!charged, marble.UI.Tran_Mask!.SceneObject.ActiveSelf);
        Assert.True(GameSettingPrefs.HadUpdateTxt);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void The_first_marble_is_free_and_a_vip_never_needs_the_charge(bool vip, bool plainClick, bool video)
    {
        using var shop = new Workshop(day: 5, small: 1);
        // A count of 2 would show a partly charged bar if the first marble had been used.
        // FirstMarbled is left unset, so no bar may appear.
        GameSettingPrefs.NormalCustomerNum = 2;
        shop.Boot();
        CustomerManager.Instance!.VipStartGame = vip;
        var marble = MarbleButton(shop);

        Assert.False(marble.UI!.Image_fill!.SceneObject.ActiveSelf);
        Assert.Equal(plainClick, marble.UI.Button_bg!.Enabled);
        Assert.Equal(video, VideoOffered(marble));
        marble.UI.Button_bg.OnClick.Invoke();
        Assert.Equal(PrepareType.Marble, MissionManager.Instance!.PrepareType);
    }
}
