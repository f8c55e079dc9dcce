namespace CaseStudio.Engine;

/// <summary>The kinds of short vibration the game asks for.</summary>
public enum HapticType { LightImpact, MediumImpact, HeavyImpact, Success, Failure }
