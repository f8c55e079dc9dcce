using System.Numerics;
using CaseStudio.Engine.Fluids;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The water while it is stirred: between the controller's start and stop requests, each frame
/// moves the surface picture as a fluid pushed by the needle, and writes it back into the water
/// surface once. The grid is square with the picture, whatever the window's shape. A frame's step
/// runs off the main thread while the frame is drawn, and shows from the next frame on (as
/// queued GPU work would); a stop request waits for it, so the surface keeps the last step.
/// </summary>
public sealed class Fluid : Component
{
    public MarblePaintingConfig config = new();
    StableFluidRunner? _runner;
    bool _canSimulate;
    bool _isStiring;
    Vector2 _previousPosition, _currentPosition;

    public bool Simulating => _canSimulate;

    protected override void OnCreate()
    {
        MarblePaintingController.RequestSimulationStart += OnSimulationStartRequested;
        MarblePaintingController.RequestSimulationStop += OnSimulationStopRequested;
        StiringController.StiringStarted += OnStiringStarted;
        StiringController.StiringFinished += OnStiringFinished;
        StiringController.StiringNormalizedPositionChanged += OnPositionUpdated;
    }

    protected override void OnDestroyed()
    {
        MarblePaintingController.RequestSimulationStart -= OnSimulationStartRequested;
        MarblePaintingController.RequestSimulationStop -= OnSimulationStopRequested;
        StiringController.StiringStarted -= OnStiringStarted;
        StiringController.StiringFinished -= OnStiringFinished;
        StiringController.StiringNormalizedPositionChanged -= OnPositionUpdated;
        _runner?.Dispose();
        _runner = null;
    }

    /// <summary>A fresh fluid at rest, its picture the water surface as it is now.</summary>
    public void OnSimulationStartRequested()
    {
        if (config.waterSurfaceTexture is not { } surface || surface.Width != config.resolution || surface.Height != config.resolution) return;
        _runner?.Dispose();
        var solver = new StableFluidSolver(config.resolution) { Viscosity = config.viscosity };
        (surface as RenderTexture)?.SyncPixels();
        solver.Seed(surface.Pixels);
        _runner = new StableFluidRunner(solver);
        _previousPosition = _currentPosition;
        _canSimulate = true;
    }

    public void OnSimulationStopRequested()
    {
        if (_canSimulate && config.waterSurfaceTexture is { } surface) Show(surface);
        _canSimulate = false;
    }

    /// <summary>The step in flight onto the surface: only its changed rows are marked for upload.</summary>
    void Show(Texture surface)
    {
        if (_runner == null) return;
        var (first, end) = _runner.Collect(surface.Pixels);
        if (end > first) surface.ApplyRegion(0, first, surface.Width, end - first);
    }

    void OnStiringStarted() => _isStiring = true;

    void OnStiringFinished() => _isStiring = false;

    void OnPositionUpdated(Vector2 position) => _currentPosition = position;

    protected override void OnUpdate()
    {
        if (!_canSimulate || _runner == null || config.waterSurfaceTexture is not { } surface) return;
        Show(surface);
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var force = _isStiring ? (_currentPosition - _previousPosition) * config.stirForce * dt : Vector2.Zero;
        _runner.Begin(surface.Pixels, dt, _currentPosition, force, config.exponent * dt);
        _previousPosition = _currentPosition;
    }
}
