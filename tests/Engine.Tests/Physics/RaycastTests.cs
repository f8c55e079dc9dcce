/*
 * Checks ray queries against colliders: where a hit lands on the phone case and in its texture,
 * which colliders a query skips, and how several hits are ordered. The first tests aim through a
 * camera at a full case scene, while the later ones place bare colliders on or near the z axis, so
 * distances can be worked out by hand. Queries go through the static Engine.Physics, so a host
 * must exist before objects are added. The shared "Engine" collection keeps these classes from
 * running in parallel over that state.
 */
using System.Numerics;
using CaseStudio.Engine.Tests.Graphics;

namespace CaseStudio.Engine.Tests.Physics;

[Collection("Engine")]
public class RaycastTests
{
    [Fact]
    public void A_ray_through_the_screen_centre_hits_the_case_back_at_the_texture_spot_under_it()
    {
        var scene = new CaseScene();
        var shape = PhoneCaseShape.Standard;
        // Given in the case's own space: z = -Depth / 2 is the plane of its back, and x and y are
        // off centre so that a swapped or mirrored texture axis would show.
        var spot = new Vector3(0.1f, -0.3f, -shape.Depth / 2);
        // Slide the case so that the chosen spot of its back lies under the screen centre.
        scene.Case.Transform.Position += scene.Case.Transform.Position - scene.Case.Transform.TransformPoint(spot);
        scene.Host.Frame();

        var ray = scene.Camera.ScreenPointToRay(scene.ScreenCentre);
        Assert.True(Engine.Physics.Raycast(ray, out var hit));

        Assert.Same(scene.Collider, hit.Collider);
        var local = scene.Case.Transform.InverseTransformPoint(hit.Point);
        Assert.Equal(-shape.Depth / 2, local.Z, 4);
        // The back maps onto the texture inside a margin m on each side. An x of -Width / 2 gives
        // m, 0 gives 0.5 and Width / 2 gives 1 - m; y follows the same rule with Height.
        var m = PhoneCaseShape.UvMargin;
        var expected = new Vector2(m + (local.X / shape.Width + 0.5f) * (1 - 2 * m), m + (local.Y / shape.Height + 0.5f) * (1 - 2 * m));
        Assert.Equal(expected.X, hit.TextureCoord.X, 4);
        Assert.Equal(expected.Y, hit.TextureCoord.Y, 4);
        Assert.Equal(hit.TextureCoord, hit.TextureCoord2);
        // A dot product below -0.99 means the normal points back along the ray to within about 8
        // degrees.
        Assert.True(Vector3.Dot(hit.Normal, ray.Direction) < -0.99f, "the back faces the camera");
        Assert.True(Vector3.Distance(ray.GetPoint(hit.Distance), hit.Point) < 1e-4f);
    }

    [Fact]
    public void Screen_points_left_and_up_land_left_and_up_in_the_texture()
    {
        var scene = new CaseScene();
        Assert.True(Engine.Physics.Raycast(scene.Camera.ScreenPointToRay(scene.ScreenCentre), out var centre));
        // Screen y grows upwards here: +60 is the point higher up, and it must land at the larger
        // texture Y.
        Assert.True(Engine.Physics.Raycast(scene.Camera.ScreenPointToRay(scene.ScreenCentre + new Vector2(-40, 60)), out var upLeft));

        Assert.True(upLeft.TextureCoord.X < centre.TextureCoord.X);
        Assert.True(upLeft.TextureCoord.Y > centre.TextureCoord.Y);
    }

    [Fact]
    public void The_camera_cut_out_lets_the_ray_through()
    {
        var scene = new CaseScene();
        var shape = PhoneCaseShape.Standard;
        var screen = scene.ScreenOf(new Vector3(shape.HoleCenter, -shape.Depth / 2));

        var hitSomething = Engine.Physics.Raycast(scene.Camera.ScreenPointToRay(screen), out var hit);

        // Through the hole the ray meets the inside of the shell's far wall or nothing, never the back.
        Assert.True(!hitSomething || scene.Case.Transform.InverseTransformPoint(hit.Point).Z > -shape.Depth / 2 + 1e-3f);
    }

