using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The settings panel over the shop: a dimmed screen, a card with the vibration, music and sound
/// switches, and a close button. It waits closed (invisible and too small to tap) until shown.
/// </summary>
public static class SettingsPanelTemplate
{
    static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), TopRight = new(1f, 1f);

    /// <summary>The switches' centres on the reference canvas, from the top left: vibration, music, sound; then the close button.</summary>
    public static readonly Vector2[] SwitchPoints = [new(300, 1000), new(540, 1000), new(780, 1000)];
    public static readonly Vector2 ClosePoint = new(950, 740);

    public static GameSetting Build(Transform canvas)
    {
        var root = UiKit.Fill(canvas, "GameSetting");
        var group = root.SceneObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        root.LocalScale = Vector3.Zero;
        UiKit.Image(UiKit.Fill(root, "Dim"), Palette.Shadow, raycast: true);
        var card = UiKit.Card(root, "Card", Centre, new Vector2(0, -40), new Vector2(860, 560));
        UiKit.Text(UiKit.Rect(card, "Title", Top, new Vector2(0, -80), new Vector2(700, 90)), "Settings", Palette.HeadingSize, Palette.Text);

        var panel = root.SceneObject.AddComponent<GameSetting>();
        panel.CanvasGroup = group;
        panel.ShockBtn = Switch(card, "Vibration", SwitchPoints[0]);
        panel.BGM = Switch(card, "Music", SwitchPoints[1]);
        panel.SFX = Switch(card, "Sound", SwitchPoints[2]);
        var close = UiKit.Rect(card, "BackBtn", TopRight, new Vector2(-20, -20), new Vector2(110, 110));
        panel.BackBtn = UiKit.Button(close, Palette.Primary, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(close, "Icon", Centre, Vector2.Zero, new Vector2(64, 64)), Palette.TextOnPrimary, ArtPaths.Icon("close"));
        return panel;
    }

    /// <summary>A round switch whose own image is its state's icon, on a soft disc, with its name below.</summary>
    static Button Switch(RectTransform card, string name, Vector2 point)
    {
        var position = new Vector2(point.X - 540, 960 - point.Y) - card.AnchoredPosition;
        var disc = UiKit.Rect(card, name + "Disc", Centre, position, new Vector2(170, 170));
        UiKit.Image(disc, Palette.PanelInset, ArtPaths.Circle);
        var button = UiKit.Button(UiKit.Rect(disc, name, Centre, Vector2.Zero, new Vector2(120, 120)), Palette.Text);
        UiKit.Text(UiKit.Rect(card, name + "Label", Centre, position - new Vector2(0, 130), new Vector2(240, 60)), name, Palette.CaptionSize, Palette.TextMuted);
        return button;
    }
}
