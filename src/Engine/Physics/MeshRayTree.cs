using System.Numerics;
using System.Runtime.CompilerServices;

namespace CaseStudio.Engine;

/// <summary>
/// A bounding-box tree over one version of a mesh's triangles, so that a ray tests the few triangles
/// near its path instead of all of them. It is built only once the same version has been cast
/// against a number of times: a mesh rebuilt every frame and cast once or twice costs no more than before. The
/// nearest hit is the one testing every triangle in order would find, ties going to the lower index.
/// </summary>
internal sealed class MeshRayTree
{
    const int LeafSize = 4;
    const int MinTriangles = 64;
    // Building costs about as much as scanning a few dozen rays, so a version earns its tree by use.
    const int BuildAfter = 16;

    readonly struct Node(Vector3 min, Vector3 max, int start, int count)
    {
        public readonly Vector3 Min = min, Max = max;
        // A leaf's first triangle and count; an inner node's first child (the second follows it) and 0.
        public readonly int Start = start, Count = count;
    }

    readonly struct Tri(int index, int a, int b, int c)
    {
        public readonly int Index = index, A = a, B = b, C = c;
    }

    public readonly int Version;
    int _casts;
    Node[]? _nodes;
    Tri[] _tris = [];

    MeshRayTree(int version) => Version = version;

    public bool Built => _nodes != null;

    /// <summary>The mesh's tree, or none while a plain scan is as cheap (a small mesh, or a version seldom cast against).</summary>
    public static MeshRayTree? For(Mesh mesh)
    {
        var tree = mesh.RayTree;
        if (tree == null || tree.Version != mesh.Version)
        {
            mesh.RayTree = new MeshRayTree(mesh.Version);
            return null;
        }
        if (tree._nodes != null) return tree;
        if (++tree._casts < BuildAfter || mesh.TriangleIndexCount / 3 < MinTriangles) return null;
        tree.Build(mesh);
        return tree;
    }

    /// <summary>
    /// The nearest front face along <paramref name="o"/> + t·<paramref name="d"/> with 0 &lt; t &lt; <paramref name="best"/>:
    /// its index across sub-meshes (or -1), with <paramref name="best"/> moved to its t.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Cast(Vector3[] v, Vector3 o, Vector3 d, ref float best, out float bu, out float bv)
    {
        bu = bv = 0;
        var nodes = _nodes!;
        // A huge finite step in place of 1/0 keeps the slab test free of NaN for rays along an axis.
        var inv = new Vector3(Inverse(d.X), Inverse(d.Y), Inverse(d.Z));
        var bestTri = -1;
        Span<int> stack = stackalloc int[64];
        Span<float> entry = stackalloc float[64];
        stack[0] = 0;
        entry[0] = Entry(nodes[0], o, inv, best);
        var top = entry[0] == float.PositiveInfinity ? 0 : 1;
        while (top > 0)
        {
            top--;
            if (entry[top] > best) continue;
            ref readonly var node = ref nodes[stack[top]];
            if (node.Count == 0)
            {
                // The nearer child goes last so it is searched first, and its hit can rule out the other.
                int a = node.Start, b = node.Start + 1;
                float ta = Entry(nodes[a], o, inv, best), tb = Entry(nodes[b], o, inv, best);
                if (ta > tb) { (a, b) = (b, a); (ta, tb) = (tb, ta); }
                if (tb != float.PositiveInfinity) { stack[top] = b; entry[top++] = tb; }
                if (ta != float.PositiveInfinity) { stack[top] = a; entry[top++] = ta; }
                continue;
            }
            for (var i = node.Start; i < node.Start + node.Count; i++)
            {
                ref readonly var tri = ref _tris[i];
                if (!MeshRaycast.Intersect(o, d, v[tri.A], v[tri.B], v[tri.C], out var t, out var u, out var w)) continue;
                if (t > best || (t == best && (bestTri < 0 || tri.Index > bestTri))) continue;
                best = t; bu = u; bv = w; bestTri = tri.Index;
            }
        }
        return bestTri;
    }

    static float Inverse(float x) => x != 0 ? 1f / x : MathF.CopySign(1e30f, x);

