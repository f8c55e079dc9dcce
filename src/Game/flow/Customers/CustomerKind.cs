namespace CaseStudio.Game.Flow;

/// <summary>Which customer walks in for an order.</summary>
public enum CustomerKind
{
    Returning,
    Revenge,
    Normal,
    Vip,
}
