namespace CaseStudio.Engine.UI;

/// <summary>
/// A font for UI text: a main face, fallback faces looked up only when a codepoint is missing from
/// it (scripts such as CJK or Thai), and the atlas of glyphs drawn so far.
/// </summary>
public sealed class Font : Asset
{
    readonly List<FontFace> _fallbacks = new();
    bool _fallbacksLoaded;

    public Font(string name, FontFace face)
    {
        Name = name;
        Face = face;
    }

    public FontFace Face { get; }
    public GlyphAtlas Atlas { get; } = new();

    /// <summary>Fallback face files tried in order; only those that exist are read.</summary>
    public IReadOnlyList<string> FallbackFiles { get; init; } = Fonts.SystemFallbacks;

    public IReadOnlyList<FontFace> Fallbacks => _fallbacks;

    /// <summary>The face that draws a codepoint: the main one when it has it, else the first fallback that has it.</summary>
    public FontFace FaceFor(int codepoint)
    {
        if (codepoint < 0x80 || Face.HasGlyph(codepoint) || IsLayoutOnly(codepoint)) return Face;
        LoadFallbacks();
        foreach (var f in _fallbacks)
            if (f.HasGlyph(codepoint)) return f;
        return Face;
    }

    /// <summary>Advance of a codepoint at a font size (in the same units as the size).</summary>
    public float Advance(int codepoint, float size)
    {
        var face = FaceFor(codepoint);
        return face.Advance(codepoint) * size / face.UnitsPerEm;
    }

    public float Ascent(float size) => Face.Ascender * size / Face.UnitsPerEm;
    public float Descent(float size) => -Face.Descender * size / Face.UnitsPerEm;

    /// <summary>Baseline-to-baseline distance at a size, before line spacing.</summary>
    public float LineHeight(float size) => (Face.Height + Face.LineGap) * size / Face.UnitsPerEm;

    static bool IsLayoutOnly(int cp) => cp is '\n' or '\r' or '\t' or 0x200B or 0xFEFF;

    void LoadFallbacks()
    {
        if (_fallbacksLoaded) return;
        _fallbacksLoaded = true;
        foreach (var path in FallbackFiles)
        {
            if (!File.Exists(path)) continue;
            try { _fallbacks.Add(FontFace.FromFile(path)); }
            catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
            {
                Log.Warning($"fallback font {path} not usable: {e.Message}");
            }
        }
    }
}
