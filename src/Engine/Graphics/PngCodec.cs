using StbImageSharp;
using StbImageWriteSharp;

namespace CaseStudio.Engine;

/// <summary>
/// PNG files for RGBA pixels stored bottom row first. Writes 8-bit RGBA; reads every PNG (grey,
/// palette, RGB, with or without alpha, 1 to 16 bits, interlaced or not) as 8-bit RGBA.
/// </summary>
public static class PngCodec
{
    const int MaxSide = 16384;
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgbaBottomUp)
    {
        var stride = width * 4;
        if (width <= 0 || height <= 0) throw new ArgumentException("a PNG needs a size above zero");
        if (rgbaBottomUp.Length < stride * height) throw new ArgumentException("not enough pixels for the size");
        using var png = new MemoryStream();
        new ImageWriter().WritePng(FlipRows(rgbaBottomUp, stride, height), width, height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out byte[] rgbaBottomUp)
    {
        width = height = 0;
        rgbaBottomUp = [];
        if (data.Length < Signature.Length || !data[..Signature.Length].SequenceEqual(Signature)) return false;
        var bytes = data.ToArray();
        try
        {
            // Read the header first so a hostile size is refused before anything is allocated for it.
            if (ImageInfo.FromStream(new MemoryStream(bytes, false)) is not { } info
                || info.Width is <= 0 or > MaxSide || info.Height is <= 0 or > MaxSide) return false;
            var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            width = image.Width;
            height = image.Height;
            rgbaBottomUp = FlipRows(image.Data, width * 4, height);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder reports a damaged file with a plain exception; a damaged file is just "not a PNG".
            width = height = 0;
            rgbaBottomUp = [];
            return false;
        }
    }

    static byte[] FlipRows(ReadOnlySpan<byte> rows, int stride, int height)
    {
        var flipped = new byte[stride * height];
        for (var y = 0; y < height; y++)
            rows.Slice(y * stride, stride).CopyTo(flipped.AsSpan((height - 1 - y) * stride, stride));
        return flipped;
    }
}
