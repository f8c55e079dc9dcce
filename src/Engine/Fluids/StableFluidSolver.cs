using System.Numerics;

namespace CaseStudio.Engine.Fluids;

/// <summary>
/// Stam's stable fluids on a square grid on the CPU: each step advects the velocity, diffuses it with
/// Jacobi relaxation, adds a stirring force, projects it divergence-free with a Jacobi pressure solve
/// and carries a colour picture along it. Positions are given in the centred surface space
/// (−0.5..0.5 on each axis), velocities in surface units per second.
/// Fields are stored with a ring of ghost cells that repeat the edge, so every pass runs the same
/// arithmetic on every cell; the fast mode runs the relaxations with SIMD vectors, in bands of rows
/// across the cores, and the plain mode runs the same passes one cell at a time on one thread.
/// </summary>
public sealed partial class StableFluidSolver
{
    public const int Iterations = 20;

    readonly int _n, _w;
    readonly bool _fast;

    // Velocity fields (two components each), pressure fields, and the colour picture (four planes, ping-ponged).
    readonly float[] _v1x, _v1y, _v2x, _v2y, _v3x, _v3y, _p1, _p2;
    float[][] _c1, _c2;

    public StableFluidSolver(int size, bool fast = true)
    {
        if (size < 4) throw new ArgumentOutOfRangeException(nameof(size), "the grid needs at least 4 cells a side");
        _n = size;
        _w = size + 2;
        _fast = fast;
        var cells = _w * _w;
        _v1x = new float[cells]; _v1y = new float[cells];
        _v2x = new float[cells]; _v2y = new float[cells];
        _v3x = new float[cells]; _v3y = new float[cells];
        _p1 = new float[cells]; _p2 = new float[cells];
        _c1 = [new float[cells], new float[cells], new float[cells], new float[cells]];
        _c2 = [new float[cells], new float[cells], new float[cells], new float[cells]];
        _bands = Math.Clamp(Environment.ProcessorCount / 2, 1, Math.Max(1, size / 32));
        BindBands();
    }

    public int Size => _n;

    /// <summary>Whether the SIMD, many-core passes run (else the plain single-thread ones).</summary>
    public bool Fast => _fast;

    /// <summary>Kinematic viscosity of the diffusion.</summary>
    public float Viscosity { get; set; } = 1e-8f;

    /// <summary>Called with each pass's name as it runs, in order; for checks of the pass sequence.</summary>
    public Action<string>? PassRan { get; set; }

