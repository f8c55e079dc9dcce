namespace CaseStudio.Game.Flow;

/// <summary>The order panel's start choices, apart from the scene.</summary>
public static class OrderStartRules
{
    /// <summary>A returning client is helped first; with pre-cleaning on, the order starts through it.</summary>
    public static StartTap TapFor(bool nextReturn, bool preCleaning) =>
        nextReturn ? StartTap.Clean : preCleaning ? StartTap.PreCleaning : StartTap.Start;

    /// <summary>
    /// Whether the order's start reports the mission start: never for a revenge order, and with
    /// pre-cleaning on only on day 1, because the pre-cleaning start has reported it already.
    /// </summary>
    public static bool ReportsStart(bool revenge, bool preCleaning, int day) => !revenge && (!preCleaning || day <= 1);

    /// <summary>A returning client may be sent away from day 3 on.</summary>
    public static bool OffersSkip(int day) => day >= 3;
}
