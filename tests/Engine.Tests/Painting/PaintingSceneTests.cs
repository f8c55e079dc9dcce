/*
 * Tests painting from end to end: simulated pointer input on a headless host hits the case, the
 * brush stamps its texture, and counters, undo and materials follow. Rig puts the texture,
 * counter, material cloner and paintable on the case, and the hit and brush components on a
 * separate tool object. Tests then drag or tap through the host, which advances frames, and read
 * back texels by casting a ray through the same screen point. P3dPaintableManager and
 * PaintColorModifier carry static hooks that tests set to block input, watch events or supply a
 * colour.
 */
using System.Numerics;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.Tests.Graphics;

namespace CaseStudio.Engine.Tests.Painting;

/// <summary>
/// The hooks are static and shared by the whole process, so these tests must not run in parallel
/// with others that paint.
/// </summary>
[Collection("Engine")]
public class PaintingSceneTests
{
    sealed class Rig
    {
        public readonly CaseScene Scene = new();
        public readonly PaintableTexture Paint;
        public readonly ChannelCounter Counter;
        public readonly HitScreen Painter;
        public readonly PaintSphere Brush;
        public readonly Material Shared;

        /// <summary>
        /// Builds a ready scene with a clear square canvas and a small red brush. Order matters:
        /// the paintable is activated after the texture, counter and cloner are on the case.
        /// </summary>
        public Rig(int size = 256)
        {
            // Taken before the cloner is added, so tests can check that the material shared at the
            // start never receives the canvas.
            Shared = Scene.Renderer.SharedMaterial!;
            var o = Scene.Case;
            Paint = o.AddComponent<PaintableTexture>();
            Paint.SlotName = "_paint";
            // A clear start makes an alpha count of 0 mean that nothing was painted.
            Paint.Color = Color.Clear;
            Paint.UndoRedo = PaintUndoMode.FullTextureCopy;
            Paint.StateLimit = 200;
            Counter = o.AddComponent<ChannelCounter>();
            o.AddComponent<PaintMaterialCloner>();
            o.AddComponent<Paintable>().Activate();
            Paint.Resize(size, size);
            var tool = new SceneObject("BrushTool");
            // The hit component and the brush sit on one object, so switching that object off
            // silences the whole tool.
            Painter = tool.AddComponent<HitScreen>();
            Brush = tool.AddComponent<PaintSphere>();
            Brush.Color = Color.Red;
            Brush.Radius = 0.05f;
            Scene.Host.Frame();
        }

        /// <summary>
        /// Casts a ray through the screen point and turns the hit's texture coordinate into a
        /// texel, truncating: 0.5 on a width of 256 reads column 128. A point that misses the case
        /// fails the test here instead of giving a misleading colour.
        /// </summary>
        public Color TexelUnder(Vector2 screen)
        {
            Assert.True(Engine.Physics.Raycast(Scene.Camera.ScreenPointToRay(screen), out var hit));
            var t = Paint.Current!;
            return t.GetPixel((int)(hit.TextureCoord.X * t.Width), (int)(hit.TextureCoord.Y * t.Height));
        }
    }

    [Fact]
    public void Dragging_over_the_case_paints_its_texture_under_the_pointer_and_counts_it()
    {
        var rig = new Rig();
        var c = rig.Scene.ScreenCentre;
        var canDry = 0;
        P3dPaintableManager.CanDry += () => canDry++;

        // Six moves over 120 pixels are 20 pixels apart on average, so without joining the hits a
        // radius this small could leave gaps.
        rig.Scene.Host.Drag(c - new Vector2(60, 0), c + new Vector2(60, 0), 6);

        Assert.Equal(Color.Red, rig.TexelUnder(c));
        Assert.Equal(Color.Red, rig.TexelUnder(c - new Vector2(30, 0))); // joined between the frames' hits
        Assert.Equal(Color.Clear, rig.TexelUnder(c + new Vector2(0, 80)));
        Assert.True(rig.Counter.Registered);
        // Pure red raises red and alpha together and leaves green at zero, so the red and alpha
        // counts must agree.
        Assert.True(rig.Counter.CountA > 0 && rig.Counter.CountR == rig.Counter.CountA && rig.Counter.CountG == 0);
        Assert.Equal(256 * 256, rig.Counter.Total);
        Assert.True(canDry >= 7, $"can-dry was raised {canDry} times");
        Assert.False(P3dPaintableManager.FingerDown);
    }

    [Fact]
    public void The_paintable_uses_its_own_material_copy_and_reports_a_render_texture()
    {
        var rig = new Rig();

        var bound = rig.Scene.Renderer.SharedMaterial!.GetTexture("_paint");

        Assert.IsAssignableFrom<RenderTexture>(bound);
        Assert.Same(rig.Paint.Current, bound);
        // The shared material must stay without the canvas, or other objects using it would show
        // this case's paint.
        Assert.Null(rig.Shared.GetTexture("_paint"));
        Assert.Equal(256, rig.Paint.Current!.Width);
    }

