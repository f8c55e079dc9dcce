using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>
/// Finds the item a wish bubble points at in the step's list and scrolls the list to it; for the
/// decoration's wishes the matching tab is opened first.
/// </summary>
public static class WishNavigation
{
    public static void Navigate(GameSceneManager manager, Species species, Color color, string id)
    {
        var brushes = BrushManager.Instance;
        switch (species)
        {
            case Species.PaintColor:
                SetScrollPos(manager.StepPaint.ScrollView, ByColor(brushes?.BrushIconList, "Color", color));
                break;
            case Species.Glitter:
                SetScrollPos(manager.StepGlitter.ScrollView, ByColor(brushes?.m_GlitterList, "color", color));
                break;
            case Species.PaintMark when Decoration(manager) is { } deco:
                deco.OnMarkClick();
                SetScrollPos(deco._MarkScroll, ByColor(brushes?.MarkPenIconList, "Color", color));
                break;
            case Species.ThreeDSticker when Decoration(manager) is { } deco:
                deco.On3DClick();
                SetScrollPos(deco._3DScroll, BySprite(brushes?.ThreeStickerList, id));
                break;
            case Species.TwoDSticker when Decoration(manager) is { } deco:
                deco.On2DClick();
                SetScrollPos(deco._2DScroll, BySprite(brushes?.TwoStickerList, id));
                break;
        }
    }

    /// <summary>The decoration step at work: the earbud case's while it is on, else the phone case's.</summary>
    static StepDecoration? Decoration(GameSceneManager manager) =>
        StepDecoration.Instance.Exists() ? StepDecoration.Instance : manager.StepDecoration;

    static SceneObject? ByColor(List<SceneObject>? items, string child, Color color) =>
        items?.FirstOrDefault(i => i.Exists() && i.Transform.FindChild(child)?.SceneObject.GetComponent<Image>()?.Color == color);

    static SceneObject? BySprite(List<SceneObject>? items, string id) =>
        items?.FirstOrDefault(i => i.Exists() && i.GetComponent<StickerItem>()?.MoveImg?.Sprite?.Name == id);

    static bool InView(ScrollView scrollView, SceneObject? target, float x)
    {
        if (target?.RectTransform is not { } item) return true;
        var view = scrollView.Viewport?.Rect.Width ?? (scrollView.Transform as RectTransform)?.Rect.Width ?? 0f;
        return x >= -0.5f && x + item.Rect.Width <= view + 0.5f;
    }

    /// <summary>The target's local x in the list; 0 when it is not in it.</summary>
    public static float GetPosx(ScrollView? scrollView, SceneObject? target)
    {
        var content = scrollView?.Content;
        if (content == null || target == null) return 0f;
        foreach (var child in content.Children)
            if (child.SceneObject == target) return child.LocalPosition.X;
        return 0f;
    }

    /// <summary>
    /// A list scrolled more than half a screen to the left is moved so that the target sits at its
    /// start. A list nearer its start is left where it is while the target can be seen (the wanted item
    /// is brought to the front when the list is built); one that hides the target is moved too, so a
    /// tap never leaves the wanted item out of sight.
    /// </summary>
    public static void SetScrollPos(ScrollView? scrollView, SceneObject? target)
    {
        var content = scrollView?.Content;
        if (content == null) return;
        var width = (GameUIRoot.Instance?.Transform as RectTransform)?.Rect.Width ?? 1080f;
        // The list's offset from its start; our items' local x is their centre, so the item's left edge is put at the start.
        var x0 = content.AnchoredPosition.X;
        var p = GetPosx(scrollView, target) - (target?.RectTransform?.Rect.Width ?? 0f) / 2;
        if (x0 >= -width / 2 && InView(scrollView!, target, x0 + p)) return;
        // A list still gliding would carry the item away again.
        scrollView!.StopMovement();
        content.AnchoredPosition = new System.Numerics.Vector2(x0 - (p - Math.Abs(x0)), content.AnchoredPosition.Y);
    }
}
