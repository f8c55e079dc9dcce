/*
 * Builds a scene holding just the chest pop-up. Art and templates are registered and the plug-in
 * core is set up first, then the canvas and scene manager are made, and the key count is filled
 * before the pop-up is created.
 */
using CaseStudio.Engine;
using CaseStudio.Game;
using CaseStudio.Game.Art;
using Quillat.QLPlugins;

namespace CaseStudio.App.Demos;

/// <summary>The chest pop-up with three keys held: taps on the chests open them.</summary>
public sealed class ChestDemo : IDemoScene
{
    public string Name => "chest-demo";

    public void Build()
    {
        GameArt.Register();
        SideModeTemplates.Register();
        QLPCore.Setup();
        var canvas = UiKit.Canvas("GameUIRoot");
        canvas.AddComponent<GameUIRoot>();
        UiKit.Image(UiKit.Fill(canvas.Transform, "Backdrop"), Color.White, ArtPaths.Backdrop);
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>()._Canvas = canvas.Transform;
        KeychainControl.GetInstance().SetKeyCount(KeychainControl.MaxKeys);
        OpenChestPopup.Create();
    }
}
