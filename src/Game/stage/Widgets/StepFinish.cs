namespace CaseStudio.Game.Stage;

/// <summary>
/// Lets a step's finishing run once: a second click of Next, or a click while its advert or the
/// key-gain effect still runs, finds the finish already taken.
/// </summary>
public sealed class StepFinish
{
    public bool Taken { get; private set; }

    /// <summary>True the first time only.</summary>
    public bool Take()
    {
        if (Taken) return false;
        Taken = true;
        return true;
    }

    /// <summary>The step is switched on again for another run.</summary>
    public void Reset() => Taken = false;
}
