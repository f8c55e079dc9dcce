using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>Lays out the cheat pop-up: one row per number to set (input and Set button), two switches and Close.</summary>
public static class DebugPopUpTemplate
{
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);
    const float RowHeight = 120f;

    public static void Register() => Resources.Register(DebugPopUp.TemplatePath, Build);

    static SceneObject Build()
    {
        var rt = UiKit.Root("DebugPopUp");
        var root = rt.SceneObject;
        UiKit.Image(UiKit.Fill(rt, "Dim"), Palette.Shadow, raycast: true);
        var card = UiKit.Card(rt, "Card", Centre, Vector2.Zero, new Vector2(960, 1240));
        UiKit.Text(UiKit.Rect(card, "Title", Top, new Vector2(0, -70), new Vector2(800, 80)), "Debug", Palette.HeadingSize, Palette.Text);

        var popUp = root.AddComponent<DebugPopUp>();
        var row = 0;
        (popUp.DayInput, popUp.DayBtn) = Row(card, "Day", row++);
        (popUp.NumInput, popUp.NumBtn) = Row(card, "Order", row++);
        (popUp.CoinInput, popUp.Coin) = Row(card, "Coins", row++);
        (popUp.VipInput, popUp.Vip) = Row(card, "VIP orders", row++);
        (popUp.SpeedInput, popUp.SpeedButton) = Row(card, "Speed", row++);
        popUp.OpenAll = UiKit.LabelButton(UiKit.Rect(card, "OpenAll", Top, new Vector2(-220, -200 - row * RowHeight), new Vector2(400, 100)), "Every wish", Palette.Accent);
        popUp.RemoveRv = UiKit.LabelButton(UiKit.Rect(card, "RemoveRv", Top, new Vector2(220, -200 - row * RowHeight), new Vector2(400, 100)), "No videos", Palette.Accent);
        popUp.CloseBtn = UiKit.LabelButton(UiKit.Rect(card, "CloseBtn", Bottom, new Vector2(0, 110), new Vector2(420, 130)), "Close", Palette.Primary);
        return root;
    }

    static (InputField, Button) Row(RectTransform card, string name, int index)
    {
        var y = -200 - index * RowHeight;
        UiKit.Text(UiKit.Rect(card, name + "Label", Top, new Vector2(-280, y), new Vector2(320, 90)), name, Palette.BodySize, Palette.Text, TextAnchor.MiddleLeft);
        var field = UiKit.Rect(card, name + "Input", Top, new Vector2(80, y), new Vector2(320, 96));
        UiKit.Image(field, Palette.PanelInset, ArtPaths.Pill, raycast: true, sliced: true);
        var text = UiKit.Text(UiKit.Fill(field, "Text"), "", Palette.BodySize, Palette.Text);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = text;
        input.ContentType = InputField.Content.IntegerNumber;
        input.CharacterLimit = 9;
        var set = UiKit.LabelButton(UiKit.Rect(card, name + "Btn", Top, new Vector2(350, y), new Vector2(180, 96)), "Set", Palette.Primary);
        return (input, set);
    }
}
