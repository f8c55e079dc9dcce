using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Characters;

/// <summary>
/// Leaves out of a head's shapes the triangles that lie wholly inside one of its round shapes (the
/// back of the face under the hair, the backs of the eyes and cheeks in the face): no view can see
/// them, yet a software renderer sets up every one on the drawing thread. Only shapes that never
/// move on the head take part; the round shapes hide what is inside the sphere their faces enclose.
/// </summary>
internal static class HiddenInside
{
    public static void Cut(Transform head, Func<SceneObject, bool> still)
    {
        var shapes = new List<(MeshFilter Filter, Matrix4x4 ToHead)>();
        var toHead = head.WorldToLocal;
        foreach (var child in head.Children)
            if (still(child.SceneObject) && child.SceneObject.GetComponent<MeshFilter>() is { SharedMesh: not null } f && child.SceneObject.GetComponent<MeshRenderer>() != null)
                shapes.Add((f, child.LocalToWorld * toHead));
        var round = new List<(MeshFilter Filter, Matrix4x4 FromHead, float Inner)>();
        foreach (var (f, m) in shapes)
            if (IsRound(f.SharedMesh!) && Matrix4x4.Invert(m, out var fromHead)) round.Add((f, fromHead, InnerRadius(f.SharedMesh!)));
        if (round.Count == 0) return;

        foreach (var (filter, m) in shapes)
        {
            var mesh = filter.SharedMesh!;
            if (mesh.SubMeshCount != 1) continue;
            var at = mesh.Vertices.Select(v => Vector3.Transform(v, m)).ToArray();
            // Per round shape near enough to hold any of it, which of this shape's vertices it holds.
            var holds = new List<bool[]>();
            foreach (var (other, fromHead, inner) in round)
            {
                if (other == filter) continue;
                var inside = new bool[at.Length];
                var any = false;
                for (var i = 0; i < at.Length; i++) any |= inside[i] = Vector3.Transform(at[i], fromHead).LengthSquared() < inner * inner;
                if (any) holds.Add(inside);
            }
            if (holds.Count == 0) continue;
            var tris = mesh.Triangles;
            var kept = new List<int>(tris.Length);
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = tris[t], b = tris[t + 1], c = tris[t + 2];
                if (!holds.Any(h => h[a] && h[b] && h[c])) kept.AddRange([a, b, c]);
            }
            if (kept.Count == tris.Length) continue;
            var cut = mesh.Copy();
            cut.Name = mesh.Name + " (cut)";
            cut.Triangles = kept.ToArray();
            filter.SharedMesh = cut;
        }
    }

    static bool IsRound(Mesh m) => m == ShapeKit.Sphere || m == ShapeKit.SmallSphere || m == ShapeKit.TinySphere;

    /// <summary>The radius of the ball a round shape's faces enclose: the nearest of their planes to its centre.</summary>
    static float InnerRadius(Mesh m)
    {
        var (v, t) = (m.Vertices, m.Triangles);
        var inner = float.MaxValue;
        for (var i = 0; i + 2 < t.Length; i += 3)
        {
            var n = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (n.LengthSquared() < 1e-12f) continue;
            inner = MathF.Min(inner, MathF.Abs(Vector3.Dot(Vector3.Normalize(n), v[t[i]])));
        }
        // A hair's breadth inside, so a face that touches the ball is kept.
        return inner * 0.995f;
    }
}
