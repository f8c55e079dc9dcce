using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud case: a rounded pebble, wider than tall, whose lid is marked off from the body by a
/// groove a little above the middle. Its local frame: width along X, height along Y, the front facing
/// −Z. The texture holds two discs: the front half on the left, the back half on the right, each
/// unrolled around its pole so that paint keeps its size up to the rim, where the two discs meet.
/// </summary>
public static class EarbudCaseMesh
{
    public const float Width = 0.9f, Height = 0.76f, Depth = 0.42f;

    /// <summary>The groove between lid and body, as a height in the case's frame.</summary>
    public const float LidLine = 0.12f;

    const float Squareness = 0.55f;
    const float DiscRadius = 0.24f;
    const float GrooveHalfWidth = 0.018f, GrooveDepth = 0.012f;

    public static readonly Vector2 FrontCentre = new(0.25f, 0.5f), BackCentre = new(0.75f, 0.5f);

    /// <summary>The whole case, body and lid, as one paintable surface.</summary>
    public static Mesh Build(string name = "EarbudCase", float scale = 1f, int rings = 22, int segments = 60)
    {
        var b = new MeshBuilder();
        Half(b, front: true, scale, rings, segments);
        Half(b, front: false, scale, rings, segments);
        return b.Build(name);
    }

    static void Half(MeshBuilder b, bool front, float scale, int rings, int segments)
    {
        var pole = front ? -Vector3.UnitZ : Vector3.UnitZ;
        var centre = front ? FrontCentre : BackCentre;
        var tip = Point(0f, 0f, front, scale, out var tipNormal);
        var tipIndex = b.Vertex(tip, tipNormal, centre);
        var ring = new int[rings, segments + 1];
        var points = new Vector3[rings + 1];
        var normals = new Vector3[rings + 1];
        var along = new float[rings + 1];
        for (var s = 0; s <= segments; s++)
        {
            var a = s / (float)segments * MathF.Tau;
            points[0] = tip;
            for (var r = 1; r <= rings; r++)
            {
                points[r] = Point(r / (float)rings, a, front, scale, out normals[r]);
                along[r] = along[r - 1] + Vector3.Distance(points[r - 1], points[r]);
            }
            for (var r = 1; r <= rings; r++)
            {
                // The disc's radius follows the distance over the surface from the pole, so the flat front
                // gets its fair share of texels and a shape held over it keeps its outline.
                var k = DiscRadius * along[r] / along[rings];
                // Seen from its own side each disc reads left to right, so a stroke keeps its direction.
                var u = centre.X + (front ? -1f : 1f) * k * MathF.Cos(a);
                var v = centre.Y + k * MathF.Sin(a);
                ring[r - 1, s] = b.Vertex(points[r], normals[r], new Vector2(u, v));
            }
        }
        for (var s = 0; s < segments; s++) b.Triangle(tipIndex, ring[0, s], ring[0, s + 1], pole);
        for (var r = 0; r < rings - 1; r++)
            for (var s = 0; s < segments; s++)
            {
                // The pebble is convex, so the way out of a quad is the direction of its middle from the centre.
                var outward = Point((r + 1.5f) / rings, (s + 0.5f) / segments * MathF.Tau, front, scale, out _);
                b.Quad(ring[r, s], ring[r + 1, s], ring[r + 1, s + 1], ring[r, s + 1], outward);
            }
    }

    /// <summary>A point of one half: <paramref name="t"/> from the pole (0) to the rim (1), <paramref name="a"/> around it.</summary>
    static Vector3 Point(float t, float a, bool front, float scale, out Vector3 normal)
    {
        var phi = t * MathF.PI * 0.5f;
        var dir = new Vector3(MathF.Sin(phi) * MathF.Cos(a), MathF.Sin(phi) * MathF.Sin(a), (front ? -1f : 1f) * MathF.Cos(phi));
        var half = new Vector3(Width, Height, Depth) * 0.5f;
        var p = new Vector3(Shape(dir.X, Squareness) * half.X, Shape(dir.Y, Squareness) * half.Y, Shape(dir.Z, 0.8f) * half.Z);
        normal = Vector3.Normalize(new Vector3(Gradient(p.X / half.X, Squareness) / half.X, Gradient(p.Y / half.Y, Squareness) / half.Y, Gradient(p.Z / half.Z, 0.8f) / half.Z));
        if (!float.IsFinite(normal.X)) normal = dir;
        var off = MathF.Abs(p.Y - LidLine);
        if (off < GrooveHalfWidth)
        {
            var k = 1f - off / GrooveHalfWidth;
            p -= normal * (GrooveDepth * k * k);
        }
        return p * scale;
    }

    // A superellipse profile: the exponent below 1 squares the round off.
    static float Shape(float c, float e) => MathF.Sign(c) * MathF.Pow(MathF.Abs(c), e);

    static float Gradient(float c, float e)
    {
        var n = 2f / e;
        return MathF.Sign(c) * MathF.Pow(MathF.Abs(c), n - 1f);
    }
}
