namespace CaseStudio.Game;

/// <summary>The localised texts the order panel shows, by key; a key without a text shows the key.</summary>
public static class FlowTexts
{
    static readonly Dictionary<string, string> English = new()
    {
        ["txt_tap_to_start"] = "Tap to start",
        ["txt_tap_to_help"] = "Tap to help",
        ["txt_day_2"] = "Day {0}",
    };

    public static string Get(string key) => English.TryGetValue(key, out var text) ? text : key;
}
