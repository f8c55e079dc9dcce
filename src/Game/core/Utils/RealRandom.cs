using System.Buffers.Binary;
using System.Security.Cryptography;

/// <summary>Random numbers whose seeds come from outside the game's shared generator.</summary>
public static class RealRandom
{
    /// <summary>Four bytes of the system's cryptographic random source, read as a little-endian int.</summary>
    public static int GetRandomSeed()
    {
        Span<byte> bytes = stackalloc byte[4];
        RandomNumberGenerator.Fill(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    /// <summary>An integer in [pMin, pMax) from a generator seeded afresh for this call; pMin when equal.</summary>
    public static int GetRandom(int pMin, int pMax) => new Random(GetRandomSeed()).Next(pMin, pMax);

    /// <summary>The hash code of an all-zero GUID: the same number on every call.</summary>
    public static int GetRandomSeedbyGuid() => new Guid().GetHashCode();

    public static void GetRandomByGuid(int[] array)
    {
        var random = new Random(GetRandomSeedbyGuid());
        for (var i = 0; i < array.Length; i++) array[i] = random.Next(0, array.Length);
    }

    public static void GetRandomBySleep(int[] array)
    {
        var random = new Random();
        for (var i = 0; i < array.Length; i++)
        {
            Thread.Sleep(1);
            array[i] = random.Next(0, array.Length);
        }
    }
}
