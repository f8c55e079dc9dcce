/*
 * Tests the fluid solver through its results: the order of its passes, how well it removes
 * divergence, how it carries dye, and whether its fast and plain paths agree. A test seeds a
 * picture or sets velocities cell by cell, calls Step with a time step, a stir point, a force and
 * a falloff, then reads velocity, colour or divergence back. Each case builds its own solvers, so
 * no state is shared.
 */
using System.Numerics;
using CaseStudio.Engine.Fluids;

namespace CaseStudio.Engine.Tests.Fluids;

public class StableFluidSolverTests
{
    const float Dt = 1f / 60f;

    /// <summary>
    /// Builds a square RGBA picture row by row, four bytes a pixel, by asking the delegate for each
    /// cell.
    /// </summary>
    static byte[] Picture(int n, Func<int, int, (byte R, byte G, byte B, byte A)> at)
    {
        var rgba = new byte[n * n * 4];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var (r, g, b, a) = at(x, y);
                var o = (y * n + x) * 4;
                (rgba[o], rgba[o + 1], rgba[o + 2], rgba[o + 3]) = (r, g, b, a);
            }
        return rgba;
    }

    /// <summary>
    /// Edge cells are left out, so the result speaks for the interior alone.
    /// </summary>
    static float MaxDivergence(StableFluidSolver s)
    {
        var max = 0f;
        for (var y = 1; y < s.Size - 1; y++)
            for (var x = 1; x < s.Size - 1; x++) max = Math.Max(max, Math.Abs(s.Divergence(x, y)));
        return max;
    }

    [Fact]
    public void A_step_runs_advection_copy_forty_diffusion_relaxations_force_setup_forty_pressure_relaxations_projection_and_colour_in_order()
    {
        var solver = new StableFluidSolver(16);
        var passes = new List<string>();
        solver.PassRan = passes.Add;

        solver.Step(Dt, Vector2.Zero, new Vector2(1, 0), 300f);

        string[] expected = ["Advect", "Copy", .. Enumerable.Repeat("Jacobi2", 40), "Force", "PSetup", .. Enumerable.Repeat("Jacobi1", 40), "PFinish", "Colour"];
        Assert.Equal(expected, passes);
        // One advection, 40 diffusion relaxations, force, pressure setup, 40 pressure relaxations
        // and the final projection make 84; the copy and colour passes are not counted.
        Assert.Equal(84, passes.Count(p => p is not ("Copy" or "Colour")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stir_is_projected_to_a_velocity_whose_divergence_is_a_small_part_of_the_force_it_was_given(bool fast)
    {
        const int n = 16;
        var pushed = new StableFluidSolver(n, fast);
        pushed.Seed(new byte[n * n * 4]);
        // The bare force field, its divergence unprojected, for scale.
        var bare = new StableFluidSolver(n, fast);
        var force = new Vector2(2f, 1f);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var p = bare.SurfacePoint(x, y) - new Vector2(0.05f, 0f);
                // The same centre, force and falloff of 40 as the first Step below, so the two
                // divergences can be compared.
                bare.SetVelocity(x, y, force * MathF.Exp(-40f * p.LengthSquared()));
            }

        pushed.Step(Dt, new Vector2(0.05f, 0f), force, 40f);
        var first = MaxDivergence(pushed);
        // Twenty relaxations leave some of it; each further frame projects again.
        for (var i = 0; i < 5; i++) pushed.Step(Dt, Vector2.Zero, Vector2.Zero, 40f);

        var before = MaxDivergence(bare);
        var after = MaxDivergence(pushed);
        Assert.True(before > 1f, $"the force field should diverge ({before})");
        Assert.True(first < before * 0.25f, $"divergence {first} after one projection, {before} before");
        Assert.True(after < before * 0.03f, $"divergence {after} after six projections, {before} before");
        // A solver that ignored the force would have no divergence and pass the checks above, so
        // the middle of the field must really be moving.
        Assert.True(pushed.Velocity(n / 2, n / 2).X > 0.1f, "the stir moved nothing");
    }

    [Fact]
    public void Dye_is_carried_one_cell_a_step_by_a_uniform_current_of_one_cell_a_step()
    {
        const int n = 16;
        var solver = new StableFluidSolver(n);
        solver.Seed(Picture(n, (x, _) => x == 4 ? ((byte)255, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)255, (byte)255)));
        // A cell is 1/16 wide, so crossing one in 1/60 s takes a speed of 60/16 = 3.75.
        var current = new Vector2(1f / (n * Dt), 0f);
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++) solver.SetVelocity(x, y, current);

        for (var i = 0; i < 3; i++) solver.Step(Dt, Vector2.Zero, Vector2.Zero, 300f);

        for (var y = 0; y < n; y++)
        {
            // Three steps carry the red column from 4 to 7. Each step lands exactly on a cell, so
            // interpolation spreads nothing into column 8, and column 4 is left without red.
            Assert.Equal(1f, solver.Color(7, y, 0), 3);
            Assert.Equal(0f, solver.Color(4, y, 0), 3);
            Assert.Equal(0f, solver.Color(8, y, 0), 3);
        }
        Assert.Equal(current.X, solver.Velocity(8, 8).X, 3);
    }

    // 21 leaves columns past the last block of eight to the plain loop.
    [Theory]
    [InlineData(16, true)]
    [InlineData(21, true)]
    [InlineData(21, false)]
    public void Fluid_at_rest_without_force_keeps_its_picture_exactly(int n, bool fast)
    {
        var solver = new StableFluidSolver(n, fast);
        // A different value in nearly every cell makes a shift or a blend visible. At n = 21 the
        // products pass 255 and wrap, as 20 * 16 = 320 becomes 64, which does no harm to the
        // comparison.
        var picture = Picture(n, (x, y) => ((byte)(x * 16), (byte)(y * 16), (byte)((x ^ y) * 8), (byte)(100 + x)));
        solver.Seed(picture);

        // The stir point is off centre but the force is zero, so five full steps must return the
        // same bytes, alpha included.
        for (var i = 0; i < 5; i++) solver.Step(Dt, new Vector2(0.1f, 0.1f), Vector2.Zero, 300f);

        var read = new byte[picture.Length];
        solver.ReadColor(read);
        Assert.Equal(picture, read);
    }

    [Fact]
    public void The_fast_solver_computes_what_the_plain_one_does()
    {
        const int n = 32;
        var picture = Picture(n, (x, y) => ((byte)(x * 8), (byte)(y * 8), 40, 255));
        var fast = new StableFluidSolver(n, fast: true);
        var plain = new StableFluidSolver(n, fast: false);
        fast.Seed(picture);
        plain.Seed(picture);

        for (var i = 0; i < 6; i++)
        {
            // The stir moves from X = -0.2 to 0.05 over the six steps, so the two solvers are
            // compared on a changing flow.
            var at = new Vector2(-0.2f + 0.05f * i, 0.1f);
            fast.Step(Dt, at, new Vector2(3f, -1f), 333f);
            plain.Step(Dt, at, new Vector2(3f, -1f), 333f);
        }

        for (var y = 0; y < n; y += 3)
            for (var x = 0; x < n; x += 3)
            {
                // Compared to four decimals and not exactly, which leaves room for the two paths
                // to round differently.
                Assert.Equal(plain.Velocity(x, y).X, fast.Velocity(x, y).X, 4);
                Assert.Equal(plain.Color(x, y, 0), fast.Color(x, y, 0), 4);
            }
        // Red at column 10 began as 80. It must have changed, or two solvers that both did nothing
        // would agree as well.
        Assert.NotEqual(picture[(16 * n + 10) * 4], (byte)(fast.Color(10, 16, 0) * 255f + 0.5f));
    }
}
