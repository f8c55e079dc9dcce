using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Painting;

/// <summary>A developer's measure of its mesh: the surface area and the enclosed volume, at the object's scale.</summary>
public sealed class AreaTes : Component
{
    public MeshFilter? mf;
    public Vector3 scale;
    public float StartVolume;
    public float sum;
    public string sum1 = "";

    public float UpdateVolume => Volume();

    protected override void OnStart()
    {
        mf = SceneObject.GetComponent<MeshFilter>();
        scale = Transform.LossyScale;
        _ = Area();
        StartVolume = Volume();
    }

    /// <summary>Heron's formula over every triangle of every sub-mesh.</summary>
    public float Area()
    {
        var total = 0f;
        foreach (var (p0, p1, p2) in Triangles())
        {
            float a = Vector3.Distance(p0, p1), b = Vector3.Distance(p1, p2), c = Vector3.Distance(p2, p0);
            var s = (a + b + c) / 2f;
            total += MathF.Sqrt(MathF.Max(0f, s * (s - a) * (s - b) * (s - c)));
        }
        return total;
    }

    /// <summary>The signed volumes of the tetrahedra from the origin to every triangle.</summary>
    public float Volume()
    {
        var total = 0f;
        foreach (var (p0, p1, p2) in Triangles())
            total += (-p2.X * p1.Y * p0.Z + p1.X * p2.Y * p0.Z + p2.X * p0.Y * p1.Z
                      - p0.X * p2.Y * p1.Z - p1.X * p0.Y * p2.Z + p0.X * p1.Y * p2.Z) / 6f;
        return total;
    }

    IEnumerable<(Vector3, Vector3, Vector3)> Triangles()
    {
        var mesh = mf?.SharedMesh;
        if (mesh == null) yield break;
        var v = mesh.Vertices;
        for (var m = 0; m < mesh.SubMeshCount; m++)
        {
            var t = mesh.GetTriangles(m);
            for (var i = 0; i + 2 < t.Length; i += 3)
                yield return (v[t[i]] * scale, v[t[i + 1]] * scale, v[t[i + 2]] * scale);
        }
    }
}
