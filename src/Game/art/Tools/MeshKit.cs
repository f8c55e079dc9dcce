/*
 * Collects transformed copies of primitive meshes in shared vertex, normal and UV lists, with a
 * triangle list per sub-mesh, and turns them into one mesh. Callers chain Add, with a matrix from
 * At, and finish with Build. The sub-mesh number given to Add is the index of the part's material
 * in the renderer's array. Towards stands apart: it tips a whole model that was drawn along +Y.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art.Tools;

/// <summary>Joins primitive meshes, each placed by a matrix, into one mesh with a sub-mesh per material.</summary>
internal sealed class MeshKit
{
    readonly List<Vector3> _v = new();
    readonly List<Vector3> _n = new();
    readonly List<Vector2> _uv = new();
    readonly List<List<int>> _subs = new();

    public MeshKit Add(Mesh part, Matrix4x4 place, int subMesh)
    {
        while (_subs.Count <= subMesh) _subs.Add(new());
        // A part's triangles count from its own first vertex, so they are shifted by the vertices
        // already collected: after 40 vertices, index 3 becomes 43.
        var first = _v.Count;
        var verts = part.Vertices;
        var normals = part.Normals;
        var uv = part.Uv;
        for (var i = 0; i < verts.Length; i++)
        {
            _v.Add(Vector3.Transform(verts[i], place));
            _n.Add(Vector3.Normalize(Vector3.TransformNormal(i < normals.Length ? normals[i] : Vector3.UnitY, place)));
            _uv.Add(i < uv.Length ? uv[i] : Vector2.Zero);
        }
        foreach (var t in part.Triangles) _subs[subMesh].Add(first + t);
        return this;
    }

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name) { Vertices = _v.ToArray() };
        mesh.Normals = _n.ToArray();
        mesh.Uv = _uv.ToArray();
        mesh.Uv2 = _uv.ToArray();
        mesh.SubMeshCount = _subs.Count;
        for (var i = 0; i < _subs.Count; i++) mesh.SetTriangles(_subs[i].ToArray(), i);
        mesh.RecalculateTangents();
        mesh.RecalculateBounds();
        return mesh;
    }

    public static Matrix4x4 At(Vector3 position, Vector3 euler = default, float scale = 1f) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);

    /// <summary>The rotation that turns +Y onto <paramref name="direction"/>.</summary>
    public static Quaternion Towards(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        var axis = Vector3.Cross(Vector3.UnitY, d);
        var dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, d), -1f, 1f);
        // Along ±Y the cross product vanishes and cannot be normalized: up needs no turn, down
        // takes a half turn about X.
        if (axis.LengthSquared() < 1e-10f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
    }
}
