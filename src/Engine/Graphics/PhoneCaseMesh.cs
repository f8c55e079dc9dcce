using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>
/// A rounded phone-case shell: a back plate with a camera cut-out, walls with a bevel, and a lip.
/// Its local frame: width along X, height along Y, the back's outside facing −Z. The back face fills
/// the texture inside <see cref="PhoneCaseShape.UvMargin"/> (u to the right, v up, seen from behind),
/// and the walls and lip continue outward from it into the margin, so a stroke over the edge stays
/// connected; the inside faces reuse the back's coordinates.
/// </summary>
public static class PhoneCaseMesh
{
    const int ArcSteps = 10;

    /// <summary>
    /// How far apart the outline's points lie along the straight sides. A straight side is flat in
    /// position, normal and texture coordinates alike, so points between its ends change no pixel,
    /// while every triangle costs the software renderer's drawing thread its vertex and setup work,
    /// and every thin one costs its raster threads shading for the pixels beside it as well.
    /// </summary>
    const float WallSpacing = 0.25f;

    public static Mesh Build(PhoneCaseShape s, string name = "PhoneCase")
    {
        s.Validate();
        var outline = RoundedRect(Vector2.Zero, new Vector2(s.Width, s.Height) * 0.5f, s.CornerRadius, WallSpacing);
        var (edge, hole) = Spokes(s, outline);
        var b = new MeshBuilder();
        var back = -s.Depth * 0.5f;
        var holePoints = hole.Select(h => h.P).ToArray();
        Ring(b, s, edge.Select(o => o.P).ToArray(), holePoints, back, -Vector3.UnitZ);
        Ring(b, s, edge.Select(o => o.P - o.N * s.Wall).ToArray(), holePoints, back + s.Wall, Vector3.UnitZ);
        Walls(b, s, outline);
        HoleWalls(b, s, holePoints, hole.Select(h => h.N).ToArray());
        return b.Build(name);
    }

    /// <summary>
    /// The back plate's spokes, from the cut-out out to the outline: one through each point of either
    /// curve, seen from the cut-out's centre, so each curve keeps every point that shapes it and the
    /// plate's edge is the walls' own, and no more (a flat plate needs no others).
    /// </summary>
    static (List<(Vector2 P, Vector2 N)> Edge, List<(Vector2 P, Vector2 N)> Hole) Spokes(PhoneCaseShape s, List<(Vector2 P, Vector2 N)> outline)
    {
        var cutOut = RoundedRect(s.HoleCenter, s.HoleSize * 0.5f, s.HoleRadius, float.MaxValue);
        var angles = outline.Concat(cutOut)
            .Select(p => MathF.Atan2(p.P.Y - s.HoleCenter.Y, p.P.X - s.HoleCenter.X))
            .Order()
            .ToList();
        var edge = new List<(Vector2, Vector2)>();
        var hole = new List<(Vector2, Vector2)>();
        for (var i = 0; i < angles.Count; i++)
        {
            // Two points in one direction (a side's end met by an arc's start) make one spoke.
            if (i > 0 && angles[i] - angles[i - 1] < 1e-5f) continue;
            if (i == angles.Count - 1 && angles[0] + 2 * MathF.PI - angles[i] < 1e-5f) continue;
            var dir = new Vector2(MathF.Cos(angles[i]), MathF.Sin(angles[i]));
            edge.Add(RayToPolygon(s.HoleCenter, dir, outline));
            hole.Add(RayToPolygon(s.HoleCenter, dir, cutOut));
        }
        return (edge, hole);
    }

    static Vector2 MapUv(PhoneCaseShape s, Vector2 p)
    {
        const float m = PhoneCaseShape.UvMargin;
        return new Vector2(m + (p.X / s.Width + 0.5f) * (1 - 2 * m), m + (p.Y / s.Height + 0.5f) * (1 - 2 * m));
    }

    static Vector2 UvNormal(PhoneCaseShape s, Vector2 n) => Vector2.Normalize(new Vector2(n.X * s.Width, n.Y * s.Height));

