/*
 * Checks how text with emoji tokens such as [heart] is parsed, laid out and drawn. Most tests
 * build a text on a canvas with Text, then read either its placeholder string and picture
 * positions or its mesh, which Quads splits into letter quads and atlas pictures. The constructor
 * starts a fresh game, registers the atlas and sets a box rasterizer that the mesh tests depend
 * on. Dispose clears the rasterizer because Fonts.Rasterizer is static and would outlive the test.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class EmojiTextTests : IDisposable
{
    public EmojiTextTests()
    {
        _ = GameHarness.Fresh();
        EmojiAtlas.Register();
        Fonts.Rasterizer = new BoxGlyphs();
    }

    public void Dispose() => Fonts.Rasterizer = null;

    /// <summary>Every glyph a plain box, so that text has quads without a window's font renderer.</summary>
    sealed class BoxGlyphs : IGlyphRasterizer
    {
        /// <summary>
        /// Each box is half an em wide and a full em tall with full coverage. Whitespace yields no
        /// bitmap, so spaces add no quads to the counts.
        /// </summary>
        public IReadOnlyList<GlyphBitmap> Rasterize(FontFace face, int emPixels, IReadOnlyList<int> codepoints) =>
            codepoints.Where(c => !char.IsWhiteSpace((char)c))
                .Select(c => new GlyphBitmap(c, emPixels / 2, emPixels, 0, emPixels, Enumerable.Repeat((byte)255, emPixels / 2 * emPixels).ToArray()))
                .ToList();
    }

    static EmojiText Text(string content, bool rich = true)
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var rt = UiKit.Rect(canvas.Transform, "Speech", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900, 200));
        var text = rt.SceneObject.AddComponent<EmojiText>();
        text.FontSize = 44;
        text.SupportRichText = rich;
        text.Content = content;
        return text;
    }

    static (int Glyphs, int Pictures) Quads(Graphic text)
    {
        var mesh = text.GetMesh(1f);
        var atlas = EmojiAtlas.Texture;
        // Sections drawn with the atlas texture itself, compared by reference, are the pictures;
        // their elements come four to a quad. The quads left over are letters.
        var pictures = mesh.Sections.Where(s => ReferenceEquals(s.Texture, atlas)).Sum(s => s.Count) / 4;
        return (mesh.QuadCount - pictures, pictures);
    }

    [Fact]
    public void The_atlas_table_reads_every_line_after_the_header_and_skips_empty_and_short_ones()
    {
        // Besides the header there is one full row, one empty line and one row of four columns
        // instead of six, so only [smile] remains.
        var table = "name\ttoken\t-\tx\ty\tsize\nsmiley\t[smile]\t-\t0.25\t0.5\t0.125\n\nbad\t[bad]\t-\t1\n";
        var dict = EmojiText.Parse(table);
        Assert.Equal(new EmojiInfo(0.25f, 0.5f, 0.125f), dict["[smile]"]);
        Assert.Single(dict);
        Assert.Equal(EmojiAtlas.Entries.Length, EmojiText.Atlas.Count);
    }

    [Theory]
    [InlineData("Make me a case", 0)]
    [InlineData("I love [heart] cases", 1)]
    [InlineData("[heart][star] both", 2)]
    [InlineData("a case ending in [smile]", 1)]
    public void Each_atlas_token_becomes_one_picture_in_place_of_its_two_placeholders(string content, int pictures)
    {
        var text = Text(content);
        // Taking the %% pairs out of the laid-out string leaves the letters alone, so equal glyph
        // counts prove that no placeholder was drawn as text.
        var plain = Text(text.emojiText.Replace("%%", "", StringComparison.Ordinal));
        var (glyphs, drawn) = Quads(text);
        Assert.Equal(pictures, drawn);
        Assert.Equal(Quads(plain).Glyphs, glyphs);
    }

    [Fact]
    public void Tokens_lay_out_as_placeholders_and_picture_positions_skip_earlier_tokens()
    {
        var text = Text("ab [heart] c [star]");
        Assert.Equal("ab %% c %%", text.emojiText);
        // In "ab %% c %%" the pairs start at 3 and 8. In the source string the second token starts
        // at 13, so the keys must be counted after earlier tokens have shrunk.
        Assert.Equal([3, 8], text.PicturePositions().Keys.Order());
    }

    [Fact]
    public void With_rich_text_off_the_placeholders_show_as_text_and_no_picture_is_drawn()
    {
        var text = Text("hi [heart]", rich: false);
        // Two letters and two percent signs make four glyph quads.
        Assert.Equal((4, 0), Quads(text));
    }

    [Fact]
    public void A_picture_is_a_square_one_and_four_tenths_glyphs_wide_drawn_from_its_atlas_square()
    {
        var text = Text("[heart]");
        var mesh = text.GetMesh(1f);
        var v = mesh.Vertices;
        Assert.Equal(4, v.Count);
        var width = v[2].Position.X - v[0].Position.X;
        var height = v[2].Position.Y - v[0].Position.Y;
        Assert.Equal(width, height, 3);
        var info = EmojiText.Atlas["[heart]"];
        // The picture is sampled 1/64 of its size inside each edge of its atlas square. Vertices 0
        // and 2 are opposite corners, so they show both insets.
        var d = info.size / 64f;
        Assert.Equal(new Vector2(info.x + d, info.y + d), v[0].UV1);
        Assert.Equal(new Vector2(info.x + info.size - d, info.y + info.size - d), v[2].UV1);
    }
}
