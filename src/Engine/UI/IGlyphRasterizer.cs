namespace CaseStudio.Engine.UI;

/// <summary>
/// A glyph's coverage bitmap: rows from the top down, one alpha byte a pixel. <see cref="BearingX"/>
/// and <see cref="BearingY"/> place its top-left corner from the pen on the baseline (Y up).
/// </summary>
public readonly record struct GlyphBitmap(int Codepoint, int Width, int Height, int BearingX, int BearingY, byte[] Alpha);

/// <summary>Turns glyphs of a face into bitmaps at a size; the window backend provides one, headless runs have none.</summary>
public interface IGlyphRasterizer
{
    /// <param name="emPixels">Pixels per em.</param>
    IReadOnlyList<GlyphBitmap> Rasterize(FontFace face, int emPixels, IReadOnlyList<int> codepoints);
}
