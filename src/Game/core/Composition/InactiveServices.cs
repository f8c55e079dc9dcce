namespace CaseStudio.Game.Core;

/// <summary>
/// The answers the framework gets before a higher room has set its own: no VIP customer, no revenge
/// order, no advert ready, analytics dropped.
/// </summary>
public sealed class InactiveServices : ICustomerInfo, IRevengeInfo, IRewardedAds, IAnalyticsSink
{
    public static readonly InactiveServices Instance = new();

    InactiveServices()
    {
    }

    public bool IsVipCustomer => false;

    public bool LevelRevengeEnable() => false;

    public bool IsReady() => false;

    public void LogEvent(long targets, string eventName, Dictionary<string, object> eventParams, bool timed, bool isInternal)
    {
    }
}
