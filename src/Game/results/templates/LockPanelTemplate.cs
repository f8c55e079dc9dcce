/*
 * Builds two reveal pop-ups, LockPanel and the paged LockPanel_290, out of shared helpers. Each
 * builder makes a dimmed root, adds the panel component, then lays out the card, icons, extra
 * count and continue button, storing the results in the panel's fields. The paged one also gets a
 * row with a single hidden page that serves as the pattern for the others.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>Lays out the reveal panels: a dimmed screen, a card with a slowly turning light, the title, the icons and the continue button.</summary>
public static class LockPanelTemplate
{
    /// <summary>The icons' holder is enlarged, so the icon positions of the reveal spread them into a small pile.</summary>
    public const float IconArea = 1.5f;

    public static SceneObject Build()
    {
        var root = Root("LockPanel");
        var panel = root.SceneObject.AddComponent<LockPanel>();
        // The out arguments write straight into the panel, so these members must stay fields; C#
        // does not accept a property there.
        var card = Card(root, new Vector2(0, 60), new Vector2(880, 1000), out panel.m_Bg, out panel.m_Circle, out panel.m_TitleText);
        panel.ItemIcon = Icons(card, new Vector2(0, 40), out panel._animator);
        panel.m_extraCount = Extra(card);
        panel.ContinueBtn = Continue(card);
        return root.SceneObject;
    }

    /// <summary>
    /// Uses the same steps as Build on a card 1180 high instead of 1000. The icons move up from 40
    /// to 150, which leaves room for the page row at -270.
    /// </summary>
    public static SceneObject BuildPaged()
    {
        var root = Root("LockPanel_290");
        var panel = root.SceneObject.AddComponent<LockPanel_290>();
        var card = Card(root, new Vector2(0, 60), new Vector2(900, 1180), out panel.m_Bg, out panel.m_Circle, out panel.m_TitleText);
        panel.ItemIcon = Icons(card, new Vector2(0, 150), out panel._animator);
        panel.m_extraCount = Extra(card);
        panel.ContinueBtn = Continue(card);
        var row = UiKit.Row(card, "Pages", UiKit.Centre, new Vector2(0, -270), new Vector2(840, 180), 16);
        panel.m_OriginItemView = Page(row);
        return root.SceneObject;
    }

    static RectTransform Root(string name)
    {
        var rt = UiKit.Root(name);
        // The dim covers the screen and takes raycasts, so taps beside the card do not reach what
        // lies behind.
        UiKit.Image(UiKit.Fill(rt, "Dim"), Palette.Shadow.WithAlpha(0.6f), raycast: true);
        return rt;
    }

    static RectTransform Card(RectTransform root, Vector2 at, Vector2 size, out Image bg, out Image circle, out Text title)
    {
        var card = UiKit.Rect(root, "Card", at, size);
        // PopIn scales the whole card up from zero, and the light, title, icons and button grow
        // with it as its children.
        card.SceneObject.AddComponent<PopIn>();
        bg = UiKit.Image(card, Color.White, ResultArt.NewItemBg, sliced: true, raycast: true);
        // Added before the title and icons, so the turning light stays behind them.
        var light = UiKit.Rect(card, "Circle", new Vector2(0, 40), new Vector2(640, 640));
        circle = UiKit.Image(light, Color.White, ResultArt.Light00);
        light.SceneObject.AddComponent<RotatePic>().speed = 12f;
        // The title keeps 40 free on each side: 800 wide on the 880 card and 820 on the 900 one.
        title = UiKit.Text(UiKit.Rect(card, "Title", UiKit.Top, new Vector2(0, -90), new Vector2(size.X - 80, 110)),
            "", Palette.HeadingSize, Palette.Text);
        return card;
    }

    /// <summary>The icons' holder, with the "LockPanel_in" state that pops a revealed feature in.</summary>
    static Transform Icons(RectTransform card, Vector2 at, out Animator animator)
    {
        var icons = UiKit.Rect(card, "ItemIcon", at, new Vector2(200, 200));
        // At scale 1.5 the 200 square covers 300, and an icon placed 40 from the holder's centre
        // appears 60 away.
        icons.LocalScale = new Vector3(IconArea);
        var pop = new AnimationClip(LockPanel.InState, 0.45f);
        // The keys replace the holder's scale rather than multiply it, so they must include
        // IconArea. The scale goes from 0.4 to 1.725 at 0.3 seconds and ends at 1.5; ending at 1
        // would leave the icons smaller than their resting size.
        pop.Scale("", (0f, new Vector3(0.4f)), (0.3f, new Vector3(IconArea * 1.15f)), (0.45f, new Vector3(IconArea)));
        var controller = new AnimatorController("LockPanel");
        // Idle has no clip and so leaves the scale set above alone.
        controller.AddState("Idle", null);
        controller.AddState(pop);
        animator = icons.SceneObject.AddComponent<Animator>();
        animator.Controller = controller;
        return icons;
    }

    static Text Extra(RectTransform card)
    {
        // Built hidden and empty, so a reveal without an extra count shows nothing here.
        var extra = UiKit.Text(UiKit.Rect(card, "ExtraCount", new Vector2(0, -250), new Vector2(500, 90)), "", Palette.HeadingSize, Palette.Primary, outline: false);
        extra.SceneObject.SetActive(false);
        return extra;
    }

    static Button Continue(RectTransform card) =>
        TapButton.WithCaption(UiKit.Rect(card, "ContinueBtn", UiKit.Bottom, new Vector2(0, 110), new Vector2(480, 150)), Palette.Primary, Texts.Get("txt_next"));

    /// <summary>The page every page is cloned from; it stays hidden itself.</summary>
    static LockPanelItemView Page(RectTransform row)
    {
        var page = UiKit.Rect(row, "Page", Vector2.Zero, new Vector2(150, 150));
        // Gives the row's layout the same width as the rect, 150.
        page.SceneObject.AddComponent<LayoutElement>().PreferredWidth = 150;
        // The page's looks hang from this child, so m_Root can be scaled without changing the
        // space the page takes in the row.
        var grow = UiKit.Fill(page, "Root");
        var view = page.SceneObject.AddComponent<LockPanelItemView>();
        view.m_Root = grow;
        view.m_bg = UiKit.Image(UiKit.Fill(grow, "Bg"), Color.White, ArtPaths.Panel, sliced: true).SceneObject;
        // Covers the same area as Bg and is added after it, so switching it on hides the plain
        // background.
        var selected = UiKit.Image(UiKit.Fill(grow, "SelectBg"), Color.White, ResultArt.NewItemBg, sliced: true);
        selected.SceneObject.SetActive(false);
        view.m_select_bg = selected.SceneObject;
        var icons = UiKit.Rect(grow, "Icons", Vector2.Zero, new Vector2(100, 100));
        // Shrinks the 100 holder to 45, so icons laid out for a larger area fit inside the page.
        icons.LocalScale = new Vector3(0.45f);
        view.m_itemIcon = icons;
        page.SceneObject.AddComponent<LockPanelItemData>();
        page.SceneObject.SetActive(false);
        return view;
    }
}
