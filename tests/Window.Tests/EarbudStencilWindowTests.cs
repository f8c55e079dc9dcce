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

    // The first layer's yellow spray, not the white case, the pink second layer or the desk.
    static bool Yellow(byte r, byte g, byte b) => r > 220 && g > 180 && b < 160 && g - b > 60;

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
        StarShows(shots["sheet"], shots["peeled"]);

        // The photograph holds both cases: the earbud case, right of the phone case, with the stencil's paint.
        var photo = shots["result"];
        var earbud = Count(photo, 290, 440, 270, 400, Strong);
        var phone = Count(photo, 100, 225, 205, 440, Strong);
        Assert.True(earbud > 1500 && phone > 8000, $"the photograph does not show both painted cases ({phone} phone, {earbud} earbud coloured pixels)");
    }

    /// <summary>
    /// A fresh data folder makes the first design, stars. Its big star, found from where its sheet lay (the star sits at the middle of the
    /// sheet's width, 0.51 of its height up, its tips 0.2 of the side out, one tip straight up): the peeled
    /// case is yellow along the star's tips and not in the gaps between them.
    /// </summary>
    static void StarShows(Png sheetShot, Png peeledShot)
    {
        var (x0, x1, y0, y1) = SheetBox(sheetShot);
        var side = (x1 - x0 + y1 - y0) / 2f;
        float cx = (x0 + x1) / 2f, cy = y1 - 0.51f * side, outer = 0.2f * side;
        double Share(float angle, float r)
        {
            var a = angle * MathF.PI / 180;
            int x = (int)(cx + MathF.Sin(a) * r), y = (int)(cy - MathF.Cos(a) * r);
            return Count(peeledShot, x - 3, x + 4, y - 3, y + 4, Yellow) / 49.0;
        }
        var tips = Enumerable.Range(0, 5).Select(k => Share(72 * k, 0.5f * outer)).Append(Share(0, 0)).Average();
        var gaps = Enumerable.Range(0, 5).Select(k => Share(36 + 72 * k, 0.8f * outer)).Average();
        Assert.True(tips > 0.6, $"the star's middle and tips are only {tips:P0} yellow (sheet at {x0}-{x1} × {y0}-{y1})");
        Assert.True(gaps < 0.15, $"the gaps between the star's tips are {gaps:P0} yellow: the paint is no star (sheet at {x0}-{x1} × {y0}-{y1})");
    }

    /// <summary>The sheet's square on screen: the columns and rows mostly of its paper.</summary>
    static (int X0, int X1, int Y0, int Y1) SheetBox(Png shot)
    {
        var cols = Enumerable.Range(X0 - 40, X1 - X0 + 80).Where(x => Count(shot, x, x + 1, Y0 - 40, Y1 + 40, Paper) > 100).ToList();
        var rows = Enumerable.Range(Y0 - 40, Y1 - Y0 + 80).Where(y => Count(shot, X0 - 40, X1 + 40, y, y + 1, Paper) > 100).ToList();
        Assert.True(cols.Count > 100 && rows.Count > 100, "the sheet's square is not to be found");
        return (cols.Min(), cols.Max() + 1, rows.Min(), rows.Max() + 1);
    }
}
