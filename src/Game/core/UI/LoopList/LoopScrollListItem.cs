using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

/// <summary>A row of a recycling list: it gives its size, fills itself from a data object and reports clicks.</summary>
public abstract class LoopScrollListItem : Component, IPointerClickHandler
{
    public event Action<LoopScrollListItem>? OnButtonClick;

    public virtual void OnPointerClick(PointerEventData e) => OnButtonClick?.Invoke(this);

    public virtual void OnInit() { }

    public virtual void OnDispose() { }

    public abstract float GetWidth();

    public abstract float GetHeight();

    public abstract void Refresh(object data);

    /// <summary>Sets the item's own rectangle to its width and height, keeping its anchors.</summary>
    public virtual void ReSetSize() => RectTransform?.SetSize(new Vector2(GetWidth(), GetHeight()));
}
