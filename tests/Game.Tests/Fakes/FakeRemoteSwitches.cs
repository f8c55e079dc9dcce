namespace CaseStudio.Game.Tests.Fakes;

/// <summary>Remote switches a test sets by hand, falling back to the configuration in use for the rest.</summary>
public sealed class FakeRemoteSwitches(IRemoteSwitches? rest) : IRemoteSwitches
{
    readonly Dictionary<string, bool> _set = new();

    public bool IsFeatureEnabled(string featureId) => _set.TryGetValue(featureId, out var on) ? on : rest?.IsFeatureEnabled(featureId) ?? false;

    public int GetInt(string key, int defaultVal) => rest?.GetInt(key, defaultVal) ?? defaultVal;

    public void SetFeatureState(string featureId, bool enabled) => _set[featureId] = enabled;
}
