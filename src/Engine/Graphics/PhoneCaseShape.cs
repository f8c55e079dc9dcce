using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// The measures of one phone model's case, in world units: outer size, corner radius, wall, the lip
/// that curls over the screen's edge and the camera cut-out (centre from the case's centre, seen
/// from the back, with +X to the right and +Y up).
/// </summary>
public sealed record PhoneCaseShape(
    float Width,
    float Height,
    float Depth,
    float CornerRadius,
    float Wall,
    float Lip,
    Vector2 HoleCenter,
    Vector2 HoleSize,
    float HoleRadius)
{
    /// <summary>A typical modern phone: tall, rounded, with a square camera block at the top left.</summary>
    public static PhoneCaseShape Standard { get; } = new(0.76f, 1.56f, 0.12f, 0.13f, 0.022f, 0.018f, new Vector2(-0.17f, 0.56f), new Vector2(0.3f, 0.3f), 0.07f);

    /// <summary>The back face's share of the texture: it fills the square inside this margin.</summary>
    public const float UvMargin = 0.06f;

    internal void Validate()
    {
        if (Width <= 0 || Height <= 0 || Depth <= 0) throw new ArgumentException("a case needs a positive size");
        if (CornerRadius <= Wall || CornerRadius * 2 > MathF.Min(Width, Height)) throw new ArgumentException("the corner radius must exceed the wall and fit the case");
        if (Wall * 2 >= Depth) throw new ArgumentException("the wall is too thick for the depth");
        var h = HoleSize * 0.5f;
        if (HoleSize.X <= 0 || HoleSize.Y <= 0 || HoleRadius * 2 > MathF.Min(HoleSize.X, HoleSize.Y)) throw new ArgumentException("the cut-out needs a positive size and a radius that fits it");
        var inner = new Vector2(Width, Height) * 0.5f - new Vector2(Wall * 2);
        if (MathF.Abs(HoleCenter.X) + h.X > inner.X || MathF.Abs(HoleCenter.Y) + h.Y > inner.Y) throw new ArgumentException("the cut-out must lie inside the back");
    }
}
