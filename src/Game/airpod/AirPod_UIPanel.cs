namespace CaseStudio.Game;

/// <summary>The earbud order panel; not in the game yet, so none is made.</summary>
public sealed class AirPod_UIPanel : Component
{
    public static AirPod_UIPanel? Create() => null;

    public void Initialized() { }
}
