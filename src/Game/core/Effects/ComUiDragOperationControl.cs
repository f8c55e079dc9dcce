using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>Relays the pointer events of a UI area to callbacks; drag phases are 0 begin, 1 move, 2 end.</summary>
public class ComUiDragOperationControl : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    public Action<int, PointerEventData>? DragEvent;
    public Action<PointerEventData>? ClickEvent;
    public Action<bool, PointerEventData>? PressEvent;
    public Action? NoPressEvent;
    int m_touchNum;

    public void OnBeginDrag(PointerEventData e) => DragEvent?.Invoke(0, e);
    public void OnDrag(PointerEventData e) => DragEvent?.Invoke(1, e);
    public void OnEndDrag(PointerEventData e) => DragEvent?.Invoke(2, e);
    public void OnPointerClick(PointerEventData e) => ClickEvent?.Invoke(e);

    public void OnPointerDown(PointerEventData e)
    {
        PressEvent?.Invoke(true, e);
        m_touchNum++;
    }

    /// <summary>When the last pointer is up, <see cref="NoPressEvent"/> runs once.</summary>
    public void OnPointerUp(PointerEventData e)
    {
        PressEvent?.Invoke(false, e);
        m_touchNum = Math.Max(0, m_touchNum - 1);
        if (m_touchNum == 0) NoPressEvent?.Invoke();
    }
}
