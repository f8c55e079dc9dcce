/*
 * Checks text from markup to laid-out lines: best-fit sizing, wrapping and truncation, colour
 * tags, reuse of a built mesh, and fallback faces. Label makes a Text on a fresh canvas, and
 * reading its line count, layout or shown size gives results for the current content and box
 * without a frame being run. Fits and Lines are the two helpers: one repeats the layout at a
 * chosen size, the other turns a layout back into strings.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class TextTests
{
    /// <summary>
    /// Needs a HeadlessHost made beforehand. The assets path is set first, because the text is
    /// measured with the shipped font.
    /// </summary>
    static Text Label(string content, Vector2 size, int fontSize = 44)
    {
        Ui.UseShippedAssets();
        var canvas = Ui.Canvas();
        var t = Ui.Add<Text>(Ui.Box(canvas, "label", Vector2.Zero, size));
        t.Content = content;
        t.FontSize = fontSize;
        return t;
    }

    [Theory]
    [InlineData("Tap to start", 300, 60)]
    [InlineData("Can you make me a matching set?", 420, 200)]
    [InlineData("A", 40, 40)]
    public void Best_fit_picks_the_largest_size_that_fits(string content, float width, float height)
    {
        _ = new HeadlessHost();
        var t = Label(content, new Vector2(width, height));
        t.ResizeTextForBestFit = true;
        t.ResizeTextMinSize = 10;
        t.ResizeTextMaxSize = 120;

        var size = (int)t.ShownSize;
        // Both limits, 10 and 120, are left out on purpose: at 120 the maximum would have stopped
        // the search and not the box, and the size + 1 check below would prove nothing.
        Assert.InRange(size, 11, 119);
        Assert.True(Fits(t, size), $"size {size} does not fit");
        Assert.False(Fits(t, size + 1), $"size {size + 1} fits as well");
    }

    /// <summary>
    /// Lays the content out afresh with wrapping at the given size and compares heights, with a
    /// small margin for rounding. Width needs no check of its own, as wrapping keeps lines within
    /// the box.
    /// </summary>
    static bool Fits(Text t, int size)
    {
        var chars = new List<TextChar>();
        RichText.Parse(t.Content, true, chars);
        var layout = new TextLayout();
        var rect = t.RectTransform!.Rect;
        layout.Build(chars, new TextSettings { Font = t.Font, Size = size, LineSpacing = 1, Wrap = true }, rect);
        return layout.Height <= rect.Height + 0.01f;
    }

    [Fact]
    public void Text_wraps_at_spaces_breaks_long_words_and_truncates_lines_that_do_not_fit()
    {
        _ = new HeadlessHost();
        var t = Label("one two three four", new Vector2(250, 400));
        Assert.Equal(["one two", "three four"], Lines(t));

        t.Content = "Supercalifragilistic";
        // The word has no space to wrap at, so more than one line means it was broken inside.
        Assert.True(t.LineCount > 1);
        Assert.All(t.Layout.Lines, l => Assert.True(l.Width <= 250.01f));

        t.Content = "one two three four five six seven";
        t.RectTransform!.SizeDelta = new Vector2(250, 60);
        // At size 44 a box 60 high holds one line. LineCount counts the lines kept,
        // WrappedLineCount those the text would need.
        Assert.Equal(1, t.LineCount);
        Assert.True(t.Layout.WrappedLineCount > 1);
    }

    [Fact]
    public void Colour_tags_colour_their_characters_and_are_not_drawn()
    {
        var chars = new List<TextChar>();
        RichText.Parse("a<color=#FF0000>b<color=#00FF00>c</color>d</color>e<x>", true, chars);
        // A closing tag returns to the colour around it, so d is red again and e has none, while
        // the unknown tag <x> stays as plain text.
        Assert.Equal("abcde<x>", string.Concat(chars.Select(c => (char)c.Codepoint)));
        Assert.Null(chars[0].Color);
        Assert.Equal(Color.Red, chars[1].Color);
        Assert.Equal(Color.Green, chars[2].Color);
        Assert.Equal(Color.Red, chars[3].Color);
        Assert.Null(chars[4].Color);

        RichText.Parse("a<color=#FF0000>b", false, chars);
        // With rich text off the tag counts as characters: 1 + 15 + 1 = 17. The list still held 8
        // entries from the first call, so Parse replaces its contents and does not append.
        Assert.Equal(17, chars.Count);
    }

    [Fact]
    public void Unchanged_text_is_not_laid_out_again()
    {
        var host = new HeadlessHost();
        var t = Label("Day 3", new Vector2(300, 80));
        var frame = new UIFrame();
        UIRenderer.Collect(frame);
        // The first collect has built the mesh, so this count is the baseline for the rest.
        var builds = t.MeshBuilds;

        for (var i = 0; i < 5; i++)
        {
            t.Content = "Day " + 3; // equal text, a new string
            host.Frame();
            UIRenderer.Collect(frame);
        }
        Assert.Equal(builds, t.MeshBuilds);

        t.Content = "Day 4";
        UIRenderer.Collect(frame);
        Assert.Equal(builds + 1, t.MeshBuilds);
    }

    [Fact]
    public void Characters_the_main_face_lacks_come_from_a_fallback_face()
    {
        Ui.UseShippedAssets();
        var font = Fonts.Default;
        Assert.Same(font.Face, font.FaceFor('A'));
        Assert.True(font.Face.HasGlyph('é'));
        // Without an installed fallback the test ends here and passes on the main face's checks
        // alone.
        if (!font.FallbackFiles.Any(File.Exists)) return; // this machine has no fallback face
        var face = font.FaceFor('你');
        Assert.NotSame(font.Face, face);
        Assert.True(face.HasGlyph('你'));
        Assert.True(font.Advance('你', 44) > 30);
    }

    /// <summary>
    /// Cuts the glyph list into lines by each line's first glyph and count, and trims the space
    /// left at a wrap. The cast to char holds for characters that fit in 16 bits, which the test
    /// strings do.
    /// </summary>
    static string[] Lines(Text t) =>
        t.Layout.Lines.Select(l => string.Concat(t.Layout.Glyphs.Skip(l.FirstGlyph).Take(l.GlyphCount).Select(g => (char)g.Codepoint)).TrimEnd()).ToArray();
}
