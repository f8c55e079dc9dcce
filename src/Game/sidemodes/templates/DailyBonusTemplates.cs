using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The daily-bonus pop-up: five rows of five day tiles, the claim and video buttons, the countdown.</summary>
public static class DailyBonusTemplates
{
    static readonly Vector2 TileSize = new(160, 196);

    public static void Register()
    {
        Resources.Register(ThirtyDayPopUp.TemplatePath, BuildPopup);
        Resources.Register(ThirtyDayPopUp.TilePath, BuildTile);
    }

    static SceneObject BuildPopup()
    {
        var root = SideUi.Root("ThrityDaySign");
        var ui = root.SceneObject.AddComponent<ThrityDaySign>();
        root.SceneObject.AddComponent<ThirtyDayPopUp>();
        ui.Image_bg = SideUi.Dim(root, "Image_bg");
        var parent = FlowUi.Rect(root, "parent", SideUi.Centre, new Vector2(0, 40), new Vector2(980, 1560));
        ui.Image_cbg = SideUi.Panel(parent, "Image_cbg", SideUi.Centre, Vector2.Zero, new Vector2(980, 1560));

        ui.Image_ribbon = FlowUi.Image(FlowUi.Rect(parent, "Image_ribbon", SideUi.Top, new Vector2(0, -20), new Vector2(700, 130)), Palette.Primary, ArtPaths.Pill);
        ui.Image_ribbon.Type = ImageType.Sliced;
        ui.Tran_title = ui.Image_ribbon.Transform;
        ui.Text_title = FlowUi.Text(FlowUi.Fill(ui.Image_ribbon.Transform, "Text_title"), "Daily bonus", Palette.TitleSize, Palette.TextOnPrimary);
        ui.Text_title.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;

        ui.Button_back = SideUi.IconButton(parent, "Button_back", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-70, -70), new Vector2(90, 90));
        ui.Tran_back = ui.Button_back.Transform;

        var bar = FlowUi.Image(FlowUi.Rect(parent, "Tran_CoinBar", SideUi.Top, new Vector2(0, -190), new Vector2(320, 90)), Palette.PanelInset, ArtPaths.Pill);
        bar.Type = ImageType.Sliced;
        ui.Tran_CoinBar = bar.Transform;
        ui.Image_coinicon = SideUi.Icon(bar.Transform, "Image_coinicon", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(45, 0), new Vector2(80, 80));
        ui.Text_coinnum = SideUi.Label(bar.Transform, "Text_coinnum", "", Palette.BodySize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(220, 80));
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = ui.Text_coinnum;
        balance.m_icon = ui.Image_coinicon;
        balance.m_changeAnim = true;

        Transform Row(int i) => SideUi.Row(parent, "Tran_ani" + i, SideUi.Top, new Vector2(0, -330 - (i - 1) * 212), new Vector2(900, TileSize.Y), 18);
        ui.Tran_ani1 = Row(1);
        ui.Tran_ani2 = Row(2);
        ui.Tran_ani3 = Row(3);
        ui.Tran_ani4 = Row(4);
        ui.Tran_ani5 = Row(5);

        ui.Button_claim = SideUi.TextButton(parent, "Button_claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, SideUi.Bottom, new Vector2(0, 140), new Vector2(460, 140));
        ui.Tran_claim = ui.Button_claim.Transform;
        ui.Text_claim = ui.Button_claim.GetComponentInChildren<Text>();
        ui.Button_Rv = VideoButton(parent, "Button_Rv", Palette.Primary, SideArt.RvIcon, out ui.Text_rv);
        ui.Button_NoRv = VideoButton(parent, "Button_NoRv", Palette.Disabled, SideArt.RvIconGrey, out ui.Text_Norv);

        ui.Image_timeicon = FlowUi.Image(FlowUi.Rect(parent, "Image_timeicon", SideUi.Bottom, new Vector2(0, 270), new Vector2(560, 70)), Palette.PanelInset, ArtPaths.Pill);
        ui.Image_timeicon.Type = ImageType.Sliced;
        ui.Tran_time = ui.Image_timeicon.Transform;
        ui.Text_time = SideUi.Label(ui.Image_timeicon.Transform, "Text_time", "", Palette.CaptionSize, Palette.Text, new Vector2(0.5f), Vector2.Zero, new Vector2(540, 70));

        ui.Button_noneed = SideUi.TextButton(root, "Button_noneed", "No, thanks", Palette.TextMuted, SideUi.Bottom, new Vector2(0, 60), new Vector2(360, 100));

        var debug = FlowUi.Rect(parent, "Tran_debug", new Vector2(0, 1), new Vector2(130, -70), new Vector2(200, 90));
        ui.Tran_debug = debug;
        ui.Button_debug = SideUi.TextButton(debug, "Button_debug", "All", Palette.Warning, SideUi.Centre, Vector2.Zero, new Vector2(200, 90));
        ui.Text_debug = ui.Button_debug.GetComponentInChildren<Text>();

        ui.Image_mask = FlowUi.Image(FlowUi.Fill(root, "Image_mask"), Color.Clear, raycast: true);
        ui.Image_mask.SceneObject.SetActive(false);
        root.SceneObject.AddComponent<PopupAnim>().ScaleCanvas = parent.SceneObject.AddComponent<CanvasGroup>();
        return root.SceneObject;
    }

