using System.Globalization;

namespace CaseStudio.Game.Data;

/// <summary>The language of the desktop (the current UI culture), as a device language.</summary>
public static class DeviceLanguage
{
    public static SystemLanguage Current => FromCulture(CultureInfo.CurrentUICulture);

    /// <summary>The device's reading of a culture, naming also the languages the game has no texts for.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        var known = DeviceInfo.LanguageOf(culture);
        if (known != SystemLanguage.Unknown) return known;
        return culture.TwoLetterISOLanguageName switch
        {
            "ar" => SystemLanguage.Arabic,
            "cs" => SystemLanguage.Czech,
            "da" => SystemLanguage.Danish,
            "nl" => SystemLanguage.Dutch,
            "fi" => SystemLanguage.Finnish,
            "el" => SystemLanguage.Greek,
            "he" => SystemLanguage.Hebrew,
            "hu" => SystemLanguage.Hungarian,
            "nb" or "nn" or "no" => SystemLanguage.Norwegian,
            "pl" => SystemLanguage.Polish,
            "ro" => SystemLanguage.Romanian,
            "sv" => SystemLanguage.Swedish,
            "uk" => SystemLanguage.Ukrainian,
            _ => SystemLanguage.Unknown,
        };
    }
}
