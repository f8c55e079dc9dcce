/*
 * Builds small figures from boxes on bones, lets RigidBatch take over their drawing, and reads
 * back its mesh, palette and DrawnByBatch flags. The host comes first, then the figure, then the
 * batch, which is added once the parts exist. From there a test changes a part, runs a frame and
 * reads RenderMesh; that read matters, because the getter brings the mesh up to date. Part numbers
 * follow the order in which Figure makes its shapes: 0 is the arm, 1 the head.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

/// <summary>
/// A batch draws its figure's plain shapes where and in the colour each part is this frame, and hands
/// a part back to its own draw the moment the batch could not show it right: a part drawn by neither
/// would vanish, one drawn by both would show twice.
/// </summary>
[Collection("Engine")]
public class RigidBatchTests
{
    public sealed class Figure
    {
        public readonly SceneObject Root = new("Figure");
        public readonly MeshRenderer Arm, Head;
        public readonly RigidBatch Batch;

        public Figure()
        {
            Arm = Shape("Arm", new Color(1f, 0f, 0f), new Vector3(1, 0, 0));
            Head = Shape("Head", new Color(0f, 0f, 1f), new Vector3(0, 2, 0));
            Batch = RigidBatch.AddTo(Root.Transform);
        }

        /// <summary>
        /// The bone sits at the figure's origin and the box is set off from it, so turning the bone
        /// swings the box round the origin instead of spinning it on the spot.
        /// </summary>
        MeshRenderer Shape(string name, Color colour, Vector3 at)
        {
            var bone = SceneObject.Create(name + " bone", Root.Transform);
            var o = SceneObject.Create(name, bone.Transform);
            o.Transform.LocalPosition = at;
            o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Box(1f);
            var r = o.AddComponent<MeshRenderer>();
            var m = new Material(Shader.Lit);
            m.SetColor("_Color", colour);
            r.SharedMaterial = m;
            return r;
        }

        /// <summary>The batch's box of the part's vertices, in the figure's space.</summary>
        public Bounds Box(int part, int vertices = 24)
        {
            // A box has 24 vertices, four for each of six faces, so part 1 takes numbers 24 to 47.
            // This holds only while the parts have equal vertex counts and a part handed back
            // keeps its place in the list.
            var v = Batch.RenderMesh!.Vertices.Skip(part * vertices).Take(vertices).ToArray();
            return Bounds.FromMinMax(v.Aggregate(Vector3.Min), v.Aggregate(Vector3.Max));
        }

        /// <summary>Whether the batch's bounds are the box of all its vertices as they stand (culling and sorting go by it).</summary>
        public bool BoundsFit()
        {
            var mesh = Batch.RenderMesh!;
            var v = mesh.Vertices;
            var box = Bounds.FromMinMax(v.Aggregate(Vector3.Min), v.Aggregate(Vector3.Max));
            // Compares with a small tolerance, and counts the vertices of parts that were handed
            // back too, since those remain in the mesh.
            return Vector3.Distance(box.Min, mesh.Bounds.Min) < 1e-5f && Vector3.Distance(box.Max, mesh.Bounds.Max) < 1e-5f;
        }

        /// <summary>
        /// The palette holds one texel per part along its bottom row.
        /// </summary>
        public Color Palette(int part) => Batch.SharedMaterial!.MainTexture!.GetPixel(part, 0);
    }

    [Fact]
    public void Parts_are_drawn_where_their_bones_hold_them_in_their_own_colours()
    {
        var host = new HeadlessHost();
        var f = new Figure();
        host.Frame();
        Assert.Equal(new Vector3(1, 0, 0), f.Box(0).Center, new Vector3Comparer());
        Assert.True(f.Arm.DrawnByBatch && f.Head.DrawnByBatch);
        Assert.Equal(Color.FromBytes(255, 0, 0), f.Palette(0));

        f.Root.Transform.Position = new Vector3(5, 0, 0); // the whole figure: its space moves with it
        f.Arm.Transform.Parent!.LocalEulerAngles = new Vector3(0, 0, 90);
        // Changes the colour inside the material without assigning a new one, so the batch has to
        // notice the value and not just the reference.
        f.Arm.SharedMaterial!.SetColor("_Color", new Color(0f, 1f, 0f));
        host.Frame();
        // The quarter turn about z takes (1, 0, 0) to (0, 1, 0). The root's move by 5 does not
        // show, because the vertices are in the figure's space.
        Assert.Equal(new Vector3(0, 1, 0), f.Box(0).Center, new Vector3Comparer());
        Assert.Equal(new Vector3(0, 2, 0), f.Box(1).Center, new Vector3Comparer());
        Assert.True(f.BoundsFit());
        Assert.Equal(Color.FromBytes(0, 255, 0), f.Palette(0));
    }

    /// <summary>
    /// These run inside the test, after the host and figure exist, so the materials and textures
    /// they create belong to that run. They touch only the arm; the head must stay in the batch.
    /// </summary>
    public static TheoryData<string, Action<Figure>> HandedBack => new()
    {
        { "hidden", f => f.Arm.SceneObject.SetActive(false) },
        { "given a texture", f => f.Arm.SharedMaterial!.MainTexture = new Texture(2, 2) },
        { "see-through", f => f.Arm.SharedMaterial = new Material(Shader.Transparent) },
        { "taken out of the figure", f => f.Arm.Transform.SetParent(null, true) },
    };

    [Theory]
    [MemberData(nameof(HandedBack))]
    public void A_part_the_batch_cannot_show_leaves_its_mesh_and_draws_itself(string change, Action<Figure> apply)
    {
        var host = new HeadlessHost();
        var f = new Figure();
        host.Frame();
        // Puts the arm into the mesh before the change, so that the test sees it taken out and not
        // merely never added.
        _ = f.Batch.RenderMesh;
        apply(f);
        host.Frame();
        _ = f.Batch.RenderMesh;
        Assert.False(f.Arm.DrawnByBatch, change);
        // The arm's vertices are still there but have shrunk to a single point, so they draw
        // nothing and the head keeps its place in the list.
        Assert.Equal(Vector3.Zero, f.Box(0).Size);
        Assert.True(f.BoundsFit(), change);
        Assert.True(f.Head.DrawnByBatch, change);
        Assert.Equal(1, f.Batch.BatchedCount);
    }

    [Fact]
    public void Parts_draw_themselves_again_once_the_batch_is_gone()
    {
        var host = new HeadlessHost();
        var f = new Figure();
        host.Frame();
        _ = f.Batch.RenderMesh;
        EngineObject.Destroy(f.Batch.SceneObject);
        // Lets the destruction take effect before the flags are read.
        host.Frame();
        Assert.False(f.Arm.DrawnByBatch || f.Head.DrawnByBatch);
    }

    [Fact]
    public void Triangles_with_no_area_are_left_out_and_the_surface_stays_whole()
    {
        var host = new HeadlessHost();
        var root = new SceneObject("Figure");
        var ball = SceneObject.Create("Ball", root.Transform);
        // An uneven scale, so that areas are compared on the posed part and not on a plain sphere.
        ball.Transform.LocalScale = new Vector3(0.3f, 0.5f, 0.2f);
        var sphere = PrimitiveMeshes.Sphere(0.5f, 8, 6);
        ball.AddComponent<MeshFilter>().SharedMesh = sphere;
        ball.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Lit);
        var batch = RigidBatch.AddTo(root.Transform);
        host.Frame();
        try
        {
            var lean = batch.RenderMesh!;
            // At the top pole the sphere's eight quads each keep a triangle folded to a line (all but in floats).
            Assert.Equal(sphere.Triangles.Length / 3 - 8, lean.Triangles.Length / 3);
            // Measured before the next read of RenderMesh, so the figure stands even if the
            // rebuild reuses this mesh.
            var area = Area(lean);

            // No frame runs in between: reading RenderMesh again is enough to rebuild it under the
            // new setting. The switch is static, so the finally block must restore it for other
            // tests.
            RigidBatch.LeaveOutFlat = false;
            var full = batch.RenderMesh!;
            Assert.Equal(sphere.Triangles.Length, full.Triangles.Length);
            Assert.Equal(Area(full), area, 5);
            // Keeps two empty meshes from passing as equal.
            Assert.True(area > 0.3f, $"the ball's surface is {area}");
        }
        finally { RigidBatch.LeaveOutFlat = true; }
    }

    /// <summary>
    /// Half the length of the cross product is a triangle's area; folded triangles add next to
    /// nothing.
    /// </summary>
    static float Area(Mesh m)
    {
        var (v, t) = (m.Vertices, m.Triangles);
        var sum = 0f;
        for (var i = 0; i < t.Length; i += 3) sum += Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]).Length() / 2;
        return sum;
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;
        /// <summary>
        /// Near vectors count as equal, so a constant hash keeps it in step with Equals.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
