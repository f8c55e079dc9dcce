namespace CaseStudio.Game.Core;

/// <summary>Where the framework's analytics events go; the platform services receive them.</summary>
public interface IAnalyticsSink
{
    /// <summary>The publisher's analytics call: targets, name, parameters, timed, internal.</summary>
    void LogEvent(long targets, string eventName, Dictionary<string, object> eventParams, bool timed, bool isInternal);
}
