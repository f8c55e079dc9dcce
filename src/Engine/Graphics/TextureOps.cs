namespace CaseStudio.Engine;

/// <summary>Resizing, region uploads, reading back from render textures and PNG files.</summary>
public partial class Texture
{
    // The part of the pixels changed since the backend last uploaded, in texels; empty when none.
    int _dirtyX0 = int.MaxValue, _dirtyY0 = int.MaxValue, _dirtyX1, _dirtyY1;

    /// <summary>Marks only a rectangle changed, so the backend can upload just that part.</summary>
    public void ApplyRegion(int x, int y, int width, int height)
    {
        if (_dirtyX0 != 0 || _dirtyY0 != 0 || _dirtyX1 != Width || _dirtyY1 != Height)
        {
            _dirtyX0 = Math.Max(0, Math.Min(_dirtyX0, x));
            _dirtyY0 = Math.Max(0, Math.Min(_dirtyY0, y));
            _dirtyX1 = Math.Min(Width, Math.Max(_dirtyX1, x + width));
            _dirtyY1 = Math.Min(Height, Math.Max(_dirtyY1, y + height));
        }
        BumpVersion();
    }

    /// <summary>The rectangle changed since the last upload (whole texture after <see cref="Apply"/>), and forgets it.</summary>
    internal (int X, int Y, int Width, int Height) TakeDirtyRegion()
    {
        var r = _dirtyX1 > _dirtyX0 && _dirtyY1 > _dirtyY0 ? (_dirtyX0, _dirtyY0, _dirtyX1 - _dirtyX0, _dirtyY1 - _dirtyY0) : (0, 0, Width, Height);
        _dirtyX0 = _dirtyY0 = int.MaxValue;
        _dirtyX1 = _dirtyY1 = 0;
        return r;
    }

    partial void OnFullApply()
    {
        _dirtyX0 = _dirtyY0 = 0;
        _dirtyX1 = Width;
        _dirtyY1 = Height;
    }

    /// <summary>Changes the size, resampling the content bilinearly.</summary>
    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        if (width == Width && height == Height) return;
        var resized = new Texture(width, height);
        ScaleInto(resized);
        Width = width;
        Height = height;
        Pixels = resized.Pixels;
        Apply();
    }

    /// <summary>Bilinear resample of this texture into all of <paramref name="target"/>.</summary>
    public void ScaleInto(Texture target)
    {
        if (target.Width == Width && target.Height == Height)
        {
            Pixels.AsSpan().CopyTo(target.Pixels);
            return;
        }
        var dst = target.Pixels;
        float sx = (float)Width / target.Width, sy = (float)Height / target.Height;
        for (var y = 0; y < target.Height; y++)
        {
            var fy = (y + 0.5f) * sy - 0.5f;
            var y0 = Math.Clamp((int)MathF.Floor(fy), 0, Height - 1);
            var y1 = Math.Min(y0 + 1, Height - 1);
            var ty = Math.Clamp(fy - y0, 0f, 1f);
            for (var x = 0; x < target.Width; x++)
            {
                var fx = (x + 0.5f) * sx - 0.5f;
                var x0 = Math.Clamp((int)MathF.Floor(fx), 0, Width - 1);
                var x1 = Math.Min(x0 + 1, Width - 1);
                var tx = Math.Clamp(fx - x0, 0f, 1f);
                int a = (y0 * Width + x0) * 4, b = (y0 * Width + x1) * 4, c = (y1 * Width + x0) * 4, d = (y1 * Width + x1) * 4;
                var o = (y * target.Width + x) * 4;
                for (var k = 0; k < 4; k++)
                {
                    var top = Pixels[a + k] + (Pixels[b + k] - Pixels[a + k]) * tx;
                    var bottom = Pixels[c + k] + (Pixels[d + k] - Pixels[c + k]) * tx;
                    dst[o + k] = (byte)Math.Clamp((int)MathF.Round(top + (bottom - top) * ty), 0, 255);
                }
            }
        }
    }

    /// <summary>A new texture of another size with this one's content resampled into it.</summary>
    public Texture ScaledCopy(int width, int height)
    {
        var t = new Texture(width, height) { Filter = Filter, Wrap = Wrap };
        ScaleInto(t);
        t.Apply();
        return t;
    }

    /// <summary>Copies a rectangle of the active render texture to (<paramref name="destX"/>, <paramref name="destY"/>).</summary>
    public void ReadPixels(ScreenRect source, int destX, int destY)
    {
        var from = RenderTexture.Active;
        if (from == null) return; // the screen: nothing to read without a window
        from.SyncPixels();
        int sx = (int)source.X, sy = (int)source.Y, w = (int)source.Width, h = (int)source.Height;
        for (var row = 0; row < h; row++)
        {
            int fy = sy + row, ty = destY + row;
            if ((uint)fy >= (uint)from.Height || (uint)ty >= (uint)Height) continue;
            var x0 = Math.Max(0, Math.Max(-sx, -destX));
            var x1 = Math.Min(w, Math.Min(from.Width - sx, Width - destX));
            if (x1 <= x0) continue;
            Buffer.BlockCopy(from.Pixels, (fy * from.Width + sx + x0) * 4, Pixels, (ty * Width + destX + x0) * 4, (x1 - x0) * 4);
        }
    }

    /// <summary>Every pixel as a colour, bottom row first.</summary>
    public Color[] GetPixels()
    {
        var c = new Color[Width * Height];
        for (var i = 0; i < c.Length; i++) c[i] = Color.FromBytes(Pixels[i * 4], Pixels[i * 4 + 1], Pixels[i * 4 + 2], Pixels[i * 4 + 3]);
        return c;
    }

    /// <summary>Sets every pixel from colours, bottom row first.</summary>
    public void SetPixels(Color[] colors)
    {
        if (colors.Length != Width * Height) throw new ArgumentException($"expected {Width * Height} colours, got {colors.Length}");
        for (var i = 0; i < colors.Length; i++)
        {
            var (r, g, b, a) = colors[i].ToBytes();
            Pixels[i * 4] = r; Pixels[i * 4 + 1] = g; Pixels[i * 4 + 2] = b; Pixels[i * 4 + 3] = a;
        }
    }

    public byte[] EncodeToPng() => PngCodec.Encode(Width, Height, Pixels);

    /// <summary>Replaces size and pixels with a decoded PNG; false (and unchanged) when the bytes are not one.</summary>
    public bool LoadImage(byte[] data)
    {
        if (!PngCodec.TryDecode(data, out var w, out var h, out var rgba)) return false;
        Width = w;
        Height = h;
        Pixels = rgba;
        Apply();
        return true;
    }
}
