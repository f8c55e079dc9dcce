/*
 * Turns font outlines into coverage bitmaps for the UI's text. Each call has Raylib load the
 * requested codepoints into native memory, copies the pixels into managed arrays and frees the
 * native block before returning. UiRenderPass installs an instance as Fonts.Rasterizer when
 * constructed, and nothing is kept between calls.
 */
using CaseStudio.Engine.UI;
using Raylib_cs;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>Rasterises glyphs of a face with Raylib's TrueType reader, only the codepoints asked for.</summary>
internal sealed unsafe class RaylibGlyphRasterizer : IGlyphRasterizer
{
    public IReadOnlyList<GlyphBitmap> Rasterize(FontFace face, int emPixels, IReadOnlyList<int> codepoints)
    {
        if (face.IsEstimate || face.Data.Length == 0 || codepoints.Count == 0) return [];
        // Raylib sizes a face by its ascender-to-descender height, not its em.
        var pixelHeight = Math.Max(1, (int)MathF.Round(emPixels * face.Height / (float)face.UnitsPerEm));
        var scale = pixelHeight / (float)face.Height;
        // Uses the scale of the rounded height, so the baseline matches the size Raylib is given:
        // em 16, Height 1200 and UnitsPerEm 1000 give 19 pixels, and an Ascender of 950 lands at
        // 15.
        var ascent = (int)(face.Ascender * scale);
        var cps = codepoints.ToArray();
        var result = new List<GlyphBitmap>(cps.Length);
        GlyphInfo* glyphs;
        fixed (byte* data = face.Data.Span)
        fixed (int* cp = cps)
            glyphs = Raylib.LoadFontData(data, face.Data.Length, pixelHeight, cp, cps.Length, FontType.Default);
        if (glyphs == null) return result;
        try
        {
            for (var i = 0; i < cps.Length; i++)
            {
                var g = glyphs[i];
                var img = g.Image;
                if (img.Data == null || img.Width <= 0 || img.Height <= 0)
                {
                    // A glyph without pixels still gets an entry, keeping one result per
                    // codepoint.
                    result.Add(new GlyphBitmap(g.Value, 0, 0, 0, 0, []));
                    continue;
                }
                var bytes = new byte[img.Width * img.Height];
                new ReadOnlySpan<byte>(img.Data, bytes.Length).CopyTo(bytes);
                // OffsetY runs down from the line's top; subtracting it from the ascent gives the
                // bitmap's top above the baseline, so 15 and 4 give 11.
                result.Add(new GlyphBitmap(g.Value, img.Width, img.Height, g.OffsetX, ascent - g.OffsetY, bytes));
            }
        }
        finally
        {
            Raylib.UnloadFontData(glyphs, cps.Length);
        }
        return result;
    }
}
