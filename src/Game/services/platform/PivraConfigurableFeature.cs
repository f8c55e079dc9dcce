namespace CaseStudio.Game.Services;

/// <summary>One remotely switchable feature and its state.</summary>
public readonly record struct PivraConfigurableFeature(string featureId, bool featureState);
