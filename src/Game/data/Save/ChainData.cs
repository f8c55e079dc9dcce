namespace CaseStudio.Game.Data;

/// <summary>The keychain of a recorded case; holds nothing yet.</summary>
public sealed class ChainData;
