/*
 * Follows a special order from its countdown to its payment: the button counts down, a ready order
 * opens an offer, starting it plays the maker at once, and the end panel pays and returns to a new
 * scene. OrderTimeControl holds the time and state behind the button, and tests set its time to
 * skip the wait. The preference isOrderMaker marks the running order from the start until the new
 * scene. Open turns the versioned switch on before Boot, so the scene starts with it.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Rules;

namespace CaseStudio.Game.Tests.Flow2;

/// <summary>Special orders with their versioned switch on (the build ships it off).</summary>
[Collection("Game")]
public sealed class SpecialOrderTests
{
    static Workshop Open(int day = 2)
    {
        var shop = new Workshop(day, small: 2);
        GameSettingPrefs.v330_special_order_regular = true;
        GameSettingPrefs.AirPodCustomersCout = 0;
        shop.Boot();
        return shop;
    }

    /// <summary>
    /// Leaves out destroyed buttons, and fails if the scene holds none or more than one.
    /// </summary>
    static OrderButton Button() => Runtime.FindObjectsOfType<OrderButton>().Single(b => !b.IsDestroyed);

    /// <summary>
    /// The countdown goes first: "ready" is reported only when the time label is hidden and the
    /// order mark is shown.
    /// </summary>
    static string Shown(OrderButton b) => b.time!.ActiveSelf ? b.time.GetComponentInChildren<Engine.UI.Text>()!.Content : b.order!.ActiveSelf ? "ready" : "nothing";

    /// <summary>
    /// Odd numbers come by email and even ones by phone, so order 1 is an email and order 2 a call.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Special_orders_come_by_email_and_by_phone_in_turn(int orderNumber, bool email) =>
        Assert.Equal(email, SpecialOrderRules.IsEmail(orderNumber));

    [Fact]
    public void The_button_counts_down_minutes_and_seconds_and_only_a_ready_order_opens_its_offer()
    {
        using var shop = Open();
        var button = Button();
        shop.Host.Frame();
        Assert.Equal("2m 0s", Shown(button));
        // Slightly more than a second, so that one tick is sure to fall in and a second one is
        // not: 120 seconds become 119, shown as "1m 59s".
        shop.Host.Seconds(1.02f);
        Assert.Equal("1m 59s", Shown(button));

        // While the time runs the call must do nothing: no event is sent and no pop-up made.
        button.OpenOrderPopup();
        Assert.Empty(shop.Published("specialOrdersPressed"));
        Assert.Empty(Runtime.FindObjectsOfType<OrderPopUp>());

        // Jumps close to the end. The next tick leaves 1 second, and the one after it reaches 0
        // and makes the order ready.
        OrderTimeControl.Instance!.time = 2;
        shop.Host.Seconds(1.02f);
        Assert.Equal("0m 1s", Shown(button));
        shop.Host.Seconds(1.02f);
        Assert.Equal("ready", Shown(button));
        Assert.Equal(OrderTimeControl.TimeState.end, OrderTimeControl.Instance.timeState);

        PopupScene.Tap(shop.Host, button.GetComponent<Engine.UI.Button>());
        shop.Host.Frame();
        var offer = Assert.Single(Runtime.FindObjectsOfType<OrderPopUp>());
        // The first order has number 1, which is odd, so the offer is the email one.
        Assert.Equal(OrderButton.EmailOrder, offer.SceneObject.Name);
        Assert.Equal(GameSettingPrefs.Level, Assert.Single(shop.Published("specialOrdersPressed")).GetProperty("missionID").GetInt32());
        var maker = offer.maker;
        offer.Close();
        // Closing only hides the offer. Opening it again must bring back the same object with the
        // same maker, so reopening does not draw a new one.
        button.OpenOrderPopup();
        shop.Host.Frame();
        Assert.Same(offer, Assert.Single(Runtime.FindObjectsOfType<OrderPopUp>()));
        Assert.True(offer.SceneObject.ActiveSelf);
        Assert.Equal(maker, offer.maker);
    }

    /// <summary>
    /// PopIt is open on day 3 and drops out. On day 8 every maker has been reached, and the draw
    /// goes back to all from PopIt on. With the string-pull switch on, only StringPull is left.
    /// </summary>
    [Theory]
    [InlineData(3, false, "Stencil Marble Injection LiquidGlitter StringPull")]
    [InlineData(8, false, "PopIt Stencil Marble Injection LiquidGlitter StringPull")]
    [InlineData(3, true, "StringPull")]
    public void The_offer_is_drawn_from_the_makers_the_day_has_not_yet_reached(int day, bool stringPullOrders, string expected)
    {
        using var shop = new Workshop(day, small: 1);
        GameSettingPrefs.v330_string_pull_last = true;
        GameSettingPrefs.v330_special_order_string_pull = stringPullOrders;
        var config = new PivraRemoteConfig();
        config.configurableFeatures.Add(new PivraConfigurableFeature("Level_unlock_order", true));
        new SceneObject("RemoteConfig").AddComponent<PivraRemoteConfigController>().remoteConfigFile = config;

        // Each call draws at random, so 300 draws make it practically certain that every possible
        // maker turns up. They are then sorted by menu order, because the order of drawing differs
        // from run to run.
        var drawn = Enumerable.Range(0, 300).Select(_ => OrderPopUp.GetMaker()).Distinct().OrderBy(m => MakerMenu.SpecialOffers(MakerMenu.Entries(), true, true).IndexOf(m));

        Assert.Equal(expected, string.Join(" ", drawn));
    }

    [Fact]
    public void Starting_the_offer_plays_its_maker_at_once_and_restarts_the_countdown()
    {
        using var shop = Open(day: 2);
        // With no time left, the following 1.1 seconds let the control end the countdown; before
        // that the button would not open.
        OrderTimeControl.Instance!.time = 0;
        shop.Host.Seconds(1.1f);
        Button().OpenOrderPopup();
        shop.Host.Frame();
        var offer = Runtime.FindObjectsOfType<OrderPopUp>().Single();
        // Replaces the drawn maker, so the checks below do not depend on chance.
        offer.maker = Maker.Stencil;

        PopupScene.Tap(shop.Host, offer.start);
        shop.Host.Frame();

        Assert.True(GameSettingPrefs.isOrderMaker);
        Assert.True(GameSettingPrefs.StencilPaint);
        Assert.Equal(PrepareType.Spray, MissionManager.Instance!.PrepareType);
        Assert.False(RevengeManger.LevelRevengeEnable());
        Assert.False(offer.Exists());
        Assert.Equal(OrderTimeControl.TimeState.countDown, OrderTimeControl.Instance.timeState);
        // The countdown starts again from 120 seconds; the range allows for ticks during the tap
        // and the frame after it.
        Assert.InRange(OrderTimeControl.Instance.time, 118, 120);
        // The order has already fixed its maker, so the selection must not appear.
        Assert.Null(GameHost_MakerPopUp());
        Assert.True(shop.Game.Until(() => shop.Game.ActiveStep() != null, 5f), "the special order's first step never started");
        Assert.Single(shop.Published("specialOrdersLevelStart"));
    }

    static FeatureSelectPopUp? GameHost_MakerPopUp() => Flow.GameHost.MakerPopUp();

    [Fact]
    public void The_end_panel_pays_double_coins_counts_the_order_and_returns_to_a_fresh_scene()
    {
        using var shop = Open(day: 2);
        // Sets what a started offer would leave behind, so the test can go straight to the end of
        // the order.
        GameSettingPrefs.isOrderMaker = true;
        GameSettingPrefs.StencilPaint = true;
        var manager = GameSceneManager.Instance!;
        var orderCoins = MissionManager.Instance!.CurDayCurCoin();
        var stencils = GameSettingPrefs.StencilTimes;
        manager.DoOverGame();
        Assert.True(shop.Game.Until(() => Runtime.FindObjectsOfType<OrderMakerResultPanel>().Any(), 5f));
        var panel = Runtime.FindObjectsOfType<OrderMakerResultPanel>().Single();
        // Gives the stars time to appear before they are counted.
        shop.Host.Seconds(1.6f);
        Assert.Equal(MissionManager.Instance.StarNum, panel.YellowStars.Count(s => s.ActiveSelf));

        PopupScene.Tap(shop.Host, panel.claim);
        // A second claim right after the tap must not pay again; the exact coin sum below would
        // show it.
        panel.OnClaimClick();
        Assert.True(shop.Game.Until(() => shop.Game.Visited.Contains(MLStringDefine.ClearMemory), 10f));

        // Without this, an order worth 0 coins would meet the doubling check with nothing paid.
        Assert.True(orderCoins > 0);
        Assert.Equal(2 * orderCoins, GameSettingPrefs.CoinCount);
        Assert.Equal(2, GameSettingPrefs.OrderNumber);
        Assert.Equal(stencils + 1, GameSettingPrefs.StencilTimes);
        Assert.False(GameSettingPrefs.StencilPaint);
        // The regular game stays where it was: the special order moves neither the day, the order
        // nor the level.
        Assert.Equal((2, 2, 1), (GameSettingPrefs.DayIndex, GameSettingPrefs.SmallIndex, GameSettingPrefs.Level));
        Assert.True(shop.Game.Until(() => GameSceneManager.Instance is { } fresh && fresh != manager, 10f));
        // Checked only once the new manager is there, as the mark has to be gone in the new scene
        // for a regular order to follow.
        Assert.False(GameSettingPrefs.isOrderMaker);
    }
}
