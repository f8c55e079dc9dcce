using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>The start screen: backdrop, the title card with the privacy line, and the start button.</summary>
public static class StartScreenTemplate
{
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>The start button's centre on the reference canvas, from the top left.</summary>
    public static readonly Vector2 StartButtonPoint = new(540, 1455);

    /// <summary>The loading bar's height on the reference canvas, from the top.</summary>
    const float LoadingBarY = 1250;

    public static StartPanel Build()
    {
        var canvas = UiKit.Canvas("StartCanvas");
        var root = canvas.RectTransform!;
        UiKit.Image(UiKit.Fill(root, "Backdrop"), Color.White, ArtPaths.Backdrop);
        var card = UiKit.Card(root, "Card", Centre, new Vector2(0, 180), new Vector2(860, 640));
        var logo = UiKit.Rect(card, "Logo", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(170, 290));
        UiKit.Image(logo, Palette.Primary, ArtPaths.Button, sliced: true);
        UiKit.Image(UiKit.Rect(logo, "Lens", new Vector2(0.5f, 1f), new Vector2(-30, -55), new Vector2(62, 78)), Palette.Text.WithAlpha(0.85f), ArtPaths.Button, sliced: true);
        UiKit.Text(UiKit.Rect(card, "Title", Centre, new Vector2(0, -100), new Vector2(760, 100)), "CaseStudio", Palette.TitleSize, Palette.Text);
        UiKit.Text(UiKit.Rect(card, "Consent", Centre, new Vector2(0, -220), new Vector2(760, 110)),
            "We keep your progress on this computer only.", Palette.CaptionSize, Palette.TextMuted);

        LoadingBar(root);
        var panel = canvas.AddComponent<StartPanel>();
        var position = new Vector2(StartButtonPoint.X - 540, 960 - StartButtonPoint.Y);
        panel.m_StartBtn = UiKit.LabelButton(UiKit.Rect(root, "StartButton", Centre, position, new Vector2(520, 150)), "Start", Palette.Primary);
        return panel;
    }

    /// <summary>The loading bar between the card and the start button; when it is full the game goes on by itself.</summary>
    static LoadingPopup LoadingBar(RectTransform root)
    {
        var bar = UiKit.Rect(root, "LoadingPopup", Centre, new Vector2(0, 960 - LoadingBarY), new Vector2(640, 34));
        var fill = UiKit.Bar(bar, Palette.Accent);
        var loading = bar.SceneObject.AddComponent<LoadingPopup>();
        loading.m_progressFg = fill;
        return loading;
    }
}
