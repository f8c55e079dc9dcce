using System.Text.RegularExpressions;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Texts of the current language, loaded once from the language's "key = value" file. A key without a
/// text answers the key itself (and is logged once), so a missing text shows its key.
/// </summary>
public sealed partial class LocalizationMgr : GeneralDefaultSingleton<LocalizationMgr>, ISingletonCreateHandler
{
    public const string REGEX_FUNCTION = "\\{script=(.+?)\\}";
    const string Separator = " = ";

    Dictionary<SystemLanguage, Dictionary<string, string>> m_localizationMap = new();

    Action? _onUpdateLocalization;

    /// <summary>Localised components subscribe here; nothing raises it, so they also refresh when enabled.</summary>
    public event Action? OnUpdateLocalization
    {
        add => _onUpdateLocalization += value;
        remove => _onUpdateLocalization -= value;
    }

    public void OnSingletonCreated()
    {
        m_localizationMap = new();
        var language = LanguageSettings.Language;
        if (!m_localizationMap.TryGetValue(language, out var texts)) m_localizationMap[language] = texts = new(StringComparer.Ordinal);
        var name = language.ToString();
        Log.Info(name);
        var asset = Resources.Load<TextAsset>(name);
        if (asset == null)
        {
            Log.Warning("no texts for the language " + name);
            return;
        }
        foreach (var pair in ParseFile(asset.Text, name)) texts.TryAdd(pair.Key, pair.Value);
    }

    public static string GetLocalization(string key) => Instance?.Lookup(key) ?? key;

    string Lookup(string key)
    {
        var language = LanguageSettings.Language;
        if (!m_localizationMap.TryGetValue(language, out var texts))
        {
            Log.WarningOnce("lang:" + language, $"no texts are loaded for {language}; texts show their keys");
            return key;
        }
        if (texts.TryGetValue(key, out var value)) return ParseLocalLanguageContent(value).Replace("\\n", "\n", StringComparison.Ordinal);
        Log.WarningOnce("text:" + language + ":" + key, $"no {language} text for the key '{key}'");
        return key;
    }

    /// <summary>Replaces each "{script=Name}" marker by the current value of that name; unknown names stay.</summary>
    public static string ParseLocalLanguageContent(string value)
    {
        foreach (Match match in ScriptMarker().Matches(value))
        {
            var name = match.Value[8..^1];
            if (LocalizationUtils.Functions.TryGetValue(name, out var function))
                value = value.Replace(match.Value, function(), StringComparison.Ordinal);
        }
        return value;
    }

    /// <summary>
    /// The pairs of a language file in file order. Duplicate keys keep their first text; a line without
    /// " = " is reported and skipped, so one bad line does not lose the rest of the file.
    /// </summary>
    public static List<KeyValuePair<string, string>> ParseFile(string text, string languageName)
    {
        var pairs = new List<KeyValuePair<string, string>>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var lineNumber = 0;
        foreach (var line in text.Split('\n'))
        {
            lineNumber++;
            if (line.Length == 0 || line == "\r") continue;
            var at = line.IndexOf(Separator, StringComparison.Ordinal);
            if (at < 0)
            {
                Log.Error($"{languageName} line {lineNumber} has no \" = \" and is skipped: {line}");
                continue;
            }
            var key = line[..at];
            var value = line[(at + Separator.Length)..];
            if (!seen.Add(key))
            {
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Same value : {0} _ {1}", key, value));
                continue;
            }
            pairs.Add(new KeyValuePair<string, string>(key, value));
        }
        return pairs;
    }

    [GeneratedRegex(REGEX_FUNCTION)]
    private static partial Regex ScriptMarker();
}