    // Where the ray enters a node's box within [0, best], or +∞ when it misses; boxes are padded when built.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Entry(in Node node, Vector3 o, Vector3 inv, float best)
    {
        var t1 = (node.Min - o) * inv;
        var t2 = (node.Max - o) * inv;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        var near = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0));
        var far = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, best));
        return near <= far ? near : float.PositiveInfinity;
    }

    // A triangle longer than a quarter of the mesh is boxed piece by piece, each piece still testing the
    // whole triangle: a long thin sliver then lies only in the boxes along it, not in one box over the lot.
    const float PieceOfMesh = 1f / 4;
    const int MaxPieceDepth = 4;

    readonly struct Piece(Tri tri, Vector3 min, Vector3 max)
    {
        public readonly Tri Tri = tri;
        public readonly Vector3 Min = min, Max = max;
        public Vector3 Centre => (Min + Max) * 0.5f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Build(Mesh mesh)
    {
        var v = mesh.VertexData;
        var size = mesh.Bounds.Size;
        var longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var pieces = new List<Piece>(mesh.TriangleIndexCount / 3);
        var index = 0;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var data = mesh.SubMeshData(s);
            for (var i = 0; i + 2 < data.Length; i += 3)
            {
                var tri = new Tri(index++, data[i], data[i + 1], data[i + 2]);
                Cut(pieces, tri, v[tri.A], v[tri.B], v[tri.C], longest * PieceOfMesh, 0);
            }
        }
        var all = pieces.ToArray();
        // Rounding in the triangle test must never put a hit just outside the box that holds it.
        var pad = new Vector3(longest * 1e-4f + 1e-6f);
        var nodes = new List<Node> { default };
        Split(nodes, 0, all, 0, all.Length, pad, 0);
        _tris = all.Select(p => p.Tri).ToArray();
        _nodes = nodes.ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Cut(List<Piece> pieces, Tri tri, Vector3 a, Vector3 b, Vector3 c, float limit, int depth)
    {
        float ab = Vector3.DistanceSquared(a, b), bc = Vector3.DistanceSquared(b, c), ca = Vector3.DistanceSquared(c, a);
        var edge = MathF.Max(ab, MathF.Max(bc, ca));
        if (depth >= MaxPieceDepth || edge <= limit * limit)
        {
            pieces.Add(new Piece(tri, Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c))));
            return;
        }
        // Halve the longest edge; the two halves cover the triangle.
        if (edge == ab) { var m = (a + b) * 0.5f; Cut(pieces, tri, a, m, c, limit, depth + 1); Cut(pieces, tri, m, b, c, limit, depth + 1); }
        else if (edge == bc) { var m = (b + c) * 0.5f; Cut(pieces, tri, a, b, m, limit, depth + 1); Cut(pieces, tri, a, m, c, limit, depth + 1); }
        else { var m = (c + a) * 0.5f; Cut(pieces, tri, a, b, m, limit, depth + 1); Cut(pieces, tri, m, b, c, limit, depth + 1); }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Split(List<Node> nodes, int at, Piece[] pieces, int start, int count, Vector3 pad, int depth)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue), cmin = min, cmax = max;
        for (var i = start; i < start + count; i++)
        {
            min = Vector3.Min(min, pieces[i].Min);
            max = Vector3.Max(max, pieces[i].Max);
            cmin = Vector3.Min(cmin, pieces[i].Centre);
            cmax = Vector3.Max(cmax, pieces[i].Centre);
        }
        var extent = cmax - cmin;
        var axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
        // The stack of a cast holds a path's siblings: depth stays well under its 64 slots.
        if (count <= LeafSize || extent[axis] <= 0 || depth >= 40)
        {
            nodes[at] = new Node(min - pad, max + pad, start, count);
            return;
        }
        // Split at the middle of the centres' extent; a side left empty falls back to halving the count.
        var middle = cmin[axis] + extent[axis] * 0.5f;
        int lo = start, hi = start + count - 1;
        while (lo <= hi)
        {
            if (pieces[lo].Centre[axis] < middle) lo++;
            else
            {
                (pieces[lo], pieces[hi]) = (pieces[hi], pieces[lo]);
                hi--;
            }
        }
        var half = lo - start;
        if (half == 0 || half == count) half = count / 2;
        var first = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[at] = new Node(min - pad, max + pad, first, 0);
        Split(nodes, first, pieces, start, half, pad, depth + 1);
        Split(nodes, first + 1, pieces, start + half, count - half, pad, depth + 1);
    }
}
