using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// One dab in texel space: an ellipse (or a square with a shape texture) centred at a texel
/// position, turned by an angle, with a soft edge, a strength and a blend. Masks scale its strength.
/// </summary>
public struct StampShape
{
    /// <summary>Centre in texels (0, 0 is the bottom-left corner of the first texel).</summary>
    public Vector2 Center;

    /// <summary>Half-size in texels along the stamp's own axes.</summary>
    public Vector2 Radius;

    /// <summary>Turn in radians, anticlockwise in texture space.</summary>
    public float Angle;

    /// <summary>0: soft all the way to the centre; 1: a hard edge.</summary>
    public float Hardness;
    public float Opacity;
    public Color Color;
    public PaintBlendMode Blend;

    /// <summary>When set, the stamp is square and this texture gives its shape (alpha) and tint.</summary>
    public Texture? ShapeTexture;

    /// <summary>Masks that limit where paint lands, given per texel.</summary>
    public IReadOnlyList<IStampMask>? Masks;
}

/// <summary>A weight from 0 to 1 for each texel of a surface: 0 keeps paint out.</summary>
public interface IStampMask
{
    /// <summary>Weights for texels x0..x0+count−1 of row y, multiplied into <paramref name="weights"/>.</summary>
    void Apply(int y, int x0, Span<float> weights);
}
