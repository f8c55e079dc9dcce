using System.Globalization;
using System.Text;

namespace CaseStudio.Engine;

/// <summary>
/// An exclusive lock on the data folder for the life of the process, so a second copy of the game
/// cannot write over the first one's progress. The operating system drops it when the process ends,
/// however it ends, so a killed game never leaves a stale lock behind.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = ".lock";

    /// <summary>The codes for "used by another process": a held lock on Linux (EWOULDBLOCK), a sharing violation on Windows.</summary>
    const int WouldBlock = 11, SharingViolation = unchecked((int)0x80070020);

    readonly FileStream? _file;

    DataFolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// Takes the lock; null, with the reason, when another process holds it. A folder where no lock
    /// file can be made (read-only, full) is not held: the game runs and its saves report the problem.
    /// </summary>
    public static DataFolderLock? TryTake(string folder, out string? problem)
    {
        problem = null;
        var path = Path.Combine(folder, FileName);
        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult is WouldBlock or SharingViolation)
        {
            problem = $"another copy of the game is already using the data folder {folder}; close it first";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"no lock taken on the data folder {folder}: {e.Message}");
            return new DataFolderLock(null);
        }
        try
        {
            file.SetLength(0);
            file.Write(Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture)));
            file.Flush();
        }
        catch (IOException e)
        {
            Log.Warning($"the data folder's lock file could not name this process: {e.Message}");
        }
        return new DataFolderLock(file);
    }

    public void Dispose() => _file?.Dispose();
}
