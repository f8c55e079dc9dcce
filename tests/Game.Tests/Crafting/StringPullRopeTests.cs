/*
 * Checks the string-art rope from level data to the finished steps, mostly on small hand-built
 * fixtures without the full game. Line builds a row of points that the laying, run and relaxation
 * cases reshape; OverDome extends it to a string lying on a curved surface. Two comparisons run
 * the same moves through a slower and a faster path, chosen by the static switches DeferRays and
 * InPlace, and expect matching results. Both helpers put their switch back to true, since it would
 * otherwise carry over into later tests. The last cases load the step templates and drive them
 * with fill values, pointer input and time.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;

namespace CaseStudio.Game.Tests.Crafting;

/// <summary>The string-art rope on small fixtures: its level and spacing, laying, run detection, relaxation and the steps' finish.</summary>
[Collection("Game")]
public sealed class StringPullRopeTests
{
    /// <summary>A bare rope with <paramref name="points"/> points in a row along X, <paramref name="gap"/> apart, all laid.</summary>
    static RopePointControl Line(int points, float gap, float chain = 0.1f)
    {
        GameHarness.Fresh();
        var rope = new SceneObject("Rope").AddComponent<RopePointControl>();
        rope.chain = chain;
        var line = SceneObject.Create("DragRope", rope.Transform);
        rope.m_DragRope = line.Transform;
        rope.m_Points = new List<RopePointNode>();
        // Point i is the same object in three places: child i of the line, ropes[i] and the node
        // m_Points[i]. The rope's methods read one or another of them, so the order must agree.
        for (var i = 0; i < points; i++)
        {
            var p = SceneObject.Create("p" + i, line.Transform);
            p.Transform.Position = new Vector3(i * gap, 0, 0);
            rope.ropes.Add(p);
            rope.m_Points.Add(new RopePointNode(p));
        }
        return rope;
    }

    /// <summary>
    /// Levels run from 1 to 20 and then repeat: 25 gives 5, and 40 gives 20 rather than 0. Index 0
    /// is a case of its own, since (0 - 1) % 20 + 1 would be 0 in C#. The rope and the phone
    /// manager must agree on the result.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(21, 1)]
    [InlineData(25, 5)]
    [InlineData(39, 19)]
    [InlineData(40, 20)]
    [InlineData(60, 20)]
    [InlineData(0, 1)]
    public void A_stored_index_past_the_last_level_starts_again_at_one_and_never_gives_level_0(int index, int level)
    {
        Assert.Equal(level, RopePointControl.LevelOf(index));
        Assert.Equal(level, PhoneManager.StringPullLevel(index));
    }

    [Fact]
    public void The_spacing_comes_from_the_levels_length_for_the_phone_model_and_the_string_stands_up_at_it()
    {
        var rope = Line(6, 0.3f);
        rope._pullLevelData = new PullLevelData
        {
            PhonePullLevelDatas =
            [
                new PhonePullLevelData { lengths = Enumerable.Repeat(9f, 20).ToArray() },
                new PhonePullLevelData { lengths = Enumerable.Range(0, 20).Select(i => 1f + i).ToArray() },
            ],
        };
        // Index 25 is level 5, and phone 1 picks the second table, whose fifth length is 5. The
        // spacing is then 5.02 / 136, about 0.0369; the first table's 9 would give about 0.0663.
        rope.Init(stringPullIndex: 25, phoneIndex: 1);

        Assert.Equal(5, rope.level);
        Assert.Equal((5f + 0.02f) / 136f, rope.chain, 6);
        Assert.Equal(RopePointControl.RopeState.PickColor, rope.m_RopeState);
        // Init replaces the row along X, 0.3 apart, with a column along Y: each point stands one
        // spacing above the one before it.
        var ys = rope.ropes.Select(p => p.Transform.Position.Y).ToList();
        for (var i = 1; i < ys.Count; i++) Assert.Equal(rope.chain, ys[i] - ys[i - 1], 5);
        Assert.All(rope.ropes, p => Assert.Equal(0f, p.Transform.Position.X, 5));
    }

    [Fact]
    public void Laying_over_a_floor_drops_points_exactly_a_spacing_apart_and_a_move_off_the_floor_lays_nothing()
    {
        var rope = Line(8, 0f, chain: 0.05f);
        var floor = new SceneObject("Floor").AddComponent<BoxCollider>();
        // Half the height of 0.02 above a centre at -0.01 puts the floor's top at y = 0. It
        // reaches only to x = 0.5, which makes the later move to 5 a miss.
        floor.Size = new Vector3(1, 0.02f, 1);
        floor.Transform.Position = new Vector3(0, -0.01f, 0);
        rope.Surface = floor;
        rope.RopeHeight = 0.01f;
        rope.RopeStateRefresh(RopePointControl.RopeState.PickColor);
        // Sets up the moment before laying by hand: no nodes yet, the first child as the starting
        // place and one spacing as the distance.
        rope.m_Points = null;
        rope.m_FristPoint = rope.m_DragRope!.GetChild(0).Position;
        rope.m_FristDis = rope.chain;
        var progress = new List<float>();
        rope.putOnProcess += progress.Add;

        rope.PutOnNail(new Vector3(0.03f, 0, 0)); // less than a spacing: the end follows, nothing is laid
        Assert.Equal(0, rope.RopePointCount);
        // 0.16 / 0.05 is 3.2, so one long move lays three points and leaves the rest for the next
        // move.
        rope.PutOnNail(new Vector3(0.16f, 0, 0)); // far enough for three points in one move
        Assert.Equal(3, rope.RopePointCount);
        for (var i = 1; i < 3; i++)
            Assert.Equal(rope.chain, Vector3.Distance(rope.m_DragRope.GetChild(i).Position, rope.m_DragRope.GetChild(i - 1).Position), 4);
        Assert.InRange(rope.m_DragRope.GetChild(2).Position.Y, 0f, 0.0101f); // between the start and the floor
        rope.PutOnNail(new Vector3(5f, 0, 0)); // no floor there: the end stays
        Assert.Equal(3, rope.RopePointCount);
        // Each call reports progress, even one that lays nothing. The divisor is 7 for 8 points,
        // so the report is laid points over links.
        Assert.Equal([0f, 3 / 7f, 3 / 7f], progress);
    }

    /// <summary>
    /// The result is the index of the run's last node. TTFT stops at 1, and the flag beyond the gap
    /// stays set. When the free end itself is not pulled off the result is still 0, and node 1
    /// loses its flag, so FTTT becomes FFTT.
    /// </summary>
    [Theory]
    [InlineData("TTFT", 1, "TTFT")]
    [InlineData("TFTT", 0, "TFTT")]
    [InlineData("FTTT", 0, "FFTT")]
    [InlineData("TTTT", 3, "TTTT")]
    public void The_dragged_run_is_the_unbroken_row_of_pulled_off_nodes_from_the_free_end(string flags, int last, string after)
    {
        var rope = Line(flags.Length, 0.1f);
        for (var i = 0; i < flags.Length; i++) rope.m_Points![i].DragPoint = flags[i] == 'T';
        // Runs before the flags are read, because the call may clear one of them.
        Assert.Equal(last, RopePointControl.DraggedRun(rope.m_Points!));
        Assert.Equal(after, string.Concat(rope.m_Points!.Select(n => n.DragPoint ? 'T' : 'F')));
    }

    [Fact]
    public void Relaxation_pulls_the_first_stretched_link_to_exactly_the_spacing()
    {
        var rope = Line(4, 0.25f, chain: 0.1f);
        // Node 0 is the anchor of the relaxation: the link from 0 to 1 shrinks from 0.25 to 0.1 by
        // moving node 1 only.
        rope.firstDrag = 0;
        rope.RopeEffect();
        var p = rope.m_Points!.Select(n => n.Point.Transform.Position).ToList();
        Assert.Equal(0.1f, Vector3.Distance(p[0], p[1]), 4);
        Assert.Equal(0f, p[0].X, 5); // the dragged node stays
        Assert.True(rope.LastMoves > 0);
    }

    [Fact]
    public void A_badly_stretched_long_string_relaxes_within_50_passes_and_500_moves_per_step()
    {
        // Each of the 299 links is a hundred times too long, far more than one step can settle, so
        // the caps on passes and moves have to end the work.
        var rope = Line(300, 1f, chain: 0.01f);
        rope.firstDrag = 0;
        rope.RopeEffect();
        Assert.InRange(rope.LastMoves, 1, RopePointControl.MaxMoves);
        Assert.InRange(rope.LastPasses, 1, RopePointControl.MaxPasses);
        // Links of 0.012 against 0.01 need only small corrections. Ending below the cap shows that
        // the loop stopped because the string had settled.
        var few = Line(5, 0.012f, chain: 0.01f);
        few.firstDrag = 0;
        few.RopeEffect();
        Assert.InRange(few.LastPasses, 2, RopePointControl.MaxPasses); // a short string settles and stops early
        Assert.True(few.LastPasses < RopePointControl.MaxPasses);
    }

    /// <summary>
    /// A string of <paramref name="points"/> laid in a zigzag over a dome, its first point pulled off,
    /// the nail above it; the string's frame is tipped and turned by the angles given (degrees).
    /// </summary>
    static RopePointControl OverDome(int points, float tip, float turn)
    {
        var rope = Line(points, 0.02f, chain: 0.02f);
        var dome = new SceneObject("Dome");
        dome.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Sphere(0.25f, 20, 12);
        dome.Transform.LocalScale = new Vector3(1, 0.3f, 1);
        rope.Surface = dome.AddComponent<MeshCollider>();
        var nail = new SceneObject("Nail");
        nail.Transform.Position = new Vector3(0, 0.2f, 0);
        nail.Transform.LookAt(new Vector3(0, 0.2f, 1));
        rope.Nail = nail.Transform;
        // The frame is tipped before the points are placed. Their positions are set in world
        // space, so turning the parent afterwards would carry them off the dome.
        rope.m_DragRope!.EulerAngles = new Vector3(tip, turn, 0);
        for (var i = 0; i < points; i++)
        {
            // With 40 points x advances by 0.01 while z cycles through -0.05, 0 and 0.05.
            // Neighbours thus lie at least 0.05 apart against a spacing of 0.02, which gives the
            // relaxation plenty to do. The ray straight down then sets each point on the surface.
            var at = new Vector3(-0.2f + i * 0.4f / points, 0.1f, (i % 3 - 1) * 0.05f);
            rope.m_Points![i].Point.Transform.Position = rope.RayHit(at, -Vector3.UnitY, out _);
        }
        rope.m_Points![0].DragPoint = true;
        rope.m_Drag = true;
        rope.m_DragDir = Vector3.UnitX;
        return rope;
    }

    /// <summary>Twelve pull steps; after each, every node's place, turn, pulled-off flag and distance, and the step's moves.</summary>
    static List<(Vector3[] At, Quaternion[] Turn, string Flags, float[] Distance, int Moves)> Pull(bool deferRays, float tip, float turn, out int rays)
    {
        var rope = OverDome(40, tip, turn);
        RopePointControl.DeferRays = deferRays;
        rays = 0;
        var states = new List<(Vector3[], Quaternion[], string, float[], int)>();
        // The same rope is pulled on through all steps, so a difference in an early step would
        // carry into the later ones. Each state is copied into new arrays, as the nodes keep
        // moving.
        for (var step = 0; step < 12; step++)
        {
            rope.UpdatePoint(0.02f);
            rays += rope.LastRays;
            var nodes = rope.m_Points!;
            states.Add((nodes.Select(n => n.Point.Transform.Position).ToArray(), nodes.Select(n => n.Point.Transform.Rotation).ToArray(),
                string.Concat(nodes.Select(n => n.DragPoint ? 'T' : 'F')), nodes.Select(n => n.Distance).ToArray(), rope.LastMoves));
        }
        RopePointControl.DeferRays = true;
        return states;
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 30f)]
    [InlineData(-90f, 0f)]
    [InlineData(20f, 10f)]
    public void Heights_cast_once_after_the_passes_leave_the_string_as_a_ray_per_move_does(float tip, float turn)
    {
        var eager = Pull(deferRays: false, tip, turn, out var eagerRays);
        var deferred = Pull(deferRays: true, tip, turn, out var rays);
        var moves = eager.Sum(s => s.Moves);
        // Guards the comparison: two strings that hardly moved would match without proving
        // anything.
        Assert.True(moves > 200, $"the fixture relaxed only {moves} moves");
        // LastRays stays 0 when rays are not deferred, so the eager run's cost is judged by its
        // moves. The deferred run may cast at most one ray for every two moves.
        Assert.Equal(0, eagerRays);
        Assert.InRange(rays, 1, moves / 2);
        // A frame turned about the up axis keeps height out of the plane: bit for bit. A tipped one
        // may move a place read back by its last bits.
        var tolerance = tip == 0 ? 0f : 1e-5f;
        for (var step = 0; step < eager.Count; step++)
        {
            var (e, d) = (eager[step], deferred[step]);
            Assert.Equal(e.Flags, d.Flags);
            Assert.Equal(e.Moves, d.Moves);
            for (var i = 0; i < e.At.Length; i++)
            {
                Assert.True(Vector3.Distance(e.At[i], d.At[i]) <= tolerance, $"step {step} node {i}: {e.At[i]} against {d.At[i]}");
                Assert.True(MathF.Abs(e.Distance[i] - d.Distance[i]) <= tolerance * 10, $"step {step} node {i} distance");
                // A quaternion and its negative are the same rotation, so the looser check takes
                // the absolute dot product; a value near 1 means nearly equal turns.
                Assert.True(tolerance == 0 ? e.Turn[i] == d.Turn[i] : MathF.Abs(Quaternion.Dot(e.Turn[i], d.Turn[i])) > 1 - 1e-5f, $"step {step} node {i}: turned {e.Turn[i]} against {d.Turn[i]}");
            }
        }
    }

    /// <summary>The cord's mesh after each of a few rebuilds: moved points, an unmoved frame, then one point more.</summary>
    static List<(Vector3[] Vertices, Vector3[] Normals, Bounds Bounds, int Version, int PoseVersion)> CordFrames(bool inPlace)
    {
        var rope = Line(6, 0.1f);
        RopeCord.InPlace = inPlace;
        var cordObject = new SceneObject("Cord");
        cordObject.Transform.Position = new Vector3(0.5f, 0, 0);
        cordObject.AddComponent<MeshFilter>();
        var cord = cordObject.AddComponent<RopeCord>();
        cord.Rope = rope;
        var frames = new List<(Vector3[], Vector3[], Bounds, int, int)>();
        void Take()
        {
            cord.Rebuild();
            var mesh = cordObject.GetComponent<MeshFilter>()!.SharedMesh!;
            frames.Add((mesh.Vertices, mesh.Normals, mesh.Bounds, mesh.Version, mesh.PoseVersion));
        }
        Take();
        for (var step = 1; step <= 2; step++)
        {
            var p = rope.m_Points![step].Point.Transform;
            p.Position += new Vector3(0, 0.05f * step, 0.03f);
            Take();
        }
        Take(); // nothing moved
        // The new point is added only as a child of the line, not to ropes or m_Points; the longer
        // tube in the last frame shows that the cord follows the children.
        SceneObject.Create("p6", rope.m_DragRope!).Transform.Position = new Vector3(0.7f, 0, 0);
        Take();
        RopeCord.InPlace = true;
        return frames;
    }

    [Fact]
    public void The_cord_moved_in_place_matches_one_built_anew_and_a_frame_with_nothing_moved_leaves_its_mesh_alone()
    {
        var anew = CordFrames(inPlace: false);
        var moved = CordFrames(inPlace: true);
        for (var f = 0; f < anew.Count; f++)
        {
            Assert.Equal(anew[f].Vertices, moved[f].Vertices);
            Assert.Equal(anew[f].Normals, moved[f].Normals);
            Assert.Equal(anew[f].Bounds.Center, moved[f].Bounds.Center);
            Assert.Equal(anew[f].Bounds.Extents, moved[f].Bounds.Extents);
        }
        // Moves keep the topology's version (the drawing copy takes positions and normals only) ...
        Assert.Equal(moved[0].Version, moved[2].Version);
        Assert.True(moved[2].PoseVersion > moved[0].PoseVersion);
        // ... an unmoved frame changes nothing, so the cord can join the kept room picture ...
        Assert.Equal((moved[2].Version, moved[2].PoseVersion), (moved[3].Version, moved[3].PoseVersion));
        // ... and a point more builds a longer tube.
        Assert.Equal(anew[4].Vertices.Length, moved[4].Vertices.Length);
        Assert.True(moved[4].Vertices.Length > moved[3].Vertices.Length);
    }

    [Fact]
    public void Even_laid_points_take_the_ramps_colour_from_its_right_end_and_odd_ones_none()
    {
        var rope = Line(31, 0.1f);
        var ramp = rope.SceneObject.AddComponent<GradientTexture>();
        // In this stepped mode with two colours, blue shows only in the last 8 pixels. Point 0
        // turning blue therefore proves that the ramp is read from its right end.
        ramp.Mode = 1;
        ramp.Colors = [Color.Red, Color.Blue];
        ramp.SetTexture();
        rope.ColorConfig = ramp;
        rope.m_Points = null;
        // Every point starts black and with its painting switched off, so whatever differs
        // afterwards was set by the three Init calls.
        foreach (var p in rope.ropes)
        {
            p.AddComponent<CaseStudio.Engine.Painting.PaintSphere>().Color = Color.Black;
            p.AddComponent<CaseStudio.Engine.Painting.HitBetween>().Enabled = false;
        }
        for (var i = 0; i < 30; i++)
        {
            rope.InitPaintHit(i);
            rope.InitRopePointNode(i);
            rope.InitPaint3DBrush(i);
        }
        var painting = rope.ropes.Take(30).Select((p, i) => (i, p.GetComponent<CaseStudio.Engine.Painting.HitBetween>()!.Enabled)).Where(x => x.Enabled).Select(x => x.i);
        // Of the 30 laid points the 15 even ones paint: 0, 2, up to 28. Point 1 stays black.
        Assert.Equal(Enumerable.Range(0, 15).Select(i => i * 2), painting);
        Assert.Equal(Color.Blue, rope.ropes[0].GetComponent<CaseStudio.Engine.Painting.PaintSphere>()!.Color);
        Assert.Equal(Color.Red, rope.ropes[28].GetComponent<CaseStudio.Engine.Painting.PaintSphere>()!.Color);
        Assert.Equal(Color.Black, rope.ropes[1].GetComponent<CaseStudio.Engine.Painting.PaintSphere>()!.Color);
    }

    /// <summary>
    /// Records each placement asked for and runs the callback at once, so a step that waits for the
    /// interstitial to close can go on. Rewarded adverts are never ready, and the event's empty
    /// accessors discard subscribers.
    /// </summary>
    sealed class Adverts : IAdverts
    {
        public readonly List<string> Asked = new();
        public void ShowInterstitials(string location, Action? callback) { Asked.Add(location); callback?.Invoke(); }
        public bool RewardedIsReady() => false;
        public bool ShowRewarded(string location, Action<bool>? onResult) => false;
        public event Action<bool>? RewardedReadyChanged { add { } remove { } }
    }

    [Theory]
    [InlineData(false, "stringPutDown")]
    [InlineData(true, "stringPullEnd")]
    public void Each_string_step_finishes_once_when_the_rope_reaches_1_or_more_and_asks_for_its_interstitial(bool pull, string placement)
    {
        var host = GameHarness.Fresh();
        var adverts = new Adverts();
        StageServices.Adverts = adverts;
        StringPullTemplates.Register();
        var done = 0;
        // The two steps are different types, so the checks below reach them through these
        // delegates.
        Action<float> fill;
        Func<bool> finished;
        if (pull)
        {
            var step = EngineObject.Instantiate(Resources.Load<SceneObject>("StepPullString")!).GetComponent<StepPullString>()!;
            step.SceneObject.SetActive(true);
            step.OnNextAction += () => done++;
            fill = step.UpdateFill;
            finished = () => step.Finished;
        }
        else
        {
            var step = EngineObject.Instantiate(Resources.Load<SceneObject>("StepPlaceString")!).GetComponent<StepPlaceString>()!;
            step.SceneObject.SetActive(true);
            step.OnNextAction += () => done++;
            fill = step.UpdateFill;
            finished = () => step.Finished;
        }
        foreach (var v in new[] { 0.3f, 0.99f }) fill(v);
        // Time has to pass before the check, since a finish wrongly started at 0.99 could show up
        // only after a delay.
        host.Seconds(2f);
        Assert.False(finished());
        Assert.Equal(0, done);
        fill(1.04f); // a run ending at the last node overshoots 1: it still finishes
        // A second value of 1 or more must not finish the step again: done and the advert list
        // each hold a single entry.
        fill(1f);
        host.Seconds(3f);
        Assert.True(finished());
        Assert.Equal(1, done);
        Assert.Equal([placement], adverts.Asked);
    }

    [Fact]
    public void The_pull_hint_stays_away_while_the_finger_is_held_and_comes_back_two_seconds_after_release()
    {
        var host = GameHarness.Fresh();
        StringPullTemplates.Register();
        var step = EngineObject.Instantiate(Resources.Load<SceneObject>("StepPullString")!).GetComponent<StepPullString>()!;
        step.SceneObject.SetActive(true);
        step.StepStart();
        host.Seconds(0.6f);
        Assert.True(step.handTip!.ActiveSelf);

        host.PointerDown(new System.Numerics.Vector2(200, 300));
        // Holds far longer than the two seconds after which the hint returns, so only the held
        // finger can be keeping it away.
        host.Seconds(5f);
        Assert.False(step.handTip.ActiveSelf);
        host.PointerUp();
        // The checks at 1.5 and 2.5 seconds after release bracket the delay of two seconds.
        host.Seconds(1.5f);
        Assert.False(step.handTip.ActiveSelf);
        host.Seconds(1f);
        Assert.True(step.handTip.ActiveSelf);
    }

    [Fact]
    public void The_gradient_feed_gives_its_material_the_meshs_vertical_extent()
    {
        var host = GameHarness.Fresh();
        var o = new SceneObject("Coat");
        o.AddComponent<MeshFilter>().SharedMesh = new Mesh { Vertices = [new(0, -2, 0), new(1, 3, 0), new(0, 0.5f, 1)], Triangles = [0, 1, 2] };
        var material = new Material(Shader.Lit);
        o.AddComponent<MeshRenderer>().SharedMaterial = material;
        var feed = o.AddComponent<GradientShaderTest>();
        host.Frames(2);
        // The values are read from the feed's own m_material, not from the one assigned above, as
        // the two need not be the same object. The three vertices have heights -2, 3 and 0.5.
        var m = feed.m_material!;
        Assert.Equal(3f, m.GetFloat("_MaxPosY"));
        Assert.Equal(-2f, m.GetFloat("_MinPosY"));
        Assert.Equal(0f, m.GetFloat("_CenerPosY"));
    }
}
