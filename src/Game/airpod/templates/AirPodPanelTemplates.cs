/*
 * Builds the earbud order panel, the maker selection and a single maker button in code, and
 * registers each builder under the path its component class declares. Each builder creates a root,
 * adds the component, then stores the child widgets in that component's fields, so the component
 * need not search for them by name. Optional parts are built switched off and titles are left
 * empty, to be filled in at run time. Sibling order matters throughout, because later children are
 * drawn over earlier ones.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.AirPod;

/// <summary>
/// The earbud order panel (the customer's bubble asking for an earbud case, the "tap to start" prompt
/// and its controls) and the earbud maker selection with its maker buttons.
/// </summary>
public static class AirPodPanelTemplates
{
    /// <summary>
    /// Anchor points in the parent's unit square, with y pointing up. Offsets from Top are
    /// therefore negative to move down, as with the title's -90, and offsets from Bottom positive
    /// to move up, as with the prompt's 230.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);

    public static void Register()
    {
        Resources.Register(AirPod_UIPanel.TemplatePath, BuildPanel);
        Resources.Register(AirPod_FeatureSelectPopUp.TemplatePath, BuildSelect);
        Resources.Register(AirPod_FeatureSelectPopUp.ItemPath, BuildItem);
    }

    static SceneObject BuildPanel()
    {
        var root = new SceneObject("AirPod_UIPanel", ui: true);
        var rt = root.RectTransform!;
        // Anchors from corner to corner with a zero size delta make the root exactly as large as
        // its parent, whatever the screen size.
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        var panel = root.AddComponent<AirPod_UIPanel>();
        // A fully transparent button over the whole panel makes a tap anywhere count as start. It
        // is created first, so Skip and the other buttons lie above it and take the taps in their
        // own areas.
        panel.StartButton = FlowUi.Button(FlowUi.Fill(rt, "StartButton"), Color.White.WithAlpha(0f));
        panel.StartButton.Transition = Transition.None;

        var bubble = FlowUi.Rect(rt, "QiPao", Centre, OrderPanelTemplate.BubblePosition, new Vector2(380, 330));
        panel.QiPaoVanvasGroup = bubble.SceneObject.AddComponent<CanvasGroup>();
        var tip = FlowUi.Fill(bubble, "TipQP");
        FlowUi.Image(tip, Color.White, "WW1/Bubble/popup_bg");
        // The icon has the same centre as the speech text, so it starts hidden; showing both would
        // put one on top of the other.
        FlowUi.Image(FlowUi.Rect(tip, "Icon", Centre, new Vector2(0, 30), new Vector2(130, 130)), Color.White).SceneObject.SetActive(false);
        panel.m_SpeekText = FlowUi.Text(FlowUi.Rect(tip, "SpeekText", Centre, new Vector2(0, 30), new Vector2(310, 220)), "", Palette.CaptionSize, Palette.Text);
        bubble.SceneObject.SetActive(false);

        panel.StartText = FlowUi.Text(FlowUi.Rect(rt, "StartText", Bottom, new Vector2(0, 230), new Vector2(900, 110)), "", Palette.HeadingSize, Palette.TextOnPrimary);
        panel.StartText.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
        panel.StartText.SceneObject.SetActive(false);

        panel.skip = FlowUi.Button(FlowUi.Rect(rt, "Skip", Bottom, new Vector2(370, 400), new Vector2(240, 110)), Palette.Accent, ArtPaths.Button);
        panel.skipText = FlowUi.Text(FlowUi.Fill(panel.skip.Transform, "Label"), "Skip", Palette.ButtonTextSize, Palette.TextOnPrimary);
        panel.skip.SceneObject.SetActive(false);

        // This button and m_UnRVBtn share one position and size, and both start hidden. Show one
        // at a time: the later one would cover this one.
        panel.m_RVBtn = FlowUi.LabelButton(FlowUi.Rect(rt, "RvButton", Bottom, new Vector2(0, 400), new Vector2(460, 140)), "Start", Palette.Primary);
        FlowUi.Image(FlowUi.Rect(panel.m_RVBtn.Transform, "Video", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(72, 72)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        panel.m_RVBtn.SceneObject.SetActive(false);
        panel.m_UnRVBtn = FlowUi.LabelButton(FlowUi.Rect(rt, "UnRvButton", Bottom, new Vector2(0, 400), new Vector2(460, 140)), "Start", Palette.Disabled);
        panel.m_UnRVBtn.SceneObject.SetActive(false);
        return root;
    }

    static SceneObject BuildSelect()
    {
        var root = new SceneObject("AirPod_FeatureSelect", ui: true);
        var rt = root.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        var popup = root.AddComponent<AirPod_FeatureSelectPopUp>();
        // The selection takes every tap while it is open, so nothing behind it starts.
        FlowUi.Image(FlowUi.Fill(rt, "Shade"), Palette.Shadow, raycast: true);
        // The animator sits on the card and its clips scale their own object, so the card grows
        // while the shade keeps covering the full screen.
        var card = FlowUi.Rect(rt, "animtion", Centre, new Vector2(0, -80), new Vector2(980, 720));
        FlowUi.Image(card, Palette.Panel, ArtPaths.Panel, sliced: true);
        card.SceneObject.AddComponent<Animator>().Controller = PopInClips.Controller;
        popup.Text_Title = FlowUi.Text(FlowUi.Rect(card, "Title", Top, new Vector2(0, -90), new Vector2(900, 100)), "", Palette.HeadingSize, Palette.Text);
        var content = FlowUi.Rect(card, "Content", Centre, new Vector2(0, -40), new Vector2(920, 420));
        // The row is 920 wide and starts empty. Three maker buttons of 280 with gaps of 30 need 3
        // * 280 + 2 * 30 = 900 and fit; a fourth would need 1210 and run past the card. Without
        // forced expansion the buttons stay together in the middle.
        var row = content.SceneObject.AddComponent<HorizontalLayout>();
        row.Spacing = 30;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        popup.Content = content;
        return root;
    }

    static SceneObject BuildItem()
    {
        var root = new SceneObject("AirPod_FeatureItem", ui: true);
        root.RectTransform!.SizeDelta = new Vector2(280, 400);
        var item = root.AddComponent<AirPod_FeatureItem>();
        var bg = FlowUi.Fill(root.Transform, "Button_bg");
        item.Button_bg = FlowUi.Button(bg, Palette.PanelInset, ArtPaths.Button);
        var disc = FlowUi.Rect(bg, "Disc", Top, new Vector2(0, -130), new Vector2(190, 190));
        FlowUi.Image(disc, Palette.Primary, ArtPaths.Circle);
        item.Image_Icon = FlowUi.Image(FlowUi.Rect(disc, "Icon", Centre, Vector2.Zero, new Vector2(130, 130)), Palette.TextOnPrimary);
        item.Text_FeatureName = FlowUi.Text(FlowUi.Rect(bg, "Text_FeatureName", Bottom, new Vector2(0, 80), new Vector2(260, 70)), "", Palette.BodySize, Palette.Text);
        // The mask fills the whole item and comes after the button, so it dims the icon and name
        // beneath it. The lock, the day text and the coming pill are its children and disappear
        // with it when it is switched off.
        var mask = FlowUi.Fill(root.Transform, "Tran_Mask");
        FlowUi.Image(mask, Palette.Disabled.WithAlpha(0.8f), ArtPaths.Button, sliced: true);
        item.Tran_Mask = mask.SceneObject;
        item.Tran_Lock = FlowUi.Image(FlowUi.Rect(mask, "Tran_Lock", Top, new Vector2(0, -130), new Vector2(110, 110)), Palette.TextOnPrimary, ArtPaths.Icon("lock")).SceneObject;
        item.Text_day = FlowUi.Text(FlowUi.Rect(mask, "Text_day", Centre, new Vector2(0, -50), new Vector2(260, 70)), "", Palette.CaptionSize, Palette.Text);
        item.Tran_Coming = FlowUi.Rect(mask, "Tran_Coming", Centre, new Vector2(0, -50), new Vector2(270, 80)).SceneObject;
        // The pill shares its centre with Text_day but is created after it. Moving it to the front
        // of the sibling list draws it behind the text, which would otherwise be hidden.
        item.Tran_Coming.Transform.SetAsFirstSibling();
        FlowUi.Image(item.Tran_Coming.RectTransform!, Palette.Warning, ArtPaths.Pill, sliced: true);
        // The badge hangs on the root rather than the button and is added after the mask, so it
        // stays bright and visible on a masked item too.
        var rv = FlowUi.Rect(root.Transform, "Tran_Rv", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(80, 80));
        FlowUi.Image(rv, Palette.Primary, ArtPaths.Circle);
        FlowUi.Image(FlowUi.Rect(rv, "Icon", Centre, Vector2.Zero, new Vector2(52, 52)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        item.Tran_Rv = rv.SceneObject;
        mask.SceneObject.SetActive(false);
        rv.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>The selection's card grows in; a VIP game's older look only fades.</summary>
    static class PopInClips
    {
        static AnimatorController? _controller;

        /// <summary>
        /// Built on first use and then shared by every card, so a change to the controller affects
        /// all of them.
        /// </summary>
        public static AnimatorController Controller => _controller ??= Build();

        static AnimatorController Build()
        {
            var c = new AnimatorController("FeatureSelect");
            var grow = new AnimationClip("FeatureSelect", 0.3f);
            // The card overshoots: it grows from 0.6 to 1.05 in 0.2 seconds, then settles to full
            // size by 0.3.
            grow.Scale("", (0, new Vector3(0.6f)), (0.2f, new Vector3(1.05f)), (0.3f, Vector3.One));
            c.AddState(grow);
            var old = new AnimationClip("FeatureSelectOld", 0.3f);
            // This state scales as well, from 0.9 straight to full size over the same 0.3 seconds,
            // with no overshoot.
            old.Scale("", (0, new Vector3(0.9f)), (0.3f, Vector3.One));
            c.AddState(old);
            return c;
        }
    }
}
