namespace CaseStudio.Game.Flow;

/// <summary>What the step list of an order depends on: the maker, the day, the order and the switches.</summary>
public sealed record StepListInput
{
    public PrepareType Maker { get; init; }
    public int DayIndex { get; init; } = 1;
    public int SmallIndex { get; init; } = 1;

    /// <summary>The coming customer is a returning client whose old case is cleaned.</summary>
    public bool NextReturn { get; init; }

    public bool V310_remove_paint { get; init; }
    public bool FasterPx { get; init; }
    public bool StencilPaint { get; init; }
    public bool GlitterMostMakers { get; init; }
    public bool GlitterDay2 { get; init; }
    public bool V310_injection_optimize { get; init; }

    /// <summary>Day number → the step kind introduced on that day.</summary>
    public IReadOnlyDictionary<int, GameStepType> HowTimeShow { get; init; } = new Dictionary<int, GameStepType>();
}
