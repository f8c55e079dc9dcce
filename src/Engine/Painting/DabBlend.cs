using System.Runtime.CompilerServices;

namespace CaseStudio.Engine.Painting;

/// <summary>
/// A round dab's colour blended into one texel at a time, in fixed point, with the canvas's tallies
/// kept as texels cross their threshold: the one-pass dabs share it, and must give the same bytes
/// and counts as the row-by-row path.
/// </summary>
internal unsafe struct DabBlend
{
    readonly int _tr, _tg, _tb, _ta, _c0, _c1, _c2, _c3, _threshold;
    readonly ChannelTally? _tally;
    readonly List<ChannelTally>? _many;
    int _dR, _dG, _dB, _dA;

    /// <summary>What the dab's opacity is scaled by: the colour's alpha for a blend that takes it, else 1.</summary>
    public readonly float AlphaScale;

    public DabBlend(in StampShape s, List<ChannelTally> tallies)
    {
        if (!BitConverter.IsLittleEndian) throw new PlatformNotSupportedException("texel packing assumes little-endian");
        var kind = s.Blend.Kind;
        var target = kind == PaintBlendKind.ReplaceCustom ? s.Blend.Color : s.Color;
        var (tr, tg, tb, ta) = target.ToBytes();
        (_tr, _tg, _tb, _ta) = (tr, tg, tb, kind == PaintBlendKind.AlphaBlend ? 255 : ta);
        AlphaScale = kind == PaintBlendKind.AlphaBlend ? target.A : 1f;
        _c0 = PaintSurface.Fixed(s.Blend.Channels.X);
        _c1 = PaintSurface.Fixed(s.Blend.Channels.Y);
        _c2 = PaintSurface.Fixed(s.Blend.Channels.Z);
        _c3 = PaintSurface.Fixed(s.Blend.Channels.W);
        _tally = tallies.Count == 1 ? tallies[0] : null;
        _many = tallies.Count > 1 ? tallies : null;
        _threshold = _tally?.Threshold ?? 255;
    }

    /// <summary>Blends the texel at <paramref name="p"/> (R in the low byte) by <paramref name="w"/> of 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Apply(byte* p, int w)
    {
        var px = *(uint*)p;
        int r = (int)(px & 0xFF), g = (int)((px >> 8) & 0xFF), b = (int)((px >> 16) & 0xFF), a = (int)(px >> 24);
        int nr = r + (((_tr - r) * ((w * _c0) >> 8) + 128) >> 8);
        int ng = g + (((_tg - g) * ((w * _c1) >> 8) + 128) >> 8);
        int nb = b + (((_tb - b) * ((w * _c2) >> 8) + 128) >> 8);
        int na = a + (((_ta - a) * ((w * _c3) >> 8) + 128) >> 8);
        if (_tally != null)
        {
            var th = _threshold;
            _dR += (nr > th ? 1 : 0) - (r > th ? 1 : 0);
            _dG += (ng > th ? 1 : 0) - (g > th ? 1 : 0);
            _dB += (nb > th ? 1 : 0) - (b > th ? 1 : 0);
            _dA += (na > th ? 1 : 0) - (a > th ? 1 : 0);
        }
        else if (_many != null) foreach (var t in _many) PaintSurface.Count(t, r, g, b, a, nr, ng, nb, na);
        *(uint*)p = (uint)nr | ((uint)ng << 8) | ((uint)nb << 16) | ((uint)na << 24);
    }

    /// <summary>Adds the counts moved by the blended texels to the single tally.</summary>
    public readonly void Finish()
    {
        if (_tally == null) return;
        var c = _tally.Counts;
        c[0] += _dR; c[1] += _dG; c[2] += _dB; c[3] += _dA;
    }
}
