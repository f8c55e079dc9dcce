/*
 * Builds the coin jar pop-up in code and registers it, with its drawn jar sprite, for loading by
 * path. Build puts CoinReward, JarRewardPopUp and a CanvasGroup together on the root, then fills
 * CoinReward's fields with the objects it lays out. The video button is drawn by RvButtonTemplate
 * inside the content, after which CopyButton moves its component up to the root. The title and
 * both amounts start as empty texts.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>The coin jar pop-up: the day-complete title, the jar with its amount, the video button and the late "No thanks".</summary>
public static class JarTemplate
{
    /// <summary>
    /// Serves both as the registry key and as the name of the finished sprite.
    /// </summary>
    public const string JarSprite = "UI/Coins/coin_jar";

    public static void Register()
    {
        Resources.Register(JarRewardPopUp.TemplatePath, Build);
        // Only the drawing method is handed over here, and a sprite already registered under this
        // path is kept.
        if (!SpriteRegistry.Has(JarSprite)) SpriteRegistry.Register(JarSprite, JarIcon);
    }

    static SceneObject Build()
    {
        var root = UiKit.Root("CoinReward");
        var ui = root.SceneObject.AddComponent<CoinReward>();
        root.SceneObject.AddComponent<JarRewardPopUp>();
        root.SceneObject.AddComponent<CanvasGroup>();
        ui.Image_BG = UiKit.Dim(root, "Image_BG");
        // The panel, jar and video button hang from this rect, while the dim and the "No thanks"
        // text hang from the root. Moving or scaling tran_Content therefore leaves those two where
        // they are.
        var content = UiKit.Rect(root, "tran_Content", UiKit.Centre, new Vector2(0, 60), new Vector2(900, 1100));
        ui.tran_Content = content;
        UiKit.Panel(content, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(900, 1100));

        var ribbon = UiKit.Image(UiKit.Rect(content, "Ribbon", UiKit.Top, new Vector2(0, -20), new Vector2(720, 130)), Palette.Primary, ArtPaths.Pill);
        ribbon.Type = ImageType.Sliced;
        ui.Text_title = UiKit.Text(UiKit.Fill(ribbon.Transform, "Text_title"), "", Palette.HeadingSize, Palette.TextOnPrimary);
        ui.Text_title.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;

        var bar = UiKit.Image(UiKit.Rect(content, "tran_CoinBar", UiKit.Top, new Vector2(0, -190), new Vector2(320, 90)), Palette.PanelInset, ArtPaths.Pill);
        bar.Type = ImageType.Sliced;
        ui.tran_CoinBar = bar.Transform;
        ui.Image_coinicon = UiKit.Icon(bar.Transform, "Image_coinicon", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(45, 0), new Vector2(80, 80));
        ui.Text_cointotal = UiKit.Label(bar.Transform, "Text_cointotal", "", Palette.BodySize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(220, 80));
        // The balance bar and CoinReward hold the same text and icon objects, so a change made
        // through one shows in the other. Replacing either object means setting both references.
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = ui.Text_cointotal;
        balance.m_icon = ui.Image_coinicon;
        balance.m_changeAnim = true;

        var jar = UiKit.Rect(content, "tran_jar", UiKit.Centre, new Vector2(0, 60), new Vector2(440, 440));
        ui.tran_jar = jar;
        // Added before the jar so that it lies behind it. The glow is 460 wide against the jar's
        // 380 and sits 10 lower, so it shows by 40 at the sides, 30 above and 50 below.
        ui.Image_jarout_dw = UiKit.Icon(jar, "Image_jarout_dw", ArtPaths.Circle, UiKit.Centre, new Vector2(0, -10), new Vector2(460, 460));
        ui.Image_jarout_dw.Color = Palette.Star.WithAlpha(0.35f);
        ui.Image_jarout_up = UiKit.Icon(jar, "Image_jarout_up", JarSprite, UiKit.Centre, Vector2.Zero, new Vector2(380, 380));
        ui.Image_dollas = UiKit.Icon(jar, "Image_dollas", CoinTiersLarge, UiKit.Centre, new Vector2(150, -150), new Vector2(130, 130));
        ui.tran_coinbottom = UiKit.Rect(jar, "tran_coinbottom", UiKit.Centre, new Vector2(0, -60), new Vector2(200, 100));
        // The three coins are laid out 10 by 10 and 60 apart, tiny beside the 380 jar they lie in
        // front of.
        ui.Image_coin1 = UiKit.Icon(ui.tran_coinbottom, "Image_coin1", ArtPaths.Icon("coin"), UiKit.Centre, new Vector2(-60, 0), new Vector2(10, 10));
        ui.image_coin2 = UiKit.Icon(ui.tran_coinbottom, "image_coin2", ArtPaths.Icon("coin"), UiKit.Centre, Vector2.Zero, new Vector2(10, 10));
        ui.image_coin3 = UiKit.Icon(ui.tran_coinbottom, "image_coin3", ArtPaths.Icon("coin"), UiKit.Centre, new Vector2(60, 0), new Vector2(10, 10));

        var amount = UiKit.Image(UiKit.Rect(content, "Amount", UiKit.Centre, new Vector2(0, -230), new Vector2(360, 100)), Palette.PanelInset, ArtPaths.Pill);
        amount.Type = ImageType.Sliced;
        UiKit.Icon(amount.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(55, 0), new Vector2(80, 80));
        ui.Text_curcoin = UiKit.Label(amount.Transform, "Text_curcoin", "", Palette.HeadingSize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(240, 90));

        // CoinReward takes the drawn button and its label from rv. Both references outlive
        // CopyButton, which destroys the component but not the objects it points to.
        var rv = RvButtonTemplate.Build(content, "Button_claim", "txt_claim", JarRewardPopUp.Location, UiKit.Bottom, new Vector2(0, 120), new Vector2(480, 140));
        ui.Button_claim = rv._rvAvailable;
        ui.Text_claim = rv._rvText;
        CopyButton(root.SceneObject, rv);

        ui.Text_nonneed = UiKit.Label(root, "Text_nonneed", LocalizationMgr.GetLocalization("txt_no_thanks"), Palette.BodySize, Palette.TextMuted, UiKit.Bottom, new Vector2(0, 160), new Vector2(400, 100));
        // The text itself must catch the tap, since the Button added next has no other graphic on
        // its object.
        ui.Text_nonneed.RaycastTarget = true;
        ui.Text_nonneed.SceneObject.AddComponent<Button>();
        // Built switched off, so it takes no taps until something activates it.
        ui.Text_nonneed.SceneObject.SetActive(false);
        return root.SceneObject;
    }

    const string CoinTiersLarge = "UI/Coins/coin_03";

    /// <summary>The pop-up finds its video button on its own object: the button's looks stay where the template drew them.</summary>
    static void CopyButton(SceneObject root, CommonRvButton drawn)
    {
        // The fields are copied before the drawn component is destroyed. A further field that
        // RvButtonTemplate sets on CommonRvButton has to be copied here too, or the root's button
        // will lack it.
        var button = root.AddComponent<CommonRvButton>();
        button.m_Location = drawn.m_Location;
        button.m_buttonText = drawn.m_buttonText;
        button._rvAvailable = drawn._rvAvailable;
        button._rvUnAvilable = drawn._rvUnAvilable;
        button._rvText = drawn._rvText;
        button._rvUnText = drawn._rvUnText;
        EngineObject.Destroy(drawn);
    }

    /// <summary>A glass jar filled with coins, with a wooden lid.</summary>
    static Sprite JarIcon()
    {
        // Shapes are painted back to front: the glass, its lighter inside 6 units in, the coins,
        // then the lid.
        var p = new SpritePainter(128, 128);
        p.RoundedRect(new Rect(20, 6, 88, 98), 26, new Color(0.75f, 0.88f, 0.95f, 1f));
        p.RoundedRect(new Rect(26, 12, 76, 86), 22, new Color(0.9f, 0.96f, 1f, 1f));
        foreach (var c in new Vector2[] { new(44, 30), new(66, 28), new(86, 32), new(54, 50), new(78, 52), new(64, 72) })
        {
            // Each coin is a dark disc of radius 13 under a bright one of radius 10 raised by 1.5.
            // The rim is thus 1.5 thick at the top and 4.5 at the bottom, which gives the coin
            // depth.
            p.Circle(c, 13, Palette.CoinEdge);
            p.Circle(c + new Vector2(0, 1.5f), 10, Palette.Coin);
        }
        // The lid starts at y 100 while the glass ends at 104, so the 4 units of overlap leave no
        // gap between them.
        p.RoundedRect(new Rect(30, 100, 68, 22), 8, Palette.WoodDark);
        p.RoundedRect(new Rect(34, 104, 60, 14), 6, Palette.Wood);
        return p.ToSprite(JarSprite);
    }
}
