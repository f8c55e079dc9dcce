namespace CaseStudio.Game.SideModes;

/// <summary>The flow's play scene as the auction sees it; the composition sets it.</summary>
public static class AuctionLinks
{
    public static IAuctionScene? Current { get; set; }
}
