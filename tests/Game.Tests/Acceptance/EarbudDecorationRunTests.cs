/*
 * Runs a day-four order until the earbud decoration step has come and gone, then checks the scene
 * while the game is still running. Stickers of both kinds and visible ink must sit on the phone
 * manager's glue object.
 */
using CaseStudio.Engine;
using Xunit.Abstractions;

namespace CaseStudio.Game.Tests.Acceptance;

[Collection("Game")]
public sealed class EarbudDecorationRunTests(ITestOutputHelper output)
{
    [Fact]
    public void A_player_on_day_four_decorates_the_earbud_case_of_a_matching_set_by_pointer()
    {
        using var game = new PlayedGame(day: 4, order: 1);
        var decorated = false;
        game.Player.StepStarted += name => decorated |= name == "AirPod_StepDecoration";
        // Without the flag the wait would end at once, since no decoration step is active before
        // the first one starts either.
        game.Player.PlayUntil(() => decorated && !Runtime.FindObjectsOfType<AirPod_StepDecoration>().Any(s => s.SceneObject.ActiveInHierarchy));
        output.WriteLine("pressed: " + string.Join(", ", game.Player.Pressed) + $"; {game.Player.Strokes} strokes");
        output.WriteLine("steps: " + string.Join(" ", game.Player.Steps));
        var manager = GameSceneManager.Instance!;
        Assert.NotEmpty(manager._2DSticker);
        Assert.NotEmpty(manager._3DSticker);
        var ink = PaintLayers.Find(PhoneManager.Instance!.Phone_Glue!, "_MainTex")!.Current!.Pixels;
        // Byte i * 4 + 3 is the fourth of pixel i, its alpha: pixel 2 reads byte 11.
        Assert.Contains(Enumerable.Range(0, ink.Length / 4), i => ink[i * 4 + 3] > 128);
        Assert.All(manager._2DSticker.Concat(manager._3DSticker), s => Assert.True(s.Transform.IsChildOf(PhoneManager.Instance!.Phone_Glue!.Transform)));
    }
}
