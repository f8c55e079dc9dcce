namespace CaseStudio.Engine;

/// <summary>
/// A file store that fails at the Nth write-like operation (a write, a rename, a delete, or a write
/// the database announces), so tests can check what the game keeps when the disk lets it down.
/// </summary>
public sealed class FaultyFileStore(IFileStore inner) : IFileStore
{
    /// <summary>The code of "no space left on device" (ENOSPC), as the runtime reports it on Linux.</summary>
    public const int DiskFullCode = 28;

    int _failAt = -1;
    FileFault _kind;
    bool _stuck;

    /// <summary>Write-like operations seen so far.</summary>
    public int Operations { get; private set; }

    /// <summary>Told of every write-like operation: its number (from 1) and its path.</summary>
    public Action<int, string>? Seen { get; set; }

    /// <summary>Operations that were made to fail.</summary>
    public int Failures { get; private set; }

    /// <summary>Fails the <paramref name="nth"/> operation from now (1 is the next one) in the given way.</summary>
    public void FailAt(int nth, FileFault kind)
    {
        _failAt = Operations + nth;
        _kind = kind;
        _stuck = false;
    }

    /// <summary>Space is back, or the folder is writable again: writes work from now on.</summary>
    public void Heal()
    {
        _failAt = -1;
        _stuck = false;
    }

    public bool Exists(string path) => inner.Exists(path);

    public byte[] ReadAllBytes(string path) => inner.ReadAllBytes(path);

    public void WriteAtomic(string path, byte[] content)
    {
        try
        {
            Check(path);
        }
        catch (IOException) when (_kind == FileFault.RenameFails)
        {
            // The temporary copy is left behind as a failed rename leaves it; the real file is untouched.
            inner.WriteAtomic(path + ".failed-rename.tmp", content);
            throw;
        }
        inner.WriteAtomic(path, content);
    }

    public void Move(string from, string to)
    {
        Check(to);
        inner.Move(from, to);
    }

    public void Delete(string path)
    {
        Check(path);
        inner.Delete(path);
    }

    public void WillWrite(string path)
    {
        Check(path);
        inner.WillWrite(path);
    }

    void Check(string path)
    {
        Operations++;
        Seen?.Invoke(Operations, path);
        if (!_stuck && Operations != _failAt) return;
        Failures++;
        switch (_kind)
        {
            case FileFault.WriteFails:
                _failAt = -1;
                throw new IOException($"simulated write failure on {path}");
            case FileFault.RenameFails:
                _failAt = -1;
                throw new IOException($"simulated rename failure onto {path}");
            case FileFault.DiskFull:
                _stuck = true;
                throw new IOException($"No space left on device : '{path}'", DiskFullCode);
            default:
                _stuck = true;
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied (read-only file system).");
        }
    }
}
