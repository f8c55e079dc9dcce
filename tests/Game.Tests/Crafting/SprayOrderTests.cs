using CaseStudio.Engine;
using CaseStudio.Game.Tests.Flow;

namespace CaseStudio.Game.Tests.Crafting;

[Collection("Game")]
public sealed class SprayOrderTests
{
    [Fact]
    public void Debug_dryer()
    {
        using var game = new GameHost(day: 4, small: 1);
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        var player = SprayOrderPlayer.Start();
        Assert.True(game.Until(() => player.Started.Any(s => s.Step == "StepDry"), 60));
        game.Seconds(2.5f);
        var dry = Runtime.FindObjectOfType<StepDry>()!;
        var before = dry.HairDry!.Transform.Position;
        game.Seconds(0.5f);
        var after = dry.HairDry!.Transform.Position;
        var cam = GameSceneManager.Instance!.MainCamera!;
        var scr = cam.WorldToScreenPoint(after);
        Assert.Fail($"tool {scr} pointer {Input.MousePosition} local {dry.HairDry.Transform.LocalPosition} parent {dry.HairDry.Transform.Parent?.SceneObject.Name} {before} {after} held={Input.GetMouseButton(0)} ui={CaseStudio.Engine.UI.EventSystem.IsPointerOverUI(Input.MousePosition)} {string.Join(",", CaseStudio.Engine.UI.EventSystem.RaycastAll(Input.MousePosition).Select(r => r.Target?.Name))}");
    }
}
