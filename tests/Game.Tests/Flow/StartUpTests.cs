using CaseStudio.Engine;

namespace CaseStudio.Game.Tests.Flow;

[Collection("Game")]
public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_boots_through_the_start_scenes_into_the_first_order_of_day_one()
    {
        using var game = new GameHost();
        game.Boot();
        var button = StartScreenLook.Button;
        game.Tap(button.X + button.Z / 2, button.Y + button.W / 2);

        Assert.True(game.Until(() => GameSceneManager.Instance.Exists() && game.ActiveStep() != null));
        Assert.Equal(["loading", "Init", "Phone"], game.Visited);
        Assert.Equal(MLStringDefine.PhoneScene, game.ActiveScene);
        Assert.Equal("StepPaint", game.ActiveStep()!.StepName);
        Assert.Equal(1, GameSceneManager.Instance!.CurStep);
        Assert.True(GameSettingPrefs.HaveCheckFirstPlay);
        Assert.False(UIPanel.Instance.Exists());
    }
}
