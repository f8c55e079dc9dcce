using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Draws the plain lit shapes under its parent (a figure of shapes on moving bones) as one mesh
/// posed anew each frame, their colours read from a palette texture: a software renderer pays for
/// every draw on the drawing thread, and a figure of some twenty parts is one draw. A part that is
/// hidden, gone, taken away or given a material the batch cannot draw (a texture, transparency,
/// another shader or gloss) leaves the mesh and draws itself again.
/// </summary>
public sealed class RigidBatch : Renderer
{
    sealed class Part
    {
        public required Renderer Renderer;
        public required Mesh Mesh;
        public int First;
        public Matrix4x4 Pose;
        public Color Colour;
        public bool Shown;
        /// <summary>The box round the part's vertices as last written.</summary>
        public Vector3 Min, Max;
    }

    readonly List<Part> _parts = new();
    Mesh? _mesh;
    Texture? _palette;
    Material? _material;
    Vector3[] _positions = [], _normals = [];
    int[] _allTriangles = [], _areaTriangles = [];
    bool _leftOutFlat;
    int _posedFrame = -1;
    float _gloss;

    /// <summary>
    /// Whether triangles with no area (a sphere's fan at its poles, which every pose keeps at none)
    /// are left out of the batch: they cover no pixel, yet a software renderer shades and bins each
    /// one on the drawing thread. Off only to weigh it in the bench.
    /// </summary>
    public static bool LeaveOutFlat { get; set; } = true;

    /// <summary>Parts drawn by the batch this frame (for tests).</summary>
    public int BatchedCount => _parts.Count(p => p.Shown);

    /// <summary>Adds a batch under <paramref name="root"/> for the shapes it holds now.</summary>
    public static RigidBatch AddTo(Transform root)
    {
        var o = SceneObject.Create("Shapes (batched)", root);
        o.Layer = root.SceneObject.Layer;
        return o.AddComponent<RigidBatch>();
    }

    public override Mesh? RenderMesh
    {
        get
        {
            if (_mesh == null) Gather();
            if (_leftOutFlat != LeaveOutFlat) ChooseTriangles();
            if (_posedFrame != Time.FrameCount) Pose();
            return _mesh;
        }
    }

    void Gather()
    {
        var root = Transform.Parent;
        _mesh = new Mesh("Shapes (batched)");
        if (root == null) return;
        var all = root.SceneObject.GetComponentsInChildren<MeshRenderer>();
        var first = all.Select(r => r.GetSharedMaterial(0)).FirstOrDefault(m => m != null && m.Shader.Name == Shader.LitName);
        if (first == null) return;
        _gloss = first.GetFloat("_Glossiness");
        var vertices = 0;
        foreach (var r in all)
        {
            if (r.SceneObject.Layer != SceneObject.Layer || !Drawable(r) || r.SceneObject.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh) continue;
            if (mesh.SubMeshCount != 1 || mesh.NormalData.Length != mesh.VertexCount || vertices + mesh.VertexCount > ushort.MaxValue) continue;
            _parts.Add(new Part { Renderer = r, Mesh = mesh, First = vertices, Colour = Color.Clear });
            vertices += mesh.VertexCount;
        }
        var width = 1;
        while (width < _parts.Count) width *= 2;
        _palette = new Texture(width, 1) { Name = "Shapes palette", Filter = FilterMode.Point };
        var uv = new Vector2[vertices];
        var triangles = new List<int>();
        var withArea = new List<int>();
        for (var i = 0; i < _parts.Count; i++)
        {
            var p = _parts[i];
            uv.AsSpan(p.First, p.Mesh.VertexCount).Fill(new Vector2((i + 0.5f) / width, 0.5f));
            // A mirroring pose turns the winding inside out: such a part keeps the winding that faces out.
            var mirrored = p.Renderer.Transform.LocalToWorld.GetDeterminant() < 0;
            var tris = p.Mesh.SubMeshData(0);
            var at = p.Mesh.VertexData;
            for (var t = 0; t + 2 < tris.Length; t += 3)
            {
                int a = p.First + tris[t], b = p.First + (mirrored ? tris[t + 2] : tris[t + 1]), c = p.First + (mirrored ? tris[t + 1] : tris[t + 2]);
                triangles.Add(a); triangles.Add(b); triangles.Add(c);
                if (HasArea(at[tris[t]], at[tris[t + 1]], at[tris[t + 2]])) { withArea.Add(a); withArea.Add(b); withArea.Add(c); }
            }
        }
        _allTriangles = triangles.ToArray();
        _areaTriangles = withArea.ToArray();
        _mesh.Vertices = new Vector3[vertices];
        _mesh.Normals = new Vector3[vertices];
        // Poses are written straight into the mesh: nothing is copied each frame.
        _positions = _mesh.VertexData;
        _normals = _mesh.NormalData;
        _mesh.Uv = uv;
        ChooseTriangles();
        _material = new Material(Shader.Lit) { Name = "Shapes (batched)", MainTexture = _palette };
        _material.SetFloat("_Glossiness", _gloss);
        SharedMaterial = _material;
    }

