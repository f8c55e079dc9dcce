/*
 * Pushes the glitter's twins in the direction the device is tilted. OnStart collects their bodies
 * and freezes them; each physics step Tilt turns the acceleration into one force shared by them
 * all.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Turns the phone's tilt into forces on the liquid glitter's twins; the glitter rests until the phone moves.</summary>
public sealed class LiquidGravitySensor : Component
{
    public List<SceneObject> sensor = new();
    public List<Rigidbody2D> _rigidbody2Ds = new();
    public Vector2 dir;
    public Vector2 force;

    protected override void OnStart()
    {
        sensor = LiquidGlitterTwins.SensorGlitters;
        Log.Info("Sensor:" + sensor.Count);
        Log.Info("LiquidGravitySensor");
        // Collected once, leaving out destroyed twins and those without a body; twins added later
        // get no force.
        _rigidbody2Ds = sensor.Select(s => s.Exists() ? s.GetComponent<Rigidbody2D>() : null).OfType<Rigidbody2D>().ToList();
        foreach (var body in _rigidbody2Ds)
        {
            body.BodyType = RigidbodyType2D.Static;
            body.GravityScale = 0;
        }
    }

    protected override void OnFixedUpdate() => Tilt(DeviceTilt.Acceleration, Time.FixedDeltaTime);

    public void Tilt(Vector3 acceleration, float step)
    {
        dir = new Vector2(acceleration.X, acceleration.Y);
        // A step of 0.02 leaves 98 percent of twice the tilt, so an acceleration of 0.5 gives a
        // force of 0.98.
        force = Vector2.Lerp(2 * dir, Vector2.Zero, Math.Clamp(step, 0f, 1f));
        // Without a noticeable tilt the bodies stay frozen; once woken below, they remain dynamic.
        if (force.Length() < 1e-5f) return;
        foreach (var body in _rigidbody2Ds)
        {
            if (!body.Exists()) continue;
            if (body.BodyType != RigidbodyType2D.Dynamic) body.BodyType = RigidbodyType2D.Dynamic;
            body.AddForce(force);
        }
    }
}
