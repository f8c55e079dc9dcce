/*
 * Draws a random start point and unit direction for one new particle, by the system's shape.
 * Sample picks the case and leans on InDisc and OnSphere for evenly spread points; the caller
 * scales the direction by speed and moves both to world space if needed.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Start points and directions of new particles, in the system's local space.</summary>
internal static class ParticleShapes
{
    public static (Vector3 Position, Vector3 Direction) Sample(ParticleSystem ps, Random random)
    {
        switch (ps.Shape)
        {
            case ParticleShapeType.Cone:
            {
                var (x, y) = InDisc(random);
                var start = new Vector3(x, y, 0) * ps.ShapeRadius;
                // The tilt grows with distance from the axis: at 25 degrees a rim particle leans
                // 25 and a central one flies straight. The clamp to 89 keeps the tangent finite.
                var spread = MathF.Tan(Math.Clamp(ps.ShapeAngle, 0f, 89f) * Mathf.Deg2Rad);
                var dir = Vector3.Normalize(new Vector3(x * spread, y * spread, 1));
                return (start, dir);
            }
            case ParticleShapeType.Sphere:
            {
                var d = OnSphere(random);
                // The cube root fills the volume evenly; a draw of 0.125 lands at half the radius.
                return (d * ps.ShapeRadius * MathF.Cbrt((float)random.NextDouble()), d);
            }
            case ParticleShapeType.Hemisphere:
            {
                var d = OnSphere(random);
                if (d.Z < 0) d.Z = -d.Z;
                return (d * ps.ShapeRadius * MathF.Cbrt((float)random.NextDouble()), d);
            }
            case ParticleShapeType.Box:
            {
                var b = ps.BoxSize;
                var p = new Vector3(((float)random.NextDouble() - 0.5f) * b.X, ((float)random.NextDouble() - 0.5f) * b.Y, ((float)random.NextDouble() - 0.5f) * b.Z);
                return (p, Vector3.UnitZ);
            }
            default:
                return (Vector3.Zero, Vector3.UnitZ);
        }
    }

    static (float X, float Y) InDisc(Random random)
    {
        // Without the root, points would crowd the centre.
        var r = MathF.Sqrt((float)random.NextDouble());
        var a = (float)random.NextDouble() * MathF.Tau;
        return (r * MathF.Cos(a), r * MathF.Sin(a));
    }

    static Vector3 OnSphere(Random random)
    {
        // Even steps in z cover equal areas of a sphere.
        var z = (float)random.NextDouble() * 2 - 1;
        var a = (float)random.NextDouble() * MathF.Tau;
        var r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }
}
