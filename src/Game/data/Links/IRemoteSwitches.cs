namespace CaseStudio.Game.Data;

/// <summary>The remote configuration as the settings read it: feature switches and numbers.</summary>
public interface IRemoteSwitches
{
    bool IsFeatureEnabled(string featureId);
    int GetInt(string key, int defaultVal);

    /// <summary>Turns a feature on or off in the loaded configuration, when one is loaded.</summary>
    void SetFeatureState(string featureId, bool enabled);
}
