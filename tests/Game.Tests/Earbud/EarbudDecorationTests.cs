using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Acceptance;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudDecorationTests
{
    /// <summary>Day 4's first order, a matching set, played by pointer up to the earbud case's decoration, its tray slid in.</summary>
    static AirPod_StepDecoration Decorating(PlayedGame game)
    {
        AirPod_StepDecoration? step = null;
        game.Player.PlayUntil(() => (step = Runtime.FindObjectsOfType<AirPod_StepDecoration>().FirstOrDefault(s => s.SceneObject.ActiveInHierarchy)) != null);
        Assert.True(game.Host.Until(() => step!.m_Cancle!.SceneObject.ActiveSelf, 3f), "the tray never slid in");
        return step!;
    }

    static PhoneManager Phones => PhoneManager.Instance!;

    static int Inked(SceneObject model)
    {
        var pixels = PaintLayers.Find(model, "_MainTex")!.Current!.Pixels;
        var n = 0;
        for (var i = 3; i < pixels.Length; i += 4) if (pixels[i] > 128) n++;
        return n;
    }

    static Vector2 CaseCentre()
    {
        var at = Camera.Main!.WorldToScreenPoint(Phones.Phone_Glue!.GetComponent<MeshRenderer>()!.Bounds.Center);
        return new Vector2(at.X, at.Y);
    }

    static void Tap(HeadlessHost host, SceneObject ui)
    {
        var rt = ui.RectTransform!;
        host.Tap(rt.LocalToScreen(rt.Rect.Center));
        host.Frame();
    }

    static void DragOntoCase(HeadlessHost host, SceneObject tile, Vector2 offset)
    {
        var rt = tile.RectTransform!;
        var from = rt.LocalToScreen(rt.Rect.Center);
        var to = CaseCentre() + offset;
        host.PointerDown(from);
        host.Frame();
        for (var i = 1; i <= 30; i++)
        {
            host.MoveTo(Vector2.Lerp(from, to, i / 30f));
            host.Frame();
        }
        host.Frames(5);
        host.PointerUp();
        host.Frames(2);
    }

    static Decal PlaceSticker(HeadlessHost host, StepDecoration step)
    {
        Tap(host, step._2DButton!.SceneObject);
        DragOntoCase(host, step.content_2D!.Children[0].SceneObject, new Vector2(-20, 30));
        Assert.True(StickerConfig.CurSelectStick is not null, "the sticker did not land on the earbud case");
        return StickerConfig.CurSelectStick!;
    }

    static void DrawWithPen(HeadlessHost host, StepDecoration step)
    {
        Tap(host, step.MarkPen!.SceneObject);
        var centre = CaseCentre();
        for (var i = -1; i <= 1; i++) host.Drag(centre + new Vector2(-50, 20 * i), centre + new Vector2(50, 20 * i + 8), 12);
        host.Frames(2);
    }

    [Fact]
    public void An_earbud_case_takes_stickers_and_pen_with_its_own_marker_and_ends_without_wishes_or_a_key()
    {
        using var game = new PlayedGame(day: 4, order: 1);
        var step = Decorating(game);
        var manager = GameSceneManager.Instance!;
        Assert.Same(step, StepDecoration.Instance);
        Assert.Null(step.StickerWish);
        Assert.Null(step.DecorationWish);
        Assert.Null(step.MarkWish);
        Assert.Equal(MLStringDefine.Marker_002, step.m_MarkPenModle!.Name);
        Assert.Equal(StepDecoration.EarbudMarkerPosition, step.m_MarkPenModle.Transform.LocalPosition);

        var sticker = PlaceSticker(game.Host, step);
        Assert.Same(Phones.Phone_Glue!.Transform, sticker.Transform.Parent);
        Assert.Contains(sticker.SceneObject, manager._2DSticker);
        DrawWithPen(game.Host, step);
        Assert.Equal(PaintType.MarkPen, manager.PaintType);
        Assert.True(step.m_MarkPenModle.ActiveSelf, "the marker was not taken");
        Assert.True(Inked(Phones.Phone_Glue) > 50, "the pen left no stroke on the earbud case");
        Tap(game.Host, step._2DButton!.SceneObject);
        Assert.False(step.m_MarkPenModle.ActiveSelf);

        var ends = 0;
        step.OnNextClick += () => ends++;
        Tap(game.Host, step.m_NextBtn!.SceneObject);
        Assert.True(game.Host.Until(() => ends == 1, 6f), "Next never ended the decoration");
        Assert.False(step.SceneObject.ActiveSelf);
        Assert.True(game.Host.Until(() => manager.AirPodOverTimes == 1, 10f), "the earbud case never reached its end");
        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(2f, 0f, 0.48f)]
    [InlineData(0.5f, -30f, 0.12f)]
    public void The_handle_scales_a_sticker_on_the_earbud_case_from_a_quarter_size_and_turns_it(float scale, float turn, float expected)
    {
        using var game = new PlayedGame(day: 4, order: 1);
        var step = Decorating(game);
        var sticker = PlaceSticker(game.Host, step);

        step.OnDragScale(scale);
        step.OnDragRotate(turn);

        Assert.Equal(new Vector3(expected, StickerConfig.OriginScale, expected), sticker.Transform.LocalScale);
        Assert.Equal(-((turn % 360 + 360) % 360), Norm(step.GetRealRotate(sticker.Transform).Y), 0.5f);
    }

    static float Norm(float angle) => angle > 0.5f ? angle - 360f : angle;

    [Fact]
    public void Cancel_takes_every_sticker_and_stroke_off_the_earbud_case_and_sends_no_undo_event()
    {
        using var game = new PlayedGame(day: 4, order: 1);
        var step = Decorating(game);
        var sticker = PlaceSticker(game.Host, step);
        DrawWithPen(game.Host, step);
        var analytics = new Fakes.FakeAnalytics();
        CoreServices.Analytics = analytics;

        Tap(game.Host, step.m_Cancle!.SceneObject);
        game.Host.Frame();

        Assert.False(sticker.Exists());
        Assert.Empty(GameSceneManager.Instance!._2DSticker);
        Assert.Equal(0, Inked(Phones.Phone_Glue!));
        Assert.DoesNotContain(analytics.Sent, e => e.Name == MLStringDefine.UndoPressedEvent);
    }
}
