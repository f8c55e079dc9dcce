using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game;

/// <summary>A touch area that plays the tap sound, then runs its click callback.</summary>
public sealed class CommonSoundButton : Component, IPointerClickHandler
{
    public Action? OnClickEvent;

    public void OnPointerClick(PointerEventData e)
    {
        StepSounds.PlayGeneralSFX();
        OnClickEvent?.Invoke();
    }
}
