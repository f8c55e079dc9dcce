namespace CaseStudio.Game.Tests.Fakes;

/// <summary>One analytics event as the framework handed it on.</summary>
public sealed record SentEvent(long Targets, string Name, Dictionary<string, object> Params, bool Timed, bool Internal);
