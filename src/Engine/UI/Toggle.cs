/*
 * Every change of the on state goes through Set, which stores it, switches off the group's other
 * toggles, updates the check graphic and only then raises the event.
 */
namespace CaseStudio.Engine.UI;

/// <summary>An on/off switch: a click flips it; its check graphic shows while on.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    [TemplateField] bool _isOn;
    public Graphic? Graphic;
    public ToggleGroup? Group;
    public readonly UIEvent<bool> OnValueChanged = new();

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable()) IsOn = !_isOn;
    }

    /// <summary>
    /// Set skips an equal value, so the graphic is matched to the starting state here.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowCheck();
    }

    void Set(bool value, bool notify)
    {
        // Setting the current value again does nothing, so listeners hear real changes only.
        if (_isOn == value) return;
        _isOn = value;
        if (value && Group.Exists()) Group.NotifyToggleOn(this);
        ShowCheck();
        if (notify) OnValueChanged.Invoke(value);
    }

    void ShowCheck()
    {
        if (Graphic.Exists()) Graphic.Enabled = _isOn;
    }
}
