using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day four's matching set with its earbud case made by the pop-it maker, played in the real window by
/// the scripted player in one run: every step's start, the sprayed earbud pop-it, half its bubbles
/// popped and the photograph of both cases.
/// </summary>
[Trait("Category", "Window")]
public class EarbudPopItWindowTests
{
    const string Scene = "earbud-popit-order";

    // The earbud pop-it at work on the 540 × 960 frame (rows from the top).
    const int X0 = 60, X1 = 480, Y0 = 180, Y1 = 540;

    static int Changed(Png a, Png b) => ScreenCheck.Changed(a, b, X0, X1, Y0, Y1);

    [SkippableFact]
    public void The_earbud_pop_it_is_sprayed_sponged_and_popped_and_the_photograph_shows_it_beside_the_phone_case()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, Scene, Scene, 4600, 300);
        Assert.Equal(["wish-scrolled", "sprayed", "sponge-mid", "half-popped", "popped", "result"], run.Moments);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration", "AirPod_StepPopItPaint", "AirPod_StepPopItDry", "AirPod_StepPopItPlay"], StepTools.AssertShown(run));
        var starts = run.Starts.ToDictionary(s => s.Step, s => s.Shot);
        var shots = run.Shots;

        var bare = Count(starts["AirPod_StepPopItPaint"], X0, X1, Y0, Y1, Strong);
        var sprayed = Count(shots["sprayed"], X0, X1, Y0, Y1, Strong);
        Assert.True(sprayed > bare + 8000, $"too little paint on the earbud pop-it ({sprayed} coloured pixels, {bare} bare)");
        var popped = Changed(starts["AirPod_StepPopItPlay"], shots["half-popped"]);
        Assert.True(popped > 600, $"the popped bubbles look like the standing ones ({popped} pixels changed)");

        // The photograph holds both cases: the earbud pop-it, right of the phone case, with its paint.
        var photo = shots["result"];
        var earbud = Count(photo, 290, 440, 270, 400, Strong);
        var phone = Count(photo, 100, 225, 205, 440, Strong);
        Assert.True(earbud > 1200 && phone > 8000, $"the photograph does not show both painted cases ({phone} phone, {earbud} earbud coloured pixels)");
    }
}
