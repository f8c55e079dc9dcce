using System.Globalization;
using System.Text.RegularExpressions;
using static CaseStudio.Window.Tests.ScreenCheck;

namespace CaseStudio.Window.Tests;

/// <summary>
/// Day four's matching set played in the real window by the earbud decoration player, each moment
/// photographed in the frame the player marks it: the phone case's sticker list after a tap on the
/// sticker wish's bubble, and the earbud case before and after its sticker, decoration and pen.
/// </summary>
[Trait("Category", "Window")]
public partial class EarbudDecorationWindowTests
{
    const string Scene = "earbud-decoration-order";

    // The earbud case where it rests in the work view of the 540 × 960 frame (rows from the top).
    const int X0 = 150, X1 = 390, Y0 = 280, Y1 = 485;

    [GeneratedRegex(@"earbud-decoration-order: wanted sticker at (-?\d+) (-?\d+)")]
    private static partial Regex Wanted();

    // The pen's cool ink over the warm spray.
    static bool Ink(byte r, byte g, byte b) => Math.Max(g, b) > 150 && r < 120;

    // The heart sticker's and the bow's pink.
    static bool Pink(byte r, byte g, byte b) => r > 220 && g < 150 && b > 120;

    [SkippableFact]
    public void The_bubble_tap_brings_the_wanted_sticker_into_the_list_and_the_earbud_case_shows_its_sticker_decoration_and_pen_strokes()
    {
        var display = GameProcess.Display();
        var run = MarkedRun.Play(display, Scene, Scene, 4200, 300);
        Assert.Equal(["wish-scrolled", "earbud-decorating", "earbud-decorated", "result"], run.Moments);
        Assert.Equal(["StepGlue", "StepPaint", "StepDry", "StepGlitter", "StepDecoration", "AirPod_StepGlue", "AirPod_StepPaint", "AirPod_StepDry", "AirPod_StepDecoration"], StepTools.AssertShown(run));
        var pictures = run.Shots;

        // The wanted sticker's list entry, where the player saw it after the tap (screen y is up).
        var wanted = Wanted().Match(run.Log);
        Assert.True(wanted.Success, "the player never found the wanted sticker in the list");
        var list = pictures["wish-scrolled"];
        var wx = int.Parse(wanted.Groups[1].Value, CultureInfo.InvariantCulture);
        var wy = list.Height - int.Parse(wanted.Groups[2].Value, CultureInfo.InvariantCulture);
        // The list had been wheeled far past its start: only the tap brings the wanted entry back to the first place.
        Assert.InRange(wx, 0, 140);
        Assert.InRange(wy, list.Height * 3 / 4, list.Height);
        var art = Count(list, wx - 40, wx + 40, wy - 40, wy + 40, Vivid);
        Assert.True(art > 400, $"no sticker picture at the wanted entry ({art} coloured pixels at {wx}, {wy})");

        var before = pictures["earbud-decorating"];
        var after = pictures["earbud-decorated"];
        var changed = ScreenCheck.Changed(before, after, X0, X1, Y0, Y1, threshold: 90);
        Assert.True(changed > 3000, $"the earbud case hardly changed when decorated ({changed} pixels)");
        var ink = Count(after, X0, X1, Y0, Y1, Ink) - Count(before, X0, X1, Y0, Y1, Ink);
        Assert.True(ink > 600, $"no pen strokes on the earbud case ({ink} ink pixels)");
        var pink = Count(after, X0, X1, Y0, Y1, Pink) - Count(before, X0, X1, Y0, Y1, Pink);
        Assert.True(pink > 300, $"no sticker or decoration on the earbud case ({pink} pink pixels)");

        // The result's photograph holds both cases: the earbud case, right of the phone case, painted and penned.
        var photo = pictures["result"];
        var earbud = Count(photo, 290, 440, 270, 400, Strong);
        var phone = Count(photo, 100, 225, 205, 440, Strong);
        Assert.True(earbud > 6000 && phone > 8000, $"the photograph does not show both painted cases ({phone} phone, {earbud} earbud coloured pixels)");
    }
}
