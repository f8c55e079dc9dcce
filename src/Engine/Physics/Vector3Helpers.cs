using System.Numerics;

namespace CaseStudio.Engine;

internal static class Vector3Helpers
{
    /// <summary>A unit vector at a right angle to <paramref name="v"/>.</summary>
    public static Vector3 AnyPerpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
