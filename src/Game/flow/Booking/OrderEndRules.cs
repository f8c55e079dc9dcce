namespace CaseStudio.Game.Flow;

/// <summary>The order of precedence of the ends an order can have; the first that applies wins.</summary>
public static class OrderEndRules
{
    public static HandOver HandOverFor(bool specialOrder, bool revenge, bool auction, bool twoCase)
    {
        if (specialOrder) return HandOver.SpecialOrder;
        if (revenge) return HandOver.Revenge;
        if (auction) return HandOver.Auction;
        return twoCase ? HandOver.TwoCase : HandOver.Result;
    }
}
