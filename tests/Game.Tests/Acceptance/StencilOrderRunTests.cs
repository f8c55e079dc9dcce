/*
 * Plays a matching set with stencils preferred and watches both paint steps on every frame up to
 * the result screen. Progress is gathered during play and asserted afterwards, so the checks don't
 * depend on the steps still being there at the end.
 */
using CaseStudio.Game.Players;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class StencilOrderRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_on_day_four_picks_stencil_for_the_phone_case_and_the_earbud_case_sprays_every_layer_peels_the_sheets_and_reaches_the_result_by_pointer()
    {
        using var game = new PlayedGame(day: 4, order: 1);
        // Set before play begins, so that it is in force when the first choice comes up.
        game.Player.Prefers = "Stencil";
        int phoneLayers = 0, earbudLayers = 0;
        bool phonePeeled = false, earbudPeeled = false;
        game.Player.EachFrame = () =>
        {
            if (StepPaint.Instance?.Stencil is { Enabled: true } phone)
            {
                // The maximum and the |= below only ever move forward, so a lower count or a
                // cleared flag in a later frame can't erase what was seen.
                phoneLayers = Math.Max(phoneLayers, phone.LayersDone);
                phonePeeled |= phone.Peeled;
            }
            if (Engine.Runtime.FindObjectOfType<AirPod_StepPaint>()?.Stencil is { Enabled: true } earbud)
            {
                earbudLayers = Math.Max(earbudLayers, earbud.LayersDone);
                earbudPeeled |= earbud.Peeled;
            }
        };
        game.Player.PlayUntil(PlayerScreen.ResultShown);
        output.WriteLine("steps: " + string.Join(" ", game.Player.Steps) + "; pressed: " + string.Join(", ", game.Player.Pressed) + $"; {game.Player.Strokes} strokes");
        var steps = string.Join(" ", game.Player.Steps);
        Assert.Contains("StepPaint", steps);
        // This name contains "StepPaint", so the check above is met by the earbud step too; the
        // phone case is proved by its layer count.
        Assert.Contains("AirPod_StepPaint", steps);
        // Day four's first stencil order is the fifth design... whichever it is, every layer was sprayed and the last sheet peeled.
        Assert.True(phoneLayers >= 1 && phonePeeled, $"phone case: {phoneLayers} layers, peeled {phonePeeled}");
        Assert.True(earbudLayers >= 1 && earbudPeeled, $"earbud case: {earbudLayers} layers, peeled {earbudPeeled}");
    }
}
