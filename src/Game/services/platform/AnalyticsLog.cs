/*
 * Turns analytics events into JSON and appends them to a log file in the data folder. Write has
 * Line build the text, then takes a lock, lets Rotate move a full file aside and appends the line.
 * Callers on several threads may therefore write without mixing their lines.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using CaseStudio.Engine;

namespace Quillat.QLPlugins;

/// <summary>
/// Appends one JSON line per analytics event to "analytics.log" in the data folder, parameters in
/// the order given. A write that fails is logged once and dropped: analytics never stops the game.
/// The file starts over (the old one kept as "analytics.log.1") once it passes its size cap.
/// </summary>
public static class AnalyticsLog
{
    public const string FileName = "analytics.log";
    static readonly object Gate = new();
    /// <summary>
    /// Relaxed escaping keeps accented letters and signs such as &amp; readable in the log. Line
    /// breaks inside values are still escaped, which keeps each event on one line.
    /// </summary>
    static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static long MaxBytes { get; set; } = 8L * 1024 * 1024;

    internal static void ResetStatics() => MaxBytes = 8L * 1024 * 1024;

    public static string FilePath => Paths.InData(FileName);

    public static void Write(long? targets, string eventName, IEnumerable<KeyValuePair<string, object>>? eventParams, bool timed, bool isInternal, string? source = null)
    {
        var line = Line(targets, eventName, eventParams, timed, isInternal, source);
        // The size check, the move and the append must stay under one lock, or another thread
        // could write between them. The line is built beforehand to keep the lock short.
        lock (Gate)
        {
            try
            {
                var path = FilePath;
                Rotate(path);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                Log.WarningOnce("analytics-write", $"analytics events are not written ({e.Message})");
            }
        }
    }

    static void Rotate(string path)
    {
        var info = new FileInfo(path);
        // The size is checked before the append, so a file just under the cap still takes one more
        // line and can end slightly above it. The move replaces any earlier ".1" file, so only one
        // old log is kept.
        if (!info.Exists || info.Length < MaxBytes) return;
        File.Move(path, path + ".1", overwrite: true);
    }

    internal static string Line(long? targets, string eventName, IEnumerable<KeyValuePair<string, object>>? eventParams, bool timed, bool isInternal, string? source)
    {
        using var buffer = new MemoryStream();
        // The writer must be disposed before the buffer is read, because disposal flushes the JSON
        // it still holds.
        using (var w = new Utf8JsonWriter(buffer, WriterOptions))
        {
            w.WriteStartObject();
            w.WriteString("time", Clock.Now.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            if (source != null) w.WriteString("source", source);
            if (targets is { } t) w.WriteNumber("targets", t);
            w.WriteString("event", eventName ?? "");
            w.WriteStartObject("params");
            if (eventParams != null)
                foreach (var (key, value) in eventParams) WriteValue(w, key ?? "", value);
            w.WriteEndObject();
            // Without targets, the "timed" and "internal" fields are left out and those two
            // arguments have no effect.
            if (targets != null)
            {
                w.WriteBoolean("timed", timed);
                w.WriteBoolean("internal", isInternal);
            }
            w.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteValue(Utf8JsonWriter w, string key, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case bool b: w.WriteBoolean(key, b); break;
            case int i: w.WriteNumber(key, i); break;
            case long l: w.WriteNumber(key, l); break;
            // JSON has no NaN or infinity and WriteNumber throws on them, so such values fall
            // through to the default case and are written as strings, for example "NaN".
            case double d when double.IsFinite(d): w.WriteNumber(key, d); break;
            case float f when float.IsFinite(f): w.WriteNumber(key, f); break;
            case string s: w.WriteString(key, s); break;
            // Types not listed above become invariant-culture text: a decimal 1.5 is written as
            // the string "1.5", not as a number.
            default: w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
