using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Decides the game's language: a stored choice, else the device language when supported, else English.</summary>
public static class LanguageSettings
{
    public const string SAVEKEY = "PellLanguageSetting_SAVEKEY";

    public static readonly SystemLanguage[] Supported =
    [
        SystemLanguage.Chinese, SystemLanguage.English, SystemLanguage.French, SystemLanguage.German,
        SystemLanguage.Indonesian, SystemLanguage.Italian, SystemLanguage.Japanese, SystemLanguage.Korean,
        SystemLanguage.Portuguese, SystemLanguage.Russian, SystemLanguage.Spanish, SystemLanguage.Thai,
        SystemLanguage.Turkish, SystemLanguage.Vietnamese, SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional,
    ];

    static SystemLanguage m_Language = SystemLanguage.English;

    internal static void ResetStatics() => m_Language = SystemLanguage.English;

    // Nothing sets it, so the language is worked out anew on every read.
    static readonly bool m_LanguageLoaded = false;

    /// <summary>The current language, worked out anew on every read.</summary>
    public static SystemLanguage Language
    {
        get
        {
            LoadLanguage();
            return m_Language;
        }
    }

    public static void LoadLanguage()
    {
        if (m_LanguageLoaded) return;
        m_Language = SystemLanguage.English;
        if (Preferences.HasKey(SAVEKEY))
        {
            var stored = Preferences.GetString(SAVEKEY);
            if (Enum.TryParse<SystemLanguage>(stored, ignoreCase: false, out var chosen) && Enum.IsDefined(chosen))
            {
                m_Language = chosen;
                return;
            }
            // An unknown stored name must not break every text lookup; the device decides instead.
            Log.WarningOnce("language:" + stored, $"stored language '{stored}' is not known; using the device language");
        }
        m_Language = CheckIsRecordLanguage();
    }

    public static void SetLanguage(SystemLanguage language)
    {
        Preferences.SetString(SAVEKEY, language.ToString());
        m_Language = language;
    }

    /// <summary>The device language when the game has texts for it, else English.</summary>
    public static SystemLanguage CheckIsRecordLanguage()
    {
        var device = GetDeviceLanguage();
        return Array.IndexOf(Supported, device) >= 0 ? device : SystemLanguage.English;
    }

    public static SystemLanguage GetDeviceLanguage() => DeviceLanguage.Current;
}
