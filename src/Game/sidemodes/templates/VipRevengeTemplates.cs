/*
 * Builds the templates of the VIP panel, the revenge start panel, two poison offers and the
 * revenge end banner, and registers each under its resource path. Each builder creates a root,
 * adds the panel's component and stores the parts it makes in that component's fields, which is
 * how the panel reaches them later. The VIP and revenge panels share the Skip, Arrow and
 * SecondButton helpers, so a change there affects both. Parts that belong to a special state are
 * built hidden.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The VIP panel with its crown, the revenge start panel, the poison offers and the revenge end banner.</summary>
public static class VipRevengeTemplates
{
    public const string CrownSprite = "UI/Vip/crown";

    public static void Register()
    {
        // Only the crown is guarded against a second registration; the templates below are
        // registered again on each call.
        if (!SpriteRegistry.Has(CrownSprite)) SpriteRegistry.Register(CrownSprite, DrawCrown);
        Resources.Register(VipPanel.TemplatePath, BuildVip);
        Resources.Register(RevengePanel.TemplatePath, BuildRevenge);
        // Both offers share one builder and one component, and differ in name, title text and
        // bottle colour. The name also selects the advert placement in BuildOffer.
        Resources.Register(RevengeGlueRvPopup.GluePath, () => BuildOffer("RevengeGlueRvPopup", "txt_revenge_glue", Palette.Success));
        Resources.Register(RevengeGlueRvPopup.SoapPath, () => BuildOffer("RevengePoisonsoapGlueRVPopup", "txt_revenge_soap", Palette.Accent));
        Resources.Register(RevengeEndPanel.TemplatePath, BuildEnd);
    }

    static Sprite DrawCrown()
    {
        var p = new SpritePainter(128, 128);
        var gold = Palette.Star;
        p.Polygon([new(14, 30), new(114, 30), new(118, 96), new(88, 62), new(64, 104), new(40, 62), new(10, 96)], gold);
        // The darker band is painted over the foot of the crown, from y = 22 to 36, and hides the
        // crown's lower edge at 30.
        p.Polygon([new(14, 22), new(114, 22), new(114, 36), new(14, 36)], new Color(0.93f, 0.67f, 0.15f, 1f));
        // Each ball sits 4 above its spike's tip: the middle one at 108 over 104, the outer ones
        // at 100 over 96. Comparing floats exactly works here because x is taken unchanged from
        // the literals.
        foreach (var x in new[] { 10f, 64f, 118f }) p.Circle(new Vector2(x, x == 64f ? 108f : 100f), 9f, gold);
        p.Circle(new Vector2(64, 46), 9f, Palette.Primary);
        return p.ToSprite(CrownSprite);
    }

    /// <summary>
    /// The text is looked up when a builder runs, so a template carries the language that was set
    /// at that moment.
    /// </summary>
    static string T(string key) => LocalizationMgr.GetLocalization(key);

    static SceneObject BuildVip()
    {
        var root = UiKit.Root("VipPanel");
        var panel = root.SceneObject.AddComponent<VipPanel>();
        var crown = UiKit.Icon(root, "m_Crown", CrownSprite, UiKit.Centre, Vector2.Zero, new Vector2(170, 170));
        panel.m_Crown = crown.RectTransform;

        // The start card sits in its own group, so the choice's layout can move it within the group.
        var group = UiKit.Rect(root, "StartGroup", UiKit.Bottom, new Vector2(0, 520), new Vector2(760, 300));
        var card = UiKit.Panel(group, "Info", UiKit.Centre, Vector2.Zero, new Vector2(760, 300));
        panel.startButtonBg = card.RectTransform;
        // The sprite is loaded while the template is built, so the button picture has to be
        // available by then.
        panel.bgSprite = Resources.Load<Sprite>(ArtPaths.Button);
        UiKit.Label(card.Transform, "Title", T("txt_vip_customer"), Palette.HeadingSize, Palette.Primary, UiKit.Top, new Vector2(0, -50), new Vector2(700, 80));
        var grid = UiKit.Rect(card.Transform, "Grid", UiKit.Centre, new Vector2(0, -30), new Vector2(640, 140));
        UiKit.Icon(grid, "Coin", ArtPaths.Icon("coin"), UiKit.Centre, new Vector2(-250, 0), new Vector2(80, 80));
        UiKit.Label(grid, "Plus", "+", Palette.HeadingSize, Palette.Text, UiKit.Centre, new Vector2(-190, 0), new Vector2(60, 80));
        // The amount is left empty for the panel to fill in; the plus signs around it are fixed
        // text.
        panel.m_CoinText = UiKit.Label(grid, "m_CoinText", "", Palette.HeadingSize, Palette.Text, UiKit.Centre, new Vector2(-90, 0), new Vector2(160, 90));
        panel.m_Add = UiKit.Label(grid, "m_Add", "+", Palette.HeadingSize, Palette.Text, UiKit.Centre, new Vector2(40, 0), new Vector2(60, 80)).SceneObject;
        var use = UiKit.Rect(grid, "VipUse", UiKit.Centre, new Vector2(180, 0), new Vector2(130, 130));
        // The icon's object and VipUse are the same node: one field serves to switch it, the other
        // gives its rectangle.
        panel.m_VipIcon = UiKit.Image(use, Palette.PanelInset, ArtPaths.Circle).SceneObject;
        panel.VipUse = use;

        // The shared video button is built only for its two looks. They are copied into the
        // panel's own fields before the component is destroyed below, and the looks themselves
        // stay in the scene.
        var start = RvButtonTemplate.Build(root, "Start", "txt_start", VipPanel.Placement, UiKit.Bottom, new Vector2(0, 270), new Vector2(520, 150));
        panel.m_StartBtn = start._rvAvailable;
        panel.m_UnStartBtn = start._rvUnAvilable;
        panel.vipStartButton = start._rvAvailable!.SceneObject.RectTransform;
        panel.vipUnstartButton = start._rvUnAvilable!.SceneObject.RectTransform;
        start._rvAvailable.SceneObject.AddComponent<AnimatedButtonViewL>().magnitude = 0.08f;
        // Each look gets an arrow of its own, because an arrow is a child of its button and
        // disappears along with it.
        panel.startArrow = Arrow(start._rvAvailable.Transform, "startArrow");
        panel.unstartArrow = Arrow(start._rvUnAvilable.Transform, "unstartArrow");
        // The panel drives the two looks itself; the shared button must not answer the taps too.
        EngineObject.DestroyImmediate(start);
        // Destroying the component does not clear the C# object, so its text fields can still be
        // read here. The texts are written directly because the component that was given the key
        // is gone.
        if (start._rvText != null) start._rvText.Content = T("txt_start");
        if (start._rvUnText != null) start._rvUnText.Content = T("txt_start");
        // This button has the same place and size as the start button, so it is hidden at first;
        // showing both would put one on top of the other.
        panel.m_FirstBtn = UiKit.TextButton(root, "m_FirstBtn", T("txt_start"), Palette.Accent, UiKit.Bottom, new Vector2(0, 270), new Vector2(520, 150));
        panel.m_FirstBtn.SceneObject.SetActive(false);
        panel.secondButton = SecondButton(root);
        (panel.skipButton, panel.m_SkipBtn) = Skip(root);
        return root.SceneObject;
    }

    /// <summary>The skip button in a holder of its own, which the choice's layout hides whatever the button's timer does.</summary>
    static (SceneObject Holder, Button Skip) Skip(RectTransform root)
    {
        // The button fills its holder exactly, so a new size has to be set in both lines.
        var holder = UiKit.Rect(root, "skipButton", UiKit.Bottom, new Vector2(0, 120), new Vector2(300, 100));
        var skip = UiKit.TextButton(holder, "m_SkipBtn", T("txt_skip"), Palette.Disabled, UiKit.Centre, Vector2.Zero, new Vector2(300, 100));
        return (holder.SceneObject, skip);
    }

    /// <summary>The choice's arrow over a start button, pointing down at the special customer; hidden.</summary>
    static SceneObject Arrow(Transform parent, string name)
    {
        // As a child of the start button the arrow follows the button's movement and scale,
        // including its press animation.
        var arrow = UiKit.Icon(parent, name, ArtPaths.Icon("arrow_down"), UiKit.Top, new Vector2(0, 70), new Vector2(90, 90));
        arrow.Color = Palette.Star;
        arrow.SceneObject.SetActive(false);
        return arrow.SceneObject;
    }

    /// <summary>The choice's button that takes the other customer, at the right over her; hidden.</summary>
    static SceneObject SecondButton(RectTransform root)
    {
        // The button spans x = 35 to 365 and the start button -260 to 260 at the same height, so
        // they overlap as built. The start button has to move before this one is shown.
        var button = UiKit.TextButton(root, "secondButton", T("txt_tap_to_help"), Palette.Success, UiKit.Bottom, new Vector2(200, 270), new Vector2(330, 130));
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }

    static SceneObject BuildRevenge()
    {
        var root = UiKit.Root("RevengePanel");
        var panel = root.SceneObject.AddComponent<RevengePanel>();
        var card = UiKit.Panel(root, "Info", UiKit.Bottom, new Vector2(0, 500), new Vector2(760, 200));
        UiKit.Label(card.Transform, "Title", T("txt_revenge_customer"), Palette.HeadingSize, Palette.Danger, UiKit.Centre, Vector2.Zero, new Vector2(700, 160));
        // The group has the size of the button inside it, so the button can be moved or animated
        // within it while the group keeps its place.
        var startGroup = UiKit.Rect(root, "StartGroup", UiKit.Bottom, new Vector2(0, 270), new Vector2(520, 150));
        panel.m_FreeStartBtn = UiKit.TextButton(startGroup, "m_FreeStartBtn", T("txt_start"), Palette.Danger, UiKit.Centre, Vector2.Zero, new Vector2(520, 150));
        panel.startButtonAni = panel.m_FreeStartBtn.SceneObject.AddComponent<AnimatedButtonViewL>();
        panel.startButtonAni.magnitude = 0.08f;
        panel.startArrow = Arrow(panel.m_FreeStartBtn.Transform, "startArrow");
        // This button covers the same area as the free one, so the two are alternatives. Unlike in
        // the VIP panel the shared component is kept, and the whole button goes into the field.
        panel.m_RVStartBtn = RvButtonTemplate.Build(root, "m_RVStartBtn", "txt_start", "RevengeStart", UiKit.Bottom, new Vector2(0, 270), new Vector2(520, 150));
        panel.unstartArrow = Arrow(panel.m_RVStartBtn.Transform, "unstartArrow");
        (panel.skipButton, panel.m_SkipBtn) = Skip(root);
        panel.secondButton = SecondButton(root);
        return root.SceneObject;
    }

    /// <summary>
    /// Builds one poison offer: a cover over the screen, a card with title, bottle and video
    /// button, and a refusal button below the card.
    /// </summary>
    static SceneObject BuildOffer(string name, string textKey, Color colour)
    {
        var root = UiKit.Root(name);
        var popup = root.SceneObject.AddComponent<RevengeGlueRvPopup>();
        UiKit.Dim(root);
        var card = UiKit.Panel(root, "Card", UiKit.Centre, new Vector2(0, 60), new Vector2(820, 760));
        UiKit.Label(card.Transform, "Title", T(textKey), Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -110), new Vector2(740, 180));
        // The bottle is a plain circle tinted in the offer's colour, so the colour alone tells the
        // two offers' pictures apart.
        var bottle = UiKit.Icon(card.Transform, "Bottle", ArtPaths.Circle, UiKit.Centre, new Vector2(0, 20), new Vector2(240, 240));
        bottle.Color = colour;
        // Any name other than this exact one gets the soap placement, so renaming the glue offer
        // in Register would silently change its placement. A third offer needs a case of its own
        // here.
        popup.m_RVButton = RvButtonTemplate.Build(card.Transform, "m_RVButton", "txt_claim", name == "RevengeGlueRvPopup" ? "poisonGlue" : "poisonSoap", UiKit.Bottom, new Vector2(0, 110), new Vector2(480, 140));
        // The refusal hangs on the root and not on the card, so it is placed from the bottom of
        // the screen and does not move with the card.
        popup.m_NoThanksButton = UiKit.TextButton(root, "m_NoThanksButton", T("txt_no_thanks"), Palette.Disabled, UiKit.Bottom, new Vector2(0, 180), new Vector2(360, 100));
        return root.SceneObject;
    }

    static SceneObject BuildEnd()
    {
        var root = UiKit.Root("RevengeEndPanel");
        root.SceneObject.AddComponent<RevengeEndPanel>();
        // The banner is only a picture with a text: it has no button, and no field of the panel is
        // set here.
        var banner = UiKit.Image(UiKit.Rect(root, "Banner", UiKit.Top, new Vector2(0, -420), new Vector2(860, 170)), Palette.Danger, ArtPaths.Pill);
        banner.Type = ImageType.Sliced;
        UiKit.Label(banner.Transform, "Text", T("txt_revenge_end"), Palette.HeadingSize, Palette.TextOnPrimary, UiKit.Centre, Vector2.Zero, new Vector2(820, 150));
        return root.SceneObject;
    }
}
