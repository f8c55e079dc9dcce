namespace ZB.Core;

public static class MathUtil
{
    public static bool Approximately(float v1, float v2, float errorRange = 0.0001f) => MathF.Abs(v1 - v2) <= errorRange;

    /// <summary>An angle in degrees into [−180, 180]; a non-finite angle comes back unchanged.</summary>
    public static float WrapAngle(float angle)
    {
        if (!float.IsFinite(angle)) return angle;
        while (angle > 180f) angle -= 360f;
        while (angle < -180f) angle += 360f;
        return angle;
    }
}
