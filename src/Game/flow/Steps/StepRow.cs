namespace CaseStudio.Game.Flow;

/// <summary>
/// One row of the step table: the step object that plays <see cref="Kind"/> for <see cref="Maker"/>
/// (any maker when null; a maker's own row wins).
/// </summary>
public readonly record struct StepRow(GameStepType Kind, PrepareType? Maker, Func<GameSceneManager, IOrderStep?> Step);
