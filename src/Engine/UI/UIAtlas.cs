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

    // Each page's skyline: the filled depth from the top, as runs of equal depth left to right.
    readonly List<List<(int X, int Width, int Depth)>> _skylines = new();

    /// <summary>The atlas every canvas shares.</summary>
    public static UIAtlas Shared { get; private set; } = new();

    /// <summary>Sprites larger than this on a side keep their own texture.</summary>
    public const int MaxSpriteSide = 256;

    public IReadOnlyList<Texture> Pages => _pages;

    internal static void Reset() => Shared = new UIAtlas();

    /// <summary>
    /// Room for a <paramref name="width"/> × <paramref name="height"/> block (bottom-left corner in
    /// texels, rows bottom-up): on the first page with room, as high up and then as far left as it
    /// goes, so small glyphs fill the gaps beside tall sprites and a screen's UI stays on one page.
    /// </summary>
    public (Texture Page, int X, int Y) Allocate(int width, int height)
    {
        width = Math.Min(width, PageSize);
        height = Math.Min(height, PageSize);
        for (var p = 0; ; p++)
        {
            if (p == _pages.Count) NewPage();
            if (Place(_skylines[p], width, height) is not { } at) continue;
            // Depth counts from the top of the page down; engine rows count from the bottom.
            return (_pages[p], at.X, PageSize - at.Depth - height);
        }
    }

    static (int X, int Depth)? Place(List<(int X, int Width, int Depth)> line, int width, int height)
    {
        var best = -1;
        var bestDepth = int.MaxValue;
        for (var i = 0; i < line.Count; i++)
        {
            if (line[i].X + width > PageSize) break;
            // The block rests on the deepest run it spans.
            var depth = 0;
            for (int j = i, covered = 0; covered < width; j++)
            {
                depth = Math.Max(depth, line[j].Depth);
                covered = line[j].X + line[j].Width - line[i].X;
            }
            if (depth + height <= PageSize && depth < bestDepth) (best, bestDepth) = (i, depth);
        }
        if (best < 0) return null;
        var x = line[best].X;
        var end = x + width;
        // The runs under the block give way to one run at its bottom; a run it half covers keeps its rest.
        var k = best;
        while (k < line.Count && line[k].X + line[k].Width <= end) line.RemoveAt(k);
        if (k < line.Count && line[k].X < end) line[k] = (end, line[k].X + line[k].Width - end, line[k].Depth);
        line.Insert(best, (x, width, bestDepth + height));
        return (x, bestDepth);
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
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);
        _pages.Add(page);
        _skylines.Add([(0, PageSize, 0)]);
    }
}
