/*
 * Times single solver steps at two grid sizes, running the fast and the plain solver one after the
 * other on the same seed and stir. Each timing run builds its own solver and returns its step
 * times in milliseconds, which become medians, 95th percentiles and a ratio.
 */
using System.Diagnostics;
using System.Numerics;
using CaseStudio.Engine.Fluids;

namespace CaseStudio.Bench;

/// <summary>
/// One step of the marble water's fluid solver at 128² and 256², the vectorised many-core solver
/// beside the plain single-thread one, with a stir moving over the surface as a finger does.
/// </summary>
public sealed class MarbleFluidBench : IBenchCase
{
    public string Name => "marble-fluid";

    public void Run(BenchOutput output)
    {
        foreach (var n in new[] { 128, 256 })
        {
            var fast = Time(n, fast: true, steps: 300);
            var plain = Time(n, fast: false, steps: n == 128 ? 60 : 30);
            output.Figure(Name, $"{n}.median", Stats.Median(fast), "ms");
            output.Figure(Name, $"{n}.p95", Stats.Percentile(fast, 0.95), "ms");
            output.Figure(Name, $"{n}.scalar.median", Stats.Median(plain), "ms");
            output.Figure(Name, $"{n}.scalar.p95", Stats.Percentile(plain, 0.95), "ms");
            // Plain over fast, so 4 ms against 1 ms prints 4: above 1 the fast solver wins.
            output.Figure(Name, $"{n}.ratio", Stats.Median(plain) / Stats.Median(fast), "x");
        }
    }

    static List<double> Time(int n, bool fast, int steps)
    {
        var solver = new StableFluidSolver(n, fast);
        var rgba = new byte[n * n * 4];
        for (var i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 7);
        solver.Seed(rgba);
        var samples = new List<double>();
        var clock = new Stopwatch();
        var previous = Vector2.Zero;
        var split = new Dictionary<string, double>();
        var lap = Stopwatch.StartNew();
        if (Environment.GetEnvironmentVariable("FLUID_SPLIT") != null)
            solver.PassRan = p => { split[p] = split.GetValueOrDefault(p) + lap.Elapsed.TotalMilliseconds; lap.Restart(); };
        // Ten extra steps run first and are left out of the samples.
        for (var k = 0; k < steps + 10; k++)
        {
            var at = new Vector2(0.3f * MathF.Cos(k * 0.05f), 0.3f * MathF.Sin(k * 0.05f));
            clock.Restart();
            // The first move, from zero to (0.3, 0), gives a push of 8; later moves of about 0.015
            // give 0.4. That jump falls within the untimed steps.
            solver.Step(1f / 60f, at, (at - previous) * 1600f / 60f, 20000f / 60f);
            clock.Stop();
            previous = at;
            if (k >= 10) samples.Add(clock.Elapsed.TotalMilliseconds);
        }
        // Pass times include the ten warm-up steps, hence the divisor.
        if (split.Count > 0) Console.Error.WriteLine($"{n} {fast}: " + string.Join(" ", split.Select(kv => $"{kv.Key}={kv.Value / (steps + 10):F3}")));
        return samples;
    }
}
