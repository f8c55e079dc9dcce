using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Joins meshes into one, each placed by its own matrix, so shapes that never move apart are drawn
/// in one call: a draw costs far more than its few hundred vertices on a software renderer.
/// </summary>
public static class MeshCombiner
{
    /// <summary>One mesh holding every part's sub-meshes as a single one, in the space the matrices map to.</summary>
    public static Mesh Combine(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, string name = "Combined")
    {
        var total = parts.Sum(p => p.Mesh.VertexCount);
        if (total > ushort.MaxValue) throw new ArgumentException($"{total} vertices cannot be drawn as one mesh (at most {ushort.MaxValue})");
        var vertices = new Vector3[total];
        var normals = new Vector3[total];
        var tangents = new Vector4[total];
        var uv = new Vector2[total];
        var uv2 = new Vector2[total];
        var triangles = new List<int>();
        var at = 0;
        foreach (var (mesh, m) in parts)
        {
            var n = mesh.VertexCount;
            var normalMatrix = Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
            // A mirroring matrix turns the winding inside out; flip it back so the fronts stay fronts.
            var mirrored = m.GetDeterminant() < 0;
            for (var i = 0; i < n; i++)
            {
                vertices[at + i] = Vector3.Transform(mesh.VertexData[i], m);
                if (mesh.NormalData.Length == n) normals[at + i] = Vector3.Normalize(Vector3.TransformNormal(mesh.NormalData[i], normalMatrix));
                if (mesh.TangentData.Length == n)
                {
                    var t = mesh.TangentData[i];
                    var d = Vector3.TransformNormal(new Vector3(t.X, t.Y, t.Z), m);
                    d = d.LengthSquared() > 0 ? Vector3.Normalize(d) : Vector3.UnitX;
                    tangents[at + i] = new Vector4(d, mirrored ? -t.W : t.W);
                }
                if (mesh.UvData.Length == n) uv[at + i] = mesh.UvData[i];
                if (mesh.Uv2Data.Length == n) uv2[at + i] = mesh.Uv2Data[i];
            }
            for (var s = 0; s < mesh.SubMeshCount; s++)
            {
                var tris = mesh.SubMeshData(s);
                for (var i = 0; i + 2 < tris.Length; i += 3)
                {
                    triangles.Add(at + tris[i]);
                    triangles.Add(at + (mirrored ? tris[i + 2] : tris[i + 1]));
                    triangles.Add(at + (mirrored ? tris[i + 1] : tris[i + 2]));
                }
            }
            at += n;
        }
        var combined = new Mesh(name) { Vertices = vertices };
        combined.Normals = normals;
        combined.Tangents = tangents;
        combined.Uv = uv;
        combined.Uv2 = uv2;
        combined.Triangles = triangles.ToArray();
        return combined;
    }

    /// <summary>
    /// Merges the children of <paramref name="parent"/> that draw one mesh with one shared material,
    /// a group per material and layer, into a new child drawing them all; the children stay (found by
    /// name as before) with their renderers off. Children refused by <paramref name="canMerge"/>, or
    /// alone with their material, are left as they are. Returns the draws saved.
    /// </summary>
    public static int MergeChildren(Transform parent, Func<SceneObject, bool>? canMerge = null)
    {
        var groups = new Dictionary<(Material, int), List<MeshRenderer>>();
        var order = new List<(Material, int)>();
        foreach (var child in parent.Children)
        {
            var o = child.SceneObject;
            if (!o.ActiveSelf || canMerge?.Invoke(o) == false) continue;
            if (o.GetComponent<MeshRenderer>() is not { Enabled: true, MaterialCount: 1 } r || r.GetSharedMaterial(0) is not { } m) continue;
            if (o.GetComponent<MeshFilter>()?.SharedMesh is null) continue;
            var key = (m, o.Layer);
            if (!groups.TryGetValue(key, out var list)) { groups[key] = list = []; order.Add(key); }
            list.Add(r);
        }
        var toParent = parent.WorldToLocal;
        var saved = 0;
        foreach (var key in order)
        {
            var list = groups[key];
            if (list.Count < 2) continue;
            var parts = list.Select(r => (r.GetComponent<MeshFilter>()!.SharedMesh!, r.Transform.LocalToWorld * toParent)).ToList();
            if (parts.Sum(p => p.Item1.VertexCount) > ushort.MaxValue) continue;
            var merged = SceneObject.Create($"{key.Item1.Name} (merged)", parent);
            merged.Layer = key.Item2;
            merged.AddComponent<MeshFilter>().SharedMesh = Combine(parts, merged.Name);
            merged.AddComponent<MeshRenderer>().SharedMaterial = key.Item1;
            foreach (var r in list) r.Enabled = false;
            saved += list.Count - 1;
        }
        return saved;
    }
}
