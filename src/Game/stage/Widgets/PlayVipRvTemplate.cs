using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The try parts of a goods icon: the "TRY" badge for a ready advert and its grey twin, the two
/// covers that take the tap while the item is locked, and the revenge spray's video button. All
/// start hidden; the widget shows what the order calls for.
/// </summary>
public static class PlayVipRvTemplate
{
    public static PlayVipRv Add(RectTransform icon)
    {
        var vip = icon.SceneObject.AddComponent<PlayVipRv>();
        vip.VipTry = Badge(icon, "VipTry", Palette.Warning);
        vip.DisVipTry = Badge(icon, "DisVipTry", Palette.Disabled);
        var covers = UiKit.Fill(icon, "RvTry");
        vip.m_EnableRv = Cover(covers, "EnableRv");
        vip.m_DisAbleRv = Cover(covers, "DisAbleRv");
        // The badges go under the covers on the first frame, so that hiding the covers' holder after an unlock hides them too.
        vip.AllBtn = vip.VipTry.Transform;
        vip.DisAllBtn = vip.DisVipTry.Transform;
        var spray = UiKit.Rect(icon, "RvButton", UiKit.Centre, Vector2.Zero, icon.SizeDelta);
        var rv = spray.SceneObject.AddComponent<CommonRvButton>();
        rv._rvAvailable = SprayLook(spray, "Available", Palette.Primary);
        rv._rvUnAvilable = SprayLook(spray, "Unavailable", Palette.Disabled);
        spray.SceneObject.SetActive(false);
        vip.m_rvButton = rv;
        return vip;
    }

    static SceneObject Badge(RectTransform icon, string name, Color colour)
    {
        var badge = UiKit.Rect(icon, name, new Vector2(0.5f, 0), new Vector2(0, 18), new Vector2(118, 46));
        UiKit.Image(badge, colour, ArtPaths.Pill).Type = ImageType.Sliced;
        UiKit.Image(UiKit.Rect(badge, "Icon", new Vector2(0, 0.5f), new Vector2(24, 0), new Vector2(30, 30)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        var label = UiKit.Text(UiKit.Rect(badge, "Text", new Vector2(0.5f, 0.5f), new Vector2(16, 0), new Vector2(72, 40)), "TRY", Palette.CaptionSize, Palette.TextOnPrimary);
        label.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline.WithAlpha(0.35f);
        badge.SceneObject.SetActive(false);
        return badge.SceneObject;
    }

    // A clear cover over the whole icon, so a tap on a locked item asks for its video.
    static Button Cover(RectTransform parent, string name)
    {
        var cover = UiKit.Fill(parent, name);
        var button = UiKit.Button(cover, Color.Clear);
        cover.SceneObject.SetActive(false);
        return button;
    }

    // The revenge spray's button: a veil over the bottle with the video mark, until the video is watched.
    static Button SprayLook(RectTransform parent, string name, Color colour)
    {
        var look = UiKit.Fill(parent, name);
        var button = UiKit.Button(look, Palette.Text.WithAlpha(0.35f), ArtPaths.Circle);
        var mark = UiKit.Rect(look, "Video", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64, 64));
        UiKit.Image(mark, colour, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(mark, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        return button;
    }
}
