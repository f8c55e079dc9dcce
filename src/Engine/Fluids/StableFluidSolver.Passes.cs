using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace CaseStudio.Engine.Fluids;

// The passes, each over a band of rows [y0, y1); the fast mode runs the bands on the thread pool.
public sealed partial class StableFluidSolver
{
    readonly int _bands;

    /// <summary>Grids from this side up spread their transport across the cores; smaller ones are done before the pool would start.</summary>
    public const int SpreadFrom = 512;
    Action<int, int> _advect = null!, _force = null!, _setup = null!, _finish = null!, _colour = null!, _jacobi1 = null!, _jacobi2 = null!;
    Action<int> _band = null!;
    Action<int, int>? _kernel;

    float _dt;
    Vector2 _forceOrigin, _forceVector;
    float _forceExponent;

    // Arguments of the relaxation in flight.
    float[] _jInX = null!, _jInY = null!, _jOutX = null!, _jOutY = null!, _jBX = null!, _jBY = null!;
    float _jAlpha, _jBeta;

    void BindBands()
    {
        _advect = AdvectBand;
        _force = ForceBand;
        _setup = SetupBand;
        _finish = FinishBand;
        _colour = ColourBand;
        _jacobi1 = Jacobi1Band;
        _jacobi2 = Jacobi2Band;
        _band = b => _kernel!(b * _n / _bands, (b + 1) * _n / _bands);
    }

    /// <summary>
    /// Runs a pass over all rows. The relaxations are a few SIMD instructions a row, cheaper than a
    /// hand-over to the pool, so they stay on this thread; the per-cell passes go across the cores.
    /// </summary>
    void Run(string name, Action<int, int> kernel, bool spread = true)
    {
        if (_fast && spread && _bands > 1 && _n >= SpreadFrom)
        {
            _kernel = kernel;
            Parallel.For(0, _bands, _band);
            _kernel = null;
        }
        else kernel(0, _n);
        PassRan?.Invoke(name);
    }

    void Jacobi2(float[] inX, float[] inY, float[] outX, float[] outY, float[] bX, float[] bY, float alpha, float beta)
    {
        EdgesVelocity(inX, inY);
        (_jInX, _jInY, _jOutX, _jOutY, _jBX, _jBY, _jAlpha, _jBeta) = (inX, inY, outX, outY, bX, bY, alpha, beta);
        Run("Jacobi2", _jacobi2, spread: false);
    }

    void Jacobi1(float[] input, float[] output, float[] b, float alpha, float beta)
    {
        Edges(input);
        (_jInX, _jOutX, _jBX, _jAlpha, _jBeta) = (input, output, b, alpha, beta);
        Run("Jacobi1", _jacobi1, spread: false);
    }

    /// <summary>
    /// Two relaxations of one field, in → tmp → in, with the second a few rows behind the first, so
    /// each row is read while it is still in the cache. Same arithmetic, same result as two passes.
    /// </summary>
    void RelaxPair(float[] input, float[] tmp, float[] b, float alpha, float beta)
    {
        _jAlpha = alpha;
        _jBeta = beta;
        Edges(input);
        for (var y = 0; y < _n + 2; y++)
        {
            if (y < _n)
            {
                Relax(input, tmp, b, y, y + 1);
                var r = (y + 1) * _w;
                tmp[r] = tmp[r + 1];
                tmp[r + _n + 1] = tmp[r + _n];
                if (y == 0) Array.Copy(tmp, _w, tmp, 0, _w);
                if (y == _n - 1) Array.Copy(tmp, _n * _w, tmp, (_n + 1) * _w, _w);
            }
            if (y >= 2) Relax(tmp, input, b, y - 2, y - 1);
        }
    }

    void Jacobi2Band(int y0, int y1)
    {
        Relax(_jInX, _jOutX, _jBX, y0, y1);
        Relax(_jInY, _jOutY, _jBY, y0, y1);
    }

    void Jacobi1Band(int y0, int y1) => Relax(_jInX, _jOutX, _jBX, y0, y1);

    /// <summary>out = (the four neighbours of in + α·b) / β.</summary>
    void Relax(float[] input, float[] output, float[] b, int y0, int y1)
    {
        var alpha = _jAlpha;
        var inv = 1f / _jBeta;
        var w = _w;
        for (var y = y0; y < y1; y++)
        {
            var i = (y + 1) * w + 1;
            var end = i + _n;
            if (_fast)
            {
                var va = new Vector<float>(alpha);
                var vi = new Vector<float>(inv);
                ref var src = ref MemoryMarshal.GetArrayDataReference(input);
                ref var rhs = ref MemoryMarshal.GetArrayDataReference(b);
                ref var dst = ref MemoryMarshal.GetArrayDataReference(output);
                for (; i + Vector<float>.Count <= end; i += Vector<float>.Count)
                {
                    var sum = Vector.LoadUnsafe(ref src, (nuint)(i - 1)) + Vector.LoadUnsafe(ref src, (nuint)(i + 1))
                        + Vector.LoadUnsafe(ref src, (nuint)(i - w)) + Vector.LoadUnsafe(ref src, (nuint)(i + w));
                    ((sum + va * Vector.LoadUnsafe(ref rhs, (nuint)i)) * vi).StoreUnsafe(ref dst, (nuint)i);
                }
            }
            for (; i < end; i++)
                output[i] = (input[i - 1] + input[i + 1] + input[i - w] + input[i + w] + alpha * b[i]) * inv;
        }
    }

