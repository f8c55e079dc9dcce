namespace CaseStudio.Engine;

public enum RenderTextureFormat { ARGB32, ARGBHalf, RGHalf, RHalf }

/// <summary>
/// A texture that cameras draw into and blits fill. Its pixels live on the GPU after a camera drew
/// it in a window; reading it (<see cref="Texture.ReadPixels"/>, blits) brings them back first.
/// Half-float formats are stored as 8-bit RGBA.
/// </summary>
public class RenderTexture : Texture
{
    static readonly List<RenderTexture> Pool = new();

    public RenderTexture(int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.ARGB32)
        : base(width, height, false)
    {
        DepthBits = depth;
        Format = format;
    }

    public int DepthBits { get; }
    public RenderTextureFormat Format { get; }
    public bool EnableRandomWrite { get; set; }
    public bool IsCreated { get; private set; } = true;

    /// <summary>The render texture that reads and camera-less draws use; null means the screen.</summary>
    public static RenderTexture? Active { get; set; }

    /// <summary>True while the GPU holds newer pixels than <see cref="Texture.Pixels"/>.</summary>
    internal bool PixelsOnGpu { get; set; }

    public void Create() => IsCreated = true;

    public void Release()
    {
        IsCreated = false;
        PixelsOnGpu = false;
    }

    /// <summary>Brings GPU-drawn pixels into <see cref="Texture.Pixels"/> when they are newer.</summary>
    public void SyncPixels()
    {
        if (!PixelsOnGpu) return;
        Graphics.Backend.ReadBack(this);
        PixelsOnGpu = false;
    }

    /// <summary>A pooled render texture of that size; give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 0, RenderTextureFormat format = RenderTextureFormat.ARGB32)
    {
        for (var i = 0; i < Pool.Count; i++)
        {
            var rt = Pool[i];
            if (rt.Width != width || rt.Height != height || rt.DepthBits != depth || rt.Format != format || !rt.Exists()) continue;
            Pool.RemoveAt(i);
            rt.Create();
            return rt;
        }
        return new RenderTexture(width, height, depth, format) { Name = "TempBuffer" };
    }

    public static void ReleaseTemporary(RenderTexture? rt)
    {
        if (!rt.Exists() || Pool.Contains(rt)) return;
        rt.Release();
        if (Pool.Count < 16) Pool.Add(rt);
    }

    internal static void ResetAll()
    {
        Pool.Clear();
        Active = null;
    }
}
