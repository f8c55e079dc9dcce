using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// GPU copies of engine textures, uploaded on first use and again whenever the texture's version
/// moves; freed when the texture is destroyed or goes unused (<see cref="GpuResidency"/>). Shared by
/// every render pass.
/// </summary>
public static unsafe class GpuTextures
{
    sealed class Entry
    {
        public Texture2D Gpu;
        public int Version;
        public int Width, Height;
        public int LastUsed;
    }

    static readonly Dictionary<Texture, Entry> Entries = new(ReferenceEqualityComparer.Instance);

    public static int Count => Entries.Count;

    /// <summary>The up-to-date GPU texture for <paramref name="texture"/>.</summary>
    public static Texture2D Get(Texture texture)
    {
        if (!Entries.TryGetValue(texture, out var e))
        {
            e = new Entry { Version = -1 };
            Entries[texture] = e;
            texture.Destroyed += Release;
        }
        e.LastUsed = Time.FrameCount;
        if (e.Version == texture.Version && e.Gpu.Id != 0) return e.Gpu;
        if (e.Gpu.Id != 0 && e.Width == texture.Width && e.Height == texture.Height)
        {
            fixed (byte* p = FlippedRows(texture)) Raylib.UpdateTexture(e.Gpu, p);
        }
        else
        {
            if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
            fixed (byte* p = FlippedRows(texture))
            {
                var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                e.Gpu = Raylib.LoadTextureFromImage(image);
            }
            e.Width = texture.Width;
            e.Height = texture.Height;
            if (texture.MipMaps) Raylib.GenTextureMipmaps(ref e.Gpu);
        }
        Raylib.SetTextureFilter(e.Gpu, texture.Filter switch
        {
            FilterMode.Point => TextureFilter.Point,
            FilterMode.Trilinear when texture.MipMaps => TextureFilter.Trilinear,
            _ => TextureFilter.Bilinear,
        });
        Raylib.SetTextureWrap(e.Gpu, texture.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        e.Version = texture.Version;
        return e.Gpu;
    }

    static byte[]? _scratch;

    /// <summary>Engine textures store the bottom row first; GPU uploads here want the top row first.</summary>
    static byte[] FlippedRows(Texture t)
    {
        var stride = t.Width * 4;
        var size = stride * t.Height;
        if (_scratch == null || _scratch.Length < size) _scratch = new byte[size];
        for (var y = 0; y < t.Height; y++)
            Buffer.BlockCopy(t.Pixels, y * stride, _scratch, (t.Height - 1 - y) * stride, stride);
        return _scratch;
    }

    /// <summary>Frees the copies of textures not drawn for a while (destroyed ones go at once).</summary>
    internal static void Collect()
    {
        foreach (var (texture, e) in Entries.ToArray())
            if (GpuResidency.IsStale(e.LastUsed)) Release(texture);
    }

    internal static void ReleaseAll()
    {
        foreach (var texture in Entries.Keys.ToArray()) Release(texture);
    }

    static void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        if (!Entries.Remove(texture, out var e)) return;
        if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
    }
}
