namespace CaseStudio.Game.Data;

/// <summary>One order as the order panel shows it.</summary>
public sealed class CustomerInfo
{
    public int SmallIndex;
    public int Dayindex;
    public CustomerType CustomerType;
}
