using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Art;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>
/// The daily bonus on its third day, open over the play scene's canvas; a tap on the claim button
/// claims day 3. With "--scene rewards-demo" a second tap anywhere after the claim opens the chest
/// pop-up with three keys.
/// </summary>
public sealed class RewardsDemo : IDemoScene
{
    public string Name => "rewards-demo";

    public void Build()
    {
        GameArt.Register();
        SideModeTemplates.Register();
        QLPCore.Setup();
        var canvas = UiKit.Canvas("GameUIRoot");
        canvas.AddComponent<GameUIRoot>();
        UiKit.Image(UiKit.Fill(canvas.Transform, "Backdrop"), Color.White, ArtPaths.Backdrop);
        var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager._Canvas = canvas.Transform;
        GameSettingPrefs.CoinCount = Math.Max(GameSettingPrefs.CoinCount, 1250);
        var records = GameDBManager.Instance?.normalData;
        if (records != null && records.SignInFos.Count == 0)
            for (var i = 2; i >= 1; i--) records.AddSignData(new SignInFo(Clock.Now.AddDays(-i), true));
        var popup = ThirtyDayPopUp.Creat();
        popup?.Init(true);
        new SceneObject("SignData").AddComponent<SignData>().InitData();
    }
}
