namespace CaseStudio.Game.Tests.Core.Other;

/// <summary>Shares its short name with the tests' module debug data but is another type.</summary>
public sealed class ToolDebugData : ZB.Core.ModuleDebugData;