    [Fact]
    public void Layer_masks_and_switched_off_colliders_are_skipped()
    {
        new HeadlessHost();
        var box = new SceneObject("box").AddComponent<BoxCollider>();
        box.Transform.Position = new Vector3(0, 0, 5);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(Engine.Physics.Raycast(ray, out var hit));
        // The box is centred at z = 5 and its near face is half a unit closer, so the ray from the
        // origin meets it at 4.5.
        Assert.Equal(4.5f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);

        box.SceneObject.Layer = Engine.Physics.IgnoreRaycastLayer;
        Assert.False(Engine.Physics.Raycast(ray), "layer 2 is outside the default mask");
        Assert.True(Engine.Physics.Raycast(ray, 100, Engine.Physics.AllLayers));

        box.SceneObject.Layer = 9;
        Assert.False(Engine.Physics.Raycast(ray, 100, 1 << 8));
        // A mask holds one bit per layer: 512 is 1 << 9, the box's layer, while 1 << 8 above
        // selects only layer 8.
        Assert.True(Engine.Physics.Raycast(ray, 100, 512));
        // The limit of 4 ends half a unit short of the face at 4.5, although the mask now matches.
        Assert.False(Engine.Physics.Raycast(ray, 4f, 512), "beyond the maximum distance");

        box.Enabled = false;
        Assert.False(Engine.Physics.Raycast(ray));
    }

    [Fact]
    public void Raycast_all_lists_every_collider_nearest_first_and_rays_from_inside_miss()
    {
        new HeadlessHost();
        // Created out of distance order (10, 3, 6), so the expected list can't come from the order
        // of creation.
        var far = new SceneObject("far").AddComponent<SphereCollider>();
        far.Transform.Position = new Vector3(0, 0, 10);
        var near = new SceneObject("near").AddComponent<BoxCollider>();
        near.Transform.Position = new Vector3(0, 0, 3);
        var quad = new SceneObject("quad");
        quad.Transform.Position = new Vector3(0, 0, 6);
        quad.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad();
        var quadCollider = quad.AddComponent<MeshCollider>();

        var hits = Engine.Physics.RaycastAll(new Ray(Vector3.Zero, Vector3.UnitZ));
        Assert.Equal([near, quadCollider, far], hits.Select(h => h.Collider));
        Assert.Equal(new Vector2(0.5f, 0.5f), hits[1].TextureCoord);

        // The ray starts at the box's centre and ends at z = 5.5, short of the quad at 6, so the
        // box is the only collider it could report.
        Assert.False(Engine.Physics.Raycast(new Ray(new Vector3(0, 0, 3), Vector3.UnitZ), 2.5f), "a ray that starts inside a box does not hit it");
        // Asks the quad's collider directly, so the other shapes play no part. The ray comes from
        // z = 9 and meets the quad from behind at distance 3, well within the limit.
        Assert.False(quadCollider.Raycast(new Ray(new Vector3(0, 0, 9), -Vector3.UnitZ), out _, 100), "a mesh is hit from its front only");
    }

    [Fact]
    public void A_sphere_cast_touches_what_a_thin_ray_beside_it_misses()
    {
        new HeadlessHost();
        var o = new SceneObject("dust") { Layer = 12 };
        o.Transform.Position = new Vector3(0.03f, 0, 2);
        o.AddComponent<MeshFilter>().SharedMesh = PrimitiveMeshes.Quad(0.05f, 0.05f);
        o.AddComponent<MeshCollider>();
        // The quad spans x from 0.005 to 0.055, so this ray passes 0.003 beside its edge: a thin
        // ray misses, while a sphere of radius 0.004 overlaps it.
        var ray = new Ray(new Vector3(0.058f, 0, 0), Vector3.UnitZ);

        Assert.False(Engine.Physics.Raycast(ray, out _, 10, 1 << 12));
        Assert.True(Engine.Physics.SphereCast(ray, 0.004f, out var hit, 10, 1 << 12));
        // The distance expected is the depth of the quad's plane, not the slightly shorter travel,
        // about 1.997, at which the sphere first touches the edge.
        Assert.Equal(2f, hit.Distance, 3);
    }
}
