using System.Numerics;

namespace CaseStudio.Engine.Fluids;

/// <summary>
/// Runs a solver's steps on the thread pool, so a frame's step runs while the frame is drawn, as a
/// GPU runs the work a frame has queued. <see cref="Begin"/> hands a step over and returns at once
/// (the runner is its own work item, so a step allocates nothing); <see cref="Collect"/> waits for it
/// and copies the picture out, only the rows the step changed. At most one step is in flight; the
/// steps run in the order they were begun.
/// </summary>
public sealed class StableFluidRunner : IThreadPoolWorkItem, IDisposable
{
    readonly StableFluidSolver _solver;
    readonly byte[] _picture;
    readonly SemaphoreSlim _done = new(0);
    bool _inFlight, _disposed;
    byte[]? _compareWith;
    int _firstRow, _endRow;
    Exception? _failure;

    // The step in flight.
    float _dt, _forceExponent;
    Vector2 _forceOrigin, _forceVector;

    public StableFluidRunner(StableFluidSolver solver)
    {
        _solver = solver;
        _picture = new byte[solver.Size * solver.Size * 4];
    }

    public StableFluidSolver Solver => _solver;

    /// <summary>Whether a step was begun and not yet collected.</summary>
    public bool InFlight => _inFlight;

    /// <summary>
    /// Starts one step (<see cref="StableFluidSolver.Step"/>) on the pool; collects the step before
    /// it first. <paramref name="current"/> is the picture as shown now, which the step's picture is
    /// compared with to find the changed rows; it is only read until <see cref="Collect"/>.
    /// </summary>
    public void Begin(byte[] current, float dt, Vector2 forceOrigin, Vector2 forceVector, float forceExponent)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (current.Length != _picture.Length) throw new ArgumentException($"expected {_picture.Length} bytes, got {current.Length}");
        if (_inFlight) Collect(current);
        (_compareWith, _dt, _forceOrigin, _forceVector, _forceExponent) = (current, dt, forceOrigin, forceVector, forceExponent);
        _inFlight = true;
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>
    /// Waits for the step in flight and writes the rows of its picture that differ from
    /// <paramref name="into"/> into it; answers the changed rows as [first, end), empty when none
    /// changed or no step was in flight.
    /// </summary>
    public (int First, int End) Collect(byte[] into)
    {
        if (!_inFlight) return (0, 0);
        _done.Wait();
        _inFlight = false;
        if (_failure is { } e)
        {
            _failure = null;
            throw new InvalidOperationException("the fluid step failed", e);
        }
        if (_endRow <= _firstRow) return (0, 0);
        var stride = _solver.Size * 4;
        Buffer.BlockCopy(_picture, _firstRow * stride, into, _firstRow * stride, (_endRow - _firstRow) * stride);
        return (_firstRow, _endRow);
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            _solver.Step(_dt, _forceOrigin, _forceVector, _forceExponent);
            _solver.ReadColor(_picture);
            FindChangedRows(_compareWith!);
        }
        catch (Exception e) { _failure = e; }
        _done.Release();
    }

    void FindChangedRows(byte[] shown)
    {
        var n = _solver.Size;
        var stride = n * 4;
        var first = 0;
        while (first < n && RowSame(shown, first, stride)) first++;
        var end = n;
        while (end > first && RowSame(shown, end - 1, stride)) end--;
        (_firstRow, _endRow) = (first, end);
    }

    bool RowSame(byte[] shown, int row, int stride) => _picture.AsSpan(row * stride, stride).SequenceEqual(shown.AsSpan(row * stride, stride));

    /// <summary>Waits for a step in flight; its picture is dropped.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_inFlight) _done.Wait();
        _inFlight = false;
        _done.Dispose();
    }
}
