namespace CaseStudio.Game;

/// <summary>What a press of the back key did.</summary>
public enum BackPress
{
    Ignored,
    RanHandler,
    Quit,
    ReturnToPlayScene,
}
