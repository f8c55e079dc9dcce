/*
 * Steers a twin's rigid body from StepWaterGlitter's press events: a press picks a random target
 * velocity, OnUpdate applies it while the press lasts, and a release holds the body at zero until
 * the next press.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>While water pours, a glitter twin drifts the way it picked at the press; at the release it stops.</summary>
public sealed class RandomMove : Component
{
    public Rigidbody2D? rigid;
    public Vector2 virtualVelocity;
    public Vector2 target;
    public bool pressdown, pressUp;
    public float time;

    protected override void OnCreate()
    {
        rigid = GetComponent<Rigidbody2D>();
        StepWaterGlitter.PressDown += OnPressDown;
        StepWaterGlitter.PressUp += OnPressUp;
    }

    protected override void OnDestroyed()
    {
        // The events belong to the StepWaterGlitter type and would otherwise keep calling a
        // destroyed twin.
        StepWaterGlitter.PressDown -= OnPressDown;
        StepWaterGlitter.PressUp -= OnPressUp;
    }

    void OnPressDown()
    {
        pressdown = true;
        pressUp = false;
        target = new Vector2(Rand.Range(-1f, 1f), Rand.Range(0.2f, 1f));
    }

    void OnPressUp()
    {
        pressdown = false;
        pressUp = true;
    }

    protected override void OnUpdate()
    {
        if (rigid == null) return;
        if (pressdown)
        {
            time += Time.DeltaTime;
            // The speed grows over the first second: at 0.5 s, a target of (1, 0.4) gives (0.5,
            // 0.2).
            virtualVelocity = target * MathF.Min(time, 1f);
            rigid.Velocity = virtualVelocity;
        }
        else if (pressUp) rigid.Velocity = Vector2.Zero;
    }
}
