using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game;

/// <summary>The floating skin bubble of the glue and dry steps.</summary>
public static class SkinOfferTemplates
{
    public static void Register() => Resources.Register(FloatRvUi.TemplatePath, BuildBubble);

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
