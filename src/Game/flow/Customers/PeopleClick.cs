using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Flow;

/// <summary>A tap on a customer model: runs its action while taps are taken.</summary>
public sealed class PeopleClick : Component, IPointerClickHandler
{
    public bool isClick;
    public Action? callBack;

    public void OnPointerClick(PointerEventData e)
    {
        if (isClick) callBack?.Invoke();
    }
}
