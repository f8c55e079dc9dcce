using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// Whether every texel of a texture has no alpha (a layer nothing has been drawn on yet), worked out
/// again only when its pixels change, as its upload would be.
/// </summary>
internal static class ClearTexels
{
    sealed class Entry
    {
        public int Version = -1;
        public bool Clear;
    }

    static readonly ConditionalWeakTable<Texture, Entry> Known = new();

    public static bool All(Texture t)
    {
        if (t is RenderTexture { PixelsOnGpu: true }) return false; // drawn on the GPU: its pixels here are old
        var e = Known.GetOrCreateValue(t);
        if (e.Version == t.Version) return e.Clear;
        e.Version = t.Version;
        e.Clear = NoAlpha(t.Pixels);
        return e.Clear;
    }

    static bool NoAlpha(byte[] rgba)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rgba);
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0xFFu;
        var blocks = MemoryMarshal.Cast<uint, Vector<uint>>(texels);
        var mask = new Vector<uint>(alpha);
        foreach (var block in blocks)
            if (!Vector.EqualsAll(block & mask, Vector<uint>.Zero)) return false;
        for (var i = blocks.Length * Vector<uint>.Count; i < texels.Length; i++)
            if ((texels[i] & alpha) != 0) return false;
        return true;
    }
}
