using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// Limits painting to a shape held up in the world: its local XY square (−0.5 to 0.5) carries the
/// shape texture, whose alpha lets paint through. Outside the square paint is kept out, except
/// along an axis whose <see cref="Stretch"/> is not zero, where the shape's edge runs on.
/// </summary>
public sealed class PaintMask : Component
{
    static readonly List<PaintMask> ActiveList = new();

    [TemplateField] Texture? _shape;
    [TemplateField] Vector2 _stretch;

    public Texture? Shape { get => _shape; set => _shape = value; }
    public Vector2 Stretch { get => _stretch; set => _stretch = value; }

    internal static IReadOnlyList<PaintMask> Active => ActiveList;

    /// <summary>How much paint a world point lets through, 0 to 1.</summary>
    public float WeightAt(Vector3 world)
    {
        var p = Transform.InverseTransformPoint(world);
        return Weight(p.X + 0.5f, p.Y + 0.5f);
    }

    internal float Weight(float u, float v)
    {
        var s = _shape;
        var shaped = s.Exists();
        return Weight(u, v, shaped ? s!.Pixels : null, shaped ? s!.Width : 0, shaped ? s!.Height : 0);
    }

    // The weight at (u, v) given the shape's pixels and size, looked up once by the caller (none: 1 inside the square).
    float Weight(float u, float v, byte[]? pixels, int width, int height)
    {
        if (u < 0 || u > 1) { if (_stretch.X == 0) return 0; u = Math.Clamp(u, 0, 1); }
        if (v < 0 || v > 1) { if (_stretch.Y == 0) return 0; v = Math.Clamp(v, 0, 1); }
        if (pixels == null) return 1;
        int x = Math.Min(width - 1, (int)(u * width)), y = Math.Min(height - 1, (int)(v * height));
        return pixels[(y * width + x) * 4 + 3] / 255f;
    }

    /// <summary>
    /// Scales a row of paint weights by the mask, the row's points running from <paramref name="p"/>
    /// by <paramref name="step"/> in the square's coordinates (0 to 1): <see cref="Weight"/> for each
    /// weighted point, with the shape looked up once for the row (a stencil's spray weighs tens of
    /// thousands of texels a frame).
    /// </summary>
    internal void WeighRow(Vector2 p, Vector2 step, Span<float> weights)
    {
        var s = _shape;
        var shaped = s.Exists();
        var pixels = shaped ? s!.Pixels : null;
        int width = shaped ? s!.Width : 0, height = shaped ? s!.Height : 0;
        for (var i = 0; i < weights.Length; i++, p += step)
            if (weights[i] > 0) weights[i] *= Weight(p.X, p.Y, pixels, width, height);
    }

    protected override void OnEnabled()
    {
        if (!ActiveList.Contains(this)) ActiveList.Add(this);
    }

    protected override void OnDisabled() => ActiveList.Remove(this);

    protected override void OnDestroyed() => ActiveList.Remove(this);

    internal static void ResetAll() => ActiveList.Clear();
}
