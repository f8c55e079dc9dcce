/*
 * Checks that a raycaster on the camera lets colliders in the scene take part in pointer events.
 * Taps on the host go through the event system to handlers on the object hit, which Clicks counts;
 * EventSystem.RaycastAll shows the raw hits for the mask tests.
 */
using System.Numerics;
using CaseStudio.Engine.Tests.Graphics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.Physics;

[Collection("Engine")]
public class PhysicsRaycasterTests
{
    sealed class Clicks : Component, IPointerClickHandler, IPointerDownHandler
    {
        public int Clicked, Pressed;

        public void OnPointerClick(PointerEventData e) => Clicked++;

        public void OnPointerDown(PointerEventData e) => Pressed++;
    }

    [Fact]
    public void A_camera_raycaster_sends_pointer_events_to_the_collider_under_the_pointer()
    {
        var scene = new CaseScene();
        scene.Camera.SceneObject.AddComponent<PhysicsRaycaster>();
        var clicks = scene.Case.AddComponent<Clicks>();
        scene.Host.Frame();

        scene.Host.Tap(scene.ScreenCentre);
        // This tap lands in the corner, off the case, so both counts must stay at one.
        scene.Host.Tap(new Vector2(5, 5));

        Assert.Equal((1, 1), (clicks.Clicked, clicks.Pressed));
        var hits = EventSystem.RaycastAll(scene.ScreenCentre);
        Assert.Equal(scene.Case, hits[0].Target);
        // A normal that faces the camera points against its forward direction, so their dot
        // product is near -1.
        Assert.True(hits[0].Distance > 4f && Vector3.Dot(hits[0].WorldNormal, scene.Camera.Transform.Forward) < -0.9f);
    }

    [Fact]
    public void The_event_mask_and_the_culling_mask_both_filter_what_it_finds()
    {
        var scene = new CaseScene();
        var raycaster = scene.Camera.SceneObject.AddComponent<PhysicsRaycaster>();
        scene.Host.Frame();

        // Every layer except 9, the one the case is found on.
        raycaster.EventMask = ~(1 << 9);
        Assert.Empty(EventSystem.RaycastAll(scene.ScreenCentre));
        // -1 sets all bits again, so the next check depends on the camera's culling mask alone.
        raycaster.EventMask = -1;
        scene.Camera.CullingMask = ~(1 << 9);
        Assert.Empty(EventSystem.RaycastAll(scene.ScreenCentre));
        scene.Camera.CullingMask = -1;
        Assert.Single(EventSystem.RaycastAll(scene.ScreenCentre));
    }
}
