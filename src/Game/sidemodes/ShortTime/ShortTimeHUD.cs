namespace CaseStudio.Game;

/// <summary>The short-time event's HUD.</summary>
public sealed class ShortTimeHUD : CaseStudio.Engine.Component
{
    public static ShortTimeHUD? Create(bool isAdaptive)
    {
        _ = isAdaptive;
        return null;
    }
}
