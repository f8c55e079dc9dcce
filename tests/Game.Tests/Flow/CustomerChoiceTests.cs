/*
 * Checks the CustomerRules functions that decide what kind of customer comes and which model she
 * gets. They are called directly with plain values after GameHarness.Fresh, with no scene booted.
 * Tables of inputs cover the fixed rules, and a seeded run covers the random draw.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class CustomerChoiceTests
{
    [Theory]
    [InlineData(true, true, true, CustomerKind.Returning)]
    [InlineData(true, false, false, CustomerKind.Returning)]
    [InlineData(false, true, true, CustomerKind.Revenge)]
    [InlineData(false, false, true, CustomerKind.Vip)]
    [InlineData(false, false, false, CustomerKind.Normal)]
    public void Returning_comes_before_revenge_before_vip_before_normal(bool nextReturn, bool revenge, bool vip, CustomerKind expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(expected, CustomerRules.Choose(nextReturn, revenge, vip));
    }

    /// <summary>
    /// With the first appearance fixed at day 3, order 2, that order is a VIP unless skipped, and
    /// the skip wins even when missionVip is set. On the other orders shown, missionVip alone
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false, false, true)]
    [InlineData(3, 2, true, true, false)]
    [InlineData(3, 1, false, true, true)]
    [InlineData(3, 1, false, false, false)]
    [InlineData(4, 2, false, false, false)]
    public void The_first_appearance_order_is_a_vip_unless_turned_away(int day, int small, bool skip, bool missionVip, bool expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(expected, CustomerRules.IsVipCustomer(day, small, firstAppearDay: 3, firstAppearCase: 2, skip, missionVip));
    }

    [Fact]
    public void Two_normal_customers_in_a_row_never_share_a_model()
    {
        _ = GameHarness.Fresh();
        // The seed makes the 500 draws repeatable. Starting from -1 leaves all seven models open
        // to the first draw.
        Rand.Seed(7);
        var last = -1;
        var seen = new HashSet<int>();
        for (var i = 0; i < 500; i++)
        {
            var next = CustomerRules.DrawNormal(7, last);
            Assert.NotEqual(last, next);
            Assert.InRange(next, 0, 6);
            seen.Add(next);
            last = next;
        }
        Assert.Equal(7, seen.Count);
        // With a single model there is no other to draw, so here a repeat is allowed.
        Assert.Equal(0, CustomerRules.DrawNormal(1, 0));
    }

    /// <summary>
    /// The rows fit a turn when total minus interval divides by vipInterval plus one: 10 - 4 = 6
    /// divides by 3, 10 - 5 = 5 does not. At -1 the divisor would be zero, and only equal numbers
    /// give a turn.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 2, true)]
    [InlineData(10, 5, 2, false)]
    [InlineData(10, 10, -1, true)]
    [InlineData(10, 9, -1, false)]
    [InlineData(10, 3, -2, true)]
    public void The_vip_turn_comes_every_interval_plus_one_cases(int total, int interval, int vipInterval, bool expected)
    {
        _ = GameHarness.Fresh();
        Assert.Equal(expected, CustomerRules.IsVipTurn(total, interval, vipInterval));
    }

    /// <summary>
    /// The flag picks the list and the index the entry: index 1 is VipBoy_01 among the VIPs but
    /// Girl_02 among the normal customers. An index without an entry gives null, as does a missing
    /// record.
    /// </summary>
    [Theory]
    [InlineData(true, 1, "Player/VipBoy_01")]
    [InlineData(false, 1, "Player/Girl_02")]
    [InlineData(false, 6, "Player/Boy_03")]
    [InlineData(true, 2, null)]
    [InlineData(false, -1, null)]
    public void A_returning_client_comes_back_from_the_list_and_index_recorded_with_her_case(bool vip, int index, string? expected)
    {
        _ = GameHarness.Fresh();
        var record = new CleanData { IsVip = vip, PlayerIndex = index };
        Assert.Equal(expected, CustomerRules.ReturningTemplate(record, MLStringDefine.NormalPlayer, MLStringDefine.VipPlayer));
        Assert.Null(CustomerRules.ReturningTemplate(null, MLStringDefine.NormalPlayer, MLStringDefine.VipPlayer));
    }
}
