/*
 * Checks what UIRenderer.Collect writes into a UIFrame: the order of the quads, their final vertex
 * colours and the clip of each batch. No frame of the host is run; each test builds a hierarchy,
 * collects once and looks at both ends of the vertex list, where the first vertex belongs to what
 * is drawn first and the last to what lies on top.
 */
using System.Numerics;
using CaseStudio.Engine.UI;

namespace CaseStudio.Engine.Tests.UI;

[Collection("Engine")]
public class RenderTests
{
    [Fact]
    public void Draw_order_is_hierarchy_order_with_group_alpha_masks_and_inactive_parts_applied()
    {
        _ = new HeadlessHost();
        var canvas = Ui.Canvas();
        var back = Ui.Add<Image>(Ui.Box(canvas, "back", Vector2.Zero, new Vector2(400, 400)));
        back.Color = Color.Red;
        var group = Ui.Box(canvas, "group", Vector2.Zero, new Vector2(400, 400));
        group.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        group.SceneObject.AddComponent<RectMask>();
        var front = Ui.Add<Image>(Ui.Box(group.SceneObject.AddComponent<Image>(), "front", Vector2.Zero, new Vector2(100, 100)));
        front.Color = Color.Blue with { A = 0.8f };
        var hidden = Ui.Add<Image>(Ui.Box(canvas, "hidden", Vector2.Zero, new Vector2(50, 50)));
        hidden.SceneObject.SetActive(false);
        var frame = new UIFrame();

        UIRenderer.Collect(frame);

        Assert.Equal(3, frame.GraphicCount); // back, group's own image, front
        var v = frame.Vertices;
        Assert.Equal((255, 0, 0, 255), (v[0].R, v[0].G, v[0].B, v[0].A));
        var last = v[frame.VertexCount - 1];
        // The image's alpha is multiplied by its group's: 0.8 × 0.5 × 255 = 102.
        Assert.Equal((0, 0, 255, 102), (last.R, last.G, last.B, last.A));
        Assert.Null(frame.Batches[0].Clip);
        // The mask sits on the group, so it clips the front image inside it, while the back image
        // outside has no clip.
        Assert.Equal(group.WorldRect, frame.Batches[^1].Clip);
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_draws_over_a_later_sibling_canvas()
    {
        _ = new HeadlessHost();
        var a = Ui.Canvas(sortingOrder: 0);
        var b = Ui.Canvas(sortingOrder: 1);
        Ui.Add<Image>(Ui.Box(b, "b", Vector2.Zero, new Vector2(10, 10))).Color = Color.Green;
        var nested = Ui.Box(a, "album", Vector2.Zero, new Vector2(10, 10));
        var c = nested.SceneObject.AddComponent<Canvas>();
        // Without the override the nested canvas would draw with its parent a, at order 0 and
        // under b; its own order 4 puts it above b's 1.
        c.OverrideSorting = true;
        c.SortingOrder = 4;
        Ui.Add<Image>(nested).Color = Color.Blue;
        var frame = new UIFrame();

        UIRenderer.Collect(frame);

        Assert.Equal(255, frame.Vertices[0].G);
        Assert.Equal(255, frame.Vertices[frame.VertexCount - 1].B);
    }
}
