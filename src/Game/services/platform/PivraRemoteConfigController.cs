using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The remote configuration as the settings read it. Until the platform services land there is no
/// fetch: with no controller every feature reads off and every number its default.
/// </summary>
public sealed class PivraRemoteConfigController : Component
{
    static PivraRemoteConfigController? _instance;

    public PivraRemoteConfig? remoteConfigFile;
    public bool Initialized;

    static PivraRemoteConfigController() => CoreStatics.OnReset(() => _instance = null);

    public static PivraRemoteConfigController? Instance => _instance.Exists() ? _instance : null;

    protected override void OnCreate() => _instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public static bool IsFeatureEnabled(string featureId)
    {
        var controller = Instance;
        return controller?.remoteConfigFile != null && controller.remoteConfigFile.IsFeatureEnabled(featureId);
    }

    public static int GetInt(string key, int defaultValue)
    {
        // No remote values arrive on this build; an absent value answers the default, as the plug-in would.
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't find firebase value for key {0}, returning default value ({1})", key, defaultValue));
        return defaultValue;
    }
}
