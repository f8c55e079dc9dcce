using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// GPU copies of engine meshes, one per sub-mesh, uploaded on first draw and again when the mesh's
/// version moves; freed when the mesh is destroyed or goes undrawn (<see cref="GpuResidency"/>).
/// A mesh may also have finer copies, its long triangles split into smaller ones, for light reckoned
/// at the vertices (<see cref="LightSpan"/>).
/// </summary>
internal static unsafe class GpuMeshes
{
    sealed class Entry
    {
        public Raylib_cs.Mesh[] Parts = [];
        public int Version = -1;
        public int PoseVersion = -1;
        public int LastUsed;
    }

    readonly record struct Key(Engine.Mesh Mesh, int Split);

    sealed class KeyComparer : IEqualityComparer<Key>
    {
        public bool Equals(Key a, Key b) => ReferenceEquals(a.Mesh, b.Mesh) && a.Split == b.Split;
        public int GetHashCode(Key k) => HashCode.Combine(RuntimeHelpers.GetHashCode(k.Mesh), k.Split);
    }

    static readonly Dictionary<Key, Entry> Entries = new(new KeyComparer());
    static readonly HashSet<Engine.Mesh> Warned = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The GPU parts of a mesh (one per sub-mesh); empty when it cannot be drawn. With a
    /// <paramref name="split"/> above 1, its longest triangle edge is cut into that many pieces and
    /// every other edge in proportion.
    /// </summary>
    public static Raylib_cs.Mesh[] Get(Engine.Mesh mesh, int split = 1)
    {
        var key = new Key(mesh, split);
        if (!Entries.TryGetValue(key, out var e))
        {
            e = new Entry();
            Entries[key] = e;
        }
        e.LastUsed = Time.FrameCount;
        if (e.Version == mesh.Version)
        {
            if (e.PoseVersion == mesh.PoseVersion) return e.Parts;
            // A fine copy holds its own vertices: it goes up again whole.
            if (split == 1)
            {
                RefreshPose(mesh, e);
                return e.Parts;
            }
        }
        Free(e);
        e.Version = mesh.Version;
        e.PoseVersion = mesh.PoseVersion;
        if (split == 1) mesh.TakePoseDirty();
        if (mesh.VertexCount == 0) return e.Parts;
        if (mesh.VertexCount > ushort.MaxValue)
        {
            if (Warned.Add(mesh)) Log.Warning($"mesh '{mesh.Name}' has {mesh.VertexCount} vertices; only {ushort.MaxValue} can be drawn");
            return e.Parts;
        }
        e.Parts = new Raylib_cs.Mesh[mesh.SubMeshCount];
        for (var s = 0; s < mesh.SubMeshCount; s++)
            e.Parts[s] = split == 1 ? Upload(mesh, mesh.SubMeshData(s)) : Upload(MeshSplitter.Split(mesh, mesh.SubMeshData(s), split));
        return e.Parts;
    }

