using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>A world mask seen from a stamp: mask coordinates are affine in texel x and y near the hit.</summary>
internal sealed class WorldMaskSampler(PaintMask mask, Vector2 origin, Vector2 perX, Vector2 perY) : IStampMask
{
    public void Apply(int y, int x0, Span<float> weights) => mask.WeighRow(origin + perY * (y + 0.5f) + perX * (x0 + 0.5f), perX, weights);
}

/// <summary>A texture-space mask stretched over the whole canvas; its alpha scales the paint.</summary>
internal sealed class LocalMaskSampler(Texture mask, int width, int height) : IStampMask
{
    public Texture Mask => mask;
    public int Width => width;
    public int Height => height;

    public void Apply(int y, int x0, Span<float> weights)
    {
        var my = Math.Min(mask.Height - 1, y * mask.Height / height);
        var row = my * mask.Width;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] <= 0) continue;
            var mx = Math.Min(mask.Width - 1, (x0 + i) * mask.Width / width);
            weights[i] *= mask.Pixels[(row + mx) * 4 + 3] / 255f;
        }
    }
}
