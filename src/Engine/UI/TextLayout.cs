using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>A character placed by a layout: its pen position on its baseline, in the text's local space.</summary>
public readonly record struct PlacedGlyph(int CharIndex, int Codepoint, FontFace Face, float X, float Baseline, float Advance, Color? Color);

public readonly record struct TextLine(int FirstGlyph, int GlyphCount, float Width, float Baseline);

/// <summary>How a text is to be laid out.</summary>
public struct TextSettings
{
    public Font Font;
    public float Size;
    public TextAnchor Alignment;
    public float LineSpacing;
    public bool Wrap;
    public bool Truncate;
}

/// <summary>
/// Lines and glyph positions of a text inside a rectangle: wrapping at spaces and between CJK
/// characters (a word longer than the line breaks by character), alignment, line spacing and
/// truncation of lines that do not fit. Best fit searches the largest size that fits.
/// </summary>
public sealed class TextLayout
{
    readonly List<PlacedGlyph> _glyphs = new();
    readonly List<TextLine> _lines = new();
    readonly List<(int Start, int End)> _ranges = new();

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;
    public float Size { get; private set; }

    /// <summary>The widest line, and the height of all lines before truncation.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Lines before truncation dropped any.</summary>
    public int WrappedLineCount { get; private set; }

    public void Build(IReadOnlyList<TextChar> chars, in TextSettings s, Rect rect)
    {
        _glyphs.Clear();
        _lines.Clear();
        Size = s.Size;
        var font = s.Font;
        Wrap(chars, font, s.Size, s.Wrap ? rect.Width : float.PositiveInfinity);
        WrappedLineCount = _ranges.Count;
        var lineHeight = font.LineHeight(s.Size) * s.LineSpacing;
        var boxHeight = font.Ascent(s.Size) + font.Descent(s.Size);
        Height = _ranges.Count == 0 ? 0 : (_ranges.Count - 1) * lineHeight + boxHeight;
        var shown = _ranges.Count;
        if (s.Truncate)
            while (shown > 0 && (shown - 1) * lineHeight + boxHeight > rect.Height + 0.01f) shown--;
        var shownHeight = shown == 0 ? 0 : (shown - 1) * lineHeight + boxHeight;
        var v = (int)s.Alignment / 3;
        var h = (int)s.Alignment % 3;
        var top = v switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + shownHeight * 0.5f,
            _ => rect.Y + shownHeight,
        };
        Width = 0;
        for (var l = 0; l < _ranges.Count; l++) Width = MathF.Max(Width, RangeWidth(chars, font, s.Size, _ranges[l]));
        for (var l = 0; l < shown; l++)
        {
            var (start, end) = _ranges[l];
            var width = RangeWidth(chars, font, s.Size, (start, end));
            var x = h switch
            {
                0 => rect.X,
                1 => rect.Center.X - width * 0.5f,
                _ => rect.XMax - width,
            };
            var baseline = top - font.Ascent(s.Size) - l * lineHeight;
            var first = _glyphs.Count;
            for (var i = start; i < end; i++)
            {
                var c = chars[i];
                var adv = font.Advance(c.Codepoint, s.Size);
                _glyphs.Add(new PlacedGlyph(i, c.Codepoint, font.FaceFor(c.Codepoint), x, baseline, adv, c.Color));
                x += adv;
            }
            _lines.Add(new TextLine(first, _glyphs.Count - first, width, baseline));
        }
    }

    /// <summary>The largest whole size in [min, max] at which all of the text fits the rectangle (min when none does).</summary>
    public static int BestFitSize(IReadOnlyList<TextChar> chars, TextSettings s, Rect rect, int min, int max)
    {
        if (max < min) max = min;
        var probe = new TextLayout();
        int lo = min, hi = max, best = min;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            s.Size = mid;
            s.Truncate = false;
            probe.Build(chars, s, rect);
            var fits = probe.Height <= rect.Height + 0.01f && (s.Wrap || probe.Width <= rect.Width + 0.01f);
            if (fits) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;
    }

    /// <summary>Width and height the text wants at a size, wrapped to <paramref name="width"/> (infinite for one line per paragraph).</summary>
    public static Vector2 Measure(IReadOnlyList<TextChar> chars, Font font, float size, float lineSpacing, float width = float.PositiveInfinity)
    {
        var probe = new TextLayout();
        var s = new TextSettings { Font = font, Size = size, LineSpacing = lineSpacing, Wrap = !float.IsPositiveInfinity(width) };
        probe.Build(chars, s, new Rect(0, 0, float.IsPositiveInfinity(width) ? 0 : width, 0));
        return new Vector2(probe.Width, probe.Height);
    }

    void Wrap(IReadOnlyList<TextChar> chars, Font font, float size, float maxWidth)
    {
        _ranges.Clear();
        var lineStart = 0;
        var x = 0f;
        int breakEnd = -1, breakNext = -1;
        for (var i = 0; i < chars.Count; i++)
        {
            var cp = chars[i].Codepoint;
            if (cp == '\n')
            {
                _ranges.Add((lineStart, i));
                lineStart = i + 1;
                x = 0;
                breakEnd = breakNext = -1;
                continue;
            }
            if (BreaksAnywhere(cp) && i > lineStart) { breakEnd = i; breakNext = i; }
            var adv = font.Advance(cp, size);
            if (x + adv > maxWidth + 0.01f && i > lineStart && cp != ' ')
            {
                if (breakNext > lineStart)
                {
                    _ranges.Add((lineStart, breakEnd));
                    lineStart = breakNext;
                }
                else
                {
                    _ranges.Add((lineStart, i));
                    lineStart = i;
                }
                breakEnd = breakNext = -1;
                x = 0;
                for (var k = lineStart; k < i; k++) x += font.Advance(chars[k].Codepoint, size);
            }
            x += adv;
            if (cp == ' ') { breakEnd = i; breakNext = i + 1; }
            else if (BreaksAnywhere(cp)) { breakEnd = i + 1; breakNext = i + 1; }
        }
        if (chars.Count > 0) _ranges.Add((lineStart, chars.Count));
    }

    /// <summary>Width of a line without its trailing spaces.</summary>
    static float RangeWidth(IReadOnlyList<TextChar> chars, Font font, float size, (int Start, int End) r)
    {
        var end = r.End;
        while (end > r.Start && chars[end - 1].Codepoint == ' ') end--;
        var w = 0f;
        for (var i = r.Start; i < end; i++) w += font.Advance(chars[i].Codepoint, size);
        return w;
    }

    /// <summary>Scripts written without spaces between words, where a line may break between any two characters.</summary>
    public static bool BreaksAnywhere(int cp) =>
        cp is >= 0x2E80 and <= 0x9FFF or >= 0xAC00 and <= 0xD7AF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF
            or >= 0x0E00 and <= 0x0E7F or >= 0x20000 and <= 0x2FFFF;
}
