using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;

namespace CaseStudio.Bench;

/// <summary>
/// Two hundred orders by the scripted player in one process. Between orders: managed memory and
/// resident memory, live components, textures held by the scene and running tweens; growth is
/// measured against the state after the first twenty orders. Warnings and errors after that are
/// counted: those the engine's own checks raise, and apart from them the game's own trace lines,
/// several of which are written at error level on purpose.
/// </summary>
public sealed class SoakBench : IBenchCase
{
    const int Orders = 200;
    const int Warmup = 20;

    public string Name => "soak";

    public void Run(BenchOutput output)
    {
        var warnings = 0;
        var gameLines = 0;
        var firstWarning = "";
        var counting = false;
        Log.Written += (level, message) =>
        {
            if (!counting || level == LogLevel.Info) return;
            if (!FromEngine()) { gameLines++; return; }
            if (warnings++ == 0) firstWarning = message;
        };
        using var run = new PlayedOrders();
        var process = Process.GetCurrentProcess();
        var samples = new List<Sample>();
        for (var i = 0; i < Orders; i++)
        {
            run.PlayOrder();
            if (i + 1 == Warmup) counting = true;
            if (i + 1 >= Warmup) samples.Add(Measure(process));
        }
        var start = samples[0];
        var last = samples[^1];
        output.Note($"soak: {run.Orders} orders, up to day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}; after {Warmup}: {start}; at the end: {last}");
        if (warnings > 0) output.Note($"soak: first warning after the warm-up: {firstWarning}");
        output.Figure(Name, "orders", run.Orders, "orders");
        output.Figure(Name, "managed-growth", Growth(samples, s => s.Managed), "%");
        output.Figure(Name, "heap-committed-growth", Growth(samples, s => s.Committed), "%");
        output.Figure(Name, "rss-growth", Growth(samples, s => s.Rss), "%");
        output.Figure(Name, "managed-mb", last.Managed / 1048576.0, "MB");
        output.Figure(Name, "rss-mb", last.Rss / 1048576.0, "MB");
        output.Figure(Name, "live-components-growth", samples.Max(s => s.Components) - start.Components, "components");
        output.Figure(Name, "textures-growth", samples.Max(s => s.Textures) - start.Textures, "textures");
        output.Figure(Name, "tweens-growth", samples.Max(s => s.Tweens) - start.Tweens, "tweens");
        output.Figure(Name, "warnings", warnings, "lines");
        output.Figure(Name, "game-error-lines", gameLines, "lines");
    }

    static readonly System.Reflection.Assembly Engine = typeof(Runtime).Assembly;

    /// <summary>Whether the line comes from engine code: the first caller past the log itself is in the engine.</summary>
    static bool FromEngine()
    {
        foreach (var frame in new StackTrace().GetFrames())
        {
            var type = frame.GetMethod()?.DeclaringType;
            if (type == null || type == typeof(Log) || type.Assembly == typeof(SoakBench).Assembly) continue;
            return type.Assembly == Engine;
        }
        return false;
    }

    /// <summary>The largest value after the warm-up, against the value at its end, in per cent.</summary>
    static double Growth(List<Sample> samples, Func<Sample, long> value) =>
        100.0 * (samples.Max(value) - value(samples[0])) / value(samples[0]);

    static Sample Measure(Process process)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        process.Refresh();
        return new Sample(GC.GetTotalMemory(false), GC.GetGCMemoryInfo().TotalCommittedBytes, process.WorkingSet64, Runtime.LiveComponentCount, HeldTextures(), Tweens.ActiveCount);
    }

    /// <summary>Distinct textures the live scene draws with: materials, UI graphics and camera targets.</summary>
    static int HeldTextures()
    {
        var held = new HashSet<Texture>(ReferenceEqualityComparer.Instance);
        foreach (var r in Runtime.FindObjectsOfType<Renderer>(includeInactive: true))
            foreach (var m in r.SharedMaterials)
                if (m != null)
                    foreach (var name in m.TexturePropertyNames)
                        if (m.GetTexture(name) is { } t) held.Add(t);
        foreach (var g in Runtime.FindObjectsOfType<Graphic>(includeInactive: true))
            if (g.MainTexture is { } t) held.Add(t);
        foreach (var c in Runtime.FindObjectsOfType<Camera>(includeInactive: true))
            if (c.TargetTexture is { } t) held.Add(t);
        return held.Count;
    }

    readonly record struct Sample(long Managed, long Committed, long Rss, int Components, int Textures, int Tweens)
    {
        public override string ToString() =>
            $"managed {Managed / 1048576.0:0.0} MB (heap committed {Committed / 1048576.0:0.0} MB), RSS {Rss / 1048576.0:0.0} MB, {Components} components, {Textures} textures, {Tweens} tweens";
    }
}
