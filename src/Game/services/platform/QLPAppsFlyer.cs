namespace Quillat.QLPlugins;

/// <summary>The attribution service's events go to the same analytics log, tagged with their source.</summary>
public static class QLPAppsFlyer
{
    public static void LogEvent(string eventName, IEnumerable<KeyValuePair<string, object>>? eventParams) =>
        AnalyticsLog.Write(null, eventName, eventParams, false, false, "appsflyer");
}
