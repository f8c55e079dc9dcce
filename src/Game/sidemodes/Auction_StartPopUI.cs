using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>
/// The pop-up that offers the auction order. The auction is not in the game yet, so it never opens;
/// the caller then goes on as if the player had skipped it.
/// </summary>
public sealed class Auction_StartPopUI : Component
{
    /// <summary>Opens the pop-up under the game UI root; <paramref name="callback"/> runs when the player skips.</summary>
    public static Auction_StartPopUI? Create(Action callback) => null;
}
