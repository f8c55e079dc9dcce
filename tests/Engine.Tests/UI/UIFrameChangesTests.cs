/*
 * Compares small hand-made UI frames to check which part of the screen is reported as changed.
 * UIFrameChanges is given a frame by Remember, and Between then sets another against it and
 * answers None, Part with a rectangle, or Whole. The theory runs through single changes to a
 * backdrop, a button and a label; the fact covers the empty state, Forget and render textures.
 */
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

/// <summary>
/// The part of the screen a UI frame changes against the last one: a kept picture of the UI is
/// redrawn only there, so a change it misses stays on screen as a stale picture.
/// </summary>
[Collection("Engine")]
public class UIFrameChangesTests
{
    /// <summary>
    /// The window's area in pixels, not a length. Between gets it with the share 0.5, beyond which
    /// a change counts as the whole screen.
    /// </summary>
    const float Screen = 540 * 960;

    /// <summary>
    /// Must stay above Button and Label: static fields are initialised in the order they are
    /// written, and those two copy this reference.
    /// </summary>
    static readonly Texture Sheet = new(8, 8);

    /// <summary>A frame of axis-aligned quads, each (texture, box, alpha), batched as the UI pass batches them.</summary>
    static UIFrame Frame(params (Texture? Texture, Rect Box, byte Alpha)[] quads)
    {
        var frame = new UIFrame();
        foreach (var (texture, r, alpha) in quads)
        {
            var v = frame.Reserve(texture, 4, null, UILook.Normal);
            (float X, float Y)[] corners = [(r.X, r.Y), (r.X, r.YMax), (r.XMax, r.YMax), (r.XMax, r.Y)];
            // The corners go round the box from (X, Y), and U differs at each one, so the four
            // vertices of a quad are not alike.
            for (var i = 0; i < 4; i++) v[i] = new ScreenVertex { X = corners[i].X, Y = corners[i].Y, U = i / 4f, R = 255, G = 255, B = 255, A = alpha };
        }
        return frame;
    }

    static readonly (Texture?, Rect, byte) Back = (null, new Rect(0, 0, 540, 960), 255);
    static readonly (Texture?, Rect, byte) Button = (Sheet, new Rect(100, 100, 50, 20), 255);
    static readonly (Texture?, Rect, byte) Label = (Sheet, new Rect(300, 400, 40, 10), 255);

    /// <summary>
    /// Frames come as functions so that they are built after the remembered one and after any
    /// repaint. A part is the box round the old and new places: the button moving from (100, 100)
    /// to (110, 95) covers x 100 to 160 and y 95 to 120, so 60 × 25. A repaint of the sheet touches
    /// button and label, x 100 to 340 and y 100 to 410. An added quad gives Whole, however small it
    /// is.
    /// </summary>
    public static TheoryData<string, Func<UIFrame>, Action?, UIFrameChanges.Extent, Rect> Changes => new()
    {
        { "nothing", () => Frame(Back, Button, Label), null, UIFrameChanges.Extent.None, default },
        { "a quad moved: its old and new places", () => Frame(Back, (Sheet, new Rect(110, 95, 50, 20), 255), Label), null, UIFrameChanges.Extent.Part, new Rect(100, 95, 60, 25) },
        { "a quad faded", () => Frame(Back, Button, (Sheet, new Rect(300, 400, 40, 10), 128)), null, UIFrameChanges.Extent.Part, new Rect(300, 400, 40, 10) },
        { "its texture repainted: every quad drawn from it", () => Frame(Back, Button, Label), () => Sheet.Apply(), UIFrameChanges.Extent.Part, new Rect(100, 100, 240, 310) },
        { "a quad more", () => Frame(Back, Button, Label, Label), null, UIFrameChanges.Extent.Whole, default },
        { "the backdrop recoloured: most of the screen", () => Frame((null, new Rect(0, 0, 540, 960), 200), Button, Label), null, UIFrameChanges.Extent.Whole, default },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_changes_the_part_its_changed_quads_covered_and_cover(string change, Func<UIFrame> next, Action? before, UIFrameChanges.Extent extent, Rect part)
    {
        var changes = new UIFrameChanges();
        changes.Remember(Frame(Back, Button, Label));
        // The repaint has to fall between Remember and Between; done earlier, it would already
        // belong to the remembered frame.
        before?.Invoke();

        var found = changes.Between(next(), Screen, 0.5f, out var at);

        Assert.Equal(extent, found);
        if (extent == UIFrameChanges.Extent.Part) Assert.True(at == part, $"{change}: {at}");
    }

    [Fact]
    public void A_first_or_forgotten_frame_changes_everything_and_a_render_texture_changes_every_frame()
    {
        var changes = new UIFrameChanges();
        var live = new RenderTexture(8, 8);
        var frame = Frame(Back, (live, new Rect(10, 10, 20, 20), 255));

        Assert.Equal(UIFrameChanges.Extent.Whole, changes.Between(frame, Screen, 0.5f, out _));
        changes.Remember(frame);
        // The very same frame is compared with itself, yet the render texture's quad counts as
        // changed, because its picture may differ with equal vertices. The backdrop is not
        // included.
        Assert.Equal(UIFrameChanges.Extent.Part, changes.Between(frame, Screen, 0.5f, out var part));
        Assert.Equal(new Rect(10, 10, 20, 20), part);
        changes.Forget();
        Assert.Equal(UIFrameChanges.Extent.Whole, changes.Between(frame, Screen, 0.5f, out _));
    }
}
