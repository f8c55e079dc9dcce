/*
 * Builds the picker icons and the brush objects that paint, each under a resource path. Icon makes
 * all the swatch icons from one layout, varying the child names, the swatch shape and the pen
 * look, with Part and Lock as its helpers. Tool and Pen make brushes without any UI, and
 * RequireColor makes a bare picture with a tick. Parts that show a state, such as selection or a
 * lock, start hidden for other code to switch on.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Painting;

/// <summary>
/// The picker icons and brush tools by resource path: spray and pen swatches, glitter icons, the
/// order bubble, the wish icon and the smiley over a met wish. The names of the children are the
/// ones the pickers look up.
/// </summary>
public static class PickerTemplates
{
    /// <summary>
    /// Brush radii for Tool and Pen; the spray is about six times as wide as the pen.
    /// </summary>
    public const float SprayRadius = 0.085f;
    public const float PenRadius = 0.014f;

    /// <summary>
    /// The icon kinds differ in what they call the button, colour and lock children, so the strings
    /// passed here must match what each picker looks up.
    /// </summary>
    public static void Register()
    {
        Resources.Register(MLStringDefine.BrushIcon, () => Icon("BrushIcon", "BrushIcon", "Color", "LockMask", ArtPaths.Circle));
        Resources.Register(MLStringDefine.BrushIcon_text, () => Icon("BrushIcon_text", "BrushIcon", "Color", "LockMask", ArtPaths.Circle, pen: true));
        Resources.Register(MLStringDefine.GlitterIcon, () => Icon("GlitterIcon", "main", "color", "Mask", ArtPaths.Star));
        Resources.Register(MLStringDefine.AcrylicIcon, () => Icon("AcrylicIcon", "shape", "color", "Mask", ArtPaths.Circle));
        Resources.Register(MLStringDefine.RequireColor, RequireColor);
        Resources.Register(MLStringDefine.TipTemplate, () => OrderBubbleTemplate.Build("TipQP", withTick: false));
        Resources.Register(MLStringDefine.BrushTool, () => Tool("BrushTool", gradient: false));
        Resources.Register(MLStringDefine.BrushMultyColor, () => Tool("BrushMultyColor", gradient: true));
        Resources.Register(MLStringDefine.BrushTool_text, Pen);
    }

    /// <summary>A swatch icon: glow, colour, frame button, highlight, tick, lock masks, the VIP try and the tool holder.</summary>
    internal static SceneObject Icon(string name, string buttonName, string colorName, string lockName, string swatch, bool pen = false)
    {
        var root = new SceneObject(name, ui: true);
        var rt = root.RectTransform!;
        rt.SizeDelta = new Vector2(StepPanels.IconSize, StepPanels.IconSize);
        // Scales are relative to the icon size: at 1.18 the glow reaches past the icon's edge,
        // while the swatch and the frame stay inside it.
        var effect = Part(rt, "Effect", 1.18f);
        UiKit.Image(effect, Palette.Star.WithAlpha(0.35f), ArtPaths.Circle);
        // The pen's swatch shrinks from 0.8 to 0.55, leaving a gap inside the faint Nib ring that
        // marks it as a pen.
        var color = Part(rt, colorName, pen ? 0.55f : 0.8f);
        UiKit.Image(color, Color.White, swatch);
        if (pen) UiKit.Image(Part(rt, "Nib", 0.9f), Palette.Text.WithAlpha(0.25f), ArtPaths.Ring);
        var frame = Part(rt, buttonName, 0.92f);
        var button = UiKit.Button(frame, Color.White, ArtPaths.Ring);
        var select = Part(rt, MLStringDefine.Select, 1.08f);
        UiKit.Image(select, Palette.Accent, ArtPaths.Ring);
        select.SceneObject.SetActive(false);
        OrderBubbleTemplate.Tick(rt, new Vector2(-28, 28), 64);
        // Two separate masks, both hidden at first: the ordinary lock has room for a day text, the
        // VIP one shows a play icon only.
        Lock(rt, lockName, "lock", withDay: true);
        Lock(rt, "VipMask", "play", withDay: false);
        var tool = SceneObject.Create("Tool", rt);
        tool.SetActive(false);
        var vip = PlayVipRvTemplate.Add(rt);
        vip.special = UiKit.Rect(rt, "special", new Vector2(1, 1), new Vector2(-22, -22), new Vector2(44, 44)).SceneObject;
        UiKit.Image(vip.special.RectTransform!, Palette.Danger, ArtPaths.Star);
        vip.special.SetActive(false);
        // Finds the masks by the names given to Lock above, so these lookups must follow those
        // calls; a name that doesn't match would leave the field null without an error.
        vip.VipMask = rt.FindChild("VipMask")?.SceneObject;
        vip.normask = rt.FindChild(lockName)?.SceneObject;
        // Both fields get the same frame button, so the VIP part and the picker act on one
        // control.
        vip.ThisBtn = button;
        vip.ClickBtn = button;
        return root;
    }

    /// <summary>
    /// Centres a square child on its parent, with a side of the icon size times scale.
    /// </summary>
    static RectTransform Part(RectTransform parent, string name, float scale)
    {
        var s = StepPanels.IconSize * scale;
        return UiKit.Rect(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(s, s));
    }

    static void Lock(RectTransform parent, string name, string icon, bool withDay)
    {
        var mask = UiKit.Fill(parent, name);
        // Takes raycasts, so while the mask is shown a tap lands on it and not on the button it
        // covers.
        UiKit.Image(mask, Palette.Disabled.WithAlpha(0.82f), ArtPaths.Circle, raycast: true);
        mask.SceneObject.AddComponent<CommonSoundButton>();
        UiKit.Image(UiKit.Rect(mask, "Icon", new Vector2(0.5f, 0.6f), Vector2.Zero, new Vector2(56, 56)), Palette.TextOnPrimary, ArtPaths.Icon(icon));
        if (withDay)
        {
            // The text is empty here and has to be filled in by whoever shows the lock.
            var day = UiKit.Text(UiKit.Rect(mask, "Day", new Vector2(0.5f, 0.22f), Vector2.Zero, new Vector2(150, 40)), "", Palette.MinBodySize, Palette.Text);
            day.SceneObject.AddComponent<Outline>().EffectColor = Palette.Panel;
        }
        mask.SceneObject.SetActive(false);
    }

    /// <summary>The picture of a wished sticker, with its tick.</summary>
    static SceneObject RequireColor()
    {
        var root = new SceneObject("RequireColor", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(100, 100);
        // The image has no sprite yet and ignores raycasts, so it never takes a tap meant for
        // something else.
        root.AddComponent<Image>().RaycastTarget = false;
        OrderBubbleTemplate.Tick(root.RectTransform, new Vector2(-14, 14), 56);
        return root;
    }

    /// <summary>A spray tool: a soft round decal; the gradient tool takes its colour from the sweeping gradient.</summary>
    static SceneObject Tool(string name, bool gradient)
    {
        var root = new SceneObject(name);
        var decal = root.AddComponent<PaintDecal>();
        decal.Radius = SprayRadius;
        // Partly transparent and soft-edged, so repeated passes build the colour up instead of
        // covering at once.
        decal.Opacity = 0.55f;
        decal.Hardness = 0.25f;
        decal.Color = Color.White;
        decal.BlendMode = PaintBlendMode.AlphaBlend;
        // Replace makes the modifier's colour take the place of the white set above; the plain
        // tool has no modifier and paints with the decal's own colour.
        if (gradient) root.AddComponent<PaintColorModifier>().Blend = ColorModifierBlend.Replace;
        return root;
    }

    /// <summary>The mark pen: a small hard round brush.</summary>
    static SceneObject Pen()
    {
        var root = new SceneObject("BrushTool_text");
        var sphere = root.AddComponent<PaintSphere>();
        sphere.Radius = PenRadius;
        // Harder and fully opaque compared with the spray tool, so one pass gives a solid line.
        sphere.Hardness = 0.85f;
        sphere.Opacity = 1f;
        sphere.BlendMode = PaintBlendMode.AlphaBlend;
        return root;
    }
}
