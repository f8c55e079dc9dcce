/*
 * Reads the device's acceleration each frame, turns it into a target angle with RawAngle, and lets
 * Tilt ease the material's angle towards it. At intervals Tilt also compares the eased angle with
 * its last sample to switch the Wobble's slosh on or off.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Turns the phone's tilt into the liquid surface's angle, and sloshes the liquid while the angle still moves.</summary>
public sealed class GravitySensor : Component
{
    public float speed = 2f;
    public float angle;
    public Material? _material;
    public Wobble? _wobble;
    public float xR, yR;
    public float lastAngle;
    public float featureAngle;
    public float startTime;
    public float interval = 0.01f;

    protected override void OnStart()
    {
        _material = GetComponent<MeshRenderer>()?.SharedMaterial;
        _wobble = GetComponent<Wobble>();
    }

    protected override void OnUpdate() => Tilt(DeviceTilt.Acceleration, Time.TimeSinceStart);

    /// <summary>The surface angle, in degrees from upright, for an acceleration (rounded to two decimals first).</summary>
    public static float RawAngle(Vector3 acceleration)
    {
        var x = MathF.Round(acceleration.X, 2);
        var y = MathF.Round(acceleration.Y, 2);
        var length = MathF.Sqrt(x * x + y * y);
        // (0, -1) gives 0, (1, 0) gives 90 and (-1, 0) gives 270 through the mirror below. The
        // clamp keeps rounding from pushing Acos into NaN.
        var raw = length < 1e-15f ? 0f : MathF.Acos(Math.Clamp(-y / length, -1f, 1f)) * Mathf.Rad2Deg;
        return acceleration.X < 0 ? 360f - raw : raw;
    }

    public void Tilt(Vector3 acceleration, float now)
    {
        xR = MathF.Round(acceleration.X, 2);
        yR = MathF.Round(acceleration.Y, 2);
        var raw = RawAngle(acceleration);
        featureAngle = raw;
        // Crossing upright, say from 350 to 10, snaps to the new angle instead of easing back
        // through the whole circle.
        if (MathF.Abs(raw - angle) > 180) angle = raw;
        angle = Mathf.Lerp(angle, raw, 0.2f);
        _material?.SetFloat(LiquidProps.Angle, angle);
        if (now - startTime < interval) return;
        startTime = now;
        var d = MathF.Abs(angle - lastAngle);
        // Less than one degree of change since the last sample counts as still.
        if (d < 1) d = 0;
        if (_wobble != null) _wobble.AngleSpeed = d > 0 ? new Vector3(0, 0, 1) : Vector3.Zero;
        lastAngle = angle;
    }
}
