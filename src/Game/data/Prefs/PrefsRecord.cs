using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>Reads and writes a JSON record kept under one preference key.</summary>
internal static class PrefsRecord
{
    /// <summary>
    /// The stored record, or null when the key is absent. Text that does not parse is kept under a
    /// backup key with a notice, and reads as absent, so the feature starts over instead of failing
    /// at every start.
    /// </summary>
    public static T? Load<T>(string key) where T : class, new()
    {
        if (!Preferences.HasKey(key)) return null;
        var text = Preferences.GetString(key);
        try
        {
            return SaveJson.Read<T>(text);
        }
        catch (Exception e) when (e is JsonException or FormatException or NotSupportedException or InvalidOperationException)
        {
            var backup = string.Format(CultureInfo.InvariantCulture, "{0}.unreadable-{1:yyyyMMdd-HHmmss}", key, Clock.Now);
            Preferences.SetString(backup, text);
            Preferences.DeleteKey(key);
            Log.Error($"saved record '{key}' could not be read ({e.Message}); kept as '{backup}', starting over");
            DataNotices.Add("Some saved progress (your skins, keychains or event) could not be read and has been reset. A copy was kept.");
            return null;
        }
    }

    public static void Save<T>(string key, T record) => Preferences.SetString(key, SaveJson.Write(record));
}
