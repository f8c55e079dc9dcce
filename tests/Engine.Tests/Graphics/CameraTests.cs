/*
 * Checks the camera's geometry, its pixel rectangle, the ordering of cameras and rendering without
 * a graphics device. CaseScene supplies a ready camera and object where a whole scene is needed;
 * the other tests construct a HeadlessHost first and add cameras by hand. The cameras register in
 * static lists and read the static screen size, so the host has to exist before they do.
 */
using System.Numerics;

namespace CaseStudio.Engine.Tests.Graphics;

[Collection("Engine")]
public class CameraTests
{
    [Fact]
    public void The_work_camera_looks_down_at_the_desk_in_front_of_it()
    {
        var scene = new CaseScene();
        var forward = scene.Camera.Transform.Forward;

        Assert.True(forward.Y < -0.6f, $"the camera should look down, forward {forward}");
        Assert.True(forward.Z < -0.6f, $"the camera should look along −Z, forward {forward}");
        var centre = scene.Camera.ScreenPointToRay(scene.ScreenCentre);
        Assert.True(Vector3.Distance(centre.Direction, forward) < 1e-4f);
    }

    /// <summary>
    /// Goes from screen to world and back at a given depth, for both projections. The camera is
    /// moved and turned about all three axes, so a mistake in one axis or sign cannot cancel out.
    /// </summary>
    [Theory]
    [InlineData(false, 270, 480, 6)]
    [InlineData(false, 10, 900, 3)]
    [InlineData(true, 500, 40, 4)]
    public void World_to_screen_inverts_screen_to_world(bool orthographic, float x, float y, float depth)
    {
        new HeadlessHost();
        var o = new SceneObject("cam");
        o.Transform.Position = new Vector3(1, 2, -3);
        o.Transform.EulerAngles = new Vector3(20, 30, 5);
        var cam = o.AddComponent<Camera>();
        cam.Orthographic = orthographic;
        cam.OrthographicSize = 2;

        var world = cam.ScreenToWorldPoint(new Vector3(x, y, depth));
        var back = cam.WorldToScreenPoint(world);

        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(depth, back.Z, 3);
        var ray = cam.ScreenPointToRay(new Vector2(x, y));
        // The distance along the ray to the point on it nearest the world position. If the ray
        // passes through that position, GetPoint lands on it.
        var along = Vector3.Dot(world - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f, "the screen ray passes through the world point");
    }

    [Fact]
    public void A_viewport_rectangle_and_a_target_texture_set_the_pixel_rect()
    {
        new HeadlessHost(width: 800, height: 600);
        var cam = new SceneObject("cam").AddComponent<Camera>();
        cam.Rect = new ScreenRect(0.5f, 0, 0.5f, 1);
        // The rectangle is in fractions of the target: the right half of 800 by 600 starts at X =
        // 400 and is 400 wide.
        Assert.Equal(new ScreenRect(400, 0, 400, 600), cam.PixelRect);

        cam.TargetTexture = new RenderTexture(512, 256);
        // A target texture replaces the screen as the base, so the same fractions of 512 by 256
        // give X = 256 and a width of 256.
        Assert.Equal(new ScreenRect(256, 0, 256, 256), cam.PixelRect);
    }

    [Fact]
    public void Cameras_come_in_depth_order_and_main_is_the_tagged_one()
    {
        new HeadlessHost();
        var a = new SceneObject("a").AddComponent<Camera>();
        a.Depth = 5;
        var b = new SceneObject("b") { Tag = "MainCamera" }.AddComponent<Camera>();
        b.Depth = -1;

        // Lower depth comes first, so b at -1 precedes a at 5 although it was created later.
        Assert.Equal([b, a], Camera.AllCameras);
        Assert.Same(b, Camera.Main);
        b.SceneObject.SetActive(false);
        // With the tagged camera switched off there is no main camera; the untagged one does not
        // take its place, though it stays in the list.
        Assert.Null(Camera.Main);
        Assert.Equal([a], Camera.AllCameras);
    }

    [Fact]
    public void Rendering_headless_fills_the_target_with_a_stand_in_of_its_size()
    {
        var scene = new CaseScene();
        scene.Renderer.SharedMaterial!.Color = Color.Red;
        var rt = new RenderTexture(512, 512);
        scene.Camera.TargetTexture = rt;
        scene.Camera.ClearFlags = CameraClearFlags.SolidColor;
        scene.Camera.BackgroundColor = Color.Blue;
        var rendered = 0;
        scene.Camera.Rendered += _ => rendered++;

        scene.Camera.Render();
        // ReadPixels copies from the active render texture, so the target has to be made active
        // first.
        RenderTexture.Active = rt;
        var photo = new Texture(512, 512);
        photo.ReadPixels(new ScreenRect(0, 0, 512, 512), 0, 0);

        Assert.Equal(1, rendered);
        // A pixel near the corner shows the clear colour, and the centre shows the material colour
        // of the object the camera faces.
        Assert.Equal(Color.Blue, photo.GetPixel(2, 2));
        Assert.Equal(Color.Red, photo.GetPixel(256, 256));
    }
}
