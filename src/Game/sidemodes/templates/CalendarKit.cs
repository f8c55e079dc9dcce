/*
 * Builds the shell of the sign-in pop-ups out of code and stores each piece in the CycleSignParts
 * that the caller passes in. A caller runs Frame first, hangs its day tiles in the panel Frame
 * returns, then runs Finish with that same panel. The order matters because later siblings lie
 * over earlier ones, and the mask from Finish has to cover the tiles too. Nothing is remembered
 * between calls here, so the parts object and the panel are all that link the steps.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The frame the weekly and three-day pop-ups share: title ribbon, close, coin bar, claim and video buttons, countdown and "No thanks".</summary>
public static class CalendarKit
{
    /// <summary>Builds the frame into <paramref name="ui"/>; answers the panel the calendar's days go in.</summary>
    public static RectTransform Frame(RectTransform root, CycleSignParts ui, string title, Vector2 size)
    {
        // Added before the panel so that it lies behind it.
        ui.Image_bg = UiKit.Dim(root, "Image_bg");
        var parent = UiKit.Rect(root, "parent", UiKit.Centre, new Vector2(0, 20), size);
        UiKit.Panel(parent, "Image_cbg", UiKit.Centre, Vector2.Zero, size);

        ui.Image_ribbon = UiKit.Image(UiKit.Rect(parent, "Image_ribbon", UiKit.Top, new Vector2(0, -20), new Vector2(700, 130)), Palette.Primary, ArtPaths.Pill);
        ui.Image_ribbon.Type = ImageType.Sliced;
        // The title's transform is the ribbon's own, so moving or scaling it carries the text
        // along.
        ui.Tran_title = ui.Image_ribbon.Transform;
        ui.Text_title = UiKit.Text(UiKit.Fill(ui.Image_ribbon.Transform, "Text_title"), title, Palette.TitleSize, Palette.TextOnPrimary);
        ui.Text_title.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;

        // Named for what it does, as a player reading the screen would call it.
        ui.Button_back = UiKit.IconButton(parent, "Close", ArtPaths.Icon("close"), Palette.TextMuted, new Vector2(1, 1), new Vector2(-70, -70), new Vector2(90, 90));
        ui.Tran_back = ui.Button_back.Transform;

        var bar = UiKit.Image(UiKit.Rect(parent, "Tran_CoinBar", UiKit.Top, new Vector2(0, -190), new Vector2(320, 90)), Palette.PanelInset, ArtPaths.Pill);
        bar.Type = ImageType.Sliced;
        ui.Tran_CoinBar = bar.Transform;
        ui.Image_coinicon = UiKit.Icon(bar.Transform, "Image_coinicon", ArtPaths.Icon("coin"), new Vector2(0, 0.5f), new Vector2(45, 0), new Vector2(80, 80));
        ui.Text_coinnum = UiKit.Label(bar.Transform, "Text_coinnum", "", Palette.BodySize, Palette.Text, new Vector2(0.5f), new Vector2(30, 0), new Vector2(220, 80));
        // The balance component drives the same label and icon that the parts object holds, so
        // hiding or replacing either one affects both users.
        var balance = bar.SceneObject.AddComponent<CoinAssetBar>();
        balance.m_content = ui.Text_coinnum;
        balance.m_icon = ui.Image_coinicon;
        balance.m_changeAnim = true;

        // Shares its place and size with the two video buttons below. Those start hidden, and
        // showing two of the three at once would stack them on one spot.
        ui.Button_claim = UiKit.TextButton(parent, "Button_claim", LocalizationMgr.GetLocalization("txt_claim"), Palette.Accent, UiKit.Bottom, new Vector2(0, 110), new Vector2(460, 140));
        ui.Tran_claim = ui.Button_claim.Transform;
        ui.Text_claim = ui.Button_claim.GetComponentInChildren<Text>();
        // The labels are written straight into the parts through out arguments, which C# allows
        // for fields but not for properties.
        ui.Button_Rv = VideoButton(parent, "Button_Rv", Palette.Primary, SideArt.RvIcon, out ui.Text_rv);
        ui.Button_NoRv = VideoButton(parent, "Button_NoRv", Palette.Disabled, SideArt.RvIconGrey, out ui.Text_Norv);

        // The pill, the clock and the text are switched off one by one. The text is the pill's
        // child and needs both active to show, while the clock is a sibling of the pill and needs
        // its own switch. Pill and clock both sit at height 240, so move them together.
        ui.Image_time_bg = UiKit.Image(UiKit.Rect(parent, "Image_time_bg", UiKit.Bottom, new Vector2(0, 240), new Vector2(620, 74)), Palette.PanelInset, ArtPaths.Pill);
        ui.Image_time_bg.Type = ImageType.Sliced;
        ui.Image_time_bg.SceneObject.SetActive(false);
        ui.Image_timeicon = UiKit.Icon(parent, "Image_timeicon", SignArt.Clock, UiKit.Bottom, new Vector2(-270, 240), new Vector2(60, 60));
        ui.Image_timeicon.SceneObject.SetActive(false);
        ui.Tran_time = ui.Image_time_bg.Transform;
        ui.Text_time = UiKit.Label(ui.Image_time_bg.Transform, "Text_time", "", Palette.CaptionSize, Palette.Text, new Vector2(0.5f), new Vector2(20, 0), new Vector2(560, 70));
        ui.Text_time.SceneObject.SetActive(false);

        // Hangs on the root, not the panel, so it stays outside the group that Finish gives to the
        // opening animation.
        ui.Button_noneed = UiKit.TextButton(root, "Button_noneed", LocalizationMgr.GetLocalization("txt_no_thanks"), Palette.TextMuted, UiKit.Bottom, new Vector2(0, 60), new Vector2(360, 100));
        return parent;
    }

    /// <summary>The mask over everything during a coin flight, and the opening animation; call last.</summary>
    public static void Finish(RectTransform root, CycleSignParts ui, RectTransform parent)
    {
        // Clear but catching taps: while active it blocks every button beneath it, so it starts
        // switched off.
        ui.Image_mask = UiKit.Image(UiKit.Fill(root, "Image_mask"), Color.Clear, raycast: true);
        ui.Image_mask.SceneObject.SetActive(false);
        // Only the panel gets the canvas group, which leaves the dimmed background and the "No
        // thanks" button out of the scaling.
        root.SceneObject.AddComponent<PopupAnim>().ScaleCanvas = parent.SceneObject.AddComponent<CanvasGroup>();
    }

    /// <summary>
    /// Makes a claim button with a video icon at its left, hidden until a caller activates it. The
    /// label comes back null if the button has no Text below it.
    /// </summary>
    static Button VideoButton(Transform parent, string name, Color colour, string icon, out Text? label)
    {
        var button = UiKit.TextButton(parent, name, LocalizationMgr.GetLocalization("txt_claim"), colour, UiKit.Bottom, new Vector2(0, 110), new Vector2(460, 140));
        UiKit.Icon(button.Transform, "Icon", icon, new Vector2(0, 0.5f), new Vector2(70, 4), new Vector2(90, 90));
        label = button.GetComponentInChildren<Text>();
        // Shifts the text 40 to the right to make room for the icon.
        if (label != null) label.RectTransform!.AnchoredPosition = new Vector2(40, 0);
        button.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>A rich-text label that shows the calendars' coloured day names.</summary>
    public static Text RichLabel(Transform parent, string name, int size, Color colour, Vector2 anchor, Vector2 position, Vector2 box)
    {
        var text = UiKit.Label(parent, name, "", size, colour, anchor, position, box);
        // Without this the colour tags in the day names would be shown as plain characters.
        text.SupportRichText = true;
        return text;
    }
}
