using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Art;

/// <summary>
/// The acrylic coat on a case's back, in the three shapes the pen pushes it through: a round blob in
/// the middle, the paint half spread in lobes, and the finished glossy layer that fills the back up to
/// its rounded edge. All three share one grid of vertices in the same order, so a vertex can travel
/// from one shape to the next; the coat lies on the back's outside (local −Z) of a case built by
/// <see cref="PhoneCaseMesh"/> with the same measures.
/// </summary>
public static class AcrylicCoatMesh
{
    public enum Stage { Start, Middle, End }

    /// <summary>Grid cells across and along the case.</summary>
    public const int Columns = 20, Rows = 40;

    /// <summary>How far the finished coat stands off the back, and the blob's height.</summary>
    public const float Thickness = 0.028f, BlobHeight = 0.1f;

    const float BlobRadius = 0.13f, Inset = 0.012f, EdgeRise = 0.07f;

    public static Mesh Build(PhoneCaseShape s, Stage stage, string name)
    {
        var positions = new Vector3[(Columns + 1) * (Rows + 1)];
        var uv = new Vector2[positions.Length];
        var onHole = new bool[positions.Length];
        var back = -s.Depth * 0.5f;
        for (var j = 0; j <= Rows; j++)
            for (var i = 0; i <= Columns; i++)
            {
                var g = new Vector2(i / (float)Columns * 2 - 1, j / (float)Rows * 2 - 1);
                var end = OnBack(s, g);
                var k = j * (Columns + 1) + i;
                onHole[k] = OnHoleEdge(s, end);
                uv[k] = new Vector2(end.X / s.Width + 0.5f, end.Y / s.Height + 0.5f);
                var (xy, h) = stage switch
                {
                    Stage.Start => Blob(g),
                    Stage.Middle => Spread(s, g, end),
                    _ => (end, Thickness * Rise(s, end)),
                };
                positions[k] = new Vector3(xy, back - h);
            }
        var triangles = new List<int>(Columns * Rows * 6);
        for (var j = 0; j < Rows; j++)
            for (var i = 0; i < Columns; i++)
            {
                int a = j * (Columns + 1) + i, b = a + 1, c = a + Columns + 1, d = c + 1;
                // Clockwise seen from behind the case (from −Z), the side the coat faces; none across the open cut-out.
                if (!(onHole[a] && onHole[c] && onHole[b])) triangles.AddRange([a, c, b]);
                if (!(onHole[b] && onHole[c] && onHole[d])) triangles.AddRange([b, c, d]);
            }
        var mesh = new Mesh(name) { Vertices = positions };
        mesh.Uv = uv;
        mesh.Uv2 = uv;
        mesh.Triangles = triangles.ToArray();
        mesh.RecalculateNormals();
        mesh.RecalculateTangents();
        return mesh;
    }

    /// <summary>Where grid point <paramref name="g"/> (−1..1 both ways) sits on the back, inside its rounded outline.</summary>
    static Vector2 OnBack(PhoneCaseShape s, Vector2 g)
    {
        float hw = s.Width * 0.5f - Inset, hh = s.Height * 0.5f - Inset, r = s.CornerRadius - Inset;
        var p = new Vector2(g.X * hw, g.Y * hh);
        var c = new Vector2(MathF.Sign(p.X) * (hw - r), MathF.Sign(p.Y) * (hh - r));
        if (MathF.Abs(p.X) > hw - r && MathF.Abs(p.Y) > hh - r)
        {
            var d = p - c;
            if (d.Length() > r) p = c + Vector2.Normalize(d) * r;
        }
        return OutOfHole(s, p);
    }

    static bool OnHoleEdge(PhoneCaseShape s, Vector2 p)
    {
        var half = s.HoleSize * 0.5f + new Vector2(Inset);
        var q = p - s.HoleCenter;
        return MathF.Abs(q.X) <= half.X + 1e-4f && MathF.Abs(q.Y) <= half.Y + 1e-4f;
    }

    /// <summary>The camera cut-out stays open: a point inside it goes to the nearest side of its edge.</summary>
    static Vector2 OutOfHole(PhoneCaseShape s, Vector2 p)
    {
        var half = s.HoleSize * 0.5f + new Vector2(Inset);
        var q = p - s.HoleCenter;
        if (MathF.Abs(q.X) >= half.X || MathF.Abs(q.Y) >= half.Y) return p;
        return half.X - MathF.Abs(q.X) < half.Y - MathF.Abs(q.Y)
            ? s.HoleCenter + new Vector2(MathF.Sign(q.X) * half.X, q.Y)
            : s.HoleCenter + new Vector2(q.X, MathF.Sign(q.Y) * half.Y);
    }

    /// <summary>0 at the outline and over the camera cut-out, 1 a little inside: the coat's rounded rim.</summary>
    static float Rise(PhoneCaseShape s, Vector2 p)
    {
        float hw = s.Width * 0.5f - Inset, hh = s.Height * 0.5f - Inset, r = s.CornerRadius - Inset;
        var q = new Vector2(MathF.Abs(p.X) - (hw - r), MathF.Abs(p.Y) - (hh - r));
        var outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        var hole = MathF.Max(MathF.Abs(p.X - s.HoleCenter.X) - s.HoleSize.X * 0.5f - Inset, MathF.Abs(p.Y - s.HoleCenter.Y) - s.HoleSize.Y * 0.5f - Inset);
        var edge = MathF.Min(-outside, hole);
        var t = Math.Clamp(edge / EdgeRise, 0f, 1f);
        // A sliver of height even at the rim, so the coat never fights the back for the same depth.
        return 0.08f + 0.92f * t * t * (3 - 2 * t);
    }

    /// <summary>The blob: the grid folded onto a disc in the middle of the back, domed.</summary>
    static (Vector2, float) Blob(Vector2 g)
    {
        var disc = new Vector2(g.X * MathF.Sqrt(1 - g.Y * g.Y * 0.5f), g.Y * MathF.Sqrt(1 - g.X * g.X * 0.5f));
        var rho = MathF.Min(disc.Length(), 1f);
        return (BlobCentre + disc * BlobRadius, BlobHeight * MathF.Sqrt(1 - rho * rho));
    }

    static readonly Vector2 BlobCentre = new(0f, -0.08f);

    /// <summary>Half way: the paint pushed out in lobes, thicker where it has piled up.</summary>
    static (Vector2, float) Spread(PhoneCaseShape s, Vector2 g, Vector2 end)
    {
        var (blob, blobHeight) = Blob(g);
        var angle = MathF.Atan2(g.Y, g.X);
        var reach = 0.55f + 0.12f * MathF.Sin(3 * angle) + 0.06f * MathF.Sin(5 * angle + 1f);
        var xy = Vector2.Lerp(blob, end, reach);
        var rim = Rise(s, end);
        var height = MathF.Max(blobHeight * 0.45f, Thickness * 1.6f * rim) * (1 - 0.9f * MathF.Pow(MathF.Max(MathF.Abs(g.X), MathF.Abs(g.Y)), 6));
        return (xy, height);
    }
}
