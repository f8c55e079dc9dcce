/*
 * Builds the decoration step for the phone case and for the AirPod case from one generic method.
 * It creates the inactive root with its painter, then the panel whose four tabs each have a page,
 * then Next, Cancel, the hand hint and the decal handle, assigning each to the step's fields.
 * Page, HandTip and Handle return their parts hidden, so the step decides what appears. The phone
 * version also gets the text-sticker controls.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.Painting;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Crafting;

/// <summary>
/// The decoration step's template: the pen painter and pen tools, the sliding panel with its four
/// tabs and rows, Next, Cancel, the hint hand and its path, and the handle of the selected decal.
/// </summary>
public static class StepDecorationTemplate
{
    const float PanelHeight = 400, TabHeight = 84;

    public static SceneObject Build() => Build<StepDecoration>("StepDecoration");

    public static SceneObject BuildAirPod() => Build<AirPod_StepDecoration>("AirpodStepDecoration");

    /// <summary>
    /// The constraint to StepDecoration lets the shared fields be filled for either step type; only
    /// the last part of the build depends on which one it is.
    /// </summary>
    static SceneObject Build<T>(string objectName) where T : StepDecoration, new()
    {
        var root = new SceneObject(objectName);
        root.SetActive(false);
        var step = root.AddComponent<T>();
        var painter = root.AddComponent<HitScreen>();
        // Limits the painter to the layers of the case, so strokes ignore other colliders.
        painter.LayerMask = StickerItem.CaseMask;
        painter.Spacing = 0.2f;
        step.markPenTool = SceneObject.Create("MarkPenTool", root.Transform).Transform;
        var canvas = StepPanels.Canvas(root.Transform);
        var panel = StepPanels.Panel(canvas, "ImageBg", PanelHeight);
        // Starts the panel shifted 1100 sideways, from where the step can slide it in.
        panel.AnchoredPosition = new Vector2(1100, 12);
        step.m_ImageBg = panel.SceneObject;
        // Each pair is the tab's object name and its picture. The order is fixed by the index
        // tests in the loop and by the button assignments after it.
        var tabs = new[] { ("2DButton", "s2d_heart"), ("3DButton", "s3d_bow"), ("MarkPen", null), ("laser", "001") };
        var buttons = new Button[4];
        for (var i = 0; i < tabs.Length; i++)
        {
            var (name, icon) = tabs[i];
            // The anchors 0.125, 0.375, 0.625 and 0.875 are the middles of four equal columns, so
            // tabs stay evenly spread at any panel width. The vertical offset, -48, leaves 6 above
            // a tab of height 84.
            var rt = UiKit.Rect(panel, name, new Vector2(0.125f + 0.25f * i, 1), new Vector2(0, -TabHeight / 2 - 6), new Vector2(230, TabHeight));
            buttons[i] = UiKit.Button(rt, Color.White, MLStringDefine.lable_bg_xz);
            rt.SceneObject.GetComponent<Image>()!.Type = ImageType.Sliced;
            // The first and last tabs take their picture from the 2D stickers and the second from
            // the 3D icons.
            var picture = icon == null ? ArtPaths.Icon("settings") : (i == 3 ? MLStringDefine.P2DStickers + icon : (i == 0 ? MLStringDefine.P2DStickers : MLStringDefine.Icon3D) + icon);
            // The pen tab, index 2, draws its own art in the text colour; the other pictures keep
            // their colours under a white tint.
            UiKit.Image(UiKit.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64, 64)), i == 2 ? Palette.Text : Color.White, i == 2 ? Art.Stickers.StickerArt.PenTab : picture);
        }
        step._2DButton = buttons[0];
        step._3DButton = buttons[1];
        step.MarkPen = buttons[2];
        step.laser = buttons[3];
        (step._2DContent, step.content_2D, step._2DScroll) = Page(panel, "2DContent");
        (step._3DContent, step.content_3D, step._3DScroll) = Page(panel, "3DContent");
        (step._MarkContent, step.markContent, step._MarkScroll) = Page(panel, "MarkContent");
        (step.laserContent, step.laser_Content, _) = Page(panel, "laserContent");
        var (next, view) = StepPanels.Next(canvas);
        // Placed at 510, which is 110 above the panel's height and level with Cancel.
        next.SceneObject.RectTransform!.AnchoredPosition = new Vector2(-190, PanelHeight + 110);
        step.m_NextBtn = next;
        step._nextButtonView = view;
        var cancel = StepPanels.Round(canvas, "Cancle", Vector2.Zero, new Vector2(130, PanelHeight + 110), ArtPaths.Icon("close"), Palette.Danger);
        cancel.SceneObject.SetActive(false);
        step.m_Cancle = cancel;
        step.m_HandTip = HandTip(canvas);
        // This and the next rect have no image. They only mark the ends of the hint's path, from
        // the lower left to just above the centre, and their anchors keep them in proportion to
        // the screen.
        step.OriginPos = UiKit.Rect(canvas, "OriginPos", new Vector2(0.2f, 0), new Vector2(0, 200), Vector2.One * 10);
        step.TargetPos = UiKit.Rect(canvas, "TargetPos", new Vector2(0.5f, 0.5f), new Vector2(0, 80), Vector2.One * 10);
        step.m_stickerControl = Handle(canvas);
        // Runs last because it takes the step whose fields are already filled. The AirPod step is
        // left without text stickers.
        if (step is not AirPod_StepDecoration) TextStickerTemplates.Build(canvas, step);
        return root;
    }

    static (SceneObject Page, Transform Content, ScrollView Scroll) Page(RectTransform panel, string name)
    {
        var page = UiKit.Fill(panel, name);
        // The inset of 96 clears the tabs, which end 90 below the panel's top, by 6.
        var (scroll, content) = StepPanels.Row(page, "Scroll", TabHeight + 12);
        // Every page starts hidden, so none shows until the step opens one.
        page.SceneObject.SetActive(false);
        return (page.SceneObject, content, scroll);
    }

    static SceneObject HandTip(RectTransform canvas)
    {
        var tip = UiKit.Rect(canvas, "HandTip", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var hand = UiKit.Rect(tip, "Hand", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160, 160));
        UiKit.Image(hand, Color.White, CraftTemplates.Hand);
        hand.SceneObject.AddComponent<Animator>().Enabled = false;
        // Anchored to the hand, 32 left of and 48 above its centre, so the icon travels with it.
        // It is hidden separately from the tip because the hand can appear without a picture.
        var icon = UiKit.Rect(hand, "Icon", new Vector2(0.3f, 0.8f), Vector2.Zero, new Vector2(120, 120));
        UiKit.Image(icon, Color.White);
        icon.SceneObject.SetActive(false);
        tip.SceneObject.SetActive(false);
        return tip.SceneObject;
    }

    /// <summary>The handle: a frame the decal's size, the remove button at its top left and the scale-and-turn knob at its bottom right.</summary>
    static StickerControl Handle(RectTransform canvas)
    {
        var rt = UiKit.Rect(canvas, "StickerControl", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(StickerControl.m_OriginSize, StickerControl.m_OriginSize));
        var frame = UiKit.Fill(rt, "Frame");
        UiKit.Image(frame, Palette.Accent.WithAlpha(0.25f), ArtPaths.Pill).Type = ImageType.Sliced;
        // Anchored to the top-left corner, as the knob below is to the bottom-right one, so both
        // stay on their corners when the frame is resized to a decal.
        var remove = UiKit.Rect(rt, "Remove", new Vector2(0, 1), Vector2.Zero, new Vector2(80, 80));
        var removeButton = UiKit.Button(remove, Palette.Danger, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(remove, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44)), Palette.TextOnPrimary, ArtPaths.Icon("close"));
        var spin = UiKit.Rect(rt, "Spin", new Vector2(1, 0), Vector2.Zero, new Vector2(80, 80));
        // The knob must take raycasts for its drag control to receive the finger; the arrow on it
        // is created without them.
        UiKit.Image(spin, Palette.Accent, ArtPaths.Circle, raycast: true);
        UiKit.Image(UiKit.Rect(spin, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(44, 44)), Palette.TextOnPrimary, ArtPaths.Icon("arrow_right"));
        var control = rt.SceneObject.AddComponent<StickerControl>();
        control.m_RemoveButton = removeButton;
        control.m_spinButton = spin.SceneObject.AddComponent<ComUiDragOperationControl>();
        rt.SceneObject.SetActive(false);
        return control;
    }
}
