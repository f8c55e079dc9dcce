/*
 * StepChainRules reads the order's maker, day and switches from this immutable record; both
 * indexes default to 1, which describes the first case of the game.
 */
namespace CaseStudio.Game.Flow;

/// <summary>What the wiring of an order's step chain depends on.</summary>
public sealed record StepChainInput
{
    public PrepareType Maker { get; init; }
    public bool StencilPaint { get; init; }
    public int DayIndex { get; init; } = 1;
    public int SmallIndex { get; init; } = 1;
    public bool GlitterMostMakers { get; init; }
    public bool GlitterDay2 { get; init; }
    public bool V310_injection_optimize { get; init; }
    public bool FasterPx { get; init; }
    public bool V310_remove_paint { get; init; }
}
