/*
 * Checks that StableFluidRunner, which steps a solver on a worker, produces the same picture as
 * stepping a solver directly. Begin starts a step, and Collect waits for it, writes the picture
 * into the caller's buffer and returns the range of rows that changed. Each test steps a second,
 * identically seeded solver on its own thread and compares the bytes exactly.
 */
using System.Numerics;
using CaseStudio.Engine.Fluids;

namespace CaseStudio.Engine.Tests.Fluids;

public class StableFluidRunnerTests
{
    const int N = 32;
    const float Dt = 1f / 60f;

    /// <summary>Left half red, right half blue, opaque.</summary>
    static byte[] Halves()
    {
        var rgba = new byte[N * N * 4];
        for (var i = 0; i < N * N; i++)
        {
            var left = i % N < N / 2;
            (rgba[i * 4], rgba[i * 4 + 2], rgba[i * 4 + 3]) = (left ? (byte)255 : (byte)0, left ? (byte)0 : (byte)255, (byte)255);
        }
        return rgba;
    }

    /// <summary>
    /// Returns a new solver on each call. The runner's solver is stepped on the worker, so the
    /// reference must be a separate one with the same start.
    /// </summary>
    static StableFluidSolver Seeded()
    {
        var s = new StableFluidSolver(N);
        s.Seed(Halves());
        return s;
    }

    [Fact]
    public void Steps_on_the_worker_give_the_picture_the_solver_gives_on_this_thread_and_report_the_rows_they_changed()
    {
        var direct = Seeded();
        using var runner = new StableFluidRunner(Seeded());
        var shown = Halves();
        // A stir near the bottom edge: it swirls the lower rows and leaves the top ones as they were.
        var at = new Vector2(0f, -0.4f);
        var push = new Vector2(0f, 40f);
        for (var k = 0; k < 3; k++)
        {
            // Copied before the step, because Collect overwrites the shown buffer in place.
            var before = (byte[])shown.Clone();
            runner.Begin(shown, Dt, at, push, 3000f * Dt);
            Assert.True(runner.InFlight);
            // The range is half open: first is the lowest changed row and end is one past the
            // last. An empty range has end equal to first.
            var (first, end) = runner.Collect(shown);
            direct.Step(Dt, at, push, 3000f * Dt);
            var expected = new byte[shown.Length];
            direct.ReadColor(expected);

            Assert.Equal(expected, shown);
            Assert.True(end > first, "the stir changed nothing");
            Assert.True(end < N, "a stir at the bottom changed the top row");
            for (var row = 0; row < N; row++)
            {
                var same = shown.AsSpan(row * N * 4, N * 4).SequenceEqual(before.AsSpan(row * N * 4, N * 4));
                // Rows outside the range must be byte for byte the same, since a caller may upload
                // only the reported rows and would otherwise show stale ones.
                if (row < first || row >= end) Assert.True(same, $"row {row} changed outside [{first}, {end})");
            }
            // The first reported row must really differ, so a runner that simply reported every
            // row would fail.
            Assert.False(shown.AsSpan(first * N * 4, N * 4).SequenceEqual(before.AsSpan(first * N * 4, N * 4)));
        }
    }

    [Fact]
    public void Collecting_with_no_step_in_flight_changes_nothing_and_a_second_begin_collects_the_first_step()
    {
        using var runner = new StableFluidRunner(Seeded());
        var shown = Halves();
        // With nothing in flight, the result is the empty range (0, 0) and the buffer is
        // untouched.
        Assert.Equal((0, 0), runner.Collect(shown));
        Assert.Equal(Halves(), shown);

        var direct = Seeded();
        runner.Begin(shown, Dt, Vector2.Zero, new Vector2(30f, 0f), 3000f * Dt);
        // Only one step can be in flight, so the second Begin first finishes the earlier one into
        // the buffer. The picture then shows one step, and the later Collect brings it to two.
        runner.Begin(shown, Dt, Vector2.Zero, new Vector2(30f, 0f), 3000f * Dt);
        direct.Step(Dt, Vector2.Zero, new Vector2(30f, 0f), 3000f * Dt);
        var afterOne = new byte[shown.Length];
        direct.ReadColor(afterOne);
        Assert.Equal(afterOne, shown);

        runner.Collect(shown);
        direct.Step(Dt, Vector2.Zero, new Vector2(30f, 0f), 3000f * Dt);
        direct.ReadColor(afterOne);
        Assert.Equal(afterOne, shown);
        Assert.False(runner.InFlight);
    }
}
