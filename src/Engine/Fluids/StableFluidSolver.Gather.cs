using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace CaseStudio.Engine.Fluids;

// The transport eight cells at a time where the processor gathers; elsewhere the plain loop does it all.
public sealed partial class StableFluidSolver
{
    /// <summary>Transports row <paramref name="y"/> in blocks of eight; answers the first column left to the plain loop.</summary>
    unsafe int TraceRowVector(float[][] from, float[][] to, int planes, int y, float k, float hi)
    {
        if (!Avx2.IsSupported) return 0;
        var row = Cell(0, y);
        var vk = Vector256.Create(k);
        var lo = Vector256.Create(0.5f);
        var top = Vector256.Create(hi);
        var vw = Vector256.Create(_w);
        var one = Vector256.Create(1);
        var py0 = Vector256.Create((float)(y + 1));
        var lane = Vector256.Create(1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f);
        int x;
        fixed (float* ux = _v1x, uy = _v1y)
        {
            for (x = 0; x + 8 <= _n; x += 8)
            {
                var i = row + x;
                var px = Avx.Min(Avx.Max(Avx.Subtract(Avx.Add(lane, Vector256.Create((float)x)), Avx.Multiply(vk, Avx.LoadVector256(ux + i))), lo), top);
                var py = Avx.Min(Avx.Max(Avx.Subtract(py0, Avx.Multiply(vk, Avx.LoadVector256(uy + i))), lo), top);
                var fxv = Avx.RoundToZero(px);
                var fyv = Avx.RoundToZero(py);
                var fx = Avx.Subtract(px, fxv);
                var fy = Avx.Subtract(py, fyv);
                var j = Avx2.Add(Avx2.MultiplyLow(Avx.ConvertToVector256Int32WithTruncation(fyv), vw), Avx.ConvertToVector256Int32WithTruncation(fxv));
                var j1 = Avx2.Add(j, one);
                var jw = Avx2.Add(j, vw);
                var jw1 = Avx2.Add(jw, one);
                for (var c = 0; c < planes; c++)
                {
                    fixed (float* f = from[c], t = to[c])
                    {
                        var a0 = Avx2.GatherVector256(f, j, 4);
                        var a1 = Avx2.GatherVector256(f, j1, 4);
                        var b0 = Avx2.GatherVector256(f, jw, 4);
                        var b1 = Avx2.GatherVector256(f, jw1, 4);
                        var a = Avx.Add(a0, Avx.Multiply(Avx.Subtract(a1, a0), fx));
                        var b = Avx.Add(b0, Avx.Multiply(Avx.Subtract(b1, b0), fx));
                        Avx.Store(t + i, Avx.Add(a, Avx.Multiply(Avx.Subtract(b, a), fy)));
                    }
                }
            }
        }
        return x;
    }

    /// <summary>Writes row <paramref name="y"/> of the picture as bytes eight pixels at a time; answers the first column left to the plain loop.</summary>
    unsafe int ReadRowVector(Span<byte> rgba, int y)
    {
        if (!Avx2.IsSupported) return 0;
        var row = Cell(0, y);
        var zero = Vector256<float>.Zero;
        var one = Vector256.Create(1f);
        var scale = Vector256.Create(255f);
        var half = Vector256.Create(0.5f);
        int x;
        fixed (float* r = _c1[0], g = _c1[1], b = _c1[2], a = _c1[3])
        fixed (byte* o = rgba)
        {
            // Clamped, scaled and rounded as the plain loop does, then four channels packed into each pixel's word.
            Vector256<int> Byte(float* plane, int i) =>
                Avx.ConvertToVector256Int32WithTruncation(Avx.Add(Avx.Multiply(Avx.Min(Avx.Max(Avx.LoadVector256(plane + i), zero), one), scale), half));
            for (x = 0; x + 8 <= _n; x += 8)
            {
                var i = row + x;
                var word = Avx2.Or(Avx2.Or(Byte(r, i), Avx2.ShiftLeftLogical(Byte(g, i), 8)),
                    Avx2.Or(Avx2.ShiftLeftLogical(Byte(b, i), 16), Avx2.ShiftLeftLogical(Byte(a, i), 24)));
                Avx.Store((int*)(o + (y * _n + x) * 4), word);
            }
        }
        return x;
    }
}
