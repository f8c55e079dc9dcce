using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// A picture projected onto the model it sits under: its local box (unit size, scaled by the
/// transform; X and Z across the picture, Y the depth along the surface normal) cuts the model's
/// triangles facing it, and the cut pieces are drawn with its material. Unbaked, it follows its
/// transform; baked, it stays as it is. It can fade out, and be stamped into a paintable texture.
/// </summary>
public sealed class Decal : Component
{
    const float Lift = 0.002f;

    [TemplateField] bool _baked;
    Mesh? _mesh;
    int _builtPose = int.MinValue;
    Routine? _fade;
    float _alpha = 1f;

    public bool Baked => _baked;

    /// <summary>The material drawn (the renderer's own copy).</summary>
    public Material? Material
    {
        get => SceneObject.GetComponent<MeshRenderer>()?.Material;
        set { if (SceneObject.GetComponent<MeshRenderer>() is { } r) r.Material = value; }
    }

    /// <summary>A copy of <paramref name="template"/> under <paramref name="receiver"/> at a point, facing out along the normal.</summary>
    public static Decal? Project(SceneObject template, SceneObject receiver, Vector3 point, Vector3 normal)
    {
        var copy = EngineObject.Instantiate(template, receiver.Transform);
        var decal = copy.GetComponent<Decal>() ?? copy.AddComponent<Decal>();
        var n = Vector3.Normalize(normal);
        var up = receiver.Transform.Up;
        var forward = up - n * Vector3.Dot(up, n);
        if (forward.LengthSquared() < 1e-8f) forward = Vector3Helpers.AnyPerpendicular(n);
        copy.Transform.SetPositionAndRotation(point, Rotations.LookRotation(Vector3.Normalize(forward), n));
        decal._baked = false;
        decal.Rebuild();
        return decal;
    }

    /// <summary>Makes it movable again: it follows its transform.</summary>
    public void Unbake() => _baked = false;

    /// <summary>Freezes it on the surface as it is now.</summary>
    public void Bake()
    {
        Rebuild();
        _baked = true;
    }

    /// <summary>Fades the picture out over <paramref name="seconds"/>, then removes the decal.</summary>
    public void FadeOut(float seconds)
    {
        CancelFade();
        _fade = StartRoutine(Fading(seconds));
    }

    /// <summary>Stops a running fade and shows the picture fully again.</summary>
    public void CancelFade()
    {
        StopRoutine(_fade);
        _fade = null;
        SetAlpha(1f);
    }

    /// <summary>Stamps the picture into <paramref name="target"/> where the decal's centre meets it, then removes the decal.</summary>
    public bool BakeInto(PaintableTexture target)
    {
        var tex = Material?.MainTexture;
        if (tex == null || target.Surface is not { } surface || target.Renderer?.RenderMesh is not { } mesh) return false;
        var t = Transform;
        var ray = new Ray(t.Position + t.Up * t.LossyScale.Y * 0.5f, -t.Up);
        if (!MeshRaycast.Raycast(mesh, target.Transform.LocalToWorld, ray, t.LossyScale.Y, out var hit)) return false;
        var paintable = target.SceneObject.GetComponent<Paintable>();
        if (paintable == null || !PaintDispatcher.Frame(paintable, hit.TriangleIndex, target.Coord, out var perU, out var perV)) return false;
        var uv = target.Coord == PaintCoord.First ? hit.TextureCoord : hit.TextureCoord2;
        var right = t.Right;
        surface.Stamp(new StampShape
        {
            Center = surface.TexelOf(uv),
            Radius = new Vector2(t.LossyScale.X * 0.5f / perU.Length() * surface.Width, t.LossyScale.Z * 0.5f / perV.Length() * surface.Height),
            Angle = MathF.Atan2(Vector3.Dot(right, Vector3.Normalize(perV)), Vector3.Dot(right, Vector3.Normalize(perU))),
            Hardness = 1,
            Opacity = _alpha,
            Color = Material!.Color,
            Blend = PaintBlendMode.AlphaBlend,
            ShapeTexture = tex,
        });
        Destroy(SceneObject);
        return true;
    }

    protected override void OnLateUpdate()
    {
        if (!_baked) Rebuild();
    }

    protected override void OnDestroyed()
    {
        if (_mesh != null) DestroyImmediate(_mesh);
    }

    IEnumerator<object?> Fading(float seconds)
    {
        for (var t = 0f; t < seconds; t += Time.DeltaTime)
        {
            SetAlpha(1f - t / seconds);
            yield return null;
        }
        SetAlpha(0f);
        Destroy(SceneObject);
    }

    void SetAlpha(float a)
    {
        _alpha = a;
        if (Material is { } m) m.Color = m.Color.WithAlpha(a);
    }

    /// <summary>Cuts the receiver's triangles that face the decal to its box, in the decal's own space.</summary>
    void Rebuild()
    {
        var receiver = Transform.Parent?.SceneObject;
        var source = receiver?.GetComponent<MeshFilter>()?.SharedMesh;
        if (receiver == null || source == null) return;
        var pose = HashCode.Combine(Transform.Version, receiver.Transform.Version, source.Version);
        if (pose == _builtPose && _mesh != null) return;
        _builtPose = pose;
        var toDecal = receiver.Transform.LocalToWorld * Transform.WorldToLocal;
        var scale = Transform.LossyScale;
        var lift = new Vector3(0, Lift / MathF.Max(1e-6f, MathF.Abs(scale.Y)), 0);
        var verts = new List<Vector3>();
        var tris = new List<int>();
        var v = source.VertexData;
        var poly = new List<Vector3>(8);
        var scratch = new List<Vector3>(8);
        for (var s = 0; s < source.SubMeshCount; s++)
        {
            var idx = source.SubMeshData(s);
            for (var i = 0; i + 2 < idx.Length; i += 3)
            {
                Vector3 a = Vector3.Transform(v[idx[i]], toDecal), b = Vector3.Transform(v[idx[i + 1]], toDecal), c = Vector3.Transform(v[idx[i + 2]], toDecal);
                var face = Vector3.Cross(b - a, c - a);
                if (face.Y <= 0.2f * face.Length()) continue; // only faces looking back along the decal's up
                poly.Clear();
                poly.Add(a); poly.Add(b); poly.Add(c);
                if (!DecalClip.ToUnitBox(poly, scratch)) continue;
                var first = verts.Count;
                foreach (var p in poly) verts.Add(p + lift);
                for (var k = 1; k + 1 < poly.Count; k++) { tris.Add(first); tris.Add(first + k); tris.Add(first + k + 1); }
            }
        }
        _mesh ??= new Mesh("Decal");
        _mesh.Clear();
        _mesh.Vertices = verts.ToArray();
        _mesh.Uv = verts.Select(p => new Vector2(p.X + 0.5f, p.Z + 0.5f)).ToArray();
        _mesh.Triangles = tris.ToArray();
        _mesh.RecalculateNormals();
        var filter = SceneObject.GetOrAddComponent<MeshFilter>();
        filter.SharedMesh = _mesh;
    }
}
