/*
 * Draws a line of text straight into a texture's pixels, centred and shrunk to fit, with an
 * outline. Stamp rasterises the letters, picks size and baseline, then sends each glyph through
 * Draw, which blends single pixels with Over. It returns with the texture untouched when there is
 * no rasteriser or the text is empty.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Results;

/// <summary>
/// Letters painted into a sprite's texture, centred, with a dark edge so they read on any colour.
/// Without a glyph rasteriser (headless runs) the texture keeps its shapes only.
/// </summary>
public static class WordArt
{
    /// <summary>
    /// Measured in texture pixels, so the edge keeps its thickness when the letters shrink.
    /// </summary>
    const int EdgeRadius = 4;

    public static void Stamp(Texture texture, string text, int em, Color fill, Color edge)
    {
        var rasterizer = Fonts.Rasterizer;
        if (rasterizer == null || text.Length == 0) return;
        var font = Fonts.Default;
        var codepoints = text.Select(c => (int)c).Distinct().ToArray();
        var glyphs = new Dictionary<int, GlyphBitmap>();
        foreach (var g in rasterizer.Rasterize(font.Face, em, codepoints)) glyphs[g.Codepoint] = g;

        var width = text.Sum(c => font.Advance(c, em));
        // Text may take up to 80% of the width. In a 512 wide texture the limit is 409.6, so text
        // 600 wide at em 100 is drawn again at em 68, with glyphs rasterised for that size.
        var scale = width > texture.Width * 0.8f ? texture.Width * 0.8f / width : 1f;
        if (scale < 1f)
        {
            Stamp(texture, text, (int)(em * scale), fill, edge);
            return;
        }
        var baseline = texture.Height * 0.5f - (font.Ascent(em) - font.Descent(em)) * 0.5f;
        // The edge of the whole text goes down before any fill; otherwise a letter's edge would
        // cover part of its neighbour.
        foreach (var (colour, spread) in new[] { (edge, EdgeRadius), (fill, 0) })
        {
            var pen = (texture.Width - width) * 0.5f;
            foreach (var c in text)
            {
                // A character without a glyph is skipped, but the pen still moves on by its
                // advance.
                if (glyphs.TryGetValue(c, out var g)) Draw(texture, g, (int)pen, (int)baseline, colour, spread);
                pen += font.Advance(c, em);
            }
        }
        texture.Apply();
    }

    static void Draw(Texture t, GlyphBitmap g, int penX, int baseline, Color colour, int spread)
    {
        for (var gy = 0; gy < g.Height; gy++)
            for (var gx = 0; gx < g.Width; gx++)
            {
                var a = g.Alpha[gy * g.Width + gx] / 255f;
                if (a <= 0f) continue;
                var x = penX + g.BearingX + gx;
                // Glyph rows run downwards while texture y runs upwards, hence the minus.
                var y = baseline + g.BearingY - gy;
                for (var dy = -spread; dy <= spread; dy++)
                    for (var dx = -spread; dx <= spread; dx++)
                        if (dx * dx + dy * dy <= spread * spread) Over(t, x + dx, y + dy, colour, a);
            }
    }

    /// <summary>Straight-alpha "over" of one colour at coverage <paramref name="a"/>.</summary>
    static void Over(Texture t, int x, int y, Color c, float a)
    {
        if (x < 0 || y < 0 || x >= t.Width || y >= t.Height) return;
        var dst = t.GetPixel(x, y);
        var sa = c.A * a;
        var oa = sa + dst.A * (1 - sa);
        // A result with no alpha would make the divisions below divide by zero.
        if (oa <= 0f) return;
        t.SetPixel(x, y, new Color(
            (c.R * sa + dst.R * dst.A * (1 - sa)) / oa,
            (c.G * sa + dst.G * dst.A * (1 - sa)) / oa,
            (c.B * sa + dst.B * dst.A * (1 - sa)) / oa,
            oa));
    }
}