    /// <summary>The picture and the fluid at rest: the colour planes from RGBA bytes (row 0 at the bottom).</summary>
    public void Seed(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != _n * _n * 4) throw new ArgumentException($"expected {_n * _n * 4} bytes, got {rgba.Length}");
        foreach (var f in new[] { _v1x, _v1y, _v2x, _v2y, _v3x, _v3y, _p1, _p2 }) Array.Clear(f);
        for (var y = 0; y < _n; y++)
            for (var x = 0; x < _n; x++)
            {
                var o = (y * _n + x) * 4;
                var i = Cell(x, y);
                for (var c = 0; c < 4; c++) _c1[c][i] = rgba[o + c] / 255f;
            }
        for (var c = 0; c < 4; c++) Edges(_c1[c]);
    }

    /// <summary>Writes the picture as RGBA bytes, row 0 at the bottom.</summary>
    public void ReadColor(Span<byte> rgba)
    {
        if (rgba.Length != _n * _n * 4) throw new ArgumentException($"expected {_n * _n * 4} bytes, got {rgba.Length}");
        for (var y = 0; y < _n; y++)
        {
            var row = Cell(0, y);
            for (var x = _fast ? ReadRowVector(rgba, y) : 0; x < _n; x++)
            {
                var o = (y * _n + x) * 4;
                for (var c = 0; c < 4; c++) rgba[o + c] = (byte)(Math.Clamp(_c1[c][row + x], 0f, 1f) * 255f + 0.5f);
            }
        }
    }

    /// <summary>The velocity of cell (x, y), in surface units per second.</summary>
    public Vector2 Velocity(int x, int y) => new(_v1x[Cell(x, y)], _v1y[Cell(x, y)]);

    public void SetVelocity(int x, int y, Vector2 v)
    {
        var i = Cell(x, y);
        _v1x[i] = v.X;
        _v1y[i] = v.Y;
    }

    /// <summary>One colour channel (0..3 for RGBA) of cell (x, y), 0..1.</summary>
    public float Color(int x, int y, int channel) => _c1[channel][Cell(x, y)];

    /// <summary>The centred discrete divergence of the velocity at cell (x, y), per second.</summary>
    public float Divergence(int x, int y)
    {
        EdgesVelocity(_v1x, _v1y);
        var i = Cell(x, y);
        return (_v1x[i + 1] - _v1x[i - 1] + _v1y[i + _w] - _v1y[i - _w]) * 0.5f * _n;
    }

    /// <summary>Where cell (x, y)'s centre lies in the centred surface space.</summary>
    public Vector2 SurfacePoint(int x, int y) => new((x + 0.5f) / _n - 0.5f, (y + 0.5f) / _n - 0.5f);

    int Cell(int x, int y) => (y + 1) * _w + x + 1;

    /// <summary>
    /// One frame: advection, diffusion, the force (<paramref name="forceVector"/> added around
    /// <paramref name="forceOrigin"/> with a fall-off exp(−<paramref name="forceExponent"/>·r²)),
    /// projection and the colour pass, in that order.
    /// </summary>
    public void Step(float dt, Vector2 forceOrigin, Vector2 forceVector, float forceExponent)
    {
        if (dt <= 0f) return;
        var dx = 1f / _n;
        _dt = dt;
        EdgesVelocity(_v1x, _v1y);
        Run("Advect", _advect);

        // Diffusion: the advected field is the right-hand side, and the relaxation starts from it.
        var alpha = dx * dx / (Viscosity * dt);
        Array.Copy(_v2x, _v1x, _v2x.Length);
        Array.Copy(_v2y, _v1y, _v2y.Length);
        PassRan?.Invoke("Copy");
        for (var k = 0; k < Iterations; k++)
        {
            if (_fast)
            {
                RelaxPair(_v2x, _v3x, _v1x, alpha, alpha + 4f);
                RelaxPair(_v2y, _v3y, _v1y, alpha, alpha + 4f);
                PassRan?.Invoke("Jacobi2");
                PassRan?.Invoke("Jacobi2");
                continue;
            }
            Jacobi2(_v2x, _v2y, _v3x, _v3y, _v1x, _v1y, alpha, alpha + 4f);
            Jacobi2(_v3x, _v3y, _v2x, _v2y, _v1x, _v1y, alpha, alpha + 4f);
        }

        _forceOrigin = forceOrigin;
        _forceVector = forceVector;
        _forceExponent = forceExponent;
        Run("Force", _force, spread: false);

        EdgesVelocity(_v3x, _v3y);
        Run("PSetup", _setup, spread: false);
        for (var k = 0; k < Iterations; k++)
        {
            if (_fast)
            {
                RelaxPair(_p1, _p2, _v2x, -dx * dx, 4f);
                PassRan?.Invoke("Jacobi1");
                PassRan?.Invoke("Jacobi1");
                continue;
            }
            Jacobi1(_p1, _p2, _v2x, -dx * dx, 4f);
            Jacobi1(_p2, _p1, _v2x, -dx * dx, 4f);
        }
        Edges(_p1);
        Run("PFinish", _finish, spread: false);

        EdgesVelocity(_v1x, _v1y);
        for (var c = 0; c < 4; c++) Edges(_c1[c]);
        Run("Colour", _colour);
        (_c1, _c2) = (_c2, _c1);
    }

    // Ghost cells repeat the edge (the fields are sampled clamped, as a texture is).
    void Edges(float[] f)
    {
        for (var x = 1; x <= _n; x++)
        {
            f[x] = f[_w + x];
            f[(_n + 1) * _w + x] = f[_n * _w + x];
        }
        for (var y = 0; y < _w; y++)
        {
            f[y * _w] = f[y * _w + 1];
            f[y * _w + _n + 1] = f[y * _w + _n];
        }
    }

    void EdgesVelocity(float[] x, float[] y)
    {
        Edges(x);
        Edges(y);
    }
}
