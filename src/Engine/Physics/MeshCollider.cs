namespace CaseStudio.Engine;

/// <summary>Triangles of a mesh (the object's mesh filter's when none is set); hit from the front only.</summary>
public sealed class MeshCollider : Collider
{
    [TemplateField] Mesh? _mesh;

    public Mesh? SharedMesh
    {
        get => _mesh.Exists() ? _mesh : SceneObject.GetComponent<MeshFilter>()?.SharedMesh;
        set => _mesh = value;
    }

    public override Bounds Bounds => SharedMesh?.Bounds.Transformed(Transform.LocalToWorld) ?? new Bounds(Transform.Position, default);

    public override bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        var mesh = SharedMesh;
        if (mesh == null || !MeshRaycast.Raycast(mesh, Transform.LocalToWorld, ray, maxDistance, out hit)) return false;
        hit.Collider = this;
        return true;
    }

    // A thin sphere is cast as its centre ray plus four rays at its rim; enough for the small radii used.
    internal override bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance)
    {
        var found = Raycast(ray, out hit, maxDistance);
        var side = Vector3Helpers.AnyPerpendicular(ray.Direction);
        var up = System.Numerics.Vector3.Cross(ray.Direction, side);
        foreach (var offset in new[] { side, -side, up, -up })
        {
            if (!Raycast(new Ray(ray.Origin + offset * radius, ray.Direction), out var h, maxDistance)) continue;
            if (found && h.Distance >= hit.Distance) continue;
            hit = h;
            found = true;
        }
        return found;
    }
}
