using System.Globalization;
using System.Runtime.InteropServices;

namespace CaseStudio.Engine;

/// <summary>What the game asks of the device: its language (from the environment), safe area, model name and memory.</summary>
public static class DeviceInfo
{
    /// <summary>Replaces the environment's language (tests, a command-line choice); null uses the environment.</summary>
    public static SystemLanguage? LanguageOverride { get; set; }

    public static SystemLanguage Language => LanguageOverride ?? LanguageOf(CultureInfo.CurrentUICulture);

    public static string ModelName => $"Desktop ({RuntimeInformation.OSDescription.Trim()})";

    public static ScreenRect SafeArea => Screen.SafeArea;

    public static int SystemMemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));

    /// <summary>The device language of a culture; Chinese splits by script, as phones report it.</summary>
    public static SystemLanguage LanguageOf(CultureInfo culture)
    {
        switch (culture.TwoLetterISOLanguageName)
        {
            case "zh":
                var name = culture.Name;
                return name.Contains("Hant", StringComparison.Ordinal) || name.EndsWith("TW", StringComparison.Ordinal)
                    || name.EndsWith("HK", StringComparison.Ordinal) || name.EndsWith("MO", StringComparison.Ordinal)
                    ? SystemLanguage.ChineseTraditional
                    : SystemLanguage.ChineseSimplified;
            case "en": return SystemLanguage.English;
            case "fr": return SystemLanguage.French;
            case "de": return SystemLanguage.German;
            case "id": return SystemLanguage.Indonesian;
            case "it": return SystemLanguage.Italian;
            case "ja": return SystemLanguage.Japanese;
            case "ko": return SystemLanguage.Korean;
            case "pt": return SystemLanguage.Portuguese;
            case "ru": return SystemLanguage.Russian;
            case "es": return SystemLanguage.Spanish;
            case "th": return SystemLanguage.Thai;
            case "tr": return SystemLanguage.Turkish;
            case "vi": return SystemLanguage.Vietnamese;
            default: return SystemLanguage.Unknown;
        }
    }
}
