/*
 * Places children one after another along a main axis, which IsVertical picks, and aligns or
 * stretches them across it. Layout measures the children in a first pass, because spare space and
 * the starting offset depend on their total, and places them in a second.
 */
using System.Numerics;

namespace CaseStudio.Engine.UI;

/// <summary>Children in one row or one column with spacing; optionally sized by the group.</summary>
public abstract class HorizontalOrVerticalLayout : LayoutGroup
{
    public float Spacing;
    public bool ChildControlWidth, ChildControlHeight;
    public bool ChildForceExpandWidth = true, ChildForceExpandHeight = true;

    protected abstract bool IsVertical { get; }

    protected override void Layout(Rect rect, List<RectTransform> children)
    {
        if (children.Count == 0) return;
        var vertical = IsVertical;
        var axis = vertical ? 1 : 0;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        // From here on the width and height settings are read as main and cross, so one body
        // serves both directions.
        var controlMain = vertical ? ChildControlHeight : ChildControlWidth;
        var controlCross = vertical ? ChildControlWidth : ChildControlHeight;
        var expandMain = vertical ? ChildForceExpandHeight : ChildForceExpandWidth;
        var expandCross = vertical ? ChildForceExpandWidth : ChildForceExpandHeight;
        var mainSpace = axis == 0 ? inner.X : inner.Y;
        var crossSpace = axis == 0 ? inner.Y : inner.X;

        Span<float> main = children.Count <= 64 ? stackalloc float[children.Count] : new float[children.Count];
        var total = Spacing * (children.Count - 1);
        for (var i = 0; i < children.Count; i++)
        {
            var s = controlMain ? PreferredSize(children[i]) : children[i].Rect.Size;
            main[i] = axis == 0 ? s.X : s.Y;
            total += main[i];
        }
        // Spare space is shared equally: 320 of space and a total of 170 for 3 children add 50 to
        // each slot. Children that overflow are not shrunk.
        var extra = expandMain && total < mainSpace ? (mainSpace - total) / children.Count : 0f;
        // Expanded slots use up the space, so the group is aligned as a whole only when nothing
        // was shared out.
        var lead = extra > 0 ? 0 : (mainSpace - total) * (vertical ? AlignY : AlignX);
        var pos = lead;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            var own = controlCross ? PreferredSize(child) : child.Rect.Size;
            var cross = axis == 0 ? own.Y : own.X;
            if (controlCross && expandCross) cross = crossSpace;
            var slot = main[i] + extra;
            // A controlled child fills its slot; an uncontrolled one keeps its size and is aligned
            // within it, so 50 in a slot of 100 at alignment 0.5 moves by 25.
            var size = controlMain ? slot : main[i];
            var inSlot = (slot - size) * (vertical ? AlignY : AlignX);
            var crossAt = (crossSpace - cross) * (vertical ? AlignX : AlignY);
            if (axis == 0) Place(child, Padding.Left + pos + inSlot, Padding.Top + crossAt, new Vector2(size, cross));
            else Place(child, Padding.Left + crossAt, Padding.Top + pos + inSlot, new Vector2(cross, size));
            pos += slot + Spacing;
        }
    }
}
