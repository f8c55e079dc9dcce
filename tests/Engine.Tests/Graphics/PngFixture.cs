using System.Buffers.Binary;
using System.IO.Compression;

namespace CaseStudio.Engine.Tests.Graphics;

/// <summary>
/// Writes small PNG files of the kinds the game's own encoder never makes (16-bit samples, Adam7
/// interlacing, no alpha), so the decoder can be shown files a paint program would save.
/// </summary>
public static class PngFixture
{
    static readonly (int X, int Y, int Dx, int Dy)[] Adam7 =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>A PNG of the pixel function (top row first); 16-bit samples are the 8-bit value times 257.</summary>
    public static byte[] Write(int width, int height, int bitDepth, bool alpha, bool interlaced, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        var raw = new MemoryStream();
        foreach (var (x0, y0, dx, dy) in interlaced ? Adam7 : [(0, 0, 1, 1)])
            for (var y = y0; y < height; y += dy)
            {
                if (x0 >= width) break; // an empty pass has no rows at all
                raw.WriteByte(0);
                for (var x = x0; x < width; x += dx)
                {
                    var (r, g, b, a) = pixel(x, y);
                    foreach (var v in alpha ? new[] { r, g, b, a } : [r, g, b])
                    {
                        raw.WriteByte(v);
                        if (bitDepth == 16) raw.WriteByte(v);
                    }
                }
            }
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)bitDepth;
        header[9] = (byte)(alpha ? 6 : 2);
        header[12] = (byte)(interlaced ? 1 : 0);
        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", Deflate(raw.ToArray()));
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    static byte[] Deflate(byte[] raw)
    {
        var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, true)) z.Write(raw);
        return packed.ToArray();
    }

    static void Chunk(Stream s, string type, byte[] body)
    {
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(body).ToArray();
        var buf = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buf, body.Length);
        s.Write(buf);
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(buf, Crc(typed));
        s.Write(buf);
    }

    static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
