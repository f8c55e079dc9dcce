/*
 * Checks the geometry of the built-in shapes, the phone case mesh and the mesh operations
 * (editing, blend-shape baking, posing) by measuring the results instead of comparing stored
 * vertices. Winding is judged by signed volume, texture mapping by comparing areas and distances,
 * and solidity by casting rays at the mesh. Most expected values are worked out from the
 * PhoneCaseShape that built the mesh, so they follow its dimensions; the size test holds the
 * standard ones as plain numbers.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

[Collection("Engine")]
public class MeshTests
{
    public static TheoryData<string> ClosedShapes => ["box", "sphere", "cylinder", "rounded", "earbud"];

    /// <summary>
    /// Names without an arm of their own fall through to the earbud case, so a new entry in
    /// ClosedShapes needs an arm here or it tests that shape again.
    /// </summary>
    static Mesh Make(string name) => name switch
    {
        "box" => PrimitiveMeshes.Box(new Vector3(1, 2, 3)),
        "sphere" => PrimitiveMeshes.Sphere(),
        "cylinder" => PrimitiveMeshes.Cylinder(),
        "rounded" => PrimitiveMeshes.RoundedBox(new Vector3(1, 0.5f, 0.3f), 0.1f),
        _ => PrimitiveMeshes.EarbudCase(),
    };

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_face_outward_with_normals_that_agree(string name)
    {
        var mesh = Make(name);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        var volume = 0f;
        var disagreeing = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            // Left at its raw length, since only the sign of its dot product with the normal
            // matters.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // The volume of the tetrahedron from the origin to this triangle, signed by its
            // winding. Over a closed surface the parts outside the shape cancel, so the sum is
            // positive just when the faces wind outward on the whole.
            volume += Vector3.Dot(v[t[i]], Vector3.Cross(v[t[i + 1]], v[t[i + 2]])) / 6f;
            // A triangle with no area has a zero cross product and so is not counted as
            // disagreeing.
            if (Vector3.Dot(face, mesh.Normals[t[i]]) < 0) disagreeing++;
        }
        Assert.True(volume > 0, $"{name}: faces wind inward (signed volume {volume})");
        Assert.Equal(0, disagreeing);
        Assert.Equal(mesh.VertexCount, mesh.Tangents.Length);
    }

    [Fact]
    public void The_case_back_fills_its_texture_square_once_and_the_walls_stay_in_the_margin()
    {
        var shape = PhoneCaseShape.Standard;
        var mesh = PhoneCaseMesh.Build(shape);
        var v = mesh.Vertices;
        var uv = mesh.Uv;
        var t = mesh.Triangles;
        var m = PhoneCaseShape.UvMargin;
        float backUvArea = 0, backArea = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            int a = t[i], b = t[i + 1], c = t[i + 2];
            var face = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
            // The back's outer face lies in the plane z = -Depth / 2. Walls drop out because they
            // have a corner off that plane, and the sign of face.Z drops triangles that look the
            // other way.
            var onBack = v[a].Z == -shape.Depth / 2 && v[b].Z == -shape.Depth / 2 && v[c].Z == -shape.Depth / 2 && face.Z < 0;
            if (!onBack) continue;
            backArea += face.Length() / 2;
            var e1 = uv[b] - uv[a];
            var e2 = uv[c] - uv[a];
            // The absolute value makes a flipped triangle add to the sum instead of cancelling
            // another, so a fold shows up as too much area.
            backUvArea += MathF.Abs(e1.X * e2.Y - e1.Y * e2.X) / 2;
            foreach (var k in new[] { a, b, c })
                Assert.InRange(uv[k].X, m - 1e-4f, 1 - m + 1e-4f);
        }
        // Same area as the mapped back: nothing folds over or overlaps.
        var scale = (1 - 2 * m) * (1 - 2 * m) / (shape.Width * shape.Height);
        // The whole width by height maps onto a square of side 1 - 2m, which gives the scale. The
        // cut-out is missing from both sums, so it needs no correction.
        Assert.Equal(backArea * scale, backUvArea, 4);
        Assert.All(uv, p => Assert.True(p.X is >= 0 and <= 1 && p.Y is >= 0 and <= 1, $"uv {p} outside the texture"));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    public void Rays_at_a_straight_side_meet_its_wall_at_the_outline_with_the_back_texture_continued(float dx, float dy)
    {
        var shape = PhoneCaseShape.Standard;
        var mesh = PhoneCaseMesh.Build(shape);
        var half = new Vector2(shape.Width, shape.Height) / 2;
        // Swapping the components turns the outward direction into one along the side: (1, 0)
        // gives (0, 1).
        var along = new Vector2(dy, dx); // the side's direction
        // Half the length of the side's straight part, measured from its middle to where the
        // corner's curve begins.
        var straight = (dx != 0 ? half.Y : half.X) - shape.CornerRadius;
        // Null on the first pass, so spacing is compared only between neighbouring hits. A step of
        // straight * 0.95 / 8, as a share of the side's length, must equal the step in texture
        // coordinates once the margin is divided out.
        Vector2? lastUv = null;
        // Seventeen points, symmetric about the side's middle; the factor 0.95 keeps the outermost
        // ones off the start of the corners.
        for (var k = -8; k <= 8; k++)
        {
            // Every point along the straight part, at the wall's middle height, from outside inward.
            var onSide = new Vector2(dx * half.X, dy * half.Y) + along * (straight * 0.95f * k / 8);
            // Starts half a unit outside the outline, so a wall standing exactly on it is hit at
            // distance 0.5.
            var from = new Vector3(onSide + new Vector2(dx, dy) * 0.5f, 0);
            Assert.True(MeshRaycast.Raycast(mesh, Matrix4x4.Identity, new Ray(from, new Vector3(-dx, -dy, 0)), 2, out var hit), $"no wall at {onSide}");
            Assert.Equal(0.5f, hit.Distance, 4);
            // The texture runs on smoothly along the wall: points equally far apart, coordinates equally far apart.
            if (lastUv is { } last) Assert.Equal(straight * 0.95f / 8 / (dx != 0 ? shape.Height : shape.Width), Vector2.Distance(last, hit.TextureCoord) / (1 - 2 * PhoneCaseShape.UvMargin), 3);
            lastUv = hit.TextureCoord;
        }
    }

    [Theory]
    [InlineData(0.07f)] // rounded corners with straight sides between them
    [InlineData(0.15f)] // a round cut-out: no straight sides at all
    public void The_back_is_solid_up_to_the_cut_out_and_open_inside_it(float holeRadius)
    {
        var shape = PhoneCaseShape.Standard with { HoleRadius = holeRadius };
        var mesh = PhoneCaseMesh.Build(shape);
        var half = shape.HoleSize / 2;
        // How far a point lies outside the cut-out's rounded rectangle (negative inside).
        float Outside(Vector2 p)
        {
            // Folds the point into one quadrant and measures it from the centre of that corner's
            // circle.
            var q = Vector2.Abs(p - shape.HoleCenter) - half + new Vector2(holeRadius);
            // The first term is the distance beyond the straight edges or round the corner, the
            // second the depth inside. Where the radius is half the cut-out's size, q is zero at
            // its centre and the result is -holeRadius, for example -0.15.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - holeRadius;
        }
        // Shrinking the sampled area by the corner radius on both axes keeps the grid clear of the
        // case's own rounded corners, where a miss would not mean the cut-out.
        var back = new Vector2(shape.Width, shape.Height) / 2 - new Vector2(shape.CornerRadius);
        for (var x = -back.X; x <= back.X; x += 0.0125f)
            for (var y = -back.Y; y <= back.Y; y += 0.0125f)
            {
                var p = new Vector2(x, y);
                var d = Outside(p);
                if (MathF.Abs(d) < 0.002f) continue; // the curve itself is drawn as a polygon
                // Shoots from z = -1 towards +z with a reach of 2, right through the case. A hit
                // on any surface counts as solid, so a stray triangle across the cut-out would be
                // caught.
                var solid = MeshRaycast.Raycast(mesh, Matrix4x4.Identity, new Ray(new Vector3(p, -1), Vector3.UnitZ), 2, out _);
                Assert.True(solid == d > 0, $"{(solid ? "back" : "hole")} at {p}, {d:F4} from the cut-out's edge");
            }
    }

    [Fact]
    public void Each_phone_model_gets_its_own_size_and_cut_out()
    {
        var small = PhoneCaseShape.Standard with { Width = 0.66f, Height = 1.36f, HoleCenter = new Vector2(0.1f, 0.5f), HoleSize = new Vector2(0.18f, 0.2f) };
        var a = PhoneCaseMesh.Build(PhoneCaseShape.Standard).Bounds;
        var b = PhoneCaseMesh.Build(small).Bounds;

        Assert.Equal(new Vector3(0.76f, 1.56f, 0.12f), a.Size, new ToleranceComparer(1e-4f));
        Assert.Equal(new Vector3(0.66f, 1.36f, 0.12f), b.Size, new ToleranceComparer(1e-4f));
        // A centre at x = 0.3 plus half the cut-out's width, 0.09, reaches 0.39, past the small
        // case's edge at 0.33, so Build has to refuse it.
        Assert.Throws<ArgumentException>(() => PhoneCaseMesh.Build(small with { HoleCenter = new Vector2(0.3f, 0) }));
    }

    [Fact]
    public void Edited_vertices_refit_bounds_and_normals_follow_the_faces()
    {
        var mesh = PrimitiveMeshes.Quad();
        var v = mesh.Vertices;
        for (var i = 0; i < v.Length; i++) v[i] = new Vector3(v[i].X, 0, v[i].Y); // lay it flat
        // No refit is asked for, so assigning the array must itself update the bounds. The normals
        // come after it because they are worked out from the new positions.
        mesh.Vertices = v;
        mesh.RecalculateNormals();

        Assert.Equal(0f, mesh.Bounds.Size.Y);
        // Only the axis is checked, since either side of the flat quad would do.
        Assert.All(mesh.Normals, n => Assert.Equal(1f, MathF.Abs(n.Y), 4));
        Assert.Throws<ArgumentOutOfRangeException>(() => mesh.SetTriangles([0, 1, 9], 0));
    }

    [Fact]
    public void A_skinned_pose_with_a_blend_shape_bakes_into_a_mesh()
    {
        new HeadlessHost();
        var mesh = PrimitiveMeshes.Quad();
        // The shape moves each vertex by 1 along z at full weight. Weights are percentages, so the
        // 50 set below gives an offset of 0.5.
        mesh.AddBlendShape("push", Enumerable.Repeat(new Vector3(0, 0, 1), mesh.VertexCount).ToArray());
        var r = new SceneObject("popit").AddComponent<SkinnedMeshRenderer>();
        r.SharedMesh = mesh;

        r.SetBlendShapeWeight(0, 50);
        var baked = new Mesh();
        r.BakeMesh(baked);

        Assert.All(baked.Vertices, p => Assert.Equal(0.5f, p.Z, 5));
        // Baking writes to the target mesh only; the shared source has to stay flat for its other
        // users.
        Assert.All(mesh.Vertices, p => Assert.Equal(0f, p.Z));
        Assert.Equal(50f, r.GetBlendShapeWeight(0));
    }

    sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal but could hash differently, so one constant
        /// hash keeps the two methods in agreement.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_posed_copy_moves_each_vertex_and_keeps_each_normal_square_to_its_surface(bool unitNormals)
    {
        var sphere = PrimitiveMeshes.Sphere(0.5f, 8, 6);
        // Scales first, then turns, then moves. The unequal scales are what make this a test: with
        // an even scale, normals could simply be turned with the points and still come out right.
        var pose = Matrix4x4.CreateScale(0.2f, 1.5f, 0.4f) * Matrix4x4.CreateFromYawPitchRoll(0.7f, -0.3f, 1.1f) * Matrix4x4.CreateTranslation(2, -1, 3);
        var positions = new Vector3[sphere.VertexCount];
        var normals = new Vector3[sphere.VertexCount];

        sphere.WritePosed(pose, positions, normals, unitNormals);

        var (v, n, t) = (sphere.Vertices, sphere.Normals, sphere.Triangles);
        for (var i = 0; i < v.Length; i++)
        {
            Assert.True(Vector3.Distance(Vector3.Transform(v[i], pose), positions[i]) < 1e-4f, $"vertex {i}");
            // Without unitNormals the lengths are left open and only the directions are checked
            // below.
            if (unitNormals) Assert.Equal(1f, normals[i].Length(), 3);
        }
        // Stretched unevenly, a sphere's normals turn unlike its points: each stays square to the posed triangles about it.
        for (var i = 0; i < t.Length; i += 3)
        {
            var cross = Vector3.Cross(positions[t[i + 1]] - positions[t[i]], positions[t[i + 2]] - positions[t[i]]);
            if (cross.LengthSquared() < 1e-10f) continue; // folded at a pole: it has no face to be square to
            var face = Vector3.Normalize(cross);
            // The mesh is coarse and its normals follow the round surface, so the corners' sum is
            // compared with the flat face and only roughly: 0.8 allows about 37 degrees. The
            // absolute value leaves the side they point to unchecked.
            var normal = Vector3.Normalize(normals[t[i]] + normals[t[i + 1]] + normals[t[i + 2]]);
            Assert.True(MathF.Abs(Vector3.Dot(face, normal)) > 0.8f, $"triangle {i / 3}");
        }
    }
}
