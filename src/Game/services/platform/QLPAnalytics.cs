namespace Quillat.QLPlugins;

/// <summary>Analytics events and the remote configuration values.</summary>
public static class QLPAnalytics
{
    public const long ANALYTICS_TARGET_QLP = 1;
    public const long ANALYTICS_TARGET_DELTA_DNA = 2;
    public const long ANALYTICS_TARGET_FIREBASE = 4;

    static Dictionary<string, string>? _fetched;
    static Dictionary<string, string>? _remote;
    static float _completeAt = float.MaxValue;
    static bool _complete;

    /// <summary>Raised once, with true, when the remote values have arrived.</summary>
    public static event Action<bool>? OnRemoteFetchCompletedEvent;

    public static void LogEvent(long targets, string eventName, IEnumerable<KeyValuePair<string, object>>? eventParams, bool timed, bool isInternal) =>
        AnalyticsLog.Write(targets, eventName, eventParams, timed, isInternal);

    /// <summary>The remote text for <paramref name="key"/>; empty until fetched and for a key it lacks.</summary>
    public static string GetStringValue(string key) =>
        _remote != null && key != null && _remote.TryGetValue(key, out var v) ? v : "";

    public static bool IsRemoteFetchComplete() => _complete;

    /// <summary>Reads the values now; they count as fetched after the simulated delay. No file, no fetch.</summary>
    internal static void BeginFetch()
    {
        _fetched = RemoteValues.Read();
        _completeAt = _fetched == null ? float.MaxValue : QLPStandIn.Now + QLPStandIn.Settings.RemoteFetchDelaySeconds;
    }

    internal static void TickFetch()
    {
        if (_complete || QLPStandIn.Now < _completeAt) return;
        _complete = true;
        _remote = _fetched;
        OnRemoteFetchCompletedEvent?.Invoke(true);
    }

    internal static void Reset()
    {
        _fetched = _remote = null;
        _completeAt = float.MaxValue;
        _complete = false;
        OnRemoteFetchCompletedEvent = null;
    }
}
