/*
 * Paints one dab into the texture's RGBA bytes and keeps the channel tallies in step with the
 * change. Stamp clips the dab to a rectangle of texels, hands that to the undo capture and readies
 * the falloff tables, then either calls a one-pass routine for simple round dabs or works row by
 * row. In the row loop RoundRow or ShapeRow fills the weights, the masks scale them and BlendRow
 * mixes the colour in. The weight row and the falloff tables are reused from stamp to stamp, so
 * two stamps on one surface must not run at once.
 */
namespace CaseStudio.Engine.Painting;

public sealed partial class PaintSurface
{
    const int FalloffSteps = 1024;
    float[] _falloff = new float[FalloffSteps + 1];
    /// <summary>
    /// NaN equals nothing, so the first call of EnsureFalloff builds the tables whatever the
    /// hardness.
    /// </summary>
    float _falloffHardness = float.NaN;
    float[] _weights = new float[64];

    /// <summary>Paints one dab; returns false when it lies wholly outside the texture.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public bool Stamp(in StampShape s)
    {
        // Also keeps the divisions by the radii below away from zero.
        if (s.Radius.X <= 0 || s.Radius.Y <= 0 || s.Opacity <= 0) return false;
        float cos = MathF.Cos(s.Angle), sin = MathF.Sin(s.Angle);
        // A picture fills a rectangle whose corners swing out when turned, a round dab only an
        // ellipse: radii of 10 by 10 at 45 degrees reach 14.1 texels for the picture but 10 for
        // the dab.
        var square = s.ShapeTexture != null;
        // Half-extent of the turned shape's bounding box.
        float ex = square ? MathF.Abs(cos) * s.Radius.X + MathF.Abs(sin) * s.Radius.Y : MathF.Sqrt(Sq(cos * s.Radius.X) + Sq(sin * s.Radius.Y));
        float ey = square ? MathF.Abs(sin) * s.Radius.X + MathF.Abs(cos) * s.Radius.Y : MathF.Sqrt(Sq(sin * s.Radius.X) + Sq(cos * s.Radius.Y));
        // The upper bounds are exclusive: centre 10.3 with half-extent 2 covers columns 8 to 12,
        // so x0 is 8 and x1 is 13.
        int x0 = Math.Max(0, (int)MathF.Floor(s.Center.X - ex)), x1 = Math.Min(Width, (int)MathF.Ceiling(s.Center.X + ex));
        int y0 = Math.Max(0, (int)MathF.Floor(s.Center.Y - ey)), y1 = Math.Min(Height, (int)MathF.Ceiling(s.Center.Y + ey));
        if (x1 <= x0 || y1 <= y0) return false;

        // Must come before any path writes, while the rectangle still holds its old pixels.
        _undo.Capture(Texture.Pixels, x0, y0, x1, y1);
        EnsureFalloff(s.Hardness);
        if (_weights.Length < x1 - x0) _weights = new float[x1 - x0];
        var weights = _weights.AsSpan(0, x1 - x0);
        float irx = 1f / s.Radius.X, iry = 1f / s.Radius.Y;
        // Stamp-space step per texel along x, and per row along y.
        float ax = cos * irx, ay = -sin * iry, bx = sin * irx, by = cos * iry;
        // Erasing needs the starting pixels in _base, which BlendRow reads texel by texel, so it
        // goes through the row loop.
        if (!square && s.Masks is not { Count: > 0 } && s.Blend.Kind != PaintBlendKind.ReplaceOriginal)
        {
            StampRoundFast(s, x0, y0, x1, y1, ax, ay, bx, by);
            Texture.ApplyRegion(x0, y0, x1 - x0, y1 - y0);
            return true;
        }
        // Matches exactly one mask, and only a canvas mask; a world mask or a second mask leads to
        // the row loop.
        if (!square && MaskedInOnePass && s.Masks is [LocalMaskSampler mask] && s.Blend.Kind != PaintBlendKind.ReplaceOriginal)
        {
            StampRoundMasked(s, mask, x0, y0, x1, y1, ax, ay, bx, by);
            Texture.ApplyRegion(x0, y0, x1 - x0, y1 - y0);
            return true;
        }
        for (var y = y0; y < y1; y++)
        {
            float dy = y + 0.5f - s.Center.Y, dx0 = x0 + 0.5f - s.Center.X;
            float nx = dx0 * ax + dy * bx, ny = dx0 * ay + dy * by;
            var any = square ? ShapeRow(s.ShapeTexture!, weights, nx, ny, ax, ay, s.Opacity) : RoundRow(weights, nx, ny, ax, ay, s.Opacity);
            if (!any) continue;
            if (s.Masks != null)
                foreach (var m in s.Masks) m.Apply(y, x0, weights);
            BlendRow(s, y, x0, weights, square, nx, ny, ax, ay);
        }
        Texture.ApplyRegion(x0, y0, x1 - x0, y1 - y0);
        return true;
    }

