/*
 * Checks when a customer orders an earbud case, when that becomes a matching set with the phone
 * case, and how the earbud objects behave. The choice rests on a customer count kept in the
 * settings: -1 or 3 means an order, while 0, 1 and 2 mean waiting. AirPodRules decides from plain
 * arguments, and AirPod_Manager applies the same rule to the stored day and count. Skipping a
 * customer moves the count on and finishing an order sets it to 0, which gives one order in four.
 * The last tests build a small case by hand to check its animation and its materials.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Rules;

[Collection("Game")]
public sealed class EarbudRuleTests : RulesTest
{
    [Theory]
    [InlineData(1, -1, false, false)]
    [InlineData(1, 3, false, false)]
    [InlineData(2, -1, false, true)]
    [InlineData(2, 0, false, false)]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 2, false, false)]
    [InlineData(2, 3, false, true)]
    [InlineData(1, 0, true, true)]
    [InlineData(9, 1, true, true)]
    public void One_plain_customer_in_four_from_day_two_and_every_vip_orders_an_earbud_case(int day, int count, bool vip, bool expected)
    {
        Assert.Equal(expected, AirPodRules.WantsEarbudCase(allLevels: false, vip, day, count));
        // The VIP rows stop here, because the settings below hold only the day and the count and
        // do not make the current customer a VIP.
        if (vip) return;
        GameSettingPrefs.ShowDay = day;
        GameSettingPrefs.AirPodCustomersCout = count;
        Assert.Equal(expected, AirPod_Manager.IsAirPodLevel());
        // Asking must not move the count; only skipping or finishing an order does.
        Assert.Equal(count, GameSettingPrefs.AirPodCustomersCout);
    }

    [Theory]
    [InlineData("eligible", true)]
    [InlineData("auction", false)]
    [InlineData("revenge", false)]
    [InlineData("cleaning return", false)]
    [InlineData("not eligible", false)]
    public void A_matching_set_needs_an_eligible_customer_outside_the_auction_revenge_and_a_cleaning_return(string situation, bool expected)
    {
        // Looks up a day from 2 on that has a VIP order, so the test does not depend on a fixed
        // day in the table.
        var revengeDay = VardleGLDData.GetInstance().VardleGLDs.First(d => d.DayNumber >= 2 && d.DailyPhoneRequirs.Any(o => o.CustomerType == CustomerType.VIP));
        GameSettingPrefs.ShowDay = revengeDay.DayNumber;
        var vipOrder = revengeDay.DailyPhoneRequirs.FindIndex(o => o.CustomerType == CustomerType.VIP) + 1;
        // Orders count from one, hence the added 1 above. If the VIP is third, the revenge case
        // uses order 3 and the others use order 1; if the VIP is first, the others use order 2.
        GameSettingPrefs.SmallIndex = situation == "revenge" ? vipOrder : vipOrder == 1 ? 2 : 1;
        GameSettingPrefs.AirPodCustomersCout = situation == "not eligible" ? 0 : -1;
        GameSettingPrefs.AuctionTurnOn = GameSettingPrefs.Auction_CustomerAfter = situation == "auction";
        MiniGameCleanDirty.Instance!.nextReturn = situation == "cleaning return";

        // Auction, revenge and cleaning return leave the earbud order itself allowed, so a refusal
        // on the next line comes from the matching-set rule alone.
        Assert.Equal(situation != "not eligible", AirPod_Manager.IsAirPodLevel());
        Assert.Equal(expected, AirPodTwoCase.IsAirPodLevelTwoCase());
    }

    [Fact]
    public void Finishing_and_skipping_earbud_orders_keeps_one_plain_customer_in_four()
    {
        GameSettingPrefs.ShowDay = 2;
        var manager = new SceneObject("AirPod").AddComponent<AirPod_Manager>();
        var ordered = new List<int>();
        // Customer 0 finds -1 and orders, and finishing sets the count to 0. Customers 1, 2 and 3
        // raise it to 3, so customer 4 orders again, and so on to 8 and 12.
        for (var customer = 0; customer < 13; customer++)
        {
            if (!AirPod_Manager.IsAirPodLevel())
            {
                AirPod_Manager.SetAirPodCustomersCout();
                continue;
            }
            ordered.Add(customer);
            manager.AirPodStepStart = true;
            manager.AirPodEnd();
            Assert.False(manager.AirPodStepStart);
        }
        Assert.Equal([0, 4, 8, 12], ordered);
        // Four finished orders bring the plain counter to 5, while the VIP counter stands at 1
        // with none finished, so the counters run from one.
        Assert.Equal(5, GameSettingPrefs.AirPod_CompleteNormalNum);
        Assert.Equal(1, GameSettingPrefs.AirPod_CompleteVIPNum);
        Assert.Equal(5, GameSettingPrefs.AirPod_LevelID);
        Assert.Equal(0, GameSettingPrefs.AirPodCustomersCout);
    }

    [Fact]
    public void Day_one_and_vip_customers_are_never_counted()
    {
        GameSettingPrefs.ShowDay = 1;
        AirPod_Manager.SetAirPodCustomersCout();
        Assert.Equal(-1, GameSettingPrefs.AirPodCustomersCout);
        // Null means that the count is to be left as it is, which applies to VIP customers and to
        // the mode where every level is an earbud level.
        Assert.Null(AirPodRules.CountCustomer(allLevels: false, vip: true, day: 5, customersCount: 2));
        Assert.Null(AirPodRules.CountCustomer(allLevels: true, vip: false, day: 5, customersCount: 2));
    }

    [Fact]
    public void The_pop_it_design_is_read_once_and_stored_only_when_saved()
    {
        var manager = new SceneObject("AirPod").AddComponent<AirPod_Manager>();
        Assert.Equal(-1, manager.AirPodCurrentPodIt);
        // Setting the property changes only the manager's own value; the stored setting stays at
        // -1 until the save call.
        manager.AirPodCurrentPodIt = 2;
        Assert.Equal(-1, GameSettingPrefs.AirPodCurrentPopIt);
        manager.SaveAirPodCurrentPodPop();
        Assert.Equal(2, GameSettingPrefs.AirPodCurrentPopIt);
    }

    [Fact]
    public void The_phone_case_maker_survives_asking_again_after_the_earbud_case_took_over()
    {
        GameSettingPrefs.ShowDay = 3;
        var manager = new SceneObject("AirPod").AddComponent<AirPod_Manager>();
        manager.RecordPhoneCaseMaker(PrepareType.Marble);
        // Asking whether this is a matching set must not overwrite the maker recorded just before.
        Assert.True(AirPodTwoCase.IsAirPodLevelTwoCase());
        Assert.Equal(PrepareType.Marble, manager.TemptPhoneCasePrepareType);
    }

    /// <summary>
    /// Builds the least a case needs: the flying copy, the body and one top piece. The body's
    /// renderer starts switched off, as the copy stands in for it until it lands, and the body has
    /// no material yet.
    /// </summary>
    static AirPod_Cases EarbudCase(out MeshRenderer body, out MeshRenderer top)
    {
        var root = new SceneObject("AirPodCase");
        var cases = root.AddComponent<AirPod_Cases>();
        cases.m_AniCase = SceneObject.Create("AniCase", root.Transform).Transform;
        cases.m_Case = SceneObject.Create("Case", root.Transform).Transform;
        body = cases.m_Case.AddComponent<MeshRenderer>();
        body.Enabled = false;
        top = SceneObject.Create("Top", root.Transform).AddComponent<MeshRenderer>();
        top.SharedMaterial = new Material(Shader.Lit) { Color = Color.White };
        cases.airPod_bott_top.Add(top.SceneObject);
        return cases;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_case_body_takes_over_from_the_flying_copy_after_its_arrival(bool withCallback)
    {
        Host.Step = 1f / 60f;
        var cases = EarbudCase(out var body, out _);
        var arrived = 0;
        cases.StepSpray_PlayAni(withCallback ? () => arrived++ : null);
        // The two waits straddle the landing: still flying at 2.1 seconds, swapped by 2.2. The
        // swap must happen without a callback too.
        Host.Seconds(2.1f);
        Assert.True(cases.m_AniCase!.SceneObject.ActiveSelf);
        Assert.False(body.Enabled);
        Host.Seconds(0.1f);
        Assert.False(cases.m_AniCase.SceneObject.ActiveSelf);
        Assert.True(body.Enabled);
        Assert.Equal(withCallback ? 1 : 0, arrived);
    }

    [Fact]
    public void The_top_and_bottom_follow_the_body_look_and_a_bare_body_changes_nothing()
    {
        var cases = EarbudCase(out var body, out var top);
        // The body has no material at this point, so there is nothing to copy and the top must
        // keep its white.
        cases.SetStecilMaterial();
        Assert.Equal(Color.White, top.SharedMaterial!.Color);
        body.SharedMaterial = new Material(Shader.Lit) { Color = Color.Blue };
        cases.SetStecilMaterial();
        Assert.Equal(Color.Blue, top.SharedMaterial!.Color);
        Assert.Equal(Color.Blue, body.SharedMaterial!.Color);
    }
}
