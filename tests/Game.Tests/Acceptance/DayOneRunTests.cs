/*
 * Plays day one's first order up to its end, relaunches on the same data and plays it again. Saved
 * state is read at each stage, to show that an order whose result was never left changes no
 * progress and can be replayed.
 */
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class DayOneRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_fresh_install_plays_the_first_order_of_day_one_by_pointer_and_a_relaunch_finds_it_as_it_was()
    {
        using var game = new PlayedGame();
        var fresh = SavedState.Read(game.DbPath);
        Assert.Equal(new SavedState(0, 1, 1, 0, "no database"), fresh);

        game.PlayToOrderEnd();
        output.WriteLine("pressed: " + string.Join(", ", game.Player.Pressed) + $"; {game.Player.Strokes} strokes");
        Assert.Equal(["StepPaint", "StepDry"], game.Player.Steps);
        Assert.Equal(1, GameSceneManager.Instance!.EndedTimes);
        // Nothing is booked before the result is left, so an order closed at its end pays nothing twice.
        var ended = SavedState.Read(game.DbPath);
        // Integrity is copied across because it read "no database" on the fresh install; every
        // other field must be unchanged.
        Assert.Equal(fresh with { Integrity = ended.Integrity }, ended);

        game.Relaunch();
        var relaunched = SavedState.Read(game.DbPath);
        Assert.Equal("ok", relaunched.Integrity);
        Assert.Equal(ended with { Integrity = "ok" }, relaunched);

        game.PlayToOrderEnd();
        // The same steps show that the relaunch offers the same order again.
        Assert.Equal(["StepPaint", "StepDry"], game.Player.Steps);
    }
}
