/*
 * Drives the widgets as a user would, with taps, drags, typing and keys sent through the headless
 * host, and checks their events and values; the last test covers the tweens on UI parts. Points
 * are given from the canvas centre and converted by Ui.Screen. Each box gets an Image, which is
 * what takes the pointer's hits. In the long widget test the boxes stand at different heights on
 * one canvas, so that a tap reaches the widget meant.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class WidgetTests
{
    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_group_that_is_not_does_not_click()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var (button, clicks) = Ui.Button(canvas, "b", Vector2.Zero, new Vector2(200, 200));
        var point = Ui.Screen(Vector2.Zero);

        // Two separate blocks are tried: first the button's own flag, then a group above it while
        // the button's flag is true again.
        button.Interactable = false;
        host.Tap(point);
        button.Interactable = true;
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        host.Tap(point);
        Assert.Equal(0, clicks());
        // The group alone makes the state Disabled here, as the button itself is interactable at
        // this point.
        Assert.Equal(Selectable.State.Disabled, button.CurrentState);

        group.Interactable = true;
        host.Tap(point);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Toggle_slider_field_and_dropdown_take_pointer_and_keys()
    {
        var host = new HeadlessHost();
        Ui.UseShippedAssets();
        var canvas = Ui.Canvas();

        var toggleBox = Ui.Box(canvas, "toggle", new Vector2(0, 600), new Vector2(100, 100));
        Ui.Add<Image>(toggleBox);
        var toggle = Ui.Add<Toggle>(toggleBox);
        var flips = new List<bool>();
        toggle.OnValueChanged.AddListener(flips.Add);
        host.Tap(Ui.Screen(new Vector2(0, 600)));
        host.Tap(Ui.Screen(new Vector2(0, 600)));
        Assert.Equal([true, false], flips);

        var sliderBox = Ui.Box(canvas, "slider", new Vector2(0, 300), new Vector2(400, 60));
        Ui.Add<Image>(sliderBox);
        var slider = Ui.Add<Slider>(sliderBox);
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        // The box runs from -200 to 200, so letting go at 100 is 300 / 400 of the way: 7.5 of 10,
        // which whole numbers round to 8.
        host.Drag(Ui.Screen(new Vector2(-200, 300)), Ui.Screen(new Vector2(100, 300)), frames: 5);
        Assert.Equal(8f, slider.Value);

        var fieldBox = Ui.Box(canvas, "field", Vector2.Zero, new Vector2(400, 80));
        Ui.Add<Image>(fieldBox);
        var text = Ui.Add<Text>(Ui.Box(canvas, "text", new Vector2(0, -800), new Vector2(400, 80)));
        var field = Ui.Add<InputField>(fieldBox);
        field.TextComponent = text;
        field.ContentType = InputField.Content.IntegerNumber;
        string? ended = null;
        field.OnEndEdit.AddListener(s => ended = s);
        host.Tap(Ui.Screen(Vector2.Zero));
        // The integer field drops the x and holds 42; Backspace leaves 4, and the 7 makes 47. A
        // frame follows each piece of typing so that it is taken in before the next key.
        host.Type("4x2");
        host.Frame();
        host.PressKey(Key.Backspace);
        host.Type("7");
        host.Frame();
        host.PressKey(Key.Enter);
        Assert.Equal("47", field.Text);
        Assert.Equal("47", ended);
        Assert.False(field.IsFocused);

        var dropBox = Ui.Box(canvas, "drop", new Vector2(0, -300), new Vector2(400, 100));
        Ui.Add<Image>(dropBox);
        var dropdown = Ui.Add<Dropdown>(dropBox);
        dropdown.AddOptions(["a", "b", "c"]);
        // Starts with nothing chosen, so that a pick is a change and raises the event. The
        // listener's variable starts at -2, a value the dropdown does not hold, to show whether it
        // was called.
        dropdown.SetValueWithoutNotify(-1);
        var picked = -2;
        dropdown.OnValueChanged.AddListener(v => picked = v);
        host.Tap(Ui.Screen(new Vector2(0, -300)));
        Assert.True(dropdown.IsExpanded);
        // The list begins at the box's lower edge, -300 - 50 = -350, with items 96 high; two items
        // and half a third lead to -590.
        host.Tap(Ui.Screen(new Vector2(0, -350 - 96 * 2 - 48))); // the third item, below the box
        Assert.Equal((2, 2), (picked, dropdown.Value));
        host.Frame();
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void Ui_tweens_fade_groups_and_images_and_move_anchored_positions_then_stop_with_their_target()
    {
        var host = new HeadlessHost();
        var canvas = Ui.Canvas();
        var panel = Ui.Box(canvas, "panel", Vector2.Zero, new Vector2(100, 100));
        var group = panel.SceneObject.AddComponent<CanvasGroup>();
        var image = Ui.Add<Image>(panel);
        group.Alpha = 0;
        group.FadeTo(1, 0.2f);
        image.FadeTo(0.5f, 0.2f);
        panel.AnchorPosTo(new Vector2(30, -40), 0.2f);
        panel.SizeTo(new Vector2(200, 50), 0.2f);
        // Slightly longer than the 0.2 s tweens, so all four have reached their exact end values.
        host.Seconds(0.25f);
        Assert.Equal((1f, 0.5f), (group.Alpha, image.Color.A));
        Assert.Equal(new Vector2(30, -40), panel.AnchoredPosition);
        Assert.Equal(new Vector2(200, 50), panel.Size);

        image.ColorTo(Color.Red, 1f);
        // One frame puts the new tween under way before its target is destroyed.
        host.Frame();
        EngineObject.Destroy(panel.SceneObject);
        host.Seconds(1.2f);
        // The count is not tied to one object, so the tweens that finished earlier must be gone
        // from it as well.
        Assert.Equal(0, Tweens.ActiveCount);
    }
}
