/*
 * Builds the glitter world, scatters twins in it and gives each a flake under a separate shell
 * object to map to. Each timed round then tilts the sensor, steps the physics and maps the twins,
 * in that order, so the flakes follow positions from the step just taken. Run calls these parts
 * itself with a fixed 0.02 second step, so apart from one opening frame the host's loop plays no
 * part.
 */
using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// One physics step of the liquid glitter with its hundred twins in the shell's 2D world, the tilt
/// pushing them about: the tilt forces, the 2D step with its walls, the bodies put back on their
/// objects and every flake mapped back into the shell. Headless.
/// </summary>
public sealed class GlitterPhysicsBench : IBenchCase
{
    const int Warmup = 200;
    const int Measured = 1000;

    public string Name => "glitter-physics";

    public void Run(BenchOutput output)
    {
        var host = new HeadlessHost();
        LiquidGlitterTemplates.Register();
        var world = EngineObject.Instantiate(Resources.Load<SceneObject>(string.Format(System.Globalization.CultureInfo.InvariantCulture, StepLiquidGlitter.WorldPath, 1))!);
        var shell = new SceneObject("shell");
        var template = Resources.Load<SceneObject>(LiquidGlitterCollision.TwinPath)!;
        var random = new Random(7);
        var twins = new List<SceneObject>();
        for (var i = 0; i < LiquidGlitterCollision.MaxPieces; i++)
        {
            // Scatters x within 0.25 and y within 0.6 of the centre; ToWorld then converts the
            // point for the 2D world.
            var p = new Vector2((float)(random.NextDouble() * 2 - 1) * 0.25f, (float)(random.NextDouble() * 2 - 1) * 0.6f);
            var twin = EngineObject.Instantiate(template, world.Transform);
            twin.Transform.LocalPosition = new Vector3(DefineToGame.ToWorld(p), 0);
            twin.SetActive(true);
            twin.AddComponent<MappingPos>().Aim = SceneObject.Create("flake", shell.Transform);
            twins.Add(twin);
        }
        LiquidGlitterTwins.SensorGlitters = twins;
        var sensor = new SceneObject("phone").AddComponent<LiquidGravitySensor>();
        host.Frame();
        var physics = world.GetComponent<PhysicsWorld2D>()!;
        // Looked up once here so that GetComponent is not part of the timed work.
        var mappings = twins.Select(t => t.GetComponent<MappingPos>()!).ToList();
        var samples = new List<double>();
        var clock = new Stopwatch();
        for (var i = 0; i < Warmup + Measured; i++)
        {
            // The tilt keeps length 1 and never points up: i = 0 gives (0, -1, 0), and near i = 79
            // it lies almost flat along x. One full swing takes about 314 rounds.
            var lean = MathF.Sin(i * 0.02f);
            clock.Restart();
            sensor.Tilt(new Vector3(lean, -MathF.Sqrt(1 - lean * lean), 0), 0.02f);
            physics.Step(0.02f);
            foreach (var m in mappings) m.Map();
            clock.Stop();
            if (i >= Warmup) samples.Add(clock.Elapsed.TotalMilliseconds);
        }
        output.Figure(Name, "median", Stats.Median(samples), "ms");
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "max", samples.Max(), "ms");
        output.Figure(Name, "bodies", physics.Bodies.Count, "count");
    }
}
