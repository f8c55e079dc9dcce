namespace CaseStudio.Game.AirPod;

/// <summary>
/// Who orders an earbud case, and how plain customers are counted towards the next one: from day 2
/// one plain customer in four, every VIP customer.
/// </summary>
public static class AirPodRules
{
    /// <summary>The count before the first earbud order of the game.</summary>
    public const int NoneYet = -1;

    public static bool WantsEarbudCase(bool allLevels, bool vip, int day, int customersCount)
    {
        if (allLevels || vip) return true;
        if (day < 2) return false;
        return customersCount == NoneYet || customersCount > 2;
    }

    /// <summary>A matching set is offered only outside the auction, a cleaning return and a revenge order.</summary>
    public static bool OrdersMatchingSet(bool auction, bool cleaningReturn, bool revenge, bool wantsEarbudCase) =>
        !auction && !cleaningReturn && !revenge && wantsEarbudCase;

    /// <summary>The stored count after counting one customer, or null when this customer is not counted.</summary>
    public static int? CountCustomer(bool allLevels, bool vip, int day, int customersCount)
    {
        if (allLevels || vip || day < 2) return null;
        var next = customersCount + 1;
        return next > 3 ? 0 : next;
    }
}