    // A flat band between the outline and the cut-out at height z.
    static void Ring(MeshBuilder b, PhoneCaseShape s, Vector2[] outer, Vector2[] hole, float z, Vector3 normal)
    {
        var n = outer.Length;
        var o = new int[n];
        var h = new int[n];
        for (var i = 0; i < n; i++)
        {
            o[i] = b.Vertex(new Vector3(outer[i], z), normal, MapUv(s, outer[i]));
            h[i] = b.Vertex(new Vector3(hole[i], z), normal, MapUv(s, hole[i]));
        }
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            b.Quad(o[i], o[j], h[j], h[i], normal);
        }
    }

    // The cross-section from the back's edge around the wall and over the lip, as (inward offset, z).
    static List<(float Offset, float Z, bool Visible)> Profile(PhoneCaseShape s)
    {
        float d = s.Depth * 0.5f, bevel = MathF.Min(s.Depth * 0.3f, s.CornerRadius * 0.5f), top = s.Wall * 0.5f;
        var p = new List<(float, float, bool)>();
        for (var k = 0; k <= 4; k++)
        {
            var a = k / 4f * MathF.PI * 0.5f;
            p.Add((bevel - bevel * MathF.Sin(a), -d + bevel - bevel * MathF.Cos(a), true));
        }
        for (var k = 0; k <= 3; k++)
        {
            var a = k / 3f * MathF.PI * 0.5f;
            p.Add((top - top * MathF.Cos(a), d - top + top * MathF.Sin(a), true));
        }
        p.Add((s.Wall + s.Lip, d, true));
        p.Add((s.Wall + s.Lip, d - s.Wall * 0.9f, true));
        p.Add((s.Wall, d - s.Wall * 0.9f, false));
        p.Add((s.Wall, -d + s.Wall, false));
        return p;
    }

    static void Walls(MeshBuilder b, PhoneCaseShape s, List<(Vector2 P, Vector2 N)> outline)
    {
        var profile = Profile(s);
        var lengths = new float[profile.Count];
        for (var k = 1; k < profile.Count; k++)
            lengths[k] = lengths[k - 1] + MathF.Sqrt(Sq(profile[k].Offset - profile[k - 1].Offset) + Sq(profile[k].Z - profile[k - 1].Z));
        var visibleLength = lengths[profile.FindLastIndex(p => p.Visible)];
        var n = outline.Count;
        var idx = new int[n, profile.Count];
        for (var i = 0; i < n; i++)
        {
            var (p, nrm) = outline[i];
            var uv0 = MapUv(s, p);
            var uvN = UvNormal(s, nrm);
            for (var k = 0; k < profile.Count; k++)
            {
                var (off, z, _) = profile[k];
                var f = MathF.Min(1f, lengths[k] / visibleLength);
                var pos = new Vector3(p - nrm * off, z);
                idx[i, k] = b.Vertex(pos, Vector3.Zero, uv0 + uvN * f * PhoneCaseShape.UvMargin * 0.98f);
            }
        }
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var nm = Vector2.Normalize(outline[i].N + outline[j].N);
            for (var k = 0; k + 1 < profile.Count; k++)
            {
                float dOff = profile[k + 1].Offset - profile[k].Offset, dz = profile[k + 1].Z - profile[k].Z;
                // Turning the direction of travel by a right angle points away from the material.
                float nOff = -dz, nZ = dOff;
                var outward = new Vector3(-nm * nOff, nZ);
                b.Quad(idx[i, k], idx[j, k], idx[j, k + 1], idx[i, k + 1], outward);
            }
        }
        SmoothWallNormals(b, outline, profile, idx);
    }

    // Normals from the section's shape and the outline's direction: smooth around the shell, no face averaging.
    static void SmoothWallNormals(MeshBuilder b, List<(Vector2 P, Vector2 N)> outline, List<(float Offset, float Z, bool Visible)> profile, int[,] idx)
    {
        for (var k = 0; k < profile.Count; k++)
        {
            var prev = profile[Math.Max(0, k - 1)];
            var next = profile[Math.Min(profile.Count - 1, k + 1)];
            float dOff = next.Offset - prev.Offset, dz = next.Z - prev.Z;
            var len = MathF.Sqrt(dOff * dOff + dz * dz);
            float nOff = -dz / len, nZ = dOff / len;
            for (var i = 0; i < outline.Count; i++)
                b.SetNormal(idx[i, k], Vector3.Normalize(new Vector3(-outline[i].N * nOff, nZ)));
        }
    }

    static void HoleWalls(MeshBuilder b, PhoneCaseShape s, Vector2[] hole, Vector2[] holeNormals)
    {
        var n = hole.Length;
        float z0 = -s.Depth * 0.5f, z1 = z0 + s.Wall;
        var lo = new int[n];
        var hi = new int[n];
        for (var i = 0; i < n; i++)
        {
            var inward = new Vector3(-holeNormals[i], 0);
            var uv = MapUv(s, hole[i]);
            var uvIn = -UvNormal(s, holeNormals[i]) * 0.01f;
            lo[i] = b.Vertex(new Vector3(hole[i], z0), inward, uv);
            hi[i] = b.Vertex(new Vector3(hole[i], z1), inward, uv + uvIn);
        }
        for (var i = 0; i < n; i++)
        {
            var j = (i + 1) % n;
            var inward = new Vector3(-Vector2.Normalize(holeNormals[i] + holeNormals[j]), 0);
            b.Quad(lo[i], lo[j], hi[j], hi[i], inward);
        }
    }

    /// <summary>Points around a rounded rectangle, counter-clockwise, about <paramref name="spacing"/> apart, with outward normals.</summary>
    static List<(Vector2 P, Vector2 N)> RoundedRect(Vector2 centre, Vector2 half, float radius, float spacing)
    {
        var pts = new List<(Vector2, Vector2)>();
        var corners = new[] { (1, -1), (1, 1), (-1, 1), (-1, -1) };
        for (var c = 0; c < 4; c++)
        {
            var (sx, sy) = corners[c];
            var cc = centre + new Vector2(sx * (half.X - radius), sy * (half.Y - radius));
            var start = (c - 1) * MathF.PI * 0.5f; // −90°, 0°, 90°, 180°
            for (var k = 0; k < ArcSteps; k++)
            {
                var a = start + k / (float)ArcSteps * MathF.PI * 0.5f;
                var nrm = new Vector2(MathF.Cos(a), MathF.Sin(a));
                pts.Add((cc + nrm * radius, nrm));
            }
            var endN = new Vector2(MathF.Cos(start + MathF.PI * 0.5f), MathF.Sin(start + MathF.PI * 0.5f));
            var from = cc + endN * radius;
            var (nx, ny) = corners[(c + 1) % 4];
            var nextC = centre + new Vector2(nx * (half.X - radius), ny * (half.Y - radius));
            var to = nextC + endN * radius;
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));
            for (var k = 0; k < steps; k++) pts.Add((Vector2.Lerp(from, to, k / (float)steps), endN));
        }
        return pts;
    }

    /// <summary>Where a ray from inside meets a closed outline, with the outward normal there.</summary>
    static (Vector2 P, Vector2 N) RayToPolygon(Vector2 origin, Vector2 dir, List<(Vector2 P, Vector2 N)> poly)
    {
        (Vector2, Vector2) best = (origin, dir);
        var bestT = float.MaxValue;
        for (var i = 0; i < poly.Count; i++)
        {
            var (a, na) = poly[i];
            var (c, nc) = poly[(i + 1) % poly.Count];
            var e = c - a;
            var denom = Cross(dir, e);
            if (MathF.Abs(denom) < 1e-12f) continue;
            var t = Cross(a - origin, e) / denom;
            var u = Cross(a - origin, dir) / denom;
            if (t <= 0 || u < -1e-6f || u > 1 + 1e-6f || t >= bestT) continue;
            bestT = t;
            u = Math.Clamp(u, 0f, 1f);
            best = (Vector2.Lerp(a, c, u), Vector2.Normalize(Vector2.Lerp(na, nc, u)));
        }
        return best;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    static float Sq(float v) => v * v;
}
