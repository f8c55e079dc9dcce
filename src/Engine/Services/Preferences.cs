using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace CaseStudio.Engine;

/// <summary>
/// The key-value store (int, float, string). Held in memory; written atomically to "prefs.json" in the
/// data folder on save, pause and quit. A torn or corrupt file reads as empty, is kept beside the
/// store with a timestamp, and leaves a notice for the player; it never crashes the game.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    static readonly Dictionary<string, object> Values = new(StringComparer.Ordinal);
    static bool _loaded;
    static bool _dirty;
    static IFileStore _store = DiskFileStore.Instance;
    static string? _path;

    /// <summary>Set when the stored file could not be read; the game shows it to the player.</summary>
    public static string? LoadProblem { get; private set; }

    /// <summary>Where a bad file was moved, when one was.</summary>
    public static string? KeptBadFile { get; private set; }

    public static string FilePath => _path ?? Path.Combine(Paths.PersistentData, FileName);

    /// <summary>Points the store at a file system and path (tests use memory); the next access reloads.</summary>
    public static void Use(IFileStore store, string? path = null)
    {
        _store = store;
        _path = path;
        Values.Clear();
        _loaded = false;
        _dirty = false;
        LoadProblem = null;
        KeptBadFile = null;
    }

    internal static void Reset() => Use(DiskFileStore.Instance);

    public static int GetInt(string key, int defaultValue = 0)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue = 0f)
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    }

    public static string GetString(string key, string defaultValue = "")
    {
        EnsureLoaded();
        return Values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    }

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value ?? "");

    public static bool HasKey(string key)
    {
        EnsureLoaded();
        return Values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        EnsureLoaded();
        if (Values.Remove(key)) _dirty = true;
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        Values.Clear();
        _dirty = true;
    }

    static void Set(string key, object value)
    {
        EnsureLoaded();
        if (Values.TryGetValue(key, out var old) && old.Equals(value)) return;
        Values[key] = value;
        _dirty = true;
    }

    /// <summary>Writes the store if anything changed; false (with a log line) when the write failed.</summary>
    public static bool Save()
    {
        if (!_loaded || !_dirty) return true;
        try
        {
            _store.WriteAtomic(FilePath, Serialize());
            _dirty = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"preferences not saved to {FilePath}: {e.Message}");
            return false;
        }
    }

    static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!_store.Exists(path)) return;
        try
        {
            Deserialize(_store.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or InvalidCastException)
        {
            Values.Clear();
            var kept = $"{path}.corrupt-{Clock.Now:yyyyMMdd-HHmmss}";
            try { _store.Move(path, kept); KeptBadFile = kept; }
            catch (IOException) { KeptBadFile = null; }
            LoadProblem = "Your settings file was damaged and has been reset. A copy of the old file was kept.";
            Log.Warning($"preferences file {path} could not be read ({e.Message}); starting empty, bad file kept as {kept}");
        }
    }

    static byte[] Serialize()
    {
        var ints = new JsonObject();
        var floats = new JsonObject();
        var strings = new JsonObject();
        foreach (var (k, v) in Values.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            switch (v)
            {
                case int i: ints[k] = i; break;
                case float f: floats[k] = f.ToString("R", CultureInfo.InvariantCulture); break;
                case string s: strings[k] = s; break;
            }
        }
        var root = new JsonObject { ["version"] = 1, ["int"] = ints, ["float"] = floats, ["string"] = strings };
        return JsonSerializer.SerializeToUtf8Bytes(root, new JsonSerializerOptions { WriteIndented = true });
    }

    static void Deserialize(byte[] bytes)
    {
        var root = JsonNode.Parse(bytes) as JsonObject ?? throw new FormatException("not a JSON object");
        if (root["int"] is JsonObject ints)
            foreach (var (k, v) in ints) Values[k] = v!.GetValue<int>();
        if (root["float"] is JsonObject floats)
            foreach (var (k, v) in floats) Values[k] = float.Parse(v!.GetValue<string>(), CultureInfo.InvariantCulture);
        if (root["string"] is JsonObject strings)
            foreach (var (k, v) in strings) Values[k] = v!.GetValue<string>();
    }
}
