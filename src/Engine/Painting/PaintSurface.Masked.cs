namespace CaseStudio.Engine.Painting;

public sealed partial class PaintSurface
{
    /// <summary>Whether a round dab under one canvas mask is painted in one pass (on; off only to weigh it).</summary>
    public static bool MaskedInOnePass { get; set; } = true;

    // A round dab under the canvas's own mask (every point of a string pull paints one): the weight,
    // the mask and the blend in one pass over the texels inside the ellipse, with the float steps of
    // the row-by-row path so the pixels and tallies come out the same bit for bit.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    unsafe void StampRoundMasked(in StampShape s, LocalMaskSampler m, int x0, int y0, int x1, int y1, float ax, float ay, float bx, float by)
    {
        var blend = new DabBlend(s, _tallies);
        var alphaScale = blend.AlphaScale;
        var opacity = s.Opacity;
        var qa = ax * ax + ay * ay;
        int stride = Width, width = m.Width, height = m.Height;
        var mask = m.Mask;
        int mw = mask.Width, mh = mask.Height;
        var maskPixels = mask.Pixels;
        var lut = _falloff;
        fixed (byte* pixels = Texture.Pixels)
        {
            for (var y = y0; y < y1; y++)
            {
                float dy = y + 0.5f - s.Center.Y, dx0 = x0 + 0.5f - s.Center.X;
                float nx = dx0 * ax + dy * bx, ny = dx0 * ay + dy * by;
                // Only the run of texels inside the ellipse is worked, widened by one each side for rounding.
                var qb = 2f * (nx * ax + ny * ay);
                var qc = nx * nx + ny * ny - 1f;
                var disc = qb * qb - 4f * qa * qc;
                if (disc <= 0) continue;
                var root = MathF.Sqrt(disc);
                var i0 = Math.Max(0, (int)MathF.Floor((-qb - root) / (2f * qa)) - 1);
                var i1 = Math.Min(x1 - x0, (int)MathF.Ceiling((-qb + root) / (2f * qa)) + 2);
                // The position steps as the row-by-row path steps it, addition by addition.
                for (var i = 0; i < i0; i++) { nx += ax; ny += ay; }
                var maskRow = Math.Min(mh - 1, y * mh / height) * mw;
                var p = pixels + ((y * stride + x0 + i0) << 2);
                // The mask column (x·mw / width, rounded down) stepped along the run without a division per texel.
                var x = x0 + i0;
                var over = x * mw;
                var column = over / width;
                var next = (column + 1) * width;
                for (var i = i0; i < i1; i++, nx += ax, ny += ay, p += 4, x++, over += mw)
                {
                    while (over >= next) { column++; next += width; }
                    var d2 = nx * nx + ny * ny;
                    if (d2 >= 1f) continue;
                    var wf = lut[(int)(d2 * FalloffSteps)] * opacity;
                    if (wf <= 0) continue;
                    wf *= maskPixels[(maskRow + Math.Min(mw - 1, column)) * 4 + 3] / 255f;
                    if (wf <= 0f) continue;
                    var w = (int)(wf * alphaScale * 256f + 0.5f);
                    blend.Apply(p, w);
                }
            }
        }
        blend.Finish();
    }
}
