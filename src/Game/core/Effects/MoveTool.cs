/*
 * OnCreate subscribes to the InputManager relay, which calls back only while IS_READY_TO_MOVE is
 * set. StartMove sets the reference point, and each Move adds the world-space step since the
 * previous one. The InputManager must exist when OnCreate runs, or the object gets no movement
 * from here.
 */
using System.Numerics;
using CaseStudio.Engine;

/// <summary>Moves its object over the ground plane while the pointer drags; the pointer's vertical movement drives depth.</summary>
public class MoveTool : Component
{
    public float _sensitivity = 1f;
    public bool _flipY;
    Vector3 _startPos;
    Vector3 _lastPos;
    float _camDist;

    protected override void OnCreate()
    {
        if (InputManager.inst.Exists())
        {
            InputManager.inst.OnClickCallback += StartMove;
            InputManager.inst.OnDragCallback += Move;
        }
        if (Camera.Main is { } cam) _camDist = Vector3.Distance(cam.Transform.Position, Transform.Position);
    }

    protected override void OnDestroyed()
    {
        if (!InputManager.inst.Exists()) return;
        InputManager.inst.OnClickCallback -= StartMove;
        InputManager.inst.OnDragCallback -= Move;
    }

    void StartMove(Vector2 startPos)
    {
        _startPos = WorldAt(startPos);
        _lastPos = _startPos;
    }

    void Move(Vector2 currentScreenPos)
    {
        var p = WorldAt(currentScreenPos);
        var d = p - _lastPos;
        _lastPos = p;
        var dt = Time.DeltaTime;
        // With d.Y = 2, sensitivity 1 and dt = 0.02, Z changes by 0.04, or by -0.04 with _flipY;
        // height stays unchanged.
        Transform.Position += new Vector3(d.X * _sensitivity * dt, 0, d.Y * (_flipY ? -1 : 1) * _sensitivity * dt);
    }

    /// <summary>
    /// Without a main camera each point is zero, so steps between them are zero too.
    /// </summary>
    Vector3 WorldAt(Vector2 screen) => Camera.Main?.ScreenToWorldPoint(new Vector3(screen, _camDist)) ?? Vector3.Zero;
}
