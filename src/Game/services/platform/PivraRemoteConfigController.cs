/*
 * Settles the feature switches of remoteConfigFile from the texts QLPAnalytics holds, and answers
 * typed lookups by key. Init starts two paths, a once-a-second poll and the fetch event; both end
 * in OnRemoteConfigReady, where _resolved lets only the first through. That method rewrites the
 * switches, raises RemoteConfigLoaded and only then sets Initialized. remoteConfigFile has to be
 * supplied before that moment for its switches to take remote values. GetBool and GetInt read
 * QLPAnalytics directly and need no controller.
 */
using System.Collections;
using System.Globalization;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// Applies the remote values to the shipped feature switches once: when the plug-in reports its
/// fetch complete or, failing that, after a 6-second wait. Until then every switch answers its
/// shipped default; <see cref="Initialized"/> tells the loading flow it may go on.
/// </summary>
public sealed class PivraRemoteConfigController : Component
{
    public const float TimeoutSeconds = 6f;
    static PivraRemoteConfigController? _instance;
    bool _resolved;
    bool _subscribed;

    /// <summary>Raised once the configuration is applied: (fetched in time, the switches).</summary>
    public static event Action<bool, PivraRemoteConfig?> RemoteConfigLoaded = delegate { };

    public PivraRemoteConfig? remoteConfigFile;

    /// <summary>Kept for the template; the wait is fixed at <see cref="TimeoutSeconds"/>.</summary>
    public float _timeoutInSeconds = TimeoutSeconds;

    public bool Initialized;

    public static PivraRemoteConfigController? Instance => _instance.Exists() ? _instance : null;

    protected override void OnCreate()
    {
        // The first live controller keeps the slot; a later one destroys itself and leaves
        // _instance untouched.
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(this);
            return;
        }
        _instance = this;
    }

    protected override void OnDestroyed()
    {
        // The event is static, so a handler left on it would keep this component referenced and
        // called after its destruction.
        if (_subscribed) QLPAnalytics.OnRemoteFetchCompletedEvent -= OnRemoteConfigReady;
        // The end of a surplus controller must not clear the reference to the live one.
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>Starts the wait for the remote values; a second call only adds a second wait.</summary>
    public void Init()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ABTEST Remote => start time: {0:HH:mm:ss.fff}", Clock.Now));
        SceneObject.KeepAcrossLoads();
        StartRoutine(TimeoutWait(TimeoutSeconds));
        QLPAnalytics.OnRemoteFetchCompletedEvent += OnRemoteConfigReady;
        _subscribed = true;
    }

    IEnumerator TimeoutWait(float remainingTime)
    {
        yield return null;
        // The fetch event is raised once, so a fetch that finished before Init subscribed is
        // noticed only by this poll. It precedes the time check, so a fetch complete at the last
        // moment still counts: starting from 6, the checks run at 6, 5, 4, 3, 2, 1 and 0, with six
        // one-second waits between them.
        if (QLPAnalytics.IsRemoteFetchComplete())
        {
            Log.Info(string.Format(CultureInfo.InvariantCulture, "RemoteConfig: Remote ready : {0} remaining time: {1}", true, remainingTime));
            OnRemoteConfigReady(true);
            yield break;
        }
        if (remainingTime <= 0)
        {
            Log.Info("RemoteConfig: OnRemoteConfigTimeout");
            OnRemoteConfigReady(false);
            Log.Info("RemoteConfig: Remote Configuration applied on timeout!");
            yield break;
        }
        yield return Wait.Seconds(1);
        StartRoutine(TimeoutWait(remainingTime - 1));
    }

    /// <summary>Applies the remote values; only the first of the fetch event and the time-out counts.</summary>
    public void OnRemoteConfigReady(bool isReady)
    {
        // After a time-out, a late fetch event stops here: the switches stay as they are, although
        // GetInt then already returns fetched numbers.
        if (_resolved) return;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ABTEST Remote => end  OnRemoteConfigReady {0}  time: {1:HH:mm:ss.fff}", isReady, Clock.Now));
        Log.Info("RemoteConfig: OnRemoteConfigReady - " + isReady);
        _resolved = true;
        // Without a configuration the event is still raised and Initialized still set, so loading
        // can go on. The loop walks a copy because SetFeatureState assigns into the list, which
        // would invalidate a running enumerator. Each switch passes its current state as the
        // default, so a key without a remote text keeps it.
        if (remoteConfigFile == null)
            Log.Info("RemoteConfig: Remote Config File is missing. Please create and provide remote config file to the controller.");
        else
            foreach (var feature in remoteConfigFile.configurableFeatures.ToArray())
                remoteConfigFile.SetFeatureState(feature.featureId, GetBool(feature.featureId, remoteConfigFile.IsFeatureEnabled(feature.featureId)));
        RemoteConfigLoaded(isReady, remoteConfigFile);
        Initialized = true;
    }

    public static bool IsFeatureEnabled(string featureId)
    {
        var controller = Instance;
        return controller?.remoteConfigFile != null && controller.remoteConfigFile.IsFeatureEnabled(featureId);
    }

    public static bool GetBool(string key, bool defaultVal)
    {
        Log.Info("SetDefaultConfig:: Enter");
        var value = QLPAnalytics.GetStringValue(key);
        if (string.IsNullOrEmpty(value))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't find firebase value for key {0}, returning default value ({1})", key, defaultVal));
            return defaultVal;
        }
        if (bool.TryParse(value, out var b))
        {
            Log.Info("Returning remote bool value : " + key + " , " + b);
            return b;
        }
        // bool.TryParse ignores case but rejects digits, so a JSON number 1, stored by
        // RemoteValues as "1", is accepted here. A text such as "2" or "yes" falls through to
        // defaultVal.
        if (value is "1" or "0")
        {
            Log.Info("Returning remote string value : " + key + " , " + value);
            return value == "1";
        }
        Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't parse firebase value {0} for key {1}, returning default value ({2})", value, key, defaultVal));
        Log.Info("SetDefaultConfig:: Exit: Key = " + key + " Value =" + defaultVal);
        return defaultVal;
    }

    public static int GetInt(string key, int defaultVal)
    {
        var value = QLPAnalytics.GetStringValue(key);
        if (string.IsNullOrEmpty(value))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "Can't find firebase value for key {0}, returning default value ({1})", key, defaultVal));
            return defaultVal;
        }
        // "12" gives 12, while "2.5", "true" or a number beyond the int range gives defaultVal
        // with no log entry.
        if (!int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return defaultVal;
        Log.Info("Returning remote bool value : " + key + " , " + i.ToString(CultureInfo.InvariantCulture));
        return i;
    }

    internal static void ResetStatics()
    {
        // An empty delegate instead of null, because OnRemoteConfigReady invokes the event without
        // a null check.
        RemoteConfigLoaded = delegate { };
        _instance = null;
    }
}
