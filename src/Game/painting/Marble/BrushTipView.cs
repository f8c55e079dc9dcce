using System.Numerics;

namespace CaseStudio.Game.Painting;

/// <summary>A tool's tip that bends against the drag and springs back once the finger stops dragging.</summary>
public sealed class BrushTipView : Component
{
    public List<Transform> tipTransforms = new();
    Vector3 _currentRotationVector;
    readonly float _rotationAmount = 7f;
    readonly float _dragToRotationFactor = 30f;
    bool _isDragged;

    /// <summary>The bend, each axis −1..1 (x stays 0).</summary>
    public Vector3 RotationVector => _currentRotationVector;

    public bool IsDragged => _isDragged;

    protected override void OnCreate()
    {
        InputManager.MouseDragStarted += OnDragStarted;
        InputManager.MouseDragged += OnPowderDragged;
        InputManager.MouseDragEnded += OnDragEnded;
    }

    protected override void OnDestroyed()
    {
        // The relay's callbacks are fields that start with an empty handler, which stays.
        InputManager.MouseDragStarted = (InputManager.MouseDragStarted - OnDragStarted)!;
        InputManager.MouseDragged = (InputManager.MouseDragged - OnPowderDragged)!;
        InputManager.MouseDragEnded = (InputManager.MouseDragEnded - OnDragEnded)!;
    }

    void OnDragStarted(Vector2 position) => _isDragged = true;

    void OnDragEnded(Vector2 position) => _isDragged = false;

    /// <summary>The drag is the previous minus the current pointer position over the screen height.</summary>
    void OnPowderDragged(Vector2 drag) => Bend(drag);

    public void Bend(Vector2 drag)
    {
        var v = _currentRotationVector;
        _currentRotationVector = new Vector3(
            0f,
            Math.Clamp(v.Y - drag.Y * _dragToRotationFactor, -1f, 1f),
            Math.Clamp(v.Z - drag.X * _dragToRotationFactor, -1f, 1f));
    }

    protected override void OnUpdate()
    {
        var rotation = Rotations.Euler(_currentRotationVector * _rotationAmount);
        foreach (var tip in tipTransforms)
            if (tip != null) tip.LocalRotation = rotation;
        if (!_isDragged) _currentRotationVector *= 1f - Time.DeltaTime;
    }
}
