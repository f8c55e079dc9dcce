
namespace CaseStudio.Engine;

/// <summary>Copies between textures (plain, scaled, blurred) and the link to the GPU side.</summary>
public static class Graphics
{
    static readonly HeadlessGraphics Headless = new();

    /// <summary>The GPU side; without a window, the stand-in that draws placeholder images.</summary>
    public static IGraphicsBackend Backend { get; set; } = Headless;

    /// <summary>Scaled copy of <paramref name="source"/> into <paramref name="target"/> (the active render texture when null).</summary>
    public static void Blit(Texture source, RenderTexture? target)
    {
        target ??= RenderTexture.Active;
        if (target == null) return;
        (source as RenderTexture)?.SyncPixels();
        source.ScaleInto(target);
        target.PixelsOnGpu = false;
        target.Apply();
    }

    /// <summary>A copy through a material; the "Blur" shader box-blurs by its "_BlurSize" in texels.</summary>
    public static void Blit(Texture source, RenderTexture? target, Material material)
    {
        Blit(source, target);
        target ??= RenderTexture.Active;
        if (target == null || material.Shader.Name != Shader.BlurName) return;
        BoxBlur(target, Math.Max(1, (int)MathF.Round(material.GetFloat("_BlurSize"))));
        target.Apply();
    }

    /// <summary>Copies every pixel; both textures must be the same size.</summary>
    public static void CopyTexture(Texture source, Texture target)
    {
        (source as RenderTexture)?.SyncPixels();
        target.SetPixels(source.Pixels);
        if (target is RenderTexture rt) rt.PixelsOnGpu = false;
        target.Apply();
    }

    /// <summary>Two passes of a running box average, horizontal then vertical.</summary>
    internal static void BoxBlur(Texture t, int radius)
    {
        var tmp = new byte[t.Pixels.Length];
        BlurPass(t.Pixels, tmp, t.Width, t.Height, radius, 4, t.Width * 4);
        BlurPass(tmp, t.Pixels, t.Height, t.Width, radius, t.Width * 4, 4);
    }

    // Runs along "lines" of "count" pixels; step is the byte stride along a line, lineStride between lines.
    static void BlurPass(byte[] src, byte[] dst, int count, int lines, int radius, int step, int lineStride)
    {
        var window = radius * 2 + 1;
        Span<int> sum = stackalloc int[4];
        for (var line = 0; line < lines; line++)
        {
            var baseOffset = line * lineStride;
            sum.Clear();
            for (var i = -radius; i <= radius; i++)
            {
                var o = baseOffset + Math.Clamp(i, 0, count - 1) * step;
                for (var c = 0; c < 4; c++) sum[c] += src[o + c];
            }
            for (var i = 0; i < count; i++)
            {
                var o = baseOffset + i * step;
                for (var c = 0; c < 4; c++) dst[o + c] = (byte)(sum[c] / window);
                var add = baseOffset + Math.Min(i + radius + 1, count - 1) * step;
                var sub = baseOffset + Math.Max(i - radius, 0) * step;
                for (var c = 0; c < 4; c++) sum[c] += src[add + c] - src[sub + c];
            }
        }
    }

    internal static void Reset()
    {
        Backend = Headless;
        PhotoWriter.Reset();
        RenderTexture.ResetAll();
        RenderSettings.Reset();
        Renderer.ResetAll();
        Camera.ResetAll();
        Light.ResetAll();
        Collider.ResetAll();
        LayerMask.Reset();
        SortingLayer.Reset();
        Painting.P3dPaintableManager.Reset();
    }

}
