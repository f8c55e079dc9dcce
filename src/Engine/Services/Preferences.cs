using System.Globalization;
using System.Text;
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
        LastSaveError = null;
        WritesHeld = false;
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
        if (WritesHeld)
        {
            LastSaveError = new IOException($"the unreadable file {FilePath} could not be kept aside, so it is not written over");
            return false;
        }
        try
        {
            _store.WriteAtomic(FilePath, Serialize());
            _dirty = false;
            if (LastSaveError != null) Log.Info($"preferences saved to {FilePath} again");
            LastSaveError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Said once per run of failures: the tick tries every second and would fill the log.
            if (LastSaveError == null) Log.Error($"preferences not saved to {FilePath}: {e.Message}; trying again on every save");
            LastSaveError = e;
            return false;
        }
    }

    /// <summary>Why the last save failed; null when it worked (or nothing needed writing).</summary>
    public static Exception? LastSaveError { get; private set; }

    /// <summary>
    /// True when the file could not be read and could not be kept aside either: the store then never
    /// writes over it, so the player's old file stays for a later start to read.
    /// </summary>
    public static bool WritesHeld { get; private set; }

    static void EnsureLoaded()
    {
        if (_loaded) return;
        _loaded = true;
        var path = FilePath;
        if (!_store.Exists(path)) return;
        byte[] bytes;
        try
        {
            bytes = _store.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside(path, e.Message, keepReadable: false);
            return;
        }
        var problems = new List<string>();
        try
        {
            Deserialize(bytes, problems);
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or ArgumentException or DecoderFallbackException)
        {
            SetAside(path, e.Message, keepReadable: false);
            return;
        }
        if (problems.Count > 0) SetAside(path, string.Join("; ", problems), keepReadable: true);
    }

    /// <summary>
    /// Keeps the bad file beside the store with a timestamp and leaves a notice. With
    /// <paramref name="keepReadable"/> the values that did read stay; otherwise the store starts empty.
    /// </summary>
    static void SetAside(string path, string reason, bool keepReadable)
    {
        if (!keepReadable) Values.Clear();
        var kept = $"{path}.corrupt-{Clock.Now:yyyyMMdd-HHmmss}";
        try
        {
            if (keepReadable) _store.WriteAtomic(kept, _store.ReadAllBytes(path));
            else _store.Move(path, kept);
            KeptBadFile = kept;
            // The next save writes the readable values back without the bad ones.
            _dirty = keepReadable;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeptBadFile = null;
            WritesHeld = true;
            Log.Error($"preferences file {path} could not be kept aside ({e.Message}); it will not be written over");
        }
        LoadProblem = keepReadable
            ? "Some of your settings could not be read and were reset; the rest were kept. A copy of the old file was kept."
            : "Your settings file was damaged and has been reset. A copy of the old file was kept.";
        if (WritesHeld) LoadProblem = "Your settings file could not be read, so this session starts afresh and will not save over it.";
        Log.Warning($"preferences file {path} could not be read ({reason}); {(keepReadable ? "kept the readable values" : "starting empty")}, bad file kept as {KeptBadFile ?? "(nothing)"}");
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

    /// <summary>
    /// Reads every value that has the right type; a value of another type, a null or a repeated key is
    /// left out and named in <paramref name="problems"/>. A file that is not a JSON object throws.
    /// </summary>
    static void Deserialize(byte[] bytes, List<string> problems)
    {
        var text = new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new FormatException("not a JSON object");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var section in doc.RootElement.EnumerateObject())
        {
            if (section.Name is not ("int" or "float" or "string")) continue;
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                problems.Add($"section '{section.Name}' is not an object");
                continue;
            }
            foreach (var entry in section.Value.EnumerateObject())
            {
                if (!seen.Add(entry.Name))
                {
                    problems.Add($"'{entry.Name}' appears more than once; the first value is kept");
                    continue;
                }
                if (Read(section.Name, entry.Value) is { } value) Values[entry.Name] = value;
                else
                {
                    seen.Remove(entry.Name);
                    problems.Add($"'{entry.Name}' has an unreadable {section.Name} value {entry.Value.GetRawText()}");
                }
            }
        }
    }

    static object? Read(string kind, JsonElement value) => kind switch
    {
        "int" => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var i) ? i : null,
        "float" => value.ValueKind == JsonValueKind.String
            && float.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f) ? f : null,
        _ => value.ValueKind == JsonValueKind.String ? value.GetString() : null,
    };
}
