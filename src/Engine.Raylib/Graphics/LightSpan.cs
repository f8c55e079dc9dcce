using System.Numerics;
using System.Runtime.CompilerServices;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Whether a lit draw takes its light at the vertices, and on how fine a copy of its mesh. Only a
/// surface that fills much of the view (<see cref="MinViewShare"/>) gains: its pixels are many and
/// shaded on every core, while its vertices are lit on the drawing thread alone, so a small surface
/// is cheaper per pixel (measured: the workshop's shelves and counter top drew slower with vertex
/// light, the spray step's desk top and front faster). Light reckoned at the corners of a large
/// flat face loses the highlight that moves across it, so a mesh whose triangle edges span more of
/// the world than <see cref="MaxEdge"/> is drawn from a copy with its long triangles cut smaller;
/// one that would need more than <see cref="MaxSplit"/> cuts keeps per-pixel light.
/// </summary>
internal static class LightSpan
{
    /// <summary>The share of the view a surface must fill to take vertex light.</summary>
    public const float MinViewShare = 0.4f;

    /// <summary>The longest triangle edge, in world units, that still takes vertex light.</summary>
    public const float MaxEdge = 0.3f;

    /// <summary>The most pieces a long edge is cut into; past it the surface keeps per-pixel light.</summary>
    public const int MaxSplit = 8;

    /// <summary>The most vertices a GPU copy can index.</summary>
    const int MaxVertices = ushort.MaxValue;

    sealed class Entry
    {
        public int Version = -1;
        public float LongestEdge;
        public float Area;
    }

    static readonly ConditionalWeakTable<Engine.Mesh, Entry> Edges = new();

    /// <summary>
    /// About how much of the view a mesh fills: half its surface (the half that faces the eye) at its
    /// distance, over the view's area at distance one. Thin boards and scattered jars cover little
    /// of their box.
    /// </summary>
    public static float ViewShare(Engine.Mesh mesh, in Matrix4x4 localToWorld, float distance, float viewAreaAtOne)
    {
        var scale = Scale(localToWorld);
        return Area(mesh) * scale * scale / 2 / MathF.Max(distance * distance, 1e-4f) / viewAreaAtOne;
    }

    static float Scale(in Matrix4x4 m) =>
        MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(),
            MathF.Max(new Vector3(m.M21, m.M22, m.M23).Length(), new Vector3(m.M31, m.M32, m.M33).Length()));

    /// <summary>
    /// 0 when the draw needs per-pixel light; otherwise the cuts of the mesh's longest edge for vertex
    /// light (1: the mesh as it is).
    /// </summary>
    public static int SplitFor(Engine.Mesh mesh, in Matrix4x4 localToWorld, float distance, float viewAreaAtOne)
    {
        if (ViewShare(mesh, localToWorld, distance, viewAreaAtOne) < MinViewShare) return 0;
        var scale = Scale(localToWorld);
        var span = LongestEdge(mesh) * scale;
        if (span <= MaxEdge) return 1;
        var split = (int)MathF.Ceiling(span / MaxEdge);
        if (split > MaxSplit) return 0;
        // Each triangle becomes a grid of at most (split + 1)(split + 2)/2 vertices of its own.
        var triangles = 0;
        for (var s = 0; s < mesh.SubMeshCount; s++) triangles = Math.Max(triangles, mesh.SubMeshData(s).Length / 3);
        return (long)triangles * (split + 1) * (split + 2) / 2 <= MaxVertices ? split : 0;
    }

    /// <summary>The longest triangle edge of a mesh in its own units, measured again when its version moves.</summary>
    internal static float LongestEdge(Engine.Mesh mesh) => Measure(mesh).LongestEdge;

    /// <summary>The surface of a mesh's triangles in its own units.</summary>
    internal static float Area(Engine.Mesh mesh) => Measure(mesh).Area;

    static Entry Measure(Engine.Mesh mesh)
    {
        var e = Edges.GetOrCreateValue(mesh);
        if (e.Version == mesh.Version) return e;
        e.Version = mesh.Version;
        var v = mesh.VertexData;
        var longest = 0f;
        var area = 0f;
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var t = mesh.SubMeshData(s);
            for (var i = 0; i + 2 < t.Length; i += 3)
            {
                Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
                longest = MathF.Max(longest, MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
                area += Vector3.Cross(b - a, c - a).Length() / 2;
            }
        }
        e.LongestEdge = MathF.Sqrt(longest);
        e.Area = area;
        return e;
    }
}
