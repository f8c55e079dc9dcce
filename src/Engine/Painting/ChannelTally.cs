using System.Numerics;
using System.Runtime.Intrinsics;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// How many texels of a surface have each channel above a threshold. The surface keeps it up to date
/// texel by texel as it paints, so it always equals a full recount.
/// </summary>
public sealed class ChannelTally
{
    internal ChannelTally(byte threshold) => Threshold = threshold;

    /// <summary>A channel counts when its byte value is above this.</summary>
    public byte Threshold { get; }

    internal readonly int[] Counts = new int[4];

    public int R => Counts[0];
    public int G => Counts[1];
    public int B => Counts[2];
    public int A => Counts[3];

    /// <summary>Counts over <paramref name="rgba"/> from scratch, in 32-byte steps where the processor allows.</summary>
    public static void Count(ReadOnlySpan<byte> rgba, byte threshold, Span<int> counts)
    {
        counts.Clear();
        var i = 0;
        if (Vector256.IsHardwareAccelerated && rgba.Length >= 32)
        {
            var t = Vector256.Create(threshold);
            long r = 0, g = 0, b = 0, a = 0;
            for (; i + 32 <= rgba.Length; i += 32)
            {
                var v = Vector256.Create(rgba.Slice(i, 32));
                var bits = Vector256.ExtractMostSignificantBits(Vector256.GreaterThan(v, t));
                r += BitOperations.PopCount(bits & 0x11111111u);
                g += BitOperations.PopCount(bits & 0x22222222u);
                b += BitOperations.PopCount(bits & 0x44444444u);
                a += BitOperations.PopCount(bits & 0x88888888u);
            }
            counts[0] = (int)r; counts[1] = (int)g; counts[2] = (int)b; counts[3] = (int)a;
        }
        for (; i < rgba.Length; i++)
            if (rgba[i] > threshold) counts[i & 3]++;
    }
}
