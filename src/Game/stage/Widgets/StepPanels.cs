/*
 * Builds the common pieces of a step's screen in code. A step starts with Canvas and passes the
 * result to Panel, Next, Round and Instruction, then passes the panel to Row and puts its icons in
 * the returned content. The positions are offsets from the canvas edges and build on PanelHeight,
 * so the parts above the panel move together when that constant changes.
 */
using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;
using CaseStudio.Game.Art;

namespace CaseStudio.Game.Stage;

/// <summary>
/// The shared layout of a step's screen on the 1080 × 1920 canvas: a tool panel along the bottom
/// with a scrolling row, the Next button above its right end, a round undo button above its left
/// end and an instruction line above the panel.
/// </summary>
public static class StepPanels
{
    public const float PanelHeight = 330;
    public const float IconSize = 150;
    /// <summary>
    /// Measured from the bottom right corner, hence the negative x; y is 330 + 110 = 440. It
    /// follows the constant, not the height passed to Panel, so a taller panel does not push the
    /// button up.
    /// </summary>
    public static readonly Vector2 NextPosition = new(-190, PanelHeight + 110);
    public static readonly Vector2 UndoPosition = new(130, PanelHeight + 110);

    public static RectTransform Canvas(Transform root, int order = 10)
    {
        var o = SceneObject.Create("Canvas", root, ui: true);
        o.AddComponent<Canvas>().SortingOrder = order;
        return o.RectTransform!;
    }

    /// <summary>The bottom panel.</summary>
    public static RectTransform Panel(RectTransform canvas, string name = "Image_Bg", float height = PanelHeight)
    {
        var o = SceneObject.Create(name, canvas, ui: true);
        var rt = o.RectTransform!;
        rt.SetAnchors(new Vector2(0, 0), new Vector2(1, 0));
        rt.Pivot = new Vector2(0.5f, 0);
        // The anchors span the canvas width, so x is a difference from that width: on 1080 units
        // the panel is 1056 wide, with 12 free on each side. With the pivot at the bottom, the
        // default panel reaches from 12 to 342.
        rt.SizeDelta = new Vector2(-24, height);
        rt.AnchoredPosition = new Vector2(0, 12);
        var image = o.AddComponent<Image>();
        image.Sprite = Resources.Load<Sprite>(ArtPaths.Panel);
        image.Type = ImageType.Sliced;
        image.Color = Palette.Panel.WithAlpha(0.96f);
        image.RaycastTarget = true;
        return rt;
    }

    /// <summary>A horizontal scrolling row filling the panel below an optional tab strip; returns its content.</summary>
    public static (ScrollView Scroll, RectTransform Content) Row(RectTransform panel, string name = "Scroll", float top = 0)
    {
        var view = SceneObject.Create(name, panel, ui: true).RectTransform!;
        view.SetAnchors(Vector2.Zero, Vector2.One);
        // Both sizes are differences from the panel's. Taking top off the height and moving the
        // centre down by half of it keeps the lower margin at 12: with top = 80 the height shrinks
        // by 104 and the centre drops 40, which leaves 92 above and 12 below.
        view.SizeDelta = new Vector2(-32, -24 - top);
        view.AnchoredPosition = new Vector2(0, -top / 2);
        // An almost clear image gives the view something to raycast, so a drag that starts between
        // two icons still reaches the scroll view.
        view.SceneObject.AddComponent<Image>().Color = Color.White.WithAlpha(0.001f);
        view.SceneObject.GetComponent<Image>()!.RaycastTarget = true;
        view.SceneObject.AddComponent<RectMask>();
        var content = SceneObject.Create("Content", view, ui: true).RectTransform!;
        content.SetAnchors(new Vector2(0, 0), new Vector2(0, 1));
        // The pivot on the left edge makes the content grow to the right only, so the first icon
        // stays in place as the row widens.
        content.Pivot = new Vector2(0, 0.5f);
        // The width of 100 is only a start, as RowFit replaces it in its late update: three icons
        // of 150 give 32 + 450 + 2 × 22 = 526.
        content.SizeDelta = new Vector2(100, 0);
        content.AnchoredPosition = Vector2.Zero;
        var layout = content.SceneObject.AddComponent<HorizontalLayout>();
        layout.Spacing = 22;
        layout.Padding = new RectOffset(16, 16, 0, 0);
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        // Children keep their own widths, which is what RowFit adds up.
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        content.SceneObject.AddComponent<RowFit>();
        var scroll = view.SceneObject.AddComponent<ScrollView>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        return (scroll, content);
    }

    /// <summary>The Next button with its fading view, anchored at the bottom right.</summary>
    public static (Button Button, NextButtonView View) Next(RectTransform canvas, string name = "NextBtn")
    {
        var rt = UiKit.Rect(canvas, name, new Vector2(1, 0), NextPosition, new Vector2(300, 130));
        var button = UiKit.Button(rt, Palette.Primary, ArtPaths.Button);
        rt.SceneObject.GetComponent<Image>()!.Type = ImageType.Sliced;
        var label = UiKit.Text(UiKit.Fill(rt, "Text"), CraftTexts.Get(CraftTexts.Next), Palette.ButtonTextSize, Palette.TextOnPrimary);
        label.SceneObject.AddComponent<Outline>().EffectColor = Palette.PrimaryPressed;
        var view = rt.SceneObject.AddComponent<NextButtonView>();
        rt.SceneObject.AddComponent<CanvasGroup>();
        // The button starts hidden, so a step has to show it through the returned view.
        view.Hide();
        return (button, view);
    }

    /// <summary>A round button with an icon (undo, clear).</summary>
    public static Button Round(RectTransform canvas, string name, Vector2 anchor, Vector2 position, string icon, Color color)
    {
        var rt = UiKit.Rect(canvas, name, anchor, position, new Vector2(130, 130));
        var button = UiKit.Button(rt, color, ArtPaths.Circle);
        UiKit.Image(UiKit.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(70, 70)), Palette.TextOnPrimary, icon);
        return button;
    }

    /// <summary>An instruction line above the panel.</summary>
    public static SceneObject Instruction(RectTransform canvas, string name, string key, int size)
    {
        // The line sits at 330 + 270 = 600, which is 160 above the Next and undo buttons.
        var rt = UiKit.Rect(canvas, name, new Vector2(0.5f, 0), new Vector2(0, PanelHeight + 270), new Vector2(1000, 90));
        var text = UiKit.Text(rt, CraftTexts.Get(key), size, Palette.TextOnPrimary);
        text.SceneObject.AddComponent<Outline>().EffectColor = Palette.TextOutline;
        return rt.SceneObject;
    }
}
