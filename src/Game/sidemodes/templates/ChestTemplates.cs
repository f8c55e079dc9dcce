/*
 * Registers builders for the key effect and the chest pop-up under their resource paths; each
 * creates its object tree in code and hands the pieces to the fields of its main component. The
 * pop-up's builder calls KeySlots, Chest and CoinBar for its parts, and Chest in turn takes its
 * animations from ChestClips. Children are added from back to front, so moving a line can change
 * what covers what and which object receives a tap.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The key effect, the HUD key bar and the chest pop-up with six chests.</summary>
public static class ChestTemplates
{
    /// <summary>
    /// The grid's box is sized for this count, so a higher number needs a larger box or smaller
    /// cells.
    /// </summary>
    public const int Chests = 6;

    /// <summary>
    /// Hands over the methods themselves, so nothing is built at this point. It has to run before
    /// either path is requested.
    /// </summary>
    public static void Register()
    {
        Resources.Register(GainKeyEffect.TemplatePath, BuildKeyEffect);
        Resources.Register(OpenChestPopup.TemplatePath, BuildChestPopup);
    }

    static SceneObject BuildKeyEffect()
    {
        var root = UiKit.Root("GainKeyEffect");
        var effect = root.SceneObject.AddComponent<GainKeyEffect>();
        // Catches taps across the whole screen, so nothing behind the effect can be pressed while
        // it is up.
        effect.m_bg = UiKit.Image(UiKit.Fill(root, "Bg"), new Color(0, 0, 0, 0.5f), raycast: true);
        effect.m_light = UiKit.Icon(root, "Light", ArtPaths.Circle, UiKit.Centre, Vector2.Zero, new Vector2(520, 520)).SceneObject;
        effect.m_light.GetComponent<Image>()!.Color = Palette.Star.WithAlpha(0.35f);
        effect.m_key = UiKit.Icon(root, "Key", SideArt.Key, UiKit.Centre, Vector2.Zero, new Vector2(300, 300)).Transform;
        effect.m_orign = effect.m_key;
        return root.SceneObject;
    }

    /// <summary>Three key slots in a pill, for the HUD and for the chest pop-up.</summary>
    public static RectTransform KeySlots(Transform parent, string name, Vector2 anchor, Vector2 position)
    {
        // The width is reckoned for three slots, while the loop below makes
        // KeychainControl.MaxKeys of them; change the two together.
        var bar = UiKit.Rect(parent, name, anchor, position, new Vector2(3 * OpenChestPopup.SlotWidth + OpenChestPopup.BarPadding, 100));
        var pill = UiKit.Image(bar, Palette.Panel.WithAlpha(0.9f), ArtPaths.Pill);
        pill.Type = ImageType.Sliced;
        var row = bar.SceneObject.AddComponent<HorizontalLayout>();
        row.ChildAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the slots keep together in the middle, 4 apart, rather than
        // spreading over the whole pill.
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
        row.Spacing = 4;
        for (var i = 0; i < KeychainControl.MaxKeys; i++)
            UiKit.Image(UiKit.Rect(bar, "Slot" + i, UiKit.Centre, Vector2.Zero, new Vector2(76, 76)), Color.White, SideArt.KeyEmpty);
        return bar;
    }

    static SceneObject BuildChestPopup()
    {
        var root = UiKit.Root("OpenChestPopup");
        var popup = root.SceneObject.AddComponent<OpenChestPopup>();
        UiKit.Dim(root);
        var panel = UiKit.Panel(root, "Panel", UiKit.Centre, new Vector2(0, 60), new Vector2(960, 1280)).Transform;
        popup.m_title = UiKit.Label(panel, "Title", "Open the chests", Palette.TitleSize, Palette.Text, UiKit.Top, new Vector2(0, -90), new Vector2(860, 100));
        // Title and target go into one list, so the pop-up can treat the whole heading as a group.
        popup.m_NeedHeadGOs.Add(popup.m_title.SceneObject);

        var target = UiKit.Image(UiKit.Rect(panel, "Target", UiKit.Top, new Vector2(0, -250), new Vector2(200, 200)), Palette.PanelInset, ArtPaths.Circle);
        // Has no picture yet; the target prize is only known once the pop-up is in use.
        popup.m_targetIcon = UiKit.Icon(target.Transform, "Icon", null, UiKit.Centre, Vector2.Zero, new Vector2(150, 150));
        popup.m_NeedHeadGOs.Add(target.SceneObject);
        popup.m_keyBar = KeySlots(panel, "KeyBar", UiKit.Top, new Vector2(0, -420));

        // Fits three columns and two rows exactly in width: 3 × 260 + 2 × 30 = 840, and 2 × 260 +
        // 30 = 550 of the 560 in height. A narrower box would break the rows differently.
        var chests = UiKit.Rect(panel, "Chests", UiKit.Centre, new Vector2(0, -110), new Vector2(840, 560));
        var grid = chests.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = new Vector2(260, 260);
        grid.Spacing = new Vector2(30, 30);
        grid.ChildAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < Chests; i++) Chest(chests, i);
        popup.m_chestRoot = chests.SceneObject;

        popup.m_rvButton = UiKit.TextButton(panel, "RvButton", "+3", Palette.Primary, UiKit.Bottom, new Vector2(0, 110), new Vector2(420, 140));
        UiKit.Icon(popup.m_rvButton.Transform, "Video", SideArt.RvIcon, new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90));
        UiKit.Icon(popup.m_rvButton.Transform, "Key", SideArt.Key, new Vector2(1, 0.5f), new Vector2(-80, 0), new Vector2(90, 90));
        popup.m_noThanksButton = UiKit.TextButton(root, "NoThanks", "No, thanks", Palette.TextMuted, UiKit.Bottom, new Vector2(0, 150), new Vector2(360, 100));
        // Takes the same place and size as "No, thanks", so it starts hidden and the two should
        // not be shown together.
        popup.m_ContinueButton = UiKit.TextButton(root, "Continue", LocalizationMgr.GetLocalization("txt_next"), Palette.Accent, UiKit.Bottom, new Vector2(0, 150), new Vector2(360, 100));
        popup.m_ContinueButton.SceneObject.SetActive(false);
        popup.m_debugButton = UiKit.TextButton(panel, "Debug", "+3", Palette.Warning, new Vector2(0, 1), new Vector2(110, -80), new Vector2(160, 90));
        // Receives the coin icon's transform, not the bar's, so that flying coins end on the coin
        // itself.
        popup.m_TargetPos = CoinBar(root);
        // Added last and left active, so this clear sheet takes the taps meant for anything below
        // it until it is switched off.
        popup.m_shield = UiKit.Image(UiKit.Fill(root, "Shield"), Color.Clear, raycast: true).SceneObject;
        // The group sits on the panel alone; the coin bar and the two lower buttons hang on the
        // root and do not scale with it.
        root.SceneObject.AddComponent<PopupAnim>().ScaleCanvas = panel.SceneObject.AddComponent<CanvasGroup>();
        return root.SceneObject;
    }

    /// <summary>The balance at the top right, counting up as the chests' coins land on its coin.</summary>
    static Transform CoinBar(Transform root)
    {
        var bar = UiKit.Image(UiKit.Rect(root, "CoinBar", new Vector2(1, 1), new Vector2(-190, -80), new Vector2(280, 90)), Palette.Panel, ArtPaths.Pill);
        bar.Type = ImageType.Sliced;
        var icon = UiKit.Icon(bar.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(76, 76));
        var count = UiKit.Label(bar.Transform, "Count", "", Palette.BodySize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(180, 80), TextAnchor.MiddleRight);
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = count;
        balance.m_icon = icon;
        balance.m_changeAnim = true;
        return icon.Transform;
    }

    /// <summary>
    /// Fills one grid cell. The cell's position is left at zero because the grid places it, and the
    /// children named Light, Box and Prize are the ones the opening clips look up; renaming one
    /// would leave it unanimated.
    /// </summary>
    static void Chest(Transform parent, int i)
    {
        var rt = UiKit.Rect(parent, "Chest" + i, UiKit.Centre, Vector2.Zero, new Vector2(260, 260));
        var chest = rt.SceneObject.AddComponent<ChestItem>();
        chest.m_light = UiKit.Icon(rt, "Light", ArtPaths.Circle, UiKit.Centre, Vector2.Zero, new Vector2(250, 250)).SceneObject;
        chest.m_light.GetComponent<Image>()!.Color = Palette.Star.WithAlpha(0.5f);
        // The clips only scale the glow and do not activate it, so it stays unseen until this
        // object is switched on.
        chest.m_light.SetActive(false);
        var box = UiKit.Icon(rt, "Box", ArtPaths.Icon("chest"), UiKit.Centre, Vector2.Zero, new Vector2(200, 200));
        chest.m_boxObject = box.SceneObject;
        // Lies over the box and fills the cell, so a tap anywhere in the cell counts, not just one
        // on the picture.
        chest.m_clickRoot = UiKit.Button(UiKit.Fill(rt, "Click"), Color.Clear);
        // The mask is the click area itself: deactivating it also stops the chest from taking
        // taps.
        chest.m_Mask = chest.m_clickRoot.SceneObject;
        // Holds both kinds of prize, keychain and coins, in the same spot; one of them has to be
        // hidden when the chest is filled.
        var prize = UiKit.Rect(rt, "Prize", UiKit.Centre, Vector2.Zero, new Vector2(260, 260));
        chest.m_prizeRoot = prize.SceneObject;
        chest.m_keychainImage = UiKit.Icon(prize, "Keychain", null, UiKit.Centre, new Vector2(0, 20), new Vector2(180, 180));
        var coins = UiKit.Rect(prize, "Coins", UiKit.Centre, Vector2.Zero, new Vector2(260, 260));
        chest.m_coinRoot = coins.SceneObject;
        chest.m_Coin = UiKit.Icon(coins, "Pile", CoinTiers.Small, UiKit.Centre, new Vector2(0, 30), new Vector2(150, 150));
        chest.IconTarget = chest.m_Coin.Transform;
        chest.m_coinCount = UiKit.Label(coins, "Count", "", Palette.BodySize, Palette.Text, UiKit.Bottom, new Vector2(0, 30), new Vector2(240, 60));
        chest.m_coinCount.SceneObject.AddComponent<Outline>().EffectColor = Color.White;
        chest.m_chestAnim = rt.SceneObject.AddComponent<Animator>();
        chest.m_chestAnim.Controller = ChestClips.Controller;
        // Starts disabled, so no clip touches the scales until the animator is enabled.
        chest.m_chestAnim.Enabled = false;
    }
}
