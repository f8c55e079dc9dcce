using StbImageSharp;

namespace CaseStudio.Window.Tests;

/// <summary>A screenshot read for checking: size and RGBA pixels, top row first.</summary>
public sealed class Png
{
    public int Width { get; private init; }
    public int Height { get; private init; }
    public byte[] Rgba { get; private init; } = [];

    public static Png Read(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
        return new Png { Width = image.Width, Height = image.Height, Rgba = image.Data };
    }

    /// <summary>How many distinct colours (quantised to 5 bits a channel) the image holds.</summary>
    public int DistinctColours()
    {
        var set = new HashSet<int>();
        for (var i = 0; i < Rgba.Length; i += 4) set.Add((Rgba[i] >> 3) << 10 | (Rgba[i + 1] >> 3) << 5 | Rgba[i + 2] >> 3);
        return set.Count;
    }

    /// <summary>The share of pixels that have the image's most common colour.</summary>
    public double DominantShare()
    {
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Rgba.Length; i += 4)
        {
            var key = Rgba[i] << 16 | Rgba[i + 1] << 8 | Rgba[i + 2];
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        return counts.Values.Max() / (double)(Width * Height);
    }

    public (byte R, byte G, byte B) Pixel(int x, int y)
    {
        var o = (y * Width + x) * 4;
        return (Rgba[o], Rgba[o + 1], Rgba[o + 2]);
    }
}
