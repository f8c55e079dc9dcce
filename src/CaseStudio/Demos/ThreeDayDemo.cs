using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Art;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>The three-day calendar on its second day, open over the play scene's canvas; a tap on a tile or Claim claims it.</summary>
public sealed class ThreeDayDemo : IDemoScene
{
    public string Name => "three-day-demo";

    public void Build()
    {
        GameArt.Register();
        SideModeTemplates.Register();
        ResultTemplates.Register();
        QLPCore.Setup();
        var canvas = UiKit.Canvas("GameUIRoot");
        canvas.AddComponent<GameUIRoot>();
        UiKit.Image(UiKit.Fill(canvas.Transform, "Backdrop"), Color.White, ArtPaths.Backdrop);
        var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager._Canvas = canvas.Transform;
        var records = GameDBManager.Instance?.normalData;
        if (records != null && records.ThreeDaySignInFos.Count == 0) records.AddThreeDaySignData(new SignInFo(Clock.Now.AddDays(-1), true));
        ThreeDayPopUp.Creat()?.Init();
        new SceneObject("ThreeDaySignData").AddComponent<ThreeDaySignData>().InitData();
    }
}
