using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Collects vertices and triangles for the generators; faces wind clockwise seen from their front.</summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> _positions = new();
    readonly List<Vector3> _normals = new();
    readonly List<Vector2> _uv = new();
    readonly List<List<int>> _subMeshes = [new()];
    int _current;

    public int VertexCount => _positions.Count;

    /// <summary>Triangles added from now on go to sub-mesh <paramref name="index"/>.</summary>
    public void UseSubMesh(int index)
    {
        while (_subMeshes.Count <= index) _subMeshes.Add(new());
        _current = index;
    }

    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uv.Add(uv);
        return _positions.Count - 1;
    }

    public void SetNormal(int vertex, Vector3 normal) => _normals[vertex] = normal;

    /// <summary>Adds a triangle, turned so that its front faces <paramref name="outward"/>.</summary>
    public void Triangle(int a, int b, int c, Vector3 outward)
    {
        var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
        if (face.LengthSquared() < 1e-20f) return;
        var list = _subMeshes[_current];
        if (Vector3.Dot(face, outward) >= 0) { list.Add(a); list.Add(b); list.Add(c); }
        else { list.Add(a); list.Add(c); list.Add(b); }
    }

    /// <summary>Two triangles over a-b-c-d (in order around the quad).</summary>
    public void Quad(int a, int b, int c, int d, Vector3 outward)
    {
        Triangle(a, b, c, outward);
        Triangle(a, c, d, outward);
    }

    /// <summary>The mesh; normals are recomputed from the faces when <paramref name="smoothNormals"/> is set.</summary>
    public Mesh Build(string name, bool smoothNormals = false)
    {
        var mesh = new Mesh(name) { Vertices = _positions.ToArray() };
        mesh.Normals = _normals.ToArray();
        mesh.Uv = _uv.ToArray();
        mesh.Uv2 = _uv.ToArray();
        mesh.SubMeshCount = _subMeshes.Count;
        for (var i = 0; i < _subMeshes.Count; i++) mesh.SetTriangles(_subMeshes[i].ToArray(), i);
        if (smoothNormals) mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        mesh.RecalculateBounds();
        return mesh;
    }
}
