/*
 * Covers the decoration step: placing, moving, scaling, removing and baking stickers, 3D
 * decorations and pen strokes. Every test starts from Decorating, which forces the wishes and lets
 * the scripted player reach the step. After each action the tests compare three views of the same
 * fact: the objects on the case, the mission's Require entries and the tick shown on the wish. The
 * selected sticker is read from the static StickerConfig.CurSelectStick, so it must be fetched
 * after the drop that placed it.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class DecorationStepTests
{
    /// <summary>A day-4 order with every decoration wish, played up to the decoration step; the panel has slid in.</summary>
    internal static StepDecoration Decorating(CraftScene scene)
    {
        scene.StartOrder();
        Assert.True(scene.Game.Until(() => CraftScene.Manager.CurStep >= 1, 8));
        // Missing wishes are added under the key Count, which is free as long as the keys run from
        // 0 without gaps. With two wishes at 0 and 1, the next goes to 2.
        var wishes = CraftScene.Mission.NewSpecies;
        foreach (var kind in new[] { Species.TwoDSticker, Species.ThreeDSticker, Species.PaintMark })
            if (!wishes.ContainsValue(kind)) wishes[wishes.Count] = kind;
        var items = ItemManager.Instance!;
        // The wished ids come from the unlocked items, so that the rows have an entry to drag.
        // They are set before the player runs, ahead of the step's start.
        CraftScene.Mission.Bubble.TwoId = items.HadUnLockTwoStciker.Keys.First();
        CraftScene.Mission.Bubble.ThreeId = items.HadUnLockThreeSticker.Keys.First();
        CraftScene.Mission.Bubble.PaintMarkColor = MLStringDefine.AllColorList[3];
        var player = SprayOrderPlayer.Start();
        player.StopAt = nameof(StepDecoration);
        Assert.True(scene.Game.Until(() => player.Done, 90));
        var step = Runtime.FindObjectOfType<StepDecoration>()!;
        // Reaching the step is not enough: its buttons can be used once the panel is in, which the
        // active Cancel button shows.
        Assert.True(scene.Game.Until(() => step.m_Cancle!.SceneObject.ActiveSelf, 2));
        return step;
    }

    static SceneObject Entry(Transform? row, string id) => row!.Children.Select(c => c.SceneObject).First(o => o.Name == id);

    /// <summary>
    /// A wish shows its tick through a child named Ok, switched on and off.
    /// </summary>
    static bool Ticked(SceneObject? wish) => wish!.Transform.FindChild("Ok")!.SceneObject.ActiveSelf;

    [Fact]
    public void A_wished_sticker_ticks_when_placed_unticks_when_removed_and_ticks_again_when_placed_again()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        var id = CraftScene.Mission.Bubble.TwoId;
        Assert.False(Ticked(step.StickerWish));

        scene.DragOnto(Entry(step.content_2D, id), -0.1f, 0.2f);
        // A drop selects the new sticker, which makes it readable here.
        var decal = StickerConfig.CurSelectStick;
        Assert.NotNull(decal);
        Assert.True(Ticked(step.StickerWish));
        Assert.True(CraftScene.Mission.Require.ContainsKey(Species.TwoDSticker));
        Assert.Same(CraftScene.Phone.Transform, decal.Transform.Parent);
        Assert.Equal(id, decal.GetComponent<StickerMark>()!.Id);

        step.m_stickerControl!.m_RemoveButton!.OnClick.Invoke();
        // The removal is checked after a frame has passed, when the object no longer exists.
        scene.Host.Frame();
        Assert.False(Ticked(step.StickerWish));
        Assert.False(CraftScene.Mission.Require.ContainsKey(Species.TwoDSticker));
        Assert.False(decal.Exists());

        scene.DragOnto(Entry(step.content_2D, id), 0.1f, -0.2f);
        Assert.True(Ticked(step.StickerWish));
        // Two placements leave two effects; the removal in between took none away.
        Assert.Equal(2, step.Effects.Count);
    }

    [Fact]
    public void A_placed_sticker_follows_a_drag_over_the_case_and_dragged_off_it_goes_and_withdraws_its_wish()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        scene.DragOnto(Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId), -0.1f, 0.2f);
        var decal = StickerConfig.CurSelectStick!;
        scene.Host.Frame();

        Drag(scene, CraftScene.Case(-0.1f, 0.2f), CraftScene.Case(0.15f, -0.3f));
        // The position is turned into the case's local units, the same ones Case takes, so it can
        // be compared with the drop point (0.15, -0.3) within 0.03.
        var at = CraftScene.Phone.Transform.InverseTransformPoint(decal.Transform.Position);
        Assert.InRange(at.X, 0.12f, 0.18f);
        Assert.InRange(at.Y, -0.33f, -0.27f);
        Assert.True(Ticked(step.StickerWish));

        // x = 1.8 lies well beyond the edge of the case, so letting go there removes the sticker
        // and withdraws its wish.
        Drag(scene, CraftScene.Case(0.15f, -0.3f), CraftScene.Case(1.8f, -0.3f));
        scene.Host.Frame();
        Assert.False(decal.Exists());
        Assert.False(Ticked(step.StickerWish));
        Assert.Empty(CraftScene.Manager._2DSticker);
    }

    static void Drag(CraftScene scene, System.Numerics.Vector2 from, System.Numerics.Vector2 to)
    {
        scene.Host.PointerDown(from);
        scene.Host.Frame();
        // Twenty steps with a frame each let the sticker follow the finger; a single jump would
        // test the release point alone.
        for (var i = 1; i <= 20; i++)
        {
            scene.Host.MoveTo(System.Numerics.Vector2.Lerp(from, to, i / 20f));
            scene.Host.Frame();
        }
        scene.Host.PointerUp();
        scene.Host.Frames(2);
    }

    [Fact]
    public void A_sticker_dropped_off_the_case_places_nothing()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        // The finger is let go beside the case, so neither a decal nor a list entry may be left
        // and the wish stays open.
        scene.DragOnto(Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId), 1.6f, 0f);

        Assert.Empty(CraftCase.Decals());
        Assert.Empty(CraftScene.Manager._2DSticker);
        Assert.False(Ticked(step.StickerWish));
    }

    [Fact]
    public void The_handle_scales_and_turns_the_selected_decal_within_its_limits()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        scene.DragOnto(Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId), 0f, 0f);
        var decal = StickerConfig.CurSelectStick!;
        var handle = step.m_stickerControl!;
        scene.Host.Frame();
        Assert.True(handle.SceneObject.ActiveSelf);

        // A ratio of 2 doubles local X over OriginScale and leaves local Y as it was.
        step.OnDragScale(2f);
        Assert.Equal(StickerConfig.OriginScale * 2, decal.Transform.LocalScale.X, 4);
        Assert.Equal(StickerConfig.OriginScale, decal.Transform.LocalScale.Y, 4);
        step.OnDragRotate(90f);
        // The decal turns against the handle: 90 degrees on the handle give -90 on the decal.
        // Normalized is needed because the same angle may be reported as 270.
        Assert.Equal(-90f, Normalized(step.GetRealRotate(decal.Transform).Y), 1);
        // Selecting again has to read the ratio and the angle back from the decal, with the sign
        // turned round, or the handle would jump at the next drag.
        step.OnSelectSticker();
        Assert.Equal(2f, handle.m_ScaleRatio, 3);
        Assert.Equal(90f, handle.m_rotateOffset, 1);
    }

    [Fact]
    public void A_placed_3D_decoration_and_pen_strokes_meet_their_wishes_and_cancel_takes_everything_off()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        scene.DragOnto(Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId), -0.1f, 0.3f);
        scene.Tap(step._3DButton!.SceneObject);
        scene.DragOnto(Entry(step.content_3D, CraftScene.Mission.Bubble.ThreeId), 0.1f, -0.3f);
        Assert.True(Ticked(step.DecorationWish), $"placed [{string.Join(",", CraftScene.Manager._3DSticker.Select(o => o.GetComponent<StickerMark>()?.Id))}], wished {CraftScene.Mission.Bubble.ThreeId}");
        Assert.Single(CraftScene.Manager._3DSticker);

        scene.Tap(step.MarkPen!.SceneObject);
        // The pen is chosen by the exact wished colour, since a stroke in another colour is not
        // what the customer asked for.
        var pen = BrushManager.Instance!.MarkPenIconList!.First(i => i.Transform.FindChild("Color")!.SceneObject.GetComponent<Image>()!.Color == CraftScene.Mission.Bubble.PaintMarkColor);
        scene.Tap(pen.Transform.FindChild("BrushIcon")!.SceneObject);
        scene.Rub(30, new(-0.25f, 0f), new(0.25f, 0.05f));
        Assert.True(Ticked(step.MarkWish));
        Assert.True(CraftScene.Mission.HasMarkPen);
        var strokes = PaintLayers.Find(CraftScene.Phone, "_MainTex")!;
        // Each texel takes four bytes with alpha last, so i * 4 + 3 is its alpha. Above 128 counts
        // as ink, which leaves out faint edges.
        var inked = Enumerable.Range(0, strokes.Current!.Pixels.Length / 4).Count(i => strokes.Current.Pixels[i * 4 + 3] > 128);
        Assert.True(inked > 50, $"{inked} texels of ink");

        // The handler is called directly, and everything comes off without a card being answered.
        step.OnCancleDecrotionClick();
        scene.Host.Frames(2);

        Assert.Empty(CraftCase.Decals());
        Assert.Empty(CraftScene.Phone.GetComponentsInChildren<StickerID>(true));
        Assert.False(Ticked(step.StickerWish) || Ticked(step.DecorationWish) || Ticked(step.MarkWish));
        Assert.DoesNotContain(CraftScene.Mission.Require.Keys, k => k is Species.TwoDSticker or Species.ThreeDSticker or Species.PaintMark);
        Assert.False(CraftScene.Mission.HasMarkPen);
        // The same layer is counted again: the ink must be gone from the pixels, not just the tick
        // from the wish.
        Assert.Equal(0, Enumerable.Range(0, strokes.Current.Pixels.Length / 4).Count(i => strokes.Current.Pixels[i * 4 + 3] > 128));
    }

    [Fact]
    public void Decals_are_baked_onto_the_case_when_the_step_ends()
    {
        using var scene = new CraftScene(day: 4);
        var step = Decorating(scene);
        scene.DragOnto(Entry(step.content_2D, CraftScene.Mission.Bubble.TwoId), 0f, 0.2f);
        var decal = StickerConfig.CurSelectStick!;
        Assert.False(decal.Baked);

        // The second call stands for a repeated press and must do no harm once the step is ending.
        step.PlayIntertital();
        step.PlayIntertital();
        scene.Host.Frames(2);

        Assert.True(decal.Baked);
        Assert.False(step.SceneObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Brings an angle into -180 up to but not including 180. For 270: 270 + 540 = 810, the
    /// remainder by 360 is 90, less 180 gives -90.
    /// </summary>
    static float Normalized(float degrees) => ((degrees + 540f) % 360f) - 180f;
}

/// <summary>What lies on the case.</summary>
static class CraftCase
{
    public static List<Decal> Decals() => CraftScene.Phone.GetComponentsInChildren<Decal>(true);
}
