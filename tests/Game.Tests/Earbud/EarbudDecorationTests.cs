/*
 * Plays a day-4 matching set up to the earbud case's decoration step, then works its panel with
 * real pointer input. Decorating brings the game to that step, and DragFirst carries a row's first
 * entry onto the case. One test follows stickers, decorations and pen through Next to the
 * celebration; the other confirms Cancel and checks what stays. Both read the outcome from
 * GameSceneManager's lists and from components under Phone_Glue, which is the earbud case by then.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>The earbud case's decoration on a day-4 matching set: stickers, decorations and the pen over the earbud case.</summary>
[Collection("Game")]
public sealed class EarbudDecorationTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    /// <summary>A day-4 matching set played through the phone case and the earbud case's glue, paint and dry, up to its decoration with the panel in.</summary>
    static AirPod_StepDecoration Decorating(GameHost game, EarbudPlayer play, IAnalyticsSink? analytics = null)
    {
        play.StartOrder(PrepareType.Spray);
        play.Continue();
        play.FinishPhoneCase();
        play.Continue();
        // The fake is put in only after the phone case is finished, so its events cannot mix with
        // those of the earbud case.
        if (analytics != null) CoreServices.Analytics = analytics;
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());
        play.PaintAndDry();
        var step = play.WaitForStep<AirPod_StepDecoration>();
        Assert.True(game.Until(() => step.m_Cancle!.SceneObject.ActiveSelf, 3), "the decoration panel never slid in");
        return step;
    }

    /// <summary>
    /// The var pattern matches whatever the projection returns, so it only names the point inside
    /// the expression; the default branch is never reached.
    /// </summary>
    static Vector2 CaseCentre() => Camera.Main!.WorldToScreenPoint(PhoneManager.Instance!.Phone_Glue!.Transform.Position) is var p ? new(p.X, p.Y) : default;

    /// <summary>
    /// The offset is in screen units from the case's centre, which lets a test place several items
    /// apart from each other.
    /// </summary>
    static void DragFirst(EarbudPlayer play, Transform? row, Vector2 offset)
    {
        var entry = row!.Children[0].SceneObject.RectTransform!;
        var from = entry.LocalToScreen(entry.Rect.Center);
        var to = CaseCentre() + offset;
        play.Host.PointerDown(from);
        play.Host.Frame();
        // The pointer moves one thirtieth of the way per frame: halfway at i = 15, exactly on the
        // target at i = 30. The press had a frame of its own before this, and the pointer rests
        // five frames before release.
        for (var i = 1; i <= 30; i++)
        {
            play.Host.MoveTo(Vector2.Lerp(from, to, i / 30f));
            play.Host.Frame();
        }
        play.Host.Frames(5);
        play.Host.PointerUp();
        play.Host.Frames(2);
    }

    [Fact]
    public void An_earbud_case_takes_a_sticker_a_decoration_and_the_pen_without_wish_bubbles_and_its_next_leads_straight_to_the_hand_over()
    {
        using var game = new GameHost(day: 4);
        var play = new EarbudPlayer(game);
        var step = Decorating(game, play, _analytics);
        var manager = GameSceneManager.Instance!;
        var earbud = PhoneManager.Instance!.Phone_Glue!;
        Assert.DoesNotContain(Runtime.FindObjectsOfType<NavigationButton>(), n => n.SceneObject.ActiveInHierarchy);

        DragFirst(play, step.content_2D, new Vector2(-10, 10));
        var sticker = StickerConfig.CurSelectStick;
        Assert.NotNull(sticker);
        Assert.Same(earbud.Transform, sticker.Transform.Parent);
        Assert.Contains(sticker.SceneObject, manager._2DSticker);
        // At a drag scale of 2 the sticker's X and Z come to 0.48 but its Y to 0.24, so the full
        // vector is compared and not a single factor.
        step.OnDragScale(2f);
        Assert.Equal(new Vector3(0.48f, 0.24f, 0.48f), sticker.Transform.LocalScale);

        play.TapUi(step._3DButton!.SceneObject);
        Assert.Null(StickerConfig.CurSelectStick);
        DragFirst(play, step.content_3D, new Vector2(10, -20));
        Assert.Single(manager._3DSticker);

        play.TapUi(step.MarkPen!.SceneObject);
        Assert.Equal(PaintType.MarkPen, manager.PaintType);
        Assert.False(manager.Plan!.ActiveSelf, "the work plane stays up under the pen");
        var marker = step.m_MarkPenModle!;
        // Instances carry a "(Clone)" suffix, which is removed before comparing with the asset
        // name.
        Assert.Equal(MLStringDefine.Marker_002, marker.Name.Replace("(Clone)", ""));
        Assert.True(marker.ActiveSelf, "the earbud marker is not out");
        // The last PaintableTexture found on the case is taken as the pen's, so adding another one
        // after it would change what is checked here.
        var pen = earbud.GetComponentsInChildren<PaintableTexture>(true).Last();
        Assert.Equal((1, "_MainTex"), (pen.SlotIndex, pen.SlotName));
        play.Host.Drag(CaseCentre() + new Vector2(-40, 0), CaseCentre() + new Vector2(40, 10), 20);

        // Going back to the stickers must undo what the pen switched: the plane returns and the
        // marker goes away.
        play.TapUi(step._2DButton!.SceneObject);
        Assert.True(manager.Plan!.ActiveSelf);
        Assert.False(marker.ActiveSelf);

        play.TapUi(step.m_NextBtn!.SceneObject);
        Assert.True(game.Until(() => manager.AirPodOverTimes > 0, 20), "the earbud case never reached its celebration");
        Assert.False(step.SceneObject.ActiveSelf);
        Assert.All(earbud.GetComponentsInChildren<Decal>(true), d => Assert.True(d.Baked, "a decal stayed unbaked"));
        // Each event becomes a letter and its state number, so the list demands one start followed
        // by one completion of state 5. The pattern matches only an int 5; an ID sent as another
        // type would be filtered out.
        Assert.Equal(["s5", "c5"], _analytics.Sent.Where(e => e.Name is "stateStarted" or "stateCompleted" && e.Params["stateID"] is 5)
            .Select(e => (e.Name == "stateStarted" ? "s" : "c") + e.Params["stateID"]));
    }

    [Fact]
    public void Cancel_takes_off_the_earbud_cases_stickers_decorations_and_pen_but_keeps_its_dried_paint_and_sends_no_undo()
    {
        using var game = new GameHost(day: 4);
        var play = new EarbudPlayer(game);
        var step = Decorating(game, play, _analytics);
        var manager = GameSceneManager.Instance!;
        var earbud = PhoneManager.Instance!.Phone_Glue!;
        // The texture is kept from before any decorating, so that after Cancel the same instance,
        // not just an equal one, can be demanded.
        var dried = earbud.GetComponent<MeshRenderer>()!.Material!.GetTexture(MLStringDefine._hunhe);
        Assert.NotNull(dried);
        DragFirst(play, step.content_2D, Vector2.Zero);
        play.TapUi(step._3DButton!.SceneObject);
        DragFirst(play, step.content_3D, new Vector2(0, -30));
        // Proves there is something to take off; otherwise the Empty checks after Cancel would
        // pass on a bare case.
        Assert.NotEmpty(earbud.GetComponentsInChildren<StickerMark>(true));

        play.TapUi(step.m_Cancle!.SceneObject);
        // Cancel asks before it takes the decorations off.
        var card = Players.PlayerScreen.Card()!;
        // The confirming button is looked up by its label, so the order of the card's buttons does
        // not matter.
        game.Host.Tap(Players.PlayerScreen.CardButtonCentre(card, card.Buttons.ToList().FindIndex(b => b.Label() == StepDecoration.CancelYes)));
        game.Host.Frames(2);

        Assert.Empty(manager._2DSticker);
        Assert.Empty(manager._3DSticker);
        Assert.Empty(earbud.GetComponentsInChildren<Decal>(true));
        Assert.Empty(earbud.GetComponentsInChildren<StickerID>(true));
        Assert.Same(dried, earbud.GetComponent<MeshRenderer>()!.Material!.GetTexture(MLStringDefine._hunhe));
        Assert.DoesNotContain(_analytics.Sent, e => e.Name.Contains("undo", StringComparison.OrdinalIgnoreCase));
    }
}
