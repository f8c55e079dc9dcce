using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.SideModes;

/// <summary>Builders for the side modes' pop-ups on the 1080 × 1920 reference canvas, in the palette's look.</summary>
public static class SideUi
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>A template root stretched over the canvas, inactive until copied.</summary>
    public static RectTransform Root(string name)
    {
        var o = new SceneObject(name, ui: true);
        var rt = o.RectTransform!;
        rt.SetAnchors(Vector2.Zero, Vector2.One);
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    /// <summary>A dark cover over the whole screen that takes every tap under the pop-up.</summary>
    public static Image Dim(Transform parent, string name = "Dim", float alpha = 0.55f) =>
        FlowUi.Image(FlowUi.Fill(parent, name), new Color(0.12f, 0.07f, 0.16f, alpha), raycast: true);

    /// <summary>A panel with its soft shadow below it; content goes under the returned image.</summary>
    public static Image Panel(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = FlowUi.Rect(parent, name + "Shadow", anchor, position + Palette.ShadowOffset, size + new Vector2(32, 32));
        var shadow = FlowUi.Image(rt, Palette.Shadow, ArtPaths.PanelShadow);
        shadow.Type = ImageType.Sliced;
        var image = FlowUi.Image(FlowUi.Rect(parent, name, anchor, position, size), Color.White, ArtPaths.Panel, raycast: true);
        image.Type = ImageType.Sliced;
        return image;
    }

    public static Text Label(Transform parent, string name, string content, int size, Color colour, Vector2 anchor, Vector2 position, Vector2 box, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        FlowUi.Text(FlowUi.Rect(parent, name, anchor, position, box), content, size, colour, alignment);

    public static Image Icon(Transform parent, string name, string? sprite, Vector2 anchor, Vector2 position, Vector2 size, bool raycast = false) =>
        FlowUi.Image(FlowUi.Rect(parent, name, anchor, position, size), Color.White, sprite, raycast);

    /// <summary>A rounded button that grows a little while pressed, with a label.</summary>
    public static Button TextButton(Transform parent, string name, string label, Color colour, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var button = Pressable(FlowUi.Rect(parent, name, anchor, position, size), colour, ArtPaths.Button);
        ((Image)button.TargetGraphic!).Type = ImageType.Sliced;
        var text = FlowUi.Text(FlowUi.Fill(button.Transform, "Text"), label, Palette.ButtonTextSize, Palette.TextOnPrimary);
        text.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline.WithAlpha(0.35f);
        return button;
    }

    /// <summary>A round icon button (close, delete) that grows a little while pressed.</summary>
    public static Button IconButton(Transform parent, string name, string sprite, Color colour, Vector2 anchor, Vector2 position, Vector2 size) =>
        Pressable(FlowUi.Rect(parent, name, anchor, position, size), colour, sprite);

    public static Button Pressable(RectTransform rt, Color colour, string? sprite)
    {
        var button = FlowUi.Button(rt, colour, sprite);
        button.Transition = Transition.ColorTint;
        var press = rt.SceneObject.AddComponent<PellUINormalButton>();
        press.handleClick = false;
        press.SetLook(Vector3.One, button.TargetGraphic as Image, null);
        return button;
    }

    /// <summary>A row that lays its children out from the centre.</summary>
    public static RectTransform Row(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float spacing)
    {
        var rt = FlowUi.Rect(parent, name, anchor, position, size);
        var row = rt.SceneObject.AddComponent<HorizontalLayout>();
        row.Spacing = spacing;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = row.ChildForceExpandHeight = false;
        return rt;
    }

    /// <summary>A rewarded-video button: a coral look with the video mark while an advert is ready, a grey one otherwise.</summary>
    public static CommonRvButton RvButton(Transform parent, string name, string textKey, string location, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = FlowUi.Rect(parent, name, anchor, position, size);
        var button = rt.SceneObject.AddComponent<CommonRvButton>();
        button.m_Location = location;
        button.m_buttonText = textKey;
        button._rvAvailable = Look(rt, "Available", Palette.Primary, SideArt.RvIcon, out button._rvText);
        button._rvUnAvilable = Look(rt, "Unavailable", Palette.Disabled, SideArt.RvIconGrey, out button._rvUnText);
        return button;
    }

    static Button Look(RectTransform parent, string name, Color colour, string icon, out Text? label)
    {
        var look = TextButton(parent, name, "", colour, new Vector2(0.5f), Vector2.Zero, parent.SizeDelta);
        Icon(look.Transform, "Video", icon, new Vector2(0, 0.5f), new Vector2(60, 0), new Vector2(80, 80));
        label = look.GetComponentInChildren<Text>();
        if (label?.RectTransform is { } rt) rt.AnchoredPosition = new Vector2(36, 0);
        return look;
    }
}
