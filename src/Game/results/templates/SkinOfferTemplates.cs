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
    }

    static SceneObject BuildOffer()
    {
        var root = SideUi.Root("RvOfferPopup");
        var popup = root.SceneObject.AddComponent<RvOfferPopup>();
        SideUi.Dim(root);
        var panel = SideUi.Panel(root, "Panel", SideUi.Centre, Vector2.Zero, new Vector2(820, 980)).Transform;
        SideUi.Label(panel, "Title", "New skin!", Palette.TitleSize, Palette.Text, SideUi.Top, new Vector2(0, -90), new Vector2(720, 100));
        var glow = SideUi.Icon(panel, "Glow", ArtPaths.Circle, SideUi.Centre, new Vector2(0, 90), new Vector2(420, 420));
        glow.Color = Palette.Star.WithAlpha(0.35f);
        popup.m_ItemIcon = SideUi.Icon(panel, "Icon", null, SideUi.Centre, new Vector2(0, 90), new Vector2(300, 300));
        popup.m_ItemName = SideUi.Label(panel, "Name", "", Palette.HeadingSize, Palette.Text, SideUi.Centre, new Vector2(0, -170), new Vector2(720, 80));
        popup.m_RVButton = SideUi.RvButton(panel, "RvButton", "txt_claim", "skinUnlockOffer", SideUi.Bottom, new Vector2(0, 130), new Vector2(420, 140));
        popup.m_Exit = SideUi.IconButton(panel, "Exit", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-60, -60), new Vector2(90, 90));
        popup.m_NoThanks = SideUi.TextButton(root, "NoThanks", "No, thanks", Palette.TextMuted, SideUi.Bottom, new Vector2(0, 260), new Vector2(360, 100));
        return root.SceneObject;
    }

    static SceneObject BuildBubble()
    {
        var rt = new SceneObject("FloatSkinRv", ui: true).RectTransform!;
        rt.SizeDelta = new Vector2(190, 190);
        var bubble = SideUi.Pressable(rt, Color.White, ArtPaths.Circle);
        _ = bubble;
        FlowUi.Image(FlowUi.Rect(rt, "Ring", SideUi.Centre, Vector2.Zero, new Vector2(190, 190)), Palette.Accent, ArtPaths.Ring);
        var icon = SideUi.Icon(rt, "Icon", null, SideUi.Centre, new Vector2(0, 8), new Vector2(130, 130));
        SideUi.Icon(icon.Transform, "Rv", SideArt.RvIcon, new Vector2(1, 0), new Vector2(0, 0), new Vector2(70, 70));
        return rt.SceneObject;
    }
}
