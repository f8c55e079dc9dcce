namespace CaseStudio.Game.Flow;

/// <summary>Where a finished case goes after its celebration.</summary>
public enum HandOver
{
    SpecialOrder,
    Revenge,
    Auction,
    TwoCase,
    Result,
}
