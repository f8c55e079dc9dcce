using System.Text.Json;

namespace CaseStudio.Game.Tests.Saves;

/// <summary>The coins and order that the preference file on disk holds now, read without touching the game's live store.</summary>
public readonly record struct PrefsOnDisk(int Coins, int Day, int Order)
{
    public static PrefsOnDisk Read(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "prefs.json");
        if (!File.Exists(path)) return new PrefsOnDisk(0, 1, 1);
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var ints = doc.RootElement.GetProperty("int");
        int Get(string key, int fallback) => ints.TryGetProperty(key, out var v) ? v.GetInt32() : fallback;
        return new PrefsOnDisk(Get("GoldCount", 0), Get("LevelIndex", 1), Get("SmallIndex", 1));
    }
}
