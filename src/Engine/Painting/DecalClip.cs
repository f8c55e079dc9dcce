using System.Numerics;

namespace CaseStudio.Engine.Painting;

/// <summary>Cuts a convex polygon to the box −0.5..0.5 on every axis, one plane at a time.</summary>
internal static class DecalClip
{
    public static bool ToUnitBox(List<Vector3> poly, List<Vector3> scratch)
    {
        for (var axis = 0; axis < 3; axis++)
            foreach (var sign in new[] { 1f, -1f })
            {
                Clip(poly, scratch, axis, sign);
                if (poly.Count < 3) return false;
            }
        return true;
    }

    // Keeps the part where sign·p[axis] ≤ 0.5.
    static void Clip(List<Vector3> poly, List<Vector3> scratch, int axis, float sign)
    {
        scratch.Clear();
        for (var i = 0; i < poly.Count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Count];
            float da = 0.5f - sign * a[axis], db = 0.5f - sign * b[axis];
            if (da >= 0) scratch.Add(a);
            if ((da >= 0) != (db >= 0)) scratch.Add(Vector3.Lerp(a, b, da / (da - db)));
        }
        poly.Clear();
        poly.AddRange(scratch);
    }
}
