using System.Numerics;
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Acceptance;

/// <summary>
/// The desk is where the case is worked on: from the first order to the fifth (the maker choice that
/// day two brings moves the desk to its work place) it stays shown, in one spot, in the camera's view.
/// </summary>
[Collection("Game")]
public sealed class WorkshopDeskTests
{
    [Fact]
    public void The_desk_stands_in_the_same_place_under_the_case_at_every_step_of_the_first_five_orders()
    {
        using var game = new PlayedGame(seed: 36);
        var seen = new List<(string Step, bool Shown, Vector3 Top, Vector3 OnScreen)>();
        game.Player.StepStarted += name =>
        {
            var m = GameSceneManager.Instance!;
            var top = m.Desk!.Transform.FindChild("Parts/Top")!;
            seen.Add((name, m.Desk.ActiveInHierarchy, top.Position, m.MainCamera!.WorldToScreenPoint(top.Position)));
        };
        for (var order = 0; order < 5; order++) game.PlayToNextOrder();

        Assert.Contains(seen, s => s.Step == "StepAcrylic"); // a day-two maker went through the maker choice
        var first = seen[0].Top;
        foreach (var (step, shown, top, onScreen) in seen)
        {
            Assert.True(shown, $"{step}: the desk is hidden");
            Assert.True(Vector3.Distance(first, top) < 1e-3f, $"{step}: the desk top moved from {first} to {top}");
            Assert.InRange(onScreen.Y, 0f, Screen.Height);
        }
    }
}
