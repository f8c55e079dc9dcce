/*
 * Checks the two static lookups of the coin multiplier, from pointer angle to zone and from zone
 * to factor, without building a scene.
 */
namespace CaseStudio.Game.Tests.Results;

public sealed class CoinMultiplierTests
{
    /// <summary>
    /// Pairs such as 27.2 and 27.1 pin the zone borders from both sides. Angles past a half turn
    /// count as negative: 330 is read as -30 and gives x3, and 200 as -160 and gives x5.
    /// </summary>
    [Theory]
    [InlineData(60f, ResultPanelCoins_multiplier.CoinRatio.x2)]
    [InlineData(27.2f, ResultPanelCoins_multiplier.CoinRatio.x2)]
    [InlineData(27.1f, ResultPanelCoins_multiplier.CoinRatio.x3)]
    [InlineData(-33.5f, ResultPanelCoins_multiplier.CoinRatio.x3)]
    [InlineData(-33.6f, ResultPanelCoins_multiplier.CoinRatio.x4)]
    [InlineData(-71.5f, ResultPanelCoins_multiplier.CoinRatio.x4)]
    [InlineData(-80f, ResultPanelCoins_multiplier.CoinRatio.x5)]
    [InlineData(200f, ResultPanelCoins_multiplier.CoinRatio.x5)]
    [InlineData(330f, ResultPanelCoins_multiplier.CoinRatio.x3)]
    public void The_pointer_angle_picks_the_zone(float angle, ResultPanelCoins_multiplier.CoinRatio zone) =>
        Assert.Equal(zone, ResultPanelCoins_multiplier.ZoneAt(angle));

    [Theory]
    [InlineData(ResultPanelCoins_multiplier.CoinRatio.x2, 2)]
    [InlineData(ResultPanelCoins_multiplier.CoinRatio.x5, 5)]
    public void Each_zone_has_its_factor(ResultPanelCoins_multiplier.CoinRatio zone, int factor) =>
        Assert.Equal(factor, ResultPanelCoins_multiplier.Factor(zone));
}
