using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// The phone's tilt on a desktop: the acceleration of a phone held upright, (0, -1, 0), leaned left
/// and right with the arrow keys or by dragging with the right mouse button, and forward and back
/// with the up and down keys. The lean stays where the player leaves it.
/// </summary>
public static class DeviceTilt
{
    public const float MaxLeanDegrees = 80f;
    public const float KeyDegreesPerSecond = 90f;

    static int _generation = -1;
    static float _roll, _pitch;

    /// <summary>Gravity as the phone feels it, in units of g (length 1).</summary>
    public static Vector3 Acceleration
    {
        get
        {
            Ensure();
            var r = _roll * Mathf.Deg2Rad;
            var p = _pitch * Mathf.Deg2Rad;
            return new Vector3(MathF.Sin(r) * MathF.Cos(p), -MathF.Cos(r) * MathF.Cos(p), MathF.Sin(p));
        }
    }

    /// <summary>Sideways lean in degrees (negative: to the left).</summary>
    public static float Roll => Ensure() ? _roll : 0;

    public static void Reset()
    {
        _roll = 0;
        _pitch = 0;
    }

    static bool Ensure()
    {
        if (_generation == Runtime.Generation) return true;
        _generation = Runtime.Generation;
        Reset();
        Runtime.AddSystem(FrameStage.Events, "device-tilt", Read);
        return true;
    }

    static void Read()
    {
        var step = KeyDegreesPerSecond * Time.UnscaledDeltaTime;
        if (Input.GetKey(Key.Left)) _roll -= step;
        if (Input.GetKey(Key.Right)) _roll += step;
        if (Input.GetKey(Key.Up)) _pitch += step;
        if (Input.GetKey(Key.Down)) _pitch -= step;
        if (Input.GetMouseButton(1) && Screen.Width > 0)
            _roll = (Input.MousePosition.X / Screen.Width * 2f - 1f) * MaxLeanDegrees;
        _roll = Math.Clamp(_roll, -MaxLeanDegrees, MaxLeanDegrees);
        _pitch = Math.Clamp(_pitch, -MaxLeanDegrees, MaxLeanDegrees);
    }
}
