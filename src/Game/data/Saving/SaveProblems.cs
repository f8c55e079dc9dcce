using CaseStudio.Engine;
using Microsoft.Data.Sqlite;

namespace CaseStudio.Game.Data;

/// <summary>
/// Failed saves, told to the player once in plain words with the reason (a full disk, a read-only
/// folder). The saves themselves keep what they could not write and try again on the next tick.
/// </summary>
public static class SaveProblems
{
    public const string DiskFull = "Your progress cannot be saved because the disk is full. The game keeps trying and saves as soon as there is space again.";
    public const string ReadOnly = "Your progress cannot be saved because the game's data folder is read-only. The game keeps trying and saves as soon as it can write there again.";
    public const string Other = "Your progress cannot be saved just now. The game keeps trying and saves as soon as it can.";

    /// <summary>"No space left on device" as the runtime reports it on Linux (ENOSPC) and on Windows.</summary>
    const int NoSpace = 28, WindowsDiskFull = unchecked((int)0x80070070);

    internal static void ResetStatics() => Failing = false;

    /// <summary>True from a failed save until the next save that worked.</summary>
    public static bool Failing { get; private set; }

    /// <summary>Tells the player that <paramref name="what"/> could not be saved, once per reason in a run.</summary>
    public static void Report(string what, Exception? error)
    {
        if (!Failing) Log.Error($"{what} could not be saved ({error?.Message ?? "no reason given"}); the next save tries again");
        Failing = true;
        DataNotices.Add(MessageFor(error));
    }

    public static void Recovered()
    {
        if (!Failing) return;
        Failing = false;
        Log.Info("saving works again; everything held back has been written");
    }

    /// <summary>The plain words for a failure: full disk, read-only folder, or neither.</summary>
    public static string MessageFor(Exception? error) => error switch
    {
        UnauthorizedAccessException => ReadOnly,
        SqliteException { SqliteErrorCode: 8 } => ReadOnly, // SQLITE_READONLY
        SqliteException { SqliteErrorCode: 13 } => DiskFull, // SQLITE_FULL
        IOException io when io.HResult is NoSpace or WindowsDiskFull || io.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase) => DiskFull,
        IOException io when io.HResult == 30 || io.Message.Contains("Read-only file system", StringComparison.OrdinalIgnoreCase) => ReadOnly, // EROFS
        _ => Other,
    };
}
