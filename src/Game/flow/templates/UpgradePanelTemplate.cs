using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>
/// The shop upgrade's view and panel: the pose the camera flies to (back from the counter and a little
/// higher, wide enough for the whole room), the drag area behind the cards, the title, the back button
/// and the row of three upgrade cards at the bottom.
/// </summary>
public static class UpgradePanelTemplate
{
    public static readonly Vector3 ViewPosition = new(0, 3.4f, 4.2f);
    public static readonly Vector3 ViewEuler = new(13, 180, 0);
    public const float ViewFieldOfView = 58f;

    public static UpgradePanelControl Build(Transform canvas, Transform sceneRoot, UIPanel panel, WorkshopRoom room)
    {
        var control = SceneObject.Create("UpgradePanelControl", sceneRoot).AddComponent<UpgradePanelControl>();
        control.m_uiPanel = panel;
        control.m_tableModel = room.Desk;
        control.m_roleRoot = room.CustomerRoot;
        control.m_buildAppear = room.Appear;
        control.m_controlCamera = room.MainCamera;
        control.m_originPos = SceneObject.Create("UpgradeOrigin", sceneRoot).Transform;
        var view = SceneObject.Create("UpgradeViewCamera", sceneRoot);
        view.Transform.LocalPosition = ViewPosition;
        view.Transform.LocalEulerAngles = ViewEuler;
        control.m_targetCamera = view.AddComponent<Camera>();
        control.m_targetCamera.FieldOfView = ViewFieldOfView;
        // It only holds the pose: the main camera draws.
        control.m_targetCamera.Enabled = false;

        var root = UiKit.Fill(canvas, "UpgradePanel");
        control.m_Root = root.SceneObject;
        var drag = UiKit.Fill(root, "DragPanel");
        UiKit.Image(drag, Color.White.WithAlpha(0f), raycast: true);
        control.m_dragPanel = drag.SceneObject.AddComponent<ComUiDragOperationControl>();

        var ribbon = UiKit.Image(UiKit.Rect(root, "Title", UiKit.Top, new Vector2(0, -250), new Vector2(520, 120)), Palette.Accent, ArtPaths.Pill);
        ribbon.Type = ImageType.Sliced;
        UiKit.Text(UiKit.Fill(ribbon.Transform, "Text"), "Upgrade", Palette.TitleSize, Palette.TextOnPrimary, outline: true);
        control.m_title = ribbon.SceneObject;
        control.m_backButton = UiKit.IconButton(root, "BackButton", ArtPaths.Icon("arrow_left"), Palette.Text, new Vector2(0, 1), new Vector2(100, -250), new Vector2(120, 120));

        var items = UiKit.Row(root, "Items", UiKit.Bottom, new Vector2(0, 300), new Vector2(1020, SideModes.UpgradeTemplates.CardSize.Y), 18);
        control.m_ItemParent = items;
        control.m_Root.SetActive(false);
        return control;
    }
}
