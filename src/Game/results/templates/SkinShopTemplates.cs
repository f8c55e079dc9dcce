/*
 * Builds the skin shop, its tiles, the picture holder and the new-skin pop-up as trees of
 * interface objects, and registers a builder for each. Each builder puts the screen's component on
 * its tree and, except for the picture holder, fills that component's fields with the children it
 * makes; text and pictures that depend on the skin stay empty. Positions are given as points on
 * the 1080 × 1920 canvas and turned into parent-local ones by subtracting the parent's centre.
 * Creation order is drawing and tap order, so moving a line can hide a child or block its taps.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Art.Skins;

namespace CaseStudio.Game.Results;

/// <summary>The skin shop with its three tabs and twelve tiles, and the new-skin pop-up.</summary>
public static class SkinShopTemplates
{
    /// <summary>
    /// Twelve tiles make three rows of four. The grid's size in BuildShop and the arithmetic in
    /// TilePoint have the 3 and 4 written out, so a new count needs those changed as well.
    /// </summary>
    public const int Tiles = 12;
    public static readonly Vector2 TileSize = new(210, 236);
    /// <summary>
    /// The index here decides both a tab's place from left to right and its slot in the shop's
    /// m_skinTables.
    /// </summary>
    public static readonly IReadOnlyList<SkinType> TabOrder = [SkinType.Glue, SkinType.Table, SkinType.Dryer];

    /// <summary>Where the shop's buttons sit on the reference canvas, from its bottom left.</summary>
    public static readonly Vector2 CoinPoint = new(320, 300), VideoPoint = new(760, 300), BackPoint = new(960, 1640);

    /// <summary>
    /// Gives x = 240, 540 and 840 for i = 0, 1 and 2. Tabs are 280 wide, so a gap of 20 stays
    /// between neighbours.
    /// </summary>
    public static Vector2 TabPoint(int i) => new(540 + (i - 1) * 300, 1400);

    /// <summary>The centre of tile i (0 to 11) of the open tab on the reference canvas.</summary>
    public static Vector2 TilePoint(int i) => new(540 + (i % 4 - 1.5f) * (TileSize.X + 20), 1135 - i / 4 * (TileSize.Y + 20));

    /// <summary>
    /// Canvas points of the new-skin pop-up's two buttons; BuildNewSkin turns them into points
    /// local to its raised background.
    /// </summary>
    public static readonly Vector2 KeepPoint = new(330, 480), ReRollPoint = new(750, 480);

    public static void Register()
    {
        SkinArt.Register();
        Resources.Register(SkinPanelControl.TemplatePath, BuildShop);
        // With no grid the builder makes a free-standing tile called "SkinItem"; the index is then
        // unused.
        Resources.Register(SkinItem.TemplatePath, () => BuildTile(null, 0));
        Resources.Register(GainNewSkinPopup.TemplatePath, BuildNewSkin);
        Resources.Register(SkinDisplayItem.TemplatePath, BuildDisplay);
    }

    static SceneObject BuildShop()
    {
        var root = UiKit.Root("SkinPanel");
        var shop = root.SceneObject.AddComponent<SkinPanelControl>();
        UiKit.Dim(root);
        var panel = UiKit.Panel(root, "UIRoot", UiKit.Centre, new Vector2(0, 0), new Vector2(1000, 1560)).Transform;
        UiKit.Group(panel.SceneObject.RectTransform!);
        shop.m_popupAnim = root.SceneObject.AddComponent<PopupAnim>();
        // Panel-local points: the panel is centred, so canvas points are these plus (540, 960).
        shop.m_typeTitle = UiKit.Label(panel, "Title", "", Palette.TitleSize, Palette.Text, UiKit.Top, new Vector2(0, -80), new Vector2(760, 100));
        // BackPoint - Centre is (420, 680), which lies in the top right corner of a panel reaching
        // 500 sideways and 780 upwards from its middle.
        shop.m_backButton = UiKit.IconButton(panel, "Back", ArtPaths.Icon("close"), Palette.TextMuted, UiKit.Centre, BackPoint - Centre, new Vector2(96, 96));

        var tabs = new List<SkinTable>();
        for (var i = 0; i < TabOrder.Count; i++) tabs.Add(Tab(panel, i));
        shop.m_skinTables = tabs.ToArray();

        // Tile 4 starts the middle row, so its height is the grid's centre: 1135 - 256 - 960 =
        // -81. The size is the tiles plus their gaps, 4 × 210 + 3 × 20 = 900 by 3 × 236 + 2 × 20 =
        // 748. TilePoint repeats this layout by hand, so tile size, gap and columns must change in
        // both.
        var grid = UiKit.Rect(panel, "Grid", UiKit.Centre, new Vector2(0, TilePoint(4).Y - 960), new Vector2(4 * TileSize.X + 60, 3 * TileSize.Y + 40));
        UiKit.ColumnGrid(grid, TileSize, 20, 4);
        for (var i = 0; i < Tiles; i++) BuildTile(grid, i);
        shop.m_grid = grid;

        var offer = UiKit.Rect(panel, "RollOffer", UiKit.Centre, CoinPoint - Centre, new Vector2(400, 150));
        // The glow comes first so that it stays behind the button.
        shop.m_coinEffect = Glow(offer, Palette.Star);
        shop.m_CoinButton = UiKit.Pressable(UiKit.Rect(offer, "CoinButton", UiKit.Centre, Vector2.Zero, new Vector2(400, 150)), Palette.Primary, ArtPaths.Button, sliced: true);
        UiKit.Icon(shop.m_CoinButton.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(90, 90));
        shop.m_CostCoinText = UiKit.Label(shop.m_CoinButton.Transform, "Price", "", Palette.ButtonTextSize, Color.White, UiKit.Centre, new Vector2(40, 0), new Vector2(240, 100));
        UiKit.Outline(shop.m_CostCoinText);
        // The cover comes after the button, so while it is active it lies on top and takes the tap
        // in the button's place.
        shop.m_coinGrayMask = MaskButton(offer);

        var video = UiKit.Rect(panel, "VideoOffer", UiKit.Centre, VideoPoint - Centre, new Vector2(400, 150));
        shop.m_rvEffect = Glow(video, Palette.Accent);
        shop.m_Rvbutton = UiKit.Pressable(UiKit.Rect(video, "RvButton", UiKit.Centre, Vector2.Zero, new Vector2(400, 150)), Palette.Accent, ArtPaths.Button, sliced: true);
        UiKit.Icon(shop.m_Rvbutton.Transform, "Video", Art.SideVideo, new Vector2(0, 0.5f), new Vector2(80, 0), new Vector2(96, 96));
        UiKit.Icon(shop.m_Rvbutton.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(76, 76));
        shop.m_GainCoinText = UiKit.Label(shop.m_Rvbutton.Transform, "Gain", "", Palette.ButtonTextSize, Color.White, UiKit.Centre, new Vector2(0, 0), new Vector2(200, 100));
        UiKit.Outline(shop.m_GainCoinText);
        shop.m_rvGrayMask = MaskButton(video);

        shop.m_TargetPos = CoinBar(panel);
        // The coins' flight starts at the video button and ends at the coin icon that CoinBar
        // returns.
        shop.m_originPos = shop.m_Rvbutton.Transform;
        // An invisible sheet over the whole root, made last so that it lies above the panel. While
        // it is active it catches the taps meant for the controls below.
        shop.m_shield = UiKit.Image(UiKit.Fill(root, "Shield"), Color.Clear, raycast: true).SceneObject;
        return root.SceneObject;
    }

    /// <summary>
    /// The middle of the canvas. Subtracting it turns a canvas point into a panel-local one, which
    /// holds only while the shop's panel sits at offset zero.
    /// </summary>
    static readonly Vector2 Centre = new(540, 960);

    /// <summary>The sprite names the template uses for pictures it does not own.</summary>
    static class Art
    {
        /// <summary>
        /// Inside this class the plain name Art means this nested class and not the namespace
        /// CaseStudio.Game.Art, whose types come in through the using lines.
        /// </summary>
        public const string SideVideo = "WW7/icon_rv";
    }

    /// <summary>
    /// Makes one tab; for i = 0 the local position is (240, 1400) - (540, 960) = (-300, 440). Both
    /// backgrounds are created and handed to the SkinTable, which gets the means to show one or the
    /// other.
    /// </summary>
    static SkinTable Tab(Transform panel, int i)
    {
        var kind = TabOrder[i];
        var rt = UiKit.Rect(panel, "Tab" + kind, UiKit.Centre, TabPoint(i) - Centre, new Vector2(280, 140));
        var tab = rt.SceneObject.AddComponent<SkinTable>();
        tab.m_type = kind;
        tab.m_UnSelectBg = UiKit.Image(UiKit.Fill(rt, "UnSelect"), Palette.PanelInset, ArtPaths.Button, sliced: true).SceneObject;
        tab.m_SelelctBg = UiKit.Image(UiKit.Fill(rt, "Select"), Palette.Accent, ArtPaths.Button, sliced: true).SceneObject;
        tab.m_icon = UiKit.Icon(rt, "Icon", SkinItem.PicturePath(kind, 1), UiKit.Centre, Vector2.Zero, new Vector2(128, 128));
        tab.m_unSelectColor = new Color(0.85f, 0.82f, 0.88f);
        // The clear button fills the tab and is made last, so it receives taps over the icon and
        // both backgrounds.
        tab.m_selectButton = UiKit.Button(UiKit.Fill(rt, "Tap"), Color.Clear);
        return tab;
    }

    /// <summary>
    /// Makes one tile, either as a child of the shop's grid or on its own when grid is null. The
    /// position given in the grid is zero because the column grid lays the tiles out; the index
    /// only goes into the name.
    /// </summary>
    static SceneObject BuildTile(RectTransform? grid, int i)
    {
        var rt = grid == null ? new SceneObject("SkinItem", ui: true).RectTransform! : UiKit.Rect(grid, "Tile" + i, UiKit.Centre, Vector2.Zero, TileSize);
        // The free-standing tile has no size yet; for a tile in the grid this repeats the size it
        // was made with.
        rt.SizeDelta = TileSize;
        var tile = rt.SceneObject.AddComponent<SkinItem>();
        tile.m_normalBgSprite = Resources.Load<Sprite>(SkinArt.TileNormal);
        tile.m_SelectBGSprite = Resources.Load<Sprite>(SkinArt.TileSelect);
        tile.m_bg = UiKit.Image(UiKit.Fill(rt, "Bg"), Color.White, SkinArt.TileNormal, sliced: true);
        tile.m_contentIcon = UiKit.Icon(rt, "Icon", null, UiKit.Centre, new Vector2(0, 18), new Vector2(170, 170));
        tile.m_label = UiKit.Icon(rt, "Label", null, UiKit.Bottom, new Vector2(0, 30), new Vector2(120, 44));
        var locked = UiKit.Fill(rt, "Lock");
        UiKit.Image(locked, new Color(0.3f, 0.25f, 0.36f, 0.4f), SkinArt.TileNormal, raycast: true, sliced: true);
        var padlock = UiKit.Image(UiKit.Rect(locked, "Padlock", new Vector2(1, 1), new Vector2(-38, -38), new Vector2(60, 60)), Palette.Text, ArtPaths.Circle);
        UiKit.Icon(padlock.Transform, "Icon", ArtPaths.Icon("lock"), UiKit.Centre, Vector2.Zero, new Vector2(44, 44)).Color = Color.White;
        tile.m_lockPanel = locked.SceneObject;
        tile.m_selectBg = UiKit.Image(UiKit.Fill(rt, "Selected"), Color.White, SkinArt.TileFrame, sliced: true).SceneObject;
        tile.m_intentionBg = UiKit.Image(UiKit.Fill(rt, "Flash"), Color.White, SkinArt.TileFlash, sliced: true).SceneObject;
        tile.m_SelectButton = UiKit.Button(UiKit.Fill(rt, "Tap"), Color.Clear);
        // The lock cover sits over the tap area, so a locked tile swallows the tap too.
        locked.SetAsLastSibling();
        // The flash moves above the lock cover, so it also shows on a tile that is still locked.
        // The final order ends with tap area, lock, flash.
        tile.m_intentionBg.Transform.SetAsLastSibling();
        var animator = rt.SceneObject.AddComponent<Animator>();
        animator.Controller = TileClips();
        return rt.SceneObject;
    }

    /// <summary>
    /// Builds a tile's animation states. The clips find their target by the name "Icon", so that
    /// child of BuildTile must keep its name. Both clips end at scale one because the idle state
    /// has no clip that would bring the icon back to its normal size.
    /// </summary>
    static AnimatorController TileClips()
    {
        var c = new AnimatorController("SkinItem");
        c.AddState("idle", null);
        var scale = new AnimationClip(SkinItem.ScaleState, 0.25f);
        scale.Scale("Icon", (0f, Vector3.One), (0.1f, new Vector3(1.15f)), (0.25f, Vector3.One));
        c.AddState(scale);
        var gain = new AnimationClip(SkinItem.NewGainState, 0.6f);
        // The icon grows from 0.3 past its full size to 1.25, dips to 0.95 and settles at 1 after
        // 0.6 seconds.
        gain.Scale("Icon", (0f, new Vector3(0.3f)), (0.3f, new Vector3(1.25f)), (0.45f, new Vector3(0.95f)), (0.6f, Vector3.One));
        c.AddState(gain);
        return c;
    }

    static SceneObject Glow(RectTransform parent, Color colour)
    {
        // At 440 by 190 it stands out 20 units on each side of the 400 by 150 button in front of
        // it.
        var glow = UiKit.Image(UiKit.Rect(parent, "Glow", UiKit.Centre, Vector2.Zero, new Vector2(440, 190)), colour.WithAlpha(0.45f), ArtPaths.Button, sliced: true);
        return glow.SceneObject;
    }

    /// <summary>The grey cover of a button that cannot be used now; a tap on it says why.</summary>
    static SceneObject MaskButton(RectTransform parent)
    {
        var mask = UiKit.Fill(parent, "GrayMask");
        // An alpha of 0.01 can hardly be seen; the image is there to be hit by taps.
        UiKit.Image(mask, new Color(1, 1, 1, 0.01f), raycast: true);
        mask.SceneObject.AddComponent<CommonSoundButton>();
        return mask.SceneObject;
    }

    /// <summary>The player's coins at the panel's top left; the video's coins fly to its coin.</summary>
    static Transform CoinBar(Transform panel)
    {
        var bar = UiKit.Image(UiKit.Rect(panel, "CoinBar", new Vector2(0, 1), new Vector2(190, -190), new Vector2(280, 90)), Palette.PanelInset, ArtPaths.Pill, sliced: true);
        var icon = UiKit.Icon(bar.Transform, "Coin", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(50, 0), new Vector2(76, 76));
        var count = UiKit.Label(bar.Transform, "Count", "", Palette.BodySize, Palette.Text, UiKit.Centre, new Vector2(30, 0), new Vector2(180, 80), TextAnchor.MiddleRight);
        // The bar's component receives the empty count label and the icon, so the number is not
        // written by this template.
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = count;
        balance.m_icon = icon;
        balance.m_changeAnim = true;
        return icon.Transform;
    }

    static SceneObject BuildDisplay()
    {
        var rt = new SceneObject("SkinDisplayItem", ui: true).RectTransform!;
        // The holder has the same 420 by 420 size as the "Show" rectangle of BuildNewSkin.
        rt.SizeDelta = new Vector2(420, 420);
        rt.SceneObject.AddComponent<SkinDisplayItem>();
        UiKit.Icon(rt, "Image", null, UiKit.Centre, Vector2.Zero, new Vector2(400, 400));
        return rt.SceneObject;
    }

    static SceneObject BuildNewSkin()
    {
        var root = UiKit.Root("GainNewSkinPopup");
        var popup = root.SceneObject.AddComponent<GainNewSkinPopup>();
        UiKit.Dim(root, alpha: 0.7f);
        // The background sits 40 above the canvas centre, so its own centre is canvas point (540,
        // 1000). Children placed by canvas points must allow for that.
        popup.m_bgImage = UiKit.Image(UiKit.Rect(root, "Bg", UiKit.Centre, new Vector2(0, 40), new Vector2(900, 1180)), Color.White, null, raycast: true, sliced: true);
        var panel = popup.m_bgImage.Transform;
        popup.m_circleBg = UiKit.Icon(panel, "Light", null, UiKit.Centre, new Vector2(0, 90), new Vector2(760, 760));
        // The three star rings are all built around the same centre and handed to the popup
        // separately, with more stars from common (6) to rare (9) to legendary (14).
        popup.m_commonEffect = Sparkles(panel, "CommonEffect", 6, new Color(0.7f, 0.88f, 1f));
        popup.m_rareEffect = Sparkles(panel, "RareEffect", 9, new Color(0.82f, 0.7f, 1f));
        popup.m_legendaryEffect = Sparkles(panel, "LegendaryEffect", 14, Palette.Star);
        popup.m_ShowRoot = UiKit.Rect(panel, "Show", UiKit.Centre, new Vector2(0, 90), new Vector2(420, 420));
        popup.m_ribbonImage = UiKit.Icon(panel, "Ribbon", null, UiKit.Top, new Vector2(0, -40), new Vector2(820, 200));
        popup.m_titleText = UiKit.Label(popup.m_ribbonImage.Transform, "Title", "", Palette.TitleSize, Color.White, UiKit.Centre, new Vector2(0, 14), new Vector2(660, 110));
        UiKit.Outline(popup.m_titleText);
        // Takes off the canvas centre and the background's lift: 480 - 960 - 40 = -520. With x =
        // 330 - 540 = -210 and 750 - 540 = 210 the buttons stand evenly about the middle.
        var bottom = new Vector2(0, KeepPoint.Y - 960 - 40);
        // The caption is looked up when the template is built, not each time the popup is shown.
        popup.m_claimButton = UiKit.TextButton(panel, "Claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Success, UiKit.Centre, new Vector2(KeepPoint.X - 540, bottom.Y), new Vector2(360, 150));
        var rv = UiKit.Rect(panel, "ReRollRoot", UiKit.Centre, new Vector2(ReRollPoint.X - 540, bottom.Y), new Vector2(360, 150));
        popup.m_rvButtonRoot = rv.SceneObject;
        popup.m_reRollButton = UiKit.Pressable(UiKit.Fill(rv, "ReRoll"), Palette.Primary, ArtPaths.Button, sliced: true);
        UiKit.Icon(popup.m_reRollButton.Transform, "Video", Art.SideVideo, new Vector2(0, 0.5f), new Vector2(70, 0), new Vector2(90, 90));
        UiKit.Icon(popup.m_reRollButton.Transform, "Again", ArtPaths.Icon("arrow_right"), UiKit.Centre, new Vector2(50, 0), new Vector2(90, 90)).Color = Color.White;
        // The pale cover is made after the re-roll button and has a button of its own, so while
        // active it takes the taps.
        var mask = UiKit.Fill(rv, "RvMask");
        UiKit.Image(mask, new Color(1, 1, 1, 0.35f), ArtPaths.Button, raycast: true, sliced: true);
        popup.m_maskBtn = mask.SceneObject.AddComponent<CommonSoundButton>();
        popup.m_rvMask = mask.SceneObject;
        root.SceneObject.AddComponent<PopupAnim>();
        return root.SceneObject;
    }

    /// <summary>
    /// Spreads count stars evenly round a circle, turned by 0.3 radians. Radius and size step
    /// together through 250, 280, 310 and 44, 58, 72, which breaks up the ring. With count 6, star
    /// 1 has angle 1.047 + 0.3 = 1.347 and radius 280, so it sits near (62, 273).
    /// </summary>
    static SceneObject Sparkles(Transform parent, string name, int count, Color colour)
    {
        var rt = UiKit.Rect(parent, name, UiKit.Centre, new Vector2(0, 90), new Vector2(600, 600));
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.PI * 2 / count + 0.3f;
            var r = 250f + (i % 3) * 30f;
            var star = UiKit.Icon(rt, "Spark" + i, ArtPaths.Star, UiKit.Centre, new Vector2(MathF.Cos(a), MathF.Sin(a)) * r, new Vector2(44 + i % 3 * 14));
            star.Color = colour;
        }
        return rt.SceneObject;
    }
}
