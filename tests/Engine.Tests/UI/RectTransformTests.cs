/*
 * Checks the arithmetic that turns anchors, pivot, anchored position and size delta into a
 * rectangle, and the way back from a position or a wanted size. Tests build a rect under a canvas
 * of 1080 × 1920 units and read its properties, mostly without running a frame. World rectangles
 * are in window pixels, so expected values are scaled by window width / 1080. A new HeadlessHost
 * comes first in each test, and again for each window size, before the canvas is made.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class RectTransformTests
{
    // anchorMin, anchorMax, pivot, anchored position, size delta → rect on the 1080 × 1920 canvas (x, y from bottom left, w, h)
    public static TheoryData<float[], float[]> Placements => new()
    {
        { [0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 200, 100], [440, 910, 200, 100] },
        { [0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 10, 20, 200, 100], [550, 980, 200, 100] },
        { [0, 1, 0, 1, 0, 1, 40, -30, 300, 120], [40, 1770, 300, 120] },
        { [1, 0, 1, 0, 1, 0, -50, 60, 100, 80], [930, 60, 100, 80] },
        { [0, 0, 1, 1, 0.5f, 0.5f, 0, 0, -80, -100], [40, 50, 1000, 1820] },
        { [0, 1, 1, 1, 0.5f, 1, 0, -100, -40, 200], [20, 1620, 1040, 200] },
        { [0.25f, 0.5f, 0.75f, 0.5f, 0, 0.5f, 0, 0, 0, 60], [270, 930, 540, 60] },
    };

    /// <summary>
    /// Third row as an example: the anchor is the canvas's top left (0, 1920) and so is the pivot,
    /// so offset (40, -30) and size 300 × 120 give a left edge of 40 and a bottom edge of 1920 - 30
    /// - 120 = 1770. In the fifth row the anchors span the whole canvas, so the size delta is added
    /// to the span: 1080 - 80 = 1000.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_and_pivot_place_the_rectangle_at_both_window_sizes(float[] setup, float[] expected)
    {
        foreach (var (w, h) in new[] { (540, 960), (1080, 1920) })
        {
            _ = new HeadlessHost(width: w, height: h);
            var canvas = Ui.Canvas();
            var rt = SceneObject.Create("r", canvas.Transform, ui: true).RectTransform!;
            rt.SetAnchors(new Vector2(setup[0], setup[1]), new Vector2(setup[2], setup[3]));
            rt.Pivot = new Vector2(setup[4], setup[5]);
            rt.AnchoredPosition = new Vector2(setup[6], setup[7]);
            rt.SizeDelta = new Vector2(setup[8], setup[9]);

            // Pixels per canvas unit: 0.5 in the 540 window and 1 in the 1080 one.
            var k = w / 1080f;
            var r = rt.WorldRect;
            Assert.Equal(expected[0] * k, r.X, 2);
            Assert.Equal(expected[1] * k, r.Y, 2);
            Assert.Equal(expected[2] * k, r.Width, 2);
            Assert.Equal(expected[3] * k, r.Height, 2);
        }
    }

    [Fact]
    public void A_stretched_child_follows_its_parent_and_a_window_resize()
    {
        var host = new HeadlessHost(width: 540, height: 960);
        var canvas = Ui.Canvas();
        var panel = Ui.Box(canvas, "panel", Vector2.Zero, new Vector2(400, 300));
        var child = SceneObject.Create("child", panel, ui: true).RectTransform!;
        child.SetAnchors(Vector2.Zero, Vector2.One);
        // With stretched anchors the offsets are insets from the parent's corners, so the size is
        // 400 - 10 - 10 by 300 - 20 - 20.
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-10, -20);

        Assert.Equal(new Vector2(380, 260), child.Size);
        // No frame runs before the next read, so the child's size must follow its parent at once
        // and not wait for a layout pass.
        panel.SizeDelta = new Vector2(600, 500);
        Assert.Equal(new Vector2(580, 460), child.Size);

        Screen.SetSize(1080, 1920);
        // The frame lets the canvas take up the new window size; at 540 wide the same 580 units
        // covered 290 pixels.
        host.Frame();
        Assert.Equal(580, child.WorldRect.Width, 2); // one canvas unit is one pixel now
    }

    [Fact]
    public void Moving_the_local_position_from_outside_updates_the_anchored_position()
    {
        _ = new HeadlessHost();
        var canvas = Ui.Canvas();
        var rt = SceneObject.Create("r", canvas.Transform, ui: true).RectTransform!;
        rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        rt.AnchoredPosition = new Vector2(100, -100);

        rt.LocalPosition += new Vector3(30, -40, 0);
        Assert.Equal(new Vector2(130, -140), rt.AnchoredPosition);

        // The anchor is the canvas's top left corner, from which the centre lies 540 units right
        // and 960 down.
        rt.Position = new Vector3(Ui.Screen(Vector2.Zero), 0); // the window's centre
        Assert.Equal(new Vector2(540, -960), rt.AnchoredPosition);
    }

    [Fact]
    public void Size_with_current_anchors_and_screen_points_round_trip()
    {
        _ = new HeadlessHost();
        var canvas = Ui.Canvas();
        var rt = SceneObject.Create("r", canvas.Transform, ui: true).RectTransform!;
        rt.SetAnchors(new Vector2(0.1f, 0.5f), new Vector2(0.6f, 0.5f));
        // The anchors already span half the canvas, 540 units, so a width of 700 has to come from
        // the size delta (160) while the anchors stay as they are.
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, 700);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, 90);
        Assert.Equal(new Vector2(700, 90), rt.Size);
        Assert.Equal(new Vector2(0.1f, 0.5f), rt.AnchorMin);

        var local = new Vector2(123, -20);
        Assert.True(rt.ScreenToLocal(rt.LocalToScreen(local), out var back));
        Assert.Equal(local.X, back.X, 3);
        Assert.Equal(local.Y, back.Y, 3);

        rt.LocalScale = Vector3.Zero; // a pop-up at scale zero takes no hits
        Assert.False(rt.ContainsScreenPoint(Ui.Screen(Vector2.Zero)));
    }
}
