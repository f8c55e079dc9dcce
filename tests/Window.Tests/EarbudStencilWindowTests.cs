using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day four's matching set with its earbud case made with the stencil, played in the real window by
/// the scripted player in one run: every step's start, a sheet over the earbud case, the case once the
/// last sheet is peeled off and the photograph of both cases.
/// </summary>
[Trait("Category", "Window")]
public class EarbudStencilWindowTests
{
    const string Scene = "earbud-stencil-order";

    // The earbud case where it rests in the work view of the 540 × 960 frame (rows from the top).
    const int X0 = 150, X1 = 390, Y0 = 255, Y1 = 485;

    // The sheet's light paper.
    static bool Paper(byte r, byte g, byte b) => r > 236 && g > 226 && b > 212 && b < 252;

    [SkippableFact]
    public void The_earbud_case_is_sprayed_through_its_sheets_peeled_and_the_photograph_shows_its_stencil_beside_the_phone_case()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, Scene, Scene, 4600, 300);
        Assert.Equal(["wish-scrolled", "sheet", "peel", "peeled", "earbud-decorating", "earbud-decorated", "result"], run.Moments);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration", "AirPod_StepGlue", "AirPod_StepPaint", "AirPod_StepDecoration"], StepTools.AssertShown(run));
        var shots = run.Shots;

        var sheet = Count(shots["sheet"], X0, X1, Y0, Y1, Paper);
        var painted = Count(shots["sheet"], X0, X1, Y0, Y1, Strong);
        Assert.True(sheet > 25_000, $"no sheet lies over the earbud case ({sheet} paper pixels)");
        var peeledPaper = Count(shots["peeled"], X0, X1, Y0, Y1, Paper);
        var peeled = Count(shots["peeled"], X0, X1, Y0, Y1, Strong);
        Assert.True(peeledPaper < sheet / 4, $"the sheet still covers the earbud case after the peel ({peeledPaper} paper pixels)");
        Assert.True(peeled > painted + 3000, $"the peeled earbud case shows too little of the stencil's paint ({peeled} coloured pixels, {painted} under the sheet)");

        // The photograph holds both cases: the earbud case, right of the phone case, with the stencil's paint.
        var photo = shots["result"];
        var earbud = Count(photo, 290, 440, 270, 400, Strong);
        var phone = Count(photo, 100, 225, 205, 440, Strong);
        Assert.True(earbud > 1500 && phone > 8000, $"the photograph does not show both painted cases ({phone} phone, {earbud} earbud coloured pixels)");
    }
}
