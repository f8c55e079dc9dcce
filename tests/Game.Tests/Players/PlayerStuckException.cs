namespace CaseStudio.Game.Players;

/// <summary>The player found a screen it does not know how to finish.</summary>
public sealed class PlayerStuckException(string message) : Exception(message);
