using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>The one set of builders for the game's UI layouts on the 1080 × 1920 reference canvas, in the palette's look.</summary>
public static class UiKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var o = new SceneObject(name, ui: true);
        var canvas = o.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>A template root stretched over the canvas.</summary>
    public static RectTransform Root(string name)
    {
        var o = new SceneObject(name, ui: true);
        var rt = o.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    /// <summary>A rectangle anchored at a point of its parent (0..1 each way, 0 at the bottom), placed by its centre.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = SceneObject.Create(name, parent, ui: true).RectTransform!;
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = Centre;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    /// <summary>A rectangle placed by its centre from the centre of its parent.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size) => Rect(parent, name, Centre, position, size);

    /// <summary>A rectangle stretched over its whole parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = SceneObject.Create(name, parent, ui: true).RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>A row that lays its children out from the centre.</summary>
    public static RectTransform Row(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float spacing)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var row = rt.SceneObject.AddComponent<HorizontalLayout>();
        row.Spacing = spacing;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
        return rt;
    }

    /// <summary>Lays the rectangle's children out in rows of <paramref name="columns"/> cells, from the top, centred.</summary>
    public static GridLayout ColumnGrid(RectTransform rect, Vector2 cell, float gap, int columns)
    {
        var grid = rect.SceneObject.AddComponent<GridLayout>();
        grid.CellSize = cell;
        grid.Spacing = new Vector2(gap, gap);
        grid.Constraint = GridLayout.ConstraintKind.FixedColumnCount;
        grid.ConstraintCount = columns;
        grid.ChildAlignment = TextAnchor.UpperCenter;
        return grid;
    }

    public static CanvasGroup Group(RectTransform rt) => rt.SceneObject.AddComponent<CanvasGroup>();

    public static Image Image(RectTransform rt, Color color, string? sprite = null, bool raycast = false, bool sliced = false)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycast;
        if (sprite != null) image.Sprite = Resources.Load<Sprite>(sprite);
        if (sliced) image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>A picture in its own rectangle, in its own colours.</summary>
    public static Image Icon(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool raycast = false) =>
        Image(Rect(parent, name, anchor, position, size), Color.White, sprite, raycast);

    /// <summary>A label; over pictures it gets the dark edge the look asks for.</summary>
    public static Text Text(RectTransform rt, string content, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter, bool outline = false)
    {
        var text = rt.SceneObject.AddComponent<Text>();
        text.Font = Resources.Load<Font>(GameArt.FontName) ?? Fonts.Default;
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        if (outline) Outline(text);
        return text;
    }

    /// <summary>The dark edge of text over pictures.</summary>
    public static void Outline(Text text)
    {
        var edge = text.SceneObject.AddComponent<Outline>();
        edge.EffectColor = Palette.TextOutline;
        edge.EffectDistance = new Vector2(Palette.TextOutlineWidth, -Palette.TextOutlineWidth);
    }

    /// <summary>A text label as a child filling its parent.</summary>
    public static Text Label(RectTransform parent, string name, string content, int size, Color color, bool outline = false) =>
        Text(Fill(parent, name), content, size, color, TextAnchor.MiddleCenter, outline);

    /// <summary>A text label in its own box.</summary>
    public static Text Label(Transform parent, string name, string content, int size, Color colour, Vector2 anchor, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Text(Rect(parent, name, anchor, position, box), content, size, colour, alignment);

    /// <summary>A dark cover over the whole screen that takes every tap under the pop-up.</summary>
    public static Image Dim(Transform parent, string name = "Dim", float alpha = 0.55f) =>
        Image(Fill(parent, name), new Color(0.12f, 0.07f, 0.16f, alpha), raycast: true);

    /// <summary>A panel card with its soft shadow.</summary>
    public static RectTransform Card(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Shadowed(parent, name, anchor, position, size, Vector2.Zero, Palette.Panel, raycast: false).RectTransform!;

    /// <summary>A white pop-up panel that takes taps, with a shadow spread a little wider; content goes under the returned image.</summary>
    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Shadowed(parent, name, anchor, position, size, new Vector2(32, 32), Color.White, raycast: true);

    static Image Shadowed(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2 spread, Color colour, bool raycast)
    {
        var shadow = Rect(parent, name + "Shadow", anchor, position + Palette.ShadowOffset, size + spread);
        Image(shadow, Palette.Shadow, ArtPaths.PanelShadow, sliced: true);
        return Image(Rect(parent, name, anchor, position, size), colour, ArtPaths.Panel, raycast, sliced: true);
    }

    /// <summary>A pill track with a bar that fills from the left, empty at first; returns the filling image.</summary>
    public static Image Bar(RectTransform track, Color fill)
    {
        Image(track, Palette.PanelInset, ArtPaths.Pill, sliced: true);
        var image = Image(Fill(track, "Fill"), fill, ArtPaths.Pill);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>A button over its picture; the rounded button and pill sprites are always sliced.</summary>
    public static Button Button(RectTransform rt, Color color, string? sprite = null, bool sliced = false)
    {
        var image = Image(rt, color, sprite, raycast: true, sliced: sliced || sprite == ArtPaths.Button || sprite == ArtPaths.Pill);
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        return button;
    }

    /// <summary>A button that grows a little while pressed, as every pressable of the game; its click stays the button's.</summary>
    public static Button Pressable(RectTransform rt, Color colour, string? sprite, bool sliced = false)
    {
        var button = Button(rt, colour, sprite, sliced);
        var image = (Image)button.TargetGraphic!;
        var press = rt.SceneObject.AddComponent<PellUINormalButton>();
        press.handleClick = false;
        press.SetLook(Vector3.One, image, image.Sprite);
        return button;
    }

    /// <summary>A primary button with its label.</summary>
    public static Button LabelButton(RectTransform rt, string label, Color color)
    {
        var button = Button(rt, color, ArtPaths.Button);
        Text(Fill(rt, "Label"), label, Palette.ButtonTextSize, Palette.TextOnPrimary);
        return button;
    }

    /// <summary>A rounded button that grows a little while pressed, with a softly edged label as its child "Text".</summary>
    public static Button TextButton(Transform parent, string name, string label, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var button = Pressable(Rect(parent, name, anchor, position, size), colour, ArtPaths.Button);
        var text = Text(Fill(button.Transform, "Text"), label, Palette.ButtonTextSize, Palette.TextOnPrimary);
        text.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline.WithAlpha(0.35f);
        return button;
    }

    /// <summary>A round icon button (close, delete) that grows a little while pressed.</summary>
    public static Button IconButton(Transform parent, string name, string sprite, Color colour, Vector2 anchor, Vector2 position, Vector2 size) =>
        Pressable(Rect(parent, name, anchor, position, size), colour, sprite);
}
