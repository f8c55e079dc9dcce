namespace CaseStudio.Engine.Tests;

/// <summary>The engine's state is static: its tests run one at a time.</summary>
[CollectionDefinition("Engine", DisableParallelization = true)]
public sealed class EngineCollection;
