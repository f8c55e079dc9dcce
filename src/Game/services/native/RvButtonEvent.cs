using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Services;

/// <summary>Sends the rewarded-video impression when its button shows and a click event on every click.</summary>
public sealed class RvButtonEvent : Component, IPointerClickHandler
{
    public string pLocation = "";

    protected override void OnEnabled() => EventManager.SendRvEvent(EventNames.RVImpression, pLocation, false);

    public void OnPointerClick(PointerEventData e) => EventManager.SendRvEvent(EventNames.RvClicked, pLocation, false);
}