    static Button VideoButton(Transform parent, string name, Color colour, string icon, out Text? label)
    {
        var button = SideUi.TextButton(parent, name, LocalizationMgr.GetLocalization("txt_claim"), colour, SideUi.Bottom, new Vector2(0, 140), new Vector2(460, 140));
        SideUi.Icon(button.Transform, "Icon", icon, new Vector2(0, 0.5f), new Vector2(70, 4), new Vector2(90, 90));
        label = button.GetComponentInChildren<Text>();
        if (label != null) label.RectTransform!.AnchoredPosition = new Vector2(40, 0);
        button.SceneObject.SetActive(false);
        return button;
    }

    static SceneObject BuildTile()
    {
        var rt = new SceneObject("Item_Daily", ui: true).RectTransform!;
        rt.SizeDelta = TileSize;
        var tile = rt.SceneObject.AddComponent<Item_Daily>();
        tile.Anim = rt.SceneObject.AddComponent<Animator>();
        tile.Anim.Enabled = false;
        tile.Tran_bg = rt;
        tile.Image_itembg = FlowUi.Image(FlowUi.Fill(rt, "Image_itembg"), Color.White, DailyTileLook.Later.Background);
        tile.Image_itembg.Type = ImageType.Sliced;
        tile.Tran_starbg = FlowUi.Image(FlowUi.Rect(rt, "Tran_starbg", SideUi.Centre, new Vector2(0, 20), new Vector2(150, 150)), Palette.Star.WithAlpha(0.45f), ArtPaths.Circle).Transform;
        tile.Tran_star = SideUi.Icon(rt, "Tran_star", ArtPaths.Star, new Vector2(1, 1), new Vector2(-26, -26), new Vector2(44, 44)).Transform;
        tile.Tran_star.SceneObject.SetActive(false);
        var coin = FlowUi.Rect(rt, "Tran_content_coin", SideUi.Centre, Vector2.Zero, TileSize);
        tile.Tran_content_coin = coin;
        tile.Image_icon = SideUi.Icon(coin, "Image_icon", CoinTiers.Small, SideUi.Centre, new Vector2(0, 22), new Vector2(108, 108));
        tile.Text_num = SideUi.Label(coin, "Text_num", "", Palette.CaptionSize, Color.White, SideUi.Bottom, new Vector2(0, 30), new Vector2(150, 50));
        tile.Text_num.SupportRichText = true;
        tile.Text_shadow = tile.Text_num.SceneObject.AddComponent<Shadow>();
        tile.Tran_Content_skin = FlowUi.Rect(rt, "Tran_Content_skin", SideUi.Centre, Vector2.Zero, TileSize);
        tile.Image_skin = SideUi.Icon(tile.Tran_Content_skin, "Image_skin", null, SideUi.Centre, new Vector2(0, 20), new Vector2(110, 110));
        tile.Tran_Content_skin.SceneObject.SetActive(false);
        var mask = FlowUi.Fill(rt, "Tran_mask");
        tile.Tran_mask = mask;
        tile.Image_mask = FlowUi.Image(mask, new Color(1, 1, 1, 0.35f), DailyTileLook.Later.Background);
        tile.Image_mask.Type = ImageType.Sliced;
        tile.Tran_ok = SideUi.Icon(rt, "Tran_ok", ArtPaths.Icon("tick"), SideUi.Centre, new Vector2(0, 20), new Vector2(90, 90)).Transform;
        tile.Image_ok = tile.Tran_ok.GetComponent<Image>();
        tile.Image_ok!.Color = Palette.Success;
        return rt.SceneObject;
    }
}
