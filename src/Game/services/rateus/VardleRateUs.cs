/*
 * Decides whether to ask the player for a rating, shows the prompt and records the answer. Popup
 * runs the gates in ShouldSuggestRateUs and then SuggestRateUs, which hands the answer methods to
 * the canvas as callbacks; Button skips those gates and goes to the rating, or shows the offline
 * notice. The never answer and the later time are held both in static fields and in Preferences,
 * so they outlast a run, while Reset clears only the fields. The cooldown and the icon extension
 * come from the "rateUs" configuration on first use and are then cached.
 */
using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Services;

/// <summary>
/// The rate-us prompt that answers the plug-in's rate-us calls: its gates, the prompt with its four
/// answers, the analytics events, the stored never answer and later time, and the store jump.
/// </summary>
public static class VardleRateUs
{
    public const string PLAYER_PREFS_NEVER = "QLPRateUsNeverShow";
    public const string PLAYER_PREFS_LATER = "QLPRateUsLaterNextTime";
    const string PopupEvent = "rateUsPopup";
    const string ButtonEvent = "rateUsButton";

    static bool _neverShow;
    static DateTime? _nextShowTime;
    /// <summary>
    /// -1 means not read yet; Cooldown also returns it while no configuration is available.
    /// </summary>
    static double _coolDown = -1;
    static string? _iconFileExtenstion;
    static QLPRateUsCanvas? _rateUsCanvas;
    static QLPRateUsNotConnectedCanvas? _notConnectedCanvas;

    /// <summary>The plug-in's configuration for the prompt.</summary>
    public sealed class RateUsConfiguration
    {
        public string iconUrl = ".png";
        public double coolDown;
    }

    /// <summary>
    /// Closing the prompt does not clear the field, so openness is tested with Exists and not with
    /// a null check.
    /// </summary>
    public static bool IsPromptOpen => _rateUsCanvas.Exists();

    public static void Popup()
    {
        if (ShouldSuggestRateUs()) SuggestRateUs();
    }

    public static void Button()
    {
        if (QLPCore.IsConnectedToTheInternet())
        {
            LogPopUpEvent(ButtonEvent, true, false, false, false, "rate");
            GoToRate();
            return;
        }
        LogPopUpEvent(ButtonEvent, false, false, false, true, "NA");
        ServiceTemplates.EnsureRegistered();
        if (Resources.Load<SceneObject>(ServiceTemplates.RateUsNotConnectedCanvas) is { } template)
            _notConnectedCanvas = EngineObject.Instantiate(template).GetComponent<QLPRateUsNotConnectedCanvas>();
    }

    static bool ShouldSuggestRateUs()
    {
        // The connection is checked first, so an offline refusal is reported as noInternet even
        // when the player has answered never.
        if (!QLPCore.IsConnectedToTheInternet())
        {
            LogPopUpEvent(PopupEvent, false, false, false, true, "NA");
            Log.Info("QLPRateUs::ShouldSuggestRateUs: not connected to the internet. will not show.");
            return false;
        }
        if (_neverShow)
        {
            LogPopUpEvent(PopupEvent, false, true, false, false, "NA");
            Log.Info("QLPRateUs::ShouldSuggestRateUs: neverShow marked. will not show.");
            return false;
        }
        if (Preferences.GetInt(PLAYER_PREFS_NEVER, 0) == 1)
        {
            LogPopUpEvent(PopupEvent, false, true, false, false, "NA");
            Log.Info("QLPRateUs::ShouldSuggestRateUs: neverShow marked in persistency. will not show.");
            // Raises the in-memory flag, so later calls stop at the check above without reading
            // Preferences; no event is sent, as this is not a new answer.
            Never(false);
            return false;
        }
        if (QLPPopupMgr.ShouldShow("RateUs")) return true;
        Log.Info("QLPRateUs::ShouldSuggestRateUs: PopupMgr return false. will not show.");
        return false;
    }

    static void SuggestRateUs()
    {
        QLPPopupMgr.OnShown("rateus");
        ServiceTemplates.EnsureRegistered();
        if (Resources.Load<SceneObject>(ServiceTemplates.RateUsCanvas) is not { } template) return;
        _rateUsCanvas = EngineObject.Instantiate(template).GetComponent<QLPRateUsCanvas>();
        _rateUsCanvas?.Setup(GoToRateFromPopup, () => Never(true), Later, Closed, IconFileExtenstion);
    }

    public static void GoToRateFromPopup()
    {
        LogPopUpEvent(PopupEvent, true, false, false, false, "rate");
        // Rating also ends future prompts. False keeps the never event out, as the rate event has
        // just been sent.
        Never(false);
        GoToRate();
    }

