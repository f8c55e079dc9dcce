using System.Text;

namespace CaseStudio.Engine;

/// <summary>The few file operations the engine's own stores need, so tests can keep them in memory.</summary>
public interface IFileStore
{
    bool Exists(string path);
    byte[] ReadAllBytes(string path);

    /// <summary>Writes a whole file so that a crash leaves either the old or the new content, never a mix.</summary>
    void WriteAtomic(string path, byte[] content);

    void Move(string from, string to);
    void Delete(string path);

    /// <summary>Announces a write that another library makes itself (the database), so a fault seam can fail it.</summary>
    void WillWrite(string path) { }
}

public sealed class DiskFileStore : IFileStore
{
    public static readonly DiskFileStore Instance = new();

    // A folder in a file's place counts as there, so its reader fails and it is moved aside like a bad file.
    public bool Exists(string path) => File.Exists(path) || Directory.Exists(path);

    public byte[] ReadAllBytes(string path) =>
        Directory.Exists(path) ? throw new UnauthorizedAccessException($"'{path}' is a folder, not a file") : File.ReadAllBytes(path);

    public void WriteAtomic(string path, byte[] content)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(dir);
        var temp = Path.Combine(dir, $".{Path.GetFileName(path)}.{Environment.ProcessId}.tmp");
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(content);
            fs.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
    }

    public void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) { if (File.Exists(path)) File.Delete(path); }
}

/// <summary>An in-memory file system for tests; <see cref="TearNextWrite"/> simulates a crash mid-write.</summary>
public sealed class MemoryFileStore : IFileStore
{
    readonly Dictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    /// <summary>When set, the next atomic write fails half-way, as a crash would.</summary>
    public bool TearNextWrite { get; set; }

    public IReadOnlyCollection<string> Files => _files.Keys;

    public bool Exists(string path) => _files.ContainsKey(path);

    public byte[] ReadAllBytes(string path) =>
        _files.TryGetValue(path, out var b) ? b.ToArray() : throw new FileNotFoundException(path);

    public void WriteAtomic(string path, byte[] content)
    {
        if (TearNextWrite)
        {
            TearNextWrite = false;
            _files[path + ".tmp"] = content[..(content.Length / 2)];
            throw new IOException("simulated crash during write");
        }
        _files[path] = content.ToArray();
    }

    public void WriteRaw(string path, string text) => _files[path] = Encoding.UTF8.GetBytes(text);

    public void Move(string from, string to)
    {
        _files[to] = ReadAllBytes(from);
        _files.Remove(from);
    }

    public void Delete(string path) => _files.Remove(path);
}
