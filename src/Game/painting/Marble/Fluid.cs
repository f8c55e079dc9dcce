using System.Numerics;
using CaseStudio.Engine.Fluids;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The water while it is stirred: between the controller's start and stop requests, each frame
/// moves the surface picture as a fluid pushed by the needle, and writes it back into the water
/// surface once. The grid is square with the picture, whatever the window's shape.
/// </summary>
public sealed class Fluid : Component
{
    public MarblePaintingConfig config = new();
    StableFluidSolver? _solver;
    bool _canSimulate;
    bool _isStiring;
    Vector2 _previousPosition, _currentPosition;

    public bool Simulating => _canSimulate;
    public StableFluidSolver? Solver => _solver;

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
        _solver = null;
    }

    /// <summary>A fresh fluid at rest, its picture the water surface as it is now.</summary>
    public void OnSimulationStartRequested()
    {
        if (config.waterSurfaceTexture is not { } surface || surface.Width != config.resolution || surface.Height != config.resolution) return;
        _solver = new StableFluidSolver(config.resolution) { Viscosity = config.viscosity };
        (surface as RenderTexture)?.SyncPixels();
        _solver.Seed(surface.Pixels);
        _previousPosition = _currentPosition;
        _canSimulate = true;
    }

    public void OnSimulationStopRequested() => _canSimulate = false;

    void OnStiringStarted() => _isStiring = true;

    void OnStiringFinished() => _isStiring = false;

    void OnPositionUpdated(Vector2 position) => _currentPosition = position;

    protected override void OnUpdate()
    {
        if (!_canSimulate || _solver == null || config.waterSurfaceTexture is not { } surface) return;
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        var force = _isStiring ? (_currentPosition - _previousPosition) * config.stirForce * dt : Vector2.Zero;
        _solver.Step(dt, _currentPosition, force, config.exponent * dt);
        _previousPosition = _currentPosition;
        _solver.ReadColor(surface.Pixels);
        surface.Apply();
    }
}