    [Fact]
    public void Each_stroke_stores_one_undo_state_and_undo_takes_it_back()
    {
        var rig = new Rig();
        var stored = new List<int>();
        // Records the index after each store. Both drags below take four moves, yet each may add
        // just one entry.
        P3dPaintableManager.StateStored += t => stored.Add(t.StateIndex);
        var c = rig.Scene.ScreenCentre;

        rig.Scene.Host.Drag(c, c + new Vector2(0, 50), 4);
        // Copied so that the second stroke cannot change what the undo is compared with.
        var afterFirst = (byte[])rig.Paint.Current!.Pixels.Clone();
        rig.Brush.Color = Color.Blue;
        rig.Scene.Host.Drag(c + new Vector2(20, 0), c + new Vector2(20, 60), 4);

        Assert.Equal([1, 2], stored);
        Assert.True(rig.Paint.Undo());
        Assert.Equal(afterFirst, rig.Paint.Current.Pixels);
        Assert.True(rig.Paint.Undo());
        Assert.Equal(0, rig.Paint.StateIndex);
        Assert.Equal(0, rig.Counter.CountA);
    }

    [Fact]
    public void Nothing_paints_while_blocked_over_the_ui_or_off_the_case()
    {
        var rig = new Rig();
        var c = rig.Scene.ScreenCentre;
        var blocked = true;
        // The hook reads the local variable on each call, so setting blocked to false later lifts
        // the block without replacing the hook.
        P3dPaintableManager.Blocked = () => blocked;

        rig.Scene.Host.Drag(c, c + new Vector2(10, 10), 2);
        Assert.Equal(0, rig.Counter.CountA);

        blocked = false;
        P3dPaintableManager.PointerOverUi = p => p.Y < 100;
        // The press at y 50 is over the pretend UI, while the drag ends on the case. Still no
        // paint is expected: a stroke begun over the UI stays refused after it leaves.
        rig.Scene.Host.Drag(new Vector2(c.X, 50), c, 3);
        Assert.Equal(0, rig.Counter.CountA);

        // A press beside the case, but not over the UI, is a valid stroke that has hit nothing
        // yet. Moving onto the case must then paint without a new press.
        rig.Scene.Host.PointerDown(new Vector2(5, 900));
        rig.Scene.Host.Frame();
        Assert.False(rig.Painter.HitPhone);
        Assert.True(P3dPaintableManager.FingerDown);
        rig.Scene.Host.MoveTo(c);
        rig.Scene.Host.Frame();
        Assert.True(rig.Painter.HitPhone);
        rig.Scene.Host.PointerUp();
        rig.Scene.Host.Frame();
        Assert.True(rig.Counter.CountA > 0);
    }

    [Fact]
    public void A_brush_of_another_group_or_an_inactive_tool_leaves_the_texture_alone()
    {
        var rig = new Rig();
        var c = rig.Scene.ScreenCentre;
        rig.Brush.Group = 5;
        rig.Scene.Host.Tap(c);
        Assert.Equal(0, rig.Counter.CountA);

        // The group is put back first, so only the inactive tool can be what stops the second tap.
        rig.Brush.Group = 0;
        rig.Painter.SceneObject.SetActive(false);
        rig.Scene.Host.Tap(c);
        Assert.Equal(0, rig.Counter.CountA);
    }

    [Fact]
    public void A_world_mask_limits_paint_to_its_shape()
    {
        var rig = new Rig();
        var c = rig.Scene.ScreenCentre;
        Assert.True(Engine.Physics.Raycast(rig.Scene.Camera.ScreenPointToRay(c), out var hit));
        var maskObject = new SceneObject("Mask");
        // The mask is centred where the ray met the case and turned with it, so its left and right
        // halves meet at the screen centre.
        maskObject.Transform.Position = hit.Point;
        maskObject.Transform.Rotation = rig.Scene.Case.Transform.Rotation;
        maskObject.Transform.LocalScale = new Vector3(0.2f, 0.2f, 1);
        var shape = new Texture(2, 1);
        shape.SetPixel(0, 0, Color.White); // the left half lets paint through
        var mask = maskObject.AddComponent<PaintMask>();
        mask.Shape = shape;
        // The brush reaches 0.3 while the mask is 0.2 wide, so the edges checked below come from
        // the mask and not from the brush's rim.
        rig.Brush.Radius = 0.3f;
        rig.Brush.Hardness = 1;
        rig.Scene.Host.Frame();

        rig.Scene.Host.Tap(c);

        Assert.Equal(Color.Red, rig.TexelUnder(c - new Vector2(12, 0)));
        Assert.Equal(Color.Clear, rig.TexelUnder(c + new Vector2(12, 0)));
        Assert.Equal(Color.Clear, rig.TexelUnder(c - new Vector2(0, 60))); // outside the square
    }

