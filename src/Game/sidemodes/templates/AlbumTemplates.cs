/*
 * Builds the album pop-up and its list row in code and registers both builders with Resources, so
 * that loading by path yields them. Register has to run before the pop-up is built, because
 * BuildPopup itself loads RowPath for the list's row prefab. The builders create the objects and
 * store them in the fields of PhotoAlbumPopup, PhotoAlbumGroupUI and PhotoAlbumItemUI. They put in
 * no album data: names are empty and the badges start hidden.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The album pop-up with its list, the row template (a heading or two photograph cells) and its marks.</summary>
public static class AlbumTemplates
{
    public const string RowPath = "UIPrefabs/PhotoAlbumRow";
    const float CellWidth = 320f;

    public static void Register()
    {
        // Passes the methods themselves, so nothing is built at this point and the order of the
        // two registrations does not matter.
        Resources.Register(PhotoAlbumPopup.TemplatePath, BuildPopup);
        Resources.Register(RowPath, BuildRow);
    }

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("PhotoAlbumPopup");
        root.SceneObject.AddComponent<Canvas>().SortingOrder = 20;
        var popup = root.SceneObject.AddComponent<PhotoAlbumPopup>();
        var dim = UiKit.Dim(root);
        // The full-screen dim doubles as the back button, so a tap beside the panel reaches it.
        // Transition.None keeps the dim from changing colour when pressed.
        popup.m_backButton = dim.SceneObject.AddComponent<Button>();
        popup.m_backButton.TargetGraphic = dim;
        popup.m_backButton.Transition = Transition.None;
        var panel = UiKit.Panel(root, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(800, 1560)).Transform;
        var ribbon = UiKit.Image(UiKit.Rect(panel, "Ribbon", UiKit.Top, new Vector2(0, -10), new Vector2(560, 120)), Palette.Accent, ArtPaths.Pill);
        ribbon.Type = ImageType.Sliced;
        var title = UiKit.Text(UiKit.Fill(ribbon.Transform, "Title"), "Album", Palette.TitleSize, Palette.TextOnPrimary);
        title.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
        popup.m_closePopup = UiKit.IconButton(panel, "Close", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-60, -60), new Vector2(90, 90));

        var view = UiKit.Rect(panel, "ScrollView", UiKit.Centre, new Vector2(0, -40), new Vector2(690, 1340));
        // Takes raycasts so that a drag starting in a gap between rows still lands on the view.
        UiKit.Image(view, Palette.PanelInset, ArtPaths.Panel, raycast: true).Type = ImageType.Sliced;
        // Cuts off the rows that scroll past the edges of the view.
        view.SceneObject.AddComponent<RectMask>();
        var content = UiKit.Rect(view, "Content", UiKit.Top, Vector2.Zero, new Vector2(PhotoAlbumGroupUI.Width, 0));
        // With the pivot on the top edge, content that gains height grows downwards and its first
        // row stays at the top.
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        var list = view.SceneObject.AddComponent<PhotoAlbumScrollView>();
        list.m_scrollRect = scroll;
        list.m_itemPrefabResId = Resources.Load<SceneObject>(RowPath);
        // Three rows at the template's height need 12 + 3 × 444.1 + 2 × 8 + 12 = 1372.3, more than
        // the view's 1340, so the list scrolls from there; two rows need 920.2 and fit.
        list.m_verticalLayoutSettings = new VerticalListSettings { top = 12, bottom = 12, spacing = 8 };
        list.ScrollListType = EScrollListType.Vertical;
        popup.m_scrollView = list;

        // The animation is given the panel's group rather than the root's, which keeps the dim out
        // of the scaling.
        root.SceneObject.AddComponent<PopupAnim>().ScaleCanvas = panel.SceneObject.AddComponent<CanvasGroup>();
        return root.SceneObject;
    }

    /// <summary>
    /// The title and the items both fill the same rectangle, and each is stored as its own
    /// SceneObject so that a row can show one or the other. Both are left active here.
    /// </summary>
    static SceneObject BuildRow()
    {
        var rt = new SceneObject("PhotoAlbumRow", ui: true).RectTransform!;
        rt.SizeDelta = new Vector2(PhotoAlbumGroupUI.Width, 444.1f);
        var row = rt.SceneObject.AddComponent<PhotoAlbumGroupUI>();
        var title = UiKit.Fill(rt, "Title");
        row.m_title = title.SceneObject;
        row.m_titleName = UiKit.Label(title, "Name", "", Palette.HeadingSize, Palette.Text, UiKit.Centre, Vector2.Zero, new Vector2(600, 90));
        var items = UiKit.Fill(rt, "Items");
        row.m_items = items.SceneObject;
        // The centres are at -166 and 166, so 320-wide cells span -326 to -6 and 6 to 326, a 12
        // gap between them.
        row.m_mainUIItem = [Cell(items, -CellWidth / 2 - 6), Cell(items, CellWidth / 2 + 6)];
        return rt.SceneObject;
    }

    static PhotoAlbumItemUI Cell(Transform parent, float x)
    {
        var rt = UiKit.Rect(parent, "Cell", UiKit.Centre, new Vector2(x, 0), new Vector2(CellWidth, 430));
        var cell = rt.SceneObject.AddComponent<PhotoAlbumItemUI>();
        var frame = UiKit.Image(UiKit.Fill(rt, "Frame"), Color.White, ArtPaths.Panel);
        frame.Type = ImageType.Sliced;
        cell.m_photoBg = UiKit.Image(UiKit.Rect(rt, "PhotoBg", UiKit.Top, new Vector2(0, -165), new Vector2(300, 300)), Color.White);
        // Same place and size as PhotoBg but created after it, so the photo is drawn on top and
        // the background shows only where the photo does not cover it.
        cell.m_icon = UiKit.Rect(rt, "Photo", UiKit.Top, new Vector2(0, -165), new Vector2(300, 300)).SceneObject.AddComponent<RawImage>();
        cell.m_icon.RaycastTarget = false;
        // VIP and BOSS share one position and would cover each other, while SOLD sits on the other
        // side and can appear next to either.
        cell.m_vip = Badge(rt, "Vip", "VIP", Palette.Coin, new Vector2(-105, -40));
        cell.m_boss = Badge(rt, "Boss", "BOSS", Palette.Danger, new Vector2(-105, -40));
        cell.m_Auction = Badge(rt, "Auction", "SOLD", Palette.Accent, new Vector2(105, -40));
        cell.m_shareButton = UiKit.TextButton(rt, "Share", "Share", Palette.Primary, UiKit.Bottom, new Vector2(0, 56), new Vector2(220, 84));
        var label = cell.m_shareButton.GetComponentInChildren<Text>();
        if (label != null) label.FontSize = Palette.CaptionSize;
        return cell;
    }

    /// <summary>
    /// Returns the badge hidden, so a cell shows none until its owner turns one on. The text is a
    /// child of the pill and is switched along with it.
    /// </summary>
    static SceneObject Badge(Transform parent, string name, string text, Color colour, Vector2 position)
    {
        var pill = UiKit.Image(UiKit.Rect(parent, name, UiKit.Top, position, new Vector2(110, 50)), colour, ArtPaths.Pill);
        pill.Type = ImageType.Sliced;
        UiKit.Text(UiKit.Fill(pill.Transform, "Text"), text, Palette.MinBodySize, Palette.TextOnPrimary);
        pill.SceneObject.SetActive(false);
        return pill.SceneObject;
    }
}
