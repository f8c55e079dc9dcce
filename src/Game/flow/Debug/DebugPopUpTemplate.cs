/*
 * Builds the debug pop-up entirely in code, as the factory registered under the pop-up's template
 * path. Build makes the root, attaches the DebugPopUp component and then fills its fields with the
 * controls that the helper methods return. FeatureList and AdvertButtons write their controls into
 * a component themselves. Apart from one listener, nothing here gives the controls behaviour; they
 * are only handed over. Vertical positions are chained from the number rows down to the feature
 * list, so moving one block moves those below it.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;
using CaseStudio.Game.Services;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Lays out the cheat pop-up: two columns of numbers to set (input and Set button), the four pickers,
/// a row of switches, the test-group buttons and the scrolling list of feature rows, and Close.
/// </summary>
public static class DebugPopUpTemplate
{
    /// <summary>
    /// Anchors as fractions of the parent. Offsets from Top run downwards and so are negative,
    /// while those from Bottom are positive.
    /// </summary>
    static readonly Vector2 Top = new(0.5f, 1f), Centre = new(0.5f, 0.5f), Bottom = new(0.5f, 0f);
    const float RowStep = 104f, FirstRow = -150f, ColumnX = 250f;
    public const float FeatureRowHeight = 64f;

    /// <summary>
    /// Passes Build as a method, so registering creates no objects; it has to happen before the
    /// template path is asked for.
    /// </summary>
    public static void Register() => Resources.Register(DebugPopUp.TemplatePath, Build);

    static SceneObject Build()
    {
        var rt = UiKit.Root("DebugPopUp");
        var root = rt.SceneObject;
        UiKit.Image(UiKit.Fill(rt, "Dim"), Palette.Shadow, raycast: true);
        var card = UiKit.Card(rt, "Card", Centre, Vector2.Zero, new Vector2(1020, 1860));
        UiKit.Text(UiKit.Rect(card, "Title", Top, new Vector2(0, -60), new Vector2(800, 80)), "Debug", Palette.HeadingSize, Palette.Text);

        // The component is attached before its fields are set, so code that ran during the
        // attaching would find them empty.
        var p = root.AddComponent<DebugPopUp>();
        (p.DayInput, p.DayBtn) = NumberRow(card, "Day", 0, 0);
        (p.NumInput, p.NumBtn) = NumberRow(card, "Order", 0, 1);
        (p.CoinInput, p.Coin) = NumberRow(card, "Coins", 1, 0);
        (p.VipInput, p.Vip) = NumberRow(card, "VIP count", 1, 1);
        (p.StringPullInput, p.StringPullLevel) = NumberRow(card, "String pull", 2, 0);
        (p.orderTimeInput, p.orderTime) = NumberRow(card, "Order time", 2, 1);
        (p.SpeedInput, p.SpeedButton) = NumberRow(card, "Speed", 3, 0);
        (p.CycleInput, p.CycleButton) = NumberRow(card, "Cycle", 3, 1);

        // The 4 is the number of rows used above: -150 - 416 - 16 = -582. A fifth row needs a 5
        // here, and the pickers, switches, groups and list then move down with it.
        var pickY = FirstRow - 4 * RowStep - 16;
        p.Dropdown = Picker(card, "Phone", -ColumnX, pickY);
        p.ModeDropDown = Picker(card, "Maker", ColumnX, pickY);
        p.StencilSelect = Picker(card, "Stencil", -ColumnX, pickY - 112);
        p.InjectSelect = Picker(card, "Injection", ColumnX, pickY - 112);

        var switchY = pickY - 236;
        p.OpenAll = SmallButton(card, "OpenAll", "Every wish", Palette.Accent, new Vector2(-400, switchY), 186);
        p.RemoveRv = SmallButton(card, "RemoveRv", "No videos", Palette.Accent, new Vector2(-200, switchY), 186);
        p.FullKeyButton = SmallButton(card, "FullKeyButton", "Full keys", Palette.Accent, new Vector2(0, switchY), 186);
        // Connected on the spot to a static member, so the component keeps no reference to this
        // button.
        SmallButton(card, "MustVip", "VIP next", Palette.Vip, new Vector2(200, switchY), 186).OnClick.AddListener(DebugPopUp.MustVipAppear);
        p.ClearData = SmallButton(card, "ClearData", "Wipe data", Palette.Danger, new Vector2(400, switchY), 186);

        var groupY = switchY - 110;
        UiKit.Text(UiKit.Rect(card, "GroupsLabel", Top, new Vector2(-420, groupY), new Vector2(160, 90)), "Groups", Palette.MinBodySize, Palette.Text, TextAnchor.MiddleLeft);
        // The order is tied to the assignment below, which reads fixed indices 0 to 6: "Off" is
        // the control group, "B" the B group. A shorter list would throw there, and an added name
        // would give a button that no field holds.
        string[] names = ["Off", "B", "C", "D", "E", "F", "G"];
        var groups = new Button[names.Length];
        for (var i = 0; i < names.Length; i++)
            groups[i] = SmallButton(card, "Set" + names[i] + "Group", names[i], Palette.Primary, new Vector2(-250 + i * 110, groupY), 96);
        (p.SetControlGroup, p.SetBGroup, p.SetCGroup, p.SetDGroup, p.SetEGroup, p.SetFGroup, p.SetGGroup) =
            (groups[0], groups[1], groups[2], groups[3], groups[4], groups[5], groups[6]);

        FeatureList(card, p, groupY - 70);
        AdvertButtons(card, root);
        p.CloseBtn = UiKit.LabelButton(UiKit.Rect(card, "CloseBtn", Bottom, new Vector2(0, 90), new Vector2(420, 120)), "Close", Palette.Primary);
        return root;
    }

    /// <summary>The scrolling list whose first row, "control", is also the pattern of the feature rows.</summary>
    static void FeatureList(RectTransform card, DebugPopUp p, float top)
    {
        var view = UiKit.Rect(card, "GroupScroll", Top, new Vector2(0, top), new Vector2(900, FeatureRowHeight));
        // With the pivot on the top edge, a taller view grows downwards and its top stays at -998,
        // clear of the group buttons.
        view.Pivot = new Vector2(0.5f, 1f);
        UiKit.Image(view, Palette.PanelInset, ArtPaths.Panel, raycast: true, sliced: true);
        view.SceneObject.AddComponent<RectMask>();
        // Starts as high as the view, a single row, so there is nothing to scroll until the
        // content becomes taller than the view.
        var content = UiKit.Rect(view, "content", Top, Vector2.Zero, new Vector2(900, FeatureRowHeight));
        content.Pivot = new Vector2(0.5f, 1f);
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = false;
        var control = UiKit.Rect(content, "control", Top, new Vector2(0, -FeatureRowHeight / 2 - 6), new Vector2(860, FeatureRowHeight - 8));
        p.control = UiKit.Button(control, Color.White, ArtPaths.Button);
        UiKit.Text(UiKit.Fill(control, "Label"), "control (all groups off)", Palette.MinBodySize, Palette.Text);
        p.content = content;
        p.GroupScroll = scroll;
    }

    /// <summary>The advert test buttons: the banner on and off, and an interstitial at once.</summary>
    static void AdvertButtons(RectTransform card, SceneObject root)
    {
        // Sits on the pop-up's root beside DebugPopUp. The buttons below use a fixed -1590, so
        // they do not follow when the blocks above are moved.
        var adverts = root.AddComponent<BannerDebug>();
        var banner = UiKit.Rect(card, "ShowOrHideBaner", Top, new Vector2(-170, -1590), new Vector2(320, 90));
        adverts.ShowOrHideBaner = UiKit.Button(banner, Palette.Vip, ArtPaths.Button);
        UiKit.Text(UiKit.Fill(banner, "BanText"), BannerDebug.ShowLabel, Palette.MinBodySize, Palette.TextOnPrimary);
        adverts.ShowIntertitial = SmallButton(card, "ShowIntertitial", "Interstitial", Palette.Vip, new Vector2(170, -1590), 320);
    }

    /// <summary>
    /// The name is both the visible label and the prefix of the object names: "Day" gives DayLabel,
    /// DayInput and DayBtn. For "Order time" in row 2, column 1, x is 250 and y is -150 - 208 =
    /// -358, which puts the label at 110, the input at 290 and the button at 430.
    /// </summary>
    static (InputField, Button) NumberRow(RectTransform card, string name, int row, int column)
    {
        var x = column == 0 ? -ColumnX : ColumnX;
        var y = FirstRow - row * RowStep;
        UiKit.Text(UiKit.Rect(card, name + "Label", Top, new Vector2(x - 140, y), new Vector2(190, 90)), name, Palette.MinBodySize, Palette.Text, TextAnchor.MiddleLeft);
        var field = UiKit.Rect(card, name + "Input", Top, new Vector2(x + 40, y), new Vector2(160, 90));
        UiKit.Image(field, Palette.PanelInset, ArtPaths.Pill, raycast: true, sliced: true);
        var text = UiKit.Text(UiKit.Fill(field, "Text"), "", Palette.BodySize, Palette.Text);
        var input = field.SceneObject.AddComponent<InputField>();
        input.TextComponent = text;
        input.ContentType = InputField.Content.IntegerNumber;
        // Seven characters allow at most 9,999,999, which fits an int.
        input.CharacterLimit = 7;
        var set = SmallButton(card, name + "Btn", "Set", Palette.Primary, new Vector2(x + 180, y), 104);
        return (input, set);
    }

    /// <summary>
    /// Returns the dropdown with an empty caption and no options; whoever receives it has to fill
    /// them in.
    /// </summary>
    static Dropdown Picker(RectTransform card, string name, float x, float y)
    {
        UiKit.Text(UiKit.Rect(card, name + "Label", Top, new Vector2(x - 160, y), new Vector2(150, 90)), name, Palette.MinBodySize, Palette.Text, TextAnchor.MiddleLeft);
        var box = UiKit.Rect(card, name + "Select", Top, new Vector2(x + 70, y), new Vector2(310, 90));
        var look = UiKit.Image(box, Palette.PanelInset, ArtPaths.Button, raycast: true, sliced: true);
        var caption = UiKit.Text(UiKit.Rect(box, "Caption", Centre, new Vector2(-20, 0), new Vector2(250, 80)), "", Palette.MinBodySize, Palette.Text, TextAnchor.MiddleLeft);
        UiKit.Text(UiKit.Rect(box, "Arrow", new Vector2(1f, 0.5f), new Vector2(-30, 0), new Vector2(40, 60)), "v", Palette.MinBodySize, Palette.TextMuted);
        var dropdown = box.SceneObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = look;
        dropdown.CaptionText = caption;
        dropdown.ItemHeight = 72f;
        return dropdown;
    }

    /// <summary>
    /// The height is fixed at 90, the same as the inputs and pickers, so only the width varies.
    /// Switches 186 wide at steps of 200, and group buttons 96 wide at steps of 110, both leave
    /// gaps of 14.
    /// </summary>
    static Button SmallButton(RectTransform card, string name, string label, Color colour, Vector2 position, float width)
    {
        var rt = UiKit.Rect(card, name, Top, position, new Vector2(width, 90));
        var button = UiKit.Button(rt, colour, ArtPaths.Button);
        UiKit.Text(UiKit.Fill(rt, "Label"), label, Palette.MinBodySize, Palette.TextOnPrimary);
        return button;
    }
}
