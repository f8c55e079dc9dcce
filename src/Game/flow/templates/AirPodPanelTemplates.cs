/*
 * Builds the earbud order panel, the maker selection and the selection's item as scene objects in
 * code. Register ties each builder to a resource path; a builder returns the root, whose component
 * already has its fields pointing at the children. Parts that wait for a state are built and then
 * switched off, and several texts and icons are left blank until there is something to show. Later
 * siblings draw over earlier ones, so the order of creation matters.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The earbud order panel (the customer's bubble asking for an earbud case, the "tap to start" prompt
/// and its controls) and the earbud maker selection with its maker buttons.
/// </summary>
public static class AirPodPanelTemplates
{
    /// <summary>
    /// The methods themselves are handed over, nothing is built yet; the paths must be registered
    /// before anything instantiates them.
    /// </summary>
    public static void Register()
    {
        Resources.Register(AirPod_UIPanel.TemplatePath, BuildPanel);
        Resources.Register(AirPod_FeatureSelectPopUp.TemplatePath, BuildSelect);
        Resources.Register(AirPod_FeatureSelectPopUp.ItemPath, BuildItem);
    }

    static SceneObject BuildPanel()
    {
        var rt = UiKit.Root("AirPod_UIPanel");
        var root = rt.SceneObject;
        var panel = root.AddComponent<AirPod_UIPanel>();
        // Invisible and spread over the panel; made first, it lies beneath the skip and video
        // buttons, whose taps it would otherwise cover.
        panel.StartButton = UiKit.Button(UiKit.Fill(rt, "StartButton"), Color.White.WithAlpha(0f));
        panel.StartButton.Transition = Transition.None;

        var bubble = UiKit.Rect(rt, "QiPao", UiKit.Centre, OrderPanelTemplate.BubblePosition, new Vector2(380, 330));
        // One group, so the bubble's picture and text can fade together through a single alpha.
        panel.QiPaoVanvasGroup = bubble.SceneObject.AddComponent<CanvasGroup>();
        var tip = UiKit.Fill(bubble, "TipQP");
        UiKit.Image(tip, Color.White, "WW1/Bubble/popup_bg");
        // Has the same centre as the speech text, so it starts hidden; the two would overlap.
        UiKit.Image(UiKit.Rect(tip, "Icon", UiKit.Centre, new Vector2(0, 30), new Vector2(130, 130)), Color.White).SceneObject.SetActive(false);
        panel.m_SpeekText = UiKit.Text(UiKit.Rect(tip, "SpeekText", UiKit.Centre, new Vector2(0, 30), new Vector2(310, 220)), "", Palette.CaptionSize, Palette.Text);
        bubble.SceneObject.SetActive(false);

        panel.StartText = UiKit.Text(UiKit.Rect(rt, "StartText", UiKit.Bottom, new Vector2(0, 230), new Vector2(900, 110)), "", Palette.HeadingSize, Palette.TextOnPrimary);
        panel.StartText.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
        panel.StartText.SceneObject.SetActive(false);

        panel.skip = UiKit.Button(UiKit.Rect(rt, "Skip", UiKit.Bottom, new Vector2(370, 400), new Vector2(240, 110)), Palette.Accent, ArtPaths.Button);
        panel.skipText = UiKit.Text(UiKit.Fill(panel.skip.Transform, "Label"), "Skip", Palette.ButtonTextSize, Palette.TextOnPrimary);
        panel.skip.SceneObject.SetActive(false);

        panel.m_RVBtn = UiKit.LabelButton(UiKit.Rect(rt, "RvButton", UiKit.Bottom, new Vector2(0, 400), new Vector2(460, 140)), "Start", Palette.Primary);
        UiKit.Image(UiKit.Rect(panel.m_RVBtn.Transform, "Video", new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(72, 72)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        panel.m_RVBtn.SceneObject.SetActive(false);
        // Same place and size as RvButton, so one of the two at most should be on at a time; both
        // start hidden.
        panel.m_UnRVBtn = UiKit.LabelButton(UiKit.Rect(rt, "UnRvButton", UiKit.Bottom, new Vector2(0, 400), new Vector2(460, 140)), "Start", Palette.Disabled);
        panel.m_UnRVBtn.SceneObject.SetActive(false);
        return root;
    }

    static SceneObject BuildSelect()
    {
        var rt = UiKit.Root("AirPod_FeatureSelect");
        var root = rt.SceneObject;
        var popup = root.AddComponent<AirPod_FeatureSelectPopUp>();
        // The selection takes every tap while it is open, so nothing behind it starts.
        UiKit.Image(UiKit.Fill(rt, "Shade"), Palette.Shadow, raycast: true);
        var card = UiKit.Rect(rt, "animtion", UiKit.Centre, new Vector2(0, -80), new Vector2(980, 720));
        UiKit.Image(card, Palette.Panel, ArtPaths.Panel, sliced: true);
        // Animates the card alone; the shade behind it keeps its size.
        card.SceneObject.AddComponent<Animator>().Controller = PopInClips.Controller;
        popup.Text_Title = UiKit.Text(UiKit.Rect(card, "Title", UiKit.Top, new Vector2(0, -90), new Vector2(900, 100)), "", Palette.HeadingSize, Palette.Text);
        // Starts empty. Items from BuildItem are 280 wide, so three take 840 of the 920 and a
        // fourth would not fit.
        popup.Content = UiKit.Row(card, "Content", UiKit.Centre, new Vector2(0, -40), new Vector2(920, 420), 30);
        return root;
    }

    static SceneObject BuildItem()
    {
        var root = new SceneObject("AirPod_FeatureItem", ui: true);
        // The ui flag gives the object its RectTransform, hence the null-forgiving mark.
        root.RectTransform!.SizeDelta = new Vector2(280, 400);
        var item = root.AddComponent<AirPod_FeatureItem>();
        var bg = UiKit.Fill(root.Transform, "Button_bg");
        item.Button_bg = UiKit.Button(bg, Palette.PanelInset, ArtPaths.Button);
        var disc = UiKit.Rect(bg, "Disc", UiKit.Top, new Vector2(0, -130), new Vector2(190, 190));
        UiKit.Image(disc, Palette.Primary, ArtPaths.Circle);
        item.Image_Icon = UiKit.Image(UiKit.Rect(disc, "Icon", UiKit.Centre, Vector2.Zero, new Vector2(130, 130)), Palette.TextOnPrimary);
        item.Text_FeatureName = UiKit.Text(UiKit.Rect(bg, "Text_FeatureName", UiKit.Bottom, new Vector2(0, 80), new Vector2(260, 70)), "", Palette.BodySize, Palette.Text);
        // Made after the button, so it covers the button when switched on, together with the lock,
        // day text and pill it holds.
        var mask = UiKit.Fill(root.Transform, "Tran_Mask");
        UiKit.Image(mask, Palette.Disabled.WithAlpha(0.8f), ArtPaths.Button, sliced: true);
        item.Tran_Mask = mask.SceneObject;
        item.Tran_Lock = UiKit.Image(UiKit.Rect(mask, "Tran_Lock", UiKit.Top, new Vector2(0, -130), new Vector2(110, 110)), Palette.TextOnPrimary, ArtPaths.Icon("lock")).SceneObject;
        item.Text_day = UiKit.Text(UiKit.Rect(mask, "Text_day", UiKit.Centre, new Vector2(0, -50), new Vector2(260, 70)), "", Palette.CaptionSize, Palette.Text);
        item.Tran_Coming = UiKit.Rect(mask, "Tran_Coming", UiKit.Centre, new Vector2(0, -50), new Vector2(270, 80)).SceneObject;
        // The pill shares its centre with Text_day and is slightly larger (270 by 80 against 260
        // by 70); as first sibling it lies behind the text.
        item.Tran_Coming.Transform.SetAsFirstSibling();
        UiKit.Image(item.Tran_Coming.RectTransform!, Palette.Warning, ArtPaths.Pill, sliced: true);
        // A child of the root, not of the mask, so the badge can show while the mask is off.
        var rv = UiKit.Rect(root.Transform, "Tran_Rv", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(80, 80));
        UiKit.Image(rv, Palette.Primary, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rv, "Icon", UiKit.Centre, Vector2.Zero, new Vector2(52, 52)), Palette.TextOnPrimary, ArtPaths.Icon("video"));
        item.Tran_Rv = rv.SceneObject;
        mask.SceneObject.SetActive(false);
        rv.SceneObject.SetActive(false);
        return root;
    }

    /// <summary>The selection's card grows in; a VIP game's older look only fades.</summary>
    static class PopInClips
    {
        /// <summary>
        /// Built on first use, then shared by the popups that follow.
        /// </summary>
        static AnimatorController? _controller;

        public static AnimatorController Controller => _controller ??= Build();

        static AnimatorController Build()
        {
            var c = new AnimatorController("FeatureSelect");
            var grow = new AnimationClip("FeatureSelect", 0.3f);
            // Grows from 0.6 past full size to 1.05 at 0.2 seconds, then settles at 1.
            grow.Scale("", (0, new Vector3(0.6f)), (0.2f, new Vector3(1.05f)), (0.3f, Vector3.One));
            c.AddState(grow);
            var old = new AnimationClip("FeatureSelectOld", 0.3f);
            // This clip scales too, from 0.9 to 1 with no overshoot, and changes no alpha.
            old.Scale("", (0, new Vector3(0.9f)), (0.3f, Vector3.One));
            c.AddState(old);
            return c;
        }
    }
}