    static Raylib_cs.Mesh Upload(MeshSplitter.Result r)
    {
        var m = new Raylib_cs.Mesh { VertexCount = r.Positions.Count, TriangleCount = r.Triangles.Count / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocTexCoords2();
        m.AllocTangents();
        m.AllocIndices();
        for (var i = 0; i < r.Positions.Count; i++)
        {
            var v = r.Positions[i]; var n = r.Normals[i]; var t = r.Uv[i]; var t2 = r.Uv2[i]; var tg = r.Tangents[i];
            m.Vertices[i * 3] = v.X; m.Vertices[i * 3 + 1] = v.Y; m.Vertices[i * 3 + 2] = v.Z;
            m.Normals[i * 3] = n.X; m.Normals[i * 3 + 1] = n.Y; m.Normals[i * 3 + 2] = n.Z;
            m.TexCoords[i * 2] = t.X; m.TexCoords[i * 2 + 1] = t.Y;
            m.TexCoords2[i * 2] = t2.X; m.TexCoords2[i * 2 + 1] = t2.Y;
            m.Tangents[i * 4] = tg.X; m.Tangents[i * 4 + 1] = tg.Y; m.Tangents[i * 4 + 2] = tg.Z; m.Tangents[i * 4 + 3] = tg.W;
        }
        for (var i = 0; i < r.Triangles.Count; i++) m.Indices[i] = (ushort)r.Triangles[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    static Raylib_cs.Mesh Upload(Engine.Mesh source, int[] triangles)
    {
        var n = source.VertexCount;
        var m = new Raylib_cs.Mesh { VertexCount = n, TriangleCount = triangles.Length / 3 };
        m.AllocVertices();
        m.AllocNormals();
        m.AllocTexCoords();
        m.AllocTexCoords2();
        m.AllocTangents();
        m.AllocIndices();
        var v = source.VertexData;
        var nrm = source.NormalData;
        var uv = source.UvData;
        var uv2 = source.Uv2Data.Length == n ? source.Uv2Data : uv;
        var tan = source.TangentData;
        for (var i = 0; i < n; i++)
        {
            m.Vertices[i * 3] = v[i].X; m.Vertices[i * 3 + 1] = v[i].Y; m.Vertices[i * 3 + 2] = v[i].Z;
            var ni = nrm.Length == n ? nrm[i] : Vector3.UnitY;
            m.Normals[i * 3] = ni.X; m.Normals[i * 3 + 1] = ni.Y; m.Normals[i * 3 + 2] = ni.Z;
            var t = uv.Length == n ? uv[i] : Vector2.Zero;
            m.TexCoords[i * 2] = t.X; m.TexCoords[i * 2 + 1] = t.Y;
            var t2 = uv2.Length == n ? uv2[i] : Vector2.Zero;
            m.TexCoords2[i * 2] = t2.X; m.TexCoords2[i * 2 + 1] = t2.Y;
            var tg = tan.Length == n ? tan[i] : new Vector4(1, 0, 0, 1);
            m.Tangents[i * 4] = tg.X; m.Tangents[i * 4 + 1] = tg.Y; m.Tangents[i * 4 + 2] = tg.Z; m.Tangents[i * 4 + 3] = tg.W;
        }
        for (var i = 0; i < triangles.Length; i++) m.Indices[i] = (ushort)triangles[i];
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    /// <summary>A mesh deformed in place: only its moved range of positions and normals goes up again.</summary>
    static void RefreshPose(Engine.Mesh mesh, Entry e)
    {
        e.PoseVersion = mesh.PoseVersion;
        var (first, count) = mesh.PoseDirty;
        mesh.TakePoseDirty();
        if (count <= 0 || e.Parts.Length == 0) return;
        fixed (Vector3* v = &mesh.VertexData[first])
        fixed (Vector3* n = &mesh.NormalData[first])
        {
            foreach (var part in e.Parts)
            {
                // Buffer 0 holds positions, buffer 2 normals, three floats a vertex.
                Raylib.UpdateMeshBuffer(part, 0, v, count * 12, first * 12);
                Raylib.UpdateMeshBuffer(part, 2, n, count * 12, first * 12);
            }
        }
    }

    static void Free(Entry e)
    {
        foreach (var p in e.Parts) Raylib.UnloadMesh(p);
        e.Parts = [];
    }

    public static int Count => Entries.Count;

    public static void ReleaseAll()
    {
        foreach (var e in Entries.Values) Free(e);
        Entries.Clear();
        Warned.Clear();
    }

    /// <summary>Frees GPU copies of meshes that were destroyed or have not been drawn for a while.</summary>
    public static void Collect()
    {
        foreach (var (key, e) in Entries.ToArray())
        {
            if (!key.Mesh.IsDestroyed && !GpuResidency.IsStale(e.LastUsed)) continue;
            Free(e);
            Entries.Remove(key);
        }
    }
}
