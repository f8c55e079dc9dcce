using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Services;

/// <summary>Drags the console's window by its title bar; the window stays where it is left.</summary>
public sealed class ConsoleDrag : Component, IDragHandler
{
    public RectTransform? Window;

    public void OnDrag(PointerEventData e)
    {
        if (Window == null) return;
        var scale = GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        Window.AnchoredPosition += e.Delta / (scale > 0 ? scale : 1f);
    }
}
