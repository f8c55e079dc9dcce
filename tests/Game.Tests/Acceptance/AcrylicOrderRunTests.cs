/*
 * Plays one order of day two with the scripted player sent to the acrylic maker, then checks its
 * first two steps, a completed shape and the recorded acrylic data.
 */
using CaseStudio.Game.Players;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class AcrylicOrderRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_on_day_two_picks_acrylic_shapes_the_case_with_the_pen_and_books_the_order_by_pointer()
    {
        using var game = new PlayedGame(day: 2, order: 1);
        game.Player.Prefers = "Acrylic";
        var shaped = false;
        // Latches: one frame with the target's morpher complete is enough, and later frames with
        // no target or no morpher leave it true.
        game.Player.EachFrame = () => shaped |= PhoneManager.Instance?.TargetOp?.GetComponent<ShapesMorpher>() is { IsComplete: true };
        game.Player.PlayUntil(PlayerScreen.ResultShown);
        output.WriteLine("steps: " + string.Join(" ", game.Player.Steps) + "; pressed: " + string.Join(", ", game.Player.Pressed) + $"; {game.Player.Strokes} strokes");
        Assert.StartsWith("StepAcrylic StepGlitter", string.Join(" ", game.Player.Steps));
        Assert.True(shaped);
        Assert.NotNull(RecordMakedInfo.AcrylicData);
    }
}
