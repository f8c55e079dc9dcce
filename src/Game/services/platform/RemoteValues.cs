using System.Globalization;
using System.Text.Json;
using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// The remote configuration of the desktop: a flat JSON object in "remote_config.json" in the data
/// folder. Only texts, booleans and numbers are taken, as invariant text ("true", "1", "2.5");
/// anything nested is skipped with a warning. A corrupt file gives no values and a warning.
/// </summary>
public static class RemoteValues
{
    public const string FileName = "remote_config.json";
    const long MaxFileBytes = 256 * 1024;

    /// <summary>The values in the file, or null when there is no file.</summary>
    public static Dictionary<string, string>? Read()
    {
        string path;
        try { path = Paths.InData(FileName); }
        catch (ArgumentException) { return null; }
        if (!File.Exists(path)) return null;
        try
        {
            if (new FileInfo(path).Length > MaxFileBytes) throw new InvalidDataException("the file is too large");
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            return Parse(doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{FileName} could not be read ({e.Message}); no remote values apply");
            return new Dictionary<string, string>(StringComparer.Ordinal);
        }
    }

    internal static Dictionary<string, string> Parse(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the remote values are not a JSON object");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in root.EnumerateObject())
        {
            var text = p.Value.ValueKind switch
            {
                JsonValueKind.String => p.Value.GetString(),
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                JsonValueKind.Number => Number(p.Value),
                _ => null,
            };
            if (text == null) Log.Warning($"{FileName}: '{p.Name}' is not a text, boolean or number; skipped");
            else values[p.Name] = text;
        }
        return values;
    }

    static string Number(JsonElement e) =>
        e.TryGetInt64(out var l) ? l.ToString(CultureInfo.InvariantCulture) : e.GetDouble().ToString("R", CultureInfo.InvariantCulture);
}
