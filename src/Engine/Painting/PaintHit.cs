using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>A point on a paintable model's mesh: position, the ray that found it, its triangle and texture coordinates.</summary>
public readonly record struct PaintHit(Paintable Target, Vector3 Point, Vector3 Normal, Vector3 RayDirection, int Triangle, Vector2 Uv, Vector2 Uv2)
{
    /// <summary>The hit as the painting layer sees it, or null when the collider's object has no paintable.</summary>
    public static PaintHit? From(in RaycastHit hit, Vector3 rayDirection)
    {
        var target = hit.SceneObject.GetComponent<Paintable>() ?? hit.SceneObject.GetComponentInParent<Paintable>();
        if (target == null || !target.IsActiveAndEnabled) return null;
        return new PaintHit(target, hit.Point, hit.Normal, rayDirection, hit.TriangleIndex, hit.TextureCoord, hit.TextureCoord2);
    }

    public Vector2 CoordFor(PaintCoord coord) => coord == PaintCoord.First ? Uv : Uv2;
}
