/*
 * Checks when an order counts as a revenge order, which customer it brings, and the sprays, head
 * effects and end event that go with it. The rule tests find a fitting order in the shipped table
 * with FirstOrder, make it current with At, and then ask RevengeManger's static methods. The
 * others add a RevengeManger component to a scene object and watch what it sends, spawns or
 * removes. Order numbers are one-based throughout, while the table's lists are zero-based.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class RevengeRuleTests : RulesTest
{
    /// <summary>
    /// The mode flag and the analytics service are static and would carry over into the next test.
    /// They are reset before the base class disposes of the environment the tests run in.
    /// </summary>
    public override void Dispose()
    {
        GameSettingPrefs.isOrderMaker = false;
        CoreServices.Analytics = InactiveServices.Instance;
        base.Dispose();
    }

    /// <summary>
    /// Scans the days in table order and returns the first match with a one-based order number, so
    /// a hit at index 2 gives order 3. A VIP order at index 0 is passed over, which means a VIP
    /// result always has an order before it on the same day. Throws if nothing matches.
    /// </summary>
    static (int Day, int Order) FirstOrder(CustomerType type)
    {
        foreach (var day in VardleGLDData.GetInstance().VardleGLDs)
            for (var i = 0; i < day.DailyPhoneRequirs.Count; i++)
                if (day.DailyPhoneRequirs[i].CustomerType == type && (type != CustomerType.VIP || i > 0)) return (day.DayNumber, i + 1);
        throw new InvalidOperationException("the shipped table has no such order");
    }

    /// <summary>
    /// Storing SmallIndex also clears the finished mark, as a later test shows, so
    /// LevelRevengeFinished must be set after this call and not before it.
    /// </summary>
    static void At(int day, int order)
    {
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.SmallIndex = order;
    }

    /// <summary>
    /// The texts are more than labels: the test reads their beginning to pick the customer type and
    /// their ending to pick the setup. Rewording one can silently turn it into another case.
    /// </summary>
    public static TheoryData<string, bool> Cases => new()
    {
        { "vip order", true },
        { "normal order", false },
        { "vip order, revenge finished", false },
        { "vip order, order-maker mode", false },
        { "vip order, auction", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_revenge_order_is_a_vip_order_outside_order_maker_mode_and_the_auction_until_it_is_finished(string situation, bool expected)
    {
        var (day, order) = FirstOrder(situation.StartsWith("vip", StringComparison.Ordinal) ? CustomerType.VIP : CustomerType.Normal);
        At(day, order);
        if (situation.EndsWith("finished", StringComparison.Ordinal)) new RevengeSaveMode().LevelRevengeFinished = true;
        if (situation.EndsWith("mode", StringComparison.Ordinal)) GameSettingPrefs.isOrderMaker = true;
        if (situation.EndsWith("auction", StringComparison.Ordinal))
        {
            // Both auction settings are switched on together, so this case does not tell which of
            // them alone would be enough.
            GameSettingPrefs.AuctionTurnOn = true;
            GameSettingPrefs.Auction_CustomerAfter = true;
        }
        Assert.Equal(expected, RevengeManger.LevelRevengeEnable());
    }

    [Fact]
    public void Storing_the_next_order_number_brings_the_vip_order_back_as_a_revenge_order()
    {
        var (day, order) = FirstOrder(CustomerType.VIP);
        At(day, order);
        new RevengeSaveMode().LevelRevengeFinished = true;
        Assert.False(RevengeManger.LevelRevengeEnable());
        // The same number is stored again, so it is the act of storing, and not a changed value,
        // that makes the order a revenge order once more.
        GameSettingPrefs.SmallIndex = order;
        Assert.True(RevengeManger.LevelRevengeEnable());
    }

    [Fact]
    public void The_order_after_a_vip_order_sees_it_as_the_previous_order()
    {
        // SkipLast keeps only days where some VIP order has another order after it. FindIndex then
        // takes the day's first VIP order, which can be no later than that one, so vip + 1 is
        // still inside the day.
        var day = VardleGLDData.GetInstance().VardleGLDs.First(d => d.DailyPhoneRequirs.SkipLast(1).Any(o => o.CustomerType == CustomerType.VIP));
        var vip = day.DailyPhoneRequirs.FindIndex(o => o.CustomerType == CustomerType.VIP) + 1;
        At(day.DayNumber, vip + 1);
        Assert.True(RevengeManger.GetLastLevelIsVip());
        // The first order of day one has nothing before it, so the answer must be false.
        At(1, 1);
        Assert.False(RevengeManger.GetLastLevelIsVip());
    }

    [Fact]
    public void An_order_outside_the_table_is_no_revenge_and_is_logged()
    {
        At(3, 99);
        Assert.False(RevengeManger.LevelRevengeEnable());
        // The whole line must match, including the day and order joined as 3_99.
        Assert.Contains("Level表中不足按在3_99", Lines(LogLevel.Error));
    }

    [Theory]
    [InlineData(0, "Player/VipBoy02", 16, PrepareType.Spray)]
    [InlineData(7, "Player/VipBoy02", 17, PrepareType.PopIt)]
    [InlineData(10, "Player/VipBoy02", 16, PrepareType.Spray)]
    public void Revenge_customers_come_in_turn(int finished, string model, int request, PrepareType maker)
    {
        // The stored number of finished revenge levels selects the customer: 0 and 10 give the
        // same one, while 7 gives another. GetPrepareType must agree with the customer record for
        // the same count.
        new RevengeSaveMode().RevengeLevelFinishedTimes = finished;
        var customer = RevengeManger.GetCustomerData();
        Assert.Equal((model, request, maker), (customer.templatePath, customer.customerRequest, customer.prepareType));
        Assert.Equal(maker, RevengeManger.GetPrepareType());
    }

    [Fact]
    public void The_end_event_reports_the_bad_sprays_that_reached_the_case()
    {
        var analytics = new FakeAnalytics();
        CoreServices.Analytics = analytics;
        var manager = new SceneObject("Revenge").AddComponent<RevengeManger>();
        // Colours 17 and 15 account for the two flags reported as true, poisonUsed and pepperUsed.
        // Colour 3 must leave all four flags alone.
        manager.SetUseBadState(17);
        manager.SetUseBadState(15);
        manager.SetUseBadState(3);
        manager.SendEndEvent();

        var (targets, name, p, _, _) = Assert.Single(analytics.Sent);
        Assert.Equal((4L, "revengeLevelComplete"), (targets, name));
        // Names and values are compared in order, so moving a parameter in the event breaks this
        // test.
        Assert.Equal(["startType", "maker", "poisonRVUsed", "poopUsed", "pepperUsed", "poisonUsed"], p.Keys);
        Assert.Equal(["Free", "Spray", "false", "false", "true", "true"], p.Values.Select(v => v.ToString()));
        Assert.Same(manager, RevengeManger.Instance);
    }

    [Fact]
    public void Head_effects_sit_on_the_customer_head_and_the_cool_one_goes_after_five_seconds()
    {
        Host.Step = 0.1f;
        RevengeEffects.Register();
        var manager = new SceneObject("Revenge").AddComponent<RevengeManger>();
        // There is no customer manager yet, so this call must pass without throwing. It must leave
        // nothing behind either, since only one human_vomit is found on the head later.
        manager.PlayVomitEffect();
        Host.Frame();

        var customers = new SceneObject("Customers").AddComponent<CustomerManager>();
        var model = new SceneObject("Customer");
        var head = SceneObject.Create("Head", model.Transform).Transform;
        model.AddComponent<PhoneGirlAnim>().m_HeadBone = head;
        customers.PlayerModle = model;
        manager.PlayVomitEffect();
        manager.PlayCoolEffect();
        manager.PlayAngryEffect();
        Host.Frame();
        Assert.Equal(["human_vomit", "human_cool", "human_smoke"], head.Children.Select(c => c.SceneObject.Name));
        Assert.Equal(new System.Numerics.Vector3(0, 0.15f, 0), head.GetChild(0).LocalPosition);
        // At 0.1 seconds a step this runs just past five seconds, when only the cool effect may
        // have gone.
        Host.Seconds(5.2f);
        Assert.Equal(["human_vomit", "human_smoke"], head.Children.Where(c => !c.SceneObject.IsDestroyed).Select(c => c.SceneObject.Name));
    }

    [Theory]
    [InlineData(15, "pepperSpray")]
    [InlineData(16, "poopSpray")]
    [InlineData(17, null)]
    [InlineData(3, null)]
    public void Only_the_pepper_and_poop_sprays_are_had_for_a_video(int colour, string? placement)
    {
        Host.Step = 1f / 30f;
        PopupScene.Build();
        var manager = new SceneObject("Revenge").AddComponent<RevengeManger>();
        var button = RvButtonTemplate.Build(GameUIRoot.Instance!.Transform, "Rv", "TRY", "", UiKit.Centre, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(300, 120));
        var unlocked = 0;
        manager.SetSprayRv(colour, button, () => unlocked++);
        Host.Frames(2);
        // A colour without a placement needs no video, so SetSprayRv must get rid of the button
        // without any tap.
        Assert.Equal(placement != null, button.Exists());
        if (placement == null) return;
        Assert.Equal(placement, button.m_Location);
        PopupScene.Tap(Host, button._rvAvailable);
        // PopupScene.Build leaves adverts paying at once with no countdown, so three frames are
        // enough for the unlock to arrive.
        Host.Frames(3);
        Assert.Equal(1, unlocked);
        Assert.False(button.Exists());
    }
}
