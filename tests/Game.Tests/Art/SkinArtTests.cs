/*
 * Compares the skin pictures by pixel, so that every choice is drawn and can be told from the
 * others. Load rejects a missing picture or a labelled placeholder, and Difference turns two
 * pictures into one number that must exceed 2 on a scale of 0 to 255. Both GameArt and SkinArt are
 * registered after each fresh harness, before the first load.
 */
using CaseStudio.Engine;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Skins;

namespace CaseStudio.Game.Tests.Art;

[Collection("Game")]
public class SkinArtTests
{
    static Sprite Load(string path)
    {
        var sprite = Resources.Load<Sprite>(path);
        Assert.NotNull(sprite);
        Assert.Null(sprite.PlaceholderLabel);
        return sprite;
    }

    /// <summary>How far apart two pictures are: the mean colour difference over their pixels.</summary>
    static float Difference(Sprite a, Sprite b)
    {
        var (ra, rb) = (a.Rect, b.Rect);
        // Sizes must match, because the loops below use the first picture's width and height to
        // read both.
        Assert.Equal((ra.Width, ra.Height), (rb.Width, rb.Height));
        var sum = 0f;
        for (var y = 0; y < (int)ra.Height; y++)
            for (var x = 0; x < (int)ra.Width; x++)
            {
                var (p, q) = (a.Texture.GetPixel((int)ra.X + x, (int)ra.Y + y), b.Texture.GetPixel((int)rb.X + x, (int)rb.Y + y));
                // Colours are weighted by alpha, so a colour hidden in a fully transparent pixel
                // adds nothing.
                sum += Math.Abs(p.R * p.A - q.R * q.A) + Math.Abs(p.G * p.A - q.G * q.A) + Math.Abs(p.B * p.A - q.B * q.A) + Math.Abs(p.A - q.A);
            }
        // Averages over four channels and scales to bytes: opaque black against opaque white gives
        // 3 * 255 / 4 = 191.25.
        return sum * 255f / (4f * ra.Width * ra.Height);
    }

    [Theory]
    [InlineData("Glue")]
    [InlineData("Table")]
    [InlineData("Dryer")]
    public void Each_of_a_kinds_twelve_pictures_is_drawn_and_none_is_a_near_copy_of_another(string kind)
    {
        _ = GameHarness.Fresh();
        GameArt.Register();
        SkinArt.Register();
        var pictures = Enumerable.Range(1, 12).Select(i => Load($"UI/SKin/{kind}_{i:D3}")).ToList();

        foreach (var p in pictures)
        {
            var opaque = 0;
            for (var y = (int)p.Rect.Y; y < p.Rect.YMax; y++)
                for (var x = (int)p.Rect.X; x < p.Rect.XMax; x++)
                    if (p.Texture.GetPixel(x, y).A > 0.5f) opaque++;
            Assert.True(opaque > p.Rect.Width * p.Rect.Height / 6, $"{p.Name} is (nearly) empty");
        }
        // Starting j after i compares each pair once: 12 pictures make 66 pairs.
        for (var i = 0; i < 12; i++)
            for (var j = i + 1; j < 12; j++)
                Assert.True(Difference(pictures[i], pictures[j]) > 2f, $"{pictures[i].Name} and {pictures[j].Name} look alike");
    }

    [Fact]
    public void The_rarity_looks_differ_and_each_table_top_dresses_the_desk_in_its_own_picture()
    {
        _ = GameHarness.Fresh();
        GameArt.Register();
        SkinArt.Register();
        foreach (var part in new[] { "Label", "bg", "ribbon" })
        {
            var looks = SkinArt.Rarities.Select(r => Load($"UI/Skin/{part}_{r}")).ToList();
            Assert.True(Difference(looks[0], looks[1]) > 2f && Difference(looks[1], looks[2]) > 2f, part);
        }
        Load(SkinArt.CommonLight);
        for (var i = 1; i <= 12; i++)
        {
            var material = Resources.Load<Material>($"_Table/Table_{i:D3}");
            Assert.NotNull(material?.MainTexture);
            var photo = Load($"UI/skins/table_{i:D3}");
            // 128.5 / 256 is the centre of pixel 128 in a picture 256 wide, so the pattern is
            // sampled where the pixel read below lies.
            var c = SkinPatterns.Table(i, 128.5f / 256, 128.5f / 256);
            Assert.Equal(Color.FromBytes(Byte(c.R), Byte(c.G), Byte(c.B), 255), photo.Texture.GetPixel((int)photo.Rect.X + 128, (int)photo.Rect.Y + 128));
        }
    }

    /// <summary>
    /// Rounds first and clamps before the cast, so an overshoot such as 1.2 (306) becomes 255
    /// instead of wrapping to 50.
    /// </summary>
    static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
