/*
 * Exercises UI components and image helpers with simulated pointers and time. Each test places its
 * objects on a fresh canvas, then either sends input through Host and runs frames, or calls the
 * pointer handlers directly. Results are read from the scene, from counters in callbacks and from
 * the log lines that CoreTest keeps.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Core;

[Collection("Game")]
public class EffectComponentTests : CoreTest
{
    readonly SceneObject _canvas;

    /// <summary>
    /// The canvas is made in the constructor body because C# runs field initializers before the
    /// base constructors.
    /// </summary>
    public EffectComponentTests() => _canvas = UiScene.Canvas();

    [Fact]
    public void A_second_pointer_relay_removes_itself_and_the_first_keeps_serving()
    {
        var first = new SceneObject("input").AddComponent<InputManager>();
        var second = new SceneObject("input 2").AddComponent<InputManager>();
        Host.Frame();
        Assert.Same(first, InputManager.inst);
        Assert.False(second.Exists());
        Assert.Contains("More then one InputManager was created, destroying duplicates", Lines(LogLevel.Warning));
    }

    [Fact]
    public void Drags_reach_the_static_callbacks_always_and_the_tool_callbacks_only_when_ready()
    {
        // The height gives the scale of the expected drag: moving 100 to the right arrives as -100
        // / 1000 = -0.1, with the sign turned round.
        Screen.SetSize(540, 1000);
        var relay = new SceneObject("input").AddComponent<InputManager>();
        var dragged = new List<Vector2>();
        var toolCalls = 0;
        InputManager.MouseDragged += dragged.Add;
        relay.OnDragCallback = _ => toolCalls++;
        relay.OnClickCallback = _ => toolCalls++;

        Host.PointerDown(new Vector2(100, 900));
        Host.Frame();
        Host.MoveTo(new Vector2(200, 900));
        Host.Frame();
        Host.PointerUp();
        Host.Frame();

        Assert.Equal(new Vector2(-0.1f, 0), dragged[0]);
        // Nothing here makes the relay ready for tools, so neither the drag nor the click callback
        // may run.
        Assert.Equal(0, toolCalls);
    }

    [Fact]
    public void Pressing_still_for_a_second_pulls_out_one_item_and_moving_first_pulls_out_none()
    {
        var item = UiScene.Box("sticker", _canvas.Transform, new Vector2(200, 200));
        var onDrag = item.AddComponent<ItemOnDrag>();
        onDrag.mNewItem = UiScene.Box("template", _canvas.Transform, new Vector2(50, 50));
        onDrag.mNewItemRoot = _canvas.Transform;
        var at = UiScene.ScreenOf(item);
        var e = new PointerEventData { Position = at };

        onDrag.OnPointerDown(e);
        // The press is held well beyond one second to show that a single press yields a single
        // item.
        Host.Seconds(2.5f);
        Assert.NotNull(onDrag.PulledOut);
        Assert.Single(Runtime.FindObjectsOfType<NewItemOnDrag>());

        onDrag.OnPointerUp(e);
        onDrag.OnPointerDown(e);
        // A shift of two units before the time is up is enough to cancel the pull. The null below
        // also shows that the item from the first press is no longer held.
        onDrag.OnDrag(new PointerEventData { Position = at + new Vector2(2, 0) });
        Host.Seconds(2.5f);
        Assert.Null(onDrag.PulledOut);
    }

    [Fact]
    public void The_release_of_the_last_pointer_reports_no_press_once()
    {
        var area = UiScene.Box("area", _canvas.Transform, new Vector2(400, 400)).AddComponent<ComUiDragOperationControl>();
        var noPress = 0;
        area.NoPressEvent = () => noPress++;
        var e = new PointerEventData();
        // Two presses and one release leave one pointer down, so nothing is reported; the second
        // release brings the count to zero and raises the event.
        area.OnPointerDown(e);
        area.OnPointerDown(e);
        area.OnPointerUp(e);
        Assert.Equal(0, noPress);
        area.OnPointerUp(e);
        Assert.Equal(1, noPress);
    }

    [Fact]
    public void Greying_loads_the_grey_look_once_and_un_greying_gives_the_default_material()
    {
        var button = UiScene.Box("button", _canvas.Transform, new Vector2(100, 100));
        UiScene.Box("icon", button.Transform, new Vector2(50, 50));
        var effect = GraphGrayEffect.AddComponent(button);
        // Un-greying comes first to show that it works before any greying; a null material means
        // the default one.
        effect.SetGray(false);
        Assert.All(button.GetComponentsInChildren<Image>(), i => Assert.Null(i.Material));
        effect.SetGray(true);
        // The search includes the button itself as well as its icon, and Same requires them to
        // share one grey material.
        Assert.All(button.GetComponentsInChildren<Image>(), i => Assert.Same(UIMaterial.Grey, i.Material));
    }

    /// <summary>
    /// The target alpha is held between 0 and 1, so 1.5 ends at 1 and -1 at 0, checked 0.1 s after
    /// the fade is due to end. A negative duration leaves the starting 0.5 alone.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f, 0.6f, 1f)]
    [InlineData(-1f, 0.5f, 0.6f, 0f)]
    [InlineData(0f, -1f, 0.6f, 0.5f)]
    public void An_image_fades_on_unscaled_time_to_a_clamped_alpha(float alpha, float time, float after, float expected)
    {
        var image = UiScene.Box("img", _canvas.Transform, new Vector2(10, 10)).GetComponent<Image>()!;
        image.Color = Color.White.WithAlpha(0.5f);
        // With scaled time stopped, the fade can only finish if it counts unscaled time.
        Time.TimeScale = 0;
        image.StartRoutine(CCAction.MoveImageAlpha(image, alpha, time));
        Host.Seconds(after);
        Assert.Equal(expected, image.Color.A, 3);
    }

    /// <summary>
    /// Zero and negative values are stored as 0.004, while 0.5 passes through unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.004f)]
    [InlineData(-1f, 0.004f)]
    [InlineData(0.5f, 0.5f)]
    public void An_image_alpha_never_reaches_zero(float alpha, float stored)
    {
        var image = UiScene.Box("img", _canvas.Transform, new Vector2(10, 10)).GetComponent<Image>()!;
        CCTool.SetImageAlpha(image, alpha);
        Assert.Equal(stored, image.Color.A);
    }

    /// <summary>
    /// The smaller of the two ratios to the 200 by 100 box sets the scale. For 300 by 200 that is
    /// min(0.67, 0.5) = 0.5, giving 150 by 100; for 400 by 100 it is min(0.5, 1), giving 200 by 50.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 150f, 100f)]
    [InlineData(400, 100, 200f, 50f)]
    public void A_file_image_is_sized_to_fit_its_box(int w, int h, float width, float height)
    {
        var file = Path.Combine(Directory.CreateTempSubdirectory("cs-img-").FullName, "photo.png");
        // The encoder takes four bytes a pixel; their content doesn't matter, as only the size is
        // checked.
        File.WriteAllBytes(file, PngCodec.Encode(w, h, new byte[w * h * 4]));
        var image = UiScene.Box("img", _canvas.Transform, new Vector2(10, 10)).GetComponent<Image>()!;

        Assert.True(CCTool.SetImageSprite(image, file, new Vector2(200, 100)));
        Assert.Equal(new Vector2(width, height), image.RectTransform!.Rect.Size);
        Assert.False(CCTool.SetImageSprite(image, file + ".missing", new Vector2(200, 100)));
    }

    [Fact]
    public void A_sprite_path_that_loads_nothing_is_logged_and_the_image_kept()
    {
        var image = UiScene.Box("img", _canvas.Transform, new Vector2(10, 10)).GetComponent<Image>()!;
        var kept = CCTool.TextureToSprite(new Texture(2, 2));
        image.Sprite = kept;
        Util.SetSprite(image, "UI/none", true);
        Assert.Same(kept, image.Sprite);
        Assert.Contains("UI/none : not sprite", Lines(LogLevel.Error));
    }

    [Fact]
    public void Bottom_content_is_raised_by_the_banner_height()
    {
        var panel = UiScene.Box("panel", _canvas.Transform, new Vector2(10, 10)).AddComponent<AutoAdapt>();
        // The position is read after a frame has run, by which time the panel has been raised;
        // only Y changes.
        Host.Frame();
        Assert.Equal(new Vector2(0, 125), panel.RectTransform!.AnchoredPosition);
    }
}
