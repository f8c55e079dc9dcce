/*
 * Answers ray and swept-sphere queries against a sphere that follows its object's transform. Both
 * go through Cast, where a swept sphere becomes a plain ray against a sphere enlarged by the swept
 * radius. World centre and radius are recomputed on each use, so a moved object needs no refresh.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A sphere around a local centre; its radius grows with the largest scale axis.</summary>
public sealed class SphereCollider : Collider
{
    [TemplateField] Vector3 _center;
    [TemplateField] float _radius = 0.5f;

    public Vector3 Center { get => _center; set => _center = value; }
    public float Radius { get => _radius; set => _radius = value; }

    Vector3 WorldCenter => Transform.TransformPoint(_center);

    float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return _radius * MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        }
    }

    public override Bounds Bounds => new(WorldCenter, new Vector3(WorldRadius * 2));

    public override bool Raycast(Ray ray, out RaycastHit hit, float maxDistance) => Cast(ray, WorldRadius, out hit, maxDistance);

    internal override bool SphereCast(Ray ray, float radius, out RaycastHit hit, float maxDistance) => Cast(ray, WorldRadius + radius, out hit, maxDistance);

    bool Cast(Ray ray, float r, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        var c = WorldCenter;
        var oc = ray.Origin - c;
        var b = Vector3.Dot(oc, ray.Direction);
        var q = oc.LengthSquared() - r * r;
        if (q <= 0) return false; // inside
        // Roots of t² + 2bt + q = 0, valid only for a unit direction. Aimed at the centre from 5
        // away with r = 1: b = -5, q = 24, disc = 1, t = 4.
        var disc = b * b - q;
        if (disc < 0) return false;
        var t = -b - MathF.Sqrt(disc);
        if (t <= 0 || t > maxDistance) return false;
        var p = ray.GetPoint(t);
        var n = Vector3.Normalize(p - c);
        // In a sphere cast p lies on the enlarged sphere, so the point is put back on the real
        // surface.
        hit = new RaycastHit { Point = c + n * WorldRadius, Normal = n, Distance = t, Collider = this, TriangleIndex = -1 };
        return true;
    }
}
