namespace CaseStudio.Engine.UI;

/// <summary>Toggles that name this group switch one another off: at most one of them is on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Switches every other toggle of the group under this object off, without their events.</summary>
    public void NotifyToggleOn(Toggle on)
    {
        foreach (var t in GetComponentsInChildren<Toggle>(true))
            if (t != on && t.Group == this) t.SetIsOnWithoutNotify(false);
    }
}
