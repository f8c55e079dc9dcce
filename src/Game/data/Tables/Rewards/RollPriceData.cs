namespace CaseStudio.Game.Data;

/// <summary>What rolling for a skin of one kind costs.</summary>
public sealed class RollPriceData
{
    public SkinType SkinType;
    public int InitPrice;
    public int PerRollCoin;
}
