/*
 * Steps particle systems in fixed slices of 0.1 s and checks emission, lifetime, play state,
 * appearance, movement and collisions. Burst builds a system that emits a given number of
 * particles at time 0, lets the test adjust it, then activates it; frames on the host advance it.
 * A particle already ages during the frame that emits it, so after n frames a burst is n * 0.1 s
 * old, and the expected counts and values below rest on that.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Particles;

[Collection("Engine")]
public class ParticleSystemTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no time or particles carry over.
    /// </summary>
    readonly HeadlessHost _host = new(step: 0.1f);

    /// <summary>
    /// The loop lasts 1 s and steady emission is off, leaving the burst as the only source. setup
    /// runs last before activation, so it can override any of these values.
    /// </summary>
    static ParticleSystem Burst(int count, float lifetime, bool loop = false, Action<ParticleSystem>? setup = null)
    {
        var o = new SceneObject("Effect");
        // Kept inactive while it is configured, so the system cannot start with half of its
        // settings.
        o.SetActive(false);
        var ps = o.AddComponent<ParticleSystem>();
        ps.RateOverTime = 0;
        ps.Looping = loop;
        ps.Duration = 1f;
        ps.StartLifetime = lifetime;
        ps.Bursts.Add(new ParticleBurst(0, count));
        ps.AutoRandomSeed = false;
        setup?.Invoke(ps);
        o.SetActive(true);
        return ps;
    }

    [Fact]
    public void A_burst_emits_its_count_and_the_particles_die_after_their_lifetime()
    {
        // A lifetime of 0.55 falls between two frames, which avoids a rounding tie: the particles
        // are 0.5 s old and alive after five frames, 0.6 s and dead after six.
        var ps = Burst(30, 0.55f);

        _host.Frame();
        Assert.Equal(30, ps.ParticleCount);
        _host.Frames(4);
        Assert.Equal(30, ps.ParticleCount);
        _host.Frame();
        Assert.Equal(0, ps.ParticleCount);
        // Twelve frames make 1.2 s, past the duration of 1 s, so a system that does not loop has
        // ended.
        _host.Frames(6);
        Assert.True(ps.IsStopped);
    }

    [Fact]
    public void A_random_lifetime_stays_between_its_two_values()
    {
        var ps = Burst(200, 0f, setup: p => p.StartLifetime = new MinMax(0.3f, 0.7f));
        _host.Frame();

        var lifetimes = ps.Particles.ToArray().Select(p => p.Lifetime).ToList();

        Assert.All(lifetimes, l => Assert.InRange(l, 0.3f, 0.7f));
        // Lifetimes that were all equal would pass the range check too; the spread shows they are
        // really random.
        Assert.True(lifetimes.Max() - lifetimes.Min() > 0.2f, "lifetimes are not spread");
    }

    [Fact]
    public void Playing_a_looping_effect_again_does_not_start_it_twice()
    {
        // Particles live 5 s, so the first ten are still there when the second loop bursts.
        var ps = Burst(10, 5f, loop: true);
        _host.Frames(3);

        ps.Play();
        ps.Play();
        // This is frame four, still in the first loop. Had Play restarted the system, a second
        // burst would make 20.
        _host.Frame();

        Assert.Equal(10, ps.ParticleCount);
        _host.Frames(7);
        Assert.Equal(20, ps.ParticleCount); // the next loop bursts once more
    }

    [Fact]
    public void Play_and_stop_reach_the_active_systems_below_but_not_inactive_ones()
    {
        var root = new SceneObject("Root");
        var top = root.AddComponent<ParticleSystem>();
        var child = SceneObject.Create("Child", root.Transform).AddComponent<ParticleSystem>();
        var hidden = SceneObject.Create("Hidden", root.Transform);
        var off = hidden.AddComponent<ParticleSystem>();
        hidden.SetActive(false);
        // Automatic start is off, so only the explicit Play can set a system going.
        foreach (var p in new[] { top, child, off }) p.PlayOnAwake = false;

        top.Play();
        Assert.True(top.IsPlaying && child.IsPlaying);
        Assert.False(off.IsPlaying);

        top.Stop(true, ParticleStopBehavior.StopEmittingAndClear);
        Assert.False(top.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void Stopping_lets_live_particles_finish_and_clear_removes_them()
    {
        // 50 per second adds about five in each frame. With a lifetime of 1 s nothing dies in the
        // few frames run, so particles must still be alive after Stop.
        var ps = Burst(5, 1f, setup: p => p.RateOverTime = 50);
        _host.Frames(2);

        ps.Stop();
        var count = ps.ParticleCount;
        _host.Frame();
        Assert.False(ps.IsEmitting);
        // Particles may only die after Stop, so a higher count would mean that emission went on.
        Assert.True(ps.ParticleCount > 0 && ps.ParticleCount <= count);

        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void Size_and_colour_follow_their_curves_over_life()
    {
        var ps = Burst(1, 1f, setup: p =>
        {
            p.StartSize = 2f;
            p.StartColor = new Color(1, 0.5f, 0);
            p.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
            p.ColorOverLifetime = new Gradient();
            p.ColorOverLifetime.SetKeys([new(Color.White, 0), new(Color.White, 1)], [new(1, 0), new(0, 1)]);
        });
        // Five frames bring the particle to half of its 1 s life. Size is 2 * 0.5 = 1 and alpha 1
        // * 0.5; green stays 0.5, as the start colour is multiplied by white.
        _host.Frames(5);

        var particle = ps.Particles[0];

        Assert.Equal(1f, particle.Size, 3);
        Assert.Equal(0.5f, particle.Color.A, 3);
        Assert.Equal(0.5f, particle.Color.G, 3);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 5f)]
    public void World_space_particles_stay_behind_when_the_system_moves_and_local_ones_follow(ParticleSimulationSpace space, float expectedX)
    {
        // With no speed and a point shape the particle is born at the system's origin, so any X it
        // shows comes from moving the system.
        var ps = Burst(1, 5f, setup: p => { p.SimulationSpace = space; p.StartSpeed = 0f; p.Shape = ParticleShapeType.Point; });
        _host.Frame();

        ps.Transform.Position = new Vector3(5, 0, 0);
        _host.Frame();

        Assert.Equal(expectedX, ps.WorldPosition(ps.Particles[0]).X, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Falling_particles_bounce_off_a_plane_or_a_collider_with_a_collision_event(bool collider)
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        // The box is 0.0001 thick, putting its top at -0.49995. A particle can cross it within one
        // frame, so testing only end positions could miss it.
        if (collider) floor.AddComponent<BoxCollider>().Size = new Vector3(4, 0.0001f, 4);
        var hits = new List<ParticleCollisionEvent>();
        var ps = Burst(1, 5f, setup: p =>
        {
            p.StartSpeed = 0f;
            p.Shape = ParticleShapeType.Point;
            p.GravityModifier = 1f;
            p.SimulationSpace = ParticleSimulationSpace.World;
            p.CollisionEnabled = true;
            // Just one kind of floor is enabled in each case, so a hit proves that kind works.
            if (collider) p.CollideWithWorld = true;
            else p.CollisionPlanes.Add(floor.Transform);
            p.Bounce = 0.5f;
        });
        ps.Collided += (_, e) => hits.Add(e);

        // Under a gravity of 9.81 a fall of 0.5 takes about 0.32 s, well inside these 0.6 s.
        _host.Frames(6);

        Assert.NotEmpty(hits);
        Assert.Same(floor, hits[0].Other);
        Assert.Equal(1f, hits[0].Normal.Y, 3);
        Assert.True(ps.Particles[0].Position.Y >= -0.5f, $"the particle fell through the floor to {ps.Particles[0].Position.Y}");
    }

    [Fact]
    public void Shapes_send_particles_where_they_say()
    {
        var cone = Burst(100, 5f, setup: p => { p.Shape = ParticleShapeType.Cone; p.ShapeAngle = 10f; p.StartSpeed = 1f; });
        var sphere = Burst(100, 5f, setup: p => { p.Shape = ParticleShapeType.Sphere; p.ShapeRadius = 0.5f; });
        _host.Frame();

        // The Z of a unit velocity is the cosine of its angle to the cone's axis. 11 degrees
        // instead of 10 leaves a margin for rounding.
        Assert.All(cone.Particles.ToArray(), p => Assert.True(Vector3.Normalize(p.Velocity).Z > MathF.Cos(11 * Mathf.Deg2Rad)));
        // The particles have already moved for one frame, so 0.2 is allowed beyond the radius,
        // plus a little for rounding.
        Assert.All(sphere.Particles.ToArray(), p => Assert.True(p.Position.Length() <= 0.5f + 0.2f + 1e-3f));
    }
}
