using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>How a triangle's surface runs along its texture coordinates: world vectors per unit of U and of V.</summary>
public static class UvFrame
{
    public static bool TryCompute(Vector3 p0, Vector3 p1, Vector3 p2, Vector2 t0, Vector2 t1, Vector2 t2, out Vector3 perU, out Vector3 perV)
    {
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var d1 = t1 - t0;
        var d2 = t2 - t0;
        var det = d1.X * d2.Y - d2.X * d1.Y;
        if (MathF.Abs(det) < 1e-14f)
        {
            perU = perV = Vector3.Zero;
            return false;
        }
        var r = 1f / det;
        perU = (e1 * d2.Y - e2 * d1.Y) * r;
        perV = (e2 * d1.X - e1 * d2.X) * r;
        return true;
    }
}
