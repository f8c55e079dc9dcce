/*
 * Checks that ray casts through a mesh's ray tree agree with casts that scan every triangle, also
 * after the mesh has changed. The tree is not there from the start: repeated casts against an
 * unchanged mesh lead to it being built. Assigning mesh data makes a new version, after which
 * casts scan again until a new tree exists. The tests use this to hold one mesh on the scanning
 * route, and assert that the other really has a built tree.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Physics;

[Collection("Engine")]
public class MeshRayTreeTests
{
    /// <summary>
    /// Scale comes first, then rotation, then translation, as these matrices apply from left to
    /// right. It checks that hits and distances hold in world space for a mesh that is not at the
    /// origin.
    /// </summary>
    static readonly Matrix4x4 Turned = Matrix4x4.CreateScale(1.7f) * Matrix4x4.CreateFromYawPitchRoll(0.6f, -1.1f, 0.3f) * Matrix4x4.CreateTranslation(2, -1, 4);

    // Rays from every side and at slants, aimed at points over the mesh and straight at its vertices
    // (where neighbouring triangles tie for the nearest hit).
    static IEnumerable<Ray> Rays(Mesh mesh, Matrix4x4 toWorld)
    {
        var random = new Random(7);
        var b = mesh.Bounds;
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ, Vector3.Normalize(new Vector3(1, 2, -3))];
        for (var i = 0; i < 400; i++)
        {
            // Every fourth ray aims at a vertex, the others at a random point within the bounds.
            var target = i % 4 == 0
                ? mesh.VertexData[random.Next(mesh.VertexCount)]
                : b.Min + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * b.Size;
            // The first 280 rays share the seven fixed directions, 40 each; the remaining 120 get
            // random ones.
            var dir = i < 280 ? sides[i % sides.Length] : Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            var worldTarget = Vector3.Transform(target, toWorld);
            var worldDir = Vector3.Normalize(Vector3.TransformNormal(dir, toWorld));
            // Starting 3 units before the target with a reach of 10, a ray gets to its target and
            // well past it.
            yield return new Ray(worldTarget - worldDir * 3, worldDir);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rays_through_the_tree_find_the_hit_a_scan_of_every_triangle_finds(bool turned)
    {
        var toWorld = turned ? Turned : Matrix4x4.Identity;
        // Two separate meshes of the same shape, since the tree belongs to the mesh and one of
        // them has to stay without.
        var scanned = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var treed = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var hits = 0;
        foreach (var ray in Rays(treed, toWorld))
        {
            // A moved version keeps the first mesh scanning every triangle.
            scanned.Bounds = scanned.Bounds;
            var expected = MeshRaycast.Raycast(scanned, toWorld, ray, 10, out var want);
            var found = MeshRaycast.Raycast(treed, toWorld, ray, 10, out var got);
            Assert.Equal(expected, found);
            if (!found) continue;
            hits++;
            // Exact equality is meant: where triangles tie at a shared vertex, both routes must
            // choose the same one.
            Assert.Equal(want.TriangleIndex, got.TriangleIndex);
            Assert.Equal(want.Distance, got.Distance);
            Assert.Equal(want.TextureCoord, got.TextureCoord);
        }
        // Without a built tree the loop would only have compared one scan with another.
        Assert.True(treed.RayTree is { Built: true }, "the tree was built");
        Assert.True(hits > 250, $"only {hits} rays hit");
    }

    [Fact]
    public void A_mesh_moved_after_its_tree_was_built_is_cast_against_where_it_is_now()
    {
        var mesh = PhoneCaseMesh.Build(PhoneCaseShape.Standard);
        var ray = new Ray(new Vector3(0.05f, 0.1f, -5), Vector3.UnitZ);
        Assert.True(MeshRaycast.Raycast(mesh, Matrix4x4.Identity, ray, 10, out var before));
        // Casts until the tree appears, giving up after 100 so that a tree that never comes fails
        // the next assertion instead of hanging.
        for (var i = 0; i < 100 && mesh.RayTree is not { Built: true }; i++) MeshRaycast.Raycast(mesh, Matrix4x4.Identity, ray, 10, out _);
        Assert.True(mesh.RayTree is { Built: true });

        // The mesh moves 0.5 along the ray's own direction, so the hit stays on the same spot and
        // only its distance grows by 0.5. A stale tree would report the old distance.
        mesh.Vertices = mesh.Vertices.Select(v => v + new Vector3(0, 0, 0.5f)).ToArray();

        // The first casts after the change scan; later ones go through a tree of the new version.
        for (var i = 0; i < 40; i++)
        {
            Assert.True(MeshRaycast.Raycast(mesh, Matrix4x4.Identity, ray, 10, out var after));
            Assert.Equal(before.Distance + 0.5f, after.Distance, 4);
        }
        Assert.True(mesh.RayTree is { Built: true });
    }
}
