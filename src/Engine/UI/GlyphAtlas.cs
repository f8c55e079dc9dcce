using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Where a rasterised glyph sits in an atlas page, in pixels at its em size.</summary>
public readonly record struct AtlasGlyph(Texture? Page, Vector2 UVMin, Vector2 UVMax, float Width, float Height, float BearingX, float BearingY)
{
    public bool IsEmpty => Page == null || Width <= 0 || Height <= 0;
}

/// <summary>
/// Glyph bitmaps packed in shelves on 1024² pages, added only for codepoints that texts use, at a
/// few em sizes. A full page opens another, so placed glyphs never move and cached text stays valid.
/// </summary>
public sealed class GlyphAtlas
{
    public const int PageSize = 1024;
    const int Padding = 1;

    readonly Dictionary<(FontFace, int, int), AtlasGlyph> _glyphs = new();
    readonly List<Texture> _pages = new();
    readonly List<int> _missing = new();
    int _x = PageSize, _y, _row;

    public IReadOnlyList<Texture> Pages => _pages;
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
        var changed = new HashSet<Texture>();
        foreach (var bmp in rasterizer.Rasterize(face, em, _missing.ToArray()))
            _glyphs[(face, em, bmp.Codepoint)] = Place(bmp, changed);
        foreach (var cp in _missing) _glyphs.TryAdd((face, em, cp), default);
        foreach (var page in changed) page.Apply();
    }

    public AtlasGlyph Get(FontFace face, int em, int codepoint) =>
        _glyphs.TryGetValue((face, em, codepoint), out var g) ? g : default;

    AtlasGlyph Place(GlyphBitmap bmp, HashSet<Texture> changed)
    {
        if (bmp.Width <= 0 || bmp.Height <= 0) return default;
        var w = Math.Min(bmp.Width, PageSize - 2 * Padding);
        var h = Math.Min(bmp.Height, PageSize - 2 * Padding);
        if (_x + w + 2 * Padding > PageSize) { _x = 0; _y += _row; _row = 0; }
        if (_pages.Count == 0 || _y + h + 2 * Padding > PageSize) NewPage();
        var page = _pages[^1];
        var px = _x + Padding;
        var py = _y + Padding;
        // Atlas rows are bottom-up like every engine texture; the bitmap's are top-down.
        var pixels = page.Pixels;
        for (var row = 0; row < h; row++)
        {
            var ty = PageSize - 1 - (py + row);
            for (var col = 0; col < w; col++)
                pixels[(ty * PageSize + px + col) * 4 + 3] = bmp.Alpha[row * bmp.Width + col];
        }
        _x += w + 2 * Padding;
        _row = Math.Max(_row, h + 2 * Padding);
        changed.Add(page);
        var uvMin = new Vector2(px / (float)PageSize, (PageSize - py - h) / (float)PageSize);
        var uvMax = new Vector2((px + w) / (float)PageSize, (PageSize - py) / (float)PageSize);
        return new AtlasGlyph(page, uvMin, uvMax, w, h, bmp.BearingX, bmp.BearingY);
    }

    void NewPage()
    {
        var page = new Texture(PageSize, PageSize) { Name = $"glyphs {_pages.Count}", Filter = FilterMode.Bilinear };
        // White with no coverage, so filtering at glyph edges blends towards white, not black.
        var p = page.Pixels;
        for (var i = 0; i < p.Length; i += 4) { p[i] = 255; p[i + 1] = 255; p[i + 2] = 255; p[i + 3] = 0; }
        _pages.Add(page);
        _x = 0;
        _y = 0;
        _row = 0;
    }
}
