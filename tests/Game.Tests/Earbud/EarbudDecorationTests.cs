using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudDecorationTests
{
    /// <summary>
    /// A matching set played through its phone case; its earbud case is then made as on day 4, when it
    /// ends in a decoration, through glue, paint and dry up to the decoration.
    /// </summary>
    internal static AirPod_StepDecoration Decorating(GameHost game, EarbudPlayer play)
    {
        play.StartOrder(PrepareType.Spray);
        play.Continue();
        play.FinishPhoneCase();
        play.Continue();
        GameSettingPrefs.ShowDay = 4;
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());
        play.PaintAndDry();
        var step = play.WaitForStep<AirPod_StepDecoration>();
        Assert.True(game.Until(() => step.m_Cancle!.SceneObject.ActiveSelf, 3f), "the tray never slid in");
        return step;
    }

    static int Inked(PaintableTexture pen)
    {
        var pixels = pen.Texture!.Pixels;
        var n = 0;
        for (var i = 3; i < pixels.Length; i += 4) if (pixels[i] > 0) n++;
        return n;
    }

    [Fact]
    public void An_earbud_case_is_decorated_with_its_own_marker_and_ends_without_wishes_or_a_key()
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        var step = Decorating(game, play);
        var manager = GameSceneManager.Instance!;
        Assert.Same(step, StepDecoration.Instance);
        Assert.Null(step.StickerWish);
        Assert.Null(step.DecorationWish);
        Assert.Null(step.MarkWish);
        Assert.Equal(MLStringDefine.Marker_002, step.m_MarkPenModle!.Name);
        Assert.Equal(StepDecoration.EarbudMarkerPosition, step.m_MarkPenModle.Transform.LocalPosition);
        Assert.NotEmpty(step.content_2D!.Children);

        step.OnMarkClick();
        Assert.Equal(PaintType.MarkPen, manager.PaintType);
        Assert.True(step.m_MarkPenModle.ActiveSelf, "the marker was not taken");
        step.On2DClick();
        Assert.False(step.m_MarkPenModle.ActiveSelf);

        var ends = 0;
        step.OnNextClick += () => ends++;
        play.TapUi(step.m_NextBtn!.SceneObject);
        Assert.True(game.Until(() => ends == 1, 6f), "Next never ended the decoration");
        Assert.False(step.SceneObject.ActiveSelf);
        Assert.True(game.Until(() => manager.AirPodOverTimes == 1, 10f), "the earbud case never reached its end");
    }

    [Fact]
    public void Cancel_takes_every_stroke_off_the_earbud_case_and_sends_no_undo_event()
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        var step = Decorating(game, play);
        play.DrawWithPen(step);
        var analytics = new Fakes.FakeAnalytics();
        CoreServices.Analytics = analytics;

        step.m_Cancle!.OnClick.Invoke();
        game.Host.Frame();

        Assert.Empty(GameSceneManager.Instance!._2DSticker);
        var pen = PhoneManager.Instance!.Phone_Glue!.GetComponentsInChildren<PaintableTexture>(true).Last();
        Assert.Equal(0, Inked(pen));
        Assert.DoesNotContain(analytics.Sent, e => e.Name == MLStringDefine.UndoPressedEvent);
    }
}
