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
    const int Skip = 10;

    public string Name => "ui-frame";

    public void Run(BenchOutput output)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) { output.Note("ui-frame: no DISPLAY (run under xvfb-run)"); return; }
        Runtime.Reset();
        Paths.Assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Time.TargetFrameRate = 0;
        var frameTimes = new List<double>();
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
            if (inRound++ > Skip && Time.FrameCount > Warmup) frameTimes.Add(now - last);
            last = now;
        });
        var frame = new UIFrame();
        var bare = new List<double>();
        var empty = new List<double>();
        Bare? scene = null;
        // Rounds take turns so a busy machine weighs on the engine and the bare loop alike.
        for (var round = 0; round < Rounds + 1; round++)
        {
            inRound = 0;
            host.Run();
            if (scene == null)
            {
                UIRenderer.Collect(frame);
                scene = Bare.From(frame.GraphicCount);
                continue; // the first round warms up
            }
            bare.AddRange(scene.Loop(PerRound, Skip));
            empty.AddRange(EmptyLoop(PerRound / 3));
        }
        scene?.Dispose();
        UIRenderer.Collect(frame);
        var cpu = Stopwatch.StartNew();
        for (var i = 0; i < 200; i++) UIRenderer.Collect(frame);
        var collect = cpu.Elapsed.TotalMilliseconds / 200;
        host.Close();

        if (!BenchFrame.Shows(output, Name)) return;
        var median = Stats.Median(frameTimes);
        output.Figure(Name, "elements", frame.GraphicCount, "count");
        output.Figure(Name, "texts", frame.TextCount, "count");
        output.Figure(Name, "batches", frame.Batches.Count, "count");
        output.Figure(Name, "median", median, "ms");
        output.Figure(Name, "p95", Stats.Percentile(frameTimes, 0.95), "ms");
        output.Figure(Name, "collect", collect, "ms");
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
            sw.Restart();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new RColor(40, 36, 48, 255));
            Raylib.EndDrawing();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    /// <summary>What the UI drew, taken once from the scene: each image's texture and screen box, each text's string and place.</summary>
    sealed record Quad(Texture2D Texture, Rectangle Source, Rectangle Dest, NPatchInfo? Patch, RColor Tint, RColor? Bottom);
    sealed record Label(string Content, Vector2 Position, float Size, RColor Tint);

    /// <summary>The same sprites, gradients and texts drawn straight with Raylib's own calls.</summary>
    sealed class Bare(List<Quad> quads, List<Label> labels, RFont font) : IDisposable
    {
        public static Bare From(int expected)
        {
            var quads = new List<Quad>();
            var labels = new List<Label>();
            var height = Raylib.GetScreenHeight();
            foreach (var canvas in UISystem.Canvases)
                Collect(canvas.Transform, canvas.ScaleFactor, height, quads, labels);
            var codepoints = labels.SelectMany(l => l.Content.EnumerateRunes().Select(r => r.Value)).Append(' ').Distinct().ToArray();
            var font = Raylib.LoadFontEx(Path.Combine(Paths.Assets, Fonts.DefaultFile), 48, codepoints, codepoints.Length);
            Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
            if (quads.Count + labels.Count < expected * 0.9) Console.Error.WriteLine($"ui-frame: bare loop draws {quads.Count + labels.Count} of {expected} elements");
            return new Bare(quads, labels, font);
        }

        public List<double> Loop(int frames, int skip)
        {
            Raylib.SetTargetFPS(0);
            var times = new List<double>();
            var sw = new Stopwatch();
            for (var f = 0; f < frames; f++)
            {
                sw.Restart();
                Raylib.BeginDrawing();
                Raylib.ClearBackground(new RColor(40, 36, 48, 255));
                foreach (var q in quads)
                {
                    if (q.Bottom is { } bottom) Raylib.DrawRectangleGradientV((int)q.Dest.X, (int)q.Dest.Y, (int)q.Dest.Width, (int)q.Dest.Height, q.Tint, bottom);
                    else if (q.Patch is { } p) Raylib.DrawTextureNPatch(q.Texture, p, q.Dest, Vector2.Zero, 0, q.Tint);
                    else Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, 0, q.Tint);
                }
                foreach (var l in labels) Raylib.DrawTextEx(font, l.Content, l.Position, l.Size, 0, l.Tint);
                Raylib.EndDrawing();
                if (f >= skip) times.Add(sw.Elapsed.TotalMilliseconds);
            }
            return times;
        }

        public void Dispose() => Raylib.UnloadFont(font);
    }

    static void Collect(Transform t, float scale, int height, List<Quad> quads, List<Label> labels)
    {
        if (!t.SceneObject.ActiveSelf) return;
        var rect = (t as RectTransform)?.WorldRect ?? default;
        var dest = new Rectangle(rect.X, height - rect.YMax, rect.Width, rect.Height);
        foreach (var c in t.SceneObject.GetComponents<Graphic>())
        {
            if (!c.Enabled) continue;
            switch (c)
            {
                case Image { Sprite: { } s } img:
                    var tex = UiTextures.Get(s.Texture);
                    // The GPU copy keeps the bottom row first: a negative height samples it upright.
                    var src = new Rectangle(s.Rect.X, s.Rect.YMax, s.Rect.Width, -s.Rect.Height);
                    NPatchInfo? patch = img.Type == ImageType.Sliced && s.Border != Vector4.Zero
                        ? new NPatchInfo { Source = src, Left = (int)s.Border.X, Bottom = (int)s.Border.Y, Right = (int)s.Border.Z, Top = (int)s.Border.W, Layout = NPatchLayout.NinePatch }
                        : null;
                    quads.Add(new Quad(tex, src, dest, patch, Tint(img.Color), null));
                    break;
                case Image { Sprite: null } plain when plain.GetComponent<VerticalGradient>() is { } g:
                    quads.Add(new Quad(default, default, dest, null, Tint(g.Top * plain.Color), Tint(g.Bottom * plain.Color)));
                    break;
                case Text text when text.Content.Length > 0:
                    var size = text.FontSize * scale;
                    labels.Add(new Label(RichText.Strip(text.Content), new Vector2(dest.X, dest.Y + (dest.Height - size) / 2), size, Tint(text.Color)));
                    break;
            }
        }
        foreach (var child in t.Children) Collect(child, scale, height, quads, labels);
    }

    static RColor Tint(EngineColor c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }
}
