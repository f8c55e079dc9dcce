/*
 * Keeps pressed and hovered flags from pointer events and derives one state from them and from
 * IsInteractable. Each handler changes its flag and calls UpdateLook, which applies the tint or
 * sprite when the state differs from the one last shown. OnLateUpdate repeats that check each
 * frame, since a canvas group above can change without any call here. Subclasses that override the
 * lifecycle or pointer methods need to call the base for the look to keep up.
 */
namespace CaseStudio.Engine.UI;

/// <summary>
/// Base of widgets the pointer works: an interactable switch (also switched off by a canvas group
/// above it) and a look per state (normal, highlighted, pressed, disabled) on its target graphic.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    public enum State { Normal, Highlighted, Pressed, Disabled }

    [TemplateField] bool _interactable = true;
    public Graphic? TargetGraphic;
    public Transition Transition = Transition.ColorTint;
    public ColorBlock Colors = new();
    public SpriteState SpriteState = new();

    /// <summary>
    /// The sprite found at creation; SpriteSwap returns to it, and uses it for states without a
    /// sprite of their own.
    /// </summary>
    [TemplateField] Sprite? _normalSprite;
    bool _pressed, _hovered;
    /// <summary>
    /// Matches no real state, so the first UpdateLook cannot mistake the look for current.
    /// </summary>
    State _shown = (State)(-1);

    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; UpdateLook(false); }
    }

    /// <summary>
    /// The order decides: disabled beats pressed, and pressed beats highlighted. A pressed widget
    /// therefore stays pressed when the pointer slides off, until OnPointerUp.
    /// </summary>
    public State CurrentState => !IsInteractable() ? State.Disabled : _pressed ? State.Pressed : _hovered ? State.Highlighted : State.Normal;

    protected bool IsPressed => _pressed;

    /// <summary>Interactable, enabled, active, and every canvas group above lets it be used.</summary>
    public bool IsInteractable()
    {
        if (!_interactable || !IsActiveAndEnabled) return false;
        CanvasGroup.Read(Transform, out _, out var groups, out _);
        return groups;
    }

    protected override void OnCreate()
    {
        // Only fills in what was not assigned beforehand.
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is Image img) _normalSprite ??= img.Sprite;
    }

    protected override void OnEnabled() => UpdateLook(true);

    protected override void OnDisabled()
    {
        // Forgets the pointer, so a widget switched off in mid-press does not come back pressed.
        _pressed = _hovered = false;
        UpdateLook(true);
    }

    /// <summary>Follows canvas groups switched on or off above it.</summary>
    protected override void OnLateUpdate() => UpdateLook(false);

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (!IsInteractable()) return;
        _pressed = true;
        UpdateLook(false);
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        // Not tied to IsInteractable, unlike the press: a widget disabled while held must still
        // drop the flag.
        _pressed = false;
        UpdateLook(false);
    }

    public virtual void OnPointerEnter(PointerEventData e)
    {
        _hovered = true;
        UpdateLook(false);
    }

    public virtual void OnPointerExit(PointerEventData e)
    {
        _hovered = false;
        UpdateLook(false);
    }

    void UpdateLook(bool instant)
    {
        // An inactive widget would count as Disabled through IsInteractable; it is put back to its
        // normal look instead.
        var state = IsActiveAndEnabled ? CurrentState : State.Normal;
        // Keeps the check in each frame from restarting a fade in progress; an instant call
        // applies the look regardless.
        if (state == _shown && !instant) return;
        _shown = state;
        if (TargetGraphic is not { } g || !g.Exists()) return;
        switch (Transition)
        {
            case Transition.ColorTint:
                var tint = state switch
                {
                    State.Highlighted => Colors.HighlightedColor,
                    State.Pressed => Colors.PressedColor,
                    State.Disabled => Colors.DisabledColor,
                    _ => Colors.NormalColor,
                };
                g.CrossFadeColor(tint, instant ? 0f : Colors.FadeDuration, true);
                break;
            case Transition.SpriteSwap when g is Image img:
                img.Sprite = state switch
                {
                    State.Highlighted => SpriteState.HighlightedSprite ?? _normalSprite,
                    State.Pressed => SpriteState.PressedSprite ?? _normalSprite,
                    State.Disabled => SpriteState.DisabledSprite ?? _normalSprite,
                    _ => _normalSprite,
                };
                break;
        }
    }
}
