/*
 * Adds four round buttons in a column at the order panel's right edge and stores them in the
 * UIPanel it is given. Build makes them through Round, which turns a point measured from the
 * canvas's top left into an offset from the top right corner. The skin and upgrade buttons also
 * get a red badge, hidden at first, whose scene object is stored in the panel so that it can be
 * switched on.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>The order panel's round settings, skin, upgrade and album buttons under the coin bar, skin and upgrade with their badges.</summary>
public static class PanelButtonsTemplate
{
    static readonly Vector2 TopRight = new(1f, 1f), Centre = new(0.5f, 0.5f);

    /// <summary>The buttons' centres on the reference canvas, from the top left.</summary>
    public static readonly Vector2 SettingPoint = new(990, 215), SkinPoint = new(990, 355);
    /// <summary>
    /// The centres are 140 apart and the buttons 120 wide, which leaves a gap of 20 between
    /// neighbours.
    /// </summary>
    public static readonly Vector2 UpgradePoint = new(990, 495), AlbumPoint = new(990, 635);

    public static void Build(RectTransform root, UIPanel panel)
    {
        panel.SettingButton = Round(root, "SettingButton", SettingPoint, ArtPaths.Icon("settings"));
        panel.SkinButton = Round(root, "SkinButton", SkinPoint, HudSprites.SkinIcon);
        // The badge is a child of the button, so it moves and hides with it.
        var badge = UiKit.Rect(panel.SkinButton.RectTransform!, "SkinButtonTip", TopRight, new Vector2(-14, -14), new Vector2(40, 40));
        UiKit.Image(badge, Palette.Danger, ArtPaths.Circle);
        panel.SkinButtonTip = badge.SceneObject;
        badge.SceneObject.SetActive(false);
        panel.UpgradeButton = Round(root, "UpgradeButton", UpgradePoint, CaseStudio.Game.Art.Workshop.UpgradeArt.Hammer);
        var upgradeBadge = UiKit.Rect(panel.UpgradeButton.RectTransform!, "UpgradeTip", TopRight, new Vector2(-14, -14), new Vector2(40, 40));
        UiKit.Image(upgradeBadge, Palette.Danger, ArtPaths.Circle);
        panel.UpgradeTip = upgradeBadge.SceneObject;
        upgradeBadge.SceneObject.SetActive(false);
        panel.AlbumButton = Round(root, "AlbumButton", AlbumPoint, CaseStudio.Game.Art.Workshop.UpgradeArt.Album);
    }

    static Button Round(RectTransform root, string name, Vector2 point, string icon)
    {
        // The reference canvas is 1080 wide, and y flips because anchored offsets grow upwards:
        // SettingPoint (990, 215) becomes (-90, -215) from the top right corner.
        var rt = UiKit.Rect(root, name, TopRight, new Vector2(point.X - 1080, -point.Y), new Vector2(120, 120));
        var button = UiKit.Button(rt, Palette.Panel, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rt, "Icon", Centre, Vector2.Zero, new Vector2(76, 76)), Palette.Text, icon);
        return button;
    }
}
