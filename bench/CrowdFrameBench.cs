/*
 * Opens a real window, lets Build fill the scene, and times 600 frames after 120 of warm-up.
 * DrawChoice.Samples takes each frame's wall time and, in a comparison, flips the drawing choice
 * for frames to come, while two more lists hold the drawing thread's processor time for each side.
 * One extra frame afterwards takes a picture, and the figures are printed only if BenchFrame.Shows
 * accepts it. The host stays open until the last figure is out, since PrintRatio is handed it too.
 */
using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Game.Art.Characters;
using CaseStudio.Game.Art.Effects;

namespace CaseStudio.Bench;

/// <summary>
/// A window frame with five animated customers and four particle systems of 200 live particles
/// each: animation, simulation and drawing, under the current display.
/// </summary>
public sealed class CrowdFrameBench : IBenchCase
{
    const int Customers = 5;
    const int Systems = 4;
    const int ParticlesEach = 200;

    static readonly string[] States = ["girl_standby", "girl_wave", "lookphone", "photo01", "angry"];

    public string Name => "crowd-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("crowd-frame: no DISPLAY (run under xvfb-run)"); return; }
        Runtime.Reset();
        var picture = BenchFrame.PathFor(Name);
        var take = false;
        // The lambda reads take at each request, so no picture is asked for until the flag is set
        // after the timed loop.
        var host = new RaylibHost(new WindowOptions(540, 960, Title: "crowd-frame") { PictureRequest = () => take ? picture : null });
        host.Open();
        Time.TargetFrameRate = 0;
        var (animators, systems) = Build();

        // With `--compare`, the timed frames take turns with the choice on and off.
        var samples = new DrawChoice.Samples();
        // The drawing thread's processor time per frame, by whether the compared choice was on.
        var cpu = new List<double>();
        var cpuOff = new List<double>();
        var sw = new Stopwatch();
        for (var f = 0; f < 720; f++)
        {
            // Every 180 frames each animator moves one state on, so blends fall inside the timed
            // part: at f = 360 animator 4 gets (4 + 2) % 5 = 1, girl_wave.
            if (f % 180 == 0)
                for (var i = 0; i < animators.Count; i++) animators[i].CrossFade(States[(i + f / 180) % States.Length], 0.2f);
            // Read before the frame, because samples.Add below may flip the choice and this
            // frame's processor time would then land in the wrong list.
            var on = DrawChoice.ChoiceOn;
            var cpuStart = ThreadClock.Ms();
            sw.Restart();
            Runtime.Frame(1f / 60f);
            // Warm-up frames skip samples.Add too, so a comparison's turns begin with the first
            // timed frame.
            if (f < 120) continue;
            samples.Add(sw.Elapsed.TotalMilliseconds);
            (on ? cpu : cpuOff).Add(ThreadClock.Ms() - cpuStart);
        }
        take = true;
        Runtime.Frame(1f / 60f);
        if (!BenchFrame.Shows(output, Name)) { host.Close(); return; }
        var median = Stats.Median(samples.On);
        output.Figure(Name, "median", median, "ms");
        BareScene.PrintRatio(host, output, Name, median);
        output.Figure(Name, "p95", Stats.Percentile(samples.On, 0.95), "ms");
        if (cpu.Count > 0) output.Figure(Name, "main-cpu.median", Stats.Median(cpu), "ms");
        if (DrawChoice.Compared is { } choice && samples.Off.Count > 0)
        {
            output.Figure(Name, $"without-{choice}.median", Stats.Median(samples.Off), "ms");
            output.Figure(Name, $"without-{choice}.p95", Stats.Percentile(samples.Off, 0.95), "ms");
            if (cpuOff.Count > 0) output.Figure(Name, $"without-{choice}.main-cpu.median", Stats.Median(cpuOff), "ms");
        }
        output.Figure(Name, "particles", systems.Sum(s => s.ParticleCount), "count");
        output.Figure(Name, "animators", animators.Count, "count");
        host.Close();
    }

    static (List<Animator>, List<ParticleSystem>) Build()
    {
        // Registration comes first because the customer paths below are loaded from Resources.
        CustomerTemplates.Register();
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 1.2f, 6f);
        cam.Transform.EulerAngles = new Vector3(0, 180, 0);
        cam.AddComponent<Camera>().FieldOfView = 36f;

        var animators = new List<Animator>();
        for (var i = 0; i < Customers; i++)
        {
            var customer = EngineObject.Instantiate(Resources.Load<SceneObject>(CustomerTemplates.NormalPaths[i])!);
            customer.Transform.Position = new Vector3((i - 2) * 0.7f, 0, 0);
            animators.Add(customer.GetComponent<Animator>()!);
        }

        var systems = new List<ParticleSystem>();
        for (var i = 0; i < Systems; i++)
        {
            var effect = EffectTemplates.BuildSparkles();
            effect.Transform.Position = new Vector3((i - 1.5f) * 0.8f, 1.2f, 0.5f);
            var ps = effect.GetComponent<ParticleSystem>()!;
            ps.StartLifetime = 1f;
            // At 240 a second, each living one second, about 240 would be alive, so the cap of 200
            // is what limits each system.
            ps.RateOverTime = ParticlesEach * 1.2f;
            ps.MaxParticles = ParticlesEach;
            ps.Restart();
            systems.Add(ps);
        }
        return (animators, systems);
    }
}
