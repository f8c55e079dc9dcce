namespace CaseStudio.Game.Services;

/// <summary>Hands the framework's analytics events to the publisher's analytics call.</summary>
public sealed class PublisherAnalytics : IAnalyticsSink
{
    public static readonly PublisherAnalytics Instance = new();

    PublisherAnalytics()
    {
    }

    public void LogEvent(long targets, string eventName, Dictionary<string, object> eventParams, bool timed, bool isInternal) =>
        QLPAnalytics.LogEvent(targets, eventName, eventParams, timed, isInternal);
}
