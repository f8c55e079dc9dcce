using CaseStudio.Game.Players;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class DayOneRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_fresh_install_plays_the_first_order_of_day_one_through_pointer_input_alone()
    {
        using var game = new PlayedGame();
        game.PlayToOrderEnd();
        output.WriteLine("steps: " + string.Join(" ", game.Player.Steps));
        output.WriteLine("pressed: " + string.Join(" ", game.Player.Pressed));
        output.WriteLine(PlayerScreen.Describe());
    }
}
