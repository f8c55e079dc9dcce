using System.Numerics;
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace Pellora;

/// <summary>Hands the drags on the frame-rate box to the overlay, in screen pixels.</summary>
public sealed class FpsHudDrag : Component, IDragHandler
{
    public Action<Vector2>? Moved;

    public void OnDrag(PointerEventData e) => Moved?.Invoke(e.Delta);
}
