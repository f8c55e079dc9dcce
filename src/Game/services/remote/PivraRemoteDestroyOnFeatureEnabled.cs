/*
 * Listens for the configuration from creation to destruction and removes its object when featureId
 * is on; a null configuration changes nothing, and the success flag is not consulted.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>Removes its object when the configuration loads with the feature on.</summary>
public sealed class PivraRemoteDestroyOnFeatureEnabled : Component
{
    public string featureId = "";

    protected override void OnCreate() => PivraRemoteConfigController.RemoteConfigLoaded += OnLoaded;

    /// <summary>
    /// The static event would otherwise keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroyed() => PivraRemoteConfigController.RemoteConfigLoaded -= OnLoaded;

    void OnLoaded(bool success, PivraRemoteConfig? config)
    {
        if (config != null && config.IsFeatureEnabled(featureId)) Destroy(SceneObject);
    }
}
