/*
 * Checks the PNG decoder against files from PngFixture, which covers depths and interlacing, and
 * against the codec's own encoder. Pictures are given to the fixture top row first and come out of
 * the decoder bottom row first, so the first test flips y when it compares. The last test covers
 * refusal, where TryDecode must return false instead of throwing.
 */
namespace CaseStudio.Engine.Tests.Graphics;

public class PngCodecTests
{
    // Odd sizes so every Adam7 pass has a ragged last column and row.
    const int W = 13, H = 11;

    /// <summary>
    /// Takes y from the top. Within 13 by 11 only blue wraps, through its mask; alpha runs from 255
    /// down to 255 - 12 * 10 = 135, so a lost alpha channel shows.
    /// </summary>
    static (byte R, byte G, byte B, byte A) Pattern(int x, int y) =>
        ((byte)(x * 19), (byte)(y * 23), (byte)((x * 7 + y * 31) & 0xFF), (byte)(255 - x * y));

    [Theory]
    [InlineData(8, true, true)]
    [InlineData(16, true, false)]
    [InlineData(16, true, true)]
    [InlineData(16, false, true)]
    [InlineData(8, false, false)]
    public void A_png_of_any_depth_and_interlacing_decodes_to_its_pixels_bottom_row_first(int bitDepth, bool alpha, bool interlaced)
    {
        var file = PngFixture.Write(W, H, bitDepth, alpha, interlaced, Pattern);

        Assert.True(PngCodec.TryDecode(file, out var w, out var h, out var rgba));

        Assert.Equal((W, H), (w, h));
        for (var y = 0; y < H; y++)
            for (var x = 0; x < W; x++)
            {
                var (r, g, b, a) = Pattern(x, y);
                // The picture's top row lands last: y = 0, x = 0 is at (10 * 13 + 0) * 4 = 520.
                var o = ((H - 1 - y) * W + x) * 4;
                // Files without alpha must decode as opaque. The fixture writes a 16-bit sample as
                // the same byte twice, so 8-bit values are expected at both depths.
                Assert.Equal((r, g, b, alpha ? a : (byte)255), (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]));
            }
    }

    [Fact]
    public void Encoding_then_decoding_keeps_every_pixel_of_a_noisy_picture()
    {
        // Noise defeats every row filter, so each filter the encoder may choose is exercised.
        var random = new Random(7);
        var pixels = new byte[61 * 37 * 4];
        random.NextBytes(pixels);

        var file = PngCodec.Encode(61, 37, pixels);

        Assert.True(PngCodec.TryDecode(file, out var w, out var h, out var back));
        Assert.Equal((61, 37), (w, h));
        // No flip here: Encode takes its rows in the order in which TryDecode gives them back.
        Assert.Equal(pixels, back);
    }

    [Fact]
    public void A_damaged_or_foreign_file_is_refused_without_a_throw()
    {
        var file = PngCodec.Encode(8, 8, new byte[8 * 8 * 4]);

        Assert.False(PngCodec.TryDecode(file.AsSpan(0, file.Length / 2), out _, out _, out _), "a file cut in half");
        Assert.False(PngCodec.TryDecode("BM\0\0\0\0"u8, out _, out _, out _), "not a PNG at all");
        // This file is well formed and only one row high, so its width alone must get it refused.
        Assert.False(PngCodec.TryDecode(PngFixture.Write(20000, 1, 8, true, false, (_, _) => default), out _, out _, out _), "wider than any texture");
    }
}
