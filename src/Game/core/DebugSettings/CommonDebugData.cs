using System.Numerics;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Core;

/// <summary>
/// The game's debug switches: its module of the debug settings "debug/debug_settings". Each switch
/// is on only when the master switch and its own flag are both on. This build's settings are all off
/// unless "debug/debug_settings.json" beside the executable turns some on (developers only).
/// </summary>
public sealed class CommonDebugData : ModuleDebugData<CommonDebugData, CommonDebugData.Settings>
{
    public sealed class Settings : SettingsBase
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

    /// <summary>The frame-rate overlay's start position; the master switch does not apply to it.</summary>
    public static Vector2 FpsStartPos
    {
        get
        {
            EnsureResource();
            return SettingsInstance?.m_FPSHudStartPos ?? default;
        }
    }

    static bool On(Func<Settings, bool> flag)
    {
        EnsureResource();
        return DebugSettings.Instance is { IsEnabled: true } && SettingsInstance is { } s && flag(s);
    }

    /// <summary>The debug settings of this build, with this module in them, unless a resource is registered already.</summary>
    public static void EnsureResource()
    {
        if (Resources.IsRegistered(DebugSettings.RESOURCE_PATH)) return;
        Resources.Register(DebugSettings.RESOURCE_PATH, () => Build(ReadDeveloperFile()));
    }

    /// <summary>A debug settings asset holding this module with the given switches.</summary>
    public static DebugSettings Build((bool IsEnabled, Settings Values) values)
    {
        var module = new CommonDebugData();
        module.settings = values.Values;
        var asset = new DebugSettings { IsEnabled = values.IsEnabled };
        asset.ModuleDatas.Add(module);
        return asset;
    }

    static (bool, Settings) ReadDeveloperFile()
    {
        var path = Path.Combine(Paths.Assets, DebugSettings.RESOURCE_PATH + ".json");
        if (!File.Exists(path)) return (false, new Settings());
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException)
        {
            Log.Warning($"debug settings {path} could not be read ({e.Message}); every debug switch is off");
            return (false, new Settings());
        }
    }

    /// <summary>Reads {"isEnabled": bool, "CommonDebugData": {"godMode": bool, ..., "m_FPSHudStartPos": [x, y]}}.</summary>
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
