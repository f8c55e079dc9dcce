using System.Collections.Concurrent;

namespace CaseStudio.Engine;

/// <summary>
/// Writes textures as PNG files on a background task, since encoding takes tens of milliseconds and
/// must not stall a frame. The pixels are copied at once; readers of the file call
/// <see cref="WaitFor"/> first, and quitting waits for every pending write so no photo is lost.
/// </summary>
public static class PhotoWriter
{
    static readonly ConcurrentDictionary<string, Task> Pending = new(StringComparer.Ordinal);
    static bool _hooked;

    public static int PendingCount => Pending.Count(p => !p.Value.IsCompleted);

    /// <summary>Starts writing <paramref name="texture"/> to <paramref name="path"/>; a later write to the same path runs after it.</summary>
    public static Task WritePng(Texture texture, string path)
    {
        (texture as RenderTexture)?.SyncPixels();
        var full = Path.GetFullPath(path);
        var pixels = (byte[])texture.Pixels.Clone();
        int w = texture.Width, h = texture.Height;
        HookQuit();
        var previous = Pending.GetValueOrDefault(full) ?? Task.CompletedTask;
        var task = previous.ContinueWith(_ => Write(full, w, h, pixels), TaskScheduler.Default);
        Pending[full] = task;
        return task;
    }

    /// <summary>Blocks until the pending write of <paramref name="path"/> (if any) has finished.</summary>
    public static void WaitFor(string path)
    {
        if (Pending.TryGetValue(Path.GetFullPath(path), out var t)) Wait(t);
    }

    public static void WaitAll()
    {
        foreach (var t in Pending.Values.ToArray()) Wait(t);
        foreach (var (k, t) in Pending.ToArray()) if (t.IsCompleted) Pending.TryRemove(k, out _);
    }

    static void Wait(Task t)
    {
        try { t.Wait(); }
        catch (AggregateException e) { Log.Exception(e.InnerException ?? e, "photo write"); }
    }

    static void Write(string path, int w, int h, byte[] pixels)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var tmp = path + ".tmp";
        File.WriteAllBytes(tmp, PngCodec.Encode(w, h, pixels));
        File.Move(tmp, path, true); // a reader never sees half a file
    }

    static void HookQuit()
    {
        if (_hooked) return;
        _hooked = true;
        Application.OnQuitting(WaitAll);
    }

    internal static void Reset()
    {
        WaitAll();
        Pending.Clear();
        _hooked = false;
    }
}
