/*
 * Builds UI objects in code, on a small split: Rect and Fill create a child object and hand back
 * its rectangle, while the graphic builders add a component to a rectangle the caller already has.
 * A rectangle therefore comes first and its image, text or button second. LabelButton and Card
 * combine these steps into finished pieces. No state is kept, so a repeated call adds further
 * objects or components.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Flow;

/// <summary>Small builders for the flow's UI layouts on the 1080 × 1920 reference canvas.</summary>
public static class FlowUi
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var o = new SceneObject(name, ui: true);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A rectangle anchored at a point of its parent (0..1 each way, 0 at the bottom), placed by its centre.</summary>
    /// <summary>Lays the rectangle's children out in rows of <paramref name="columns"/> cells, from the top, centred.</summary>
    public static GridLayout ColumnGrid(RectTransform rect, Vector2 cell, float gap, int columns)
    {
        var grid = rect.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = cell;
        // One gap serves both axes, so rows and columns are spaced alike.
        grid.Spacing = new Vector2(gap, gap);
        grid.Constraint = GridLayout.ConstraintKind.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return grid;
    }

    /// <summary>
    /// Both anchors sit on the same point, so the size delta is the real size and the position is
    /// the centre's offset from that point. Anchor (0.5, 1) with position (0, -80) puts the centre
    /// 80 units below the middle of the parent's top edge.
    /// </summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var o = SceneObject.Create(name, parent, ui: true);
        var rt = o.RectTransform!;
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = new Vector2(0.5f, 0.5f);
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var o = SceneObject.Create(name, parent, ui: true);
        var rt = o.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        // With the anchors on opposite corners the size delta is added to the parent's size, so
        // zero means an exact fit.
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>
    /// Without a sprite path the image keeps no sprite of its own choosing and only the colour is
    /// set. Taps are ignored unless asked for, so decoration does not block what lies under it.
    /// </summary>
    public static Image Image(RectTransform rt, Color color, string? sprite = null, bool raycast = false, bool sliced = false)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        if (sprite != null) image.Sprite = Resources.Load<Sprite>(sprite);
        if (sliced) image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Text(RectTransform rt, string content, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = rt.SceneObject.AddComponent<Text>();
        // The default font steps in when the game's font does not load.
        text.Font = Resources.Load<Font>(GameArt.FontName) ?? Fonts.Default;
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        // A label lets taps through to the button image it lies on.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A primary button with its label, pressed larger as every button of the game.</summary>
    public static Button LabelButton(RectTransform rt, string label, Color color)
    {
        var button = Button(rt, color, ArtPaths.Button);
        Text(Fill(rt, "Label"), label, Palette.ButtonTextSize, Palette.TextOnPrimary);
        return button;
    }

    /// <summary>A panel card with its soft shadow.</summary>
    public static RectTransform Card(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        // The shadow is created before the card so that it draws beneath it. It is a sibling, not
        // a child, and is not returned: moving or hiding the card alone leaves the shadow in
        // place.
        var shadow = Rect(parent, name + "Shadow", anchor, position + Palette.ShadowOffset, size);
        Image(shadow, Palette.Shadow, ArtPaths.PanelShadow, sliced: true);
        var card = Rect(parent, name, anchor, position, size);
        Image(card, Palette.Panel, ArtPaths.Panel, sliced: true);
        return card;
    }

    public static Button Button(RectTransform rt, Color color, string? sprite = null)
    {
        // The image must take raycasts, as it is the button's tap area. Only the two stretchable
        // shapes are sliced; other sprites, or none, keep the default image type.
        var image = Image(rt, color, sprite, raycast: true, sliced: sprite == ArtPaths.Button || sprite == ArtPaths.Pill);
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }
}
