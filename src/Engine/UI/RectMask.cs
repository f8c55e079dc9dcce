namespace CaseStudio.Engine.UI;

/// <summary>Clips its children to its rectangle, for drawing and for pointer hits.</summary>
public class RectMask : Component
{
    /// <summary>The screen rectangle children are clipped to.</summary>
    public Rect ClipRect => RectTransform?.WorldRect ?? default;
}
