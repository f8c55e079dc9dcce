/*
 * Turns a rectangle and its texture range into quads or triangles for a UIMesh. Sliced cuts both
 * into a three by three grid. Filled crops a straight fill to one quad and hands the other methods
 * to Radial, which works in a unit square. PointAt and UVAt then map the same fractions to
 * position and texture, so a partial fill crops the picture instead of squeezing it.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Quads for sliced and filled images, in local space.</summary>
internal static class ImageGeometry
{
    /// <param name="border">Borders in local units: left, bottom, right, top.</param>
    /// <param name="borderUV">The same borders in texture coordinates.</param>
    public static void Sliced(UIMesh mesh, Texture? tex, Rect r, Vector4 border, Vector2 uvMin, Vector2 uvMax, Vector4 borderUV, bool fillCenter)
    {
        // Borders wider than the rectangle shrink together so the corners still meet.
        var sx = border.X + border.Z > r.Width && border.X + border.Z > 0 ? r.Width / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > r.Height && border.Y + border.W > 0 ? r.Height / (border.Y + border.W) : 1f;
        // One factor for both axes keeps the corners in proportion: borders of 30 + 30 in a width
        // of 40 give 2/3, so each is drawn 20 wide. Texture insets are not scaled.
        var s = MathF.Min(sx, sy);
        ReadOnlySpan<float> xs = [r.X, r.X + border.X * s, r.XMax - border.Z * s, r.XMax];
        ReadOnlySpan<float> ys = [r.Y, r.Y + border.Y * s, r.YMax - border.W * s, r.YMax];
        ReadOnlySpan<float> us = [uvMin.X, uvMin.X + borderUV.X, uvMax.X - borderUV.Z, uvMax.X];
        ReadOnlySpan<float> vs = [uvMin.Y, uvMin.Y + borderUV.Y, uvMax.Y - borderUV.W, uvMax.Y];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                // A zero border, or a centre squeezed out by shrunken borders, leaves a cell with
                // no area.
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                mesh.AddRect(tex, new Vector2(xs[i], ys[j]), new Vector2(xs[i + 1], ys[j + 1]),
                    new Vector2(us[i], vs[j]), new Vector2(us[i + 1], vs[j + 1]), Color.White);
            }
    }

    public static void Filled(UIMesh mesh, Texture? tex, Rect r, Vector2 uvMin, Vector2 uvMax, FillMethod method, int origin, float amount, bool clockwise)
    {
        if (amount <= 0f) return;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                var fromRight = origin == 1;
                // A quarter filled from the right covers the fractions 0.75 to 1.
                var a = fromRight ? 1f - amount : 0f;
                var b = fromRight ? 1f : amount;
                AddPart(mesh, tex, r, uvMin, uvMax, new Vector2(a, 0), new Vector2(b, 1));
                return;
            }
            case FillMethod.Vertical:
            {
                var fromTop = origin == 1;
                var a = fromTop ? 1f - amount : 0f;
                var b = fromTop ? 1f : amount;
                AddPart(mesh, tex, r, uvMin, uvMax, new Vector2(0, a), new Vector2(1, b));
                return;
            }
        }
        // The mask keeps the origin in 0 to 3, as 4 becomes 0 and -1 becomes 3.
        Radial(mesh, tex, r, uvMin, uvMax, method, origin & 3, amount, clockwise);
    }

    static void AddPart(UIMesh mesh, Texture? tex, Rect r, Vector2 uvMin, Vector2 uvMax, Vector2 n0, Vector2 n1) =>
        mesh.AddRect(tex, r.PointAt(n0), r.PointAt(n1), UVAt(uvMin, uvMax, n0), UVAt(uvMin, uvMax, n1), Color.White);

    static Vector2 UVAt(Vector2 uvMin, Vector2 uvMax, Vector2 n) => uvMin + (uvMax - uvMin) * n;

    /// <summary>A fan from the fill's centre along the rectangle's edge, swept from the origin's start direction.</summary>
    static void Radial(UIMesh mesh, Texture? tex, Rect r, Vector2 uvMin, Vector2 uvMax, FillMethod method, int origin, float amount, bool clockwise)
    {
        // Angles are in degrees, counter-clockwise from +X. The middle value is where a clockwise
        // sweep starts; a counter-clockwise one starts at the other end, total degrees lower.
        var (centre, cwStart, total) = method switch
        {
            FillMethod.Radial90 => (origin switch { 0 => new Vector2(0, 0), 1 => new Vector2(0, 1), 2 => new Vector2(1, 1), _ => new Vector2(1, 0) }, 90f - 90f * origin, 90f),
            FillMethod.Radial180 => (origin switch { 0 => new Vector2(0.5f, 0), 1 => new Vector2(0, 0.5f), 2 => new Vector2(0.5f, 1), _ => new Vector2(1, 0.5f) }, 180f - 90f * origin, 180f),
            _ => (new Vector2(0.5f, 0.5f), 270f + 90f * origin, 360f),
        };
        var sweep = total * amount;
        var start = clockwise ? cwStart : cwStart - total;
        var dir = clockwise ? -1f : 1f;
        // Room for the start, the end and at most four corners.
        Span<float> cuts = stackalloc float[6];
        var n = 0;
        cuts[n++] = 0;
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        foreach (var c in corners)
        {
            var d = c - centre;
            // A corner that is itself the centre, as in Radial90, has no direction.
            if (d.LengthSquared() < 1e-8f) continue;
            var angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            var along = Wrap((angle - start) * dir);
            // Each corner passed needs its own cut, or a triangle would slice straight across it.
            // For Radial360 from the bottom, clockwise at amount 0.5, start is 270 and sweep 180;
            // corners at 45 and 135 are kept, giving three triangles. Corners at either end would
            // add only slivers.
            if (along > 1e-3f && along < sweep - 1e-3f) cuts[n++] = along;
        }
        cuts[n++] = sweep;
        // Corners were found in a fixed order, but the fan joins neighbouring cuts.
        cuts[..n].Sort();
        var cv = Vertex(r, uvMin, uvMax, centre);
        for (var i = 0; i + 1 < n; i++)
        {
            var p0 = EdgePoint(centre, start + dir * cuts[i]);
            var p1 = EdgePoint(centre, start + dir * cuts[i + 1]);
            mesh.AddTriangle(tex, cv, Vertex(r, uvMin, uvMax, p0), Vertex(r, uvMin, uvMax, p1));
        }
    }

    static float Wrap(float degrees)
    {
        // The remainder keeps the sign of its operand, so -90 stays -90 here and becomes 270
        // below.
        degrees %= 360f;
        return degrees < 0 ? degrees + 360f : degrees;
    }

    /// <summary>Where a ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    static Vector2 EdgePoint(Vector2 c, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // The nearest side the ray heads for wins. Tiny components are skipped, since cosine of 90
        // degrees is not exactly 0 and could otherwise pick a wrong side.
        var t = float.PositiveInfinity;
        if (d.X > 1e-6f) t = MathF.Min(t, (1 - c.X) / d.X);
        if (d.X < -1e-6f) t = MathF.Min(t, -c.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1 - c.Y) / d.Y);
        if (d.Y < -1e-6f) t = MathF.Min(t, -c.Y / d.Y);
        // A ray leaving the square at once stays at the centre point.
        if (float.IsPositiveInfinity(t) || t < 0) t = 0;
        var p = c + d * t;
        return new Vector2(Math.Clamp(p.X, 0, 1), Math.Clamp(p.Y, 0, 1));
    }

    static UIVertex Vertex(Rect r, Vector2 uvMin, Vector2 uvMax, Vector2 n) =>
        new(r.PointAt(n), UVAt(uvMin, uvMax, n), Color.White);
}
