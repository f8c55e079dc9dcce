using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using Quillat.QLPlugins;

namespace CaseStudio.Game.Tests.Rules;

/// <summary>
/// A play scene's UI as far as the side modes' pop-ups need it: the UI root, the director with its
/// canvas, the templates, and adverts that pay at once.
/// </summary>
public static class PopupScene
{
    public static GameSceneManager Build(RewardedMode adverts = RewardedMode.Always)
    {
        QLPStandIn.Settings = StandInSettings.Defaults with
        {
            Rewarded = adverts,
            RewardedCountdownSeconds = 0,
            RewardedFirstLoadSeconds = 0,
            RewardedReloadSeconds = 0,
            Interstitial = InterstitialMode.Never,
        };
        QLPCore.Setup();
        SideModeTemplates.Register();
        SkinOfferTemplates.Register();
        var canvas = UiKit.Canvas("GameUIRoot");
        canvas.AddComponent<GameUIRoot>();
        var manager = new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        manager._Canvas = canvas.Transform;
        return manager;
    }

    /// <summary>Taps the middle of a button as a finger would.</summary>
    public static void Tap(HeadlessHost host, Component? target)
    {
        Assert.NotNull(target);
        Assert.True(target.SceneObject.ActiveInHierarchy, target.SceneObject.Name + " is not shown");
        var rt = target.SceneObject.RectTransform!;
        host.Tap(rt.LocalToScreen(rt.Rect.Center));
    }

    public static bool Shown(Component? c) => c.Exists() && c.SceneObject.ActiveInHierarchy;

    public static Vector2 Centre(Component c) => c.SceneObject.RectTransform!.LocalToScreen(c.SceneObject.RectTransform.Rect.Center);
}
