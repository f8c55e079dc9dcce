using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// A rounded box with the engine's layout, save the grid lines across its flat middles: those only
/// split a flat strip into coplanar pieces, so leaving them out keeps every vertex, normal and edge
/// the eye sees while a figure's many boxes draw far fewer triangles.
/// </summary>
internal static class RoundBoxMesh
{
    public static Mesh Build(Vector3 size, float radius, int steps)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        radius = MathF.Min(radius, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        var inner = h - new Vector3(radius);
        var n = steps * 2;
        foreach (var (fn, u, v) in PrimitiveMeshes.BoxFaceAxes)
        {
            var us = Kept(n, Along(u, h), Along(u, inner));
            var vs = Kept(n, Along(v, h), Along(v, inner));
            var idx = new int[us.Count, vs.Count];
            for (var i = 0; i < us.Count; i++)
                for (var j = 0; j < vs.Count; j++)
                {
                    var p = (fn + u * (us[i] * 2f / n - 1f) + v * (vs[j] * 2f / n - 1f)) * h;
                    var core = Vector3.Clamp(p, -inner, inner);
                    var dir = p - core;
                    var nrm = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : fn;
                    idx[i, j] = b.Vertex(core + nrm * radius, nrm, new Vector2((float)us[i] / n, (float)vs[j] / n));
                }
            for (var i = 0; i + 1 < us.Count; i++)
                for (var j = 0; j + 1 < vs.Count; j++)
                    b.Quad(idx[i, j], idx[i, j + 1], idx[i + 1, j + 1], idx[i + 1, j], fn);
        }
        return b.Build("RoundedBox");
    }

    static float Along(Vector3 axis, Vector3 extent) => MathF.Abs(Vector3.Dot(axis, extent));

    /// <summary>
    /// The grid steps along one face axis that the surface needs: a step between two others on the
    /// flat middle lies on a straight line with them, and is left out.
    /// </summary>
    static List<int> Kept(int n, float half, float inner)
    {
        bool Flat(int k) => MathF.Abs((k * 2f / n - 1f) * half) <= inner;
        var kept = new List<int>();
        for (var k = 0; k <= n; k++)
            if (k == 0 || k == n || !(Flat(k - 1) && Flat(k) && Flat(k + 1))) kept.Add(k);
        return kept;
    }
}