    [Fact]
    public void A_refreshed_material_cloner_keeps_showing_the_painted_canvas()
    {
        var rig = new Rig();
        var cloner = rig.Scene.Case.GetComponent<PaintMaterialCloner>()!;
        var before = rig.Scene.Renderer.SharedMaterial;

        // Switching the cloner off and on gives the renderer a new material copy. The canvas has
        // to be bound to that copy again, or the paint would vanish from view.
        cloner.Deactivate();
        cloner.Activate();
        rig.Scene.Host.Frame();

        Assert.NotSame(before, rig.Scene.Renderer.SharedMaterial);
        Assert.Same(rig.Paint.Current, rig.Scene.Renderer.SharedMaterial!.GetTexture("_paint"));
        Assert.Null(rig.Shared.GetTexture("_paint"));
    }

    [Fact]
    public void A_counter_registers_once_its_texture_is_active()
    {
        var scene = new CaseScene();
        var paint = scene.Case.AddComponent<PaintableTexture>();
        var counter = scene.Case.AddComponent<ChannelCounter>();
        counter.PaintableTexture = paint;
        // Called once, before the texture is active. The request has to be remembered, as
        // registration is expected later without a second call.
        counter.Register();
        scene.Host.Frame();
        Assert.False(counter.Registered);

        scene.Case.AddComponent<Paintable>().Activate();
        scene.Host.Frame();

        Assert.True(counter.Registered);
        // No size or colour was set, so these figures rest on the texture's defaults: 512 by 512
        // and an opaque start.
        Assert.Equal(512 * 512, counter.Total);
        Assert.Equal(512 * 512, counter.CountA); // white start
        counter.Clear();
        Assert.Equal(0, counter.CountA);
    }

    [Fact]
    public void Deactivating_and_activating_again_starts_from_the_start_texture()
    {
        var rig = new Rig();
        rig.Scene.Host.Tap(rig.Scene.ScreenCentre);
        Assert.True(rig.Counter.CountA > 0);

        rig.Paint.Deactivate();
        // Deactivating must also take the canvas off the material, not just stop painting.
        Assert.Null(rig.Scene.Renderer.SharedMaterial!.GetTexture("_paint"));
        rig.Paint.Activate();
        rig.Scene.Host.Frame();

        // The earlier red dab must be gone, and the counter has to follow the new canvas rather
        // than keep its old total.
        Assert.Equal(Color.Clear, rig.TexelUnder(rig.Scene.ScreenCentre));
        Assert.Equal(0, rig.Counter.CountA);
    }

    [Fact]
    public void A_colour_modifier_paints_the_source_colour_while_there_is_one()
    {
        var rig = new Rig();
        rig.Brush.SceneObject.AddComponent<PaintColorModifier>();
        rig.Brush.Hardness = 1;
        Color? gradient = Color.Green;
        // The lambda captures the variable, so setting gradient to null later makes the brush fall
        // back to its own red.
        PaintColorModifier.Source = () => gradient;
        var painted = new List<Color>();
        P3dPaintableManager.Painted += p => painted.Add(p.Color);

        rig.Scene.Host.Tap(rig.Scene.ScreenCentre);
        gradient = null;
        // Tapped 60 pixels away so that the red dab does not cover the green one.
        rig.Scene.Host.Tap(rig.Scene.ScreenCentre + new Vector2(0, 60));

        Assert.Equal(Color.Green, rig.TexelUnder(rig.Scene.ScreenCentre));
        Assert.Equal(Color.Red, rig.TexelUnder(rig.Scene.ScreenCentre + new Vector2(0, 60)));
        // A tap may paint more than once, so repeats are dropped. Distinct yields colours as first
        // met, which also checks that green came before red.
        Assert.Equal([Color.Green, Color.Red], painted.Distinct());
        // The source is static and would otherwise colour the strokes of later tests.
        PaintColorModifier.Source = null;
    }

    [Fact]
    public void A_between_points_painter_paints_where_its_segment_meets_the_case()
    {
        var rig = new Rig();
        // With the pointer tool off, blue paint can only come from the segment.
        rig.Painter.SceneObject.SetActive(false);
        Assert.True(Engine.Physics.Raycast(rig.Scene.Camera.ScreenPointToRay(rig.Scene.ScreenCentre), out var hit));
        var point = new SceneObject("point");
        // One end goes 0.01 under the surface and the other 0.1 above it, so the segment is sure
        // to cross the case. The parent is placed before its child, as moving it later would carry
        // the child along.
        point.Transform.Position = hit.Point - hit.Normal * 0.01f;
        var top = SceneObject.Create("top", point.Transform);
        top.Transform.Position = hit.Point + hit.Normal * 0.1f;
        var between = point.AddComponent<HitBetween>();
        between.PointA = point.Transform;
        between.PointB = top.Transform;
        var pen = point.AddComponent<PaintSphere>();
        pen.Color = Color.Blue;
        pen.Hardness = 1;

        // The segment now runs from the outer end inwards, meeting the case from the outside. No
        // frame has run yet, so this is the direction that paints.
        between.PointA = top.Transform;
        between.PointB = point.Transform;
        rig.Scene.Host.Frame();
        Assert.Equal(Color.Blue, rig.TexelUnder(rig.Scene.ScreenCentre));
    }
}
