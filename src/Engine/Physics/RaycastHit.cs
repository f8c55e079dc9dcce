using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Where a ray met a collider: point, face normal, distance, triangle and texture coordinates.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>Index of the hit triangle in the mesh's triangle list (−1 for boxes and spheres).</summary>
    public int TriangleIndex;
    public Vector3 BarycentricCoordinate;

    /// <summary>First texture coordinate set at the hit (zero for boxes and spheres).</summary>
    public Vector2 TextureCoord;

    /// <summary>Second texture coordinate set at the hit (the first when the mesh has no second set).</summary>
    public Vector2 TextureCoord2;

    public readonly Transform Transform => Collider.Transform;
    public readonly SceneObject SceneObject => Collider.SceneObject;
}
