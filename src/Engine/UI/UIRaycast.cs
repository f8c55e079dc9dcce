/*
 * Finds the graphics under a point by walking the same layers as UIRenderer, but from the last
 * drawn to the first. Collect takes each layer in turn, and Walk appends its hits in drawing order
 * to the shared LayerHits list, which Collect then copies out reversed. That list is reused
 * between layers, so calls must not overlap.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Graphics under a screen point, topmost first, honouring canvas groups that block hits and masks.</summary>
internal static class UIRaycast
{
    static readonly List<RaycastResult> LayerHits = new();

    public static void Collect(Vector2 point, List<RaycastResult> results)
    {
        var layers = UISystem.Layers();
        for (var li = layers.Count - 1; li >= 0; li--)
        {
            var layer = layers[li];
            var t = layer.Transform;
            var blocks = true;
            if (t.Parent != null) CanvasGroup.Read(t.Parent, out _, out _, out blocks);
            var clip = UIRenderer.ClipAbove(t);
            if (clip is { } c && !c.Contains(point)) continue;
            LayerHits.Clear();
            // Depth restarts for each layer: a parent graphic gets 1 and its child 2, and the
            // child comes first in the results.
            var depth = 0;
            Walk(t, t, blocks, point, ref depth, layer.SortingOrder);
            for (var i = LayerHits.Count - 1; i >= 0; i--) results.Add(LayerHits[i]);
        }
    }

    static void Walk(Transform t, Transform layer, bool blocks, Vector2 point, ref int depth, int order)
    {
        var o = t.SceneObject;
        if (!o.ActiveSelf || o.IsDestroyed) return;
        Graphic? graphic = null;
        RectMask? mask = null;
        foreach (var c in o.Components)
        {
            if (!c.Enabled || c.IsDestroyed) continue;
            switch (c)
            {
                // A nested canvas with its own sorting is left to its own pass; the layer's root
                // must get through here.
                case Canvas { OverrideSorting: true } when t != layer: return;
                case CanvasGroup g: blocks = g.IgnoreParentGroups ? g.BlocksRaycasts : blocks && g.BlocksRaycasts; break;
                case Graphic gr when graphic == null: graphic = gr; break;
                case RectMask m when mask == null: mask = m; break;
            }
        }
        // Graphics that take no hits are counted too, so Depth follows drawing order.
        if (graphic != null) depth++;
        if (graphic is { RaycastTarget: true } && blocks && graphic.Raycast(point))
            LayerHits.Add(new RaycastResult { Target = o, Graphic = graphic, ScreenPosition = point, Depth = depth, SortingOrder = order, WorldPosition = new Vector3(point, 0) });
        // Tested after the object's own graphic, so a mask cuts off only its children.
        if (mask != null && !mask.ClipRect.Contains(point)) return;
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i], layer, blocks, point, ref depth, order);
    }
}
