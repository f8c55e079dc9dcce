namespace CaseStudio.Game.SideModes;

/// <summary>The auction mode's entry points that the order's end and booking call; the auction is not in the game yet, so they change nothing.</summary>
public static class AuctionManager
{
    /// <summary>Opens the auction of the finished case.</summary>
    public static void InitAuctionScene() => Log.Warning("the auction is not in the game yet");

    /// <summary>Stores whether the auction is on; off also clears its customer-after flag.</summary>
    public static void SaveState(bool turnOn)
    {
        GameSettingPrefs.AuctionTurnOn = turnOn;
        if (!turnOn) GameSettingPrefs.Auction_CustomerAfter = false;
    }

    /// <summary>Stores the auction's customer-after flag.</summary>
    public static void CustomerAfter(bool after) { }
}
