/*
 * Paints stamps onto small in-memory surfaces and checks the resulting pixels, undo states and
 * channel counts, with no scene or pointer input involved. A test builds a PaintSurface, feeds it
 * stamps from Dab (chosen values) or RandomDab (values drawn from a seeded generator), then
 * compares texels, whole pixel arrays or tallies. Pixel arrays are cloned before further stamping,
 * because the surface writes into its own texture. Fixed seeds make a failure repeatable. One test
 * switches the static PaintSurface.MaskedInOnePass and turns it back on afterwards.
 */
using System.Numerics;
using CaseStudio.Engine.Painting;

namespace CaseStudio.Engine.Tests.Painting;

/// <summary>
/// xUnit runs classes that share a collection name one after another, which matters here because a
/// static paint flag is switched during a test.
/// </summary>
[Collection("Engine")]
public class PaintSurfaceTests
{
    /// <summary>
    /// Centre and radius are in texels. A null blend stands for alpha blending, since a default
    /// argument has to be a compile-time constant.
    /// </summary>
    static StampShape Dab(float x, float y, float radius, Color color, PaintBlendMode? blend = null, float hardness = 0f, float opacity = 1f) => new()
    {
        Center = new Vector2(x, y),
        Radius = new Vector2(radius, radius),
        Hardness = hardness,
        Opacity = opacity,
        Color = color,
        Blend = blend ?? PaintBlendMode.AlphaBlend,
    };

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1f)]
    public void A_stamp_changes_the_texels_under_it_and_none_outside_its_radius(float hardness)
    {
        var s = new PaintSurface(64, 64, Color.Clear);
        var before = (byte[])s.Texture.Pixels.Clone();

        // The centre lies in the middle of texel (20, 30), so that texel is at distance 0 and gets
        // full weight even at hardness 0.
        s.Stamp(Dab(20.5f, 30.5f, 8, Color.Red, hardness: hardness));

        var changed = 0;
        for (var y = 0; y < 64; y++)
            for (var x = 0; x < 64; x++)
            {
                var o = (y * 64 + x) * 4;
                var differs = !s.Texture.Pixels.AsSpan(o, 4).SequenceEqual(before.AsSpan(o, 4));
                // Distance is measured from the texel's middle, hence the 0.5 on both axes.
                var d = MathF.Sqrt(Sq(x + 0.5f - 20.5f) + Sq(y + 0.5f - 30.5f));
                if (d >= 8f) Assert.False(differs, $"texel ({x}, {y}) at {d:F2} from the centre changed");
                if (differs) changed++;
            }
        // A circle of radius 8 covers about 201 texels; asking for only 100 leaves room for faint
        // rim texels that round to no change.
        Assert.True(changed > 100, $"only {changed} texels painted");
        var centre = s.Texture.GetPixel(20, 30);
        Assert.Equal(Color.Red, centre);
    }

    [Fact]
    public void A_soft_dab_fades_towards_its_rim_and_opacity_scales_it()
    {
        var s = new PaintSurface(64, 64, Color.Clear);
        // Hardness stays at its default of 0, so the falloff starts near the centre. The texels
        // read below have their middles about 0.5, 8.5 and 14.5 to the right of it, within a
        // radius of 16.
        s.Stamp(Dab(32, 32, 16, Color.Blue, opacity: 0.5f));

        var centre = s.Texture.GetPixel(32, 32).A;
        var half = s.Texture.GetPixel(40, 32).A;
        var rim = s.Texture.GetPixel(46, 32).A;
        Assert.InRange(centre, 0.45f, 0.55f);
        Assert.True(centre > half && half > rim && rim > 0, $"{centre} {half} {rim}");
    }

    [Fact]
    public void Blend_channels_limit_which_channels_are_written()
    {
        var s = new PaintSurface(16, 16, new Color(0.2f, 0.2f, 0.2f, 0.2f));
        // The vector (0, 0, 0, 1) lets only alpha through. Of the white stamp just the alpha of
        // 255 may land, while red, green and blue keep 0.2 * 255 = 51.
        s.Stamp(Dab(8, 8, 4, Color.White, new PaintBlendMode(PaintBlendKind.Replace, new Vector4(0, 0, 0, 1), Color.White), hardness: 1));

        Assert.Equal(Color.FromBytes(51, 51, 51, 255), s.Texture.GetPixel(8, 8));
    }

    [Fact]
    public void An_eraser_returns_texels_to_the_starting_texture()
    {
        var start = new Texture(32, 32);
        // Red follows x and green follows y (at most 31 * 8 = 248, so no byte overflow). Each
        // texel is therefore distinct, and restoring from a wrong position would show.
        for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++) start.SetPixel(x, y, Color.FromBytes((byte)(x * 8), (byte)(y * 8), 100, 255));
        var s = new PaintSurface(32, 32, Color.White, start);
        var original = (byte[])s.Texture.Pixels.Clone();

        s.Stamp(Dab(16, 16, 10, Color.Red, hardness: 1));
        // The eraser's own colour is black, so any leak of it into the result would fail the
        // comparison with the original.
        s.Stamp(Dab(16, 16, 10, Color.Black, PaintBlendMode.Eraser, hardness: 1));

        Assert.Equal(original, s.Texture.Pixels);
    }

    [Fact]
    public void A_shape_texture_stamps_its_picture_tinted_by_the_colour()
    {
        var shape = new Texture(2, 1);
        shape.SetPixel(0, 0, Color.White);
        shape.SetPixel(1, 0, Color.Clear);
        var s = new PaintSurface(32, 32, Color.Clear);

        // The 2x1 picture is stretched over the square from 8 to 24: its white texel covers x 8 to
        // 16 and its clear one x 16 to 24.
        s.Stamp(Dab(16, 16, 8, Color.Green, hardness: 1) with { ShapeTexture = shape });

        Assert.Equal(Color.Green, s.Texture.GetPixel(12, 16));
        Assert.Equal(Color.Clear, s.Texture.GetPixel(20, 16));
        // The middle of texel (9, 9) is 6.5 from the centre on both axes, about 9.2 away, so a
        // round dab of radius 8 would miss it.
        Assert.Equal(Color.Green, s.Texture.GetPixel(9, 9)); // a decal is square, not round
    }

    [Fact]
    public void A_mask_keeps_paint_out()
    {
        var s = new PaintSurface(32, 32, Color.Clear);
        var halfMask = new HalfMask(16);

        // Without the mask this dab would reach from x 4 to x 28, so the clear right half can only
        // come from the mask.
        s.Stamp(Dab(16, 16, 12, Color.Red, hardness: 1) with { Masks = [halfMask] });

        Assert.Equal(Color.Red, s.Texture.GetPixel(10, 16));
        for (var y = 0; y < 32; y++)
            for (var x = 16; x < 32; x++) Assert.Equal(Color.Clear, s.Texture.GetPixel(x, y));
    }

    /// <summary>
    /// Cuts a stamp off from column "from" onwards. weights[i] belongs to column x0 + i; the row is
    /// ignored because the edge is vertical, and weights to the left are left as they came in.
    /// </summary>
    sealed class HalfMask(int from) : IStampMask
    {
        public void Apply(int y, int x0, Span<float> weights)
        {
            for (var i = 0; i < weights.Length; i++) if (x0 + i >= from) weights[i] = 0;
        }
    }

    [Fact]
    public void Undo_restores_the_exact_pixels_of_each_stored_state()
    {
        var s = new PaintSurface(128, 128, Color.White) { StateLimit = 200 };
        var rng = new Random(7);
        var snapshots = new List<byte[]>();
        for (var stroke = 0; stroke < 12; stroke++)
        {
            // Copied before StoreState and the stroke, so snapshots[i] is what the surface must
            // show once the state index is back at i.
            snapshots.Add((byte[])s.Texture.Pixels.Clone());
            s.StoreState();
            for (var d = 0; d < 6; d++) s.Stamp(RandomDab(rng, 128));
        }
        Assert.Equal(12, s.StateIndex);
        // Undo takes back the latest stroke first, so the snapshots are compared from last to
        // first. The limit of 200 is far above 12, so no state has been dropped.
        for (var i = snapshots.Count - 1; i >= 0; i--)
        {
            Assert.True(s.Undo());
            Assert.Equal(i, s.StateIndex);
            Assert.True(snapshots[i].AsSpan().SequenceEqual(s.Texture.Pixels), $"state {i} differs after undo");
        }
        Assert.False(s.Undo(), "nothing left to undo");
        // With the states used up, the bytes counted for undo must be back to zero too.
        Assert.Equal(0, s.UndoBytes);
    }

    [Fact]
    public void The_state_limit_drops_the_oldest_state()
    {
        var s = new PaintSurface(32, 32, Color.White) { StateLimit = 3 };
        // Five stores against a limit of 3 push out the states taken before strokes 0 and 1. Three
        // undos then lead back to the picture before stroke 2, which still has the first two
        // strokes.
        for (var i = 0; i < 5; i++)
        {
            s.StoreState();
            s.Stamp(Dab(16, 16, 4, Color.FromBytes((byte)(i * 40), 0, 0)));
        }
        Assert.Equal(3, s.StateIndex);
        Assert.True(s.Undo() && s.Undo() && s.Undo());
        Assert.False(s.Undo());
        Assert.NotEqual(Color.White, s.Texture.GetPixel(16, 16)); // the two oldest strokes stay
    }

    [Fact]
    public void Incremental_counts_equal_a_full_recount_after_any_mix_of_strokes_erasing_and_undo()
    {
        for (var seed = 1; seed <= 25; seed++)
        {
            var rng = new Random(seed);
            // The random starting alpha puts the alpha count at either zero or the full texel
            // count for each threshold, so counts are tested going down as well as up.
            var s = new PaintSurface(96, 80, Color.FromBytes(0, 0, 0, (byte)rng.Next(256)));
            var low = s.AddTally(40);
            var mid = s.AddTally(127);
            s.StateLimit = 50;
            for (var step = 0; step < 60; step++)
            {
                // Of ten draws, one undoes, one stores, one erases and seven paint. An undo may
                // come before any store and then has nothing to take back.
                switch (rng.Next(10))
                {
                    case 0: s.Undo(); break;
                    case 1: s.StoreState(); break;
                    case 2: s.Stamp(RandomDab(rng, 96) with { Blend = PaintBlendMode.Eraser }); break;
                    // Centres reach 96 on both axes while the surface is only 80 high, so some
                    // dabs hang over or lie beyond the lower edge.
                    default: s.Stamp(RandomDab(rng, 96)); break;
                }
            }
            foreach (var tally in new[] { low, mid })
            {
                var full = new int[4];
                // Counts from the pixels alone, independent of the totals the surface kept up to
                // date during the strokes.
                ChannelTally.Count(s.Texture.Pixels, tally.Threshold, full);
                Assert.True(full.SequenceEqual([tally.R, tally.G, tally.B, tally.A]), $"seed {seed}, threshold {tally.Threshold}: kept {tally.R},{tally.G},{tally.B},{tally.A}, recount {string.Join(",", full)}");
            }
        }
    }

    [Fact]
    public void Resizing_keeps_the_painted_content_and_the_counts()
    {
        var s = new PaintSurface(256, 256, Color.Clear);
        var tally = s.AddTally(127);
        s.Stamp(Dab(64, 64, 30, Color.Red, hardness: 1));
        var before = tally.A;

        s.Resize(512, 512);

        // Doubling both sides moves the dab's centre from (64, 64) to (128, 128). Texel (400, 400)
        // corresponds to about (200, 200) before, outside the dab.
        Assert.Equal(Color.Red, s.Texture.GetPixel(128, 128));
        Assert.Equal(Color.Clear, s.Texture.GetPixel(400, 400));
        // Twice the width and height gives four times the texels; the 5% either way allows for rim
        // texels that change when resampled.
        Assert.InRange(tally.A, before * 4 * 0.95, before * 4 * 1.05);
        s.Reset();
        Assert.Equal(Color.Clear, s.Texture.GetPixel(128, 128)); // the start was resized too
        Assert.Equal(0, tally.A);
    }

    [Fact]
    public void The_counter_on_a_full_texture_matches_a_plain_loop()
    {
        var rng = new Random(3);
        var px = new byte[512 * 512 * 4];
        rng.NextBytes(px);
        var counts = new int[4];
        ChannelTally.Count(px, 100, counts);
        var expected = new int[4];
        // The comparison is strict, so a byte of exactly 100 is not counted. i & 3 picks the
        // channel, as each texel is four bytes.
        for (var i = 0; i < px.Length; i++) if (px[i] > 100) expected[i & 3]++;
        Assert.Equal(expected, counts);
    }

    [Fact]
    public void A_dab_under_the_canvas_mask_paints_the_same_pixels_and_counts_in_one_pass_as_row_by_row()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            var rng = new Random(seed);
            // A mask of another size than the canvas, with hard zeros, partial alpha and full alpha.
            var mask = new Texture(37 + seed, 29);
            var alpha = new byte[mask.Width * mask.Height * 4];
            // Starting at 3 and stepping by 4 touches only the alpha bytes. A third each become 0,
            // 255 or a random value.
            for (var i = 3; i < alpha.Length; i += 4) alpha[i] = (byte)(rng.Next(3) switch { 0 => 0, 1 => 255, _ => rng.Next(256) });
            mask.SetPixels(alpha);
            // ToList is needed: the query is lazy and draws from rng, so going through it twice
            // would give the two runs different dabs.
            var dabs = Enumerable.Range(0, 40).Select(_ => RandomDab(rng, 96) with { Masks = [new LocalMaskSampler(mask, 96, 80)] }).ToList();
            var start = Color.FromBytes(10, 200, 30, (byte)rng.Next(256));
            // Paints the same dabs on a fresh surface by the chosen route. The flag is static and
            // so affects other surfaces, which is why it is set back to true before returning.
            PaintSurface Paint(bool onePass)
            {
                PaintSurface.MaskedInOnePass = onePass;
                var s = new PaintSurface(96, 80, start);
                s.AddTally(127);
                foreach (var dab in dabs) s.Stamp(dab);
                PaintSurface.MaskedInOnePass = true;
                return s;
            }
            var (rows, pass) = (Paint(false), Paint(true));
            Assert.True(rows.Texture.Pixels.AsSpan().SequenceEqual(pass.Texture.Pixels), $"seed {seed}: pixels differ");
            Assert.Equal(rows.Tallies[0].Counts, pass.Tallies[0].Counts);
            // Guards against an empty success: two surfaces that both stayed unpainted would also
            // be equal.
            Assert.NotEqual(new PaintSurface(96, 80, start).Texture.Pixels, pass.Texture.Pixels);
        }
    }

    /// <summary>
    /// Radii run from 2 to 16 and opacity from 0.2 to 1. Colour channels are switched on or off at
    /// random, but alpha is always on, so no stamp has every channel blocked. Initialisers draw
    /// from rng in written order, so reordering them changes the dabs a seed gives.
    /// </summary>
    static StampShape RandomDab(Random rng, int size) => new()
    {
        Center = new Vector2(rng.NextSingle() * size, rng.NextSingle() * size),
        Radius = new Vector2(2 + rng.NextSingle() * 14, 2 + rng.NextSingle() * 14),
        Angle = rng.NextSingle() * 3f,
        Hardness = rng.NextSingle(),
        Opacity = 0.2f + rng.NextSingle() * 0.8f,
        Color = new Color(rng.NextSingle(), rng.NextSingle(), rng.NextSingle(), rng.NextSingle()),
        Blend = new PaintBlendMode((PaintBlendKind)rng.Next(4), new Vector4(rng.Next(2), rng.Next(2), rng.Next(2), 1), Color.Magenta),
    };

    static float Sq(float v) => v * v;
}
