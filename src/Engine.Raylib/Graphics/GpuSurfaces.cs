using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Textures as the 3D pass samples them: rows kept bottom-up as the engine stores them, so no row
/// flip is needed, and only the changed rectangle is sent again (a painted canvas changes a little
/// every frame). Render textures that a camera drew are sampled from their framebuffer.
/// </summary>
internal static unsafe class GpuSurfaces
{
    sealed class Entry
    {
        public Texture2D Gpu;
        public int Version = -1;
        public int Width, Height;
        public int LastUsed;
        /// <summary>The texels sent since <see cref="TakeChanged"/> last asked.</summary>
        public PixelRect Changed;
    }

    sealed class Target
    {
        public RenderTexture2D Fbo;
        public int Width, Height;
    }

    static readonly Dictionary<Texture, Entry> Entries = new(ReferenceEqualityComparer.Instance);
    static readonly Dictionary<RenderTexture, Target> Targets = new(ReferenceEqualityComparer.Instance);
    static byte[] _scratch = [];

    /// <summary>Counts texture uploads; an upload leaves its texture bound on the active unit.</summary>
    public static int Uploads { get; private set; }

    /// <summary>The GPU texture to sample for <paramref name="texture"/>.</summary>
    public static Texture2D Get(Texture texture)
    {
        if (texture is RenderTexture rt && rt.PixelsOnGpu && Targets.TryGetValue(rt, out var target)) return target.Fbo.Texture;
        if (!Entries.TryGetValue(texture, out var e))
        {
            e = new Entry();
            Entries[texture] = e;
            texture.Destroyed += Release;
        }
        e.LastUsed = Time.FrameCount;
        if (e.Version == texture.Version && e.Gpu.Id != 0) return e.Gpu;
        if (e.Gpu.Id != 0 && e.Width == texture.Width && e.Height == texture.Height) UploadRegion(e, texture);
        else Create(e, texture);
        Uploads++;
        e.Version = texture.Version;
        return e.Gpu;
    }

    /// <summary>Whether changed textures are sent before the frame's drawing begins (on by default; the frame benches switch it to compare).</summary>
    internal static bool EarlyUploads { get; set; } = true;

    /// <summary>
    /// Sends the changed pixels of the textures drawn in the last frames before anything of this frame
    /// is drawn. A texture written while the frame's drawing is queued and still bound from the last
    /// frame makes the software rasteriser finish all queued drawing first, a stall of the whole frame.
    /// </summary>
    public static void UploadChanged()
    {
        if (!EarlyUploads) return;
        var frame = Time.FrameCount;
        foreach (var (texture, e) in Entries)
        {
            if (e.Version == texture.Version || e.Gpu.Id == 0 || frame - e.LastUsed > 2) continue;
            if (texture is RenderTexture { PixelsOnGpu: true } || e.Width != texture.Width || e.Height != texture.Height) continue;
            UploadRegion(e, texture);
            Uploads++;
            e.Version = texture.Version;
        }
    }

    static void Create(Entry e, Texture texture)
    {
        if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
        texture.TakeDirtyRegion();
        fixed (byte* p = texture.Pixels)
        {
            var image = new Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            e.Gpu = Raylib.LoadTextureFromImage(image);
        }
        e.Width = texture.Width;
        e.Height = texture.Height;
        e.Changed = PixelRect.Whole(texture.Width, texture.Height);
        if (texture.MipMaps) Raylib.GenTextureMipmaps(ref e.Gpu);
        Raylib.SetTextureFilter(e.Gpu, texture.Filter == FilterMode.Point ? TextureFilter.Point : texture.MipMaps && texture.Filter == FilterMode.Trilinear ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(e.Gpu, texture.Wrap == WrapMode.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
    }

    static void UploadRegion(Entry e, Texture texture)
    {
        var (x, y, w, h) = texture.TakeDirtyRegion();
        e.Changed = e.Changed.Union(new PixelRect(x, y, x + w, y + h));
        var stride = texture.Width * 4;
        if (x == 0 && w == texture.Width)
        {
            // Whole rows lie next to each other already.
            fixed (byte* p = &texture.Pixels[y * stride]) Raylib.UpdateTextureRec(e.Gpu, new Rectangle(0, y, w, h), p);
            return;
        }
        var size = w * h * 4;
        if (_scratch.Length < size) _scratch = new byte[size];
        for (var row = 0; row < h; row++) Buffer.BlockCopy(texture.Pixels, (y + row) * stride + x * 4, _scratch, row * w * 4, w * 4);
        fixed (byte* p = _scratch) Raylib.UpdateTextureRec(e.Gpu, new Rectangle(x, y, w, h), p);
    }

    /// <summary>
    /// The texels of <paramref name="texture"/> sent to the GPU since the last call (rows bottom-up, as
    /// stored); all of them for a texture not sent yet.
    /// </summary>
    public static PixelRect TakeChanged(Texture texture)
    {
        if (!Entries.TryGetValue(texture, out var e)) return PixelRect.Whole(texture.Width, texture.Height);
        var changed = e.Changed;
        e.Changed = default;
        return changed;
    }

    /// <summary>The framebuffer a camera draws <paramref name="rt"/> into, made or remade to its size.</summary>
    public static RenderTexture2D TargetFor(RenderTexture rt)
    {
        if (Targets.TryGetValue(rt, out var t) && t.Width == rt.Width && t.Height == rt.Height) return t.Fbo;
        if (t != null) Raylib.UnloadRenderTexture(t.Fbo);
        else rt.Destroyed += ReleaseTarget;
        t = new Target { Fbo = Raylib.LoadRenderTexture(rt.Width, rt.Height), Width = rt.Width, Height = rt.Height };
        Raylib.SetTextureFilter(t.Fbo.Texture, TextureFilter.Bilinear);
        Targets[rt] = t;
        return t.Fbo;
    }

    /// <summary>Copies what was drawn into <paramref name="rt"/> back into its pixels (bottom row first, as drawn).</summary>
    public static void ReadBack(RenderTexture rt)
    {
        if (!Targets.TryGetValue(rt, out var t)) return;
        var image = Raylib.LoadImageFromTexture(t.Fbo.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = Math.Min(rt.Pixels.Length, image.Width * image.Height * 4);
            new ReadOnlySpan<byte>(image.Data, bytes).CopyTo(rt.Pixels);
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static int Count => Entries.Count;

    /// <summary>Frees every copy and framebuffer; a render texture drawn again gets a new framebuffer.</summary>
    public static void ReleaseAll()
    {
        foreach (var texture in Entries.Keys.ToArray()) Release(texture);
        foreach (var (rt, t) in Targets.ToArray())
        {
            rt.Destroyed -= ReleaseTarget;
            Raylib.UnloadRenderTexture(t.Fbo);
        }
        Targets.Clear();
        Uploads = 0;
    }

    /// <summary>
    /// Frees the copies of textures not sampled for a while (destroyed ones go at once). Framebuffers
    /// stay: what a camera drew into them exists nowhere else.
    /// </summary>
    public static void Collect()
    {
        foreach (var (texture, e) in Entries.ToArray())
            if (GpuResidency.IsStale(e.LastUsed)) Release(texture);
    }

    static void Release(Texture texture)
    {
        texture.Destroyed -= Release;
        if (Entries.Remove(texture, out var e) && e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
    }

    static void ReleaseTarget(Texture texture)
    {
        if (texture is RenderTexture rt && Targets.Remove(rt, out var t)) Raylib.UnloadRenderTexture(t.Fbo);
    }
}
