using CaseStudio.Engine;

namespace CaseStudio.Game.SideModes;

/// <summary>Pays coins still in flight when the game quits, before the save is written.</summary>
public sealed class PendingCoinsOnQuit : Component
{
    protected override void OnAppQuit() => PendingCoins.PayAll();
}
