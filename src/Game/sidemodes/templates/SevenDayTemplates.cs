/*
 * Builds the weekly calendar and the tiles that go into it, as separate resources. BuildPopup
 * makes the frame and an empty holder for each day, placed by HolderPosition; the tiles are not
 * put into the holders here. BuildTile serves both the coin and the goods tile, and BuildLarge the
 * wide one. The tile builders fill the fields of Item_7day and Item_day_7 and set the starting
 * look, while the day, amount and reward texts stay empty.
 */
using System.Globalization;
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The weekly calendar pop-up: days 1 to 6 in two rows of three, day 7 wide below them; its three tile kinds.</summary>
public static class SevenDayTemplates
{
    /// <summary>
    /// Distance between the centres of neighbouring holders, across and down. With tiles of 220 by
    /// 205 it leaves gaps of 15 between columns and 30 between rows.
    /// </summary>
    public const float Spacing = 235f;
    static readonly Vector2 TileSize = new(220, 205);
    /// <summary>
    /// As wide as a row of three small tiles: 2 × 235 + 220 = 690. Change it together with Spacing
    /// or TileSize.
    /// </summary>
    static readonly Vector2 LargeSize = new(690, 205);

    public static void Register()
    {
        // The tile builders use SignArt.Card, so its art is registered before any of them can run.
        SignArt.Register();
        Resources.Register(SevenDayPopUp.TemplatePath, BuildPopup);
        Resources.Register(SevenDayPopUp.TilePath, () => BuildTile(goods: false));
        Resources.Register(SevenDayPopUp.GoodsTilePath, () => BuildTile(goods: true));
        Resources.Register(SevenDayPopUp.LargeTilePath, BuildLarge);
    }

