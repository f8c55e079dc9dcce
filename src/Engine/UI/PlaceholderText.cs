/*
 * Fits a label into a rectangle, wrapped and centred, and appends its glyphs to the caller's mesh.
 */
namespace CaseStudio.Engine.UI;

/// <summary>The path written over a stand-in sprite, so a missing picture is named on screen.</summary>
internal static class PlaceholderText
{
    static readonly Color Ink = new(0.45f, 0f, 0.45f);
    /// <summary>
    /// Chars and Layout are reused by each call, so their contents last only until the next one.
    /// </summary>
    static readonly List<TextChar> Chars = new();
    static readonly TextLayout Layout = new();

    public static void Add(UIMesh mesh, Rect rect, string label, float pixelScale)
    {
        var inner = new Rect(rect.X + 6, rect.Y + 6, MathF.Max(0, rect.Width - 12), MathF.Max(0, rect.Height - 12));
        // After the margin of 6 per side, a rectangle under 20 units in either direction gets no
        // label.
        if (inner.Width < 8 || inner.Height < 8) return;
        RichText.Parse(label, false, Chars);
        var font = Fonts.Default;
        var s = new TextSettings { Font = font, Alignment = TextAnchor.MiddleCenter, LineSpacing = 1f, Wrap = true, Truncate = true };
        s.Size = TextLayout.BestFitSize(Chars, s, inner, 8, 30);
        Layout.Build(Chars, s, inner);
        TextMesh.AddGlyphs(mesh, font, Layout, pixelScale, Ink, absolute: true);
    }
}
