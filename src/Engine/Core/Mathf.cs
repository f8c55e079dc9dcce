/*
 * Stateless float helpers for angles, tolerant comparison, blending and stepping towards a target.
 * The blends hold their factor to [0, 1] except LerpUnclamped, which extrapolates; SmoothDamp
 * leaves its state with the caller, who passes the same velocity back each step.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Float helpers in degrees, as the game's numbers are written.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    public const float Epsilon = 1e-6f;

    public static float Clamp01(float v) => Math.Clamp(v, 0f, 1f);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    /// <summary>
    /// A span under Epsilon answers 0 instead of dividing by almost nothing; a reversed range still
    /// works.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => Math.Abs(b - a) < Epsilon ? 0f : Clamp01((v - a) / (b - a));
    /// <summary>
    /// The tolerance is 1e-5 up to magnitude 1, then grows with the larger value: about 0.01 at
    /// 1000.
    /// </summary>
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < 1e-5f * MathF.Max(1f, MathF.Max(MathF.Abs(a), MathF.Abs(b)));

    /// <summary>Angle wrapped into [0, 360).</summary>
    public static float Repeat360(float degrees)
    {
        // The remainder keeps the sign, so -30 stays -30 and becomes 330; results within 1e-4 of a
        // full turn answer 0.
        var r = degrees % 360f;
        if (r < 0) r += 360f;
        return r >= 360f - 1e-4f ? 0f : r;
    }

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        // Approximates e^-x, the decay of a critically damped spring, without overshooting zero on
        // long frames.
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }
}
