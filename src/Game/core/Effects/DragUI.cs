using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>A UI drag area that reports the horizontal pointer movement of each drag event, and the end of the drag.</summary>
public class DragUI : Component, IDragHandler, IEndDragHandler
{
    public Action<float>? Delta;
    public Action? EndDrag;

    public void OnDrag(PointerEventData e) => Delta?.Invoke(e.Delta.X);

    public void OnEndDrag(PointerEventData e) => EndDrag?.Invoke();
}
