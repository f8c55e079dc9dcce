/*
 * Checks the merging of meshes at two levels: Combine, which joins plain meshes under matrices,
 * and MergeChildren, which joins the renderers under a transform. The first test measures the
 * joined geometry itself, by signed volume and normals, so it needs no host. The second builds a
 * small scene in which two parts may merge and three may not, each for a different reason, and
 * then looks at which renderers stay enabled and what the merged child holds.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

[Collection("Engine")]
public class MeshCombinerTests
{
    [Fact]
    public void Combined_parts_keep_their_places_and_face_outward_even_when_mirrored()
    {
        var box = PrimitiveMeshes.Box(1f);
        var moved = Matrix4x4.CreateTranslation(3, 0, 0);
        // Vectors are rows here, so the left matrix applies first: x = 0.5 becomes -0.5, then
        // -3.5. A mirror also reverses the winding of triangles, so Combine has to turn their
        // corner order back for them to face outward.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(-3, 0, 0);

        var mesh = MeshCombiner.Combine([(box, moved), (box, mirrored)]);

        Assert.Equal(box.VertexCount * 2, mesh.VertexCount);
        Assert.Equal(box.Triangles.Length * 2, mesh.Triangles.Length);
        Assert.Equal(-3.5f, mesh.Bounds.Min.X, 4);
        Assert.Equal(3.5f, mesh.Bounds.Max.X, 4);
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var t = mesh.Triangles;
        // Counts on the parts being written in the order given: the first half of the indices
        // belongs to the moved box, the second to the mirrored one.
        var half = t.Length / 2;
        foreach (var (from, to) in new[] { (0, half), (half, t.Length) })
        {
            // Adds the signed volumes of the tetrahedra between the box's centre and its
            // triangles. A unit box wound outward gives 1, one wound inward gives -1.
            var volume = 0f;
            var centre = from == 0 ? new Vector3(3, 0, 0) : new Vector3(-3, 0, 0);
            for (var i = from; i < to; i += 3)
            {
                var (a, b, c) = (v[t[i]] - centre, v[t[i + 1]] - centre, v[t[i + 2]] - centre);
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), n[t[i]]) > 0, $"triangle {i / 3}: its normal points against its face");
            }
            Assert.Equal(1f, volume, 3);
        }
    }

    [Fact]
    public void Merging_children_joins_one_group_per_material_and_layer_and_leaves_the_rest()
    {
        new HeadlessHost();
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(0, 1, 0);
        var shared = new Material(Shader.Lit) { Name = "Shared" };
        // Makes a child of root with a unit box of its own, so the parts differ only in name,
        // place, material and layer.
        SceneObject Part(string name, Material m, Vector3 at, int layer = 0)
        {
            var o = SceneObject.Create(name, root.Transform);
            o.Transform.LocalPosition = at;
            o.Layer = layer;
            o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
            o.AddComponent<MeshRenderer>().SharedMaterial = m;
            return o;
        }
        var a = Part("A", shared, new Vector3(-2, 0, 0));
        var b = Part("B", shared, new Vector3(2, 0, 0));
        var kept = Part("Kept", shared, Vector3.Zero);
        var alone = Part("Alone", new Material(Shader.Lit), Vector3.Zero);
        var otherLayer = Part("OtherLayer", shared, Vector3.Zero, layer: 5);

        // The filter says which children may merge, and it holds back Kept. Alone has a material
        // nobody shares and OtherLayer sits on layer 5, so only A and B form a group: two draws
        // become one, which saves 1.
        var saved = MeshCombiner.MergeChildren(root.Transform, o => o.Name != "Kept");

        Assert.Equal(1, saved);
        Assert.False(a.GetComponent<MeshRenderer>()!.Enabled);
        Assert.False(b.GetComponent<MeshRenderer>()!.Enabled);
        Assert.All(new[] { kept, alone, otherLayer }, o => Assert.True(o.GetComponent<MeshRenderer>()!.Enabled));
        var merged = root.Transform.FindChild("Shared (merged)")!.SceneObject;
        Assert.Same(shared, merged.GetComponent<MeshRenderer>()!.GetSharedMaterial(0));
        var bounds = merged.GetComponent<MeshFilter>()!.SharedMesh!.Bounds;
        // The root stands at y = 1 while this box is centred on y = 0, so the merged mesh is in
        // the root's local space. In x it runs from -2 - 0.5 to 2 + 0.5.
        Assert.Equal(new Vector3(-2.5f, -0.5f, -0.5f), bounds.Min);
        Assert.Equal(new Vector3(2.5f, 0.5f, 0.5f), bounds.Max);
    }
}
