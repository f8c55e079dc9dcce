/*
 * Checks the pictures and the font that GameArt.Register makes available to Resources.Load. Every
 * test starts from a fresh GameHarness and then registers, because the loads look up what that
 * registration put in place. Pictures are judged by their pixels, where an alpha above 0.5 counts
 * as drawn, and by object identity, which shows that a second load builds nothing new. A path with
 * no builder must still give a sprite, marked by its PlaceholderLabel.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Tests.Art;

[Collection("Game")]
public class GameArtTests
{
    public static TheoryData<string> Paths()
    {
        var data = new TheoryData<string>
        {
            ArtPaths.Backdrop, ArtPaths.Panel, ArtPaths.PanelShadow, ArtPaths.Button, ArtPaths.Pill,
            ArtPaths.Circle, ArtPaths.Ring, ArtPaths.Star, ArtPaths.StarEmpty, ArtPaths.Check, ArtPaths.Smile,
        };
        // Icons come from the name list, so a name added there is tested without touching this
        // method.
        foreach (var icon in ArtPaths.IconNames) data.Add(ArtPaths.Icon(icon));
        return data;
    }

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_named_sprite_is_built_once_and_draws_something(string path)
    {
        _ = GameHarness.Fresh();
        GameArt.Register();

        var sprite = Resources.Load<Sprite>(path);

        Assert.NotNull(sprite);
        Assert.Null(sprite.PlaceholderLabel);
        Assert.Same(sprite, Resources.Load<Sprite>(path));
        var opaque = 0;
        var r = sprite.Rect;
        for (var y = (int)r.Y; y < r.YMax; y++)
            for (var x = (int)r.X; x < r.XMax; x++)
                if (sprite.Texture.GetPixel(x, y).A > 0.5f) opaque++;
        // More than a twentieth of the area must be drawn: a 100 by 100 sprite needs over 500
        // opaque pixels.
        Assert.True(opaque > r.Width * r.Height / 20, $"{path} is (nearly) empty");
    }

    [Fact]
    public void The_smile_of_a_met_wish_curves_up_at_both_ends()
    {
        _ = GameHarness.Fresh();
        GameArt.Register();
        var sprite = Resources.Load<Sprite>(ArtPaths.Smile)!;
        var r = sprite.Rect;

        // Pixel rows run bottom up: the middle of a smile sits lower than its two ends.
        var middle = LowestOpaque(sprite, (int)(r.X + r.Width / 2));
        // The margin of 8 pixel rows keeps a nearly straight line from passing as a smile.
        Assert.True(middle < LowestOpaque(sprite, (int)(r.X + r.Width * 0.15f)) - 8, "the mouth is flat or frowning");
        Assert.True(middle < LowestOpaque(sprite, (int)(r.X + r.Width * 0.85f)) - 8, "the mouth is flat or frowning");

        static int LowestOpaque(Sprite s, int x)
        {
            for (var y = (int)s.Rect.Y; y < s.Rect.YMax; y++)
                if (s.Texture.GetPixel(x, y).A > 0.5f) return y;
            // A column with nothing drawn counts as endlessly high, so a mouth missing its middle
            // fails both comparisons.
            return int.MaxValue;
        }
    }

    [Fact]
    public void A_sprite_path_without_a_builder_shows_a_labelled_placeholder_and_logs_once()
    {
        _ = GameHarness.Fresh();
        GameArt.Register();
        var warnings = new List<string>();
        void Listen(LogLevel level, string line) { if (level == LogLevel.Warning && line.Contains("UI/Result/light_00")) warnings.Add(line); }
        Log.Written += Listen;
        try
        {
            var first = Resources.Load<Sprite>("UI/Result/light_00");
            // Unloading between the two loads must neither drop the placeholder nor cause a second
            // warning.
            Resources.UnloadUnusedAssets();
            var again = Resources.Load<Sprite>("UI/Result/light_00");
            Assert.Equal("UI/Result/light_00", first!.PlaceholderLabel);
            Assert.Same(first, again);
            Assert.Single(warnings);
            // The placeholder stands in for sprites only; the same path asked for as a Texture
            // gives null.
            Assert.Null(Resources.Load<Texture>("UI/Result/light_00"));
        }
        finally
        {
            Log.Written -= Listen;
        }
    }

    [Fact]
    public void The_font_the_game_asks_for_is_the_shipped_face_and_text_sizes_stay_legible()
    {
        _ = GameHarness.Fresh();
        GameArt.Register();
        Assert.Same(Fonts.Default, Resources.Load<Font>(GameArt.FontName));
        Assert.All(new[] { Palette.TitleSize, Palette.HeadingSize, Palette.BodySize, Palette.CaptionSize, Palette.ButtonTextSize },
            s => Assert.True(s >= Palette.MinBodySize));
        Assert.True(Palette.MinBodySize >= 30);
    }
}
