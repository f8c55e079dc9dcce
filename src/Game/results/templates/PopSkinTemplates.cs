/*
 * Builds the pop-up that offers skins for coins or a video, and registers it under the panel's
 * template path. Build lays out the title, balance, close button, an empty row and two reshuffle
 * buttons, and stores what the panel needs in PopSkinPanelControl. Card makes the single hidden
 * card that the panel copies into the row, with the states of its button and cover already in
 * place. Light adds the same gold rim to all of these buttons except the close button.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Skins;

namespace CaseStudio.Game.Results;

/// <summary>The pop-up skin offer: a row of up to three cards, the reshuffle buttons, the balance and the close button.</summary>
public static class PopSkinTemplates
{
    /// <summary>
    /// Three cards side by side take 3 × 228 = 684 of the row's 760, leaving 76 for the gaps.
    /// </summary>
    public static readonly Vector2 CardSize = new(228, 420);

    /// <summary>Where the panel's buttons sit on the reference canvas, from its bottom left.</summary>
    public static readonly Vector2 ReshufflePoint = new(540, 630), ClosePoint = new(950, 1340);

    /// <summary>The claim button of the card at a row place (see <see cref="PopSkinPanelControl.CardPositions"/>).</summary>
    const float RowY = -130f;

    /// <summary>
    /// Only the builder is handed over here; the tree is made when the registry calls it.
    /// </summary>
    public static void Register() => Resources.Register(PopSkinPanelControl.TemplatePath, Build);

    static SceneObject Build()
    {
        var root = UiKit.Root("PopSkinPanel");
        var panel = root.SceneObject.AddComponent<PopSkinPanelControl>();
        UiKit.Dim(root);
        // This panel is centred on the root, so a canvas point becomes a position in it by
        // subtracting the canvas centre, (540, 960). Moving the panel would shift the close and
        // reshuffle buttons away from their public points.
        var card = UiKit.Panel(root, "UIRoot", UiKit.Centre, new Vector2(0, 0), new Vector2(860, 900)).Transform;
        UiKit.Label(card, "Title", "New skins!", Palette.TitleSize, Palette.Text, UiKit.Top, new Vector2(0, -80), new Vector2(600, 100));
        // (950, 1340) less the centre gives (410, 380), near the top right corner of the 860 by
        // 900 panel.
        panel.m_CloseBtn = UiKit.IconButton(card, "Close", ArtPaths.Icon("close"), Palette.TextMuted, UiKit.Centre, ClosePoint - new Vector2(540, 960), new Vector2(96, 96));
        var coins = UiKit.Image(UiKit.Rect(card, "Coins", UiKit.Top, new Vector2(0, -175), new Vector2(240, 84)), Palette.PanelInset, ArtPaths.Pill, sliced: true);
        UiKit.Icon(coins.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(46, 0), new Vector2(70, 70));
        // Aligned right, so the last digit keeps its place as the balance gains or loses digits.
        panel.m_CoinsDisplay = UiKit.Label(coins.Transform, "Count", "", Palette.BodySize, Palette.Text, UiKit.Centre, new Vector2(26, 0), new Vector2(160, 76), TextAnchor.MiddleRight);

        // The row stays empty here; the card template is built beside it and not in it, so it is
        // not counted among the row's children.
        panel.m_SkinpGroup = UiKit.Rect(card, "Row", UiKit.Centre, new Vector2(0, RowY), new Vector2(760, 560));
        panel.m_Skinprefab = Card(card);
        panel.m_GraymMat = UIMaterial.Grey;

        // Gives (0, -330). Both reshuffle buttons use this place and the same size, so the video
        // one, built later, covers the coin one while both are active.
        var reshuffle = ReshufflePoint - new Vector2(540, 960);
        panel.m_CoinChoice = UiKit.Pressable(UiKit.Rect(card, "CoinChoice", UiKit.Centre, reshuffle, new Vector2(460, 140)), Palette.Primary, ArtPaths.Button, sliced: true);
        Light(panel.m_CoinChoice.Transform);
        UiKit.Label(panel.m_CoinChoice.Transform, "Label", "Reshuffle", Palette.ButtonTextSize, Color.White, UiKit.Centre, new Vector2(-70, 0), new Vector2(260, 100));
        var bar = UiKit.Image(UiKit.Rect(panel.m_CoinChoice.Transform, "CoinBar", new Vector2(1, 0.5f), new Vector2(-90, 0), new Vector2(150, 80)), Palette.Panel.WithAlpha(0.9f), ArtPaths.Pill, sliced: true);
        UiKit.Icon(bar.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(32, 0), new Vector2(54, 54));
        // The price label starts empty and no panel field refers to it. Code that fills it has to
        // reach it through the tree, so keep the names "CoinBar" and "Text" and their nesting.
        UiKit.Label(bar.Transform, "Text", "", Palette.CaptionSize, Palette.Text, UiKit.Centre, new Vector2(22, 0), new Vector2(96, 70));

        panel.m_RvChoice = UiKit.Pressable(UiKit.Rect(card, "RvChoice", UiKit.Centre, reshuffle, new Vector2(460, 140)), Palette.Accent, ArtPaths.Button, sliced: true);
        // The cast relies on Pressable using an Image as the target graphic; a graphic of another
        // type would throw here.
        panel.m_RvChoiceImage = (Image)panel.m_RvChoice.TargetGraphic!;
        Light(panel.m_RvChoice.Transform);
        UiKit.Icon(panel.m_RvChoice.Transform, "Video", "WW7/icon_rv", new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90));
        UiKit.Label(panel.m_RvChoice.Transform, "Label", "Reshuffle", Palette.ButtonTextSize, Color.White, UiKit.Centre, new Vector2(40, 0), new Vector2(300, 100));
        return root.SceneObject;
    }

    /// <summary>The highlight of a button while it can be used.</summary>
    static void Light(Transform button)
    {
        // A gold rim, so the button's own colour stays readable under it.
        UiKit.Image(UiKit.Rect(button, "lightMask", UiKit.Centre, Vector2.Zero, ((RectTransform)button).SizeDelta + new Vector2(16, 16)), Color.White, SkinArt.TileFlash, sliced: true);
    }

    /// <summary>The card template, kept switched off beside the row; the panel copies it into the row.</summary>
    static SceneObject Card(Transform parent)
    {
        var rt = UiKit.Rect(parent, "Card", UiKit.Centre, Vector2.Zero, CardSize);
        var item = rt.SceneObject.AddComponent<PopSkinItem>();
        UiKit.Image(rt, Color.White, ArtPaths.Panel, sliced: true).Color = Palette.PanelInset;
        item.m_SkinType = UiKit.Label(rt, "Kind", "", Palette.CaptionSize, Palette.Text, UiKit.Top, new Vector2(0, -44), new Vector2(210, 60));
        // Added before the skin picture, so the glow lies behind it: a 210 circle around a 190
        // picture at the same centre.
        item.Particles = UiKit.Icon(rt, "Particles", ArtPaths.Circle, UiKit.Centre, new Vector2(0, 40), new Vector2(210, 210)).SceneObject;
        // Particles keeps the object and not the image, so the image that Icon put there is
        // fetched back for its tint.
        item.Particles.GetComponent<Image>()!.Color = Palette.Star.WithAlpha(0.35f);
        // Has no sprite yet; each copy of the card needs its own skin set.
        item.m_SkinContent = UiKit.Icon(rt, "Skin", null, UiKit.Centre, new Vector2(0, 40), new Vector2(190, 190));

        var button = UiKit.Pressable(UiKit.Rect(rt, "Button", UiKit.Bottom, new Vector2(0, 70), new Vector2(204, 100)), Palette.Primary, ArtPaths.Button, sliced: true);
        item.m_GainBtn = button;
        Light(button.Transform);
        // The coin price and the video label are two groups of the same size in the same place on
        // the button. They are separate objects so that the card can switch each one on or off;
        // with both on they overlap.
        var coin = UiKit.Rect(button.Transform, "Coin", UiKit.Centre, Vector2.Zero, new Vector2(204, 100));
        UiKit.Icon(coin, "Icon", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(58, 58));
        UiKit.Outline(UiKit.Label(coin, "Text", "", Palette.BodySize, Color.White, UiKit.Centre, new Vector2(28, 0), new Vector2(130, 80)));
        item.m_Coin = coin.SceneObject;
        var rv = UiKit.Rect(button.Transform, "RV", UiKit.Centre, Vector2.Zero, new Vector2(204, 100));
        UiKit.Icon(rv, "Icon", "WW7/icon_rv", new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(64, 64));
        // Like the coin price, this text has no field of its own and is reached only through the
        // group it sits in.
        UiKit.Outline(UiKit.Label(rv, "Text", "", Palette.CaptionSize, Color.White, UiKit.Centre, new Vector2(30, 0), new Vector2(130, 80)));
        item.m_RV = rv.SceneObject;

        // Lies over the whole card, button included, and takes raycasts. While it is active, taps
        // do not reach the button, and the card looks washed out under 55% white.
        item.Mask = UiKit.Image(UiKit.Fill(rt, "Mask"), new Color(1, 1, 1, 0.55f), ArtPaths.Panel, raycast: true, sliced: true).SceneObject;
        // A child of the mask, so the tick disappears whenever the mask is switched off.
        item.Right = UiKit.Icon(item.Mask.Transform, "Right", ArtPaths.Check, UiKit.Centre, new Vector2(0, 40), new Vector2(150, 150));
        item.Right.Color = Palette.Success;
        // Added last and fully opaque, so it hides the card until its alpha is lowered or it is
        // switched off.
        item.White = UiKit.Image(UiKit.Fill(rt, "White"), Color.White, ArtPaths.Panel, sliced: true);
        rt.SceneObject.SetActive(false);
        return rt.SceneObject;
    }
}
