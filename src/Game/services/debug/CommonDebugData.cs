using System.Numerics;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game;

/// <summary>
/// The game's debug switches. Each is on only when the debug settings' master switch and its own
/// flag are both on; the settings are read once from "debug/debug_settings" and kept for the run.
/// A missing or unreadable resource turns everything off.
/// </summary>
public static class CommonDebugData
{
    public const string ResourcePath = "debug/debug_settings";

    static (bool IsEnabled, Settings Values)? _loaded;

    /// <summary>The game's module settings of the debug settings resource, all off unless it sets them.</summary>
    public sealed class Settings
    {
        public bool godMode;
        public bool m_IsSkipRVPopupEnabled;
        public bool m_IsFpsHudEnable;
        public Vector2 m_FPSHudStartPos;
        public bool m_IsNotificationTestModeEnabled;
        public bool m_IsSkipInterstitialEnabled;
        public bool m_IsFlurryLogEnabled;
        public bool m_IsDebugLogEnabled;

        public bool GodMode => godMode;
        public bool IsSkipRVPopupEnabled => m_IsSkipRVPopupEnabled;
        public bool IsFpsHudEnable => m_IsFpsHudEnable;
        public Vector2 FPSHudStartPos => m_FPSHudStartPos;
        public bool IsNotificationTestModeEnabled => m_IsNotificationTestModeEnabled;
        public bool IsSkipInterstitialEnabled => m_IsSkipInterstitialEnabled;
        public bool IsFlurryLogEnabled => m_IsFlurryLogEnabled;
        public bool IsDebugLogEnabled => m_IsDebugLogEnabled;
    }

    public static bool InGodMode => On(s => s.godMode);
    public static bool SkipRVPopupEnabled => On(s => s.m_IsSkipRVPopupEnabled);
    public static bool FpsHUDEable => On(s => s.m_IsFpsHudEnable);
    public static bool NotificationTestModeEnabled => On(s => s.m_IsNotificationTestModeEnabled);
    public static bool SkipInterstitialEnabled => On(s => s.m_IsSkipInterstitialEnabled);
    public static bool FlurryEnableEnabled => On(s => s.m_IsFlurryLogEnabled);
    public static bool DebugLogEnabled => On(s => s.m_IsDebugLogEnabled);

    /// <summary>The overlay's start position; the master switch does not apply to it.</summary>
    public static Vector2 FpsStartPos => Loaded.Values.m_FPSHudStartPos;

    static bool On(Func<Settings, bool> flag) => Loaded.IsEnabled && flag(Loaded.Values);

    static (bool IsEnabled, Settings Values) Loaded => _loaded ??= Load();

    /// <summary>Replaces the settings for the rest of the run (tests, the cheat tools).</summary>
    public static void Use(bool isEnabled, Settings values) => _loaded = (isEnabled, values);

    /// <summary>Forgets the settings; the next read loads the resource again.</summary>
    public static void Reset() => _loaded = null;

    static (bool, Settings) Load()
    {
        var text = Resources.Load<TextAsset>(ResourcePath)?.Text;
        if (string.IsNullOrWhiteSpace(text)) return (false, new Settings());
        try
        {
            return Parse(text);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"debug settings '{ResourcePath}' could not be read ({e.Message}); every debug switch is off");
            return (false, new Settings());
        }
    }

    /// <summary>Reads {"isEnabled": bool, "CommonDebugData": {flag: value, ...}}.</summary>
    internal static (bool, Settings) Parse(string text)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        var enabled = root.TryGetProperty("isEnabled", out var e) && e.GetBoolean();
        var s = new Settings();
        if (!root.TryGetProperty(nameof(CommonDebugData), out var m)) return (enabled, s);
        s.godMode = Flag(m, nameof(Settings.godMode));
        s.m_IsSkipRVPopupEnabled = Flag(m, nameof(Settings.m_IsSkipRVPopupEnabled));
        s.m_IsFpsHudEnable = Flag(m, nameof(Settings.m_IsFpsHudEnable));
        s.m_IsNotificationTestModeEnabled = Flag(m, nameof(Settings.m_IsNotificationTestModeEnabled));
        s.m_IsSkipInterstitialEnabled = Flag(m, nameof(Settings.m_IsSkipInterstitialEnabled));
        s.m_IsFlurryLogEnabled = Flag(m, nameof(Settings.m_IsFlurryLogEnabled));
        s.m_IsDebugLogEnabled = Flag(m, nameof(Settings.m_IsDebugLogEnabled));
        if (m.TryGetProperty(nameof(Settings.m_FPSHudStartPos), out var p) && p.ValueKind == JsonValueKind.Array && p.GetArrayLength() == 2)
            s.m_FPSHudStartPos = new Vector2(p[0].GetSingle(), p[1].GetSingle());
        return (enabled, s);
    }

    static bool Flag(JsonElement module, string name) => module.TryGetProperty(name, out var v) && v.GetBoolean();
}
