using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Tests.Art;

/// <summary>
/// The customers' lean rounded box is the engine's rounded box with its flat middles drawn in fewer
/// pieces: the same volume and area, every vertex one of the engine's with the same normal, and
/// fewer triangles.
/// </summary>
public class RoundBoxMeshTests
{
    public static TheoryData<Vector3, float, int> Boxes => new()
    {
        { Vector3.One, 0.3f, 3 },
        { new Vector3(0.6f, 0.5f, 0.24f), 0.12f, 8 },
        { new Vector3(2f, 0.2f, 1f), 0.5f, 2 }, // a radius larger than the thin side: clamped alike
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void The_lean_box_keeps_the_engine_box_surface_in_fewer_triangles(Vector3 size, float radius, int steps)
    {
        var full = PrimitiveMeshes.RoundedBox(size, radius, steps);
        var lean = RoundBoxMesh.Build(size, radius, steps);

        Assert.True(lean.Triangles.Length < full.Triangles.Length, $"{lean.Triangles.Length / 3} triangles of {full.Triangles.Length / 3}");
        Assert.Equal(Volume(full), Volume(lean), 5);
        Assert.Equal(Area(full), Area(lean), 5);
        var known = full.Vertices.Zip(full.Normals).ToList();
        foreach (var (v, n) in lean.Vertices.Zip(lean.Normals))
            Assert.Contains(known, k => Vector3.Distance(k.First, v) < 1e-5f && Vector3.Distance(k.Second, n) < 1e-4f);
    }

    // Signed volume of the closed surface: a triangle missing, turned inside out or misplaced changes it.
    static float Volume(Mesh m) => Sum(m, (a, b, c) => Vector3.Dot(a, Vector3.Cross(b, c)) / 6f);

    static float Area(Mesh m) => Sum(m, (a, b, c) => Vector3.Cross(b - a, c - a).Length() / 2f);

    static float Sum(Mesh m, Func<Vector3, Vector3, Vector3, float> of)
    {
        var (v, t) = (m.Vertices, m.Triangles);
        var sum = 0f;
        for (var i = 0; i < t.Length; i += 3) sum += of(v[t[i]], v[t[i + 1]], v[t[i + 2]]);
        return sum;
    }
}