    /// <summary>
    /// Every entry is written, zeros too, because the buffer still holds the previous row. With
    /// hardness 0, a squared distance of 0.25 reads entry 256, which is 0.5; opacity 0.8 makes the
    /// weight 0.4.
    /// </summary>
    bool RoundRow(Span<float> w, float nx, float ny, float ax, float ay, float opacity)
    {
        var any = false;
        var lut = _falloff;
        for (var i = 0; i < w.Length; i++, nx += ax, ny += ay)
        {
            var d2 = nx * nx + ny * ny;
            if (d2 >= 1f) { w[i] = 0; continue; }
            w[i] = lut[(int)(d2 * FalloffSteps)] * opacity;
            any = true;
        }
        return any;
    }

    static bool ShapeRow(Texture shape, Span<float> w, float nx, float ny, float ax, float ay, float opacity)
    {
        var any = false;
        var px = shape.Pixels;
        int sw = shape.Width, sh = shape.Height;
        for (var i = 0; i < w.Length; i++, nx += ax, ny += ay)
        {
            if (nx <= -1f || nx >= 1f || ny <= -1f || ny >= 1f) { w[i] = 0; continue; }
            int tx = Math.Min(sw - 1, (int)((nx + 1f) * 0.5f * sw)), ty = Math.Min(sh - 1, (int)((ny + 1f) * 0.5f * sh));
            w[i] = px[(ty * sw + tx) * 4 + 3] / 255f * opacity;
            // A row that meets only transparent picture texels reports false, so masks and
            // blending are skipped for it.
            any |= w[i] > 0;
        }
        return any;
    }

    /// <summary>
    /// Mixes in 8-bit fixed point, where 256 is full strength: weight 0.5 gives w = 128, which
    /// moves a red of 100 towards 200 to 150. The position arrives as it stood at the row's start
    /// and is stepped again to find each picture texel.
    /// </summary>
    void BlendRow(in StampShape s, int y, int x0, ReadOnlySpan<float> weights, bool shaped, float nx, float ny, float ax, float ay)
    {
        var px = Texture.Pixels;
        var kind = s.Blend.Kind;
        var target = kind == PaintBlendKind.ReplaceCustom ? s.Blend.Color : s.Color;
        var (tr, tg, tb, ta) = target.ToBytes();
        int c0 = Fixed(s.Blend.Channels.X), c1 = Fixed(s.Blend.Channels.Y), c2 = Fixed(s.Blend.Channels.Z), c3 = Fixed(s.Blend.Channels.W);
        // An alpha blend puts the colour's alpha into the strength and moves the texel's alpha
        // towards 255; the other kinds move it towards the target's own alpha.
        var alphaScale = kind == PaintBlendKind.AlphaBlend ? target.A : 1f;
        var tally = _tallies.Count == 1 ? _tallies[0] : null;
        var shape = shaped ? s.ShapeTexture : null;
        var row = (y * Width + x0) * 4;
        for (var i = 0; i < weights.Length; i++, nx += ax, ny += ay)
        {
            var wf = weights[i];
            if (wf <= 0f) continue;
            var o = row + i * 4;
            if (shape != null) TintByShape(shape, nx, ny, s.Color, kind, ref tr, ref tg, ref tb);
            if (kind == PaintBlendKind.ReplaceOriginal) { tr = _base[o]; tg = _base[o + 1]; tb = _base[o + 2]; ta = _base[o + 3]; }
            var w = (int)(wf * alphaScale * 256f + 0.5f);
            int r = px[o], g = px[o + 1], b = px[o + 2], a = px[o + 3];
            // Rounded, so repeated dabs reach the target instead of stopping one step short.
            int nr = r + (((tr - r) * ((w * c0) >> 8) + 128) >> 8);
            int ng = g + (((tg - g) * ((w * c1) >> 8) + 128) >> 8);
            int nb = b + (((tb - b) * ((w * c2) >> 8) + 128) >> 8);
            int na = a + ((((kind == PaintBlendKind.AlphaBlend ? 255 : ta) - a) * ((w * c3) >> 8) + 128) >> 8);
            if (tally != null) Count(tally, r, g, b, a, nr, ng, nb, na);
            else if (_tallies.Count > 1) foreach (var t in _tallies) Count(t, r, g, b, a, nr, ng, nb, na);
            // While the scaled weight is at most 1, each result lies between the old value and the
            // target, so the casts do not wrap.
            px[o] = (byte)nr; px[o + 1] = (byte)ng; px[o + 2] = (byte)nb; px[o + 3] = (byte)na;
        }
    }

