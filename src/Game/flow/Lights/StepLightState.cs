namespace CaseStudio.Game.Flow;

/// <summary>How one step light shows: finished, the current step, or still to come.</summary>
public enum StepLightState
{
    Done,
    Current,
    Pending,
}
