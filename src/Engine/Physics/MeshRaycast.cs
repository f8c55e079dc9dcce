using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Ray against a mesh's front faces (one-sided, as colliders are), with texture coordinates at the hit.</summary>
public static class MeshRaycast
{
    public static bool Raycast(Mesh mesh, Matrix4x4 localToWorld, Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(localToWorld, out var toLocal)) return false;
        var o = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised: distances along the local ray then equal world distances.
        var d = Vector3.TransformNormal(ray.Direction, toLocal);
        var localRay = new Ray(o, d);
        var scale = d.Length();
        if (!mesh.Bounds.IntersectRay(localRay, out var boxT) || boxT / scale > maxDistance) return false;
        var v = mesh.VertexData;
        var best = maxDistance;
        float bu, bv;
        var bestTri = MeshRayTree.For(mesh) is { } tree ? tree.Cast(v, o, d, ref best, out bu, out bv) : Scan(mesh, v, o, d, ref best, out bu, out bv);
        if (bestTri < 0) return false;
        var (a, b, c) = TriangleVertices(mesh, bestTri);
        // Long thin triangles make the barycentric distance imprecise; the plane gives it exactly.
        var plane = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        var along = Vector3.Dot(d, plane);
        if (MathF.Abs(along) > 1e-20f) best = Vector3.Dot(v[a] - o, plane) / along;
        var wa = 1 - bu - bv;
        var pa = Vector3.Transform(v[a], localToWorld);
        var pb = Vector3.Transform(v[b], localToWorld);
        var pc = Vector3.Transform(v[c], localToWorld);
        var uv = mesh.UvData;
        var uv2 = mesh.Uv2Data.Length == v.Length ? mesh.Uv2Data : uv;
        hit = new RaycastHit
        {
            Point = ray.GetPoint(best),
            Normal = Vector3.Normalize(Vector3.Cross(pb - pa, pc - pa)),
            Distance = best,
            TriangleIndex = bestTri,
            BarycentricCoordinate = new Vector3(wa, bu, bv),
            TextureCoord = uv.Length == v.Length ? uv[a] * wa + uv[b] * bu + uv[c] * bv : Vector2.Zero,
            TextureCoord2 = uv2.Length == v.Length ? uv2[a] * wa + uv2[b] * bu + uv2[c] * bv : Vector2.Zero,
        };
        return true;
    }

    // Every triangle in order; the first of equally near ones wins.
    static int Scan(Mesh mesh, Vector3[] v, Vector3 o, Vector3 d, ref float best, out float bu, out float bv)
    {
        bu = bv = 0;
        int bestTri = -1, triBase = 0;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.SubMeshData(s);
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                if (!Intersect(o, d, v[tris[i]], v[tris[i + 1]], v[tris[i + 2]], out var t, out var u, out var w) || t >= best) continue;
                best = t; bu = u; bv = w; bestTri = triBase + i / 3;
            }
            triBase += tris.Length / 3;
        }
        return bestTri;
    }

    /// <summary>The three vertex indices of triangle <paramref name="triangle"/> across sub-meshes.</summary>
    public static (int A, int B, int C) TriangleVertices(Mesh mesh, int triangle)
    {
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var tris = mesh.SubMeshData(s);
            var count = tris.Length / 3;
            if (triangle < count) return (tris[triangle * 3], tris[triangle * 3 + 1], tris[triangle * 3 + 2]);
            triangle -= count;
        }
        throw new ArgumentOutOfRangeException(nameof(triangle));
    }

    // Möller–Trumbore, front faces only: a front face winds clockwise towards the viewer, so its
    // cross(b − a, c − a) points back along the ray.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    internal static bool Intersect(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, out float t, out float u, out float v)
    {
        t = u = v = 0;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, p);
        if (det < 1e-14f) return false; // parallel, or the back of the face
        var inv = 1f / det;
        var s = o - a;
        u = Vector3.Dot(s, p) * inv;
        if (u < 0 || u > 1) return false;
        var q = Vector3.Cross(s, e1);
        v = Vector3.Dot(d, q) * inv;
        if (v < 0 || u + v > 1) return false;
        t = Vector3.Dot(e2, q) * inv;
        return t > 0;
    }
}
