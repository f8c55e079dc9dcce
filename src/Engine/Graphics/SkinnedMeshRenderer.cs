/*
 * Deforms a shared mesh by its weighted blend shapes on the CPU. Reading RenderMesh gives the
 * shared mesh itself while no weight is set, and otherwise a private copy that Pose fills. The
 * copy is posed again only when the mesh's version or the weight counter differs from the one last
 * posed. BakeMesh reads through the same getter, so it writes out that same pose.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// Draws a mesh with blend shapes weighted 0 to 100. Its current pose can be baked into a mesh
/// (for a collider, or a frozen copy).
/// </summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    [TemplateField] Mesh? _sharedMesh;
    [TemplateField] float[] _weights = [];
    Mesh? _posed;
    int _posedVersion = -1;
    int _weightsVersion;
    int _posedWeightsVersion = -1;

    public Mesh? SharedMesh
    {
        get => _sharedMesh.Exists() ? _sharedMesh : null;
        // A new mesh may carry the old one's version number, so the cached version is reset too.
        // Weights stay and apply by index.
        set { _sharedMesh = value; _posedVersion = -1; }
    }

    public float GetBlendShapeWeight(int index) => index >= 0 && index < _weights.Length ? _weights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        // Weights set before a mesh is assigned are dropped.
        if (SharedMesh == null || index < 0 || index >= SharedMesh.BlendShapeCount) return;
        if (_weights.Length < SharedMesh.BlendShapeCount) Array.Resize(ref _weights, SharedMesh.BlendShapeCount);
        if (_weights[index] == weight) return;
        _weights[index] = weight;
        _weightsVersion++;
    }

    public override Mesh? RenderMesh
    {
        get
        {
            var mesh = SharedMesh;
            if (mesh == null) return null;
            if (mesh.BlendShapeCount == 0 || _weights.All(w => w == 0f)) return mesh;
            if (_posed == null || _posedVersion != mesh.Version || _posedWeightsVersion != _weightsVersion)
            {
                _posed ??= mesh.Copy();
                // Pose writes only vertices and normals, so a changed mesh needs a fresh copy for
                // its triangles and texture coordinates.
                if (_posedVersion != mesh.Version) _posed = mesh.Copy();
                Pose(mesh, _posed);
                _posedVersion = mesh.Version;
                _posedWeightsVersion = _weightsVersion;
            }
            return _posed;
        }
    }

    /// <summary>Writes the current pose into <paramref name="target"/> (positions, normals, texture coordinates, triangles).</summary>
    public void BakeMesh(Mesh target)
    {
        var pose = RenderMesh;
        if (pose == null) return;
        target.Clear();
        target.Vertices = pose.VertexData;
        if (pose.NormalData.Length > 0) target.Normals = pose.NormalData;
        if (pose.UvData.Length > 0) target.Uv = pose.UvData;
        if (pose.Uv2Data.Length > 0) target.Uv2 = pose.Uv2Data;
        target.SubMeshCount = pose.SubMeshCount;
        for (var s = 0; s < pose.SubMeshCount; s++) target.SetTriangles(pose.SubMeshData(s), s);
        target.RecalculateBounds();
    }

    void Pose(Mesh source, Mesh target)
    {
        // Starting from the source each time keeps deltas from piling up.
        var v = (Vector3[])source.VertexData.Clone();
        var n = (Vector3[])source.NormalData.Clone();
        for (var s = 0; s < source.BlendShapeCount && s < _weights.Length; s++)
        {
            // Weight 50 adds half of each delta; nothing clamps, so 150 adds one and a half.
            var w = _weights[s] / 100f;
            if (w == 0f) continue;
            var shape = source.GetBlendShape(s);
            for (var i = 0; i < v.Length; i++) v[i] += shape.DeltaVertices[i] * w;
            if (shape.DeltaNormals != null && n.Length == v.Length)
                for (var i = 0; i < n.Length; i++) n[i] += shape.DeltaNormals[i] * w;
        }
        // Summed normals lose unit length; near-zero ones are left alone, as normalizing them
        // could give NaN.
        for (var i = 0; i < n.Length; i++) if (n[i].LengthSquared() > 1e-20f) n[i] = Vector3.Normalize(n[i]);
        target.SetPose(v, n);
        target.RecalculateBounds();
    }
}
