using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>A pulled-out item: while dragged it sits at the pointer (UI world space is window pixels).</summary>
public class NewItemOnDrag : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public void OnBeginDrag(PointerEventData e) { }

    public void OnDrag(PointerEventData e) => Transform.Position = new Vector3(e.Position, Transform.Position.Z);

    public void OnEndDrag(PointerEventData e) { }
}