    /// <summary>Self-advection: V2 is V1 traced back over the frame.</summary>
    void AdvectBand(int y0, int y1)
    {
        _srcPlanes[0] = _v1x; _srcPlanes[1] = _v1y;
        _dstPlanes[0] = _v2x; _dstPlanes[1] = _v2y;
        Trace(_srcPlanes, _dstPlanes, 2, y0, y1);
    }

    /// <summary>V3 = V2 plus the force, weighted by its fall-off around the origin.</summary>
    /// <remarks>Beyond exp(−18) of the force the weight changes nothing a half float holds, so only the cells inside that radius are weighed.</remarks>
    void ForceBand(int y0, int y1)
    {
        var f = _forceVector;
        var e = _forceExponent;
        for (var y = y0; y < y1; y++)
        {
            var row = Cell(0, y);
            Array.Copy(_v2x, row, _v3x, row, _n);
            Array.Copy(_v2y, row, _v3y, row, _n);
        }
        if (f == Vector2.Zero) return;
        var reach = e > 0f ? MathF.Sqrt(18f / e) * _n + 1f : _n;
        var cx = (_forceOrigin.X + 0.5f) * _n - 0.5f;
        var cy = (_forceOrigin.Y + 0.5f) * _n - 0.5f;
        var ya = Math.Max(y0, (int)MathF.Floor(cy - reach));
        var yb = Math.Min(y1, (int)MathF.Ceiling(cy + reach) + 1);
        var xa = Math.Max(0, (int)MathF.Floor(cx - reach));
        var xb = Math.Min(_n, (int)MathF.Ceiling(cx + reach) + 1);
        for (var y = ya; y < yb; y++)
        {
            var py = (y + 0.5f) / _n - 0.5f - _forceOrigin.Y;
            for (var x = xa; x < xb; x++)
            {
                var i = Cell(x, y);
                var px = (x + 0.5f) / _n - 0.5f - _forceOrigin.X;
                var weight = MathF.Exp(-e * (px * px + py * py));
                _v3x[i] += f.X * weight;
                _v3y[i] += f.Y * weight;
            }
        }
    }

    /// <summary>The divergence of V3 into V2's first component, and the pressure's start (zero) into P1.</summary>
    void SetupBand(int y0, int y1)
    {
        var half = 0.5f * _n;
        for (var y = y0; y < y1; y++)
            for (var x = 0; x < _n; x++)
            {
                var i = Cell(x, y);
                _v2x[i] = (_v3x[i + 1] - _v3x[i - 1] + _v3y[i + _w] - _v3y[i - _w]) * half;
                _p1[i] = 0f;
            }
    }

    /// <summary>V1 = V3 less the pressure gradient: the new, divergence-free velocity.</summary>
    void FinishBand(int y0, int y1)
    {
        var half = 0.5f * _n;
        for (var y = y0; y < y1; y++)
            for (var x = 0; x < _n; x++)
            {
                var i = Cell(x, y);
                _v1x[i] = _v3x[i] - (_p1[i + 1] - _p1[i - 1]) * half;
                _v1y[i] = _v3y[i] - (_p1[i + _w] - _p1[i - _w]) * half;
            }
    }

    /// <summary>The picture traced back along the new velocity.</summary>
    void ColourBand(int y0, int y1) => Trace(_c1, _c2, 4, y0, y1);

    readonly float[][] _srcPlanes = new float[2][], _dstPlanes = new float[2][];

    /// <summary>
    /// Semi-Lagrangian transport: each cell takes the bilinear sample of every plane at the point the
    /// velocity V1 traces it back to over the frame, clamped to the grid.
    /// </summary>
    void Trace(float[][] from, float[][] to, int planes, int y0, int y1)
    {
        var k = _dt * _n;
        var hi = _n + 0.5f;
        for (var y = y0; y < y1; y++)
        {
            var x = 0;
            if (_fast) x = TraceRowVector(from, to, planes, y, k, hi);
            for (; x < _n; x++)
            {
                var i = Cell(x, y);
                var px = Math.Clamp(x + 1 - k * _v1x[i], 0.5f, hi);
                var py = Math.Clamp(y + 1 - k * _v1y[i], 0.5f, hi);
                var x0 = (int)px;
                var yy = (int)py;
                var fx = px - x0;
                var fy = py - yy;
                var j = yy * _w + x0;
                for (var c = 0; c < planes; c++)
                {
                    var f = from[c];
                    var a = f[j] + (f[j + 1] - f[j]) * fx;
                    var b = f[j + _w] + (f[j + _w + 1] - f[j + _w]) * fx;
                    to[c][i] = a + (b - a) * fy;
                }
            }
        }
    }
}
