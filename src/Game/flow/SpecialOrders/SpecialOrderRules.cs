using System.Globalization;

namespace CaseStudio.Game.Flow;

/// <summary>The special orders' plain rules: how they come, what the countdown shows, which maker is offered.</summary>
public static class SpecialOrderRules
{
    /// <summary>Order 1 comes by e-mail, order 2 by phone, and they alternate from then on.</summary>
    public static bool IsEmail(int orderNumber) => orderNumber == 1 || (orderNumber >= 3 && orderNumber % 2 == 1);

    /// <summary>Minutes and seconds without leading zeros, such as "1m 5s".</summary>
    public static string Countdown(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0}m {1}s", seconds / 60, seconds % 60);

    /// <summary>
    /// The first place of the offer list a draw may take: the day while the day is inside the list, so
    /// the offer is usually a maker not yet unlocked; past the list any but the first two (or any at all
    /// with makers free).
    /// </summary>
    public static int LowestIndex(int day, int count, bool makersFree)
    {
        if (day < count) return day;
        return makersFree ? 0 : 2;
    }
}
