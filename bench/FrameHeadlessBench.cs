/*
 * Builds a synthetic load of objects, tweens and routines on a headless host, then times 1,500
 * frames one by one. Nothing in the load finishes by itself: the tweens loop without end, Ticker
 * never returns and each Spinner turns on every update, so later frames carry the same kinds of
 * work as earlier ones. The closing counts show whether the load was still alive.
 */
using System.Collections;
using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Bench;

/// <summary>Engine frame cost without a window: 2,000 objects, 300 live tweens, 200 routines.</summary>
public sealed class FrameHeadlessBench : IBenchCase
{
    public string Name => "frame-headless";

    public void Run(BenchOutput output)
    {
        var host = new HeadlessHost();
        Time.TargetFrameRate = 0;
        var roots = new List<SceneObject>();
        for (var i = 0; i < 2000; i++)
        {
            // Each tenth object is a root and the next nine hang under it, o10 holding o11 to o19,
            // which makes 200 roots.
            var parent = i % 10 == 0 || roots.Count == 0 ? null : roots[^1].Transform;
            var o = new SceneObject($"o{i}");
            if (parent != null) o.Transform.SetParent(parent, false);
            if (i % 10 == 0) roots.Add(o);
            if (i % 4 == 0) o.AddComponent<Spinner>();
        }
        var rng = new Random(1);
        for (var i = 0; i < 300; i++)
        {
            // With 300 tweens on 200 roots, the first 100 roots carry two each.
            var t = roots[i % roots.Count].Transform;
            t.LocalMoveTo(new Vector3(rng.Next(-5, 5), rng.Next(-5, 5), 0), 2f + (float)rng.NextDouble()).SetLoops(-1, LoopType.Yoyo);
        }
        var carrier = new SceneObject("routines").AddComponent<Spinner>();
        for (var i = 0; i < 200; i++) carrier.StartRoutine(Ticker(i));

        host.Frames(120); // warm up the JIT
        var samples = new List<double>();
        var sw = new Stopwatch();
        for (var f = 0; f < 1500; f++)
        {
            sw.Restart();
            host.Frame();
            samples.Add(sw.Elapsed.TotalMilliseconds);
        }
        output.Figure(Name, "median", Stats.Median(samples), "ms");
        output.Figure(Name, "p95", Stats.Percentile(samples, 0.95), "ms");
        output.Figure(Name, "tweens", Tweens.ActiveCount, "count");
        output.Figure(Name, "routines", Runtime.RoutineCount, "count");
    }

    static IEnumerator Ticker(int i)
    {
        while (true)
        {
            // By i % 3 a routine yields null, waits 0.05 seconds or waits for an even frame
            // number, so the three kinds are mixed about equally.
            yield return (i % 3) switch { 0 => null, 1 => Wait.Seconds(0.05f), _ => Wait.Until(() => Time.FrameCount % 2 == 0) };
        }
    }

    sealed class Spinner : Component
    {
        float _angle;

        protected override void OnUpdate()
        {
            _angle += Time.DeltaTime * 30f;
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _angle * Mathf.Deg2Rad);
        }
    }
}
