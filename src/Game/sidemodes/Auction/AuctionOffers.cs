namespace CaseStudio.Game.SideModes;

/// <summary>The four bidders' offers: distinct whole coins between the day's coin value and three times it.</summary>
public static class AuctionOffers
{
    public const int Bidders = 4;

    /// <summary>Draws beyond this many are not random any more: the lowest free value is taken.</summary>
    public const int MaxDraws = 64;

    /// <summary>
    /// The coin value the offers are made from: below 2 there are fewer than four whole values between
    /// it and three times it, so the draw could never end; such a day is priced as a day of 2.
    /// </summary>
    public static int Unit(int dayCoin) => Math.Max(2, dayCoin);

    /// <summary>
    /// Offer i is the whole part of r × c, r drawn by <paramref name="range"/> in [1, 3], redrawn while it
    /// repeats an earlier one.
    /// </summary>
    public static int[] Draw(int dayCoin, Func<float, float, float> range)
    {
        var c = Unit(dayCoin);
        var offers = new int[Bidders];
        for (var i = 0; i < Bidders; i++)
        {
            var offer = 0;
            var draws = 0;
            do
            {
                offer = draws++ < MaxDraws ? (int)(range(1f, 3f) * c) : LowestFree(offers, i, c);
            }
            while (Array.IndexOf(offers, offer, 0, i) >= 0);
            offers[i] = offer;
        }
        return offers;
    }

    static int LowestFree(int[] offers, int count, int c)
    {
        for (var v = c; v <= 3 * c; v++)
            if (Array.IndexOf(offers, v, 0, count) < 0) return v;
        return 3 * c;
    }
}
