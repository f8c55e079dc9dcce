/*
 * Builds the shop upgrade cards, one template for each of interior, wall and floor, all through
 * the same BuildItem with another type and picture. A card stacks three units, for coins, video
 * and lock, in the same slot, and stores each in a ShopUpgradeItem field so that the component can
 * switch between them. A tap mask is laid over the whole card last, and HideAll then puts the
 * finished item in its starting state.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Workshop;

namespace CaseStudio.Game.SideModes;

/// <summary>The shop upgrade's three cards: the kind's picture and level, and below it the coin price, the video or the lock.</summary>
public static class UpgradeTemplates
{
    public static readonly Vector2 CardSize = new(320, 430);

    public static void Register()
    {
        Resources.Register(ShopUpgradeItem.InteriorTemplate, () => BuildItem(UpgradeType.Interior, UpgradeArt.Interior));
        Resources.Register(ShopUpgradeItem.WallTemplate, () => BuildItem(UpgradeType.Wall, UpgradeArt.Wall));
        Resources.Register(ShopUpgradeItem.FloorTemplate, () => BuildItem(UpgradeType.Floor, UpgradeArt.Floor));
    }

    static SceneObject BuildItem(UpgradeType type, string picture)
    {
        // The enum name makes the object name, so UpgradeType.Wall gives "WallItem"; renaming a
        // member renames the object.
        var root = new SceneObject(type + "Item", ui: true).RectTransform!;
        root.SetAnchors(UiKit.Centre, UiKit.Centre);
        root.SizeDelta = CardSize;
        var item = root.SceneObject.AddComponent<ShopUpgradeItem>();
        var card = UiKit.Panel(root, "Card", UiKit.Centre, Vector2.Zero, CardSize).RectTransform!;
        item.m_upgradeType = type;
        UiKit.Icon(card, "Picture", picture, UiKit.Top, new Vector2(0, -105), new Vector2(170, 170));
        item.m_upgradeLevel = UiKit.Label(card, "Level", "", Palette.CaptionSize, Palette.Text, UiKit.Top, new Vector2(0, -232), new Vector2(300, 60));
        // Best fit lets a long level text shrink inside its 300 × 60 box instead of spilling out,
        // down to 8 below the palette's smallest body size.
        item.m_upgradeLevel.ResizeTextForBestFit = true;
        item.m_upgradeLevel.ResizeTextMinSize = Palette.MinBodySize - 8;
        item.m_upgradeLevel.ResizeTextMaxSize = Palette.CaptionSize;

        // The three units share this position and size, so they cover each other unless just one
        // is shown. Moving the slot moves them together.
        var slot = new Vector2(0, 78);
        var size = new Vector2(260, 104);
        var coin = UiKit.Rect(card, "CoinUnit", UiKit.Bottom, slot, size);
        // The unit's object is kept apart from its button: the object is for showing and hiding,
        // the button for taps.
        item.m_coinUnit = coin.SceneObject;
        item.m_coinButton = UiKit.Button(coin, Palette.Primary, ArtPaths.Pill, sliced: true);
        UiKit.Icon(coin, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(52, 0), new Vector2(64, 64));
        // The text is shifted 30 right of the centre to leave room for the icon at the left end;
        // the video and lock units do the same.
        item.m_coinCount = UiKit.Label(coin, "Count", "0", Palette.ButtonTextSize, Palette.TextOnPrimary, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(170, 90));
        UiKit.Outline(item.m_coinCount);

        var rv = UiKit.Rect(card, "RvUnit", UiKit.Bottom, slot, size);
        item.m_rvUnit = rv.SceneObject;
        item.m_rvButton = UiKit.Button(rv, Palette.Accent, ArtPaths.Pill, sliced: true);
        var video = UiKit.Icon(rv, "Video", ArtPaths.Icon("video"), new Vector2(0, 0.5f), new Vector2(56, 0), new Vector2(64, 64));
        video.Color = Palette.TextOnPrimary;
        var free = UiKit.Label(rv, "Free", "Free", Palette.ButtonTextSize, Palette.TextOnPrimary, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(170, 90));
        UiKit.Outline(free);

        var lockUnit = UiKit.Rect(card, "LockUnit", UiKit.Bottom, slot, size);
        item.m_lockUnit = lockUnit.SceneObject;
        // The lock unit gets a plain image and no button, unlike the other two, so it has no tap
        // of its own.
        UiKit.Image(lockUnit, Palette.Disabled, ArtPaths.Pill, sliced: true);
        UiKit.Icon(lockUnit, "Lock", ArtPaths.Icon("lock"), new Vector2(0, 0.5f), new Vector2(52, 0), new Vector2(64, 64));
        item.m_lockLevel = UiKit.Label(lockUnit, "Day", "", Palette.CaptionSize, Palette.Text, new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(180, 90));
        item.m_lockLevel.ResizeTextForBestFit = true;
        item.m_lockLevel.ResizeTextMinSize = Palette.MinBodySize - 10;
        item.m_lockLevel.ResizeTextMaxSize = Palette.CaptionSize;

        // Over the whole card: a tap on a card that cannot be bought says why.
        var mask = UiKit.Fill(card, "UnClickMask");
        // The mask is the card's last child and takes raycasts, so while it is active it catches
        // taps before the buttons below it. Anything added to the card after it would lie above
        // it.
        UiKit.Image(mask, Color.White.WithAlpha(0.45f), ArtPaths.Panel, raycast: true, sliced: true);
        item.m_unClickMask = mask.SceneObject.AddComponent<CommonSoundButton>();
        item.m_unClickMask.m_commonSound = "tap_lock_item";
        // This runs last, once the units, the buttons and the mask have been stored in the item's
        // fields.
        item.HideAll();
        return root.SceneObject;
    }
}
