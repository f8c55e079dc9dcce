/*
 * Forwards each call to the static members of PivraRemoteConfigController and keeps no state;
 * SetFeatureState does nothing while there is no live controller or it has no configuration.
 */
namespace Quillat.QLPlugins;

/// <summary>The remote configuration controller as the settings read it.</summary>
public sealed class PivraRemoteSwitches : IRemoteSwitches
{
    public bool IsFeatureEnabled(string featureId) => PivraRemoteConfigController.IsFeatureEnabled(featureId);

    public int GetInt(string key, int defaultVal) => PivraRemoteConfigController.GetInt(key, defaultVal);

    public void SetFeatureState(string featureId, bool enabled) =>
        PivraRemoteConfigController.Instance?.remoteConfigFile?.SetFeatureState(featureId, enabled);
}
