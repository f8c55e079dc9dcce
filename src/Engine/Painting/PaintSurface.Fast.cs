namespace CaseStudio.Engine.Painting;

public sealed partial class PaintSurface
{
    readonly int[] _falloffFixed = new int[FalloffSteps + 1];

    // The common dab (round, no masks, not erasing) in one pass without a weight row: it runs for
    // every point of every spray stroke, so it walks only the texels inside the ellipse.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    unsafe void StampRoundFast(in StampShape s, int x0, int y0, int x1, int y1, float ax, float ay, float bx, float by)
    {
        var kind = s.Blend.Kind;
        var target = kind == PaintBlendKind.ReplaceCustom ? s.Blend.Color : s.Color;
        var (tr, tg, tb, ta) = target.ToBytes();
        if (kind == PaintBlendKind.AlphaBlend) ta = 255;
        var strength = (int)(s.Opacity * (kind == PaintBlendKind.AlphaBlend ? target.A : 1f) * 256f + 0.5f);
        int c0 = Fixed(s.Blend.Channels.X), c1 = Fixed(s.Blend.Channels.Y), c2 = Fixed(s.Blend.Channels.Z), c3 = Fixed(s.Blend.Channels.W);
        var tally = _tallies.Count == 1 ? _tallies[0] : null;
        var th = tally?.Threshold ?? 255;
        var many = _tallies.Count > 1;
        int dR = 0, dG = 0, dB = 0, dA = 0;
        var qa = ax * ax + ay * ay;
        var width = Width;
        if (!BitConverter.IsLittleEndian) throw new PlatformNotSupportedException("texel packing assumes little-endian");
        fixed (byte* pixels = Texture.Pixels)
        fixed (int* lut = _falloffFixed)
        {
            for (var y = y0; y < y1; y++)
            {
                float dy = y + 0.5f - s.Center.Y, dx0 = x0 + 0.5f - s.Center.X;
                float nx0 = dx0 * ax + dy * bx, ny0 = dx0 * ay + dy * by;
                // Texels i with |(nx0, ny0) + i·(ax, ay)| < 1 form one run: solve the quadratic.
                var qb = 2f * (nx0 * ax + ny0 * ay);
                var qc = nx0 * nx0 + ny0 * ny0 - 1f;
                var disc = qb * qb - 4f * qa * qc;
                if (disc <= 0) continue;
                var root = MathF.Sqrt(disc);
                var i0 = Math.Max(0, (int)MathF.Floor((-qb - root) / (2f * qa)));
                var i1 = Math.Min(x1 - x0, (int)MathF.Ceiling((-qb + root) / (2f * qa)) + 1);
                float nx = nx0 + ax * i0, ny = ny0 + ay * i0;
                var p = pixels + ((y * width + x0 + i0) << 2);
                for (var i = i0; i < i1; i++, nx += ax, ny += ay, p += 4)
                {
                    var d2 = nx * nx + ny * ny;
                    if (d2 >= 1f) continue;
                    var w = (lut[(int)(d2 * FalloffSteps)] * strength) >> 8;
                    if (w == 0) continue;
                    // One 32-bit read and write per texel (R in the low byte, as stored).
                    var px = *(uint*)p;
                    int r = (int)(px & 0xFF), g = (int)((px >> 8) & 0xFF), b = (int)((px >> 16) & 0xFF), a = (int)(px >> 24);
                    int nr = r + (((tr - r) * ((w * c0) >> 8) + 128) >> 8);
                    int ng = g + (((tg - g) * ((w * c1) >> 8) + 128) >> 8);
                    int nb = b + (((tb - b) * ((w * c2) >> 8) + 128) >> 8);
                    int na = a + (((ta - a) * ((w * c3) >> 8) + 128) >> 8);
                    if (tally != null)
                    {
                        dR += (nr > th ? 1 : 0) - (r > th ? 1 : 0);
                        dG += (ng > th ? 1 : 0) - (g > th ? 1 : 0);
                        dB += (nb > th ? 1 : 0) - (b > th ? 1 : 0);
                        dA += (na > th ? 1 : 0) - (a > th ? 1 : 0);
                    }
                    else if (many) foreach (var t in _tallies) Count(t, r, g, b, a, nr, ng, nb, na);
                    *(uint*)p = (uint)nr | ((uint)ng << 8) | ((uint)nb << 16) | ((uint)na << 24);
                }
            }
        }
        if (tally == null) return;
        var c = tally.Counts;
        c[0] += dR; c[1] += dG; c[2] += dB; c[3] += dA;
    }
}