    public static void Never(bool sendAnalytics)
    {
        if (sendAnalytics) LogPopUpEvent(PopupEvent, true, true, false, false, "never");
        _neverShow = true;
        Preferences.SetInt(PLAYER_PREFS_NEVER, 1);
    }

    public static void Later()
    {
        Log.Info("QLPRateUs::Later:Cooldown=" + Cooldown.ToString(CultureInfo.InvariantCulture));
        LogPopUpEvent(PopupEvent, true, false, true, false, "later");
        // With a cooldown of 90 the next time is 90 minutes from now; the setter stores it at
        // once.
        NextShowTime = Clock.Now.AddMinutes(Cooldown);
    }

    public static void Closed() => QLPPopupMgr.OnClosed("rateus");

    /// <summary>The back key: the prompt takes it as a later answer; the offline notice just closes.</summary>
    public static bool HandleAndroidBackPressed()
    {
        if (_rateUsCanvas.Exists())
        {
            // Later only records the answer, so the canvas must be closed separately; OnClickClose
            // then reports the closing through Closed.
            Later();
            _rateUsCanvas!.OnClickClose();
            return true;
        }
        if (_notConnectedCanvas.Exists())
        {
            _notConnectedCanvas!.OnClickClose();
            return true;
        }
        return false;
    }

    /// <summary>The store page cannot open on the desktop; the jump is only logged.</summary>
    static void GoToRate() => Log.Info("QLPRateUs:: the store page is not opened on the desktop");

    public static double Cooldown
    {
        get
        {
            // A missing or unreadable configuration leaves -1 in place, so the next read tries
            // again; one without a coolDown gives 0, which is kept.
            if (_coolDown <= -1 && Configuration() is { } config) _coolDown = config.coolDown;
            return _coolDown;
        }
    }

    public static string? IconFileExtenstion
    {
        get
        {
            if (_iconFileExtenstion == null && Configuration() is { } config)
            {
                // ".png" and "icons/star.png" both give "png"; text without a dot is taken whole.
                var dot = config.iconUrl.LastIndexOf('.');
                _iconFileExtenstion = dot >= 0 ? config.iconUrl[(dot + 1)..] : config.iconUrl;
            }
            return _iconFileExtenstion;
        }
    }

    /// <summary>The earliest time for the next prompt after a later answer, kept in invariant text.</summary>
    public static DateTime? NextShowTime
    {
        get
        {
            if (_nextShowTime != null) return _nextShowTime;
            var stored = Preferences.GetString(PLAYER_PREFS_LATER, "");
            // Text that is empty or does not parse counts as no stored time. RoundtripKind matches
            // the "O" format of the setter and keeps the local or UTC kind.
            if (stored.Length > 0 && DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t))
                _nextShowTime = t;
            return _nextShowTime;
        }
        set
        {
            _nextShowTime = value;
            Preferences.SetString(PLAYER_PREFS_LATER, value?.ToString("O", CultureInfo.InvariantCulture) ?? "");
        }
    }

    static RateUsConfiguration? Configuration()
    {
        var text = QLPCore.GetConfiguration("rateUs");
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            // The configuration class has public fields, which the serializer skips unless
            // IncludeFields is set.
            return JsonSerializer.Deserialize<RateUsConfiguration>(text, new JsonSerializerOptions { IncludeFields = true });
        }
        catch (JsonException e)
        {
            Log.Warning("QLPRateUs:: configuration could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>
    /// Callers pass "NA" as the response when a gate or the missing connection stopped the request
    /// before any answer.
    /// </summary>
    static void LogPopUpEvent(string eventName, bool show, bool never, bool later, bool noInternet, string response) =>
        QLPAnalytics.LogEvent(QLPAnalytics.ANALYTICS_TARGET_QLP | QLPAnalytics.ANALYTICS_TARGET_DELTA_DNA | QLPAnalytics.ANALYTICS_TARGET_FIREBASE,
            eventName,
            new Dictionary<string, object>
            {
                ["showrateus"] = show,
                ["never"] = never,
                ["later"] = later,
                ["noInternet"] = noInternet,
                ["response"] = response,
            },
            false, true);

    /// <summary>Forgets the run's state, as a restart would (the stored answers stay).</summary>
    internal static void Reset()
    {
        _neverShow = false;
        _nextShowTime = null;
        _coolDown = -1;
        _iconFileExtenstion = null;
        _rateUsCanvas = null;
        _notConnectedCanvas = null;
    }
}
