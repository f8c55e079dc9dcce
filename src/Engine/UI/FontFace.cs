/*
 * Parses a font's bytes once, on construction, keeping table offsets and metrics, then answers
 * coverage and width questions from the raw bytes on demand. Advance and HasGlyph both go through
 * GlyphIndex, which searches the chosen character map with Format4 or Format12 and remembers the
 * answer. FromFile and FromBytes use the parsing constructor. Estimate makes a face with no bytes,
 * so GlyphIndex and Advance test IsEstimate before they touch a table.
 */
using System.Buffers.Binary;

namespace CaseStudio.Engine.UI;

/// <summary>
/// One TrueType or OpenType face read for layout: units per em, vertical metrics, which codepoints
/// it has and how far each advances. The bytes stay with it for the backend's rasteriser.
/// </summary>
public sealed class FontFace
{
    readonly byte[] _data;
    readonly int _cmap;
    readonly int _cmapFormat;
    readonly int _hmtx;
    readonly int _numHMetrics;
    /// <summary>
    /// Codepoint to glyph index. Zeros are stored too, so a codepoint the face lacks is searched
    /// for only once.
    /// </summary>
    readonly Dictionary<int, int> _glyphs = new();

    FontFace(string name, byte[] data)
    {
        Name = name;
        _data = data;
        var head = Table("head");
        var hhea = Table("hhea");
        _hmtx = Table("hmtx");
        // Table gives -1 for an absent table. A missing cmap is not fatal: the face loads and
        // GlyphIndex gives 0 for every codepoint.
        if (head < 0 || hhea < 0 || _hmtx < 0) throw new InvalidDataException($"font '{name}' lacks head, hhea or hmtx");
        UnitsPerEm = U16(head + 18);
        Ascender = I16(hhea + 4);
        Descender = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        _numHMetrics = U16(hhea + 34);
        (_cmap, _cmapFormat) = FindCmap(Table("cmap"));
        if (UnitsPerEm == 0) throw new InvalidDataException($"font '{name}' has no units per em");
    }

    /// <summary>A face with estimated metrics and no outlines, for when no font file can be read.</summary>
    FontFace(string name)
    {
        Name = name;
        _data = [];
        _cmap = _hmtx = -1;
        _numHMetrics = 0;
        UnitsPerEm = 1000;
        Ascender = 800;
        Descender = -200;
        IsEstimate = true;
    }

    public static FontFace Estimate(string name) => new(name);

    public string Name { get; }

    public bool IsEstimate { get; }

    /// <summary>The file's bytes, for the rasteriser.</summary>
    public ReadOnlyMemory<byte> Data => _data;

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    /// <summary>Ascender to descender, in units: the height a rasteriser scales to its pixel size.</summary>
    public int Height => Ascender - Descender;

    public static FontFace FromFile(string path) => new(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path));

    public static FontFace FromBytes(string name, byte[] data) => new(name, data);

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    /// <summary>The advance of a codepoint in font units (the missing-glyph box for one the face lacks).</summary>
    public int Advance(int codepoint)
    {
        if (IsEstimate) return codepoint < 0x2E80 ? 550 : 1000;
        var g = GlyphIndex(codepoint);
        // Glyphs past the last metric share its advance: with 3 metrics, glyph 10 reads entry 2,
        // at _hmtx + 8. Entries are 4 bytes, advance first.
        var i = Math.Min(g, _numHMetrics - 1);
        return i < 0 ? 0 : U16(_hmtx + i * 4);
    }

    public int GlyphIndex(int codepoint)
    {
        if (IsEstimate) return codepoint >= 0x20 ? 1 : 0;
        if (_glyphs.TryGetValue(codepoint, out var g)) return g;
        g = _cmap < 0 ? 0 : _cmapFormat == 12 ? Format12(codepoint) : Format4(codepoint);
        _glyphs[codepoint] = g;
        return g;
    }

    int Format4(int cp)
    {
        if (cp > 0xFFFF) return 0;
        // Four parallel arrays hold one 16-bit value per segment, with 2 spare bytes after the
        // ends. For segX2 = 8 there are 4 segments: ends at +14, starts at +24, deltas at +32,
        // ranges at +40.
        var segX2 = U16(_cmap + 6);
        var ends = _cmap + 14;
        var starts = ends + segX2 + 2;
        var deltas = starts + segX2;
        var ranges = deltas + segX2;
        int lo = 0, hi = segX2 / 2 - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            var end = U16(ends + mid * 2);
            if (end < cp) { lo = mid + 1; continue; }
            var start = U16(starts + mid * 2);
            if (start > cp) { hi = mid - 1; continue; }
            var delta = I16(deltas + mid * 2);
            var rangeAt = ranges + mid * 2;
            var range = U16(rangeAt);
            // The mask makes the sum wrap at 65536, so a negative delta works: 0x41 with delta -29
            // gives glyph 36.
            if (range == 0) return (cp + delta) & 0xFFFF;
            // A non-zero range is a byte distance from its own entry, not from the table's start,
            // hence rangeAt in the sum.
            var at = rangeAt + range + (cp - start) * 2;
            if (at + 2 > _data.Length) return 0;
            var glyph = U16(at);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    int Format12(int cp)
    {
        var groups = (int)U32(_cmap + 12);
        int lo = 0, hi = groups - 1;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            // Groups are 12 bytes after a 16-byte header: first codepoint, last codepoint, first
            // glyph. A group starting at 0x1F600 with glyph 500 maps 0x1F602 to 502.
            var at = _cmap + 16 + mid * 12;
            var start = (int)U32(at);
            var end = (int)U32(at + 4);
            if (cp < start) hi = mid - 1;
            else if (cp > end) lo = mid + 1;
            else return (int)U32(at + 8) + (cp - start);
        }
        return 0;
    }

    (int Offset, int Format) FindCmap(int cmap)
    {
        if (cmap < 0) return (-1, 0);
        var count = U16(cmap + 2);
        int best = -1, bestFormat = 0, bestRank = 0;
        for (var i = 0; i < count; i++)
        {
            var rec = cmap + 4 + i * 8;
            var platform = U16(rec);
            var encoding = U16(rec + 2);
            var sub = cmap + (int)U32(rec + 4);
            if (sub + 2 > _data.Length) continue;
            var format = U16(sub);
            // Format 12 maps rank highest because Format4 gives 0 above 0xFFFF. Rank 0 can never
            // beat the starting bestRank, so unsupported formats are passed over, and on a tie the
            // earlier record stays.
            var rank = (platform, encoding, format) switch
            {
                (3, 10, 12) or (0, 4, 12) or (0, 6, 12) => 3,
                (3, 1, 4) or (0, 3, 4) => 2,
                (0, _, 4) => 1,
                _ => 0,
            };
            if (rank > bestRank) { best = sub; bestFormat = format; bestRank = rank; }
        }
        return (best, bestFormat);
    }

    int Table(string tag)
    {
        var count = U16(4);
        for (var i = 0; i < count; i++)
        {
            // Directory records are 16 bytes and start at byte 12: the tag comes first and the
            // table's offset from the file start is at +8.
            var rec = 12 + i * 16;
            if (_data[rec] == tag[0] && _data[rec + 1] == tag[1] && _data[rec + 2] == tag[2] && _data[rec + 3] == tag[3])
                return (int)U32(rec + 8);
        }
        return -1;
    }

    int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));
    int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));
    uint U32(int at) => BinaryPrimitives.ReadUInt32BigEndian(_data.AsSpan(at));
}
