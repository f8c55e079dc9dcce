/*
 * Tests rays and swept spheres against a box by moving the ray into the object's local space,
 * where the box is axis-aligned and three slab tests are enough. Raycast and SphereCast both end
 * in Cast and differ only in how far they grow the box.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A box in the object's local space (centre and size), turned and scaled with it.</summary>
public sealed class BoxCollider : Collider
{
    [TemplateField] Vector3 _center;
    [TemplateField] Vector3 _size = Vector3.One;

    public Vector3 Center { get => _center; set => _center = value; }
    public Vector3 Size { get => _size; set => _size = value; }

    public override Bounds Bounds => new Bounds(_center, _size).Transformed(Transform.LocalToWorld);

    public override bool Raycast(Ray ray, out RaycastHit hit, float maxDistance) => Cast(ray, Vector3.Zero, out hit, maxDistance);

    internal override bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance)
    {
        var s = Transform.LossyScale;
        // The growth is in local units, so the radius is divided by the scale: radius 0.5 at scale
        // 2 grows 0.25 here, 0.5 in the world. The floor avoids dividing by a zero scale.
        var grow = new Vector3(radius / MathF.Max(1e-6f, MathF.Abs(s.X)), radius / MathF.Max(1e-6f, MathF.Abs(s.Y)), radius / MathF.Max(1e-6f, MathF.Abs(s.Z)));
        return Cast(ray, grow, out hit, maxDistance);
    }

    bool Cast(Ray ray, Vector3 grow, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        var toLocal = Transform.WorldToLocal;
        var o = Vector3.Transform(ray.Origin, toLocal);
        // Left unnormalised, so t means the same along the local and the world ray and tMin can
        // serve as the world distance.
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = _size * 0.5f + grow;
        Vector3 min = _center - half, max = _center + half;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        var axis = -1;
        var sign = 0f;
        for (var a = 0; a < 3; a++)
        {
            // Parallel to this pair of faces: dividing would give infinity or NaN, so the ray only
            // has to start between them.
            if (MathF.Abs(d[a]) < 1e-12f)
            {
                if (o[a] < min[a] || o[a] > max[a]) return false;
                continue;
            }
            var t1 = (min[a] - o[a]) / d[a];
            var t2 = (max[a] - o[a]) / d[a];
            var s = -1f;
            // Moving down the axis, the ray enters through the max face. With faces at ±0.5, o = 2
            // and d = -1, t is 2.5 and 1.5; swapped, entry is 1.5 with normal +1.
            if (t1 > t2) { (t1, t2) = (t2, t1); s = 1f; }
            if (t1 > tMin) { tMin = t1; axis = a; sign = s; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        if (axis < 0 || tMin <= 0 || tMin > maxDistance) return false; // starting inside never hits
        var localNormal = Vector3.Zero;
        localNormal[axis] = sign;
        hit = new RaycastHit
        {
            Point = ray.GetPoint(tMin),
            Normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal))),
            Distance = tMin,
            Collider = this,
            TriangleIndex = -1,
        };
        return true;
    }
}
