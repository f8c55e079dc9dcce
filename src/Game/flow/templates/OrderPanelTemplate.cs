using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>Lays out the order panel: the full-screen start button, the day caption and row, the bubble and the prompt.</summary>
public static class OrderPanelTemplate
{
    public static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);

    /// <summary>Where the order bubble sits, beside the customer's head.</summary>
    public static readonly Vector2 BubblePosition = new(190, 380);

    public static UIPanel Build(Transform canvas)
    {
        var root = FlowUi.Fill(canvas, "UIPanel");
        var panel = root.SceneObject.AddComponent<UIPanel>();

        panel.m_StartButton = FlowUi.Button(FlowUi.Fill(root, "StartButton"), Color.White.WithAlpha(0f));
        panel.m_StartButton.Transition = Transition.None;

        panel.DayText = FlowUi.Text(FlowUi.Rect(root, "DayText", Top, new Vector2(0, -110), new Vector2(600, 90)), "", 56, Color.Black);
        panel.VipClientText = FlowUi.Text(FlowUi.Rect(root, "VipClientText", Top, new Vector2(0, -110), new Vector2(600, 90)), "", 56, Color.Black);
        panel.VipClientText.SceneObject.SetActive(false);
        panel.Grid = FlowUi.Rect(root, "Grid", Top, new Vector2(0, -190), new Vector2(700, 70));
        var row = panel.Grid.SceneObject.AddComponent<HorizontalLayout>();
        row.Spacing = 16;

        var bubble = FlowUi.Rect(root, "QiPao", Centre, BubblePosition, new Vector2(360, 300));
        panel.QiPaoVanvasGroup = bubble.SceneObject.AddComponent<CanvasGroup>();
        var tip = FlowUi.Fill(bubble, "TipQP");
        FlowUi.Image(tip, Color.White, "WW1/Bubble/popup_bg");
        FlowUi.Image(FlowUi.Rect(tip, "Icon", Centre, new Vector2(0, 20), new Vector2(150, 220)), Color.White);
        panel.m_SpeekText = FlowUi.Text(FlowUi.Rect(tip, "SpeekText", Centre, new Vector2(0, 20), new Vector2(300, 200)), "", 34, Color.Black);
        panel.m_SpeekText.SceneObject.SetActive(false);
        bubble.SceneObject.SetActive(false);

        panel.StartText = FlowUi.Text(FlowUi.Rect(root, "StartText", Bottom, new Vector2(0, 260), new Vector2(800, 100)), "", 56, Color.White);
        panel.skip = FlowUi.Button(FlowUi.Rect(root, "Skip", Bottom, new Vector2(380, 420), new Vector2(220, 100)), Color.White);
        panel.skip.SceneObject.SetActive(false);
        return panel;
    }
}
