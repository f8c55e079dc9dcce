using System.Buffers.Binary;
using System.IO.Compression;

namespace CaseStudio.Engine;

/// <summary>
/// PNG files for RGBA pixels stored bottom row first. Writes 8-bit RGBA; reads 8-bit grey, grey with
/// alpha, RGB, RGBA and palette images without interlacing.
/// </summary>
public static class PngCodec
{
    static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgbaBottomUp)
    {
        var stride = width * 4;
        if (rgbaBottomUp.Length < stride * height) throw new ArgumentException("not enough pixels for the size");
        using var raw = new MemoryStream(height * (stride + 1));
        for (var y = height - 1; y >= 0; y--)
        {
            raw.WriteByte(0);
            raw.Write(rgbaBottomUp.Slice(y * stride, stride));
        }
        using var compressed = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, true))
        {
            raw.Position = 0;
            raw.CopyTo(z);
        }
        using var png = new MemoryStream();
        png.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8; header[9] = 6; header[10] = 0; header[11] = 0; header[12] = 0;
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out byte[] rgbaBottomUp)
    {
        width = height = 0;
        rgbaBottomUp = [];
        try { return Decode(data, out width, out height, out rgbaBottomUp); }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException or OverflowException)
        {
            return false;
        }
    }

    static bool Decode(ReadOnlySpan<byte> data, out int width, out int height, out byte[] rgba)
    {
        width = height = 0;
        rgba = [];
        if (data.Length < 8 || !data[..8].SequenceEqual(Signature)) return false;
        int depth = 0, colorType = 0, interlace = 0;
        byte[]? palette = null, alphas = null;
        using var idat = new MemoryStream();
        for (var pos = 8; pos + 12 <= data.Length;)
        {
            var len = BinaryPrimitives.ReadInt32BigEndian(data[pos..]);
            if (len < 0 || pos + 12 + len > data.Length) return false;
            var type = System.Text.Encoding.ASCII.GetString(data.Slice(pos + 4, 4));
            var body = data.Slice(pos + 8, len);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                    depth = body[8]; colorType = body[9]; interlace = body[12];
                    break;
                case "PLTE": palette = body.ToArray(); break;
                case "tRNS": alphas = body.ToArray(); break;
                case "IDAT": idat.Write(body); break;
            }
            if (type == "IEND") break;
            pos += 12 + len;
        }
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384 || depth != 8 || interlace != 0) return false;
        var channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => 0 };
        if (channels == 0 || (colorType == 3 && palette == null)) return false;
        var stride = width * channels;
        var raw = new byte[(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            var read = 0;
            while (read < raw.Length)
            {
                var n = z.Read(raw, read, raw.Length - read);
                if (n == 0) return false;
                read += n;
            }
        }
        Unfilter(raw, stride, height, channels);
        rgba = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            var src = y * (stride + 1) + 1;
            var dst = (height - 1 - y) * width * 4;
            for (var x = 0; x < width; x++, dst += 4)
                Expand(raw, src + x * channels, colorType, palette, alphas, rgba.AsSpan(dst, 4));
        }
        return true;
    }

    static void Expand(byte[] raw, int i, int colorType, byte[]? palette, byte[]? alphas, Span<byte> o)
    {
        switch (colorType)
        {
            case 0: o[0] = o[1] = o[2] = raw[i]; o[3] = 255; break;
            case 4: o[0] = o[1] = o[2] = raw[i]; o[3] = raw[i + 1]; break;
            case 2: o[0] = raw[i]; o[1] = raw[i + 1]; o[2] = raw[i + 2]; o[3] = 255; break;
            case 6: o[0] = raw[i]; o[1] = raw[i + 1]; o[2] = raw[i + 2]; o[3] = raw[i + 3]; break;
            default:
                var p = raw[i] * 3;
                if (p + 2 >= palette!.Length) throw new InvalidDataException("palette index out of range");
                o[0] = palette[p]; o[1] = palette[p + 1]; o[2] = palette[p + 2];
                o[3] = alphas != null && raw[i] < alphas.Length ? alphas[raw[i]] : (byte)255;
                break;
        }
    }

    static void Unfilter(byte[] raw, int stride, int height, int bpp)
    {
        for (var y = 0; y < height; y++)
        {
            var row = y * (stride + 1);
            var prev = row - (stride + 1);
            var filter = raw[row];
            for (var x = 0; x < stride; x++)
            {
                var i = row + 1 + x;
                int left = x >= bpp ? raw[i - bpp] : 0;
                int up = y > 0 ? raw[prev + 1 + x] : 0;
                int upLeft = y > 0 && x >= bpp ? raw[prev + 1 + x - bpp] : 0;
                raw[i] = filter switch
                {
                    0 => raw[i],
                    1 => (byte)(raw[i] + left),
                    2 => (byte)(raw[i] + up),
                    3 => (byte)(raw[i] + ((left + up) >> 1)),
                    4 => (byte)(raw[i] + Paeth(left, up, upLeft)),
                    _ => throw new InvalidDataException($"unknown PNG filter {filter}"),
                };
            }
        }
    }

    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void WriteChunk(Stream s, string type, ReadOnlySpan<byte> body)
    {
        Span<byte> buf = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(buf, body.Length);
        s.Write(buf);
        var typeBytes = System.Text.Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(body);
        var crc = Crc(0xFFFFFFFFu, typeBytes);
        crc = Crc(crc, body) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(buf, crc);
        s.Write(buf);
    }

    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    static uint[] BuildCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
