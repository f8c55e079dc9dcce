/*
 * Creates a named UI object under a parent, adds an image or text component and sets its look;
 * position and size are left to the caller.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.App.Demos;

/// <summary>The image and text elements the demo scenes lay out by hand.</summary>
internal static class DemoWidgets
{
    public static Image Img(Transform parent, string name, string? sprite, Color color, ImageType type = ImageType.Simple)
    {
        var img = SceneObject.Create(name, parent, ui: true).AddComponent<Image>();
        // A null path leaves the image without a sprite, as the core demo's plain-coloured shade
        // and viewport do.
        img.Sprite = sprite == null ? null : GameArt.Sprite(sprite);
        img.Color = color;
        img.Type = type;
        return img;
    }

    public static Text Txt(Transform parent, string name, string content, int size, Color color, TextAnchor alignment)
    {
        var t = SceneObject.Create(name, parent, ui: true).AddComponent<Text>();
        // Falls back to the default font when the load returns null.
        t.Font = Resources.Load<Font>(GameArt.FontName) ?? Fonts.Default;
        t.Content = content;
        t.FontSize = size;
        t.Color = color;
        t.Alignment = alignment;
        return t;
    }
}
