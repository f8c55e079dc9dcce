/*
 * Keeps two decaying wobble amplitudes, X and Z, and writes them to the material as a sine over
 * time. Step runs once a frame: it fades the amplitudes, writes the current swing, then measures
 * how the area moved and turned and adds that for the next frame. StepInjection sets AngleSpeed to
 * slosh an area that stands still.
 */
using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Crafting;

/// <summary>Makes an injection area's liquid surface slosh when the area moves or is told to spin.</summary>
public sealed class Wobble : Component
{
    public Renderer? rend;
    public Vector3 lastPos;
    public Vector3 velocity;
    public Vector3 lastRot;
    public Vector3 angularVelocity;
    public float MaxWobble = 0.03f;
    public float WobbleSpeed = 1f;
    public float Recovery = 1f;
    public float wobbleAmountX, wobbleAmountZ;
    public float wobbleAmountToAddX, wobbleAmountToAddZ;
    public float pulse;
    public float time = 0.5f;

    /// <summary>An extra angular velocity in degrees per second.</summary>
    public Vector3 AngleSpeed;

    protected override void OnStart()
    {
        rend = GetComponent<Renderer>();
        // Starting from the present pose keeps the first Step from reading it as a jump.
        lastPos = Transform.Position;
        lastRot = Transform.EulerAngles;
    }

    protected override void OnUpdate() => Step(Time.DeltaTime);

    public void Step(float t)
    {
        // The speeds below divide by t.
        if (t <= 0) return;
        time += t;
        wobbleAmountToAddX = Mathf.Lerp(wobbleAmountToAddX, 0, t * Recovery);
        wobbleAmountToAddZ = Mathf.Lerp(wobbleAmountToAddZ, 0, t * Recovery);
        pulse = 2 * MathF.PI * WobbleSpeed;
        wobbleAmountX = wobbleAmountToAddX * MathF.Sin(pulse * time);
        wobbleAmountZ = wobbleAmountToAddZ * MathF.Sin(pulse * time);
        var material = rend?.SharedMaterial;
        material?.SetFloat(LiquidProps.WobbleX, wobbleAmountX);
        material?.SetFloat(LiquidProps.WobbleZ, wobbleAmountZ);
        var position = Transform.Position;
        var rotation = Transform.EulerAngles;
        velocity = (lastPos - position) / t;
        angularVelocity = (rotation - lastRot) / t + AngleSpeed;
        // With the default MaxWobble, AngleSpeed.Z 1 alone adds 0.2 * 1 * 0.03 = 0.006 a frame,
        // while a velocity.X of 5 is cut from 0.15 to 0.03.
        wobbleAmountToAddX += Math.Clamp((velocity.X + 0.2f * angularVelocity.Z) * MaxWobble, -MaxWobble, MaxWobble);
        wobbleAmountToAddZ += Math.Clamp((velocity.Z + 0.2f * angularVelocity.X) * MaxWobble, -MaxWobble, MaxWobble);
        lastPos = position;
        lastRot = rotation;
    }
}
