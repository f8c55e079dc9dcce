/*
 * Runs the game from boot through GameHost and checks the way from the loading screen to the end
 * of the first order. The first test varies how long the game runs before the start tap. The
 * second follows one new player through the scenes visited, then finishes step after step until
 * GameSceneManager counts an ended order.
 */
using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StartUpTests
{
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2f)]
    public void Start_goes_on_at_once_whenever_it_is_tapped(float after)
    {
        using var game = new GameHost();
        game.Boot();
        // 0.2 gives 12 frames and 2 gives 120; after either wait "loading" must still be the one
        // scene visited, so the tap alone moves the game on.
        game.Host.Frames((int)(after * 60));
        Assert.Equal(["loading"], game.Visited);

        game.Tap(StartScreenTemplate.StartButtonPoint.X, StartScreenTemplate.StartButtonPoint.Y);
        Assert.True(game.Until(() => game.Visited.Contains(MLStringDefine.TransitionScene), 0.5f), string.Join(",", game.Visited));
    }

    [Fact]
    public void A_new_player_boots_through_the_start_scenes_into_the_first_order_of_day_one()
    {
        using var game = new GameHost();
        game.Boot();
        game.Tap(StartScreenTemplate.StartButtonPoint.X, StartScreenTemplate.StartButtonPoint.Y);

        Assert.True(game.Until(() => GameSceneManager.Instance.Exists() && game.ActiveStep() != null));
        Assert.Equal(["loading", "Init", "Phone"], game.Visited);
        Assert.Equal(MLStringDefine.PhoneScene, game.ActiveScene);
        Assert.Equal("StepPaint", game.ActiveStep()!.StepName);
        Assert.Equal(1, GameSceneManager.Instance!.CurStep);
        Assert.True(GameSettingPrefs.HaveCheckFirstPlay);
        Assert.False(UIPanel.Instance.Exists());

        var walked = new List<string>();
        // The cap of six stops an order that never ends, and the comparison of walked steps below
        // then fails instead of the test hanging.
        while (GameSceneManager.Instance!.EndedTimes == 0 && walked.Count < 6)
        {
            Assert.True(game.Until(() => game.ActiveStep() != null, 3f));
            var active = game.ActiveStep()!;
            walked.Add(active.StepName);
            // A stand-in's Next sits at a fixed point; a hands-on step shows its Next only once its work is done.
            if (active.Step is PlaceholderStep) game.Tap(StepTemplates.NextButtonPoint.X, StepTemplates.NextButtonPoint.Y);
            else
            {
                active.Next(game.Host);
                // Its interstitial card closes by itself before the next step comes on.
                game.Until(() => game.ActiveStep()?.Step != active.Step, 10f);
            }
            game.Host.Frame();
        }
        Assert.Equal(["StepPaint", "StepDry"], walked);
        Assert.Equal(1, GameSceneManager.Instance.EndedTimes);
        // The step number stays at 2, the last step's own number, when the order ends; it does not
        // move on to 3.
        Assert.Equal(2, GameSceneManager.Instance.CurStep);
    }
}
