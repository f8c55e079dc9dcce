using CaseStudio.Engine;
using CaseStudio.Game.Players;
using CaseStudio.Game.Tests.Flow;
namespace CaseStudio.Game.Tests.Crafting;
[Collection("Game")]
public sealed class ZzProbe
{
    [Fact]
    public void Probe()
    {
        using var game = new GameHost(day: 8, small: 1);
        GameSettingPrefs.AirPodCustomersCout = 0;
        GameSettingPrefs.HaveCheckFirstPlay = true;
        GameSettingPrefs.NoAds = true;
        game.Boot(MLStringDefine.PhoneScene);
        MissionManager.Instance!.PrepareType = PrepareType.StringPull;
        MissionManager.Instance.PaintSelect = false;
        var player = new ScriptedPlayer(game.Host);
        player.PlayUntil(() => GameSceneManager.Instance!.StepPalette.SceneObject.ActiveInHierarchy, 60f);
        var g = PhoneManager.Instance!.Phone_Glue!;
        var cam = GameSceneManager.Instance!.MainCamera!;
        var root = PhoneRoot.Instance!;
        var msg = $"phone pos {g.Transform.Position} back normal {g.Transform.TransformDirection(-System.Numerics.Vector3.UnitZ)} up {g.Transform.TransformDirection(System.Numerics.Vector3.UnitY)} lossy {g.Transform.LossyScale}\n root {root.Transform.Position} euler {root.Transform.EulerAngles} phone local {root.Phone!.LocalPosition} {root.Phone.LocalEulerAngles}\n cam {cam.Transform.Position} {cam.Transform.EulerAngles} fwd {cam.Transform.Forward} fov {cam.FieldOfView} parent {cam.Transform.Parent?.SceneObject.Name} {cam.Transform.Parent?.Position}\n screen {Screen.Width}x{Screen.Height} steps {string.Join(" ", player.Steps)}";
        Assert.Fail(msg);
    }
}
