/*
 * Compares the quads built for particles with the screen positions the camera computes for the
 * same particles. An effect emits one burst, runs for a few frames and is then collected by a
 * particle pass. The eye and the effect are both turned and moved, so a skipped transform would
 * shift the quads.
 */
using System.Numerics;
using CaseStudio.Engine.RaylibBackend;

namespace CaseStudio.Engine.Tests.RaylibBackend;

/// <summary>
/// Each particle's quad sits where the camera puts the particle on screen, for systems that move
/// their particles with them or leave them in the world, under either projection.
/// </summary>
[Collection("Engine")]
public class ParticleQuadTests
{
    [Theory]
    [InlineData(ParticleSimulationSpace.Local, false)]
    [InlineData(ParticleSimulationSpace.World, false)]
    [InlineData(ParticleSimulationSpace.Local, true)]
    public void A_quad_is_centred_where_the_camera_shows_its_particle(ParticleSimulationSpace space, bool orthographic)
    {
        var host = new HeadlessHost(step: 0.1f);
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0.3f, 1.2f, 6f);
        cam.Transform.EulerAngles = new Vector3(8, 175, 0);
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 36f;
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 2f;
        var o = new SceneObject("Effect");
        // Kept inactive while it is set up, so the burst, seed and simulation space are in place
        // before it first runs.
        o.SetActive(false);
        o.Transform.Position = new Vector3(0.4f, 1f, 0.5f);
        o.Transform.EulerAngles = new Vector3(0, 30, 10);
        o.Transform.LocalScale = new Vector3(1.5f);
        var ps = o.AddComponent<ParticleSystem>();
        ps.SimulationSpace = space;
        // With no steady emission, particles come only from the burst of 12 at time 0; three
        // frames of 0.1 then age them.
        ps.RateOverTime = 0;
        ps.Bursts.Add(new ParticleBurst(0, 12));
        ps.AutoRandomSeed = false;
        o.SetActive(true);
        host.Frames(3);

        var pass = new ParticlePass();
        pass.Collect(camera);

        Assert.True(ps.ParticleCount > 0);
        Assert.Equal(ps.ParticleCount, pass.Quads.Count);
        var expected = new List<Vector3>();
        foreach (ref readonly var p in ps.Particles) expected.Add(camera.WorldToScreenPoint(ps.WorldPosition(p)));
        // Quads may come in another order than the particles, so each one is matched against the
        // whole list, by centre to 0.01 and by depth to 0.0001.
        foreach (var q in pass.Quads)
            Assert.Contains(expected, e => Vector2.Distance(new Vector2(e.X, e.Y), q.Centre) < 1e-2f && MathF.Abs(e.Z - q.Depth) < 1e-4f);
    }
}
