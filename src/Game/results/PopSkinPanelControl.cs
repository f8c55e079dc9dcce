namespace CaseStudio.Game.Results;

/// <summary>The pop-up skin offer between orders; not in the game yet, so the flow goes on as when it closes.</summary>
public sealed class PopSkinPanelControl : Component
{
    public static PopSkinPanelControl? Create(Action? next)
    {
        next?.Invoke();
        return null;
    }
}
