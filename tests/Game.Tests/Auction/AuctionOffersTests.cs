/*
 * Tests AuctionOffers.Draw by passing in its source of random numbers: seeded, constant or a fixed
 * list. That makes each run repeatable and lets a test force repeats.
 */
namespace CaseStudio.Game.Tests.Auction;

/// <summary>The four offers: distinct whole coins between the day's coin value and three times it.</summary>
public sealed class AuctionOffersTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(40)]
    [InlineData(250)]
    public void Over_many_seeds_the_offers_are_distinct_and_between_c_and_3c(int c)
    {
        for (var seed = 0; seed < 2000; seed++)
        {
            var random = new Random(seed);
            var offers = AuctionOffers.Draw(c, (min, max) => min + (float)random.NextDouble() * (max - min));

            Assert.Equal(AuctionOffers.Bidders, offers.Distinct().Count());
            Assert.All(offers, o => Assert.InRange(o, c, 3 * c));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_day_worth_less_than_two_coins_is_priced_as_two_so_the_draw_ends(int c)
    {
        // A value of 1 would leave only 1, 2 and 3 for four distinct offers; priced as 2, the
        // range 2 to 6 holds five.
        var offers = AuctionOffers.Draw(c, (min, _) => min);

        Assert.Equal(AuctionOffers.Bidders, offers.Distinct().Count());
        Assert.All(offers, o => Assert.InRange(o, 2, 6));
    }

    [Fact]
    public void Both_ends_of_the_range_can_be_drawn_and_a_repeat_is_drawn_again()
    {
        // Factors of the coin value 10: 1 gives 10, 3 gives 30, the next 3 and 1 are repeats and
        // skipped, then 2 and 2.5 give 20 and 25.
        var draws = new Queue<float>([1f, 3f, 3f, 1f, 2f, 2.5f]);

        var offers = AuctionOffers.Draw(10, (_, _) => draws.Dequeue());

        Assert.Equal([10, 30, 20, 25], offers);
    }
}
