using System.Numerics;
using CaseStudio.Engine;

namespace pemdar.tools.thirdPersonController;

/// <summary>
/// An orbit camera around a target: one finger turns it; the second finger's pinch is the mouse
/// wheel on the desktop, rolled forward to come closer.
/// </summary>
public sealed class CameraController : Component
{
    public Transform? target;
    public float DistanceMin = 1f;
    public float DistanceMax = 10f;
    public float ZoomIntensity = 10f;
    public float distance = 13f;
    public float xSpeed = 200f;
    public float ySpeed = 100f;
    public bool IsAutoLimit = true;
    public float yMinLimit = -10f;
    public float yMaxLimit = 60f;
    public float x;
    public float y;
    public Vector2 oldPosition1;
    public Vector2 oldPosition2;

    protected override void OnStart()
    {
        var euler = Transform.EulerAngles;
        x = euler.Y;
        y = euler.X;
    }

    protected override void OnUpdate()
    {
        var overUi = Input.TouchCount > 0 && CaseStudio.Game.Stage.CameraTweenControl.IsPointerOverUIObject(Input.GetTouch(0).Position);
        if (Input.TouchCount > 0 && !overUi && Input.GetTouch(0).Phase == TouchPhase.Moved)
        {
            x += Input.GetAxis("Mouse X") * xSpeed * 0.02f;
            y -= Input.GetAxis("Mouse Y") * ySpeed * 0.02f;
        }
        var wheel = Input.MouseWheel;
        if (wheel > 0 && distance > DistanceMin) distance -= 0.5f;
        else if (wheel < 0 && distance < DistanceMax) distance += 0.5f;
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists()) return;
        y = ClampAngle(y, yMinLimit, yMaxLimit);
        var rotation = Rotations.Euler(y, x, 0f);
        Transform.Rotation = rotation;
        Transform.Position = target.Position + Vector3.Transform(new Vector3(0, 0, -distance), rotation);
    }

    /// <summary>Whether the second pair of points is further apart than the first: the fingers spread.</summary>
    public static bool isEnlarge(Vector2 oP1, Vector2 oP2, Vector2 nP1, Vector2 nP2) =>
        Vector2.Distance(nP1, nP2) > Vector2.Distance(oP1, oP2);

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f) angle += 360f;
        if (angle > 360f) angle -= 360f;
        return Math.Clamp(angle, min, max);
    }
}
