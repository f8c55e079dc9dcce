using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>Keeps a horizontal row as wide as its active children, so its scroll view can reach them all.</summary>
public sealed class RowFit : Component
{
    protected override void OnLateUpdate()
    {
        if (RectTransform is not { } rt || GetComponent<HorizontalLayout>() is not { } layout) return;
        var width = (float)(layout.Padding.Left + layout.Padding.Right);
        var n = 0;
        foreach (var child in Transform.Children)
        {
            if (child is not RectTransform r || !child.SceneObject.ActiveSelf || child.IsDestroyed) continue;
            width += r.SizeDelta.X;
            n++;
        }
        width += Math.Max(0, n - 1) * layout.Spacing;
        var size = rt.SizeDelta;
        if (MathF.Abs(size.X - width) > 0.5f) rt.SizeDelta = size with { X = width };
    }
}
