using System.Text.RegularExpressions;

namespace CaseStudio.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Log lines go to stderr and, once a data folder is known, to log.txt in it.</summary>
public static partial class Log
{
    static readonly object Gate = new();
    static StreamWriter? _file;
    static readonly HashSet<string> Once = new();

    public static bool Enabled { get; set; } = true;
    public static bool ToStderr { get; set; } = true;

    /// <summary>
    /// Whether developer lines (<see cref="Debug"/>) are written. A release build turns them off;
    /// info, warnings and errors always go on, as the log file and the on-screen notices need them.
    /// </summary>
    public static bool DebugEnabled { get; set; } = true;

    /// <summary>Raised for every line; tests and the on-screen notice listen here.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>A developer line: what the code is doing, of use only while it is being worked on.</summary>
    public static void Debug(string message)
    {
        if (DebugEnabled) Write(LogLevel.Info, message);
    }
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception e, string context) => Write(LogLevel.Error, $"{context}: {e}");

    /// <summary>Logs a message only the first time its key is seen (placeholders, missing texts).</summary>
    public static void WarningOnce(string key, string message)
    {
        lock (Gate) { if (!Once.Add(key)) return; }
        Write(LogLevel.Warning, message);
    }

    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            try
            {
                _file?.Dispose();
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e)
            {
                _file = null;
                Console.Error.WriteLine($"[warn] cannot open log file {path}: {e.Message}");
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate) { _file?.Dispose(); _file = null; }
    }

    internal static void ResetOnce()
    {
        lock (Gate) Once.Clear();
        DebugEnabled = true;
    }

    [GeneratedRegex("</?(?:color|b|i|size)(?:=[^<>]*)?>", RegexOptions.CultureInvariant)]
    private static partial Regex Markup();

    static void Write(LogLevel level, string message)
    {
        if (!Enabled) return;
        var tag = level switch { LogLevel.Info => "info", LogLevel.Warning => "warn", _ => "error" };
        // Lines may carry the on-screen console's colour tags; the file and stderr get the plain text.
        var line = $"[{tag}] {Markup().Replace(message, "")}";
        lock (Gate)
        {
            if (ToStderr) Console.Error.WriteLine(line);
            try { _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}"); }
            catch (IOException) { _file = null; }
        }
        Written?.Invoke(level, message);
    }
}