    void ChooseTriangles()
    {
        _leftOutFlat = LeaveOutFlat;
        if (_mesh != null && _positions.Length > 0) _mesh.Triangles = _leftOutFlat ? _areaTriangles : _allTriangles;
    }

    // A pose is affine, so a triangle with no area in its own mesh has none wherever it is drawn.
    static bool HasArea(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a;
        var longest = MathF.Max(ab.LengthSquared(), MathF.Max(ac.LengthSquared(), (c - b).LengthSquared()));
        return Vector3.Cross(ab, ac).LengthSquared() > 1e-12f * longest * longest;
    }

    /// <summary>A part the batch can draw: a plain opaque lit surface with no texture, with the batch's gloss.</summary>
    bool Drawable(Renderer r)
    {
        if (r is RigidBatch || !r.IsActiveAndEnabled || r.MaterialCount != 1 || r.GetSharedMaterial(0) is not { } m) return false;
        return m.Shader.Name == Shader.LitName && m.MainTexture == null && m.RenderQueue < 2500 && m.DepthWrite
            && m.GetFloat("_Glossiness") == _gloss && !m.ShowsRenderTexture();
    }

    void Pose()
    {
        _posedFrame = Time.FrameCount;
        if (_mesh == null || _palette == null || _parts.Count == 0) return;
        var toLocal = Transform.WorldToLocal;
        var root = Transform.Parent;
        int movedFirst = int.MaxValue, movedEnd = 0;
        var recoloured = false;
        foreach (var p in _parts)
        {
            var r = p.Renderer;
            var shown = root != null && r.Transform.IsChildOf(root) && Drawable(r);
            r.DrawnByBatch = shown;
            var pose = shown ? r.Transform.LocalToWorld * toLocal : default;
            if (shown != p.Shown || pose != p.Pose)
            {
                Write(p, shown, pose);
                movedFirst = Math.Min(movedFirst, p.First);
                movedEnd = Math.Max(movedEnd, p.First + p.Mesh.VertexCount);
            }
            var colour = shown ? r.GetSharedMaterial(0)!.Color : Color.Clear;
            if (shown && colour != p.Colour)
            {
                p.Colour = colour;
                var (cr, cg, cb, ca) = colour.ToBytes();
                var o = _parts.IndexOf(p) * 4;
                _palette.Pixels[o] = cr; _palette.Pixels[o + 1] = cg; _palette.Pixels[o + 2] = cb; _palette.Pixels[o + 3] = ca;
                recoloured = true;
            }
        }
        if (movedEnd > 0) _mesh.PosedInPlace(movedFirst, movedEnd - movedFirst, PosedBounds());
        if (recoloured) _palette.Apply();
    }

    /// <summary>The box round every part's vertices as last written (a part folded away lies at the origin).</summary>
    Bounds PosedBounds()
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var p in _parts)
        {
            if (p.Mesh.VertexCount == 0) continue;
            min = Vector3.Min(min, p.Min);
            max = Vector3.Max(max, p.Max);
        }
        return min.X > max.X ? default : Bounds.FromMinMax(min, max);
    }

    void Write(Part p, bool shown, in Matrix4x4 pose)
    {
        p.Shown = shown;
        p.Pose = pose;
        var n = p.Mesh.VertexCount;
        var positions = _positions.AsSpan(p.First, n);
        var normals = _normals.AsSpan(p.First, n);
        if (!shown)
        {
            // Folded to a point, its triangles cover no pixel.
            positions.Clear();
            normals.Fill(Vector3.UnitY);
            p.Min = p.Max = Vector3.Zero;
            return;
        }
        // The vertex stage scales every normal to one: the batch leaves that to it.
        p.Mesh.WritePosed(pose, positions, normals, false, out p.Min, out p.Max);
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

    // The parts draw themselves again while the batch is off or gone.
    void Release()
    {
        foreach (var p in _parts)
        {
            p.Renderer.DrawnByBatch = false;
            p.Shown = false;
            p.Pose = default;
        }
    }
}
