namespace CaseStudio.Game.SideModes;

/// <summary>
/// When the weekly and three-day calendars count a new day. Only a later local date opens the next
/// claim: a device clock set back to an earlier day must not pay a day that was already paid.
/// </summary>
public static class SignClock
{
    public static bool IsNewDay(DateTime lastClaim, DateTime now) => now.Date > lastClaim.Date;

    /// <summary>The midnight that opens the next claim: after today, or after the last claim's day when the clock is behind it.</summary>
    public static DateTime NextMidnight(DateTime now, DateTime lastClaim) =>
        (now.Date > lastClaim.Date ? now.Date : lastClaim.Date).AddDays(1);
}
