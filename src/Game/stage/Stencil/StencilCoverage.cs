using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// How many texels of a case's paint texture a stencil layer's cut-out covers: the case's outside
/// faces towards the paper are drawn in texture space, and each texel counts when the point of the
/// case it shows lies under the cut-out of a mask stretched over the face.
/// </summary>
public static class StencilCoverage
{
    public static int Count(Mesh mesh, Texture mask, int size) => Count(Face(mesh, size), mask);

    /// <summary>Counts the face's texels under the mask's cut-out.</summary>
    public static int Count(Vector2[] face, Texture mask)
    {
        var n = 0;
        foreach (var p in face)
            if (Open(mask, p.X, p.Y)) n++;
        return n;
    }

    /// <summary>
    /// The texels of the case's outside towards the paper, each as the point of the face it shows in
    /// the mask's frame (0 to 1 over the face's width and height). Drawn once per case, then reused per layer.
    /// </summary>
    public static Vector2[] Face(Mesh mesh, int size)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var uv = mesh.Uv;
        if (uv.Length != v.Length || n.Length != v.Length) return [];
        var b = mesh.Bounds;
        var seen = new bool[size * size];
        var points = new List<Vector2>();
        var tris = mesh.Triangles;
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], c1 = tris[i + 1], c2 = tris[i + 2];
            if (Vector3.Normalize(n[a] + n[c1] + n[c2]).Z > -0.3f) continue;
            Fill(seen, size, uv[a] * size, uv[c1] * size, uv[c2] * size, v[a], v[c1], v[c2], p =>
                points.Add(new Vector2((p.X - b.Min.X) / b.Size.X, (p.Y - b.Min.Y) / b.Size.Y)));
        }
        return points.ToArray();
    }

    static bool Open(Texture mask, float u, float v)
    {
        if (u < 0 || u >= 1 || v < 0 || v >= 1) return false;
        var x = (int)(u * mask.Width);
        var y = (int)(v * mask.Height);
        return mask.Pixels[(y * mask.Width + x) * 4 + 3] > 127;
    }

    static void Fill(bool[] seen, int size, Vector2 a, Vector2 b, Vector2 c, Vector3 pa, Vector3 pb, Vector3 pc, Action<Vector3> found)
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
                var k = y * size + x;
                if (seen[k]) continue;
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                seen[k] = true;
                found(pa * w0 + pb * w1 + pc * w2);
            }
    }

    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
