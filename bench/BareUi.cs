using System.Diagnostics;
using System.Numerics;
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
/// The sprites, gradients and texts the UI drew, taken once from the scene and drawn straight with
/// Raylib's own calls, with no engine and no layout: the UI half of a bare loop.
/// </summary>
public sealed class BareUi : IDisposable
{
    readonly List<Quad> quads;
    readonly List<Label> labels;
    readonly RFont font;

    BareUi(List<Quad> quads, List<Label> labels, RFont font)
    {
        this.quads = quads;
        this.labels = labels;
        this.font = font;
    }

    /// <summary>What the UI drew, taken once from the scene: each image's texture and screen box, each text's string and place.</summary>
    sealed record Quad(Texture2D Texture, Rectangle Source, Rectangle Dest, NPatchInfo? Patch, RColor Tint, RColor? Bottom);
    sealed record Label(string Content, Vector2 Position, float Size, RColor Tint);

    public static BareUi From(int expected)
    {
        var quads = new List<Quad>();
        var labels = new List<Label>();
        var height = Raylib.GetScreenHeight();
        foreach (var canvas in UISystem.Canvases)
            Collect(canvas.Transform, canvas.ScaleFactor, height, quads, labels);
        // The printable ASCII range always: a font atlas of one or two glyphs is packed past its end.
        var codepoints = labels.SelectMany(l => l.Content.EnumerateRunes().Select(r => r.Value)).Concat(Enumerable.Range(32, 95)).Distinct().ToArray();
        var font = Raylib.LoadFontEx(Path.Combine(Paths.Assets, Fonts.DefaultFile), 48, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        if (quads.Count + labels.Count < expected * 0.9) Console.Error.WriteLine($"ui-frame: bare loop draws {quads.Count + labels.Count} of {expected} elements");
        return new BareUi(quads, labels, font);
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
            Draw();
            Raylib.EndDrawing();
            if (f >= skip) times.Add(sw.Elapsed.TotalMilliseconds);
        }
        return times;
    }

    /// <summary>Draws the sprites and texts once, into the frame begun by the caller.</summary>
    public void Draw()
    {
        foreach (var q in quads)
        {
            if (q.Bottom is { } bottom) Raylib.DrawRectangleGradientV((int)q.Dest.X, (int)q.Dest.Y, (int)q.Dest.Width, (int)q.Dest.Height, q.Tint, bottom);
            else if (q.Patch is { } p) Raylib.DrawTextureNPatch(q.Texture, p, q.Dest, Vector2.Zero, 0, q.Tint);
            else Raylib.DrawTexturePro(q.Texture, q.Source, q.Dest, Vector2.Zero, 0, q.Tint);
        }
        foreach (var l in labels) Raylib.DrawTextEx(font, l.Content, l.Position, l.Size, 0, l.Tint);
    }

    public void Dispose() => Raylib.UnloadFont(font);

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
