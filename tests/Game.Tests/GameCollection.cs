namespace CaseStudio.Game.Tests;

/// <summary>Game tests share the engine's static state, so they run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection;
