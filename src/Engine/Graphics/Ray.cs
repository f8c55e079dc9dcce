/*
 * Keeps the direction at unit length, so the distance given to GetPoint is in world units.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray
{
    public Ray(Vector3 origin, Vector3 direction)
    {
        Origin = origin;
        var len = direction.Length();
        // A direction too short to normalise becomes +Z; default(Ray) skips this and has a zero
        // direction.
        Direction = len > 1e-12f ? direction / len : Vector3.UnitZ;
    }

    public Vector3 Origin { get; }
    public Vector3 Direction { get; }

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public override string ToString() => $"Origin: {Origin}, Dir: {Direction}";
}
