/*
 * Builds the order panel under a canvas and wires its pieces to the objects that drive them. Build
 * creates the root, adds the UIPanel component to it and fills that component's fields as the
 * children are made, while the progress bar and percentage go to the scene manager instead. It
 * then lets PanelButtonsTemplate and SignButtonsTemplate add their buttons under the same root and
 * returns the panel. RegisterPhoneIcon is separate: it registers a factory for the small icons
 * under a resource path.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Lays out the order panel: the full-screen start button, the day card with the day's orders and
/// progress, the order bubble beside the customer, and the "tap to start" prompt.
/// </summary>
public static class OrderPanelTemplate
{
    /// <summary>
    /// Anchors are fractions of the parent, with y counted upwards, so pieces hung from Top take
    /// negative y offsets and those on Bottom positive ones.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);

    /// <summary>Where the order bubble sits, beside the customer's head (from the canvas centre).</summary>
    public static readonly Vector2 BubblePosition = new(200, 250);

    public static UIPanel Build(Transform canvas, GameSceneManager manager)
    {
        var root = UiKit.Fill(canvas, "UIPanel");
        var panel = root.SceneObject.AddComponent<UIPanel>();

        // Fully transparent yet still a button, and made before its siblings so that the card and
        // the later buttons lie over it. The transition is switched off so a press does not tint
        // the whole screen.
        panel.m_StartButton = UiKit.Button(UiKit.Fill(root, "StartButton"), Color.White.WithAlpha(0f));
        panel.m_StartButton.Transition = Transition.None;

        var card = UiKit.Card(root, "DayCard", Top, new Vector2(-130, -190), new Vector2(640, 250));
        panel.DayText = UiKit.Text(UiKit.Rect(card, "DayText", Top, new Vector2(0, -55), new Vector2(600, 80)), "", Palette.HeadingSize, Palette.Text);
        // Shares DayText's exact rectangle, so only one of the two can be readable at a time; this
        // one starts hidden.
        panel.VipClientText = UiKit.Text(UiKit.Rect(card, "VipClientText", Top, new Vector2(0, -55), new Vector2(600, 80)), "", Palette.HeadingSize, Palette.Coin);
        panel.VipClientText.SceneObject.SetActive(false);
        panel.Grid = UiKit.Row(card, "Grid", Centre, new Vector2(0, -10), new Vector2(580, 64), 14);

        var bar = UiKit.Rect(card, "PercentBar", Bottom, new Vector2(-50, 42), new Vector2(440, 30));
        var fill = UiKit.Bar(bar, Palette.Accent);
        manager.PercentBar = fill;
        manager.PercentText = UiKit.Text(UiKit.Rect(card, "PercentText", Bottom, new Vector2(240, 42), new Vector2(120, 50)), "", Palette.CaptionSize, Palette.Text);

        var bubble = UiKit.Rect(root, "QiPao", Centre, BubblePosition, new Vector2(330, 330));
        // The group sits on the outer bubble, so its alpha covers the background, icon and text
        // together. The text has its own inactive flag: activating the bubble alone shows the icon
        // without it.
        panel.QiPaoVanvasGroup = bubble.SceneObject.AddComponent<CanvasGroup>();
        var tip = UiKit.Fill(bubble, "TipQP");
        UiKit.Image(tip, Color.White, "WW1/Bubble/popup_bg");
        UiKit.Image(UiKit.Rect(tip, "Icon", Centre, new Vector2(0, 30), new Vector2(130, 228)), Color.White);
        panel.m_SpeekText = EmojiText.Create(UiKit.Rect(tip, "SpeekText", Centre, new Vector2(0, 30), new Vector2(270, 220)), Palette.CaptionSize, Palette.Text);
        panel.m_SpeekText.SceneObject.SetActive(false);
        bubble.SceneObject.SetActive(false);

        panel.StartText = UiKit.Text(UiKit.Rect(root, "StartText", Bottom, new Vector2(0, 230), new Vector2(900, 110)), "", Palette.HeadingSize, Palette.TextOnPrimary);
        var outline = panel.StartText.SceneObject.AddComponent<Outline>();
        outline.EffectColor = Palette.TextOutline;
        panel.skip = UiKit.LabelButton(UiKit.Rect(root, "Skip", Bottom, new Vector2(370, 400), new Vector2(240, 110)), "Skip", Palette.Accent);
        panel.skip.SceneObject.SetActive(false);
        PanelButtonsTemplate.Build(root, panel);
        // Takes no panel, because these buttons keep their badge references in their own
        // components.
        SignButtonsTemplate.Build(root);
        return panel;
    }

    /// <summary>One order icon of the day row.</summary>
    public static void RegisterPhoneIcon() => Resources.Register(MLStringDefine.PhoneIcon, () =>
    {
        var icon = new SceneObject("PhoneIcon", ui: true);
        icon.RectTransform!.SizeDelta = new Vector2(56, 56);
        // Lets taps on an icon pass through to whatever lies behind it.
        icon.AddComponent<Image>().RaycastTarget = false;
        return icon;
    });
}
