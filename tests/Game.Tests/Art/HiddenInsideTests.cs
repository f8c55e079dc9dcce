using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Art.Characters;

namespace CaseStudio.Game.Tests.Art;

/// <summary>
/// A head's shapes lose only the triangles wholly inside one of its round shapes: a feature half in
/// the face keeps all that shows, the face itself and shapes that lie apart keep everything, and a
/// shape the clips move is neither cut nor cuts.
/// </summary>
[Collection("Game")]
public class HiddenInsideTests
{
    [Fact]
    public void Only_triangles_wholly_inside_a_still_round_shape_are_left_out()
    {
        _ = GameHarness.Fresh(step: 0.1f);
        var head = new SceneObject("Head").Transform;
        head.Position = new Vector3(3, 1, 0); // the head's own place must not matter
        var face = ShapeKit.Add(head, "Face", ShapeKit.Sphere, Color.White, Vector3.Zero, new Vector3(0.3f));
        var ear = ShapeKit.Add(head, "Ear", ShapeKit.SmallSphere, Color.White, new Vector3(0.13f, 0, 0), new Vector3(0.1f));
        var apart = ShapeKit.Add(head, "Apart", ShapeKit.TinySphere, Color.White, new Vector3(0.5f, 0, 0), new Vector3(0.1f));
        var moving = ShapeKit.Add(head, "Mouth", ShapeKit.TinySphere, Color.White, Vector3.Zero, new Vector3(0.1f));
        // Wholly around the ear: were it to cut, the ear's outer half would go too.
        ShapeKit.Add(head, "Brow", ShapeKit.Sphere, Color.White, new Vector3(0.13f, 0, 0), new Vector3(0.12f));

        HiddenInside.Cut(head, o => o.Name is not ("Mouth" or "Brow"));

        Assert.Same(ShapeKit.Sphere, Mesh(face));
        Assert.Same(ShapeKit.TinySphere, Mesh(apart));
        Assert.Same(ShapeKit.TinySphere, Mesh(moving)); // wholly inside the face, but the clips move it out
        var cut = Mesh(ear);
        var all = ShapeKit.SmallSphere;
        Assert.InRange(cut.Triangles.Length, 3, all.Triangles.Length - 3);
        // What was left out lies inside the face's ball (radius 0.15); nothing that reaches out of it went.
        var kept = Triangles(cut).ToHashSet();
        foreach (var t in Triangles(all))
        {
            var inside = new[] { t.A, t.B, t.C }.All(v => Vector3.Transform(all.Vertices[v], Matrix4x4.CreateScale(0.1f) * Matrix4x4.CreateTranslation(0.13f, 0, 0)).Length() < 0.15f);
            if (!inside) Assert.Contains(t, kept);
        }
        Assert.True(Triangles(all).Count() - kept.Count > 20, "the ear's half in the face was kept");
    }

    static Mesh Mesh(SceneObject o) => o.GetComponent<MeshFilter>()!.SharedMesh!;

    static IEnumerable<(int A, int B, int C)> Triangles(Mesh m)
    {
        var t = m.Triangles;
        for (var i = 0; i + 2 < t.Length; i += 3) yield return (t[i], t[i + 1], t[i + 2]);
    }
}
