/*
 * Builds two interface trees in code, an offer pop-up with a reward button and a round bubble, and
 * registers their builders under template paths. Register only hands over the two methods, so a
 * tree is made when its builder runs. It also passes the call on to the shop and pop-skin
 * templates, so one call covers all three classes.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>The floating skin bubble of the glue and dry steps.</summary>
public static class SkinOfferTemplates
{
    public static void Register()
    {
        Resources.Register(FloatRvUi.TemplatePath, BuildBubble);
        Resources.Register(RvOfferPopup.TemplatePath, BuildOffer);
        SkinShopTemplates.Register();
        PopSkinTemplates.Register();
    }

    static SceneObject BuildOffer()
    {
        var root = UiKit.Root("RvOfferPopup");
        var popup = root.SceneObject.AddComponent<RvOfferPopup>();
        UiKit.Dim(root);
        var panel = UiKit.Panel(root, "Panel", UiKit.Centre, Vector2.Zero, new Vector2(820, 980)).Transform;
        UiKit.Label(panel, "Title", "New skin!", Palette.TitleSize, Palette.Text, UiKit.Top, new Vector2(0, -90), new Vector2(720, 100));
        // The glow is made before the icon at the same centre, so it lies behind it: 420 units
        // against 300 leave a rim of 60 all round.
        var glow = UiKit.Icon(panel, "Glow", ArtPaths.Circle, UiKit.Centre, new Vector2(0, 90), new Vector2(420, 420));
        glow.Color = Palette.Star.WithAlpha(0.35f);
        popup.m_ItemIcon = UiKit.Icon(panel, "Icon", null, UiKit.Centre, new Vector2(0, 90), new Vector2(300, 300));
        popup.m_ItemName = UiKit.Label(panel, "Name", "", Palette.HeadingSize, Palette.Text, UiKit.Centre, new Vector2(0, -170), new Vector2(720, 80));
        popup.m_RVButton = RvButtonTemplate.Build(panel, "RvButton", "txt_claim", "skinUnlockOffer", UiKit.Bottom, new Vector2(0, 130), new Vector2(420, 140));
        popup.m_Exit = UiKit.IconButton(panel, "Exit", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-60, -60), new Vector2(90, 90));
        // This button hangs on the root, not the panel. The centred panel ends 470 above the
        // canvas bottom (960 - 490), and the button spans 210 to 310, clear below it.
        popup.m_NoThanks = UiKit.TextButton(root, "NoThanks", "No, thanks", Palette.TextMuted, UiKit.Bottom, new Vector2(0, 260), new Vector2(360, 100));
        return root.SceneObject;
    }

    static SceneObject BuildBubble()
    {
        var rt = new SceneObject("FloatSkinRv", ui: true).RectTransform!;
        rt.SizeDelta = new Vector2(190, 190);
        var bubble = UiKit.Pressable(rt, Color.White, ArtPaths.Circle);
        _ = bubble;
        UiKit.Image(UiKit.Rect(rt, "Ring", UiKit.Centre, Vector2.Zero, new Vector2(190, 190)), Palette.Accent, ArtPaths.Ring);
        // The picture starts empty, and no reference to it is handed out, so the child's name
        // matters.
        var icon = UiKit.Icon(rt, "Icon", null, UiKit.Centre, new Vector2(0, 8), new Vector2(130, 130));
        UiKit.Icon(icon.Transform, "Rv", SideArt.RvIcon, new Vector2(1, 0), new Vector2(0, 0), new Vector2(70, 70));
        return rt.SceneObject;
    }
}
