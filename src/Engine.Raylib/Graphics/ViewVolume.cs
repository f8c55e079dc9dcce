using System.Numerics;

namespace CaseStudio.Engine.RaylibBackend;

/// <summary>
/// The six planes of what a camera's view and projection show, for leaving out surfaces wholly
/// outside it: the software renderer shades every vertex of a draw on the drawing thread before it
/// clips, so a customer behind the camera cost as much as one in view.
/// </summary>
internal readonly struct ViewVolume
{
    readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    /// <summary>The volume of a view-projection in the engine's row-vector form (clip = point × matrix, GL's −w..w).</summary>
    public ViewVolume(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top, _near, _far) = (w + x, w - x, w + y, w - y, w + z, w - z);
    }

    /// <summary>Whether any part of a world box may show; a box on a plane counts as in.</summary>
    public bool Touches(in Bounds box)
    {
        // A little slack, so rounding never drops a surface that touches the edge of the view.
        var extents = box.Extents * 1.01f + new Vector3(1e-3f);
        return Inside(_left, box.Center, extents) && Inside(_right, box.Center, extents)
            && Inside(_bottom, box.Center, extents) && Inside(_top, box.Center, extents)
            && Inside(_near, box.Center, extents) && Inside(_far, box.Center, extents);
    }

    // The box corner furthest along the plane's normal is on its inner side.
    static bool Inside(Vector4 plane, Vector3 centre, Vector3 extents)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(n, centre) + Vector3.Dot(Vector3.Abs(n), extents) + plane.W >= 0;
    }
}
