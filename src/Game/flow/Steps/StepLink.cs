namespace CaseStudio.Game.Flow;

/// <summary>One wire of the chain: the completion of <see cref="Step"/> runs <see cref="Handler"/>.</summary>
public readonly record struct StepLink(GameStepType Step, StepHandler Handler);
