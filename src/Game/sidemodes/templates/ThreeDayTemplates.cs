/*
 * Builds the three-day calendar pop-up as a template and registers it under the pop-up's resource
 * path. BuildPopup takes the content parent from CalendarKit.Frame, builds the two coin days
 * through CoinDay and the goods day by hand, and stores the parts in the fields of ThreeDaySign.
 * Text labels stay empty and state marks hidden, since the template holds no player's progress.
 * The pictures come from SignArt and from SideArt, so both must be registered before the template
 * is built.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The three-day calendar pop-up: two coin tiles and the larger goods tile of day 3, each a button.</summary>
public static class ThreeDayTemplates
{
    static readonly Vector2 CoinTile = new(260, 330);
    static readonly Vector2 GoodsTile = new(300, 380);

    public static void Register()
    {
        // The tiles use SignArt.Card, so its pictures are registered first; the call returns early
        // if that has been done.
        SignArt.Register();
        // Only the builder is handed over here; the objects are made when it is called.
        Resources.Register(ThreeDayPopUp.TemplatePath, BuildPopup);
    }

    /// <summary>The centre of the tile of <paramref name="day"/> in the pop-up's content.</summary>
    public static Vector2 TilePosition(int day) => day switch
    {
        1 => new(-300, 0),
        2 => new(-20, 0),
        _ => new(290, 0),
    };

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("ThreeDaySign");
        var ui = root.SceneObject.AddComponent<ThreeDaySign>();
        root.SceneObject.AddComponent<ThreeDayPopUp>();
        var parent = CalendarKit.Frame(root, ui, "3-day gift", new Vector2(980, 1100));
        // The content is 920 wide, so the tiles must stay within -460 to 460. They span -430 to
        // -170, -150 to 110 and 140 to 440, so changing a tile size means checking TilePosition
        // too.
        var content = UiKit.Rect(parent, "Content", UiKit.Centre, new Vector2(0, -10), new Vector2(920, 420));
        ui.Text_reward = UiKit.Label(parent, "Text_reward", "", Palette.BodySize, Palette.Text, UiKit.Top, new Vector2(0, -300), new Vector2(600, 60));

        // ThreeDaySign has numbered fields instead of an array, so each day's parts are copied
        // over by hand. The order in the tuples has to match on both sides, because many of the
        // parts are of type Image and a swap would still compile.
        var one = CoinDay(content, 1);
        (ui.Image_itembg_1, ui.Image_todaybg_1, ui.Text_day_1, ui.Image_coin_1, ui.Text_num_1, ui.tran_Stars_1) = (one.Bg, one.Band, one.Day, one.Coin, one.Num, one.Stars);
        (ui.Image_kuang_1, ui.Image_signed_1, ui.Image_ok_1, ui.Image_signmask_1, ui.Image_mask_1) = (one.Frame, one.Signed, one.Ok, one.SignMask, one.Mask);
        var two = CoinDay(content, 2);
        (ui.Image_itembg_2, ui.Image_todaybg_2, ui.Text_day_2, ui.Image_coin_2, ui.Text_num_2, ui.tran_Stars_2) = (two.Bg, two.Band, two.Day, two.Coin, two.Num, two.Stars);
        (ui.Image_kuang_2, ui.Image_signed_2, ui.Image_ok_2, ui.Image_signmask_2, ui.Image_mask_2) = (two.Frame, two.Signed, two.Ok, two.SignMask, two.Mask);

        // Day 3 does not go through CoinDay: it is larger and has an item holder and a name in
        // place of the coin and the number.
        var three = UiKit.Rect(content, "Day_3", UiKit.Centre, TilePosition(3), GoodsTile);
        ui.Image_kuang_3 = Frame(three, GoodsTile);
        // The image takes raycasts because the Button added to it below needs something that can
        // be hit.
        ui.Image_day3_bg = UiKit.Image(UiKit.Fill(three, "Image_day3_bg"), Palette.Star.WithAlpha(0.4f), SignArt.Card, raycast: true);
        ui.Image_day3_bg.Type = ImageType.Sliced;
        ui.Image_day3_bg.SceneObject.AddComponent<Button>();
        // The label is written straight into the field through the out parameter, so Text_day_3
        // has to remain a field; a property cannot be passed this way.
        ui.Image_day3_conor = Band(three, GoodsTile.X, out ui.Text_day_3);
        ui.tran_star_3 = UiKit.Icon(three, "tran_star_3", ArtPaths.Star, new Vector2(1, 1), new Vector2(-34, -84), new Vector2(40, 40)).Transform;
        ui.tran_star_3.GetComponent<Image>()!.Color = Palette.Star;
        // The holder is left empty, as the template does not know which good the day gives.
        ui.tran_item_3 = UiKit.Rect(three, "tran_item_3", UiKit.Centre, new Vector2(0, 0), new Vector2(150, 150));
        ui.Text_rewardname = UiKit.Label(three, "Text_rewardname", "", Palette.CaptionSize, Palette.Text, UiKit.Bottom, new Vector2(0, 36), new Vector2(280, 50));
        // Finish comes after all three days are built and their fields are set.
        CalendarKit.Finish(root, ui, parent);
        return root.SceneObject;
    }

    /// <summary>
    /// Carries the parts of one coin tile from CoinDay back to BuildPopup, which alone knows the
    /// numbered fields they belong in.
    /// </summary>
    record struct CoinParts(Image Bg, Image Band, Text Day, Image Coin, Text Num, Transform Stars, Image Frame, Image Signed, Image Ok, Image SignMask, Image Mask);

    static CoinParts CoinDay(RectTransform content, int day)
    {
        // The invariant culture keeps the object names the same, such as "Day_1", whatever the
        // player's language.
        var n = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var rt = UiKit.Rect(content, "Day_" + n, UiKit.Centre, TilePosition(day), CoinTile);
        // The frame is added before the background so that it lies behind it and shows only as a
        // rim.
        var frame = Frame(rt, CoinTile);
        var bg = UiKit.Image(UiKit.Fill(rt, "Image_itembg_" + n), Color.White, SignArt.Card, raycast: true);
        bg.Type = ImageType.Sliced;
        bg.SceneObject.AddComponent<Button>();
        var band = Band(rt, CoinTile.X, out var label);
        var stars = UiKit.Rect(rt, "tran_Stars_" + n, UiKit.Centre, new Vector2(0, 0), new Vector2(220, 150));
        UiKit.Icon(stars, "Star_1", ArtPaths.Star, new Vector2(0, 1), new Vector2(24, -20), new Vector2(30, 30)).Color = Palette.Star;
        UiKit.Icon(stars, "Star_2", ArtPaths.Star, new Vector2(1, 0), new Vector2(-22, 18), new Vector2(24, 24)).Color = Palette.Star;
        var coin = UiKit.Icon(rt, "Image_coin_" + n, day == 1 ? CoinTiers.Small : CoinTiers.Medium, UiKit.Centre, new Vector2(0, 0), new Vector2(140, 140));
        var num = UiKit.Label(rt, "Text_num_" + n, "", Palette.BodySize, Palette.Text, UiKit.Bottom, new Vector2(0, 40), new Vector2(220, 56));
        var signMask = UiKit.Image(UiKit.Fill(rt, "Image_signmask_" + n), Palette.Text.WithAlpha(0.35f), SignArt.Card);
        signMask.Type = ImageType.Sliced;
        // SignMask and Mask are one and the same image, so hiding or showing either field changes
        // the other as well.
        var mask = signMask;
        var signed = UiKit.Icon(rt, "Image_signed_" + n, ArtPaths.Circle, UiKit.Centre, Vector2.Zero, new Vector2(130, 130));
        signed.Color = Palette.Success;
        var ok = UiKit.Icon(rt, "Image_ok_" + n, ArtPaths.Icon("tick"), UiKit.Centre, Vector2.Zero, new Vector2(96, 96));
        // The signed look starts hidden; through the shared image this covers the Mask field too.
        foreach (var part in new Component[] { signMask, signed, ok }) part.SceneObject.SetActive(false);
        return new CoinParts(bg, band, label, coin, num, stars, frame, signed, ok, signMask, mask);
    }

    static Image Frame(RectTransform tile, Vector2 size)
    {
        // The frame is 18 larger than the tile, which gives a rim of 9 on each side. Its picture
        // is registered by SideArt, not by SignArt, and it stays hidden as built.
        var frame = UiKit.Image(UiKit.Rect(tile, "Image_kuang", UiKit.Centre, Vector2.Zero, size + new Vector2(18)), Color.White, DailyTileLook.Next.Background);
        frame.Type = ImageType.Sliced;
        frame.SceneObject.SetActive(false);
        return frame;
    }

    static Image Band(RectTransform tile, float width, out Text label)
    {
        // The band is 12 narrower than the tile, so 6 remains free on each side: 248 on a coin
        // tile and 288 on the goods tile.
        var band = UiKit.Image(UiKit.Rect(tile, "Image_todaybg", UiKit.Top, new Vector2(0, -6), new Vector2(width - 12, 56)), Util.ToRGBA(SevenTileLook.Purple), ArtPaths.Pill);
        band.Type = ImageType.Sliced;
        label = CalendarKit.RichLabel(band.Transform, "Text_day", Palette.CaptionSize, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(width - 20, 56));
        return band;
    }
}
