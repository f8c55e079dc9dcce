/*
 * Exercises ShapesMorpher, which moves each vertex of a coat through a list of target meshes by a
 * progress of its own. The fixture has four vertices whose targets differ in Z alone, so a
 * vertex's Z shows directly how far it has come. Tests either call MovePoints with a chosen
 * strength or move the tool with the pointer down and step frames. Finished is a static event, so
 * Dispose resets the statics to keep one test's handler out of the next.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Painting;

/// <summary>The shape morpher on a four-vertex fixture whose targets lift it along +Z.</summary>
[Collection("Game")]
public sealed class ShapesMorpherTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fresh host is in place before the
    /// tool is created.
    /// </summary>
    readonly HeadlessHost _host = GameHarness.Fresh();
    readonly Transform _tool;
    int _finished;

    /// <summary>
    /// From a pen at the origin these lie at 0, 0.12, 0.5 and 0.5; with the usual radius of 0.2 the
    /// first two are reached and the others are not.
    /// </summary>
    static readonly Vector3[] Flat = [new(0, 0, 0), new(0.12f, 0, 0), new(0.5f, 0, 0), new(0, 0.5f, 0)];

    public ShapesMorpherTests()
    {
        _tool = new SceneObject("Tool").Transform;
        ShapesMorpher.Finished += _ => _finished++;
    }

    public void Dispose() => ShapesMorpher.ResetStatics();

    /// <summary>
    /// Travel scales the lift for each vertex: a lift of 0.5 with a travel of 2 puts it at Z = 1.
    /// Without travel all vertices rise alike.
    /// </summary>
    static Mesh Fixture(float lift, float[]? travel = null)
    {
        var v = Flat.Select((p, i) => p + new Vector3(0, 0, lift * (travel?[i] ?? 1f))).ToArray();
        var mesh = new Mesh("fixture") { Vertices = v };
        mesh.Triangles = [0, 3, 1, 1, 3, 2];
        mesh.RecalculateNormals();
        return mesh;
    }

    /// <summary>
    /// Targets are spaced evenly from flat to a lift of 1: three give 0, 0.5 and 1. At least two
    /// are needed, since one would divide zero by zero.
    /// </summary>
    ShapesMorpher Morpher(int targets = 3, float radius = 0.2f, float[]? travel = null, bool ready = true)
    {
        var case_ = new SceneObject("Coat");
        case_.AddComponent<MeshFilter>().SharedMesh = Fixture(0);
        var morpher = case_.AddComponent<ShapesMorpher>();
        morpher._radius = radius;
        morpher._toolRaycastPoint = _tool;
        for (var t = 0; t < targets; t++)
        {
            var holder = new SceneObject("Target" + t);
            holder.SetActive(false);
            holder.AddComponent<MeshFilter>().SharedMesh = Fixture(t / (float)(targets - 1), travel);
            morpher._interpolatedMeshes.Add(holder.GetComponent<MeshFilter>()!);
        }
        var relay = new SceneObject("InputManager").AddComponent<InputManager>();
        _host.Frame();
        // Set after the first frame, so strokes can start at once instead of waiting out the
        // opening second; passing false keeps that wait for the test that measures it.
        relay.IS_READY_TO_MOVE = ready;
        return morpher;
    }

    [Fact]
    public void A_vertex_under_the_pen_moves_faster_than_one_at_the_edge_of_the_fall_off_and_one_beyond_it_stays()
    {
        var morpher = Morpher();
        var mesh = morpher.MorphMesh!;
        var before = mesh.PoseVersion;
        var topology = mesh.Version;

        morpher.MovePoints(Vector3.Zero, 0.05f, autofinish: false);

        var (under, edge, beyond) = (morpher.Progress(0).X, morpher.Progress(1).X, morpher.Progress(2).X);
        Assert.True(under > edge && edge > 0f, $"under {under}, edge {edge}");
        Assert.Equal(0f, beyond);
        Assert.Equal(0.25f, under, 3); // rate 1, strength 0.05, full fall-off, rate factor 5
        Assert.Equal(0.25f, mesh.Vertices[0].Z, 3); // a quarter of the way: half way to the middle shape
        Assert.Equal(Vector3.Zero, mesh.Vertices[2] - Flat[2]);
        Assert.True(mesh.PoseVersion > before, "the mesh is moved in place");
        Assert.Equal(topology, mesh.Version); // so its drawing copy is refreshed, not rebuilt
    }

    [Fact]
    public void Vertices_that_travel_least_get_five_times_the_rate_of_those_that_travel_most()
    {
        var morpher = Morpher(travel: [1f, 2f, 3f, 3f]);
        // The factor falls in a straight line from 5 at the least travel to 1 at the most: travel
        // 2 is half way between 1 and 3 and gets 3.
        Assert.Equal(new[] { 5f, 3f, 1f, 1f }, Enumerable.Range(0, 4).Select(morpher.RateFactor));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.31f, true)]
    public void Only_a_move_stronger_than_three_tenths_arms_the_retraction(float strength, bool armed)
    {
        var morpher = Morpher();
        morpher.MovePoints(Vector3.Zero, strength, autofinish: false);
        Assert.Equal(armed, morpher.RetractionTimer(0) > 0f);
    }

    [Fact]
    public void Freshly_pushed_paint_sags_back_until_its_retraction_timer_runs_out()
    {
        // A radius this large puts the whole fixture close to full strength, and the flat curve
        // makes the sag force the same at any progress.
        var morpher = Morpher(radius: 100f);
        morpher._retractionForceOverProgress = AnimationCurve.Linear(0f, -0.05f, 1f, -0.05f);
        morpher._horizontalStrength = morpher._verticalStrength = 0.5f;
        morpher.MovePoints(Vector3.Zero, 0.31f, autofinish: false);
        var pushed = morpher.Progress(0).X;
        // The two strengths and the factor 2 give a timer of 0.5 s. Five frames fall inside it,
        // and the 40 after them run past its end, so the progress must then stand still.
        Assert.Equal(0.5f * 0.5f * 2f, morpher.RetractionTimer(0), 3);

        for (var i = 0; i < 5; i++) _host.Frame();
        var sagged = morpher.Progress(0).X;
        Assert.True(sagged < pushed, $"{sagged} < {pushed}");

        for (var i = 0; i < 40; i++) _host.Frame();
        var settled = morpher.Progress(0).X;
        Assert.Equal(0f, morpher.RetractionTimer(0));
        _host.Frame();
        Assert.Equal(settled, morpher.Progress(0).X);
    }

    [Fact]
    public void From_ninety_percent_the_coat_glides_to_its_end_shape_by_itself_and_finishes_once()
    {
        var morpher = Morpher(radius: 10f);
        while (morpher.CalculatePercantage() < 0.9f) morpher.MovePoints(Vector3.Zero, 0.02f, autofinish: false);
        _host.Frame();
        Assert.True(morpher.IsAutocompleting);

        for (var i = 0; i < 30; i++) _host.Frame();

        Assert.Equal(1f, morpher.CalculatePercantage());
        Assert.Equal(1, _finished);
        Assert.All(morpher.MorphMesh!.Vertices, v => Assert.Equal(1f, v.Z, 3));
    }

    [Fact]
    public void The_shaping_waits_a_second_after_it_starts_before_the_pointer_relay_is_ready()
    {
        var morpher = Morpher(ready: false);
        // Morpher has already run one frame, so the flag is checked after 56 frames and again
        // after 66, on either side of a second.
        for (var i = 0; i < 55; i++) _host.Frame();
        Assert.False(InputManager.inst!.IS_READY_TO_MOVE);
        for (var i = 0; i < 10; i++) _host.Frame();
        Assert.True(InputManager.inst.IS_READY_TO_MOVE);
        Assert.Equal(0f, morpher.CalculatePercantage());
    }

    [Fact]
    public void A_stroke_pushes_by_its_own_travel_and_a_new_stroke_does_not_jump_from_where_the_last_one_ended()
    {
        var morpher = Morpher();
        _host.PointerDown(new Vector2(10, 10));
        _host.Frame();
        _host.Frame();
        // The finger is down but the tool has not moved: holding still pushes nothing.
        Assert.Equal(0f, morpher.Progress(0).X);
        _tool.Position = new Vector3(0.1f, 0, 0);
        _host.Frame();
        // The tool's travel of 0.1 gives a force of 0.3, so the push comes from the distance moved
        // in the frame.
        Assert.Equal(0.3f, morpher.CurrentManipulateForce, 3);
        var afterStroke = morpher.Progress(0).X;
        Assert.True(afterStroke > 0f);
        _host.PointerUp();
        _host.Frame();
        Assert.Equal(0f, morpher.CurrentManipulateForce);

        // The tool is moved far while the finger is up. The new stroke must start measuring here,
        // or this jump would count as one huge push.
        _tool.Position = new Vector3(5f, 5f, 0);
        _host.PointerDown(new Vector2(10, 10));
        _host.Frame();
        _host.Frame();
        Assert.Equal(0f, morpher.CurrentManipulateForce);
    }

    /// <summary>
    /// With three targets the middle shape sits at one half: 0.25 is half way through the first
    /// segment and 0.75 half way through the second. Beyond 1, as with 1.4, the end shape holds.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.5f)]
    [InlineData(3, 0.25f, 0.25f)]
    [InlineData(3, 0.5f, 0.5f)]
    [InlineData(3, 0.75f, 0.75f)]
    [InlineData(3, 1.4f, 1f)]
    public void Progress_runs_through_the_targets_in_order_switching_segment_at_one_half(int targets, float t, float z)
    {
        var morpher = Morpher(targets);
        Assert.Equal(z, morpher.GetVertexInterpolatedPositionZ(0, t), 3);
    }

    [Fact]
    public void Completing_puts_every_vertex_on_the_end_shape_and_gives_the_collider_the_coat()
    {
        var morpher = Morpher();
        // Added before completing, because completing is what hands the morphed mesh to the
        // collider.
        var collider = morpher.SceneObject.AddComponent<MeshCollider>();
        morpher.CompleteNail();
        Assert.True(morpher.IsComplete);
        Assert.All(morpher.MorphMesh!.Vertices, v => Assert.Equal(1f, v.Z, 3));
        Assert.Same(morpher.MorphMesh, collider.SharedMesh);
    }
}
