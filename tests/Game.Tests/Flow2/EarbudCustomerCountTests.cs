namespace CaseStudio.Game.Tests.Flow2;

[Collection("Game")]
public sealed class EarbudCustomerCountTests
{
    /// <summary>Day 1 has two customers, day 2 three; no earbud case follows a count of 0 or 1.</summary>
    [Theory]
    [InlineData(1, 1, AirPodRules.NoneYet, AirPodRules.NoneYet)]
    // The booking of the day's last order opens day 2, but she came on day 1: the first earbud order stays to come.
    [InlineData(1, 2, AirPodRules.NoneYet, AirPodRules.NoneYet)]
    [InlineData(2, 2, 0, 1)]
    [InlineData(2, 3, 1, 2)]
    public void A_customer_whose_phone_order_ends_without_an_earbud_case_is_counted_on_the_day_she_came(int day, int small, int count, int expected)
    {
        using var shop = new Workshop(day, small);
        GameSettingPrefs.AirPodCustomersCout = count;
        shop.Boot();
        var manager = GameSceneManager.Instance!;
        manager.ResetScene();
        shop.UntilNextCustomer(manager);

        Assert.Equal(expected, GameSettingPrefs.AirPodCustomersCout);
        Assert.Equal(expected == AirPodRules.NoneYet && GameSettingPrefs.DayIndex >= 2, AirPod_Manager.IsAirPodLevel());
    }
}
