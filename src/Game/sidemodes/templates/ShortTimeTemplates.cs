/*
 * Builds the event's whole screen as one tree when ShortTimeHUD.TemplatePath is loaded: the small
 * widget at the left edge and a pop-up over the full screen. Build stores the parts in
 * ShortTimeHUD's fields and sets the first state, with the clock showing and both claim buttons
 * and the pop-up hidden. It attaches no click handlers.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The short-time event's HUD clock with its reward, and the claim pop-up it opens.</summary>
public static class ShortTimeTemplates
{
    public static void Register() => Resources.Register(ShortTimeHUD.TemplatePath, Build);

    static SceneObject Build()
    {
        var root = UiKit.Root("ShortTimedEvent");
        root.SceneObject.AddComponent<CanvasGroup>();
        var hud = root.SceneObject.AddComponent<ShortTimeHUD>();

        var widget = UiKit.Rect(root, "Hud", new Vector2(0, 0.5f), new Vector2(150, 300), new Vector2(200, 240));
        hud.m_Hud = widget.SceneObject.AddComponent<AnimatedButtonViewL>();
        hud.m_Hud.frequency = 3f;
        hud.m_Hud.magnitude = 0.06f;
        // The motion gets its frequency and magnitude here but stays off until the component is
        // enabled.
        hud.m_Hud.Enabled = false;
        var circles = UiKit.Rect(widget, "Circles", UiKit.Top, new Vector2(0, -90), new Vector2(170, 170));
        UiKit.Image(circles, Palette.Panel, ArtPaths.Circle);
        hud.m_Circles = circles.SceneObject;
        hud.m_CutCircle = UiKit.Image(UiKit.Rect(circles, "Cut", UiKit.Centre, Vector2.Zero, new Vector2(170, 170)), Palette.Accent, ArtPaths.Ring);
        // A radial fill lets the ring be cut to a part of the circle through its fill amount, so
        // that 0.25 would show a quarter of it.
        hud.m_CutCircle.Type = ImageType.Filled;
        hud.m_CutCircle.FillMethod = FillMethod.Radial360;
        UiKit.Image(UiKit.Rect(circles, "Image", UiKit.Centre, Vector2.Zero, new Vector2(170, 170)), Color.White.WithAlpha(0), ArtPaths.Circle).SceneObject.SetActive(false);

        // Centred on the same point as the circles, (0, -90), so the reward appears inside the
        // ring.
        var reward = UiKit.Rect(widget, "Reward", UiKit.Top, new Vector2(0, -90), new Vector2(400, 400));
        UiKit.Image(reward, Color.White);
        hud.m_RewardContent = reward.SceneObject;
        var coins = UiKit.Rect(reward, "CoinDisplay", UiKit.Bottom, new Vector2(0, 40), new Vector2(200, 60));
        var coinRoot = UiKit.Rect(coins, "coin", UiKit.Centre, Vector2.Zero, new Vector2(200, 60));
        UiKit.Text(UiKit.Fill(coinRoot, "coin"), "", Palette.CaptionSize, Palette.Text);
        hud.m_CoinDisplay = coins.SceneObject;

        var clock = UiKit.Image(UiKit.Rect(widget, "Clock", UiKit.Bottom, new Vector2(0, 20), new Vector2(170, 56)), Palette.Panel, ArtPaths.Pill);
        clock.Type = ImageType.Sliced;
        hud.m_text = UiKit.Text(UiKit.Fill(clock.Transform, "Text"), "", Palette.CaptionSize, Palette.Text);
        // Shares the clock's place at the widget's bottom, and starts hidden so that the time can
        // be read first.
        hud.m_Claim = UiKit.TextButton(widget, "Claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, UiKit.Bottom, new Vector2(0, 20), new Vector2(180, 70));
        hud.m_Claim.SceneObject.SetActive(false);
        // Origin and Target have no picture; only their positions count. Origin repeats the
        // reward's place, so the two should be moved together, and Target lies near the root's top
        // right corner.
        hud.m_originPos = UiKit.Rect(widget, "Origin", UiKit.Top, new Vector2(0, -90), new Vector2(10, 10));
        hud.m_TargetPos = UiKit.Rect(root, "Target", new Vector2(1, 1), new Vector2(-160, -90), new Vector2(10, 10));

        // Fills the root and not the widget, so that the dimming covers the whole screen. As the
        // root's last child it is drawn over the HUD.
        var popup = UiKit.Fill(root, "GainPopup");
        hud.m_GainPopup = popup.SceneObject;
        UiKit.Dim(popup);
        var fitter = UiKit.Panel(popup, "Fitter", UiKit.Centre, Vector2.Zero, new Vector2(760, 760)).Transform;
        var item = UiKit.Rect(UiKit.Fill(fitter, "Root"), "Item", UiKit.Centre, new Vector2(0, 80), new Vector2(400, 400));
        _ = item;
        hud.m_GainPopupClaim = UiKit.TextButton(fitter, "Claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, UiKit.Bottom, new Vector2(0, 100), new Vector2(360, 130));
        // Hidden apart from the pop-up, so switching the pop-up on does not yet show the button;
        // it must be activated as well.
        hud.m_GainPopupClaim.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(false);
        return root.SceneObject;
    }
}
