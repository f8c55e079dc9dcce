/*
 * Registers the builders of the reward pop-up and of one keychain icon for its row. BuildPopup
 * makes the panel and stores its parts in RewardPopUp's fields, but leaves the row empty and gives
 * the buttons no click handlers. BuildIcon makes the round icon with its selection picture hidden.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>The keychain offer for a video: a panel at the bottom with a row of keychains, the video button and the skip label below.</summary>
public static class RewardPopUpTemplates
{
    static readonly Vector2 IconSize = new(130, 130);

    public static void Register()
    {
        Resources.Register(RewardPopUp.TemplatePath, BuildPopup);
        Resources.Register(RewardPopUp.IconPath, BuildIcon);
    }

    static SceneObject BuildPopup()
    {
        var root = UiKit.Root("RewardPopUp");
        var popup = root.SceneObject.AddComponent<RewardPopUp>();
        var body = UiKit.Rect(root, "ImageBg", UiKit.Bottom, new Vector2(0, 125), new Vector2(1080, 560));
        body.Pivot = new Vector2(0.5f, 0);
        popup.ImageBg = UiKit.Image(body, Color.White, ArtPaths.Panel, raycast: true);
        popup.ImageBg.Type = ImageType.Sliced;
        popup.Common = body.SceneObject;
        UiKit.Label(body, "Title", "Try a keychain", Palette.HeadingSize, Palette.Text, UiKit.Top, new Vector2(0, -55), new Vector2(900, 80));
        var content = UiKit.Rect(body, "Content", UiKit.Top, new Vector2(0, -240), new Vector2(1000, 290));
        UiKit.ColumnGrid(content, IconSize, 12, 7);
        popup.Content = content;
        // The two video buttons have the same place and size and differ only in colour and icon,
        // so showing one instead of the other moves nothing. Neither is hidden here.
        popup._aviable = Video(body, "Aviable", Palette.Primary, SideArt.RvIcon);
        popup._unAviable = Video(body, "UnAviable", Palette.Disabled, SideArt.RvIconGrey);
        // A child of the root, so it stays when Common, the panel, is switched off.
        var skip = UiKit.Label(root, "m_NoNeedText", LocalizationMgr.GetLocalization("txt_no_thanks"), Palette.BodySize, Palette.TextMuted, UiKit.Bottom, new Vector2(0, 125), new Vector2(400, 90));
        skip.RectTransform!.Pivot = new Vector2(0.5f, 0);
        // The label has no picture behind it, so the text itself must be a raycast target for the
        // Button added next to receive taps.
        skip.RaycastTarget = true;
        skip.SceneObject.AddComponent<Button>();
        popup.m_NoNeedText = skip;
        return root.SceneObject;
    }

    static Button Video(RectTransform body, string name, Color colour, string icon)
    {
        var button = UiKit.TextButton(body, name, LocalizationMgr.GetLocalization("txt_claim"), colour, UiKit.Bottom, new Vector2(0, 90), new Vector2(440, 130));
        UiKit.Icon(button.Transform, "Video", icon, new Vector2(0, 0.5f), new Vector2(66, 4), new Vector2(84, 84));
        // Moves the caption 40 units to the right, clear of the video icon at the button's left
        // end. A button without a text is left as it is.
        if (button.GetComponentInChildren<Text>()?.RectTransform is { } label) label.AnchoredPosition = new Vector2(40, 0);
        return button;
    }

    static SceneObject BuildIcon()
    {
        var rt = new SceneObject("RvRewardIcon", ui: true).RectTransform!;
        rt.SizeDelta = IconSize;
        UiKit.Image(UiKit.Fill(rt, "Back"), Palette.PanelInset, ArtPaths.Circle);
        var select = UiKit.Image(UiKit.Fill(rt, "Select"), Color.White);
        select.SceneObject.SetActive(false);
        // 114 units a side in an icon of 130, so 8 units of the backing circle and the selection
        // picture show round it.
        var icon = UiKit.Rect(rt, "Icon", UiKit.Centre, Vector2.Zero, IconSize - new Vector2(16));
        UiKit.Pressable(icon, Color.White, null);
        return rt.SceneObject;
    }
}
