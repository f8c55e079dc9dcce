namespace CaseStudio.Game.Flow;

/// <summary>What a press of the back key did.</summary>
public enum BackPress
{
    Ignored,
    RanHandler,
    Quit,
    ReturnToPlayScene,
}
