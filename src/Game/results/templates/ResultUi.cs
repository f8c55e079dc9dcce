using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Results;

/// <summary>Small builders for the result subsystem's layouts on the 1080 × 1920 reference canvas.</summary>
public static class ResultUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>A rectangle anchored at a point of its parent (0 at the bottom), placed by its centre.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = SceneObject.Create(name, parent, ui: true).RectTransform!;
        rt.SetAnchors(anchor, anchor);
        rt.Pivot = Centre;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
        return rt;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 position, Vector2 size) => Rect(parent, name, Centre, position, size);

    /// <summary>A rectangle over the whole of its parent.</summary>
    public static RectTransform Fill(Transform parent, string name)
    {
        var rt = SceneObject.Create(name, parent, ui: true).RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.Pivot = Centre;
        rt.SizeDelta = Vector2.Zero;
        rt.AnchoredPosition = Vector2.Zero;
        return rt;
    }

    public static Image Image(RectTransform rt, string? sprite, Color color, bool sliced = false, bool raycast = false)
    {
        var image = rt.SceneObject.AddComponent<Image>();
        image.Sprite = sprite == null ? null : Resources.Load<Sprite>(sprite);
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = raycast;
        return image;
    }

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
        if (outline)
        {
            var edge = rt.SceneObject.AddComponent<Outline>();
            edge.EffectColor = Palette.TextOutline;
            edge.EffectDistance = new Vector2(Palette.TextOutlineWidth, -Palette.TextOutlineWidth);
        }
        return text;
    }

    /// <summary>A text label as a child filling its parent.</summary>
    public static Text Label(RectTransform parent, string name, string content, int size, Color color, bool outline = false) =>
        Text(Fill(parent, name), content, size, color, TextAnchor.MiddleCenter, outline);

    /// <summary>A rounded button that grows while pressed and taps when clicked.</summary>
    public static Button Button(RectTransform rt, Color color, string sprite = ArtPaths.Button)
    {
        var image = Image(rt, sprite, color, sliced: true, raycast: true);
        var button = rt.SceneObject.AddComponent<Button>();
        button.TargetGraphic = image;
        rt.SceneObject.AddComponent<CommonSoundButton>();
        var press = rt.SceneObject.AddComponent<PellUINormalButton>();
        press.handleClick = false;
        press.SetLook(Vector3.One, image, image.Sprite);
        return button;
    }

    /// <summary>A button with a centred caption; the caption is its child "Text".</summary>
    public static Button TextButton(RectTransform rt, Color color, string caption, int size = Palette.ButtonTextSize)
    {
        var button = Button(rt, color);
        Label(rt, "Text", caption, size, Palette.TextOnPrimary, outline: true);
        return button;
    }

    public static CanvasGroup Group(RectTransform rt) => rt.SceneObject.AddComponent<CanvasGroup>();
}
