using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// Draws the string as a smooth round cord through its points, coloured along its length by the
/// rope's ramp: the mesh is a tube rebuilt in world space after every frame's moves. While the
/// number of rings holds, its vertices move in place (the drawing copy takes positions and normals
/// only), and a frame in which no point moved leaves the mesh as it was, so a still cord can be
/// kept in the room's picture.
/// </summary>
public sealed class RopeCord : Component
{
    public const int Sides = 6;

    /// <summary>Rings from one point of the string to the next: two follow its bends as closely on screen as more would.</summary>
    public static int Between => FewerRings ? 2 : 3;

    public RopePointControl? Rope;
    public float CordRadius = 0.008f;
    Mesh? _mesh;
    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    readonly List<Vector3> _path = new();
    readonly List<Vector3> _points = new();
    Matrix4x4 _builtFrom;

    /// <summary>Whether the cord moves its vertices in place and skips frames in which nothing moved (off only to weigh it).</summary>
    public static bool InPlace { get; set; } = true;

    /// <summary>Whether the cord takes two rings per link rather than three (on; off only to weigh it).</summary>
    public static bool FewerRings { get; set; } = true;

    internal static void ResetStatics() => (InPlace, FewerRings) = (true, true);

    /// <summary>The cord's centre line after the last rebuild, in world space.</summary>
    public IReadOnlyList<Vector3> Path => _path;

    protected override void OnLateUpdate() => Rebuild();

    public void Rebuild()
    {
        if (Rope?.m_DragRope is not { ChildCount: > 1 } line) return;
        var n = line.ChildCount;
        if (InPlace && Unmoved(line)) return;
        _path.Clear();
        var between = Between;
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = line.GetChild(Math.Max(0, i - 1)).Position;
            var p1 = line.GetChild(i).Position;
            var p2 = line.GetChild(i + 1).Position;
            var p3 = line.GetChild(Math.Min(n - 1, i + 2)).Position;
            for (var s = 0; s < between; s++) _path.Add(CatmullRom(p0, p1, p2, p3, s / (float)between));
        }
        _path.Add(line.GetChild(n - 1).Position);
        var rings = _path.Count;
        var built = _mesh == null || _vertices.Length != rings * Sides;
        if (built) Build(rings);
        var side = Vector3.UnitX;
        // One inverse for the whole tube rather than one per vertex.
        var toLocal = Transform.WorldToLocal;
        for (var r = 0; r < rings; r++)
        {
            var along = _path[Math.Min(rings - 1, r + 1)] - _path[Math.Max(0, r - 1)];
            along = along.LengthSquared() > 1e-12f ? Vector3.Normalize(along) : Vector3.UnitY;
            // Carry the ring's side round the bends so the tube does not twist.
            var a = Vector3.Cross(along, side);
            if (a.LengthSquared() < 1e-8f) a = Vector3.Cross(along, Vector3.UnitZ);
            a = Vector3.Normalize(a);
            side = Vector3.Cross(a, along);
            for (var k = 0; k < Sides; k++)
            {
                var angle = k * MathF.Tau / Sides;
                var normal = side * MathF.Cos(angle) + a * MathF.Sin(angle);
                _vertices[r * Sides + k] = Vector3.Transform(_path[r] + normal * CordRadius, toLocal);
                _normals[r * Sides + k] = normal;
            }
        }
        if (InPlace && !built)
        {
            _mesh!.MovePose(_vertices, _normals);
            return;
        }
        _mesh!.Vertices = _vertices;
        _mesh.Normals = _normals;
        _mesh.RecalculateBounds();
    }

    /// <summary>Whether the points and the cord's own place are as the last rebuild left them; notes them otherwise.</summary>
    bool Unmoved(Transform line)
    {
        var same = _mesh != null && _points.Count == line.ChildCount && _builtFrom == Transform.WorldToLocal;
        for (var i = 0; same && i < line.ChildCount; i++) same = _points[i] == line.GetChild(i).Position;
        if (same) return true;
        _points.Clear();
        for (var i = 0; i < line.ChildCount; i++) _points.Add(line.GetChild(i).Position);
        _builtFrom = Transform.WorldToLocal;
        return false;
    }

    void Build(int rings)
    {
        _vertices = new Vector3[rings * Sides];
        _normals = new Vector3[rings * Sides];
        var uv = new Vector2[rings * Sides];
        var tris = new List<int>();
        for (var r = 0; r < rings; r++)
        {
            // Along the string the ramp runs from its right end (the first point) to its left.
            var u = 1f - r / (float)Math.Max(1, rings - 1);
            for (var k = 0; k < Sides; k++) uv[r * Sides + k] = new Vector2(Math.Clamp(u, 0.001f, 0.999f), 0.5f);
            if (r == rings - 1) continue;
            for (var k = 0; k < Sides; k++)
            {
                int a = r * Sides + k, b = r * Sides + (k + 1) % Sides, c = a + Sides, d = b + Sides;
                tris.AddRange([a, c, b, b, c, d]);
            }
        }
        _mesh = new Mesh("RopeCord") { Vertices = _vertices, Normals = _normals, Uv = uv, Triangles = tris.ToArray() };
        var filter = SceneObject.GetComponent<MeshFilter>() ?? SceneObject.AddComponent<MeshFilter>();
        filter.SharedMesh = _mesh;
    }

    static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }
}
