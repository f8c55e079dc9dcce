using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>
/// Places the active children of its rectangle each frame while enabled. Switched off, it leaves
/// the children where they are, so they can be moved by hand or by tweens and placed again later.
/// </summary>
public abstract class LayoutGroup : Component
{
    public RectOffset Padding = new();
    public TextAnchor ChildAlignment = TextAnchor.UpperLeft;

    readonly List<RectTransform> _children = new();

    protected override void OnEnabled() => UISystem.Add(this);
    protected override void OnDisabled() => UISystem.Remove(this);

    /// <summary>Places the children now (the UI does it once a frame on its own).</summary>
    public void ApplyLayout()
    {
        if (RectTransform is not { } rt) return;
        Layout(rt.Rect, ActiveChildren());
    }

    protected abstract void Layout(Rect rect, List<RectTransform> children);

    protected List<RectTransform> ActiveChildren()
    {
        _children.Clear();
        foreach (var t in Transform.Children)
        {
            if (t is not RectTransform r || !t.SceneObject.ActiveSelf || t.IsDestroyed) continue;
            if (t.SceneObject.GetComponent<LayoutElement>() is { IgnoreLayout: true }) continue;
            _children.Add(r);
        }
        return _children;
    }

    /// <summary>A child's preferred size: a layout element's wish, else its current size.</summary>
    protected static Vector2 PreferredSize(RectTransform child)
    {
        var size = child.Rect.Size;
        if (child.SceneObject.GetComponent<LayoutElement>() is { } e)
        {
            if (e.PreferredWidth >= 0) size.X = e.PreferredWidth;
            if (e.PreferredHeight >= 0) size.Y = e.PreferredHeight;
        }
        return size;
    }

    /// <summary>Puts a child at (<paramref name="x"/>, <paramref name="yDown"/>) from the rectangle's top left, with a size.</summary>
    protected static void Place(RectTransform child, float x, float yDown, Vector2 size)
    {
        child.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        child.SizeDelta = size;
        var p = child.Pivot;
        // Anchors at the parent's top-left corner: anchored positions are offsets from it.
        child.AnchoredPosition = new Vector2(x + size.X * p.X, -(yDown + size.Y * (1 - p.Y)));
    }

    /// <summary>0, 0.5 or 1: where along an axis the alignment puts spare room.</summary>
    protected float AlignX => (int)ChildAlignment % 3 * 0.5f;
    protected float AlignY => (int)ChildAlignment / 3 * 0.5f;
}
