/*
 * Registers two separate builders, one for the daily-bonus window and one for a single day tile.
 * The window comes with five empty rows, and the tiles are built under their own path, to be put
 * into those rows later. ThrityDaySign and Item_Daily hold the references to the pieces, so the
 * code that runs the pop-up works through their fields. Both builders set only a neutral starting
 * look with empty texts, and the day's real state has to be applied afterwards.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The daily-bonus pop-up: five rows of five day tiles, the claim and video buttons, the countdown.</summary>
public static class DailyBonusTemplates
{
    /// <summary>
    /// Also sets the row height. Five tiles take 800 of a row's 900 width, which leaves 100 for the
    /// gaps, so a wider tile soon overflows the row.
    /// </summary>
    static readonly Vector2 TileSize = new(160, 196);

    public static void Register()
    {
        Resources.Register(ThirtyDayPopUp.TemplatePath, BuildPopup);
        Resources.Register(ThirtyDayPopUp.TilePath, BuildTile);
    }

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("ThrityDaySign");
        // Both components sit on the root: this one carries the references filled in below, the
        // next one is the pop-up itself.
        var ui = root.SceneObject.AddComponent<ThrityDaySign>();
        root.SceneObject.AddComponent<ThirtyDayPopUp>();
        // First child, so it lies behind everything else in the window.
        ui.Image_bg = UiKit.Dim(root, "Image_bg");
        var parent = UiKit.Rect(root, "parent", UiKit.Centre, new Vector2(0, 40), new Vector2(980, 1560));
        ui.Image_cbg = UiKit.Panel(parent, "Image_cbg", UiKit.Centre, Vector2.Zero, new Vector2(980, 1560));

        ui.Image_ribbon = UiKit.Image(UiKit.Rect(parent, "Image_ribbon", UiKit.Top, new Vector2(0, -20), new Vector2(700, 130)), Palette.Primary, ArtPaths.Pill);
        ui.Image_ribbon.Type = ImageType.Sliced;
        ui.Tran_title = ui.Image_ribbon.Transform;
        ui.Text_title = UiKit.Text(UiKit.Fill(ui.Image_ribbon.Transform, "Text_title"), "Daily bonus", Palette.TitleSize, Palette.TextOnPrimary);
        ui.Text_title.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;

        ui.Button_back = UiKit.IconButton(parent, "Button_back", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-70, -70), new Vector2(90, 90));
        ui.Tran_back = ui.Button_back.Transform;

        var bar = UiKit.Image(UiKit.Rect(parent, "Tran_CoinBar", UiKit.Top, new Vector2(0, -190), new Vector2(320, 90)), Palette.PanelInset, ArtPaths.Pill);
        bar.Type = ImageType.Sliced;
        ui.Tran_CoinBar = bar.Transform;
        ui.Image_coinicon = UiKit.Icon(bar.Transform, "Image_coinicon", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(45, 0), new Vector2(80, 80));
        ui.Text_coinnum = UiKit.Label(bar.Transform, "Text_coinnum", "", Palette.BodySize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(220, 80));
        // Works on the label and icon already stored in the parts, so there is one balance text
        // and not two.
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = ui.Text_coinnum;
        balance.m_icon = ui.Image_coinicon;
        balance.m_changeAnim = true;

        // Rows count from 1 and step down by 212, which leaves 16 between tiles 196 high: row 1
        // sits at -330, row 2 at -542 and row 5 at -1178. A taller tile needs a larger step.
        Transform Row(int i) => UiKit.Row(parent, "Tran_ani" + i, UiKit.Top, new Vector2(0, -330 - (i - 1) * 212), new Vector2(900, TileSize.Y), 18);
        ui.Tran_ani1 = Row(1);
        ui.Tran_ani2 = Row(2);
        ui.Tran_ani3 = Row(3);
        ui.Tran_ani4 = Row(4);
        ui.Tran_ani5 = Row(5);

        // The video buttons below use this same place and size and start hidden, so code that
        // shows one of them should hide this one.
        ui.Button_claim = UiKit.TextButton(parent, "Button_claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, UiKit.Bottom, new Vector2(0, 140), new Vector2(460, 140));
        ui.Tran_claim = ui.Button_claim.Transform;
        ui.Text_claim = ui.Button_claim.GetComponentInChildren<Text>();
        ui.Button_Rv = VideoButton(parent, "Button_Rv", Palette.Primary, SideArt.RvIcon, out ui.Text_rv);
        ui.Button_NoRv = VideoButton(parent, "Button_NoRv", Palette.Disabled, SideArt.RvIconGrey, out ui.Text_Norv);

        // Despite its name this is the countdown's pill, not a clock picture. The text is its
        // child and Tran_time is its transform, so hiding it hides the whole countdown.
        ui.Image_timeicon = UiKit.Image(UiKit.Rect(parent, "Image_timeicon", UiKit.Bottom, new Vector2(0, 270), new Vector2(560, 70)), Palette.PanelInset, ArtPaths.Pill);
        ui.Image_timeicon.Type = ImageType.Sliced;
        ui.Tran_time = ui.Image_timeicon.Transform;
        ui.Text_time = UiKit.Label(ui.Image_timeicon.Transform, "Text_time", "", Palette.CaptionSize, Palette.Text, new Vector2(0.5f), Vector2.Zero, new Vector2(540, 70));

        // Placed on the root, so it does not take part in the panel's opening animation.
        ui.Button_noneed = UiKit.TextButton(root, "Button_noneed", "No, thanks", Palette.TextMuted, UiKit.Bottom, new Vector2(0, 60), new Vector2(360, 100));

        // A holder round the debug button, so switching off this one object removes the button and
        // its label.
        var debug = UiKit.Rect(parent, "Tran_debug", new Vector2(0, 1), new Vector2(130, -70), new Vector2(200, 90));
        ui.Tran_debug = debug;
        ui.Button_debug = UiKit.TextButton(debug, "Button_debug", "All", Palette.Warning, UiKit.Centre, Vector2.Zero, new Vector2(200, 90));
        ui.Text_debug = ui.Button_debug.GetComponentInChildren<Text>();

        // Invisible and on top of everything; while active it swallows all taps, so it must start
        // switched off or no button could be reached.
        ui.Image_mask = UiKit.Image(UiKit.Fill(root, "Image_mask"), Color.Clear, raycast: true);
        ui.Image_mask.SceneObject.SetActive(false);
        // The canvas group goes on the panel, which carries the rows and so animates the tiles
        // along with it.
        root.SceneObject.AddComponent<PopupAnim>().ScaleCanvas = parent.SceneObject.AddComponent<CanvasGroup>();
        return root.SceneObject;
    }

    /// <summary>
    /// Builds a hidden stand-by for the claim button with an icon at the left. Its place and size
    /// repeat those of the claim button, so a change there has to be made here as well.
    /// </summary>
    static Button VideoButton(Transform parent, string name, Color colour, string icon, out Text? label)
    {
        var button = UiKit.TextButton(parent, name, LocalizationMgr.GetLocalization("txt_claim"), colour, UiKit.Bottom, new Vector2(0, 140), new Vector2(460, 140));
        UiKit.Icon(button.Transform, "Icon", icon, new Vector2(0, 0.5f), new Vector2(70, 4), new Vector2(90, 90));
        label = button.GetComponentInChildren<Text>();
        // Moves the text clear of the icon; skipped when no label was found.
        if (label != null) label.RectTransform!.AnchoredPosition = new Vector2(40, 0);
        button.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// Builds one tile from back to front: background, glow, star, coin or skin content, veil,
    /// tick. The same template serves each day, so it holds both kinds of content.
    /// </summary>
    static SceneObject BuildTile()
    {
        var rt = new SceneObject("Item_Daily", ui: true).RectTransform!;
        rt.SizeDelta = TileSize;
        var tile = rt.SceneObject.AddComponent<Item_Daily>();
        tile.Anim = rt.SceneObject.AddComponent<Animator>();
        // Disabled and without a controller, so it does nothing until code supplies one and
        // enables it.
        tile.Anim.Enabled = false;
        tile.Tran_bg = rt;
        // The tile starts with the look of a later day; the veil further down uses the same
        // background.
        tile.Image_itembg = UiKit.Image(UiKit.Fill(rt, "Image_itembg"), Color.White, DailyTileLook.Later.Background);
        tile.Image_itembg.Type = ImageType.Sliced;
        tile.Tran_starbg = UiKit.Image(UiKit.Rect(rt, "Tran_starbg", UiKit.Centre, new Vector2(0, 20), new Vector2(150, 150)), Palette.Star.WithAlpha(0.45f), ArtPaths.Circle).Transform;
        tile.Tran_star = UiKit.Icon(rt, "Tran_star", ArtPaths.Star, new Vector2(1, 1), new Vector2(-26, -26), new Vector2(44, 44)).Transform;
        tile.Tran_star.SceneObject.SetActive(false);
        // Coin and skin contents cover the same area. Coins are the default and the skin starts
        // hidden, so a skin day has to switch both.
        var coin = UiKit.Rect(rt, "Tran_content_coin", UiKit.Centre, Vector2.Zero, TileSize);
        tile.Tran_content_coin = coin;
        tile.Image_icon = UiKit.Icon(coin, "Image_icon", CoinTiers.Small, UiKit.Centre, new Vector2(0, 22), new Vector2(108, 108));
        tile.Text_num = UiKit.Label(coin, "Text_num", "", Palette.CaptionSize, Color.White, UiKit.Bottom, new Vector2(0, 30), new Vector2(150, 50));
        tile.Text_num.SupportRichText = true;
        // Sits on the number's own object and is kept in a field so that it can be changed along
        // with the text.
        tile.Text_shadow = tile.Text_num.SceneObject.AddComponent<Shadow>();
        tile.Tran_Content_skin = UiKit.Rect(rt, "Tran_Content_skin", UiKit.Centre, Vector2.Zero, TileSize);
        tile.Image_skin = UiKit.Icon(tile.Tran_Content_skin, "Image_skin", null, UiKit.Centre, new Vector2(0, 20), new Vector2(110, 110));
        tile.Tran_Content_skin.SceneObject.SetActive(false);
        // Comes after the contents so that it pales them, and before the tick so that the tick
        // keeps its full colour.
        var mask = UiKit.Fill(rt, "Tran_mask");
        tile.Tran_mask = mask;
        // White at 35 per cent in the shape of the tile's background. If the background is swapped
        // for another shape, this one has to follow or the veil will not match the edges.
        tile.Image_mask = UiKit.Image(mask, new Color(1, 1, 1, 0.35f), DailyTileLook.Later.Background);
        tile.Image_mask.Type = ImageType.Sliced;
        tile.Tran_ok = UiKit.Icon(rt, "Tran_ok", ArtPaths.Icon("tick"), UiKit.Centre, new Vector2(0, 20), new Vector2(90, 90)).Transform;
        // The lookup relies on UiKit.Icon having put an Image on the object; the next line would
        // fail without it.
        tile.Image_ok = tile.Tran_ok.GetComponent<Image>();
        tile.Image_ok!.Color = Palette.Success;
        return rt.SceneObject;
    }
}
