using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Shared 1024² pages where small procedural sprites and text glyphs are packed together, so most
/// of a screen's UI draws from one texture in one batch. Places never move once given.
/// </summary>
public sealed class UIAtlas
{
    public const int PageSize = 1024;

    readonly List<Texture> _pages = new();
    int _x = PageSize, _y, _row;

    /// <summary>The atlas every canvas shares.</summary>
    public static UIAtlas Shared { get; private set; } = new();

    /// <summary>Sprites larger than this on a side keep their own texture.</summary>
    public const int MaxSpriteSide = 256;

    public IReadOnlyList<Texture> Pages => _pages;

    internal static void Reset() => Shared = new UIAtlas();

    /// <summary>Room for a <paramref name="width"/> × <paramref name="height"/> block (bottom-left corner in texels, rows bottom-up).</summary>
    public (Texture Page, int X, int Y) Allocate(int width, int height)
    {
        width = Math.Min(width, PageSize);
        height = Math.Min(height, PageSize);
        if (_x + width > PageSize) { _x = 0; _y += _row; _row = 0; }
        if (_pages.Count == 0 || _y + height > PageSize) NewPage();
        var x = _x;
        var top = _y;
        _x += width;
        _row = Math.Max(_row, height);
        // Shelves run from the top of the page down; engine rows count from the bottom.
        return (_pages[^1], x, PageSize - top - height);
    }

    /// <summary>Copies a small sprite into the atlas with a one-texel border of its own edge colours, so filtering never bleeds between neighbours.</summary>
    public Sprite Pack(Sprite sprite)
    {
        var src = sprite.Texture;
        var r = sprite.Rect;
        var w = (int)r.Width;
        var h = (int)r.Height;
        if (w > MaxSpriteSide || h > MaxSpriteSide || w <= 0 || h <= 0) return sprite;
        var (page, px, py) = Allocate(w + 2, h + 2);
        var dst = page.Pixels;
        for (var y = -1; y <= h; y++)
            for (var x = -1; x <= w; x++)
            {
                var sx = (int)r.X + Math.Clamp(x, 0, w - 1);
                var sy = (int)r.Y + Math.Clamp(y, 0, h - 1);
                var s = (sy * src.Width + sx) * 4;
                var d = ((py + 1 + y) * PageSize + px + 1 + x) * 4;
                dst[d] = src.Pixels[s]; dst[d + 1] = src.Pixels[s + 1]; dst[d + 2] = src.Pixels[s + 2]; dst[d + 3] = src.Pixels[s + 3];
            }
        page.ApplyRegion(px, py, w + 2, h + 2);
        var packed = new Sprite(page, new ScreenRect(px + 1, py + 1, w, h), sprite.Pivot, sprite.PixelsPerUnit, sprite.Border)
        {
            Name = sprite.Name,
            PlaceholderLabel = sprite.PlaceholderLabel,
        };
        return packed;
    }

    void NewPage()
    {
        var page = new Texture(PageSize, PageSize) { Name = $"ui atlas {_pages.Count}", Filter = FilterMode.Bilinear };
        // White with no coverage, so filtering at glyph edges blends towards white, not black.
        var p = page.Pixels;
        for (var i = 0; i < p.Length; i += 4) { p[i] = 255; p[i + 1] = 255; p[i + 2] = 255; p[i + 3] = 0; }
        _pages.Add(page);
        _x = 0;
        _y = 0;
        _row = 0;
    }
}
