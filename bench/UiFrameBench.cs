/*
 * Times the UI demo by alternating rounds of engine frames with a hand-written loop over the same
 * graphics and a loop that only clears and presents. A callback in the Events stage samples the
 * engine, sharing its clock, last timestamp and round counter with Run. The first round has no
 * bare scene yet, so it ends by collecting the UI and building that scene from the graphic count.
 * Figures are printed after the window closes, from the sample lists and the last collected frame.
 */
using System.Diagnostics;
using System.Numerics;
using CaseStudio.App.Demos;
using CaseStudio.Engine;
using CaseStudio.Engine.RaylibBackend;
using CaseStudio.Engine.UI;
using Raylib_cs;
using EngineColor = CaseStudio.Engine.Color;
using RColor = Raylib_cs.Color;
using Transform = CaseStudio.Engine.Transform;
using Image = CaseStudio.Engine.UI.Image;
using RFont = Raylib_cs.Font;

namespace CaseStudio.Bench;

/// <summary>
/// The UI demo in a 540 × 960 window: frame time of the engine (events, layout, UI pass), and the
/// ratio to a bare Raylib loop that draws the same sprites and texts at the same places with no
/// engine and no layout.
/// </summary>
public sealed class UiFrameBench : IBenchCase
{
    const int Warmup = 120;
    const int Rounds = 6;
    const int PerRound = 150;
    /// <summary>
    /// Frames dropped at the start of a round, in the engine's callback and in the bare loop alike.
    /// </summary>
    const int Skip = 10;

    public string Name => "ui-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("ui-frame: no DISPLAY (run under xvfb-run)"); return; }
        Runtime.Reset();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        // Zero leaves the frame rate uncapped, so the samples hold work and not waiting.
        Time.TargetFrameRate = 0;
        var samples = new DrawChoice.Samples();
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        var inRound = 0;
        var host = new RaylibHost(new WindowOptions(540, 960, PerRound, BenchFrame.PathFor(Name), Title: "ui-frame"));
        host.Open();
        var demo = new UiDemo();
        Scenes.Register(demo.Name, demo.Build);
        Scenes.Load(demo.Name);
        Runtime.AddSystem(FrameStage.Events, "bench.clock", () =>
        {
            var now = clock.Elapsed.TotalMilliseconds;
            // The old counter value is compared, so 11 callbacks pass unsampled and a 150-frame
            // round gives at most 139 samples. The first interval of a later round also spans the
            // bare and empty loops run in between, and must stay out.
            if (inRound++ > Skip && Time.FrameCount > Warmup) samples.Add(now - last);
            last = now;
        });
        var frame = new UIFrame();
        var bare = new List<double>();
        var empty = new List<double>();
        BareUi? scene = null;
        // Rounds take turns so a busy machine weighs on the engine and the bare loop alike.
        for (var round = 0; round < Rounds + 1; round++)
        {
            inRound = 0;
            host.Run();
            if (scene == null)
            {
                DrawChoice.PhotographNow(host, Name);
                UIRenderer.Collect(frame);
                scene = BareUi.From(frame.GraphicCount);
                continue; // the first round warms up
            }
            bare.AddRange(scene.Loop(PerRound, Skip));
            // A third of a round, 50 frames, gives 300 over the six measured rounds.
            empty.AddRange(EmptyLoop(PerRound / 3));
        }
        scene?.Dispose();
        // One untimed pass comes first, so the average over the next 200 leaves out first-call
        // costs.
        UIRenderer.Collect(frame);
        var cpu = Stopwatch.StartNew();
        for (var i = 0; i < 200; i++) UIRenderer.Collect(frame);
        var collect = cpu.Elapsed.TotalMilliseconds / 200;
        host.Close();

        if (!BenchFrame.Shows(output, Name)) return;
        var median = Stats.Median(samples.On);
        output.Figure(Name, "elements", frame.GraphicCount, "count");
        output.Figure(Name, "texts", frame.TextCount, "count");
        output.Figure(Name, "batches", frame.Batches.Count, "count");
        samples.Print(output, Name);
        output.Figure(Name, "collect", collect, "ms");
        output.Figure(Name, "ui-picture.whole", UiPicture.Whole, "count");
        output.Figure(Name, "ui-picture.parts", UiPicture.Parts, "count");
        output.Figure(Name, "bare-median", Stats.Median(bare), "ms");
        output.Figure(Name, "empty-median", Stats.Median(empty), "ms");
        output.Figure(Name, "ratio", median / Stats.Median(bare), "x");
    }

    /// <summary>Clearing and presenting the window alone: the floor every frame pays.</summary>
    static List<double> EmptyLoop(int frames)
    {
        var times = new List<double>();
        var sw = new Stopwatch();
        for (var f = 0; f < frames; f++)
        {
            // The clock covers the stretch from BeginDrawing through EndDrawing, so presenting the
            // picture is counted.
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RColor(40, 36, 48, 255));
            Raylib.EndDrawing();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        return times;
    }


}
