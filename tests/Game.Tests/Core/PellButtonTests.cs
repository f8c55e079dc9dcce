/*
 * Tests the press, click and drag behaviour of the UI buttons on a fresh canvas per test. Some
 * tests send pointer input through Host, which goes the whole way from screen position to button;
 * others call the button's handlers directly to control the exact order of events. Host then
 * advances frames or seconds so that tweens can play before scale and position are read.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class PellButtonTests : CoreTest
{
    readonly SceneObject _canvas;

    public PellButtonTests() => _canvas = UiScene.Canvas();

    /// <summary>
    /// Puts the button on a 200 by 100 box, which gives pointer tests an area to hit and the sprite
    /// test an Image to work on.
    /// </summary>
    T Button<T>(string name = "button") where T : PellUINormalButton, new() =>
        UiScene.Box(name, _canvas.Transform, new Vector2(200, 100)).AddComponent<T>();

    [Fact]
    public void A_press_scales_up_on_unscaled_time_and_a_release_scales_back()
    {
        var button = Button<PellUINormalButton>();
        var at = UiScene.ScreenOf(button.SceneObject);
        // With game time stopped, the scale can change only if the tween runs on unscaled time.
        Time.TimeScale = 0;

        Host.PointerDown(at);
        Host.Seconds(0.2f);
        Assert.Equal(1.1f, button.Transform.LocalScale.X, 3);
        Host.PointerUp();
        Host.Seconds(0.2f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void A_quick_second_press_cancels_the_running_tween_without_completing_it()
    {
        var button = Button<PellUINormalButton>();
        button.OnButtonPress(true);
        var first = button.m_UniqueId;
        // Three frames are too few for the tween to end, so the release below interrupts it
        // midway.
        Host.Frames(3);
        button.OnButtonPress(false);
        Assert.NotEqual(first, button.m_UniqueId);
        Assert.False(Tweens.IsTweening(first));
        // Completing the cancelled tween would have jumped the scale to 1.1, outside this range;
        // the new tween must start from where the old one stopped.
        Assert.InRange(button.Transform.LocalScale.X, 1.001f, 1.099f);
        Host.Seconds(0.2f);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_click_raises_the_click_event_unless_clicks_are_off(bool handleClick, int clicks)
    {
        var button = Button<PellUINormalButton>();
        button.handleClick = handleClick;
        var seen = new List<PellUINormalButton>();
        button.OnClickEvent += seen.Add;
        Host.Tap(UiScene.ScreenOf(button.SceneObject));
        Assert.Equal(clicks, seen.Count);
    }

    [Fact]
    public void A_press_sprite_shows_while_pressed_and_the_original_comes_back()
    {
        var button = Button<PellUINormalButton>();
        var image = button.GetComponent<Image>()!;
        var rest = CCTool.TextureToSprite(new Texture(4, 4))!;
        var pressed = CCTool.TextureToSprite(new Texture(4, 4))!;
        // Records the resting look, so the release has a sprite to go back to.
        button.SetLook(Vector3.One, image, rest);
        button.pressSprite = new PellOptionalSpriteProperty(pressed);
        button.OnButtonPress(true);
        Assert.Same(pressed, image.Sprite);
        button.OnButtonPress(false);
        Assert.Same(rest, image.Sprite);
    }

    [Fact]
    public void A_drag_button_follows_the_finger_returns_when_released_and_never_raises_clicks()
    {
        var button = Button<PellUIDragButton>();
        var clicks = 0;
        button.OnClickEvent += _ => clicks++;
        var start = button.Transform.LocalPosition;
        var from = UiScene.ScreenOf(button.SceneObject);

        Host.PointerDown(from);
        Host.Frame();
        // Moves in five steps of 20 with a frame after each, so the button is dragged 100 units in
        // total instead of jumping there.
        for (var i = 1; i <= 5; i++) { Host.MoveTo(from + new Vector2(20 * i, 0)); Host.Frame(); }
        Assert.Equal(from.X + 100, button.Transform.Position.X, 1);
        Host.PointerUp();
        Host.Frame();

        // Back animation is not switched on here, so one frame after the release the button is
        // already at its start.
        Assert.Equal(start, button.Transform.LocalPosition);
        Assert.False(button.InDrag);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_return_over_60_world_units_lasts_two_seconds_and_ignores_presses_meanwhile()
    {
        var button = Button<PellUIDragButton>();
        // With this on, the release starts a timed return, and InDrag stays true until the button
        // has arrived.
        button.m_EnableBackAnimation = true;
        Host.Frame();
        var e = new PointerEventData();
        button.OnButtonPress(true);
        button.OnCCDragStart(e);
        e.Position = new Vector2(button.Transform.Position.X + 60, button.Transform.Position.Y);
        button.OnCCDragMove(e);
        button.OnCCDragEnd(e);

        Host.Seconds(1f);
        Assert.True(button.InDrag);
        // A press during the return must do nothing, so the scale stays at 1 instead of growing.
        button.OnButtonPress(true);
        Assert.Equal(1f, button.Transform.LocalScale.X, 3);
        // Brings the total to 2.05 seconds, a little past the two-second return to allow for frame
        // steps.
        Host.Seconds(1.05f);
        Assert.False(button.InDrag);
    }

    /// <summary>
    /// With Both as the default, direction is not examined. Otherwise a move of (1, 1) is too short
    /// to decide, a tie at (5, 5) stays with the horizontal default, and the larger absolute part
    /// wins in the rest, so -8 against 1 is horizontal.
    /// </summary>
    [Theory]
    [InlineData(DragMoveType.Both, 0f, 30f, DragMoveType.Both)]
    [InlineData(DragMoveType.Horizontal, 1f, 1f, DragMoveType.None)]
    [InlineData(DragMoveType.Horizontal, 5f, 5f, DragMoveType.Horizontal)]
    [InlineData(DragMoveType.Horizontal, 3f, 5f, DragMoveType.Vertical)]
    [InlineData(DragMoveType.Vertical, -8f, 1f, DragMoveType.Horizontal)]
    public void The_first_movement_of_a_gesture_decides_its_direction(DragMoveType defaultType, float dx, float dy, DragMoveType result)
    {
        var button = Button<PellScrollDragButton>();
        button.m_DefaultDragType = defaultType;
        Assert.Equal(result, button.GetMoveType(new Vector2(10, 10), new Vector2(10 + dx, 10 + dy)));
    }
}
