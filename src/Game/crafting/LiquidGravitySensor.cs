namespace CaseStudio.Game.Crafting;

/// <summary>Moves the liquid glitter with the device's tilt; the tilt is not in the game yet, so it does nothing.</summary>
public sealed class LiquidGravitySensor : Component;
