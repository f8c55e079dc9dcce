using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>Which texels of a texture the outside of a case's back covers, found by drawing its triangles in texture space.</summary>
public static class UvCoverage
{
    /// <summary>Texels covered by triangles whose normal points within 45° of <paramref name="facing"/>, as a square mask.</summary>
    public static bool[] Rasterize(Mesh mesh, int size, Vector3 facing)
    {
        var covered = new bool[size * size];
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var uv = mesh.Uv;
        if (uv.Length != v.Length) return covered;
        var tris = mesh.Triangles;
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            var normal = n.Length == v.Length ? Vector3.Normalize(n[a] + n[b] + n[c]) : Vector3.Normalize(Vector3.Cross(v[b] - v[a], v[c] - v[a]));
            if (Vector3.Dot(normal, facing) < 0.7f) continue;
            Fill(covered, size, uv[a] * size, uv[b] * size, uv[c] * size);
        }
        return covered;
    }

    static void Fill(bool[] covered, int size, Vector2 a, Vector2 b, Vector2 c)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                if (w0 >= -1e-4f && w1 >= -1e-4f && w2 >= -1e-4f) covered[y * size + x] = true;
            }
    }

    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
