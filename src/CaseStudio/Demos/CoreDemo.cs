/*
 * Builds a canvas with a scrolling list, a pop-up and an opening button, entirely in code. Build
 * registers the row template first, since BuildList loads it back by the same path; the pop-up
 * comes before the button whose handler captures it. Stretch and Place do the layout: one fills a
 * parent with insets, the other pins a fixed size to an anchor point.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using static CaseStudio.App.Demos.DemoWidgets;

namespace CaseStudio.App.Demos;

/// <summary>
/// The framework's UI pieces on one screen: a recycling list of 50 rows, a press-scale button, and a pop-up
/// that opens with its animation at start and closes and opens again from its buttons.
/// </summary>
public sealed class CoreDemo : IDemoScene
{
    const string RowPath = "Demo/CoreRow";
    /// <summary>
    /// Far more rows than the panel can show at once, so scrolling makes the list reuse its row
    /// objects.
    /// </summary>
    public const int RowCount = 50;
    const int ButtonTextSize = 48;

    public string Name => "core-demo";

    public void Build()
    {
        GameArt.Register();
        Resources.Register(RowPath, BuildRowTemplate);
        var canvas = SceneObject.Create("Canvas", ui: true).AddComponent<Canvas>();
        var root = canvas.RectTransform!;
        var backdrop = Img(root, "Backdrop", ArtPaths.Backdrop, Color.White);
        Stretch(backdrop.RectTransform!);
        // A full-screen image would otherwise be a target for taps over the whole canvas.
        backdrop.RaycastTarget = false;
        var title = Txt(root, "Title", "Pop-ups and lists", Palette.TitleSize, Palette.Text, TextAnchor.MiddleCenter);
        Place(title.RectTransform!, new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(960, 120));

        BuildList(root);
        var popup = BuildPopup(root);
        var open = TextButton(root, "Open", "Open pop-up", Palette.Accent, new Vector2(0, 170));
        // The close button leaves the pop-up's object inactive, so it is activated again before
        // its opening animation is asked for.
        open.OnClickEvent += _ =>
        {
            popup.SceneObject.SetActive(true);
            popup.ShowUis(null);
        };
        popup.ShowUis(null);
    }

    static void BuildList(RectTransform root)
    {
        var panel = Img(root, "List", ArtPaths.Panel, Palette.Panel, ImageType.Sliced);
        // Centred 900 below the top edge and 1300 high, the panel covers 250 to 1550 below the
        // top.
        Place(panel.RectTransform!, new Vector2(0.5f, 1), new Vector2(0, -900), new Vector2(1000, 1300));
        var view = Img(panel.RectTransform!, "Viewport", null, Palette.PanelInset);
        Stretch(view.RectTransform!, 20, 20, 20, 20);
        view.SceneObject.AddComponent<RectMask>();
        var content = SceneObject.Create("Content", view.RectTransform, ui: true);
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content.RectTransform;
        var list = view.SceneObject.AddComponent<DemoRowList>();
        // The scroll view, row template, direction and spacing are all assigned before Init, and
        // the items are handed over only after it.
        list.m_scrollRect = scroll;
        list.m_itemPrefabResId = Resources.Load<SceneObject>(RowPath);
        list.ScrollListType = EScrollListType.Vertical;
        list.m_verticalLayoutSettings = new VerticalListSettings { top = 16, bottom = 16, spacing = 16 };
        list.Init();
        // Gives "Photo 1" to "Photo 50". The items must be strings, because DemoRow.Refresh casts
        // its data to string.
        list.InitItems(Enumerable.Range(1, RowCount).Select(i => $"Photo {i}").ToList());
    }

    /// <summary>
    /// The shade and the card are siblings with a CanvasGroup each, so their opacity can change
    /// independently. The buttons drive the returned PopupAnim.
    /// </summary>
    static PopupAnim BuildPopup(RectTransform root)
    {
        var popup = SceneObject.Create("Popup", root, ui: true);
        Stretch(popup.RectTransform!);
        var shade = Img(popup.RectTransform!, "UnAnimRoot", null, Palette.Shadow);
        Stretch(shade.RectTransform!);
        shade.SceneObject.AddComponent<CanvasGroup>();
        var card = Img(popup.RectTransform!, "UIRoot", ArtPaths.Panel, Palette.Panel, ImageType.Sliced);
        Place(card.RectTransform!, new Vector2(0.5f), new Vector2(0, 100), new Vector2(820, 640));
        card.SceneObject.AddComponent<CanvasGroup>();
        var heading = Txt(card.RectTransform!, "Heading", "A pop-up", Palette.HeadingSize, Palette.Text, TextAnchor.MiddleCenter);
        Place(heading.RectTransform!, new Vector2(0.5f, 1), new Vector2(0, -110), new Vector2(700, 100));
        var body = Txt(card.RectTransform!, "Body", "It scales in and fades, even while the game is paused.", Palette.BodySize, Palette.TextMuted, TextAnchor.MiddleCenter);
        Place(body.RectTransform!, new Vector2(0.5f), new Vector2(0, 20), new Vector2(700, 200));
        var anim = popup.AddComponent<PopupAnim>();
        var close = TextButton(card.RectTransform!, "Close", "Close", Palette.Primary, new Vector2(0, 110));
        // Deactivation is passed as a callback instead of being run here, leaving the object
        // active when the hide begins.
        close.OnClickEvent += _ => anim.HideUI(() => popup.SetActive(false));
        return anim;
    }

    static SceneObject BuildRowTemplate()
    {
        var row = new SceneObject("Row", ui: true);
        // Must agree with DemoRow.GetWidth and GetHeight, which report 960 by 120. The width is
        // also what the 1000-wide panel leaves after its 20 insets on both sides.
        row.RectTransform!.SizeDelta = new Vector2(960, 120);
        var bg = row.AddComponent<Image>();
        bg.Sprite = GameArt.Sprite(ArtPaths.Button);
        bg.Type = ImageType.Sliced;
        bg.Color = Palette.Panel;
        var caption = Txt(row.RectTransform, "Caption", "", Palette.BodySize, Palette.Text, TextAnchor.MiddleLeft);
        Stretch(caption.RectTransform!, 40, 0, 40, 0);
        caption.RaycastTarget = false;
        row.AddComponent<DemoRow>().Caption = caption;
        return row;
    }

    /// <summary>
    /// The offset runs from the parent's bottom centre to the button's centre: (0, 170) with height
    /// 120 covers 110 to 230 above the bottom edge.
    /// </summary>
    static PellUINormalButton TextButton(RectTransform parent, string name, string label, Color colour, Vector2 fromBottom)
    {
        var bg = Img(parent, name, ArtPaths.Button, colour, ImageType.Sliced);
        Place(bg.RectTransform!, new Vector2(0.5f, 0), fromBottom, new Vector2(480, 120));
        var text = Txt(bg.RectTransform!, "Label", label, ButtonTextSize, Palette.TextOnPrimary, TextAnchor.MiddleCenter);
        Stretch(text.RectTransform!);
        text.RaycastTarget = false;
        return bg.SceneObject.AddComponent<PellUINormalButton>();
    }


    /// <summary>
    /// Positive values inset every side, which is why right and top are negated for OffsetMax. Four
    /// insets of 20 in a 1000 by 1300 parent leave 960 by 1260.
    /// </summary>
    static void Stretch(RectTransform r, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        r.SetAnchors(Vector2.Zero, Vector2.One);
        r.Pivot = new Vector2(0.5f);
        r.OffsetMin = new Vector2(left, bottom);
        r.OffsetMax = new Vector2(-right, -top);
    }

    /// <summary>
    /// Both anchors sit on one point, so SizeDelta is the element's actual size and does not follow
    /// the parent's. The position is that of its centre, because the pivot is 0.5.
    /// </summary>
    static void Place(RectTransform r, Vector2 anchor, Vector2 position, Vector2 size)
    {
        r.SetAnchors(anchor, anchor);
        r.Pivot = new Vector2(0.5f);
        r.SizeDelta = size;
        r.AnchoredPosition = position;
    }
}
