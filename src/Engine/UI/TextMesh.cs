using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Glyph quads for a laid-out text, from the font's atlas at an em size picked for the screen size.</summary>
public static class TextMesh
{
    static readonly int[] EmSizes = [12, 14, 16, 18, 20, 24, 28, 32, 36, 40, 48, 56, 64, 72, 80, 96, 112, 128];
    static readonly List<int> Scratch = new();

    /// <summary>The smallest atlas size at least <paramref name="pixels"/> per em, so glyphs are shrunk, never blown up (up to the largest).</summary>
    public static int EmFor(float pixels)
    {
        foreach (var e in EmSizes)
            if (e >= pixels - 0.5f) return e;
        return EmSizes[^1];
    }

    /// <param name="pixelScale">Screen pixels per layout unit.</param>
    /// <param name="absolute">Colours stand as given (only the graphic's alpha applies).</param>
    public static void AddGlyphs(UIMesh mesh, Font font, TextLayout layout, float pixelScale, Color color, bool absolute = false)
    {
        if (layout.Glyphs.Count == 0) return;
        var em = EmFor(layout.Size * pixelScale);
        Ensure(font, layout, em);
        var k = layout.Size / em;
        foreach (var g in layout.Glyphs)
        {
            var a = font.Atlas.Get(g.Face, em, g.Codepoint);
            if (a.IsEmpty) continue;
            var x0 = g.X + a.BearingX * k;
            var y1 = g.Baseline + a.BearingY * k;
            var min = new Vector2(x0, y1 - a.Height * k);
            var max = new Vector2(x0 + a.Width * k, y1);
            var c = g.Color ?? color;
            var abs = absolute || g.Color != null;
            mesh.AddQuad(a.Page,
                V(min, a.UVMin, c, abs),
                V(new Vector2(min.X, max.Y), new Vector2(a.UVMin.X, a.UVMax.Y), c, abs),
                V(max, a.UVMax, c, abs),
                V(new Vector2(max.X, min.Y), new Vector2(a.UVMax.X, a.UVMin.Y), c, abs));
        }
    }

    static UIVertex V(Vector2 p, Vector2 uv, Color c, bool absolute) => new(p, uv, c) { AbsoluteColor = absolute };

    static void Ensure(Font font, TextLayout layout, int em)
    {
        FontFace? face = null;
        Scratch.Clear();
        foreach (var g in layout.Glyphs)
        {
            if (g.Codepoint == ' ') continue;
            if (face != null && !ReferenceEquals(face, g.Face))
            {
                font.Atlas.Ensure(face, em, Scratch);
                Scratch.Clear();
            }
            face = g.Face;
            Scratch.Add(g.Codepoint);
        }
        if (face != null) font.Atlas.Ensure(face, em, Scratch);
    }
}
