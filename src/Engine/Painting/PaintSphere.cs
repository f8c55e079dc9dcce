using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>A round brush: a soft spray or, with full hardness, a pen.</summary>
public sealed class PaintSphere : PaintBrush
{
    internal override Vector2 WorldHalfSize => new(Radius, Radius);

    internal override void Describe(ref StampShape shape) { }
}
