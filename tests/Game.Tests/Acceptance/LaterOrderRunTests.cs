using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class LaterOrderRunTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1, 2, "StepGlue StepPaint StepDry")]
    // Day two's first order is sprayed or acrylic as the order table deals it; either way glitter comes last.
    [InlineData(2, 1, "StepAcrylic StepGlitter|StepGlue StepPaint StepDry StepGlitter")]
    public void A_player_further_on_plays_the_order_in_hand_to_its_end_by_pointer(int day, int order, string steps)
    {
        using var game = new PlayedGame(day: day, order: order);
        game.PlayToOrderEnd();
        output.WriteLine("pressed: " + string.Join(", ", game.Player.Pressed) + $"; {game.Player.Strokes} strokes");
        Assert.Contains(string.Join(" ", game.Player.Steps), steps.Split('|'));
        Assert.Equal((day, order), (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex));
    }
}
