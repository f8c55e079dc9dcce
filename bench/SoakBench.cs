using System.Diagnostics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game;
using CaseStudio.Game.Players;

namespace CaseStudio.Bench;

/// <summary>
/// Four hundred orders by the scripted player in one process, its maker choice turned through every
/// technique in turn (the player takes the tile of that maker where the choice offers it). Between
/// orders: managed memory and resident memory, live components, textures held by the scene and
/// running tweens; growth is measured against the state after the first twenty orders. Warnings and
/// errors after that are counted: those the engine's own checks raise, and apart from them the game's
/// own lines that it does not write on purpose. Exceptions and stalls are counted over the whole run;
/// an order the player cannot finish cuts its day short: the run goes on from the next day on a fresh
/// install in this process, preferring the next maker. The
/// two makers the shipped game keeps switched off (liquid glitter, string pull) are switched on here.
/// </summary>
public sealed class SoakBench : IBenchCase
{
    const int Orders = 400;
    // The first orders still meet content for the first time (templates and pictures loaded once and
    // kept); growth is judged from when most of it has been met.
    const int Warmup = 60;
    const int MaxStallsPerOrder = 4;

    /// <summary>What each maker's tile says, in the order the soak turns through them.</summary>
    static readonly (PrepareType Maker, string Tile)[] Techniques =
    [
        (PrepareType.Spray, "Spray"), (PrepareType.Acrylic, "Acrylic"), (PrepareType.Marble, "Marble"), (PrepareType.Stencil, "Stencil"),
        (PrepareType.Injection, "Injection"), (PrepareType.LiquidGlitter, "Liquid glitter"), (PrepareType.PopIt, "Pop it"), (PrepareType.StringPull, "STRING PULL"),
    ];

    public string Name => "soak";

    public void Run(BenchOutput output)
    {
        var warnings = 0;
        var gameLines = 0;
        var exceptions = 0;
        var stalls = 0;
        var skipped = 0;
        var firstWarning = "";
        var counting = false;
        Log.Written += (level, message) =>
        {
            if (GameLogLines.IsException(level, message))
            {
                exceptions++;
                output.Note("soak exception: " + GameLogLines.Shorten(message));
                return;
            }
            if (!counting || GameLogLines.Expected(level, message)) return;
            if (!FromEngine())
            {
                if (gameLines++ < 20) output.Note($"soak {level}: {GameLogLines.Shorten(message)}");
                return;
            }
            if (warnings++ == 0) firstWarning = message;
        };
        using var run = new PlayedOrders(everyMaker: true);
        var process = Process.GetCurrentProcess();
        var samples = new List<Sample>();
        var clock = Stopwatch.StartNew();
        // After an order the player cannot finish, the next maker in turn is preferred.
        var passed = 0;
        var unstick = new Random(1);
        for (var i = 0; run.Orders < Orders && i < Orders * 2; i++)
        {
            run.Player.Prefers = Techniques[(run.Orders + passed) % Techniques.Length].Tile;
            var prefers = run.Player.Prefers;
            var before = run.Orders;
            try
            {
                if (!run.PlayOrderThroughStalls(unstick, stall => { stalls++; output.Note($"soak stall (preferring {prefers}) {stall}"); }, MaxStallsPerOrder))
                {
                    // The player cannot finish this order: go on from the next day, as a player further on.
                    passed++;
                    skipped++;
                    run.StartOver(GameSettingPrefs.ShowDay + 1);
                    continue;
                }
            }
            catch (Exception e)
            {
                exceptions++;
                output.Note($"soak exception at day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}: {e}");
                break;
            }
            if (run.Orders == before) continue;
            if (run.Orders == Warmup) counting = true;
            if (run.Orders >= Warmup) samples.Add(Measure(process));
        }
        var start = samples[0];
        var last = samples[^1];
        output.Note($"soak: {run.Orders} orders in {clock.Elapsed.TotalMinutes:0.0} min, up to day {GameSettingPrefs.ShowDay} order {GameSettingPrefs.SmallIndex}; after {Warmup}: {start}; at the end: {last}");
        if (warnings > 0) output.Note($"soak: first warning after the warm-up: {firstWarning}");
        // The course of managed memory, so that growth that lasts can be told from a busy moment.
        output.Note("soak: managed MB every 20 orders: " + string.Join(" ", samples.Where((_, i) => i % 20 == 0).Select(s => $"{s.Managed / 1048576.0:0.0}")));
        output.Figure(Name, "orders", run.Orders, "orders");
        output.Figure(Name, "managed-growth", Growth(samples, s => s.Managed), "%");
        output.Figure(Name, "managed-end-growth", 100.0 * (last.Managed - start.Managed) / start.Managed, "%");
        output.Figure(Name, "managed-peak-growth", HalfGrowth(samples, s => s.Managed, peaks: true), "%");
        output.Figure(Name, "managed-trough-growth", HalfGrowth(samples, s => s.Managed, peaks: false), "%");
        output.Figure(Name, "heap-committed-growth", Growth(samples, s => s.Committed), "%");
        output.Figure(Name, "rss-growth", Growth(samples, s => s.Rss), "%");
        output.Figure(Name, "managed-mb", last.Managed / 1048576.0, "MB");
        output.Figure(Name, "rss-mb", last.Rss / 1048576.0, "MB");
        output.Figure(Name, "live-components-growth", samples.Max(s => s.Components) - start.Components, "components");
        output.Figure(Name, "textures-growth", samples.Max(s => s.Textures) - start.Textures, "textures");
        output.Figure(Name, "tweens-growth", samples.Max(s => s.Tweens) - start.Tweens, "tweens");
        output.Figure(Name, "exceptions", exceptions, "exceptions");
        output.Figure(Name, "stalls", stalls, "stalls");
        output.Figure(Name, "days-cut-short", skipped, "days");
        output.Figure(Name, "warnings", warnings, "lines");
        output.Figure(Name, "game-error-lines", gameLines, "lines");
        foreach (var (maker, _) in Techniques) output.Figure(Name, "orders-" + maker, run.MakerOrders[maker], "orders");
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

    /// <summary>
    /// Growth that lasts, in per cent: the highest (or lowest) value of the second half of the run
    /// against that of the first half. Managed memory rises and falls with the days' content, so a
    /// leak shows as later peaks and troughs above earlier ones, not as one busy sample.
    /// </summary>
    static double HalfGrowth(List<Sample> samples, Func<Sample, long> value, bool peaks)
    {
        var half = samples.Count / 2;
        Func<IEnumerable<Sample>, double> pick = peaks ? h => h.Max(s => (double)value(s)) : h => h.Min(s => (double)value(s));
        double first = pick(samples.Take(half)), second = pick(samples.Skip(half));
        return 100.0 * (second - first) / first;
    }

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
