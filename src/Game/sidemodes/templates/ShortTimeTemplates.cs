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
        var root = SideUi.Root("ShortTimedEvent");
        root.SceneObject.AddComponent<CanvasGroup>();
        var hud = root.SceneObject.AddComponent<ShortTimeHUD>();

        var widget = FlowUi.Rect(root, "Hud", new Vector2(0, 0.5f), new Vector2(150, 300), new Vector2(200, 240));
        hud.m_Hud = widget.SceneObject.AddComponent<AnimatedButtonViewL>();
        hud.m_Hud.frequency = 3f;
        hud.m_Hud.magnitude = 0.06f;
        hud.m_Hud.Enabled = false;
        var circles = FlowUi.Rect(widget, "Circles", SideUi.Top, new Vector2(0, -90), new Vector2(170, 170));
        FlowUi.Image(circles, Palette.Panel, ArtPaths.Circle);
        hud.m_Circles = circles.SceneObject;
        hud.m_CutCircle = FlowUi.Image(FlowUi.Rect(circles, "Cut", SideUi.Centre, Vector2.Zero, new Vector2(170, 170)), Palette.Accent, ArtPaths.Ring);
        hud.m_CutCircle.Type = ImageType.Filled;
        hud.m_CutCircle.FillMethod = FillMethod.Radial360;
        FlowUi.Image(FlowUi.Rect(circles, "Image", SideUi.Centre, Vector2.Zero, new Vector2(170, 170)), Color.White.WithAlpha(0), ArtPaths.Circle).SceneObject.SetActive(false);

        var reward = FlowUi.Rect(widget, "Reward", SideUi.Top, new Vector2(0, -90), new Vector2(400, 400));
        FlowUi.Image(reward, Color.White);
        hud.m_RewardContent = reward.SceneObject;
        var coins = FlowUi.Rect(reward, "CoinDisplay", SideUi.Bottom, new Vector2(0, 40), new Vector2(200, 60));
        var coinRoot = FlowUi.Rect(coins, "coin", SideUi.Centre, Vector2.Zero, new Vector2(200, 60));
        FlowUi.Text(FlowUi.Fill(coinRoot, "coin"), "", Palette.CaptionSize, Palette.Text);
        hud.m_CoinDisplay = coins.SceneObject;

        var clock = FlowUi.Image(FlowUi.Rect(widget, "Clock", SideUi.Bottom, new Vector2(0, 20), new Vector2(170, 56)), Palette.Panel, ArtPaths.Pill);
        clock.Type = ImageType.Sliced;
        hud.m_text = FlowUi.Text(FlowUi.Fill(clock.Transform, "Text"), "", Palette.CaptionSize, Palette.Text);
        hud.m_Claim = SideUi.TextButton(widget, "Claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, SideUi.Bottom, new Vector2(0, 20), new Vector2(180, 70));
        hud.m_Claim.SceneObject.SetActive(false);
        hud.m_originPos = FlowUi.Rect(widget, "Origin", SideUi.Top, new Vector2(0, -90), new Vector2(10, 10));
        hud.m_TargetPos = FlowUi.Rect(root, "Target", new Vector2(1, 1), new Vector2(-160, -90), new Vector2(10, 10));

        var popup = FlowUi.Fill(root, "GainPopup");
        hud.m_GainPopup = popup.SceneObject;
        SideUi.Dim(popup);
        var fitter = SideUi.Panel(popup, "Fitter", SideUi.Centre, Vector2.Zero, new Vector2(760, 760)).Transform;
        var item = FlowUi.Rect(FlowUi.Fill(fitter, "Root"), "Item", SideUi.Centre, new Vector2(0, 80), new Vector2(400, 400));
        _ = item;
        hud.m_GainPopupClaim = SideUi.TextButton(fitter, "Claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, SideUi.Bottom, new Vector2(0, 100), new Vector2(360, 130));
        hud.m_GainPopupClaim.SceneObject.SetActive(false);
        popup.SceneObject.SetActive(false);
        return root.SceneObject;
    }
}
