using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Earbud;

[Collection("Game")]
public sealed class EarbudStencilTests
{
    [Fact]
    public void An_earbud_stencil_case_is_sprayed_freely_and_its_paint_step_offers_next_once_paint_lands()
    {
        using var game = new GameHost(day: 2);
        var play = new EarbudPlayer(game);
        play.StartOrder(PrepareType.Spray);
        play.Continue();
        play.FinishPhoneCase();
        play.Continue();
        // What the stencil tile sets on a later day, when it is open: a spray order through stencils.
        GameSettingPrefs.StencilPaint = true;
        play.ChooseEarbudMaker(EarbudMaker.Spray);
        play.GlueAll(play.WaitForStep<AirPod_StepGlue>());

        var paint = play.WaitForStep<AirPod_StepPaint>();
        play.Scrub();

        Assert.True(game.Until(() => paint.m_Next!.IsShown, 2f), "the stencil paint step never offered Next");
    }
}
