using System.Numerics;

namespace CaseStudio.Engine.Fluids;

// The passes, each over a band of rows [y0, y1); the fast mode runs the bands on the thread pool.
public sealed partial class StableFluidSolver
{
    readonly int _bands;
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

    void Run(string name, Action<int, int> kernel)
    {
        if (_fast && _bands > 1)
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
        Run("Jacobi2", _jacobi2);
    }

    void Jacobi1(float[] input, float[] output, float[] b, float alpha, float beta)
    {
        Edges(input);
        (_jInX, _jOutX, _jBX, _jAlpha, _jBeta) = (input, output, b, alpha, beta);
        Run("Jacobi1", _jacobi1);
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
                for (; i + Vector<float>.Count <= end; i += Vector<float>.Count)
                {
                    var sum = new Vector<float>(input, i - 1) + new Vector<float>(input, i + 1) + new Vector<float>(input, i - w) + new Vector<float>(input, i + w);
                    ((sum + va * new Vector<float>(b, i)) * vi).CopyTo(output, i);
                }
            }
            for (; i < end; i++)
                output[i] = (input[i - 1] + input[i + 1] + input[i - w] + input[i + w] + alpha * b[i]) * inv;
        }
    }

    /// <summary>Self-advection: V2 is V1 traced back over the frame.</summary>
    void AdvectBand(int y0, int y1)
    {
        for (var y = y0; y < y1; y++)
            for (var x = 0; x < _n; x++)
            {
                var i = Cell(x, y);
                var (px, py) = Back(x, y, _v1x[i], _v1y[i]);
                _v2x[i] = Sample(_v1x, px, py);
                _v2y[i] = Sample(_v1y, px, py);
            }
    }

    /// <summary>V3 = V2 plus the force, weighted by its fall-off around the origin.</summary>
    void ForceBand(int y0, int y1)
    {
        var f = _forceVector;
        var e = _forceExponent;
        for (var y = y0; y < y1; y++)
        {
            var py = (y + 0.5f) / _n - 0.5f - _forceOrigin.Y;
            for (var x = 0; x < _n; x++)
            {
                var i = Cell(x, y);
                var px = (x + 0.5f) / _n - 0.5f - _forceOrigin.X;
                var weight = f == Vector2.Zero ? 0f : MathF.Exp(-e * (px * px + py * py));
                _v3x[i] = _v2x[i] + f.X * weight;
                _v3y[i] = _v2y[i] + f.Y * weight;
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
    void ColourBand(int y0, int y1)
    {
        for (var y = y0; y < y1; y++)
            for (var x = 0; x < _n; x++)
            {
                var i = Cell(x, y);
                var (px, py) = Back(x, y, _v1x[i], _v1y[i]);
                for (var c = 0; c < 4; c++) _c2[c][i] = Sample(_c1[c], px, py);
            }
    }

    /// <summary>Where the fluid at cell (x, y) was a frame ago, in padded cell coordinates, clamped to the grid.</summary>
    (float X, float Y) Back(int x, int y, float vx, float vy)
    {
        var px = x + 1 - _dt * vx * _n;
        var py = y + 1 - _dt * vy * _n;
        return (Math.Clamp(px, 0.5f, _n + 0.5f), Math.Clamp(py, 0.5f, _n + 0.5f));
    }

    float Sample(float[] f, float px, float py)
    {
        var x0 = (int)px;
        var y0 = (int)py;
        var fx = px - x0;
        var fy = py - y0;
        var i = y0 * _w + x0;
        var a = f[i] + (f[i + 1] - f[i]) * fx;
        var b = f[i + _w] + (f[i + _w + 1] - f[i + _w]) * fx;
        return a + (b - a) * fy;
    }
}
