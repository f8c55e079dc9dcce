/*
 * Checks the handle that scales and turns a sticker by dragging, and the static selection that
 * sets the decals' draw order. xUnit builds the class anew for each case, so the constructor gives
 * each one a fresh harness. The handle cases pass pointer events straight to OnDragEvent, where 1
 * drags and 2 ends the drag, then read the control's fields.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class StickerHandleTests
{
    public StickerHandleTests()
    {
        _ = GameHarness.Fresh();
    }

    static StickerControl Handle()
    {
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.AddComponent<Canvas>();
        var rt = UiKit.Rect(canvas.Transform, "Handle", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(170, 170));
        return rt.SceneObject.AddComponent<StickerControl>();
    }

    /// <summary>
    /// The scale is the reach over half the 170 side, held between 0.3 and 5: 170 / 85 = 2, 600 /
    /// 85 is about 7 and stops at 5, 10 / 85 is about 0.12 and stops at 0.3.
    /// </summary>
    [Theory]
    [InlineData(600f, 5f)]
    [InlineData(10f, 0.3f)]
    [InlineData(170f, 2f)]
    public void Dragging_the_knob_scales_the_handle_between_three_tenths_and_five_times(float reach, float scale)
    {
        var handle = Handle();
        float? told = null;
        handle.OnDragScale += s => told = s;

        // The reach is in the handle's own units, as the knob sees it on the canvas.
        handle.OnDragEvent(1, new PointerEventData { Position = handle.RectTransform!.LocalToScreen(new Vector2(reach, -reach)) });

        Assert.Equal(scale, handle.m_ScaleRatio, 3);
        Assert.Equal(scale, told);
        Assert.Equal(170f * scale, handle.RectTransform!.SizeDelta.X, 2);
        Assert.True(handle.InDrag);
        handle.OnDragEvent(2, new PointerEventData());
        Assert.False(handle.InDrag);
    }

    /// <summary>
    /// The turn is the pointer's angle plus 45 degrees, so the lower right diagonal is zero. (-1,
    /// -1) lies at -135, which gives -90 and wraps to 270.
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 0f)]
    [InlineData(1f, 1f, 90f)]
    [InlineData(-1f, -1f, 270f)]
    public void The_knob_turns_the_handle_and_its_turn_stays_within_a_full_circle(float x, float y, float turn)
    {
        var handle = Handle();
        var centre = new Vector2(handle.Transform.Position.X, handle.Transform.Position.Y);
        handle.OnDragEvent(1, new PointerEventData { Position = centre + new Vector2(x, y) * 100 });
        Assert.Equal(turn, handle.m_rotateOffset, 1);
        Assert.InRange(handle.m_rotateOffset, 0f, 359.999f);
    }

    static Decal Decal()
    {
        var o = new SceneObject("Decal");
        o.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Transparent);
        return o.AddComponent<Decal>();
    }

    [Fact]
    public void Each_selection_draws_its_decal_over_the_ones_before_and_a_reset_starts_the_count_lower()
    {
        StickerConfig.RenderQueue = 2015;
        var (a, b) = (Decal(), Decal());
        var changes = 0;
        StickerConfig.OnSelectStickChange += () => changes++;

        StickerConfig.CurSelectStick = a;
        StickerConfig.CurSelectStick = a;
        StickerConfig.CurSelectStick = b;
        StickerConfig.CurSelectStick = null;

        // Picking a twice takes one queue number and raises one change; clearing to null raises
        // the third.
        Assert.Equal((2015, 2016), (a.Material!.RenderQueue, b.Material!.RenderQueue));
        Assert.Equal(3, changes);
        StickerConfig.Reset();
        StickerConfig.CurSelectStick = a;
        Assert.Equal(2009, a.Material.RenderQueue);
        // Still 3 after another selection, so Reset has also dropped the subscriber.
        Assert.Equal(0, changes - 3);
    }
}
