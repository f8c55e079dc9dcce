using System.Numerics;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Cuts a mesh's long triangles into a grid of small ones, every vertex value taken linearly between
/// the corners, so light reckoned at the vertices follows a highlight across a large flat face.
/// Each triangle's edges are cut in proportion to the longest edge of the mesh: short ones stay whole.
/// </summary>
internal static class MeshSplitter
{
    /// <summary>The finer mesh: each triangle's grid shares its vertices.</summary>
    public sealed class Result
    {
        public readonly List<int> Triangles = new();
        public readonly List<Vector3> Positions = new();
        public readonly List<Vector3> Normals = new();
        public readonly List<Vector2> Uv = new();
        public readonly List<Vector2> Uv2 = new();
        public readonly List<Vector4> Tangents = new();
    }

    public static Result Split(Engine.Mesh mesh, int[] triangles, int split)
    {
        var v = mesh.VertexData;
        var longest = LightSpan.LongestEdge(mesh);
        var r = new Result();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            var edge = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(v[a], v[b]), MathF.Max(Vector3.DistanceSquared(v[b], v[c]), Vector3.DistanceSquared(v[c], v[a]))));
            var k = longest <= 0 ? 1 : Math.Clamp((int)MathF.Ceiling(split * edge / longest - 1e-4f), 1, split);
            // The triangle's barycentric grid: point (p, q) is a + (b - a) p/k + (c - a) q/k, its
            // vertices numbered row by row from the first one.
            var first = r.Positions.Count;
            for (var p = 0; p <= k; p++)
                for (var q = 0; q <= k - p; q++) Add(r, mesh, a, b, c, p, q, k);
            int At(int p, int q) => first + p * (k + 1) - p * (p - 1) / 2 + q;
            for (var p = 0; p < k; p++)
                for (var q = 0; q < k - p; q++)
                {
                    r.Triangles.Add(At(p, q)); r.Triangles.Add(At(p + 1, q)); r.Triangles.Add(At(p, q + 1));
                    if (q + 1 >= k - p) continue;
                    r.Triangles.Add(At(p + 1, q)); r.Triangles.Add(At(p + 1, q + 1)); r.Triangles.Add(At(p, q + 1));
                }
        }
        return r;
    }

    static void Add(Result r, Engine.Mesh mesh, int a, int b, int c, int p, int q, int k)
    {
        float wb = p / (float)k, wc = q / (float)k, wa = 1 - wb - wc;
        var n = mesh.VertexCount;
        var v = mesh.VertexData;
        r.Positions.Add(v[a] * wa + v[b] * wb + v[c] * wc);
        var nrm = mesh.NormalData;
        r.Normals.Add(nrm.Length == n ? Vector3.Normalize(nrm[a] * wa + nrm[b] * wb + nrm[c] * wc) : Vector3.UnitY);
        var uv = mesh.UvData;
        var t = uv.Length == n ? uv[a] * wa + uv[b] * wb + uv[c] * wc : Vector2.Zero;
        r.Uv.Add(t);
        var uv2 = mesh.Uv2Data;
        r.Uv2.Add(uv2.Length == n ? uv2[a] * wa + uv2[b] * wb + uv2[c] * wc : t);
        var tan = mesh.TangentData;
        if (tan.Length != n) { r.Tangents.Add(new Vector4(1, 0, 0, 1)); return; }
        var tg = tan[a] * wa + tan[b] * wb + tan[c] * wc;
        var dir = new Vector3(tg.X, tg.Y, tg.Z);
        dir = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : Vector3.UnitX;
        r.Tangents.Add(new Vector4(dir, tan[a].W));
    }
}
