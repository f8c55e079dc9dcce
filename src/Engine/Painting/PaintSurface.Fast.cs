namespace CaseStudio.Engine.Painting;

public sealed partial class PaintSurface
{
    readonly int[] _falloffFixed = new int[FalloffSteps + 1];

    // The common dab (round, no masks, not erasing) in one pass without a weight row: it runs for
    // every point of every spray stroke, so it walks only the texels inside the ellipse.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    unsafe void StampRoundFast(in StampShape s, int x0, int y0, int x1, int y1, float ax, float ay, float bx, float by)
    {
        var blend = new DabBlend(s, _tallies);
        var strength = (int)(s.Opacity * blend.AlphaScale * 256f + 0.5f);
        var qa = ax * ax + ay * ay;
        var width = Width;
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
                    blend.Apply(p, w);
                }
            }
        }
        blend.Finish();
    }
}