    /// <summary>Where each day's holder sits in the content, from its centre.</summary>
    public static Vector2 HolderPosition(int day) => day switch
    {
        <= 3 => new((day - 2) * Spacing, Spacing),
        <= 6 => new((day - 5) * Spacing, 0),
        _ => new(0, -Spacing),
    };

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("SevenDaySign");
        var ui = root.SceneObject.AddComponent<SevenDaySign>();
        root.SceneObject.AddComponent<SevenDayPopUp>();
        var parent = CalendarKit.Frame(root, ui, "Daily rewards", new Vector2(980, 1380));
        var content = UiKit.Rect(parent, "Content", UiKit.Centre, new Vector2(0, 50), new Vector2(720, 700));
        // Day 4, for example, sits at (-235, 0), the left of the middle row, and day 7 at (0,
        // -235) with the large size. A day above 7 would land on day 7's place. The invariant
        // culture keeps the holder names the same in every language setting.
        for (var day = 1; day <= SevenDaySignData.Week; day++)
            UiKit.Rect(content, "Day_" + day.ToString(CultureInfo.InvariantCulture), UiKit.Centre, HolderPosition(day), day == 7 ? LargeSize : TileSize);
        CalendarKit.Finish(root, ui, parent);
        return root.SceneObject;
    }

    static SceneObject BuildTile(bool goods)
    {
        var rt = new SceneObject(goods ? "Item_7day_item" : "Item_7day", ui: true).RectTransform!;
        rt.SizeDelta = TileSize;
        var tile = rt.SceneObject.AddComponent<Item_7day>();
        tile.Image_itembg = UiKit.Image(UiKit.Fill(rt, "Image_itembg"), Color.White, SignArt.Card);
        tile.Image_itembg.Type = ImageType.Sliced;
        tile.Image_todaybg = UiKit.Image(UiKit.Rect(rt, "Image_todaybg", UiKit.Top, new Vector2(0, -6), new Vector2(208, 46)), Color.White, ArtPaths.Pill);
        tile.Image_todaybg.Type = ImageType.Sliced;
        tile.Text_day = CalendarKit.RichLabel(tile.Image_todaybg.Transform, "Text_day", Palette.CaptionSize, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 50));
        tile.tran_Stars = UiKit.Rect(rt, "tran_Stars", UiKit.Centre, new Vector2(0, 4), new Vector2(200, 120));
        UiKit.Icon(tile.tran_Stars, "Star_1", ArtPaths.Star, new Vector2(0, 1), new Vector2(24, -20), new Vector2(30, 30)).Color = Palette.Star;
        UiKit.Icon(tile.tran_Stars, "Star_2", ArtPaths.Star, new Vector2(1, 0), new Vector2(-22, 18), new Vector2(24, 24)).Color = Palette.Star;
        tile.Image_coin = UiKit.Icon(rt, "Image_coin", goods ? null : CoinTiers.Medium, UiKit.Centre, new Vector2(0, 4), new Vector2(110, 110));
        // The goods picture has no sprite yet and would show as a plain white square, so it starts
        // clear. Code that sets the sprite must also set a visible colour.
        if (goods) tile.Image_coin.Color = Color.Clear;
        tile.Text_num = UiKit.Label(rt, "Text_num", "", Palette.CaptionSize, Color.White, UiKit.Bottom, new Vector2(0, 30), new Vector2(200, 46));
        tile.Text_num.SceneObject.AddComponent<Outline>().EffectColor = Color.White.WithAlpha(0.6f);
        tile.Image_signmask = UiKit.Image(UiKit.Fill(rt, "Image_signmask"), Palette.Text.WithAlpha(0.35f), SignArt.Card);
        tile.Image_signmask.Type = ImageType.Sliced;
        tile.Image_signed = UiKit.Icon(rt, "Image_signed", ArtPaths.Circle, UiKit.Centre, new Vector2(0, 4), new Vector2(120, 120));
        tile.Image_signed.Color = Palette.Success;
        tile.Image_ok = UiKit.Icon(tile.Image_signed.Transform, "Image_ok", ArtPaths.Icon("tick"), UiKit.Centre, Vector2.Zero, new Vector2(90, 90));
        // Both fields hold the same image, so hiding or tinting it through one also changes the
        // other.
        tile.Image_mask = tile.Image_signmask;
        tile.Image_kuang = UiKit.Image(UiKit.Rect(rt, "Image_kuang", UiKit.Centre, Vector2.Zero, TileSize + new Vector2(16)), Palette.StarEdge, ArtPaths.Ring);
        tile.Image_kuang.Type = ImageType.Sliced;
        // Takes the place of the ring sprite given above; the tint and the sliced type stay.
        tile.Image_kuang.Sprite = Resources.Load<Sprite>(DailyTileLook.Next.Background);
        // Created last, the frame would cover the tile. As the first child it lies behind, and
        // being 16 units larger it shows as a border of 8 units on each side.
        tile.Image_kuang.Transform.SetAsFirstSibling();
        // A new tile is neither signed nor highlighted. Image_ok needs no entry of its own,
        // because it is a child of Image_signed and is hidden with it.
        foreach (var part in new Component?[] { tile.Image_signmask, tile.Image_signed, tile.Image_kuang }) part?.SceneObject.SetActive(false);
        return rt.SceneObject;
    }

    static SceneObject BuildLarge()
    {
        var rt = new SceneObject("Item_day_7", ui: true).RectTransform!;
        rt.SizeDelta = LargeSize;
        var tile = rt.SceneObject.AddComponent<Item_day_7>();
        // Created first, so it already lies behind the rest and needs no reordering. Unlike the
        // small tile's frame, it starts visible.
        tile.Image_kuang = UiKit.Image(UiKit.Rect(rt, "Image_kuang", UiKit.Centre, Vector2.Zero, LargeSize + new Vector2(16)), Color.White, DailyTileLook.Next.Background);
        tile.Image_kuang.Type = ImageType.Sliced;
        tile.Image_day_7_bg = UiKit.Image(UiKit.Fill(rt, "Image_day_7_bg"), Palette.Star.WithAlpha(0.35f), SignArt.Card);
        tile.Image_day_7_bg.Type = ImageType.Sliced;
        // The inner card is 674 by 139 and sits 25 units low, which leaves 8 units at the sides
        // and bottom and 58 at the top, where the title strip goes.
        UiKit.Image(UiKit.Rect(rt, "Inner", UiKit.Centre, new Vector2(0, -25), LargeSize - new Vector2(16, 66)), Color.White, SignArt.Card).Type = ImageType.Sliced;
        tile.Image_title_bg = UiKit.Image(UiKit.Rect(rt, "Image_title_bg", UiKit.Top, new Vector2(0, -6), new Vector2(678, 50)), Color.White, ArtPaths.Pill);
        tile.Image_title_bg.Type = ImageType.Sliced;
        tile.Text_title = CalendarKit.RichLabel(tile.Image_title_bg.Transform, "Text_title", Palette.CaptionSize, Color.White, new Vector2(0.5f), Vector2.Zero, new Vector2(660, 50));
        tile.Tran_star = UiKit.Icon(rt, "Tran_star", ArtPaths.Star, new Vector2(0, 0.5f), new Vector2(60, 60), new Vector2(40, 40)).Transform;
        tile.Tran_star.GetComponent<Image>()!.Color = Palette.Star;
        tile.Tran_item = UiKit.Rect(rt, "Tran_item", new Vector2(0, 0.5f), new Vector2(170, -25), new Vector2(170, 150));
        tile.Text_reward = UiKit.Label(rt, "Text_reward", "", Palette.BodySize, Palette.Text, new Vector2(1, 0.5f), new Vector2(-230, -25), new Vector2(420, 120));
        // Lets tags in the reward text format it instead of being shown as written.
        tile.Text_reward.SupportRichText = true;
        return rt.SceneObject;
    }
}
