/*
 * Builds simple solids and surfaces by sampling them on grids and rings. A method fills its own
 * MeshBuilder with vertices, keeps the returned indices, joins them into quads or triangles and
 * has Build name the result. Quad corners run bottom left, top left, top right, bottom right as
 * seen from the front, with the outward direction passed along. Box and RoundedBox both walk
 * BoxFaces, whose axes fix that order, and EarbudCase is a RoundedBox with chosen proportions.
 */
using System.Numerics;

namespace CaseStudio.Engine;

/// <summary>Boxes, spheres, cylinders, quads and planes, centred on their origin.</summary>
public static class PrimitiveMeshes
{
    // Face normal, and the right and up axes seen from the front (right × up = −normal, left-handed).
    static readonly (Vector3 N, Vector3 U, Vector3 V)[] BoxFaces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>The faces of the engine's boxes in their order, for shapes built on the same layout.</summary>
    public static ReadOnlySpan<(Vector3 N, Vector3 U, Vector3 V)> BoxFaceAxes => BoxFaces;

    /// <summary>
    /// Each face adds four corners of its own, since a corner shared by three faces needs three
    /// normals to keep the edges sharp.
    /// </summary>
    public static Mesh Box(Vector3 size)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        foreach (var (n, u, v) in BoxFaces)
        {
            // The products go component by component, so each axis picks out its own half size:
            // for size (2, 4, 6) the +X face has c = (1, 0, 0), du = (0, 0, 3) and dv = (0, 2, 0).
            var c = n * h;
            var du = u * h;
            var dv = v * h;
            var i0 = b.Vertex(c - du - dv, n, new Vector2(0, 0));
            var i1 = b.Vertex(c - du + dv, n, new Vector2(0, 1));
            var i2 = b.Vertex(c + du + dv, n, new Vector2(1, 1));
            var i3 = b.Vertex(c + du - dv, n, new Vector2(1, 0));
            b.Quad(i0, i1, i2, i3, n);
        }
        return b.Build("Box");
    }

    public static Mesh Box(float size = 1f) => Box(new Vector3(size));

    /// <summary>A latitude-longitude sphere.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16)
    {
        var b = new MeshBuilder();
        // One column more than there are segments: the last repeats the first's position, but with
        // u = 0 instead of 1, so the texture doesn't run backwards across the seam.
        var idx = new int[rings + 1, segments + 1];
        for (var r = 0; r <= rings; r++)
        {
            // Runs from the bottom pole (0) to the top pole (π). Both counts are divisors, so they
            // must be above zero.
            var phi = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var theta = 2f * MathF.PI * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                idx[r, s] = b.Vertex(n * radius, n, new Vector2(1f - (float)s / segments, (float)r / rings));
            }
        }
        for (var r = 0; r < rings; r++)
            for (var s = 0; s < segments; s++)
            {
                // The outward direction is taken at the middle of the cell, because at a pole a
                // whole row of vertices falls on one point and a cell there has one side of no
                // length.
                float phi = MathF.PI * (r + 0.5f) / rings, theta = 2f * MathF.PI * (s + 0.5f) / segments;
                var outward = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), -MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                b.Quad(idx[r, s], idx[r + 1, s], idx[r + 1, s + 1], idx[r, s + 1], outward);
            }
        return b.Build("Sphere");
    }

    /// <summary>An upright cylinder (axis Y) with caps.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24)
    {
        var b = new MeshBuilder();
        var h = height * 0.5f;
        // As on the sphere, the extra entry closes the loop with a second vertex at the seam,
        // where u is 1 instead of 0.
        var bottom = new int[segments + 1];
        var top = new int[segments + 1];
        for (var s = 0; s <= segments; s++)
        {
            var a = 2f * MathF.PI * s / segments;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            bottom[s] = b.Vertex(n * radius - Vector3.UnitY * h, n, new Vector2((float)s / segments, 0));
            top[s] = b.Vertex(n * radius + Vector3.UnitY * h, n, new Vector2((float)s / segments, 1));
        }
        for (var s = 0; s < segments; s++)
        {
            var a = 2f * MathF.PI * (s + 0.5f) / segments;
            b.Quad(bottom[s], top[s], top[s + 1], bottom[s + 1], new Vector3(MathF.Cos(a), 0, MathF.Sin(a)));
        }
        // The caps add their own rims instead of reusing the side's vertices, whose normals point
        // sideways and would shade the edge as if it were round.
        foreach (var sign in new[] { -1f, 1f })
        {
            var n = Vector3.UnitY * sign;
            var centre = b.Vertex(n * h, n, new Vector2(0.5f, 0.5f));
            var ring = new int[segments + 1];
            for (var s = 0; s <= segments; s++)
            {
                var a = 2f * MathF.PI * s / segments;
                ring[s] = b.Vertex(new Vector3(MathF.Cos(a) * radius, h * sign, MathF.Sin(a) * radius), n,
                    new Vector2(0.5f + MathF.Cos(a) * 0.5f, 0.5f + MathF.Sin(a) * 0.5f));
            }
            // Both caps list their corners in the same order although they face opposite ways, so
            // only n tells the builder which side is out.
            for (var s = 0; s < segments; s++) b.Triangle(centre, ring[s], ring[s + 1], n);
        }
        return b.Build("Cylinder");
    }

    /// <summary>A quad in the XY plane facing −Z (towards a camera looking along +Z).</summary>
    public static Mesh Quad(float width = 1f, float height = 1f)
    {
        var b = new MeshBuilder();
        var n = -Vector3.UnitZ;
        float w = width * 0.5f, h = height * 0.5f;
        var i0 = b.Vertex(new Vector3(-w, -h, 0), n, new Vector2(0, 0));
        var i1 = b.Vertex(new Vector3(-w, h, 0), n, new Vector2(0, 1));
        var i2 = b.Vertex(new Vector3(w, h, 0), n, new Vector2(1, 1));
        var i3 = b.Vertex(new Vector3(w, -h, 0), n, new Vector2(1, 0));
        b.Quad(i0, i1, i2, i3, n);
        return b.Build("Quad");
    }

    /// <summary>A plane in XZ facing +Y, <paramref name="size"/> across, split into a grid.</summary>
    public static Mesh Plane(float size = 10f, int divisions = 10)
    {
        var b = new MeshBuilder();
        // Neighbouring cells share their vertices: 10 divisions take 11 × 11 points for 100 quads.
        var idx = new int[divisions + 1, divisions + 1];
        for (var z = 0; z <= divisions; z++)
            for (var x = 0; x <= divisions; x++)
            {
                float u = (float)x / divisions, v = (float)z / divisions;
                // Texture coordinates run against the axes: the corner at −X, −Z gets (1, 1) and
                // the one at +X, +Z gets (0, 0).
                idx[x, z] = b.Vertex(new Vector3((u - 0.5f) * size, 0, (v - 0.5f) * size), Vector3.UnitY, new Vector2(1 - u, 1 - v));
            }
        for (var z = 0; z < divisions; z++)
            for (var x = 0; x < divisions; x++)
                b.Quad(idx[x, z], idx[x, z + 1], idx[x + 1, z + 1], idx[x + 1, z], Vector3.UnitY);
        return b.Build("Plane");
    }

    /// <summary>A box whose edges are rounded with <paramref name="radius"/>.</summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int steps = 6)
    {
        var b = new MeshBuilder();
        var h = size * 0.5f;
        // Capped at half the shortest side, or inner would turn negative and the clamp below would
        // get a minimum above its maximum. EarbudCase's defaults give min(0.12, 0.15) = 0.12, half
        // the depth, so inner.Z is 0.
        radius = MathF.Min(radius, MathF.Min(h.X, MathF.Min(h.Y, h.Z)));
        var inner = h - new Vector3(radius);
        // The grid is even over the whole face, so a radius below side / n leaves just the
        // outermost row of points in the rounded band; raise steps for small radii.
        var n = steps * 2;
        foreach (var (fn, u, v) in BoxFaces)
        {
            var idx = new int[n + 1, n + 1];
            for (var i = 0; i <= n; i++)
                for (var j = 0; j <= n; j++)
                {
                    var p = (fn + u * (i * 2f / n - 1f) + v * (j * 2f / n - 1f)) * h;
                    // The nearest point of the inner box; the vertex lies one radius away from it.
                    // With half size 1 and radius 0.25, the corner (1, 1, 1) has its core at 0.75
                    // and lands near 0.894 on each axis.
                    var core = Vector3.Clamp(p, -inner, inner);
                    var dir = p - core;
                    // With radius 0 the point is its own core and has no direction to normalise,
                    // so the face normal stands in and the shape is a plain box.
                    var nrm = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : fn;
                    idx[i, j] = b.Vertex(core + nrm * radius, nrm, new Vector2((float)i / n, (float)j / n));
                }
            for (var i = 0; i < n; i++)
                for (var j = 0; j < n; j++)
                    b.Quad(idx[i, j], idx[i, j + 1], idx[i + 1, j + 1], idx[i + 1, j], fn);
        }
        return b.Build("RoundedBox");
    }

    /// <summary>An earbud case: a rounded pebble, wider than tall.</summary>
    public static Mesh EarbudCase(float width = 0.6f, float height = 0.5f, float depth = 0.24f) =>
        RoundedBox(new Vector3(width, height, depth), MathF.Min(depth * 0.5f, height * 0.3f), 8);
}
