/*
 * Compares the vertices held by the shared bubble mesh with the pose each bubble has itself, while
 * bubbles pop, hide or change material. Case builds the fixture, Drawn and Own give the two sides
 * in world space, and Same compares them. The batch picks up a change to a bubble during a frame,
 * so a host.Frame() stands between each change and its checks. The last test joins the same
 * fixture to the pop-it singleton to follow the finished paint to the play parts.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>
/// The pop-it's bubbles are drawn as one mesh, each in a range of its own that follows its pop, and a
/// bubble the batch cannot draw draws itself; the paint the bubbles take is kept as plain textures.
/// </summary>
[Collection("Game")]
public sealed class PopItBubbleBatchTests
{
    /// <summary>A small case of three bubbles on a box, as the case builder makes it.</summary>
    sealed class Case
    {
        public readonly SceneObject Root;
        public readonly PopItBubbleBatch Batch;
        public readonly List<SkinnedMeshRenderer> Bubbles;

        public Case(HeadlessHost host)
        {
            var body = PrimitiveMeshes.Box(1f);
            var spots = PopItCaseBuilder.SpotsOn(body, -Vector3.UnitZ, [new Vector2(-0.3f, 0), new Vector2(0, 0.3f), new Vector2(0.3f, -0.3f)]);
            Root = PopItCaseBuilder.Build("Case", body, spots, 0.1f, Color.White);
            // The root is moved and scaled so that vertices taken in the wrong space would not
            // match by chance, as they could at the origin with a scale of 1.
            Root.Transform.Position = new Vector3(1, 2, 3);
            Root.Transform.LocalScale = new Vector3(2, 2, 2);
            Batch = Root.GetComponentInChildren<PopItBubbleBatch>()!;
            Bubbles = Root.GetComponentsInChildren<SkinnedMeshRenderer>().ToList();
            // The batch is filled during a frame; the tests read it right after construction.
            host.Frame();
        }

        /// <summary>The batch's vertices of bubble <paramref name="i"/>, in world space.</summary>
        public Vector3[] Drawn(int i)
        {
            // Ranges follow the order of Bubbles, each as long as that bubble's mesh, so bubble 2
            // starts after the vertices of bubbles 0 and 1.
            var first = Bubbles.Take(i).Sum(b => b.SharedMesh!.VertexCount);
            // Batched vertices are relative to the batch's transform, while Own starts from the
            // bubble's. World space is where the two can be compared.
            var toWorld = Batch.Transform.LocalToWorld;
            return Batch.RenderMesh!.Vertices.Skip(first).Take(Bubbles[i].SharedMesh!.VertexCount).Select(v => Vector3.Transform(v, toWorld)).ToArray();
        }

        /// <summary>Bubble <paramref name="i"/>'s own pose, in world space.</summary>
        public Vector3[] Own(int i)
        {
            var toWorld = Bubbles[i].Transform.LocalToWorld;
            return Bubbles[i].RenderMesh!.Vertices.Select(v => Vector3.Transform(v, toWorld)).ToArray();
        }
    }

    /// <summary>
    /// The lengths are checked first so that the loop stays in range. The small tolerance absorbs
    /// rounding, since the two sides go through different transforms.
    /// </summary>
    static void Same(Vector3[] expected, Vector3[] actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++) Assert.True(Vector3.Distance(expected[i], actual[i]) < 1e-4f, $"vertex {i}: {actual[i]} instead of {expected[i]}");
    }

    [Fact]
    public void The_bubbles_draw_as_one_mesh_and_a_pop_moves_only_its_own_bubble_there()
    {
        var host = GameHarness.Fresh();
        var c = new Case(host);

        Assert.Equal(3, c.Batch.BatchedCount);
        Assert.All(c.Bubbles, b => Assert.True(b.DrawnByBatch));
        Assert.True(c.Batch.KeepsChanging, "the bubbles would join the still room's picture between pops");
        Assert.Same(c.Bubbles[0].SharedMaterial, c.Batch.SharedMaterial);
        Assert.Equal(c.Bubbles.Sum(b => b.SharedMesh!.VertexCount), c.Batch.RenderMesh!.VertexCount);
        // The poses are copied to arrays before any pop, so they stay as the reference for bubbles
        // that must not move and for the popped one's return.
        var standing = Enumerable.Range(0, 3).Select(c.Own).ToArray();
        for (var i = 0; i < 3; i++) Same(standing[i], c.Drawn(i));

        c.Bubbles[1].SetBlendShapeWeight(0, 100f);
        host.Frame();
        Same(c.Own(1), c.Drawn(1));
        // Without this check the comparison above would also pass if the pop had moved neither the
        // bubble nor its range.
        Assert.NotEqual(standing[1][0], c.Drawn(1)[0]);
        Same(standing[0], c.Drawn(0));
        Same(standing[2], c.Drawn(2));

        c.Bubbles[1].SetBlendShapeWeight(0, 0f);
        host.Frame();
        Same(standing[1], c.Drawn(1));
    }

    /// <summary>
    /// Each row has a label for failure messages, an action that makes a bubble unfit for the
    /// batch, and one that undoes it. The material row takes the shared material back from the
    /// parent's first child, because a bubble returns with the same instance as the others, not
    /// with a lookalike.
    /// </summary>
    public static TheoryData<string, Action<SkinnedMeshRenderer>, Action<SkinnedMeshRenderer>> Leavings => new()
    {
        { "hidden", b => b.SceneObject.SetActive(false), b => b.SceneObject.SetActive(true) },
        { "switched off", b => b.Enabled = false, b => b.Enabled = true },
        { "another material", b => b.SharedMaterial = new Material(Shader.Lit), b => b.SharedMaterial = b.Transform.Parent!.GetChild(0).SceneObject.GetComponent<Renderer>()!.SharedMaterial },
    };

    [Theory]
    [MemberData(nameof(Leavings))]
    public void A_bubble_the_batch_cannot_draw_leaves_it_and_comes_back(string change, Action<SkinnedMeshRenderer> leave, Action<SkinnedMeshRenderer> back)
    {
        var host = GameHarness.Fresh();
        var c = new Case(host);
        // The last of the three is used, so the material row's first sibling is a different bubble
        // that has kept its material.
        var bubble = c.Bubbles[2];
        var standing = c.Own(2);

        leave(bubble);
        host.Frame();
        Assert.False(bubble.DrawnByBatch, change);
        Assert.Equal(2, c.Batch.BatchedCount);
        Assert.True(c.Bubbles[0].DrawnByBatch && c.Bubbles[1].DrawnByBatch, change);
        // Its range covers no pixel, so it is not drawn twice.
        Assert.All(c.Drawn(2), v => Assert.Equal(c.Batch.Transform.Position, v));

        back(bubble);
        host.Frame();
        Assert.True(bubble.DrawnByBatch, change);
        Same(standing, c.Drawn(2));
    }

    [Fact]
    public void With_no_bubble_shown_the_batch_draws_nothing_and_switched_off_it_lets_every_bubble_draw_itself()
    {
        var host = GameHarness.Fresh();
        var c = new Case(host);

        c.Batch.SceneObject.SetActive(false);
        host.Frame();
        // The bubbles must be released when the batch goes, or nothing would draw them.
        Assert.All(c.Bubbles, b => Assert.False(b.DrawnByBatch));
        c.Batch.SceneObject.SetActive(true);
        host.Frame();
        Assert.All(c.Bubbles, b => Assert.True(b.DrawnByBatch));

        foreach (var b in c.Bubbles) b.SceneObject.SetActive(false);
        host.Frame();
        // Here the batch itself is active but has no bubble to show, so it offers no mesh at all
        // rather than one of collapsed ranges.
        Assert.Null(c.Batch.RenderMesh);
    }

    [Fact]
    public void The_play_parts_take_the_finished_paint_kept_as_plain_textures_of_the_same_pixels()
    {
        var host = GameHarness.Fresh();
        var c = new Case(host);
        var popIt = StepPopItBase.GetInstance();
        // InitGroup comes after the case is assigned, and the paint and play parts used below are
        // read after it.
        popIt.PopItPhone = c.Root;
        popIt.InitGroup();
        var painted = popIt.popItPaint[0].GetComponent<Renderer>()!.SharedMaterial!;
        var canvas = new RenderTexture(4, 2);
        // One coloured pixel in a corner of a canvas that is not square shows up swapped axes or a
        // wrong row order in the copy.
        canvas.SetPixel(3, 1, Color.FromBytes(200, 10, 30));
        canvas.Apply();
        painted.MainTexture = canvas;
        // This one is a plain texture already, so it must stay the same instance and not be
        // copied.
        var plain = new Texture(2, 2);
        painted.SetTexture("_BumpMap", plain);

        popIt.GivePlayPartsPaintLook();

        var kept = painted.MainTexture;
        Assert.IsNotType<RenderTexture>(kept);
        Assert.Equal(canvas.Pixels, kept!.Pixels);
        Assert.Same(plain, painted.GetTexture("_BumpMap"));
        Assert.All(popIt.popItPlay, p => Assert.Same(painted, p.GetComponent<Renderer>()!.SharedMaterial));
        host.Frame();
        // The play parts now share one material instance, and the batch takes it over on the next
        // frame.
        Assert.Same(painted, c.Batch.SharedMaterial);
    }
}
