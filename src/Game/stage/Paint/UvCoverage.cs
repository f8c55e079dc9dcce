/*
 * Draws mesh triangles in texture space by scaling their UVs to texels, keeping those whose normal
 * lies close enough to a given direction. Rasterize marks the texels they hit, from which
 * GlueSurface makes its area and mask textures. Positions stores the interpolated model-space
 * point per texel instead, and CountUnder takes that array to count the points beneath a mask laid
 * over the model. Both arrays are indexed y * size + x, and nothing is kept between calls.
 */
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
            // Without a normal per vertex, the triangle's winding decides which way it faces.
            var normal = n.Length == v.Length ? Vector3.Normalize(n[a] + n[b] + n[c]) : Vector3.Normalize(Vector3.Cross(v[b] - v[a], v[c] - v[a]));
            if (Vector3.Dot(normal, facing) < 0.7f) continue;
            Fill(covered, size, uv[a] * size, uv[b] * size, uv[c] * size);
        }
        return covered;
    }

    /// <summary>The model-space point under each texel covered by triangles facing <paramref name="facing"/>; NaN where none.</summary>
    public static Vector3[] Positions(Mesh mesh, int size, Vector3 facing)
    {
        var at = new Vector3[size * size];
        // NaN marks an empty texel because zero could be a real point; CountUnder skips on it.
        Array.Fill(at, new Vector3(float.NaN));
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var uv = mesh.Uv;
        if (uv.Length != v.Length) return at;
        var tris = mesh.Triangles;
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            int a = tris[i], b = tris[i + 1], c = tris[i + 2];
            var normal = n.Length == v.Length ? Vector3.Normalize(n[a] + n[b] + n[c]) : Vector3.Normalize(Vector3.Cross(v[b] - v[a], v[c] - v[a]));
            // Looser than Rasterize's 0.7: a triangle tilted 60° away (dot 0.5) is kept here but
            // dropped there.
            if (Vector3.Dot(normal, facing) < 0.3f) continue;
            FillPositions(at, size, uv[a] * size, uv[b] * size, uv[c] * size, v[a], v[b], v[c]);
        }
        return at;
    }

    /// <summary>
    /// How many of those texels lie under the opaque part (alpha over half) of a square mask
    /// <paramref name="side"/> across, centred at <paramref name="centre"/> and turned half round about Y.
    /// </summary>
    public static int CountUnder(Vector3[] positions, Texture mask, Vector3 centre, float side)
    {
        var n = 0;
        var px = mask.Pixels;
        foreach (var p in positions)
        {
            if (float.IsNaN(p.X)) continue;
            // X is subtracted because of the half turn. With centre 0 and side 2, the point (0.5,
            // 0.5) reads the mask at u 0.25, v 0.75.
            float u = 0.5f - (p.X - centre.X) / side, v = 0.5f + (p.Y - centre.Y) / side;
            if (u < 0 || u >= 1 || v < 0 || v >= 1) continue;
            int x = (int)(u * mask.Width), y = (int)(v * mask.Height);
            if (px[(y * mask.Width + x) * 4 + 3] > 127) n++;
        }
        return n;
    }

    static void FillPositions(Vector3[] at, int size, Vector2 a, Vector2 b, Vector2 c, Vector3 pa, Vector3 pb, Vector3 pc)
    {
        // The box is clamped to the texture, so UVs outside 0..1 are cut off, not wrapped.
        int x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int x1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int y1 = Math.Min(size - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        var area = Edge(a, b, c);
        // A triangle with no area in UV space would divide by zero below.
        if (MathF.Abs(area) < 1e-9f) return;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Dividing by the signed area makes inside weights positive for either winding.
                // For (0,0), (4,0), (0,4) the area is 16 and texel 0,0 gets 0.75, 0.125, 0.125.
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                // The small tolerance keeps texel centres on a shared edge from being missed; the
                // later triangle overwrites.
                if (w0 >= -1e-4f && w1 >= -1e-4f && w2 >= -1e-4f) at[y * size + x] = pa * w0 + pb * w1 + pc * w2;
            }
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
                // Texels are only ever set, so triangle order and overlaps don't matter.
                if (w0 >= -1e-4f && w1 >= -1e-4f && w2 >= -1e-4f) covered[y * size + x] = true;
            }
    }

    /// <summary>
    /// Twice the signed area of a, b, p; its sign tells the side of a→b on which p lies.
    /// </summary>
    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
