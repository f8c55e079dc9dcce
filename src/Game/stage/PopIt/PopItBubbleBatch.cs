using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Stage;

/// <summary>
/// Draws a pop-it's bubbles (its sibling skinned parts) as one mesh: a software renderer pays for
/// every draw on the drawing thread, and a case of some thirty bubbles is one draw. Each bubble keeps
/// its own vertex range, written again only when it is pressed in or springs back, so the bubbles
/// stay parts of their own for everything else (colliders, the pop, their material, hiding). A
/// bubble that is hidden or given a material other than its fellows' leaves the mesh and draws
/// itself again; so do all of them while the batch is off or gone.
/// </summary>
public sealed class PopItBubbleBatch : Renderer
{
    sealed class Part
    {
        public required SkinnedMeshRenderer Skin;
        public int First;
        public int Count;
        public bool Shown;
        public Matrix4x4 Pose;
        public float[] Weights = [];
    }

    readonly List<Part> _parts = new();
    Mesh? _mesh;
    Vector3[] _positions = [], _normals = [];
    int _posedFrame = -1;
    bool _any;

    /// <summary>Whether batches draw their bubbles (on by default; off only to weigh it in the bench).</summary>
    internal static bool Drawing { get; set; } = true;

    internal static void ResetStatics() => Drawing = true;

    /// <summary>Bubbles drawn by the batch this frame.</summary>
    public int BatchedCount => _parts.Count(p => p.Shown);

    /// <summary>Adds a batch beside <paramref name="bubble"/> for the bubbles that share its parent.</summary>
    public static PopItBubbleBatch? AddBeside(SceneObject? bubble)
    {
        var parent = bubble.Exists() ? bubble.Transform.Parent : null;
        if (parent == null) return null;
        var o = SceneObject.Create("Bubbles (batched)", parent);
        o.Layer = bubble!.Layer;
        return o.AddComponent<PopItBubbleBatch>();
    }

    public override Mesh? RenderMesh
    {
        get
        {
            if (!Drawing)
            {
                if (_parts.Any(p => p.Skin.Exists() && p.Skin.DrawnByBatch)) Release();
                return null;
            }
            if (_mesh == null) Gather();
            if (_posedFrame != Time.FrameCount) Pose();
            return _any ? _mesh : null;
        }
    }

    // The parts say before the frame is drawn whether the batch draws them.
    protected override void OnLateUpdate() => _ = RenderMesh;

    void Gather()
    {
        _mesh = new Mesh("Bubbles (batched)");
        // A bubble may be pressed any moment: the room picture is kept without them.
        KeepsChanging = true;
        var parent = Transform.Parent;
        if (parent == null) return;
        var uv = new List<Vector2>();
        var triangles = new List<int>();
        var vertices = 0;
        for (var i = 0; i < parent.ChildCount; i++)
        {
            if (parent.GetChild(i).SceneObject.GetComponent<SkinnedMeshRenderer>() is not { SharedMesh: { } mesh } skin) continue;
            if (mesh.SubMeshCount != 1 || mesh.Normals.Length != mesh.VertexCount || mesh.Uv.Length != mesh.VertexCount
                || vertices + mesh.VertexCount > ushort.MaxValue) continue;
            _parts.Add(new Part { Skin = skin, First = vertices, Count = mesh.VertexCount });
            uv.AddRange(mesh.Uv);
            foreach (var t in mesh.GetTriangles(0)) triangles.Add(vertices + t);
            vertices += mesh.VertexCount;
        }
        _positions = new Vector3[vertices];
        _normals = new Vector3[vertices];
        _normals.AsSpan().Fill(Vector3.UnitY);
        _mesh.Vertices = _positions;
        _mesh.Normals = _normals;
        _mesh.Uv = uv.ToArray();
        _mesh.Triangles = triangles.ToArray();
    }

    void Pose()
    {
        _posedFrame = Time.FrameCount;
        _any = false;
        if (_mesh == null || _parts.Count == 0) return;
        Material? material = null;
        foreach (var p in _parts)
            if (p.Skin.Exists() && p.Skin.IsActiveAndEnabled) { material = p.Skin.SharedMaterial; break; }
        if (SharedMaterial != material) SharedMaterial = material;
        var toLocal = Transform.WorldToLocal;
        var moved = false;
        foreach (var p in _parts)
        {
            var skin = p.Skin;
            var shown = material != null && Drawable(skin, material);
            skin.DrawnByBatch = shown;
            _any |= shown;
            var pose = shown ? skin.Transform.LocalToWorld * toLocal : default;
            if (shown == p.Shown && pose == p.Pose && (!shown || SameWeights(p))) continue;
            Write(p, shown, pose);
            moved = true;
        }
        if (moved) _mesh.MovePose(_positions, _normals);
    }

    bool Drawable(SkinnedMeshRenderer skin, Material material) =>
        skin.Exists() && skin.IsActiveAndEnabled && skin.MaterialCount == 1 && ReferenceEquals(skin.SharedMaterial, material)
        && skin.SceneObject.Layer == SceneObject.Layer && skin.Transform.Parent == Transform.Parent;

    static bool SameWeights(Part p)
    {
        var shapes = p.Skin.SharedMesh?.BlendShapeCount ?? 0;
        if (p.Weights.Length != shapes) return false;
        for (var i = 0; i < shapes; i++)
            if (p.Weights[i] != p.Skin.GetBlendShapeWeight(i)) return false;
        return true;
    }

    void Write(Part p, bool shown, in Matrix4x4 pose)
    {
        p.Shown = shown;
        p.Pose = pose;
        var positions = _positions.AsSpan(p.First, p.Count);
        var normals = _normals.AsSpan(p.First, p.Count);
        if (!shown || p.Skin.RenderMesh is not { } mesh || mesh.VertexCount != p.Count)
        {
            // Folded to a point, its triangles cover no pixel.
            positions.Clear();
            normals.Fill(Vector3.UnitY);
            p.Weights = [];
            return;
        }
        var shapes = p.Skin.SharedMesh!.BlendShapeCount;
        p.Weights = new float[shapes];
        for (var i = 0; i < shapes; i++) p.Weights[i] = p.Skin.GetBlendShapeWeight(i);
        mesh.WritePosed(pose, positions, normals);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Release();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Release();
    }

    // The bubbles draw themselves again while the batch is off or gone.
    void Release()
    {
        foreach (var p in _parts)
        {
            if (p.Skin.Exists()) p.Skin.DrawnByBatch = false;
            p.Shown = false;
            p.Pose = default;
            p.Weights = [];
        }
        _posedFrame = -1;
    }
}
