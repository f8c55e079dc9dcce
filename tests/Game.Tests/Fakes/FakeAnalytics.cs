namespace CaseStudio.Game.Tests.Fakes;

/// <summary>Keeps every analytics event the framework sends, in order, instead of publishing it.</summary>
public sealed class FakeAnalytics : IAnalyticsSink
{
    public readonly List<SentEvent> Sent = new();

    public void LogEvent(long targets, string eventName, Dictionary<string, object> eventParams, bool timed, bool isInternal) =>
        Sent.Add(new SentEvent(targets, eventName, eventParams, timed, isInternal));
}
