using CaseStudio.Engine;

namespace CaseStudio.Game.Data;

/// <summary>
/// Pictures whose write failed (a full disk, a read-only folder): their encoded bytes are kept in
/// memory and written on the next save tick, so nothing is lost once the disk takes writes again.
/// </summary>
public static class PendingPhotos
{
    static readonly Dictionary<string, byte[]> Waiting = new(StringComparer.Ordinal);

    internal static void ResetStatics()
    {
        Waiting.Clear();
        LastError = null;
    }

    public static int Count => Waiting.Count;

    /// <summary>Why the last write of a picture failed.</summary>
    public static Exception? LastError { get; private set; }

    /// <summary>Writes a picture through the data file store; on failure it waits for the next tick.</summary>
    public static bool Write(string path, byte[] png)
    {
        if (TryWrite(path, png)) return true;
        Waiting[path] = png;
        SaveProblems.Report("an album photograph", LastError);
        return false;
    }

    /// <summary>Writes every waiting picture; true when none is left waiting.</summary>
    public static bool Retry()
    {
        foreach (var (path, png) in Waiting.ToArray())
            if (TryWrite(path, png)) Waiting.Remove(path);
        return Waiting.Count == 0;
    }

    static bool TryWrite(string path, byte[] png)
    {
        try
        {
            DataFiles.Store.WriteAtomic(path, png);
            LastError = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (LastError == null) Log.Error($"picture {path} not written: {e.Message}; kept to write on the next save");
            LastError = e;
            return false;
        }
    }
}
