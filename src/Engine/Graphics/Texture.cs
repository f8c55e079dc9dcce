namespace CaseStudio.Engine;

public enum FilterMode { Point, Bilinear, Trilinear }
public enum WrapMode { Repeat, Clamp }

/// <summary>
/// A texture with its pixels kept on the CPU (RGBA32, row 0 at the bottom, as texture coordinates
/// read). Changing pixels bumps <see cref="Version"/> through <see cref="Apply"/>; the backend
/// uploads a texture whose version moved.
/// </summary>
public partial class Texture : Asset
{
    public Texture(int width, int height, bool mipMaps = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        Width = width;
        Height = height;
        MipMaps = mipMaps;
        Pixels = new byte[width * height * 4];
    }

    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public bool MipMaps { get; }
    public FilterMode Filter { get; set; } = FilterMode.Bilinear;
    public WrapMode Wrap { get; set; } = WrapMode.Clamp;

    /// <summary>RGBA bytes, row by row from the bottom row up.</summary>
    public byte[] Pixels { get; protected set; }

    /// <summary>Bumped by <see cref="Apply"/>; the backend re-uploads when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>Marks the pixels changed so the GPU copy is refreshed.</summary>
    public void Apply()
    {
        OnFullApply();
        Version++;
    }

    partial void OnFullApply();

    internal void BumpVersion() => Version++;

    public Color GetPixel(int x, int y)
    {
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        var o = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[o], Pixels[o + 1], Pixels[o + 2], Pixels[o + 3]);
    }

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        var (r, g, b, a) = c.ToBytes();
        var o = (y * Width + x) * 4;
        Pixels[o] = r; Pixels[o + 1] = g; Pixels[o + 2] = b; Pixels[o + 3] = a;
    }

    /// <summary>Bilinear sample at texture coordinates in [0, 1].</summary>
    public Color Sample(float u, float v)
    {
        var x = u * Width - 0.5f;
        var y = v * Height - 0.5f;
        var x0 = (int)MathF.Floor(x);
        var y0 = (int)MathF.Floor(y);
        var fx = x - x0;
        var fy = y - y0;
        var a = Color.LerpUnclamped(GetPixel(x0, y0), GetPixel(x0 + 1, y0), fx);
        var b = Color.LerpUnclamped(GetPixel(x0, y0 + 1), GetPixel(x0 + 1, y0 + 1), fx);
        return Color.LerpUnclamped(a, b, fy);
    }

    public void Fill(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        for (var o = 0; o < Pixels.Length; o += 4)
        {
            Pixels[o] = r; Pixels[o + 1] = g; Pixels[o + 2] = b; Pixels[o + 3] = a;
        }
    }

    /// <summary>Replaces all pixels (same size, RGBA bottom-up).</summary>
    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Pixels.Length) throw new ArgumentException($"expected {Pixels.Length} bytes, got {rgba.Length}");
        rgba.CopyTo(Pixels);
    }

    protected override void OnDestroyAsset() => Destroyed?.Invoke(this);

    /// <summary>Raised when the texture is destroyed, so the backend frees its GPU copy.</summary>
    public event Action<Texture>? Destroyed;
}
