/*
 * Turns pointer events into an optional tap sound and into events for listeners. The sound goes
 * through the virtual OnButtonPress and OnClick, so a subclass can change it while
 * OnPointDownEvent and OnClickEvent are still raised afterwards. m_soundPlayType lets just one of
 * the two paths play it.
 */
using CaseStudio.Engine;
using CaseStudio.Engine.UI;

namespace CaseStudio.Game.Stage;

/// <summary>Plays the tap sound on press or on click, and passes press and click on as events.</summary>
public class CommonSoundButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public enum AudioPlayType
    {
        PressDown = 0,
        Click = 1,
    }

    public AudioPlayType m_soundPlayType = AudioPlayType.Click;
    public string m_commonSound = MLStringDefine.General_Tap;

    public event Action? OnPointDownEvent;
    public event Action? OnClickEvent;

    public void OnPointerDown(PointerEventData e)
    {
        OnButtonPress(true);
        OnPointDownEvent?.Invoke();
    }

    public void OnPointerUp(PointerEventData e) => OnButtonPress(false);

    public void OnPointerClick(PointerEventData e)
    {
        OnClick();
        OnClickEvent?.Invoke();
    }

    /// <summary>
    /// Runs the click's sound path without raising OnClickEvent, unlike OnPointerClick.
    /// </summary>
    public void OnButtonClick() => OnClick();

    public virtual void OnButtonPress(bool press)
    {
        if (m_soundPlayType == AudioPlayType.PressDown && press) PlayTapSound();
    }

    public virtual void OnClick()
    {
        if (m_soundPlayType == AudioPlayType.Click) PlayTapSound();
    }

    public void PlayTapSound()
    {
        // Without a current stage the tap is silent, though the events still go out.
        if (OrderStage.Current == null) return;
        Sfx.Play(m_commonSound);
    }
}
