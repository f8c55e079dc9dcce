/*
 * Tests the liquid's components without playing an order: each test builds small scene objects on
 * a fresh headless host and drives them by hand. One host frame after adding components lets them
 * set themselves up before their fields are read. After that the tests call Tilt, Step or Map
 * directly with chosen input, so the expected values can be worked out by hand. The last test adds
 * a physics world, because the glitter's tilt acts on bodies.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Liquid;

/// <summary>The liquid's parts on their own: an area's range and level plane, the tilt angle, the slosh, the glitter's mapping and tilt forces.</summary>
[Collection("Game")]
public sealed class LiquidPartsTests
{
    /// <summary>
    /// Builds an area at height 1 with one vertex for each z, all at y 0. At least three values are
    /// needed, as the triangle uses vertices 0 to 2. The frame at the end is what lets the cloner
    /// finish its work.
    /// </summary>
    static MatCloner Area(HeadlessHost host, params float[] zs)
    {
        var area = new SceneObject("area");
        area.Transform.Position = new Vector3(0, 1, 0);
        var mesh = new Mesh("area") { Vertices = zs.Select((z, i) => new Vector3(i * 0.01f, 0, z)).ToArray(), Triangles = [0, 1, 2] };
        area.AddComponent<MeshFilter>().SharedMesh = mesh;
        var original = InjectionTemplates.LiquidMaterial();
        area.AddComponent<MeshRenderer>().SharedMaterial = original;
        var cloner = area.AddComponent<MatCloner>();
        host.Frame();
        return cloner;
    }

    /// <summary>
    /// The range is 0.5 plus and minus half the z span, with the origin's 0 counted in. From -0.1
    /// to 0.3 the span is 0.4, giving 0.7 and 0.3. From 0.1 to 0.4 the origin widens it to 0.4,
    /// with the same result. From -0.2 to 0 it is 0.2, giving 0.6 and 0.4.
    /// </summary>
    [Theory]
    // The first vertex is not read: its z of 9 changes nothing.
    [InlineData(new[] { 9f, -0.1f, 0.3f, 0.1f }, 0.7f, 0.3f)]
    [InlineData(new[] { 9f, 0.1f, 0.2f, 0.4f }, 0.7f, 0.3f)]
    [InlineData(new[] { 9f, -0.2f, -0.05f, 0f }, 0.6f, 0.4f)]
    public void An_areas_range_is_centred_on_a_half_and_includes_its_origin(float[] zs, float max, float min)
    {
        var host = GameHarness.Fresh();
        var area = Area(host, zs);

        Assert.True(area.Completed);
        Assert.Equal(max, area.material!.GetFloat(LiquidProps.Max), 4);
        Assert.Equal(min, area.material.GetFloat(LiquidProps.Min), 4);
        // With no z below 0 the origin itself is the lowest point, so tempMin equals the area's
        // position.
        if (zs.Skip(1).All(z => z >= 0)) Assert.Equal(area.Transform.Position, area.tempMin);
    }

    [Fact]
    public void The_area_gets_its_own_material_and_its_plane_rises_with_the_fill_clamped_to_one()
    {
        var host = GameHarness.Fresh();
        var area = Area(host, 0f, -0.1f, 0.3f);
        var renderer = area.GetComponent<MeshRenderer>()!;
        Assert.Equal("Liquid", renderer.SharedMaterial!.Name);
        Assert.Equal(-0.01f, renderer.SharedMaterial.GetFloat(LiquidProps.FillAmount));

        host.Frame();
        // The plane lies 0.0015 under its reference point: temp before any filling, tempMin at a
        // fill of 0.5.
        Assert.Equal(area.temp.Y - 0.0015f, area.plan!.Transform.Position.Y, 4);
        area.material!.SetFloat(LiquidProps.FillAmount, 0.5f);
        host.Frame();
        Assert.Equal(area.tempMin.Y - 0.0015f, area.plan.Transform.Position.Y, 4);
        // A fill of 3 is out of range; both the field and the Level given to the shader must stop
        // at 1.
        area.material.SetFloat(LiquidProps.FillAmount, 3f);
        host.Frame();
        Assert.Equal(1f, area.fill);
        Assert.Equal(1f, area.material.GetFloat(LiquidProps.Level));
        Assert.NotNull(area.Transform.FindChild(ReverseMesh.ChildName)?.SceneObject.GetComponent<MeshCollider>());
    }

    /// <summary>
    /// Straight down is 0 and the angle runs from 0 to 360, so a lean to negative x gives 330 and
    /// not -30. The 0.87 is a rounded cosine of 30 degrees, which is why the comparison is to whole
    /// degrees.
    /// </summary>
    [Theory]
    [InlineData(0f, -1f, 0f)]
    [InlineData(-0.5f, -0.87f, 330f)]
    [InlineData(0.5f, -0.87f, 30f)]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    public void The_tilt_angle_is_measured_from_upright_clockwise(float x, float y, float degrees) =>
        Assert.Equal(degrees, GravitySensor.RawAngle(new Vector3(x, y, 0)), 0);

    /// <summary>
    /// From 0 towards 60 degrees one call moves a fifth of the way, 60 / 5 = 12. From 359 to 1 the
    /// plain difference is -358, and a fifth of it would swing the surface backwards to about 287,
    /// so the angle is set to 1 at once. Repeating the same tilt leaves no difference, and the spin
    /// drops to zero.
    /// </summary>
    [Fact]
    public void The_surface_follows_the_tilt_by_a_fifth_a_frame_jumps_across_north_and_stops_sloshing_when_still()
    {
        var host = GameHarness.Fresh();
        var o = new SceneObject("area");
        var wobble = o.AddComponent<Wobble>();
        var sensor = o.AddComponent<GravitySensor>();
        host.Frame();
        var right = new Vector3(MathF.Sin(60 * Mathf.Deg2Rad), -MathF.Cos(60 * Mathf.Deg2Rad), 0);
        sensor.Tilt(right, 1f);
        Assert.Equal(12f, sensor.angle, 0);
        Assert.Equal(new Vector3(0, 0, 1), wobble.AngleSpeed);

        sensor.angle = 359f;
        sensor.Tilt(new Vector3(MathF.Sin(Mathf.Deg2Rad), -MathF.Cos(Mathf.Deg2Rad), 0), 2f);
        Assert.Equal(1f, sensor.angle, 0);

        sensor.Tilt(new Vector3(MathF.Sin(Mathf.Deg2Rad), -MathF.Cos(Mathf.Deg2Rad), 0), 3f);
        Assert.Equal(Vector3.Zero, wobble.AngleSpeed);
    }

    /// <summary>
    /// A spin about z feeds only the X wobble. The first step adds 0.006; the second first fades
    /// that by the step time, 0.006 x 0.98 = 0.00588, then adds 0.006 again, making 0.01188.
    /// </summary>
    [Fact]
    public void A_spin_on_a_still_area_adds_a_fifth_of_the_largest_wobble_each_frame()
    {
        var host = GameHarness.Fresh();
        var wobble = new SceneObject("area").AddComponent<Wobble>();
        host.Frame();
        wobble.AngleSpeed = new Vector3(0, 0, 1);
        wobble.Step(0.02f);
        Assert.Equal(0.006f, wobble.wobbleAmountToAddX, 5);
        wobble.Step(0.02f);
        Assert.Equal(0.006f * (1 - 0.02f) + 0.006f, wobble.wobbleAmountToAddX, 5);
        Assert.Equal(0f, wobble.wobbleAmountToAddZ, 5);
    }

    [Fact]
    public void A_twin_maps_back_into_the_shell_mirrored_at_depth_0_09_spinning_with_its_body()
    {
        var host = GameHarness.Fresh();
        var shown = new SceneObject("piece");
        // A position far from the expected one, so that each coordinate must have been written by
        // Map.
        shown.Transform.LocalPosition = new Vector3(5, 5, 5);
        var twin = new SceneObject("twin");
        var mapping = twin.AddComponent<MappingPos>();
        mapping.Aim = shown;
        mapping.Rota = new Vector2(10, -20);
        twin.Transform.LocalPosition = new Vector3(DefineToGame.DefineLeft, 4f);
        twin.Transform.LocalEulerAngles = new Vector3(0, 0, 33);

        mapping.Map();
        Assert.Equal(DefineToGame.GameLeft.X, shown.Transform.LocalPosition.X, 4);
        Assert.Equal(DefineToGame.GameLeft.Y, shown.Transform.LocalPosition.Y, 4);
        Assert.Equal(MappingPos.Depth, shown.Transform.LocalPosition.Z, 4);
        Assert.Equal(33f, shown.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(10f, shown.Transform.LocalEulerAngles.X, 1);

        // One unit to the right for the twin moves the shown piece to the left, by the ratio of
        // the two lengths: this is the mirroring.
        twin.Transform.LocalPosition += Vector3.UnitX;
        mapping.Map();
        Assert.Equal(DefineToGame.GameLeft.X - DefineToGame.GameLength / DefineToGame.DefineLength, shown.Transform.LocalPosition.X, 4);
        // Placing and mapping back are each other's inverse.
        var p = new Vector2(0.12f, -0.3f);
        Assert.Equal(p, DefineToGame.ToShell(DefineToGame.ToWorld(p)), new Vec2Comparer());
    }

    /// <summary>
    /// Compares with a tolerance, because the trip there and back rounds. The constant hash keeps
    /// the rule that equal values have equal hashes, which a hash of the coordinates would break.
    /// </summary>
    sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// Five bodies, 0.25 apart, start in the middle of a closed 4 by 4 box and are pushed for 30
    /// steps of 0.02, or 0.6 seconds.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, -1f)]
    public void The_tilt_rests_the_glitter_until_the_phone_moves_then_pushes_it_the_way_gravity_points(float x, float y)
    {
        var host = GameHarness.Fresh();
        var worldObject = new SceneObject("world");
        var world = worldObject.AddComponent<PhysicsWorld2D>();
        world.AddEdgeLoop([new(-2, -2), new(2, -2), new(2, 2), new(-2, 2)]);
        // The twins and their bodies must be in the list before the sensor's first frame, as the
        // sensor's own body list is checked right after it.
        LiquidGlitterTwins.SensorGlitters = Enumerable.Range(0, 5).Select(i =>
        {
            var twin = SceneObject.Create("LiquidGlitter", worldObject.Transform);
            twin.Transform.LocalPosition = new Vector3(-0.5f + i * 0.25f, 0, 0);
            twin.AddComponent<Rigidbody2D>();
            return twin;
        }).ToList();
        var sensor = new SceneObject("phone").AddComponent<LiquidGravitySensor>();
        host.Frame();
        Assert.All(sensor._rigidbody2Ds, b => Assert.Equal(RigidbodyType2D.Static, b.BodyType));
        var before = sensor._rigidbody2Ds.Select(b => b.Position).ToList();

        for (var i = 0; i < 30; i++)
        {
            sensor.Tilt(new Vector3(x, y, 0), 0.02f);
            world.Step(0.02f);
        }

        // The force is the tilt vector times 1.96, so (0, -1) gives (0, -1.96).
        Assert.Equal(new Vector2(x, y) * 1.96f, sensor.force);
        Assert.All(sensor._rigidbody2Ds, b => Assert.Equal(RigidbodyType2D.Dynamic, b.BodyType));
        var moved = sensor._rigidbody2Ds.Select((b, i) => b.Position - before[i]).ToList();
        // The dot product is the distance moved along the tilt, so one check serves all three
        // directions.
        Assert.All(moved, d => Assert.True(Vector2.Dot(d, new Vector2(x, y)) > 0.05f, $"moved {d}"));
        Assert.All(LiquidGlitterTwins.SensorGlitters, t => Assert.Equal(t.GetComponent<Rigidbody2D>()!.Position.X, t.Transform.LocalPosition.X, 4));
    }
}
