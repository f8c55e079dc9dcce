namespace CaseStudio.Game.Flow;

/// <summary>What the order panel's start tap does.</summary>
public enum StartTap
{
    Start,
    PreCleaning,
    Clean,
}
