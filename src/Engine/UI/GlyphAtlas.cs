using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Where a rasterised glyph sits in an atlas page, in pixels at its em size.</summary>
public readonly record struct AtlasGlyph(Texture? Page, Vector2 UVMin, Vector2 UVMax, float Width, float Height, float BearingX, float BearingY)
{
    public bool IsEmpty => Page == null || Width <= 0 || Height <= 0;
}

/// <summary>
/// Glyph bitmaps of one font, added only for codepoints that texts use, at a few em sizes, packed in
/// the shared UI atlas. Placed glyphs never move, so cached text stays valid.
/// </summary>
public sealed class GlyphAtlas
{
    const int Padding = 1;

    readonly Dictionary<(FontFace, int, int), AtlasGlyph> _glyphs = new();
    readonly List<int> _missing = new();
    public int GlyphCount => _glyphs.Count;

    /// <summary>Rasterises, in one call per face and size, whichever of the codepoints are not in the atlas yet.</summary>
    public void Ensure(FontFace face, int em, IEnumerable<int> codepoints)
    {
        _missing.Clear();
        foreach (var cp in codepoints)
            if (!_glyphs.ContainsKey((face, em, cp)) && !_missing.Contains(cp)) _missing.Add(cp);
        if (_missing.Count == 0) return;
        var rasterizer = Fonts.Rasterizer;
        if (rasterizer == null)
        {
            foreach (var cp in _missing) _glyphs[(face, em, cp)] = default;
            return;
        }
        foreach (var bmp in rasterizer.Rasterize(face, em, _missing.ToArray()))
            _glyphs[(face, em, bmp.Codepoint)] = Place(bmp);
        foreach (var cp in _missing) _glyphs.TryAdd((face, em, cp), default);
    }

    public AtlasGlyph Get(FontFace face, int em, int codepoint) =>
        _glyphs.TryGetValue((face, em, codepoint), out var g) ? g : default;

    static AtlasGlyph Place(GlyphBitmap bmp)
    {
        if (bmp.Width <= 0 || bmp.Height <= 0) return default;
        var w = Math.Min(bmp.Width, UIAtlas.PageSize - 2 * Padding);
        var h = Math.Min(bmp.Height, UIAtlas.PageSize - 2 * Padding);
        var (page, bx, by) = UIAtlas.Shared.Allocate(w + 2 * Padding, h + 2 * Padding);
        var px = bx + Padding;
        var py = by + Padding;
        var size = UIAtlas.PageSize;
        // Atlas rows are bottom-up like every engine texture; the bitmap's are top-down.
        var pixels = page.Pixels;
        for (var row = 0; row < h; row++)
        {
            var ty = py + h - 1 - row;
            for (var col = 0; col < w; col++)
            {
                var o = (ty * size + px + col) * 4;
                pixels[o] = pixels[o + 1] = pixels[o + 2] = 255;
                pixels[o + 3] = bmp.Alpha[row * bmp.Width + col];
            }
        }
        page.ApplyRegion(bx, by, w + 2 * Padding, h + 2 * Padding);
        var uvMin = new Vector2(px / (float)size, py / (float)size);
        var uvMax = new Vector2((px + w) / (float)size, (py + h) / (float)size);
        return new AtlasGlyph(page, uvMin, uvMax, w, h, bmp.BearingX, bmp.BearingY);
    }
}
