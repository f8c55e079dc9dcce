using CaseStudio.Engine;
using CaseStudio.Game.Tests.Fakes;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

/// <summary>The earbud case's stencil: the same layer loop on the earbud case, with its own designs, ending in the drag peel.</summary>
[Collection("Game")]
public sealed class EarbudStencilTests : IDisposable
{
    readonly FakeAnalytics _analytics = new();

    public void Dispose() => CoreServices.Analytics = InactiveServices.Instance;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void An_earbud_stencil_sprays_each_layer_in_its_colour_and_the_drag_peel_ends_the_step_once(int design)
    {
        // Day 2 keeps the phone case short; the stencil tile sets the same switch on its own day.
        using var game = new GameHost(day: 2);
        GameSettingPrefs.StencilTimes = design;
        var play = new EarbudPlayer(game);
        play.StartOrder(PrepareType.Spray);
        play.Continue();
        play.FinishPhoneCase();
        play.Continue();
        CoreServices.Analytics = _analytics;
        Assert.True(game.Until(() => Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>() != null, 5f));
        Runtime.FindObjectOfType<AirPod_FeatureSelectPopUp>()!.OnStencilAction();
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());
        var paint = play.WaitForStep<AirPod_StepPaint>();
        var run = paint.Stencil!;
        var completions = 0;
        paint.OnNextClick += () => completions++;

        Assert.True(game.Until(() => run.Spraying, 5), "the first paper never lay down");
        var stencil = run._curStencil!;
        Assert.Equal(design, run.stencilIndex);
        for (var k = 0; k < stencil.MaskTextures.Length; k++)
        {
            Assert.True(game.Until(() => run.Spraying, 5), $"layer {k} never became sprayable");
            Assert.Equal($"{k + 1}/{stencil.MatTextures.Length}", game.GameManager().FillAmount!._Text!.Content);
            Assert.Equal(MLStringDefine.AllColorList[stencil.ColorIndex[k]], BrushManager.Instance!.ActiveToolColor());
            for (var strokes = 0; run.stencilStep == k && strokes < 30; strokes++) play.Scrub();
            Assert.Equal(k + 1, run.stencilStep);
        }
        Assert.True(game.Until(() => run.FinalPeel, 5));
        Assert.False(paint.m_Next!.IsShown);
        run.OnDrag(500);
        run.OnDrag(500);
        Assert.True(game.Until(() => completions > 0, 5), "the peel never ended the step");
        game.Host.Frames(30);

        Assert.Equal(1, completions);
        Assert.NotNull(PhoneManager.Instance!.Texture2D);
        Assert.Contains(_analytics.Sent, e => e.Name == "stateCompleted" && (int)e.Params["stateID"] == 9);
    }
}
