using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Bench;

/// <summary>Soft spray dabs and strokes on a 512 × 512 canvas, shared by the painting cases.</summary>
internal static class PaintBenchShapes
{
    public const int Size = 512;

    public static StampShape SoftDab(Vector2 centre, float radius) => new()
    {
        Center = centre,
        Radius = new Vector2(radius, radius),
        Hardness = 0.3f,
        Opacity = 0.7f,
        Color = new Color(1f, 0.44f, 0.38f),
        Blend = PaintBlendMode.AlphaBlend,
    };

    /// <summary>A stroke of <paramref name="dabs"/> dabs along a random line, spaced a third of the radius apart.</summary>
    public static List<StampShape> Stroke(Random rng, int dabs, float radius)
    {
        var from = new Vector2(radius + rng.NextSingle() * (Size - 2 * radius), radius + rng.NextSingle() * (Size - 2 * radius));
        var angle = rng.NextSingle() * MathF.Tau;
        var step = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius / 3f;
        var list = new List<StampShape>();
        for (var i = 0; i < dabs; i++) list.Add(SoftDab(from + step * i, radius));
        return list;
    }
}
