/*
 * Checks the two cameras the player can influence: the work camera, whose field of view narrows
 * under a finger, and the orbit camera, whose distance follows the wheel. Input goes through the
 * headless host and time is then run forward, because the zoom is a tween that needs frames to
 * settle.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using pemdar.tools.thirdPersonController;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class CameraTests
{
    /// <summary>
    /// Builds a camera at a 36 degree view and runs one frame so that the zoom component is set up
    /// before any input.
    /// </summary>
    static (Camera Camera, CameraTweenControl Zoom) WorkCamera(HeadlessHost host)
    {
        var camera = new SceneObject("MainCamera").AddComponent<Camera>();
        camera.FieldOfView = 36f;
        var zoom = camera.AddComponent<CameraTweenControl>();
        host.Frame();
        return (camera, zoom);
    }

    [Fact]
    public void A_finger_on_the_scene_narrows_the_view_and_lifting_it_widens_it_again()
    {
        using var game = new GameHost();
        var (camera, zoom) = WorkCamera(game.Host);
        CameraTweenControl.EnableCameraTweenControl(true);

        game.Host.PointerDown(new Vector2(270, 480));
        game.Seconds(0.5f);
        Assert.Equal(32f, camera.FieldOfView, 2);

        game.Host.PointerUp();
        game.Seconds(0.5f);
        Assert.Equal(36f, camera.FieldOfView, 2);
        Assert.True(zoom.m_tweenEnable);
    }

    [Fact]
    public void A_finger_on_the_hud_never_zooms_and_switching_off_widens_at_once()
    {
        using var game = new GameHost();
        var (camera, _) = WorkCamera(game.Host);
        var canvas = UiKit.Canvas("Hud");
        // This button covers the point (270, 480) pressed below, whereas (20, 20) falls outside it
        // and reaches the scene.
        UiKit.Button(UiKit.Rect(canvas.Transform, "Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400, 400)), Color.White);
        CameraTweenControl.EnableCameraTweenControl(true);

        game.Host.PointerDown(new Vector2(270, 480));
        game.Seconds(0.5f);
        Assert.Equal(36f, camera.FieldOfView, 2);
        game.Host.PointerUp();
        game.Host.Frame();

        game.Host.PointerDown(new Vector2(20, 20));
        game.Seconds(0.1f);
        // Switched off while the finger is still down, so the view must widen without waiting for
        // a release.
        CameraTweenControl.EnableCameraTweenControl(false);
        game.Seconds(0.5f);
        Assert.Equal(36f, camera.FieldOfView, 2);
    }

    [Fact]
    public void The_wheel_brings_the_orbit_camera_closer_within_its_limits()
    {
        using var game = new GameHost();
        var target = new SceneObject("Target").Transform;
        var orbit = new SceneObject("Orbit").AddComponent<CameraController>();
        orbit.target = target;
        orbit.distance = 1.5f;
        game.Host.Frame();

        // Three notches in from 1.5 stop at the near limit of 1.
        for (var i = 0; i < 3; i++) { game.Host.Wheel(1f); game.Host.Frame(); }
        Assert.Equal(1f, orbit.distance, 3);
        Assert.Equal(1f, Vector3.Distance(orbit.Transform.Position, target.Position), 3);
        game.Host.Wheel(-1f);
        game.Host.Frame();
        Assert.Equal(1.5f, orbit.distance, 3);
        // 420 less a full turn is 60, which is also the upper bound.
        Assert.Equal(60f, CameraController.ClampAngle(420f, -10f, 60f));
        // The first two points coincide and the last two lie 1 apart, which counts as spreading.
        Assert.True(CameraController.isEnlarge(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One));
    }
}
