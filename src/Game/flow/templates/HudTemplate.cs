using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The workshop HUD that stays through the order: the coin bar, the row of step lights, and the
/// step light template the row is made from.
/// </summary>
public static class HudTemplate
{
    static readonly Vector2 Top = new(0.5f, 1f), TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);
    const float LightSize = 104f;

    public static void Register() => Resources.Register(MLStringDefine.UILightImage, BuildLight);

    /// <summary>Builds the HUD under the play scene's canvas; answers the parent of the step lights.</summary>
    public static Transform Build(Transform canvas, Transform stepUi)
    {
        var coins = UiKit.Rect(canvas, "CoinBar", TopRight, new Vector2(-190, -80), new Vector2(280, 90));
        UiKit.Image(coins, Palette.Panel, ArtPaths.Pill, sliced: true);
        UiKit.Image(UiKit.Rect(coins, "Coin", new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(76, 76)), Color.White, ArtPaths.Icon("coin"));
        var count = UiKit.Text(UiKit.Rect(coins, "Count", Centre, new Vector2(30, 0), new Vector2(180, 80)), "", Palette.BodySize, Palette.Text, TextAnchor.MiddleRight);
        coins.SceneObject.AddComponent<CoinBar>().Count = count;

        // The lights share the top bar with the coins: the row keeps to the part left of the coin bar,
        // so even six steps stay clear of it.
        return UiKit.Row(stepUi, "StepLights", Top, new Vector2(-165, -80), new Vector2(700, LightSize), 14);
    }

    static SceneObject BuildLight()
    {
        var root = new SceneObject("UILightImage", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(LightSize, LightSize);
        var light = root.AddComponent<UILightImage>();
        light.Image_Bg = UiKit.Image(UiKit.Fill(root.Transform, "Image_Bg"), Color.White);
        light.Image_CurBg = UiKit.Image(UiKit.Fill(root.Transform, "Image_CurBg"), Color.White);
        light.Image_CurStep = UiKit.Image(UiKit.Rect(root.Transform, "Image_CurStep", Centre, Vector2.Zero, new Vector2(64, 64)), Palette.TextOnPrimary);
        light.Image_Compelete = UiKit.Image(UiKit.Rect(root.Transform, "Image_Compelete", new Vector2(1, 0), new Vector2(-12, 12), new Vector2(40, 40)), Color.White);
        return root;
    }
}
