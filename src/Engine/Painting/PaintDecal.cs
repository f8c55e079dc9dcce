using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>A brush that lays a picture (its alpha the shape, its colours tinted by the brush colour), scaled and turned.</summary>
public sealed class PaintDecal : PaintBrush
{
    [TemplateField] Texture? _texture;
    [TemplateField] Vector3 _scale = Vector3.One;
    [TemplateField] float _angle;

    /// <summary>The picture; none paints a round dab like a sphere brush.</summary>
    public Texture? Texture { get => _texture; set => _texture = value; }
    public Vector3 Scale { get => _scale; set => _scale = value; }

    /// <summary>Turn about the surface normal, in degrees.</summary>
    public float Angle { get => _angle; set => _angle = value; }

    internal override Vector2 WorldHalfSize => new(Radius * MathF.Abs(_scale.X), Radius * MathF.Abs(_scale.Y));

    internal override void Describe(ref StampShape shape)
    {
        shape.ShapeTexture = _texture.Exists() ? _texture : null;
        shape.Angle = _angle * Mathf.Deg2Rad;
    }
}
