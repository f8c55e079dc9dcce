using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Triangles with positions, normals, tangents, two texture coordinate sets, sub-meshes and blend
/// shapes. Front faces wind clockwise seen from the front (left-handed); arrays handed out are
/// copies, so edit them and assign them back. <see cref="Version"/> moves on every change.
/// </summary>
public sealed class Mesh : Asset
{
    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Vector4[] _tangents = [];
    Vector2[] _uv = [];
    Vector2[] _uv2 = [];
    Color[] _colors = [];
    readonly List<int[]> _subMeshes = [[]];
    readonly List<BlendShape> _blendShapes = [];
    Bounds _bounds;

    public Mesh() { }

    public Mesh(string name) => Name = name;

    /// <summary>Bumped on every change; the GPU copy and colliders rebuild when it moves.</summary>
    public int Version { get; private set; }

    /// <summary>Rays' tree over the triangles of one version; rebuilt when the version moves on.</summary>
    internal MeshRayTree? RayTree;

    public int VertexCount => _vertices.Length;

    /// <summary>Positions; assigning also refits <see cref="Bounds"/>.</summary>
    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set
        {
            _vertices = (Vector3[])value.Clone();
            RecalculateBounds();
        }
    }
    public Vector3[] Normals { get => (Vector3[])_normals.Clone(); set { _normals = Checked(value); Changed(); } }
    public Vector4[] Tangents { get => (Vector4[])_tangents.Clone(); set { _tangents = Checked(value); Changed(); } }
    public Vector2[] Uv { get => (Vector2[])_uv.Clone(); set { _uv = Checked(value); Changed(); } }

    /// <summary>The second texture coordinate set (painting layers that need their own unwrap).</summary>
    public Vector2[] Uv2 { get => (Vector2[])_uv2.Clone(); set { _uv2 = Checked(value); Changed(); } }
    public Color[] Colors { get => (Color[])_colors.Clone(); set { _colors = Checked(value); Changed(); } }

    // Read-only views for the engine's own hot paths (physics, painting, upload).
    internal Vector3[] VertexData => _vertices;
    internal Vector3[] NormalData => _normals;
    internal Vector4[] TangentData => _tangents;
    internal Vector2[] UvData => _uv;
    internal Vector2[] Uv2Data => _uv2;
    internal Color[] ColorData => _colors;

    public Bounds Bounds { get => _bounds; set { _bounds = value; Version++; } }

    public int SubMeshCount
    {
        get => _subMeshes.Count;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), "a mesh has at least one sub-mesh");
            while (_subMeshes.Count < value) _subMeshes.Add([]);
            while (_subMeshes.Count > value) _subMeshes.RemoveAt(_subMeshes.Count - 1);
            Changed();
        }
    }

    /// <summary>Every sub-mesh's triangles, in order; assigning makes a single sub-mesh.</summary>
    public int[] Triangles
    {
        get => _subMeshes.SelectMany(s => s).ToArray();
        set
        {
            _subMeshes.Clear();
            _subMeshes.Add(CheckedIndices(value));
            Changed();
        }
    }

    public int TriangleIndexCount => _subMeshes.Sum(s => s.Length);

    public int[] GetTriangles(int subMesh) => (int[])_subMeshes[subMesh].Clone();

    internal int[] SubMeshData(int subMesh) => _subMeshes[subMesh];

    public void SetTriangles(int[] triangles, int subMesh)
    {
        if (subMesh < 0) throw new ArgumentOutOfRangeException(nameof(subMesh));
        while (_subMeshes.Count <= subMesh) _subMeshes.Add([]);
        _subMeshes[subMesh] = CheckedIndices(triangles);
        Changed();
    }

    /// <summary>The sub-mesh that holds a triangle of <see cref="Triangles"/>, or -1.</summary>
    public int SubMeshOfTriangle(int triangle)
    {
        var start = 0;
        for (var s = 0; s < _subMeshes.Count; s++)
        {
            var count = _subMeshes[s].Length / 3;
            if (triangle < start + count) return s;
            start += count;
        }
        return -1;
    }

    public void Clear()
    {
        _vertices = []; _normals = []; _tangents = []; _uv = []; _uv2 = []; _colors = [];
        _subMeshes.Clear();
        _subMeshes.Add([]);
        _blendShapes.Clear();
        _bounds = default;
        Changed();
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) { _bounds = default; Version++; return; }
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        _bounds = Bounds.FromMinMax(min, max);
        Version++;
    }

    /// <summary>Area-weighted face normals summed per vertex (vertices at a hard edge are separate).</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        foreach (var tris in _subMeshes)
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                n[a] += face; n[b] += face; n[c] += face;
            }
        for (var i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        _normals = n;
        Changed();
    }

    /// <summary>Tangents along +U of the first texture set, with the bitangent sign in W (for bump maps).</summary>
    public void RecalculateTangents()
    {
        if (_uv.Length != _vertices.Length || _normals.Length != _vertices.Length) return;
        var tan = new Vector3[_vertices.Length];
        var bit = new Vector3[_vertices.Length];
        foreach (var tris in _subMeshes)
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                if (!UvFrame.TryCompute(_vertices[a], _vertices[b], _vertices[c], _uv[a], _uv[b], _uv[c], out var du, out var dv)) continue;
                tan[a] += du; tan[b] += du; tan[c] += du;
                bit[a] += dv; bit[b] += dv; bit[c] += dv;
            }
        var result = new Vector4[_vertices.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var nrm = _normals[i];
            var t = tan[i] - nrm * Vector3.Dot(nrm, tan[i]);
            t = t.LengthSquared() > 1e-20f ? Vector3.Normalize(t) : Vector3.UnitX;
            var w = Vector3.Dot(Vector3.Cross(nrm, t), bit[i]) < 0 ? -1f : 1f;
            result[i] = new Vector4(t, w);
        }
        _tangents = result;
        Changed();
    }

    // Blend shapes

    public int BlendShapeCount => _blendShapes.Count;

    public void AddBlendShape(string name, Vector3[] deltaVertices, Vector3[]? deltaNormals = null)
    {
        if (deltaVertices.Length != _vertices.Length) throw new ArgumentException("a blend shape needs one delta per vertex");
        if (deltaNormals != null && deltaNormals.Length != _vertices.Length) throw new ArgumentException("a blend shape needs one normal delta per vertex");
        _blendShapes.Add(new BlendShape(name, (Vector3[])deltaVertices.Clone(), deltaNormals == null ? null : (Vector3[])deltaNormals.Clone()));
        Changed();
    }

    public string GetBlendShapeName(int index) => _blendShapes[index].Name;

    public int GetBlendShapeIndex(string name) => _blendShapes.FindIndex(b => b.Name == name);

    internal BlendShape GetBlendShape(int index) => _blendShapes[index];

    /// <summary>A separate copy with the same data.</summary>
    public Mesh Copy()
    {
        var m = new Mesh(Name)
        {
            _vertices = (Vector3[])_vertices.Clone(),
            _normals = (Vector3[])_normals.Clone(),
            _tangents = (Vector4[])_tangents.Clone(),
            _uv = (Vector2[])_uv.Clone(),
            _uv2 = (Vector2[])_uv2.Clone(),
            _colors = (Color[])_colors.Clone(),
            _bounds = _bounds,
        };
        m._subMeshes.Clear();
        foreach (var s in _subMeshes) m._subMeshes.Add((int[])s.Clone());
        m._blendShapes.AddRange(_blendShapes);
        return m;
    }

    /// <summary>Bumped when <see cref="MoveVertices"/> moves vertices in place; the GPU copy then refreshes only <see cref="PoseDirty"/>.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>The vertex range whose positions or normals moved since the GPU copy last took them.</summary>
    internal (int First, int Count) PoseDirty { get; private set; }

    internal void TakePoseDirty() => PoseDirty = default;

    /// <summary>
    /// Moves vertices in place and refits their normals, for shapes that deform every frame: nothing is
    /// copied beyond the vertices in <paramref name="first"/>..+<paramref name="count"/>, and the drawing
    /// copy refreshes only the range whose positions or normals changed. Topology and colliders keep
    /// their version (give a collider the mesh again when it must follow).
    /// </summary>
    public void MoveVertices(ReadOnlySpan<Vector3> positions, int first, int count)
    {
        if (positions.Length != _vertices.Length) throw new ArgumentException($"expected {_vertices.Length} positions, got {positions.Length}");
        if (count <= 0) return;
        if (first < 0 || first + count > _vertices.Length) throw new ArgumentOutOfRangeException(nameof(first));
        positions.Slice(first, count).CopyTo(_vertices.AsSpan(first, count));
        RefitNormals(out var lo, out var hi);
        lo = Math.Min(lo, first);
        hi = Math.Max(hi, first + count - 1);
        var (f, c) = PoseDirty;
        if (c > 0) { lo = Math.Min(lo, f); hi = Math.Max(hi, f + c - 1); }
        PoseDirty = (lo, hi - lo + 1);
        RefitBoundsQuietly();
        PoseVersion++;
    }

    /// <summary>
    /// Moves every vertex and its normal in place (a rigid pose written anew each frame, a cord drawn
    /// through moving points): the drawing copy refreshes positions and normals only, and topology
    /// keeps its version.
    /// </summary>
    public void MovePose(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        if (positions.Length != _vertices.Length || normals.Length != _vertices.Length || _normals.Length != _vertices.Length)
            throw new ArgumentException($"expected {_vertices.Length} positions and normals");
        positions.CopyTo(_vertices);
        normals.CopyTo(_normals);
        PoseDirty = (0, _vertices.Length);
        RefitBoundsQuietly();
        PoseVersion++;
    }

    /// <summary>
    /// Takes note that a batch wrote vertices <paramref name="first"/>..+<paramref name="count"/> and
    /// their normals straight into <see cref="VertexData"/> and <see cref="NormalData"/>: the drawing
    /// copy refreshes that range, as after <see cref="MovePose"/>, with nothing copied. The batch gives
    /// the bounds of all the vertices, which it found as it wrote them.
    /// </summary>
    internal void PosedInPlace(int first, int count, in Bounds bounds)
    {
        if (count <= 0) return;
        if (first < 0 || first + count > _vertices.Length || _normals.Length != _vertices.Length) throw new ArgumentOutOfRangeException(nameof(first));
        var (f, c) = PoseDirty;
        var last = first + count;
        if (c > 0) { last = Math.Max(last, f + c); first = Math.Min(first, f); }
        PoseDirty = (first, last - first);
        _bounds = bounds;
        PoseVersion++;
    }

    /// <summary>
    /// Writes this mesh's vertices and normals as a pose moves them, into a batch's own spans (one
    /// per vertex); a normal that folds to nothing points up. With <paramref name="unitNormals"/>
    /// off, normals keep the length the pose gives them, for drawing that scales them to one anyway.
    /// </summary>
    public void WritePosed(in Matrix4x4 pose, Span<Vector3> positions, Span<Vector3> normals, bool unitNormals = true) =>
        WritePosed(pose, positions, normals, unitNormals, out _, out _);

    /// <summary>The same, giving the corners of the box round the written positions (zero for no vertex).</summary>
    internal void WritePosed(in Matrix4x4 pose, Span<Vector3> positions, Span<Vector3> normals, bool unitNormals, out Vector3 min, out Vector3 max)
    {
        var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        var source = _vertices.AsSpan();
        var sourceNormals = _normals.Length == source.Length ? _normals.AsSpan() : default;
        positions = positions[..source.Length];
        normals = normals[..source.Length];
        // The matrices' rows held apart: a pose is rewritten for thousands of vertices every frame.
        Vector3 px = new(pose.M11, pose.M12, pose.M13), py = new(pose.M21, pose.M22, pose.M23), pz = new(pose.M31, pose.M32, pose.M33), pw = new(pose.M41, pose.M42, pose.M43);
        Vector3 nx = new(normalPose.M11, normalPose.M12, normalPose.M13), ny = new(normalPose.M21, normalPose.M22, normalPose.M23), nz = new(normalPose.M31, normalPose.M32, normalPose.M33);
        Vector3 lo = new(float.MaxValue), hi = new(float.MinValue);
        for (var i = 0; i < source.Length; i++)
        {
            var v = source[i];
            var at = px * v.X + py * v.Y + pz * v.Z + pw;
            positions[i] = at;
            lo = Vector3.Min(lo, at);
            hi = Vector3.Max(hi, at);
            if (sourceNormals.IsEmpty) { normals[i] = Vector3.UnitY; continue; }
            var n = sourceNormals[i];
            var t = nx * n.X + ny * n.Y + nz * n.Z;
            var length = t.LengthSquared();
            normals[i] = length <= 1e-20f ? Vector3.UnitY : unitNormals ? t / MathF.Sqrt(length) : t;
        }
        (min, max) = source.Length == 0 ? (Vector3.Zero, Vector3.Zero) : (lo, hi);
    }

    Vector3[] _normalScratch = [];

    // Normals summed again into a scratch array; only those that moved are written, and their range reported.
    bool RefitNormals(out int lo, out int hi)
    {
        lo = int.MaxValue; hi = -1;
        if (_normals.Length != _vertices.Length) _normals = new Vector3[_vertices.Length];
        if (_normalScratch.Length != _vertices.Length) _normalScratch = new Vector3[_vertices.Length];
        var n = _normalScratch;
        Array.Clear(n);
        foreach (var tris in _subMeshes)
            for (var i = 0; i + 2 < tris.Length; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
                n[a] += face; n[b] += face; n[c] += face;
            }
        for (var i = 0; i < n.Length; i++)
        {
            var v = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
            if (v == _normals[i]) continue;
            _normals[i] = v;
            if (i < lo) lo = i;
            hi = i;
        }
        return hi >= 0;
    }

    void RefitBoundsQuietly()
    {
        if (_vertices.Length == 0) return;
        Vector3 min = _vertices[0], max = _vertices[0];
        foreach (var v in _vertices) { min = Vector3.Min(min, v); max = Vector3.Max(max, v); }
        _bounds = Bounds.FromMinMax(min, max);
    }

    /// <summary>Replaces positions and normals in place (skinned poses, blend shapes) without copies.</summary>
    internal void SetPose(Vector3[] vertices, Vector3[] normals)
    {
        _vertices = vertices;
        _normals = normals;
        RecalculateBounds();
    }

    void Changed() => Version++;

    T[] Checked<T>(T[] values)
    {
        if (values.Length != 0 && values.Length != _vertices.Length)
            throw new ArgumentException($"expected {_vertices.Length} values (one per vertex), got {values.Length}");
        return (T[])values.Clone();
    }

    int[] CheckedIndices(int[] indices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("triangle indices come in threes");
        foreach (var i in indices)
            if ((uint)i >= (uint)_vertices.Length) throw new ArgumentOutOfRangeException(nameof(indices), $"index {i} is past the {_vertices.Length} vertices");
        return (int[])indices.Clone();
    }
}

/// <summary>Per-vertex offsets that a skinned renderer blends in by weight (0 to 100).</summary>
internal sealed record BlendShape(string Name, Vector3[] DeltaVertices, Vector3[]? DeltaNormals);