    /// <summary>
    /// Picks the same texel as ShapeRow. The index needs no lower limit because only texels with
    /// weight come here, and ShapeRow gives none outside −1 to 1.
    /// </summary>
    static void TintByShape(Texture shape, float nx, float ny, Color color, PaintBlendKind kind, ref byte r, ref byte g, ref byte b)
    {
        if (kind is PaintBlendKind.ReplaceOriginal or PaintBlendKind.ReplaceCustom) return;
        int tx = Math.Min(shape.Width - 1, (int)((nx + 1f) * 0.5f * shape.Width)), ty = Math.Min(shape.Height - 1, (int)((ny + 1f) * 0.5f * shape.Height));
        var o = (ty * shape.Width + tx) * 4;
        r = (byte)(shape.Pixels[o] * color.R + 0.5f);
        g = (byte)(shape.Pixels[o + 1] * color.G + 0.5f);
        b = (byte)(shape.Pixels[o + 2] * color.B + 0.5f);
    }

    /// <summary>
    /// Adjusts the counts by difference instead of rescanning: with threshold 127, going from 100
    /// to 150 adds one, 150 to 100 takes one away, and 150 to 200 changes nothing.
    /// </summary>
    internal static void Count(ChannelTally t, int r, int g, int b, int a, int nr, int ng, int nb, int na)
    {
        int th = t.Threshold;
        var c = t.Counts;
        c[0] += (nr > th ? 1 : 0) - (r > th ? 1 : 0);
        c[1] += (ng > th ? 1 : 0) - (g > th ? 1 : 0);
        c[2] += (nb > th ? 1 : 0) - (b > th ? 1 : 0);
        c[3] += (na > th ? 1 : 0) - (a > th ? 1 : 0);
    }

    /// <summary>
    /// Full weight maps to 256, not 255, so the shift by 8 after multiplying leaves the strength
    /// unchanged.
    /// </summary>
    internal static int Fixed(float channel) => (int)(Math.Clamp(channel, 0f, 1f) * 256f + 0.5f);

    // Strength by squared distance from the centre: full inside the hard part, easing out to the rim.
    void EnsureFalloff(float hardness)
    {
        hardness = Math.Clamp(hardness, 0f, 1f);
        if (hardness == _falloffHardness) return;
        _falloffHardness = hardness;
        for (var i = 0; i <= FalloffSteps; i++)
        {
            // Entries are spaced by squared distance, so the painting loops look up strength
            // without a square root per texel.
            var d = MathF.Sqrt(i / (float)FalloffSteps);
            float f;
            if (hardness >= 1f) f = 1f;
            else if (d <= hardness) f = 1f;
            else
            {
                // With hardness 0.5, a distance of 0.75 gives t = 0.5 and strength 0.5, stored as
                // 128 in the integer table that StampRoundFast reads.
                var t = (d - hardness) / (1f - hardness);
                f = 1f - t * t * (3f - 2f * t);
            }
            _falloff[i] = f;
            _falloffFixed[i] = (int)(f * 256f + 0.5f);
        }
    }

    static float Sq(float v) => v * v;
}
